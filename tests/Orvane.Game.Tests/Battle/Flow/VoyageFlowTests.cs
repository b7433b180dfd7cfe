/*
 * Checks the round sequence of a voyage: what rounds it has, when they spawn, what happens between
 * them and how the last one ends. The fixture's scripted spawner keeps enemies as a mere count, so
 * a round is cleared by reporting each removal to the voyage controller. Clearing a round moves
 * the state on at once, while the next spawn follows about a second later. After the second round
 * of a normal voyage the flow stops at the perk choice, and a test must set the state back to
 * Battle to get any further.
 */
using Orvane.AnalyticService;
using Orvane.Engine;
using Orvane.PopUpService.Scripts;
using Orvane.SCENE_FLY;
using Setups;
using static Orvane.Game.Tests.Battle.Flow.FlyFixture;

namespace Orvane.Game.Tests.Battle.Flow;

[Collection("engine")]
public sealed class VoyageFlowTests
{
    [Fact]
    public void A_normal_voyage_reports_its_start_and_has_five_rounds_with_perks_after_the_second_only()
    {
        using var host = Start(out var spawner);

        var rounds = Voyage._stageController!.rounds;
        Assert.Equal(5, rounds.Count);
        Assert.Equal([false, true, false, false, false], rounds.Select(r => r.offerPerks));
        Assert.All(rounds, r => Assert.Equal(RoundType.classic, r.roundType));
        Assert.Equal(5, VoyageController.maxStages);
        Assert.Equal(1, VoyageController.currentRound);
        Assert.Equal(1, spawner.Prepared);
        Assert.Contains($"{AnalyticEventType.MissionStart}:{Context.GetCurrentPlace()}", host.Analytics.Events);
        Assert.True(Context.instance!.ExtensionService.Get(ExtensionType.StartedFirstNormalBattleFly));
    }

    [Fact]
    public void The_first_flight_is_six_small_ships_then_the_asteroid_rain_and_leaves_the_normal_voyage_flag_unset()
    {
        using var host = Start(out var spawner, firstFlight: true);

        var rounds = Voyage._stageController!.rounds;
        Assert.Equal([RoundType.classic, RoundType.asteroids], rounds.Select(r => r.roundType));
        // Six ships stand in two groups of three neighbouring positions, 2 to 4 and 9 to 11.
        Assert.Equal([2, 3, 4, 9, 10, 11], rounds[0].entities.Select(e => e.DestinationPlace));
        Assert.All(rounds[0].entities, e => Assert.Equal(Entity.EnemyModel.ship_110, e.EnemyModel));
        // The asteroid round lists no entities, so its enemy count cannot come from the list; the
        // scripted spawner reports its own fixed number instead.
        Assert.Empty(rounds[1].entities);
        Assert.All(rounds, r => Assert.False(r.offerPerks));
        Assert.False(Context.instance!.ExtensionService.Get(ExtensionType.StartedFirstNormalBattleFly));

        ClearRound(host);
        WaitForSpawn(host);
        Assert.Equal(ScriptedSpawner.AsteroidCount, VoyageController.LeftEnemy);
        Assert.Equal(RoundType.asteroids, spawner.Spawned[^1].roundType);
    }

    [Fact]
    public void A_round_spawns_a_second_after_it_starts_and_the_round_text_follows_the_spawned_round()
    {
        using var host = Start(out var spawner);
        var text = Voyage._voyagerUIController!.txtRoundNumber!;
        Assert.Equal(" 1 / 5 ", text.Text);

        // The two steps bracket the one-second delay: nothing at 0.9 seconds, one round at 1.1.
        host.Advance(0.9);
        Assert.Empty(spawner.Spawned);
        host.Advance(0.2);
        Assert.Single(spawner.Spawned);

        ClearRound(host);
        Assert.Equal(2, VoyageController.currentRound);
        // The round number moves on when the round is cleared, but the text waits for the spawn,
        // so for about a second they differ: the counter says 2 and the text still 1.
        Assert.Equal(" 1 / 5 ", text.Text);
        host.Advance(0.9);
        Assert.Single(spawner.Spawned);
        host.Advance(0.2);
        Assert.Equal(2, spawner.Spawned.Count);
        Assert.Equal(" 2 / 5 ", text.Text);
    }

    [Fact]
    public void The_perk_popup_opens_after_the_second_round_only_and_the_next_round_waits_for_the_choice()
    {
        using var host = Start(out var spawner);
        var perkPopups = 0;
        // Stops after four rounds, so the fifth is reached but not cleared and no victory mixes
        // into the popup count.
        for (var round = 1; round <= 4; round++)
        {
            ClearRound(host);
            host.Frame();
            if (Popup(PopUpTypes.PerksPopUp) is not { } popup) continue;
            perkPopups++;
            Assert.Equal(2, round);
            // Two seconds would be enough for another spawn, so an unchanged count of two shows
            // that the perk choice holds the voyage.
            host.Advance(2);
            Assert.Equal(round, spawner.Spawned.Count);
            Assert.Equal(RoundState.RewardBetweenStage, Voyage.roundState);
            // what the popup does once a perk is chosen
            Voyage.SetRoundState(RoundState.Battle);
            // A popup left open would be found again after round three and break the check that it
            // belongs to round two.
            EngineObject.Destroy(popup);
        }
        Assert.Equal(1, perkPopups);
        Assert.Equal(5, VoyageController.currentRound);
    }

    [Fact]
    public void Change_round_is_broadcast_once_per_round_even_when_more_enemies_leave_after_the_last()
    {
        using var host = Start(out _);
        var broadcasts = 0;
        void Count() => broadcasts++;
        Messenger.AddListener(MessengerKey.ChangeRound, Count);

        ClearRound(host);
        // The second clear ends at the perk choice, where no new round refills the counter. The
        // two extra removals below therefore take it from 0 to -2 without a third broadcast.
        ClearRound(host);
        Assert.Equal(RoundState.RewardBetweenStage, Voyage.roundState);
        Voyage.OnEnemyRemoved();
        Voyage.OnEnemyRemoved();

        Assert.Equal(2, broadcasts);
        Assert.Equal(-2, VoyageController.LeftEnemy);
        // The listener is registered with the static Messenger, so it is taken off again to keep
        // it from hearing later voyages.
        Messenger.RemoveListener(MessengerKey.ChangeRound, Count);
    }

    [Fact]
    public void The_ship_is_invulnerable_from_a_cleared_round_until_the_next_round_starts()
    {
        using var host = Start(out _);
        WaitForSpawn(host);
        Assert.False(VoyageController.Invulnerable);
        ClearRound(host);
        // The second clear is needed because after the first one the next round would start by
        // itself; after this one the ship stays between rounds until the state is set.
        ClearRound(host);

        // the perk choice holds the next round back
        Assert.True(VoyageController.Invulnerable);
        var ship = Voyage.playerController!;
        var hull = ship.currentHp;
        ship.TakeDamage(30);
        Assert.Equal(hull, ship.currentHp);

        Voyage.SetRoundState(RoundState.Battle);
        Assert.False(VoyageController.Invulnerable);
    }

    /// <summary>
    /// A hull missing a single point already counts as damaged: it earns the lower experience and
    /// loses the third star.
    /// </summary>
    public static TheoryData<long, long, bool> Endings() => new()
    {
        { 0, VoyageController.FullHpExperience, true },
        { 1, VoyageController.DamagedExperience, false },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Clearing_the_last_round_opens_the_victory_popup_with_the_fixed_rewards_and_experience_by_hull(
        long hullMissing, long experience, bool thirdStar)
    {
        using var host = Start(out _);
        for (var round = 1; round <= 5; round++)
        {
            // The hull is lowered before the last enemies go, because clearing them settles the
            // victory and its experience.
            if (round == 5) Voyage.playerController!.currentHp -= hullMissing;
            ClearRound(host);
            // Nobody taps a perk card here, so the state is set by hand; otherwise the wait for
            // round three would time out.
            if (round == 2) Voyage.SetRoundState(RoundState.Battle);
        }
        host.Frame();

        var victory = Voyage.victory!;
        Assert.Equal(experience, victory.Experience);
        Assert.Equal(thirdStar, victory.FullHp);
        Assert.Equal(["money 100", "commodityChips 5", "commodityBarrels 5", "hard_money 5"], victory.Rewards.Select(r => r.ToString()));
        Assert.NotNull(Popup(PopUpTypes.EndMissionPopUp));
        Assert.True(VoyageController.Invulnerable);
    }

    [Fact]
    public void One_resurrection_is_allowed_per_voyage()
    {
        using var host = Start(out _);
        Assert.True(Voyage.CanResurrect());
        Voyage.CountResurrection();
        Assert.False(Voyage.CanResurrect());
    }
}
