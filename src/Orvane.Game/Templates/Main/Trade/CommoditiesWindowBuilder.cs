using Orvane.Engine;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Main.Trade;

/// <summary>The commodities window of the main scene: the goods in the hold over the stock of the selected planet's shop.</summary>
public static class CommoditiesWindowBuilder
{
    public const string ObjectName = "WindowCommodities";

    /// <summary>Builds the window under <paramref name="parent"/>, filling it, and returns the window's object.</summary>
    public static SceneObject Build(Transform parent)
    {
        var window = Ui.Node(parent, ObjectName, Place.Fill());
        var column = ShopTemplates.Window(window.Transform, "trade/commodities", Place.Fill(24, 20, 24, 20), out var bar, out _);
        ShopTemplates.SectionTitle(column, "CargoTitle", "trade/cargo");
        ShopTemplates.CargoGrid(column, bar);
        ShopTemplates.SectionTitle(column, "ShopTitle", "trade/shop");
        ShopTemplates.ShopContent(column, bar);
        return window;
    }
}
