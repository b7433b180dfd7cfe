using Orvane.Engine;
using Orvane.Engine.UI;

namespace UI.Dialogs.Equipment;

/// <summary>A slot button with two state colours; nothing switches its state.</summary>
public sealed class BtnDetail : Script
{
    public Button? btn;
    public Image? img;
    public Color _colorDefault = new(1, 0, 0, 1);
    public Color _colorActive = new(0, 1, 0, 1);

    public void SetState(bool active) { }
}
