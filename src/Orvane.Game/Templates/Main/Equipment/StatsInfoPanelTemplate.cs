/*
 * Supplies the list of stat figures that several windows show, and the row template it is filled
 * from. Build makes the node and its vertical layout, then gives StatsInfoPanel the row template,
 * the transform that holds the rows and the icons for the kinds of figure. The row is made by
 * BuildRow but fetched through the template registry, so Register has to run before the first
 * Build.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.UiKit;
using UI.Dialogs.Equipment;

namespace Orvane.TemplateDefinitions.Main.Equipment;

using Percs = Orvane.Percs.Percs;

/// <summary>The figure list and its row; the shop card and the workbench build their lists with <see cref="Build"/> too.</summary>
public static class StatsInfoPanelTemplate
{
    public const string RowName = "StatsInfoPanelElement";
    /// <summary>
    /// The list puts 10 between rows, so four of them take 4 * 84 + 3 * 10 = 366.
    /// </summary>
    public const float RowHeight = 84;

    public static void Register() => Templates.Register(RowName, BuildRow);

    /// <summary>A vertical list of figure rows filling <paramref name="place"/>, rows centred as they are added.</summary>
    public static StatsInfoPanel Build(Transform parent, Place place, bool nextLevelBonus = true)
    {
        var node = Ui.Node(parent, "StatsInfoPanel", place);
        var list = Ui.Node(node.Transform, "Elements", Place.Fill());
        list.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Spacing = 10;
            g.ChildAlignment = Alignment.Center;
            // The list sets the width of its rows, so the 800 given in BuildRow is just a starting
            // size.
            g.ControlWidth = true;
            g.ExpandWidth = true;
        });
        return node.AddComponent<StatsInfoPanel>(p =>
        {
            p._element = Templates.Load(RowName);
            p.transformListElements = list.Transform;
            p._nextLVLBonus = nextLevelBonus;
            p.spriteDamage = Icon(Percs.DAMAGE);
            p.spriteHP = Icon(Percs.MAX_HP);
            p.spriteCriticalHit = Icon(Percs.CRITICAL_DAMAGE);
            p.spriteCriticalChance = Icon(Percs.CRITICAL_CHANCE);
            p.spriteCapacity = Icon(Percs.CAPACITY);
            p.spriteEnergy = Icon(Percs.ENERGY);
            p.spriteEnergyRegen = Icon(Percs.ENERGY_REGEN);
        });
    }

    /// <summary>
    /// The member's own name ends the path, DAMAGE giving icon/perc/DAMAGE, so renaming a member
    /// means renaming its image too; with no such image the result is null.
    /// </summary>
    static Sprite? Icon(Percs perc) => Ui.SpriteOrNull($"icon/perc/{perc}");

    static SceneObject BuildRow()
    {
        var row = new SceneObject(RowName, rect: true);
        row.Rect!.SizeDelta = new Vector2(800, RowHeight);
        row.AddComponent<Image>(i =>
        {
            i.Sprite = Ui.SpriteOrNull(MainMequipSprites.Row);
            i.Type = ImageType.Sliced;
            i.RaycastTarget = false;
        });
        var icon = Ui.Image(row.Transform, "Ico", null, Color.White, Place.From(new Vector2(0, 0.5f), 52, 0, 66, 66), preserveAspect: true);
        var name = Ui.Label(row.Transform, "TxtPerkName", "", 38, Palette.TextDim,
            new Place(new Vector2(0, 0), new Vector2(0.5f, 1), new Vector2(60, 0), new Vector2(-110, -10)), Alignment.Left);
        // Anchored to the right half as the name is to the left half, so both follow the row when
        // the list changes its width.
        var value = Ui.Label(row.Transform, "TxtDescription", "", 40, Palette.Text,
            new Place(new Vector2(0.5f, 0), new Vector2(1, 1), new Vector2(-14, 0), new Vector2(-28, -10)), Alignment.Right, FontStyle.Bold);
        row.AddComponent<StatsInfoPanelElement>(e =>
        {
            e.ico = icon;
            e._txtPerkName = name;
            e.txtDescription = value;
            e._transformHorizontalGroup = row.Rect;
        });
        return row;
    }
}
