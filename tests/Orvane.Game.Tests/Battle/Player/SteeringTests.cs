/*
 * Checks how the ship follows a finger: its approach, the velocity of a physics step, the ignored
 * band at the top of the screen, the limits of the steering rectangle, and stopping. Tests spawn a
 * ship, run one frame so that it starts, then feed touches in screen pixels and compare the ship's
 * world position. Screen converts world points to those pixels and matches the arena camera only,
 * so a change to the camera's size or place has to be made there too.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Entity;

namespace Orvane.Game.Tests.Battle.Player;

[Collection("engine")]
public sealed class SteeringTests
{
    /// <summary>World point → logical screen pixels for the battle camera (size 5 at the origin: 192 px per unit).</summary>
    static Vector2 Screen(float x, float y) => new(540 + x * 192, 960 + y * 192);

    /// <summary>
    /// Lies above and to the right of the spawn point, so the approach rises on both axes and
    /// overshoot can be tested with a plain comparison.
    /// </summary>
    static readonly Vector2 Target = new(1.5f, -1f);

    /// <summary>
    /// The lengths lie on both sides of the 0.02 s physics step. At 0.1 s a velocity held for the
    /// whole frame would cover 20 × 0.1 = 200 % of the way and pass the finger, so it must be
    /// renewed at each step.
    /// </summary>
    [Theory]
    [InlineData(0.005f)]
    [InlineData(0.01f)]
    [InlineData(0.016f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    [InlineData(0.35f)]
    public void The_ship_closes_in_on_the_finger_without_ever_passing_it_whatever_the_frame_length(float frameSeconds)
    {
        using var host = ShipArena.Start(frameSeconds);
        var ship = ShipArena.SpawnShip();
        host.Frame();
        var start = ship.Transform.Position;
        Assert.True(start.X < Target.X && start.Y < Target.Y, "the ship starts below and left of the finger");

        host.Touch.Down(Screen(Target.X, Target.Y));
        var frames = host.Frames.FramesFor(2.0);
        var last = start;
        for (var i = 0; i < frames; i++)
        {
            host.Frame();
            var p = ship.Transform.Position;
            // The small tolerances absorb float rounding; a real overshoot or a step back would
            // exceed them.
            Assert.True(p.X <= Target.X + 1e-4f && p.Y <= Target.Y + 1e-4f, $"frame {i}: the ship passed the finger at {p}");
            Assert.True(p.X >= last.X - 1e-5f && p.Y >= last.Y - 1e-5f, $"frame {i}: the ship turned back at {p}");
            last = p;
        }
        Assert.True(Vector2.Distance(new Vector2(last.X, last.Y), Target) < 0.01f, $"the ship reached the finger ({last})");
    }

    [Fact]
    public void Each_physics_step_sets_the_velocity_to_twenty_times_the_distance_left()
    {
        // A frame as long as the physics step makes one Frame call run one step.
        using var host = ShipArena.Start(0.02f);
        var ship = ShipArena.SpawnShip();
        host.Frame();
        var body = ship.GetComponent<Rigidbody2D>()!;
        var start = ship.Transform.Position;

        host.Touch.Down(Screen(Target.X, Target.Y));
        host.Frame();

        // the step's velocity was taken before it moved the ship: one step covers 20 × 0.02 = 40 % of the way
        var moved = ship.Transform.Position - start;
        Assert.Equal((Target.X - start.X) * 0.4f, moved.X, 4);
        Assert.Equal((Target.Y - start.Y) * 0.4f, moved.Y, 4);
        var offset = new Vector2(Target.X, Target.Y) - new Vector2(start.X, start.Y);
        // After the step 60 % of the way is left. A velocity renewed after the move would be only
        // 20 × 0.6 = 12 times the starting distance, so this tells the two orders apart.
        Assert.Equal(offset.X * 20, body.Velocity.X, 3);
        Assert.Equal(offset.Y * 20, body.Velocity.Y, 3);
    }

    [Fact]
    public void A_finger_in_the_top_band_keeps_the_ship_on_its_last_target_and_never_lets_it_drift()
    {
        using var host = ShipArena.Start();
        var ship = ShipArena.SpawnShip();
        host.Frame();
        host.Touch.Down(Screen(Target.X, Target.Y));
        // Long enough to take the target but not to arrive: even three steps leave 0.6³, about 22
        // %, of the way. Arriving later therefore shows that the ship kept going.
        host.Advance(0.05);

        // 1920 − 250 = 1670 px is the last line that steers; above it the finger is ignored
        host.Touch.Move(new Vector2(100, 1700));
        host.Advance(2.0);

        var p = ship.Transform.Position;
        Assert.Equal(Target.X, p.X, 3);
        Assert.Equal(Target.Y, p.Y, 3);
    }

    [Fact]
    public void A_press_inside_the_top_band_does_not_move_the_ship()
    {
        using var host = ShipArena.Start();
        var ship = ShipArena.SpawnShip();
        host.Frame();
        var start = ship.Transform.Position;

        // At 1850 px the press is above the 1670 px line. There is no earlier target to follow
        // either, so the position must stay exactly equal.
        host.Touch.Down(new Vector2(900, 1850));
        host.Advance(1.0);

        Assert.Equal(start, ship.Transform.Position);
    }

    [Fact]
    public void A_finger_outside_the_steering_rectangle_steers_to_its_nearest_point()
    {
        using var host = ShipArena.Start();
        var ship = ShipArena.SpawnShip();
        // The limits are read from the component, so the test follows the tuning data.
        var steering = ship.GetComponent<MoveToTouch>()!;
        host.Frame();

        // In world units this is about (2.8, 3.3), beyond the maximum on both axes, while 1600 px
        // is still below the ignored band.
        host.Touch.Down(new Vector2(1075, 1600));
        host.Advance(2.0);

        var p = ship.Transform.Position;
        Assert.Equal(steering._maxX, p.X, 3);
        Assert.Equal(steering._maxY, p.Y, 3);
    }

    [Fact]
    public void Lifting_the_finger_stops_the_ship_at_once()
    {
        using var host = ShipArena.Start();
        var ship = ShipArena.SpawnShip();
        host.Frame();
        host.Touch.Down(Screen(Target.X, Target.Y));
        host.Advance(0.06);

        host.Touch.Up();
        // One frame lets the ship notice the lifted finger; its position is read only after that.
        host.Frame();
        var stopped = ship.Transform.Position;
        host.Advance(1.0);

        Assert.Equal(Vector2.Zero, ship.GetComponent<Rigidbody2D>()!.Velocity);
        Assert.Equal(stopped, ship.Transform.Position);
        // Guards against a hollow pass: a ship that had already arrived would also stand still.
        Assert.True(stopped.Y < Target.Y - 0.1f, "the ship stopped short of where the finger was");
    }

    [Fact]
    public void Steering_stops_while_a_popup_covers_the_battle_and_resumes_after()
    {
        using var host = ShipArena.Start();
        var ship = ShipArena.SpawnShip();
        host.Frame();
        host.Touch.Down(Screen(Target.X, Target.Y));
        host.Frame();

        Messenger.Broadcast(MessengerKey.StopFly);
        host.Frame();
        var held = ship.Transform.Position;
        host.Advance(0.5);
        Assert.Equal(held, ship.Transform.Position);

        Messenger.Broadcast(MessengerKey.StartFly);
        // The finger was never lifted, so steering resumes without a new press.
        host.Advance(2.0);
        Assert.Equal(Target.Y, ship.Transform.Position.Y, 3);
    }
}
