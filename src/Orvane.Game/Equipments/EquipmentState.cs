/*
 * Keeps the player's equipment as a list of items with levels, plus one chosen item per slot.
 * Lookups by item go through FindDetail, which reads a name-to-position index; the level methods
 * and IsEquipped build on it. The index is not saved and starts empty, so BuildIndex must run
 * after the record is loaded and after a change to which items the list holds or their order.
 * Slots are plain values, read and written without looking at the list.
 */
using Newtonsoft.Json;

namespace Orvane.Equipments;

/// <summary>
/// The saved equipment record: every equipment item with its level, and the item in each slot
/// (written with short member names; items and slots as integers, an empty slot as -1).
/// </summary>
public sealed class EquipmentState
{
    [JsonProperty("d")] public List<MachineDetail> details { get; set; } = [];
    /// <summary>
    /// Values are positions in details, not items, so an insert, a removal or a replaced list
    /// leaves them stale until BuildIndex runs.
    /// </summary>
    [JsonIgnore] readonly Dictionary<InventoryItemName, int> _detailIndex = [];

    [JsonProperty("ma")] public InventoryItemName currentMachine { get; set; } = InventoryItemName.none;
    [JsonProperty("en")] public InventoryItemName currentEngine { get; set; } = InventoryItemName.none;
    [JsonProperty("wp")] public InventoryItemName currentWeapon { get; set; } = InventoryItemName.none;
    [JsonProperty("ew")] public InventoryItemName currentExtraWeapon { get; set; } = InventoryItemName.none;
    [JsonProperty("sh")] public InventoryItemName currentShield { get; set; } = InventoryItemName.none;
    [JsonProperty("dr")] public InventoryItemName currentDrone { get; set; } = InventoryItemName.none;
    [JsonProperty("bo")] public InventoryItemName currentBooster { get; set; } = InventoryItemName.none;

    /// <summary>Indexes <see cref="details"/> by item, in list order (the first of a name wins).</summary>
    public void BuildIndex()
    {
        _detailIndex.Clear();
        // With one name at positions 0 and 3, TryAdd keeps 0, so lookups and level changes never
        // reach the entry at 3.
        for (var i = 0; i < details.Count; i++)
            _detailIndex.TryAdd(details[i].name, i);
    }

    /// <summary>
    /// An item that is not indexed gives null, which the level methods treat as level 0 or as
    /// nothing to change.
    /// </summary>
    public MachineDetail? FindDetail(InventoryItemName item) =>
        _detailIndex.TryGetValue(item, out var i) ? details[i] : null;

    public InventoryItemName GetSlotItem(InventoryItemSubType slot) => slot switch
    {
        InventoryItemSubType.EquipmentMachine => currentMachine,
        InventoryItemSubType.EquipmentEngine => currentEngine,
        InventoryItemSubType.EquipmentWeapon => currentWeapon,
        InventoryItemSubType.EquipmentExtraWeapon => currentExtraWeapon,
        InventoryItemSubType.EquipmentShield => currentShield,
        InventoryItemSubType.EquipmentHelper => currentDrone,
        InventoryItemSubType.EquipmentBooster => currentBooster,
        _ => InventoryItemName.none,
    };

    /// <summary>Puts the item into the slot; the regeneration slot and <c>None</c> hold nothing.</summary>
    public void SetSlotItem(InventoryItemSubType slot, InventoryItemName item)
    {
        switch (slot)
        {
            case InventoryItemSubType.EquipmentMachine: currentMachine = item; break;
            case InventoryItemSubType.EquipmentEngine: currentEngine = item; break;
            case InventoryItemSubType.EquipmentWeapon: currentWeapon = item; break;
            case InventoryItemSubType.EquipmentExtraWeapon: currentExtraWeapon = item; break;
            case InventoryItemSubType.EquipmentShield: currentShield = item; break;
            case InventoryItemSubType.EquipmentHelper: currentDrone = item; break;
            case InventoryItemSubType.EquipmentBooster: currentBooster = item; break;
        }
    }

    public int GetDetailLevel(InventoryItemName item) => FindDetail(item)?.lvl ?? 0;

    public void SetDetailLevel(InventoryItemName item, int level)
    {
        if (FindDetail(item) is { } detail) detail.lvl = level;
    }

    public void IncreaseDetailLevel(InventoryItemName item)
    {
        if (FindDetail(item) is { } detail) detail.lvl++;
    }

    /// <summary>
    /// The detail's type is not saved, so it must be filled in before this is asked. Only the slot
    /// of that type is compared: a weapon put into the engine slot does not count as equipped.
    /// </summary>
    public bool IsEquipped(InventoryItemName item) =>
        FindDetail(item) is { } detail && GetSlotItem(detail.type) == item;
}
