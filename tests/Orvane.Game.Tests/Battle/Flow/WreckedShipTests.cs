/*
 * Checks that a round emptied while the ship is wrecked stays open until a revival, and that its
 * perks or victory wait with it. The tests share one path: start with a broadcast counter, play
 * some rounds normally, wreck the ship and clear the round, then either revive or leave. The
 * number of rounds played first decides what is being held back: none for a plain round, one for
 * the perk choice, four for the victory.
 */
using Orvane.Engine;
using Orvane.PopUpService.Scripts;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;
using static Orvane.Game.Tests.Battle.Flow.FlyFixture;

namespace Orvane.Game.Tests.Battle.Flow;

/// <summary>While the ship is wrecked nothing is won: no round ends, no perks, no victory; a revival picks it up.</summary>
[Collection("engine")]
public sealed class WreckedShipTests
{
    sealed class Log
    {
        public int ChangeRounds;
        public void OnChangeRound() => ChangeRounds++;
    }

    static (Engine.Testing.TestHost host, Log log) StartWithDeadlyHits()
    {
        var host = Start(out _, flags: ExtensionType.OpenedHangar);
        var log = new Log();
        Messenger.AddListener(MessengerKey.ChangeRound, log.OnChangeRound);
        return (host, log);
    }

    /// <summary>
    /// Answers the perk popup whenever it appears, because the next pass waits for the Battle state
    /// and would time out while the choice is open. Destroying it also keeps later popup lookups
    /// clean.
    /// </summary>
    static void PlayRounds(Engine.Testing.TestHost host, int count)
    {
        for (var i = 0; i < count; i++)
        {
            ClearRound(host);
            if (Popup(PopUpTypes.PerksPopUp) is { } perks)
            {
                Voyage.SetRoundState(RoundState.Battle);
                EngineObject.Destroy(perks);
            }
        }
    }

    static void WreckAndClear(Engine.Testing.TestHost host)
    {
        WaitForSpawn(host);
        // The hit must fall between the spawn and the removals: the round has to be running when
        // the ship is lost and still have enemies to clear.
        Voyage.playerController!.TakeDamage(100_000);
        Assert.True(Voyage.ShipWrecked);
        // The count is copied first because every removal lowers it. With 6 enemies, a loop
        // against the live value would stop after 3.
        var left = VoyageController.LeftEnemy;
        for (var i = 0; i < left; i++) Voyage.OnEnemyRemoved();
        host.Frame();
    }

    /// <summary>The defeat popup's resurrection: count it, revive the ship, resume the flight, close the popup.</summary>
    static void Resurrect(Engine.Testing.TestHost host)
    {
        Voyage.CountResurrection();
        Voyage.playerController!.Revive(0);
        Messenger.Broadcast(MessengerKey.StartFly);
        Context.instance!.PopUpService.CloseLoseMissionPopUp();
        host.Frame(2);
    }

    [Fact]
    public void Clearing_a_round_while_wrecked_ends_it_only_after_the_revival()
    {
        var (host, log) = StartWithDeadlyHits();
        using var _ = host;

        WreckAndClear(host);
        Assert.Equal(0, log.ChangeRounds);
        Assert.Equal(RoundState.Battle, Voyage.roundState);
        Assert.Equal(1, VoyageController.currentRound);

        Resurrect(host);
        // The enemies were already gone, so the revival alone completes the round: one broadcast,
        // and the counter moves from 1 to 2.
        Assert.Equal(1, log.ChangeRounds);
        Assert.Equal(2, VoyageController.currentRound);
    }

    [Fact]
    public void The_perk_popup_never_opens_over_a_defeat_and_opens_once_the_ship_is_revived()
    {
        var (host, log) = StartWithDeadlyHits();
        using var _ = host;
        // One round is played normally so that the wreck happens in the second, the one that
        // offers perks.
        PlayRounds(host, 1);

        WreckAndClear(host);
        Assert.Null(Popup(PopUpTypes.PerksPopUp));
        Assert.NotNull(Context.instance!.PopUpService.openLosePopUp);

        Resurrect(host);
        Assert.NotNull(Popup(PopUpTypes.PerksPopUp));
        Assert.Null(Context.instance.PopUpService.openLosePopUp);
        // One broadcast from the round played normally and one from the round held back until the
        // revival.
        Assert.Equal(2, log.ChangeRounds);
    }

    [Fact]
    public void A_voyage_abandoned_from_the_defeat_popup_after_its_last_enemy_pays_no_victory()
    {
        var (host, _) = StartWithDeadlyHits();
        using var __ = host;
        PlayRounds(host, 4);

        WreckAndClear(host);
        Assert.Null(Voyage.victory);
        Assert.Null(Popup(PopUpTypes.EndMissionPopUp));

        // Leaving without a revival must not release the held victory, so the popup is looked for
        // again once the main scene is active.
        Scenes.Load(GameScenes.Name(SCENES.Main));
        host.Frame(2);
        Assert.Equal(GameScenes.Name(SCENES.Main), Scenes.ActiveName);
        Assert.Null(Popup(PopUpTypes.EndMissionPopUp));
    }
}
