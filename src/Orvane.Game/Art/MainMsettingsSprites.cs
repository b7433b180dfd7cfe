/*
 * Adds the alert banner's pieces and the settings plate to a sprite book. The names are written
 * out in AddTo, so code that looks a picture up must use the same text. Backdrop and triangle are
 * plain pictures, while the two bands and the plate are nine-slices that keep their edge details
 * inside the borders. Each painter works alone on its canvas, building from the back layer to the
 * front.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>The alert banner's pieces and the settings screens' plates.</summary>
static class MainMsettingsSprites
{
    public static void AddTo(SpriteBook book)
    {
        book.Add("alarm/bg", 270, 480, Backdrop);
        book.Add("alarm/triangle", 192, 168, WarningTriangle);
        book.Add("alarm/band", 128, 96, Band, nineSlice: new Borders(40, 36, 40, 36));
        book.Add("alarm/top", 512, 96, TopPlate, nineSlice: new Borders(120, 20, 120, 20));
        book.Add("settings/plate", 128, 96, Plate, nineSlice: new Borders(40, 36, 40, 36));
    }

    /// <summary>A dark red vignette that dims whatever is behind the banner.</summary>
    static void Backdrop(Canvas c)
    {
        float w = c.Width, h = c.Height;
        c.Fill(Shapes.Rect(0, 0, w, h), Palette.SpaceDeep.WithAlpha(0.82f));
        var ctr = V(w / 2, h / 2);
        // The radius is 288 on the 480 pixel high canvas, a little more than the 275 from centre
        // to corner, so the gradient covers the whole picture. It adds red over the even dark
        // layer, strongest in the middle.
        c.Fill(Shapes.Rect(0, 0, w, h), Paint.Radial(ctr, h * 0.6f,
            new Stop(0, Palette.RedDark.WithAlpha(0.55f)), new Stop(0.6f, Palette.RedDark.WithAlpha(0.25f)), new Stop(1, Palette.SpaceDeep.WithAlpha(0.3f))));
        // Lays a 2 pixel dark line every 6 pixels, 80 lines at this height, like the scan lines of
        // a screen.
        for (float y = 0; y < h; y += 6) c.Fill(Shapes.Rect(0, y, w, 2), new Color(0, 0, 0, 0.18f));
    }

    static void WarningTriangle(Canvas c)
    {
        float w = c.Width, h = c.Height;
        var body = Shapes.Polygon(V(w / 2, 14), V(w - 12, h - 14), V(12, h - 14));
        // The glow comes before the body so that it shows only around the triangle.
        Light(c, V(w / 2, h * 0.62f), w * 0.5f, Palette.Red, 0.45f);
        Glossy(c, body, Palette.Gold, outline: 5);
        c.Fill(Shapes.Polygon(V(w / 2, 44), V(w - 44, h - 30), V(44, h - 30)), Palette.Red);
        c.Fill(Shapes.RoundRect(w / 2 - 9, 66, 18, 52, 8), Palette.Text);
        c.Fill(Shapes.Circle(V(w / 2, h - 46), 10), Palette.Text);
    }

    /// <summary>The message band: a dark glass plate with red edges; it stretches from a thin line to the full box.</summary>
    static void Band(Canvas c)
    {
        float w = c.Width, h = c.Height;
        var body = Shapes.Rect(0, 0, w, h);
        c.Fill(body, Paint.Vertical(0, h, Palette.RedDark.WithAlpha(0.9f), Palette.SpaceDeep.WithAlpha(0.94f)));
        // The red and orange lines take up the outer 10 pixels at top and bottom, well inside the
        // 36 pixel borders, so they keep their thickness when the band grows.
        c.Fill(Shapes.Rect(0, 0, w, 6), Palette.Red);
        c.Fill(Shapes.Rect(0, h - 6, w, 6), Palette.Red);
        c.Fill(Shapes.Rect(0, 8, w, 2), Palette.Orange.WithAlpha(0.6f));
        c.Fill(Shapes.Rect(0, h - 10, w, 2), Palette.Orange.WithAlpha(0.6f));
    }

    /// <summary>The header that rises above the band: a hazard-striped plate.</summary>
    static void TopPlate(Canvas c)
    {
        float w = c.Width, h = c.Height;
        // The slanted ends lie within the first and last 40 pixels, inside the 120 pixel side
        // borders, so their angle holds at other widths.
        var body = Shapes.Polygon(V(40, 8), V(w - 40, 8), V(w - 8, h - 8), V(8, h - 8));
        Glossy(c, body, Palette.GoldDark, outline: 3, shadow: false);
        // Starts 10 pixels past the left border and draws eight stripes, at x 130 to 368. Each
        // leans 16 pixels to the right on its way up.
        for (float x = 130; x < w - 130; x += 34)
            c.Fill(Shapes.Polygon(V(x, h - 18), V(x + 16, h - 18), V(x + 32, 18), V(x + 16, 18)), Palette.Outline.WithAlpha(0.85f));
        c.Fill(Shapes.Rect(24, h - 12, w - 48, 4), Palette.Red);
    }

    /// <summary>The plate behind a setting's current value.</summary>
    static void Plate(Canvas c)
    {
        float w = c.Width, h = c.Height;
        var body = Shapes.RoundRect(3, 3, w - 6, h - 6, 30);
        c.Fill(body, Paint.Vertical(3, h - 3, Palette.SpaceDeep.WithAlpha(0.9f), Palette.SpaceNavy.WithAlpha(0.9f)));
        c.Fill(body.InnerBorder(3), Palette.Cyan.WithAlpha(0.7f));
    }
}
