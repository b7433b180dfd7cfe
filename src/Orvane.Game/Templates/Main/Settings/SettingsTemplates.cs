using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.UiKit;
using UI;

namespace Orvane.TemplateDefinitions.Main.Settings;

/// <summary>The settings windows, the debug dialog and the pieces they share.</summary>
public static class SettingsTemplates
{
    /// <summary>Registers the settings popups (both names) and the debug dialog; runs after the stand-ins so these win.</summary>
    public static void Register()
    {
        SettingsPopupTemplate.Register();
        DebugDialogTemplate.Register();
    }

    /// <summary>A picture that takes presses, as a button.</summary>
    internal static Button ImageButton(Transform parent, string name, string sprite, Place place)
    {
        var image = Ui.Image(parent, name, sprite, Color.White, place);
        image.RaycastTarget = true;
        return image.Object.AddComponent<Button>(b => b.TargetGraphic = image);
    }

    /// <summary>A label showing a translated term, re-read whenever the language changes.</summary>
    internal static Label Term(Label label, string term)
    {
        label.Object.AddComponent<TermText>(t => t.term = term);
        return label;
    }

    /// <summary>The caption of a button made by <see cref="Ui.Button"/>.</summary>
    internal static Label Caption(Button button) => button.Transform.Find("Text")!.Object.GetComponent<Label>()!;
}
