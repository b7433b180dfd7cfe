/*
 * Registers one window layout under two popup names and builds it on demand. Each registration
 * keeps its own name in a closure, and Build gives that name to the root object. Build creates the
 * background first, then the panel with its controls, and finally adds a SettingsPopup component
 * that receives the buttons, the background and the two sound marks. Texts are created empty and
 * tied to a GameTerms key through Ui.Term. The sound state is read once, during the build, to
 * choose which mark is visible.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.SettingsPopUp.Scripts;
using Orvane.TemplateDefinitions.Main.Widgets;
using Orvane.UiKit;
using Utils;

namespace Orvane.TemplateDefinitions.Main.Settings;

/// <summary>
/// The settings window: language, sound on and off, the way back to the menu, and close. Both popup names
/// (<see cref="PopUpTypes.SettingsPopup"/> and <see cref="PopUpTypes.SettingsPopUp"/>) open this same window.
/// </summary>
public static class SettingsPopupTemplate
{
    /// <summary>
    /// The two enum members differ only in the case of one letter, so both need an entry of their
    /// own; dropping one would leave popups requested by that name without this window.
    /// </summary>
    public static void Register()
    {
        Register(nameof(PopUpTypes.SettingsPopup));
        Register(nameof(PopUpTypes.SettingsPopUp));
    }

    /// <summary>
    /// The lambda captures the name, because the factory passed to Templates takes no arguments
    /// while Build needs to know which of the two it is serving.
    /// </summary>
    static void Register(string name) => Templates.Register(name, () => Build(name));

    static SceneObject Build(string name)
    {
        var root = new SceneObject(name, rect: true);
        Place.Fill().ApplyTo(root.Rect!);
        // Built before the panel so that it comes first among the root's children; the component
        // receives it later as _bgFailder.
        var background = PopupBackgroundBuilder.Build(root.Transform);

        var panel = Ui.Image(root.Transform, "Panel", "ui/panel", Color.White, Place.Centre(0, 0, 900, 1080), ImageType.Sliced);
        panel.RaycastTarget = true;
        var p = panel.Transform;
        var top = new Vector2(0.5f, 1f);
        Ui.Term(Ui.Label(p, "TxtTitle", "", 80, Palette.Gold, Place.From(top, 0, -115, 700, 120), style: FontStyle.Bold), GameTerms.SettingsTitle);
        var close = Ui.ImageButton(p, "BtnClose", "ui/close", Place.From(Vector2.One, -40, -40, 110, 110));

        Ui.Term(Ui.Label(p, "TxtLanguage", "", 46, Palette.TextDim, Place.From(top, 0, -250, 700, 70)), GameTerms.SettingsLanguage);
        var plate = Ui.Image(p, "LanguagePlate", "settings/plate", Color.White, Place.From(top, 0, -370, 440, 130), ImageType.Sliced);
        Ui.Term(Ui.Label(plate.Transform, "TxtCurrentLanguage", "", 54, Palette.Text, Place.Fill(20, 10, 20, 10), style: FontStyle.Bold), GameTerms.SettingsLanguageName);
        var prev = Ui.ImageButton(p, "BtnPrevLanguage", "ui/arrow-left", Place.From(top, -320, -370, 130, 130));
        var next = Ui.ImageButton(p, "BtnNextLanguage", "ui/arrow-right", Place.From(top, 320, -370, 130, 130));

        Ui.Term(Ui.Label(p, "TxtSound", "", 46, Palette.TextDim, Place.From(top, 0, -520, 700, 70)), GameTerms.SettingsSound);
        // The two halves are 320 wide with centres at -170 and 170, which leaves a gap of 20
        // between them.
        var (soundOn, soundOnMark) = SoundButton(p, "BtnSoundOn", "SoundOnTxt", GameTerms.SettingsOn, -170);
        var (soundOff, soundOffMark) = SoundButton(p, "BtnSoundOff", "SoundOffTxt", GameTerms.SettingsOff, 170);
        // a fresh window shows the sound as it is now; from then on only the two buttons change the marks
        var on = !Context.instance.Alive() || Context.instance.GetAudioService().soundOn;
        // Without a living Context the value is true, because the test stops before the audio
        // service is asked. The two calls use opposite values, so exactly one mark is visible at
        // the start.
        soundOnMark.SetActive(on);
        soundOffMark.SetActive(!on);

        // Anchored to the panel's bottom edge, unlike the rows above, which are measured from the
        // top; a change of panel height therefore alters the space between them.
        var menu = Ui.Button(p, "BtnGoToMenu", "ui/button", "", 52, Palette.Text, Place.From(new Vector2(0.5f, 0), 0, 150, 600, 150));
        Ui.Term(Ui.Caption(menu), GameTerms.SettingsMenu);

        root.AddComponent<SettingsPopup>(c =>
        {
            c._btnClose = close;
            c._btnPrevLanguage = prev;
            c._btnNextLanguage = next;
            c._bgFailder = background;
            c._btnSoundOn = soundOn;
            c._btnSoundOff = soundOff;
            c._btnGoToMenu = menu;
            c._soundOnTxt = soundOnMark;
            c._soundOffTxt = soundOffMark;
        });
        return root;
    }

    /// <summary>One half of the on/off pair; its gold face (the mark) shows while that state is chosen.</summary>
    static (Button, SceneObject) SoundButton(Transform panel, string name, string markName, string term, float x)
    {
        var button = Ui.Button(panel, name, "settings/plate", "", 50, Palette.TextDim, Place.From(new Vector2(0.5f, 1f), x, -640, 320, 140));
        // The dim caption is what shows while the mark is hidden.
        Ui.Term(Ui.Caption(button), term);
        var mark = Ui.Image(button.Transform, markName, "ui/button-gold", Color.White, Place.Fill(), ImageType.Sliced);
        // The mark fills the whole button and covers the caption, so it needs a label of its own
        // with the same term. Both must keep the same key, or the word would change with the
        // state.
        Ui.Term(Ui.Label(mark.Transform, "Text", "", 50, Palette.SpaceDeep, Place.Fill(24, 12, 24, 12), style: FontStyle.Bold), term);
        // The mark is returned as an object and not as an image, because it is shown and hidden
        // with SetActive.
        return (button, mark.Object);
    }
}
