using Setups;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>The whole item catalogue (every item with kind, slot, price, icon and texts) that every screen reads.</summary>
public sealed class AllInventoryItemsSetup
{
    public List<InventoryItemSO> details { get; init; } = [];

    public InventoryItemSO? GetItem(InventoryItemName name) => ItemCatalogue.Find(details, name);
    public List<InventoryItemSO> GetItems() => details;
}
