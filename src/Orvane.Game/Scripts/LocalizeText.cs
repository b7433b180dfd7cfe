using Orvane.Engine;
using Orvane.Engine.UI;

namespace Orvane;

/// <summary>
/// Shows one built-in text on the label of its own object. It reads the text when first shown and each time it is
/// enabled again, not on every language switch.
/// </summary>
public sealed class LocalizeText : Script
{
    internal GameTexts.Dialog _dialog;

    protected override void OnStart() => Refresh();

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (GetComponent<Label>() is { } label) label.Text = GameTexts.GetText(_dialog);
    }
}
