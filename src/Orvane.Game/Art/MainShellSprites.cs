/*
 * Draws the frame pieces of the main screens and registers them under their keys. AddTo gives the
 * book a size and a drawing callback per key, and the stretchable pieces also get nine-slice
 * borders. Both shutter halves come from ShutterHalf, which is laid out once and flipped by a
 * flag. Within a method the order of fills matters, because later fills lie over earlier ones.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>The frame of the main screens: the scene shutter, the top and bottom bars and their buttons.</summary>
static class MainShellSprites
{
    public static void AddTo(SpriteBook book)
    {
        book.Add("shell/shutter-up", 540, 480, c => ShutterHalf(c, seamBelow: true));
        book.Add("shell/shutter-bottom", 540, 480, c => ShutterHalf(c, seamBelow: false));
        book.Add("shell/gear", 96, 96, Gear);
        // The 30 px borders leave a 36 px middle to stretch, so the edge lines and sheen in Bar
        // must stay within 30 px of the top and bottom to keep their thickness.
        book.Add("shell/bar", 96, 96, Bar, nineSlice: new Borders(30, 30, 30, 30));
        book.Add("shell/nav-button", 128, 128, NavButton, nineSlice: new Borders(40, 40, 40, 40));
        // The 28 px corner radius plus the 2 px inset in Chip just fills these borders; in height
        // that leaves 4 px to stretch.
        book.Add("shell/chip", 96, 64, Chip, nineSlice: new Borders(30, 30, 30, 30));
        book.Add("shell/level", 128, 128, LevelBadge);
        book.Add("shell/logo-ring", 256, 256, LogoRing);
    }

    /// <summary>One door half; the seam edge is at the bottom of the upper half and at the top of the lower one.</summary>
    static void ShutterHalf(Canvas c, bool seamBelow)
    {
        float w = c.Width, h = c.Height;
        // rows are laid out from the far edge towards the seam, then mirrored for the lower half
        Shape Box(float x, float y, float bw, float bh, float r = 0) =>
            Shapes.RoundRect(x, seamBelow ? y : h - y - bh, bw, bh, r);
        // Mirrors one coordinate, while Box also takes off the height because a rectangle starts
        // at its top: with h 480, the 60 px band at 396 starts at 24 in the lower half.
        float Y(float y) => seamBelow ? y : h - y;

        // For the lower half the gradient starts at the bottom and ends at the top, which keeps
        // HullDark at the seam.
        c.Fill(Shapes.Rect(0, 0, w, h), Paint.Vertical(Y(0), Y(h), new Stop(0, Palette.SpaceNavy), new Stop(0.7f, Palette.Indigo), new Stop(1, Palette.HullDark)));
        float plateW = (w - 24) / 3;
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                var x = 12 + col * plateW;
                var y = 12 + row * 120f;
                var plate = Box(x + 4, y + 4, plateW - 8, 112, 10);
                c.Fill(plate, Paint.Vertical(Y(y), Y(y + 120), Palette.IndigoLight.WithAlpha(0.55f), Palette.Indigo.WithAlpha(0.55f)));
                c.Stroke(plate, 2, Palette.Outline.WithAlpha(0.7f));
                c.Fill(Shapes.Circle(x + 16, Y(y + 16), 4), Palette.Hull.WithAlpha(0.8f));
                c.Fill(Shapes.Circle(x + plateW - 16, Y(y + 16), 4), Palette.Hull.WithAlpha(0.8f));
            }
        // hazard band along the seam
        float band = h - 84;
        c.Fill(Box(0, band, w, 60), Palette.GoldDark);
        // Stripes and gaps are both 28 px wide and lean by 30 px. Starting at -60 puts the first
        // stripe wholly outside, and the second, at -4, crosses the left edge.
        for (float x = -60; x < w + 60; x += 56)
            c.Fill(Shapes.Polygon(V(x, Y(band + 60)), V(x + 28, Y(band + 60)), V(x + 58, Y(band)), V(x + 30, Y(band))), Palette.Outline.WithAlpha(0.85f));
        c.Fill(Box(0, band - 4, w, 4), Palette.Gold);
        c.Fill(Box(0, h - 24, w, 24), Paint.Vertical(Y(h - 24), Y(h), Palette.Hull, Palette.HullDark));
        c.Fill(Box(0, h - 6, w, 6), Palette.Cyan.WithAlpha(0.9f));
    }

    static void Gear(Canvas c)
    {
        var ctr = c.Centre;
        // The 31 px circle fills the gaps between the teeth, whose inner radius is 30; the hole is
        // cut last so the union can't close it.
        var gear = Shapes.Star(ctr, 38, 30, 8).Union(Shapes.Circle(ctr, 31)).Subtract(Shapes.Circle(ctr, 13));
        Glossy(c, gear, Palette.HullLight, outline: 3);
    }

    static void Bar(Canvas c)
    {
        var body = Shapes.Rect(0, 0, c.Width, c.Height);
        c.Fill(body, Paint.Vertical(0, c.Height, new Stop(0, Palette.Indigo.WithAlpha(0.96f)), new Stop(1, Palette.SpaceDeep.WithAlpha(0.96f))));
        c.Fill(Shapes.Rect(0, 0, c.Width, 4), Palette.Cyan.WithAlpha(0.8f));
        c.Fill(Shapes.Rect(0, c.Height - 4, c.Width, 4), Palette.Cyan.WithAlpha(0.8f));
        c.Fill(Shapes.Rect(0, 6, c.Width, 2), new Color(1, 1, 1, 0.15f));
    }

    static void NavButton(Canvas c)
    {
        var body = Shapes.RoundRect(4, 4, c.Width - 8, c.Height - 8, 30);
        c.Fill(body, Paint.Vertical(4, c.Height - 4, new Color(1, 1, 1, 1), new Color(0.72f, 0.76f, 0.85f, 1)));
        c.Fill(body.InnerBorder(3), new Color(1, 1, 1, 0.9f));
        // Atop keeps the soft shine inside the body. It ends at y 26, within the 40 px top border,
        // so it doesn't stretch in height.
        c.Fill(Shapes.RoundRect(14, 10, c.Width - 28, 16, 8), new Color(1, 1, 1, 0.5f), Blend.Atop, softness: 2);
    }

    static void Chip(Canvas c)
    {
        var body = Shapes.RoundRect(2, 2, c.Width - 4, c.Height - 4, 28);
        c.Fill(body, Paint.Vertical(2, c.Height - 2, Palette.SpaceDeep.WithAlpha(0.85f), Palette.SpaceNavy.WithAlpha(0.85f)));
        c.Fill(body.InnerBorder(2.5f), Palette.Cyan.WithAlpha(0.6f));
    }

    static void LevelBadge(Canvas c)
    {
        var hex = Shapes.RegularPolygon(c.Centre, 56, 6, MathF.PI / 6);
        Glossy(c, hex, Palette.Violet, outline: 4);
        c.Fill(hex.InnerBorder(4), Palette.Gold);
    }

    static void LogoRing(Canvas c)
    {
        var ctr = c.Centre;
        Light(c, ctr, 120, Palette.Cyan, 0.5f);
        c.Fill(Shapes.Ring(ctr, 96, 10), Palette.Cyan.WithAlpha(0.9f));
        c.Fill(Shapes.Ring(ctr, 78, 4), Palette.Gold.WithAlpha(0.9f));
        // The offset is about 92 px long and points up and right, so the sparkle sits close to the
        // 96 px ring.
        Sparkle(c, ctr + V(60, -70), 36, Palette.Text);
    }
}
