/*
 * Shows one item and turns a tap into a trade popup, with tradeType deciding the source of the
 * numbers: the inventory for SELL, the shop's stock for BUY. Setup binds the item, fills in icon,
 * count and price, and starts listening for taps and inventory changes. A shop row also needs
 * SetStock, while an unused grid cell gets SetEmpty. OnDestroy ends the inventory subscription.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>
/// One commodity row or cargo cell: the item's icon, count and price at the selected place. Tapping it opens the
/// trade popup — selling what is held, or buying from the shop's stock.
/// </summary>
public sealed class ItemController : Script
{
    /// <summary>How many units an equipment row offers to the trade popup.</summary>
    public const long DetailOfferAmount = 222;

    public Image? _elementBg;
    public Image? _foregroundCommodity;
    public Sprite? _spriteCommodity;
    public Image? _imgComodity;
    public Image? _imgCurrency;
    public Label? _txtComodityQuantity;
    public Label? _txtComodityPrice;
    public Label? _txtDescription;
    public Button? _btnCommodity;
    public InventoryItemName _inventoryItem = InventoryItemName.none;
    public InventoryItemType _itemType;
    public TradeType tradeType = TradeType.SELL;
    public InventoryCapacityController? _capacityBar;
    /// <summary>
    /// Last known shop stock; a tap on a BUY row for ordinary goods opens the popup only while this
    /// is above zero.
    /// </summary>
    public double _stockCount;

    Action<InventoryItemName>? _onInventoryChanged;
    bool _listening;

    public InventoryItemName Item => _inventoryItem;

    public void Setup(InventoryItemName item, InventoryCapacityController? capacityBar)
    {
        _inventoryItem = item;
        _capacityBar = capacityBar;
        if (_imgComodity is not null)
        {
            _imgComodity.Sprite = _spriteCommodity;
            _imgComodity.Color = Color.White;
        }
        if (_foregroundCommodity is not null) _foregroundCommodity.Color = Color.White;

        var hub = Context.instance!;
        var entry = hub.inventoryItemsSetup.GetItem(item);
        if (entry is not null)
        {
            _itemType = entry.inventoryItemType;
            // An unregistered sprite name falls back to the row's default icon.
            if (_imgComodity is not null) _imgComodity.Sprite = SpriteRegistry.TryGet(entry.sprite, out var s) ? s : _spriteCommodity;
            // This is the amount held even on a BUY row, so SetStock has to come after Setup for
            // the shop's stock to show.
            SetCountText(hub.GetInventoryService().GetCount(item));
        }
        else
        {
            Log.Warning($"Row '{Object.Name}': the item catalogue has no {item}");
        }

        _btnCommodity?.OnClick.AddListener(OnClick);
        RefreshPrice();
        // The flag keeps a repeated Setup from subscribing twice. The handler compares against the
        // current item, so the one subscription also serves a row that has been given another
        // item.
        if (!_listening)
        {
            _onInventoryChanged ??= OnInventoryChanged;
            hub.GetInventoryService().AddChangedListener(_onInventoryChanged);
            _listening = true;
        }
    }

    /// <summary>
    /// Stores the type without redrawing. Setup reads it for the price, so set it before Setup or
    /// call SetPrice afterwards.
    /// </summary>
    public void SetTradeType(TradeType type) => tradeType = type;

    /// <summary>The price text, as a whole number.</summary>
    public void SetPrice(double price)
    {
        // The cast drops the fraction: 12.9 is shown as 12.
        if (_txtComodityPrice is not null) _txtComodityPrice.Text = TradeTexts.Number((long)price);
    }

    /// <summary>Remembers the shop's stock and shows it as the count.</summary>
    public void SetStock(double count)
    {
        _stockCount = count;
        SetCountText(count);
    }

    /// <summary>Turns the row into an empty cell of the cargo grid.</summary>
    public void SetEmpty(Sprite? sprite)
    {
        _capacityBar = null;
        // With the item set to none, changes to real goods no longer match this cell and can't
        // write a count into it.
        _inventoryItem = InventoryItemName.none;
        _itemType = InventoryItemType.none;
        if (_foregroundCommodity is not null) _foregroundCommodity.Sprite = sprite;
        _elementBg?.Object.SetActive(false);
        _imgComodity?.Object.SetActive(false);
        _imgCurrency?.Object.SetActive(false);
        if (_txtComodityQuantity is not null) _txtComodityQuantity.Text = TradeTexts.Empty;
        if (_txtComodityPrice is not null) _txtComodityPrice.Text = TradeTexts.Empty;
    }

    void RefreshPrice() => SetPrice(Context.GetTradePrice(Context.GetSelectedPlace(), _inventoryItem, tradeType));

    void SetCountText(double count)
    {
        if (_txtComodityQuantity is not null) _txtComodityQuantity.Text = TradeTexts.Count(count);
    }

    void OnInventoryChanged(InventoryItemName changed)
    {
        // The event reaches all subscribed rows, so each one ignores items other than its own.
        if (changed != _inventoryItem) return;
        if (tradeType == TradeType.SELL)
        {
            SetCountText(Context.instance!.GetInventoryService().GetCount(_inventoryItem));
        }
        else
        {
            // The inventory event also refreshes shop rows. BuyItemsPanel takes the units from the
            // stock before it adds them to the inventory, so a change raised by that add finds the
            // reduced stock here.
            _stockCount = Context.store.GetCount(_inventoryItem);
            SetCountText(_stockCount);
        }
    }

    void OnClick()
    {
        var hub = Context.instance;
        if (!hub.Alive()) return;
        // Equipment skips the count checks below: the popup opens in either direction with the
        // fixed offer amount, whatever the row shows.
        if (_itemType == InventoryItemType.details)
        {
            hub.PopUpService.ShowTradePopup(tradeType, _inventoryItem, _capacityBar, DetailOfferAmount);
            return;
        }
        if (tradeType == TradeType.SELL)
        {
            // The held count is read at the moment of the tap, not taken from the label. With
            // nothing held, the tap does nothing.
            var owned = hub.GetInventoryService().GetCount(_inventoryItem);
            if (owned > 0) hub.PopUpService.ShowTradePopup(TradeType.SELL, _inventoryItem, _capacityBar, (long)owned);
        }
        else if (_stockCount > 0)
        {
            // The popup takes whole units, so a stock of 7.8 is offered as 7.
            hub.PopUpService.ShowTradePopup(TradeType.BUY, _inventoryItem, _capacityBar, (long)_stockCount);
        }
    }

    protected override void OnDestroy()
    {
        // At shutdown the hub may be gone before the row, so it is checked first. While it lives,
        // the row must unsubscribe, or the inventory would go on calling a destroyed row.
        if (_listening && Context.instance.Alive()) Context.instance.GetInventoryService()?.RemoveChangedListener(_onInventoryChanged!);
        _listening = false;
    }
}
