using Orvane.Engine;

namespace Orvane.Entity;

/// <summary>The two daily-mission counts the battle feeds.</summary>
public enum BattleMissionKind
{
    DestroyEnemies,
    DestroyAsteroids,
}

/// <summary>
/// Where the battle reports what the player shot down for the daily missions. The daily-missions service plugs
/// itself in while it is alive; until then a report goes nowhere.
/// </summary>
[ProcessStatic]
public static class BattleMissionProgress
{
    /// <summary>Adds 1 to the missions of a kind; null while no daily-missions service is alive.</summary>
    public static Action<BattleMissionKind>? Sink { get; set; }

    public static void Report(BattleMissionKind kind) => Sink?.Invoke(kind);

    static void ResetStatics() => Sink = null;
}
