using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.SettingsPopUp.Scripts;

/// <summary>Shows the on or the off picture of a check box.</summary>
public sealed class SwitcherCheckBox : Script
{
    public Image? imgCheckBox;
    public Sprite? spriteCheckBoxOn;
    public Sprite? spriteCheckBoxOff;

    public void SetState(bool on)
    {
        if (imgCheckBox is not null) imgCheckBox.Sprite = on ? spriteCheckBoxOn : spriteCheckBoxOff;
    }
}
