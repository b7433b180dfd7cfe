/*
 * Tests the settings panel built into the menu scene, together with its check box and a pause
 * toggle. StartMenuWithPanel creates two empty labels, hands them to the builder and returns them
 * with the host and controller, so tests can see when the panel writes to them. The panel switches
 * the language of GameTexts, which is separate from the current language of Localization.
 */
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.SceneDefinitions;
using Orvane.SettingsPopUp.Scripts;
using Orvane.TemplateDefinitions.Main.Settings;
using Orvane.UiKit;
using static Orvane.Game.Tests.Main.Settings.SettingsFixture;

namespace Orvane.Game.Tests.Main.Settings;

[Collection("engine")]
public sealed class SettingsPanelTests
{
    const string Panel = "PanelCanvas/" + SettingsPanelBuilder.ObjectName;

    /// <summary>
    /// The labels start empty so that the first write is visible. The host is handed over
    /// undisposed, so the caller has to dispose it.
    /// </summary>
    static (TestHost, SettingsController, Label, Label) StartMenuWithPanel()
    {
        var host = TestHost.Start(GameScenes.Name(SCENES.Menu));
        host.Frame(2);
        var canvas = Ui.ScreenCanvas("PanelCanvas", GameLayers.UI);
        var title = Ui.Label(canvas.Transform, "Title", "", 60, Color.White, Place.Centre(0, 700, 600, 100));
        var start = Ui.Label(canvas.Transform, "Start", "", 60, Color.White, Place.Centre(0, -700, 600, 100));
        var controller = SettingsPanelBuilder.Build(canvas.Transform, title, start);
        host.Frame();
        return (host, controller, title, start);
    }

    [Fact]
    public void The_labels_change_only_when_a_language_button_is_pressed_and_show_the_language_just_chosen()
    {
        var (host, _, title, start) = StartMenuWithPanel();
        // The host comes out of a deconstruction, which cannot carry a using, so a second variable
        // takes on its disposal.
        using var _host = host;
        // Building the panel fills its own language plate but leaves the outer title alone until a
        // language button is pressed.
        Assert.Equal("", title.Text);
        Assert.Equal("English", host.Text(Panel + "/LanguagePlate/TxtTitleSelectedLanguage"));

        host.Click(Panel + "/BtnNextLanguage");
        Assert.Equal(GameTexts.LanguageRussian, GameTexts.LanguageSystem);
        Assert.Equal("Настройки", title.Text);
        Assert.Equal("Старт", start.Text);
        Assert.Equal("Русский", host.Text(Panel + "/LanguagePlate/TxtTitleSelectedLanguage"));
        Assert.Equal("Звук", host.Text(Panel + "/Sound/TxtTitleSound"));
        Assert.Equal("Музыка", host.Text(Panel + "/Music/TxtTitleMusic"));
        Assert.Equal("Уведомления", host.Text(Panel + "/Notification/TxtTitleNotification"));
        Assert.Equal("Язык", host.Text(Panel + "/TxtTitleLanguage"));

        host.Click(Panel + "/BtnPreviousLanguage");
        Assert.Equal(GameTexts.LanguageEnglish, GameTexts.LanguageSystem);
        Assert.Equal("Settings", title.Text);
        Assert.Equal("Sound", host.Text(Panel + "/Sound/TxtTitleSound"));
    }

    [Fact]
    public void The_built_in_language_switch_leaves_the_translations_alone_and_announces_nothing()
    {
        var (host, controller, _, _) = StartMenuWithPanel();
        using var _host = host;
        // Noted before any press, to compare with the translation language after all the switches.
        var translated = Engine.Localization.Localization.CurrentLanguage;
        using var translate = new TranslateCounter();

        host.Click(Panel + "/BtnNextLanguage");
        // With the click before it this goes to Russian, back to English and to Russian again,
        // which covers both directions and explains the language expected at the end.
        controller.ChangeLanguage(next: false);
        controller.ChangeLanguage(next: true);

        Assert.Equal(0, translate.Count);
        Assert.Equal(translated, Engine.Localization.Localization.CurrentLanguage);
        Assert.Equal(GameTexts.LanguageRussian, GameTexts.LanguageSystem);
    }

    [Fact]
    public void The_check_box_shows_the_picture_of_its_state()
    {
        var (host, _, _, _) = StartMenuWithPanel();
        using var _host = host;
        var box = host.Object(Panel + "/Sound/CheckBox").GetComponent<SwitcherCheckBox>()!;

        box.SetState(false);
        Assert.Equal("ui/check-off", box.imgCheckBox!.Sprite!.Name);
        box.SetState(true);
        Assert.Equal("ui/check-on", box.imgCheckBox.Sprite!.Name);
    }

    [Fact]
    public void The_pause_toggle_leaves_a_running_game_running_at_first_and_pauses_it_on_the_second_press()
    {
        var (host, _, _, _) = StartMenuWithPanel();
        using var _host = host;
        var toggle = host.Object(Panel).AddComponent<PauseToggle>();

        // The toggle does not look at the running game: its first press sets the time scale to 1,
        // which it already is. Only from the second press on do pause and run alternate visibly.
        toggle.Toggle();
        Assert.Equal(1f, Time.TimeScale);
        toggle.Toggle();
        Assert.Equal(0f, Time.TimeScale);
        toggle.Toggle();
        Assert.Equal(1f, Time.TimeScale);
    }
}
