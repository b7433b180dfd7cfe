/*
 * Connects the button to the missions popup and keeps its badge current by polling. OnStart adds
 * the click listener and starts the endless Badge routine, and OnDestroy takes the listener off
 * again. The badge asks the service afresh each second, so nothing has to announce a finished
 * mission.
 */
using System.Collections;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using UI;

namespace Orvane.DailyMissions.Scripts;

/// <summary>The main scene's daily-missions button: opens the popup; its badge shows while a reward waits.</summary>
public sealed class btnDailyMissions : Script
{
    public Button? _button;
    public Notificator? _notificator;

    readonly Wait second = Wait.RealSeconds(1);

    protected override void OnStart()
    {
        _button?.OnClick.AddListener(Open);
        StartRoutine(Badge());
    }

    protected override void OnDestroy() => _button?.OnClick.RemoveListener(Open);

    static void Open() => DailyUi.OpenPopUp(PopUpTypes.DailyMissionsPopUp);

    IEnumerator Badge()
    {
        while (true)
        {
            // A missing service counts as no reward. Checking before the wait sets the badge
            // without a second's delay.
            _notificator?.Set(DailyMissionsService.Instance?.GetMissionsProgress().HasRewardAvailable() ?? false);
            yield return second;
        }
    }
}
