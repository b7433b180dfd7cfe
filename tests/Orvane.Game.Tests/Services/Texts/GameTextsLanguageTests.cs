/*
 * Follows the built-in texts' language through launch, switches, later scenes and a restart. The
 * language and the initialized flag are static on GameTexts, so each test begins from a started
 * host or an explicit reset, and the class stays in the "engine" collection. Most tests switch the
 * language and read a key back through GetText; the last one watches a label on screen instead.
 */
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.SceneDefinitions;
using Dialog = Orvane.GameTexts.Dialog;

namespace Orvane.Game.Tests.Services.Texts;

[Collection("engine")]
public sealed class GameTextsLanguageTests
{
    static TestHost StartGame() => TestHost.Start(GameScenes.Launch);

    [Fact]
    public void A_fresh_launch_shows_english_and_each_switch_swaps_the_language()
    {
        using var host = StartGame();
        Assert.True(GameTexts.initialized);
        Assert.Equal("Hangar", GameTexts.GetText(Dialog.HANGAR));

        GameTexts.SwitchLanguage();
        Assert.Equal(GameTexts.LanguageRussian, GameTexts.LanguageSystem);
        Assert.Equal("Ангар", GameTexts.GetText(Dialog.HANGAR));

        GameTexts.SwitchLanguageSilently();
        Assert.Equal("Hangar", GameTexts.GetText(Dialog.HANGAR));
    }

    /// <summary>
    /// The count is taken after launch, so start-up lines do not matter: the silent switch leaves
    /// it as it was and the other adds exactly one.
    /// </summary>
    [Fact]
    public void Only_the_loud_switch_writes_a_log_line()
    {
        using var host = StartGame();
        var lines = host.Log.Lines.Count;
        GameTexts.SwitchLanguageSilently();
        Assert.Equal(lines, host.Log.Lines.Count);
        GameTexts.SwitchLanguage();
        Assert.Equal(lines + 1, host.Log.Lines.Count);
    }

    /// <summary>
    /// An unrecognised id falls back to the English table for reading, but SwitchLanguage does not
    /// replace it, so the id stays "Klingon".
    /// </summary>
    [Fact]
    public void An_unknown_language_id_reads_english_and_no_switch_leaves_it()
    {
        using var host = StartGame();
        GameTexts.LanguageSystem = "Klingon";
        Assert.Equal("Upgrade", GameTexts.GetText(Dialog.UPGRADE));
        GameTexts.SwitchLanguage();
        Assert.Equal("Klingon", GameTexts.LanguageSystem);
    }

    /// <summary>
    /// Adding a second GameTexts component must not reset the static language; restarting the host
    /// does, which stands for a new process.
    /// </summary>
    [Fact]
    public void A_later_scene_keeps_the_chosen_language_and_a_new_process_starts_in_english()
    {
        using var host = StartGame();
        GameTexts.SwitchLanguage();
        new SceneObject("Another").AddComponent<GameTexts>();
        Assert.Equal("Старт", GameTexts.GetText(Dialog.START));

        host.Restart();
        Assert.Equal("Start", GameTexts.GetText(Dialog.START));
    }

    /// <summary>
    /// No host is started here. Resetting the statics undoes what earlier tests left, so the texts
    /// are read while initialized is still false.
    /// </summary>
    [Fact]
    public void Texts_read_before_any_text_component_exists_are_real_texts()
    {
        ProcessStatics.ResetAll();
        Assert.False(GameTexts.initialized);
        Assert.Equal("Mercury", GameTexts.GetText(Dialog.PLACE_0_NAME));
        Assert.Equal("Sparrow", GameTexts.GetText(Dialog.DETAIL_MACHINE_1));
    }

    /// <summary>
    /// The label keeps its old text even after a full frame, so a switch alone does not refresh it.
    /// Disabling and enabling the component rewrites the text at once, with no frame needed.
    /// </summary>
    [Fact]
    public void A_localized_label_shows_its_text_and_follows_a_switch_only_when_enabled_again()
    {
        // Assigned inside the scene's build callback, hence null until the host has started the
        // scene.
        LocalizeText? localize = null;
        using var host = TestHost.Start(new EngineOptions
        {
            FirstScene = "S",
            Scenes = [new DelegateScene("S", () =>
            {
                var o = new SceneObject("Caption");
                o.AddComponent<Label>();
                localize = o.AddComponent<LocalizeText>(l => l._dialog = Dialog.TITLE_SETTINGS);
            })],
        });
        host.Frame();
        var label = localize!.GetComponent<Label>()!;
        Assert.Equal("Settings", label.Text);

        GameTexts.SwitchLanguage();
        host.Frame();
        Assert.Equal("Settings", label.Text);

        localize.Enabled = false;
        localize.Enabled = true;
        Assert.Equal("Настройки", label.Text);
    }
}
