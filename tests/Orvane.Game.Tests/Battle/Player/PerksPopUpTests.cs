/*
 * Drives the perk popup from its opening to the end of its outro: the cards' entry, the choice of
 * a card and the new deal after a video. Open shows the popup on a pool with scripted draws, the
 * test runs a frame and advances time, and results are read from the cards, the pool, the battle
 * figures and the stop and start messages. FlightLog counts those messages and has to exist before
 * the popup opens, or the first one is missed.
 */
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.PopUpService.Scripts;

namespace Orvane.Game.Tests.Battle.Player;

[Collection("engine")]
public sealed class PerksPopUpTests
{
    sealed class FlightLog : IDisposable
    {
        public int Stops, Starts;
        /// <summary>
        /// Kept in fields because removal needs the same delegates that were added; a lambda
        /// written anew in Dispose would not match them.
        /// </summary>
        readonly Action _stop, _start;

        public FlightLog()
        {
            _stop = () => Stops++;
            _start = () => Starts++;
            Messenger.AddListener(MessengerKey.StopFly, _stop);
            Messenger.AddListener(MessengerKey.StartFly, _start);
        }

        public void Dispose()
        {
            Messenger.RemoveListener(MessengerKey.StopFly, _stop);
            Messenger.RemoveListener(MessengerKey.StartFly, _start);
        }
    }

    /// <summary>Opens the popup on a fresh pool whose three draws are scripted (indices into the pool's offers).</summary>
    static (PerksPopUp popup, PerkPool pool) Open(TestHost host, params int[] draws)
    {
        // Pool and draws are put in place before the caller runs its first frame.
        var pool = new PerkPool();
        pool.Init(BonusEffectsIconsSetup.Shared);
        var popup = Context.instance!.PopUpService.ShowPopUp(PopUpTypes.PerksPopUp)!.GetComponent<PerksPopUp>()!;
        popup.perkPool = pool;
        host.Random.EnqueueInt(draws);
        return (popup, pool);
    }

    /// <summary>
    /// The X scale stands for the card's size: 0 is hidden, 1 is fully shown.
    /// </summary>
    static float Scale(PerkItem? card) => card!.Transform.LocalScale.X;

    [Fact]
    public void The_cards_come_in_one_after_another_in_real_time_even_while_the_game_stands_still()
    {
        using var host = ShipArena.Start();
        using var flight = new FlightLog();
        // With game time frozen, the cards can only grow if their animation follows real time.
        Time.TimeScale = 0;
        var (popup, _) = Open(host, 0, 3, 4);
        host.Frame();
        Assert.Equal(1, flight.Stops);

        host.Advance(0.45);
        Assert.True(Scale(popup.perkItem1) > 0.5f, "the first card grows from 0.1 s");
        Assert.Equal(0f, Scale(popup.perkItem3));
        host.Advance(0.7);

        Assert.Equal([1f, 1f, 1f], new[] { Scale(popup.perkItem1), Scale(popup.perkItem2), Scale(popup.perkItem3) });
        // Draws 0, 3 and 4 are positions in a fresh pool: the first damage level, drop chance and
        // damage percent.
        Assert.Equal([BonusType.Damage, BonusType.HighDropChance, BonusType.DamagePercent],
            new[] { popup.perkItem1!.perkType, popup.perkItem2!.perkType, popup.perkItem3!.perkType });
        Assert.Equal("Damage", popup.perkItem1._txtBonusName!.Text);
        Assert.Equal("+5", popup.perkItem1._txtEffectPower!.Text);
        Assert.Equal("+25%", popup.perkItem3._txtEffectPower!.Text);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void Choosing_a_card_applies_its_perk_once_locks_the_others_and_starts_the_flight_again_after_the_outro()
    {
        using var host = ShipArena.Start();
        var hub = Context.instance!;
        // Clearing the bonuses and recalculating gives a damage baseline free of perks, so the
        // later difference of 5 comes from the chosen card alone.
        BattleBonusStats.ResetAll();
        hub.RecalculateStats();
        var damage = hub.GetDamage();
        using var flight = new FlightLog();
        Time.TimeScale = 0;
        var (popup, pool) = Open(host, 0, 3, 4);
        host.Frame();
        host.Advance(1.2);

        host.Click("Perk1");

        Assert.Equal(5, BattleBonusStats.damage);
        Assert.Equal(damage + 5, hub.GetDamage());
        // Choosing a card brings the time scale from 0 back to 1, before the outro has played.
        Assert.Equal(1f, Time.TimeScale);
        Assert.DoesNotContain(pool.GetOffers(), o => o.type == BonusType.Damage);
        // A click on a locked button throws in the test host. The drop chance staying 0 confirms
        // that the second card's perk was not applied.
        Assert.Throws<TestHostException>(() => host.Click("Perk2"));
        Assert.Throws<TestHostException>(() => host.Click("BtnRefresh"));
        Assert.Equal(0, BattleBonusStats.dropChance);

        // the cards shrink over 0.5 s with a back-swing: nine tenths in, a card is well under half its size
        host.Advance(0.45);
        Assert.True(Scale(popup.perkItem2) < 0.5f && Scale(popup.perkItem3) < 0.5f, "the other cards leave at once");
        Assert.True(Scale(popup.perkItem1) >= 0.99f, "the chosen card stays a little longer");
        // At 0.85 s the chosen card, which starts 0.4 s late, is 0.45 s into its own shrinking,
        // the same point at which the others were checked.
        host.Advance(0.4);
        Assert.True(Scale(popup.perkItem1) < 0.5f, "the chosen card leaves 0.4 s after the others");

        // The flight must not restart while the popup is still there; the start message is
        // expected once the popup is gone, by 1.25 s.
        Assert.Equal(0, flight.Starts);
        host.Advance(0.4);
        Assert.False(popup.IsAlive);
        Assert.Equal(1, flight.Starts);
        Assert.Single(pool.GetTaken());
    }

    [Fact]
    public void A_watched_video_deals_three_new_cards_from_the_same_pool()
    {
        using var host = ShipArena.Start(adsLoaded: true);
        var (popup, pool) = Open(host, 0, 3, 4);
        host.Frame();
        host.Advance(1.2);
        var offers = pool.GetOffers().Count;

        // The second deal is queued before the click so that it is ready when the video ends.
        // Index 5 appears twice because two cards may show the same perk.
        host.Random.EnqueueInt(5, 6, 5);
        host.Click("BtnRefresh");
        host.Ads.FinishVideo();
        host.Advance(1.2);

        Assert.Equal([BonusType.HighCritChance, BonusType.CritPower, BonusType.HighCritChance],
            new[] { popup.perkItem1!.perkType, popup.perkItem2!.perkType, popup.perkItem3!.perkType });
        // Dealing only shows offers; neither the pool's size nor its taken list changes.
        Assert.Equal(offers, pool.GetOffers().Count);
        Assert.Empty(pool.GetTaken());
    }
}
