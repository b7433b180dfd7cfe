/*
 * Covers the settings window over the main scene: stepping through languages, switching sound,
 * closing and going to the menu. Tests open it with the fixture's Open, which also runs a frame,
 * then click by object path and look at Localization, the audio record or the scene. Order matters
 * in the setup: the window takes its language list and sound state when it opens, so these are set
 * before. Counters and cleared records come after opening, so that only the presses are counted.
 */
using System.Numerics;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.PopUpService.Scripts;
using Orvane.SceneDefinitions;
using Orvane.SettingsPopUp.Scripts;
using static Orvane.Game.Tests.Main.Settings.SettingsFixture;

namespace Orvane.Game.Tests.Main.Settings;

[Collection("engine")]
public sealed class SettingsPopupTests
{
    const string Next = Popup + "/Panel/BtnNextLanguage";
    const string Prev = Popup + "/Panel/BtnPrevLanguage";
    const string SoundOn = Popup + "/Panel/BtnSoundOn";
    const string SoundOff = Popup + "/Panel/BtnSoundOff";

    /// <summary>
    /// Three languages make next and previous land on different entries; with two they would give
    /// the same result. Each term lists its texts in the order of Languages.
    /// </summary>
    static readonly TermTable ThreeLanguages = new()
    {
        Languages = ["English", "Russian", "Klingon"],
        Terms = { ["settings/language-name"] = ["English", "Русский", "tlhIngan"] },
    };

    /// <summary>
    /// The first two rows wrap round the ends, 2 to 0 and 0 to 2; the other two step from the
    /// middle in each direction.
    /// </summary>
    [Theory]
    [InlineData(2, Next, 0)]
    [InlineData(0, Prev, 2)]
    [InlineData(1, Next, 2)]
    [InlineData(1, Prev, 0)]
    public void Each_language_press_steps_round_the_list_and_broadcasts_the_change_once(int start, string button, int expected)
    {
        using var host = StartMain();
        Localization.Use(ThreeLanguages);
        Localization.CurrentLanguage = ThreeLanguages.Languages[start];
        var popup = Open(host).GetComponent<SettingsPopup>()!;
        // Created after the window is open, so the count of 1 belongs to the press alone.
        using var translate = new TranslateCounter();

        host.Click(button);

        Assert.Equal(expected, popup.languageIndex);
        Assert.Equal(ThreeLanguages.Languages[expected], Localization.CurrentLanguage);
        Assert.Equal(1, translate.Count);
    }

    [Fact]
    public void A_language_switch_makes_the_open_screens_read_their_texts_again()
    {
        using var host = StartMain();
        Open(host);
        // Stands for a screen outside the window: its text must change with the language and come
        // back when the language does.
        var level = host.Text("TopInfoPanel/Level/Text");
        Assert.Equal("English", host.Text(Popup + "/Panel/LanguagePlate/TxtCurrentLanguage"));

        host.Click(Next);

        Assert.Equal("Russian", Localization.CurrentLanguage);
        Assert.Equal("Русский", host.Text(Popup + "/Panel/LanguagePlate/TxtCurrentLanguage"));
        Assert.Equal("Звук", host.Text(Popup + "/Panel/TxtSound"));
        Assert.NotEqual(level, host.Text("TopInfoPanel/Level/Text"));
        host.Click(Prev);
        Assert.Equal("English", host.Text(Popup + "/Panel/LanguagePlate/TxtCurrentLanguage"));
        Assert.Equal(level, host.Text("TopInfoPanel/Level/Text"));
    }

    [Fact]
    public void A_language_the_translations_no_longer_have_is_skipped_but_still_announced()
    {
        using var host = StartMain();
        Localization.Use(ThreeLanguages);
        var popup = Open(host).GetComponent<SettingsPopup>()!;
        // The table shrinks while the window is open, but the window still steps through the three
        // languages it read. Its index goes from 0 to 1, Russian is no longer there to select, so
        // English stays, and the broadcast is sent all the same.
        Localization.Use(new TermTable { Languages = ["English"], Terms = { ["settings/language-name"] = ["English"] } });
        using var translate = new TranslateCounter();

        host.Click(Next);

        Assert.Equal(1, popup.languageIndex);
        Assert.Equal("English", Localization.CurrentLanguage);
        Assert.Equal(1, translate.Count);
    }

    [Fact]
    public void Sound_off_clicks_then_silences_every_effect_until_sound_on_whose_own_click_is_heard()
    {
        using var host = StartMain();
        Open(host);
        var audio = Context.instance!.GetAudioService();
        // Drops the sounds made while opening, so the counts below start from zero.
        host.Audio.Clear();

        host.Click(SoundOff);
        // The click of the off button is heard, so it has to be played before the sound is
        // switched off.
        Assert.Equal(1, Clicks(host));
        Assert.False(audio.soundOn);
        Assert.NotNull(SceneObject.Find(Popup + "/Panel/BtnSoundOff/SoundOffTxt"));
        Assert.Null(SceneObject.Find(Popup + "/Panel/BtnSoundOn/SoundOnTxt"));

        host.Click(Next);
        host.Click(Prev);
        audio.PlaySfx(SfxType.whoosh);
        // Two language presses and one direct effect add nothing: the record still holds only the
        // click of the off button.
        Assert.Single(host.Audio.Played);

        host.Click(SoundOn);
        Assert.True(audio.soundOn);
        // One click from off and one from on. The sound must be switched on before the button
        // plays its click, or the second would be missing.
        Assert.Equal(2, Clicks(host));
        Assert.NotNull(SceneObject.Find(Popup + "/Panel/BtnSoundOn/SoundOnTxt"));
        Assert.Null(SceneObject.Find(Popup + "/Panel/BtnSoundOff/SoundOffTxt"));
    }

    [Fact]
    public void A_window_opened_while_the_sound_is_off_shows_it_off()
    {
        using var host = StartMain();
        // Set before the window opens, so its buttons must take their state from the audio service
        // and not from a default.
        Context.instance!.GetAudioService().SetSoundOn(false);

        Open(host);

        Assert.NotNull(SceneObject.Find(Popup + "/Panel/BtnSoundOff/SoundOffTxt"));
        Assert.Null(SceneObject.Find(Popup + "/Panel/BtnSoundOn/SoundOnTxt"));
    }

    /// <summary>
    /// Two enum values that differ only in the case of one letter open the same kind of window. The
    /// root object is named after the value used, so the button path is built from the type.
    /// </summary>
    [Theory]
    [InlineData(PopUpTypes.SettingsPopup, "close button")]
    [InlineData(PopUpTypes.SettingsPopUp, "close button")]
    [InlineData(PopUpTypes.SettingsPopup, "background")]
    public void The_window_closes_with_a_click_from_its_close_button_or_a_tap_beside_it(PopUpTypes type, string how)
    {
        using var host = StartMain();
        var popup = Open(host, type);
        Assert.NotNull(popup.GetComponent<SettingsPopup>());
        host.Audio.Clear();

        // The point near the screen corner lies outside the panel, so the tap reaches the
        // background.
        if (how == "background") TapAt(host, new Vector2(30, 30));
        else host.Click($"{type}/Panel/BtnClose");
        host.Frame();

        Assert.False(popup.IsAlive);
        Assert.Equal(1, Clicks(host));
    }

    [Fact]
    public void OpenSettings_opens_the_same_window_under_its_own_name()
    {
        using var host = StartMain();
        Context.instance!.PopUpService.OpenSettings();
        host.Frame();

        // Finding the button under this root name shows which of the two enum values OpenSettings
        // uses.
        Assert.NotNull(host.Object(nameof(PopUpTypes.SettingsPopUp) + "/Panel/BtnNextLanguage"));
    }

    [Fact]
    public void The_menu_button_goes_straight_to_the_menu_and_closes_the_window()
    {
        using var host = StartMain();
        var popup = Open(host);

        host.Click(Popup + "/Panel/BtnGoToMenu");
        // Two frames are enough for the menu scene to become active, with no question asked in
        // between.
        host.Frame(2);

        Assert.Equal(GameScenes.Name(SCENES.Menu), Scenes.ActiveName);
        Assert.False(popup.IsAlive);
    }
}
