using Newtonsoft.Json;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>One currency and amount that crafting takes.</summary>
public sealed class Price
{
    [JsonRequired] public InventoryItemName priceCurrency { get; init; }
    [JsonRequired] public long priceCount { get; init; }
}
