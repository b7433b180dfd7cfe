using Orvane.Engine;
using Orvane.Equipments;
using Orvane.GameCore.Extensions;
using Orvane.GameCore.Scripts;
using Orvane.GameCore.Scripts.Setups;
using Orvane.PlayerExperience;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.Reputation;

namespace Orvane;

// Code directly in this namespace cannot alias InventoryService, ExtensionService or Percs: the namespaces of
// those names are members here and win, so the types are written through their namespaces.

/// <summary>The hub's share of the player's state: its services, setups and the figures built from them.</summary>
public sealed partial class Context
{
    /// <summary>Highest amount a trade slider offers, whatever the item.</summary>
    const long MaxDealQuantity = 645656;

    public InventoryService.Scripts.InventoryService? _inventoryService;
    public EquipmentsSetup equipmentsSetup = null!;
    public AllInventoryItemsSetup inventoryItemsSetup = null!;
    public PlayerEffectsSetup PlayerEffectsSetup = null!;

    /// <summary>The equipment service; replaced at every hub start-up, and outlives scene changes until then.</summary>
    public static EquipmentService equipment = null!;

    public ExtensionService.ExtensionService ExtensionService { get; set; } = null!;
    public ReputationService reputationService { get; set; } = null!;
    public Player player = null!;
    public LocationProgress locationProgress = null!;
    public PlayerEffects playerEffects = null!;

    public InventoryService.Scripts.InventoryService GetInventoryService() => _inventoryService!;
    public Player GetPlayer() => player;
    public LocationProgress GetLocationProgress() => locationProgress;
    public EquipmentService GetEquipment() => equipment;

    /// <summary>Setups not wired by the scene come from the game's data files.</summary>
    void TakeSetups()
    {
        var setups = PlayerStateSetups.Current;
        equipmentsSetup ??= setups.Equipments;
        inventoryItemsSetup ??= setups.Items;
        PlayerEffectsSetup ??= setups.PlayerEffects;
        if (_inventoryService is null)
            _inventoryService = Object.AddComponent<InventoryService.Scripts.InventoryService>(c =>
            {
                c._inventoryItemsSetup = setups.InventoryItems;
                c._initialInventorySetup = setups.InitialInventory;
            });
    }

    partial void InitExtensions()
    {
        ExtensionService = new ExtensionService.ExtensionService();
        ExtensionService.Init(storageService);
    }

    partial void InitEquipment()
    {
        TakeSetups();
        equipment = new EquipmentService();
        equipment.Initialize();
        Log.Info("Equipment ready");
    }

    partial void InitPlayer()
    {
        player = new Player(storageService);
        player.Init();
        Log.Info($"Player at level {player.GetLevel()}");
    }

    partial void InitInventory()
    {
        _inventoryService!.Init();
        Log.Info("Inventory ready");
    }

    partial void InitLocationProgress()
    {
        locationProgress = new LocationProgress();
        locationProgress.Init();
        Log.Info($"Travel state at {locationProgress.GetCurrentLocation()}");
    }

    partial void InitPlayerEffects()
    {
        playerEffects = new PlayerEffects(storageService);
        playerEffects.Init(PlayerEffectsSetup);
        Log.Info("Bonus levels ready");
    }

    partial void InitReputation()
    {
        reputationService = new ReputationService();
        reputationService.Init(storageService);
    }

    partial void AddBonusLevelListener() => playerEffects?.AddChangedListener(OnBonusLevelChanged);

    partial void RemoveBonusLevelListener() => playerEffects?.RemoveChangedListener(OnBonusLevelChanged);

    public void OnBonusLevelChanged(PlayerBonus _) => RecalculateStats();

    static partial void ResetServiceStatics() => equipment = null!;

    // ---- ship figures ----
    // Outside a battle the battle figures are neutral (no flat damage or HP, multiplier 1).

    partial void ComputeDamage() =>
        cachedDamage = FigureMath.Damage(equipment.GetPercTotal(Percs.Percs.DAMAGE), playerEffects.GetValue(PlayerBonus.Damage),
            BattleBonusStats.damage, BattleBonusStats.dmgBonus);

    partial void ComputeMaxHp() =>
        cachedMaxHp = FigureMath.MaxHp(playerEffects.GetValue(PlayerBonus.HP), equipment.GetPercTotal(Percs.Percs.MAX_HP), BattleBonusStats.hpBonus);

    public float GetCriticalDamage() => equipment.GetPercTotal(Percs.Percs.CRITICAL_DAMAGE);
    public float GetCriticalChance() => equipment.GetPercTotal(Percs.Percs.CRITICAL_CHANCE);
    public long GetCapacity() => equipment.GetPercTotal(Percs.Percs.CAPACITY);
    public long GetHpRegeneration() => equipment.GetPercTotal(Percs.Percs.REGEN_HP);
    public long GetEnergyStat() => equipment.GetPercTotal(Percs.Percs.ENERGY);

    /// <summary>The cargo on board: the countable goods, truncated to whole units.</summary>
    public long GetCargoLoad() => (long)Live._inventoryService!.GetTotalCountable();

    /// <summary>Room left in the hold; negative when the cargo exceeds the capacity.</summary>
    public long GetFreeCapacity() => GetCapacity() - GetCargoLoad();

    // ---- static operations on the live hub ----

    static Context Live => instance.Alive() ? instance : throw new InvalidOperationException("No live hub");

    public static void SelectPreviousPlace() => Live.locationProgress.SelectPreviousLocation();
    public static void SelectNextPlace() => Live.locationProgress.SelectNextLocation();
    public static void SelectPlace(LOCATION place) => Live.locationProgress.SelectLocation(place);
    public static bool IsAtSelectedPlace() => GetSelectedPlace() == GetCurrentPlace();
    public static LOCATION GetCurrentPlace() => Live.locationProgress.GetCurrentLocation();
    public static LOCATION GetSelectedPlace() => Live.locationProgress.GetSelectedLocation();
    public static string GetSelectedPlaceName() => Live.locationProgress.GetSelectedName();
    public static long GetTravelCost() => Live.locationProgress.GetTravelCost();

    /// <summary>The price of an item at a place for buying or selling (whole coins, truncated).</summary>
    public static long GetTradePrice(LOCATION place, InventoryItemName item, TradeType tradeType) =>
        Live.locationProgress.GetPrice(place, item, tradeType);

    public static long GetMaxDealQuantity(InventoryItemName item) => MaxDealQuantity;
    public static long GetEnergy() => (long)Live._inventoryService!.GetCount(InventoryItemName.energy);
    public static void AddMoney(long amount) => Live._inventoryService!.Add(InventoryItemName.money, amount);
    public static void SpendMoney(long amount) => Live._inventoryService!.Remove(InventoryItemName.money, amount);
    public static void SetMoney(long amount) => Live._inventoryService!.Set(InventoryItemName.money, amount);
    public static long GetMoney() => (long)Live._inventoryService!.GetCount(InventoryItemName.money);
    public static long GetHardMoney() => (long)Live._inventoryService!.GetCount(InventoryItemName.hard_money);
}
