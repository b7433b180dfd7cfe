using Newtonsoft.Json;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>The shop table of one planet; the order of its detail rows is the order they are stocked in.</summary>
public sealed class PlanetShopSetup
{
    [JsonRequired] public LOCATION Location { get; init; }
    [JsonRequired] public List<PlanetShopData> shopData { get; init; } = [];

    public PlanetShopData? GetShopData(InventoryItemName item)
    {
        for (var i = 0; i < shopData.Count; i++)
            if (shopData[i].InventoryName == item) return shopData[i];
        return null;
    }
}
