/*
 * Builds the equipment dialog and, as a second template, the cell used for one owned item. Build
 * takes the frame from MainPopUpFrame, DetailsPanel fills it with the item, upgrade, figures and
 * install controls, and EquipmentList adds the scrolling strip. The list is passed back up through
 * an out parameter because it needs the popup component, which is created only after the panel.
 * EquipmentList loads the cell template while the dialog is being built, so that template must be
 * registered by then.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.UiKit;
using UI.Dialogs;
using UI.Dialogs.Equipment;
using Utils;

namespace Orvane.TemplateDefinitions.Main.Equipment;

/// <summary>
/// The equipment dialog: the shown item in its socket with name, level and upgrade price, its figures, the
/// install button, and a scrolling strip of the slot's owned items at the bottom.
/// </summary>
public static class DetailPopUpTemplate
{
    public static readonly string Name = nameof(PopUpTypes.DetailPopUp);
    public const string ButtonName = "DetailBtn";
    const float CellSize = 170;

    static readonly Vector2 Top = MainPopUpFrame.Top;

    public static void Register()
    {
        // The cell goes in first because building the dialog loads it by this name.
        Templates.Register(ButtonName, BuildButton);
        Templates.Register(Name, Build);
    }

    /// <summary>
    /// Looks the term up once, during the build, so a label made with it holds the text of the
    /// language active at that moment.
    /// </summary>
    static string T(string term) => Localization.GetTranslation(term);

    static SceneObject Build()
    {
        var root = MainPopUpFrame.Build(Name, "", out var panel, out var header, out var background, out var close);
        var details = DetailsPanel(panel.Transform, out var list);
        var popup = root.AddComponent<DetailPopUp>(p =>
        {
            p.detailsPanel = details;
            p._txtHeader = header;
            p._bgFailder = background;
            p._btnClose = close;
        });
        // Closes the circle: the popup needs the finished panel, and the list inside that panel
        // needs the popup.
        list._detailPopUp = popup;
        return root;
    }

    /// <summary>
    /// Shares its name with the component type it returns: with parentheses it is this method, as a
    /// type argument it is the component. EquipmentList below works the same way.
    /// </summary>
    static DetailsPanel DetailsPanel(Transform panel, out EquipmentList list)
    {
        var node = Ui.Node(panel, "DetailsPanel", Place.Fill());

        var socket = Ui.Image(node.Transform, "SelectedEquipment", MainMequipSprites.Socket, Color.White, Place.Centre(-240, 470, 380, 380));
        var item = Ui.Image(socket.Transform, "Img", null, Color.White, Place.Centre(0, 0, 250, 250), preserveAspect: true);
        var levelBadge = Ui.Image(socket.Transform, "Badge", "ui/button-round", Color.White, Place.Centre(130, -130, 100, 100));
        var level = Ui.Label(levelBadge.Transform, "Txt", "", 44, Palette.Text, Place.Centre(0, 2, 80, 60), style: FontStyle.Bold);
        var place = socket.Object.AddComponent<EquipmentPlace>(e =>
        {
            e.IsDetailsPanel = true;
            e.txt = level;
            e.img = item;
            e.emptyDetailSprite = Ui.SpriteOrNull("ui/plus");
        });

        // Starts at x = 190 - 240 = -50, exactly where the socket ends (-240 + 190), and the
        // upgrade button below uses the same column.
        var texts = Ui.Image(node.Transform, "BgWithText", "ui/panel-dark", Color.White, Place.Centre(190, 540, 480, 230), ImageType.Sliced);
        var name = Ui.Label(texts.Transform, "TxtNameDetail", "", 52, Palette.Gold, Place.Centre(0, 40, 430, 90), style: FontStyle.Bold);
        var levelText = Ui.Label(texts.Transform, "TxtLvlDetail", "", 40, Palette.Text, Place.Centre(0, -50, 430, 64));

        var upgrade = Ui.Button(node.Transform, "BtnUpgrade", "ui/button-gold", T(GameTerms.EquipmentUpgrade), 44, Palette.Text, Place.Centre(190, 340, 480, 150));
        var caption = Ui.Caption(upgrade).RectTransform;
        // Moves the button's caption into the upper half, leaving the lower half to the price row.
        new Place(new Vector2(0, 0.5f), new Vector2(1, 1), new Vector2(0, 0), new Vector2(-60, -10)).ApplyTo(caption);
        var priceRow = Ui.Node(upgrade.Transform, "Price", new Place(new Vector2(0, 0), new Vector2(1, 0.5f), new Vector2(0, 10), new Vector2(-60, -6)));
        var currency = Ui.Image(priceRow.Transform, "ImgUpgradeCurrency", null, Color.White, Place.From(new Vector2(0.5f, 0.5f), -70, 0, 58, 58), preserveAspect: true);
        // Left-aligned so the number starts beside the coin whatever its length: the icon ends at
        // x = -41 and this box begins at -40.
        var price = Ui.Label(priceRow.Transform, "TxtUpgradePrice", "", 46, Palette.Text, Place.From(new Vector2(0.5f, 0.5f), 40, 0, 160, 60), Alignment.Left, FontStyle.Bold);

        // Lies across the area of the socket and the text plate, so it starts hidden and would
        // otherwise cover the item's details.
        var unequip = Ui.Label(node.Transform, "TxtUnequipDetail", T(GameTerms.EquipmentUnequip), 56, Palette.Text, Place.Centre(0, 470, 860, 240), style: FontStyle.Bold);
        unequip.Object.SetActive(false);

        var statsPlate = Ui.Image(node.Transform, "StatsPlate", "ui/panel-dark", Color.White, Place.Centre(0, 0, 900, 420), ImageType.Sliced);
        var stats = StatsInfoPanelTemplate.Build(statsPlate.Transform, Place.Fill(30, 24, 30, 24));

        // Shares its centre with the install button, which is created next, is larger and so
        // covers it. Hiding the button is enough to reveal this text, which is why the panel gets
        // no reference to it.
        Ui.Label(node.Transform, "TxtEquipped", T(GameTerms.EquipmentEquipped), 50, Palette.Green, Place.Centre(0, -330, 500, 120), style: FontStyle.Bold);
        var set = Ui.Button(node.Transform, "BtnSet", "ui/button", T(GameTerms.EquipmentEquip), 54, Palette.Text, Place.Centre(0, -330, 520, 150));
        TutorService.Scripts.TutorUIObject.Mark(set.Object, TutorService.Scripts.TutorStepsType.SetDetail);

        // Held in a local because a C# lambda cannot capture an out parameter, and the callback
        // below needs the list.
        var owned = EquipmentList(node.Transform);
        list = owned;
        return node.AddComponent<DetailsPanel>(d =>
        {
            d.selectedEquipment = place;
            d.statsInfoPanel = stats;
            d.btnUpgrade = upgrade;
            d.txtUpgradePrice = price;
            d.btnSet = set;
            d.bgWithText = texts.Object;
            d.equipmentList = owned;
            d.txtNameDetail = name;
            d.txtLvlDetail = levelText;
            d.txtUnequipDetail = unequip.Object;
            d._imgUpgradeCurrency = currency;
            d._icoCoin = Ui.SpriteOrNull("icon/money");
            d._icoUpgradeDetail = Ui.SpriteOrNull("icon/detailsUpgradesShip");
        });
    }

    static EquipmentList EquipmentList(Transform parent)
    {
        var node = Ui.Node(parent, "EquipmentList", Place.Centre(0, -600, 900, 300));
        Ui.Label(node.Transform, "TxtOwned", T(GameTerms.EquipmentOwned), 38, Palette.TextDim, Place.From(Top, 0, -24, 860, 48));
        // The inset of 56 clears the 48-high caption and leaves 8 between them.
        var strip = Ui.Image(node.Transform, "Strip", "ui/panel-dark", Color.White, Place.Fill(0, 0, 0, 56), ImageType.Sliced);
        // Lets the strip itself receive presses, so a drag that begins between cells can still
        // scroll.
        strip.RaycastTarget = true;
        TutorService.Scripts.TutorUIObject.Mark(strip.Object, TutorService.Scripts.TutorStepsType.SelectDetail);
        var viewport = Ui.Node(strip.Transform, "Viewport", Place.Fill(16, 12, 16, 12));
        // Clips the cells that scroll past the viewport's edges.
        viewport.AddComponent<RectMask>();
        var content = Ui.Node(viewport.Transform, "TransformList",
            new Place(new Vector2(0, 0), new Vector2(0, 1), Vector2.Zero, Vector2.Zero));
        // Anchored to the left edge with its pivot there, the row grows only to the right and the
        // first cell stays in place as items are added.
        content.Rect!.Pivot = new Vector2(0, 0.5f);
        content.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.Spacing = 16;
            g.Padding = new Padding(8, 8, 0, 0);
            g.ChildAlignment = Alignment.Left;
        });
        // Width follows the cells: five take 5 * 170 + 4 * 16 + 16 = 930, more than the viewport's
        // 900 - 32 = 868, so the row scrolls; four take 744 and fit.
        content.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = FitMode.PreferredSize);
        strip.Object.AddComponent<ScrollRect>(s =>
        {
            s.Content = content.Rect;
            s.Viewport = viewport.Rect;
            s.Horizontal = true;
            s.Vertical = false;
        });
        return node.AddComponent<EquipmentList>(l =>
        {
            l.transformList = content.Transform;
            // The list keeps the cell template itself, from which the owned items' buttons are to
            // be made; no cells are placed in the strip here.
            l.objDetailBtn = Templates.Load(ButtonName);
        });
    }

    /// <summary>One owned item: its picture in a cell with the level in a badge.</summary>
    static SceneObject BuildButton()
    {
        var root = new SceneObject(ButtonName, rect: true);
        // The row's spacing and width rest on this fixed size, and at 170 the cell fits the
        // viewport's height of 300 - 56 - 24 = 220.
        root.Rect!.SizeDelta = new Vector2(CellSize, CellSize);
        var cell = root.AddComponent<Image>(i =>
        {
            i.Sprite = Ui.SpriteOrNull(MainMequipSprites.Cell);
            i.Type = ImageType.Sliced;
        });
        var img = Ui.Image(root.Transform, "Img", null, Color.White, Place.Centre(0, 6, 130, 130), preserveAspect: true);
        var badge = Ui.Image(root.Transform, "Badge", "ui/button-round", Color.White, Place.From(new Vector2(1, 0), -28, 28, 66, 66));
        var txt = Ui.Label(badge.Transform, "Txt", "", 32, Palette.Text, Place.Centre(0, 2, 56, 44), style: FontStyle.Bold);
        var button = root.AddComponent<Button>(b => b.TargetGraphic = cell);
        // Gathers the references on the root, so code that fills a cell needs no lookup by child
        // name.
        root.AddComponent<DetailBtn>(d =>
        {
            d.btn = button;
            d.img = img;
            d.txt = txt;
        });
        return root;
    }
}
