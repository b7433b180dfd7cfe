/*
 * Registers a builder for the hint label, which makes one root object, hangs the plate and the
 * text on it, and hands both to a HintText component.
 */
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.MessageService;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Popups;

/// <summary>The floating hint label: a dark rounded plate behind one line of text.</summary>
public static class HintTemplate
{
    public const string Name = "HintText";

    public static void Register() => Templates.Register(Name, Build);

    static SceneObject Build()
    {
        var root = new SceneObject(Name, rect: true);
        Place.Centre(0, 0, 640, 100).ApplyTo(root.Rect!);
        var background = root.AddComponent<Image>(i =>
        {
            i.Sprite = Ui.SpriteOrNull("ui/panel-dark");
            i.Type = ImageType.Sliced;
            i.RaycastTarget = false;
        });
        // The insets take 20 units off each side and 8 off top and bottom, leaving 600 by 84 of
        // the 640 by 100 plate.
        var label = Ui.Label(root.Transform, "Text", "", 44, Palette.Text, Place.Fill(20, 8, 20, 8), style: FontStyle.Bold);
        root.AddComponent<HintText>(h =>
        {
            h._textMesh = label;
            h._backgroundImage = background;
            // Both colours are white and differ only in alpha.
            h._initialColor = Color.White.WithAlpha(0.92f);
            h._finishColor = Color.White.WithAlpha(0f);
        });
        return root;
    }
}
