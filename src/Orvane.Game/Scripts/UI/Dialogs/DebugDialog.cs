using Orvane;
using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using static Orvane.InventoryItemName;

namespace UI.Dialogs;

/// <summary>
/// The test panel of the main screen: money, energy, commodities, equipment levels, the pilot's level and free
/// points, changed at once and saved through the services that own them.
/// </summary>
public sealed class DebugDialog : PopUp
{
    public const long MoneyGift = 10000;
    public const long EnergyFull = 250;
    public const long CommodityGift = 10;

    public static readonly IReadOnlyList<InventoryItemName> AllEquipments =
    [
        equipmenBoost1, equipmenDrone1, equipmenShield1, equipmenSecondaryWeapon1,
        equipmentShip2, equipmenWeapon2, equipmenSecondaryWeapon2, equipmenEngine2, equipmenShield2, equipmenBoost2, equipmenDrone2,
        equipmentShip3, equipmenWeapon3, equipmenSecondaryWeapon3, equipmenEngine3, equipmenShield3, equipmenBoost3, equipmenDrone3,
        equipmentShip4, equipmenWeapon4, equipmenSecondaryWeapon4, equipmenEngine4, equipmenShield4, equipmenBoost4, equipmenDrone4,
    ];

    public static readonly IReadOnlyList<InventoryItemName> InitialEquipments = [equipmenBoost1, equipmenDrone1, equipmenShield1];

    public static readonly IReadOnlyList<InventoryItemName> Commodities =
        [commodityBarrels, commodityChips, commodityFood, commodityInstrument, commodityTrash, commodityWeapons];

    public Button? btnAddMoney;
    public Button? btnClearMoney;
    public Button? btnAddEnergy;
    public Button? btnClearEnergy;
    public Button? btnOpenAllEquipments;
    public Button? btnCearAllEquipments;
    public Button? btnAddCommodities;
    public Button? btnCearCommodities;
    public Button? btnEquipmentInitialSet;
    public Button? btnAddLevel;
    public Button? btnAddPerkPoint;

    /// <summary>The close button under its own name; the dialog is closed by it like every popup.</summary>
    public Button? btnClose { get => _btnClose; set => _btnClose = value; }

    protected override void OnStart()
    {
        base.OnStart();
        Bind(btnAddMoney, AddMoney);
        Bind(btnClearMoney, ClearMoney);
        Bind(btnAddEnergy, AddEnergy);
        Bind(btnClearEnergy, ClearEnergy);
        Bind(btnOpenAllEquipments, OpenAllEquipments);
        Bind(btnAddCommodities, AddCommodities);
        Bind(btnEquipmentInitialSet, EquipmentInitialSet);
        Bind(btnAddLevel, AddLevel);
        Bind(btnAddPerkPoint, AddPerkPoint);
        // clearing equipment or commodities is not offered: those buttons stay without an action
    }

    static void Bind(Button? button, Action action) => button?.OnClick.AddListener(action);

    static Context? Hub => Context.instance.Alive() ? Context.instance : null;

    public static void AddMoney()
    {
        if (Hub is not null) Context.AddMoney(MoneyGift);
    }

    public static void ClearMoney()
    {
        if (Hub is not null) Context.SetMoney(0);
    }

    public static void AddEnergy()
    {
        if (Hub is { } hub) hub.GetInventoryService().Set(energy, EnergyFull);
    }

    public static void ClearEnergy()
    {
        if (Hub is { } hub) hub.GetInventoryService().Set(energy, 0);
    }

    public static void OpenAllEquipments() => Upgrade(AllEquipments);

    public static void EquipmentInitialSet() => Upgrade(InitialEquipments);

    static void Upgrade(IReadOnlyList<InventoryItemName> items)
    {
        if (Hub is not { } hub) return;
        var equipment = hub.GetEquipment();
        foreach (var item in items) equipment.UpgradeDetail(item);
    }

    public static void AddCommodities()
    {
        if (Hub is not { } hub) return;
        var inventory = hub.GetInventoryService();
        foreach (var item in Commodities) inventory.Add(item, CommodityGift);
    }

    /// <summary>One level up without a free point or any notification; screens show it at their next refresh.</summary>
    public static void AddLevel()
    {
        if (Hub is not { } hub) return;
        var level = hub.GetPlayer().PlayerLevel;
        level.Set(level.Level + 1, level.Experience);
        level.Save();
    }

    public static void AddPerkPoint()
    {
        if (Hub is { } hub) hub.GetPlayer().AddPerkPoint();
    }
}
