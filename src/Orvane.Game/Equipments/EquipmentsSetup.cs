/*
 * Holds the perk lists of equipment items and finds one by item name. Validate reports repeated
 * items, repeated perks within an item and NONE perks.
 */
using Orvane.Engine;
using Orvane.Engine.Assets;
using Orvane.Percs;

namespace Orvane.Equipments;

/// <summary>Perks of every equipment item.</summary>
public sealed class EquipmentsSetup : IValidatedAsset
{
    public List<EquipmentElement> _equipments { get; init; } = [];

    /// <summary>The perks of the item's first element; none (with a warning) when it has no element.</summary>
    public List<Perc>? GetPercs(InventoryItemName item)
    {
        // Scans in list order and hands out the element's own list, not a copy, so a caller's
        // change would alter the setup.
        foreach (var element in _equipments)
            if (element.inventoryItemName == item) return element.percs;
        Log.Warning($"Equipment: no perks are set up for {item}");
        return null;
    }

    public void Validate(AssetCheck c)
    {
        // Items must be unique because GetPercs stops at the first match; a second element's perks
        // would never be returned.
        c.UniqueKeys(_equipments, e => e.inventoryItemName, "$._equipments", nameof(EquipmentElement.inventoryItemName));
        for (var i = 0; i < _equipments.Count; i++)
        {
            var path = AssetCheck.At("$._equipments", i);
            var element = _equipments[i];
            c.UniqueKeys(element.percs, p => p.percType, $"{path}.percs", nameof(Perc.percType));
            for (var p = 0; p < element.percs.Count; p++)
                c.Require(element.percs[p].percType != Percs.Percs.NONE, $"{AssetCheck.At($"{path}.percs", p)}.percType",
                    "NONE is not a perk");
        }
    }
}
