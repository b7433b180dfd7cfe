/*
 * Checks the software rasteriser by drawing on small canvases and reading pixels back. The first
 * class covers the geometry of shapes and their antialiased edges, the second covers gradients,
 * blend modes and blur effects, and the third covers noise, seeded random numbers and the
 * conversion to image bytes. Each test makes its own canvas, so no state passes between them.
 * Expected values come from pixel geometry or blend arithmetic, with tolerances where sampling is
 * inexact.
 */
using System.Numerics;
using Orvane.Engine.Rendering.Raster;

namespace Orvane.Engine.Tests.Raster;

public class ShapeCoverageTests
{
    /// <summary>
    /// Each row gives a name for failure messages, a shape, a point that must be fully covered and
    /// one that must be empty. The outside points are picked to catch typical mistakes: the centre
    /// of the ring and of the hole, the corner cut off the round rect, the circle's place before it
    /// was moved, and (10, 32), which the bar covers only before its turn of 45 degrees.
    /// </summary>
    public static TheoryData<string, Shape, Vector2, Vector2> ShapesWithInsideAndOutside => new()
    {
        { "circle", Shapes.Circle(32, 32, 12), new(32, 32), new(50, 32) },
        { "ellipse", Shapes.Ellipse(new(32, 32), 20, 8), new(32, 32), new(32, 44) },
        { "round rect", Shapes.RoundRect(10, 10, 44, 30, 8), new(32, 25), new(11, 11) },
        { "capsule", Shapes.Capsule(new(12, 32), new(52, 32), 5), new(32, 32), new(32, 40) },
        { "polygon", Shapes.Polygon(new(32, 8), new(56, 56), new(8, 56)), new(32, 40), new(12, 12) },
        { "ring", Shapes.Ring(new(32, 32), 16, 4), new(48, 32), new(32, 32) },
        { "star", Shapes.Star(new(32, 32), 24, 10, 5), new(32, 32), new(50, 50) },
        { "line", Shapes.Line(new(8, 8), new(56, 56), 4), new(32, 32), new(48, 16) },
        { "subtracted hole", Shapes.Circle(32, 32, 20).Subtract(Shapes.Circle(32, 32, 8)), new(32, 18), new(32, 32) },
        { "moved", Shapes.Circle(10, 10, 6).Moved(22, 22), new(32, 32), new(10, 10) },
        { "rotated", Shapes.Rect(0, 30, 64, 4).Rotated(MathF.PI / 4, new(32, 32)), new(40, 40), new(10, 32) },
    };

    [Theory]
    [MemberData(nameof(ShapesWithInsideAndOutside))]
    public void Filled_shape_is_opaque_inside_empty_outside_and_soft_at_its_edge(string name, Shape shape, Vector2 inside, Vector2 outside)
    {
        var c = new Canvas(64, 64);
        c.Fill(shape, Color.White);
        Assert.True(c.AlphaAt((int)inside.X, (int)inside.Y) > 0.99f, $"{name}: inside not covered");
        Assert.Equal(0f, c.AlphaAt((int)outside.X, (int)outside.Y));

        // Counting in-between alphas proves there is a soft edge without fixing which pixels carry
        // it.
        int partial = 0;
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
            {
                float a = c.AlphaAt(x, y);
                if (a > 0.02f && a < 0.98f) partial++;
            }
        Assert.True(partial > 4, $"{name}: the outline is not antialiased");
    }

    [Fact]
    public void Pixel_straddling_a_straight_edge_is_half_covered()
    {
        var c = new Canvas(8, 8);
        c.Fill(Shapes.Rect(0, 0, 4.5f, 8), Color.White);
        Assert.Equal(1f, c.AlphaAt(3, 4), 3);
        // Pixel 4 spans x from 4 to 5 and the edge lies at 4.5, so half of it is covered.
        Assert.Equal(0.5f, c.AlphaAt(4, 4), 2);
        Assert.Equal(0f, c.AlphaAt(5, 4));
    }

    [Theory]
    [InlineData(5.3f)]
    [InlineData(12.75f)]
    [InlineData(27.1f)]
    public void Antialiased_circle_covers_its_true_area(float radius)
    {
        var c = new Canvas(64, 64);
        c.Fill(Shapes.Circle(32, 32, radius), Color.White);
        double area = 0;
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++) area += c.AlphaAt(x, y);
        // The summed alpha approximates the area in pixels. The tolerance is one percent plus one
        // pixel: for radius 5.3 the area is about 88.2 and may be off by about 1.9.
        Assert.Equal(Math.PI * radius * radius, area, Math.PI * radius * radius * 0.01 + 1);
    }

    [Fact]
    public void Shapes_partly_off_the_canvas_are_clipped_without_error()
    {
        var c = new Canvas(16, 16);
        c.Fill(Shapes.Circle(-4, 8, 10), Color.White);
        // This circle lies wholly outside the 16 by 16 canvas, while the one before reaches in as
        // far as x = 6.
        c.Fill(Shapes.Circle(100, 100, 10), Color.White);
        Assert.True(c.AlphaAt(0, 8) > 0.99f);
        Assert.Equal(0f, c.AlphaAt(15, 15));
    }

    [Fact]
    public void Polygon_needs_three_points() =>
        Assert.Throws<ArgumentException>(() => Shapes.Polygon(new Vector2(0, 0), new Vector2(1, 1)));

    [Fact]
    public void Outline_and_inner_border_are_bands_on_the_edge()
    {
        var c = new Canvas(64, 64);
        c.Fill(Shapes.Rect(8, 8, 48, 48).InnerBorder(4), Color.White);
        // The left edge is at x = 8, so pixel 9 is just inside it and pixel 6 is outside; an inner
        // border must colour only the first.
        Assert.True(c.AlphaAt(9, 32) > 0.99f);
        Assert.Equal(0f, c.AlphaAt(32, 32));
        Assert.Equal(0f, c.AlphaAt(6, 32));

        var o = new Canvas(64, 64);
        o.Fill(Shapes.Rect(8, 8, 48, 48).Outline(4), Color.White);
        // Pixels 7 and 8 lie on either side of the edge at x = 8, so unlike the inner border the
        // outline straddles it.
        Assert.True(o.AlphaAt(7, 32) > 0.99f && o.AlphaAt(8, 32) > 0.99f);
        Assert.Equal(0f, o.AlphaAt(32, 32));
    }
}

public class PaintAndBlendTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Linear_gradient_runs_from_its_first_to_its_last_colour()
    {
        // The gradient ends sit on the centres of pixels 0 and 100, so those show the pure end
        // colours, and pixel 50, centred at 50.5, is exactly halfway.
        var c = new Canvas(101, 4);
        c.Fill(Paint.Linear(new Vector2(0.5f, 0), new Vector2(100.5f, 0), Red, Blue));
        AssertColour(Red, c[0, 1]);
        AssertColour(Blue, c[100, 1]);
        AssertColour(new Color(0.5f, 0, 0.5f), c[50, 1]);
    }

    [Fact]
    public void Radial_gradient_has_its_inner_colour_at_the_centre_and_outer_beyond_the_radius()
    {
        var c = new Canvas(64, 64);
        c.Fill(Paint.Radial(new Vector2(32, 32), 20, Red, Blue));
        // The centre of this pixel is about 0.7 from the gradient's centre, or 3.5 percent of the
        // radius, hence the wider tolerance.
        AssertColour(Red, c[32, 32], 0.05f);
        AssertColour(Blue, c[60, 32]);
    }

    [Fact]
    public void Stops_hold_their_colour_outside_the_range()
    {
        Stop[] stops = [new(0.25f, Red), new(0.75f, Blue)];
        AssertColour(Red, Paint.Sample(stops, -1));
        AssertColour(Red, Paint.Sample(stops, 0.1f));
        AssertColour(Blue, Paint.Sample(stops, 2));
    }

    [Fact]
    public void Normal_blend_covers_and_add_brightens()
    {
        var c = new Canvas(2, 1);
        c.Fill(new Color(0.25f, 0.25f, 0.25f));
        c.Fill(Shapes.Rect(0, 0, 1, 1), new Color(0.5f, 0, 0, 0.5f));
        // Half-transparent red over grey gives 0.5 × 0.5 + 0.25 × 0.5 = 0.375 in red and 0.25 ×
        // 0.5 = 0.125 in the other channels.
        AssertColour(new Color(0.375f, 0.125f, 0.125f), c[0, 0]);
        c.Fill(Shapes.Rect(1, 0, 1, 1), new Color(0.5f, 0.5f, 0.5f), Blend.Add);
        // Adding gives 0.25 + 0.5 = 0.75, with no share of the old colour lost.
        AssertColour(new Color(0.75f, 0.75f, 0.75f), c[1, 0]);
    }

    [Fact]
    public void Atop_paints_only_where_something_is_and_keeps_its_alpha()
    {
        var c = new Canvas(4, 1);
        c.Fill(Shapes.Rect(0, 0, 2, 1), new Color(1, 1, 1, 0.5f));
        c.Fill(Shapes.Rect(0, 0, 4, 1), Red, Blend.Atop);
        Assert.Equal(0.5f, c.AlphaAt(0, 0), 3);
        // The pixel reads as full red although its alpha is 0.5, so the indexer returns colour
        // that is not scaled by alpha.
        AssertColour(Red, c[0, 0]);
        Assert.Equal(0f, c.AlphaAt(3, 0));
    }

    [Fact]
    public void Erase_cuts_and_multiply_darkens_without_changing_alpha()
    {
        var c = new Canvas(2, 1);
        c.Fill(Color.White);
        c.Fill(Shapes.Rect(0, 0, 1, 1), Color.White, Blend.Erase);
        Assert.Equal(0f, c.AlphaAt(0, 0));
        c.Fill(Shapes.Rect(1, 0, 1, 1), new Color(0.5f, 0.5f, 1), Blend.Multiply);
        Assert.Equal(1f, c.AlphaAt(1, 0), 3);
        AssertColour(new Color(0.5f, 0.5f, 1), c[1, 0]);
    }

    [Fact]
    public void Blur_spreads_a_dot_but_keeps_its_total()
    {
        var c = new Canvas(64, 64);
        c.Fill(Shapes.Rect(30, 30, 4, 4), Color.White);
        c.Blur(6);
        double total = 0;
        for (int y = 0; y < 64; y++) for (int x = 0; x < 64; x++) total += c.AlphaAt(x, y);
        // The 4 by 4 square holds 16 pixels of alpha, and it sits far enough from the canvas edges
        // for the blur to lose almost nothing over them.
        Assert.Equal(16, total, 0.5);
        Assert.True(c.AlphaAt(32, 32) < 0.5f);
        Assert.True(c.AlphaAt(38, 32) > 0);
    }

    [Fact]
    public void Glow_and_drop_shadow_reach_beyond_the_shape()
    {
        var c = new Canvas(64, 64);
        c.DropShadow(Shapes.Circle(32, 32, 10), new Vector2(0, 6), 3, new Color(0, 0, 0, 0.5f));
        // The circle ends at y = 42 and its shadow, moved by 6, at 48, so row 46 can be dark only
        // through the shadow.
        Assert.True(c.AlphaAt(32, 46) > 0.05f);
        var g = new Canvas(64, 64);
        g.Glow(Shapes.Circle(32, 32, 10), Color.White, 6);
        Assert.True(g.AlphaAt(32, 45) > 0.02f);
        Assert.Equal(0f, g.AlphaAt(0, 0));
    }

    /// <summary>
    /// Compares red, green and blue only; tests that care about alpha check it through AlphaAt.
    /// </summary>
    static void AssertColour(Color expected, Color actual, float tolerance = 0.02f)
    {
        Assert.True(MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance &&
                    MathF.Abs(expected.B - actual.B) <= tolerance, $"expected {expected}, got {actual}");
    }
}

public class NoiseAndOutputTests
{
    [Fact]
    public void Noise_is_deterministic_per_seed_and_stays_in_range()
    {
        // The starting values are the wrong way round so that the first samples replace them.
        float min = 1, max = 0;
        int differ = 0;
        for (int i = 0; i < 500; i++)
        {
            float x = i * 0.37f, y = i * 0.11f;
            float a = Noise.Fractal(7, x, y), b = Noise.Fractal(7, x, y), other = Noise.Fractal(8, x, y);
            Assert.Equal(a, b);
            if (MathF.Abs(a - other) > 1e-3f) differ++;
            min = MathF.Min(min, Noise.Value(3, x, y, i * 0.05f));
            max = MathF.Max(max, Noise.Value(3, x, y, i * 0.05f));
        }
        Assert.True(differ > 450, "another seed should give another field");
        // Together these two checks keep the samples within 0 to 1 and also require them to use
        // most of that range.
        Assert.InRange(min, 0, 0.3f);
        Assert.InRange(max, 0.7f, 1);
    }

    [Fact]
    public void Noise_is_smooth_and_periodic_noise_repeats()
    {
        for (float x = 0; x < 10; x += 0.173f)
        {
            Assert.True(MathF.Abs(Noise.Value(1, x, 2.5f) - Noise.Value(1, x + 0.001f, 2.5f)) < 0.01f);
            // Moving x by 4 is one period and y by 8 is two, so both samples must land on the same
            // value.
            Assert.Equal(Noise.Value(1, x, 1.3f, period: 4), Noise.Value(1, x + 4, 1.3f + 8, period: 4), 4);
            Assert.Equal(Noise.Fractal(2, x, 0.7f, 4, period: 3), Noise.Fractal(2, x + 3, 0.7f, 4, period: 3), 4);
        }
    }

    [Fact]
    public void Seeded_random_repeats_its_sequence_and_respects_ranges()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        for (int i = 0; i < 200; i++)
        {
            Assert.Equal(a.NextBits(), b.NextBits());
            float f = a.Range(-2f, 3f);
            Assert.InRange(f, -2f, 3f);
            // The integer range excludes its upper bound, so 9 must not appear, whereas the float
            // range above may reach its maximum.
            Assert.InRange(a.Range(5, 9), 5, 8);
            // The second generator makes the same draws as the first; without them the two
            // sequences would fall out of step on the next pass.
            b.Range(-2f, 3f); b.Range(5, 9);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(17, 5)]
    [InlineData(512, 256)]
    public void Image_has_the_canvas_size_and_straight_alpha(int w, int h)
    {
        var c = new Canvas(w, h);
        c.Fill(new Color(1, 0.5f, 0, 0.5f));
        var img = c.ToImage();
        Assert.Equal((w, h, w * h * 4), (img.Width, img.Height, img.Rgba.Length));
        // Red stays 255 at half alpha because the output is not premultiplied, and 0.5 × 255 =
        // 127.5 becomes 128.
        Assert.Equal(new byte[] { 255, 128, 0, 128 }, img.Rgba[..4]);
    }

    [Fact]
    public void Additive_light_on_empty_pixels_clamps_instead_of_overflowing()
    {
        var c = new Canvas(1, 1);
        // Five additions at alpha 0.6 take red and alpha well past 1, and a plain cast to a byte
        // could wrap round instead of staying at 255.
        for (int i = 0; i < 5; i++) c.Fill(new Color(1, 0.8f, 0.2f, 0.6f), Blend.Add);
        var img = c.ToImage();
        Assert.Equal(255, img.Rgba[0]);
        Assert.Equal(255, img.Rgba[3]);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(4, 0)]
    [InlineData(-1, 3)]
    public void Canvas_refuses_an_empty_size(int w, int h) => Assert.Throws<ArgumentOutOfRangeException>(() => new Canvas(w, h));
}
