/*
 * Opens the reward calendar on a click and shows the next day's number and a claim badge. OnStart
 * writes the number once, then starts a routine that rechecks the badge every real second. That
 * polling is needed because a day opens by the clock passing a stored time, not by an event.
 */
using System.Collections;
using System.Globalization;
using Orvane.DailyMissions.Scripts;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using UI;

namespace Orvane.DailyRewards.Scripts;

/// <summary>The main scene's daily-rewards button: the day to claim next, and a badge while it can be claimed.</summary>
public sealed class btnDialyRewards : Script
{
    public Button? _button;
    public Label? _txt;
    public Notificator? _notificator;

    readonly Wait second = Wait.RealSeconds(1);

    protected override void OnStart()
    {
        _button?.OnClick.AddListener(Open);
        var data = Data;
        // The claimed count starts at 0, so a new player sees 1 and 9 claimed days show 10.
        if (data is not null) _txt?.Text = (data.GetClaimedDays() + 1).ToString(CultureInfo.InvariantCulture);
        StartRoutine(Badge());
    }

    protected override void OnDestroy() => _button?.OnClick.RemoveListener(Open);

    /// <summary>
    /// Looked up on every read, so the routine holds no reference to an old hub.
    /// </summary>
    static DailyRewardsData? Data => Context.instance.Alive() ? Context.instance.dailyRewardsData : null;

    static void Open() => DailyUi.OpenPopUp(PopUpTypes.DailyRewards7PopUp);

    IEnumerator Badge()
    {
        while (true)
        {
            _notificator?.Set(Data?.CanClaim() ?? false);
            yield return second;
        }
    }
}
