/*
 * Checks how the ship loses, regains and extends its hit points. Each test spawns a ship with
 * chosen figures, sets its current hp directly, then hits, revives or waits. The outcome of a hit
 * depends on two switches outside the ship: the opened-hangar flag and the static
 * VoyageController.Invulnerable.
 */
using Orvane.Entity;
using Orvane.SCENE_FLY;

namespace Orvane.Game.Tests.Battle.Player;

[Collection("engine")]
public sealed class ShipHitPointsTests
{
    /// <summary>
    /// Needs a started host, since the flag is stored through the hub's extension service.
    /// </summary>
    static void SetHangarOpened(bool opened) => Context.instance!.ExtensionService.Set(ExtensionType.OpenedHangar, opened);

    /// <summary>
    /// The size of the hit does not matter here: 100 takes 3 to 2, and 0 still takes 50 to 49. At 1
    /// hp the ship stays at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 100, 2)]
    [InlineData(1, 100, 1)]
    [InlineData(50, 0, 49)]
    public void Before_the_hangar_was_ever_opened_every_hit_takes_exactly_one_hp_and_the_ship_cannot_die(long hp, long hit, long left)
    {
        using var host = ShipArena.Start();
        var ship = ShipArena.SpawnShip(maxHp: 100);
        host.Frame();
        SetHangarOpened(false);
        ship.SetCurrentHp(hp);

        ship.TakeDamage(hit);

        Assert.Equal(left, ship.GetCurrentHp());
        Assert.False(ship.isDestroyed);
    }

    [Fact]
    public void Once_the_hangar_was_opened_a_fatal_hit_wrecks_the_ship_opens_one_defeat_popup_and_ends_regeneration()
    {
        using var host = ShipArena.Start();
        var ship = ShipArena.SpawnShip(maxHp: 100, regen: 10);
        host.Frame();
        SetHangarOpened(true);
        var destroyedEvents = 0;
        ship.OnShipDestroyed += () => destroyedEvents++;
        ship.SetCurrentHp(30);

        ship.TakeDamage(100);
        host.Frame();
        var popup = Context.instance!.PopUpService.openLosePopUp;
        // A second hit on the wreck must raise no further event and open no second popup.
        ship.TakeDamage(100);
        // At 10 hp a second, three seconds of regeneration would show clearly; the hp has to stay
        // 0.
        host.Advance(3.0);

        Assert.Equal(0, ship.GetCurrentHp());
        Assert.True(ship.isDestroyed);
        Assert.Equal(1, destroyedEvents);
        Assert.NotNull(popup);
        Assert.Same(popup, Context.instance.PopUpService.openLosePopUp);

        // Half of 100 is 50. It is still 50 three seconds later, so reviving does not restart
        // regeneration.
        ship.Revive(0);
        host.Advance(3.0);
        Assert.Equal(50, ship.GetCurrentHp());
        Assert.False(ship.isDestroyed);
    }

    [Fact]
    public void Hits_between_rounds_change_nothing()
    {
        using var host = ShipArena.Start();
        var ship = ShipArena.SpawnShip(maxHp: 100);
        host.Frame();
        SetHangarOpened(true);
        // The switch is static and would leak into later tests, so it is put back in finally even
        // when the assertion fails.
        VoyageController.Invulnerable = true;
        try
        {
            ship.TakeDamage(60);
            Assert.Equal(100, ship.GetCurrentHp());
        }
        finally { VoyageController.Invulnerable = false; }
    }

    /// <summary>
    /// 95 + 10 is capped at the maximum of 100, while 80 + 10 gives 90. No power per tick, or an
    /// open popup, leaves the hp alone.
    /// </summary>
    [Theory]
    [InlineData(100, 95, 10, false, 100)]
    [InlineData(100, 80, 10, false, 90)]
    [InlineData(100, 95, 0, false, 95)]
    [InlineData(100, 50, 10, true, 50)]
    public void Regeneration_ticks_every_second_after_half_a_second_and_stops_while_a_popup_covers_the_battle(
        long max, long current, long perTick, bool popupOpen, long afterFirstTick)
    {
        using var host = ShipArena.Start();
        var ship = ShipArena.SpawnShip(maxHp: max, regen: perTick);
        host.Frame();
        ship.SetCurrentHp(current);
        if (popupOpen) Messenger.Broadcast(MessengerKey.StopFly);

        // Looking at 0.45 s and again at 0.55 s brackets the first tick at half a second.
        host.Advance(0.45);
        Assert.Equal(current, ship.GetCurrentHp());
        host.Advance(0.1);
        Assert.Equal(afterFirstTick, ship.GetCurrentHp());
    }

    [Fact]
    public void Reviving_gives_half_the_maximum_truncated_plus_the_bonus_and_more_maximum_hp_adds_to_both_figures()
    {
        using var host = ShipArena.Start();
        var ship = ShipArena.SpawnShip(maxHp: 101);
        ship.SetCurrentHp(0);
        // Half of 101 is 50.5, cut to 50. The second call gives 50 + 7 = 57, so the current hp is
        // replaced and not added to.
        ship.Revive(0);
        Assert.Equal(50, ship.GetCurrentHp());
        ship.Revive(7);
        Assert.Equal(57, ship.GetCurrentHp());

        ship.SetMaxHp(100);
        ship.SetCurrentHp(80);
        ship.AddMaxHp(25);
        // Both figures grow by 25, so the 20 hp that were missing are still missing.
        Assert.Equal((125L, 105L), (ship.GetMaxHp(), ship.GetCurrentHp()));
        Assert.False(ship.IsFullHp());
    }
}
