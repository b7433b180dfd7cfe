using System.Collections;
using Orvane.DailyMissions.Scripts;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.Engine.UI;

namespace Orvane.DailyRewards.Scripts;

/// <summary>A second opener of the reward calendar with the time left until the next day opens.</summary>
public sealed class DailyRewardsShowPopUpBtn : Script
{
    const string ReadyText = "Ready!";

    public DailyRewardsService? _dailyRewardsService;
    public Label? _txt;
    public Button? _btnShowPopUp;
    public bool _openingPopUpAlways = true;

    readonly Wait second = Wait.RealSeconds(1);

    protected override void OnStart()
    {
        _btnShowPopUp?.OnClick.AddListener(Open);
        StartRoutine(Countdown());
    }

    protected override void OnDestroy() => _btnShowPopUp?.OnClick.RemoveListener(Open);

    void Open()
    {
        if (_dailyRewardsService is null) return;
        if (_openingPopUpAlways || (_dailyRewardsService.IsInitialized() && _dailyRewardsService.CanClaim()))
            _dailyRewardsService.ShowPopUp();
    }

    /// <summary>The time left as hours, minutes and seconds; a passed instant shows the ready text.</summary>
    public static string TimeLeftText(long nextClaimTicks, long nowTicks)
    {
        return nowTicks >= nextClaimTicks ? ReadyText : DailyUi.Countdown(nowTicks, nextClaimTicks);
    }

    IEnumerator Countdown()
    {
        while (true)
        {
            yield return second;
            if (_dailyRewardsService is not null && _dailyRewardsService.IsInitialized())
                _txt?.Text = TimeLeftText(_dailyRewardsService.GetNextClaimTime(), Clock.UtcNow.Ticks);
        }
    }
}
