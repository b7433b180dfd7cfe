using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;

namespace Orvane.Game.Tests.Main.Equipment;

/// <summary>The game's content on a bare scene that carries only the hub and a camera, so popups open on their own.</summary>
sealed class EquipmentFixture : IDisposable
{
    const string Scene = "EquipmentTest";

    public readonly TestHost Host;

    public EquipmentFixture()
    {
        var game = GameContent.CreateOptions();
        var options = new EngineOptions
        {
            FirstScene = Scene,
            Scenes = [.. game.Scenes, new DelegateScene(Scene, Build)],
            RegisterContent = game.RegisterContent,
            AssetsRoot = game.AssetsRoot,
        };
        options.BeforeFirstSceneLoad.AddRange(game.BeforeFirstSceneLoad);
        Host = TestHost.Start(options);
        Host.Frame();
    }

    static void Build()
    {
        HubBuilder.Build();
        new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
    }

    public static Context Hub => Context.instance!;

    public void Dispose() => Host.Dispose();
}
