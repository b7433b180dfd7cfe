using Newtonsoft.Json;

namespace Orvane.PANEL_MAIN.WINDOW_LABORATORY;

/// <summary>The craft in progress or waiting to be collected: what is being made and how many.</summary>
public sealed class CurrentCraftableItem
{
    // Both members must be present: a record missing one is unreadable, not a craft of money.
    [JsonRequired] public InventoryItemName _item;
    [JsonRequired] public long _count;

    public CurrentCraftableItem() { }

    public CurrentCraftableItem(InventoryItemName item, long count) => Set(item, count);

    public InventoryItemName GetItem() => _item;
    public long GetCount() => _count;

    public void Set(InventoryItemName item, long count)
    {
        _item = item;
        _count = count;
    }
}
