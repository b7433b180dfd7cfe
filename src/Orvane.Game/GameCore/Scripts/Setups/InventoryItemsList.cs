using Orvane.Engine.Assets;
using Setups;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>
/// The file form of <see cref="ItemsSetup"/>: the names of the items the inventory holds, in inventory order. The
/// definitions themselves come from the item catalogue, so the two can never disagree.
/// </summary>
public sealed class InventoryItemsList : IValidatedAsset
{
    public List<InventoryItemName> _items { get; init; } = [];

    public void Validate(AssetCheck c)
    {
        var seen = new HashSet<InventoryItemName>();
        for (var i = 0; i < _items.Count; i++)
        {
            var path = AssetCheck.At("$._items", i);
            if (!seen.Add(_items[i])) c.Error(path, $"'{_items[i]}' listed twice");
            c.Require(_items[i] != InventoryItemName.none, path, "'none' is not an item the player can own");
        }
    }

    /// <summary>The inventory catalogue built from the item catalogue; names it lacks are reported.</summary>
    public ItemsSetup Resolve(AllInventoryItemsSetup catalogue, AssetCheck c)
    {
        var items = new List<InventoryItemSO>(_items.Count);
        for (var i = 0; i < _items.Count; i++)
        {
            if (catalogue.GetItem(_items[i]) is { } definition) items.Add(definition);
            else c.Error(AssetCheck.At("$._items", i), $"'{_items[i]}' is not in the item catalogue");
        }
        return new ItemsSetup { _items = items };
    }
}
