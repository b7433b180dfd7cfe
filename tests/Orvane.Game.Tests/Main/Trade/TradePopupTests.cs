/*
 * Drives the trade popup through buying, selling, refusals and closing, and checks what a deal
 * does to the coins, the hold, the shop's stock and the daily mission count. Commodity tests with
 * a price at stake select a place whose factors differ from the current one's before opening the
 * popup, so a price from the wrong place fails. Setup order matters: FreeCargo zeroes the goods
 * already held, so the traded item's amount is set after it. A commodity popup opens at half its
 * maximum, rounded down, which gives the expected quantities, such as 2 of 4 or 3 of 7.
 */
using Orvane.Engine.Localization;
using Orvane.Engine.UI;
using Orvane.PANEL_MAIN.WINDOW_COMMODITIES;
using Orvane.TemplateDefinitions.Main.Trade;

namespace Orvane.Game.Tests.Main.Trade;

[Collection("engine")]
public sealed class TradePopupTests
{
    /// <summary>Prices in single precision, truncated: 250 x 1.15 is 287, not 288.</summary>
    static long Truncated(long catalogue, float factor) => (long)((float)catalogue * factor);

    /// <summary>
    /// Picks a filler for FreeCargo that is not the traded item; otherwise the filler would count
    /// as held goods, or setting the item's amount would undo the room just arranged.
    /// </summary>
    static InventoryItemName OtherCommodity(InventoryItemName item) =>
        item == InventoryItemName.commodityTrash ? InventoryItemName.commodityChips : InventoryItemName.commodityTrash;

    /// <summary>
    /// The expected maximum is the smallest of the three limits: coins decide the first row, stock
    /// the second and the hold the third. The last row has a maximum of one, whose half rounds down
    /// to zero.
    /// </summary>
    [Theory]
    // stock, coins in units, free hold -> the most the slider allows
    [InlineData(7, 4, 10, 4)]
    [InlineData(3, 9, 10, 3)]
    [InlineData(9, 9, 5, 5)]
    [InlineData(1, 9, 9, 1)]
    public void A_buy_popup_is_limited_by_stock_money_and_free_hold_and_opens_halfway_at_the_selected_places_price(
        long stock, long affordable, long free, long expectedMax)
    {
        using var f = new TradeFixture();
        var (place, row) = f.OtherPlaceWithCommodity();
        var item = row.InventoryName;
        Context.SelectPlace(place);
        var price = Truncated(f.CataloguePrice(item), row.BuyPrice);
        f.Stock((item, stock));
        f.FreeCargo(free, OtherCommodity(item));
        // Leaves the coins one short of another unit, so the maximum must round down: at a price
        // of 287 and 4 affordable units, 1434 coins still buy only 4.
        Context.SetMoney(price * affordable + price - 1);

        f.Open(TradeType.BUY, item, stock);

        var panel = f.Host.Find<BuyItemsPanel>();
        Assert.Equal(price, panel._unitPrice);
        Assert.Equal(expectedMax, f.DealSlider.MaxValue);
        Assert.Equal(expectedMax / 2, f.DealSlider.Value);
        Assert.Equal(price * (expectedMax / 2), panel._cost);
        // At quantity zero the cost shows the "nothing" text instead of "-0".
        Assert.Equal(expectedMax / 2 > 0 ? $"-{price * (expectedMax / 2)}" : TradeTexts.Nothing, f.Host.Text(TradeFixture.Deal("Amounts/Cost/Chip/TxtAmount")));
    }

    [Fact]
    public void Buying_pays_the_selected_places_price_adds_the_goods_lowers_the_stock_and_counts_for_the_daily_missions()
    {
        using var f = new TradeFixture();
        var (place, row) = f.OtherPlaceWithCommodity();
        var item = row.InventoryName;
        Context.SelectPlace(place);
        var price = Truncated(f.CataloguePrice(item), row.BuyPrice);
        f.Stock((item, 7));
        f.FreeCargo(10, OtherCommodity(item));
        // Coins for exactly four units are the tightest limit against a stock of 7 and room for
        // 10, so the popup opens at 2 and the deal leaves two prices' worth.
        Context.SetMoney(price * 4);
        f.Open(TradeType.BUY, item, 7);

        f.Host.Click(TradeFixture.Deal("BtnConfirmDeal"));

        Assert.Equal(price * 2, Context.GetMoney());
        Assert.Equal(2, f.Inventory.GetCount(item));
        Assert.Equal(5, Context.store.GetCount(item));
        // The listener adds up the reported amounts, so a purchase of two units reports 1: the
        // deal is counted, not the units.
        Assert.Equal(1, f.ConfirmedDeals);
        // the slider now spans the rest of the stock and prices all of it
        Assert.Equal(5, f.DealSlider.MaxValue);
        // The value moves up to the new maximum of 7 - 2 = 5, although the coins left pay for only
        // two units.
        Assert.Equal(5, f.DealSlider.Value);
        Assert.Equal($"-{price * 5}", f.Host.Text(TradeFixture.Deal("Amounts/Cost/Chip/TxtAmount")));
        Assert.True(f.Host.Object(TradeTemplates.TradePopup).IsAlive);
    }

    [Fact]
    public void Selling_pays_the_selected_places_sell_price_and_takes_the_goods_and_reports_nothing()
    {
        using var f = new TradeFixture();
        var (place, row) = f.OtherPlaceWithCommodity();
        var item = row.InventoryName;
        Context.SelectPlace(place);
        var price = Truncated(f.CataloguePrice(item), row.SellPrice);
        f.FreeCargo(10, OtherCommodity(item));
        f.Inventory.Set(item, 9);
        // A starting sum above zero shows that the proceeds are added to the coins.
        Context.SetMoney(100);
        f.OpenWindow();
        f.Open(TradeType.SELL, item, 9, f.WindowBar);

        Assert.Equal(4, f.DealSlider.Value);
        Assert.Equal($"+{price * 4}", f.Host.Text(TradeFixture.Deal("Amounts/Cost/Chip/TxtAmount")));
        f.Host.Click(TradeFixture.Deal("BtnConfirmDeal"));

        Assert.Equal(100 + price * 4, Context.GetMoney());
        Assert.Equal(5, f.Inventory.GetCount(item));
        // Four of nine are sold, and the slider then stands at all five that remain.
        Assert.Equal(5, f.DealSlider.Value);
        Assert.Equal(0, f.ConfirmedDeals);
        Assert.Equal(Localization.GetTranslation(TradeTexts.SellTerm), f.Host.Text(TradeFixture.Deal("BtnConfirmDeal/Text")));
    }

    [Fact]
    public void Refused_deals_change_nothing_and_leave_the_popup_open_without_a_sound_or_hint()
    {
        using var f = new TradeFixture();
        var (place, row) = f.OtherPlaceWithCommodity();
        var item = row.InventoryName;
        Context.SelectPlace(place);
        var price = Truncated(f.CataloguePrice(item), row.BuyPrice);
        f.Stock((item, 7));
        f.FreeCargo(10, OtherCommodity(item));
        Context.SetMoney(price);
        f.Open(TradeType.BUY, item, 7);
        // Both baselines are taken after the popup opened, so only a hint or sound from the
        // refusals could change them.
        var popups = f.Hub.PopUpService.Transform.ChildCount;
        var sounds = f.Host.Audio.Played.Count;

        // a maximum of one opens at nothing: the deal is refused until the quantity is raised
        Assert.Equal(0, f.DealSlider.Value);
        f.Host.Click(TradeFixture.Deal("BtnConfirmDeal"));
        Assert.Equal(price, Context.GetMoney());

        // more than the coins pay for
        f.DealSlider.MaxValue = 7;
        // Three units cost three prices while the coins cover one; the maximum stood at one, so it
        // is raised before the value.
        f.DealSlider.Value = 3;
        f.Host.Click(TradeFixture.Deal("BtnConfirmDeal"));

        Assert.Equal(price, Context.GetMoney());
        Assert.Equal(7, Context.store.GetCount(item));
        Assert.Equal(0, f.Inventory.GetCount(item));
        Assert.Equal(0, f.ConfirmedDeals);
        Assert.Equal(popups, f.Hub.PopUpService.Transform.ChildCount);
        Assert.Equal(sounds, f.Host.Audio.Played.Count);
    }

    [Fact]
    public void A_sale_of_more_than_is_still_held_is_refused()
    {
        using var f = new TradeFixture();
        var (place, row) = f.OtherPlaceWithCommodity();
        var item = row.InventoryName;
        Context.SelectPlace(place);
        f.FreeCargo(10, OtherCommodity(item));
        f.Inventory.Set(item, 6);
        Context.SetMoney(100);
        f.OpenWindow();
        f.Open(TradeType.SELL, item, 6, f.WindowBar);
        // The hold shrinks behind the open popup, which still offers 3 of the original 6. With 2
        // left the sale is refused whole, not cut down to what is there.
        f.Inventory.Set(item, 2);

        f.Host.Click(TradeFixture.Deal("BtnConfirmDeal"));

        Assert.Equal(100, Context.GetMoney());
        Assert.Equal(2, f.Inventory.GetCount(item));
    }

    [Fact]
    public void The_slider_keeps_to_a_maximum_that_shrank_after_a_deal()
    {
        using var f = new TradeFixture();
        var (place, row) = f.OtherPlaceWithCommodity();
        var item = row.InventoryName;
        Context.SelectPlace(place);
        f.Stock((item, 7));
        // Room for 50 and a million coins leave the stock of 7 as the only limit.
        f.FreeCargo(50, OtherCommodity(item));
        Context.SetMoney(1_000_000);
        f.Open(TradeType.BUY, item, 7);
        Assert.Equal(3, f.DealSlider.Value);

        f.Host.Click(TradeFixture.Deal("BtnConfirmDeal"));
        // After three are bought the maximum is 7 - 3 = 4, and neither of the next two presses may
        // carry the quantity past it.
        f.Host.Click(TradeFixture.Counter("BtnIncrease"));
        f.Host.Click(TradeFixture.Counter("BtnMax"));

        Assert.Equal(4, f.DealSlider.MaxValue);
        Assert.Equal(4, f.DealSlider.Value);
        Assert.Equal(4, f.Host.Find<BuyItemsPanel>()._quantity);
        // The minimum is zero, not one, and the counter then shows the "nothing" text.
        f.Host.Click(TradeFixture.Counter("BtnMin"));
        Assert.Equal(0, f.Host.Find<BuyItemsPanel>()._quantity);
        Assert.Equal(TradeTexts.Nothing, f.Host.Text(TradeFixture.Counter("TxtQuantity")));
    }

    [Theory]
    [InlineData(TradeType.BUY)]
    [InlineData(TradeType.SELL)]
    public void Emptying_the_stock_or_the_hold_closes_the_popup_a_moment_later_and_the_cargo_bar_goes_home(TradeType type)
    {
        using var f = new TradeFixture();
        var (place, row) = f.OtherPlaceWithCommodity();
        var item = row.InventoryName;
        Context.SelectPlace(place);
        f.Stock((item, 2));
        f.FreeCargo(10, OtherCommodity(item));
        // A sale must empty the hold and a purchase the shop, so the item is held only when
        // selling.
        f.Inventory.Set(item, type == TradeType.SELL ? 2 : 0);
        Context.SetMoney(1_000_000);
        f.OpenWindow();
        var bar = f.WindowBar;
        // Remembered before the popup opens, because opening it moves the bar under the deal
        // panel.
        var home = bar.Transform.Parent!;
        var popup = f.Open(type, item, 2, bar);
        Assert.Same(f.Host.Find<ItemsDealPanel>().Transform, bar.Transform.Parent);

        // The popup opens at 1 of 2, so without this press one unit would remain and the popup
        // would stay open.
        f.Host.Click(TradeFixture.Counter("BtnMax"));
        f.Host.Click(TradeFixture.Deal("BtnConfirmDeal"));
        // The popup outlives the deal itself and is gone only after the quarter second that
        // follows.
        Assert.True(popup.IsAlive);
        f.Host.Advance(0.25);

        Assert.False(popup.IsAlive);
        Assert.True(bar.IsAlive);
        Assert.Same(home, bar.Transform.Parent);
        // With no deal pending, the forecast falls back to the actual load.
        Assert.Equal(bar._load, bar.sliderCapacityForecast!.Value);
    }

    [Fact]
    public void Closing_the_popup_gives_the_cargo_bar_back_to_the_window_it_came_from()
    {
        using var f = new TradeFixture();
        f.FreeCargo(10, InventoryItemName.commodityTrash);
        f.Inventory.Set(InventoryItemName.commodityFood, 3);
        f.OpenWindow();
        var bar = f.WindowBar;
        var home = bar.Transform.Parent!;

        var cell = f.Host.Find<InventoryContentPanel>()._cells.First(c => c is not null && c.Item == InventoryItemName.commodityFood)!;
        // Pressing the cell goes through the window's own path, which must hand over the bar
        // itself instead of receiving it from the fixture's Open.
        cell._btnCommodity!.OnClick.Invoke();
        f.Host.Frame();
        Assert.NotSame(home, bar.Transform.Parent);
        // Three held units open at a quantity of 1, and the forecast already shows the load
        // without it before anything is confirmed.
        Assert.Equal(bar._load - 1, bar.sliderCapacityForecast!.Value);

        f.Host.Click(TradeFixture.Deal("Window/BtnClose"));

        Assert.Same(home, bar.Transform.Parent);
        Assert.Equal(bar._load, bar.sliderCapacityForecast.Value);
    }

    [Fact]
    public void Buying_ship_equipment_makes_it_owned_without_touching_the_hold()
    {
        using var f = new TradeFixture();
        // Takes the first equipment piece not yet owned, meaning a level of zero or below.
        var detail = f.Hub.inventoryItemsSetup.GetItems().First(i =>
            i.inventoryItemType == InventoryItemType.details && i.InventoryItemSubType != InventoryItemSubType.None && Context.equipment.GetItemLevel(i.inventoryItemName) <= 0);
        f.Stock((detail.inventoryItemName, 3));
        f.FreeCargo(10);
        // Equipment is charged at the plain catalogue price, with no place factor, so five prices
        // minus one piece leaves four.
        Context.SetMoney(detail.Price * 5);
        var cargo = f.Inventory.GetTotalCountable();

        f.Open(TradeType.BUY, detail.inventoryItemName, 1);
        // The counter is hidden for equipment, and the deal can be confirmed straight away, unlike
        // a commodity with a maximum of one, which opens at zero.
        Assert.False(f.Host.Object(TradeTemplates.TradePopup).Transform.Find("DealPanel/PriceCounter")!.Object.ActiveSelf);
        f.Host.Click(TradeFixture.Deal("BtnConfirmDeal"));

        Assert.Equal(1, Context.equipment.GetItemLevel(detail.inventoryItemName));
        Assert.Equal(detail.Price * 4, Context.GetMoney());
        // The purchase shows up as an equipment level, so neither the hold's total nor the item's
        // own count may move.
        Assert.Equal(cargo, f.Inventory.GetTotalCountable());
        Assert.Equal(0, f.Inventory.GetCount(detail.inventoryItemName));
    }
}
