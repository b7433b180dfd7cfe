/*
 * Registers and builds the window in which persistent bonuses are trained. Build takes the shared
 * frame, stacks the level bar, points label, bonus grid, info box, hint and training button from
 * top to bottom, and then adds PlayerPopUp with references to the parts it drives. LevelBar and
 * BonusButton make the compound pieces, each carrying a component of its own. Labels for changing
 * values start empty, since this code settles the layout and the fixed captions.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.UiKit;
using UI;
using Utils;

namespace Orvane.TemplateDefinitions.Main.Equipment;

/// <summary>
/// The pilot window: level bar, free points, a grid of the persistent bonuses, the selected bonus's text and the
/// training button.
/// </summary>
public static class PlayerPopUpTemplate
{
    /// <summary>
    /// The template name follows the PopUpTypes member through nameof, so renaming that member
    /// renames the template with it.
    /// </summary>
    public static readonly string Name = nameof(PopUpTypes.PlayerPopUp);

    /// <summary>The bonuses the window offers, in grid order.</summary>
    static readonly IReadOnlyList<PlayerBonus> Bonuses =
    [
        PlayerBonus.Damage, PlayerBonus.HP, PlayerBonus.CritChance, PlayerBonus.CritPower,
        PlayerBonus.DamageBoss, PlayerBonus.Dodge, PlayerBonus.Сapacity, PlayerBonus.Energy,
        PlayerBonus.EnergyRegen, PlayerBonus.Experience, PlayerBonus.MaxOfflineTime,
    ];

    static readonly Vector2 Top = MainPopUpFrame.Top;
    static readonly Vector2 CellSize = new(200, 220);

    public static void Register() => Templates.Register(Name, Build);

    static string T(string term) => Localization.GetTranslation(term);

    static SceneObject Build()
    {
        // Captions that go through T are translated when the builder runs, and the labels are
        // created with the resulting text.
        var root = MainPopUpFrame.Build(Name, T(GameTerms.BonusTitle), out var panel, out _, out var background, out var close);

        LevelBar(panel.Transform);
        var points = Ui.Label(panel.Transform, "TxtCountPerks", "", 52, Palette.Gold, Place.Centre(0, 470, 860, 80), style: FontStyle.Bold);

        // Sized exactly for the cells: four columns take 4 * 200 + 3 * 24 = 872, and eleven
        // bonuses need three rows, 3 * 220 + 2 * 24 = 708. A twelfth bonus still fits; a
        // thirteenth starts a fourth row, which needs 952 and would run into the info box below.
        var grid = Ui.Node(panel.Transform, "Bonuses", Place.Centre(0, 70, 872, 708));
        grid.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = CellSize;
            g.Spacing = new Vector2(24, 24);
            g.Constraint = GridConstraint.FixedColumnCount;
            g.ConstraintCount = 4;
            g.ChildAlignment = Alignment.Top;
        });
        // Filled in the order of Bonuses, so the list given to PlayerPopUp matches the order of
        // the cells.
        var buttons = new List<BonusEffectBtn>(Bonuses.Count);
        foreach (var bonus in Bonuses) buttons.Add(BonusButton(grid.Transform, bonus));

        var info = Ui.Image(panel.Transform, "BonusInfo", "ui/panel-dark", Color.White, Place.Centre(0, -420, 900, 240), ImageType.Sliced);
        var name = Ui.Label(info.Transform, "TxtBonusName", "", 50, Palette.Gold, Place.From(Top, 0, -50, 840, 70), style: FontStyle.Bold);
        var description = Ui.Label(info.Transform, "TxtBonusDescription", "", 40, Palette.Text, Place.Centre(0, -40, 840, 120));

        var upgrade = Ui.Button(panel.Transform, "BtnUpgrade", "ui/button-gold", T(GameTerms.BonusUpgrade), 56, Palette.Text, Place.Centre(0, -680, 560, 150));
        Ui.Label(panel.Transform, "TxtHint", T(GameTerms.BonusHint), 32, Palette.TextDim, Place.Centre(0, -580, 860, 50));

        root.AddComponent<PlayerPopUp>(p =>
        {
            p._btnUpgrade = upgrade;
            p._txtCountPerks = points;
            p._txtBonusName = name;
            p._txtBonusDescription = description;
            p._bonusEffectBtns = buttons;
            p._btnClose = close;
            p._bgFailder = background;
        });
        return root;
    }

    /// <summary>The pilot's level in a badge beside the experience bar.</summary>
    static void LevelBar(Transform parent)
    {
        // Badge and track share the width of 860: the badge covers -425 to -295 and the track -280
        // to 420, which leaves a gap of 15.
        var node = Ui.Node(parent, "ExperienceSlider", Place.Centre(0, 590, 860, 130));
        var badge = Ui.Image(node.Transform, "Badge", "ui/button-round", Color.White, Place.Centre(-360, 0, 130, 130));
        var level = Ui.Label(badge.Transform, "TxtLevel", "", 56, Palette.Text, Place.Centre(0, 6, 100, 70), style: FontStyle.Bold);
        Ui.Label(badge.Transform, "TxtLevelCaption", T(GameTerms.EquipmentLevel), 22, Palette.Text, Place.Centre(0, -38, 110, 30), style: FontStyle.Bold);
        var track = Ui.Image(node.Transform, "Track", "ui/slider-bg", Color.White, Place.Centre(70, 0, 700, 60), ImageType.Sliced);
        var fillArea = Ui.Node(track.Transform, "FillArea", Place.Fill(4, 4, 4, 4));
        var fill = Ui.Image(fillArea.Transform, "Fill", "ui/slider-fill", Color.White, Place.Fill(), ImageType.Sliced);
        var text = Ui.Label(track.Transform, "TxtExperience", "", 34, Palette.Text, Place.Fill(10, 4, 10, 4), style: FontStyle.Bold);
        var slider = track.Object.AddComponent<Slider>(s =>
        {
            s.Fill = fill.RectTransform;
            // Display only: the bar shows experience and must not be dragged by the player.
            s.Interactable = false;
        });
        node.AddComponent<ExperienceSlider>(e =>
        {
            e._slider = slider;
            e._txtExperience = text;
            e._txtLevel = level;
        });
    }

    /// <summary>A bonus cell: icon, level badge, selection frame and the lock that stays until it is first trained.</summary>
    static BonusEffectBtn BonusButton(Transform grid, PlayerBonus bonus)
    {
        var node = Ui.Node(grid, $"Bonus_{bonus}", Place.Centre(0, 0, CellSize.X, CellSize.Y));
        // The visible parts sit in an inner area, so the node stays as the grid placed it while
        // the area can be scaled.
        var area = Ui.Node(node.Transform, "BtnArea", Place.Fill());
        var cell = Ui.Image(area.Transform, "Cell", MainMequipSprites.Cell, Color.White, Place.Fill(), ImageType.Sliced);
        cell.RaycastTarget = true;
        var button = cell.Object.AddComponent<Button>(b => b.TargetGraphic = cell);
        var icon = Ui.Image(area.Transform, "Ico", null, Color.White, Place.Centre(0, 14, 140, 140), preserveAspect: true);
        var badge = Ui.Image(area.Transform, "Badge", "ui/button-round", Color.White, Place.From(new Vector2(1, 0), -34, 34, 74, 74));
        var level = Ui.Label(badge.Transform, "TxtLvl", "", 34, Palette.Text, Place.Centre(0, 2, 60, 46), style: FontStyle.Bold);
        // Negative insets push the frame 10 beyond each edge of the cell, still within the grid's
        // spacing of 24.
        var selector = Ui.Image(area.Transform, "Selector", MainMequipSprites.Selector, Color.White, Place.Fill(-10, -10, -10, -10), ImageType.Sliced);
        selector.Object.SetActive(false);
        // Created last so that the dimming and the lock cover the icon and the level; unlike the
        // selector it starts visible.
        var closed = Ui.Image(area.Transform, "Closed", "ui/white", Palette.SpaceDeep.WithAlpha(0.6f), Place.Fill(6, 6, 6, 6), ImageType.Sliced);
        Ui.Image(closed.Transform, "Lock", "ui/lock", Color.White, Place.Centre(0, 10, 96, 96));
        return node.AddComponent<BonusEffectBtn>(b =>
        {
            b._playerBonus = bonus;
            b._btn = button;
            b._txtLvl = level;
            b._btnArea = area.Transform;
            b._ico = icon;
            // At 1.15 a cell of 200 by 220 becomes 230 by 253, which is 15 and 16.5 over each
            // edge. Keep the overshoot below the spacing of 24, or an enlarged cell touches its
            // neighbours.
            b._maxScaleView = new Vector3(1.15f, 1.15f, 1f);
            b._selector = selector.Object;
            b._closed = closed.Object;
        });
    }
}
