/*
 * Paints the planets, pixel by pixel, as lit spheres and registers them with a shared shadow and
 * glow overlay. Planet turns each pixel into a unit normal, asks a surface function for the colour
 * there, then adds day, night and rim light from LightDir. The surface functions depend on the
 * normal and fixed seeds alone, so a planet comes out the same on each run. Saturn wraps the same
 * sphere in two clipped ring layers. SceneryArt also calls Planet for the view from the hangar
 * window.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>The eight planets, lit from the upper left, with noise surfaces, a soft terminator and atmosphere.</summary>
static class PlanetArt
{
    /// <summary>
    /// Half the canvas is 256 px and the halo reaches 1.2 × 200 = 240 px, so a larger Radius soon
    /// cuts the halo at the edge.
    /// </summary>
    public const int Size = 512;
    public const float Radius = 200;
    /// <summary>
    /// Canvas y grows downwards, so negative x and y mean upper left, and positive z points to the
    /// viewer. It must stay normalised, because the dot products are compared with fixed
    /// thresholds.
    /// </summary>
    static readonly Vector3 LightDir = Vector3.Normalize(new(-0.8f, -0.42f, 0.42f));

    /// <summary>
    /// AddTo spells these names out again in its keys, so a renamed place must change in both.
    /// </summary>
    public static readonly IReadOnlyList<string> Places =
        ["Place_Mercury", "Place_Venus", "Place_Earth", "Place_Mars", "Place_Upiter", "Place_Saturn", "Place_Uranus", "Place_Neptune"];

    public static void AddTo(SpriteBook book)
    {
        const float ppu = GameSprites.ScreenPixelsPerUnit;
        book.Add("planet/Place_Mercury", Size, Size, c => Planet(c, c.Centre, Mercury, Color.Hex(0xB8B0A8), 0.15f), ppu);
        book.Add("planet/Place_Venus", Size, Size, c => Planet(c, c.Centre, Venus, Color.Hex(0xFFD89A), 0.6f), ppu);
        book.Add("planet/Place_Earth", Size, Size, c => Planet(c, c.Centre, Earth, Color.Hex(0x7CC8FF), 0.75f), ppu);
        book.Add("planet/Place_Mars", Size, Size, c => Planet(c, c.Centre, Mars, Color.Hex(0xFF9A6A), 0.35f), ppu);
        book.Add("planet/Place_Upiter", Size, Size, c => Planet(c, c.Centre, Upiter, Color.Hex(0xFFD2A0), 0.4f), ppu);
        book.Add("planet/Place_Saturn", Size * 3 / 2, Size, Saturn, ppu);
        book.Add("planet/Place_Uranus", Size, Size, c => Planet(c, c.Centre, Uranus, Color.Hex(0xA8F4FF), 0.7f), ppu);
        book.Add("planet/Place_Neptune", Size, Size, c => Planet(c, c.Centre, Neptune, Color.Hex(0x6A9CFF), 0.7f), ppu);
        // Shadow and glow fit the 200 px disc of the seven square planets; Saturn's disc is 164 px
        // on a wider canvas.
        book.Add("planet/shadow", Size, Size, Shadow, ppu);
        book.Add("planet/glow", Size, Size, Glow, ppu);
    }

    /// <summary>Draws a lit sphere whose surface colour comes from a function of the unit normal.</summary>
    public static void Planet(Canvas c, Vector2 centre, Func<Vector3, Color> surface, Color atmosphere, float atmosphereStrength, float radius = Radius)
    {
        // Halo first so the disc sits on it.
        c.Fill(Shapes.Circle(centre, radius * 1.2f), Paint.Radial(centre, radius * 1.2f,
            new Stop(0.8f, atmosphere.WithAlpha(0.5f * atmosphereStrength)), new Stop(0.86f, atmosphere.WithAlpha(0.2f * atmosphereStrength)), new Stop(1, atmosphere.WithAlpha(0))), Blend.Add);
        // With radius 200 the halo's strongest stop lies at 0.8 × 240 = 192 px. The disc is opaque
        // and covers it, which leaves the fading part outside.
        var disc = Shapes.Circle(centre, radius);
        c.Fill(disc, Paint.Func(p =>
        {
            var n = Normal(p, centre, radius);
            var col = surface(n);
            float lambert = Vector3.Dot(n, LightDir);
            // Day is 0 below -0.12, one half at 0.08 and 1 from 0.28, so the light reaches a
            // little past the geometric terminator without a hard line.
            float day = ColorMath.SmoothStep(-0.12f, 0.28f, lambert);
            // Lit colour runs from 0.55 of the surface colour at grazing light to 1.2 where the
            // light falls straight on.
            var lit = col.Scaled(0.55f + 0.65f * MathF.Max(lambert, 0));
            var night = col.Mix(Palette.SpaceNavy, 0.8f).Scaled(0.22f);
            var shaded = Color.Lerp(night, lit, day);
            // The term 1 - n.Z is 0 at the disc's centre and 1 at the limb; the cube keeps the
            // atmosphere near the edge, for n.Z 0.5 just 0.125. The night limb keeps a quarter of
            // it.
            float rim = MathF.Pow(1 - n.Z, 3f) * atmosphereStrength * (0.25f + 0.75f * day);
            return new Color(shaded.R + atmosphere.R * rim, shaded.G + atmosphere.G * rim, shaded.B + atmosphere.B * rim, 1);
        }));
        // A crisp specular hint on the lit limb.
        c.Fill(Shapes.Circle(centre, radius).Subtract(Shapes.Circle(centre + V(radius * 0.05f, radius * 0.04f), radius * 0.99f)),
            atmosphere.Lighter(0.5f).WithAlpha(0.7f * atmosphereStrength + 0.15f), Blend.Atop, softness: 2);
    }

    /// <summary>
    /// Gives a unit normal for a pixel: 100 px right of the centre with radius 200 gives x 0.5 and
    /// z 0.866. Pixels on or past the edge get a tiny z instead of the root of a negative number,
    /// so the soft edge still has a usable normal.
    /// </summary>
    static Vector3 Normal(Vector2 p, Vector2 centre, float radius)
    {
        float x = (p.X - centre.X) / radius, y = (p.Y - centre.Y) / radius;
        float z2 = 1 - x * x - y * y;
        return z2 > 0 ? new Vector3(x, y, MathF.Sqrt(z2)) : Vector3.Normalize(new Vector3(x, y, 0.001f));
    }

    /// <summary>
    /// The offsets keep the noise coordinates of visible normals positive: at frequency 6, the
    /// highest used here, x stays in 5..17, y in 1..13 and z in 3..9.
    /// </summary>
    static float Fbm(int seed, Vector3 n, float freq, int octaves = 5) => Noise.Fractal(seed, n.X * freq + 11, n.Y * freq + 7, n.Z * freq + 3, octaves);

    static Color Ramp(float t, params ReadOnlySpan<Stop> stops) => Paint.Sample(stops, t);

    /// <summary>Crater centres and sizes on the unit sphere, placed once per seed.</summary>
    static (Vector3 Centre, float Size)[] CraterField(int seed, int count, float minSize, float maxSize)
    {
        // The field follows from the seed and the order of draws, x, y, z, then size, so an extra
        // draw would move the later craters. Starting z at -0.2 puts most centres on the visible
        // side.
        var rng = new SeededRandom(seed);
        var field = new (Vector3, float)[count];
        for (int i = 0; i < count; i++)
            field[i] = (Vector3.Normalize(new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-0.2f, 1f))), rng.Range(minSize, maxSize));
        return field;
    }

    /// <summary>
    /// Built once when the class is initialised, so the surface functions don't place craters again
    /// for each pixel.
    /// </summary>
    static readonly IReadOnlyList<(Vector3 Centre, float Size)> MercuryCraters = CraterField(5, 26, 0.06f, 0.22f);
    static readonly IReadOnlyList<(Vector3 Centre, float Size)> MarsCraters = CraterField(9, 10, 0.05f, 0.14f);

    // Positive on the lit rim, negative in the bowl.
    static float Craters(Vector3 n, IReadOnlyList<(Vector3 Centre, float Size)> field)
    {
        float shade = 0;
        foreach (var (ctr, size) in field)
        {
            // Distance is counted in crater sizes, so one profile serves all of them and anything
            // past 1.25 has no effect.
            float d = Vector3.Distance(n, ctr) / size;
            if (d > 1.25f) continue;
            // The bowl goes from -0.35 in the middle to -0.14 near its edge, then jumps to +0.125
            // on the rim and fades to 0 at 1.25. Overlapping craters add up.
            shade += d < 1 ? -0.35f * (1 - d * d * 0.6f) : 0.25f * (1.25f - d) * 2;
        }
        return shade;
    }

    static Color Mercury(Vector3 n)
    {
        float t = Fbm(101, n, 3.2f);
        var col = Ramp(t, new Stop(0.3f, Color.Hex(0x5E5852)), new Stop(0.55f, Color.Hex(0x9A928A)), new Stop(0.75f, Color.Hex(0xC9C0B4)));
        return col.Scaled(1 + Craters(n, MercuryCraters));
    }

    static Color Venus(Vector3 n)
    {
        float warp = Fbm(202, n, 2.2f, 4);
        // The first noise shifts the coordinates of the second, which bends the clouds; the higher
        // factor on y draws them out sideways.
        float t = Noise.Fractal(203, n.X * 2 + warp * 2.5f, n.Y * 5 + warp * 1.5f, n.Z * 2, 5);
        return Ramp(t, new Stop(0.3f, Color.Hex(0xC9863A)), new Stop(0.5f, Color.Hex(0xE9C27A)), new Stop(0.7f, Color.Hex(0xFFF0C8)));
    }

    static Color Earth(Vector3 n)
    {
        float land = Fbm(303, n, 2.4f);
        float lat = MathF.Abs(n.Y);
        // The land level above 0.53 chooses the ramp position, and latitude pushes it towards
        // brown: land 0.6 at latitude 0.5 gives 0.42 + 0.15 = 0.57.
        Color col = land > 0.53f
            ? Ramp((land - 0.53f) * 6 + lat * 0.3f, new Stop(0, Color.Hex(0x3F9E4A)), new Stop(0.45f, Color.Hex(0x6F8F3A)), new Stop(0.8f, Color.Hex(0xA88A55)))
            : Ramp(land * 1.9f, new Stop(0.4f, Color.Hex(0x0E3F8C)), new Stop(1, Color.Hex(0x1F7FC8)));
        // With noise in 0..1 the ice edge moves by at most 0.07, so ice can't start below 0.77 and
        // the test at 0.76 merely saves the noise call elsewhere.
        if (lat > 0.76f) col = Color.Lerp(col, Color.Hex(0xF2F8FF), ColorMath.SmoothStep(0.84f, 0.9f, lat + (Fbm(304, n, 6) - 0.5f) * 0.14f));
        // Clouds are mixed in last so that they cover land, sea and ice, at most to 85 %.
        float cloud = ColorMath.SmoothStep(0.52f, 0.7f, Noise.Fractal(305, n.X * 3 + 5, n.Y * 6, n.Z * 3, 5));
        return Color.Lerp(col, Color.Hex(0xFFFFFF), cloud * 0.85f);
    }

    static Color Mars(Vector3 n)
    {
        float t = Fbm(404, n, 2.8f);
        var col = Ramp(t, new Stop(0.3f, Color.Hex(0x7A2E1C)), new Stop(0.5f, Color.Hex(0xC4532C)), new Stop(0.7f, Color.Hex(0xE8925A)));
        col = col.Scaled(1 + Craters(n, MarsCraters) * 0.6f);
        // Negative y is up, so just the upper pole gets a cap; the test at -0.79 lies outside the
        // ragged edge, which starts at 0.80 for noise in 0..1.
        if (n.Y < -0.79f) col = Color.Lerp(col, Color.Hex(0xFFF4EE), ColorMath.SmoothStep(0.86f, 0.92f, -n.Y + (Fbm(405, n, 5) - 0.5f) * 0.12f));
        return col;
    }

    static Color Banded(Vector3 n, int seed, float turbulence, float bands, params ReadOnlySpan<Stop> stops)
    {
        // Noise centred on zero bends the bands: turbulence 0.18 moves the latitude by up to 0.09
        // either way.
        float wobble = (Fbm(seed, n, 3.5f, 4) - 0.5f) * turbulence;
        float lat = n.Y + wobble;
        // Both terms depend on the bent latitude alone, so colour runs along the bands. The sine
        // gives a regular rhythm of ±0.3 and the noise, in 0..1, up to ±0.4 of irregularity.
        float t = 0.5f + 0.5f * MathF.Sin(lat * bands) * 0.6f + (Noise.Value(seed + 1, 0, lat * bands * 0.7f) - 0.5f) * 0.8f;
        return Ramp(t, stops);
    }

    static Color Upiter(Vector3 n)
    {
        var col = Banded(n, 505, 0.18f, 11, new Stop(0.15f, Color.Hex(0x8A4A2A)), new Stop(0.4f, Color.Hex(0xD09060)), new Stop(0.65f, Color.Hex(0xF2DDBA)), new Stop(0.9f, Color.Hex(0xFFF6E6)));
        // The great storm.
        float sx = (n.X + 0.28f) / 0.2f, sy = (n.Y - 0.3f) / 0.11f;
        // An ellipse test in normal space, 0 at the storm's centre and 1 at its edge. On the 200
        // px disc the centre is 56 px left of and 60 px below the middle.
        float spot = sx * sx + sy * sy;
        // Red is full at the centre and drops to 0.1 at the edge; the pale collar then starts at
        // 0.6 and is gone at 1.5.
        if (spot < 1) col = Color.Lerp(col, Color.Hex(0xC0452A), (1 - spot) * 0.9f + 0.1f);
        else if (spot < 1.5f) col = Color.Lerp(col, Color.Hex(0xFFF0DA), (1.5f - spot) * 1.2f);
        return col;
    }

    static Color SaturnSurface(Vector3 n) =>
        Banded(n, 606, 0.06f, 9, new Stop(0.2f, Color.Hex(0xB08A50)), new Stop(0.5f, Color.Hex(0xE2C78A)), new Stop(0.8f, Color.Hex(0xFAEBC4)));

    static Color Uranus(Vector3 n) =>
        Banded(n, 707, 0.04f, 5, new Stop(0.3f, Color.Hex(0x7ACFD8)), new Stop(0.6f, Color.Hex(0x9EE6EA)), new Stop(0.9f, Color.Hex(0xC8F6F4)));

    static Color Neptune(Vector3 n)
    {
        var col = Banded(n, 808, 0.12f, 8, new Stop(0.2f, Color.Hex(0x1A2E9A)), new Stop(0.5f, Color.Hex(0x2F5BD8)), new Stop(0.85f, Color.Hex(0x5E9AF2)));
        float sx = (n.X - 0.2f) / 0.16f, sy = (n.Y - 0.25f) / 0.08f;
        if (sx * sx + sy * sy < 1) col = col.Darker(0.5f);
        // A factor of 14 on y against 2 on x squeezes the noise into thin horizontal streaks.
        float streak = ColorMath.SmoothStep(0.62f, 0.75f, Noise.Fractal(809, n.X * 2, n.Y * 14, n.Z * 2, 4));
        return Color.Lerp(col, Color.Hex(0xE8F2FF), streak * 0.7f);
    }

    static void Saturn(Canvas c)
    {
        var centre = c.Centre;
        // In radians, about 18 degrees. Both ring layers and both clips use it, so the cut runs
        // along the long axis of the rings.
        const float tilt = -0.32f;
        // Back half of the rings, then the planet, then the front half over it.
        var back = new Canvas(c.Width, c.Height);
        Rings(back, centre, tilt);
        var front = new Canvas(c.Width, c.Height);
        Rings(front, centre, tilt);
        // Removes the half below the tilted line. The cutting rectangle reaches 384 px to each
        // side along that line, enough for rings of 361 px.
        back.Clip(Shapes.Rect(0, 0, c.Width, c.Height).Subtract(Shapes.Rect(0, centre.Y, c.Width, c.Height).Rotated(tilt, centre)));
        front.Clip(Shapes.Rect(0, centre.Y, c.Width, c.Height).Rotated(tilt, centre).Union(Shapes.Rect(0, 0, c.Width, 0)));
        c.Draw(back);
        Planet(c, centre, SaturnSurface, Color.Hex(0xFFE2A8), 0.4f, Radius * 0.82f);
        c.Draw(front);
    }

    static void Rings(Canvas c, Vector2 centre, float tilt)
    {
        float rx = c.Width * 0.47f, ry = rx * 0.26f;
        var outer = Shapes.Ellipse(centre, rx, ry);
        var band = outer.Subtract(Shapes.Ellipse(centre, rx * 0.6f, ry * 0.6f)).Rotated(tilt, centre);
        c.Fill(band, Paint.Func(p =>
        {
            // Turns the pixel back by the tilt, so that the ellipse can be measured along its own
            // axes.
            var q = Vector2.Transform(p - centre, Matrix3x2.CreateRotation(-tilt));
            float r = MathF.Sqrt(q.X * q.X / (rx * rx) + q.Y * q.Y / (ry * ry));
            // The ring radius r goes from 0.6 inside to 1 outside, which becomes 0..1. The gap
            // below, at 0.62..0.68, is therefore a dark band at about 0.85 to 0.87 of the outer
            // radius.
            float t = (r - 0.6f) / 0.4f;
            float stripes = Noise.Value(61, t * 40, 0.5f);
            float gap = t > 0.62f && t < 0.68f ? 0.15f : 1;
            var col = Color.Lerp(Color.Hex(0xB89A6A), Color.Hex(0xFFF0CC), stripes);
            // Brightness falls from 1 at the left end to 0.5 at the right, in line with light from
            // the left.
            float lightSide = 0.75f + 0.25f * (-q.X / rx);
            return new Color(col.R * lightSide, col.G * lightSide, col.B * lightSide, (0.45f + 0.5f * stripes) * gap);
        }));
    }

    static void Shadow(Canvas c)
    {
        var centre = c.Centre;
        c.Fill(Shapes.Circle(centre, Radius), Paint.Func(p =>
        {
            var n = Normal(p, centre, Radius);
            // Uses the planets' light direction with a wider transition, from -0.2 to 0.4, so the
            // overlay is clear on the lit side and reaches 0.85 opacity on the dark one.
            float day = ColorMath.SmoothStep(-0.2f, 0.4f, Vector3.Dot(n, LightDir));
            return Palette.SpaceDeep.WithAlpha((1 - day) * 0.85f);
        }));
    }

    static void Glow(Canvas c)
    {
        var centre = c.Centre;
        // The peak at 0.78 × 256 is about 200 px, right on the planet's edge; the stops fade out
        // at 179 px inside and 256 px outside.
        c.Fill(Shapes.Circle(centre, c.Width / 2f), Paint.Radial(centre, c.Width / 2f,
            new Stop(0.7f, Palette.Cyan.WithAlpha(0)), new Stop(0.78f, Palette.Cyan.Lighter(0.4f).WithAlpha(0.65f)),
            new Stop(0.85f, Palette.Cyan.WithAlpha(0.25f)), new Stop(1, Palette.Cyan.WithAlpha(0))));
    }
}
