using Setups;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>The items the inventory holds counts for, in inventory order.</summary>
public sealed class ItemsSetup
{
    public List<InventoryItemSO> _items { get; init; } = [];

    public InventoryItemSO? GetItem(InventoryItemName name) => ItemCatalogue.Find(_items, name);
    public List<InventoryItemSO> GetItems() => _items;
}
