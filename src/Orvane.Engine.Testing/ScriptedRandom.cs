using Orvane.Engine.Platform;

namespace Orvane.Engine.Testing;

/// <summary>Rolls queued by the test come out first, in order; after that a seeded source takes over.</summary>
public sealed class ScriptedRandom(int seed = 1234) : IRandomSource
{
    readonly Queue<int> _ints = new();
    readonly Queue<float> _floats = new();
    readonly SeededRandom _fallback = new(seed);

    public void EnqueueInt(params int[] values)
    {
        foreach (var v in values) _ints.Enqueue(v);
    }

    /// <summary>Queued floats serve both ranged draws and <see cref="Value"/>.</summary>
    public void EnqueueFloat(params float[] values)
    {
        foreach (var v in values) _floats.Enqueue(v);
    }

    public int Range(int min, int maxExclusive)
    {
        if (!_ints.TryDequeue(out var v)) return _fallback.Range(min, maxExclusive);
        if (v < min || (v >= maxExclusive && maxExclusive > min))
            throw new InvalidOperationException($"Scripted roll {v} is outside [{min}, {maxExclusive})");
        return v;
    }

    public float Range(float min, float maxInclusive)
    {
        if (!_floats.TryDequeue(out var v)) return _fallback.Range(min, maxInclusive);
        if (v < min || v > maxInclusive)
            throw new InvalidOperationException($"Scripted roll {v} is outside [{min}, {maxInclusive}]");
        return v;
    }

    public float Value => _floats.TryDequeue(out var v) ? v : _fallback.Value;
}
