/*
 * Shows the pilot's bonuses and spends free points on them. OnStart takes the player and the
 * effects from Context, wires the controls and gives each bonus button its icon, its level and
 * this window. UpgradeRandomBonus raises one bonus, takes the point, and then repaints the drawn
 * button, the count and the upgrade button. Context.IsPopUpOpen is set while the window is enabled
 * and cleared when it is disabled. Most methods return early or skip a control when something they
 * need is null.
 */
using System.Globalization;
using Orvane;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.UI;
using Orvane.MessageService;
using Orvane.PlayerExperience;
using Orvane.PlayerPopUpPerks.Scripts;
using Utils;

namespace UI;

/// <summary>
/// The pilot window: free points, one button per persistent bonus, and the selected bonus's name, description and
/// value. The upgrade spends one free point on a bonus drawn at random among the buttons, whatever its level.
/// </summary>
public sealed class PlayerPopUp : Script
{
    /// <summary>Between a bonus's description and its current value (on a line of its own), and after the value.</summary>
    public const string ValueSeparator = "\n+";
    public const string ValueClosing = "";
    const string FreePointsFormat = "{0}: {1}";
    static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);

    public Button? _btnUpgrade;
    public Label? _txtCountPerks;
    public Label? _txtBonusName;
    public Label? _txtBonusDescription;
    public PlayerEffectsSetup? _playerEffectsSetup;
    public List<BonusEffectBtn> _bonusEffectBtns = [];
    public Button? _btnClose;
    public BGFailder? _bgFailder;
    PlayerEffects? playerEffects;
    Player? player;

    protected override void OnStart()
    {
        Init();
        RefreshFreePoints();
        ShowBonusInfo(PlayerBonus.Damage);
    }

    protected override void OnEnable()
    {
        Context.IsPopUpOpen = true;
        // The first enabling can come before OnStart has fetched the player; OnStart then does
        // these refreshes itself. Later enablings need them because the points may have changed
        // while the window was hidden.
        if (player is null) return;
        RefreshFreePoints();
        RefreshUpgradeButton();
    }

    protected override void OnDisable() => Context.IsPopUpOpen = false;

    protected override void OnDestroy()
    {
        _btnUpgrade?.OnClick.RemoveListener(UpgradeRandomBonus);
        _btnClose?.OnClick.RemoveListener(Close);
    }

    void Init()
    {
        var hub = Context.instance!;
        player = hub.GetPlayer();
        playerEffects = hub.playerEffects;
        // A setup already assigned to the field wins; the hub's is taken only when the field is
        // null.
        _playerEffectsSetup ??= hub.PlayerEffectsSetup;
        BindControls();
        ShowBonusInfo(PlayerBonus.Damage);
        RefreshUpgradeButton();
    }

    void BindControls()
    {
        _bgFailder?.SetCloseAction(Close);
        _btnClose?.OnClick.AddListener(Close);
        _btnUpgrade?.OnClick.AddListener(UpgradeRandomBonus);
        foreach (var button in _bonusEffectBtns)
        {
            var bonus = button.GetBonus();
            // A bonus the setup does not know gets a null icon, but its button is still set up
            // with its level.
            var icon = _playerEffectsSetup?.GetEffect(bonus) is { } effect ? Orvane.UiKit.Ui.SpriteOrNull(effect.icon) : null;
            button.Setup(this, icon, playerEffects!.GetLevel(bonus));
        }
    }

    public void ShowBonusInfo(PlayerBonus bonus)
    {
        // For an unknown bonus, or before Init has set the effects, the labels keep the texts they
        // had.
        if (_playerEffectsSetup?.GetEffect(bonus) is not { } effect || playerEffects is null) return;
        if (_txtBonusName is not null) _txtBonusName.Text = Localization.GetTranslation(effect.keyName);
        // The value is written with invariant digits between the separator and the postfix: 5 with
        // the postfix % puts +5% on a new line below the description, followed by ValueClosing.
        if (_txtBonusDescription is not null)
            _txtBonusDescription.Text = Localization.GetTranslation(effect.keyDescription) + ValueSeparator
                + playerEffects.GetValue(effect.playerBonus).ToString(CultureInfo.InvariantCulture) + effect.postfix + ValueClosing;
    }

    public void SelectBonusButton(BonusEffectBtn selected)
    {
        // Going through the whole list clears the earlier selection in the same pass, so no
        // selected button has to be remembered.
        foreach (var button in _bonusEffectBtns) button.SetSelected(button == selected);
    }

    public void UpgradeRandomBonus()
    {
        if (player is null || playerEffects is null) return;
        // The upgrade button is only tinted when no points are left and still takes clicks, so the
        // refusal has to be made here.
        if (!HasFreePoints())
        {
            Context.instance!.GetAudioService().PlaySfx(SfxType.accessDenied);
            if (_btnUpgrade is not null) HintSpawner.ShowHint(Localization.GetTranslation(GameTerms.BonusUpgradeDenied), _btnUpgrade.Transform);
            return;
        }
        if (_bonusEffectBtns.Count > 0)
        {
            var button = _bonusEffectBtns[Rand.Range(0, _bonusEffectBtns.Count)];
            var bonus = button.GetBonus();
            playerEffects.LevelUp(bonus);
            // The level is read back from the effects rather than counted up here, so the button
            // shows what they really hold after LevelUp.
            button.SetLevel(playerEffects.GetLevel(bonus));
            button.Blink();
        }
        else Log.Warning($"Pilot window '{Name}' has no bonus buttons; the point is spent on nothing");
        // The point has to be spent before the two refreshes, since both read FreePoints: when the
        // last one goes, the count is rewritten and the button dims.
        player.SpendPerkPoint();
        RefreshFreePoints();
        RefreshUpgradeButton();
    }

    /// <summary>
    /// False while the player is not known yet, so the upgrade button is dimmed rather than
    /// failing.
    /// </summary>
    public bool HasFreePoints() => player is not null && player.FreePoints > 0;

    void RefreshFreePoints()
    {
        if (_txtCountPerks is null || player is null) return;
        _txtCountPerks.Text = string.Format(CultureInfo.InvariantCulture, FreePointsFormat,
            Localization.GetTranslation(GameTerms.BonusPointsLabel), player.FreePoints);
    }

    void RefreshUpgradeButton()
    {
        if (_btnUpgrade?.TargetGraphic is { } image) image.Color = HasFreePoints() ? Color.White : Dimmed;
    }

    /// <summary>Back to the menu shown before; the window stays made and is shown again with its menu.</summary>
    public void Close()
    {
        // Without a canvas there is no menu to return to, so the window just hides itself.
        if (CanvasLocation.instance.Alive()) CanvasLocation.instance.OpenMenu(CanvasLocation.instance.cachedMenu);
        else Object.SetActive(false);
    }
}
