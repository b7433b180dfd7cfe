namespace Orvane;

/// <summary>Kind of an item.</summary>
public enum InventoryItemType
{
    none = 0,
    commodities = 1,
    resources = 2,
    details = 3,
    packs = 4,
    blueprints = 5,
}
