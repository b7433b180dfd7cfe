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
        Ui.Image(root.Transform, "Shade", BattleEndSprites.Shade, Color.White, Place.Fill()).RaycastTarget = true;

        // the panel is a direct child of the popup, which it removes when a deal empties the stock or the hold; it
        // grows with what it shows, and the window drawn behind it follows
        var deal = Ui.Node(root.Transform, "DealPanel", new Place(Top, Top, new(0, -DealPanelTop), new(BarWidth, 0)));
        deal.Rect!.Pivot = Top;
        deal.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.ChildAlignment = Alignment.Top;
            g.Spacing = 30;
            // room at the top for the cargo bar lent by the window underneath
            g.Padding = new Padding(0, 0, BarHeight + 40, 40);
        });
        deal.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        var d = deal.Transform;

        var windowPlace = Place.Fill(-40, -40, -40, -HeaderHeight);
        // an opaque layer under the window, so the screen underneath does not show through it
        var backing = Ui.Image(d, "Backing", "ui/panel-dark", Color.White, windowPlace, ImageType.Sliced);
        backing.Object.AddComponent<LayoutElement>(e => e.IgnoreLayout = true);
        var window = Ui.Image(d, "Window", "ui/panel", Color.White, windowPlace, ImageType.Sliced);
        window.RaycastTarget = true;
        window.Object.AddComponent<LayoutElement>(e => e.IgnoreLayout = true);
        var w = window.Transform;
        var well = Ui.Image(w, "IconWell", MainMtradeSprites.Cell, Color.White, Place.From(TopLeft, 190, -190, 250, 250), ImageType.Sliced);
        var icon = Ui.Image(well.Transform, "Icon", null, Color.White, Place.Fill(22, 22, 22, 22), preserveAspect: true);
        Ui.Image(well.Transform, "Frame", MainMtradeSprites.CellFrame, Color.White, Place.Fill(), ImageType.Sliced);
        var name = Ui.Label(w, "TxtName", "", 64, Palette.Gold, Place.From(TopLeft, 640, -110, 540, 90), Alignment.Left, FontStyle.Bold);
        var description = Ui.Label(w, "TxtDescription", "", 36, Palette.TextDim, Place.From(TopLeft, 640, -240, 540, 160), Alignment.TopLeft);
        description.Overflow = TextOverflow.Wrap;
        var close = Ui.ImageButton(w, "BtnClose", "ui/close", Place.From(Vector2.One, -30, -30, 110, 110));

        var counter = Ui.Node(d, "PriceCounter", Place.From(Top, 0, 0, BarWidth, 300));
        var c = counter.Transform;
        Ui.Image(c, "Plate", "ui/panel-dark", Color.White, Place.Fill(), ImageType.Sliced);
        Caption(c, "TxtQuantityCaption", "trade/quantity", 30, Palette.TextDim, Place.From(Top, 0, -44, 400, 44));
        var quantity = Ui.Label(c, "TxtQuantity", "", 64, Palette.Green, Place.From(Top, 0, -104, 400, 80), style: FontStyle.Bold);
        var min = StepButton(c, "BtnMin", "ui/button", "MIN", Place.From(new(0, 0), 80, 80, 120, 100));
        var minus = StepButton(c, "BtnDecrease", "ui/button-round", "-", Place.From(new(0, 0), 205, 80, 100, 100));
        var slider = DealSlider(c, Place.From(new(0.5f, 0), 0, 80, 360, 60));
        var plus = StepButton(c, "BtnIncrease", "ui/button-round", "+", Place.From(new(1, 0), -205, 80, 100, 100));
        var max = StepButton(c, "BtnMax", "ui/button", "MAX", Place.From(new(1, 0), -80, 80, 120, 100));

        var amounts = Ui.Node(d, "Amounts", Place.From(Top, 0, 0, BarWidth, 140));
        var txtMoney = AmountChip(amounts.Transform, "Money", "trade/wallet", -225, Palette.Gold);
        var cost = AmountChip(amounts.Transform, "Cost", "trade/deal", 225, Palette.Text);
        var confirm = Ui.Button(d, "BtnConfirmDeal", "ui/button-gold", "", 62, Palette.Text, Place.From(Top, 0, 0, 560, 150));
        var dealWord = Ui.Caption(confirm);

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

    /// <summary>Reference units from the screen top to the deal panel, and the header's height above it.</summary>
    const float DealPanelTop = 700, HeaderHeight = 420;

    /// <summary>A captioned chip with a coin and an amount; returns the amount's label.</summary>
    static Label AmountChip(Transform parent, string name, string term, float x, Color colour)
    {
        var node = Ui.Node(parent, name, Place.Centre(x, 0, 420, 140));
        Caption(node.Transform, "TxtCaption", term, 30, Palette.TextDim, Place.From(Top, 0, -20, 400, 40));
        var chip = Ui.Image(node.Transform, "Chip", "shell/chip", Color.White, Place.From(new(0.5f, 0), 0, 45, 420, 90), ImageType.Sliced);
        Ui.Image(chip.Transform, "Coin", "icon/money", Color.White, Place.From(Left, 50, 0, 70, 70), preserveAspect: true);
        return Ui.Label(chip.Transform, "TxtAmount", "", 48, colour, Place.Fill(100, 6, 30, 6), style: FontStyle.Bold);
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
