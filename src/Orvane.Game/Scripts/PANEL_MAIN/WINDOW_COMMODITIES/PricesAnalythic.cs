/*
 * Keeps a buy slider and a sell slider with a label each: the Max methods set only a slider's
 * upper end, the Price methods go through Show.
 */
using System.Globalization;
using Orvane.Engine;
using Orvane.Engine.UI;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>Compares a place's buy and sell prices on two bars; nothing in the game feeds it yet.</summary>
public sealed class PricesAnalythic : Script
{
    public LOCATION _location;
    public Slider? _sliderPriceBuy;
    public Slider? _sliderPriceSell;
    public Label? _txtBuy;
    public Label? _txtSell;

    public void SetBuyMax(int max)
    {
        if (_sliderPriceBuy is not null) _sliderPriceBuy.MaxValue = max;
    }

    public void SetSellMax(int max)
    {
        if (_sliderPriceSell is not null) _sliderPriceSell.MaxValue = max;
    }

    public void SetBuyPrice(int price) => Show(_sliderPriceBuy, _txtBuy, price);

    public void SetSellPrice(int price) => Show(_sliderPriceSell, _txtSell, price);

    /// <summary>
    /// Slider and label are optional independently of each other. The invariant culture keeps the
    /// text plain, so 1250 reads "1250" everywhere.
    /// </summary>
    static void Show(Slider? slider, Label? text, int price)
    {
        if (slider is not null) slider.Value = price;
        if (text is not null) text.Text = price.ToString(CultureInfo.InvariantCulture);
    }
}
