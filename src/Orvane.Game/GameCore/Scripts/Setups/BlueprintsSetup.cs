using Newtonsoft.Json;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>One currency and amount that crafting takes.</summary>
public sealed class Price
{
    [JsonRequired] public InventoryItemName priceCurrency { get; init; }
    [JsonRequired] public long priceCount { get; init; }
}

/// <summary>Everything a craft takes.</summary>
public sealed class PurchasePrice
{
    public List<Price> _prices { get; init; } = [];
}

/// <summary>What one blueprint crafts into, what it takes and how long it runs (seconds).</summary>
public sealed class BlueprintSetup
{
    [JsonRequired] public InventoryItemName blueprintName { get; init; }
    [JsonRequired] public InventoryItemType createdItemType { get; init; }
    [JsonRequired] public InventoryItemName createdItemName { get; init; }
    public PurchasePrice price { get; init; } = new();
    [JsonRequired] public long creatingTime { get; init; }
}

/// <summary>The laboratory's blueprint list.</summary>
public sealed class BlueprintsSetup
{
    public List<BlueprintSetup> allBlueprints { get; init; } = [];
}
