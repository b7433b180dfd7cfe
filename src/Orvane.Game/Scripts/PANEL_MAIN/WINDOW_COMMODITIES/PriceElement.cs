using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>One price line: an amount and the icon of what it is paid in.</summary>
public sealed class PriceElement : Script
{
    public Label? _txt;
    public Image? _ico;

    public void Set(string text, Sprite? icon)
    {
        if (_txt is not null) _txt.Text = text;
        if (_ico is not null) _ico.Sprite = icon;
    }
}
