/*
 * Flies complete voyages with real enemies and checks the log they leave behind. Launch starts the
 * scene with a fixed seed, hooks a Flight recorder to the round broadcasts and adds an Autopilot
 * that steers through the host's touch input. Flight.Fly then runs the host until a victory
 * exists, picking a perk on the way. The tests read the recorder's counters and event lines
 * afterwards, so Launch must come before Fly, and the host must stay alive until the checks are
 * done.
 */
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Entity;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.PopUpService.Scripts;
using Orvane.SCENE_FLY;
using Setups;
using static Orvane.Game.Tests.Battle.Flow.FlyFixture;

namespace Orvane.Game.Tests.Battle.Flow;

/// <summary>Whole voyages flown headless in the battle scene, the ship steered by a scripted finger.</summary>
[Collection("engine")]
public sealed class VoyageRunTests
{
    /// <summary>
    /// Upper limit in seconds for one voyage; a voyage without a victory by then fails through the
    /// exception path in Fly.
    /// </summary>
    const double VoyageSeconds = 240;

    sealed class Flight(TestHost host)
    {
        public readonly List<string> Events = [];
        public int ChangeRounds;
        public int PerkPopups;
        public int PerkPopupAfterRound;
        public BonusType Picked;

        /// <summary>Every broadcast of a cleared round, with the state of the round at that moment.</summary>
        public void OnChangeRound()
        {
            ChangeRounds++;
            // Counts the enemy objects in the scene separately from LeftEnemy, so that an enemy
            // counted twice or missed shows up as a difference between the two numbers.
            var leftOver = 0;
            foreach (var enemy in Scenes.FindObjectsOfType<Enemy>())
                if (!enemy.HasLeft) leftOver++;
            Events.Add($"{Time.FrameCount} round {VoyageController.currentRound} cleared: left {VoyageController.LeftEnemy}, still flying {leftOver}");
        }

        public void Fly()
        {
            try
            {
                host.RunUntil(() =>
                {
                    // The condition also acts: it answers the perk popup, which would otherwise
                    // hold the voyage until the limit. The zero check makes it pick once, even if
                    // the popup is still found on later passes.
                    if (Popup(PopUpTypes.PerksPopUp) is { } perks && PerkPopupAfterRound == 0) PickPerk(perks);
                    return Voyage.victory is not null;
                }, VoyageSeconds, "the victory popup");
            }
            catch (TestHostException e)
            {
                // Rethrown with the event log and the current round, since the timeout alone would
                // not tell where the voyage got stuck.
                throw new TestHostException($"{e.Message}; so far: {string.Join("; ", Events)}; now round {VoyageController.currentRound} " +
                                            $"{Voyage.roundState}, {VoyageController.LeftEnemy} enemies left");
            }
            // The loop ends as soon as the victory is set; one more frame lets the scene catch up
            // before the popup is looked for.
            host.Frame();
        }

        void PickPerk(SceneObject popup)
        {
            PerkPopups++;
            // The round counter has already moved on when the popup shows: after round two it
            // reads 3, so 3 - 1 = 2 is recorded. It is set before the card is tapped because it
            // also serves as the guard in Fly.
            PerkPopupAfterRound = VoyageController.currentRound - 1;
            Picked = ChooseFirstCard(host, popup);
            Events.Add($"{Time.FrameCount} perk {Picked}");
        }
    }

    static (TestHost host, Flight flight) Launch(bool firstFlight = false, int seed = 1234)
    {
        var host = Start(out _, firstFlight, scripted: false, configure: o => o.Seed = seed);
        var flight = new Flight(host);
        // The fixture has run only one frame by now, so the listener is in place before any round
        // has spawned and no clear can be missed.
        Messenger.AddListener(MessengerKey.ChangeRound, flight.OnChangeRound);
        new SceneObject("Autopilot").AddComponent<Autopilot>(a => a.touch = host.Touch);
        flight.Events.Add($"start {Context.GetSelectedPlace()} {string.Join(" ", host.Analytics.Events)}");
        return (host, flight);
    }

    [Fact]
    public void A_normal_voyage_is_flown_through_five_rounds_with_one_perk_choice_to_the_victory_popup()
    {
        var (host, flight) = Launch();
        using var _ = host;

        flight.Fly();

        Assert.Equal(5, flight.ChangeRounds);
        Assert.Equal(1, flight.PerkPopups);
        Assert.Equal(2, flight.PerkPopupAfterRound);
        Assert.NotEqual(BonusType.None, flight.Picked);
        Assert.Contains(Voyage.PerksEffects!.GetTaken(), p => p.type == flight.Picked);
        // every enemy counted once: each round ended exactly at zero, with nothing of it still flying
        Assert.All(flight.Events.Where(e => e.Contains("cleared")), e => Assert.EndsWith("left 0, still flying 0", e));
        Assert.Equal(["money 100", "commodityChips 5", "commodityBarrels 5", "hard_money 5"], Voyage.victory!.Rewards.Select(r => r.ToString()));
        Assert.NotNull(Popup(PopUpTypes.EndMissionPopUp));
        Assert.Contains($"MissionStart:{Context.GetCurrentPlace()}", flight.Events[0]);
    }

    [Fact]
    public void The_same_seed_flies_the_same_voyage()
    {
        List<string> Run()
        {
            var (host, flight) = Launch(seed: 77);
            using var _ = host;
            flight.Fly();
            // The lines carry frame numbers, so two runs are equal only if the same things
            // happened in the same frames, not merely with the same outcome.
            flight.Events.Add($"{Time.FrameCount} victory {Voyage.victory!.Experience}");
            return flight.Events;
        }

        var first = Run();
        var second = Run();

        Assert.Equal(first, second);
    }

    [Fact]
    public void The_first_flight_is_flown_through_its_ships_and_the_asteroid_rain_to_the_victory_popup()
    {
        var (host, flight) = Launch(firstFlight: true);
        using var _ = host;

        flight.Fly();

        Assert.Equal(2, flight.ChangeRounds);
        // Neither of the two rounds offers perks, so the popup branch in Fly must stay unused.
        Assert.Equal(0, flight.PerkPopups);
        Assert.Equal(RoundType.asteroids, Voyage._stageController!.rounds[1].roundType);
        Assert.All(flight.Events.Where(e => e.Contains("cleared")), e => Assert.EndsWith("left 0, still flying 0", e));
        Assert.NotNull(Popup(PopUpTypes.EndMissionPopUp));
    }
}
