using Orvane.Engine.Input;
using Orvane.Engine.Testing;

namespace Orvane.Engine.Tests;

/// <summary>A booted engine on an empty scene ("A", with "B" to load), stepped by hand.</summary>
internal sealed class HeadlessEngine : IDisposable
{
    public HeadlessEngine(IInputSource? input = null)
    {
        Platform = new TestPlatform();
        if (input is not null) Platform.Input = input;
        var options = new EngineOptions
        {
            FirstScene = "A",
            Scenes = [new DelegateScene("A", () => { }), new DelegateScene("B", () => { })],
        };
        Engine = new GameEngine(options, Platform);
        Engine.Boot();
    }

    public GameEngine Engine { get; }
    public TestPlatform Platform { get; }

    public IEnumerable<string> Errors => Platform.CapturedLog.Errors;

    public void Frames(int count, float dt = 0.02f)
    {
        for (var i = 0; i < count; i++) Engine.Frame(dt);
    }

    /// <summary>Frames of <paramref name="dt"/> until <paramref name="seconds"/> of real time have gone by.</summary>
    public void Advance(double seconds, float dt = 0.01f) => Frames((int)Math.Round(seconds / dt), dt);

    public void Dispose() => Engine.Dispose();
}
