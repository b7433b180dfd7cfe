namespace Orvane;

/// <summary>One stock row of the planet store: an item, how many are still on offer and the buy price fixed when
/// the row was drawn. Saved as it stands, so the field names are the saved member names.</summary>
[Serializable]
public sealed class StorePurchase
{
    public InventoryItemName _inventoryItemName;
    /// <summary>Still on offer: drawn as a whole number 1 to 24, lowered by purchases, never clamped.</summary>
    public double count;
    /// <summary>Unit buy price at the place, fixed when the row was drawn.</summary>
    public double price;
    public double cost;

    public StorePurchase() { }

    public StorePurchase(InventoryItemName item) => _inventoryItemName = item;

    /// <summary>Draws a count from 1 to 24 and takes today's buy price at the selected place.</summary>
    public void Randomize(IStoreWorld world)
    {
        count = world.Range(1, 25);
        price = world.BuyPrice(world.SelectedPlace, _inventoryItemName);
    }

    public void Take(double amount) => count -= amount;
}
