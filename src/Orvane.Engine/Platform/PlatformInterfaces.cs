namespace Orvane.Engine.Platform;

public interface IUtcClock
{
    DateTime UtcNow { get; }
}

public sealed class SystemUtcClock : IUtcClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>Random numbers for game rules; tests script the rolls.</summary>
public interface IRandomSource
{
    /// <summary>min inclusive, max exclusive.</summary>
    int Range(int min, int maxExclusive);
    /// <summary>Both ends inclusive.</summary>
    float Range(float min, float maxInclusive);
    float Value { get; }
}

public sealed class SeededRandom(int seed) : IRandomSource
{
    readonly Random _random = new(seed);

    public SeededRandom() : this(Environment.TickCount) { }

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public float Range(float min, float maxInclusive) => min + (maxInclusive - min) * Value;

    // NextDouble never returns 1, so stretch slightly to make both ends reachable
    public float Value => Math.Min(1f, (float)(_random.NextDouble() * (1.0 + 1e-7)));
}

/// <summary>Facts and settings of the window the game runs in.</summary>
public interface IAppWindow
{
    bool IsFocused { get; }
    int TargetFrameRate { get; set; }
    int SleepTimeout { get; set; }
}

public sealed class HeadlessWindow : IAppWindow
{
    public bool IsFocused { get; set; } = true;
    public int TargetFrameRate { get; set; } = 90;
    public int SleepTimeout { get; set; }
}
