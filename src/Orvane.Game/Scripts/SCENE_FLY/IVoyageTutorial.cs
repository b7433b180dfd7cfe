using Orvane.Engine;

namespace Orvane.SCENE_FLY;

/// <summary>
/// The guided first flight's hold on the voyage flow: which tutorial step stands now, as far as the flow cares.
/// The tutorial service plugs itself in through <see cref="VoyageTutorial.Current"/> while it is alive.
/// </summary>
public interface IVoyageTutorial
{
    /// <summary>The step that greets the player: the voyage waits for the tutorial to start the first round.</summary>
    bool AtAcquaintance { get; }

    /// <summary>The step that warns of the asteroids: a cleared round waits instead of starting the next.</summary>
    bool AtWarningAsteroids { get; }

    /// <summary>The step that closes the first flight: clearing the last round opens no victory popup.</summary>
    bool AtEndFirstFly { get; }

    /// <summary>Tells the tutorial that its step matters now (the voyage reached it).</summary>
    void RaiseStepChanged();
}

/// <summary>Where the voyage flow finds the tutorial; null while no tutorial service is alive.</summary>
[ProcessStatic]
public static class VoyageTutorial
{
    public static IVoyageTutorial? Current { get; set; }

    static void ResetStatics() => Current = null;
}
