using System.Globalization;
using Orvane.Engine;
using Orvane.Engine.UI;

namespace Orvane.Entity;

/// <summary>A bar of the battle display: a slider and its number as a plain decimal.</summary>
public abstract class BattleCounter : Script
{
    public Slider? _slider;
    public Label? _txtCount;

    long _shownValue;
    string? _shownText;

    public void SetMax(long max)
    {
        if (_slider is not null) _slider.MaxValue = max;
    }

    public void SetValue(long value)
    {
        if (_slider is not null) _slider.Value = value;
        if (_txtCount is null) return;
        // regeneration ticks repeat the same figure, so the number is formatted only when it changes
        if (value != _shownValue || !ReferenceEquals(_txtCount.Text, _shownText))
        {
            _shownValue = value;
            _shownText = value.ToString(CultureInfo.InvariantCulture);
        }
        _txtCount.Text = _shownText;
    }
}
