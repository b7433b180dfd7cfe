/*
 * Follows a boss shield through being raised, worn down, broken, regenerated and destroyed along
 * with its boss. The nested Fixture builds a boss with a shield child, connects its view, collider
 * and hit effect, and raises the shield, so tests begin with it up. Damage comes either straight
 * through TakeHit or from a tagged collider entering the shield. The outcome is read from the
 * shield's hit points, the colour of its layer and a list that grows as each hit effect appears.
 * The host has to be started before the Fixture is built.
 */
using System.Numerics;
using Orvane.Enemies.Boss01.Scripts;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.Entity;
using Orvane.Entity.Weapon;

namespace Orvane.Game.Tests.Battle.Bosses;

[Collection("engine")]
public sealed class ShieldTests
{
    /// <summary>
    /// Seconds from breaking to returning. The Fixture hands it to the shield, and the tests work
    /// out their checkpoints from it.
    /// </summary>
    const float RegenTime = 5f;

    /// <summary>A shield of 100 HP with one layer to look at, whose hit effects are counted as they appear.</summary>
    sealed class Fixture
    {
        /// <summary>
        /// Filled by the ShotLog on each effect object, so it counts effects shown and not calls to
        /// TakeHit.
        /// </summary>
        public readonly List<(double Time, Vector3 At)> hits = [];
        public readonly EnemyShieldController shield;
        public readonly SpriteRenderer layer;
        public readonly SceneObject root;

        public Fixture(float maxHp = 100)
        {
            root = new SceneObject("Boss");
            var o = new SceneObject("Shield", root.Transform) { Tag = BattleTags.SecondTarget };
            var collider = o.AddComponent<CircleCollider2D>(c => c.Radius = 1f);
            layer = o.AddComponent<SpriteRenderer>();
            var view = o.AddComponent<EnemyShieldView>(v => v.targetRenderer = layer);
            var hitLog = hits;
            var effect = new Template("Hit", () =>
            {
                var e = new SceneObject("Hit");
                e.AddComponent<ShotLog>(l => l.shots = hitLog);
                e.AddComponent<HitEffect>(h => h.lifetime = 0.3f);
                return e;
            });
            shield = o.AddComponent<EnemyShieldController>(s =>
            {
                s._enemyShieldView = view;
                s._circleCollider2D = collider;
                s._shieldMaxHP = maxHp;
                s._shieldRegenTime = RegenTime;
                s._objHit = effect;
            });
            shield.ActivateShield();
        }

        /// <summary>
        /// Read from the layer's material, since the view colours the shield through a material
        /// property.
        /// </summary>
        public Color Look => layer.SharedMaterial!.GetColor(EnemyShieldView.ColorProperty);

        public void Hit(long damage, bool critical = false) => shield.TakeHit(new ShotHit(damage, critical), Vector3.Zero);
    }

    [Fact]
    public void Hits_of_30_break_a_shield_of_100_at_the_fourth_and_it_comes_back_full_after_its_regeneration_time()
    {
        using var host = BattleHost.Start();
        var f = new Fixture();
        // A second lets the raised shield settle into its resting colour; the same wait is used
        // after its return.
        host.Advance(1);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), f.Look);

        // Three hits leave 100 - 90 = 10, so the shield still stands. The fourth takes more than
        // is left and breaks it.
        for (var i = 1; i <= 3; i++)
        {
            f.Hit(30);
            Assert.True(f.shield.IsUp, $"still up after hit {i}");
        }
        Assert.Equal(10, f.shield.shieldHp);
        f.Hit(30);
        // No frame passes between the breaking hit and these checks: the shield is down and its
        // colour cleared within TakeHit.
        var brokeAt = Time.Seconds;
        Assert.False(f.shield.IsUp);
        Assert.Equal(new Color(0, 0, 0, 0), f.Look);

        host.AdvanceTo(brokeAt + RegenTime - 0.1);
        Assert.False(f.shield.IsUp);
        host.AdvanceTo(brokeAt + RegenTime + 0.05);
        Assert.True(f.shield.IsUp);
        Assert.Equal(100, f.shield.shieldHp);
        host.Advance(1);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), f.Look);
    }

    [Fact]
    public void Hits_while_the_shield_is_broken_neither_hurt_it_nor_delay_its_return_nor_flash()
    {
        using var host = BattleHost.Start();
        var f = new Fixture();
        f.Hit(150);
        var brokeAt = Time.Seconds;
        // Kept as it is after the break, so the test needs no assumption about what an overkill of
        // 150 leaves behind.
        var hp = f.shield.shieldHp;
        Assert.Single(f.hits);

        // If hits restarted the regeneration, the shield would return about 7 s after breaking.
        // The check at 5.05 s would then find it down.
        host.Advance(2);
        for (var i = 0; i < 5; i++) f.Hit(30);
        Assert.Equal(hp, f.shield.shieldHp);
        Assert.Single(f.hits);

        host.AdvanceTo(brokeAt + RegenTime + 0.05);
        Assert.True(f.shield.IsUp);
        Assert.Equal(100, f.shield.shieldHp);
    }

    [Fact]
    public void Every_hit_shows_its_effect_critical_or_not_and_each_effect_removes_itself()
    {
        using var host = BattleHost.Start();
        // Enough hit points for both hits to land on a standing shield: 1000 - 10 - 510 = 480.
        var f = new Fixture(maxHp: 1000);
        f.shield.TakeHit(new ShotHit(10, false), new Vector3(0.3f, -0.8f, 0));
        f.shield.TakeHit(new ShotHit(510, true), new Vector3(-0.2f, -0.9f, 0));

        Assert.Equal([new Vector3(0.3f, -0.8f, 0), new Vector3(-0.2f, -0.9f, 0)], f.hits.Select(h => h.At));
        // The critical hit also logs its damage as a warning; the ordinary one is not looked for
        // in the log.
        Assert.Contains(host.Log.Warnings, w => w.Contains("510"));
        Assert.Equal(480, f.shield.shieldHp);
        // ToList fixes the two objects now. Left as a lazy query, the filter would run again after
        // the wait, find no active effects and let the last check pass on an empty set.
        var effects = SceneObject.FindAllWithTag("Untagged").Where(o => o.Name == "Hit" && o.ActiveInHierarchy).ToList();
        Assert.Equal(2, effects.Count);

        // Just over the 0.3 s lifetime given to each effect.
        host.Advance(0.35);
        Assert.All(effects, e => Assert.False(e.ActiveInHierarchy));
    }

    [Fact]
    public void A_player_shot_entering_the_shield_is_a_hit_and_anything_else_is_not()
    {
        using var host = BattleHost.Start();
        var f = new Fixture();
        // The rock overlaps the shield just as the shot below does, so only the tag can account
        // for the different outcome.
        var other = new SceneObject("Rock") { Tag = BattleTags.Enemy };
        other.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
        other.Transform.Position = new Vector3(0, -0.5f, 0);
        host.Advance(0.1);
        Assert.Empty(f.hits);

        var shot = new SceneObject("Shot") { Tag = BattleTags.PlayerBullet };
        shot.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
        // About 0.73 from the centre, inside the shield's radius of 1. The effect must appear at
        // the shot's own place, not at the shield's centre.
        shot.Transform.Position = new Vector3(0.2f, -0.7f, 0);
        host.Advance(0.1);

        Assert.Single(f.hits);
        Assert.Equal(new Vector3(0.2f, -0.7f, 0), f.hits[0].At);
    }

    [Fact]
    public void A_boss_destroyed_while_its_shield_is_broken_never_raises_it_again()
    {
        using var host = BattleHost.Start();
        var f = new Fixture();
        // Damage equal to the hit points is enough to break it. The return is then pending as an
        // invoke of ActivateShield by name, which the next line confirms.
        f.Hit(100);
        Assert.True(f.shield.IsInvoking(nameof(EnemyShieldController.ActivateShield)));

        // Destroying the root takes the shield child along; the frame after it lets the
        // destruction take effect.
        EngineObject.Destroy(f.root);
        host.Frame();

        Assert.False(f.shield.IsInvoking(nameof(EnemyShieldController.ActivateShield)));
        // Runs past the moment at which the cancelled return would have been due.
        host.Advance(RegenTime + 1);
        Assert.False(f.shield.IsUp);
        host.AssertNoErrors();
    }

    [Fact]
    public void A_boss_destroyed_with_its_shield_up_leaves_no_re_activation_behind()
    {
        using var host = BattleHost.Start();
        var f = new Fixture();
        EngineObject.Destroy(f.root);
        host.Frame();
        // Nothing was pending here to begin with, so this guards against the teardown itself
        // scheduling a return.
        Assert.False(f.shield.IsInvoking(nameof(EnemyShieldController.ActivateShield)));
        host.Advance(RegenTime + 1);
        host.AssertNoErrors();
    }
}
