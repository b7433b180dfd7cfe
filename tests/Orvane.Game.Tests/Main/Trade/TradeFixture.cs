using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.GameCore.Scripts.Setups;
using Orvane.PANEL_MAIN.WINDOW_COMMODITIES;
using Orvane.SceneDefinitions;
using Orvane.TemplateDefinitions.Main.Trade;
using Orvane.UiKit;

namespace Orvane.Game.Tests.Main.Trade;

/// <summary>
/// The hub and the commodities window on a bare scene. The shop's stock, the coins, the hold and the selected
/// place are set by each test; purchases reported to the daily missions are counted.
/// </summary>
sealed class TradeFixture : IDisposable, IDealProgress
{
    public const string Scene = "TradeTest";

    public readonly TestHost Host;
    public int ConfirmedDeals;

    public TradeFixture()
    {
        var game = GameContent.CreateOptions();
        var options = new EngineOptions
        {
            FirstScene = Scene,
            Scenes = [.. game.Scenes, new DelegateScene(Scene, Build)],
            RegisterContent = game.RegisterContent,
            AssetsRoot = game.AssetsRoot,
        };
        options.BeforeFirstSceneLoad.AddRange(game.BeforeFirstSceneLoad);
        Host = TestHost.Start(options);
        Host.Frame();
        DealReports.listener = this;
    }

    static void Build()
    {
        HubBuilder.Build();
        new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        var canvas = Ui.ScreenCanvas("TradeCanvas", GameLayers.UI);
        CommoditiesWindowBuilder.Build(canvas.Transform).SetActive(false);
    }

    public void AddConfirmedDeal(int amount) => ConfirmedDeals += amount;

    public Context Hub => Context.instance!;
    public InventoryService.Scripts.InventoryService Inventory => Hub.GetInventoryService();
    public InventoryCapacityController WindowBar => Host.Object("WindowCommodities/Panel/CargoSlot/InventoryCapacity").GetComponent<InventoryCapacityController>()!;

    /// <summary>
    /// A place other than the current one with a commodity that both shops list at different factors, so a price
    /// taken at the wrong place shows.
    /// </summary>
    public (LOCATION Place, PlanetShopData Row) OtherPlaceWithCommodity()
    {
        var current = Context.GetCurrentPlace();
        var here = PlanetsShopSetup.Shared.GetShopList(current) ?? [];
        foreach (var place in Enum.GetValues<LOCATION>())
        {
            if (place == current) continue;
            foreach (var row in PlanetsShopSetup.Shared.GetShopList(place) ?? [])
            {
                if (!CommodityPrice.IsCommodity(row.InventoryName) || row.BuyPrice == row.SellPrice) continue;
                var local = here.FirstOrDefault(r => r.InventoryName == row.InventoryName);
                if (local is not null && local.BuyPrice != row.BuyPrice && local.SellPrice != row.SellPrice) return (place, row);
            }
        }
        throw new InvalidOperationException("no two places price a commodity differently");
    }

    public long CataloguePrice(InventoryItemName item) => Hub.inventoryItemsSetup.GetItem(item)!.Price;

    /// <summary>The shop holds only these rows.</summary>
    public void Stock(params (InventoryItemName Item, double Count)[] rows)
    {
        Context.store.Clear();
        foreach (var (item, count) in rows)
            Context.store.GetStock().Add(new StorePurchase(item) { count = count, price = CataloguePrice(item) });
    }

    /// <summary>Empties the hold of goods, then leaves exactly <paramref name="free"/> units of room.</summary>
    public void FreeCargo(long free, InventoryItemName filler = InventoryItemName.commodityTrash)
    {
        foreach (var item in Inventory.GetCountableItems().Keys.ToList()) Inventory.Set(item, 0);
        Inventory.Set(filler, Hub.GetCapacity() - free);
    }

    public void OpenWindow()
    {
        Host.Object("TradeCanvas").Transform.Find("WindowCommodities")!.Object.SetActive(true);
        Host.Frame(2);
    }

    public TradePopup Open(TradeType type, InventoryItemName item, long amount, InventoryCapacityController? bar = null)
    {
        var popup = Hub.PopUpService.ShowTradePopup(type, item, bar, amount)!;
        Host.Frame();
        // a headless frame draws nothing, so the grown deal panel is laid out here before anything is pressed
        Engine.UI.LayoutRebuilder.ForceRebuild(popup.Object.Rect!);
        return popup;
    }

    public static string Deal(string child) => $"{TradeTemplates.TradePopup}/DealPanel/{child}";
    public static string Counter(string child) => Deal($"PriceCounter/{child}");

    public Engine.UI.Slider DealSlider => Host.Object(Counter("SliderCommodityDeal")).GetComponent<Engine.UI.Slider>()!;

    public void Dispose()
    {
        DealReports.listener = null;
        Host.Dispose();
    }
}
