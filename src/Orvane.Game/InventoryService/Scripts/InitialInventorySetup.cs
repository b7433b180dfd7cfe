namespace Orvane.InventoryService.Scripts;

/// <summary>The amounts a new player starts with.</summary>
public sealed class InitialInventorySetup
{
    public List<InventoryItem> _initialInventoryItems { get; init; } = [];

    /// <summary>The count of the first entry of the item; 0 when it is not listed.</summary>
    public double GetInitialCount(InventoryItemName name)
    {
        foreach (var entry in _initialInventoryItems)
            if (entry.item == name) return entry.count;
        return 0;
    }

    public List<InventoryItem> GetInitialItems() => _initialInventoryItems;
}
