using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.GameCore.Scripts.Setups;
using Orvane.Storage_Service.Scripts;
using Setups;

namespace Orvane.InventoryService.Scripts;

/// <summary>
/// How much of each item the player owns. Only items of the inventory catalogue have counts; anything else reads 0
/// and ignores changes. Every change saves the whole record before it is announced, so a listener finds it stored.
/// </summary>
public sealed class InventoryService : Script
{
    public ItemsSetup _inventoryItemsSetup = new();
    public InitialInventorySetup _initialInventorySetup = new();

    /// <summary>Called with (item, amount) after an amount is added.</summary>
    public Action<InventoryItemName, double>? OnInventoryIncreasing;
    /// <summary>Called with (item, asked amount) when a removal asked for more than there was.</summary>
    public Action<InventoryItemName, double>? OnInventoryDecreasing;

    readonly Dictionary<InventoryItemName, double> _counts = [];
    readonly Dictionary<InventoryItemName, InventoryItemSO> _definitions = [];
    internal StorageService _storageService = new();
    readonly string _storageKey = DBKeys.PlayerInventory;
    event Action<InventoryItemName>? _changed;

    /// <summary>Every catalogue item at 0, the starting amounts added, then the saved amounts laid over them.</summary>
    public void Init()
    {
        _counts.Clear();
        _definitions.Clear();
        // a name listed twice is refused when the data is checked; here the first entry stands
        foreach (var definition in _inventoryItemsSetup.GetItems())
            if (_counts.TryAdd(definition.inventoryItemName, 0)) _definitions[definition.inventoryItemName] = definition;

        foreach (var entry in _initialInventorySetup.GetInitialItems())
            if (_counts.ContainsKey(entry.item)) _counts[entry.item] += entry.count;

        Load();
    }

    void Load()
    {
        var saved = _storageService.Load<Dictionary<string, double>>(_storageKey);
        if (saved is null) return;
        foreach (var (name, count) in saved)
            if (SavedEnumKey<InventoryItemName>.TryParse(name, out var item) && _counts.ContainsKey(item))
                _counts[item] = count;
        _changed?.Invoke(InventoryItemName.none);
    }

    void Save() => _storageService.Save(_storageKey, _counts);

    public void Add(InventoryItemName item, double amount)
    {
        if (item is InventoryItemName.detailsUpgradesShip or InventoryItemName.detailsUpgradesEngine or InventoryItemName.detailsUpgradesShield)
            Log.Info($"Inventory: {amount} {item} added");
        if (!_counts.TryGetValue(item, out var count)) return;
        _counts[item] = count + amount;
        OnInventoryIncreasing?.Invoke(item, amount);
        Save();
        _changed?.Invoke(item);
    }

    /// <summary>Takes the amount away; a count never goes below 0.</summary>
    public void Remove(InventoryItemName item, double amount)
    {
        if (!_counts.TryGetValue(item, out var count)) return;
        count -= amount;
        if (count < 0)
        {
            count = 0;
            OnInventoryDecreasing?.Invoke(item, amount);
        }
        _counts[item] = count;
        Save();
        _changed?.Invoke(item);
    }

    /// <summary>Sets the count and saves, without telling any screen.</summary>
    public void Set(InventoryItemName _itemType, double count)
    {
        if (!_counts.ContainsKey(_itemType)) return;
        _counts[_itemType] = count;
        Save();
    }

    public double GetCount(InventoryItemName item) => _counts.TryGetValue(item, out var count) ? count : 0;

    /// <summary>The cargo load: the sum of the counts of countable items.</summary>
    public double GetTotalCountable()
    {
        double total = 0;
        foreach (var (item, count) in _counts)
            if (IsCountable(item)) total += count;
        return total;
    }

    public Dictionary<InventoryItemName, double> GetCountableItems()
    {
        var countable = new Dictionary<InventoryItemName, double>();
        foreach (var (item, count) in _counts)
            if (IsCountable(item)) countable[item] = count;
        return countable;
    }

    public bool IsCountable(InventoryItemName item) => _definitions.TryGetValue(item, out var d) && d.isCountable;

    public Sprite? GetSprite(InventoryItemName item) =>
        _definitions.TryGetValue(item, out var d) && SpriteRegistry.TryGet(d.sprite, out var sprite) ? sprite : null;

    /// <summary>The catalogue kind of an item the inventory holds; <c>none</c> for any other.</summary>
    public InventoryItemType GetItemType(InventoryItemName item) =>
        _definitions.TryGetValue(item, out var d) ? d.inventoryItemType : InventoryItemType.none;

    public double GetInitialCount(InventoryItemName item) => _initialInventorySetup.GetInitialCount(item);

    public void AddChangedListener(Action<InventoryItemName> listener) => _changed += listener;
    public void RemoveChangedListener(Action<InventoryItemName> listener) => _changed -= listener;
}
