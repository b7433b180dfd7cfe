/*
 * Names the trade templates and ties each name to the method that builds it. Register hands over
 * the methods themselves rather than built objects, and code asking for a template must use the
 * same name.
 */
using Orvane.Engine;
using Orvane.PopUpService.Scripts;

namespace Orvane.TemplateDefinitions.Main.Trade;

/// <summary>The trade screens' templates; the popups take the names of their popup types, replacing the stand-ins.</summary>
public static class TradeTemplates
{
    /// <summary>
    /// Taken from the PopUpTypes members with nameof, so renaming a member renames its template too
    /// and the two cannot drift apart.
    /// </summary>
    public static readonly string TradePopup = nameof(PopUpTypes.TradePopup);
    public static readonly string ShopPopUp = nameof(PopUpTypes.ShopPopUp);
    public static readonly string InventoryPopUp = nameof(PopUpTypes.InventoryPopUp);
    public const string CellTemplate = "ItemCell";
    public const string RowTemplate = "ItemRow";
    public const string DetailCardTemplate = "ShopDetail";

    public static void Register()
    {
        Templates.Register(CellTemplate, TradeParts.Cell);
        Templates.Register(RowTemplate, TradeParts.Row);
        Templates.Register(DetailCardTemplate, ShopTemplates.DetailCard);
        Templates.Register(TradePopup, TradePopupTemplate.Build);
        Templates.Register(ShopPopUp, ShopTemplates.ShopPopUp);
        Templates.Register(InventoryPopUp, ShopTemplates.InventoryPopUp);
    }
}
