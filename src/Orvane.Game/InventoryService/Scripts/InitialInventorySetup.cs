using Orvane.Engine.Assets;

namespace Orvane.InventoryService.Scripts;

/// <summary>The amounts a new player starts with.</summary>
public sealed class InitialInventorySetup : IValidatedAsset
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

    public void Validate(AssetCheck c)
    {
        for (var i = 0; i < _initialInventoryItems.Count; i++)
        {
            var count = _initialInventoryItems[i].count;
            c.Require(double.IsFinite(count) && count >= 0, $"{AssetCheck.At("$._initialInventoryItems", i)}.count",
                $"a starting amount must be a number of 0 or more, not {count}");
        }
    }
}
