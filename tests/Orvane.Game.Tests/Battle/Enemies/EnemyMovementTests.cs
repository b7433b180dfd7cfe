/*
 * Steps simulated time through the arena and compares a ship's position with where its entry,
 * hover, dive or return should have brought it. The entry takes one second, a dive three and the
 * return three more, and the waits add a few hundredths so that the last frame is past the end.
 * The constructor hands the player's ship to the battle before any enemy dives, because a dive
 * takes its target from there.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Entity;

using static Orvane.Game.Tests.Battle.Enemies.EnemyArena;

namespace Orvane.Game.Tests.Battle.Enemies;

[Collection("engine")]
public sealed class EnemyMovementTests : IDisposable
{
    const int Place = 10;
    /// <summary>
    /// Target of the dives; the tests compare with this constant because the ship itself may have
    /// moved since.
    /// </summary>
    static readonly Vector3 ShipAtDive = new(0.5f, -3f, 0);

    readonly EnemyArena _arena = new();
    readonly Transform _ship;

    public EnemyMovementTests()
    {
        _ship = new SceneObject("Ship").Transform;
        _ship.Position = ShipAtDive;
        _arena.Battle.Ship = _ship;
    }

    public void Dispose() => _arena.Dispose();

    static Vector3 PlaceAt => EnemyArena.AttackPosition(Place);


    // The hover starts in the frame the entry ends, so its turns come one frame ahead of the whole seconds.
    const float HoverTolerance = 0.005f;

    [Fact]
    public void A_ship_at_its_place_hovers_out_and_back_every_two_seconds_within_a_tenth_of_a_unit()
    {
        // Two hover offsets as x, y pairs: first (0.1, -0.1), then (-0.05, 0.08). Each is used for
        // one trip out and back, which is why the second shows up two seconds after the first.
        _arena.Rolls.EnqueueFloat(0.1f, -0.1f, -0.05f, 0.08f);
        var enemy = _arena.Spawner.SpawnEnemyAtPlace(Place, EnemyModel.ship_210)!;
        _arena.Seconds(1.02);
        Near(PlaceAt, enemy.Transform.Position, HoverTolerance);

        _arena.Seconds(1.0);
        Near(PlaceAt + new Vector3(0.1f, -0.1f, 0), enemy.Transform.Position, HoverTolerance);
        _arena.Seconds(1.0);
        Near(PlaceAt, enemy.Transform.Position, HoverTolerance);
        _arena.Seconds(1.0);
        Near(PlaceAt + new Vector3(-0.05f, 0.08f, 0), enemy.Transform.Position, HoverTolerance);
    }

    [Fact]
    public void A_dive_ends_where_the_ship_was_when_it_began_and_the_return_reaches_the_place_three_seconds_later()
    {
        var enemy = _arena.ReadyShip(EnemyModel.ship_210, Place);
        _arena.Seconds(1.0);
        var start = enemy.Transform.Position;

        enemy.StartDive();
        Assert.True(enemy.diving);
        // Moving the ship after the dive has begun shows that the target is fixed at the start and
        // not followed.
        _ship.Position = new Vector3(-2, -4, 0);
        // The curve bends over a point two units above the middle of the path: from (0, 3) to
        // (0.5, -3) the middle is (0.25, 0) and the control point (0.25, 2).
        var control = (start + ShipAtDive) / 2 + new Vector3(0, 2, 0);

        _arena.Seconds(1.5);
        // Half way in time is half way along the curve: the in-out ease is symmetric.
        Near(Enemy.BezierPoint(0.5f, start, control, ShipAtDive), enemy.Transform.Position, 0.05f);
        _arena.Seconds(1.52);
        Near(ShipAtDive, enemy.Transform.Position);
        // The flag covers the way back too and drops only when the ship is at its place again.
        Assert.True(enemy.diving);

        _arena.Seconds(3.02);
        Near(PlaceAt, enemy.Transform.Position);
        Assert.False(enemy.diving);

        // Compared without tolerance: after the return the ship rests exactly on its place instead
        // of hovering again.
        _arena.Seconds(2.5);
        Assert.Equal(PlaceAt, enemy.Transform.Position);
    }

    [Fact]
    public void Picking_a_ship_that_is_still_diving_or_returning_changes_nothing_about_its_move()
    {
        var enemy = _arena.ReadyShip(EnemyModel.ship_210, Place);
        enemy.StartDive();
        _arena.Seconds(1.0);
        // A restart here would put the end of the dive at four seconds, and the check at 3.02
        // would find the ship still on its way.
        enemy.StartDive();
        _arena.Seconds(2.02);
        Near(ShipAtDive, enemy.Transform.Position);
        _arena.Seconds(1.0);
        // This call falls one second into the return, which must still end on time, about six
        // seconds after the first call.
        enemy.StartDive();
        _arena.Seconds(2.02);
        Near(PlaceAt, enemy.Transform.Position);
        Assert.False(enemy.diving);
    }

    [Fact]
    public void A_dive_picked_during_the_entry_comes_back_to_the_attack_position()
    {
        // Spawned directly, so that half a second later the one-second entry is still running when
        // the dive is picked.
        var enemy = _arena.Spawner.SpawnEnemyAtPlace(Place, EnemyModel.ship_210)!;
        _arena.Seconds(0.5);
        enemy.StartDive();
        _arena.Seconds(6.1);
        // The return leads to the attack position, not to the point in mid-entry where the dive
        // began.
        Near(PlaceAt, enemy.Transform.Position);
    }

    [Fact]
    public void A_ship_can_dive_again_from_where_its_return_ended()
    {
        var enemy = _arena.ReadyShip(EnemyModel.ship_210, Place);
        enemy.StartDive();
        _arena.Seconds(6.1);
        Assert.False(enemy.diving);
        enemy.StartDive();
        Assert.True(enemy.diving);
        _arena.Seconds(3.02);
        Near(ShipAtDive, enemy.Transform.Position);
    }
}
