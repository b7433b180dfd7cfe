/*
 * Builds the shutter on its own canvas in the shutter layer, as two halves that together cover the
 * screen. The TransferController gets both halves and the label, so it does the moving, while this
 * code only sets the closed position.
 */
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.UiKit;

namespace Orvane.SceneDefinitions;

/// <summary>The closed two-half shutter over everything; each scene builds one and it opens a second after the start.</summary>
public static class ShutterBuilder
{
    public const string CanvasName = "TransferCanvas";

    public static TransferController Build()
    {
        var canvas = Ui.ScreenCanvas(CanvasName, GameLayers.Shutter);
        var t = canvas.Transform;
        // The upper half covers anchors 0.5 to 1 and the lower one 0 to 0.5, so they meet at
        // mid-height with no gap.
        var up = Ui.Image(t, "Up", "shell/shutter-up", Color.White, new Place(new(0, 0.5f), new(1, 1), new(0, 0), new(0, 0)));
        Ui.Image(up.Transform, "Emblem", "shell/logo-ring", Color.White, Place.From(new(0.5f, 0), 0, 290, 220, 220));
        var bottom = Ui.Image(t, "Bottom", "shell/shutter-bottom", Color.White, new Place(new(0, 0), new(1, 0.5f), new(0, 0), new(0, 0)));
        // A child of the lower half, so the name travels with it, just as the emblem travels with
        // the upper half.
        var text = Ui.Label(bottom.Transform, "Text", Application.ProductName.ToUpperInvariant(), 84, Palette.Gold,
            Place.From(new(0.5f, 1), 0, -260, 800, 110), style: FontStyle.Bold);
        return canvas.AddComponent<TransferController>(c =>
        {
            c._up = up.Transform;
            c._bottom = bottom.Transform;
            c._txt = text;
        });
    }
}
