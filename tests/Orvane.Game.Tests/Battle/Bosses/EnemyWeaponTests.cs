/*
 * Tests the enemy guns, the bullet they fire and the dodge roll of the ship it meets. Each test
 * starts a BattleHost, builds its weapon or ship in code, steps the host's clock and compares what
 * happened with the expected times. The bullet template from ShotLog.Bullet writes the time and
 * place of each shot into a list that the test owns, so firing is judged from that list rather
 * than from weapon internals. Shots can only happen on frames, so times are checked with up to one
 * frame of slack.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Entity;
using Orvane.Entity.EnemyWeapons;
using Orvane.Entity.Weapon;
using Orvane.PlayerPopUpPerks.Scripts;

namespace Orvane.Game.Tests.Battle.Bosses;

[Collection("engine")]
public sealed class EnemyWeaponTests
{
    /// <summary>
    /// One frame at 60 per second, about 0.016667 s, plus a microsecond so that advancing by it
    /// gets past the frame boundary in spite of rounding.
    /// </summary>
    const double Frame = 1 / 60.0 + 1e-6;

    /// <summary>
    /// Hangs one muzzle under the gun for each x given, in that order, which is the order the burst
    /// must follow. With no x at all the muzzle list is empty rather than null.
    /// </summary>
    static EnemyMinigun Minigun(List<(double, Vector3)> shots, int perBurst, params float[] muzzleX)
    {
        var o = new SceneObject("Minigun");
        var muzzles = new List<Transform>();
        foreach (var x in muzzleX)
        {
            var m = new SceneObject("Muzzle", o.Transform);
            m.Transform.LocalPosition = new Vector3(x, -0.3f, 0);
            muzzles.Add(m.Transform);
        }
        return o.AddComponent<EnemyMinigun>(w =>
        {
            w._bullet = ShotLog.Bullet(shots);
            w._gunStartPoint = muzzles;
            w._cartridgeClipCount = perBurst;
        });
    }

    [Fact]
    public void A_minigun_burst_cycles_its_muzzles_half_a_second_apart_ignores_shots_meanwhile_and_is_idle_after_its_last_pause()
    {
        using var host = BattleHost.Start();
        var shots = new List<(double Time, Vector3 At)>();
        var minigun = Minigun(shots, 5, -1f, 1f);
        host.Frame();
        var start = Time.Seconds;

        minigun.Shoot();
        host.AdvanceTo(start + 1.0);
        // Falls in the middle of the burst. If it counted, the list below would hold more than
        // five shots or lose its alternation.
        minigun.Shoot();
        // Five shots half a second apart end at 2.0 s, but the pause after the last one still
        // belongs to the burst. So the gun is busy at 2.45 s and idle one frame after 2.5 s.
        host.AdvanceTo(start + 2.45);
        Assert.True(minigun.IsBursting);
        host.AdvanceTo(start + 2.5 + Frame);
        Assert.False(minigun.IsBursting);

        Assert.Equal([-1f, 1f, -1f, 1f, -1f], shots.Select(s => s.At.X));
        var times = shots.Select(s => s.Time - start).ToArray();
        double[] expected = [0, 0.5, 1.0, 1.5, 2.0];
        for (var i = 0; i < expected.Length; i++) Assert.InRange(times[i], expected[i] - 1e-6, expected[i] + Frame);

        // The first shot of a burst leaves inside Shoot itself, so the count is 6 without another
        // frame. It comes from the first muzzle again; carrying on the old cycle after -1 would
        // have given 1.
        minigun.Shoot();
        Assert.Equal(6, shots.Count);
        Assert.Equal(-1f, shots[^1].At.X);
    }

    [Fact]
    public void A_minigun_without_a_muzzle_does_not_fire()
    {
        using var host = BattleHost.Start(o => o.Strict = false);
        var shots = new List<(double, Vector3)>();
        var minigun = Minigun(shots, 3);
        host.Frame();
        minigun.Shoot();
        // Longer than the 1.5 s a burst of three would take, so neither a late shot nor a stuck
        // burst can hide.
        host.Advance(2);
        Assert.Empty(shots);
        Assert.False(minigun.IsBursting);
    }

    /// <summary>
    /// The first shot waits 0.5 s in both modes; only the gaps after it differ. Up to 2.0 s that
    /// makes four shots at 0.5 s gaps, and seven at 0.25 s gaps.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0.5, 1.0, 1.5, 2.0 })]
    [InlineData(true, new[] { 0.5, 0.75, 1.0, 1.25, 1.5, 1.75, 2.0 })]
    public void A_gun_fires_by_itself_first_after_a_reload_then_every_reload_or_twice_as_often_powered(bool powered, double[] expected)
    {
        using var host = BattleHost.Start();
        var shots = new List<(double Time, Vector3 At)>();
        var gun = new SceneObject("Gun").AddComponent<GunEnemyWeapon>(g => g._bullet = ShotLog.Bullet(shots));
        host.Frame();
        var start = Time.Seconds;

        if (powered) gun.StartPowerShooting();
        else gun.StartShooting();
        // Just past the shot due at 2.0 s and before the next one at 2.25 or 2.5 s, so stopping
        // here leaves an exact count.
        host.AdvanceTo(start + 2.1);
        if (powered) gun.StopPowerShooting();
        else gun.StopShooting();
        // Gives a gun that failed to stop time to add shots and spoil the count.
        host.Advance(2);

        Assert.Equal(expected.Length, shots.Count);
        for (var i = 0; i < expected.Length; i++) Assert.InRange(shots[i].Time - start, expected[i] - 1e-6, expected[i] + Frame);
    }

    [Fact]
    public void A_gun_shot_carries_the_damage_copied_into_the_weapon_from_where_the_weapon_is()
    {
        using var host = BattleHost.Start();
        var shots = new List<(double Time, Vector3 At)>();
        var o = new SceneObject("Gun");
        o.Transform.Position = new Vector3(1.5f, 2f, 0);
        var gun = o.AddComponent<RifleEnemyWeapon>(g => g._bullet = ShotLog.Bullet(shots));
        IEnemyWeaponSlot slot = gun;

        // The damage has to be set before the shot, as the bullet is given its figure when it is
        // fired. Nothing advances the clock in between, so the shot is logged exactly where the
        // gun stands.
        slot.SetDamage(12);
        slot.Shoot();

        var bullet = SceneObject.Find("TestBullet")!.GetComponent<EnemyBulletController>()!;
        Assert.Equal(12, bullet.damage);
        Assert.Equal(new Vector3(1.5f, 2f, 0), shots.Single().At);
    }

    [Fact]
    public void A_bullet_falls_ten_units_in_its_flight_time_and_then_goes_back_to_its_pool()
    {
        using var host = BattleHost.Start();
        var shots = new List<(double, Vector3)>();
        var bullet = EnemyBulletController.Fire(ShotLog.Bullet(shots), 5, new Vector3(0.5f, 3f, 0));
        // The flight lasts 1.3 s and goes from y 3 to y -7. One frame before the end the bullet
        // must still be active and above -7; two frames later it must be switched off and at -7.
        host.Advance(1.3 - Frame);
        Assert.True(bullet.Object.ActiveSelf);
        Assert.True(bullet.Transform.Position.Y > -7f);
        host.Advance(2 * Frame);
        Assert.False(bullet.Object.ActiveSelf);
        Assert.Equal(-7f, bullet.Transform.Position.Y, 4);
    }

    /// <summary>
    /// A ship with 50 hit points and its other stats at zero. The tag and the collider are both set
    /// up because the dodge test relies on a real contact with a falling bullet.
    /// </summary>
    static PlayerController Ship(Vector3 at)
    {
        var o = new SceneObject("Ship") { Tag = BattleTags.PlayerShip };
        o.Transform.Position = at;
        o.AddComponent<CircleCollider2D>(c => c.Radius = 0.3f);
        var ship = o.AddComponent<PlayerController>();
        ship.SetStats(50, 0, 0, 0);
        return ship;
    }

    /// <summary>
    /// The rule is roll &lt;= dodge, so equal figures let the bullet through, even 0 against 0,
    /// while 1.0001 against 1 already hits.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1.0001f, 1f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(30f, 30f, true)]
    [InlineData(30.01f, 30f, false)]
    public void A_roll_at_most_the_dodge_figure_lets_the_bullet_through_and_one_above_it_hits(float roll, float dodge, bool dodged)
    {
        using var host = BattleHost.Start();
        BattleBonusStats.dodge = dodge;
        var ship = Ship(new Vector3(0, -2f, 0));
        host.Frame();
        var shots = new List<(double, Vector3)>();
        // Queued before the bullet is fired, so that the roll made on contact takes this number
        // instead of a random one.
        host.Random.EnqueueFloat(roll);
        var bullet = EnemyBulletController.Fire(ShotLog.Bullet(shots), 12, new Vector3(0, -1.5f, 0));
        // Far less than the 1.3 s flight, so a bullet that is inactive by now has hit the ship and
        // not merely run out.
        host.Advance(0.25);

        Assert.Equal(dodged, bullet.Object.ActiveSelf);
        // A hit costs one hit point, although the bullet carries 12 damage.
        Assert.Equal(dodged ? 50 : 49, ship.GetCurrentHp());
        if (dodged) Assert.Contains(host.Log.Lines, l => l.Message.Contains("dodged"));
    }

    [Fact]
    public void About_one_bullet_in_a_hundred_passes_the_ship_at_the_starting_dodge_figure()
    {
        using var host = BattleHost.Start(o => o.Seed = 77);
        // The dodge figure is static and other tests set it, so the starting value has to be put
        // back first.
        BattleBonusStats.ResetAll();
        var dodged = 0;
        for (var i = 0; i < 20000; i++)
            if (EnemyBulletController.Dodges(Rand.Range(0f, 100f), BattleBonusStats.dodge)) dodged++;
        // One in a hundred of 20000 rolls is about 200, with a spread of about 14, so the bounds
        // lie more than four spreads away on both sides. The seed makes the run repeatable.
        Assert.InRange(dodged, 140, 270);
    }
}
