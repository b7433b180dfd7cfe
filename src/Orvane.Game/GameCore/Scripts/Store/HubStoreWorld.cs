/*
 * Answers the store's questions from the current hub, which is looked up again on each use instead
 * of being kept. The selected place and buy price come from static Context members, so they do not
 * pass through the Hub check.
 */
using Orvane.Engine;
using Orvane.GameCore.Scripts.Setups;
using Orvane.Storage_Service.Scripts;
using Setups;

namespace Orvane;

/// <summary>The planet store's view of the live hub.</summary>
public sealed class HubStoreWorld : IStoreWorld
{
    static Context Hub => Context.instance.Alive() ? Context.instance : throw new InvalidOperationException("The planet store needs a live hub");

    public StorageService Storage => Hub.storageService;
    public LOCATION SelectedPlace => Context.GetSelectedPlace();
    public IReadOnlyList<PlanetShopData>? GetShopList(LOCATION place) => Hub.planetsShopData.GetShopList(place);
    public InventoryItemSO? GetItem(InventoryItemName item) => Hub.inventoryItemsSetup.GetItem(item);
    public long BuyPrice(LOCATION place, InventoryItemName item) => Context.GetTradePrice(place, item, TradeType.BUY);
    public int Range(int min, int maxExclusive) => Rand.Range(min, maxExclusive);
    /// <summary>
    /// Subscribes to the hub alive at this call; a hub that replaces it needs its own call.
    /// </summary>
    public void AddLocationChangedListener(Action handler) => Hub.OnChangeLocation += handler;
}
