namespace Orvane.SCENE_FLY;

/// <summary>One row of a voyage's rewards: the item paid and how many.</summary>
public sealed class RewardEntry(InventoryItemName item, long amount)
{
    public InventoryItemName item = item;
    public long amount = amount;

    public InventoryItemName GetItem() => item;
    public long GetAmount() => amount;

    /// <summary>The doubled reward of a watched advert.</summary>
    public void DoubleAmount() => amount *= 2;

    public override string ToString() => $"{item} {amount}";
}
