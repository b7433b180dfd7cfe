/*
 * Spawns rounds and single enemies through the arena's spawner and checks what arrives in the
 * battle: the formation list, the enemy count, the round timer and the progress bar calls, which
 * the arena's battle records. Ships fly in from the top to the attack position of their slot,
 * while a boss flies to its own point and then circles. Hp and damage come from the model data
 * times the place's coefficients. The last test measures allocations, so it lets the formation
 * settle before taking its baseline.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Entity;
using Orvane.SCENE_FLY;
using Orvane.TemplateDefinitions.Battle.Enemies;
using Setups;

using static Orvane.Game.Tests.Battle.Enemies.EnemyArena;

namespace Orvane.Game.Tests.Battle.Enemies;

[Collection("engine")]
public sealed class FormationSpawnTests : IDisposable
{
    readonly EnemyArena _arena = new();

    public void Dispose() => _arena.Dispose();


    [Fact]
    public void A_formation_appears_at_the_top_and_every_ship_reaches_its_own_attack_position_after_one_second()
    {
        var slots = new (EnemyModel, int)[14];
        // Models alternate, and the places skip the middle row: i = 6 goes to place 6 but i = 7 to
        // place 14. A ship sent by its list index instead of its slot's place would end up wrong.
        for (var i = 0; i < 14; i++) slots[i] = (i % 2 == 0 ? EnemyModel.ship_210 : EnemyModel.ship_230, i < 7 ? i : i + 7);
        _arena.Spawner.SpawnRound(EnemyArena.Formation(slots));

        Assert.Equal(14, _arena.Battle.LeftEnemy);
        Assert.Equal(14, _arena.Battle.Formation.Count);
        // The timer starts once for the round, not once per ship, and without a boss the progress
        // bar stays hidden.
        Assert.Equal(1, _arena.Battle.TimersStarted);
        Assert.Equal(0, _arena.Battle.ProgressShown);
        foreach (var enemy in _arena.Battle.Formation)
        {
            Near(BattlefieldPoints.TopSpawnPoint, enemy.Transform.Position);
            Assert.Same(_arena.Container, enemy.Transform.Parent);
        }

        _arena.Seconds(0.5);
        Assert.All(_arena.Battle.Formation, e => Assert.True(e.Transform.Position.Y < BattlefieldPoints.TopSpawnPoint.Y));
        _arena.Seconds(0.52);
        for (var i = 0; i < 14; i++)
        {
            var (model, place) = slots[i];
            // The formation list keeps the order of the slots, so index i finds the same ship in
            // both.
            var enemy = _arena.Battle.Formation[i];
            Assert.Equal(model, enemy.GetModel());
            // Within the first steps of its hover.
            Near(EnemyArena.AttackPosition(place), enemy.Transform.Position, 0.01f);
        }
    }

    [Theory]
    [InlineData(EnemyModel.ship_210)]
    [InlineData(EnemyModel.ship_250)]
    public void A_formation_ship_takes_the_places_coefficients_on_its_figures(EnemyModel model)
    {
        var data = EnemyModelsSetup.Current.Get(model)!;
        var enemy = _arena.Spawner.SpawnEnemyAtPlace(3, model)!;
        // Hp is floored and damage cut by the cast, the same rounding Setup is held to in the
        // theory below.
        Assert.Equal((long)MathF.Floor(data.hp * EnemyArena.HpCoefficient), enemy.GetHp());
        Assert.Equal((long)(data.damage * EnemyArena.DamageCoefficient), enemy.GetDamage());
        Assert.Equal(RoundType.simple, enemy.enemyType);
        // An ordinary ship must leave the maximum of the progress bar alone; only a boss sets it.
        Assert.Empty(_arena.Battle.ProgressInits);
    }

    /// <summary>
    /// The rows pick products with fractions: 7 x 1.5 = 10.5 gives 10, 33 x 1.1 = 36.3 gives 36 and
    /// 5 x 1.3 = 6.5 gives 6. Rounding to the nearest would already fail on 10.5 if halves went up.
    /// </summary>
    [Theory]
    [InlineData(100, 7, 1.5f, 1.5f, 150, 10)]
    [InlineData(3, 1, 10f, 22f, 30, 22)]
    [InlineData(33, 5, 1.1f, 1.3f, 36, 6)]
    public void Setup_floors_the_scaled_hp_and_truncates_the_scaled_damage(long hp, long damage, float ch, float cd, long hpAfter, long damageAfter)
    {
        var enemy = EngineObject.Instantiate<Enemy>(Templates.Load(EnemyTemplates.NameOf(EnemyModel.ship_110))!);
        // The base figures have to be in place before Setup, which multiplies whatever the fields
        // hold.
        enemy._hp = hp;
        enemy._damage = damage;
        enemy.Setup(ch, cd, RoundType.simple, Vector3.Zero);
        Assert.Equal(hpAfter, enemy.GetHp());
        Assert.Equal(damageAfter, enemy.GetDamage());
    }

    [Fact]
    public void A_boss_shows_the_round_progress_sets_its_maximum_and_flies_its_loop_without_firing_or_diving()
    {
        _arena.Spawner.SpawnRound(EnemyArena.Formation((EnemyModel.ship_210, 0), (EnemyModel.boss_01, 10)));
        var boss = _arena.Battle.Formation[1];
        Assert.True(boss.IsBoss());
        Assert.Equal(1, _arena.Battle.ProgressShown);
        // The maximum is the boss's hp after scaling, set exactly once.
        Assert.Equal([(float)boss.GetHp()], _arena.Battle.ProgressInits);

        // The boss takes two seconds to reach (0, 2), twice as long as a ship's entry, and starts
        // its loop from there.
        _arena.Seconds(2.02);
        Near(new Vector3(0, 2, 0), boss.Transform.Position, 0.01f);
        _arena.Seconds(1);
        var onLoop = boss.Transform.Position;
        Assert.True(Vector3.Distance(onLoop, new Vector3(0, 2, 0)) > 0.1f, "the boss keeps flying its loop");

        boss.StartDive();
        boss.Shoot();
        // A boss ignores the call to dive, and the next check shows that its loop goes on
        // undisturbed.
        Assert.False(boss.diving);
        _arena.Seconds(0.5);
        Assert.NotEqual(onLoop, boss.Transform.Position);

        boss.TakeShot(100);
        // One hit sends one update, carrying the hp that is left and not the damage dealt.
        Assert.Equal([(float)boss.GetHp()], _arena.Battle.ProgressValues);
    }

    [Fact]
    public void A_slot_without_a_template_or_attack_position_is_reported_and_skipped()
    {
        // Places run from 0 to 20, so 21 is the first without an attack position. The valid slot
        // before it must still spawn.
        _arena.Spawner.SpawnRound(EnemyArena.Formation((EnemyModel.ship_210, 0), (EnemyModel.ship_220, 21)));
        Assert.Single(_arena.Battle.Formation);
        Assert.Contains(_arena.Host.TakeErrors(), e => e.Contains("attack position 21"));
    }

    [Fact]
    public void A_full_formation_hovering_in_place_allocates_nothing_per_frame()
    {
        var slots = new (EnemyModel, int)[21];
        // Steps of 10 in the enum cycle through ship_210 to ship_250, filling all 21 places with
        // five models.
        for (var i = 0; i < 21; i++) slots[i] = (EnemyModel.ship_210 + 10 * (i % 5), i);
        _arena.Spawner.SpawnRound(EnemyArena.Formation(slots));
        // By now the entries are over and the ships hover, so the cost of spawning stays out of
        // the baseline.
        _arena.Seconds(3);
        // The counter covers this thread alone, and even one byte allocated during the frames
        // fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Long enough for every ship to turn its hover twice.
        _arena.Frame(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
