using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.SettingsPopUp.Scripts;
using Orvane.UiKit;
using static Orvane.GameTexts;

namespace Orvane.TemplateDefinitions.Main.Settings;

/// <summary>The content of the menu's settings panel: the built-in language switch and the sound, music and notification rows.</summary>
public static class SettingsPanelBuilder
{
    public const string ObjectName = "Settings";

    /// <summary>
    /// Fills <paramref name="content"/> (a rect about 800 × 700) and returns the panel's controller. The panel's
    /// own title and the menu's start caption, when given, are switched with the language too.
    /// </summary>
    public static SettingsController Build(Transform content, Label? panelTitle = null, Label? startLabel = null)
    {
        var root = Ui.Node(content, ObjectName, Place.Fill());
        var t = root.Transform;
        var top = new Vector2(0.5f, 1f);

        var language = Ui.Label(t, "TxtTitleLanguage", GetText(Dialog.LANGUAGE), 46, Palette.TextDim, Place.From(top, 0, -45, 700, 70));
        var plate = Ui.Image(t, "LanguagePlate", "settings/plate", Color.White, Place.From(top, 0, -155, 400, 120), ImageType.Sliced);
        var selected = Ui.Label(plate.Transform, "TxtTitleSelectedLanguage", GetText(Dialog.SELECTED_LANGUAGE), 52, Palette.Text,
            Place.Fill(20, 10, 20, 10), style: FontStyle.Bold);
        var previous = Ui.ImageButton(t, "BtnPreviousLanguage", "ui/arrow-left", Place.From(top, -300, -155, 120, 120));
        var next = Ui.ImageButton(t, "BtnNextLanguage", "ui/arrow-right", Place.From(top, 300, -155, 120, 120));

        var sound = Row(t, "Sound", GetText(Dialog.SOUND), -310);
        var music = Row(t, "Music", GetText(Dialog.MUSIC), -440);
        var notification = Row(t, "Notification", GetText(Dialog.NOTIFICATION), -570);

        return root.AddComponent<SettingsController>(c =>
        {
            c._txtTitlePanel = panelTitle;
            c._txtStart = startLabel;
            c._txtTitleLanguage = language;
            c._txtTitleSelectedLangeage = selected;
            c._txtTitleSound = sound;
            c._txtTitleMusic = music;
            c._txtTitleNotification = notification;
            c._btnNextLanguage = next;
            c._btnPreviousLanguage = previous;
        });
    }

    /// <summary>A setting's name on the left and its check box on the right, shown switched on.</summary>
    static Label Row(Transform parent, string name, string text, float y)
    {
        var row = Ui.Image(parent, name, "settings/plate", Color.White.WithAlpha(0.55f), Place.From(new Vector2(0.5f, 1f), 0, y, 720, 110), ImageType.Sliced);
        var label = Ui.Label(row.Transform, "TxtTitle" + name, text, 46, Palette.Text,
            new Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(-40, 0), new Vector2(-160, -10)), Alignment.Left);
        var check = Ui.Image(row.Transform, "CheckBox", "ui/check-on", Color.White, Place.From(new Vector2(1, 0.5f), -70, 0, 84, 84), preserveAspect: true);
        check.Object.AddComponent<SwitcherCheckBox>(s =>
        {
            s.imgCheckBox = check;
            s.spriteCheckBoxOn = Ui.SpriteOrNull("ui/check-on");
            s.spriteCheckBoxOff = Ui.SpriteOrNull("ui/check-off");
        });
        return label;
    }
}
