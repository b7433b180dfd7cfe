/*
 * Draws a sprite or plain colour over its rect in one of three ways. Sliced images with borders go
 * out as a nine-slice and return early. Simple and filled ones end as one quad whose corners are
 * projected to the screen, after Fill has cropped the rect and FitAspect has narrowed it where
 * asked. The current rect and transform are read on each draw.
 */
using System.Numerics;
using Orvane.Engine.Rendering;

namespace Orvane.Engine.UI;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical }

/// <summary>
/// A sprite (or a plain colour without one) stretched over the rect. Sliced keeps the sprite's borders at their
/// pixel size; Filled shows the first <see cref="FillAmount"/> of the rect (bars).
/// </summary>
public sealed class Image : Graphic
{
    float _fill = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public bool PreserveAspect { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>0 fills from the left (or bottom), 1 from the right (or top).</summary>
    public int FillOrigin { get; set; }
    public float FillAmount { get => _fill; set => _fill = Math.Clamp(value, 0f, 1f); }
    /// <summary>Scales the on-screen width of sliced borders.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Sizes the rect to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        // Without a sprite or a rect the size is left as it is.
        if (Sprite is null || Object.Rect is not { } rt) return;
        rt.SetSize(Axis.Horizontal, Sprite.Width);
        rt.SetSize(Axis.Vertical, Sprite.Height);
    }

    internal override float PreferredSize(Axis axis)
    {
        if (Sprite is not { } s) return 0;
        // A sliced sprite asks only for its borders, since the middle can stretch from nothing.
        if (Type == ImageType.Sliced)
            return axis == Axis.Horizontal ? s.NineSlice.Left + s.NineSlice.Right : s.NineSlice.Bottom + s.NineSlice.Top;
        return axis == Axis.Horizontal ? s.Width : s.Height;
    }

    internal override void Draw(DrawList list, in Projection projection, float alpha)
    {
        var color = DrawColor(alpha);
        if (color.A <= 0 || Object.Rect is not { } rt) return;
        var r = rt.LocalRect;
        var m = rt.LocalToWorld;
        var uv = new Vector4(0, 0, 1, 1);
        switch (Type)
        {
            // A sliced image with no sprite or no borders matches no case and is drawn as a plain
            // quad.
            case ImageType.Sliced when Sprite is { } s && !s.NineSlice.IsEmpty:
                var (scale, _) = ScreenScale(m, projection);
                // Border width follows the on-screen scale of the rect, so borders grow and shrink
                // with the canvas.
                list.NineSlice(s, projection.Bounds(m, r), scale * PixelsPerUnitMultiplier, color);
                return;
            case ImageType.Filled:
                if (_fill <= 0) return;
                (r, uv) = Fill(r);
                break;
        }
        if (PreserveAspect && Sprite is { Width: > 0, Height: > 0 } sp) r = FitAspect(r, sp.Width / (float)sp.Height);
        list.Quad(Sprite,
            projection.ToScreen(m, r.X, r.Y), projection.ToScreen(m, r.X + r.Width, r.Y),
            projection.ToScreen(m, r.X + r.Width, r.Y + r.Height), projection.ToScreen(m, r.X, r.Y + r.Height), uv, color);
    }

    (Rect, Vector4) Fill(Rect r)
    {
        // Rect and texture range are cut by the same fraction, so the sprite is cropped and not
        // squeezed. A 200 wide rect at 0.25 with origin 1 keeps x from 150 to 200 and u from 0.75
        // to 1.
        var f = _fill;
        if (FillMethod == FillMethod.Horizontal)
            return FillOrigin == 0
                ? (r with { Width = r.Width * f }, new Vector4(0, 0, f, 1))
                : (new Rect(r.X + r.Width * (1 - f), r.Y, r.Width * f, r.Height), new Vector4(1 - f, 0, 1, 1));
        // v runs from the top of the sprite
        return FillOrigin == 0
            ? (r with { Height = r.Height * f }, new Vector4(0, 1 - f, 1, 1))
            : (new Rect(r.X, r.Y + r.Height * (1 - f), r.Width, r.Height * f), new Vector4(0, 0, 1, f));
    }

    /// <summary>
    /// Shrinks one side and centres the result: a 200 × 100 rect with aspect 1 becomes 100 × 100,
    /// moved right by 50. An empty rect is returned unchanged, which also avoids dividing by zero.
    /// </summary>
    static Rect FitAspect(Rect r, float aspect)
    {
        if (r.Height <= 0 || r.Width <= 0) return r;
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return new Rect(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
        }
        var h = r.Width / aspect;
        return new Rect(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
    }
}
