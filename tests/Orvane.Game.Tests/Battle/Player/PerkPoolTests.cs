/*
 * Exercises the perk pool without its popup: what its offers resolve to, how taking a perk changes
 * them, and what reaches BattleBonusStats. Random draws are scripted through the host, so a host
 * must be running before a pool is drawn from. The battle figures are static, so tests that depend
 * on a starting value reset them first.
 */
using Orvane.PlayerPopUpPerks.Scripts;

namespace Orvane.Game.Tests.Battle.Player;

[Collection("engine")]
public sealed class PerkPoolTests
{
    static PerkPool Fresh()
    {
        var pool = new PerkPool();
        pool.Init(BonusEffectsIconsSetup.Shared);
        return pool;
    }

    /// <summary>What each of the pool's offers resolves to now, drawing every index once.</summary>
    static List<BonusType> EveryOffer(Orvane.Engine.Testing.TestHost host, PerkPool pool)
    {
        var shown = new List<BonusType>();
        for (var i = 0; i < pool.GetOffers().Count; i++)
        {
            // Queued just before the draw, i becomes the index that GetRandomOffer picks, so the
            // list comes out in the pool's own order.
            host.Random.EnqueueInt(i);
            shown.Add(pool.GetRandomOffer());
        }
        return shown;
    }

    [Fact]
    public void A_fresh_pool_shows_the_higher_damage_levels_as_the_first_one()
    {
        using var host = ShipArena.Start();
        var pool = Fresh();

        // The first three offers are the three damage levels. Levels 2 and 3 resolve to Damage
        // while the first is not taken, which is why it appears three times.
        Assert.Equal(
            [BonusType.Damage, BonusType.Damage, BonusType.Damage, BonusType.HighDropChance, BonusType.DamagePercent,
             BonusType.HighCritChance, BonusType.CritPower],
            EveryOffer(host, pool));
    }

    [Fact]
    public void Each_damage_level_taken_opens_the_next_and_the_last_leaves_only_the_four_others()
    {
        using var host = ShipArena.Start();
        var pool = Fresh();

        pool.TakePerk(BonusType.Damage);
        // Two damage offers remain and both now resolve to level 2, the lowest one not taken.
        Assert.Equal([BonusType.DamageLvl2, BonusType.DamageLvl2], EveryOffer(host, pool).Take(2));
        pool.TakePerk(BonusType.DamageLvl2);
        Assert.Equal(BonusType.DamageLvl3, EveryOffer(host, pool)[0]);
        pool.TakePerk(BonusType.DamageLvl3);

        Assert.Equal([BonusType.HighDropChance, BonusType.DamagePercent, BonusType.HighCritChance, BonusType.CritPower], EveryOffer(host, pool));
        // After three levels the figure equals the power of level 3 alone: a level replaces the
        // one before it and is not added to it.
        Assert.Equal(BattleBonusStats.damage, (long)BonusEffectsIconsSetup.Shared.GetIcon(BonusType.DamageLvl3).EffectPower);
    }

    [Fact]
    public void Taking_a_repeatable_perk_twice_sets_its_figure_to_one_power_and_records_the_sum()
    {
        using var host = ShipArena.Start();
        BattleBonusStats.ResetAll();
        var pool = Fresh();
        var power = BonusEffectsIconsSetup.Shared.GetIcon(BonusType.HighCritChance).EffectPower;

        pool.TakePerk(BonusType.HighCritChance);
        pool.TakePerk(BonusType.HighCritChance);

        // The stat is set, not summed, so it stays at one power while the taken record below holds
        // two.
        Assert.Equal(power, BattleBonusStats.critical_chance);
        var record = Assert.Single(pool.GetTaken());
        Assert.Equal(2 * power, record.power);
        Assert.Contains(pool.GetOffers(), o => o.type == BonusType.HighCritChance);
    }

    [Fact]
    public void A_perk_no_longer_on_offer_is_not_taken_again()
    {
        using var host = ShipArena.Start();
        BattleBonusStats.ResetAll();
        var pool = Fresh();
        pool.TakePerk(BonusType.HighDropChance);
        // Zeroing the stat between the two calls exposes a second application, which would make it
        // non-zero again.
        BattleBonusStats.dropChance = 0;

        pool.TakePerk(BonusType.HighDropChance);

        Assert.Equal(0, BattleBonusStats.dropChance);
        Assert.Single(pool.GetTaken());
        Assert.Contains(host.Log.Warnings, w => w.Contains("HighDropChance"));
    }
}
