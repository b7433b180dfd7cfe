/*
 * Gives the shell tests a common start in the main scene and short ways to read it. StartMain
 * boots a host with the tutorial already passed, and the other helpers look things up in whatever
 * scene is running at the time, so they are of use only once it has returned.
 */
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;
using UI;
using Orvane.Game.Tests.Main.Tutor;

namespace Orvane.Game.Tests.Main.Shell;

/// <summary>The game started straight in the main scene, past its first frames.</summary>
static class ShellFixture
{
    public const string Canvas = MainScene.CanvasName;
    public const string Navigation = Canvas + "/NavigationPanel";
    public const string TopBar = Canvas + "/TopInfoPanel";

    public static TestHost StartMain(Action<TestHostOptions>? configure = null)
    {
        var host = TestHost.Start(GameScenes.Name(SCENES.Main), TutorSave.PastTutorial(configure));
        host.Frame(2);
        return host;
    }

    /// <summary>
    /// Looked up on each use, so a test that changes scene should copy what it needs beforehand.
    /// </summary>
    public static CanvasLocation Location => CanvasLocation.instance!;

    public static string Clip(SfxType type) => AudioSetup.Shared.GetClipInfo(type).clip ?? "";

    /// <summary>The navigation buttons whose caption shows, i.e. the lit ones.</summary>
    public static List<string> LitButtons()
    {
        var lit = new List<string>();
        foreach (var name in new[] { "BtnHangar", "BtnPlayer", "BtnMap", "BtnInventory", "BtnLaboratory" })
            if (SceneObject.Find($"{Navigation}/{name}/Text") is { ActiveInHierarchy: true }) lit.Add(name);
        return lit;
    }
}
