/*
 * Builds the trade screens from shared pieces. Window makes the frame with title, cargo bar and
 * scrolling column; ShopContent and CargoGrid then fill that column and are given the same bar, so
 * Window has to run first. ShopPopUp and InventoryPopUp combine these with a background and a
 * close button, and hand the parts to their popup components. DetailCard is a template by itself:
 * ShopContent loads it by name and passes it to the panel for the equipment offers. The sections
 * share ContentWidth, which keeps their edges in line.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PANEL_MAIN.WINDOW_COMMODITIES;
using Orvane.TemplateDefinitions.Main.Widgets;
using Orvane.UiKit;
using static Orvane.TemplateDefinitions.Main.Trade.TradeParts;

namespace Orvane.TemplateDefinitions.Main.Trade;

/// <summary>The planet shop: its window, the cargo hold window, and the offer card of a piece of ship equipment.</summary>
static class ShopTemplates
{
    /// <summary>
    /// Height of a card as built; ShopContent subtracts it from the panel's DetailCardHeight to get
    /// the gap between cards.
    /// </summary>
    public const float CardHeight = 540;
    /// <summary>
    /// Width of the cards, titles, rows and cargo grid alike; the grid's column gaps are worked out
    /// from it as well.
    /// </summary>
    const float ContentWidth = 940;

    /// <summary>An offer card: picture, name and figures, then the price and buy button, or the owned mark.</summary>
    public static SceneObject DetailCard()
    {
        var root = new SceneObject(TradeTemplates.DetailCardTemplate, rect: true);
        root.Rect!.SizeDelta = new Vector2(ContentWidth, CardHeight);
        var r = root.Transform;
        Ui.Image(r, "Bg", "ui/panel-dark", Color.White, Place.Fill(), ImageType.Sliced);
        var well = Ui.Image(r, "IconWell", MainMtradeSprites.Cell, Color.White, Place.From(TopLeft, 170, -170, 260, 260), ImageType.Sliced);
        // Created without a sprite; the picture is set through the controller's imgIcon.
        var icon = Ui.Image(well.Transform, "ImgIcon", null, Color.White, Place.Fill(20, 20, 20, 20), preserveAspect: true);
        Ui.Image(well.Transform, "Frame", MainMtradeSprites.CellFrame, Color.White, Place.Fill(), ImageType.Sliced);
        var name = Ui.Label(r, "TxtNameDetail", "", 54, Palette.Gold, Place.From(TopLeft, 630, -80, 560, 80), Alignment.Left, FontStyle.Bold);
        var perks = Ui.Node(r, "StatsInfoPanel", Place.From(TopLeft, 610, -260, 520, 260));
        perks.AddComponent<VerticalLayoutGroup>(g => g.Spacing = 6);
        var list = perks.AddComponent<OfferPerkList>();

        // The price row and the owned row below take the same place on the card, so only one of
        // them should be visible at a time. Both are handed to the controller for that, as _price
        // and _isPurchased.
        var price = Ui.Node(r, "Price", Place.From(new(0.5f, 0), 0, 90, 880, 130));
        var buy = Ui.Button(price.Transform, "BtnBuy", "ui/button-gold", "", 50, Palette.Text, Place.From(Right, -260, 0, 440, 124));
        var txtPrice = Ui.Caption(buy);
        // Moves the caption to the right of the button's middle to make room for the coin at its
        // left edge.
        txtPrice.RectTransform.AnchoredPosition = new Vector2(40, 0);
        Ui.Image(buy.Transform, "Coin", "icon/money", Color.White, Place.From(Left, 70, 0, 70, 70), preserveAspect: true);

        var owned = Ui.Node(r, "IsPurchased", Place.From(new(0.5f, 0), 0, 90, 880, 130));
        Ui.Image(owned.Transform, "Check", "ui/check-on", Color.White, Place.From(Right, -330, 0, 90, 90));
        Caption(owned.Transform, "TxtOwned", "trade/owned", 50, Palette.Green, Place.From(Right, -140, 0, 260, 100), Alignment.Left);

        root.AddComponent<ShopDetailController>(c =>
        {
            c.statsInfoPanel = list;
            c.txtNameDetail = name;
            c.txtPrice = txtPrice;
            c.imgIcon = icon;
            c.btn = buy;
            c._price = price;
            c._isPurchased = owned;
        });
        return root;
    }

    /// <summary>
    /// The goods of the planet shop — commodity rows, then the equipment cards — in a scrolling column under
    /// <paramref name="parent"/>, after the nodes already there.
    /// </summary>
    public static ShopContentPanel ShopContent(Transform column, InventoryCapacityController bar)
    {
        // The height starts at zero and is set by the ContentSizeFitter from the rows, so an empty
        // shop takes no space here apart from the column's own spacing.
        var resources = Ui.Node(column, "Resources", new Place(TopLeft, TopLeft, Vector2.Zero, new(ContentWidth, 0)));
        resources.AddComponent<VerticalLayoutGroup>(g => g.Spacing = 16);
        resources.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        Caption(column, "EquipmentTitle", "trade/equipment", 46, Palette.Text, new Place(TopLeft, TopLeft, Vector2.Zero, new(ContentWidth, 90)));
        // This section has no ContentSizeFitter, unlike the rows above. It starts at the panel's
        // base height, and its rect is passed on as _detailPanelForResize so that the panel can
        // size it.
        var details = Ui.Node(column, "Details", new Place(TopLeft, TopLeft, Vector2.Zero, new(ContentWidth, ShopContentPanel.DetailPanelBaseHeight)));
        details.AddComponent<VerticalLayoutGroup>(g =>
        {
            // Card plus gap add up to DetailCardHeight, the height the panel counts for one card:
            // a value of 560 would give a gap of 20. If CardHeight grew past it, the gap would
            // turn negative and the cards would overlap.
            g.Spacing = ShopContentPanel.DetailCardHeight - CardHeight;
            g.Padding = new Padding(0, 0, 20, 0);
        });
        return column.Object.AddComponent<ShopContentPanel>(p =>
        {
            p._inventoryCapacityController = bar;
            // The card and row templates are looked up by name while the window is being built, so
            // they have to be registered before that.
            p._shopDetailController = Templates.Load(TradeTemplates.DetailCardTemplate);
            p.itemController = Templates.Load(TradeTemplates.RowTemplate);
            p.transformResources = resources.Transform;
            p.transformDetails = details.Transform;
            p._detailPanelForResize = details.Rect;
        });
    }

    /// <summary>The cargo grid of held goods, under <paramref name="column"/>.</summary>
    public static InventoryContentPanel CargoGrid(Transform column, InventoryCapacityController bar)
    {
        var grid = Ui.Node(column, "CargoGrid", new Place(TopLeft, TopLeft, Vector2.Zero, new(ContentWidth, 0)));
        grid.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = CellSize;
            // Four columns have three gaps between them, and these share the width the cells leave
            // over: cells 220 wide would give (940 - 880) / 3 = 20. Cells wider than 235 would
            // make the gap negative. ColumnCount must match the 4 and the 3 used here.
            g.Spacing = new Vector2((ContentWidth - 4 * CellSize.X) / 3, 20);
            g.ColumnCount = 4;
        });
        grid.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        return grid.AddComponent<InventoryContentPanel>(p =>
        {
            p._inventoryCapacityController = bar;
            p.itemController = Templates.Load(TradeTemplates.CellTemplate);
            p.transformScroll = grid.Transform;
            // Passed to the panel as its sprite for cells without goods.
            p.emptySprite = Ui.SpriteOrNull(MainMtradeSprites.CellEmpty);
        });
    }

    /// <summary>A window panel with a title and a cargo bar at its top, and a scrolling column below; returns the column.</summary>
    public static Transform Window(Transform parent, string titleTerm, Place place, out InventoryCapacityController bar, out Image panel)
    {
        // an opaque layer under the panel, so what lies underneath does not show through it
        Ui.Image(parent, "Backing", "ui/panel-dark", Color.White, place, ImageType.Sliced);
        panel = Ui.Image(parent, "Panel", "ui/panel", Color.White, place, ImageType.Sliced);
        panel.RaycastTarget = true;
        var p = panel.Transform;
        Caption(p, "TxtTitle", titleTerm, 64, Palette.Gold, Place.From(Top, 0, -80, 700, 100));
        // Stretches across the panel's full width by its anchors, 140 high and centred 200 below
        // the top edge; the cargo bar is built inside it.
        var slot = Ui.Node(p, "CargoSlot", new Place(new(0, 1), new(1, 1), new(0, -200), new(0, 140)));
        bar = CargoBar(slot.Transform);

        // The inset of 290 keeps the scrolling area below the title and the cargo bar; moving
        // either of them means changing it too.
        var viewport = Ui.Node(p, "Viewport", Place.Fill(20, 30, 20, 290));
        // Cuts off the parts of the column that are scrolled outside the viewport, which would
        // otherwise be drawn over the title and the bar.
        viewport.AddComponent<RectMask>();
        // as wide as the viewport, so only the height scrolls; the sections are centred in it
        var column = Ui.Node(viewport.Transform, "Content", new Place(TopLeft, Vector2.One, Vector2.Zero, Vector2.Zero));
        // With the pivot on the top edge, the column grows downwards when its fitter changes the
        // height, and the first section stays at the top.
        column.Rect!.Pivot = new Vector2(0.5f, 1f);
        column.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.ChildAlignment = Alignment.Top;
            g.Spacing = 18;
            g.Padding = new Padding(0, 0, 10, 40);
        });
        // The scroll range follows from this height, so sections that grow at run time lengthen
        // the scrolling without further code.
        column.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        viewport.AddComponent<ScrollRect>(s =>
        {
            // Content and viewport must be the pair built above: the first is moved, the second
            // sets the visible range.
            s.Content = column.Rect;
            s.Viewport = viewport.Rect;
            s.Horizontal = false;
        });
        return column.Transform;
    }

    /// <summary>
    /// Has the same width as the sections, so a title lines up with the content under it. The
    /// column's layout group stacks children in the order they are added, so call this just before
    /// building the section it names.
    /// </summary>
    public static Label SectionTitle(Transform column, string name, string term) =>
        Caption(column, name, term, 46, Palette.Text, new Place(TopLeft, TopLeft, Vector2.Zero, new(ContentWidth, 80)));

    public static SceneObject ShopPopUp()
    {
        var root = PopUpRoot(TradeTemplates.ShopPopUp, out var background);
        // The out values are both needed further on: the bar by the shop content and the popup,
        // the panel as parent of the close button.
        var column = Window(root.Transform, "trade/shop", Place.Fill(30, 40, 30, 40), out var bar, out var panel);
        var close = CloseButton(panel.Transform);
        var content = ShopContent(column, bar);
        root.AddComponent<PANEL_MAIN.WINDOW_COMMODITIES.ShopPopUp>(p =>
        {
            p.shopContentPanel = content;
            // The same bar that ShopContent was given, so the popup and its content report to one
            // display.
            p.inventoryCapacityController = bar;
            p._btnClose = close;
            p._bgFailder = background;
        });
        return root;
    }

    public static SceneObject InventoryPopUp()
    {
        var root = PopUpRoot(TradeTemplates.InventoryPopUp, out var background);
        var column = Window(root.Transform, "trade/cargo", Place.Fill(30, 40, 30, 40), out var bar, out var panel);
        var close = CloseButton(panel.Transform);
        // The held goods go straight into the column without a section title, since the window's
        // own title already names them.
        var grid = CargoGrid(column, bar);
        root.AddComponent<PANEL_MAIN.WINDOW_COMMODITIES.InventoryPopUp>(p =>
        {
            p.inventoryContentPanel = grid;
            p.inventoryCapacityController = bar;
            p._btnClose = close;
            p._bgFailder = background;
        });
        return root;
    }

    /// <summary>
    /// Makes the full-screen root shared by both popups. The background is built before the caller
    /// adds its window, so it comes first among the children, and it is returned through the out
    /// parameter for the popup's _bgFailder.
    /// </summary>
    static SceneObject PopUpRoot(string name, out UI.BGFailder background)
    {
        var root = new SceneObject(name, rect: true);
        Place.Fill().ApplyTo(root.Rect!);
        background = PopupBackgroundBuilder.Build(root.Transform);
        return root;
    }

    static Button CloseButton(Transform panel)
    {
        // Anchored to the panel's top right corner, so it stays there whatever size the window
        // takes.
        return Ui.ImageButton(panel, "BtnClose", "ui/close", Place.From(Vector2.One, -30, -30, 110, 110));
    }
}
