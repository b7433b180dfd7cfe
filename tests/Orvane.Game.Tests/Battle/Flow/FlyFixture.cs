using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;
using Setups;
using Orvane.Game.Tests.Main.Tutor;

namespace Orvane.Game.Tests.Battle.Flow;

/// <summary>Stands in for the enemy spawner: it only records the rounds and sets how many enemies each one has.</summary>
sealed class ScriptedSpawner : IRoundSpawner
{
    public const int AsteroidCount = 60;

    public readonly List<RoundDefinition> Spawned = [];
    public int Prepared;

    public void PrepareForLocation() => Prepared++;

    public void SpawnRound(RoundDefinition round)
    {
        Spawned.Add(round);
        VoyageController.instance!.SetEnemiesLeft(round.roundType == RoundType.asteroids ? AsteroidCount : round.entities.Count);
    }
}

/// <summary>Starts the battle scene headless, as a normal voyage or as the guided first flight.</summary>
static class FlyFixture
{
    public static VoyageController Voyage => VoyageController.instance!;

    /// <summary>
    /// The battle scene before its first frame. A normal voyage has seen the road map; <paramref name="flags"/>
    /// are set on top. With <paramref name="scripted"/> the enemies are counted but never flown.
    /// </summary>
    public static TestHost Start(out ScriptedSpawner spawner, bool firstFlight = false, bool scripted = true,
        Action<TestHostOptions>? configure = null, params ExtensionType[] flags)
    {
        var host = TestHost.Start(GameScenes.Name(SCENES.Fly), TutorSave.PastTutorial(configure));
        var extensions = Context.instance!.ExtensionService;
        if (!firstFlight) extensions.Set(ExtensionType.OpenedRoadMap, true);
        foreach (var flag in flags) extensions.Set(flag, true);
        spawner = new ScriptedSpawner();
        if (scripted) Voyage._enemySpawner = spawner;
        host.Frame();
        return host;
    }

    /// <summary>Waits for the round's enemies, then removes them all.</summary>
    public static void ClearRound(TestHost host)
    {
        WaitForSpawn(host);
        var left = VoyageController.LeftEnemy;
        for (var i = 0; i < left; i++) Voyage.OnEnemyRemoved();
    }

    public static void WaitForSpawn(TestHost host) =>
        host.RunUntil(() => VoyageController.LeftEnemy > 0 && Voyage.roundState == RoundState.Battle, 3, "the round's enemies");

    /// <summary>Waits for the perk cards to grow in, then taps the first one; returns the perk it offered.</summary>
    public static PlayerPopUpPerks.Scripts.BonusType ChooseFirstCard(TestHost host, SceneObject popup)
    {
        host.Advance(1.5);
        var card = popup.GetComponentsInChildren<PlayerPopUpPerks.Scripts.PerkItem>()[0];
        host.Click($"{nameof(PopUpService.Scripts.PopUpTypes.PerksPopUp)}/{card.Object.Name}");
        return card.perkType;
    }

    public static SceneObject? Popup(PopUpService.Scripts.PopUpTypes type)
    {
        var service = Context.instance!.PopUpService;
        for (var i = 0; i < service.Transform.ChildCount; i++)
        {
            var child = service.Transform.GetChild(i).Object;
            if (child.Name == type.ToString() && !child.IsDestroying) return child;
        }
        return null;
    }
}
