using Orvane.Engine;
using Orvane.GameCore.Scripts.Setups;
using Orvane.Storage_Service.Scripts;

namespace Orvane;

/// <summary>
/// The planet store: what the shop of the place just arrived at offers right now. The stock is drawn anew on every
/// arrival (up to three commodities in random order, then every detail row of the planet's table in table order)
/// and saved, so it survives scene changes and restarts; purchases lower a row's count and save at once.
/// </summary>
public sealed class StoreService
{
    readonly IStoreWorld _world;
    StorageService? storageService;
    readonly List<StorePurchase> purchases = [];

    public StoreService(IStoreWorld world) => _world = world;

    /// <summary>First call: take the hub's storage and listen for arrivals. Then restore the saved stock, or draw
    /// and save a first one when none is stored or the stored one cannot be read.</summary>
    public void Init()
    {
        if (storageService is null)
        {
            storageService = _world.Storage;
            _world.AddLocationChangedListener(OnLocationChanged);
        }
        if (storageService.HasKey(DBKeys.GameStoreOffers) && LoadSaved() is { } saved)
        {
            purchases.AddRange(saved);
            return;
        }
        Regenerate();
    }

    List<StorePurchase>? LoadSaved()
    {
        var saved = Storage.Load<List<StorePurchase>>(DBKeys.GameStoreOffers);
        if (saved is not null && !saved.Contains(null!)) return saved;
        Log.Warning("Planet store: the saved stock cannot be read; a new stock is drawn");
        return null;
    }

    public void OnLocationChanged() => Regenerate();

    public void Regenerate()
    {
        Clear();
        // One lookup for both halves, so a planet without a table is reported once.
        var list = _world.GetShopList(_world.SelectedPlace);
        AddRows(PickRandomItems(3, InventoryItemType.commodities, list));
        AddDetails(list);
        Save();
    }

    public void Clear() => purchases.Clear();

    public void AddRandomCommodities(int n) => AddRows(PickRandomItems(n, InventoryItemType.commodities));

    public void AddRandomDetails(int n) => AddRows(PickRandomItems(n, InventoryItemType.details));

    public void AddDetails() => AddDetails(_world.GetShopList(_world.SelectedPlace));

    void AddDetails(IReadOnlyList<PlanetShopData>? list)
    {
        if (list is null) return;
        for (var i = 0; i < list.Count; i++)
            if (_world.GetItem(list[i].InventoryName)?.inventoryItemType == InventoryItemType.details)
                AddRow(list[i].InventoryName);
    }

    void AddRows(List<InventoryItemName> items)
    {
        foreach (var item in items) AddRow(item);
    }

    void AddRow(InventoryItemName item)
    {
        var row = new StorePurchase(item);
        row.Randomize(_world);
        purchases.Add(row);
    }

    public List<InventoryItemName> PickRandomItems(int n, InventoryItemType type) =>
        PickRandomItems(n, type, _world.GetShopList(_world.SelectedPlace));

    /// <summary>The items of <paramref name="type"/> in the table, shuffled from the end, first <paramref name="n"/>.</summary>
    List<InventoryItemName> PickRandomItems(int n, InventoryItemType type, IReadOnlyList<PlanetShopData>? list)
    {
        var kept = new List<InventoryItemName>();
        if (list is null) return kept;
        for (var i = 0; i < list.Count; i++)
            if (_world.GetItem(list[i].InventoryName)?.inventoryItemType == type)
                kept.Add(list[i].InventoryName);

        var k = kept.Count;
        while (k > 1)
        {
            var j = _world.Range(0, k);
            k--;
            (kept[j], kept[k]) = (kept[k], kept[j]);
        }
        if (kept.Count > n) kept.RemoveRange(Math.Max(0, n), kept.Count - Math.Max(0, n));
        return kept;
    }

    /// <summary>How many of <paramref name="item"/> are on offer; 0 when it is not stocked.</summary>
    public double GetCount(InventoryItemName item) => Find(item)?.count ?? 0;

    /// <summary>Takes a bought amount out of the stock and saves; an item that is not stocked changes nothing.</summary>
    public void RemoveFromStock(InventoryItemName item, double amount)
    {
        if (Find(item) is not { } row) return;
        row.count -= amount;
        Save();
    }

    public void Save() => Storage.Save(DBKeys.GameStoreOffers, purchases);

    public List<StorePurchase> GetStock() => purchases;

    StorePurchase? Find(InventoryItemName item)
    {
        for (var i = 0; i < purchases.Count; i++)
            if (purchases[i]._inventoryItemName == item) return purchases[i];
        return null;
    }

    StorageService Storage => storageService ?? throw new InvalidOperationException("The planet store is used before Init");
}
