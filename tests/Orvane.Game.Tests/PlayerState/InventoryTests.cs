/*
 * Checks what InventoryService holds after a start, how Add, Remove and Set change it, and what is
 * saved and announced. Start() builds the service on the in-memory store, adds a listener that
 * logs item names to _events, and only then calls Init, so events raised by loading are logged
 * too. The catalogue decides which items are held; their amounts come from the starting setup,
 * with a saved record laid over it. A test that needs such a record puts it in the store before
 * Start().
 */
using Orvane.GameCore.Scripts.Setups;
using Orvane.InventoryService.Scripts;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.PlayerState;

using InventoryService = Orvane.InventoryService.Scripts.InventoryService;

public sealed class InventoryTests
{
    readonly MemoryStorage _store = new();
    readonly List<InventoryItemName> _events = [];

    InventoryService Start(InitialInventorySetup? initial = null)
    {
        var inventory = new InventoryService
        {
            _inventoryItemsSetup = new ItemsSetup { _items = Fixtures.Catalogue() },
            _initialInventorySetup = initial ?? Fixtures.StartingKit(),
            _storageService = _store.Service(),
        };
        inventory.AddChangedListener(_events.Add);
        inventory.Init();
        return inventory;
    }

    [Fact]
    public void First_start_holds_the_starting_amounts_raises_nothing_and_saves_nothing()
    {
        var inventory = Start(Fixtures.Initial(
            (InventoryItemName.money, 200), (InventoryItemName.money, 50),   // two entries of one item add up
            (InventoryItemName.commodityTrash, 9)));                           // not held by this inventory

        Assert.Equal(250, inventory.GetCount(InventoryItemName.money));
        Assert.Equal(0, inventory.GetCount(InventoryItemName.energy));
        Assert.Equal(0, inventory.GetCount(InventoryItemName.commodityTrash));
        Assert.Empty(_events);
        Assert.Empty(_store.Writes);
    }

    [Fact]
    public void Saved_record_is_every_held_item_by_name_with_its_count_as_a_number()
    {
        var inventory = Start(Fixtures.Initial((InventoryItemName.money, 100)));

        // One Add saves the complete inventory in catalogue order, zero counts included. Counts
        // are doubles, so 5 is written as 5.0.
        inventory.Add(InventoryItemName.energy, 5);

        Assert.Equal(
            "{\"money\":100.0,\"hard_money\":0.0,\"energy\":5.0,\"commodityFood\":0.0,\"commodityChips\":0.0,\"detailsUpgradesShip\":0.0," +
            "\"equipmentShip1\":0.0,\"equipmentShip2\":0.0,\"equipmenEngine1\":0.0,\"equipmenWeapon1\":0.0,\"equipmenWeapon2\":0.0," +
            "\"equipmenShield1\":0.0,\"equipmenSecondaryWeapon1\":0.0}",
            _store.Texts[DBKeys.PlayerInventory]);
    }

    [Fact]
    public void Saved_amounts_are_laid_over_the_starting_ones_and_stale_members_are_dropped()
    {
        _store.Texts[DBKeys.PlayerInventory] =
            "{\"money\":75.5,\"commodityTrash\":4.0,\"itemFromAnOldVersion\":3.0,\"13\":6.0}";

        var inventory = Start();

        Assert.Equal(75.5, inventory.GetCount(InventoryItemName.money));
        Assert.Equal(30, inventory.GetCount(InventoryItemName.energy));           // not in the record: starting amount
        Assert.Equal(6, inventory.GetCount(InventoryItemName.commodityFood));     // the member's number as text
        // Loading a record raises a single event that carries none in place of an item name; a
        // start without a record raises no event.
        Assert.Equal([InventoryItemName.none], _events);

        // A change writes the whole record again from the held items, so the stale members vanish
        // with the first save after loading.
        inventory.Add(InventoryItemName.money, 1);
        var saved = _store.Texts[DBKeys.PlayerInventory];
        Assert.DoesNotContain("commodityTrash", saved);
        Assert.DoesNotContain("itemFromAnOldVersion", saved);
    }

    /// <summary>
    /// Broken text, JSON of the wrong shape and a count that is no number end alike: the starting
    /// amounts stay and no load event is raised.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"money\":\"lots\"}")]
    public void An_unreadable_record_leaves_the_starting_amounts(string stored)
    {
        _store.Texts[DBKeys.PlayerInventory] = stored;

        var inventory = Start();

        Assert.Equal(250, inventory.GetCount(InventoryItemName.money));
        Assert.Empty(_events);
    }

    /// <summary>
    /// Taking 50 from 30 leaves 0 and reports the full 50 asked for, not the missing 20. Taking
    /// exactly what is there is no shortfall, while taking from an empty count is one.
    /// </summary>
    [Theory]
    [InlineData(30, 50, 0, true)]
    [InlineData(80, 50, 30, false)]
    [InlineData(50, 50, 0, false)]
    [InlineData(0, 0.5, 0, true)]
    public void Remove_never_goes_below_zero_and_reports_the_shortfall(double owned, double taken, double left, bool reported)
    {
        var inventory = Start(Fixtures.Initial((InventoryItemName.money, owned)));
        var shortfalls = new List<(InventoryItemName, double)>();
        inventory.OnInventoryDecreasing = (item, amount) => shortfalls.Add((item, amount));

        inventory.Remove(InventoryItemName.money, taken);

        Assert.Equal(left, inventory.GetCount(InventoryItemName.money));
        Assert.Equal(reported ? [(InventoryItemName.money, taken)] : [], shortfalls);
        // Listeners hear of the removal once in every row, even when the count was already 0 and
        // did not change.
        Assert.Equal([InventoryItemName.money], _events);
    }

    [Fact]
    public void Each_change_is_stored_before_listeners_hear_of_it()
    {
        var inventory = Start();
        var seen = new List<string>();
        // The listener copies the stored text at the time of the call. If the event came before
        // the save, the first call would find no record and throw.
        inventory.AddChangedListener(_ => seen.Add(_store.Texts[DBKeys.PlayerInventory]));

        inventory.Add(InventoryItemName.commodityFood, 3);
        inventory.Remove(InventoryItemName.money, 50);

        Assert.Contains("\"commodityFood\":3.0", seen[0]);
        Assert.Contains("\"money\":200.0", seen[1]);
    }

    [Fact]
    public void Add_reports_the_amount_and_names_the_item_to_listeners()
    {
        var inventory = Start();
        var added = new List<(InventoryItemName, double)>();
        // This callback gets the amount added, while changed listeners get just the item's name
        // and have to ask for the count.
        inventory.OnInventoryIncreasing = (item, amount) => added.Add((item, amount));

        inventory.Add(InventoryItemName.detailsUpgradesShip, 2);

        Assert.Equal([(InventoryItemName.detailsUpgradesShip, 2.0)], added);
        Assert.Equal([InventoryItemName.detailsUpgradesShip], _events);
        Assert.Equal(2, inventory.GetCount(InventoryItemName.detailsUpgradesShip));
    }

    [Fact]
    public void Changes_to_items_the_inventory_does_not_hold_do_nothing()
    {
        var inventory = Start();
        var called = false;
        inventory.OnInventoryIncreasing = (_, _) => called = true;
        inventory.OnInventoryDecreasing = (_, _) => called = true;

        // This item is not in the catalogue, so each call has to end before the callback, the
        // event and the save; otherwise a name that is not held could get into the record.
        inventory.Add(InventoryItemName.commodityWeapons, 5);
        inventory.Remove(InventoryItemName.commodityWeapons, 5);
        inventory.Set(InventoryItemName.commodityWeapons, 5);

        Assert.Equal(0, inventory.GetCount(InventoryItemName.commodityWeapons));
        Assert.False(called);
        Assert.Empty(_events);
        Assert.Empty(_store.Writes);
    }

    [Fact]
    public void Set_stores_the_count_without_telling_any_screen()
    {
        var inventory = Start();

        // Set saves as Add does but raises no changed event, so a caller that needs a display
        // updated has to see to it.
        inventory.Set(InventoryItemName.money, 999);

        Assert.Equal(999, inventory.GetCount(InventoryItemName.money));
        Assert.Contains("\"money\":999.0", _store.Texts[DBKeys.PlayerInventory]);
        Assert.Empty(_events);
    }

    [Fact]
    public void Cargo_load_counts_only_countable_items_whatever_their_amounts()
    {
        var inventory = Start(Fixtures.Initial(
            (InventoryItemName.money, 5000), (InventoryItemName.commodityFood, 7), (InventoryItemName.commodityChips, 2.5),
            (InventoryItemName.detailsUpgradesShip, 40)));

        // Food and chips give 7 + 2.5 = 9.5; the 5000 money and 40 detailsUpgradesShip are not
        // countable and stay out.
        Assert.Equal(9.5, inventory.GetTotalCountable());
        Assert.Equal([InventoryItemName.commodityFood, InventoryItemName.commodityChips], inventory.GetCountableItems().Keys);
        Assert.True(inventory.IsCountable(InventoryItemName.commodityFood));
        Assert.False(inventory.IsCountable(InventoryItemName.money));
    }

    /// <summary>
    /// The last row is outside the catalogue and gives none without an exception. Money is held and
    /// has the type none too, so none does not prove that an item is missing.
    /// </summary>
    [Theory]
    [InlineData(InventoryItemName.commodityFood, InventoryItemType.commodities)]
    [InlineData(InventoryItemName.detailsUpgradesShip, InventoryItemType.resources)]
    [InlineData(InventoryItemName.equipmenWeapon1, InventoryItemType.details)]
    [InlineData(InventoryItemName.commodityWeapons, InventoryItemType.none)]
    public void Item_type_is_the_catalogue_kind_of_a_held_item(InventoryItemName item, InventoryItemType type) =>
        Assert.Equal(type, Start().GetItemType(item));

    [Fact]
    public void A_name_listed_twice_keeps_the_first_definition_and_init_completes()
    {
        var catalogue = Fixtures.Catalogue();
        // The second money entry differs from the first only in being countable, so the
        // IsCountable check tells which one was kept. The service is built by hand because Start()
        // uses the unchanged catalogue.
        catalogue.Add(Fixtures.Item(InventoryItemName.money, countable: true));
        var inventory = new InventoryService
        {
            _inventoryItemsSetup = new ItemsSetup { _items = catalogue },
            _initialInventorySetup = Fixtures.StartingKit(),
            _storageService = _store.Service(),
        };

        inventory.Init();

        Assert.Equal(250, inventory.GetCount(InventoryItemName.money));
        Assert.False(inventory.IsCountable(InventoryItemName.money));
    }
}
