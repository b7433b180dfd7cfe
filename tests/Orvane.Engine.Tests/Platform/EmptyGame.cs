using Orvane.Engine.Testing;

namespace Orvane.Engine.Tests.Platform;

/// <summary>A booted engine with one empty scene, for tests of what the machine provides.</summary>
public static class EmptyGame
{
    public static GameEngine Boot(TestPlatform platform, string? assetsRoot = null)
    {
        var options = assetsRoot is null
            ? new EngineOptions { FirstScene = "Empty", Scenes = [new DelegateScene("Empty", () => { })] }
            : new EngineOptions { FirstScene = "Empty", Scenes = [new DelegateScene("Empty", () => { })], AssetsRoot = assetsRoot };
        var engine = new GameEngine(options, platform);
        engine.Boot();
        return engine;
    }
}
