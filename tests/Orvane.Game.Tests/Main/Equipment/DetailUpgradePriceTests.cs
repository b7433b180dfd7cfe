/*
 * Checks the upgrade price rule by calling DetailUpgradePrice directly, with no host or scene. The
 * level passed in is the one already reached: multiples of five are paid with level / 5 + 1 spare
 * parts, other levels with 9 * (level + 1) coins. Separate tests cover chosen levels, the coin
 * rule across slots, and which part belongs to which slot.
 */
using UI.Dialogs.Equipment;

namespace Orvane.Game.Tests.Main.Equipment;

public sealed class DetailUpgradePriceTests
{
    /// <summary>
    /// Level 0 counts as a multiple of five and asks 0 / 5 + 1 = 1 part; 49 asks 9 * 50 = 450
    /// coins; 100 asks 21 parts.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, false, 18)]
    [InlineData(2, false, 27)]
    [InlineData(3, false, 36)]
    [InlineData(4, false, 45)]
    [InlineData(5, true, 2)]
    [InlineData(6, false, 63)]
    [InlineData(9, false, 90)]
    [InlineData(10, true, 3)]
    [InlineData(15, true, 4)]
    [InlineData(49, false, 450)]
    [InlineData(100, true, 21)]
    public void The_next_level_costs_coins_or_spare_parts_by_the_level_reached(int level, bool parts, long price)
    {
        Assert.Equal(parts, DetailUpgradePrice.PaidWithParts(level));
        Assert.Equal(price, DetailUpgradePrice.Price(InventoryItemSubType.EquipmentWeapon, level));
    }

    [Fact]
    public void Coin_prices_are_nine_per_next_level_without_rounding_down_at_any_level_or_slot()
    {
        // Runs over the whole enum, None included, so the coin price must not depend on the slot.
        foreach (var slot in Enum.GetValues<InventoryItemSubType>())
            for (var level = 1; level < 2000; level++)
            {
                // These levels are paid with parts, so the coin formula is not checked for them.
                if (level % 5 == 0) continue;
                Assert.Equal(9L * (level + 1), DetailUpgradePrice.Coins(slot, level));
            }
    }

    /// <summary>
    /// Regeneration and None have no part of their own and must answer none.
    /// </summary>
    [Theory]
    [InlineData(InventoryItemSubType.EquipmentWeapon, InventoryItemName.detailsUpgradesWeapon)]
    [InlineData(InventoryItemSubType.EquipmentExtraWeapon, InventoryItemName.detailsUpgradesExtraWeapon)]
    [InlineData(InventoryItemSubType.EquipmentEngine, InventoryItemName.detailsUpgradesEngine)]
    [InlineData(InventoryItemSubType.EquipmentShield, InventoryItemName.detailsUpgradesShield)]
    [InlineData(InventoryItemSubType.EquipmentRegeneration, InventoryItemName.none)]
    [InlineData(InventoryItemSubType.EquipmentBooster, InventoryItemName.detailsUpgradesNozzle)]
    [InlineData(InventoryItemSubType.EquipmentMachine, InventoryItemName.detailsUpgradesShip)]
    [InlineData(InventoryItemSubType.EquipmentHelper, InventoryItemName.detailsUpgradesHelper)]
    [InlineData(InventoryItemSubType.None, InventoryItemName.none)]
    public void Every_fifth_level_takes_the_slots_own_spare_part(InventoryItemSubType slot, InventoryItemName part)
    {
        Assert.Equal(part, DetailUpgradePrice.PartOf(slot));
    }
}
