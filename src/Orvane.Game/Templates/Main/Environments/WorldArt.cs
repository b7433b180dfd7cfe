/*
 * Creates the world-space nodes, sprites and texts from which the environment builders assemble
 * their scenes. Sprite and Text both start from Node, which sets name, parent and local placement,
 * and then add one renderer component. Positions and scales are local, so a parent's scale also
 * affects what is placed under it.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Main.Environments;

/// <summary>Small helpers for building the environments' world objects: sprites and texts on a sorting layer.</summary>
static class WorldArt
{
    public static SceneObject Node(Transform? parent, string name, Vector3 localPosition, float scale = 1)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = localPosition;
        // Scales x and y only; depth stays 1 because the art is flat.
        o.Transform.LocalScale = new Vector3(scale, scale, 1);
        return o;
    }

    /// <summary>
    /// A null sprite name is allowed for pictures chosen later, and a null colour means white,
    /// which leaves the picture untinted.
    /// </summary>
    public static SpriteRenderer Sprite(Transform? parent, string name, string? sprite, Vector3 localPosition, float scale, string layer, int order,
        Color? color = null)
    {
        var o = Node(parent, name, localPosition, scale);
        var picture = Ui.SpriteOrNull(sprite);
        return o.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = picture;
            r.Color = color ?? Color.White;
            r.SortingLayer = layer;
            r.SortingOrder = order;
        });
    }

    /// <summary>
    /// Takes no scale of its own but inherits the parent's: size 7.4 on a badge scaled to 0.42
    /// shows at about 3.1.
    /// </summary>
    public static WorldText Text(Transform? parent, string name, string text, float fontSize, Color color, Vector3 localPosition, Vector2 box,
        string layer, int order, Alignment align = Alignment.Center, FontStyle style = FontStyle.Bold)
    {
        var o = Node(parent, name, localPosition);
        return o.AddComponent<WorldText>(t =>
        {
            t.Text = text;
            t.FontSize = fontSize;
            t.Color = color;
            t.Size = box;
            // Long strings are made smaller to stay inside the box instead of spilling over
            // neighbouring art.
            t.Overflow = TextOverflow.ShrinkToFit;
            t.Align = align;
            t.Style = style;
            t.SortingLayer = layer;
            t.SortingOrder = order;
        });
    }
}
