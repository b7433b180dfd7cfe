/*
 * Drives one mission row through three states: active, reward once the count reaches the target,
 * done once claimed. The popup calls Setup first, then SetProgress, then SetDone if the save says
 * the mission was claimed. A press on the collect button runs GetReward, which pays into the
 * inventory and hands the claim back to the popup to be saved.
 */
using Orvane.AnalyticService;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.DailyMissions.Scripts;

/// <summary>One mission row: its count against the target, and the claim once the target is reached.</summary>
public sealed class DailyMissionElementController : Script
{
    public DailyMissionsView? _dailyMissionsView;
    public Slider? _slider;
    public Button? _btnCollectReward;

    public InventoryItemName _rewardType;
    public long _rewardCount;
    public long _progressCount;
    public long _finishProgress;

    DailyMissionType missionType;
    DailyMissionsPopUp? popUp;
    DailyMissionsState state = DailyMissionsState.active;

    public DailyMissionType MissionType => missionType;

    protected override void OnStart() => _btnCollectReward?.OnClick.AddListener(GetReward);

    protected override void OnDestroy() => _btnCollectReward?.OnClick.RemoveListener(GetReward);

    public void Setup(DailyMissionsPopUp popUp, DailyMission mission)
    {
        state = DailyMissionsState.active;
        this.popUp = popUp;
        missionType = mission.dailyMissionType;
        _rewardType = mission.reward;
        _rewardCount = mission.rewardCount;
        _dailyMissionsView?.SetInfo(SpriteRegistry.TryGet(mission.ico, out var ico) ? ico : null,
            mission.rewardCount.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Localization.GetTranslation(mission.missionName));
        _dailyMissionsView?.SetRewardItem(ItemSprite(mission.reward));
        if (_slider is not null)
        {
            _slider.MinValue = 0;
            _slider.MaxValue = mission.progressFinishValue;
        }
        // Needed before SetProgress: with the target still 0, a count of 0 would already make the
        // row claimable.
        _finishProgress = mission.progressFinishValue;
    }

    public void SetProgress(long progress)
    {
        _progressCount = progress;
        _slider?.SetValueWithoutNotify(progress);
        _dailyMissionsView?.SetProgress(progress, _finishProgress);
        RefreshState();
    }

    /// <summary>
    /// Moves forward only: with a target of 10, a count of 10 gives reward, and a later count of 4
    /// leaves it there. Setup is what returns a row to active.
    /// </summary>
    public void RefreshState()
    {
        if (state == DailyMissionsState.done) _dailyMissionsView?.ShowDone();
        else if (_progressCount >= _finishProgress)
        {
            state = DailyMissionsState.reward;
            _dailyMissionsView?.ShowReward();
        }
    }

    public DailyMissionsState GetState() => state;

    /// <summary>The claim: pays the reward once, on a row whose target is reached and not yet claimed.</summary>
    public void GetReward()
    {
        if (state != DailyMissionsState.reward) return;
        Log.Info($"Daily mission {missionType} claimed: {_rewardCount} {_rewardType}");
        AnalyticService.AnalyticService.Send(AnalyticEventType.DailyMissionComplete, missionType.ToString());
        if (Context.instance.Alive()) Context.instance.GetInventoryService().Add(_rewardType, _rewardCount);
        // Count and target go with the flag because loading restores a claim only where the saved
        // count reaches the saved target.
        popUp?.SetMissionState(missionType, _progressCount, _finishProgress, true);
        SetDone();
    }

    /// <summary>
    /// Pays and saves nothing, since the popup also calls it for missions already claimed and again
    /// while sorting.
    /// </summary>
    public void SetDone()
    {
        state = DailyMissionsState.done;
        _dailyMissionsView?.ShowDone();
    }

    public void MoveToTop() => _dailyMissionsView?.MoveToTop();

    /// <summary>
    /// Null when there is no live context, no catalogue entry or no registered sprite.
    /// </summary>
    static Sprite? ItemSprite(InventoryItemName item) =>
        Context.instance.Alive() && Context.instance.inventoryItemsSetup.GetItem(item) is { } entry
            && SpriteRegistry.TryGet(entry.sprite, out var sprite) ? sprite : null;
}
