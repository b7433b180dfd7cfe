using System.Numerics;

namespace Orvane.Engine.Pooling;

/// <summary>
/// Clones of templates kept for reuse. A spawned clone is placed while inactive and then switched on, so its
/// enable hook sees where it was spawned; a despawned one is switched off and parked under the pool root.
/// Parked clones live in the scene: a scene load destroys them and the pool lets them go.
/// </summary>
internal sealed class PoolRegistry
{
    const double Epsilon = 1e-6;

    sealed class Clone(SceneObject o, Stack<SceneObject> free)
    {
        public readonly SceneObject Object = o;
        public readonly Stack<SceneObject> Free = free;
        public int Generation;
        public bool Parked;
        public int TimerGeneration = -1;
        public double DespawnAt = double.PositiveInfinity;
        public Action? Timer;
    }

    readonly Dictionary<Template, Stack<SceneObject>> _free = [];
    readonly Dictionary<SceneObject, Clone> _clones = [];
    readonly List<SceneObject> _dead = [];
    SceneObject? _root;
    int _pruneAt = 256;

    public int ParkedCount(Template t) => _free.TryGetValue(t, out var s) ? s.Count : 0;

    public bool IsPooled(SceneObject o) => _clones.ContainsKey(o);

    public SceneObject Spawn(Template t, Vector3 position, Quaternion rotation, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(t);
        if (!_free.TryGetValue(t, out var free)) _free[t] = free = new Stack<SceneObject>();
        while (free.TryPop(out var o))
        {
            if (!_clones.TryGetValue(o, out var clone)) continue;
            if (!o.IsAlive || o.IsDestroying || !clone.Parked)
            {
                if (!o.IsAlive) _clones.Remove(o);
                continue;
            }
            clone.Parked = false;
            clone.Generation++;
            // Switched on by hand while parked? Off again, so the enable hook below sees the new place.
            o.SetActive(false);
            o.Transform.SetParent(parent, keepWorld: false);
            o.Transform.Position = position;
            o.Transform.Rotation = rotation;
            o.SetActive(true);
            return o;
        }
        return Create(t, free, position, rotation, parent);
    }

    SceneObject Create(Template t, Stack<SceneObject> free, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var engine = GameEngine.Require();
        SceneObject o;
        // The outer build holds the hooks back until the clone is known as pooled, so a despawn asked for in
        // its enable hook parks it instead of destroying it.
        engine.Lifecycle.BeginBuild();
        try
        {
            o = engine.Instantiate(t, parent, position, rotation);
            _clones[o] = new Clone(o, free) { Generation = 1 };
        }
        finally { engine.Lifecycle.EndBuild(); }
        o.SetActive(true);
        PruneIfDue();
        return o;
    }

    public void Despawn(SceneObject? o, float delay)
    {
        if (o is null || !o.IsAlive || o.IsDestroying) return;
        if (!_clones.TryGetValue(o, out var clone))
        {
            EngineObject.Destroy(o, delay);
            return;
        }
        if (clone.Parked) return;
        if (delay <= 0)
        {
            Park(clone);
            return;
        }

        var engine = GameEngine.Require();
        var at = engine.Time.Seconds + delay;
        // One deadline per spawn: the earliest asked; timers of an earlier spawn find a newer generation and stop.
        if (clone.TimerGeneration != clone.Generation || at < clone.DespawnAt)
        {
            clone.TimerGeneration = clone.Generation;
            clone.DespawnAt = at;
        }
        clone.Timer ??= TimerFor(clone);
        engine.Scheduler.After(delay, unscaled: false, clone.Timer);
    }

    // Made apart from Despawn: a lambda there would capture the clone on every call, even the ones without a delay.
    Action TimerFor(Clone clone) => () => TimerDue(clone);

    void TimerDue(Clone clone)
    {
        if (clone.Parked || clone.TimerGeneration != clone.Generation || !clone.Object.IsAlive) return;
        if (GameEngine.Require().Time.Seconds + Epsilon < clone.DespawnAt) return;
        Park(clone);
    }

    void Park(Clone clone)
    {
        var o = clone.Object;
        clone.Parked = true;
        clone.TimerGeneration = -1;
        clone.DespawnAt = double.PositiveInfinity;
        o.SetActive(false);
        if (!o.IsAlive) return;
        o.Transform.SetParent(Root().Transform, keepWorld: false);
        clone.Free.Push(o);
    }

    SceneObject Root()
    {
        if (_root is { IsAlive: true, IsDestroying: false }) return _root;
        _root = new SceneObject("Pool");
        _root.SetActive(false);
        return _root;
    }

    /// <summary>Lets go of clones destroyed elsewhere (with their scene or by hand), now and then.</summary>
    void PruneIfDue()
    {
        if (_clones.Count < _pruneAt) return;
        foreach (var (o, _) in _clones)
            if (!o.IsAlive) _dead.Add(o);
        foreach (var o in _dead) _clones.Remove(o);
        _dead.Clear();
        foreach (var (_, free) in _free)
        {
            if (free.Count == 0) continue;
            var alive = free.Where(static o => o.IsAlive).Reverse().ToArray();
            free.Clear();
            foreach (var o in alive) free.Push(o);
        }
        _pruneAt = Math.Max(256, _clones.Count * 2);
    }
}

/// <summary>Reusable clones of templates (bullets, hits, explosions).</summary>
public static class Pools
{
    /// <summary>A parked clone of the template, or a new one, placed and then switched on.</summary>
    public static SceneObject Spawn(Template t, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        GameEngine.Require().Pools.Spawn(t, position, rotation, parent);

    public static T Spawn<T>(Template t, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component =>
        Spawn(t, position, rotation, parent).GetComponent<T>()
        ?? throw new InvalidOperationException($"Template '{t.Name}' has no {typeof(T).Name}");

    /// <summary>
    /// Switches a clone off and parks it for reuse, after <paramref name="delay"/> scaled seconds when given. A delayed
    /// despawn applies only to the spawn it was asked in. An object that did not come from a pool is destroyed.
    /// </summary>
    public static void Despawn(SceneObject o, float delay = 0f) => GameEngine.Current?.Pools.Despawn(o, delay);

    public static bool IsPooled(SceneObject o) => GameEngine.Current?.Pools.IsPooled(o) ?? false;
}
