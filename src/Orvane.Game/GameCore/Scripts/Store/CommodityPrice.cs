using Orvane.GameCore.Scripts.Setups;
using Orvane.Engine;

namespace Orvane;

/// <summary>
/// The price rule of every trade: the six commodities cost their catalogue price times the planet's buy or sell
/// factor, multiplied in single precision and truncated toward zero; every other item costs its catalogue price.
/// </summary>
public static class CommodityPrice
{
    public static readonly IReadOnlyList<InventoryItemName> Commodities =
    [
        InventoryItemName.commodityTrash, InventoryItemName.commodityChips, InventoryItemName.commodityFood,
        InventoryItemName.commodityInstrument, InventoryItemName.commodityWeapons, InventoryItemName.commodityBarrels,
    ];

    public static bool IsCommodity(InventoryItemName item) =>
        item is >= InventoryItemName.commodityTrash and <= InventoryItemName.commodityBarrels;

    /// <summary>catalogue price × factor in single precision, truncated (287.5 → 287, never rounded up).</summary>
    public static long Apply(long cataloguePrice, float factor)
    {
        // The cast pins the product to single precision: 100 × 0.7 is 70 here, 69.99… in double.
        var product = (float)((float)cataloguePrice * factor);
        return (long)product;
    }

    /// <summary>
    /// The price of <paramref name="item"/> at <paramref name="place"/>. A commodity the planet has no row for
    /// costs its catalogue price (the lookup logs once); an item the catalogue lacks costs 0 (logged).
    /// </summary>
    public static long Get(PlanetsShopSetup shops, AllInventoryItemsSetup items, LOCATION place, InventoryItemName item, TradeType trade)
    {
        var definition = items.GetItem(item);
        if (definition is null)
        {
            Log.Error($"Trade price: {item} is not in the item catalogue");
            return 0;
        }
        if (!IsCommodity(item)) return definition.Price;
        var row = shops.GetShopData(place, item);
        if (row is null) return definition.Price;
        return Apply(definition.Price, trade == TradeType.BUY ? row.BuyPrice : row.SellPrice);
    }
}
