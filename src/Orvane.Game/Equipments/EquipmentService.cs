using Newtonsoft.Json;
using Orvane.Engine;
using Orvane.GameCore.Scripts.Setups;
using Orvane.Percs;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Equipments;

using ExtensionService = Orvane.ExtensionService.ExtensionService;
using Percs = Orvane.Percs.Percs;

/// <summary>
/// The level of every equipment item, the item in each slot, and the ship's perk totals from what is equipped.
/// </summary>
public sealed class EquipmentService
{
    static readonly IReadOnlyList<Percs> AllPercs = Enum.GetValues<Percs>();
    static readonly IReadOnlyList<InventoryItemSubType> TotalledSlots =
    [
        InventoryItemSubType.EquipmentMachine, InventoryItemSubType.EquipmentEngine, InventoryItemSubType.EquipmentWeapon,
        InventoryItemSubType.EquipmentExtraWeapon, InventoryItemSubType.EquipmentShield, InventoryItemSubType.EquipmentHelper,
        InventoryItemSubType.EquipmentBooster,
    ];

    /// <summary>What a new player's ship carries, in fitting order; the fitted items must start owned.</summary>
    public static readonly IReadOnlyList<(InventoryItemSubType Slot, InventoryItemName Item)> DefaultSlots =
    [
        (InventoryItemSubType.EquipmentMachine, InventoryItemName.equipmentShip1),
        (InventoryItemSubType.EquipmentEngine, InventoryItemName.equipmenEngine1),
        (InventoryItemSubType.EquipmentHelper, InventoryItemName.none),
        (InventoryItemSubType.EquipmentExtraWeapon, InventoryItemName.none),
        (InventoryItemSubType.EquipmentWeapon, InventoryItemName.equipmenWeapon2),
        (InventoryItemSubType.EquipmentBooster, InventoryItemName.none),
        (InventoryItemSubType.EquipmentShield, InventoryItemName.none),
    ];

    EquipmentState _state = new();
    EquipmentsSetup _equipmentsSetup = new();
    StorageService? _storage;
    ExtensionService? _flags;
    List<Perc>? _totals;
    readonly Dictionary<Percs, int> _totalIndex = [];

    event Action<InventoryItemSubType>? _slotChanged;
    event Action? _upgraded;
    event Action? _changed;

    /// <summary>Initializes from the live hub's item catalogue, equipment setup, inventory, storage and flags.</summary>
    public void Initialize()
    {
        var hub = Context.instance ?? throw new InvalidOperationException("The equipment service needs a live hub");
        var inventory = hub._inventoryService ?? throw new InvalidOperationException("The hub has no inventory");
        Initialize(hub.inventoryItemsSetup, hub.equipmentsSetup, inventory.GetInitialCount, hub.storageService, hub.ExtensionService);
    }

    /// <summary>
    /// Builds the detail list from the catalogue (owned at level 1 when the starting inventory lists the item),
    /// fits the default items, lays the saved record over them and computes the totals. Saves nothing.
    /// </summary>
    internal void Initialize(AllInventoryItemsSetup catalogue, EquipmentsSetup equipmentsSetup,
        Func<InventoryItemName, double> initialCount, StorageService storage, ExtensionService flags)
    {
        _equipmentsSetup = equipmentsSetup;
        _storage = storage;
        _flags = flags;
        _state = new EquipmentState();
        foreach (var definition in catalogue.GetItems())
        {
            if (definition.inventoryItemType != InventoryItemType.details) continue;
            _state.details.Add(new MachineDetail
            {
                type = definition.InventoryItemSubType,
                name = definition.inventoryItemName,
                lvl = initialCount(definition.inventoryItemName) > 0 ? 1 : 0,
            });
        }
        _state.BuildIndex();

        foreach (var (slot, item) in DefaultSlots) Equip(slot, item, false, false);

        Load();
        RebuildPercTotals();
    }

    void Load()
    {
        var saved = Storage.Load<SavedRecord>(DBKeys.Equipment);
        if (saved is null) return;
        LoadSlot(InventoryItemSubType.EquipmentMachine, saved.currentMachine);
        LoadSlot(InventoryItemSubType.EquipmentEngine, saved.currentEngine);
        LoadSlot(InventoryItemSubType.EquipmentHelper, saved.currentDrone);
        LoadSlot(InventoryItemSubType.EquipmentExtraWeapon, saved.currentExtraWeapon);
        LoadSlot(InventoryItemSubType.EquipmentWeapon, saved.currentWeapon);
        LoadSlot(InventoryItemSubType.EquipmentBooster, saved.currentBooster);
        LoadSlot(InventoryItemSubType.EquipmentShield, saved.currentShield);
        foreach (var detail in saved.details ?? [])
            if (detail is not null) _state.SetDetailLevel(detail.name, detail.lvl);
    }

    /// <summary>An empty saved slot stays empty; one naming an item that does not fit it keeps the default.</summary>
    void LoadSlot(InventoryItemSubType slot, InventoryItemName? item)
    {
        if (item is not { } name) return;
        if (name != InventoryItemName.none && _state.FindDetail(name)?.type != slot)
        {
            Log.Warning($"Equipment: saved {slot} holds {name}, which does not fit it; keeping {_state.GetSlotItem(slot)}");
            return;
        }
        Equip(slot, name, false, false);
    }

    public void Save() => Storage.Save(DBKeys.Equipment, _state);

    /// <summary>
    /// Puts the item (or none) into the slot. With <paramref name="recompute"/> the totals follow at once, also when
    /// the slot is emptied; with <paramref name="save"/> the road map opens and the record is stored.
    /// </summary>
    public void Equip(InventoryItemSubType slot, InventoryItemName item, bool recompute, bool save)
    {
        _state.SetSlotItem(slot, item);
        if (recompute) RecomputePercTotals();
        _slotChanged?.Invoke(slot);
        if (save)
        {
            _flags?.Set(ExtensionType.OpenedRoadMap, true);
            Save();
        }
        _changed?.Invoke();
    }

    public InventoryItemName GetEquippedItem(InventoryItemSubType slot) => _state.GetSlotItem(slot);
    public bool IsEquipped(InventoryItemName item) => _state.IsEquipped(item);
    public int GetItemLevel(InventoryItemName item) => item == InventoryItemName.none ? 0 : _state.GetDetailLevel(item);

    public void SetDetailLevel(InventoryItemName item, int level)
    {
        _state.SetDetailLevel(item, level);
        Save();
        _changed?.Invoke();
    }

    /// <summary>One level more, saved; the totals are left for the caller to rebuild.</summary>
    public void UpgradeDetail(InventoryItemName item)
    {
        _state.IncreaseDetailLevel(item);
        Save();
        _upgraded?.Invoke();
        _changed?.Invoke();
    }

    public InventoryItemSubType GetDetailType(InventoryItemName item) => _state.FindDetail(item)?.type ?? InventoryItemSubType.None;

    public bool HasOwnedDetailOfType(InventoryItemSubType slot) => GetFirstOwnedDetailOfType(slot) != InventoryItemName.none;

    public InventoryItemName GetFirstOwnedDetailOfType(InventoryItemSubType slot)
    {
        foreach (var detail in _state.details)
            if (detail.type == slot && detail.lvl > 0) return detail.name;
        return InventoryItemName.none;
    }

    public List<MachineDetail> GetDetails() => _state.details;

    /// <summary>The item's perks at its current level (level-1 value plus one step per level above 1).</summary>
    public List<Perc> GetItemPercs(InventoryItemName item)
    {
        var result = new List<Perc>();
        var percs = _equipmentsSetup.GetPercs(item);
        if (percs is null) return result;
        var level = GetItemLevel(item);
        foreach (var perc in percs)
            result.Add(new Perc(perc.percType, StatUpgradeRules.GetValueAtLevel(perc.percType, perc.value, level - 1)));
        return result;
    }

    public long GetPercTotal(Percs percType)
    {
        if (_totals is null) RebuildPercTotals();
        return _totalIndex.TryGetValue(percType, out var i) ? _totals![i].value : 0;
    }

    public List<Perc> GetPercTotals()
    {
        RebuildPercTotals();
        return _totals!;
    }

    public void RebuildPercTotals()
    {
        _totals = new List<Perc>(AllPercs.Count);
        _totalIndex.Clear();
        foreach (var perc in AllPercs)
        {
            _totalIndex[perc] = _totals.Count;
            _totals.Add(new Perc(perc, 0));
        }
        RecomputePercTotals();
    }

    void RecomputePercTotals()
    {
        if (_totals is null)
        {
            RebuildPercTotals();
            return;
        }
        foreach (var total in _totals) total.value = 0;
        foreach (var slot in TotalledSlots)
        {
            var item = _state.GetSlotItem(slot);
            if (item == InventoryItemName.none) continue;
            var percs = _equipmentsSetup.GetPercs(item);
            if (percs is null) continue;
            var level = _state.GetDetailLevel(item);
            foreach (var perc in percs)
                if (_totalIndex.TryGetValue(perc.percType, out var i))
                    _totals[i].value += StatUpgradeRules.GetValueAtLevel(perc.percType, perc.value, level - 1);
        }
    }

    public EquipmentsSetup GetEquipmentsSetup() => _equipmentsSetup;

    public void AddSlotChangedListener(Action<InventoryItemSubType> listener) => _slotChanged += listener;
    public void RemoveSlotChangedListener(Action<InventoryItemSubType> listener) => _slotChanged -= listener;
    public void AddUpgradeListener(Action listener) => _upgraded += listener;
    public void RemoveUpgradeListener(Action listener) => _upgraded -= listener;
    public void AddChangedListener(Action listener) => _changed += listener;
    public void RemoveChangedListener(Action listener) => _changed -= listener;

    StorageService Storage => _storage ?? throw new InvalidOperationException("EquipmentService used before Initialize");

    /// <summary>The saved record as read back: a slot member that is missing stays null and keeps the default.</summary>
    sealed class SavedRecord
    {
        [JsonProperty("d")] public List<MachineDetail?>? details { get; set; }
        [JsonProperty("ma")] public InventoryItemName? currentMachine { get; set; }
        [JsonProperty("en")] public InventoryItemName? currentEngine { get; set; }
        [JsonProperty("wp")] public InventoryItemName? currentWeapon { get; set; }
        [JsonProperty("ew")] public InventoryItemName? currentExtraWeapon { get; set; }
        [JsonProperty("sh")] public InventoryItemName? currentShield { get; set; }
        [JsonProperty("dr")] public InventoryItemName? currentDrone { get; set; }
        [JsonProperty("bo")] public InventoryItemName? currentBooster { get; set; }
    }
}
