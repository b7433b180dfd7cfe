using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using UI;

namespace Orvane.UiKit;

/// <summary>Where a rect sits in its parent: anchors, the pivot's offset from them, and the size beyond the anchor band.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size)
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>Fills the parent, less the given margins.</summary>
    public static Place Fill(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        new(Vector2.Zero, Vector2.One, new((left - right) / 2, (bottom - top) / 2), new(-(left + right), -(bottom + top)));

    /// <summary>A fixed size with its centre at (x, y) from the parent's centre.</summary>
    public static Place Centre(float x, float y, float width, float height) => new(Middle, Middle, new(x, y), new(width, height));

    /// <summary>A fixed size with its centre at (x, y) from an anchor point of the parent (0..1 on each axis).</summary>
    public static Place From(Vector2 anchor, float x, float y, float width, float height) => new(anchor, anchor, new(x, y), new(width, height));

    public void ApplyTo(RectTransform rect)
    {
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.SizeDelta = Size;
        rect.AnchoredPosition = Position;
    }
}

/// <summary>
/// Builds the game's UI objects with stable names, so screens read as wiring and tests find widgets by path
/// ("LaunchCanvas/Status"). Sprites are picked by library name.
/// </summary>
public static class Ui
{
    public static SceneObject ScreenCanvas(string name, string sortingLayer, int sortingOrder = 0,
        CanvasMode mode = CanvasMode.ScreenOverlay)
    {
        var o = new SceneObject(name, rect: true);
        o.AddComponent<Canvas>(c =>
        {
            c.Mode = mode;
            c.SortingLayer = sortingLayer;
            c.SortingOrder = sortingOrder;
        });
        o.AddComponent<CanvasScaler>();
        return o;
    }

    /// <summary>An empty rect, for grouping.</summary>
    public static SceneObject Node(Transform parent, string name, Place place)
    {
        var o = new SceneObject(name, parent, rect: true);
        place.ApplyTo(o.Rect!);
        return o;
    }

    public static Image Image(Transform parent, string name, string? sprite, Color color, Place place,
        ImageType type = ImageType.Simple, bool preserveAspect = false)
    {
        var s = SpriteOrNull(sprite);
        return Node(parent, name, place).AddComponent<Image>(i =>
        {
            i.Sprite = s;
            // a missing picture is drawn as nothing rather than a white box, but still takes presses
            i.Color = sprite is not null && s is null ? color.WithAlpha(0) : color;
            i.Type = type;
            i.PreserveAspect = preserveAspect;
            i.RaycastTarget = false;
        });
    }

    public static Label Label(Transform parent, string name, string text, float fontSize, Color color, Place place,
        Alignment align = Alignment.Center, FontStyle style = FontStyle.Normal) =>
        Node(parent, name, place).AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = fontSize;
            l.Color = color;
            l.Align = align;
            l.Style = style;
            l.Overflow = TextOverflow.ShrinkToFit;
            l.RaycastTarget = false;
        });

    /// <summary>A sliced button background with a centred caption child named "Text".</summary>
    public static Button Button(Transform parent, string name, string sprite, string caption, float fontSize, Color textColor, Place place)
    {
        var background = Image(parent, name, sprite, Engine.Color.White, place, ImageType.Sliced);
        background.RaycastTarget = true;
        Label(background.Transform, "Text", caption, fontSize, textColor, Place.Fill(24, 12, 24, 12), style: FontStyle.Bold);
        return background.Object.AddComponent<Button>(b => b.TargetGraphic = background);
    }

    /// <summary>The caption of a button made by <see cref="Button"/>.</summary>
    public static Label Caption(Button button) => button.Transform.Find("Text")!.Object.GetComponent<Label>()!;

    /// <summary>A picture that takes presses, as a button.</summary>
    public static Button ImageButton(Transform parent, string name, string sprite, Place place)
    {
        var image = Image(parent, name, sprite, Engine.Color.White, place);
        image.RaycastTarget = true;
        return image.Object.AddComponent<Button>(b => b.TargetGraphic = image);
    }

    /// <summary>A label showing a translated term, re-read whenever the language changes.</summary>
    public static Label Term(Label label, string term)
    {
        label.Object.AddComponent<TermText>(t => t.term = term);
        return label;
    }

    /// <summary>The library sprite of that name; an unknown name is logged and drawn as nothing.</summary>
    public static Sprite? SpriteOrNull(string? name)
    {
        if (name is null) return null;
        if (SpriteRegistry.TryGet(name, out var s)) return s;
        Log.Warning($"Unknown sprite '{name}'");
        return null;
    }
}
