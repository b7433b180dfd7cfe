/*
 * Fills the top bar and opens pop-ups from its buttons. OnStart writes only the level; the money,
 * hard money and energy are written when Refresh is called. After that, inventory changes rewrite
 * the money label through OnInventoryChanged, and a language change rewrites the level, whose
 * suffix is translated. OnDestroy takes both subscriptions back.
 */
using System.Globalization;
using Orvane;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.UI;
using Orvane.InventoryService.Scripts;
using PopUpTypes = Orvane.PopUpService.Scripts.PopUpTypes;

namespace UI;

/// <summary>The top bar of the main scene: money, hard money, energy with its refill countdown, and the level.</summary>
public sealed class TopInfoPanel : Script
{
    /// <summary>Written right after the level number.</summary>
    public const string LevelSuffixTerm = Utils.GameTerms.LevelSuffix;

    public Label _txtMoney = null!;
    public Label _txtSMoney = null!;
    public Label _txtLvl = null!;
    public CounterEnergy _counterEnergy = null!;
    public Button _btnMenu = null!;
    public Button? _btnMoney;
    public Button _btnSMoney = null!;
    public Button _btnEnergy = null!;

    /// <summary>
    /// The service subscribed to in OnStart, kept so that OnDestroy unsubscribes from that same
    /// instance; null when there was no context at the start.
    /// </summary>
    InventoryService? subscribed;

    protected override void OnStart()
    {
        if (Context.instance.Alive())
        {
            subscribed = Context.instance.GetInventoryService();
            subscribed.AddChangedListener(OnInventoryChanged);
        }
        _btnMenu.OnClick.AddListener(OpenSettings);
        _btnSMoney.OnClick.AddListener(OpenDebug);
        _btnEnergy.OnClick.AddListener(OpenDebug);
        Messenger.AddListener(MessengerKey.ChangeTranslate, RefreshLevel);
        RefreshLevel();
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(MessengerKey.ChangeTranslate, RefreshLevel);
        // The context can be destroyed before this panel, in which case the service is left alone.
        if (subscribed is not null && Context.instance.Alive()) subscribed.RemoveChangedListener(OnInventoryChanged);
        subscribed = null;
    }

    public void Refresh()
    {
        _txtMoney.Text = Decimal(Context.GetMoney());
        _txtSMoney.Text = Decimal(Context.GetHardMoney());
        _counterEnergy.RefreshEnergyCount();
    }

    public void RefreshLevel()
    {
        // Without a context the label shows level 0 with the suffix.
        var level = Context.instance.Alive() ? Context.instance.GetPlayer().GetLevel() : 0;
        _txtLvl.Text = Decimal(level) + Localization.GetTranslation(LevelSuffixTerm);
    }

    public void OnInventoryChanged(InventoryItemName item)
    {
        // Changes of other items are ignored here; hard money is rewritten in Refresh.
        if (item == InventoryItemName.money) _txtMoney.Text = Decimal(Context.GetMoney());
    }

    void OpenSettings()
    {
        if (!Context.instance.Alive()) return;
        Context.instance.GetAudioService().PlaySfx(SfxType.commonClick);
        Context.instance.PopUpService.ShowPopUp(PopUpTypes.SettingsPopup);
    }

    void OpenDebug()
    {
        if (Context.instance.Alive()) Context.instance.PopUpService.ShowPopUp(PopUpTypes.DebugDialog);
    }

    /// <summary>
    /// Invariant digits without group separators, the same in every language: 12500 is written as
    /// 12500.
    /// </summary>
    static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);
}
