/*
 * Checks the store as the whole game wires it, with Context.store, the shared shop tables and the
 * game's item catalogue. The tests launch the game and then move to another planet, restart, or
 * work out trade prices again from catalogue price and planet factor. AssertStockOf compares the
 * present stock with the table of one place.
 */
using Orvane.Engine.Testing;
using Orvane.GameCore.Scripts.Setups;
using Orvane.SceneDefinitions;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.Services.Store;

[Collection("engine")]
public sealed class StoreHubTests
{
    /// <summary>
    /// Tuples compare by value, so the stock from before a restart can be compared with the rows
    /// loaded after it.
    /// </summary>
    static (InventoryItemName, double, double)[] Rows() =>
        Context.store.GetStock().Select(r => (r._inventoryItemName, r.count, r.price)).ToArray();

    static void AssertStockOf(LOCATION place)
    {
        var stock = Context.store.GetStock();
        var table = PlanetsShopSetup.Shared.GetShopList(place)!;
        var details = table.Where(r => Context.instance!.inventoryItemsSetup.GetItem(r.InventoryName)!.inventoryItemType == InventoryItemType.details)
            .Select(r => r.InventoryName);
        // Which commodities are drawn is random, so only their kind is checked. The fixed number
        // three relies on the table offering at least that many; the equipment after them must
        // match the table's order.
        Assert.All(stock.Take(3), r => Assert.True(CommodityPrice.IsCommodity(r._inventoryItemName)));
        Assert.Equal(details, stock.Skip(3).Select(r => r._inventoryItemName));
        Assert.All(stock, r => Assert.Equal(Context.GetTradePrice(place, r._inventoryItemName, TradeType.BUY), r.price));
    }

    [Fact]
    public void A_new_game_stocks_the_shop_of_the_start_planet_and_an_arrival_restocks_for_the_new_place()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        AssertStockOf(LOCATION.Place_Earth);

        // The place is selected before the arrival is reported, the same order as in
        // StoreWorld.Arrive.
        Context.SelectPlace(LOCATION.Place_Saturn);
        Context.instance!.locationProgress.SetCurrentLocation(LOCATION.Place_Saturn);

        AssertStockOf(LOCATION.Place_Saturn);
        Assert.Equal(Rows().Length, new StorageService().Load<List<StorePurchase>>(DBKeys.GameStoreOffers)!.Count);
    }

    [Fact]
    public void A_restart_brings_back_the_stock_as_it_was_left()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        var first = Context.store.GetStock()[0]._inventoryItemName;
        // Taking one unit makes the stock differ from the one first drawn, so the restart has to
        // bring back the later state.
        Context.store.RemoveFromStock(first, 1);
        var before = Rows();

        host.Restart();

        Assert.Equal(before, Rows());
    }

    [Fact]
    public void Hub_trade_prices_follow_the_planet_factors_for_commodities_and_the_catalogue_for_equipment()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        var items = Context.instance!.inventoryItemsSetup;
        foreach (var place in Enum.GetValues<LOCATION>())
        foreach (var row in PlanetsShopSetup.Shared.GetShopList(place)!)
        {
            var catalogue = items.GetItem(row.InventoryName)!.Price;
            var commodity = CommodityPrice.IsCommodity(row.InventoryName);
            // The planet factor counts for commodities alone. Equipment must cost its catalogue
            // price in both directions, whatever factors its row holds.
            Assert.Equal(commodity ? CommodityPrice.Apply(catalogue, row.BuyPrice) : catalogue, Context.GetTradePrice(place, row.InventoryName, TradeType.BUY));
            Assert.Equal(commodity ? CommodityPrice.Apply(catalogue, row.SellPrice) : catalogue, Context.GetTradePrice(place, row.InventoryName, TradeType.SELL));
        }
    }
}
