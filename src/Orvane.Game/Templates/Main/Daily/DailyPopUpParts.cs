using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.UiKit;
using UI;

namespace Orvane.TemplateDefinitions.Main.Daily;

/// <summary>What both daily popups are made of: the shade, the framed panel under a title ribbon, the close button.</summary>
static class DailyPopUpParts
{
    static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>The full-screen root with its shade (which takes the presses meant for the scene underneath) and the panel.</summary>
    public static SceneObject Root(string name, string titleTerm, float width, float height, out Transform panel, out Button close)
    {
        var root = new SceneObject(name, rect: true);
        Place.Fill().ApplyTo(root.Rect!);
        Ui.Image(root.Transform, "Shade", BattleEndSprites.Shade, Color.White, Place.Fill()).RaycastTarget = true;
        var plate = Ui.Image(root.Transform, "Panel", "ui/panel", Color.White, Place.Centre(0, -20, width, height), ImageType.Sliced);
        plate.RaycastTarget = true;
        panel = plate.Transform;

        var ribbon = Ui.Image(panel, "Ribbon", BattleEndSprites.RibbonGold, Color.White, Place.From(Top, 0, 10, width - 120, 150), ImageType.Sliced);
        Term(Ui.Label(ribbon.Transform, "TxtTitle", "", 64, Palette.Text, Place.Fill(90, 36, 90, 22), style: FontStyle.Bold), titleTerm);

        var closeImage = Ui.Image(panel, "BtnClose", "ui/close", Color.White, Place.From(Vector2.One, -30, -30, 110, 110));
        closeImage.RaycastTarget = true;
        close = closeImage.Object.AddComponent<Button>(b => b.TargetGraphic = closeImage);
        return root;
    }

    /// <summary>A label that shows a term in the current language.</summary>
    public static Label Term(Label label, string term)
    {
        label.Object.AddComponent<TermText>(t => t.term = term);
        return label;
    }

    /// <summary>A thin non-interactive progress bar; returns the slider.</summary>
    public static Slider Bar(Transform parent, string name, Place place, Color fill)
    {
        var track = Ui.Image(parent, name, "ui/slider-bg", Color.White, place, ImageType.Sliced);
        var fillImage = Ui.Image(track.Transform, "Fill", "ui/slider-fill", fill, Place.Fill(4, 4, 4, 4), ImageType.Sliced);
        Ui.Image(fillImage.Transform, "Glint", "ui/white", Color.White.WithAlpha(0.22f), new Place(new Vector2(0, 0.6f), Vector2.One, Vector2.Zero, Vector2.Zero));
        return track.Object.AddComponent<Slider>(s =>
        {
            s.Interactable = false;
            s.MinValue = 0;
            s.MaxValue = 1;
            s.Fill = fillImage.Object.Rect;
        });
    }
}
