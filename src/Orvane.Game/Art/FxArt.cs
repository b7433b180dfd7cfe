/*
 * Paints the battle effects and the coin pickup in code and adds them to the caller's SpriteBook.
 * AddTo binds each key to a size, a scale and a painter; Beam and Asteroid serve several keys
 * through their arguments. The richer pictures compute a colour per pixel from distance, angle and
 * noise, then lay plain shapes on top. Noise and random seeds are fixed numbers, so a picture
 * comes out the same on each run.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>Bullets, beams, sparks, smoke, shields, asteroids, explosions and drops.</summary>
static class FxArt
{
    const float Ppu = 256;

    public static void AddTo(SpriteBook book)
    {
        book.Add("fx/bullet-player", 32, 80, BulletPlayer, Ppu);
        book.Add("fx/bullet-enemy", 48, 48, BulletEnemy, Ppu);
        book.Add("fx/laser", 64, 128, c => Beam(c, Palette.Cyan, 11, 0.35f), Ppu, tiled: true);
        // This beam takes the screen scale of GameSprites instead of Ppu, so its size in units
        // follows that constant.
        book.Add("fx/beam", 128, 128, c => Beam(c, Palette.Red.Mix(Palette.Purple, 0.35f), 21, 0.5f), GameSprites.ScreenPixelsPerUnit, tiled: true);
        book.Add("fx/spark", 64, 64, c => Sparkle(c, c.Centre, 30, Palette.Cyan.Lighter(0.6f)), Ppu);
        book.Add("fx/smoke", 128, 128, Smoke, Ppu);
        // At 128 pixels per unit the glow is exactly one unit wide, so a scale factor equals its
        // diameter in units.
        book.Add("fx/glow", 128, 128, c => c.Fill(Shapes.Circle(c.Centre, 64), Paint.Radial(c.Centre, 64,
            new Stop(0, Color.White), new Stop(0.25f, new Color(1, 1, 1, 0.55f)), new Stop(0.6f, new Color(1, 1, 1, 0.15f)), new Stop(1, new Color(1, 1, 1, 0)))), 128);
        book.Add("fx/shield", 384, 384, Shield, Ppu);
        book.Add("fx/asteroid-1", 192, 192, c => Asteroid(c, 1), Ppu);
        book.Add("fx/asteroid-2", 160, 160, c => Asteroid(c, 2), Ppu);
        book.Add("fx/asteroid-3", 128, 128, c => Asteroid(c, 3), Ppu);
        book.Add("fx/explosion", 256, 256, Explosion, Ppu);
        book.Add("pickup/crash", 96, 96, Crash, Ppu);
    }

    static void BulletPlayer(Canvas c)
    {
        // With its round ends the capsule covers y = 7 to 73 of 80, which leaves the margin that
        // the glow needs. The numbers are pixels for a 32 by 80 canvas.
        var body = Shapes.Capsule(V(16, 14), V(16, 66), 7);
        c.Glow(body, Palette.Cyan, 6, 1.4f);
        c.Fill(body, Paint.Vertical(6, 74, new Stop(0, Color.White), new Stop(0.6f, Palette.Cyan.Lighter(0.4f)), new Stop(1, Palette.Cyan.WithAlpha(0.4f))));
        c.Fill(Shapes.Capsule(V(16, 14), V(16, 40), 3.5f), Color.White);
    }

    static void BulletEnemy(Canvas c)
    {
        var m = c.Centre;
        c.Fill(Shapes.Circle(m, 23), Paint.Radial(m, 23, new Stop(0, Palette.Orange.WithAlpha(0.9f)), new Stop(0.5f, Palette.Red.WithAlpha(0.5f)), new Stop(1, Palette.Red.WithAlpha(0))), Blend.Add);
        c.Fill(Shapes.Circle(m, 11), Paint.Radial(m, 11, new Stop(0, Color.White), new Stop(0.5f, Palette.Gold.Lighter(0.3f)), new Stop(1, Palette.Orange)));
    }

    /// <summary>A vertical beam whose texture repeats top to bottom, so it can scroll.</summary>
    static void Beam(Canvas c, Color colour, float halfCore, float ripple)
    {
        float mid = c.Width / 2f;
        int period = 4;
        c.Fill(Paint.Func(p =>
        {
            // The noise runs from 0 to 4 over the height and wraps at 4, so the top and bottom
            // edges join when the texture scrolls. Ripple sets how far the core's width and the
            // halo's strength sway.
            float wave = (Noise.Value(7, p.Y / c.Height * period, 0.5f, period) - 0.5f) * ripple;
            float d = MathF.Abs(p.X - mid) / (c.Width / 2f);
            // halfCore is in pixels and is divided by half the width to match d. For the laser
            // that is 11 / 32, so the core fades out about a third of the way to the edge.
            float core = 1 - ColorMath.SmoothStep(0, halfCore / (c.Width / 2f) * (1 + wave), d);
            float halo = MathF.Pow(MathF.Max(0, 1 - d), 2.2f) * (0.7f + wave);
            var col = Color.Lerp(colour.WithAlpha(halo), Color.White, core);
            return col with { A = MathF.Min(1, halo + core) };
        }));
        // Bright pulses travelling along the beam, spaced so the tile repeats.
        for (int i = 0; i < 3; i++)
        {
            // On a height of 128 the pulses sit at about 21, 64 and 107. The step across the seam
            // is the same 43 pixels as between neighbours.
            float y = (i + 0.5f) * c.Height / 3f;
            c.Fill(Shapes.Ellipse(V(mid, y), halfCore * 1.3f, c.Height / 10f), new Color(1, 1, 1, 0.35f), Blend.Add, softness: 6);
        }
    }

    static void Smoke(Canvas c)
    {
        var m = c.Centre;
        c.Fill(Shapes.Circle(m, 62), Paint.Func(p =>
        {
            float d = Vector2.Distance(p, m) / 62;
            float n = Noise.Fractal(31, p.X / 22f, p.Y / 22f, 4);
            // Dense noise carries the smoke further out. At the rim (d = 1) n = 0.5 gives 0, while
            // n = 1 still gives 0.3 * 1.2 = 0.36, which makes the edge ragged.
            float a = MathF.Max(0, 1 - d * d * (1.3f - n * 0.6f)) * (0.4f + n * 0.8f);
            return new Color(0.85f + n * 0.15f, 0.86f + n * 0.14f, 0.9f + n * 0.1f, Math.Clamp(a, 0, 1));
        }));
    }

    static void Shield(Canvas c)
    {
        var m = c.Centre;
        float r = c.Width / 2f - 8;
        var bubble = Shapes.Circle(m, r);
        c.Fill(bubble, Paint.Func(p =>
        {
            var q = (p - m) / r;
            float d2 = q.LengthSquared();
            // The squared distance to the power 3.5 is the distance to the seventh, so the middle
            // stays clear: halfway out it is below 0.01, at 0.9 about 0.48.
            float rim = MathF.Pow(MathF.Min(d2, 1), 3.5f);
            // Faint hexagon cells over the surface.
            float hx = q.X * 9, hy = q.Y * 9 / 0.866f;
            float row = MathF.Floor(hy);
            // Odd rows shift by half a cell, so the cells are offset bricks that read as hexagons.
            // The bit test also works for the negative rows above the centre, since -1 & 1 is 1.
            float col = hx + (((int)row & 1) == 0 ? 0 : 0.5f);
            float fx = col - MathF.Floor(col) - 0.5f, fy = hy - row - 0.5f;
            // fx and fy run from -0.5 to 0.5 inside a cell, and a line is drawn where either comes
            // close to its border: beyond 0.44 sideways, beyond 0.4 vertically.
            float cell = MathF.Max(MathF.Abs(fx), MathF.Abs(fy) * 1.1f) > 0.44f ? 0.18f : 0;
            float a = 0.08f + rim * 0.75f + cell * (0.3f + rim);
            return Palette.Cyan.Lighter(0.3f * rim).WithAlpha(Math.Clamp(a, 0, 1));
        }));
        c.Fill(bubble.InnerBorder(3), Palette.Cyan.Lighter(0.5f).WithAlpha(0.9f));
        Shine(c, m + V(-r * 0.45f, -r * 0.5f), r * 0.22f, r * 0.1f, 0.4f);
    }

    /// <summary>A lumpy rock: noise pushes the outline, craters and a lit side give it volume.</summary>
    static void Asteroid(Canvas c, int variant)
    {
        var m = c.Centre;
        // The outline can swell by 0.3 r, to about 0.44 of the width, so the rock and its dark
        // edge still fit in the picture.
        float r = c.Width * 0.34f;
        int seed = 900 + variant * 17;
        var rock = Shapes.Circle(m, r).Displaced(p =>
        {
            var d = p - m;
            float a = MathF.Atan2(d.Y, d.X);
            // Sampling the noise on a circle instead of by the raw angle avoids a notch where
            // Atan2 jumps from pi to -pi. The result stays within 0.3 r either way, the limit
            // passed to Displaced.
            return (Noise.Fractal(seed, MathF.Cos(a) * 1.6f + 5, MathF.Sin(a) * 1.6f + 5, 3) - 0.5f) * r * 0.6f;
        }, r * 0.3f);
        c.DropShadow(rock, V(0, 4), 6, Palette.Shadow);
        c.Fill(rock.Grow(2.5f), Color.Hex(0x1A1410));
        var light = Vector2.Normalize(V(-0.7f, -0.7f));
        c.Fill(rock, Paint.Func(p =>
        {
            var q = (p - m) / r;
            float n = Noise.Fractal(seed + 1, p.X / 18f, p.Y / 18f, 4);
            // A point on the upper-left edge gets 1 + 0.15 = 1.15. The opposite edge gets 0.1 +
            // 0.15 = 0.25 and is held at 0.3, so the dark side keeps some colour.
            float lit = 0.55f + 0.5f * Vector2.Dot(q, light) * 0.9f;
            var baseCol = Color.Lerp(Color.Hex(0x4A3C32), Color.Hex(0x9A8672), n);
            return baseCol.Scaled(Math.Clamp(lit + 0.15f, 0.3f, 1.3f));
        }));
        // The craters come from one seeded sequence, so an added or reordered draw moves all the
        // later ones. Variant 1 gets five craters, variant 3 seven.
        var rng = new SeededRandom(seed);
        for (int i = 0; i < 4 + variant; i++)
        {
            var at = m + V(rng.Range(-0.5f, 0.5f), rng.Range(-0.5f, 0.5f)) * r;
            float cr = rng.Range(0.08f, 0.18f) * r;
            c.Fill(Shapes.Circle(at, cr), new Color(0, 0, 0, 0.35f), Blend.Atop);
            c.Fill(Shapes.Circle(at, cr).Subtract(Shapes.Circle(at + V(cr * 0.25f, cr * 0.25f), cr)), new Color(1, 0.95f, 0.85f, 0.3f), Blend.Atop);
        }
        // Subtracting a copy moved 4 pixels right and down leaves a thin strip along the
        // upper-left edge, the side the light comes from.
        c.Fill(rock.Subtract(rock.Moved(4, 4)), new Color(1, 0.92f, 0.8f, 0.35f), Blend.Atop);
    }

    static void Explosion(Canvas c)
    {
        var m = c.Centre;
        c.Fill(Shapes.Circle(m, 126), Paint.Func(p =>
        {
            var d = p - m;
            float dist = d.Length() / 126;
            float a = MathF.Atan2(d.Y, d.X);
            float n = Noise.Fractal(77, MathF.Cos(a) * 2 + dist * 3, MathF.Sin(a) * 2 + dist * 3, 4);
            float edge = 0.55f + n * 0.45f;
            // t is the distance relative to the flame's ragged edge in this direction. With n =
            // 0.5 the edge is 0.775, so the fire ends about 98 pixels from the centre.
            float t = dist / edge;
            if (t >= 1) return Color.Clear;
            var col = Paint.Sample([new(0, Color.White), new(0.25f, Palette.Gold.Lighter(0.4f)), new(0.55f, Palette.Orange), new(0.85f, Palette.Red.Darker(0.2f)), new(1, Color.Hex(0x3A1A22))], t + (n - 0.5f) * 0.3f);
            // Opaque up to t = 2/3, then fading to nothing at the edge: t = 0.9 gives 0.3.
            return col.WithAlpha(Math.Clamp((1 - t) * 3, 0, 1));
        }));
        var rng = new SeededRandom(5);
        for (int i = 0; i < 7; i++)
        {
            // The farthest ember reaches 100 + 12 = 112 pixels, inside the half width of 128.
            float a = rng.Range(0, MathF.Tau), dist = rng.Range(60, 100);
            Light(c, m + V(MathF.Cos(a), MathF.Sin(a)) * dist, rng.Range(6, 12), Palette.Gold, 0.9f);
        }
    }

    static void Crash(Canvas c)
    {
        var m = c.Centre;
        Light(c, m, 46, Palette.Gold, 0.6f);
        Glyphs.Coin(c, m, 26);
        Sparkle(c, m + V(20, -22), 12, Color.White);
    }
}
