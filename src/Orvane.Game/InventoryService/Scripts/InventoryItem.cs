using Newtonsoft.Json;

namespace Orvane.InventoryService.Scripts;

/// <summary>An amount of one item, as the starting inventory lists it.</summary>
public sealed class InventoryItem
{
    [JsonRequired] public InventoryItemName item { get; init; }
    [JsonRequired] public double count { get; init; }
}
