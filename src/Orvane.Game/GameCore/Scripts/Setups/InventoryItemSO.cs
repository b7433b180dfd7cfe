using Newtonsoft.Json;
using Orvane;

namespace Setups;

/// <summary>One item definition of the catalogue. Read-only once loaded.</summary>
public sealed class InventoryItemSO
{
    [JsonRequired] public InventoryItemName inventoryItemName { get; init; }
    [JsonRequired] public InventoryItemType inventoryItemType { get; init; }
    /// <summary>The equipment slot the item fits; <c>None</c> for items that are not equipment.</summary>
    [JsonRequired] public InventoryItemSubType InventoryItemSubType { get; init; }
    /// <summary>Base price; commodities are priced from it per planet, everything else costs exactly this.</summary>
    [JsonRequired] public long Price { get; init; }
    public InventoryItemName PriceCurrency { get; init; } = InventoryItemName.money;
    /// <summary>Counts towards the cargo load and is listed among the owned goods.</summary>
    [JsonRequired] public bool isCountable { get; init; }
    public bool isPriceless { get; init; }
    /// <summary>Library name of the icon.</summary>
    [JsonRequired] public string sprite { get; init; } = "";
    /// <summary>Localization term of the item's name.</summary>
    [JsonRequired] public string name { get; init; } = "";
    /// <summary>Localization term of the item's description.</summary>
    [JsonRequired] public string description { get; init; } = "";
    public long maxLvl { get; init; }
    public float weigth { get; init; }
}
