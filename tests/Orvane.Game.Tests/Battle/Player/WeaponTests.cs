/*
 * Checks which weapon an equipped item switches on, when the bullet weapons fire, and how a bullet
 * flies, hits and returns to its pool. Tests equip a weapon through ShipArena.SpawnShip, run one
 * frame so that the ship starts, and measure times from there. Shots are recognised by bullets
 * becoming active, since bullets are pooled and the same object can be fired again.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Pooling;
using Orvane.Entity.Weapon;
using Orvane.PlayerPopUpPerks.Scripts;

namespace Orvane.Game.Tests.Battle.Player;

[Collection("engine")]
public sealed class WeaponTests
{
    /// <summary>
    /// The tag alone is not enough, as the laser's hits are counted under it too; the controller
    /// check keeps bullets only.
    /// </summary>
    static List<SceneObject> ActiveBullets() =>
        SceneObject.FindAllWithTag(Orvane.Entity.BattleTags.PlayerBullet).Where(o => o.ActiveInHierarchy && o.GetComponent<PlayerBulletController>() is not null).ToList();

    /// <summary>
    /// The fourth weapon item and none have no weapon behind them: nothing may be active and
    /// nothing may be fired.
    /// </summary>
    [Theory]
    [InlineData(InventoryItemName.equipmenWeapon1, "Gun", 10, 0.35f, 0.2f)]
    [InlineData(InventoryItemName.equipmenWeapon2, "Minigun", 6, 0.1f, 0.1f)]
    [InlineData(InventoryItemName.equipmenWeapon3, "Laser", 2, 1.0f, 1.0f)]
    [InlineData(InventoryItemName.equipmenWeapon4, null, 0, 0f, 0f)]
    [InlineData(InventoryItemName.none, null, 0, 0f, 0f)]
    public void The_equipped_weapon_item_switches_on_its_one_weapon_and_leaves_the_others_off_and_uncreated(
        InventoryItemName item, string? expected, int damage, float reload, float betweenShoot)
    {
        using var host = ShipArena.Start();
        var ship = ShipArena.SpawnShip(item);
        host.Frame();

        var mount = ship.Transform.Find("Weapons")!;
        foreach (var name in new[] { "Gun", "Minigun", "Laser" })
        {
            var weapon = mount.Find(name)!.Object;
            // With no expected name the comparison is false for all three, so each of them must be
            // off.
            Assert.Equal(name == expected, weapon.ActiveSelf);
        }
        var active = ship._weaponController!.Active;
        if (expected is null)
        {
            Assert.Null(active);
            host.Advance(2.0);
            Assert.Empty(ActiveBullets());
            return;
        }
        Assert.Equal(expected, active!.weaponName);
        Assert.Equal((damage, 10f, reload, betweenShoot), (active.damage, active.range, active.reload, active.betweenShoot));
    }

    /// <summary>Runs until the next bullet appears and returns the game time it appeared at.</summary>
    static double NextShot(Orvane.Engine.Testing.TestHost host, double maxSeconds)
    {
        // Only ids active at the time of the call are remembered. A bullet that was parked then
        // and is fired later counts as new, even though its object is old.
        var before = ActiveBullets().Select(b => b.Id).ToHashSet();
        host.RunUntil(() => ActiveBullets().Any(b => !before.Contains(b.Id)), maxSeconds, "a new bullet");
        return Time.Seconds;
    }

    /// <summary>
    /// The first shot comes after the wait, later ones after reload plus wait: 0.35 + 0.2 = 0.55 s
    /// for the gun, giving 0.2, 0.75, 1.3, and 0.1 + 0.1 = 0.2 s for the minigun.
    /// </summary>
    [Theory]
    [InlineData(InventoryItemName.equipmenWeapon1, new[] { 0.2, 0.75, 1.3, 1.85 })]
    [InlineData(InventoryItemName.equipmenWeapon2, new[] { 0.1, 0.3, 0.5, 0.7 })]
    public void Bullet_weapons_wait_their_time_between_shots_then_fire_then_reload(InventoryItemName item, double[] expected)
    {
        using var host = ShipArena.Start();
        ShipArena.SpawnShip(item);
        host.Frame();
        var started = Time.Seconds;

        // The tolerance is one 0.01 s frame plus a little for rounding.
        foreach (var at in expected)
            Assert.InRange(NextShot(host, 1.0) - started, at - 0.011, at + 0.011);
    }

    [Fact]
    public void A_popup_stops_the_gun_and_its_close_restarts_the_loop_from_the_first_wait()
    {
        using var host = ShipArena.Start();
        ShipArena.SpawnShip(InventoryItemName.equipmenWeapon1);
        host.Frame();
        var started = Time.Seconds;
        Assert.InRange(NextShot(host, 1) - started, 0.19, 0.211);

        // Stops at 0.5 s, during the reload that runs from 0.2 to 0.55 s. A loop that merely
        // continued would need 0.05 + 0.2 = 0.25 s after the restart, outside the range checked
        // below.
        host.Advance(0.5 - (Time.Seconds - started));
        Messenger.Broadcast(MessengerKey.StopFly);
        var count = ActiveBullets().Count;
        host.Advance(1.5);
        // At most, not equal: bullets already in flight may return to the pool meanwhile.
        Assert.True(ActiveBullets().Count <= count, "no bullet is fired while the flight is stopped");

        Messenger.Broadcast(MessengerKey.StartFly);
        var resumed = Time.Seconds;
        Assert.InRange(NextShot(host, 1) - resumed, 0.19, 0.211);
    }

    [Fact]
    public void A_bullet_flies_ten_units_up_in_two_seconds_and_goes_back_to_the_pool_after_three()
    {
        using var host = ShipArena.Start();
        var ship = ShipArena.SpawnShip(InventoryItemName.equipmenWeapon1);
        host.Frame();
        var bullet = ActiveBullets().Count == 0 ? FirstBullet(host) : ActiveBullets()[0];
        var y0 = bullet.Transform.Position.Y;

        host.Advance(1.0);
        Assert.Equal(y0 + 5, bullet.Transform.Position.Y, 1);
        host.Advance(1.05);
        // At 5 units a second, 2.05 s would give 10.25. Exactly 10 means the bullet halts at its
        // range and waits there, still active, until it is returned at 3 s.
        Assert.Equal(y0 + 10, bullet.Transform.Position.Y, 3);
        Assert.True(bullet.ActiveSelf);
        host.Advance(1.0);
        Assert.False(bullet.ActiveSelf);
        Assert.True(Pools.IsPooled(bullet));
        Assert.NotNull(ship);
    }

    static SceneObject FirstBullet(Orvane.Engine.Testing.TestHost host)
    {
        host.RunUntil(() => ActiveBullets().Count > 0, 1, "the first bullet");
        return ActiveBullets()[0];
    }

    [Fact]
    public void A_bullet_returned_early_on_a_hit_and_fired_again_is_not_ended_by_its_first_timer()
    {
        using var host = ShipArena.Start();
        ShipArena.SpawnShip(InventoryItemName.equipmenWeapon1);
        host.Frame();
        var bullet = FirstBullet(host);
        // Both shot times are kept because the checks below are set against the two 3 s timers
        // separately.
        var firstShot = Time.Seconds;

        // a target across the bullet's path takes it back to the pool on contact
        var target = ShipArena.Enemy(new Vector2(bullet.Transform.Position.X, bullet.Transform.Position.Y + 1.5f), new Vector2(1, 0.2f));
        host.RunUntil(() => !bullet.ActiveSelf, 1.5, "the bullet returning on its hit");
        Assert.Equal(1, target.Hits);
        // Removed so that the second flight is not cut short by the same target.
        Destroy(target.Object);

        // the next shot reuses the parked bullet; the first shot's 3-s timer must not end the new flight
        host.RunUntil(() => bullet.ActiveSelf, 1.0, "the bullet being fired again");
        var secondShot = Time.Seconds;
        // With shots at 0.2 and 0.75 s, this looks at 3.3 s, after the first timer's end at 3.2
        // but before the second's at 3.75.
        host.Advance(firstShot + 3.1 - Time.Seconds);
        Assert.True(bullet.ActiveSelf, "the second flight outlives the first flight's timer");
        host.Advance(secondShot + 3.05 - Time.Seconds);
        Assert.False(bullet.ActiveSelf);
    }

    static void Destroy(SceneObject o) => EngineObject.Destroy(o);

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_bullet_stops_at_the_first_target_unless_the_bullets_pierce_armour(bool piercing, int farTargetHits)
    {
        using var host = ShipArena.Start();
        ShipArena.SpawnShip(InventoryItemName.equipmenWeapon1);
        // The bonuses are static, so they are cleared before piercing is applied, and both happen
        // before the first shot.
        BattleBonusStats.ResetAll();
        if (piercing) BattleBonusStats.ApplyBonus(BonusType.PiercingBullet, 1);
        host.Frame();
        var x = ShipArena.SpawnedX();
        var near = ShipArena.Enemy(new Vector2(x, 0), new Vector2(0.6f, 0.2f));
        var far = ShipArena.Enemy(new Vector2(x, 2), new Vector2(0.6f, 0.2f));

        // A third shot leaves at 1.3 s and flies only about one unit by now, too short to reach
        // the near target and spoil its count of two.
        host.Advance(1.5);

        // shots at 0.2 s and 0.75 s reach the near target; only the first has had time to reach the far one
        Assert.Equal(2, near.Hits);
        Assert.Equal(farTargetHits, far.Hits);
    }
}
