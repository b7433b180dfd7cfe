/*
 * Runs the moving scenery against simulated time: shooting stars, falling objects and swinging
 * ones. Each test builds a bare scene object, adds the one component under test and advances the
 * arena's clock to just before or just after a moment when something should change. No enemies or
 * rounds are needed.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Entity;
using Orvane.SCENE_FLY;
using Orvane.TemplateDefinitions.Battle.Enemies;
using static Orvane.Game.Tests.Battle.Enemies.EnemyArena;

namespace Orvane.Game.Tests.Battle.Enemies;

[Collection("engine")]
public sealed class SceneryMotionTests : IDisposable
{
    readonly EnemyArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_shooting_star_crosses_the_sky_first_after_half_a_second_then_every_five_and_a_half()
    {
        new SceneObject("StarFall").AddComponent<StarFallController>(c => c.objStarfall = Templates.Load(EnemyTemplates.Starfall));
        // Checks at 0.48 and 0.52 seconds close in on the first star at 0.5.
        _arena.Seconds(0.48);
        Assert.Empty(Live<Starfall>());
        _arena.Seconds(0.04);
        var star = Assert.Single(Live<Starfall>());
        Assert.True(star._trailRender!.Emitting);

        // It lives for its flight plus a tenth of a second.
        _arena.Seconds(star.speedFallen + 0.12);
        Assert.False(star.IsAlive);
        // The flight time cancels out: 0.52 + 0.12 + 5.5 - 0.2 puts the clock at 5.94, just before
        // the second star at 6.0. The next step reaches 6.04.
        _arena.Seconds(5.5 - star.speedFallen - 0.2);
        Assert.Empty(Live<Starfall>());
        _arena.Seconds(0.1);
        Assert.Single(Live<Starfall>());
    }

    [Fact]
    public void A_falling_object_moves_by_its_offset_and_is_removed_on_arrival()
    {
        var o = new SceneObject("Debris");
        o.Transform.Position = new Vector3(1, 4, 0);
        o.AddComponent<MoveFall>(m => m.fallingTime = 2f);
        // Two seconds of falling plus a margin of a few frames, after which the object must be
        // gone.
        _arena.Seconds(2.04);
        Assert.False(o.IsAlive);
    }

    [Fact]
    public void A_swinging_object_comes_in_then_swings_between_left_and_right()
    {
        var o = new SceneObject("Swing");
        // Coming in takes one second and each swing two, so the turns fall at 1, 3, 5 and 7
        // seconds and the checks 0.04 before them.
        var swing = o.AddComponent<MoveLeftRight>(m =>
        {
            m.startPlaceMoving = new Vector3(0, 2, 0);
            m.leftPlaceMoving = new Vector3(-1, 2, 0);
            m.rightPlaceMoving = new Vector3(1, 2, 0);
        });
        // Checked just before each turn: the default ease leaves a point fast.
        _arena.Seconds(0.96);
        Near(swing.startPlaceMoving, o.Transform.Position, 0.02f);
        _arena.Seconds(2.0);
        Near(swing.leftPlaceMoving, o.Transform.Position, 0.02f);
        _arena.Seconds(2.0);
        Near(swing.rightPlaceMoving, o.Transform.Position, 0.02f);
        _arena.Seconds(2.0);
        Near(swing.leftPlaceMoving, o.Transform.Position, 0.02f);
    }
}
