namespace Orvane.Equipments;

using Percs = Orvane.Percs.Percs;

/// <summary>How equipment grows per level, what an upgrade costs, and two battle delays.</summary>
public static class StatUpgradeRules
{
    /// <summary>Seconds between the start of a round and its timed call.</summary>
    public const float RoundStartDelay = 1.0f;
    /// <summary>Seconds after its entry before an enemy can be hit.</summary>
    public const float EnemyArrivalDelay = 0.8f;

    const float PricePerLevel = 0.3f;
    const float PriceFactor = 30f;

    public static long GetPerLevelStep(Percs percType) => percType switch
    {
        Percs.DAMAGE => 1,
        Percs.CRITICAL_CHANCE => 1,
        Percs.CRITICAL_DAMAGE => 1,
        Percs.MAX_HP => 5,
        Percs.REGEN_HP => 1,
        Percs.CAPACITY => 10,
        Percs.ENERGY => 1,
        Percs.ENERGY_REGEN => 1,
        _ => 0,
    };

    public static long GetValueAtLevel(Percs percType, long initialValue, long level) =>
        initialValue + level * GetPerLevelStep(percType);

    /// <summary>
    /// Coin price of reaching <paramref name="level"/>, in single precision (level × 0.3 × 30); callers
    /// truncate it, which gives 9 per level. The slot does not change it.
    /// </summary>
    public static float GetUpgradePrice(InventoryItemSubType slot, int level)
    {
        float perLevel = level * PricePerLevel;
        return perLevel * PriceFactor;
    }
}
