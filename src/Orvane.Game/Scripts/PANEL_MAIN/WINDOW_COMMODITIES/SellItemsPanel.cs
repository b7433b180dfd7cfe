/*
 * Runs a sale from opening to payout on top of the slider and buttons of ItemsDealPanel. Open
 * reads price and stock and positions the slider; each slider change then comes back through
 * UpdateAmount and RefreshDealTexts. ConfirmDeal pays, removes the items and narrows the slider to
 * the remainder.
 */
namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>Sells what the hold carries at the sell price of the place selected on the planet map.</summary>
public sealed class SellItemsPanel : ItemsDealPanel
{
    public long _proceeds;
    public long _owned;

    protected override long Amount => _proceeds;

    public void Open(InventoryItemName item, InventoryCapacityController? capacityBar)
    {
        _inventoryItemName = item;
        _opened = true;
        BorrowBar(capacityBar);
        // Bound before the slider is positioned below, so that its change events already update
        // the quantity and proceeds.
        BindControls();

        _proceeds = 0;
        _quantity = 0;
        _unitPrice = SellPrice();
        _owned = Owned();
        if (_owned > 0)
        {
            _proceeds = _unitPrice;
            _quantity = 1;
        }
        ResetQuantitySlider(item);

        _maxQuantity = _owned;
        // Halving is whole-number division: with 9 owned the slider is put at 4.
        OpenSliderAt(_maxQuantity);
        RefreshMoney();
        _capacityBar?.SetSellLayout();
    }

    public override void ConfirmDeal()
    {
        if (_unitPrice <= 0 || _quantity <= 0) return;
        RefreshOwned();
        // a refused sale says nothing; the popup stays for another try
        if (_owned < _quantity) return;

        Context.AddMoney(_proceeds);
        Context.instance!.GetInventoryService().Remove(_inventoryItemName, _quantity);

        // Counted again after the removal: selling 4 of 9 leaves 5 for the slider, and 0 closes
        // the popup.
        RefreshOwned();
        RefreshMoney();
        SetSliderToAll(_owned);
        if (_owned <= 0) ClosePopupSoon();
    }

    protected override void UpdateAmount() => _proceeds = _unitPrice * _quantity;

    protected override void RefreshDealTexts()
    {
        WriteDealTexts(TradeTexts.GivenPrefix, TradeTexts.ReceivedPrefix);
        _capacityBar?.ShowForecast(_quantity);
    }

    void RefreshOwned()
    {
        _unitPrice = SellPrice();
        _owned = Owned();
    }

    long SellPrice() => Context.GetTradePrice(Context.GetSelectedPlace(), _inventoryItemName, TradeType.SELL);

    long Owned() => (long)Context.instance!.GetInventoryService().GetCount(_inventoryItemName);
}
