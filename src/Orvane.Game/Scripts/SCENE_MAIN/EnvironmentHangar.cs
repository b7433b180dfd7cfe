/*
 * Redraws the hangar's texts from Context and the equipment service. OnStart subscribes to their
 * change events and to the language message, OnDestroy unsubscribes, and enabling the object
 * redraws as well. Refresh fills the stat rows and then the ship's level and name, while a
 * language change rewrites the name alone from the stored term.
 */
using System.Globalization;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;

namespace Orvane.SCENE_MAIN;

/// <summary>
/// The hangar around the equipped ship: its name, its level and a row per ship figure. It refreshes when shown
/// and whenever the equipment or the hub's figures change; the name follows the language.
/// </summary>
public sealed class EnvironmentHangar : Script
{
    public List<HangarMachineStat> _statsInfoPanelElements = [];
    public WorldText? _txtLevel;
    public WorldText? _txtNameShip;
    public string shipNameTerm = "";

    /// <summary>
    /// Kept in fields so that OnDestroy removes the very delegates OnStart added; a newly written
    /// lambda would not match the registered one.
    /// </summary>
    Action<InventoryItemSubType>? _onSlotChanged;
    Action? _onChanged, _onStatsChanged, _onTranslate;
    /// <summary>
    /// The objects subscribed to are remembered, so unsubscribing reaches them even if Context's
    /// statics have changed since.
    /// </summary>
    Context? _subscribedHub;
    Equipments.EquipmentService? _subscribedEquipment;

    protected override void OnEnable() => Refresh();

    protected override void OnStart()
    {
        _onSlotChanged = _ => Refresh();
        _onChanged = Refresh;
        _onStatsChanged = Refresh;
        _onTranslate = RefreshShipName;
        _subscribedEquipment = Context.equipment;
        _subscribedEquipment?.AddSlotChangedListener(_onSlotChanged);
        _subscribedEquipment?.AddChangedListener(_onChanged);
        _subscribedHub = Context.instance.Alive() ? Context.instance : null;
        if (_subscribedHub is not null) _subscribedHub.OnStatsChanged += _onStatsChanged;
        Messenger.AddListener(MessengerKey.ChangeTranslate, _onTranslate);
    }

    protected override void OnDestroy()
    {
        // These fields stay null if OnStart never ran, and then there is nothing to remove.
        if (_onSlotChanged is not null) _subscribedEquipment?.RemoveSlotChangedListener(_onSlotChanged);
        if (_onChanged is not null) _subscribedEquipment?.RemoveChangedListener(_onChanged);
        if (_subscribedHub is not null) _subscribedHub.OnStatsChanged -= _onStatsChanged;
        if (_onTranslate is not null) Messenger.RemoveListener(MessengerKey.ChangeTranslate, _onTranslate);
    }

    public void Refresh()
    {
        if (!ServicesReady()) return;
        foreach (var row in _statsInfoPanelElements)
            row.SetValueText(GetStatValue(row.GetPercs()).ToString(CultureInfo.InvariantCulture));
        RefreshShip();
    }

    /// <summary>
    /// Damage and maximum HP come from the hub's own getters, other figures from the equipment's
    /// total. Neither source is checked for null here, so call it only once ServicesReady holds.
    /// </summary>
    public static long GetStatValue(Percs.Percs perc) => perc switch
    {
        Percs.Percs.DAMAGE => Context.instance!.GetDamage(),
        Percs.Percs.MAX_HP => Context.instance!.GetMaxHp(),
        _ => Context.equipment.GetPercTotal(perc),
    };

    public void RefreshShip()
    {
        if (!ServicesReady()) return;
        var machine = Context.equipment.GetEquippedItem(InventoryItemSubType.EquipmentMachine);
        // Without a setup entry for the machine, the previous name and level stay on display.
        if (Context.instance!.inventoryItemsSetup?.GetItem(machine) is not { } entry) return;
        shipNameTerm = entry.name;
        if (_txtLevel is not null)
            _txtLevel.Text = Context.equipment.GetItemLevel(machine).ToString(CultureInfo.InvariantCulture);
        RefreshShipName();
    }

    public void RefreshShipName()
    {
        // The term is empty until a ship entry has been found, unless it was set beforehand; a
        // language change then leaves the label alone.
        if (_txtNameShip is not null && shipNameTerm.Length > 0) _txtNameShip.Text = Localization.GetTranslation(shipNameTerm);
    }

    static bool ServicesReady() => Context.instance is { IsAlive: true, isInitialized: true } && Context.equipment is not null;
}
