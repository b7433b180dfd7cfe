/*
 * Scans item lists by name for both catalogue assets and checks single definitions for the full
 * catalogue. Problems go to the AssetCheck passed in, under the JSON path the caller gives for the
 * entry.
 */
using Orvane.Engine.Assets;
using Setups;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>Lookup and rules shared by the two catalogue assets: the first definition of a name wins.</summary>
static class ItemCatalogue
{
    public static InventoryItemSO? Find(IReadOnlyList<InventoryItemSO> items, InventoryItemName name)
    {
        // List order decides between duplicates: with the same name at indexes 2 and 5, index 2 is
        // returned and 5 is never reached.
        for (var i = 0; i < items.Count; i++)
            if (items[i].inventoryItemName == name) return items[i];
        return null;
    }

    /// <summary>True for the slots the ship has; the regeneration slot never holds an item.</summary>
    public static bool IsFittableSlot(InventoryItemSubType slot) =>
        slot is not (InventoryItemSubType.None or InventoryItemSubType.EquipmentRegeneration) && Enum.IsDefined(slot);

    public static void ValidateDefinition(AssetCheck c, InventoryItemSO item, string path)
    {
        // Kind and slot must agree both ways. A details item with EquipmentRegeneration fails
        // because IsFittableSlot rules that slot out, and a commodity fails with any slot but
        // None.
        if (item.inventoryItemType == InventoryItemType.details)
            c.Require(IsFittableSlot(item.InventoryItemSubType), $"{path}.{nameof(InventoryItemSO.InventoryItemSubType)}",
                $"equipment '{item.inventoryItemName}' has no slot the ship can fit it in");
        else
            c.Require(item.InventoryItemSubType == InventoryItemSubType.None, $"{path}.{nameof(InventoryItemSO.InventoryItemSubType)}",
                $"'{item.inventoryItemName}' is not equipment ({item.inventoryItemType}) but names a slot");
        // Zero passes.
        c.Require(item.Price >= 0, $"{path}.{nameof(InventoryItemSO.Price)}", "a price cannot be negative");
        c.SpriteExists(item.sprite, $"{path}.{nameof(InventoryItemSO.sprite)}");
        c.TermExists(item.name, $"{path}.{nameof(InventoryItemSO.name)}");
        c.TermExists(item.description, $"{path}.{nameof(InventoryItemSO.description)}");
    }
}
