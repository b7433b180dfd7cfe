using Orvane.Engine;
using Orvane.Engine.UI;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>
/// The cargo bar: the load against the hold's capacity, and behind or over it the load a pending deal would leave.
/// Trade panels borrow it while they are open.
/// </summary>
public sealed class InventoryCapacityController : Script
{
    public Label? txtCapacity;
    public Color colorFront = new(1, 0, 1, 1);
    public Color colorBack = new(1, 1, 1, 1);
    public Slider? sliderCapacity;
    public Image? sliderCapacityColor;
    public Slider? sliderCapacityForecast;
    public Image? sliderCapacityForecastColor;
    public long _capacity;
    public long _load;

    Action<InventoryItemName>? _onInventoryChanged;

    protected override void OnCreate() => _onInventoryChanged = _ => Refresh();

    protected override void OnEnable()
    {
        Refresh();
        if (Context.instance.Alive()) Context.instance.GetInventoryService().AddChangedListener(_onInventoryChanged!);
    }

    protected override void OnDisable()
    {
        if (Context.instance.Alive()) Context.instance.GetInventoryService()?.RemoveChangedListener(_onInventoryChanged!);
    }

    public void Refresh()
    {
        var hub = Context.instance;
        if (!hub.Alive()) return;
        _load = (long)hub.GetInventoryService().GetTotalCountable();
        _capacity = hub.GetCapacity();
        if (txtCapacity is not null) txtCapacity.Text = TradeTexts.Number(_load);
        if (sliderCapacity is not null)
        {
            sliderCapacity.MaxValue = _capacity;
            sliderCapacity.Value = _load;
        }
        if (sliderCapacityForecast is not null)
        {
            sliderCapacityForecast.MaxValue = _capacity;
            sliderCapacityForecast.Value = _load;
        }
    }

    /// <summary>Shows the load less <paramref name="delta"/>: a purchase passes minus its quantity, a sale its quantity.</summary>
    public void ShowForecast(long delta)
    {
        if (sliderCapacityForecast is not null) sliderCapacityForecast.Value = _load - delta;
    }

    /// <summary>A purchase adds cargo: the load is drawn over the larger forecast.</summary>
    public void SetBuyLayout()
    {
        if (sliderCapacity is not null) sliderCapacity.Transform.SiblingIndex = 2;
        if (sliderCapacityForecast is not null) sliderCapacityForecast.Transform.SiblingIndex = 1;
        if (sliderCapacityColor is not null) sliderCapacityColor.Color = colorBack;
        if (sliderCapacityForecastColor is not null) sliderCapacityForecastColor.Color = colorFront;
    }

    /// <summary>A sale frees cargo: the smaller forecast is drawn over the load.</summary>
    public void SetSellLayout()
    {
        if (sliderCapacityForecast is not null) sliderCapacityForecast.Transform.SiblingIndex = 2;
        if (sliderCapacity is not null) sliderCapacity.Transform.SiblingIndex = 1;
        if (sliderCapacityForecastColor is not null) sliderCapacityForecastColor.Color = colorBack;
        if (sliderCapacityColor is not null) sliderCapacityColor.Color = colorFront;
    }

    /// <summary>Back to the plain load, as when no deal is pending.</summary>
    public void ResetForecast()
    {
        if (sliderCapacityForecast is not null) sliderCapacityForecast.Value = _load;
    }
}
