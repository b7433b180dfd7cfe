/*
 * Pins the JSON text of an EquipmentState and its handling of slots and items it does not keep.
 * Each test builds its own state and works on it directly, with no service or storage, so a
 * changed member name, order or number fails here.
 */
using Newtonsoft.Json;
using Orvane.Equipments;

namespace Orvane.Game.Tests.PlayerState;

public sealed class EquipmentRecordJsonTests
{
    [Fact]
    public void Record_uses_short_member_names_integers_and_minus_one_for_an_empty_slot()
    {
        var state = new EquipmentState
        {
            details =
            [
                new MachineDetail { type = InventoryItemSubType.EquipmentMachine, name = InventoryItemName.equipmentShip1, lvl = 1 },
                new MachineDetail { type = InventoryItemSubType.EquipmentMachine, name = InventoryItemName.equipmentShip2, lvl = 0 },
            ],
            currentMachine = InventoryItemName.equipmentShip1,
            currentEngine = InventoryItemName.equipmenEngine1,
            currentWeapon = InventoryItemName.equipmenWeapon2,
        };

        // The whole text is compared, so member order counts too. The type of a detail is not
        // written, items appear as numbers, and the four slots left unset come out as -1.
        Assert.Equal(
            "{\"d\":[{\"n\":101,\"l\":1},{\"n\":102,\"l\":0}],\"ma\":101,\"en\":501,\"wp\":202,\"ew\":-1,\"sh\":-1,\"dr\":-1,\"bo\":-1}",
            JsonConvert.SerializeObject(state));
    }

    [Fact]
    public void Regeneration_slot_always_reads_empty()
    {
        var state = new EquipmentState();
        state.SetSlotItem(InventoryItemSubType.EquipmentRegeneration, InventoryItemName.equipmenRegen1);
        state.SetSlotItem(InventoryItemSubType.None, InventoryItemName.equipmenRegen1);

        // The record has no member for this slot, so both writes above leave no trace and the text
        // equals that of a new state.
        Assert.Equal(InventoryItemName.none, state.GetSlotItem(InventoryItemSubType.EquipmentRegeneration));
        Assert.Equal(InventoryItemName.none, state.GetSlotItem(InventoryItemSubType.None));
        Assert.Equal("{\"d\":[],\"ma\":-1,\"en\":-1,\"wp\":-1,\"ew\":-1,\"sh\":-1,\"dr\":-1,\"bo\":-1}", JsonConvert.SerializeObject(state));
    }

    [Fact]
    public void Items_outside_the_detail_list_read_level_zero_and_ignore_level_changes()
    {
        var state = new EquipmentState { details = [new MachineDetail { type = InventoryItemSubType.EquipmentWeapon, name = InventoryItemName.equipmenWeapon1, lvl = 2 }] };
        // The list is assigned directly, so the index is built by hand before levels are looked up
        // by name.
        state.BuildIndex();

        state.SetDetailLevel(InventoryItemName.money, 5);
        state.IncreaseDetailLevel(InventoryItemName.money);
        state.IncreaseDetailLevel(InventoryItemName.equipmenWeapon1);

        Assert.Equal(0, state.GetDetailLevel(InventoryItemName.money));
        Assert.False(state.IsEquipped(InventoryItemName.money));
        Assert.Equal(3, state.GetDetailLevel(InventoryItemName.equipmenWeapon1));
    }
}
