using System.Numerics;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tweening;

namespace Orvane.Engine.Animation;

public readonly record struct Keyframe<T>(float Time, T Value);

/// <summary>A call by method name on the animated object's scripts when playback passes <see cref="Time"/>.</summary>
public readonly record struct AnimationEvent(float Time, string Method);

/// <summary>
/// Keyframed tracks and events over <see cref="Length"/> seconds. Clips are plain data: one clip can drive many
/// animators, because tracks name their object by a path below the animated object ("" = the object itself).
/// </summary>
public sealed class AnimationClip
{
    AnimationEvent[] _events = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = Math.Max(0f, length);
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimationTrack> Tracks { get; init; } = [];

    /// <summary>Kept in time order; events at the same time keep the order given.</summary>
    public IReadOnlyList<AnimationEvent> Events
    {
        get => _events;
        init => _events = [.. value.OrderBy(static e => e.Time)];
    }

    internal AnimationEvent[] EventArray => _events;
}

/// <summary>One animated property of the object at <see cref="Path"/> below the animated object.</summary>
public abstract class AnimationTrack
{
    public string Path { get; init; } = "";

    internal abstract void Apply(SceneObject target, float time);

    private protected static T[] Sorted<T>(Keyframe<T>[] keys, out float[] times)
    {
        var ordered = keys.OrderBy(static k => k.Time).ToArray();
        times = new float[ordered.Length];
        var values = new T[ordered.Length];
        for (var i = 0; i < ordered.Length; i++)
        {
            times[i] = ordered[i].Time;
            values[i] = ordered[i].Value;
        }
        return values;
    }

    /// <summary>Index of the last key at or before <paramref name="time"/> (-1 before the first).</summary>
    private protected static int KeyAt(float[] times, float time)
    {
        int lo = -1, hi = times.Length;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid;
            else hi = mid;
        }
        return lo;
    }
}

/// <summary>
/// Keys in time order. Smooth tracks interpolate linearly between keys, stepped ones (sprites, on/off) jump;
/// both hold the first value before the first key and the last after the last.
/// </summary>
public abstract class KeyedTrack<T> : AnimationTrack
{
    readonly float[] _times;
    readonly T[] _values;

    private protected KeyedTrack(Keyframe<T>[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key", nameof(keys));
        _values = Sorted(keys, out _times);
    }

    private protected T Interpolate<TMath>(float time) where TMath : ITweenMath<T>
    {
        var i = KeyAt(_times, time);
        if (i < 0) return _values[0];
        if (i >= _values.Length - 1) return _values[^1];
        var span = _times[i + 1] - _times[i];
        var t = span > 0 ? (time - _times[i]) / span : 1f;
        return TMath.Lerp(_values[i], _values[i + 1], t);
    }

    private protected T Step(float time) => _values[Math.Max(0, KeyAt(_times, time))];
}

public sealed class LocalPositionTrack(params Keyframe<Vector3>[] keys) : KeyedTrack<Vector3>(keys)
{
    internal override void Apply(SceneObject target, float time) =>
        target.Transform.LocalPosition = Interpolate<Vector3Math>(time);
}

public sealed class LocalScaleTrack(params Keyframe<Vector3>[] keys) : KeyedTrack<Vector3>(keys)
{
    internal override void Apply(SceneObject target, float time) =>
        target.Transform.LocalScale = Interpolate<Vector3Math>(time);
}

/// <summary>The local turn about z in degrees (the other axes are kept).</summary>
public sealed class LocalEulerZTrack(params Keyframe<float>[] keys) : KeyedTrack<float>(keys)
{
    internal override void Apply(SceneObject target, float time) =>
        target.Transform.LocalEulerAngles = target.Transform.LocalEulerAngles with { Z = Interpolate<FloatMath>(time) };
}

/// <summary>The tint of the first <see cref="IHasColor"/> component on the object.</summary>
public sealed class ColorTrack(params Keyframe<Color>[] keys) : KeyedTrack<Color>(keys)
{
    internal override void Apply(SceneObject target, float time)
    {
        if (target.GetComponent<IHasColor>() is { } c) c.Color = Interpolate<ColorMath>(time);
    }
}

/// <summary>Swaps pictures through <paramref name="setter"/> (which renderer shows the sprite is the caller's choice).</summary>
public sealed class SpriteTrack(Action<SceneObject, Sprite?> setter, params Keyframe<Sprite?>[] keys) : KeyedTrack<Sprite?>(keys)
{
    internal override void Apply(SceneObject target, float time) => setter(target, Step(time));
}

/// <summary>Switches the object at <see cref="AnimationTrack.Path"/> on and off.</summary>
public sealed class ActiveTrack(params Keyframe<bool>[] keys) : KeyedTrack<bool>(keys)
{
    internal override void Apply(SceneObject target, float time) => target.SetActive(Step(time));
}
