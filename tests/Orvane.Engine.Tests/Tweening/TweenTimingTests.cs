/*
 * Checks tween timing in whole frames: when a tween first moves, how delay, loops, ease, pause and
 * time scale shape its course, and in which frame it completes. A test creates tweens over a
 * captured local or a transform, steps the host a known number of frames and compares the value
 * reached. One frame is 0.01 s, as the pairs of duration and frame in the first test show.
 * Time.TimeScale is static, so the tests that change it put it back.
 */
using System.Numerics;
using Orvane.Engine.Tweening;

namespace Orvane.Engine.Tests.Tweening;

/// <summary>
/// xUnit runs the classes of one collection one after another, so tests sharing the static Tweens
/// and Time do not overlap.
/// </summary>
[Collection("engine")]
public sealed class TweenTimingTests : IDisposable
{
    readonly FrameHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.2f, 20)]
    [InlineData(0.55f, 55)]
    [InlineData(1.3f, 130)]
    [InlineData(0.01f, 1)]
    public void A_tween_completes_in_the_first_frame_its_elapsed_time_reaches_the_duration(float duration, int frame)
    {
        var value = 0f;
        var completedAt = -1;
        // The callback runs before its own frame is counted, so 1 is added to Frames. For 0.2 s,
        // 19 steps leave completedAt at -1 and the 20th sets it to 20.
        Tweens.To(() => value, v => value = v, 5f, duration).SetEase(Ease.Linear)
            .OnComplete(() => completedAt = _host.Frames + 1);
        _host.Step(frame - 1);
        Assert.Equal(-1, completedAt);
        Assert.NotEqual(5f, value);
        _host.Step();
        Assert.Equal(frame, completedAt);
        Assert.Equal(5f, value);
    }

    [Fact]
    public void The_first_advance_happens_in_the_next_frame()
    {
        var value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.1f).SetEase(Ease.Linear);
        Assert.Equal(0f, value);
        Assert.True(tween.IsActive);
        _host.Step();
        Assert.Equal(0.1f, value, 4);
    }

    [Fact]
    public void A_tween_made_during_a_frame_first_moves_in_the_following_frame()
    {
        var value = 0f;
        // OnStart runs within the first step, so the tween is born mid-frame. An advance in that
        // same frame would already give 0.1 instead of 0.
        var maker = new SceneObject("Maker").AddComponent<MakesTweenOnFirstFrame>(m => m.Make = () =>
            Tweens.To(() => value, v => value = v, 1f, 0.1f).SetEase(Ease.Linear));
        _host.Step();
        Assert.True(maker.Made);
        Assert.Equal(0f, value);
        _host.Step();
        Assert.Equal(0.1f, value, 4);
    }

    sealed class MakesTweenOnFirstFrame : Script
    {
        public Func<Tween> Make = null!;
        public bool Made;

        protected override void OnStart()
        {
            Make();
            Made = true;
        }
    }

    [Fact]
    public void A_tween_chained_from_a_completion_starts_from_the_end_in_the_next_frame()
    {
        var x = 0f;
        var secondMovedAt = -1;
        // The first tween ends in frame 10 with x at 1. The second takes that 1 as its start, so
        // frame 11 gives 1 + 0.1 × (2 - 1) = 1.1. secondMovedAt keeps the first update and ignores
        // later ones.
        Tweens.To(() => x, v => x = v, 1f, 0.1f).SetEase(Ease.Linear).OnComplete(() =>
            Tweens.To(() => x, v => x = v, 2f, 0.1f).SetEase(Ease.Linear)
                .OnUpdate(() => secondMovedAt = secondMovedAt < 0 ? _host.Frames + 1 : secondMovedAt));
        _host.Step(10);
        Assert.Equal(1f, x);
        _host.Step();
        Assert.Equal(11, secondMovedAt);
        Assert.Equal(1.1f, x, 4);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_has_passed()
    {
        var alpha = 0f;
        // Start and target are both 0 at creation, so a start value read this early would leave
        // nothing to fade.
        Tweens.To(() => alpha, v => alpha = v, 0f, 0.5f).SetEase(Ease.Linear).SetDelay(0.3f);
        _host.Step(10);
        Assert.Equal(0f, alpha);
        alpha = 1f;   // faded in while the fade-out waits
        // Frames 11 to 30 use up the rest of the delay. The fade then runs 50 frames from the 1
        // found there, so 25 frames on alpha is 0.5.
        _host.Step(20);
        Assert.Equal(1f, alpha, 4);
        _host.Step(25);
        Assert.Equal(0.5f, alpha, 3);
        _host.Step(25);
        Assert.Equal(0f, alpha);
    }

    [Fact]
    public void The_delay_counts_once_before_the_first_loop()
    {
        var value = 0f;
        var completedAt = -1;
        // 20 frames of delay and 3 × 10 frames of loops make 50; a delay repeated for each loop
        // would make 90.
        Tweens.To(() => value, v => value = v, 1f, 0.1f).SetDelay(0.2f).SetLoops(3)
            .OnComplete(() => completedAt = _host.Frames + 1);
        _host.StepUntil(() => completedAt > 0);
        Assert.Equal(50, completedAt);
    }

    [Fact]
    public void Yoyo_forth_and_back_counts_two_loops_and_ends_at_the_start_value()
    {
        var o = new SceneObject("Prize");
        var completedAt = -1;
        // A Yoyo loop is one pass of 20 frames, so forth and back need two. Frame 30 lies on the
        // way back, and the range check there does not depend on the ease.
        o.Transform.TweenScale(1.3f, 0.2f).SetLoops(2, LoopType.Yoyo).OnComplete(() => completedAt = _host.Frames + 1);
        _host.Step(20);
        Assert.Equal(1.3f, o.Transform.LocalScale.X, 4);
        _host.Step(10);
        Assert.InRange(o.Transform.LocalScale.X, 1.01f, 1.29f);
        _host.Step(10);
        Assert.Equal(40, completedAt);
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
    }

    /// <summary>
    /// At 0.15 s the second loop is half done: Restart climbs from 0 again and Yoyo falls from 1,
    /// both at 0.5, while Incremental builds on the last end and stands at 1.5. An even number of
    /// Yoyo loops ends at the start, hence 0 for 4.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 0.15f, 0.5f, 1f)]
    [InlineData(LoopType.Yoyo, 3, 0.15f, 0.5f, 1f)]
    [InlineData(LoopType.Incremental, 3, 0.15f, 1.5f, 3f)]
    [InlineData(LoopType.Incremental, 2, 0.05f, 0.5f, 2f)]
    [InlineData(LoopType.Yoyo, 4, 0.15f, 0.5f, 0f)]
    public void Loops_repeat_in_their_own_way(LoopType type, int loops, float at, float expectedThere, float expectedEnd)
    {
        var x = 0f;
        var tween = Tweens.To(() => x, v => x = v, 1f, 0.1f).SetEase(Ease.Linear).SetLoops(loops, type);
        // Rounded because the cast cuts off the fraction, and a float quotient just under 15 would
        // lose a frame.
        _host.Step((int)MathF.Round(at / FrameHost.Dt));
        Assert.Equal(expectedThere, x, 3);
        _host.StepUntil(() => !tween.IsActive);
        Assert.Equal(expectedEnd, x, 5);
    }

    [Fact]
    public void An_endless_loop_keeps_running()
    {
        var x = 0f;
        var tween = Tweens.To(() => x, v => x = v, 1f, 0.1f).SetLoops(-1);
        _host.Step(1000);
        Assert.True(tween.IsActive);
    }

    [Fact]
    public void Scaled_tweens_stand_still_at_time_scale_zero_while_unscaled_ones_run()
    {
        float scaled = 0f, unscaled = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 0.2f);
        var real = Tweens.To(() => unscaled, v => unscaled = v, 1f, 0.2f).SetUnscaled();
        // The finally block restores 1 even when an assertion throws; otherwise later tests would
        // run with scaled time standing still.
        Time.TimeScale = 0f;
        try
        {
            _host.Step(20);
            Assert.Equal(0f, scaled);
            Assert.Equal(1f, unscaled);
            Assert.False(real.IsActive);
        }
        finally { Time.TimeScale = 1f; }
    }

    [Fact]
    public void A_scaled_delay_waits_for_scaled_time()
    {
        var fired = 0;
        // Adding 1 and 10 lets one number tell which call fired: 10 for the unscaled one alone, 11
        // once both have.
        Tweens.DelayedCall(0.1f, () => fired++);
        Tweens.DelayedCall(0.1f, () => fired += 10, unscaled: true);
        Time.TimeScale = 0f;
        try
        {
            _host.Step(10);
            Assert.Equal(10, fired);
        }
        finally { Time.TimeScale = 1f; }
        _host.Step(10);
        Assert.Equal(11, fired);
    }

    [Fact]
    public void Relative_tweens_move_by_an_offset_from_where_they_start()
    {
        var o = new SceneObject("Bullet");
        o.Transform.Position = new Vector3(1, 4, 0);
        o.Transform.TweenMoveY(10f, 0.3f).SetRelative();
        _host.Step(30);
        Assert.Equal(new Vector3(1, 14, 0), o.Transform.Position);
    }

    [Fact]
    public void Tweens_run_on_inactive_objects()
    {
        var o = new SceneObject("Hidden");
        o.SetActive(false);
        o.Transform.TweenLocalMoveX(2f, 0.1f);
        _host.Step(10);
        Assert.Equal(2f, o.Transform.LocalPosition.X);
    }

    [Fact]
    public void The_default_ease_is_out_quad_and_can_be_changed()
    {
        Assert.Equal(Ease.OutQuad, Tweens.DefaultEase);
        var x = 0f;
        Tweens.To(() => x, v => x = v, 1f, 0.2f);
        _host.Step(10);
        // Half way, out-quad gives 1 - (1 - 0.5)² = 0.75, where a linear ease would give 0.5.
        Assert.Equal(0.75f, x, 3);
    }

    [Fact]
    public void Paused_tweens_hold_and_resume()
    {
        var x = 0f;
        var t = Tweens.To(() => x, v => x = v, 1f, 0.1f).SetEase(Ease.Linear);
        _host.Step(5);
        t.Pause();
        _host.Step(20);
        Assert.Equal(0.5f, x, 3);
        Assert.False(t.IsPlaying);
        t.Play();
        _host.Step(5);
        Assert.Equal(1f, x);
    }

    [Fact]
    public void Running_tweens_and_sequences_cost_no_allocation_per_frame()
    {
        // Measured before any tween exists, so the host's own allocations can be subtracted.
        var idle = BytesPerFrame();
        var o = new SceneObject("Busy");
        for (var i = 0; i < 50; i++)
        {
            // Durations of 50 and 100 s far outlast the 110 frames stepped from here on, so no
            // completion, loop turn or callback falls into the measurement.
            o.Transform.TweenLocalMoveX(i, 100f).SetLoops(-1, LoopType.Yoyo);
            Tweens.Sequence().Append(o.Transform.TweenScale(2f, 50f)).AppendCallback(() => { });
            o.Transform.TweenRotate(new Vector3(0, 0, 90), 50f);
        }
        _host.Step(5);
        var busy = BytesPerFrame();
        // The smallest object on 64-bit .NET takes 24 bytes, so even one allocation per frame
        // exceeds this limit.
        Assert.True(busy - idle < 16, $"{busy - idle} bytes per frame");
    }

    /// <summary>
    /// Lets 5 frames settle, then averages over 100. The counter covers the calling thread alone,
    /// and the integer division drops the remainder, so 99 bytes in all count as 0.
    /// </summary>
    long BytesPerFrame()
    {
        _host.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(100);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / 100;
    }
}
