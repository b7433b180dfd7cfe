/*
 * Builds the victory popup and the template for one reward row. Build takes the backdrop and top
 * panel from EndPopUpParts, adds the rewards plate and the two buttons below, then hands the
 * finished pieces to the EndMissionPopUp component on the root. The rows are not placed here: the
 * popup receives their template and the container they belong in.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.EndMission.Scripts;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Battle.End;

/// <summary>The victory popup: stars over a sunburst, the experience gained, the reward rows, x2 by video and collect.</summary>
public static class EndMissionPopUpTemplate
{
    /// <summary>
    /// The template's name is the enum member's own name, so renaming the member renames the
    /// template with it.
    /// </summary>
    public static readonly string Name = nameof(PopUpTypes.EndMissionPopUp);
    public const string RowName = "EndMissionRewardElement";

    public static void Register()
    {
        // Build loads the row by name when it runs, so the row has to be registered by then.
        Templates.Register(RowName, BuildRow);
        Templates.Register(Name, Build);
    }

    static SceneObject Build()
    {
        var root = EndPopUpParts.Root(Name);
        var bg = EndPopUpParts.Backdrop(root.Transform);
        var top = EndPopUpParts.TopPanel(root.Transform, BattleEndSprites.RibbonGold, "VICTORY", rays: true,
            out var header, out var stars, out var txtExp, out var bar);

        // The plate is centred 110 above the panel's middle and is 360 high, so it ends at -70.
        // The buttons are centred at -200 with a height of 160 and start at -120, which leaves 50
        // between them.
        var bottom = Ui.Node(root.Transform, "BottomPanel", Place.Centre(0, -430, 980, 620));
        var plate = Ui.Image(bottom.Transform, "Plate", "ui/panel-dark", Color.White, Place.Centre(0, 110, 940, 360), ImageType.Sliced);
        Ui.Label(plate.Transform, "TxtRewards", "REWARDS", 44, Palette.Gold, Place.From(new Vector2(0.5f, 1f), 0, -44, 600, 60), style: FontStyle.Bold);
        var content = Ui.Node(plate.Transform, "ContentRewardsView", Place.Fill(20, 16, 20, 80));
        // The group places its children side by side, 26 apart and centred, so any number of rows
        // can be added without setting positions.
        content.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.Spacing = 26;
            g.ChildAlignment = Alignment.Center;
        });

        var x2 = EndPopUpParts.BigButton(bottom.Transform, "BtnX2Reward", "ui/button-gold", "x2", Place.Centre(-230, -200, 420, 160), advert: true);
        // AdsBtn goes on the button's own object and gets that same button, so x2 is referenced
        // both here and by the popup.
        x2.Object.AddComponent<AdsBtn>(a => a._btn = x2);
        var collect = EndPopUpParts.BigButton(bottom.Transform, "BtnCollect", "ui/button", "COLLECT", Place.Centre(230, -200, 420, 160), advert: false);

        root.AddComponent<EndMissionPopUp>(p =>
        {
            p._bg = bg;
            p._bgTimeAppearing = EndPopUpParts.BgTimeAppearing;
            p._txtHeader = header;
            // The array runs from left to right, so the indexes must keep matching the star
            // numbers.
            p._star1 = stars[0];
            p._star2 = stars[1];
            p._star3 = stars[2];
            p._experienceSLider = bar;
            p._txtExp = txtExp;
            p._missionRewardElement = Templates.Load(RowName);
            p._contentRewardsView = content.Transform;
            p._btnX2Reward = x2;
            p._btnCollect = collect;
            p._topPanel = top.Transform;
            p._bottomPanel = bottom.Transform;
        });
        return root;
    }

    /// <summary>One reward: the item's icon on a small plate with "+amount" under it.</summary>
    static SceneObject BuildRow()
    {
        var row = new SceneObject(RowName, rect: true);
        // The row needs a fixed size of its own because it is built without a parent; the plate
        // then fills it.
        row.Rect!.SizeDelta = new Vector2(190, 250);
        Ui.Image(row.Transform, "Plate", "ui/panel", Color.White, Place.Fill(), ImageType.Sliced);
        // Icon and amount start empty, and the row's component gets references to both so they can
        // be set for each reward.
        var icon = Ui.Image(row.Transform, "ImgPrize", null, Color.White, Place.Centre(0, 30, 140, 140), preserveAspect: true);
        var count = Ui.Label(row.Transform, "TxtCountPrize", "", 48, Palette.Gold, Place.From(new Vector2(0.5f, 0), 0, 40, 180, 60), style: FontStyle.Bold);
        row.AddComponent<EndMissionRewardElement>(r =>
        {
            r._imgPrize = icon;
            r._txtCountPrize = count;
        });
        return row;
    }
}
