/*
 * Runs path, rotation and move tweens on transforms in an engine that FrameHost steps by hand,
 * then reads back positions and angles after a known number of frames. A frame is 0.01 seconds, so
 * a tween of 0.2 seconds is halfway after 10 steps and done after 20. AngleOf and Wrap bring
 * angles into a single turn before they are compared. The "engine" collection keeps xUnit from
 * running these tests in parallel with others in that collection.
 */
using System.Numerics;
using Orvane.Engine.Tweening;

namespace Orvane.Engine.Tests.Tweening;

[Collection("engine")]
public sealed class MotionTweenTests : IDisposable
{
    readonly FrameHost _host = new();

    public void Dispose() => _host.Dispose();

    Transform Make(string name, Vector3 position = default)
    {
        var t = new SceneObject(name).Transform;
        t.Position = position;
        return t;
    }

    [Fact]
    public void A_path_is_travelled_at_constant_speed_from_the_current_position()
    {
        // Legs of very different lengths: a parameter-paced curve would crawl on the short one.
        var t = Make("Boss", new Vector3(0, 0, 0));
        Vector3[] points = [new(8, 0, 0), new(8, 1, 0), new(0, 1, 0)];
        t.TweenPath(points, 1f).SetEase(Ease.Linear);
        var steps = new List<float>();
        var last = t.Position;
        for (var i = 0; i < 100; i++)
        {
            _host.Step();
            steps.Add(Vector3.Distance(last, t.Position));
            last = t.Position;
        }
        Assert.Equal(new Vector3(0, 1, 0), t.Position);
        var mean = steps.Average();
        // Comparing with the mean avoids having to know the length of the curve; a frame may stray
        // from it by 20 percent.
        Assert.All(steps, s => Assert.InRange(s, mean * 0.8f, mean * 1.2f));
    }

    [Fact]
    public void A_closed_path_returns_to_its_start_and_passes_every_waypoint()
    {
        var t = Make("Hand", new Vector3(0, 0, 0));
        Vector3[] points = [new(1, 1, 0), new(2, 0, 0), new(1, -1, 0)];
        t.TweenPath(points, 1f, closed: true).SetEase(Ease.Linear);
        var nearest = new float[points.Length];
        // Left at zero, the distances could never get smaller and the check below would pass
        // without proving anything.
        Array.Fill(nearest, float.MaxValue);
        for (var i = 0; i < 100; i++)
        {
            _host.Step();
            // Keeps the closest approach to each waypoint, since a frame may end just before or
            // after the point itself.
            for (var p = 0; p < points.Length; p++) nearest[p] = MathF.Min(nearest[p], Vector3.Distance(points[p], t.Position));
        }
        Assert.Equal(Vector3.Zero, t.Position);
        Assert.All(nearest, d => Assert.True(d < 0.05f, $"waypoint missed by {d}"));
    }

    [Fact]
    public void A_relative_path_is_offset_from_the_start()
    {
        var t = Make("Star", new Vector3(5, 5, 0));
        // Both points are offsets from the start and not from each other, so the end is (5, 5, 0)
        // + (1, 1, 0) = (6, 6, 0).
        t.TweenPath([new Vector3(1, 0, 0), new Vector3(1, 1, 0)], 0.1f).SetRelative();
        _host.Step(10);
        Assert.Equal(new Vector3(6, 6, 0), t.Position);
    }

    /// <summary>
    /// From 10 to 350, Shortest goes back by 20 degrees and is at 0 halfway, while Beyond360 goes
    /// forward by 340 and is at 10 + 170 = 180. Halfway to 720 is 360, which reads as 0.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 10f, 350f, 0f)]
    [InlineData(RotateMode.Shortest, 0f, 89.8f, 44.9f)]
    [InlineData(RotateMode.Beyond360, 10f, 350f, 180f)]
    [InlineData(RotateMode.Beyond360, 0f, 720f, 0f)]
    public void Rotations_turn_the_way_their_mode_says(RotateMode mode, float from, float to, float halfway)
    {
        var t = Make("Spinner");
        t.EulerAngles = new Vector3(0, 0, from);
        t.TweenRotate(new Vector3(0, 0, to), 0.2f, mode).SetEase(Ease.Linear);
        _host.Step(10);
        Assert.Equal(halfway, AngleOf(t), 1);
        _host.Step(10);
        Assert.Equal(Wrap(to), AngleOf(t), 2);
    }

    [Fact]
    public void Beyond360_passes_through_a_full_turn()
    {
        var t = Make("Spinner");
        t.TweenRotate(new Vector3(0, 0, 720), 0.4f, RotateMode.Beyond360).SetEase(Ease.Linear);
        // 720 degrees over 40 frames is 18 a frame, so the checks at frames 5, 15 and 20 see 90,
        // 270 and 360, the last reading as 0. Going the shortest way would not turn at all.
        _host.Step(5);
        Assert.Equal(90f, AngleOf(t), 1);
        _host.Step(10);
        Assert.Equal(270f, AngleOf(t), 1);
        _host.Step(5);
        Assert.Equal(0f, AngleOf(t), 1);
    }

    [Theory]
    [InlineData(RotateMode.WorldAxisAdd)]
    [InlineData(RotateMode.LocalAxisAdd)]
    public void Axis_add_modes_turn_by_the_amount_on_top_of_the_current_rotation(RotateMode mode)
    {
        var t = Make("Asteroid");
        t.EulerAngles = new Vector3(0, 0, 30);
        t.TweenRotate(new Vector3(0, 0, 360), 0.2f, mode).SetEase(Ease.Linear).SetLoops(2, LoopType.Incremental);
        // Each loop adds 360 degrees in 20 frames, or 18 a frame: 30 + 5 × 18 = 120. After both
        // loops the object is back at 30.
        _host.Step(5);
        Assert.Equal(120f, AngleOf(t), 1);
        _host.Step(35);
        Assert.Equal(30f, AngleOf(t), 1);
    }

    [Fact]
    public void World_and_local_moves_differ_under_a_moved_parent()
    {
        var parent = Make("Parent", new Vector3(10, 0, 0));
        var child = new SceneObject("Child", parent).Transform;
        var other = new SceneObject("Other", parent).Transform;
        child.TweenMove(new Vector3(1, 2, 0), 0.1f);
        other.TweenLocalMove(new Vector3(1, 2, 0), 0.1f);
        _host.Step(10);
        // TweenMove aims at a world position, so the parent's offset does not show, while the
        // local move ends at 10 + 1 = 11 in world space.
        Assert.Equal(new Vector3(1, 2, 0), child.Position);
        Assert.Equal(new Vector3(11, 2, 0), other.Position);
    }

    static float AngleOf(Transform t) => Wrap(t.EulerAngles.Z);

    static float Wrap(float degrees)
    {
        // The remainder keeps the sign of the dividend, so -10 stays -10 here and becomes 350 on
        // the next line.
        degrees %= 360f;
        if (degrees < 0) degrees += 360f;
        // An angle just short of a full turn, such as 359.99, counts as 0, so that rounding does
        // not make it look far from its expected value.
        return degrees > 359.95f ? 0f : degrees;
    }
}
