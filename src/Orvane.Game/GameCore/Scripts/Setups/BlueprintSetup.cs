using Newtonsoft.Json;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>What one blueprint crafts into, what it takes and how long it runs (seconds).</summary>
public sealed class BlueprintSetup
{
    [JsonRequired] public InventoryItemName blueprintName { get; init; }
    [JsonRequired] public InventoryItemType createdItemType { get; init; }
    [JsonRequired] public InventoryItemName createdItemName { get; init; }
    public PurchasePrice price { get; init; } = new();
    [JsonRequired] public long creatingTime { get; init; }
}
