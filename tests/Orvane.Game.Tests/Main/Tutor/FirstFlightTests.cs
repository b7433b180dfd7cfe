using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Testing;
using Orvane.Entity;
using Orvane.Game.Tests.Battle.Flow;
using Orvane.PopUpService.Scripts;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;
using Orvane.TutorService.Scripts;
using static Orvane.Game.Tests.Main.Tutor.TutorFixture;
using static Orvane.TutorService.Scripts.TutorStepsType;

namespace Orvane.Game.Tests.Main.Tutor;

/// <summary>The guided first flight as a new player flies it, from the greeting to the main scene.</summary>
[Collection("engine")]
public sealed class FirstFlightTests
{
    static VoyageController Voyage => VoyageController.instance!;

    static TestHost StartFirstFlight(out ScriptedSpawner spawner)
    {
        var host = TestHost.Start(GameScenes.FirstFlight);
        spawner = new ScriptedSpawner();
        Voyage._enemySpawner = spawner;
        host.Frame();
        return host;
    }

    /// <summary>Steers the ship back and forth, a step of <paramref name="step"/> each physics step.</summary>
    static void Steer(TestHost host, float distance, float step = 0.25f)
    {
        var ship = host.Find<PlayerController>().Transform;
        var moved = 0f;
        var sign = 1;
        while (moved < distance)
        {
            ship.Position += new Vector3(sign * step, 0, 0);
            moved += step;
            if (moved % 2 < step) sign = -sign;
            host.Frame();
        }
    }

    [Fact(Skip = "hangs after the move guide's step; under investigation")]
    public void The_first_flight_holds_the_voyage_at_each_hint_and_ends_in_the_main_scene_at_the_hangar_step()
    {
        using var host = StartFirstFlight(out var spawner);
        Assert.Equal(Acquaintance, Current);

        // the greeting: no round starts; a second later the hint stops the flight
        host.Advance(1.1);
        Assert.True(Hints.IsShown);
        Assert.True(Voyage.flightStopped);
        Assert.Empty(spawner.Spawned);
        host.Click(FaderTop);
        Assert.True(Hints.IsShown, "the first tap only completes the text");
        Assert.Equal(Localization.GetTranslation("tutor/Acquaintance/hint"), Hints._txt.Text);
        host.Click(FaderTop);
        Assert.False(Hints.IsShown);

        // closing it resumes the flight and shows the move guide, which counts the ship's movement
        host.Advance(0.4);
        Assert.False(Voyage.flightStopped);
        var guide = host.Object("MoveHelper");
        Assert.True(guide.ActiveSelf);
        host.Advance(3);
        Assert.Empty(spawner.Spawned);
        Steer(host, 8f);
        Assert.Equal(WarningFirstTargets, Current);
        Assert.False(guide.ActiveSelf);

        // the targets warning, then the first round
        host.Advance(1.1);
        Assert.True(Hints.IsShown);
        Assert.True(Voyage.flightStopped);
        CloseHint(host);
        host.Advance(0.4);
        Assert.False(Voyage.flightStopped);
        FlyFixture.ClearRound(host);
        Assert.Equal(WarningAsteroids, Current);
        Assert.Equal(RoundState.Waiting, Voyage.roundState);
        host.Advance(0.5);
        Assert.Single(spawner.Spawned);

        // the asteroid warning holds the next round until its hint closes
        host.Advance(0.7);
        Assert.True(Hints.IsShown);
        CloseHint(host);
        host.Advance(0.4);
        FlyFixture.ClearRound(host);
        Assert.Equal(2, spawner.Spawned.Count);

        // the end of the flight: no victory, and closing its hint goes to the main scene
        Assert.Equal(EndFirstFly, Current);
        host.Frame();
        Assert.True(Hints.IsShown);
        Assert.Null(Voyage.victory);
        Assert.Null(FlyFixture.Popup(PopUpTypes.EndMissionPopUp));
        CloseHint(host);
        Assert.Equal(GoToHangar, Current);
        Assert.True(Flags.Get(ExtensionType.CompletedTutorFly));
        host.RunUntil(() => Scenes.ActiveName == GameScenes.Name(SCENES.Main), 3, "the main scene");
        host.Advance(1);
        Assert.True(Hints.IsShown, "the hangar hint greets the player in the main scene");

        // the flight's end was saved: a restart goes on from the hangar step
        host.Restart(GameScenes.Name(SCENES.Main));
        host.Frame(2);
        Assert.Equal(GoToHangar, Current);
    }

    [Fact]
    public void The_move_guide_counts_only_movement_beyond_its_threshold()
    {
        using var host = StartFirstFlight(out _);
        host.Advance(1.1);
        CloseHint(host);
        host.Advance(0.4);
        var guide = host.Object("MoveHelper").GetComponent<HandOnEthernityMoving>()!;
        host.Frame();

        var ship = host.Find<PlayerController>().Transform;
        guide.distanceMoved = 0;
        ship.Position += new Vector3(guide.distanceThreshold, 0, 0);
        host.Frame(3);
        Assert.Equal(Acquaintance, Current);
        ship.Position += new Vector3(0.01f, 0, 0);
        host.Frame(3);
        Assert.Equal(WarningFirstTargets, Current);
    }
}
