/*
 * Lays out the battle display on one screen canvas and wires it to its controllers. Build creates
 * the backing, the two counters, the round number, the progress bar and the pause button in turn,
 * then adds FlyUI and VoyagerUIController to the canvas, because both need references to finished
 * widgets. Counter and BuildProgress each make a non-interactive slider and return the component
 * that drives it. Captions are translated once, while building, and kept as plain strings.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.Entity;
using Orvane.SCENE_FLY;
using Orvane.UiKit;
using Utils;

namespace Orvane.TemplateDefinitions.Battle.Flow;

/// <summary>
/// The battle display: a top bar with the ship's HP and cargo, the round number and the pause button, and the
/// round progress bar under it, hidden until a boss shows it. Everything sits in the top band, where touches do not steer the ship.
/// </summary>
public static class BattleHudBuilder
{
    /// <summary>
    /// Anchors run from 0 to 1 with y = 1 at the top, so the negative y offsets used with them go
    /// down the screen. Offsets give the centre of an element: the backing at -118 with height 236
    /// covers 0 to -236.
    /// </summary>
    static readonly Vector2 TopLeft = new(0, 1);
    static readonly Vector2 TopCentre = new(0.5f, 1);
    static readonly Vector2 TopRight = new(1, 1);

    /// <summary>
    /// The caller receives both controllers, one returned and one through the out parameter; they
    /// sit on the same canvas object.
    /// </summary>
    public static VoyagerUIController Build(out FlyUI flyUI)
    {
        var canvas = Ui.ScreenCanvas("FlyCanvas", GameLayers.UI);
        var t = canvas.Transform;

        // an opaque backing: nothing of the field shows through the band where touches do not steer
        var backing = Ui.Image(t, "TopBacking", "ui/white", Palette.SpaceDeep, Place.From(TopCentre, 0, -118, 1080, 236));
        // Negative insets let the panel overhang the backing, by 20 on three sides and 6 on the
        // other.
        var bar = Ui.Image(backing.Transform, "TopBar", "ui/panel-dark", Color.White, Place.Fill(-20, -6, -20, -20), ImageType.Sliced);
        // Stretched along the bottom of the panel and shortened by 40, which takes back the
        // overhang of 20 at either side.
        Ui.Image(bar.Transform, "Edge", "ui/white", Palette.Cyan.WithAlpha(0.55f), new Place(Vector2.Zero, new Vector2(1, 0), new(0, 2), new(-40, 4)));

        // At height 64, centres of -70 and -150 leave a gap of 16 between the two counters and
        // keep both within the backing.
        var hp = Counter<CounterHP>(t, "CounterHP", Localization.GetTranslation(GameTerms.BattleHull), Palette.Red, Palette.RedDark, -70);
        var cargo = Counter<CounterStorage>(t, "CounterStorage", Localization.GetTranslation(GameTerms.BattleCargo), Palette.Teal, Palette.TealDark, -150);

        var round = Ui.Node(t, "Round", Place.From(TopCentre, 0, -110, 300, 200));
        Ui.Label(round.Transform, "TxtCaption", Localization.GetTranslation(GameTerms.BattleRound), 36, Palette.TextDim, Place.From(TopCentre, 0, -30, 300, 50), style: FontStyle.Bold);
        var roundText = Ui.Label(round.Transform, "TxtRoundNumber", "", 72, Palette.Gold, Place.From(TopCentre, 0, -100, 300, 90), style: FontStyle.Bold);

        var progress = BuildProgress(t);

        var pause = Ui.Image(t, "BtnMenu", "ui/button-round", Color.White, Place.From(TopRight, -100, -110, 130, 130));
        // The button receives presses through this image, so the image must be a raycast target.
        pause.RaycastTarget = true;
        Ui.Image(pause.Transform, "BarLeft", "ui/white", Palette.Text, Place.Centre(-16, 4, 16, 52));
        Ui.Image(pause.Transform, "BarRight", "ui/white", Palette.Text, Place.Centre(16, 4, 16, 52));
        var menu = pause.Object.AddComponent<Button>(b => b.TargetGraphic = pause);

        flyUI = canvas.AddComponent<FlyUI>(f => f._btnMenu = menu);
        return canvas.AddComponent<VoyagerUIController>(v =>
        {
            v.counterHp = hp;
            v.counterStorage = cargo;
            v.txtRoundNumber = roundText;
            v.roundProgressSlider = progress;
        });
    }

    /// <summary>
    /// Serves both counters, because the slider and count fields it fills belong to the shared
    /// base, BattleCounter. The new() constraint lets AddComponent create the chosen type.
    /// </summary>
    static T Counter<T>(Transform parent, string name, string caption, Color fill, Color shade, float y) where T : BattleCounter, new()
    {
        var root = Ui.Node(parent, name, Place.From(TopLeft, 230, y, 380, 64));
        Ui.Label(root.Transform, "TxtCaption", caption, 26, Palette.TextDim, Place.From(new Vector2(0, 0.5f), 50, 16, 100, 30), Alignment.Left, FontStyle.Bold);
        var track = Ui.Image(root.Transform, "Track", "ui/slider-bg", Color.White, Place.From(new Vector2(0, 0.5f), 190, -14, 380, 30), ImageType.Sliced);
        var fillImage = Ui.Image(track.Transform, "Fill", "ui/slider-fill", fill, Place.Fill(3, 3, 3, 3), ImageType.Sliced);
        // Anchored to the lower 40 percent of the fill and parented to it, so the shading shrinks
        // and grows with the bar.
        Ui.Image(fillImage.Transform, "Shade", "ui/white", shade.WithAlpha(0.45f), new Place(Vector2.Zero, new Vector2(1, 0.4f), Vector2.Zero, Vector2.Zero));
        var count = Ui.Label(root.Transform, "TxtCount", "0", 34, Palette.Text, Place.From(new Vector2(1, 0.5f), -60, 16, 140, 36), Alignment.Right, FontStyle.Bold);
        // The range makes the value a share of the whole: 0.25 fills a quarter of the track.
        // Interactable is off because the bar is a readout, not a control.
        var slider = track.Object.AddComponent<Slider>(s =>
        {
            s.Interactable = false;
            s.MinValue = 0;
            s.MaxValue = 1;
            s.Fill = fillImage.Object.Rect;
        });
        return root.AddComponent<T>(c =>
        {
            c._slider = slider;
            c._txtCount = count;
        });
    }

    /// <summary>
    /// Spans 267 to 313 below the top edge, which places it just under the backing.
    /// </summary>
    static RoundProgressSliderController BuildProgress(Transform parent)
    {
        var root = Ui.Node(parent, "RoundProgress", Place.From(TopCentre, 0, -290, 760, 46));
        var track = Ui.Image(root.Transform, "Track", "ui/slider-bg", Color.White, Place.Fill(), ImageType.Sliced);
        var fill = Ui.Image(track.Transform, "Fill", "ui/slider-fill", Palette.Purple, Place.Fill(4, 4, 4, 4), ImageType.Sliced);
        Ui.Image(fill.Transform, "Glint", "ui/white", Color.White.WithAlpha(0.25f), new Place(new Vector2(0, 0.6f), Vector2.One, Vector2.Zero, Vector2.Zero));
        var slider = track.Object.AddComponent<Slider>(s =>
        {
            s.Interactable = false;
            s.MinValue = 0;
            s.MaxValue = 1;
            s.Value = 1;
            s.Fill = fill.Object.Rect;
        });
        var controller = root.AddComponent<RoundProgressSliderController>(r =>
        {
            // The controller gets the very object it sits on, so hiding the bar deactivates the
            // controller too. VoyagerUIController keeps a reference through which it can still be
            // reached.
            r._objSlider = root;
            r._slider = slider;
        });
        // only a boss shows the bar; a round of ships keeps it out of sight from the first frame
        root.SetActive(false);
        return controller;
    }
}
