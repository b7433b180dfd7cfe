namespace Orvane.Engine.Tweening;

/// <summary>
/// Tweens placed on one timeline. A child reads its start value when the playhead first reaches it, so chained
/// moves start where the previous one ended. The sequence's own time is linear unless it is given an ease.
/// Incremental loops replay like restarting ones; callbacks fire on forward passes.
/// </summary>
public sealed class Sequence : Tween
{
    readonly struct Entry(Tween tween, double at)
    {
        public readonly Tween Tween = tween;
        public readonly double At = at;
    }

    readonly List<Entry> _entries = [];
    double _length;
    double _lastJoinAt;
    double _time = -1;
    int _loop;

    internal Sequence() : base(0f, Ease.Linear) { }

    /// <summary>Adds at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        Place(tween, _length);
        return this;
    }

    /// <summary>Adds at the start of the last appended or inserted tween, so both run together.</summary>
    public Sequence Join(Tween tween)
    {
        Place(tween, _lastJoinAt);
        return this;
    }

    public Sequence Insert(float at, Tween tween)
    {
        Place(tween, Math.Max(0f, at));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        if (float.IsFinite(seconds) && seconds > 0) SetLength(_length + seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        Place(new EmptyTween(0f).OnComplete(callback), _length);
        return this;
    }

    void Place(Tween tween, double at)
    {
        if (tween == this || tween.Parent is not null || !tween.IsActive || tween.Captured || Captured)
        {
            Log.Error("A tween can join one sequence, before either of them has begun to play");
            return;
        }
        if (tween.Loops < 0)
        {
            Log.Warning("An endless tween inside a sequence plays one loop");
            tween.SetLoops(1, tween.LoopType);
        }
        tween.Parent = this;
        tween.Position = 0;
        _entries.Add(new Entry(tween, at));
        _lastJoinAt = at;
        SetLength(Math.Max(_length, at + tween.Span));
    }

    void SetLength(double length)
    {
        _length = length;
        Duration = (float)length;
    }

    private protected override void Capture()
    {
        _loop = 0;
        _time = -1;
    }

    private protected override void Apply(float eased, int loop)
    {
        if (loop != _loop)
        {
            // Finish the pass that just ended, then restart the children (a yoyo simply turns round).
            var wasBackwards = LoopType == LoopType.Yoyo && (_loop & 1) == 1;
            Seek(wasBackwards ? 0 : _length);
            if (LoopType != LoopType.Yoyo) RewindChildren();
            _loop = loop;
        }
        Seek(eased * _length);
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindChildren();
        _loop = 0;
    }

    /// <summary>Last child first, so a value shared by several children ends at the earliest start.</summary>
    void RewindChildren()
    {
        for (var i = _entries.Count - 1; i >= 0; i--) _entries[i].Tween.Rewind();
        _time = -1;
    }

    /// <summary>Moves every reached child to the matching point of its own timeline.</summary>
    void Seek(double time)
    {
        if (time >= _time)
        {
            for (var i = 0; i < _entries.Count; i++)
            {
                var e = _entries[i];
                var t = e.Tween;
                if (t.Completed || !t.IsActive || e.At > time + Epsilon) continue;
                t.Goto(Math.Min(time - e.At, t.Span));
            }
        }
        else
        {
            for (var i = _entries.Count - 1; i >= 0; i--)
            {
                var e = _entries[i];
                var t = e.Tween;
                if (!t.Captured || t.Killed || t.Span <= 0) continue;
                t.Goto(Math.Clamp(time - e.At, 0, t.Span));
            }
        }
        _time = time;
    }

    internal override bool LostTarget()
    {
        if (base.LostTarget()) return true;
        for (var i = 0; i < _entries.Count; i++)
            if (_entries[i].Tween.LostTarget()) return true;
        return false;
    }
}
