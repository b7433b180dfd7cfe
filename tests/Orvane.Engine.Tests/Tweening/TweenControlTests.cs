/*
 * Tests how tweens are stopped and what they can drive: kill and complete, destroyed objects,
 * throwing callbacks, routines that wait on a tween, and tweens of colours, rects and plain
 * values. Tests typically start tweens, step _host by 0.01 seconds a frame, act on them, then step
 * again to see what still moves or fires. Waiter and Tint are small scripts that give the routine
 * and colour tests something to run on. As in the other engine tests, the shared collection keeps
 * xUnit from running them in parallel.
 */
using System.Collections;
using Orvane.Engine.Rendering;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Tweening;

namespace Orvane.Engine.Tests.Tweening;

[Collection("engine")]
public sealed class TweenControlTests : IDisposable
{
    readonly FrameHost _host = new();

    public void Dispose() => _host.Dispose();

    public enum Stop { Kill, KillCompleting, Complete, KillByTarget, CompleteByTarget }

    /// <summary>
    /// After 5 of its 20 frames a linear run from 0 to 2 is at 0.5. A plain kill leaves it there,
    /// while the completing forms jump to 2 and run OnComplete once.
    /// </summary>
    [Theory]
    [InlineData(Stop.Kill, false, 0.5f)]
    [InlineData(Stop.KillCompleting, true, 2f)]
    [InlineData(Stop.Complete, true, 2f)]
    [InlineData(Stop.KillByTarget, false, 0.5f)]
    [InlineData(Stop.CompleteByTarget, true, 2f)]
    public void Killing_leaves_the_value_without_callbacks_and_completing_lands_on_the_end(Stop how, bool completes, float value)
    {
        var target = new object();
        var x = 0f;
        var completed = 0;
        var tween = Tweens.To(() => x, v => x = v, 2f, 0.2f).SetEase(Ease.Linear).SetTarget(target).OnComplete(() => completed++);
        _host.Step(5);
        switch (how)
        {
            case Stop.Kill: tween.Kill(); break;
            case Stop.KillCompleting: tween.Kill(complete: true); break;
            case Stop.Complete: tween.Complete(); break;
            // The calls by target return how many tweens they hit, so 1 shows that the tween was
            // found through SetTarget.
            case Stop.KillByTarget: Assert.Equal(1, Tweens.Kill(target)); break;
            case Stop.CompleteByTarget: Assert.Equal(1, Tweens.Complete(target)); break;
        }
        // Goes well past the tween's 20 frames, so one that was still running would change the
        // value or the count.
        _host.Step(30);
        Assert.False(tween.IsActive);
        Assert.Equal(completes ? 1 : 0, completed);
        Assert.Equal(value, x, 4);
    }

    [Fact]
    public void Complete_by_target_kills_endless_tweens_and_finishes_finite_ones()
    {
        var ship = new SceneObject("Enemy").Transform;
        var done = new List<string>();
        // With -1 loops there is no end to land on, so completing by target kills this tween
        // without its OnComplete, yet still counts it among the 2.
        var hover = ship.TweenLocalMoveY(1f, 0.5f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => done.Add("hover"));
        var entry = ship.TweenScale(2f, 1f).OnComplete(() => done.Add("entry"));
        var other = new SceneObject("Other").Transform.TweenScale(2f, 1f);
        _host.Step(3);
        Assert.Equal(2, Tweens.Complete(ship));
        Assert.False(hover.IsActive);
        Assert.False(entry.IsActive);
        Assert.True(other.IsActive);
        Assert.Equal(["entry"], done);
        Assert.Equal(2f, ship.LocalScale.X);
    }

    [Fact]
    public void Kill_by_target_skips_tweens_inside_sequences_and_other_targets()
    {
        var t = new SceneObject("A").Transform;
        var inner = t.TweenScale(2f, 1f);
        var seq = Tweens.Sequence().Append(inner);
        var own = t.TweenMoveX(1f, 1f);
        // Both tweens act on the same transform, but the scale belongs to the sequence, so just
        // the separate move is hit and counted.
        Assert.Equal(1, Tweens.Kill(t));
        Assert.False(own.IsActive);
        Assert.True(seq.IsActive);
        Assert.Equal(0, Tweens.Kill(new object()));
    }

    [Fact]
    public void A_destroyed_target_kills_its_tweens_silently()
    {
        var o = new SceneObject("Hint");
        var label = o.AddComponent<Tint>();
        var updates = 0;
        var completed = 0;
        var fade = label.TweenFade(0f, 0.5f).OnUpdate(() => updates++).OnComplete(() => completed++);
        var move = o.Transform.TweenMove(new(3, 0, 0), 0.5f);
        // Float has only a callback to go by and cannot tell which object it changes, so LinkTo
        // ties its life to the object.
        var virtualValue = Tweens.Float(0, 1, 0.5f, v => o.Transform.LocalScale = new(v)).LinkTo(o);
        _host.Step(5);
        EngineObject.Destroy(o);
        _host.Step();
        // Taken one frame after Destroy, so an update during that frame would not fail the test;
        // from here on the count must stand still.
        var seen = updates;
        _host.Step(60);
        Assert.Equal(seen, updates);
        Assert.Equal(0, completed);
        Assert.False(fade.IsActive);
        Assert.False(move.IsActive);
        Assert.False(virtualValue.IsActive);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_sequence_with_a_child_on_a_destroyed_object_dies_silently()
    {
        var o = new SceneObject("Dive");
        var completed = false;
        var seq = Tweens.Sequence().AppendInterval(0.1f).Append(o.Transform.TweenMoveX(4f, 0.3f)).OnComplete(() => completed = true);
        _host.Step(3);
        // The move would begin at frame 10 but its object goes after frame 3, so the sequence has
        // to cope with a child that never started. It ends without OnComplete and without an
        // error.
        EngineObject.DestroyImmediate(o);
        _host.Step(50);
        Assert.False(seq.IsActive);
        Assert.False(completed);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_throwing_callback_kills_the_tween_and_is_logged_without_leaving_the_frame()
    {
        var x = 0f;
        var tween = Tweens.To(() => x, v => x = v, 1f, 0.2f).OnUpdate(() => throw new InvalidOperationException("boom"));
        var healthy = Tweens.To(() => 0f, _ => { }, 1f, 0.2f);
        _host.Step();
        // The second frame shows that the failed tween does not throw again: "boom" is logged
        // once, and the healthy tween plays on.
        _host.Step();
        Assert.False(tween.IsActive);
        Assert.True(healthy.IsActive);
        Assert.Single(_host.Errors, e => e.Contains("boom"));
        _host.Platform.CapturedLog.Clear();
    }

    [Fact]
    public void A_routine_yielding_a_tween_resumes_in_the_frame_after_it_completes()
    {
        var o = new SceneObject("Hand");
        var runner = o.AddComponent<Waiter>();
        var completedAt = -1;
        // Frames counts finished frames, so both callbacks add 1 to name the one in progress. The
        // tween of 0.2 seconds completes in frame 20 and the routine goes on in 21.
        var tween = o.Transform.TweenMoveX(1f, 0.2f).OnComplete(() => completedAt = _host.Frames + 1);
        runner.StartRoutine(runner.WaitFor(tween, () => _host.Frames + 1));
        _host.StepUntil(() => runner.ResumedAt > 0);
        Assert.Equal(20, completedAt);
        Assert.Equal(21, runner.ResumedAt);
    }

    [Fact]
    public void A_routine_waiting_on_a_killed_tween_goes_on()
    {
        var o = new SceneObject("Hand");
        var runner = o.AddComponent<Waiter>();
        var tween = o.Transform.TweenMoveX(1f, 5f);
        runner.StartRoutine(runner.WaitFor(tween, () => _host.Frames + 1));
        _host.Step(3);
        // The wait must end on a kill as well as on completion, or the routine would hang. Killed
        // after frame 3, the tween lets it go on in frame 4.
        tween.Kill();
        _host.Step();
        Assert.Equal(4, runner.ResumedAt);
    }

    sealed class Waiter : Script
    {
        /// <summary>
        /// Frame numbers start at 1, so -1 means that the routine has not resumed yet.
        /// </summary>
        public int ResumedAt = -1;

        public IEnumerator WaitFor(Tween t, Func<int> frame)
        {
            yield return t.WaitForCompletion();
            ResumedAt = frame();
        }
    }

    [Fact]
    public void Tint_tweens_drive_colour_and_alpha()
    {
        var tint = new SceneObject("Shield").AddComponent<Tint>();
        tint.TweenColor(new Color(1, 0, 0, 1), 0.1f);
        _host.Step(10);
        Assert.Equal(new Color(1, 0, 0, 1), tint.Color);
        tint.TweenFade(0.25f, 0.1f);
        _host.Step(10);
        // The fade changes alpha alone, so the red from the first tween has to stay.
        Assert.Equal(new Color(1, 0, 0, 0.25f), tint.Color);
    }

    sealed class Tint : Script, IHasColor
    {
        public Color Color { get; set; } = Color.White;
    }

    [Fact]
    public void Rect_tweens_drive_anchors_position_and_size()
    {
        var r = new SceneObject("Panel", rect: true).Rect!;
        // Several tweens run on one rect at the same time, each on its own property, and none may
        // disturb another. This one sets Y alone, so X is expected to stay 0.
        r.TweenAnchorPosY(-250f, 0.1f);
        r.TweenAnchorMin(new(0, 0), 0.1f);
        r.TweenAnchorMax(new(1, 1), 0.1f);
        r.TweenSize(new(300, 40), 0.1f);
        _host.Step(10);
        Assert.Equal(new(0, -250), r.AnchoredPosition);
        Assert.Equal(new(0, 0), r.AnchorMin);
        Assert.Equal(new(1, 1), r.AnchorMax);
        Assert.Equal(new(300, 40), r.SizeDelta);
        r.TweenAnchorPos(new(10, 20), 0.1f);
        _host.Step(10);
        Assert.Equal(new(10, 20), r.AnchoredPosition);
    }

    [Fact]
    public void Virtual_values_of_every_kind_land_on_their_end()
    {
        double d = 0;
        long coins = 0;
        var seen = new List<float>();
        Tweens.To(() => d, v => d = v, 1e9, 0.1f);
        Tweens.To(() => coins, v => coins = v, 200L, 0.1f).SetEase(Ease.Linear);
        Tweens.Float(10f, 20f, 0.1f, seen.Add).SetEase(Ease.Linear);
        _host.Step(5);
        // Halfway through a linear run from 0 to 200 the value is 100, while the double above uses
        // the default ease and is checked only at its end.
        Assert.Equal(100L, coins);
        _host.Step(5);
        Assert.Equal(1e9, d);
        Assert.Equal(200L, coins);
        // The callback runs once a frame and not at creation, so 10 frames give 10 values, and
        // index 4 is frame 5, halfway from 10 to 20.
        Assert.Equal(10, seen.Count);
        Assert.Equal(15f, seen[4], 4);
        Assert.Equal(20f, seen[^1]);
    }
}
