/*
 * Checks the two ways to leave the current place on the planet map: the fast move, which costs
 * energy and changes the place at once, and the voyage, which needs equipment and loads the battle
 * scene. Tests prepare equipment through the fixture's setup delegate or energy through SetEnergy,
 * then browse to a target and click. Results are read from the window, from the canvas and
 * broadcast records, and from the static Context. Earth is the starting place, so prices and hops
 * are counted from there.
 */
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.InventoryService.Scripts;
using Orvane.SCENE_MAIN;
using Orvane.MessageService;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.Main.Map;

[Collection("engine")]
public sealed class PlanetMapTravelTests
{
    /// <summary>Gives the player a voyage to every place.</summary>
    static void OwnEveryPlaceItem(Context hub)
    {
        // Level 1 in the first suitable item of a place is enough to open it. A place without a
        // block state would fail here with a null reference.
        foreach (var place in Enum.GetValues<LOCATION>())
            Context.equipment.SetDetailLevel(GameCore.Scripts.Setups.PlayerStateSetups.Current.PlacesBlocker.GetBlockState(place)!.suitableEquipment[0], 1);
    }

    static bool FastMoveShown(MapFixture map) => map.Window.btnFastMoveToLocation!.Object.ActiveSelf;

    /// <summary>
    /// Hops are counted from Earth in either direction: Mars, Jupiter, Saturn makes 3 × 15 = 45,
    /// Neptune is 5 hops for 75, and Mercury is 2 hops back for 30.
    /// </summary>
    [Theory]
    [InlineData(LOCATION.Place_Saturn, "45")]
    [InlineData(LOCATION.Place_Neptune, "75")]
    [InlineData(LOCATION.Place_Mercury, "30")]
    public void The_fast_move_price_is_15_energy_per_hop(LOCATION target, string price)
    {
        using var map = new MapFixture(OwnEveryPlaceItem);
        map.SetEnergy(200);

        map.BrowseTo(target);

        Assert.Equal(price, map.Window._txtEnergyConsumptionToFastMove!.Text);
        Assert.True(FastMoveShown(map));
        Assert.Equal(PlaceActivityType.empty, map.Canvas.Chosen[^1]);
    }

    /// <summary>
    /// Saturn costs 45. With exactly 45 the ship stays on Earth and nothing is spent; with 46 it
    /// arrives and 46 - 45 = 1 is left.
    /// </summary>
    [Theory]
    [InlineData(45, LOCATION.Place_Earth, 45)]
    [InlineData(46, LOCATION.Place_Saturn, 1)]
    public void A_fast_move_arrives_only_with_energy_strictly_above_the_price(long energy, LOCATION arrivedAt, long energyLeft)
    {
        using var map = new MapFixture(OwnEveryPlaceItem);
        map.SetEnergy(energy);
        map.BrowseTo(LOCATION.Place_Saturn);
        // Browsing leaves events of its own, so they are dropped to make the later check cover the
        // click alone.
        map.Canvas.Events.Clear();

        map.Host.Click("ContentPanel/WindowPlaces/BtnFastMoveToLocation");

        Assert.Equal(arrivedAt, map.Current);
        Assert.Equal(energyLeft, Context.GetEnergy());
        // refreshed, told and saved whether or not the ship moved
        Assert.Equal(["finished"], map.Canvas.Events);
        // Reads the place back from storage rather than from memory, which proves that it was
        // saved.
        Assert.Equal(arrivedAt, map.Hub.storageService.Load<LOCATION>(DBKeys.PlayerPlace));
        // After arrival the target is the current place and the offer disappears; after a refusal
        // it must still be shown.
        Assert.Equal(arrivedAt == LOCATION.Place_Saturn, !FastMoveShown(map));
        if (arrivedAt == LOCATION.Place_Saturn) Assert.Equal(PlaceActivityType.patrol, map.Canvas.Chosen[^1]);
    }

    [Fact]
    public void At_the_current_place_the_fast_move_is_hidden_and_patrol_is_chosen()
    {
        using var map = new MapFixture();

        Assert.False(FastMoveShown(map));
        Assert.Equal(PlaceActivityType.patrol, map.Canvas.Chosen[^1]);
        Assert.Equal(LOCATION.Place_Earth, map.Hub.VoyageTarget);
    }

    /// <summary>
    /// Browsing away from the current place with energy chooses the empty activity; at zero energy
    /// that choice must be missing from the whole record. The price text reads 15, which is also
    /// the price of the single hop to Mars.
    /// </summary>
    [Fact]
    public void With_no_energy_the_offer_and_the_chosen_activity_stay_as_they_were()
    {
        using var map = new MapFixture(OwnEveryPlaceItem);
        map.SetEnergy(0);

        map.BrowseTo(LOCATION.Place_Mars);

        Assert.DoesNotContain(PlaceActivityType.empty, map.Canvas.Chosen);
        Assert.Equal("15", map.Window._txtEnergyConsumptionToFastMove!.Text);
    }

    [Fact]
    public void Without_the_place_equipment_the_voyage_is_refused_with_a_hint_naming_the_first_item()
    {
        using var map = new MapFixture();
        map.SetEnergy(200);
        map.BrowseTo(LOCATION.Place_Mars);
        // Taken before the click, so the last check can show that a refused voyage costs nothing.
        var energy = Context.GetEnergy();

        Assert.Equal(WindowPlacesController.MoveLockedTint, map.Host.Object("ContentPanel/WindowPlaces/BtnMoveToLocation").GetComponent<Image>()!.Color);
        Assert.False(FastMoveShown(map));

        map.Host.Click("ContentPanel/WindowPlaces/BtnMoveToLocation");
        // Gives a scene change or a broadcast some frames in which to appear before the test
        // checks that neither did.
        map.Host.Frame(2);

        Assert.Equal(MapFixture.Scene, Scenes.ActiveName);
        Assert.Empty(map.Broadcasts);
        Assert.Equal(1, map.Played(SfxType.accessDenied));
        var hint = Assert.Single(Scenes.FindObjectsOfType<HintText>());
        // The expected name is built from the game's own data: first suitable item, its inventory
        // entry, then the translation of that entry's name. Reordering the suitable equipment
        // therefore changes the hint that is expected.
        var first = map.Window._placesBlocker.GetBlockState(LOCATION.Place_Mars)!.suitableEquipment[0];
        var name = Engine.Localization.Localization.GetTranslation(map.Hub.inventoryItemsSetup.GetItem(first)!.name);
        Assert.Equal($"This voyage needs {name}", hint._textMesh!.Text);
        Assert.Equal(WindowPlacesController.MoveHintOffset, hint._basePosition);
        Assert.Equal(energy, Context.GetEnergy());
    }

    [Fact]
    public void With_the_place_equipment_the_voyage_starts_for_the_selected_place_and_spends_no_energy()
    {
        // One suitable item at level 1 opens Mars; the rest of its list is not needed.
        using var map = new MapFixture(hub => Context.equipment.SetDetailLevel(InventoryItemName.equipmenWeapon3, 1));
        map.SetEnergy(200);
        map.BrowseTo(LOCATION.Place_Mars);

        Assert.Equal(WindowPlacesController.MoveReadyTint, map.Host.Object("ContentPanel/WindowPlaces/BtnMoveToLocation").GetComponent<Image>()!.Color);
        map.Host.Click("ContentPanel/WindowPlaces/BtnMoveToLocation");
        // Kept in a local before the scene changes, so the voyage target can be read afterwards.
        var hub = map.Hub;
        Assert.Equal([nameof(MessengerKey.StartFlyMission)], map.Broadcasts);
        map.Host.RunUntil(() => Scenes.ActiveName == nameof(SCENES.Fly), 3, "the battle scene loading");

        Assert.Equal(LOCATION.Place_Mars, hub.VoyageTarget);
        // Starting a voyage sets only the target. The player's place is still Earth when the
        // battle scene has loaded, and the 200 energy is untouched.
        Assert.Equal(LOCATION.Place_Earth, Context.GetCurrentPlace());
        Assert.Equal(200, Context.GetEnergy());
    }

    [Fact]
    public void Equipment_owned_at_level_0_does_not_open_a_place()
    {
        using var map = new MapFixture(hub =>
        {
            // Writes an explicit level 0 for each suitable item of Mars, so the check must look at
            // the level and not merely at whether an entry exists.
            foreach (var item in GameCore.Scripts.Setups.PlayerStateSetups.Current.PlacesBlocker.GetBlockState(LOCATION.Place_Mars)!.suitableEquipment)
                Context.equipment.SetDetailLevel(item, 0);
        });
        map.BrowseTo(LOCATION.Place_Mars);

        Assert.False(map.Window.HasSuitableEquipment());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_button_shows_once_the_star_map_was_opened(bool opened)
    {
        using var map = new MapFixture();

        // The flag changes after the map is already open, so the button has to follow it within
        // the next frame.
        map.SetFlag(ExtensionType.OpenedRoadMap, opened);
        map.Host.Frame();

        Assert.Equal(opened, map.Window._btnStart!.Object.ActiveSelf);
    }

    [Fact]
    public void The_place_card_follows_the_selected_place()
    {
        using var map = new MapFixture();

        map.BrowseTo(LOCATION.Place_Neptune);

        Assert.Equal("Neptune", map.Host.Text("ContentPanel/WindowPlaces/WindowLocation/TxtLocationName"));
        // The text keys count places from 0 at Mercury, which makes Neptune number 7.
        Assert.Equal(GameTexts.GetText(GameTexts.Dialog.PLACE_7_INFO), map.Host.Text("ContentPanel/WindowPlaces/WindowLocation/TxtInfo"));
    }
}
