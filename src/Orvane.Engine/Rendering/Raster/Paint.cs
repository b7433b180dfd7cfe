/*
 * Answers what colour lies at a point, for canvas fills that ask at pixel centres and apply
 * coverage themselves. The factory methods build private paints; the gradients turn the point into
 * a position t and pass it to Sample, which blends the stops around it. Stop lists need at least
 * one entry, in ascending order, and are kept by reference, so changing the array later changes
 * the paint.
 */
using System.Numerics;

namespace Orvane.Engine.Rendering.Raster;

/// <summary>A gradient stop: position 0..1 along the gradient and its colour.</summary>
public readonly record struct Stop(float At, Color Color);

/// <summary>The colour a fill puts at each point (straight alpha).</summary>
public abstract class Paint
{
    public abstract Color At(Vector2 p);

    public static implicit operator Paint(Color c) => new SolidPaint(c);

    public static Paint Solid(Color c) => new SolidPaint(c);

    /// <summary>From colour <paramref name="a"/> at <paramref name="from"/> to <paramref name="b"/> at <paramref name="to"/>.</summary>
    public static Paint Linear(Vector2 from, Vector2 to, Color a, Color b) => new LinearPaint(from, to, [new(0, a), new(1, b)]);
    public static Paint Linear(Vector2 from, Vector2 to, params Stop[] stops) => new LinearPaint(from, to, stops);
    /// <summary>Top to bottom over a span of rows.</summary>
    public static Paint Vertical(float top, float bottom, params Stop[] stops) => new LinearPaint(new(0, top), new(0, bottom), stops);
    public static Paint Vertical(float top, float bottom, Color a, Color b) => new LinearPaint(new(0, top), new(0, bottom), [new(0, a), new(1, b)]);
    public static Paint Radial(Vector2 centre, float radius, Color inner, Color outer) => new RadialPaint(centre, radius, [new(0, inner), new(1, outer)]);
    public static Paint Radial(Vector2 centre, float radius, params Stop[] stops) => new RadialPaint(centre, radius, stops);
    public static Paint Func(Func<Vector2, Color> colour) => new FuncPaint(colour);

    /// <summary>The colour of a stop list at t (clamped at both ends).</summary>
    public static Color Sample(ReadOnlySpan<Stop> stops, float t)
    {
        if (t <= stops[0].At) return stops[0].Color;
        for (int i = 1; i < stops.Length; i++)
        {
            // The first stop at or beyond t ends the segment: between stops at 0.25 and 1, t =
            // 0.625 gives u = 0.375 / 0.75 = 0.5.
            if (t <= stops[i].At)
            {
                float span = stops[i].At - stops[i - 1].At;
                float u = span > 0 ? (t - stops[i - 1].At) / span : 1;
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, u);
            }
        }
        return stops[^1].Color;
    }

    sealed class SolidPaint(Color c) : Paint
    {
        public override Color At(Vector2 p) => c;
    }

    sealed class LinearPaint(Vector2 from, Vector2 to, Stop[] stops) : Paint
    {
        /// <summary>
        /// Dividing by the squared length makes the dot product 0 at from and 1 at to: for y 10 to
        /// 30 the axis is 0.05, so y 15 gives 0.25. The minimum avoids dividing by zero when both
        /// points coincide.
        /// </summary>
        readonly Vector2 _axis = (to - from) / MathF.Max((to - from).LengthSquared(), 1e-6f);
        public override Color At(Vector2 p) => Sample(stops, Vector2.Dot(p - from, _axis));
    }

    sealed class RadialPaint(Vector2 centre, float radius, Stop[] stops) : Paint
    {
        /// <summary>
        /// A zero radius gives infinity, or NaN at the centre; both end at the last stop.
        /// </summary>
        public override Color At(Vector2 p) => Sample(stops, Vector2.Distance(p, centre) / radius);
    }

    sealed class FuncPaint(Func<Vector2, Color> f) : Paint
    {
        public override Color At(Vector2 p) => f(p);
    }
}

/// <summary>Colour helpers for recipes.</summary>
public static class ColorMath
{
    /// <summary>
    /// The white target takes c's own alpha, so only the colour channels move.
    /// </summary>
    public static Color Lighter(this Color c, float t) => Color.Lerp(c, new Color(1, 1, 1, c.A), t);
    public static Color Darker(this Color c, float t) => Color.Lerp(c, new Color(0, 0, 0, c.A), t);
    public static Color Mix(this Color c, Color other, float t) => Color.Lerp(c, other, t);
    public static Color Scaled(this Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    /// <summary>Hue in turns (0..1), saturation and value 0..1.</summary>
    public static Color Hsv(float h, float s, float v, float a = 1)
    {
        // Wraps negative hues too: -0.25 becomes 0.75, then 4.5, which is sector 4 with f = 0.5.
        h = (h % 1 + 1) % 1 * 6;
        int i = (int)h;
        float f = h - i, p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch
        {
            0 => new(v, t, p, a),
            1 => new(q, v, p, a),
            2 => new(p, v, t, a),
            3 => new(p, q, v, a),
            4 => new(t, p, v, a),
            _ => new(v, p, q, a),
        };
    }

    public static float SmoothStep(float e0, float e1, float x)
    {
        // Reversed edges make a falling ramp: from 10 to 0, x = 10 gives 0 and x = 0 gives 1.
        float t = Math.Clamp((x - e0) / (e1 - e0), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
