using System.Numerics;

namespace Orvane.Engine.Rendering;

/// <summary>
/// Draws a sprite in the world, <c>pixels / PixelsPerUnit</c> units large around its pivot, through the full world
/// matrix (x/y rotations foreshorten), tinted by <see cref="Color"/> and the material colour.
/// </summary>
public sealed class SpriteRenderer : Renderer, IHasColor
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>World size of the sprite before scaling.</summary>
    public Vector2 Size => Sprite is null ? Vector2.Zero : new Vector2(Sprite.Width, Sprite.Height) / Sprite.PixelsPerUnit;

    internal override void Draw(DrawList list, in Projection projection)
    {
        var s = Sprite;
        if (s is null) return;
        var color = Color * MaterialColor;
        if (color.A <= 0) return;
        var w = s.Width / s.PixelsPerUnit;
        var h = s.Height / s.PixelsPerUnit;
        var x0 = -s.Pivot.X * w;
        var y0 = -s.Pivot.Y * h;
        var m = Transform.LocalToWorld;
        var uv = new Vector4(FlipX ? 1 : 0, FlipY ? 1 : 0, FlipX ? 0 : 1, FlipY ? 0 : 1);
        list.Quad(s,
            projection.ToScreen(m, x0, y0), projection.ToScreen(m, x0 + w, y0),
            projection.ToScreen(m, x0 + w, y0 + h), projection.ToScreen(m, x0, y0 + h), uv, color);
    }
}
