/*
 * Drives the menu scene by clicks: one path leaves for the main scene, the other slides the
 * settings panel in and out. StartMenu waits until the buttons can be tapped, so the tests begin
 * with it. The panel's place is judged by comparing its anchors with those of the marker objects
 * PointCenter and PointLeft.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.SceneDefinitions;

namespace Orvane.Game.Tests.Main.Shell;

/// <summary>
/// xUnit runs classes of one collection one after another, which matters because Scenes, Context
/// and the shutter are reached through static members.
/// </summary>
[Collection("engine")]
public sealed class MenuSceneTests
{
    const string Canvas = MenuScene.CanvasName;

    static TestHost StartMenu()
    {
        var host = TestHost.Start(GameScenes.Name(SCENES.Menu));
        // taps land once the shutter has opened
        host.Advance(TransferController.OpenDelay + 1);
        return host;
    }

    static RectTransform Rect(TestHost host, string name) => host.Object($"{Canvas}/{name}").Rect!;

    [Fact]
    public void Play_leads_to_the_main_scene_through_the_shutter()
    {
        using var host = StartMenu();
        host.Click(Canvas + "/BtnPlay");
        // The click only begins the transfer, so the menu is still the active scene here and the
        // change has to be waited for.
        Assert.Equal("Menu", Scenes.ActiveName);
        host.RunUntil(() => Scenes.ActiveName == "Main", 2, "the main scene");
        host.Frame(2);
        Assert.Equal(MENU.PLACES, Context.CurrentMenu);
    }

    [Fact]
    public void The_settings_panel_slides_in_from_the_right_and_out_to_the_left()
    {
        using var host = StartMenu();
        Assert.Null(SceneObject.Find(Canvas + "/PanelContent"));

        host.Click(Canvas + "/BtnMenu");
        var panel = Rect(host, "PanelContent");
        host.Advance(0.4);
        Assert.Equal(Rect(host, "PointCenter").AnchorMin, panel.AnchorMin);
        Assert.Equal(Rect(host, "PointCenter").AnchorMax, panel.AnchorMax);

        host.Click(Canvas + "/PanelContent/BtnCloseWindow");
        host.Advance(0.4);
        Assert.True(panel.Object.ActiveInHierarchy, "the panel stays active after sliding out");
        Assert.Equal(Rect(host, "PointLeft").AnchorMin, panel.AnchorMin);

        host.Click(Canvas + "/BtnMenu");
        // The panel last rested at PointLeft. An X beyond the centre shows it was put back on the
        // right before sliding in, not resumed from the left.
        Assert.True(panel.AnchorMin.X > Rect(host, "PointCenter").AnchorMin.X, "it starts again from the right");
        host.Advance(0.4);
        Assert.Equal(Rect(host, "PointCenter").AnchorMax, panel.AnchorMax);
        Assert.Equal(new Vector2(0.08f, 0.26f), panel.AnchorMin);
    }
}
