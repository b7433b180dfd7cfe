/*
 * Paints the flame, laser and perk-choice pictures and adds them to a SpriteBook that the caller
 * owns. AddTo pairs each key with its size, scale and painter, and the painters work on the canvas
 * they are given without sharing any state. Many coordinates are plain pixels chosen for the sizes
 * in AddTo, so a size and its painter have to change together.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>The player's side of a battle: exhaust flames and the perk choice's cards and backdrop.</summary>
static class BattlePlayerSprites
{
    /// <summary>
    /// Pixels per world unit: the 64 by 160 flame comes out 0.25 by 0.625 units.
    /// </summary>
    const float FxPpu = 256;

    public static void AddTo(SpriteBook book)
    {
        book.Add("fx/engine-flame", 64, 160, EngineFlame, FxPpu, pivot: new Vector2(0.5f, 1f));
        book.Add("fx/laser-hit", 128, 128, LaserHit, FxPpu);
        // a line's texture runs along its length (x) and spans its width (y); it repeats along the beam to scroll
        book.Add("fx/laser-line", 128, 64, LaserLine, FxPpu, tiled: true);
        // white-to-grey so that a card's tint gives it the colour of its rarity
        book.Add("ui/perk-card", 288, 420, PerkCard);
        book.Add("ui/perk-backdrop", 128, 256, Backdrop, nineSlice: new Borders(8, 8, 8, 8));
        book.Add("ui/perk-ray", 256, 256, Rays);
    }

    /// <summary>A teardrop of hot gas, brightest at the nozzle (the top of the picture).</summary>
    static void EngineFlame(Canvas c)
    {
        float w = c.Width, h = c.Height;
        // The capsule's round end reaches y = 134 + 20 = 154 of 160, which leaves a little room
        // for the soft edge.
        var outer = Shapes.Capsule(V(w / 2, 18), V(w / 2, h - 26), 20).SmoothUnion(Shapes.Circle(V(w / 2, 22), 24), 8);
        c.Fill(outer, Paint.Vertical(0, h, new Stop(0, Palette.Cyan.WithAlpha(0.95f)), new Stop(0.45f, Palette.Violet.WithAlpha(0.55f)),
            new Stop(1, Palette.Violet.WithAlpha(0))), Blend.Add, softness: 10);
        var core = Shapes.Capsule(V(w / 2, 14), V(w / 2, h * 0.5f), 9);
        c.Fill(core, Paint.Vertical(0, h * 0.55f, new Stop(0, Color.White), new Stop(1, Palette.Cyan.WithAlpha(0))), Blend.Add, softness: 5);
    }

    static void LaserLine(Canvas c)
    {
        float mid = c.Height / 2f;
        const int period = 2;
        c.Fill(Paint.Func(p =>
        {
            // The noise is sampled from 0 to 2 across the width and wraps at 2, so the left and
            // right edges match when the texture repeats. Period has to stay a whole number for
            // that.
            float wave = (Noise.Value(11, p.X / c.Width * period, 0.5f, period) - 0.5f) * 0.4f;
            float d = MathF.Abs(p.Y - mid) / mid;
            // d is 0 on the beam's axis and 1 at the picture's edge. With wave at 0 the white core
            // is full at d = 0, half at 0.11 and gone at 0.22, where only the halo is left.
            float core = 1 - ColorMath.SmoothStep(0, 0.22f * (1 + wave), d);
            float halo = MathF.Pow(MathF.Max(0, 1 - d), 2f) * (0.75f + wave);
            var col = Color.Lerp(Palette.Cyan.WithAlpha(halo), Color.White, core);
            // The blend above mixes alpha as well, so it is replaced here by halo plus core,
            // capped at 1.
            return col with { A = MathF.Min(1, halo + core) };
        }));
        // The spots sit at x = 32 and 96 of 128. Their spacing of 64 also holds across the seam,
        // so the scrolling beam pulses evenly.
        for (int i = 0; i < 2; i++)
            c.Fill(Shapes.Ellipse(V((i + 0.5f) * c.Width / 2f, mid), c.Width / 7f, mid * 0.3f), new Color(1, 1, 1, 0.4f), Blend.Add, softness: 6);
    }

    /// <summary>Where the beam burns into a target.</summary>
    static void LaserHit(Canvas c)
    {
        var m = c.Centre;
        Light(c, m, 60, Palette.Cyan, 0.9f);
        Sparkle(c, m, 44, Palette.Cyan.Lighter(0.5f), 0.9f);
        c.Fill(Shapes.Circle(m, 12), Color.White, Blend.Add, softness: 5);
    }

    static void PerkCard(Canvas c)
    {
        float w = c.Width, h = c.Height;
        // The 10-pixel margin leaves room for the outline and the shadow, which falls 8 pixels
        // lower.
        var body = Shapes.RoundRect(10, 10, w - 20, h - 20, 34);
        c.DropShadow(body, V(0, 8), 8, Palette.Shadow);
        c.Fill(body.Grow(3), new Color(0.12f, 0.12f, 0.16f));
        c.Fill(body, Paint.Vertical(10, h - 10, new Stop(0, new Color(0.98f, 0.98f, 1f)), new Stop(0.45f, new Color(0.72f, 0.72f, 0.78f)),
            new Stop(1, new Color(0.4f, 0.4f, 0.46f))));
        // the icon's well and the name's plate
        var well = Shapes.Circle(V(w / 2, 132), 86);
        c.Fill(well.Grow(6), new Color(1, 1, 1, 0.55f));
        // The gradient's centre lies 20 pixels above the well's, so the hollow looks lit from the
        // top.
        c.Fill(well, Paint.Radial(V(w / 2, 112), 96, new Color(0.36f, 0.36f, 0.42f), new Color(0.14f, 0.14f, 0.18f)));
        c.Fill(Shapes.RoundRect(26, 252, w - 52, 140, 22), new Color(0.1f, 0.1f, 0.14f, 0.55f));
        c.Fill(body.InnerBorder(4), new Color(1, 1, 1, 0.9f));
        c.Stroke(Shapes.RoundRect(22, 22, w - 44, h - 44, 24), 2, new Color(1, 1, 1, 0.35f));
        Shine(c, V(w * 0.3f, 46), 70, 16, 0.4f);
    }

    static void Backdrop(Canvas c) =>
        c.Fill(Paint.Vertical(0, c.Height, new Stop(0, new Color(1, 1, 1, 0.94f)), new Stop(0.5f, new Color(0.8f, 0.8f, 0.9f, 0.78f)),
            new Stop(1, new Color(1, 1, 1, 0.94f))));

    /// <summary>Soft rays behind the chosen card's row.</summary>
    static void Rays(Canvas c)
    {
        var m = c.Centre;
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            var tip = m + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 126;
            // The second vector is the ray's direction turned by 90 degrees, giving a triangle 40
            // pixels wide at its outer end. For i = 3 the tip is (128, 254) and the corners lie at
            // x = 108 and 148, just inside the picture.
            c.Fill(Shapes.Polygon(m, tip + new Vector2(-MathF.Sin(a), MathF.Cos(a)) * 20, tip - new Vector2(-MathF.Sin(a), MathF.Cos(a)) * 20),
                new Color(1, 1, 1, 0.12f), Blend.Add, softness: 6);
        }
        Light(c, m, 120, Color.White, 0.35f);
    }
}
