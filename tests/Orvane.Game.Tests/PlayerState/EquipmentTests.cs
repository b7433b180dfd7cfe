/*
 * Checks EquipmentService from loading to saving against the small catalogues in Fixtures. Start()
 * acts as a game start: it initialises the flags, then the service, from whatever record the
 * in-memory store holds. A test can therefore plant a record before Start(), or call Start() twice
 * to see what survives a restart. The expected totals follow one rule: a perk's listed value holds
 * at level 1, and each further level adds a step, 5 for MAX_HP and 1 for DAMAGE.
 */
using Orvane.Equipments;
using Orvane.GameCore.Scripts.Setups;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.PlayerState;

using ExtensionService = Orvane.ExtensionService.ExtensionService;
using Percs = Orvane.Percs.Percs;

public sealed class EquipmentTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the store and flags begin
    /// empty and are shared only by the Start() calls of one test.
    /// </summary>
    readonly MemoryStorage _store = new();
    readonly ExtensionService _flags = new();

    EquipmentService Start()
    {
        var storage = _store.Service();
        _flags.Init(storage);
        var initial = Fixtures.StartingKit();
        var service = new EquipmentService();
        // The starting counts give the first levels: a count of 1 becomes level 1, and a detail
        // without an entry gets 0. The full catalogue goes in, currencies included, and only its
        // details end up in the service's list.
        service.Initialize(new AllInventoryItemsSetup { details = Fixtures.Catalogue() }, Fixtures.Equipments(),
            initial.GetInitialCount, storage, _flags);
        return service;
    }

    [Fact]
    public void First_start_fits_the_default_items_and_totals_them_without_saving()
    {
        var service = Start();

        Assert.Equal(InventoryItemName.equipmentShip1, service.GetEquippedItem(InventoryItemSubType.EquipmentMachine));
        Assert.Equal(InventoryItemName.equipmenEngine1, service.GetEquippedItem(InventoryItemSubType.EquipmentEngine));
        Assert.Equal(InventoryItemName.equipmenWeapon2, service.GetEquippedItem(InventoryItemSubType.EquipmentWeapon));
        foreach (var slot in new[] { InventoryItemSubType.EquipmentExtraWeapon, InventoryItemSubType.EquipmentShield,
                     InventoryItemSubType.EquipmentHelper, InventoryItemSubType.EquipmentBooster, InventoryItemSubType.EquipmentRegeneration })
            Assert.Equal(InventoryItemName.none, service.GetEquippedItem(slot));

        // One total per perk, in enum order. The 60 is ENERGY from two items, 50 from the ship and
        // 10 from the engine; 12 and 5 come from weapon 2, 100 and 40 from the ship.
        Assert.Equal(
            new long[] { 0, 12, 5, 0, 100, 0, 40, 60, 0, 0 },
            service.GetPercTotals().Select(p => p.value));
        // The seven details stand in catalogue order; the 1s are ship 1, engine 1 and weapon 2
        // from the starting kit.
        Assert.Equal([1, 0, 1, 0, 1, 0, 0], service.GetDetails().Select(d => d.lvl));
        Assert.False(_store.HasKey(DBKeys.Equipment));
        Assert.False(_flags.Get(ExtensionType.OpenedRoadMap));
    }

    /// <summary>
    /// The shield lists 50 MAX_HP with a step of 5, so level 3 gives 50 + 2 * 5 = 60. Level 0 is
    /// not worth nothing: it lies one step below, 50 - 5 = 45.
    /// </summary>
    [Theory]
    [InlineData(3, 60, 60)]
    [InlineData(1, 50, 50)]
    [InlineData(0, 45, 45)]
    [InlineData(10, 95, 95)]
    public void A_perk_is_worth_its_level_one_value_plus_one_step_per_level_above_one(int level, long listed, long added)
    {
        var service = Start();
        service.SetDetailLevel(InventoryItemName.equipmenShield1, level);
        var hpBefore = service.GetPercTotal(Percs.MAX_HP);

        // The third argument asks for new totals, the fourth for saving, which also opens the road
        // map.
        service.Equip(InventoryItemSubType.EquipmentShield, InventoryItemName.equipmenShield1, true, false);

        Assert.Equal(listed, Assert.Single(service.GetItemPercs(InventoryItemName.equipmenShield1)).value);
        Assert.Equal(added, service.GetPercTotal(Percs.MAX_HP) - hpBefore);
    }

    [Fact]
    public void Equipping_with_save_opens_the_road_map_and_stores_the_slot()
    {
        var service = Start();

        service.Equip(InventoryItemSubType.EquipmentShield, InventoryItemName.equipmenShield1, true, true);

        Assert.True(_flags.Get(ExtensionType.OpenedRoadMap));
        // The shield is written to its slot although its level is still 0: fitting an item neither
        // needs nor gives ownership.
        Assert.Equal(
            "{\"d\":[{\"n\":101,\"l\":1},{\"n\":102,\"l\":0},{\"n\":501,\"l\":1},{\"n\":201,\"l\":0},{\"n\":202,\"l\":1},{\"n\":801,\"l\":0},{\"n\":301,\"l\":0}]," +
            "\"ma\":101,\"en\":501,\"wp\":202,\"ew\":-1,\"sh\":801,\"dr\":-1,\"bo\":-1}",
            _store.Texts[DBKeys.Equipment]);
    }

    [Fact]
    public void Equipping_without_save_changes_only_memory()
    {
        var service = Start();

        service.Equip(InventoryItemSubType.EquipmentWeapon, InventoryItemName.equipmenWeapon1, true, false);

        Assert.Equal(InventoryItemName.equipmenWeapon1, service.GetEquippedItem(InventoryItemSubType.EquipmentWeapon));
        Assert.False(_store.HasKey(DBKeys.Equipment));
        Assert.False(_flags.Get(ExtensionType.OpenedRoadMap));
    }

    [Fact]
    public void Emptying_a_slot_with_recompute_takes_its_perks_out_of_the_totals()
    {
        var service = Start();

        service.Equip(InventoryItemSubType.EquipmentWeapon, InventoryItemName.none, true, false);

        Assert.Equal(0, service.GetPercTotal(Percs.DAMAGE));
        Assert.Equal(0, service.GetPercTotal(Percs.CRITICAL_CHANCE));
    }

    [Fact]
    public void Equipping_without_recompute_leaves_the_totals_until_the_next_rebuild()
    {
        var service = Start();

        // The slot changes at once, but the stored total keeps weapon 2's 12 until
        // RebuildPercTotals sums the fitted items again.
        service.Equip(InventoryItemSubType.EquipmentWeapon, InventoryItemName.equipmenWeapon1, false, false);
        Assert.Equal(12, service.GetPercTotal(Percs.DAMAGE));

        service.RebuildPercTotals();
        Assert.Equal(7, service.GetPercTotal(Percs.DAMAGE));   // weapon 1 is not owned: level 0 is one step below 8
    }

    [Fact]
    public void Events_follow_each_change_and_upgraded_comes_after_the_new_level()
    {
        var service = Start();
        var log = new List<string>();
        // Each listener logs what it can observe at the moment it is called, so the log proves
        // state as well as order: "upgraded at 2" shows the level already raised, and "stored"
        // tells whether a record had been written by then.
        service.AddSlotChangedListener(slot => log.Add($"slot {slot}"));
        service.AddUpgradeListener(() => log.Add($"upgraded at {service.GetItemLevel(InventoryItemName.equipmenWeapon2)}"));
        service.AddChangedListener(() => log.Add($"changed, stored {_store.HasKey(DBKeys.Equipment)}"));

        service.Equip(InventoryItemSubType.EquipmentShield, InventoryItemName.equipmenShield1, true, false);
        service.SetDetailLevel(InventoryItemName.equipmenShield1, 1);
        service.UpgradeDetail(InventoryItemName.equipmenWeapon2);

        Assert.Equal(
            ["slot EquipmentShield", "changed, stored False", "changed, stored True", "upgraded at 2", "changed, stored True"],
            log);
    }

    [Fact]
    public void Upgrading_saves_the_new_level_but_leaves_the_totals_to_the_caller()
    {
        var service = Start();

        service.UpgradeDetail(InventoryItemName.equipmenWeapon2);

        Assert.Equal(2, service.GetItemLevel(InventoryItemName.equipmenWeapon2));
        Assert.Contains("{\"n\":202,\"l\":2}", _store.Texts[DBKeys.Equipment]);
        // The single total still reads 12 because upgrading does not rebuild it. Asking for the
        // whole list takes the new level into account and gives 12 + 1 = 13.
        Assert.Equal(12, service.GetPercTotal(Percs.DAMAGE));
        Assert.Equal(13, service.GetPercTotals()[(int)Percs.DAMAGE].value);
    }

    [Fact]
    public void A_saved_record_comes_back_with_slots_and_levels()
    {
        var first = Start();
        first.SetDetailLevel(InventoryItemName.equipmentShip2, 4);
        first.SetDetailLevel(InventoryItemName.equipmenShield1, 2);
        first.Equip(InventoryItemSubType.EquipmentMachine, InventoryItemName.equipmentShip2, true, true);
        first.Equip(InventoryItemSubType.EquipmentShield, InventoryItemName.equipmenShield1, true, true);
        // An emptied slot is saved as -1 and has to come back empty, not as the default engine.
        first.Equip(InventoryItemSubType.EquipmentEngine, InventoryItemName.none, true, true);

        var again = Start();

        Assert.Equal(InventoryItemName.equipmentShip2, again.GetEquippedItem(InventoryItemSubType.EquipmentMachine));
        Assert.Equal(InventoryItemName.equipmenShield1, again.GetEquippedItem(InventoryItemSubType.EquipmentShield));
        Assert.Equal(InventoryItemName.none, again.GetEquippedItem(InventoryItemSubType.EquipmentEngine));
        Assert.Equal(4, again.GetItemLevel(InventoryItemName.equipmentShip2));
        // Ship 2 at level 4 gives 160 + 15 = 175 and the shield at level 2 gives 50 + 5 = 55, so
        // 230 in all.
        Assert.Equal(160 + 3 * 5 + 55, again.GetPercTotal(Percs.MAX_HP));
        Assert.Equal(first.GetPercTotals().Select(p => p.value), again.GetPercTotals().Select(p => p.value));
    }

    /// <summary>
    /// Each row holds a record, the slot to look at and the item expected there. An explicit -1 is
    /// a valid choice of an empty slot, while a wrong kind of item, an unknown number, null or a
    /// missing member falls back to the default item.
    /// </summary>
    public static TheoryData<string, InventoryItemSubType, InventoryItemName> SavedSlots => new()
    {
        { "{\"ew\":-1}", InventoryItemSubType.EquipmentExtraWeapon, InventoryItemName.none },
        { "{\"ew\":301}", InventoryItemSubType.EquipmentExtraWeapon, InventoryItemName.equipmenSecondaryWeapon1 },
        { "{\"wp\":-1}", InventoryItemSubType.EquipmentWeapon, InventoryItemName.none },
        { "{\"ma\":501}", InventoryItemSubType.EquipmentMachine, InventoryItemName.equipmentShip1 },     // an engine is no hull
        { "{\"ma\":0}", InventoryItemSubType.EquipmentMachine, InventoryItemName.equipmentShip1 },       // money
        { "{\"ma\":9999}", InventoryItemSubType.EquipmentMachine, InventoryItemName.equipmentShip1 },    // no such item
        { "{\"wp\":103}", InventoryItemSubType.EquipmentWeapon, InventoryItemName.equipmenWeapon2 },     // not in the catalogue
        { "{\"ma\":null}", InventoryItemSubType.EquipmentMachine, InventoryItemName.equipmentShip1 },
        { "{\"d\":[]}", InventoryItemSubType.EquipmentEngine, InventoryItemName.equipmenEngine1 },      // slot members missing
    };

    [Theory]
    [MemberData(nameof(SavedSlots))]
    public void A_saved_slot_is_taken_only_when_it_is_empty_or_names_a_detail_of_that_slot(string record,
        InventoryItemSubType slot, InventoryItemName expected)
    {
        _store.Texts[DBKeys.Equipment] = record;

        Assert.Equal(expected, Start().GetEquippedItem(slot));
    }

    [Fact]
    public void Saved_levels_of_unknown_items_are_ignored_and_missing_ones_keep_their_start()
    {
        // Item 202 is in the catalogue and takes level 7. The other two are not, and the null
        // entry has to be skipped without losing the rest.
        _store.Texts[DBKeys.Equipment] = "{\"d\":[{\"n\":202,\"l\":7},{\"n\":904,\"l\":3},null,{\"n\":32,\"l\":2}]}";

        var service = Start();

        Assert.Equal(7, service.GetItemLevel(InventoryItemName.equipmenWeapon2));
        Assert.Equal(0, service.GetItemLevel(InventoryItemName.equipmenRegen4));
        Assert.Equal(0, service.GetItemLevel(InventoryItemName.detailsUpgradesWeapon));
        Assert.Equal(1, service.GetItemLevel(InventoryItemName.equipmentShip1));
        // Weapon 2 at level 7 gives 12 + 6 * 1 = 18, so the saved levels already count in the
        // first totals.
        Assert.Equal(18, service.GetPercTotal(Percs.DAMAGE));
    }

    /// <summary>
    /// The rows are a number where the list belongs, a text that names no item, and text that is
    /// not JSON. The start still completes, as with an empty store.
    /// </summary>
    [Theory]
    [InlineData("{\"d\":5}")]
    [InlineData("{\"ma\":\"hull\"}")]
    [InlineData("truncated {")]
    public void An_unreadable_record_keeps_every_default(string record)
    {
        _store.Texts[DBKeys.Equipment] = record;

        var service = Start();

        Assert.Equal(InventoryItemName.equipmentShip1, service.GetEquippedItem(InventoryItemSubType.EquipmentMachine));
        Assert.Equal(1, service.GetItemLevel(InventoryItemName.equipmenWeapon2));
    }

    [Fact]
    public void Owned_details_are_found_by_slot_in_list_order()
    {
        var service = Start();
        // Weapon 1 now has a level above 0 and stands before weapon 2 in the catalogue, so it is
        // the first owned weapon. The shield stays at level 0 and does not count as owned.
        service.SetDetailLevel(InventoryItemName.equipmenWeapon1, 3);

        Assert.Equal(InventoryItemName.equipmenWeapon1, service.GetFirstOwnedDetailOfType(InventoryItemSubType.EquipmentWeapon));
        Assert.True(service.HasOwnedDetailOfType(InventoryItemSubType.EquipmentMachine));
        Assert.False(service.HasOwnedDetailOfType(InventoryItemSubType.EquipmentShield));
        Assert.Equal(InventoryItemName.none, service.GetFirstOwnedDetailOfType(InventoryItemSubType.EquipmentShield));
        Assert.Equal(InventoryItemSubType.EquipmentShield, service.GetDetailType(InventoryItemName.equipmenShield1));
        Assert.Equal(InventoryItemSubType.None, service.GetDetailType(InventoryItemName.money));
        Assert.Equal(0, service.GetItemLevel(InventoryItemName.none));
    }

    [Fact]
    public void An_item_without_perks_adds_nothing()
    {
        var service = Start();

        // This item is in the catalogue but has no entry in Fixtures.Equipments(), so its perk
        // list has to be empty and the totals unchanged.
        service.Equip(InventoryItemSubType.EquipmentExtraWeapon, InventoryItemName.equipmenSecondaryWeapon1, true, false);

        Assert.Empty(service.GetItemPercs(InventoryItemName.equipmenSecondaryWeapon1));
        Assert.Equal(12, service.GetPercTotal(Percs.DAMAGE));
    }
}
