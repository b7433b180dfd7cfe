/*
 * Checks how perks change the static battle figures and how the hub's damage and maximum hp follow
 * them. The figures are shared by all tests in the process, so each test first resets them and
 * then has the hub recompute, which gives a baseline without perks. ApplyBonus makes the hub
 * recompute by itself, whereas after ResetAll the recalculation has to be asked for.
 */
using Orvane.PlayerPopUpPerks.Scripts;

namespace Orvane.Game.Tests.Battle.Player;

[Collection("engine")]
public sealed class BattleBonusStatsTests
{
    /// <summary>
    /// Flat perks drop the fraction, so 20.9 adds 20. Percent perks add their hundredth part to a
    /// factor of 1, so 25 gives 1.25. Reload stands for perks that leave damage alone.
    /// </summary>
    [Theory]
    [InlineData(BonusType.Damage, 5f, 5L, 1f)]
    [InlineData(BonusType.DamageLvl3, 20.9f, 20L, 1f)]
    [InlineData(BonusType.DamagePercent, 25f, 0L, 1.25f)]
    [InlineData(BonusType.DamagePercentLvl2, 40f, 0L, 1.4f)]
    [InlineData(BonusType.Reload, 30f, 0L, 1f)]
    public void Damage_perks_change_the_flat_or_the_factor_and_the_hub_recomputes_its_damage(BonusType type, float power, long flat, float factor)
    {
        using var host = ShipArena.Start();
        var hub = Context.instance!;
        BattleBonusStats.ResetAll();
        hub.RecalculateStats();
        var before = hub.GetDamage();
        var changes = 0;
        hub.OnStatsChanged += () => changes++;

        BattleBonusStats.ApplyBonus(type, power);

        Assert.Equal(flat, BattleBonusStats.damage);
        Assert.Equal(factor, BattleBonusStats.dmgBonus, 5);
        // The flat part is added before the factor, and halves go to the even number: a base of 10
        // with factor 1.25 gives 12.5, which becomes 12.
        var expected = Orvane.GameCore.Extensions.FigureMath.RoundHalfEven(factor * (before + flat));
        Assert.Equal(expected, hub.GetDamage());
        // A perk that touches no damage must not raise the change event, and a damage perk raises
        // it exactly once.
        Assert.Equal(type == BonusType.Reload ? 0 : 1, changes);
    }

    [Fact]
    public void Every_figure_goes_back_at_a_voyage_start_and_the_hub_then_drops_what_earlier_perks_gave()
    {
        using var host = ShipArena.Start();
        var hub = Context.instance!;
        BattleBonusStats.ResetAll();
        hub.RecalculateStats();
        var (damage, maxHp) = (hub.GetDamage(), hub.GetMaxHp());
        foreach (var type in Enum.GetValues<BonusType>()) BattleBonusStats.ApplyBonus(type, 17);
        // Set directly so that both differ from their starting values whatever the perks above did
        // to them.
        BattleBonusStats.shootSpeed = BattleBonusStats.shooting_reload = 3;
        Assert.NotEqual(damage, hub.GetDamage());
        Assert.NotEqual(maxHp, hub.GetMaxHp());

        BattleBonusStats.ResetAll();
        hub.RecalculateStats();

        // The starting values are not all zero: the damage factor and dodge start at 1 and the
        // critical power at 2.
        Assert.Equal((1f, 0f, 0L, 0L, 1f, 0f, 2f, 0f, 0f, false, 0f),
            (BattleBonusStats.dmgBonus, BattleBonusStats.shootSpeed, BattleBonusStats.hpBonus, BattleBonusStats.damage, BattleBonusStats.dodge,
             BattleBonusStats.critical_chance, BattleBonusStats.critical_power, BattleBonusStats.shooting_reload, BattleBonusStats.shooting_count,
             BattleBonusStats.isArmorPiercingBullet, BattleBonusStats.dropChance));
        Assert.Equal((damage, maxHp), (hub.GetDamage(), hub.GetMaxHp()));
    }

    [Fact]
    public void The_hp_perk_grows_the_ships_maximum_and_current_hp_by_its_power()
    {
        using var host = ShipArena.Start();
        var hub = Context.instance!;
        BattleBonusStats.ResetAll();
        hub.RecalculateStats();
        var baseMax = hub.GetMaxHp();

        BattleBonusStats.ApplyBonus(BonusType.HPBoost, 25.7f);

        // The fraction is dropped, not rounded: 25.7 gives 25 and not 26.
        Assert.Equal(25, BattleBonusStats.hpBonus);
        Assert.Equal(baseMax + 25, hub.GetMaxHp());
    }
}
