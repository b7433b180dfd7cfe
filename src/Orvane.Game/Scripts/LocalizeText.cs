using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane;

/// <summary>
/// Shows one built-in text on the label (or the world text) of its own object. It reads the text when first shown
/// and each time it is enabled again, not on every language switch.
/// </summary>
public sealed class LocalizeText : Script
{
    internal GameTexts.Dialog _dialog;

    protected override void OnStart() => Refresh();

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var text = GameTexts.GetText(_dialog);
        if (GetComponent<Label>() is { } label) label.Text = text;
        else if (GetComponent<WorldText>() is { } world) world.Text = text;
    }
}
