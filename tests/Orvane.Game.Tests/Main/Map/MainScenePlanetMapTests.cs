/*
 * Checks the planet map inside the real main scene, where the carousel, energy display, activity
 * markers and shutter work together. The constructor starts the scene from a save past the
 * tutorial and unlocks browsing, so a test can click the arrows straight away. Browse then walks
 * the selected place, which is separate from the ship's current place until a jump succeeds.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.InventoryService.Scripts;
using Orvane.SCENE_MAIN;
using Orvane.Game.Tests.Main.Tutor;

namespace Orvane.Game.Tests.Main.Map;

/// <summary>The planet map inside the main scene: its canvas, the planet carousel and the shutter.</summary>
[Collection("engine")]
public sealed class MainScenePlanetMapTests : IDisposable
{
    const string Window = "CanvasLocation/ContentPanel/WindowPlaces";
    readonly TestHost _host;

    public MainScenePlanetMapTests()
    {
        _host = TestHost.Start(nameof(SCENES.Main), TutorSave.PastTutorial());
        // the shutter opens a second after the first frame
        _host.Advance(2);
        // Without this flag the arrows refuse to browse, and Browse would leave the selection on
        // Earth.
        Context.instance!.ExtensionService.Set(ExtensionType.OpenedRoadMapLeftPanel, true);
    }

    public void Dispose() => _host.Dispose();

    WindowPlacesController Map => _host.Find<WindowPlacesController>();
    PlaceActivity Markers => _host.Find<PlaceActivity>();

    void Browse(string arrow, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            _host.Click($"{Window}/{arrow}");
            // Outlasts both the planet movement and the tap cooldown; a shorter wait could get the
            // next click ignored.
            _host.Advance(1.6);
        }
    }

    [Fact]
    public void The_arrows_step_the_carousel_and_the_markers_stay_at_the_ship()
    {
        Browse("BtnPlaceForwards", 1);

        Assert.Equal(LOCATION.Place_Mars, Context.GetSelectedPlace());
        Assert.Equal("Mars", Map._movingTextList!._txts[2].Text);
        Assert.Equal(LOCATION.Place_Mars, Context.instance!.VoyageTarget);
        // Markers belong to the ship's place, so they shrink to zero while another planet is
        // selected.
        Assert.All(Markers._activities, m => Assert.Equal(Vector3.Zero, m.Transform.LocalScale));

        Browse("BtnPlaceBackwards", 1);

        Assert.Equal(LOCATION.Place_Earth, Context.GetSelectedPlace());
        Assert.All(Markers._activities, m => Assert.NotEqual(Vector3.Zero, m.Transform.LocalScale));
    }

    [Fact]
    public void The_jump_through_the_main_canvas_spends_the_price_and_arrives()
    {
        Context.equipment.SetDetailLevel(PlayerStateSetupsBlock(LOCATION.Place_Saturn), 1);
        // One above the price of 45, so the jump is affordable and leaves exactly 1.
        Context.instance!.GetInventoryService().Set(InventoryItemName.energy, 46);
        // Three steps from Earth pass Mars and Upiter and end at Saturn.
        Browse("BtnPlaceForwards", 3);
        Assert.Equal("45", Map._txtEnergyConsumptionToFastMove!.Text);

        _host.Click($"{Window}/BtnFastMoveToLocation");
        _host.Advance(1);

        Assert.Equal(LOCATION.Place_Saturn, Context.GetCurrentPlace());
        Assert.Equal(1, Context.GetEnergy());
        Assert.Equal("1", _host.Text("CanvasLocation/TopInfoPanel/BtnEnergy/Text"));
        Assert.All(Markers._activities, m => Assert.NotEqual(Vector3.Zero, m.Transform.LocalScale));
    }

    [Fact]
    public void A_voyage_from_the_home_planet_closes_the_shutter_and_loads_the_battle()
    {
        var started = 0;
        Action listener = () => started++;
        Messenger.AddListener(MessengerKey.StartFlyMission, listener);
        try
        {
            _host.Click($"{Window}/BtnMoveToLocation");
            // The message goes out on the click, while the scene changes only later, within the 3
            // s limit below.
            Assert.Equal(1, started);
            Assert.Equal(nameof(SCENES.Main), Scenes.ActiveName);
            _host.RunUntil(() => Scenes.ActiveName == nameof(SCENES.Fly), 3, "the battle scene loading");
        }
        finally { Messenger.RemoveListener(MessengerKey.StartFlyMission, listener); }
    }

    /// <summary>
    /// Returns the first item that lifts the block on the place; it needs a place that has a block
    /// state.
    /// </summary>
    static InventoryItemName PlayerStateSetupsBlock(LOCATION place) =>
        GameCore.Scripts.Setups.PlayerStateSetups.Current.PlacesBlocker.GetBlockState(place)!.suitableEquipment[0];
}
