/*
 * Sets up a single deal and leaves its arithmetic to one of two panels. Open fills the heading
 * from the catalogue, enables and opens the panel matching the trade type, and destroys the other.
 * Close destroys the whole popup, and the panel's OnDestroy then hands the borrowed capacity bar
 * back.
 */
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>
/// Buys or sells one item at the place selected on the planet map. The template carries both panels; opening
/// keeps the one the deal needs and removes the other.
/// </summary>
public sealed class TradePopup : Script
{
    public Label? _txtName;
    public Label? _txtDescription;
    public Label? _txtBtnDeatType;
    public Button? _btnClose;
    public SellItemsPanel? _sellItemsPanel;
    public BuyItemsPanel? _buyItemsPanel;
    public Image? _icon;
    public SceneObject? objPriceCounter;
    public TradeType _dealType;
    public InventoryItemName _item = InventoryItemName.none;

    protected override void OnStart() => _btnClose?.OnClick.AddListener(Close);

    /// <summary>
    /// The amount reaches only the buy panel; a sale chooses its own starting quantity. An item
    /// missing from the catalogue leaves icon and texts as the template has them.
    /// </summary>
    public void Open(TradeType tradeType, InventoryItemName item, InventoryCapacityController? capacityBar, long amount)
    {
        _dealType = tradeType;
        _item = item;
        var entry = Context.instance!.inventoryItemsSetup.GetItem(item);
        if (entry is not null)
        {
            if (_icon is not null) _icon.Sprite = SpriteRegistry.TryGet(entry.sprite, out var s) ? s : null;
            if (_txtName is not null) _txtName.Text = Localization.GetTranslation(entry.name);
            if (_txtDescription is not null) _txtDescription.Text = Localization.GetTranslation(entry.description);
        }

        if (tradeType == TradeType.SELL)
        {
            if (_sellItemsPanel is not null)
            {
                _sellItemsPanel.Enabled = true;
                _sellItemsPanel.Open(item, capacityBar);
            }
            Destroy(_buyItemsPanel);
        }
        else
        {
            if (_buyItemsPanel is not null)
            {
                _buyItemsPanel.Enabled = true;
                _buyItemsPanel.Open(item, capacityBar, amount);
            }
            // The sell panel was not opened here, so its _opened is false and its OnDestroy leaves
            // the capacity bar alone.
            Destroy(_sellItemsPanel);
            // Items with a subtype lose the quantity controls. The quantity of one is set after
            // Open, so that it replaces whatever Open chose.
            if (entry is not null && entry.InventoryItemSubType != InventoryItemSubType.None)
            {
                objPriceCounter?.SetActive(false);
                _buyItemsPanel?.SetQuantitySlider(1);
            }
        }
        if (_txtBtnDeatType is not null) _txtBtnDeatType.Text = TradeTexts.DealWord(tradeType);
    }

    public void Close() => Destroy(Object);
}
