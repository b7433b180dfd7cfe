/*
 * Checks the ways an enemy or a pickup leaves the field, and that each is counted once, with the
 * right mission, ram, explosion and sound. Tests take a hittable ship from EnemyArena.ReadyShip,
 * lay tagged colliders on it or call TakeShot, run a few frames and read the RecordingBattle.
 * Kills reach the mission list through the static BattleMissionProgress.Sink, which the
 * constructor points at the current test's own list. Queued integer rolls decide whether a kill
 * drops a pickup.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Pooling;
using Orvane.Entity;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.SCENE_FLY;

namespace Orvane.Game.Tests.Battle.Enemies;

[Collection("engine")]
public sealed class EnemyLeavingTests : IDisposable
{
    readonly EnemyArena _arena = new();
    readonly List<BattleMissionKind> _missions = [];

    public EnemyLeavingTests()
    {
        BattleMissionProgress.Sink = _missions.Add;
        // Five leaves room to see a double count: one removal gives 4, two would give 3.
        _arena.Battle.SetEnemiesLeft(5);
    }

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// Names what touches the enemy and in which order; two contacts share a physics step unless
    /// the name says otherwise.
    /// </summary>
    public enum Contact { Bullet, Ram, BulletThenRam, RamThenBullet, TwoBullets, BulletThenRamNextStep }

    /// <summary>
    /// The first contact wins. A bullet placed first gives a kill and no ram, even with the ship on
    /// the same spot, and the reverse order gives a ram and no mission.
    /// </summary>
    [Theory]
    [InlineData(Contact.Bullet, 0, true)]
    [InlineData(Contact.Ram, 1, false)]
    [InlineData(Contact.BulletThenRam, 0, true)]
    [InlineData(Contact.RamThenBullet, 1, false)]
    [InlineData(Contact.TwoBullets, 0, true)]
    [InlineData(Contact.BulletThenRamNextStep, 0, true)]
    public void Every_way_out_lowers_the_enemies_left_exactly_once(Contact contact, int rams, bool shotDown)
    {
        var enemy = _arena.ReadyShip();
        // Far above the ship's hp, so that one bullet destroys it.
        _arena.Battle.ShotDamage = 1000;
        // A roll of 99 is above the basic drop chance, so no pickup appears.
        _arena.Rolls.EnqueueInt(99);
        var at = enemy.Transform.Position;
        switch (contact)
        {
            case Contact.Bullet: _arena.Toucher(BattleTags.PlayerBullet, at); break;
            case Contact.Ram: _arena.Toucher(BattleTags.PlayerShip, at); break;
            case Contact.BulletThenRam:
                _arena.Toucher(BattleTags.PlayerBullet, at);
                _arena.Toucher(BattleTags.PlayerShip, at);
                break;
            case Contact.RamThenBullet:
                _arena.Toucher(BattleTags.PlayerShip, at);
                _arena.Toucher(BattleTags.PlayerBullet, at);
                break;
            case Contact.TwoBullets:
                _arena.Toucher(BattleTags.PlayerBullet, at);
                _arena.Toucher(BattleTags.PlayerBullet, at);
                break;
            case Contact.BulletThenRamNextStep:
                _arena.Toucher(BattleTags.PlayerBullet, at);
                // The frame lets the shot take effect before the ship arrives, so the ram meets an
                // enemy already on its way out.
                _arena.Frame();
                _arena.Toucher(BattleTags.PlayerShip, at);
                break;
        }
        _arena.Frame(3);

        Assert.Equal(1, _arena.Battle.Removed);
        Assert.Equal(4, _arena.Battle.LeftEnemy);
        Assert.Equal(rams, _arena.Battle.Rams.Count);
        // isAlive turns false only when the enemy is shot down. After a ram it stays true although
        // the object is gone, so it cannot serve as a test for removal.
        Assert.Equal(!shotDown, enemy.isAlive);
        Assert.Equal(shotDown ? [BattleMissionKind.DestroyEnemies] : [], _missions);
        Assert.False(enemy.Object.IsAlive);
        Assert.Single(EnemyArena.Live<EnemyExplosion>());
        Assert.Single(_arena.Host.Audio.Played);
    }

    [Fact]
    public void A_ram_hurts_the_ship_by_a_hundred()
    {
        var enemy = _arena.ReadyShip();
        _arena.Toucher(BattleTags.PlayerShip, enemy.Transform.Position);
        _arena.Frame(2);
        // A single entry after two frames also shows that lasting contact does not ram twice.
        Assert.Equal([100L], _arena.Battle.Rams);
    }

    [Fact]
    public void During_its_first_moments_an_enemy_takes_no_shots_and_rams_nobody()
    {
        // Spawned directly, because ReadyShip would wait until the enemy can be hit.
        var enemy = _arena.Spawner.SpawnEnemyAtPlace(10, EnemyModel.ship_210)!;
        var hp = enemy.GetHp();
        var bullet = _arena.Toucher(BattleTags.PlayerBullet, enemy.Transform.Position);
        var ship = _arena.Toucher(BattleTags.PlayerShip, enemy.Transform.Position);
        _arena.Frame(2);
        Assert.Equal(hp, enemy.GetHp());
        Assert.Empty(_arena.Battle.Rams);
        Assert.Equal(0, _arena.Battle.Removed);
        // Both colliders must go before the enemy becomes hittable, or they would strike it during
        // the wait.
        EngineObject.Destroy(bullet);
        EngineObject.Destroy(ship);

        // With the two frames above this makes about 0.86 s since the spawn.
        _arena.Seconds(0.82);
        Assert.True(enemy.hittable);
    }

    /// <summary>
    /// Damage is the current hp plus the overkill: -1 leaves one point and the ship lives, 0 lands
    /// exactly on zero and destroys, 50 goes below zero.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(50, true)]
    public void A_shot_destroys_only_when_it_takes_the_hp_to_zero_or_below(long overkill, bool destroyed)
    {
        var enemy = _arena.ReadyShip();
        _arena.Battle.ShotDamage = enemy.GetHp() + overkill;
        _arena.Rolls.EnqueueInt(99);
        _arena.Toucher(BattleTags.PlayerBullet, enemy.Transform.Position);
        _arena.Frame(2);
        Assert.Equal(!destroyed, enemy.isAlive);
        Assert.Equal(destroyed ? 1 : 0, _arena.Battle.Removed);
        if (!destroyed) Assert.Equal(1, enemy.GetHp());
    }

    [Fact]
    public void A_shot_down_asteroid_counts_for_the_asteroid_mission_and_a_ram_counts_for_none()
    {
        _arena.Battle.SetEnemiesLeft(2);
        // Five values for each of two rocks. The x values 0 and 1 keep them apart, so that each
        // collider touches only its own rock.
        _arena.Rolls.EnqueueFloat(0f, 8f, 0f, 0.5f, 25f, 1f, 8f, 0f, 0.5f, 25f);
        _arena.Spawner.StartAsteroidRain(0f);
        // Time for both rocks to be released and to become hittable.
        _arena.Seconds(1.2);
        var asteroids = EnemyArena.Live<Enemy>();
        Assert.Equal(2, asteroids.Count);
        _arena.Battle.ShotDamage = 1000;
        _arena.Rolls.EnqueueInt(99);
        _arena.Toucher(BattleTags.PlayerBullet, asteroids[0].Transform.Position);
        _arena.Toucher(BattleTags.PlayerShip, asteroids[1].Transform.Position);
        _arena.Frame(2);
        Assert.Equal([BattleMissionKind.DestroyAsteroids], _missions);
        Assert.Equal(2, _arena.Battle.Removed);
    }

    [Fact]
    public void Without_a_daily_missions_service_a_kill_reports_nowhere()
    {
        // The constructor has set the sink, so it is cleared here; the kill must still count as a
        // removal.
        BattleMissionProgress.Sink = null;
        var enemy = _arena.ReadyShip();
        _arena.Battle.ShotDamage = 1000;
        _arena.Rolls.EnqueueInt(99);
        enemy.TakeShot(1000);
        _arena.Frame();
        Assert.Equal(1, _arena.Battle.Removed);
    }

    [Fact]
    public void Explosions_come_from_a_pool_and_are_reused_once_their_three_seconds_are_over()
    {
        var first = _arena.ReadyShip(EnemyModel.ship_210, 3);
        var second = _arena.ReadyShip(EnemyModel.ship_220, 4);
        // One roll for each of the three kills, all too high to drop a pickup.
        _arena.Rolls.EnqueueInt(99, 99, 99);
        first.TakeShot(1000);
        second.TakeShot(1000);
        _arena.Frame();
        var blasts = EnemyArena.Live<EnemyExplosion>().ConvertAll(x => x.Object);
        Assert.Equal(2, blasts.Count);
        Assert.All(blasts, b => Assert.True(Pools.IsPooled(b)));

        // Past the three seconds the explosions are no longer live, yet their objects still exist,
        // which is how a return to the pool differs from destruction.
        _arena.Seconds(3.02);
        Assert.Empty(EnemyArena.Live<EnemyExplosion>());
        Assert.All(blasts, b => Assert.True(b.IsAlive));

        var third = _arena.ReadyShip(EnemyModel.ship_230, 5);
        var at = third.Transform.Position;
        third.TakeShot(1000);
        _arena.Frame();
        var reused = Assert.Single(EnemyArena.Live<EnemyExplosion>()).Object;
        // The third blast must be one of the first two objects, moved to the new ship's place.
        Assert.Contains(reused, blasts);
        Assert.Equal(at, reused.Transform.Position);
    }

    /// <summary>
    /// A pickup drops when the roll is below 10 plus the bonus: 9 drops and 10 does not, while a
    /// bonus of 90 raises the limit to 100, so even 99 drops.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, true)]
    [InlineData(0f, 9, true)]
    [InlineData(0f, 10, false)]
    [InlineData(0f, 99, false)]
    [InlineData(90f, 99, true)]
    public void A_destroyed_enemy_drops_a_pickup_on_ten_percent_plus_the_drop_bonus(float bonus, int roll, bool drops)
    {
        BattleBonusStats.dropChance = bonus;
        _arena.Rolls.EnqueueInt(roll);
        _arena.Spawner.TryDropCrashMoney(new Vector3(1, 1, 0));
        _arena.Frame();
        Assert.Equal(drops ? 1 : 0, EnemyArena.Live<CrashDebris>().Count);
    }

    [Fact]
    public void A_pickup_touched_by_the_ship_grows_shrinks_and_is_collected_once()
    {
        _arena.Rolls.EnqueueInt(0);
        _arena.Spawner.TryDropCrashMoney(new Vector3(1, 1, 0));
        _arena.Frame(5);
        var pickup = Assert.Single(EnemyArena.Live<CrashDebris>());
        Assert.True(pickup.Transform.Position.Y < 1f);

        var ship = _arena.Toucher(BattleTags.PlayerShip, pickup.Transform.Position);
        _arena.Frame(2);
        // The ship leaves and touches the pickup again while its animation is still running; this
        // second contact must not collect it again.
        ship.Transform.Position = new Vector3(-2, -2, 0);
        _arena.Frame(2);
        ship.Transform.Position = pickup.Transform.Position;
        _arena.Seconds(0.24);
        Assert.Equal(1, _arena.Battle.DebrisCollected);
        // Runs the animation to its end: the pickup is gone and the count is still one.
        _arena.Seconds(0.24);
        Assert.False(pickup.IsAlive);
        Assert.Equal(1, _arena.Battle.DebrisCollected);
    }

    [Fact]
    public void An_untouched_pickup_falls_to_the_bottom_and_vanishes()
    {
        _arena.Rolls.EnqueueInt(0);
        _arena.Spawner.TryDropCrashMoney(new Vector3(0, 2, 0));
        _arena.Frame();
        var pickup = Assert.Single(EnemyArena.Live<CrashDebris>());
        // Long enough to fall from y = 2 to the bottom, where the pickup is removed without being
        // collected.
        _arena.Seconds(12.1);
        Assert.False(pickup.IsAlive);
        Assert.Equal(0, _arena.Battle.DebrisCollected);
    }

    [Fact]
    public void The_voyages_own_count_drops_once_when_a_bullet_and_a_ram_land_in_the_same_step()
    {
        // The voyage controller as the counter, on an object that never starts a voyage of its own.
        var holder = new SceneObject("Voyage");
        // Switched off before the controller is added, since a component added to an active object
        // could start running.
        holder.SetActive(false);
        var voyage = holder.AddComponent<VoyageController>();
        // Takes the recorder's place before the enemy is spawned, so removals reach the
        // controller's own count.
        _arena.Spawner.battle = voyage;
        voyage.SetEnemiesLeft(3);

        var enemy = _arena.ReadyShip();
        // With one point left the bullet is as deadly as the ram, so both contacts could claim the
        // removal.
        enemy._hp = 1;
        _arena.Rolls.EnqueueInt(99);
        _arena.Toucher(BattleTags.PlayerShip, enemy.Transform.Position);
        _arena.Toucher(BattleTags.PlayerBullet, enemy.Transform.Position);
        _arena.Frame(3);

        // The count is static, hence read through the class: 3 less one removal is 2, and a double
        // count would give 1.
        Assert.Equal(2, VoyageController.LeftEnemy);
        Assert.False(enemy.Object.IsAlive);
    }
}
