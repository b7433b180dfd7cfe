/*
 * Checks how the voyage flow obeys a tutorial object that reports which guided step is active.
 * Each test installs a Steps instance through the host options, so the voyage already sees it in
 * its first frame. Releasing a hold is always done by setting the round state to Battle, after
 * which the usual spawn delay runs.
 */
using Orvane.PopUpService.Scripts;
using Orvane.SCENE_FLY;
using static Orvane.Game.Tests.Battle.Flow.FlyFixture;

namespace Orvane.Game.Tests.Battle.Flow;

/// <summary>The guided first flight holds the voyage at three of its steps.</summary>
[Collection("engine")]
public sealed class TutorialHoldTests
{
    /// <summary>
    /// The flags are plain settable properties, so a test can move to another step in mid-voyage.
    /// Raised counts how often the voyage announced a step change.
    /// </summary>
    sealed class Steps : IVoyageTutorial
    {
        public bool AtAcquaintance { get; set; }
        public bool AtWarningAsteroids { get; set; }
        public bool AtEndFirstFly { get; set; }
        public int Raised;
        public void RaiseStepChanged() => Raised++;
    }

    /// <summary>
    /// The platform callback serves only as a hook that runs during host start, early enough to put
    /// the steps in place before the voyage looks for them.
    /// </summary>
    static Engine.Testing.TestHost StartWith(Steps steps, out ScriptedSpawner spawner) =>
        Start(out spawner, firstFlight: true, configure: o => o.Platform = _ => VoyageTutorial.Current = steps);

    [Fact]
    public void At_the_greeting_step_the_voyage_waits_for_the_tutorial_to_start_the_first_round()
    {
        var steps = new Steps { AtAcquaintance = true };
        using var host = StartWith(steps, out var spawner);

        host.Advance(3);
        Assert.Equal(1, steps.Raised);
        Assert.Empty(spawner.Spawned);
        Assert.Equal(" 1 / 2 ", Voyage._voyagerUIController!.txtRoundNumber!.Text);

        Voyage.SetRoundState(RoundState.Battle);
        WaitForSpawn(host);
        Assert.Single(spawner.Spawned);
    }

    [Fact]
    public void While_the_greeting_holds_the_voyage_the_round_progress_bar_stays_out_of_sight()
    {
        using var host = StartWith(new Steps { AtAcquaintance = true }, out _);

        host.Advance(2);

        Assert.False(Voyage._voyagerUIController!.roundProgressSlider!.IsShown);
    }

    [Fact]
    public void At_the_asteroid_warning_a_cleared_round_waits_and_at_the_end_step_the_last_round_opens_no_victory()
    {
        var steps = new Steps { AtWarningAsteroids = true };
        using var host = StartWith(steps, out var spawner);

        ClearRound(host);
        Assert.Equal(RoundState.Waiting, Voyage.roundState);
        host.Advance(2);
        Assert.Single(spawner.Spawned);

        // The steps are switched before the second round is released, so that clearing it, the
        // last of two, meets the end step and not the asteroid warning.
        steps.AtWarningAsteroids = false;
        steps.AtEndFirstFly = true;
        Voyage.SetRoundState(RoundState.Battle);
        ClearRound(host);
        host.Frame();
        Assert.Null(Voyage.victory);
        Assert.Null(Popup(PopUpTypes.EndMissionPopUp));
    }
}
