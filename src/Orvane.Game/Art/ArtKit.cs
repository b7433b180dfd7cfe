using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering.Raster;

namespace Orvane.Art;

/// <summary>Finishing touches shared by recipes: the glossy, outlined look of the game's objects.</summary>
static class ArtKit
{
    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// A solid object: soft shadow, dark outline, top-lit gradient body, bevel light on the upper edge and a
    /// darker lower edge.
    /// </summary>
    public static void Glossy(Canvas c, Shape s, Color colour, float outline = 3, bool shadow = true, float bevel = 0.07f)
    {
        var b = s.Bounds;
        float h = b.MaxY - b.MinY;
        if (shadow) c.DropShadow(s.Grow(outline), V(0, h * 0.04f + 1), MathF.Max(2, h * 0.05f), Palette.Shadow);
        if (outline > 0) c.Fill(s.Grow(outline), colour.Darker(0.72f));
        c.Fill(s, Paint.Vertical(b.MinY, b.MaxY, new Stop(0, colour.Lighter(0.28f)), new Stop(0.55f, colour), new Stop(1, colour.Darker(0.35f))));
        float k = MathF.Max(1.5f, h * bevel);
        c.Fill(s.Subtract(s.Moved(0, k)), new Color(1, 1, 1, 0.38f), Blend.Atop);
        c.Fill(s.Subtract(s.Moved(0, -k)), new Color(0, 0, 0, 0.22f), Blend.Atop);
    }

    /// <summary>A shine spot at the upper left of a shape (glass, gems, orbs).</summary>
    public static void Shine(Canvas c, Vector2 at, float rx, float ry, float alpha = 0.55f)
    {
        c.Fill(Shapes.Ellipse(at, rx, ry).Rotated(-0.6f, at), new Color(1, 1, 1, alpha), Blend.Atop, softness: MathF.Max(1, ry * 0.6f));
    }

    /// <summary>A soft radial light, drawn additively.</summary>
    public static void Light(Canvas c, Vector2 at, float radius, Color colour, float strength = 1)
    {
        c.Fill(Shapes.Circle(at, radius), Paint.Radial(at, radius,
            new Stop(0, colour.WithAlpha(strength)), new Stop(0.35f, colour.WithAlpha(strength * 0.45f)), new Stop(1, colour.WithAlpha(0))), Blend.Add);
    }

    /// <summary>A four-point sparkle with a soft core.</summary>
    public static void Sparkle(Canvas c, Vector2 at, float size, Color colour, float strength = 1)
    {
        Light(c, at, size * 0.6f, colour, strength * 0.8f);
        var ray = Shapes.Star(at, size, size * 0.08f, 4);
        c.Fill(ray, colour.WithAlpha(strength), Blend.Add, softness: MathF.Max(1, size * 0.05f));
        c.Fill(Shapes.Circle(at, size * 0.12f), new Color(1, 1, 1, strength), Blend.Add, softness: MathF.Max(1, size * 0.06f));
    }

    /// <summary>Tier pips along the bottom of an icon.</summary>
    public static void TierPips(Canvas c, int tier, Color colour)
    {
        float r = c.Width * 0.045f, gap = r * 2.8f, y = c.Height - r * 2.2f;
        float x0 = c.Width / 2f - gap * 1.5f;
        for (int i = 0; i < 4; i++)
        {
            var p = V(x0 + gap * i, y);
            var dot = Shapes.Circle(p, r);
            if (i < tier) { c.Fill(dot.Grow(1.5f), Palette.Outline); c.Fill(dot, colour); c.Fill(Shapes.Circle(p - V(r * 0.3f, r * 0.3f), r * 0.35f), new Color(1, 1, 1, 0.6f)); }
            else c.Fill(dot, new Color(0, 0, 0, 0.35f));
        }
    }
}
