/*
 * Builds the crafting popup and the two small templates it is filled from, the blueprint card and
 * the material price. Build puts a grid into the shared frame and lays a hidden craft card over
 * it; WorkbenchPopUp gets the grid and the card template, and CraftPopUp gets the price template
 * and the labels it fills. The two controllers hold references to each other. Texts and icons that
 * depend on the blueprint start empty, while fixed captions are given as terms through TermText.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PANEL_MAIN.WINDOW_COMMODITIES;
using Orvane.PANEL_MAIN.WINDOW_LABORATORY;
using Orvane.PopUpService.Scripts;
using Orvane.TemplateDefinitions.Main.Equipment;
using Orvane.UiKit;
using UI;
using Utils;

namespace Orvane.TemplateDefinitions.Main.Lab;

/// <summary>
/// The workbench popup: a grid of blueprint cards, each showing what it makes; a card opens the craft card over
/// the grid with the result, its materials, its figures, the craft time and the Craft button.
/// </summary>
public static class WorkbenchTemplate
{
    public static readonly string Name = nameof(PopUpTypes.WorkbenchPopUp);
    public const string ItemName = "CraftableItem";
    public const string PriceName = "LabPriceElement";
    const int Columns = 3;
    static readonly Vector2 Top = new(0.5f, 1f);

    public static void Register()
    {
        // The card and the price go first because building the popup loads both by name, so they
        // are known whenever that happens.
        Templates.Register(ItemName, BuildItem);
        Templates.Register(PriceName, BuildPrice);
        Templates.Register(Name, Build);
    }

    static SceneObject Build()
    {
        var root = MainPopUpFrame.Build(Name, "", out var panel, out var header, out var missClick, out var close);
        // The frame is given an empty title because the term goes to a TermText component on the
        // header instead.
        Term(header, GameTerms.LabWorkbench);
        var p = panel.Transform;
        var items = Ui.Node(p, "ItemsContent", Place.Fill(60, 140, 60, 200));
        items.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = new Vector2(270, 330);
            g.Spacing = new Vector2(36, 40);
            g.Constraint = GridConstraint.FixedColumnCount;
            g.ConstraintCount = Columns;
            g.ChildAlignment = Alignment.Top;
        });
        // Added to the root after the frame's panel, so the card lies over the grid. It is also
        // needed before WorkbenchPopUp, which takes it as a field; the reference back can be set
        // once that component exists.
        var craft = BuildCraftCard(root.Transform);
        var workbench = root.AddComponent<WorkbenchPopUp>(w =>
        {
            w._btnClose = close;
            w._craftableItem = Templates.Load(ItemName);
            w._itemsContent = items.Transform;
            w._craftPopUp = craft;
        });
        craft._workbenchPopUp = workbench;
        // Pressing the backdrop runs the popup's own Close, so this has to wait until the
        // component has been added.
        missClick.SetCloseAction(workbench.Close);
        return root;
    }

    static SceneObject BuildItem()
    {
        var root = new SceneObject(ItemName, rect: true);
        Place.Centre(0, 0, 270, 330).ApplyTo(root.Rect!);
        // The cell covers 5 to 265 from the top and the name the lowest 60, which leaves 5 between
        // them in the height of 330.
        var cell = Ui.Image(root.Transform, "Cell", "trade/cell", Color.White, Place.From(Top, 0, -135, 260, 260), ImageType.Sliced);
        cell.RaycastTarget = true;
        var icon = Ui.Image(cell.Transform, "ElementBg", null, Color.White, Place.Fill(34, 34, 34, 34), preserveAspect: true);
        var badge = Ui.Image(cell.Transform, "Blueprint", null, Color.White, Place.From(Vector2.One, -38, -38, 84, 84), preserveAspect: true);
        var name = Ui.Label(root.Transform, "TxtName", "", 34, Palette.Text, Place.From(new Vector2(0.5f, 0), 0, 30, 270, 60), style: FontStyle.Bold);
        // The button sits on the cell and not on the root, so the name below is outside the
        // pressed area.
        var button = cell.Object.AddComponent<Button>(b => b.TargetGraphic = cell);
        root.AddComponent<CraftableItem>(c =>
        {
            c._elementBg = icon;
            c._btn = button;
            c._txtName = name;
            c._imgBlueprint = badge;
        });
        return root;
    }

    static SceneObject BuildPrice()
    {
        var root = new SceneObject(PriceName, rect: true);
        Place.Centre(0, 0, 230, 110).ApplyTo(root.Rect!);
        Ui.Image(root.Transform, "Bg", "trade/row", Color.White, Place.Fill(), ImageType.Sliced);
        var icon = Ui.Image(root.Transform, "Ico", null, Color.White, Place.From(new Vector2(0, 0.5f), 56, 0, 86, 86), preserveAspect: true);
        // The left inset of 104 clears the icon, whose right edge is at 56 + 43 = 99.
        var text = Ui.Label(root.Transform, "Txt", "", 42, Palette.Gold, Place.Fill(104, 10, 14, 10), Alignment.Center, FontStyle.Bold);
        root.AddComponent<PriceElement>(e =>
        {
            e._ico = icon;
            e._txt = text;
        });
        return root;
    }

    static CraftPopUp BuildCraftCard(Transform root)
    {
        // Takes presses while the card is open, so they do not reach the blueprints or the frame's
        // backdrop, which would close the whole popup.
        var bg = Ui.Image(root, "CraftBg", "ui/white", Palette.Shadow, Place.Fill());
        bg.RaycastTarget = true;
        // Same place and size as the panel in MainPopUpFrame, which it covers exactly; change the
        // two together.
        var content = Ui.Image(root, "CraftContent", "ui/panel", Color.White, Place.Centre(0, -20, 980, 1580), ImageType.Sliced);
        content.RaycastTarget = true;
        var c = content.Transform;
        var closeImage = Ui.Image(c, "BtnClose", "ui/close", Color.White, Place.From(Vector2.One, -40, -40, 120, 120));
        closeImage.RaycastTarget = true;
        var close = closeImage.Object.AddComponent<Button>(b => b.TargetGraphic = closeImage);

        var socket = Ui.Image(c, "Socket", "ui/equip-socket", Color.White, Place.From(Top, -230, -250, 320, 320));
        var icon = Ui.Image(socket.Transform, "Icon", null, Color.White, Place.Fill(40, 40, 40, 40), preserveAspect: true);
        var name = Ui.Label(c, "TxtName", "", 56, Palette.Gold, Place.From(Top, 180, -190, 460, 110), Alignment.Left, FontStyle.Bold);
        var type = Ui.Label(c, "TxtTypeItem", "", 40, Palette.Cyan, Place.From(Top, 180, -280, 460, 60), Alignment.Left);
        var description = Ui.Label(c, "TxtDescription", "", 38, Palette.Text, Place.From(Top, 0, -500, 820, 120));

        var materials = Ui.Label(c, "TxtMaterials", "", 40, Palette.TextDim, Place.From(Top, 0, -610, 820, 60), style: FontStyle.Bold);
        Term(materials, GameTerms.LabMaterials);
        // Holds the prices side by side, each 230 wide: three take 3 * 230 + 2 * 24 = 738 of the
        // 860.
        var prices = Ui.Node(c, "ContentForPrices", Place.From(Top, 0, -710, 860, 110));
        prices.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.Spacing = 24;
            g.ChildAlignment = Alignment.Center;
        });
        var stats = StatsInfoPanelTemplate.Build(c, Place.From(Top, 0, -990, 820, 400), nextLevelBonus: false);

        var time = Ui.Label(c, "TxtCraftTime", "", 44, Palette.Text, new Place(new(0.5f, 0), new(0.5f, 0), new(0, 310), new(820, 70)), style: FontStyle.Bold);
        var craft = Ui.Button(c, "BtnCraft", "ui/button-gold", "", 60, Palette.Text, Place.From(new Vector2(0.5f, 0), 0, 160, 560, 160));
        // Relies on Ui.Button naming its label child Text; the null-forgiving operators check
        // nothing, so without that child this line throws.
        Term(craft.Transform.Find("Text")!.Object.GetComponent<Label>()!, GameTerms.LabCraft);

        // Backdrop and content are siblings and both start hidden, so showing or hiding the card
        // means switching the two; CraftPopUp is given both for that reason.
        bg.Object.SetActive(false);
        content.Object.SetActive(false);
        return content.Object.AddComponent<CraftPopUp>(p =>
        {
            p._btnClose = close;
            p._txtCraftTime = time;
            p._btnCraft = craft;
            p._bg = bg;
            p._content = content.Object;
            p._txtName = name;
            p._txtDescription = description;
            p._txtTypeItem = type;
            p._icon = icon;
            p._contentForPrices = prices.Transform;
            p._priceElement = Templates.Load(PriceName);
            p._statsInfoPanel = stats;
        });
    }

    static void Term(Label label, string term) => label.Object.AddComponent<TermText>(t => t.term = term);
}
