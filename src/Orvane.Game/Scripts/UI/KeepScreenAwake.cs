using Orvane.Engine;

namespace UI;

/// <summary>Stops the device from dimming its screen while the game runs.</summary>
public sealed class KeepScreenAwake : Script
{
    /// <summary>The sleep timeout that means "never".</summary>
    public const int NeverSleep = -1;

    protected override void OnStart() => Screen.SleepTimeout = NeverSleep;
}
