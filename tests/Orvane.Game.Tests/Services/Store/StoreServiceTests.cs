/*
 * Checks how StoreService draws, saves, restores and reduces its stock. NewStore sets a store on a
 * StoreWorld and starts it: a readable saved stock is loaded, otherwise a new one is drawn, with
 * up to three shuffled commodities followed by the details in table order. After that the stock
 * changes through RemoveFromStock or world.Arrive. The tests read the rows back and look into the
 * host's Prefs for what was saved, while scripted or seeded random numbers keep the results
 * repeatable.
 */
using Orvane.Engine.Platform;
using Orvane.Engine.Testing;
using Orvane.Game.Tests.Core;
using Orvane.GameCore.Scripts.Setups;
using Orvane.Storage_Service.Scripts;
using static Orvane.Game.Tests.Services.Store.StoreData;

namespace Orvane.Game.Tests.Services.Store;

[Collection("engine")]
public sealed class StoreServiceTests
{
    const InventoryItemName Trash = InventoryItemName.commodityTrash, Chips = InventoryItemName.commodityChips,
        Food = InventoryItemName.commodityFood, Instrument = InventoryItemName.commodityInstrument,
        Weapons = InventoryItemName.commodityWeapons, Weapon1 = InventoryItemName.equipmenWeapon1,
        Engine2 = InventoryItemName.equipmenEngine2, Shield1 = InventoryItemName.equipmenShield1,
        Ship2 = InventoryItemName.equipmentShip2;

    /// <summary>Earth: five commodities, four details, a resource row (never stocked) and an unknown item.</summary>
    static PlanetsShopSetup FiveCommodities(float foodBuy = 1.25f) => Shops(LOCATION.Place_Earth,
        Row(Trash), Row(Weapon1, buy: 3f), Row(Chips, buy: 0.7f), Row(Food, buy: foodBuy),
        Row(InventoryItemName.detailsUpgradesShip), Row(Engine2), Row(Instrument, buy: 0.85f),
        Row(InventoryItemName.blueprintShip10), Row(Shield1), Row(Weapons, buy: 1.15f), Row(Ship2));

    static (StoreService Store, StoreWorld World) NewStore(PlanetsShopSetup shops, IRandomSource random)
    {
        var world = new StoreWorld(shops, Catalogue, random);
        var store = new StoreService(world);
        // Clear must leave the saved stock alone: the restart test comes through here a second
        // time and expects its old rows back from Init.
        store.Clear();
        store.Init();
        return (store, world);
    }

    static (InventoryItemName, double, double)[] Rows(StoreService store) =>
        store.GetStock().Select(r => (r._inventoryItemName, r.count, r.price)).ToArray();

    [Fact]
    public void A_new_stock_is_three_shuffled_commodities_then_every_detail_row_in_table_order()
    {
        using var host = BareEngine.Start();
        var random = new ScriptedRandom();
        // Shuffle of the five commodities from the end (j = 0, 1, 2, 0), then one count per row.
        random.EnqueueInt(0, 1, 2, 0, 7, 24, 1, 3, 5, 9, 12);

        // The commodities in table order are Trash, Chips, Food, Instrument, Weapons. Swapping
        // place 4 with 0, 3 with 1, 2 with itself and 1 with 0 gives Instrument, Weapons, Food,
        // Chips, Trash, and the first three are stocked. The remaining seven numbers are the
        // counts of the seven rows, in stock order.
        var (store, _) = NewStore(FiveCommodities(), random);

        (InventoryItemName, double, double)[] expected =
        [
            (Instrument, 7, 31), (Weapons, 24, 287), (Food, 1, 125),
            (Weapon1, 3, 300), (Engine2, 5, 850), (Shield1, 9, 301), (Ship2, 12, 2500),
        ];
        // Commodity prices lose their fraction: 37 × 0.85 = 31.45 becomes 31 and 250 × 1.15 =
        // 287.5 becomes 287. Weapon1 stays at 300 despite its factor of 3, because details ignore
        // the factor. The resource row and the unknown blueprint are left out.
        Assert.Equal(expected, Rows(store));
        Assert.All(store.GetStock(), r => Assert.Equal(0, r.cost));
    }

    [Fact]
    public void Two_commodities_and_four_details_give_six_rows()
    {
        using var host = BareEngine.Start();
        var shops = Shops(LOCATION.Place_Earth, Row(Weapon1), Row(Food), Row(Engine2), Row(Shield1), Row(Chips), Row(Ship2));

        var (store, _) = NewStore(shops, new SeededRandom(7));

        var items = store.GetStock().Select(r => r._inventoryItemName).ToArray();
        Assert.Equal(6, items.Length);
        // With only two commodities both are stocked, but their order depends on the shuffle, so
        // they are sorted by enum value before the comparison.
        Assert.Equal([Chips, Food], items[..2].Order());
        Assert.Equal([Weapon1, Engine2, Shield1, Ship2], items[2..]);
        Assert.All(store.GetStock(), r => Assert.InRange(r.count, 1, 24));
    }

    [Fact]
    public void Each_of_five_commodities_is_about_equally_likely_to_be_stocked()
    {
        using var host = BareEngine.Start();
        var (store, world) = NewStore(FiveCommodities(), new SeededRandom(42));
        var seen = new Dictionary<InventoryItemName, int>();
        const int draws = 4000;
        for (var i = 0; i < draws; i++)
        {
            // An arrival at the same place draws a new stock too, so each pass gives a fresh
            // sample.
            world.Arrive(LOCATION.Place_Earth);
            foreach (var row in store.GetStock().Take(3)) seen[row._inventoryItemName] = seen.GetValueOrDefault(row._inventoryItemName) + 1;
        }

        Assert.Equal(5, seen.Count);
        // Three of five are stocked each time, so the expected share is 3 / 5 = 0.6, about 2400 of
        // the 4000 arrivals. The fixed seed makes the outcome the same on each run.
        Assert.All(seen.Values, n => Assert.InRange(n / (double)draws, 0.56, 0.64));
    }

    [Fact]
    public void A_restart_restores_the_saved_counts_and_prices_exactly_even_after_the_tables_changed()
    {
        using var host = BareEngine.Start();
        var (store, _) = NewStore(FiveCommodities(), new SeededRandom(3));
        // Half a unit leaves a fractional count, which a newly drawn stock of whole numbers could
        // not show.
        store.RemoveFromStock(store.GetStock()[0]._inventoryItemName, 0.5);
        var before = Rows(store);
        var saved = host.Prefs.GetString(DBKeys.GameStoreOffers);

        host.Restart();
        // A new draw would price Food at 100 × 9 = 900 and use another seed, so equal rows can
        // only come from the save.
        var (restored, world) = NewStore(FiveCommodities(foodBuy: 9f), new SeededRandom(99));

        Assert.Equal(before, Rows(restored));
        Assert.Equal(0, world.Draws);
        Assert.Equal(saved, host.Prefs.GetString(DBKeys.GameStoreOffers));
    }

    [Fact]
    public void The_stock_is_saved_as_a_list_of_item_count_price_and_cost()
    {
        using var host = BareEngine.Start();
        var random = new ScriptedRandom();
        // With a single commodity the shuffle asks for no number, so the 7 is used as the count.
        random.EnqueueInt(7);

        NewStore(Shops(LOCATION.Place_Earth, Row(Food, buy: 1.25f)), random);

        Assert.Equal("""[{"_inventoryItemName":13,"count":7.0,"price":125.0,"cost":0.0}]""", host.Prefs.GetString(DBKeys.GameStoreOffers));
    }

    /// <summary>
    /// The cases are text that is not JSON, a number, a list whose entry is null, and an object in
    /// place of the list. The last three are valid JSON and fail only as a stock.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("42")]
    [InlineData("[null]")]
    [InlineData("""{"count":3}""")]
    public void A_saved_stock_that_cannot_be_read_is_drawn_anew_and_saved(string saved)
    {
        using var host = BareEngine.Start();
        host.Prefs.SetString(DBKeys.GameStoreOffers, saved);

        var (store, _) = NewStore(FiveCommodities(), new SeededRandom(5));

        // Three commodities and four details make seven rows.
        Assert.Equal(7, store.GetStock().Count);
        Assert.Equal(store.GetStock().Count, new StorageService().Load<List<StorePurchase>>(DBKeys.GameStoreOffers)!.Count);
    }

    [Fact]
    public void Buying_a_whole_row_leaves_it_at_zero_until_the_next_arrival_draws_a_new_stock()
    {
        using var host = BareEngine.Start();
        var random = new ScriptedRandom();
        random.EnqueueInt(5);
        var (store, world) = NewStore(Shops(LOCATION.Place_Earth, Row(Food)), random);

        store.RemoveFromStock(Food, 5);
        Assert.Equal(0, store.GetCount(Food));
        Assert.Single(store.GetStock());
        Assert.Equal(0, new StorageService().Load<List<StorePurchase>>(DBKeys.GameStoreOffers)![0].count);

        // The queue was used up by the first stock, so the next arrival needs a number of its own
        // for the count.
        random.EnqueueInt(11);
        world.Arrive(LOCATION.Place_Earth);
        Assert.Equal(11, store.GetCount(Food));
    }

    [Fact]
    public void An_item_not_in_stock_counts_zero_and_taking_it_out_changes_nothing()
    {
        using var host = BareEngine.Start();
        var (store, _) = NewStore(FiveCommodities(), new SeededRandom(5));
        var before = Rows(store);
        // A marker in place of the saved stock: any save during the next calls would overwrite it.
        host.Prefs.SetString(DBKeys.GameStoreOffers, "untouched");

        Assert.Equal(0, store.GetCount(InventoryItemName.commodityBarrels));
        store.RemoveFromStock(InventoryItemName.commodityBarrels, 3);

        Assert.Equal(before, Rows(store));
        Assert.Equal("untouched", host.Prefs.GetString(DBKeys.GameStoreOffers));
    }

    [Fact]
    public void A_planet_without_a_shop_table_stocks_nothing_with_one_logged_error()
    {
        using var host = BareEngine.Start();
        var (store, world) = NewStore(FiveCommodities(), new SeededRandom(5));

        world.Arrive(LOCATION.Place_Neptune);

        Assert.Empty(store.GetStock());
        var errors = host.TakeErrors();
        Assert.Single(errors);
        Assert.Contains("Place_Neptune", errors[0]);
        // The empty stock is saved as well, so the rows drawn for Earth are gone from the save and
        // not only from memory.
        Assert.Equal("[]", host.Prefs.GetString(DBKeys.GameStoreOffers));
    }

    [Fact]
    public void Arrival_draws_for_the_place_arrived_at_and_details_keep_their_catalogue_price()
    {
        using var host = BareEngine.Start();
        var shops = new PlanetsShopSetup
        {
            _planetsData =
            [
                new PlanetShopSetup { Location = LOCATION.Place_Earth, shopData = [Row(Food)] },
                new PlanetShopSetup { Location = LOCATION.Place_Mars, shopData = [Row(Chips, buy: 0.5f), Row(Ship2, buy: 0.5f)] },
            ],
        };
        var (store, world) = NewStore(shops, new SeededRandom(5));

        world.Arrive(LOCATION.Place_Mars);

        // Chips cost 140 × 0.5 = 70, while Ship2 keeps its 2500 although its row has the same
        // factor. Food is missing because it is only in Earth's table.
        Assert.Equal([(Chips, 70.0), (Ship2, 2500.0)], store.GetStock().Select(r => (r._inventoryItemName, r.price)));
    }
}
