/*
 * Drives the pause popup by clicks in a headless battle scene and watches the time scale, the
 * round state and the scripted spawner around it. A round recorded by the spawner is the evidence
 * that battle time has moved. The popup is opened through the canvas button, and its own buttons
 * are reached by paths under the popup's name.
 */
using Orvane.Engine;
using Orvane.PopUpService.Scripts;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;
using static Orvane.Game.Tests.Battle.Flow.FlyFixture;

namespace Orvane.Game.Tests.Battle.Flow;

[Collection("engine")]
public sealed class PauseTests
{
    const string Pause = nameof(PopUpTypes.PausePopup);

    [Fact]
    public void The_pause_button_stops_time_at_once_and_the_battle_stays_frozen_under_the_popup()
    {
        using var host = Start(out var spawner);
        host.Click("FlyCanvas/BtnMenu");

        Assert.Equal(0, Time.TimeScale);
        Assert.NotNull(Popup(PopUpTypes.PausePopup));
        // Three seconds is well past the one-second spawn delay, so an empty list means the delay
        // itself was frozen.
        host.Advance(3);
        Assert.Empty(spawner.Spawned);
        Assert.Equal(RoundState.Battle, Voyage.roundState);
    }

    [Theory]
    [InlineData("Panel/BtnReturn")]
    [InlineData("Panel/BtnClose")]
    public void Return_and_close_both_resume_the_battle(string button)
    {
        using var host = Start(out var spawner);
        host.Click("FlyCanvas/BtnMenu");
        host.Frame();

        host.Click($"{Pause}/{button}");
        host.Frame();

        Assert.Equal(1, Time.TimeScale);
        Assert.Null(Popup(PopUpTypes.PausePopup));
        host.Advance(1.1);
        Assert.Single(spawner.Spawned);
    }

    [Fact]
    public void Home_closes_the_shutter_then_leaves_for_the_main_scene_with_time_running()
    {
        using var host = Start(out _);
        host.Advance(2);
        var shutter = TransferController.Instance!;
        var openY = shutter._up.LocalPosition.Y;
        host.Click("FlyCanvas/BtnMenu");
        host.Frame();

        host.Click($"{Pause}/Panel/BtnHome");
        Assert.Equal(1, Time.TimeScale);
        // Half of _directionSpeed, taken as seconds, catches the shutter midway: at least 1 unit
        // from both its open and closed heights, with the battle scene still active.
        host.Advance(shutter._directionSpeed / 2);

        Assert.Equal(GameScenes.Name(SCENES.Fly), Scenes.ActiveName);
        Assert.InRange(shutter._up.LocalPosition.Y, shutter.UpClosedY + 1, openY - 1);
        host.RunUntil(() => Scenes.ActiveName == GameScenes.Name(SCENES.Main), 2, "the main scene");
        Assert.Equal(1, Time.TimeScale);
    }
}
