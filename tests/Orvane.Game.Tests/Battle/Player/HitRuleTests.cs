/*
 * Checks the critical hit rule in two parts: the multiplier as a pure calculation that needs no
 * engine, and the full roll inside a started arena. The roll tests queue the random numbers in
 * advance, so each call to HitRule.Roll has a known outcome.
 */
using Orvane.Entity.Weapon;
using Orvane.PlayerPopUpPerks.Scripts;

namespace Orvane.Game.Tests.Battle.Player;

public sealed class CriticalMultiplierTests
{
    /// <summary>
    /// The expected values follow 1 + 100 / figure, rounded with halves to even: 2 gives 1 + 50 =
    /// 51, and 48 gives 3.08, so 3. Zero and negative figures skip the division and give 1.
    /// </summary>
    [Theory]
    [InlineData(2f, 51)]
    [InlineData(48f, 3)]
    [InlineData(98f, 2)]
    [InlineData(200f, 2)] // 1.5 rounds to the even 2
    [InlineData(40f, 4)] // 3.5 rounds to the even 4
    [InlineData(0f, 1)]
    [InlineData(-2f, 1)]
    public void The_multiplier_shrinks_as_the_critical_figure_grows_and_a_figure_of_zero_or_less_adds_nothing(float figure, long expected) =>
        Assert.Equal(expected, HitRule.CriticalMultiplier(figure));
}

[Collection("engine")]
public sealed class HitRuleTests
{
    [Theory]
    [InlineData(0f, 0f, true)] // a roll of exactly 0 is critical even without any chance
    [InlineData(0.001f, 0f, false)]
    [InlineData(15f, 15f, true)]
    [InlineData(15.01f, 15f, false)]
    [InlineData(100f, 100f, true)]
    public void A_hit_is_critical_when_the_roll_is_at_most_the_battle_plus_equipment_chance(float roll, float battleChance, bool critical)
    {
        using var host = ShipArena.Start();
        var hub = Context.instance!;
        BattleBonusStats.ResetAll();
        // The equipment's chance is subtracted so that the sum equals the wanted chance: with 5
        // from equipment and 15 wanted, the battle part becomes 10.
        BattleBonusStats.critical_chance = battleChance - hub.GetCriticalChance();
        var damage = hub.GetDamage();
        var multiplier = HitRule.CriticalMultiplier(hub.GetCriticalDamage() + BattleBonusStats.critical_power);

        host.Random.EnqueueFloat(roll);
        var hit = HitRule.Roll();

        Assert.Equal(critical, hit.Critical);
        Assert.Equal(critical ? damage * multiplier : damage, hit.Damage);
    }

    [Fact]
    public void With_critical_power_two_and_no_critical_equipment_a_critical_hit_of_ten_deals_510()
    {
        using var host = ShipArena.Start();
        var hub = Context.instance!;
        foreach (var slot in new[] { InventoryItemSubType.EquipmentMachine, InventoryItemSubType.EquipmentWeapon, InventoryItemSubType.EquipmentEngine })
            Context.equipment.Equip(slot, InventoryItemName.none, recompute: true, save: false);
        BattleBonusStats.ResetAll();
        hub.RecalculateStats();
        // the flat battle figure tops the rest of the damage up to 10
        BattleBonusStats.damage = 10 - hub.GetDamage();
        // Writing the figure directly tells the hub nothing, so it must recompute. A base of 7,
        // for example, gets 3 on top to reach 10.
        hub.RecalculateStats();
        Assert.Equal(0, hub.GetCriticalDamage());
        Assert.Equal(10, hub.GetDamage());

        // Each roll takes one number. The 0 is critical and uses the multiplier for a figure of 2,
        // so 10 * 51 = 510; the 50 lies above the chance and leaves the plain 10.
        host.Random.EnqueueFloat(0f, 50f);
        Assert.Equal(new ShotHit(510, true), HitRule.Roll());
        Assert.Equal(new ShotHit(10, false), HitRule.Roll());
    }
}
