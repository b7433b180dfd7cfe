using Orvane.Engine.Platform;

namespace Orvane.Engine;

internal sealed class EngineTime
{
    public float DeltaTime, UnscaledDeltaTime, FixedDeltaTime = 0.02f;
    public double Seconds, UnscaledSeconds;
    public float TimeScale = 1f;
    public long FrameCount;
    public bool InPhysicsStep;
}

/// <summary>Scaled and unscaled game time. The time scale lives for the whole process and survives scene loads.</summary>
public static class Time
{
    static EngineTime T => GameEngine.Require().Time;

    /// <summary>Frame delta in scaled seconds (the fixed step inside a physics step).</summary>
    public static float DeltaTime => T.InPhysicsStep ? T.FixedDeltaTime * T.TimeScale : T.DeltaTime;
    public static float UnscaledDeltaTime => T.UnscaledDeltaTime;
    public static float FixedDeltaTime => T.FixedDeltaTime;
    public static double Seconds => T.Seconds;
    public static double UnscaledSeconds => T.UnscaledSeconds;
    public static long FrameCount => T.FrameCount;

    public static float TimeScale
    {
        get => GameEngine.Current?.Time.TimeScale ?? 1f;
        set => T.TimeScale = Math.Max(0f, value);
    }
}

/// <summary>The UTC wall clock (energy, countdowns, daily resets). Game code never reads the system clock itself.</summary>
public static class Clock
{
    public static DateTime UtcNow => GameEngine.Require().Platform.Clock.UtcNow;
}

public static class Rand
{
    static IRandomSource R => GameEngine.Require().Platform.Random;

    /// <summary>min inclusive, max exclusive.</summary>
    public static int Range(int min, int maxExclusive) => R.Range(min, maxExclusive);
    /// <summary>Both ends inclusive.</summary>
    public static float Range(float min, float maxInclusive) => R.Range(min, maxInclusive);
    public static float Value => R.Value;
}

/// <summary>The logical screen is fixed; the window letterboxes it.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static int SleepTimeout
    {
        get => GameEngine.Require().Platform.Window.SleepTimeout;
        set => GameEngine.Require().Platform.Window.SleepTimeout = value;
    }
}

public static class Application
{
    public static string PersistentDataPath => GameEngine.Require().Platform.PersistentDataPath;
    public static bool IsFocused => GameEngine.Current?.Platform.Window.IsFocused ?? true;
    public static string ProductName => "Orvane";

    public static int TargetFrameRate
    {
        get => GameEngine.Require().Platform.Window.TargetFrameRate;
        set => GameEngine.Require().Platform.Window.TargetFrameRate = value;
    }
}
