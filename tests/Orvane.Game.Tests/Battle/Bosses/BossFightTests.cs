/*
 * Plays the first boss from its real template and data and checks what happens when: shield, entry
 * clip, bullets, beams and death. A test spawns the boss with SpawnBoss, fixes its choice with
 * QueueAttack, runs one frame and then advances to moments worked out from BossData, such as the
 * entry length plus a clip's activateAt. The roll has to be queued before the boss asks for an
 * attack, or the choice would be random.
 */
using System.Numerics;
using Orvane.Enemies.Boss01.Scripts;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.Entity;
using Orvane.Entity.EnemyWeapons;
using Orvane.TemplateDefinitions.Battle.Enemies;

namespace Orvane.Game.Tests.Battle.Bosses;

[Collection("engine")]
public sealed class BossFightTests
{
    /// <summary>The first boss from its template, set up with a planet's damage factor.</summary>
    static (SceneObject Boss, BossData Data) SpawnBoss(float damageFactor = 1.4f)
    {
        var boss = EngineObject.Instantiate(EnemyTemplates.For(EnemyModel.boss_01)!, new Vector3(0, 2.5f, 0), Quaternion.Identity);
        var enemy = boss.GetComponent<Enemy>()!;
        enemy._damage = (int)(enemy._damage * damageFactor);
        return (boss, BossesSetup.Current.Get(EnemyModel.boss_01)!);
    }

    /// <summary>
    /// Searches by tag and name, and leaves out inactive objects so that bullets resting in a pool
    /// are not counted.
    /// </summary>
    static List<EnemyBulletController> Bullets() =>
        [.. SceneObject.FindAllWithTag("Untagged").Where(o => o.Name == "EnemyBullet" && o.ActiveInHierarchy)
            .Select(o => o.GetComponent<EnemyBulletController>()!)];

    /// <summary>
    /// The attack must be listed in stage 0, the only stage read here; for one that is missing,
    /// start ends at the full sum and the roll lies beyond all shares. With weights 2, 3 and 1,
    /// asking for the second attack queues 2.01. The extra 0.01 keeps the roll off the border
    /// between two shares.
    /// </summary>
    static void QueueAttack(TestHost host, BossData data, BossState attack)
    {
        // The roll lands inside the chosen attack's share of the stage's weights.
        var start = 0f;
        foreach (var a in data.behaviour.stages[0].availableAttacks)
        {
            if (a.bossState == attack) break;
            start += a.chance;
        }
        host.Random.EnqueueFloat(start + 0.01f);
    }

    [Fact]
    public void The_boss_rises_its_shield_then_its_entry_clip_asks_for_an_attack_whose_events_switch_its_bullets_on_and_off()
    {
        using var host = BattleHost.Start();
        var (boss, data) = SpawnBoss();
        var shield = boss.GetComponentInChildren<EnemyShieldController>()!;
        QueueAttack(host, data, BossState.Attack1);
        host.Frame();
        // Taken after the first frame, so the times below count from when the boss has begun its
        // entry.
        var start = Time.Seconds;
        Assert.True(shield.IsUp);

        var attack = data.Clip(BossState.Attack1)!;
        // Just before the activate event the attack's animation must already be playing, yet no
        // bullet may exist.
        host.AdvanceTo(start + data.appearLength + attack.activateAt - 0.05);
        Assert.Empty(Bullets());
        Assert.True(boss.GetComponentInChildren<Engine.Animation.Animator>()!.IsInState(BossAnimController.Attack1State));

        host.AdvanceTo(start + data.appearLength + attack.stopAt);
        var fired = Bullets();
        Assert.NotEmpty(fired);
        // The boss's bullets hit as hard as the boss after the planet's scaling.
        Assert.All(fired, b => Assert.Equal(boss.GetComponent<Enemy>()!._damage, b.damage));
        // With a factor of 1.4 only a template damage of 15 gives 21, so bullets that missed the
        // scaling would show 15.
        Assert.Equal(21, fired[0].damage);

        var count = fired.Count;
        // Queued ahead of the moment when this clip ends and the boss asks again.
        QueueAttack(host, data, BossState.Attack2);
        host.AdvanceTo(start + data.appearLength + attack.length - 0.05);
        // The time between stopAt and the end of the clip must add no bullets, which shows that
        // the stop event took effect.
        Assert.Equal(count, Bullets().Count);
    }

    [Fact]
    public void The_beam_attack_shows_both_beams_between_its_events_and_removes_them_after()
    {
        using var host = BattleHost.Start();
        var (boss, data) = SpawnBoss();
        var beams = boss.GetComponentsInChildren<EnemyBeam>();
        QueueAttack(host, data, BossState.Attack3);
        host.Frame();
        var start = Time.Seconds;

        var clip = data.Clip(BossState.Attack3)!;
        host.AdvanceTo(start + data.appearLength + clip.activateAt + 0.1);
        Assert.Equal(2, beams.Count);
        Assert.All(beams, b => Assert.True(b.beamActive));
        // Each beam needs its own material, because a shared one would carry a single texture
        // repeat and scroll for both.
        Assert.NotSame(beams[0].line!.SharedMaterial, beams[1].line!.SharedMaterial);

        QueueAttack(host, data, BossState.Attack1);
        host.AdvanceTo(start + data.appearLength + clip.stopAt + 0.05);
        Assert.All(beams, b => Assert.False(b.beamActive));
        Assert.DoesNotContain(SceneObject.FindAllWithTag("Untagged"), o => o.Name == "BeamLine");
    }

    [Fact]
    public void A_boss_shot_down_mid_beam_with_its_shield_broken_leaves_no_beam_and_never_raises_its_shield()
    {
        using var host = BattleHost.Start();
        var (boss, data) = SpawnBoss();
        QueueAttack(host, data, BossState.Attack3);
        host.Frame();
        var start = Time.Seconds;
        host.AdvanceTo(start + data.appearLength + data.Clip(BossState.Attack3)!.activateAt + 0.1);
        var shield = boss.GetComponentInChildren<EnemyShieldController>()!;
        // One hit worth the shield's full maxHp brings it down, so a regeneration is due when the
        // boss dies.
        shield.TakeHit(new Entity.Weapon.ShotHit((long)data.shield.maxHp, false), boss.Transform.Position);
        Assert.False(shield.IsUp);

        boss.GetComponent<Enemy>()!.TakeShot(1_000_000);
        host.Frame(2);

        Assert.False(boss.IsAlive);
        Assert.DoesNotContain(SceneObject.FindAllWithTag("Untagged"), o => o.Name is "BeamLine" or "BeamStart" or "BeamEnd");
        // Runs past the regeneration time, so that a timer outliving the boss would act on
        // destroyed objects and show up as an error.
        host.Advance(data.shield.regenTime + 1);
        host.AssertNoErrors();
    }
}
