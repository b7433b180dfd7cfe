using Orvane.Engine.Scheduling;

namespace Orvane.Engine.Tweening;

/// <summary>
/// A value animation over time. It starts when created and first advances in the next frame's tween phase;
/// its start value is read once its delay has passed; it completes in the first tween phase whose elapsed time
/// reaches the full length, lands on the exact end value, then calls <see cref="OnComplete"/>.
/// A tween whose target or linked object is destroyed is killed silently; one whose callback throws is killed and
/// the exception logged.
/// </summary>
public abstract class Tween
{
    internal const double Epsilon = 1e-6;

    Action? _onUpdate, _onComplete;
    Wait? _completion;
    bool _captured, _completed, _killed, _paused;

    private protected Tween(float duration, Ease ease)
    {
        Duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        Ease = ease;
        Amplitude = Eases.DefaultAmplitude(ease);
        var engine = GameEngine.Require();
        CreatedFrame = engine.Time.FrameCount;
        engine.Tweens.Add(this);
    }

    /// <summary>Length of one loop in seconds (without the delay).</summary>
    public float Duration { get; private protected set; }
    public float Delay { get; private set; }
    /// <summary>Loop count; -1 runs forever.</summary>
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public Ease Ease { get; private set; }
    public bool Unscaled { get; private set; }
    public bool Relative { get; private set; }
    public object? Target { get; private set; }
    public SceneObject? LinkedObject { get; private set; }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive => !_completed && !_killed;
    public bool IsPlaying => IsActive && !_paused;

    internal float Amplitude;
    internal double Position;
    internal long CreatedFrame;
    internal Sequence? Parent;
    internal bool Paused => _paused;
    internal bool Captured => _captured;
    internal bool Completed => _completed;
    internal bool Killed => _killed;

    /// <summary>Delay plus all loops; infinite for endless loops.</summary>
    internal double Span => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    public Tween SetEase(Ease ease) => SetEase(ease, Eases.DefaultAmplitude(ease));

    /// <summary><paramref name="amplitude"/> is the overshoot of the Back eases and the ramp count of Flash.</summary>
    public Tween SetEase(Ease ease, float amplitude)
    {
        Ease = ease;
        Amplitude = amplitude;
        return this;
    }

    /// <summary>Waits this long (in the tween's own time) once, before the first loop.</summary>
    public Tween SetDelay(float seconds)
    {
        Delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
        return this;
    }

    /// <summary>Advances by real time, so it runs while the time scale is 0.</summary>
    public Tween SetUnscaled(bool on = true)
    {
        Unscaled = on;
        return this;
    }

    /// <summary>The end value is an offset from the start value.</summary>
    public Tween SetRelative(bool on = true)
    {
        Relative = on;
        return this;
    }

    /// <summary>The object <see cref="Tweens.Kill"/> and <see cref="Tweens.Complete"/> find this tween by.</summary>
    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Kills the tween silently when this object is destroyed.</summary>
    public Tween LinkTo(SceneObject? o)
    {
        LinkedObject = o;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        _onUpdate = action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete = action;
        return this;
    }

    public void Pause() => _paused = true;
    public void Play() => _paused = false;

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to the end.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Complete();
        _killed = true;
    }

    /// <summary>Jumps a finite tween to its end and fires its callbacks; an endless one is killed.</summary>
    public void Complete()
    {
        if (!IsActive) return;
        if (Loops < 0) { _killed = true; return; }
        MoveTo(Span);
    }

    /// <summary>A routine wait that ends when this tween completes or is killed.</summary>
    public Wait WaitForCompletion() => _completion ??= Wait.Until(() => !IsActive);

    internal void KillSilently() => _killed = true;

    internal void Advance(float dt) => MoveTo(Position + dt);

    /// <summary>Moves the playhead with the boundary guard: a throwing callback kills the tween and is logged.</summary>
    internal void MoveTo(double position)
    {
        try { Goto(position); }
        catch (Exception e)
        {
            _killed = true;
            Log.Exception(e, $"Tween on {Describe()}");
        }
    }

    string Describe() => LinkedObject is not null ? $"'{LinkedObject.Name}'" : Target?.ToString() ?? "no target";

    /// <summary>Places the playhead <paramref name="position"/> seconds after the start (delay included).</summary>
    internal void Goto(double position)
    {
        Position = position;
        if (position + Epsilon < Delay)
        {
            // Played back into the delay (a yoyo sequence going backwards): show the start value again.
            if (_captured) Render(0, 0f);
            return;
        }
        if (!_captured)
        {
            _captured = true;
            Capture();
        }
        var local = position - Delay;
        if (Loops >= 0 && local + Epsilon >= (double)Duration * Loops)
        {
            Finish();
            return;
        }
        int loop;
        float t;
        if (Duration <= 0f)
        {
            loop = 0;
            t = 1f;
        }
        else
        {
            var index = Math.Floor((local + Epsilon) / Duration);
            loop = index >= int.MaxValue ? int.MaxValue : (int)index;
            t = (float)Math.Clamp((local - index * Duration) / Duration, 0, 1);
        }
        _completed = false;
        Render(loop, t);
        _onUpdate?.Invoke();
    }

    void Finish()
    {
        if (_completed) return;
        _completed = true;
        Render(Loops - 1, 1f);
        _onUpdate?.Invoke();
        _onComplete?.Invoke();
    }

    /// <summary>Back to the start value, ready to play again (a restarting sequence loop).</summary>
    internal virtual void Rewind()
    {
        if (_captured && !_killed) Render(0, 0f);
        Position = 0;
        _completed = false;
    }

    /// <summary>The value at fraction <paramref name="t"/> of loop <paramref name="loop"/>.</summary>
    void Render(int loop, float t)
    {
        var backwards = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        var eased = Eases.Evaluate(Ease, backwards ? 1f - t : t, Amplitude);
        Apply(eased, loop);
    }

    /// <summary>How many whole changes an incremental tween has piled up by loop <paramref name="loop"/>.</summary>
    private protected int Increments(int loop) => LoopType == LoopType.Incremental ? loop : 0;

    /// <summary>Reads the start value (once, when the delay has passed).</summary>
    private protected abstract void Capture();

    /// <summary>Applies the value at eased fraction <paramref name="eased"/> of loop <paramref name="loop"/>.</summary>
    private protected abstract void Apply(float eased, int loop);

    /// <summary>True when the target or the linked object is gone (safe mode).</summary>
    internal virtual bool LostTarget() =>
        (LinkedObject is not null && !LinkedObject.IsAlive) || (Target is EngineObject o && !o.IsAlive);
}

/// <summary>A tween of a value read and written through delegates.</summary>
internal sealed class ValueTween<T, TMath> : Tween where TMath : ITweenMath<T>
{
    readonly Func<T> _getter;
    readonly Action<T> _setter;
    readonly T _endOrOffset;
    T _start = default!, _end = default!, _change = default!;

    public ValueTween(Func<T> getter, Action<T> setter, T end, float duration, Ease ease) : base(duration, ease)
    {
        _getter = getter;
        _setter = setter;
        _endOrOffset = end;
    }

    private protected override void Capture()
    {
        _start = _getter();
        _end = Relative ? TMath.Add(_start, _endOrOffset) : _endOrOffset;
        _change = TMath.Subtract(_end, _start);
    }

    private protected override void Apply(float eased, int loop)
    {
        var increments = Increments(loop);
        if (increments == 0)
        {
            _setter(TMath.Lerp(_start, _end, eased));
            return;
        }
        var shift = TMath.Scale(_change, increments);
        _setter(TMath.Lerp(TMath.Add(_start, shift), TMath.Add(_end, shift), eased));
    }
}

/// <summary>Nothing but time: delayed calls and sequence callbacks.</summary>
internal sealed class EmptyTween(float duration) : Tween(duration, Ease.Linear)
{
    private protected override void Capture() { }
    private protected override void Apply(float eased, int loop) { }
}
