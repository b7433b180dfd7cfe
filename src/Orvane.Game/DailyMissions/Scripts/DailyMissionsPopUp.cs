using System.Collections;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;

namespace Orvane.DailyMissions.Scripts;

/// <summary>
/// The day's missions, one row each: claimable rows first, claimed rows last, and the time left until the new day.
/// </summary>
public sealed class DailyMissionsPopUp : PopUp
{
    public Template? _missionElement;
    public Transform? _contentTransform;
    public Label? _txtTimer;

    DailyMissionsProgress? progress;
    readonly List<DailyMissionElementController> rows = [];
    DailyMissionsService? service;
    readonly Wait second = Wait.RealSeconds(1);

    public IReadOnlyList<DailyMissionElementController> Rows => rows;

    /// <summary>The name of a mission's row object.</summary>
    public static string RowName(DailyMissionType type) => "Mission" + type;

    protected override void OnCreate()
    {
        Context.IsPopUpOpen = true;
        service = DailyMissionsService.Instance;
        progress = service?.GetMissionsProgress();
        if (service is null) Log.Warning("Daily missions popup opened without a missions service; it shows nothing");
        else service.OnReset += Rebuild;
        Rebuild();
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Countdown());
    }

    protected override void OnDestroy()
    {
        if (service is not null) service.OnReset -= Rebuild;
    }

    public override void Close()
    {
        Context.IsPopUpOpen = false;
        base.Close();
    }

    public void Rebuild()
    {
        rows.Clear();
        if (_contentTransform is null) return;
        for (var i = _contentTransform.ChildCount - 1; i >= 0; i--)
        {
            // out of the list at once, so the new rows sort among themselves only
            var child = _contentTransform.GetChild(i);
            child.SetParent(null, keepWorld: false);
            Destroy(child.Object);
        }
        if (progress is null || service is null || _missionElement is null) return;
        foreach (var record in progress.GetMissions())
        {
            var mission = service.dailyMissionsSetup.GetMission(record.type);
            if (mission is null) continue;
            var row = Instantiate<DailyMissionElementController>(_missionElement, _contentTransform);
            row.Object.Name = RowName(record.type);
            row.Setup(this, mission);
            row.SetProgress(record.progress);
            if (record.rewarded) row.SetDone();
            rows.Add(row);
        }
        SortRows();
        // rows stand in place at once, for a press in this very frame
        if (_contentTransform.Object.Rect is { } rect) LayoutRebuilder.ForceRebuild(rect);
    }

    /// <summary>Claimed rows go last in row order; claimable rows go first, the last of them on top.</summary>
    public void SortRows()
    {
        foreach (var row in rows)
            if (row.GetState() == DailyMissionsState.done) row.SetDone();
        foreach (var row in rows)
            if (row.GetState() == DailyMissionsState.reward) row.MoveToTop();
    }

    public void RefreshTimer()
    {
        if (_txtTimer is null || progress is null) return;
        _txtTimer.Text = DailyUi.Countdown(Clock.UtcNow.Ticks, progress.GetNextResetTicks());
    }

    public void SetMissionState(DailyMissionType type, long progressCount, long target, bool rewarded)
    {
        if (progress is null) return;
        progress.SetMission(type, progressCount, target, rewarded);
        progress.Save();
    }

    public void AddProgressAndRebuild(DailyMissionType type, long amount)
    {
        if (progress is null) return;
        progress.AddProgress(type, amount);
        progress.Save();
        Rebuild();
    }

    IEnumerator Countdown()
    {
        while (true)
        {
            RefreshTimer();
            yield return second;
        }
    }
}
