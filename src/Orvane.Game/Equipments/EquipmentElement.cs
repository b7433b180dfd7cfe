using Newtonsoft.Json;
using Orvane.Percs;

namespace Orvane.Equipments;

/// <summary>The perks one equipment item gives at level 1.</summary>
public sealed class EquipmentElement
{
    [JsonRequired] public InventoryItemName inventoryItemName { get; init; }
    [JsonRequired] public InventoryItemSubType InventoryItemSubType { get; init; }
    public List<Perc> percs { get; init; } = [];
}
