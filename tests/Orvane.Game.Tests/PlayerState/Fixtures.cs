/*
 * Builds the catalogue, perk table and starting kit that the equipment and inventory tests run on.
 * Each method makes new objects on every call, so a test may change what it gets without touching
 * another. The sets are tied together by item name: the kit gives three details a count, the
 * catalogue gives them a slot, and the perk table gives their level 1 values. Changing a number or
 * the order here changes the totals, levels and saved texts that tests expect.
 */
using Orvane.Equipments;
using Orvane.GameCore.Scripts.Setups;
using Orvane.InventoryService.Scripts;
using Orvane.Percs;
using Setups;

namespace Orvane.Game.Tests.PlayerState;

using Percs = Orvane.Percs.Percs;

/// <summary>Small hand-made catalogues, so a test shows every number it depends on.</summary>
static class Fixtures
{
    /// <summary>
    /// The defaults describe a plain currency, with no type or slot and not countable. The texts
    /// are built from the enum name, so money gets "icon/money".
    /// </summary>
    public static InventoryItemSO Item(InventoryItemName name, InventoryItemType type = InventoryItemType.none,
        InventoryItemSubType slot = InventoryItemSubType.None, bool countable = false) => new()
    {
        inventoryItemName = name,
        inventoryItemType = type,
        InventoryItemSubType = slot,
        isCountable = countable,
        sprite = $"icon/{name}",
        name = $"item/{name}/name",
        description = $"item/{name}/description",
    };

    public static InventoryItemSO Detail(InventoryItemName name, InventoryItemSubType slot) => Item(name, InventoryItemType.details, slot);

    /// <summary>Currencies, two commodities and the three default-fitted items plus a few spare ones.</summary>
    public static List<InventoryItemSO> Catalogue() =>
    [
        Item(InventoryItemName.money),
        Item(InventoryItemName.hard_money),
        Item(InventoryItemName.energy),
        Item(InventoryItemName.commodityFood, InventoryItemType.commodities, countable: true),
        Item(InventoryItemName.commodityChips, InventoryItemType.commodities, countable: true),
        Item(InventoryItemName.detailsUpgradesShip, InventoryItemType.resources),
        Detail(InventoryItemName.equipmentShip1, InventoryItemSubType.EquipmentMachine),
        Detail(InventoryItemName.equipmentShip2, InventoryItemSubType.EquipmentMachine),
        Detail(InventoryItemName.equipmenEngine1, InventoryItemSubType.EquipmentEngine),
        Detail(InventoryItemName.equipmenWeapon1, InventoryItemSubType.EquipmentWeapon),
        Detail(InventoryItemName.equipmenWeapon2, InventoryItemSubType.EquipmentWeapon),
        Detail(InventoryItemName.equipmenShield1, InventoryItemSubType.EquipmentShield),
        Detail(InventoryItemName.equipmenSecondaryWeapon1, InventoryItemSubType.EquipmentExtraWeapon),
    ];

    /// <summary>
    /// Entries keep their order and duplicates are not merged here, which lets a test check that
    /// the inventory itself adds 200 and 50 money to 250.
    /// </summary>
    public static InitialInventorySetup Initial(params (InventoryItemName Item, double Count)[] entries) => new()
    {
        _initialInventoryItems = entries.Select(e => new InventoryItem { item = e.Item, count = e.Count }).ToList(),
    };

    /// <summary>
    /// The three equipment counts become first levels of 1. Ship 2, weapon 1, the shield and the
    /// secondary weapon are left out and start at level 0.
    /// </summary>
    public static InitialInventorySetup StartingKit() => Initial(
        (InventoryItemName.money, 250), (InventoryItemName.energy, 30),
        (InventoryItemName.equipmentShip1, 1), (InventoryItemName.equipmenEngine1, 1), (InventoryItemName.equipmenWeapon2, 1));

    static EquipmentElement Element(InventoryItemName item, InventoryItemSubType slot, params (Percs Type, long Value)[] percs) => new()
    {
        inventoryItemName = item,
        InventoryItemSubType = slot,
        percs = percs.Select(p => new Perc(p.Type, p.Value)).ToList(),
    };

    /// <summary>
    /// The secondary weapon has no entry, which gives tests an item without perks. Ship 1 and
    /// engine 1 both give ENERGY, so its total has to add 50 and 10.
    /// </summary>
    public static EquipmentsSetup Equipments() => new()
    {
        _equipments =
        [
            Element(InventoryItemName.equipmentShip1, InventoryItemSubType.EquipmentMachine, (Percs.MAX_HP, 100), (Percs.CAPACITY, 40), (Percs.ENERGY, 50)),
            Element(InventoryItemName.equipmentShip2, InventoryItemSubType.EquipmentMachine, (Percs.MAX_HP, 160), (Percs.CAPACITY, 60)),
            Element(InventoryItemName.equipmenEngine1, InventoryItemSubType.EquipmentEngine, (Percs.ENERGY, 10)),
            Element(InventoryItemName.equipmenWeapon1, InventoryItemSubType.EquipmentWeapon, (Percs.DAMAGE, 8)),
            Element(InventoryItemName.equipmenWeapon2, InventoryItemSubType.EquipmentWeapon, (Percs.DAMAGE, 12), (Percs.CRITICAL_CHANCE, 5)),
            Element(InventoryItemName.equipmenShield1, InventoryItemSubType.EquipmentShield, (Percs.MAX_HP, 50)),
        ],
    };
}
