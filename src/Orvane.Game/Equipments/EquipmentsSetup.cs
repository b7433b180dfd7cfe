using Orvane.Engine;
using Orvane.Percs;

namespace Orvane.Equipments;

/// <summary>Perks of every equipment item.</summary>
public sealed class EquipmentsSetup
{
    public List<EquipmentElement> _equipments { get; init; } = [];

    /// <summary>The perks of the item's first element; none (with a warning) when it has no element.</summary>
    public List<Perc>? GetPercs(InventoryItemName item)
    {
        foreach (var element in _equipments)
            if (element.inventoryItemName == item) return element.percs;
        Log.Warning($"Equipment: no perks are set up for {item}");
        return null;
    }
}
