using Newtonsoft.Json;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>The equipment a place asks for: owning any one of the items (level above 0) opens voyages there.</summary>
public sealed class PlaceBlockState
{
    [JsonRequired] public LOCATION location { get; init; }
    public List<InventoryItemName> suitableEquipment { get; init; } = [];
}
