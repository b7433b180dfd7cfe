/*
 * Gives the store tests a world without the game hub: StoreWorld answers the store's requests for
 * shop tables, items, prices and random numbers, and StoreData builds the small tables behind it.
 * A test calls Arrive to play a landing, which sets the place and then runs the handlers added
 * through AddLocationChangedListener. Prices come from CommodityPrice, so the store is tested with
 * the game's own price rules.
 */
using Orvane.Engine.Platform;
using Orvane.GameCore.Scripts.Setups;
using Orvane.Storage_Service.Scripts;
using Setups;

namespace Orvane.Game.Tests.Services.Store;

/// <summary>A small world for the planet store: a catalogue, shop tables, a chosen place and a random source.</summary>
sealed class StoreWorld(PlanetsShopSetup shops, AllInventoryItemsSetup items, IRandomSource random) : IStoreWorld
{
    event Action? Arrived;

    public PlanetsShopSetup Shops { get; set; } = shops;
    /// <summary>
    /// What it saves can be read through another StorageService, so a new world made after a
    /// restart still finds the old stock.
    /// </summary>
    public StorageService Storage { get; } = new();
    public LOCATION SelectedPlace { get; set; } = LOCATION.Place_Earth;
    /// <summary>
    /// Counts the calls to Range, which lets a test prove that a restored stock used no random
    /// numbers.
    /// </summary>
    public int Draws { get; private set; }

    public IReadOnlyList<PlanetShopData>? GetShopList(LOCATION place) => Shops.GetShopList(place);
    public InventoryItemSO? GetItem(InventoryItemName item) => items.GetItem(item);
    public long BuyPrice(LOCATION place, InventoryItemName item) => CommodityPrice.Get(Shops, items, place, item, TradeType.BUY);

    public int Range(int min, int maxExclusive)
    {
        Draws++;
        return random.Range(min, maxExclusive);
    }

    public void AddLocationChangedListener(Action handler) => Arrived += handler;

    /// <summary>The ship arrives at <paramref name="place"/> (it is also the selected place then).</summary>
    public void Arrive(LOCATION place)
    {
        // The place is set before the event is raised, so a handler that reads SelectedPlace
        // already sees the new one.
        SelectedPlace = place;
        Arrived?.Invoke();
    }
}

static class StoreData
{
    public static InventoryItemSO Item(InventoryItemName name, InventoryItemType type, long price) => new()
    {
        inventoryItemName = name, inventoryItemType = type, InventoryItemSubType = InventoryItemSubType.None,
        Price = price, isCountable = type == InventoryItemType.commodities, sprite = "", name = "", description = "",
    };

    /// <summary>
    /// There is no entry for blueprintShip10, so a shop row naming it is a row for an unknown item.
    /// </summary>
    public static readonly AllInventoryItemsSetup Catalogue = new()
    {
        details =
        [
            Item(InventoryItemName.commodityTrash, InventoryItemType.commodities, 15),
            Item(InventoryItemName.commodityChips, InventoryItemType.commodities, 140),
            Item(InventoryItemName.commodityFood, InventoryItemType.commodities, 100),
            Item(InventoryItemName.commodityInstrument, InventoryItemType.commodities, 37),
            Item(InventoryItemName.commodityWeapons, InventoryItemType.commodities, 250),
            Item(InventoryItemName.commodityBarrels, InventoryItemType.commodities, 60),
            Item(InventoryItemName.detailsUpgradesShip, InventoryItemType.resources, 150),
            Item(InventoryItemName.equipmenWeapon1, InventoryItemType.details, 300),
            Item(InventoryItemName.equipmenEngine2, InventoryItemType.details, 850),
            Item(InventoryItemName.equipmenShield1, InventoryItemType.details, 301),
            Item(InventoryItemName.equipmentShip2, InventoryItemType.details, 2500),
        ],
    };

    /// <summary>
    /// A factor of 1 leaves the catalogue price as it is, so a test names only the factors that
    /// matter to it.
    /// </summary>
    public static PlanetShopData Row(InventoryItemName item, float buy = 1f, float sell = 1f) =>
        new() { InventoryName = item, BuyPrice = buy, SellPrice = sell };

    /// <summary>
    /// Only the given place gets a table, so an arrival anywhere else meets a missing one.
    /// </summary>
    public static PlanetsShopSetup Shops(LOCATION place, params PlanetShopData[] rows) =>
        new() { _planetsData = [new PlanetShopSetup { Location = place, shopData = [.. rows] }] };
}
