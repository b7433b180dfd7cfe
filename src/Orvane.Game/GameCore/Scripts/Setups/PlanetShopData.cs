using Newtonsoft.Json;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>One row of a planet's shop table: an item on offer and the planet's price factors for it.</summary>
public sealed class PlanetShopData
{
    [JsonRequired] public InventoryItemName InventoryName { get; init; }
    public InventoryItemName PriceValue { get; init; } = InventoryItemName.money;
    /// <summary>Factor on the catalogue price when the player buys (commodities only).</summary>
    [JsonRequired] public float BuyPrice { get; init; }
    /// <summary>Factor on the catalogue price when the player sells (commodities only).</summary>
    [JsonRequired] public float SellPrice { get; init; }
    public double MaxCount { get; init; }
    public double MinCount { get; init; }
}
