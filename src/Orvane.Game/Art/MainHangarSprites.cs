/*
 * Registers seven named pictures for the hangar and the warp dots, and holds the code that paints
 * them. AddTo is the entry point: it gives the book a name, a pixel size and a painter for each
 * picture, with one shared scale. A painter gets only a canvas and keeps no state, so the order of
 * the entries carries no data between them. Inside a painter the order does matter, because later
 * fills land on top of earlier ones.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>The hangar's fittings (equipment slot frames, the lit landing pad, the ceiling light, name and figure plates) and the warp dots of the solar system.</summary>
static class MainHangarSprites
{
    const float Ppu = GameSprites.ScreenPixelsPerUnit;

    public static void AddTo(SpriteBook book)
    {
        book.Add("hangar/slot", 192, 192, Slot, Ppu);
        book.Add("hangar/pad", 768, 288, Pad, Ppu);
        book.Add("hangar/beam", 512, 768, Beam, Ppu);
        book.Add("hangar/plate", 640, 160, Plate, Ppu);
        book.Add("hangar/stat", 320, 112, Stat, Ppu);
        book.Add("hangar/level", 144, 144, Level, Ppu);
        book.Add("fx/warp-dot", 48, 48, WarpDot, Ppu);
    }

    /// <summary>
    /// The corner brackets use fixed coordinates that fit a 192 pixel canvas: 162 is 192 - 30,
    /// mirroring the brackets at 30. The box follows the canvas size, so a new size in AddTo needs
    /// new bracket numbers too.
    /// </summary>
    static void Slot(Canvas c)
    {
        var box = Shapes.RoundRect(14, 14, c.Width - 28, c.Height - 28, 30);
        c.Glow(box, Palette.Cyan, 12, 0.45f);
        // Goes under the main fill, which covers all but the 4 pixels that stick out as a dark
        // rim.
        c.Fill(box.Grow(4), Palette.Outline);
        c.Fill(box, Paint.Vertical(14, c.Height - 14, new Stop(0, Palette.IndigoLight), new Stop(0.5f, Palette.SpaceNavy), new Stop(1, Palette.SpaceDeep)));
        c.Fill(box, Paint.Radial(c.Centre, c.Width * 0.45f, Palette.Cyan.WithAlpha(0.22f), Palette.Cyan.WithAlpha(0)), Blend.Add);
        c.Stroke(box, 4, Palette.Cyan.WithAlpha(0.9f));
        c.Stroke(box.Grow(-9), 2, Palette.Cyan.WithAlpha(0.25f));
        // corner brackets, like a targeting frame
        foreach (var (x, y, dx, dy) in new[] { (30f, 30f, 1f, 1f), (162f, 30f, -1f, 1f), (30f, 162f, 1f, -1f), (162f, 162f, -1f, -1f) })
            c.Fill(Shapes.Polyline(5, V(x, y + 26 * dy), V(x, y), V(x + 26 * dx, y)), Palette.Cyan.Lighter(0.5f));
        Shine(c, V(64, 50), 46, 16, 0.18f);
    }

    static void Pad(Canvas c)
    {
        var m = c.Centre;
        // On the 768 by 288 canvas these come to about 361 and 115, the flattened circle that the
        // rings and lamps below are scaled from.
        float rx = c.Width * 0.47f, ry = c.Height * 0.4f;
        c.Fill(Shapes.Ellipse(m + V(0, 18), rx, ry), new Color(0, 0, 0, 0.5f), softness: 18);
        c.Fill(Shapes.Ellipse(m, rx, ry), Paint.Vertical(m.Y - ry, m.Y + ry, Palette.IndigoLight.Lighter(0.1f), Palette.SpaceNavy));
        c.Fill(Shapes.Ellipse(m, rx, ry).Outline(5), Palette.HullDark.Lighter(0.2f));
        for (int i = 1; i <= 3; i++)
        {
            // Gives rings at 0.8, 0.6 and 0.4 of the pad, with alpha falling inward: 0.45, 0.35,
            // 0.25.
            float k = 1 - i * 0.2f;
            c.Fill(Shapes.Ellipse(m, rx * k, ry * k).Outline(3), Palette.Cyan.WithAlpha(0.55f - i * 0.1f), Blend.Add, softness: 2);
        }
        c.Fill(Shapes.Ellipse(m, rx * 0.5f, ry * 0.5f), Paint.Radial(m, rx * 0.5f, Palette.Cyan.WithAlpha(0.55f), Palette.Cyan.WithAlpha(0)), Blend.Add);
        for (int i = 0; i < 12; i++)
        {
            // The float divisor matters, since i / 12 in whole numbers would be 0 for every lamp.
            // Lamps sit 30 degrees apart; i = 3 is a quarter turn, about 104 pixels below the
            // centre.
            float a = i / 12f * MathF.Tau;
            var p = m + V(MathF.Cos(a) * rx * 0.9f, MathF.Sin(a) * ry * 0.9f);
            Light(c, p, 12, Palette.Cyan, 0.9f);
            c.Fill(Shapes.Circle(p, 3.5f), Palette.Cyan.Lighter(0.7f));
        }
    }

    static void Beam(Canvas c)
    {
        float w = c.Width, h = c.Height;
        // The cone is about 123 pixels wide at the top and the full 512 at the bottom. Its paint
        // reaches alpha 0 at the lower edge, so the light ends without a visible cut.
        var cone = Shapes.Polygon(V(w * 0.38f, 0), V(w * 0.62f, 0), V(w, h), V(0, h));
        c.Fill(cone, Paint.Vertical(0, h, new Stop(0, Palette.Cyan.Lighter(0.6f).WithAlpha(0.55f)), new Stop(0.6f, Palette.Cyan.WithAlpha(0.16f)), new Stop(1, Palette.Cyan.WithAlpha(0))),
            Blend.Add, softness: 40);
    }

    static void Plate(Canvas c)
    {
        var box = Shapes.RoundRect(10, 10, c.Width - 20, c.Height - 20, 34);
        c.DropShadow(box, V(0, 8), 12, Palette.Shadow);
        c.Fill(box, Paint.Vertical(10, c.Height - 10, Palette.IndigoLight.WithAlpha(0.95f), Palette.SpaceNavy.WithAlpha(0.95f)));
        c.Stroke(box, 4, Palette.Cyan.WithAlpha(0.85f));
        // The accent line spans y 144 to 149, just inside the box, which ends at 150.
        c.Fill(Shapes.Rect(80, c.Height - 16, c.Width - 160, 5), Palette.Cyan.Lighter(0.4f));
        Shine(c, V(120, 38), 90, 14, 0.16f);
    }

    static void Stat(Canvas c)
    {
        var box = Shapes.RoundRect(6, 6, c.Width - 12, c.Height - 12, 28);
        c.Fill(box, Paint.Vertical(6, c.Height - 6, Palette.SpaceNavy.WithAlpha(0.92f), Palette.SpaceDeep.WithAlpha(0.92f)));
        c.Stroke(box, 3, Palette.IndigoLight.Lighter(0.35f));
    }

    static void Level(Canvas c)
    {
        var m = c.Centre;
        var badge = Shapes.RegularPolygon(m, 62, 6, MathF.PI / 6);
        Glossy(c, badge, Palette.Gold, outline: 4);
        // Same centre, sides and rotation as the badge, so the edges run parallel and an even gold
        // rim stays visible.
        c.Fill(Shapes.RegularPolygon(m, 46, 6, MathF.PI / 6), Paint.Vertical(m.Y - 46, m.Y + 46, Palette.GoldDark, Palette.GoldDark.Darker(0.4f)));
    }

    static void WarpDot(Canvas c)
    {
        var m = c.Centre;
        // The paint fades to alpha 0 at the circle's own radius of 22, so the dot has no hard
        // edge.
        c.Fill(Shapes.Circle(m, 22), Paint.Radial(m, 22, new Stop(0, Color.White), new Stop(0.3f, Color.White.WithAlpha(0.7f)), new Stop(1, Color.White.WithAlpha(0))));
    }
}
