namespace Orvane.Engine.Tweening;

/// <summary>Advances every running tween once per frame (scaled by the time scale, or unscaled).</summary>
internal sealed class TweenRunner
{
    readonly List<Tween> _running = [];
    // Tweens made since the last tick join at the start of the next one, so the running list never changes while it is walked.
    readonly List<Tween> _added = [];

    public Ease DefaultEase = Ease.OutQuad;

    public int Count => CountActive(_running) + CountActive(_added);

    static int CountActive(List<Tween> list)
    {
        var n = 0;
        foreach (var t in list)
            if (t.IsActive && t.Parent is null) n++;
        return n;
    }

    public void Add(Tween t) => _added.Add(t);

    public void Tick(float scaledDelta, float unscaledDelta)
    {
        if (_added.Count > 0)
        {
            _running.AddRange(_added);
            _added.Clear();
        }
        var frame = GameEngine.Current?.Time.FrameCount ?? long.MaxValue;
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _running[i];
            if (!t.IsActive || t.Parent is not null) continue;
            if (t.LostTarget())
            {
                t.KillSilently();
                continue;
            }
            if (t.Paused || t.CreatedFrame >= frame) continue;
            var dt = t.Unscaled ? unscaledDelta : scaledDelta;
            if (dt > 0) t.Advance(dt);
        }
        _running.RemoveAll(static t => !t.IsActive || t.Parent is not null);
    }

    /// <summary>Kills (or completes) the top-level tweens with this target; returns how many.</summary>
    public int KillTarget(object target, bool complete)
    {
        var n = KillIn(_running, target, complete);
        return n + KillIn(_added, target, complete);
    }

    static int KillIn(List<Tween> list, object target, bool complete)
    {
        var n = 0;
        // Callbacks may add tweens; only those present now are considered.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var t = list[i];
            if (!t.IsActive || t.Parent is not null || !ReferenceEquals(t.Target, target)) continue;
            n++;
            if (complete) t.Complete();
            t.Kill();
        }
        return n;
    }
}
