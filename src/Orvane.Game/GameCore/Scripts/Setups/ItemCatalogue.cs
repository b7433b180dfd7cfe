using Setups;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>Lookup shared by the two catalogue assets: first definition of a name wins.</summary>
static class ItemCatalogue
{
    public static InventoryItemSO? Find(IReadOnlyList<InventoryItemSO> items, InventoryItemName name)
    {
        for (var i = 0; i < items.Count; i++)
            if (items[i].inventoryItemName == name) return items[i];
        return null;
    }
}
