/*
 * Runs the countdown as a coroutine from OnStart, then calls the popup's Continue(false), which
 * resumes the battle without loading the main scene.
 */
using System.Collections;
using System.Globalization;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.Engine.UI;

namespace Orvane.LoseMissionPopup;

/// <summary>The 3, 2, 1 after a resurrection, in game time; at zero the battle resumes.</summary>
public sealed class ReturnTimer : Script
{
    public Label? _txt;
    public LoseMissionPopUp? _popup;
    public float secondsLeft = 3;

    readonly Wait _second = Wait.Seconds(1);

    protected override void OnStart() => StartRoutine(Countdown());

    IEnumerator Countdown()
    {
        // Starting from 3 takes three waits; 0 or less resumes at once.
        while (secondsLeft > 0)
        {
            _txt?.Text = secondsLeft.ToString("0", CultureInfo.InvariantCulture);
            yield return _second;
            secondsLeft -= 1;
        }
        _popup?.Continue(false);
    }
}
