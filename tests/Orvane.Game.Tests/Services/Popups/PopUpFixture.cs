/*
 * Starts the engine with two small scenes for the popup tests: the first holds a camera and the
 * popup canvas, the second only a camera. The canvas is kept across loads, so after a change to
 * NextScene the same service is still there and has to find the new camera.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.TemplateDefinitions.Popups;

namespace Orvane.Game.Tests.Services.Popups;

using PopUpService = Orvane.PopUpService.Scripts.PopUpService;

/// <summary>A scene holding only the popup canvas, with templates chosen by the test.</summary>
static class PopUpFixture
{
    public const string Scene = "Popups";
    public const string NextScene = "Next";

    public static TestHost Start(Action register, Action<TestHostOptions>? configure = null) =>
        TestHost.Start(new EngineOptions
        {
            FirstScene = Scene,
            RegisterContent = register,
            Scenes =
            [
                new DelegateScene(Scene, () =>
                {
                    MainCamera("SceneCamera");
                    Scenes.KeepAcrossLoads(PopUpCanvasBuilder.Build(new SceneObject("Hub").Transform).Object);
                }),
                new DelegateScene(NextScene, () => MainCamera("NextCamera")),
            ],
        }, configure);

    static void MainCamera(string name) => new SceneObject(name) { Tag = Camera.MainTag }.AddComponent<Camera>();

    /// <summary>
    /// Searched anew on each access, so a host must be running. Without the alias above, the bare
    /// name would mean the namespace Orvane.PopUpService.
    /// </summary>
    public static PopUpService Service => Scenes.FindObjectOfType<PopUpService>()!;
}
