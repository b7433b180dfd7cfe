using Orvane;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.UI;

namespace UI;

/// <summary>Shows a localization term on the label of its own object and follows language changes.</summary>
public sealed class TermText : Script
{
    public string term = "";

    protected override void OnStart()
    {
        Refresh();
        Messenger.AddListener(MessengerKey.ChangeTranslate, Refresh);
    }

    protected override void OnDestroy() => Messenger.RemoveListener(MessengerKey.ChangeTranslate, Refresh);

    public void Refresh()
    {
        if (GetComponent<Label>() is { } label) label.Text = Localization.GetTranslation(term);
    }
}
