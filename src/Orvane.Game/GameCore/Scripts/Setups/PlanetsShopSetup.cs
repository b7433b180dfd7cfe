using Newtonsoft.Json;
using Orvane.Engine;
using Orvane.Engine.Assets;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>
/// The shop tables of all planets (<c>assets/data/planets-shop.json</c>): what each planet stocks and its buy and
/// sell factors for the commodities. Every planet has a table and every table prices all six commodities, so the
/// lookups below only log when the data was not checked.
/// </summary>
[ProcessStatic]
public sealed class PlanetsShopSetup : IValidatedAsset
{
    public const string File = "data/planets-shop.json";

    static PlanetsShopSetup? _shared;

    /// <summary>The running game's shop tables, read from its assets once per process.</summary>
    public static PlanetsShopSetup Shared => _shared ??= AssetLoader.Load<PlanetsShopSetup>(File);

    static void ResetStatics() => _shared = null;

    [JsonRequired] public List<PlanetShopSetup> _planetsData { get; init; } = [];

    /// <summary>The table of <paramref name="place"/>, or null (logged) when the planet has none.</summary>
    public List<PlanetShopData>? GetShopList(LOCATION place)
    {
        var planet = Find(place);
        if (planet is null) Log.Error($"Planet shop: {place} has no shop table");
        return planet?.shopData;
    }

    /// <summary>The row for <paramref name="item"/> at <paramref name="place"/>, or null with one logged error.</summary>
    public PlanetShopData? GetShopData(LOCATION place, InventoryItemName item)
    {
        var planet = Find(place);
        if (planet is null)
        {
            Log.Error($"Planet shop: {place} has no shop table");
            return null;
        }
        var row = planet.GetShopData(item);
        if (row is null) Log.Error($"Planet shop: {place} has no row for {item}");
        return row;
    }

    PlanetShopSetup? Find(LOCATION place)
    {
        for (var i = 0; i < _planetsData.Count; i++)
            if (_planetsData[i].Location == place) return _planetsData[i];
        return null;
    }

    public void Validate(AssetCheck c)
    {
        c.UniqueKeys(_planetsData, p => p.Location, "$._planetsData", nameof(PlanetShopSetup.Location));
        foreach (var place in Enum.GetValues<LOCATION>())
            c.Require(Find(place) is not null, "$._planetsData", $"no shop table for {place}");

        for (var p = 0; p < _planetsData.Count; p++)
        {
            var planet = _planetsData[p];
            var path = $"{AssetCheck.At("$._planetsData", p)}.shopData";
            c.UniqueKeys(planet.shopData, r => r.InventoryName, path, nameof(PlanetShopData.InventoryName));
            foreach (var commodity in CommodityPrice.Commodities)
                c.Require(planet.GetShopData(commodity) is not null, path, $"{planet.Location} has no row for {commodity}");
            for (var r = 0; r < planet.shopData.Count; r++)
            {
                var row = planet.shopData[r];
                var at = AssetCheck.At(path, r);
                c.Require(row.InventoryName != InventoryItemName.none, $"{at}.InventoryName", "no item given");
                c.Require(IsFactor(row.BuyPrice), $"{at}.BuyPrice", $"{row.BuyPrice} is not a price factor above 0");
                c.Require(IsFactor(row.SellPrice), $"{at}.SellPrice", $"{row.SellPrice} is not a price factor above 0");
            }
        }
    }

    /// <summary>Reads and checks the shop tables, against the item catalogue when given; adds every problem.</summary>
    public static PlanetsShopSetup? Read(string root, AllInventoryItemsSetup? items, List<string> problems)
    {
        try
        {
            var shops = AssetLoader.LoadFrom<PlanetsShopSetup>(root, File, _ => true);
            if (items is null) return shops;
            var check = new AssetCheck(AssetLoader.DisplayName(root, File), _ => true);
            shops.ValidateItems(items, check);
            problems.AddRange(check.Errors);
            return check.HasErrors ? null : shops;
        }
        catch (AssetException e)
        {
            problems.AddRange(e.Problems);
            return null;
        }
    }

    /// <summary>Rows must name catalogue items the shop can stock: commodities or details.</summary>
    public void ValidateItems(AllInventoryItemsSetup items, AssetCheck c)
    {
        for (var p = 0; p < _planetsData.Count; p++)
        {
            var rows = _planetsData[p].shopData;
            for (var r = 0; r < rows.Count; r++)
            {
                var at = $"{AssetCheck.At($"{AssetCheck.At("$._planetsData", p)}.shopData", r)}.InventoryName";
                var item = items.GetItem(rows[r].InventoryName);
                if (!c.Require(item is not null, at, $"{rows[r].InventoryName} is not in the item catalogue")) continue;
                c.Require(item!.inventoryItemType is InventoryItemType.commodities or InventoryItemType.details, at,
                    $"{rows[r].InventoryName} is of kind {item.inventoryItemType}, which a shop never stocks");
            }
        }
    }

    static bool IsFactor(float f) => float.IsFinite(f) && f > 0;
}
