using Orvane.GameCore.Scripts.Setups;
using Orvane.Storage_Service.Scripts;
using Setups;

namespace Orvane;

/// <summary>What the planet store reads from the rest of the game: the hub in play, a hand-made one in tests.</summary>
public interface IStoreWorld
{
    StorageService Storage { get; }
    LOCATION SelectedPlace { get; }
    /// <summary>The shop table of a planet, or null (the lookup logs).</summary>
    IReadOnlyList<PlanetShopData>? GetShopList(LOCATION place);
    InventoryItemSO? GetItem(InventoryItemName item);
    long BuyPrice(LOCATION place, InventoryItemName item);
    /// <summary>min inclusive, max exclusive.</summary>
    int Range(int min, int maxExclusive);
    /// <summary>Calls <paramref name="handler"/> whenever the ship arrives at a place.</summary>
    void AddLocationChangedListener(Action handler);
}
