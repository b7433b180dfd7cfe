/*
 * Paints the scrolling space backdrop, two star layers, the hangar and the parts of the
 * laboratory. Space builds one periodic tile and draws it twice, and Stars copies points across
 * the edges so that its canvas repeats without a seam. Hangar is layered from back wall to floor
 * and pad, and uses a second canvas for the window view, drawn with Stars and PlanetArt.Planet.
 * Seeds are fixed, so the pictures stay the same from run to run.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>Backgrounds: deep space with nebulae, two tileable star layers, the hangar and the laboratory.</summary>
static class SceneryArt
{
    // 96 px per unit: 540 px is the 5.625 unit width of the battle view. The battle backdrop scrolls down 5 units
    // and jumps back, so every scrolling layer repeats every 480 px (5 units) vertically.
    const float BgPpu = 96;
    /// <summary>
    /// Height of a repeat in pixels, 5 × BgPpu; change it together with that constant or the jump
    /// of the scroll shows.
    /// </summary>
    const int Period = 480;

    public static void AddTo(SpriteBook book)
    {
        book.Add("bg/space", 540, Period * 2, Space, BgPpu, tiled: true);
        book.Add("bg/stars-far", Period, Period, c => Stars(c, 41, 240, 0.5f, 1.3f, 0.55f, sparkles: false), BgPpu, tiled: true);
        book.Add("bg/stars-near", Period, Period, c => Stars(c, 42, 55, 1.1f, 2.4f, 1f, sparkles: true), BgPpu, tiled: true);
        book.Add("env/hangar", 540, 960, Hangar, BgPpu);
        // Hangs from its mount at the top (pivot y counts from the bottom).
        book.Add("env/lab-arm", 128, 384, LabArm, 192, pivot: new Vector2(0.5f, 0.97f));
        book.Add("env/lab-hole", 384, 384, LabHole, 192);
    }

    // Two copies of one seamless tile, so the picture covers the screen and still repeats every 5 units.
    static void Space(Canvas c)
    {
        // Everything that must repeat is drawn on this tile and not on the canvas, the stars
        // included.
        var tile = new Canvas(c.Width, Period);
        const int cellsX = 3, cellsY = 3;
        tile.Fill(Paint.Func(p =>
        {
            float u = p.X / tile.Width, v = p.Y / tile.Height;
            // The noise repeats after as many cells as the tile spans, here 3, so opposite edges
            // match. The factor on u and v and the period must change together.
            float depth = Noise.Fractal(10, u * cellsX, v * cellsY, 3, period: cellsX);
            return Color.Lerp(Palette.SpaceDeep, Palette.Indigo.Darker(0.3f), depth * 0.9f);
        }));
        tile.Fill(Paint.Func(p =>
        {
            float u = p.X / tile.Width, v = p.Y / tile.Height;
            float n = Noise.Fractal(11, u * 4, v * 4, 5, period: 4);
            // The shift of 9 just selects another part of the pattern; it still spans 5 cells with
            // period 5, so the seam stays closed.
            float m = Noise.Fractal(12, u * 5 + 9, v * 5, 4, period: 5);
            float cloud = ColorMath.SmoothStep(0.45f, 0.8f, n);
            float teal = ColorMath.SmoothStep(0.55f, 0.85f, m);
            var col = Color.Lerp(Palette.Nebula, Palette.Violet, m);
            col = Color.Lerp(col, Palette.Teal, teal * 0.6f);
            // Where cloud and teal are both 1 the opacity is 0.47, which leaves the dark base
            // visible under the added light.
            return col.WithAlpha(cloud * 0.35f + teal * 0.12f);
        }), Blend.Add);
        Stars(tile, 43, 110, 0.4f, 1.2f, 0.5f, sparkles: false);
        Stars(tile, 44, 4, 1.6f, 2.2f, 0.8f, sparkles: true);
        c.Draw(tile);
        c.Draw(tile, offsetY: Period);
    }

    /// <summary>Star points placed so that the canvas tiles: stars near an edge are drawn again across it.</summary>
    static void Stars(Canvas c, int seed, int count, float minR, float maxR, float brightness, bool sparkles)
    {
        // The draws per star come in a fixed order, so another draw in the loop would rearrange
        // the whole sky.
        var rng = new SeededRandom(seed);
        for (int i = 0; i < count; i++)
        {
            // The cube favours small stars: in the far layer a draw of 0.5 gives 0.5 + 0.8 × 0.125
            // = 0.6, against a maximum of 1.3.
            float x = rng.Range(0, c.Width), y = rng.Range(0, c.Height), r = minR + (maxR - minR) * MathF.Pow(rng.Next(), 3);
            float hue = rng.Next();
            var col = hue < 0.2f ? Color.Hex(0xFFE2B8) : hue < 0.45f ? Color.Hex(0xB8E6FF) : Color.White;
            float a = brightness * rng.Range(0.4f, 1f);
            // Just the largest stars sparkle; with a maximum radius of 2.4 that means above 1.68.
            bool sparkle = sparkles && r > maxR * 0.7f;
            // Tries the star and its eight neighbours one canvas away. A star at (5, 100) on a 480
            // px canvas is drawn again at (485, 100), so its light continues over the edge.
            for (int dx = -1; dx <= 1; dx++)
                for (int dy = -1; dy <= 1; dy++)
                {
                    var at = V(x + dx * c.Width, y + dy * c.Height);
                    // The margin must cover the largest star with its light. The sizes asked for
                    // below go up to 12 px, so 20 is enough; bigger stars need a wider margin.
                    if (at.X < -20 || at.Y < -20 || at.X > c.Width + 20 || at.Y > c.Height + 20) continue;
                    if (sparkle) Sparkle(c, at, r * 5, col, a);
                    else
                    {
                        Light(c, at, r * 3, col, a * 0.35f);
                        c.Fill(Shapes.Circle(at, r), col.WithAlpha(a), Blend.Add);
                    }
                }
        }
    }

    static void Hangar(Canvas c)
    {
        float w = c.Width, h = c.Height;
        c.Fill(Paint.Vertical(0, h, new Stop(0, Color.Hex(0x0A0F26)), new Stop(0.55f, Color.Hex(0x161E44)), new Stop(1, Color.Hex(0x0A0E22))));
        // Back wall panels with seams, and a wide window onto space with a planet's limb.
        for (int i = 0; i < 6; i++)
        {
            // Panels are 108 px apart and start half a step to the left, so the first and last of
            // the six are cut by the screen edges.
            float x = i * w / 5 - w / 10;
            var panel = Shapes.RoundRect(x + 6, 60, w / 5 - 12, h * 0.5f, 10);
            c.Fill(panel, Paint.Vertical(60, h * 0.55f, Color.Hex(0x1E2856), Color.Hex(0x141B3E)));
            c.Stroke(panel, 2, Color.Hex(0x2C3A78));
            c.Fill(Shapes.Circle(x + w / 10, h * 0.5f, 5), Palette.Cyan.WithAlpha(0.6f));
        }
        var window = Shapes.RoundRect(60, 110, w - 120, h * 0.28f, 26);
        c.Fill(window.Grow(10), Color.Hex(0x2A3468));
        c.Fill(window.Grow(10).InnerBorder(3), Palette.IndigoLight.Lighter(0.2f));
        // The view has its own canvas because stars and planet spill over the window; clipping
        // them there leaves the wall alone.
        var view = new Canvas(c.Width, c.Height);
        view.Fill(window, Paint.Vertical(110, 110 + h * 0.28f, Palette.SpaceDeep, Palette.Indigo));
        Stars(view, 45, 90, 0.5f, 1.6f, 0.9f, sparkles: false);
        // The centre lies 260 px below the window and the radius is 300, so a cap about 40 px high
        // rises into view.
        var limbCentre = V(w * 0.7f, 110 + h * 0.28f + 260);
        PlanetArt.Planet(view, limbCentre, n => Color.Lerp(Color.Hex(0x1F5FC8), Color.Hex(0x3FB0D8), Noise.Fractal(6, n.X * 3, n.Y * 5, n.Z * 3, 4)), Palette.Cyan, 0.9f, 300);
        view.Clip(window);
        c.Draw(view);
        // The middle bar comes after the view, or the sky would cover it.
        c.Fill(Shapes.Rect(w / 2 - 4, 100, 8, h * 0.28f + 20), Color.Hex(0x2A3468));
        // Taking away the window moved left and down leaves a faint sheen along the top and right
        // edges.
        c.Fill(window.Subtract(window.Moved(-40, 40)), new Color(1, 1, 1, 0.06f));
        // Light strips along the ceiling.
        for (int i = 0; i < 4; i++)
        {
            var strip = Shapes.RoundRect(40 + i * (w - 80) / 4 + 10, 24, (w - 80) / 4 - 20, 10, 5);
            // The glow goes under the strip, so the solid light keeps a sharp edge.
            c.Glow(strip, Palette.Cyan, 14, 0.8f);
            c.Fill(strip, Palette.Cyan.Lighter(0.6f));
        }
        // Floor in perspective.
        float floorTop = h * 0.58f;
        var floor = Shapes.Polygon(V(0, floorTop), V(w, floorTop), V(w, h), V(0, h));
        c.Fill(floor, Paint.Vertical(floorTop, h, Color.Hex(0x1B2450), Color.Hex(0x070A1A)));
        // Lines are 40 px apart at the back and 160 px at the front, so all of them point to one
        // vanishing point above the floor line.
        for (int i = -6; i <= 6; i++)
            c.Fill(Shapes.Line(V(w / 2 + i * 40, floorTop), V(w / 2 + i * 160, h), 2), Palette.IndigoLight.WithAlpha(0.35f));
        for (int i = 1; i < 7; i++)
        {
            // Squaring t spaces the cross lines wider towards the viewer: the first is about 8 px
            // below the floor line, the sixth about 296 px.
            float t = i / 7f, y = floorTop + (h - floorTop) * t * t;
            c.Fill(Shapes.Rect(0, y, w, 2), Palette.IndigoLight.WithAlpha(0.3f));
        }
        // Side consoles with blinking lights.
        foreach (float side in new[] { 0f, 1f })
        {
            // Both consoles are 60 px wide and end up 14 px from their side of the screen.
            float x = side == 0 ? 14 : w - 74;
            var console = Shapes.RoundRect(x, floorTop - 150, 60, 170, 12);
            Glossy(c, console, Color.Hex(0x2A3468), outline: 3);
            for (int i = 0; i < 4; i++)
                c.Fill(Shapes.RoundRect(x + 12, floorTop - 130 + i * 34, 36, 14, 6), (i % 2 == 0 ? Palette.Cyan : Palette.Gold).WithAlpha(0.85f));
        }
        // The landing pad with its glowing rings.
        var pad = V(w / 2, h * 0.76f);
        c.Fill(Shapes.Ellipse(pad, 220, 70), Paint.Radial(pad, 220, Color.Hex(0x2A3878), Color.Hex(0x141A3C)));
        c.Fill(Shapes.Ellipse(pad, 220, 70).Outline(4), Palette.Cyan.WithAlpha(0.8f));
        c.Glow(Shapes.Ellipse(pad, 180, 56).Outline(3), Palette.Cyan, 10, 1);
        c.Fill(Shapes.Ellipse(pad, 180, 56).Outline(2), Palette.Cyan.Lighter(0.5f));
        Light(c, pad - V(0, 30), 240, Palette.Cyan, 0.18f);
        // Warning stripes at the floor edge.
        for (int i = 0; i < 14; i++)
        {
            // The fourteenth stripe starts at the right edge itself; its foot leans 12 px back
            // into the picture and fills the corner.
            float x = i * w / 13;
            c.Fill(Shapes.Polygon(V(x, floorTop), V(x + 20, floorTop), V(x + 8, floorTop + 14), V(x - 12, floorTop + 14)), Palette.Gold.WithAlpha(0.75f));
        }
    }

    static void LabArm(Canvas c)
    {
        float w = c.Width;
        Glossy(c, Shapes.RoundRect(w * 0.3f, 10, w * 0.4f, c.Height * 0.55f, 16), Palette.Hull, outline: 3);
        // The joint goes over the end of the upper arm, and the lower arm then goes over the
        // joint.
        Glossy(c, Shapes.Circle(w / 2, c.Height * 0.58f, w * 0.26f), Palette.HullDark.Lighter(0.3f), outline: 3);
        c.Fill(Shapes.Circle(w / 2, c.Height * 0.58f, w * 0.1f), Palette.Cyan);
        Glossy(c, Shapes.RoundRect(w * 0.36f, c.Height * 0.6f, w * 0.28f, c.Height * 0.26f, 10), Palette.Hull, outline: 3);
        // Both fingers start at the same point and are joined before painting, so they share one
        // outline.
        var claw = Shapes.Polyline(10, V(w * 0.5f, c.Height * 0.86f), V(w * 0.28f, c.Height * 0.92f), V(w * 0.32f, c.Height * 0.98f))
            .Union(Shapes.Polyline(10, V(w * 0.5f, c.Height * 0.86f), V(w * 0.72f, c.Height * 0.92f), V(w * 0.68f, c.Height * 0.98f)));
        Glossy(c, claw, Palette.Gold, outline: 3, shadow: false);
        // Drawn after the joint, so the stripe runs on over its upper part; Atop holds it to
        // painted pixels.
        c.Fill(Shapes.Rect(w * 0.47f, 20, w * 0.06f, c.Height * 0.5f), Palette.Gold.WithAlpha(0.8f), Blend.Atop);
    }

    static void LabHole(Canvas c)
    {
        var m = c.Centre;
        float r = c.Width / 2f - 4;
        c.Fill(Shapes.Circle(m, r), Paint.Func(p =>
        {
            var d = p - m;
            float dist = d.Length() / r;
            // Adding up to 5 radians with the distance twists the pattern into a spiral.
            float a = MathF.Atan2(d.Y, d.X) + dist * 5;
            // Sampling by cosine and sine closes the circle, where the raw angle would leave a
            // seam at the jump from π to -π. The shift keeps both coordinates in 2..8.
            float swirl = Noise.Value(88, MathF.Cos(a) * 3 + 5, MathF.Sin(a) * 3 + 5);
            float glow = MathF.Pow(1 - dist, 1.5f);
            var col = Color.Lerp(Palette.Violet, Palette.Cyan, swirl);
            // White covers the inner third alone and fades with the square of the distance.
            col = Color.Lerp(col, Color.White, MathF.Pow(MathF.Max(0, 1 - dist * 3), 2));
            // For swirl above 0.5 the product can pass 1 near the centre, hence the clamp.
            return col.WithAlpha(Math.Clamp(glow * (0.5f + swirl), 0, 1));
        }));
        c.Fill(Shapes.Ring(m, r * 0.96f, 4), Palette.Cyan.WithAlpha(0.8f), Blend.Add, softness: 3);
    }
}
