/*
 * Pins the fixed rules of StatUpgradeRules: upgrade prices, perk growth per level and two battle
 * delays. The methods are static and need neither a store nor the engine.
 */
using Orvane.Equipments;

namespace Orvane.Game.Tests.PlayerState;

using Percs = Orvane.Percs.Percs;

public sealed class UpgradeRulesTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 9)]
    [InlineData(2, 18)]
    [InlineData(3, 27)]
    [InlineData(4, 36)]
    [InlineData(7, 63)]
    [InlineData(10, 90)]
    [InlineData(33, 297)]
    [InlineData(99, 891)]
    public void Upgrade_price_truncates_to_nine_coins_per_level(int level, long coins)
    {
        // The price depends on the level alone, so each slot must give the same amount.
        foreach (var slot in Enum.GetValues<InventoryItemSubType>())
            Assert.Equal(coins, (long)StatUpgradeRules.GetUpgradePrice(slot, level));
    }

    /// <summary>
    /// Steps differ by perk: 5 for MAX_HP, 10 for CAPACITY, 1 for DAMAGE and none for DODGE or
    /// NONE. Levels are not clamped, so -1 gives 50 - 5 = 45.
    /// </summary>
    [Theory]
    [InlineData(Percs.MAX_HP, 50, 2, 60)]
    [InlineData(Percs.MAX_HP, 50, 0, 50)]
    [InlineData(Percs.MAX_HP, 50, -1, 45)]
    [InlineData(Percs.CAPACITY, 40, 3, 70)]
    [InlineData(Percs.DAMAGE, 12, 4, 16)]
    [InlineData(Percs.DODGE, 5, 10, 5)]
    [InlineData(Percs.NONE, 7, 10, 7)]
    public void Value_at_level_adds_one_step_per_level(Percs perc, long initial, long level, long expected) =>
        Assert.Equal(expected, StatUpgradeRules.GetValueAtLevel(perc, initial, level));

    [Fact]
    public void Battle_delays_are_one_second_and_eight_tenths() =>
        Assert.Equal((1.0f, 0.8f), (StatUpgradeRules.RoundStartDelay, StatUpgradeRules.EnemyArrivalDelay));
}
