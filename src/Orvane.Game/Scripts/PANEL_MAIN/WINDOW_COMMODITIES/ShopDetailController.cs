/*
 * Presents one equipment item and sends a purchase on to the trade popup. ShowItem stores the item
 * and fills in the catalogue data and perk rows; OnStart then picks the price or the purchased
 * mark by ownership. A click goes to PopUpService, which takes over the deal.
 */
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>A shop's offer of one piece of ship equipment: its figures, its price, and a buy button while it is not owned.</summary>
public sealed class ShopDetailController : Script
{
    public IPerkRows? statsInfoPanel;
    public Label? txtNameDetail;
    public Label? txtPrice;
    public Image? imgIcon;
    public Button? btn;
    public SceneObject? _price;
    public SceneObject? _isPurchased;
    public InventoryItemName _item = InventoryItemName.none;

    public void ShowItem(InventoryItemName item)
    {
        _item = item;
        var entry = Context.instance!.inventoryItemsSetup.GetItem(item);
        if (entry is not null)
        {
            if (imgIcon is not null) imgIcon.Sprite = SpriteRegistry.TryGet(entry.sprite, out var s) ? s : null;
            if (txtNameDetail is not null) txtNameDetail.Text = Localization.GetTranslation(entry.name);
            if (txtPrice is not null) txtPrice.Text = TradeTexts.Number(entry.Price);
        }
        if (statsInfoPanel is null) return;
        // Emptied first, so a second ShowItem replaces the rows instead of adding to them.
        statsInfoPanel.Clear();
        foreach (var perc in Context.equipment.GetItemPercs(item))
            statsInfoPanel.AddPerkRow(perc.percType, TradeTexts.Number(perc.value));
    }

    public bool IsNotOwned() => Context.equipment.GetItemLevel(_item) <= 0;

    protected override void OnStart()
    {
        btn?.OnClick.AddListener(OnBuyClicked);
        // Reads _item, so ShowItem has to run before this for the right mark to appear.
        var notOwned = IsNotOwned();
        _price?.SetActive(notOwned);
        _isPurchased?.SetActive(!notOwned);
    }

    protected override void OnDestroy() => btn?.OnClick.RemoveListener(OnBuyClicked);

    void OnBuyClicked()
    {
        // Ownership is asked again at the click, because the marks were set once in OnStart and
        // may be out of date.
        if (!IsNotOwned() || !Context.instance.Alive()) return;
        Context.instance.PopUpService.ShowTradePopup(TradeType.BUY, _item, null, 1);
    }
}
