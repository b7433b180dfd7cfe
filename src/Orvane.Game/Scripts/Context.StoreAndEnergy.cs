using Orvane.Engine;
using Orvane.GameCore.Scripts.Setups;

namespace Orvane;

/// <summary>The hub's share of the planet store and the energy refill.</summary>
public sealed partial class Context
{
    /// <summary>Per-planet shop tables and price factors; the game's data file unless the scene sets them.</summary>
    public PlanetsShopSetup planetsShopData = null!;

    /// <summary>Set by the scene that builds the hub.</summary>
    public EnergyManager energyService = null!;

    /// <summary>The planet store; replaced at every hub start-up, and outlives scene changes until then.</summary>
    public static StoreService store = null!;

    partial void InitStore()
    {
        planetsShopData ??= PlanetsShopSetup.Shared;
        store = new StoreService(new HubStoreWorld());
        store.Clear();
        store.Init();
        Log.Info($"Planet store ready: {store.GetStock().Count} offers");
    }

    partial void InitEnergy()
    {
        energyService ??= Object.AddComponent<EnergyManager>();
        energyService.Initialize();
        Log.Info($"Energy ready: capacity {energyService.MaxCapacity}");
    }
}
