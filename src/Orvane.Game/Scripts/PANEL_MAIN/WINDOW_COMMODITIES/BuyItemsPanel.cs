namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>
/// Buys from the shop of the place selected on the planet map: as many units as the stock, the money and the free
/// hold allow, at that place's buy price. Ship equipment is bought one piece at a time and becomes owned.
/// </summary>
public sealed class BuyItemsPanel : ItemsDealPanel
{
    public long _cost;
    public long _stock;
    public Context? _context;

    protected override long Amount => _cost;

    public void Open(InventoryItemName item, InventoryCapacityController? capacityBar, long stock)
    {
        _stock = stock;
        _opened = true;
        _inventoryItemName = item;
        _context = Context.instance;
        BorrowBar(capacityBar);
        BindControls();

        _cost = 0;
        _quantity = 0;
        _unitPrice = BuyPrice();
        if (_stock > 0)
        {
            _cost = _unitPrice;
            _quantity = 1;
        }
        ResetQuantitySlider(item);

        _maxQuantity = GetMaxQuantity();
        OpenSliderAt(_maxQuantity);
        RefreshMoney();
        if (_capacityBarParent is not null) _capacityBar!.SetBuyLayout();
    }

    /// <summary>The smallest of the stock, what the money pays for and the free hold.</summary>
    public long GetMaxQuantity()
    {
        var affordable = _unitPrice > 0 ? Context.GetMoney() / _unitPrice : 0;
        return Math.Min(_stock, Math.Min(affordable, _context!.GetFreeCapacity()));
    }

    public void SetQuantitySlider(int quantity) => SetQuantitySlider(_inventoryItemName, quantity);

    public override void ConfirmDeal()
    {
        if (_unitPrice <= 0 || _quantity <= 0) return;
        _unitPrice = BuyPrice();
        // a refused purchase says nothing; the popup stays for another try
        if (_stock < _quantity || Context.GetMoney() < _cost) return;

        Context.SpendMoney(_cost);
        Context.store.RemoveFromStock(_inventoryItemName, _quantity);
        var entry = _context!.inventoryItemsSetup.GetItem(_inventoryItemName);
        if (entry?.inventoryItemType == InventoryItemType.details) Context.equipment.SetDetailLevel(_inventoryItemName, 1);
        else _context.GetInventoryService().Add(_inventoryItemName, _quantity);

        _stock -= _quantity;
        _unitPrice = BuyPrice();
        RefreshMoney();
        SetSliderToAll(_stock);
        if (_stock <= 0) ClosePopupSoon();
        DealReports.ConfirmDeal();
    }

    protected override void UpdateAmount() => _cost = _unitPrice * _quantity;

    protected override void RefreshDealTexts()
    {
        WriteDealTexts(TradeTexts.ReceivedPrefix, TradeTexts.GivenPrefix);
        if (_capacityBarParent is not null) _capacityBar!.ShowForecast(-_quantity);
    }

    long BuyPrice() => Context.GetTradePrice(Context.GetSelectedPlace(), _inventoryItemName, TradeType.BUY);
}
