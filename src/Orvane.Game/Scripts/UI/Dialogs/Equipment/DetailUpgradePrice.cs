using Orvane;
using Orvane.Equipments;

namespace UI.Dialogs.Equipment;

/// <summary>
/// What raising an item from its level costs: coins, except at every fifth level (0, 5, 10, …), where the slot's
/// spare parts are paid instead — one more part per five levels.
/// </summary>
public static class DetailUpgradePrice
{
    const int PartsEvery = 5;

    public static bool PaidWithParts(int level) => level % PartsEvery == 0;

    /// <summary>Coins for the next level: 9 × (level + 1).</summary>
    public static long Coins(InventoryItemSubType slot, int level) => (long)StatUpgradeRules.GetUpgradePrice(slot, level + 1);

    public static long Parts(int level) => level / PartsEvery + 1;

    /// <summary>The price shown and asked: parts or coins, whichever the level calls for.</summary>
    public static long Price(InventoryItemSubType slot, int level) => PaidWithParts(level) ? Parts(level) : Coins(slot, level);

    /// <summary>The spare part a slot's upgrades take; repair modules have none, so their part levels cannot be passed.</summary>
    public static InventoryItemName PartOf(InventoryItemSubType slot) => slot switch
    {
        InventoryItemSubType.EquipmentWeapon => InventoryItemName.detailsUpgradesWeapon,
        InventoryItemSubType.EquipmentExtraWeapon => InventoryItemName.detailsUpgradesExtraWeapon,
        InventoryItemSubType.EquipmentEngine => InventoryItemName.detailsUpgradesEngine,
        InventoryItemSubType.EquipmentShield => InventoryItemName.detailsUpgradesShield,
        InventoryItemSubType.EquipmentBooster => InventoryItemName.detailsUpgradesNozzle,
        InventoryItemSubType.EquipmentMachine => InventoryItemName.detailsUpgradesShip,
        InventoryItemSubType.EquipmentHelper => InventoryItemName.detailsUpgradesHelper,
        _ => InventoryItemName.none,
    };
}
