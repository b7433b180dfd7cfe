using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.SceneDefinitions;
using UI;

namespace Orvane.SettingsPopUp.Scripts;

/// <summary>
/// The in-game settings window: steps through the translated languages (every screen re-reads its texts on
/// <see cref="MessengerKey.ChangeTranslate"/>), switches the sound effects on and off, and leaves for the menu.
/// </summary>
public sealed class SettingsPopup : PopUp
{
    public Button? _btnPrevLanguage;
    public Button? _btnNextLanguage;
    public BGFailder? _bgFailder;
    public Dictionary<int, string> languages = [];
    public int languageIndex;
    public Button? _btnSoundOn;
    public Button? _btnSoundOff;
    public Button? _btnGoToMenu;
    public SceneObject? _soundOnTxt;
    public SceneObject? _soundOffTxt;

    protected override void OnStart()
    {
        base.OnStart();
        _bgFailder?.SetCloseAction(Close);
        _btnPrevLanguage?.OnClick.AddListener(PreviousLanguage);
        _btnNextLanguage?.OnClick.AddListener(NextLanguage);
        _btnGoToMenu?.OnClick.AddListener(GoToMenu);

        languages = [];
        var names = Localization.Languages;
        for (int i = 0; i < names.Count; i++)
        {
            languages[i] = names[i];
            if (names[i] == Localization.CurrentLanguage) Log.Info($"Settings: current language {names[i]} ({i})");
        }

        _btnSoundOn?.OnClick.AddListener(SoundOn);
        _btnSoundOff?.OnClick.AddListener(SoundOff);
        FindCurrentIndex();
    }

    void FindCurrentIndex()
    {
        for (int i = 0; i < languages.Count; i++)
            if (languages[i] == Localization.CurrentLanguage) languageIndex = i;
    }

    public void NextLanguage() => StepLanguage(1);

    public void PreviousLanguage() => StepLanguage(languages.Count - 1);

    void StepLanguage(int step)
    {
        Click();
        ApplyLanguage();
        // an empty list leaves the index where it is rather than dividing by zero
        if (languages.Count > 0) languageIndex = (languageIndex + step) % languages.Count;
        ApplyLanguage();
        Messenger.Broadcast(MessengerKey.ChangeTranslate);
    }

    /// <summary>A language the translations no longer carry is skipped.</summary>
    public void ApplyLanguage()
    {
        if (languages.TryGetValue(languageIndex, out var name) && Localization.HasLanguage(name))
            Localization.CurrentLanguage = name;
    }

    public void SoundOn()
    {
        _soundOnTxt?.SetActive(true);
        _soundOffTxt?.SetActive(false);
        Audio()?.SetSoundOn(true);
        Click();
    }

    public void SoundOff()
    {
        Click();
        Audio()?.SetSoundOn(false);
        _soundOnTxt?.SetActive(false);
        _soundOffTxt?.SetActive(true);
    }

    /// <summary>Straight to the menu, without the shutters of the scene transfer.</summary>
    public void GoToMenu()
    {
        Scenes.Load(GameScenes.Name(SCENES.Menu));
        Close();
    }

    public override void Close()
    {
        Click();
        base.Close();
    }

    static AudioService.Scripts.AudioService? Audio() => Context.instance.Alive() ? Context.instance.GetAudioService() : null;

    static void Click() => Audio()?.PlaySfx(SfxType.commonClick);
}
