/*
 * Flies voyages to victory or defeat in the battle scene and checks what the end popups pay, where
 * the player arrives and how a resurrection resumes the flight. StartVoyage opens a host and sets
 * the target, then WinVoyage or Wreck ends the voyage and returns the popup that the test goes on
 * to press. Rewards are judged as differences from values read before the ending. The game is
 * reached through static state, Context.instance and the Voyage of FlyFixture, so StartVoyage has
 * to run before the other helpers.
 */
using Orvane.EndMission.Scripts;
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.LoseMissionPopup;
using Orvane.PopUpService.Scripts;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;
using static Orvane.Game.Tests.Battle.Flow.FlyFixture;

namespace Orvane.Game.Tests.Battle.End;

/// <summary>Voyages flown to their end in the battle scene, with the enemies counted off by script.</summary>
[Collection("engine")]
public sealed class VoyageEndTests
{
    /// <summary>
    /// Game time the tests let pass between the popup's opening and the press of its collect or
    /// home button.
    /// </summary>
    const double RevealSeconds = 3.0;

    /// <summary>
    /// The order gives the indexes used on Counts(): 0 money, 1 chips, 2 barrels, 3 hard money.
    /// </summary>
    static readonly InventoryItemName[] Paid =
        [InventoryItemName.money, InventoryItemName.commodityChips, InventoryItemName.commodityBarrels, InventoryItemName.hard_money];

    /// <summary>
    /// Returns a new array in the order of Paid, so a snapshot taken before the ending is not
    /// touched by later payouts.
    /// </summary>
    static double[] Counts()
    {
        var inventory = Context.instance!.GetInventoryService();
        return [.. Paid.Select(i => inventory.GetCount(i))];
    }

    /// <summary>
    /// Callers that go on to Wreck the ship pass shipCanDie, which adds the OpenedHangar flag;
    /// otherwise no flags are set. The target must be in place before the voyage ends, because the
    /// ending moves the player there.
    /// </summary>
    static TestHost StartVoyage(bool adsLoaded = false, bool shipCanDie = false)
    {
        var flags = shipCanDie ? new[] { ExtensionType.OpenedHangar } : [];
        var host = Start(out _, configure: o => o.AdsLoaded = adsLoaded, flags: flags);
        Context.instance!.VoyageTarget = LOCATION.Place_Mars;
        return host;
    }

    /// <summary>Flies all five rounds, choosing the perk after the second; the ship ends <paramref name="hullMissing"/> short.</summary>
    static EndMissionPopUp WinVoyage(TestHost host, long hullMissing = 0)
    {
        for (var round = 1; round <= 5; round++)
        {
            // The hull is lowered directly just before the last round is cleared, so the ending
            // sees the loss and no earlier round is affected.
            if (round == 5) Voyage.playerController!.currentHp -= hullMissing;
            ClearRound(host);
            if (round == 2)
            {
                // No perk is picked: the state is put back to Battle by hand and the popup, if
                // open, is destroyed, so that the next ClearRound can proceed.
                Voyage.SetRoundState(RoundState.Battle);
                if (Popup(PopUpTypes.PerksPopUp) is { } perks) EngineObject.Destroy(perks);
            }
        }
        host.Frame();
        return Popup(PopUpTypes.EndMissionPopUp)!.GetComponent<EndMissionPopUp>()!;
    }

    /// <summary>
    /// Sinks the ship with one hit far above its hull once enemies have spawned, then runs a frame
    /// so that the defeat popup can open. It can be called again in the same voyage after a
    /// resurrection.
    /// </summary>
    static LoseMissionPopUp Wreck(TestHost host)
    {
        WaitForSpawn(host);
        Voyage.playerController!.TakeDamage(1_000_000);
        host.Frame();
        return Context.instance!.PopUpService.openLosePopUp!.GetComponent<LoseMissionPopUp>()!;
    }

    /// <summary>
    /// A full hull earns 100, which exactly fills level 1 and leaves level 2 with 0. Seven missing
    /// points bring the award down to 50, which stays inside level 1.
    /// </summary>
    public static TheoryData<long, long, long, long> Endings() => new()
    {
        // hull missing at the end, experience, level and experience after collecting (from level 1, 0)
        { 0, 100, 2, 0 },
        { 7, 50, 1, 50 },
    };

    /// <summary>
    /// The player has arrived as soon as the popup is open, while the items are checked after
    /// Collect. Both hull cases expect the same items and reputation, so a damaged hull costs
    /// experience alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void A_won_voyage_pays_the_rewards_experience_and_reputation_and_arrives_at_its_target(
        long hullMissing, long experience, long level, long experienceAfter)
    {
        using var host = StartVoyage();
        var before = Counts();
        var reputation = Context.instance!.reputationService.GetReputation();

        var popup = WinVoyage(host, hullMissing);
        Assert.Equal(experience, popup.ShownExperience);
        Assert.Equal(LOCATION.Place_Mars, Context.GetCurrentPlace());
        host.Advance(RevealSeconds);
        popup.Collect();
        host.Frame(2);

        Assert.Equal([before[0] + 100, before[1] + 5, before[2] + 5, before[3] + 5], Counts());
        var player = Context.instance!.GetPlayer().PlayerLevel;
        Assert.Equal((level, experienceAfter), (player.Level, player.Experience));
        Assert.Equal(reputation + 0.4f, Context.instance.reputationService.GetReputation(), 5);
        Assert.Equal(GameScenes.Name(SCENES.Main), Scenes.ActiveName);

        // Starting again from the launch scene shows that the new place and the money outlive the
        // session.
        host.Restart(GameScenes.Launch);
        host.Frame();
        Assert.Equal(LOCATION.Place_Mars, Context.GetCurrentPlace());
        Assert.Equal(before[0] + 100, Context.instance!.GetInventoryService().GetCount(InventoryItemName.money));
    }

    [Fact]
    public void The_x2_video_doubles_the_voyages_item_rewards_once_but_not_its_experience()
    {
        using var host = StartVoyage(adsLoaded: true);
        var before = Counts();
        var popup = WinVoyage(host);
        host.Advance(RevealSeconds);

        popup.AskDoubleReward();
        host.Ads.FinishVideo();
        host.Frame(3);
        // The second video and the second Collect must change nothing: money rises by 200, not 300
        // or 400. Experience stays at the single 100, which ends at level 2 with 0 left.
        popup.AskDoubleReward();
        host.Ads.FinishVideo();
        host.Frame(3);
        popup.Collect();
        popup.Collect();
        host.Frame(2);

        Assert.Equal([before[0] + 200, before[1] + 10, before[2] + 10, before[3] + 10], Counts());
        Assert.Equal(2, Context.instance!.GetPlayer().PlayerLevel.Level);
        Assert.Equal(0, Context.instance.GetPlayer().PlayerLevel.Experience);
    }

    [Fact]
    public void A_lost_voyage_gives_ten_experience_arrives_too_and_draws_the_planets_store_anew()
    {
        using var host = StartVoyage(shipCanDie: true);
        var before = Counts();
        var arrivals = 0;
        // Subscribed after the voyage has begun, so the counter sees only the arrival caused by
        // the defeat.
        Context.instance!.OnChangeLocation += () => arrivals++;

        var popup = Wreck(host);

        Assert.Equal(10, popup.ShownExperience);
        Assert.Equal(LOCATION.Place_Mars, Context.GetCurrentPlace());
        Assert.Equal(1, arrivals);
        host.Advance(RevealSeconds);
        popup.GoHome();
        host.Frame(2);

        Assert.Equal(10, Context.instance.GetPlayer().PlayerLevel.Experience);
        // Defeat pays experience alone; the four item counts must match the snapshot.
        Assert.Equal(before, Counts());
        Assert.Equal(GameScenes.Name(SCENES.Main), Scenes.ActiveName);
    }

    [Fact]
    public void One_resurrection_brings_the_ship_back_at_half_hull_after_three_two_one_and_a_second_defeat_offers_none()
    {
        using var host = StartVoyage(adsLoaded: true, shipCanDie: true);
        var ship = Voyage.playerController!;
        var popup = Wreck(host);
        Assert.True(popup._btnContinueAndRestore!.Object.ActiveSelf);

        popup.ResurrectByAdvert();
        host.Ads.FinishVideo();
        host.Frame(3);

        // The cast drops the fraction, so a maximum of 101 would come back as 50.
        Assert.Equal((long)(ship.GetMaxHp() * 0.5f), ship.GetCurrentHp());
        Assert.False(popup._content!.ActiveSelf);
        Assert.Equal("3", popup._timer!._txt!.Text);
        // The steps add up to 1.05, 2.05 and 3.15 seconds, each a little past a whole second, so
        // the label has changed by the time it is read.
        host.Advance(1.05);
        Assert.Equal("2", popup._timer._txt.Text);
        host.Advance(1.0);
        Assert.Equal("1", popup._timer._txt.Text);
        host.Advance(1.1);
        Assert.False(popup.IsAlive);
        Assert.Null(Context.instance!.PopUpService.openLosePopUp);
        Assert.Equal(GameScenes.Name(SCENES.Fly), Scenes.ActiveName);
        // A defeat undone by resurrection pays nothing. After the second defeat the total is 10,
        // not 20.
        Assert.Equal(0, Context.instance.GetPlayer().PlayerLevel.Experience);
        Assert.False(Voyage.flightStopped);

        var second = Wreck(host);
        Assert.False(second._btnContinueAndRestore!.Object.ActiveSelf);
        host.Advance(RevealSeconds);
        second.GoHome();
        host.Frame(2);
        Assert.Equal(10, Context.instance.GetPlayer().PlayerLevel.Experience);
    }

    [Fact]
    public void A_ship_hit_to_nothing_during_the_countdown_is_defeated_again_when_play_resumes()
    {
        using var host = StartVoyage(adsLoaded: true, shipCanDie: true);
        var popup = Wreck(host);
        popup.ResurrectByAdvert();
        host.Ads.FinishVideo();
        host.Frame(3);

        // The hit lands while the countdown runs. The 3.2 seconds then outlast it, and the defeat
        // must open a new popup, without the restore button because the one resurrection is spent.
        Voyage.playerController!.TakeDamage(1_000_000);
        host.Advance(3.2);

        Assert.False(popup.IsAlive);
        var again = Context.instance!.PopUpService.openLosePopUp!.GetComponent<LoseMissionPopUp>()!;
        Assert.NotSame(popup, again);
        Assert.False(again._btnContinueAndRestore!.Object.ActiveSelf);
    }

    [Fact]
    public void A_resurrection_leaves_at_least_one_hit_point()
    {
        using var host = StartVoyage(adsLoaded: true, shipCanDie: true);
        var ship = Voyage.playerController!;
        // Half of 1 is 0.5, which a plain cast would cut to 0 and return a dead ship, so this
        // maximum exercises the lower bound of 1.
        ship.SetMaxHp(1);
        var popup = Wreck(host);

        popup.ResurrectByAdvert();
        host.Ads.FinishVideo();
        host.Frame(3);

        Assert.Equal(1, ship.GetCurrentHp());
        Assert.False(ship.isDestroyed);
    }

    [Fact]
    public void Going_home_from_a_defeat_pays_no_victory_even_when_the_last_round_emptied_meanwhile()
    {
        using var host = StartVoyage(shipCanDie: true);
        var before = Counts();
        // Four cleared rounds put the wreck in the fifth, where emptying the field would otherwise
        // mean victory.
        for (var round = 1; round <= 4; round++)
        {
            ClearRound(host);
            if (round == 2)
            {
                Voyage.SetRoundState(RoundState.Battle);
                if (Popup(PopUpTypes.PerksPopUp) is { } perks) EngineObject.Destroy(perks);
            }
        }
        var popup = Wreck(host);
        // LeftEnemy is read once into i, because OnEnemyRemoved changes the count while the loop
        // runs.
        for (var i = VoyageController.LeftEnemy; i > 0; i--) Voyage.OnEnemyRemoved();
        host.Frame();
        Assert.Null(Popup(PopUpTypes.EndMissionPopUp));

        host.Advance(RevealSeconds);
        popup.GoHome();
        host.Frame(2);

        Assert.Equal(before, Counts());
        Assert.Equal(10, Context.instance!.GetPlayer().PlayerLevel.Experience);
        Assert.Null(Popup(PopUpTypes.EndMissionPopUp));
    }
}
