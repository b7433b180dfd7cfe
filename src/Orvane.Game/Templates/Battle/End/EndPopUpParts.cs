/*
 * Supplies the shared building blocks of the end-of-voyage screens, so victory and defeat keep the
 * same layout and differ only in ribbon, title and rays. TopPanel is the largest piece: it calls
 * Star three times and ExperienceBar once, and returns the parts its caller must wire through out
 * parameters. Nothing here shows or animates anything; the methods only create objects and fill in
 * component references.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.EndMission.Scripts;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.UiKit;
using UI;

namespace Orvane.TemplateDefinitions.Battle.End;

/// <summary>The pieces both end-of-voyage popups are made of: backdrop, title ribbon, stars and the level bar.</summary>
static class EndPopUpParts
{
    /// <summary>Seconds of the backdrop's fade and of the panels' exit.</summary>
    public const float BgTimeAppearing = 0.4f;

    /// <summary>
    /// Anchor at the middle of the parent's top edge; offsets from it are negative to go down.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1f);

    public static SceneObject Root(string name)
    {
        var root = new SceneObject(name, rect: true);
        // Stretches the root over its whole parent, so the positions of the panels inside count
        // from the middle of that area.
        Place.Fill().ApplyTo(root.Rect!);
        return root;
    }

    /// <summary>The dimmed backdrop; it takes the presses meant for the battle underneath.</summary>
    public static Image Backdrop(Transform parent)
    {
        var bg = Ui.Image(parent, "Bg", BattleEndSprites.Shade, Color.White, Place.Fill());
        // Without this flag presses would not stop at the backdrop.
        bg.RaycastTarget = true;
        return bg;
    }

    /// <summary>The upper half: title ribbon, the three stars over a glow, the experience line and the level bar.</summary>
    public static SceneObject TopPanel(Transform parent, string ribbon, string title, bool rays, out Label header,
        out EndMissionStarElement[] stars, out Label txtExp, out ExperienceSlider bar)
    {
        var top = Ui.Node(parent, "TopPanel", Place.Centre(0, 330, 980, 900));
        var plate = Ui.Image(top.Transform, "Plate", "ui/panel", Color.White, Place.Centre(0, -10, 940, 640), ImageType.Sliced);
        // Rays are created before the stars, as a child of the same plate, and are left out
        // entirely when the flag is false.
        if (rays) Ui.Image(plate.Transform, "Rays", BattleEndSprites.Rays, Color.White.WithAlpha(0.6f), Place.Centre(0, 160, 600, 440));
        // The ribbon hangs on the panel and not on the plate, so its offset is taken from the top
        // of the 900-high panel.
        var ribbonImage = Ui.Image(top.Transform, "Ribbon", ribbon, Color.White, Place.From(Top, 0, -120, 820, 170), ImageType.Sliced);
        header = Ui.Label(ribbonImage.Transform, "TxtHeader", title, 76, Palette.Text, Place.Fill(90, 40, 90, 20), style: FontStyle.Bold);

        // The middle star is larger and 30 higher than its neighbours. The gaps are even: star 1
        // spans -375 to -165, star 2 -125 to 125 and star 3 165 to 375, with 40 between them.
        // Callers index this array, so the order matters.
        stars =
        [
            Star(plate.Transform, "Star1", "1", -270, 140, 210),
            Star(plate.Transform, "Star2", "2", 0, 170, 250),
            Star(plate.Transform, "Star3", "3", 270, 140, 210),
        ];
        txtExp = Ui.Label(plate.Transform, "TxtExp", "", 72, Palette.Text, Place.Centre(0, -10, 600, 100), style: FontStyle.Bold);
        bar = ExperienceBar(plate.Transform);
        return top;
    }

    /// <summary>
    /// Both images fill the same square, one for the empty and one for the earned star; the
    /// component gets references to both.
    /// </summary>
    static EndMissionStarElement Star(Transform parent, string name, string number, float x, float y, float size)
    {
        var node = Ui.Node(parent, name, Place.Centre(x, y, size, size));
        var off = Ui.Image(node.Transform, "ImgBGStar", "ui/star-off", Color.White, Place.Fill());
        var on = Ui.Image(node.Transform, "ImgActiveStar", "ui/star-on", Color.White, Place.Fill());
        // The number scales with the star. At size 250 the font is 65 and the text box 125 by 85,
        // set 10 below the centre.
        var txt = Ui.Label(node.Transform, "Txt", number, size * 0.26f, Color.White, Place.Centre(0, -size * 0.04f, size * 0.5f, size * 0.34f), style: FontStyle.Bold);
        return node.AddComponent<EndMissionStarElement>(s =>
        {
            s._imgBGStar = off;
            s._imgActiveStar = on;
            s._txt = txt;
        });
    }

    /// <summary>A level badge beside a bar with "experience / per level" written over it.</summary>
    static ExperienceSlider ExperienceBar(Transform parent)
    {
        // Badge and track share the 820 width: the badge spans -410 to -270 and the track -250 to
        // 390, leaving 20 between them.
        var node = Ui.Node(parent, "ExperienceSlider", Place.Centre(0, -170, 820, 150));
        var badge = Ui.Image(node.Transform, "Badge", "ui/button-round", Color.White, Place.Centre(-340, 0, 140, 140));
        var level = Ui.Label(badge.Transform, "TxtLevel", "1", 58, Palette.Text, Place.Centre(0, 4, 110, 80), style: FontStyle.Bold);
        Ui.Label(badge.Transform, "TxtLevelCaption", "LVL", 26, Palette.Text, Place.Centre(0, -44, 100, 34), style: FontStyle.Bold);

        var track = Ui.Image(node.Transform, "Track", "ui/slider-bg", Color.White, Place.Centre(70, 0, 640, 64), ImageType.Sliced);
        var fillArea = Ui.Node(track.Transform, "FillArea", Place.Fill(4, 4, 4, 4));
        var fill = Ui.Image(fillArea.Transform, "Fill", "ui/slider-fill", Color.White, Place.Fill(), ImageType.Sliced);
        // Starts fully transparent and covers the same area as the fill. The slider does not drive
        // it; it is passed to ExperienceSlider separately.
        var future = Ui.Image(fillArea.Transform, "ImgFutureExperience", "ui/slider-fill", Palette.Gold.WithAlpha(0), Place.Fill(), ImageType.Sliced);
        var text = Ui.Label(track.Transform, "TxtExperience", "", 38, Palette.Text, Place.Fill(10, 4, 10, 4), style: FontStyle.Bold);
        var slider = track.Object.AddComponent<Slider>(s =>
        {
            s.Fill = fill.RectTransform;
            // The bar only displays progress, so the player cannot drag it.
            s.Interactable = false;
        });
        return node.AddComponent<ExperienceSlider>(e =>
        {
            e._slider = slider;
            e._imgFutureExperience = future;
            e._txtExperience = text;
            e._txtLevel = level;
        });
    }

    /// <summary>A big button with a caption and, for advert buttons, the video mark on its left.</summary>
    public static Button BigButton(Transform parent, string name, string sprite, string caption, Place place, bool advert)
    {
        // The caption is created by the button itself and centred; the advert branch then shifts
        // it.
        var button = Ui.Button(parent, name, sprite, caption, 54, Palette.Text, place);
        if (advert)
        {
            Ui.Image(button.Transform, "ImgAd", BattleEndSprites.AdMark, Color.White, Place.From(new Vector2(0, 0.5f), 70, 4, 96, 96));
            // Moves the caption 40 to the right to make room for the video mark at the left edge.
            Ui.Caption(button).RectTransform.AnchoredPosition = new Vector2(40, 0);
        }
        return button;
    }
}
