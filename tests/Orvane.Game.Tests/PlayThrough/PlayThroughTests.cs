using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Game.Tests.Battle.Flow;
using Orvane.Game.Tests.Main.Tutor;
using Orvane.PopUpService.Scripts;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;
using Setups;

namespace Orvane.Game.Tests.PlayThrough;

/// <summary>A fresh save played as a player would: the launch, the first flight, the main scene, a voyage and a new launch.</summary>
[Collection("engine")]
public sealed class PlayThroughTests
{
    const string Canvas = MainScene.CanvasName;
    const string Navigation = Canvas + "/NavigationPanel";
    const double VoyageSeconds = 300;
    const long LostExperience = 10;
    const string Details = "DetailPopUp/Panel/DetailsPanel";
    const InventoryItemName Spare = InventoryItemName.equipmenWeapon3;

    /// <summary>A first launch; the guided tour's hints are played through by its own tests, so its steps are stored as done.</summary>
    static TestHost Launch() => TestHost.Start(GameScenes.Launch, TutorSave.PastTutorial(o =>
    {
        o.PrefsOnDisk = true;
        o.Seed = 4321;
    }));

    static void WaitForScene(TestHost host, string scene, double seconds = 20) =>
        host.RunUntil(() => Scenes.ActiveName == scene, seconds, $"the '{scene}' scene");

    /// <summary>Puts the scripted finger on the ship, flies until the victory popup, waits for it to settle and collects.</summary>
    static void FlyAndCollect(TestHost host)
    {
        var pilot = new SceneObject("Autopilot");
        pilot.AddComponent<Autopilot>(a => a.touch = host.Touch);
        var picked = false;
        host.RunUntil(() =>
        {
            // a voyage offers its perks once
            if (!picked && FlyFixture.Popup(PopUpTypes.PerksPopUp) is { } perks)
            {
                picked = true;
                FlyFixture.ChooseFirstCard(host, perks);
            }
            return VoyageController.instance?.victory is not null;
        }, VoyageSeconds, "the victory popup");
        // the pilot lets go of the ship before the popup's buttons are pressed
        EngineObject.Destroy(pilot);
        host.Frame();
        host.Touch.Up();
        host.Advance(4);
        host.Click("EndMissionPopUp/BottomPanel/BtnCollect");
    }

    static long TotalExperience()
    {
        var player = Context.instance!.GetPlayer();
        return player.PlayerLevel.Experience + PlayerExperience.PlayerLevel.ExperiencePerLevel * player.GetLevel();
    }

    [Fact]
    public void A_fresh_save_flies_the_first_flight_wins_and_loses_a_voyage_from_the_map_and_keeps_its_progress_on_a_new_launch()
    {
        using var host = Launch();

        WaitForScene(host, GameScenes.FirstFlight);
        FlyAndCollect(host);
        WaitForScene(host, GameScenes.Name(SCENES.Main));
        var hub = Context.instance!;
        // the guided tour marks the first flight done once it leads the player to the hangar; until it does, stand in for it
        if (!hub.ExtensionService.Get(ExtensionType.CompletedTutorFly)) hub.ExtensionService.Set(ExtensionType.CompletedTutorFly, true);
        var afterFirst = Context.GetMoney();
        Assert.True(afterFirst > 0);

        host.Advance(2);
        // a spare blaster, fitted in the hangar: any saved fitting opens the road map to normal voyages
        Context.equipment.SetDetailLevel(Spare, 1);
        host.Click(Navigation + "/BtnHangar");
        host.Advance(1);
        host.ClickWorld($"EnvironmentHangar/Slot{InventoryItemSubType.EquipmentWeapon}");
        host.Advance(1);
        host.Click($"{Details}/EquipmentList/Strip/Viewport/TransformList/{Spare}");
        host.Click(Details + "/BtnSet");
        host.Click("DetailPopUp/Panel/BtnClose");
        host.Advance(1);
        Assert.Equal(Spare, Context.equipment.GetEquippedItem(InventoryItemSubType.EquipmentWeapon));
        Assert.True(hub.ExtensionService.Get(ExtensionType.OpenedRoadMap));

        host.Click(Navigation + "/BtnMap");
        host.Advance(1);
        host.Click(Canvas + "/ContentPanel/WindowPlaces/BtnMoveToLocation");
        WaitForScene(host, GameScenes.Name(SCENES.Fly));
        FlyAndCollect(host);
        WaitForScene(host, GameScenes.Name(SCENES.Main));
        host.Advance(2);
        var experienceWon = TotalExperience();

        // the next voyage is lost: the ship is wrecked and the player goes home
        host.Click(Canvas + "/ContentPanel/WindowPlaces/BtnMoveToLocation");
        WaitForScene(host, GameScenes.Name(SCENES.Fly));
        host.RunUntil(() => VoyageController.LeftEnemy > 0, 5, "the first round");
        FlyFixture.Voyage.playerController!.TakeDamage(1_000_000);
        host.Advance(4);
        host.Click("LoseMissionPopup/Content/BottomPanel/BtnHome");
        WaitForScene(host, GameScenes.Name(SCENES.Main));
        host.Advance(2);
        Assert.Equal(experienceWon + LostExperience, TotalExperience());

        var money = Context.GetMoney();
        var hardMoney = Context.GetHardMoney();
        var energy = Context.GetEnergy();
        var experience = Context.instance!.GetPlayer().PlayerLevel.Experience;
        var level = Context.instance.GetPlayer().GetLevel();
        var place = Context.GetCurrentPlace();
        var flags = Enum.GetValues<ExtensionType>().Where(f => Context.instance.ExtensionService.Get(f)).ToList();
        Assert.True(money > afterFirst);
        Assert.Contains(ExtensionType.StartedFirstNormalBattleFly, flags);

        host.Restart(GameScenes.Launch);
        WaitForScene(host, GameScenes.Name(SCENES.Main));

        Assert.Equal(money, Context.GetMoney());
        Assert.Equal(hardMoney, Context.GetHardMoney());
        Assert.Equal(energy, Context.GetEnergy());
        Assert.Equal(experience, Context.instance!.GetPlayer().PlayerLevel.Experience);
        Assert.Equal(level, Context.instance.GetPlayer().GetLevel());
        Assert.Equal(place, Context.GetCurrentPlace());
        Assert.Equal(Spare, Context.equipment.GetEquippedItem(InventoryItemSubType.EquipmentWeapon));
        Assert.Equal(flags, Enum.GetValues<ExtensionType>().Where(f => Context.instance.ExtensionService.Get(f)).ToList());
    }
}
