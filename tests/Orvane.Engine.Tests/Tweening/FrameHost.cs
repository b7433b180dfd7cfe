using Orvane.Engine.Testing;

namespace Orvane.Engine.Tests.Tweening;

/// <summary>An empty running engine stepped by hand with a fixed frame time, counting the frames it ran.</summary>
public sealed class FrameHost : IDisposable
{
    public const float Dt = 0.01f;

    public FrameHost()
    {
        var options = new EngineOptions { FirstScene = "Empty", Scenes = [new DelegateScene("Empty", () => { })] };
        Engine = new GameEngine(options, Platform);
        Engine.Boot();
    }

    public TestPlatform Platform { get; } = new();
    public GameEngine Engine { get; }
    public int Frames { get; private set; }

    public IEnumerable<string> Errors => Platform.CapturedLog.Errors;

    public void Step(int frames = 1, float dt = Dt)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Frame(dt);
            Frames++;
        }
    }

    /// <summary>Steps until the condition holds and returns the frame number (1-based) it first held at.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            Step();
            if (condition()) return Frames;
        }
        throw new Xunit.Sdk.XunitException($"Condition not met within {maxFrames} frames");
    }

    public void Dispose() => Engine.Dispose();
}
