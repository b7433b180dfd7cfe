/*
 * Checks how formations turn into round entities, how real enemies fill and leave the shared enemy
 * list, and when the enemy timers run. The first test swaps in a setup of its own before the first
 * frame, while the others use the fixture with the real spawner. Much of the state read here is
 * static on VoyageController, so it reflects whichever voyage was started last. Enemies exist only
 * after the spawn delay, which is why those tests wait for the spawn before looking at them.
 */
using Orvane.Engine;
using Orvane.Engine.Assets;
using Orvane.Entity;
using Orvane.SCENE_FLY;
using Setups;
using static Orvane.Game.Tests.Battle.Flow.FlyFixture;
using Orvane.Game.Tests.Main.Tutor;

namespace Orvane.Game.Tests.Battle.Flow;

/// <summary>Rounds built from the formations, and the enemy timers and flight stops that run them.</summary>
[Collection("engine")]
public sealed class RoundBuildingTests
{
    /// <summary>
    /// Both formations have 21 entries, and an entry's index is its attack position. At Earth 30
    /// gives ship_230 and 10 gives ship_210.
    /// </summary>
    const string FullFormation = "30, 30, 30, 30, 30, 30, 30, 20, 20, 20, 20, 20, 20, 20, 10, 10, 10, 10, 10, 10, 10";
    /// <summary>
    /// The seven trailing zeros produce no entity, so 14 of the 21 entries remain: index 8 holds
    /// the first 30 and index 13 the last 10.
    /// </summary>
    const string HalfFormation = "10, 10, 10, 10, 10, 10, 10, 10, 30, 10, 30, 10, 30, 10, 0, 0, 0, 0, 0, 0, 0";

    /// <summary>
    /// Gives every location a row with neutral coefficients, so no location lacks data, and offers
    /// a single formation, so each round can only be built from that one.
    /// </summary>
    static PlanetsEnemiesSetup OnlyFormation(string entries)
    {
        var rows = string.Join(", ", Enum.GetNames<LOCATION>().Select(p => $$"""{ "_Location": "{{p}}", "_damageCoefficient": 1, "_hpCoefficient": 1 }"""));
        return AssetLoader.Parse<PlanetsEnemiesSetup>($$"""{ "_locationData": [{{rows}}], "_enemyFormations": [{ "formation": [{{entries}}] }] }""", "test", _ => true);
    }

    [Theory]
    [InlineData(FullFormation, 21, 0, EnemyModel.ship_230, 20, EnemyModel.ship_210)]
    [InlineData(HalfFormation, 14, 8, EnemyModel.ship_230, 13, EnemyModel.ship_210)]
    public void At_earth_every_formation_entry_becomes_the_earth_model_at_its_attack_position(string formation, int slots,
        int position, EnemyModel model, int lastPosition, EnemyModel lastModel)
    {
        using var host = Engine.Testing.TestHost.Start(SceneDefinitions.GameScenes.Name(SCENES.Fly), TutorSave.PastTutorial());
        Context.instance!.ExtensionService.Set(ExtensionType.OpenedRoadMap, true);
        Context.SelectPlace(LOCATION.Place_Earth);
        // The setup has to be replaced before the first frame, because the rounds read below are
        // built during it.
        Voyage._stageController!._planetsEnemiesSetup = OnlyFormation(formation);
        host.Frame();

        var rounds = Voyage._stageController.rounds;
        Assert.Equal(5, rounds.Count);
        Assert.All(rounds, r => Assert.Equal(slots, r.entities.Count));
        var first = rounds[0].entities;
        Assert.Equal(model, first.Single(e => e.DestinationPlace == position).EnemyModel);
        Assert.Equal(lastPosition, first[^1].DestinationPlace);
        Assert.Equal(lastModel, first[^1].EnemyModel);
        Assert.All(first, e => Assert.Equal((1f, 0f), (e.tSpeedAppearing, e.tDelayAppearing)));
    }

    [Fact]
    public void Each_round_spawns_its_slots_and_the_enemies_list_starts_empty_at_every_voyage()
    {
        using var host = Start(out _, scripted: false);
        WaitForSpawn(host);
        var slots = Voyage._stageController!.rounds[0].entities.Count;
        Assert.Equal(slots, VoyageController.LeftEnemy);
        Assert.Equal(slots, VoyageController.enemies.Count);

        // The enemy list is static and would outlive the scene. Two frames are far shorter than
        // the spawn delay, so an empty list here comes from the new voyage's start and not from a
        // late spawn.
        Scenes.Load(SceneDefinitions.GameScenes.Name(SCENES.Fly));
        host.Frame(2);
        Assert.Empty(VoyageController.enemies);
        host.RunUntil(() => VoyageController.enemies.Count > 0, 2, "the new voyage's first round");
        Assert.Equal(Voyage._stageController!.rounds[0].entities.Count, VoyageController.enemies.Count);
    }

    [Fact]
    public void While_the_flight_is_stopped_no_enemy_dives_or_fires_and_after_it_resumes_they_do_again()
    {
        using var host = Start(out _, scripted: false);
        WaitForSpawn(host);
        host.Advance(1.5);
        Messenger.Broadcast(MessengerKey.StopFly);

        var enemies = VoyageController.enemies;
        int Diving() => enemies.Count(e => e.diving);
        // Some enemies may already be diving after the 1.5 seconds above, so the test compares
        // with this count instead of zero.
        var before = Diving();

        for (var i = 0; i < 5; i++) Voyage.EnemySoloVoyage();
        Assert.Equal(before, Diving());

        Messenger.Broadcast(MessengerKey.StartFly);
        // the pick among the enemies still flying: one that is not diving yet
        host.Random.EnqueueInt(enemies.Where(e => e.Alive() && !e.HasLeft).ToList().FindIndex(e => !e.diving));
        Voyage.EnemySoloVoyage();
        Assert.Equal(before + 1, Diving());
    }

    [Fact]
    public void The_enemy_timers_run_in_a_formation_round_stop_between_rounds_and_are_not_started_for_the_asteroids()
    {
        using var host = Start(out _, firstFlight: true, scripted: false);
        WaitForSpawn(host);
        Assert.True(Voyage.IsInvoking(nameof(VoyageController.EnemyShoot)));
        Assert.True(Voyage.IsInvoking(nameof(VoyageController.EnemySoloVoyage)));

        foreach (var enemy in VoyageController.enemies) enemy.Remove(withSound: false);
        // No frame passes between the last removal and these checks, so the timers must be
        // cancelled by the removal itself.
        Assert.False(Voyage.IsInvoking(nameof(VoyageController.EnemyShoot)));
        Assert.False(Voyage.IsInvoking(nameof(VoyageController.EnemySoloVoyage)));
        WaitForSpawn(host);
        // currentRound counts from one while the list counts from zero: in round 2 this reads
        // index 1, the asteroid round.
        Assert.Equal(RoundType.asteroids, Voyage._stageController!.rounds[VoyageController.currentRound - 1].roundType);
        Assert.False(Voyage.IsInvoking(nameof(VoyageController.EnemyShoot)));
        Assert.False(Voyage.IsInvoking(nameof(VoyageController.EnemySoloVoyage)));
    }
}
