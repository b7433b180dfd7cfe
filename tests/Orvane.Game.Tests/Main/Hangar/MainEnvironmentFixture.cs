/*
 * Starts a test host on the game's own content plus one extra scene, whose builder makes the hub,
 * the camera and the environments and then activates one of them. The builder is static and runs
 * as the scene loads, so it hands its result to the instance properties through the static Built.
 * A second live fixture would overwrite that field, and Dispose clears it.
 */
using System.Numerics;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;
using Orvane.TemplateDefinitions.Main.Environments;
using Orvane.TemplateDefinitions.Main.Widgets;

namespace Orvane.Game.Tests.Main.Hangar;

/// <summary>
/// The game's content on a scene that holds the hub, the main camera and the three environments, with the
/// hangar or the solar system shown, so their objects can be pressed and watched.
/// </summary>
sealed class MainEnvironmentFixture : IDisposable
{
    public const string Scene = "EnvironmentsTest";

    public readonly TestHost Host;
    public static MainEnvironments? Built;

    public MainEnvironmentFixture(bool showHangar = true, Action<TestHostOptions>? configure = null)
    {
        var game = GameContent.CreateOptions();
        var options = new EngineOptions
        {
            FirstScene = Scene,
            Scenes = [.. game.Scenes, new DelegateScene(Scene, () => Build(showHangar))],
            RegisterContent = game.RegisterContent,
            AssetsRoot = game.AssetsRoot,
        };
        // The hooks are appended to the list the options already hold, and must be there before
        // TestHost.Start loads the first scene.
        options.BeforeFirstSceneLoad.AddRange(game.BeforeFirstSceneLoad);
        Host = TestHost.Start(options, configure);
        Host.Frame(2);
    }

    static void Build(bool showHangar)
    {
        HubBuilder.Build();
        SceneCameraBuilder.Build();
        Built = MainEnvironments.Build();
        if (showHangar) Built.HangarObject.SetActive(true);
        else Built.SolarSystem.SetActive(true);
    }

    public MainEnvironments Environments => Built!;
    public Context Hub => Context.instance!;
    public Equipments.EquipmentService Equipment => Context.equipment;

    /// <summary>
    /// The enum member's name becomes the tail of the object's name, so renaming a member changes
    /// the path.
    /// </summary>
    public static string SlotPath(InventoryItemSubType slot) => $"{HangarEnvironmentBuilder.ObjectName}/Slot{slot}";

    public string DeniedClip => Hub.GetAudioService()._audioSetup.GetClipInfo(SfxType.accessDenied).audioClip!.Name;

    /// <summary>
    /// Matches by clip name, so another sound effect that used the same clip would count too.
    /// </summary>
    public int DeniedSounds => Host.Audio.Names.Count(n => n == DeniedClip);

    /// <summary>The screen point over a world object's centre.</summary>
    public static Vector2 ScreenOf(SceneObject o)
    {
        var s = Camera.Main!.WorldToScreenPoint(o.Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    public void Dispose()
    {
        // This flag is static and outlives the host; left true, it would carry an open popup into
        // the next test.
        Context.IsPopUpOpen = false;
        Host.Dispose();
        Built = null;
    }
}
