using Orvane.AnalyticService;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.PopUpService.Scripts;

namespace Orvane.DailyRewards.Scripts;

/// <summary>
/// The week of daily prizes. Days before the next one are claimed; the next one opens 24 hours after the last
/// claim; the week shown moves on after its seventh claim, with the same prizes and higher day numbers.
/// </summary>
public sealed class DailyRewards7PopUp : PopUp
{
    public List<DailyRewardBtnController> _dailiBtns = [];
    public DailyRewardsSetup? _dailyRewardsSetup;

    DailyRewardsData? data;

    /// <summary>Raised with the day number of a claim.</summary>
    public event Action<int>? OnRewardGetByDay;

    protected override void OnCreate()
    {
        Context.IsPopUpOpen = true;
        data = Context.instance.Alive() ? Context.instance.dailyRewardsData : null;
        _dailyRewardsSetup ??= DailyRewardsSetup.Current;
        if (data is null)
        {
            Log.Warning("Daily rewards popup opened without the hub's reward data; it shows nothing");
            return;
        }
        FillButtons();
        SetButtonStates(data.GetClaimedDays() % DailyRewardsSetup.DaysInWeek);
        OnRewardGetByDay += OnRewardTaken;
    }

    protected override void OnDestroy() => OnRewardGetByDay -= OnRewardTaken;

    public override void Close()
    {
        Context.IsPopUpOpen = false;
        base.Close();
    }

    public void FillButtons()
    {
        if (data is null || _dailyRewardsSetup is null) return;
        var week = data.GetWeekIndex();
        foreach (var button in _dailiBtns)
        {
            var element = _dailyRewardsSetup.GetElement(button._prizeElementNumber);
            if (element is null)
            {
                Log.Warning($"Daily rewards: day {button._prizeElementNumber} of the week has no prize");
                button.Object.SetActive(false);
                continue;
            }
            var item = Context.instance.Alive() ? Context.instance.inventoryItemsSetup.GetItem(element.itemType) : null;
            Sprite? picture = item is not null && SpriteRegistry.TryGet(item.sprite, out var s) ? s : null;
            button.Setup(picture, week * DailyRewardsSetup.DaysInWeek + button._prizeElementNumber, element.itemType, element.maxCount,
                item?.name ?? "");
        }
    }

    /// <summary>Days before <paramref name="position"/> are claimed; the day at it opens once the wait is over.</summary>
    public void SetButtonStates(int position)
    {
        var canClaim = data?.CanClaim() ?? false;
        for (var i = 0; i < _dailiBtns.Count; i++)
            _dailiBtns[i].SetState(i < position ? DailyState.done
                : i == position && canClaim ? DailyState.active
                : DailyState.waiting);
    }

    internal void RaiseRewardGetByDay(int day) => OnRewardGetByDay?.Invoke(day);

    public void OnRewardTaken(int day)
    {
        if (data is null) return;
        Log.Info($"Daily rewards: day {day} taken");
        data.Claimed(day);
        AnalyticService.AnalyticService.Send(AnalyticEventType.DailyRewardClaim, day.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
