/*
 * Tests the losing dialog, which stops game time while it is up and gives it back however it goes
 * away. Place creates it from its template on EndFixture's bare scene. One test runs in the real
 * fly scene instead, because there the OK button first closes the shutter and only then loads the
 * main scene. The tests watch Time.TimeScale, the dialog's position and the active scene.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.LoseMissionPopup;
using Orvane.SceneDefinitions;
using Orvane.TemplateDefinitions.Battle.End;

namespace Orvane.Game.Tests.Battle.End;

[Collection("engine")]
public sealed class LosingDialogTests
{
    static LosingDialog Place(EndFixture end)
    {
        var o = EngineObject.Instantiate(Templates.Load(LosingDialogTemplate.Name)!);
        // The slide is only worth testing if the dialog starts away from the origin.
        Assert.NotEqual(Vector3.Zero, o.Transform.Position);
        return o.GetComponent<LosingDialog>()!;
    }

    [Fact]
    public void It_stops_the_game_and_slides_to_the_origin_in_real_time()
    {
        using var end = new EndFixture();
        var dialog = Place(end);

        // Time stops on the dialog's first frame, so each test runs one before relying on it.
        end.Host.Frame();
        Assert.Equal(0, Time.TimeScale);
        // With the time scale at 0, only a move in real time can reach the origin.
        end.Host.Advance(0.4);

        Assert.Equal(0, Time.TimeScale);
        Assert.Equal(Vector3.Zero, dialog.Transform.Position);
        // Clicks by path through the hierarchy, so renaming these objects breaks the test; other
        // tests invoke the button's event directly.
        end.Host.Click("LosingDialog/Panel/BtnOk");
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void Ok_restores_time_and_leads_to_the_main_scene()
    {
        using var end = new EndFixture();
        var dialog = Place(end);
        end.Host.Frame();

        dialog._btnOk!.OnClick.Invoke();
        end.Host.Frame(2);

        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(GameScenes.Name(SCENES.Main), Scenes.ActiveName);
    }

    [Fact]
    public void Ok_in_the_battle_closes_the_shutter_before_the_main_scene_arrives()
    {
        using var host = TestHost.Start(GameScenes.Name(SCENES.Fly));
        host.Advance(2);
        var shutter = TransferController.Instance!;
        // Noted while the shutter is open, as the upper bound for the half-closed check.
        var openY = shutter._up.LocalPosition.Y;
        var dialog = EngineObject.Instantiate(Templates.Load(LosingDialogTemplate.Name)!).GetComponent<LosingDialog>()!;
        host.Frame();
        Assert.Equal(0, Time.TimeScale);

        dialog._btnOk!.OnClick.Invoke();
        // _directionSpeed serves as a duration here. After half of it the upper part must be more
        // than one unit from both its open and its closed place.
        host.Advance(shutter._directionSpeed / 2);

        // Time already runs while the shutter closes, and the battle scene is still the active
        // one.
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(GameScenes.Name(SCENES.Fly), Scenes.ActiveName);
        Assert.InRange(shutter._up.LocalPosition.Y, shutter.UpClosedY + 1, openY - 1);
        host.RunUntil(() => Scenes.ActiveName == GameScenes.Name(SCENES.Main), 2, "the main scene");
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void A_dialog_removed_any_other_way_does_not_leave_the_game_stopped()
    {
        using var end = new EndFixture();
        var dialog = Place(end);
        end.Host.Frame();

        // Bypasses the OK button, so time has to be restored by the dialog's removal.
        EngineObject.Destroy(dialog.Object);
        end.Host.Frame();

        Assert.Equal(1, Time.TimeScale);
    }
}
