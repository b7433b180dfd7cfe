using Orvane.Engine;
using Orvane.Engine.UI;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>
/// What the buy and the sell panel share: the quantity slider with its four step buttons, the deal texts, and
/// the cargo bar borrowed from the window underneath while the panel lives.
/// </summary>
public abstract class ItemsDealPanel : Script
{
    /// <summary>Seconds between the deal that empties the stock or the hold and the popup going.</summary>
    public const float CloseDelay = 0.1f;

    public Button? _btnConfirmDeal;
    public Button? _btnIncreaseCommodity;
    public Button? _btnDecreaseCommodity;
    public Button? _btnMaxCommodity;
    public Button? _btnMinCommodity;
    public Label? _txtQuantity;
    public Label? _txtCost;
    public Label? _txtWeightCapacity;
    public Label? _txtMoney;
    public Slider? _sliderCommodityDeal;
    public InventoryItemName _inventoryItemName = InventoryItemName.none;

    public bool _opened;
    public long _quantity;
    public long _maxQuantity;
    public long _unitPrice;
    public InventoryCapacityController? _capacityBar;
    public Transform? _capacityBarParent;

    /// <summary>What the pending deal costs or pays.</summary>
    protected abstract long Amount { get; }

    /// <summary>Recomputes the amount of the pending deal from <see cref="_quantity"/>.</summary>
    protected abstract void UpdateAmount();

    public abstract void ConfirmDeal();

    /// <summary>Writes the quantity and the amount of the pending deal, and shows its forecast on the bar.</summary>
    protected abstract void RefreshDealTexts();

    /// <summary>Moves the bar under this panel, to be shown in the popup until the panel goes.</summary>
    protected void BorrowBar(InventoryCapacityController? bar)
    {
        if (bar is null) return;
        _capacityBar = bar;
        _capacityBarParent = bar.Transform.Parent;
        bar.Transform.SetParent(Transform, keepWorld: false);
    }

    protected void BindControls()
    {
        _sliderCommodityDeal?.OnValueChanged.AddListener(OnQuantityChanged);
        _btnIncreaseCommodity?.OnClick.AddListener(IncreaseQuantity);
        _btnDecreaseCommodity?.OnClick.AddListener(DecreaseQuantity);
        _btnMaxCommodity?.OnClick.AddListener(SetMaxQuantity);
        _btnMinCommodity?.OnClick.AddListener(SetMinQuantity);
        _btnConfirmDeal?.OnClick.AddListener(ConfirmDeal);
    }

    /// <summary>The slider opens on its widest range at one unit, showing the plain numbers.</summary>
    protected void ResetQuantitySlider(InventoryItemName item) => SetQuantitySlider(item, 1);

    protected void SetQuantitySlider(InventoryItemName item, int quantity)
    {
        if (_sliderCommodityDeal is not null)
        {
            _sliderCommodityDeal.MaxValue = Context.GetMaxDealQuantity(item);
            _sliderCommodityDeal.Value = quantity;
        }
        if (_txtQuantity is not null) _txtQuantity.Text = TradeTexts.Number(_quantity);
        if (_txtCost is not null) _txtCost.Text = TradeTexts.Number(Amount);
    }

    /// <summary>Gives the slider the range 0..<paramref name="max"/> and puts it halfway.</summary>
    protected void OpenSliderAt(long max)
    {
        if (_sliderCommodityDeal is null) return;
        _sliderCommodityDeal.MaxValue = max;
        _sliderCommodityDeal.Value = max / 2;
    }

    /// <summary>After a deal the slider spans what is left and stands at all of it.</summary>
    protected void SetSliderToAll(long left)
    {
        if (_sliderCommodityDeal is null) return;
        _sliderCommodityDeal.MaxValue = left;
        _sliderCommodityDeal.Value = left;
    }

    protected void RefreshMoney()
    {
        if (_txtMoney is not null) _txtMoney.Text = TradeTexts.Number(Context.GetMoney());
        RefreshDealTexts();
    }

    protected void WriteDealTexts(string quantityPrefix, string amountPrefix)
    {
        if (_txtQuantity is not null) _txtQuantity.Text = TradeTexts.Amount(quantityPrefix, _quantity);
        if (_txtCost is not null) _txtCost.Text = TradeTexts.Amount(amountPrefix, Amount);
    }

    /// <summary>The popup this panel sits in goes a moment after the deal that emptied it.</summary>
    protected void ClosePopupSoon()
    {
        if (Transform.Parent is { } popup) Destroy(popup.Object, CloseDelay);
    }

    void OnQuantityChanged(float value)
    {
        _quantity = (int)value;
        UpdateAmount();
        RefreshDealTexts();
    }

    void IncreaseQuantity()
    {
        if (_sliderCommodityDeal is { } s && s.Value < _maxQuantity) s.Value += 1;
    }

    void DecreaseQuantity()
    {
        if (_sliderCommodityDeal is { } s && s.Value > 0) s.Value -= 1;
    }

    void SetMaxQuantity()
    {
        if (_sliderCommodityDeal is not null) _sliderCommodityDeal.Value = _maxQuantity;
    }

    void SetMinQuantity()
    {
        if (_sliderCommodityDeal is not null) _sliderCommodityDeal.Value = 0;
    }

    protected override void OnDestroy()
    {
        _sliderCommodityDeal?.OnValueChanged.RemoveListener(OnQuantityChanged);
        _btnIncreaseCommodity?.OnClick.RemoveListener(IncreaseQuantity);
        _btnDecreaseCommodity?.OnClick.RemoveListener(DecreaseQuantity);
        _btnMaxCommodity?.OnClick.RemoveListener(SetMaxQuantity);
        _btnMinCommodity?.OnClick.RemoveListener(SetMinQuantity);
        _btnConfirmDeal?.OnClick.RemoveListener(ConfirmDeal);
        if (!_opened || _capacityBarParent is null || !_capacityBar.Alive()) return;
        // the bar goes home even when the popup's whole object is on its way out
        if (_capacityBarParent.IsAlive && !_capacityBarParent.Object.IsDestroying)
        {
            _capacityBar.Transform.SetParent(_capacityBarParent, keepWorld: false);
            _capacityBar.ResetForecast();
        }
    }
}
