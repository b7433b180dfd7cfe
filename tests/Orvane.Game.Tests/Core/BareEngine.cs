using Orvane.Engine;
using Orvane.Engine.Testing;

namespace Orvane.Game.Tests.Core;

/// <summary>A host on one empty scene, for services that only need a running engine.</summary>
static class BareEngine
{
    public static TestHost Start(Action<TestHostOptions>? configure = null) =>
        TestHost.Start(new EngineOptions { FirstScene = "Empty", Scenes = [new DelegateScene("Empty", () => { })] }, configure);
}
