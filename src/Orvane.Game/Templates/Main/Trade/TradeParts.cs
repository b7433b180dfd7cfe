/*
 * Builds UI pieces in code and hands back the component a caller has to keep. The methods that
 * take a parent attach their nodes to it straight away, while Cell and Row take nothing and return
 * a parentless root, because TradeTemplates registers them as template builders. Both end in Bind,
 * which passes the finished images, labels and button to an ItemController, so the children must
 * exist before that component is configured. Texts and item pictures start out empty here, and the
 * methods share nothing but the constants and anchor points.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PANEL_MAIN.WINDOW_COMMODITIES;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Main.Trade;

/// <summary>Pieces the trade screens share: the cargo bar, sliders, captions and the goods cells and rows.</summary>
public static class TradeParts
{
    /// <summary>
    /// Anchor points are fractions of the parent, with x growing to the right and y growing
    /// upwards, so (0.5, 1) is the middle of the top edge. Offsets measured from a top anchor are
    /// therefore negative to go down, and offsets from Right are negative to go inwards.
    /// </summary>
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>Width and height of the cargo bar; it sits at the top of whatever holds it.</summary>
    public const float BarWidth = 900, BarHeight = 110;

    /// <summary>
    /// The cargo bar: a crate, the track with the forecast and the load drawn over each other (the load's order
    /// against the forecast is swapped by the bar itself), and the load as a number.
    /// </summary>
    public static InventoryCapacityController CargoBar(Transform parent)
    {
        // The offset places the bar's centre: -110 / 2 - 10 = -65, so the bar covers 10 to 120
        // units below the parent's top edge. The trade popup pads its panel by BarHeight + 40 =
        // 150 to leave room for it, so changing the height moves both.
        var bar = Ui.Node(parent, "InventoryCapacity", Place.From(Top, 0, -BarHeight / 2 - 10, BarWidth, BarHeight));
        // keeps its own place at the top of whatever holds it, a laid-out trade panel included
        bar.AddComponent<LayoutElement>(e => e.IgnoreLayout = true);
        // The side insets keep the track clear of its neighbours: the crate ends 107 units from
        // the left, inside the 120, and the number chip starts 155 units from the right, inside
        // the 170. Both sliders reuse this place so that their fills line up exactly.
        var trackPlace = Place.Fill(120, 28, 170, 28);
        Ui.Image(bar.Transform, "Track", "ui/slider-bg", Color.White, trackPlace, ImageType.Sliced);
        // The forecast is created before the load, so at first the load is drawn over it.
        var (forecast, forecastFill) = BarSlider(bar.Transform, "SliderCapacityForecast", trackPlace, Palette.Gold);
        var (load, loadFill) = BarSlider(bar.Transform, "SliderCapacity", trackPlace, Palette.Cyan);
        Ui.Image(bar.Transform, "Crate", MainMtradeSprites.Crate, Color.White, Place.From(Left, 55, 0, 104, 104), preserveAspect: true);
        var chip = Ui.Image(bar.Transform, "Load", "shell/chip", Color.White, Place.From(Right, -80, 0, 150, 76), ImageType.Sliced);
        var text = Ui.Label(chip.Transform, "TxtCapacity", "0", 44, Palette.Text, Place.Fill(12, 4, 12, 4), style: FontStyle.Bold);
        // Each slider goes in together with its own fill image, which lets the controller recolour
        // the fills. The front and back colours match the starting order, gold for the forecast
        // and cyan for the load.
        return bar.AddComponent<InventoryCapacityController>(c =>
        {
            c.txtCapacity = text;
            c.colorFront = Palette.Gold;
            c.colorBack = Palette.Cyan;
            c.sliderCapacity = load;
            c.sliderCapacityColor = loadFill;
            c.sliderCapacityForecast = forecast;
            c.sliderCapacityForecastColor = forecastFill;
        });
    }

    /// <summary>
    /// Returns the fill image beside the slider because the cargo bar needs both. The slider only
    /// displays: it ignores input, and its maximum of 1 means the value is a fraction of capacity,
    /// so 0.25 fills a quarter.
    /// </summary>
    static (Slider, Image) BarSlider(Transform parent, string name, Place place, Color colour)
    {
        var node = Ui.Node(parent, name, place);
        var area = Ui.Node(node.Transform, "FillArea", Place.Fill(3, 3, 3, 3));
        var fill = Ui.Image(area.Transform, "Fill", MainMtradeSprites.BarFill, colour, Place.Fill(), ImageType.Sliced);
        var slider = node.AddComponent<Slider>(s =>
        {
            s.Fill = fill.RectTransform;
            s.Interactable = false;
            s.MaxValue = 1;
        });
        return (slider, fill);
    }

    /// <summary>A quantity slider the player drags, with a round handle.</summary>
    public static Slider DealSlider(Transform parent, Place place)
    {
        var track = Ui.Image(parent, "SliderCommodityDeal", "ui/slider-bg", Color.White, place, ImageType.Sliced);
        track.RaycastTarget = true;
        var area = Ui.Node(track.Transform, "FillArea", Place.Fill(4, 4, 4, 4));
        var fill = Ui.Image(area.Transform, "Fill", "ui/slider-fill", Color.White, Place.Fill(), ImageType.Sliced);
        // The inset keeps the handle's centre 20 units inside each end of the track. In a track
        // 360 wide the centre can travel 320, and the handle, 84 wide, reaches 22 past the track
        // at either end.
        var handleArea = Ui.Node(track.Transform, "HandleArea", Place.Fill(20, 0, 20, 0));
        var handle = Ui.Image(handleArea.Transform, "Handle", "ui/slider-handle", Color.White, new Place(Left, Left, Vector2.Zero, new(84, 84)));
        // Values snap to whole numbers because goods are dealt in units. No range is set here, so
        // it has to come from the code that receives the slider.
        return track.Object.AddComponent<Slider>(s =>
        {
            s.Fill = fill.RectTransform;
            s.Handle = handle.RectTransform;
            s.WholeNumbers = true;
            s.TargetGraphic = track;
        });
    }

    /// <summary>A label that shows a localization term and follows the language.</summary>
    public static Label Caption(Transform parent, string name, string term, float size, Color colour, Place place, Alignment align = Alignment.Center)
    {
        // The label is created with empty text because Ui.Term supplies it from the localization
        // term.
        return Ui.Term(Ui.Label(parent, name, "", size, colour, place, align, FontStyle.Bold), term);
    }

    /// <summary>A round button with a short caption, for the quantity steps.</summary>
    public static Button StepButton(Transform parent, string name, string sprite, string caption, Place place)
    {
        var image = Ui.Image(parent, name, sprite, Color.White, place, ImageType.Sliced);
        image.RaycastTarget = true;
        // The caption's length picks the font size: "MIN" has three characters and gets 34 so that
        // it fits, while a lone "+" or "-" gets 60.
        Ui.Label(image.Transform, "Text", caption, caption.Length > 1 ? 34 : 60, Palette.Text, Place.Fill(8, 6, 8, 6), style: FontStyle.Bold);
        return image.Object.AddComponent<Button>(b => b.TargetGraphic = image);
    }

    /// <summary>A cell of the cargo grid: the item's picture, how many are held and what one sells for here.</summary>
    public static SceneObject Cell()
    {
        // The root takes the same constant as its name that TradeTemplates registers the builder
        // under. Asking for a rect is what makes the non-null assertion on the next line hold.
        var root = new SceneObject(TradeTemplates.CellTemplate, rect: true);
        root.Rect!.SizeDelta = new Vector2(CellSize.X, CellSize.Y);
        var bg = Ui.Image(root.Transform, "ElementBg", MainMtradeSprites.Cell, Color.White, Place.Fill(), ImageType.Sliced);
        bg.RaycastTarget = true;
        // The picture has no sprite yet, since the template is not tied to an item; the controller
        // receives the image through Bind.
        var icon = Ui.Image(root.Transform, "ImgCommodity", null, Color.White, Place.From(Top, 0, -88, 136, 136), preserveAspect: true);
        var frame = Ui.Image(root.Transform, "ForegroundCommodity", MainMtradeSprites.CellFrame, Color.White, Place.Fill(), ImageType.Sliced);
        var count = Ui.Label(root.Transform, "TxtCommodityQuantity", "", 34, Palette.Text, Place.From(Top, 0, -172, 190, 40), style: FontStyle.Bold);
        var coin = Ui.Image(root.Transform, "ImgCurrency", "icon/money", Color.White, Place.From(new(0.5f, 0f), -50, 32, 42, 42), preserveAspect: true);
        var price = Ui.Label(root.Transform, "TxtCommodityPrice", "", 34, Palette.Gold, Place.From(new(0.5f, 0f), 22, 32, 110, 44), Alignment.Left, FontStyle.Bold);
        var button = bg.Object.AddComponent<Button>(b => b.TargetGraphic = bg);
        // Unlike Row, this leaves tradeType at the controller's own starting value.
        root.AddComponent<ItemController>(c => Bind(c, bg, frame, icon, coin, count, price, button));
        return root;
    }

    public static readonly Vector2 CellSize = new(228, 262);
    public const float RowHeight = 150;

    /// <summary>A row of the planet shop: the item's picture, the stock left and the price fixed when the shop was stocked.</summary>
    public static SceneObject Row()
    {
        // Positions across the 940 units run left to right without overlap: the well at 18 to 142,
        // the stock at 170 to 370, the coin at 438 to 502, the price at 510 to 710 and the buy
        // mark at 740 to 920. Widening one means shifting those after it.
        var root = new SceneObject(TradeTemplates.RowTemplate, rect: true);
        root.Rect!.SizeDelta = new Vector2(940, RowHeight);
        var bg = Ui.Image(root.Transform, "ElementBg", MainMtradeSprites.Row, Color.White, Place.Fill(), ImageType.Sliced);
        bg.RaycastTarget = true;
        var well = Ui.Image(root.Transform, "IconWell", MainMtradeSprites.Cell, Color.White, Place.From(Left, 80, 0, 124, 124), ImageType.Sliced);
        var icon = Ui.Image(well.Transform, "ImgCommodity", null, Color.White, Place.Fill(10, 10, 10, 10), preserveAspect: true);
        var frame = Ui.Image(well.Transform, "ForegroundCommodity", MainMtradeSprites.CellFrame, Color.White, Place.Fill(), ImageType.Sliced);
        Caption(root.Transform, "TxtStock", "trade/stock", 30, Palette.TextDim, Place.From(Left, 270, 26, 200, 40), Alignment.Left);
        var count = Ui.Label(root.Transform, "TxtCommodityQuantity", "", 46, Palette.Text, Place.From(Left, 270, -22, 200, 56), Alignment.Left, FontStyle.Bold);
        var coin = Ui.Image(root.Transform, "ImgCurrency", "icon/money", Color.White, Place.From(Left, 470, 0, 64, 64), preserveAspect: true);
        var price = Ui.Label(root.Transform, "TxtCommodityPrice", "", 50, Palette.Gold, Place.From(Left, 610, 0, 200, 64), Alignment.Left, FontStyle.Bold);
        // The mark is a picture with a caption and has no Button of its own; the button sits on
        // the row's background, which spans the entire row.
        var buy = Ui.Image(root.Transform, "BuyMark", "ui/button-gold", Color.White, Place.From(Right, -110, 0, 180, 96), ImageType.Sliced);
        Caption(buy.Transform, "Text", "trade/buy", 38, Palette.Text, Place.Fill(16, 8, 16, 8));
        var button = bg.Object.AddComponent<Button>(b => b.TargetGraphic = bg);
        root.AddComponent<ItemController>(c =>
        {
            Bind(c, bg, frame, icon, coin, count, price, button);
            c.tradeType = TradeType.BUY;
        });
        return root;
    }

    /// <summary>
    /// Several parameters share a type, so swapping two images or the two labels still compiles and
    /// shows up only on screen. Note that the frame comes before the icon. The crate sprite is
    /// looked up here and may be null.
    /// </summary>
    static void Bind(ItemController c, Image bg, Image frame, Image icon, Image coin, Label count, Label price, Button button)
    {
        c._elementBg = bg;
        c._foregroundCommodity = frame;
        c._spriteCommodity = Ui.SpriteOrNull(MainMtradeSprites.Crate);
        c._imgComodity = icon;
        c._imgCurrency = coin;
        c._txtComodityQuantity = count;
        c._txtComodityPrice = price;
        c._btnCommodity = button;
    }
}
