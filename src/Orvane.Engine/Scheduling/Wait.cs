namespace Orvane.Engine.Scheduling;

/// <summary>What a routine yields to pause. Waits are immutable, so one instance can be cached and reused.</summary>
public abstract class Wait
{
    public static readonly Wait NextFrame = new NextFrameWait();

    public static Wait Seconds(float s) => new SecondsWait(s, unscaled: false);
    public static Wait RealSeconds(float s) => new SecondsWait(s, unscaled: true);
    public static Wait Until(Func<bool> predicate) => new UntilWait(predicate);
    public static Wait While(Func<bool> predicate) => new UntilWait(() => !predicate());

    internal sealed class NextFrameWait : Wait;

    internal sealed class SecondsWait(float seconds, bool unscaled) : Wait
    {
        public float SecondsToWait { get; } = seconds;
        public bool Unscaled { get; } = unscaled;
    }

    internal sealed class UntilWait(Func<bool> predicate) : Wait
    {
        public Func<bool> Predicate { get; } = predicate;
    }
}

/// <summary>A running routine; yielding it from another routine waits until it ends.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle() { }
    public bool IsRunning { get; internal set; }
}
