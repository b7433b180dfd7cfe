/*
 * Drives the commodities window as a player would see it: the grid of held goods and, beside it,
 * the shop's goods rows and equipment cards. Each test builds a TradeFixture, seeds the hold, the
 * stock or the equipment levels, and only then calls OpenWindow, which activates the window and
 * runs two frames before anything is looked up. Buttons are pressed by invoking OnClick directly,
 * with a frame run where a popup is to be found afterwards. "Opens nothing" is proved by the popup
 * service's child count staying the same, or by no TradePopup being found.
 */
using Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

namespace Orvane.Game.Tests.Main.Trade;

/// <summary>
/// xUnit runs the classes of one collection one after another, which these tests need because the
/// hub, store and equipment are reached through static members of Context.
/// </summary>
[Collection("engine")]
public sealed class CommoditiesWindowTests
{
    /// <summary>
    /// Queries the scroll's children afresh on each call, so take the list after the last frame;
    /// tests read its order as the grid's order, first to last.
    /// </summary>
    static List<ItemController> LiveCells(TradeFixture f) =>
        f.Host.Find<InventoryContentPanel>().transformScroll!.GetComponentsInChildren<ItemController>().ToList();

    /// <summary>
    /// Tests refer to these by index, so reordering the array changes which good is the filler, the
    /// sold one or the new one.
    /// </summary>
    static readonly InventoryItemName[] Goods =
        [InventoryItemName.commodityChips, InventoryItemName.commodityFood, InventoryItemName.commodityWeapons];

    [Fact]
    public void The_cargo_grid_shows_a_cell_per_held_item_then_empty_cells_up_to_twelve()
    {
        using var f = new TradeFixture();
        // Goods[0] is named as filler so that the next line overwrites it; the default filler
        // would stay in the hold and take up a fourth cell.
        f.FreeCargo(40, Goods[0]);
        f.Inventory.Set(Goods[0], 2);
        f.Inventory.Set(Goods[1], 3);
        f.Inventory.Set(Goods[2], 4);

        f.OpenWindow();

        var cells = LiveCells(f);
        Assert.Equal(12, cells.Count);
        // Both sides are sorted, so this checks which goods fill the first three cells but not
        // their order.
        Assert.Equal(Goods.OrderBy(g => g), cells.Take(3).Select(c => c.Item).OrderBy(g => g));
        Assert.All(cells.Skip(3), c => Assert.Equal(InventoryItemName.none, c.Item));
        Assert.Equal("x3", cells.First(c => c.Item == Goods[1])._txtComodityQuantity!.Text);
    }

    [Fact]
    public void Selling_out_removes_the_cell_and_new_goods_appear_at_the_top()
    {
        using var f = new TradeFixture();
        f.FreeCargo(40, Goods[0]);
        f.Inventory.Set(Goods[0], 2);
        f.Inventory.Set(Goods[1], 3);
        f.OpenWindow();

        f.Inventory.Remove(Goods[1], 3);
        // The removal gets a frame of its own, so the window meets an emptied item before the new
        // good arrives.
        f.Host.Frame();
        f.Inventory.Add(Goods[2], 5);
        f.Host.Frame();

        var cells = LiveCells(f);
        // Two goods are left, so ten empty cells make up the twelve.
        Assert.Equal(12, cells.Count);
        Assert.Equal(Goods[2], cells[0].Item);
        Assert.DoesNotContain(cells, c => c.Item == Goods[1]);
    }

    [Fact]
    public void Tapping_an_empty_cell_opens_nothing()
    {
        using var f = new TradeFixture();
        // The filler is the only good held, which leaves the last of the twelve cells empty.
        f.FreeCargo(5, Goods[0]);
        f.OpenWindow();
        var popups = f.Hub.PopUpService.Transform.ChildCount;
        var empty = LiveCells(f)[^1];

        empty._btnCommodity!.OnClick.Invoke();
        f.Host.Frame();

        Assert.Equal(InventoryItemName.none, empty.Item);
        Assert.False(empty._elementBg!.Object.ActiveSelf);
        Assert.Equal(popups, f.Hub.PopUpService.Transform.ChildCount);
    }

    [Fact]
    public void The_shop_lists_its_commodities_with_the_stocked_price_and_its_equipment_with_unowned_cards_first()
    {
        using var f = new TradeFixture();
        var details = f.Hub.inventoryItemsSetup.GetItems()
            .Where(i => i.inventoryItemType == InventoryItemType.details && i.InventoryItemSubType != InventoryItemSubType.None).Take(3).ToList();
        // Level 1 makes a piece owned and level 0 leaves it unowned; the owned one is also stocked
        // first, so finding its card last shows that the cards are reordered.
        Context.equipment.SetDetailLevel(details[0].inventoryItemName, 1);
        Context.equipment.SetDetailLevel(details[1].inventoryItemName, 0);
        Context.equipment.SetDetailLevel(details[2].inventoryItemName, 0);
        // Goods and equipment are interleaved to show that they are split into rows and cards,
        // with the rows keeping stock order.
        f.Stock((Goods[1], 6), (details[0].inventoryItemName, 1), (Goods[0], 9), (details[1].inventoryItemName, 1), (details[2].inventoryItemName, 1));
        // Stock fills in catalogue prices, so the first row, Goods[1], gets a different one here
        // to show that the row displays the stocked price.
        Context.store.GetStock()[0].price = 123;

        f.OpenWindow();

        var shop = f.Host.Find<ShopContentPanel>();
        Assert.Equal([Goods[1], Goods[0]], shop._rows.Select(r => r.Item));
        Assert.Equal("123", shop._rows[0]._txtComodityPrice!.Text);
        Assert.Equal("x6", shop._rows[0]._txtComodityQuantity!.Text);
        var cards = shop.transformDetails!.GetComponentsInChildren<ShopDetailController>(includeInactive: true);
        Assert.Equal(3, cards.Count);
        Assert.Equal(details[0].inventoryItemName, cards[^1]._item);
        Assert.True(cards[^1]._isPurchased!.ActiveSelf);
        Assert.False(cards[^1]._price!.ActiveSelf);
        Assert.Equal(ShopContentPanel.DetailPanelBaseHeight + 3 * ShopContentPanel.DetailCardHeight, shop._detailPanelForResize!.Size.Y, 3);
    }

    [Fact]
    public void An_owned_cards_button_opens_nothing_and_an_unowned_one_opens_a_one_piece_purchase_without_the_cargo_bar()
    {
        using var f = new TradeFixture();
        var details = f.Hub.inventoryItemsSetup.GetItems()
            .Where(i => i.inventoryItemType == InventoryItemType.details && i.InventoryItemSubType != InventoryItemSubType.None).Take(2).ToList();
        Context.equipment.SetDetailLevel(details[0].inventoryItemName, 1);
        Context.equipment.SetDetailLevel(details[1].inventoryItemName, 0);
        f.Stock((details[0].inventoryItemName, 1), (details[1].inventoryItemName, 1));
        // Ample coins keep money from being the reason a card opens nothing.
        Context.SetMoney(1_000_000);
        f.OpenWindow();
        var cards = f.Host.Find<ShopContentPanel>().transformDetails!.GetComponentsInChildren<ShopDetailController>();
        var popups = f.Hub.PopUpService.Transform.ChildCount;

        cards.First(c => c._item == details[0].inventoryItemName).btn!.OnClick.Invoke();
        Assert.Equal(popups, f.Hub.PopUpService.Transform.ChildCount);

        cards.First(c => c._item == details[1].inventoryItemName).btn!.OnClick.Invoke();
        f.Host.Frame();
        var buy = f.Host.Find<BuyItemsPanel>();
        Assert.Equal(1, buy._quantity);
        // Equipment takes no room in the hold, so the panel gets no capacity bar and the window
        // keeps its own.
        Assert.Null(buy._capacityBarParent);
        Assert.Same(f.Host.Find<InventoryCapacityController>(), f.WindowBar);
    }

    [Fact]
    public void Tapping_a_shop_row_opens_a_purchase_over_the_rows_stock_and_a_sold_out_row_opens_nothing()
    {
        using var f = new TradeFixture();
        f.FreeCargo(20, Goods[2]);
        Context.SetMoney(1_000_000);
        // The second row has a count of zero but is still listed, so it can be pressed at rows[1].
        f.Stock((Goods[0], 6), (Goods[1], 0));
        f.OpenWindow();
        var rows = f.Host.Find<ShopContentPanel>()._rows;

        rows[1]._btnCommodity!.OnClick.Invoke();
        f.Host.Frame();
        Assert.Null(Engine.Scenes.FindObjectOfType<TradePopup>());

        rows[0]._btnCommodity!.OnClick.Invoke();
        f.Host.Frame();
        var buy = f.Host.Find<BuyItemsPanel>();
        Assert.Equal(6, buy._stock);
        Assert.Equal(Goods[0], buy._inventoryItemName);
    }

    [Fact]
    public void The_shops_card_area_is_only_its_margin_without_equipment()
    {
        using var f = new TradeFixture();
        // With no equipment stocked the height is the base plus zero cards.
        f.Stock((Goods[0], 3));

        f.OpenWindow();

        var shop = f.Host.Find<ShopContentPanel>();
        Assert.Equal(0, shop.transformDetails!.ChildCount);
        Assert.Equal(ShopContentPanel.DetailPanelBaseHeight, shop._detailPanelForResize!.Size.Y, 3);
    }
}
