/*
 * Tests how a sequence lays out tweens, gaps and callbacks on one timeline, and how loops, nesting
 * and Complete play it. The Step helper makes a linear tween that calls Mark when it completes,
 * and Mark stores the frame number in _doneAt, so a test can compare finishing frames with the
 * layout. Time moves only when a test steps _host, at 0.01 seconds a frame unless it passes
 * another value, so 0.1 seconds is 10 frames.
 */
using Orvane.Engine.Tweening;

namespace Orvane.Engine.Tests.Tweening;

[Collection("engine")]
public sealed class SequenceTests : IDisposable
{
    readonly FrameHost _host = new();
    readonly Dictionary<string, int> _doneAt = [];

    public void Dispose() => _host.Dispose();

    Tween Step(string name, float duration, Action<float>? onValue = null) =>
        Tweens.Float(0, 1, duration, onValue ?? (_ => { })).SetEase(Ease.Linear).OnComplete(() => Mark(name));

    /// <summary>
    /// FrameHost raises Frames after the engine's frame returns, so a callback running inside a
    /// frame adds 1 to get that frame's number.
    /// </summary>
    void Mark(string name) => _doneAt[name] = _host.Frames + 1;

    [Fact]
    public void Append_join_interval_and_callback_lay_out_one_timeline()
    {
        // "b" joins at the start of "a" and ends at frame 20, the gap lasts until 30 and "c" until
        // 40. Insert takes an absolute time, so "inserted" runs from frame 5 to 15 and leaves the
        // total length alone.
        var seq = Tweens.Sequence()
            .Append(Step("a", 0.1f))
            .Join(Step("b", 0.2f))
            .AppendInterval(0.1f)
            .AppendCallback(() => Mark("callback"))
            .Append(Step("c", 0.1f))
            .Insert(0.05f, Step("inserted", 0.1f));
        seq.OnComplete(() => Mark("sequence"));
        _host.StepUntil(() => !seq.IsActive);
        Assert.Equal(new Dictionary<string, int>
        {
            ["a"] = 10, ["b"] = 20, ["inserted"] = 15, ["callback"] = 30, ["c"] = 40, ["sequence"] = 40,
        }, _doneAt);
        Assert.Equal(0.4f, seq.Duration, 5);
    }

    [Fact]
    public void A_later_step_starts_from_where_the_earlier_one_left_the_value()
    {
        var o = new SceneObject("Hand").Transform;
        var seq = Tweens.Sequence()
            .Append(o.TweenMoveX(1f, 0.1f).SetEase(Ease.Linear))
            .Append(o.TweenMoveX(3f, 0.1f).SetEase(Ease.Linear));
        // Frame 15 is halfway through the second move, from 1 to 3, so X is 2. Had that move taken
        // its start when it was created, at 0, X would be 1.5.
        _host.Step(15);
        Assert.Equal(2f, o.Position.X, 4);
        _host.Step(5);
        Assert.Equal(3f, o.Position.X);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_frame_longer_than_a_step_still_lands_it_on_its_end_and_fires_it()
    {
        var values = new List<float>();
        var seq = Tweens.Sequence().Append(Step("a", 0.02f, values.Add)).Append(Step("b", 0.5f));
        // One frame of 0.05 seconds jumps over the whole 0.02 of "a" and into "b", yet "a" must
        // still get its final value and its callback.
        _host.Step(1, dt: 0.05f);
        Assert.Equal(1f, values[^1]);
        Assert.True(_doneAt.ContainsKey("a"));
        Assert.True(seq.IsActive);
    }

    [Fact]
    public void A_restarting_sequence_replays_its_steps_and_callbacks_every_loop()
    {
        var scale = new SceneObject("Prize").Transform;
        var pulses = 0;
        var seq = Tweens.Sequence()
            .Append(scale.TweenScale(1.3f, 0.1f))
            .Append(scale.TweenScale(1f, 0.1f))
            .AppendCallback(() => pulses++);
        seq.SetLoops(3);
        // A loop lasts 20 frames, so frame 25 is in the second one: one pulse so far, and the
        // scale is growing from 1 again.
        _host.Step(25);
        Assert.Equal(1, pulses);
        Assert.InRange(scale.LocalScale.X, 1.01f, 1.3f);
        _host.StepUntil(() => !seq.IsActive);
        Assert.Equal(60, _host.Frames);
        Assert.Equal(3, pulses);
        Assert.Equal(1f, scale.LocalScale.X);
    }

    [Fact]
    public void A_nested_sequence_replays_with_its_restarting_parent()
    {
        var calls = 0;
        var inner = Tweens.Sequence().AppendCallback(() => calls++).Append(Step("inner", 0.05f)).AppendCallback(() => calls++);
        var outer = Tweens.Sequence().AppendInterval(0.05f).Append(inner);
        outer.SetLoops(3);
        _host.StepUntil(() => !outer.IsActive);
        // A pass of the outer sequence is 5 frames of gap and 5 of the inner one, so three take
        // 30. The inner one's two callbacks run in each pass, giving 6.
        Assert.Equal(30, _host.Frames);
        Assert.Equal(6, calls);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_to_the_start()
    {
        var t = new SceneObject("Banner").Transform;
        var seq = Tweens.Sequence()
            .Append(t.TweenLocalMoveX(1f, 0.1f).SetEase(Ease.Linear))
            .Append(t.TweenLocalMoveY(1f, 0.1f).SetEase(Ease.Linear));
        seq.SetLoops(2, LoopType.Yoyo);
        _host.Step(20);
        Assert.Equal(new System.Numerics.Vector3(1, 1, 0), t.LocalPosition);
        // The way back runs the steps in reverse order, so Y is halfway home at frame 25 while X
        // has not yet moved from 1.
        _host.Step(5);
        Assert.Equal(0.5f, t.LocalPosition.Y, 3);
        Assert.Equal(1f, t.LocalPosition.X);
        _host.StepUntil(() => !seq.IsActive);
        Assert.Equal(40, _host.Frames);
        Assert.Equal(System.Numerics.Vector3.Zero, t.LocalPosition);
    }

    [Fact]
    public void Completing_a_sequence_runs_every_step_to_its_end()
    {
        var seq = Tweens.Sequence().Append(Step("a", 0.1f)).AppendCallback(() => Mark("callback")).Append(Step("b", 0.1f));
        _host.Step(3);
        // At frame 3 only "a" is under way, so Complete must also run a callback and a step that
        // have not begun. The names are sorted because their order is not under test.
        seq.Complete();
        Assert.Equal(["a", "b", "callback"], _doneAt.Keys.Order());
    }

    [Fact]
    public void Delayed_calls_fire_once_after_their_delay()
    {
        var calls = 0;
        var call = Tweens.DelayedCall(0.2f, () => calls++);
        // 19 frames are 0.19 seconds, one frame short of the delay; the 50 further frames below
        // show that the call does not repeat.
        _host.Step(19);
        Assert.Equal(0, calls);
        _host.Step();
        Assert.Equal(1, calls);
        _host.Step(50);
        Assert.Equal(1, calls);
        Assert.False(call.IsActive);
    }

    [Fact]
    public void A_tween_joins_no_second_sequence_and_none_once_it_has_begun()
    {
        var step = Step("a", 0.1f);
        Tweens.Sequence().Append(step);
        // The step already belongs to the first sequence, so this is refused with a logged error.
        // The same happens below to a tween that has played a frame, which carries on by itself.
        Tweens.Sequence().Append(step);
        var running = Step("b", 0.1f);
        _host.Step();
        Tweens.Sequence().Append(running);
        Assert.Equal(2, _host.Errors.Count());
        Assert.True(running.IsActive);
        _host.Platform.CapturedLog.Clear();
    }
}
