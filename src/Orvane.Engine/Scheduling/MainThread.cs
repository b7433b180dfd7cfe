using System.Runtime.CompilerServices;

namespace Orvane.Engine.Scheduling;

/// <summary>Awaitable delays that resume on the game loop, in the scheduler phase, on real (unscaled) time.</summary>
public static class MainThread
{
    public static FrameAwaitable Delay(TimeSpan realTime) => new(realTime.TotalSeconds);
    public static FrameAwaitable NextFrame() => new(0);
}

public readonly struct FrameAwaitable(double seconds) : INotifyCompletion
{
    public FrameAwaitable GetAwaiter() => this;
    public bool IsCompleted => false;
    public void GetResult() { }

    public void OnCompleted(Action continuation) =>
        GameEngine.Require().Scheduler.After(seconds, unscaled: true, continuation);
}
