/*
 * Flips the language of GameTexts from two buttons and rewrites the panel's labels. Both
 * directions do the same two steps, a switch and then RefreshTexts; they differ only in that
 * Previous uses the silent switch. OnStart only wires the buttons, so the labels keep their texts
 * until a switch or an outside call to RefreshTexts.
 */
using Orvane.Engine;
using Orvane.Engine.UI;
using static Orvane.GameTexts;

namespace Orvane.SettingsPopUp.Scripts;

/// <summary>
/// The menu's settings panel: switches the game's built-in texts between their two languages and refreshes only
/// its own labels; nothing else is told.
/// </summary>
public sealed class SettingsController : Script
{
    public Label? _txtTitlePanel;
    public Label? _txtStart;
    public Label? _txtTitleLanguage;
    public Label? _txtTitleSelectedLangeage;
    public Label? _txtTitleSound;
    public Label? _txtTitleMusic;
    public Label? _txtTitleNotification;
    public Button? _btnNextLanguage;
    public Button? _btnPreviousLanguage;

    protected override void OnStart()
    {
        _btnNextLanguage?.OnClick.AddListener(NextLanguage);
        _btnPreviousLanguage?.OnClick.AddListener(PreviousLanguage);
    }

    public void NextLanguage()
    {
        SwitchLanguage();
        RefreshTexts();
    }

    public void PreviousLanguage()
    {
        SwitchLanguageSilently();
        RefreshTexts();
    }

    public void ChangeLanguage(bool next)
    {
        if (next) NextLanguage();
        else PreviousLanguage();
    }

    /// <summary>
    /// Has to run after the switch, because the labels hold plain copies of the texts and do not
    /// follow the language themselves.
    /// </summary>
    public void RefreshTexts()
    {
        Set(_txtTitlePanel, Dialog.TITLE_SETTINGS);
        Set(_txtTitleLanguage, Dialog.LANGUAGE);
        Set(_txtTitleSelectedLangeage, Dialog.SELECTED_LANGUAGE);
        Set(_txtTitleSound, Dialog.SOUND);
        Set(_txtTitleMusic, Dialog.MUSIC);
        Set(_txtTitleNotification, Dialog.NOTIFICATION);
        Set(_txtStart, Dialog.START);
    }

    static void Set(Label? label, Dialog key)
    {
        // A label that is not assigned is skipped, so a panel may carry only some of them.
        if (label is not null) label.Text = GetText(key);
    }
}
