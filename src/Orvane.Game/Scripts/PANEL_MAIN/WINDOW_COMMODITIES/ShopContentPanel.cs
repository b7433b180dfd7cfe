using Orvane.Engine;
using Orvane.Engine.UI;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>
/// The planet shop's offers: a row per commodity in stock, then a card per piece of ship equipment, the ones not
/// yet owned first. Built once when the shop opens.
/// </summary>
public sealed class ShopContentPanel : Script
{
    /// <summary>Height of the card area with no cards, and the height each card adds.</summary>
    public const float DetailPanelBaseHeight = 80f, DetailCardHeight = 578.5f;

    public InventoryCapacityController? _inventoryCapacityController;
    public Template? _shopDetailController;
    public Template? itemController;
    public Transform? transformResources;
    public Transform? transformDetails;
    public RectTransform? _detailPanelForResize;
    public StoreService? _store;
    public List<ItemController> _rows = [];

    protected override void OnStart()
    {
        _store = Context.store;
        ClearContent();
        BuildContent();
    }

    void ClearContent()
    {
        DestroyChildren(transformResources);
        DestroyChildren(transformDetails);
        _rows = [];
    }

    static void DestroyChildren(Transform? parent)
    {
        if (parent is null) return;
        for (int i = parent.ChildCount - 1; i >= 0; i--)
        {
            var child = parent.GetChild(i).Object;
            // removed at the frame's end; hidden now so the new content is laid out without it
            child.SetActive(false);
            Destroy(child);
        }
    }

    void BuildContent()
    {
        if (_store is null || _store.GetStock().Count == 0) return;
        BuildCommodityRows();
        BuildDetailOffers();
    }

    void BuildCommodityRows()
    {
        if (itemController is null || transformResources is null) return;
        var items = Context.instance!.inventoryItemsSetup;
        foreach (var purchase in _store!.GetStock())
        {
            if (items.GetItem(purchase._inventoryItemName)?.inventoryItemType != InventoryItemType.commodities) continue;
            var row = Instantiate(itemController, transformResources).GetComponent<ItemController>();
            if (row is null) continue;
            _rows.Add(row);
            row.Setup(purchase._inventoryItemName, _inventoryCapacityController);
            // the row shows the price fixed when the shop was stocked
            row.SetPrice(purchase.price);
            row.SetTradeType(TradeType.BUY);
            row.SetStock(purchase.count);
        }
    }

    void BuildDetailOffers()
    {
        var cards = 0;
        if (_shopDetailController is not null && transformDetails is not null)
        {
            var items = Context.instance!.inventoryItemsSetup;
            foreach (var purchase in _store!.GetStock())
            {
                if (items.GetItem(purchase._inventoryItemName)?.inventoryItemType != InventoryItemType.details) continue;
                var card = Instantiate(_shopDetailController, transformDetails).GetComponent<ShopDetailController>();
                if (card is null) continue;
                cards++;
                card.ShowItem(purchase._inventoryItemName);
                card.Transform.SiblingIndex = card.IsNotOwned() ? 0 : 1;
            }
        }
        if (_detailPanelForResize is not null)
            _detailPanelForResize.SetSize(Axis.Vertical, DetailPanelBaseHeight + DetailCardHeight * cards);
    }
}
