namespace Orvane.Engine.Testing;

/// <summary>Drives an engine with frames of one fixed real-time length and keeps the fake clock in step.</summary>
public sealed class ManualFrames(GameEngine engine, FakeUtcClock clock, float frameSeconds = ManualFrames.DefaultFrameSeconds)
{
    public const float DefaultFrameSeconds = 0.01f;

    public float FrameSeconds { get; } = frameSeconds > 0
        ? frameSeconds
        : throw new ArgumentOutOfRangeException(nameof(frameSeconds), "A frame must last longer than 0 s");

    public long FramesRun { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            engine.Frame(FrameSeconds);
            // the real time the engine let pass (it clamps long frames)
            clock.FrameElapsed(engine.Time.UnscaledDeltaTime);
            FramesRun++;
        }
    }

    /// <summary>Runs as many whole frames as fit in <paramref name="seconds"/> of real time (at least one).</summary>
    public void Advance(double seconds) => Step(FramesFor(seconds));

    public int FramesFor(double seconds) => Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
}
