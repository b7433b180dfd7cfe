/*
 * Builds the map window as a tree of UI nodes and then wires the pieces into one
 * WindowPlacesController. Build creates the window root first and places the controls against its
 * edges, so they follow the size of the parent. NameStrip, StartButton and PlaceCard each build a
 * part with a controller of its own and return that controller, while RoundIcon returns a plain
 * button. The window's controller is added last, because its fields take the results of those
 * steps. BuildLeftPanel is separate: it makes an empty column under whatever parent the caller
 * gives it.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.GameCore.Scripts.Setups;
using Orvane.SCENE_MAIN;
using Orvane.SlidingText.Scripts;
using Orvane.UiKit;
using UI;

namespace Orvane.TemplateDefinitions.Main.Map;

/// <summary>
/// The planet map window of the main scene: the place-name strip and the place dots at the top, the browse arrows
/// at the sides of the planet, the place card and the voyage buttons at the bottom.
/// </summary>
public static class PlanetMapBuilder
{
    public const string WindowName = "WindowPlaces";
    public const string LeftPanelName = "LeftPanelBtns";

    /// <summary>Distance between neighbouring names of the strip, and its slide.</summary>
    const float Spacing = 330;
    /// <summary>
    /// Distance between the centres of neighbouring dots; with buttons 56 wide it leaves a gap of
    /// 4.
    /// </summary>
    const float DotSpacing = 60;

    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Bottom = new(0.5f, 0f);
    static readonly Vector2 Left = new(0f, 0.5f);
    static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>
    /// Builds the window filling <paramref name="parent"/>, a screen-canvas rect between the top bar and the bottom
    /// navigation (about 1500 units high), and returns its controller.
    /// </summary>
    public static WindowPlacesController Build(Transform parent)
    {
        var root = Ui.Node(parent, WindowName, Place.Fill());
        var t = root.Transform;

        var strip = NameStrip(t);
        // The loop below fills all eight entries, although the element type allows null.
        var dots = new Button?[8];
        // The row is exactly as wide as eight dot steps, 480, and is shifted 40 to the left of the
        // window's middle.
        var row = Ui.Node(t, "PlaceButtons", Place.From(Top, -40, -200, 8 * DotSpacing, 64));
        for (var i = 0; i < dots.Length; i++)
        {
            // 3.5 is the middle of the indices 0 to 7, so the dots spread evenly around the row's
            // centre: dot 0 stands at -210 and dot 7 at 210. Another number of dots needs a new
            // middle here and a new row width above.
            dots[i] = Ui.ImageButton(row.Transform, $"BtnPlace{i}", MainMmapSprites.PlaceDot, Place.Centre((i - 3.5f) * DotSpacing, 0, 56, 56));
        }

        var back = RoundIcon(t, "BtnPlaceBackwards", "ui/arrow-left", Place.From(Left, 92, 140, 150, 150));
        var forwards = RoundIcon(t, "BtnPlaceForwards", "ui/arrow-right", Place.From(Right, -92, 140, 150, 150));
        var open = RoundIcon(t, "BtnOpenLocation", "ui/plus", Place.From(Right, -92, -110, 110, 110));
        // the fly-out of the selected planet has no way back on the map; the button waits for that screen
        open.Object.SetActive(false);

        var card = PlaceCard(t);

        var start = StartButton(t);
        var move = Ui.Button(t, "BtnMoveToLocation", "ui/button-gold", "FLY", 70, Palette.Outline, Place.From(Bottom, 40, 115, 380, 160));
        // The lock is a child of the fly button, so it moves and hides with it; its object is also
        // passed on as _lockMark, which lets the controller switch it separately.
        var locked = Ui.Image(move.Transform, "Lock", "ui/lock", Color.White, Place.From(new Vector2(1, 1), -20, -20, 84, 84), preserveAspect: true);
        var fast = Ui.Button(t, "BtnFastMoveToLocation", "ui/panel", "", 52, Palette.Text, Place.From(Bottom, 375, 115, 270, 140));
        // The bolt and the price take the place of the caption. The lookup depends on Ui.Button
        // naming its caption child "Text"; with another name this line would fail.
        fast.Transform.Find("Text")!.Object.SetActive(false);
        Ui.Image(fast.Transform, "Bolt", "icon/energy", Color.White, Place.Centre(-62, 4, 86, 86), preserveAspect: true);
        // The "0" is only the starting text; the label is handed to the controller as the energy
        // cost of the fast move.
        var price = Ui.Label(fast.Transform, "TxtEnergy", "0", 54, Palette.Gold, Place.Centre(42, 2, 130, 90), style: FontStyle.Bold);
        Ui.Label(fast.Transform, "TxtJump", "JUMP", 26, Palette.Cyan, Place.Centre(0, 92, 240, 40), style: FontStyle.Bold);

        var setups = PlayerStateSetups.Current;
        return root.AddComponent<WindowPlacesController>(w =>
        {
            w._movingTextList = strip;
            w.btnPlaceForwards = forwards;
            w.btnPlaceBackwards = back;
            w.btnPlaces = dots;
            w._btnStart = start;
            w.btnMoveToLocation = move;
            w.btnFastMoveToLocation = fast;
            w._txtEnergyConsumptionToFastMove = price;
            w.btnOpenLocation = open;
            // The inactive sprite is the same one the dots were built with, so a new dot already
            // looks unselected until the controller gives it the active one.
            w._spriteInactiveBtn = Ui.SpriteOrNull(MainMmapSprites.PlaceDot);
            w._spriteActiveBtn = Ui.SpriteOrNull(MainMmapSprites.PlaceDotActive);
            w._placeActivitiesSetup = setups.PlaceActivities;
            w._placesBlocker = setups.PlacesBlocker;
            w._windowLocation = card;
            w._lockMark = locked.Object;
        });
    }

    /// <summary>The map's left button column; the buttons of later screens are added to it.</summary>
    public static RoadMapLeftPanel BuildLeftPanel(Transform parent) =>
        Ui.Node(parent, LeftPanelName, Place.From(new Vector2(0, 0.5f), 90, 420, 150, 520)).AddComponent<RoadMapLeftPanel>();

    static MovingTextList NameStrip(Transform parent)
    {
        var strip = Ui.Node(parent, "NameStrip", Place.From(Top, 0, -95, 1080, 150));
        Ui.Image(strip.Transform, "Band", MainMmapSprites.NameBand, Color.White, Place.Fill(), ImageType.Sliced);
        var list = Ui.Node(strip.Transform, "List", Place.Fill());
        var slots = new Label[5];
        // The middle slot, k = 2, stands at the centre in gold; the others are dimmed and lie at
        // -660, -330, 330 and 660. The strip is 1080 wide, so the two outermost centres lie beyond
        // its edges, ready to slide in.
        for (var k = 0; k < slots.Length; k++)
            slots[k] = Ui.Label(list.Transform, $"Txt{k}", "", 64, k == 2 ? Palette.Gold : Palette.TextDim.WithAlpha(0.8f),
                Place.Centre((k - 2) * Spacing, 0, 320, 130), style: FontStyle.Bold);
        return strip.AddComponent<MovingTextList>(m =>
        {
            m._objMovingList = list.Transform;
            m._txts = slots;
            // The same constant placed the slots above, so the controller's step and the distance
            // between names agree. A different value would leave the names off centre after a
            // slide.
            m.offsetPosition = Spacing;
            // Both colours repeat those given to the slots when they were built; change them
            // together, or the strip starts in other colours than its controller uses.
            m._activeColor = Palette.Gold;
            m._unactiveColor = Palette.TextDim.WithAlpha(0.8f);
        });
    }

    static BtnStartController StartButton(Transform parent)
    {
        // The controller sits on the panel image's own object, and the icon and caption are its
        // children, left and right of the middle. The caption starts empty and is filled through
        // _txt.
        var bg = Ui.Image(parent, "BtnStart", "ui/panel", Color.White, Place.From(Bottom, -345, 115, 330, 160), ImageType.Sliced);
        var icon = Ui.Image(bg.Transform, "Icon", "icon/activity/patrol", Color.White, Place.Centre(-90, 0, 110, 110), preserveAspect: true);
        var text = Ui.Label(bg.Transform, "Txt", "", 40, Palette.Text, Place.Centre(55, 0, 190, 110), style: FontStyle.Bold);
        return bg.Object.AddComponent<BtnStartController>(b =>
        {
            b._icon = icon;
            b._txt = text;
        });
    }

    static WindowLocationController PlaceCard(Transform parent)
    {
        // The three texts start empty and are stacked by their centres at 70, 2 and -68 within a
        // height of 230. A taller line needs the others moved, since no layout group arranges
        // them.
        var card = Ui.Image(parent, "WindowLocation", "ui/panel-dark", Color.White.WithAlpha(0.92f), Place.From(Bottom, 0, 345, 1000, 230), ImageType.Sliced);
        var c = card.Transform;
        var name = Ui.Label(c, "TxtLocationName", "", 50, Palette.Gold, Place.Centre(0, 70, 920, 64), style: FontStyle.Bold);
        var info = Ui.Label(c, "TxtInfo", "", 36, Palette.Text, Place.Centre(0, 2, 920, 72));
        var more = Ui.Label(c, "TxtAdditionalInfo", "", 32, Palette.Cyan, Place.Centre(0, -68, 920, 56));
        return card.Object.AddComponent<WindowLocationController>(w =>
        {
            w._txtLocationName = name;
            w._txtInfo = info;
            w._txtAdditionalInfo = more;
        });
    }

    static Button RoundIcon(Transform parent, string name, string sprite, Place place)
    {
        // One image serves as both the picture and the press area: RaycastTarget lets it receive
        // the pointer, and TargetGraphic makes it the graphic the button tints.
        var image = Ui.Image(parent, name, sprite, Color.White, place, preserveAspect: true);
        image.RaycastTarget = true;
        return image.Object.AddComponent<Button>(b => b.TargetGraphic = image);
    }
}
