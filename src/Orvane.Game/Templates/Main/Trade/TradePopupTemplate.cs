using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PANEL_MAIN.WINDOW_COMMODITIES;
using Orvane.UiKit;
using static Orvane.TemplateDefinitions.Main.Trade.TradeParts;

namespace Orvane.TemplateDefinitions.Main.Trade;

/// <summary>
/// The trade popup: the item's picture, name and description over the deal panel, which holds the quantity
/// controls, the player's coins and the deal button. The cargo bar is lent to the panel's top while it is open.
/// </summary>
static class TradePopupTemplate
{
    public static SceneObject Build()
    {
        var root = new SceneObject(TradeTemplates.TradePopup, rect: true);
        Place.Fill().ApplyTo(root.Rect!);
        Ui.Image(root.Transform, "Shade", "ui/white", Palette.Shadow, Place.Fill()).RaycastTarget = true;

        var window = Ui.Image(root.Transform, "Window", "ui/panel", Color.White, Place.Centre(0, 20, 980, 1340), ImageType.Sliced);
        window.RaycastTarget = true;
        var w = window.Transform;
        var well = Ui.Image(w, "IconWell", MainMtradeSprites.Cell, Color.White, Place.From(TopLeft, 190, -190, 250, 250), ImageType.Sliced);
        var icon = Ui.Image(well.Transform, "Icon", null, Color.White, Place.Fill(22, 22, 22, 22), preserveAspect: true);
        Ui.Image(well.Transform, "Frame", MainMtradeSprites.CellFrame, Color.White, Place.Fill(), ImageType.Sliced);
        var name = Ui.Label(w, "TxtName", "", 64, Palette.Gold, Place.From(TopLeft, 640, -110, 540, 90), Alignment.Left, FontStyle.Bold);
        var description = Ui.Label(w, "TxtDescription", "", 36, Palette.TextDim, Place.From(TopLeft, 640, -240, 540, 160), Alignment.TopLeft);
        description.Overflow = TextOverflow.Wrap;
        var closeImage = Ui.Image(w, "BtnClose", "ui/close", Color.White, Place.From(Vector2.One, -30, -30, 110, 110));
        closeImage.RaycastTarget = true;
        var close = closeImage.Object.AddComponent<Button>(b => b.TargetGraphic = closeImage);

        // the panel is a direct child of the popup, which it removes when a deal empties the stock or the hold
        var deal = Ui.Node(root.Transform, "DealPanel", Place.Centre(0, -200, BarWidth, 860));
        var d = deal.Transform;
        var counter = Ui.Node(d, "PriceCounter", Place.From(Top, 0, -330, BarWidth, 360));
        var c = counter.Transform;
        Ui.Image(c, "Plate", "ui/panel-dark", Color.White, Place.Fill(), ImageType.Sliced);
        Caption(c, "TxtQuantityCaption", "trade/quantity", 30, Palette.TextDim, Place.From(TopLeft, 230, -50, 360, 44));
        var quantity = Ui.Label(c, "TxtQuantity", "", 60, Palette.Green, Place.From(TopLeft, 230, -110, 360, 80), style: FontStyle.Bold);
        Caption(c, "TxtCostCaption", "trade/amount", 30, Palette.TextDim, Place.From(new(1, 1), -230, -50, 360, 44));
        var costRow = Ui.Node(c, "Cost", Place.From(new(1, 1), -230, -110, 360, 80));
        Ui.Image(costRow.Transform, "Coin", "icon/money", Color.White, Place.From(Left, 40, 0, 60, 60), preserveAspect: true);
        var cost = Ui.Label(costRow.Transform, "TxtCost", "", 60, Palette.Gold, Place.Fill(80, 0, 0, 0), style: FontStyle.Bold);
        var min = StepButton(c, "BtnMin", "ui/button", "MIN", Place.From(new(0, 0), 80, 90, 120, 100));
        var minus = StepButton(c, "BtnDecrease", "ui/button-round", "-", Place.From(new(0, 0), 205, 90, 100, 100));
        var slider = DealSlider(c, Place.From(new(0.5f, 0), 0, 90, 360, 60));
        var plus = StepButton(c, "BtnIncrease", "ui/button-round", "+", Place.From(new(1, 0), -205, 90, 100, 100));
        var max = StepButton(c, "BtnMax", "ui/button", "MAX", Place.From(new(1, 0), -80, 90, 120, 100));

        var money = Ui.Image(d, "Money", "shell/chip", Color.White, Place.From(new(0.5f, 0), 0, 250, 420, 84), ImageType.Sliced);
        Ui.Image(money.Transform, "Coin", "icon/money", Color.White, Place.From(Left, 50, 0, 70, 70), preserveAspect: true);
        var txtMoney = Ui.Label(money.Transform, "TxtMoney", "", 46, Palette.Gold, Place.Fill(100, 6, 30, 6), style: FontStyle.Bold);
        var confirm = Ui.Button(d, "BtnConfirmDeal", "ui/button-gold", "", 62, Palette.Text, Place.From(new(0.5f, 0), 0, 110, 560, 150));
        var dealWord = confirm.Transform.Find("Text")!.Object.GetComponent<Label>()!;

        var buy = deal.AddComponent<BuyItemsPanel>(p => Controls(p, confirm, plus, minus, max, min, quantity, cost, txtMoney, slider));
        var sell = deal.AddComponent<SellItemsPanel>(p => Controls(p, confirm, plus, minus, max, min, quantity, cost, txtMoney, slider));
        buy.Enabled = false;
        sell.Enabled = false;

        root.AddComponent<TradePopup>(p =>
        {
            p._txtName = name;
            p._txtDescription = description;
            p._txtBtnDeatType = dealWord;
            p._btnClose = close;
            p._sellItemsPanel = sell;
            p._buyItemsPanel = buy;
            p._icon = icon;
            p.objPriceCounter = counter;
        });
        return root;
    }

    static void Controls(ItemsDealPanel p, Button confirm, Button plus, Button minus, Button max, Button min,
        Label quantity, Label cost, Label money, Slider slider)
    {
        p._btnConfirmDeal = confirm;
        p._btnIncreaseCommodity = plus;
        p._btnDecreaseCommodity = minus;
        p._btnMaxCommodity = max;
        p._btnMinCommodity = min;
        p._txtQuantity = quantity;
        p._txtCost = cost;
        p._txtMoney = money;
        p._sliderCommodityDeal = slider;
    }
}
