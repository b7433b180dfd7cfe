/*
 * Draws the interface's panels, buttons, slider parts, icons and check boxes in code and registers
 * them in a SpriteBook under "ui/" names. AddTo pairs a name and size with a painter; variants
 * such as the three wide buttons share one painter and differ in the colours or flag passed in.
 * Sprites meant to stretch also carry nine-slice borders, which must stay in step with the insets
 * and corner radii inside their painters. No state is kept between calls, and later fills cover
 * earlier ones, so shadows and outlines come before the bodies they belong to.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>Panels, buttons, bars and small controls of the screens.</summary>
static class UiArt
{
    public static void AddTo(SpriteBook book)
    {
        // Borders must enclose the rounded corners or these would distort when stretched. Panel
        // insets by 2 and rounds by 24, so a corner ends at 26, inside the 32 border, and 32 of
        // the 96 pixels remain to stretch.
        book.Add("ui/panel", 96, 96, c => Panel(c, Palette.IndigoLight, Palette.SpaceNavy, Palette.Cyan.WithAlpha(0.75f), 0.97f), nineSlice: new Borders(32, 32, 32, 32));
        book.Add("ui/panel-dark", 96, 96, c => Panel(c, Palette.SpaceNavy, Palette.SpaceDeep, Palette.IndigoLight, 0.9f), nineSlice: new Borders(32, 32, 32, 32));
        // Button's corner ends at 4 + 38 = 42, within the 44 border. That leaves 104 pixels to
        // stretch across but just 8 down.
        book.Add("ui/button", 192, 96, c => Button(c, Palette.Teal, Palette.Cyan), nineSlice: new Borders(44, 44, 44, 44));
        book.Add("ui/button-gold", 192, 96, c => Button(c, Palette.Orange, Palette.Gold), nineSlice: new Borders(44, 44, 44, 44));
        book.Add("ui/button-red", 192, 96, c => Button(c, Palette.RedDark, Palette.Red), nineSlice: new Borders(44, 44, 44, 44));
        book.Add("ui/button-round", 128, 128, RoundButton);
        book.Add("ui/slider-bg", 64, 32, SliderBg, nineSlice: new Borders(16, 15, 16, 15));
        book.Add("ui/slider-fill", 64, 32, SliderFill, nineSlice: new Borders(16, 15, 16, 15));
        book.Add("ui/slider-handle", 64, 64, SliderHandle);
        // The glyph is built from the same canvas that Disc paints on, so both scale from one
        // width.
        book.Add("ui/close", 96, 96, c => Disc(c, Palette.Red, CloseGlyph(c)));
        book.Add("ui/plus", 96, 96, c => Disc(c, Palette.Green, PlusGlyph(c)));
        book.Add("ui/lock", 96, 96, Lock);
        book.Add("ui/badge", 48, 48, Badge);
        book.Add("ui/arrow-left", 96, 96, c => Arrow(c, left: true));
        book.Add("ui/arrow-right", 96, 96, c => Arrow(c, left: false));
        book.Add("ui/star-on", 128, 128, c => Star(c, on: true));
        book.Add("ui/star-off", 128, 128, c => Star(c, on: false));
        book.Add("ui/check-on", 64, 64, c => Check(c, on: true));
        book.Add("ui/check-off", 64, 64, c => Check(c, on: false));
        book.Add("ui/white", 8, 8, c => c.Fill(Color.White), nineSlice: new Borders(2, 2, 2, 2));
    }

    static void Panel(Canvas c, Color top, Color bottom, Color border, float alpha)
    {
        // Inset by 2 with radius 24. The inner line below uses 8 and 18, so both corners turn
        // around the same point, 26 pixels in, and the gap between them stays even.
        var outer = Shapes.RoundRect(2, 2, c.Width - 4, c.Height - 4, 24);
        c.Fill(outer, Paint.Vertical(0, c.Height, new Stop(0, top.WithAlpha(alpha)), new Stop(0.5f, Color.Lerp(top, bottom, 0.6f).WithAlpha(alpha)), new Stop(1, bottom.WithAlpha(alpha))));
        c.Fill(outer.InnerBorder(3), border);
        // Thin inner line gives the frame depth.
        var inner = Shapes.RoundRect(8, 8, c.Width - 16, c.Height - 16, 18);
        c.Stroke(inner, 1.5f, border.WithAlpha(border.A * 0.3f));
        // Subtracting a copy moved down by 5 leaves a sliver along the top edge. Intersecting with
        // the shape shrunk by 2 trims its outer rim, so on the straight part the highlight runs
        // from y 4 to y 7.
        c.Fill(outer.Subtract(outer.Moved(0, 5)).Intersect(outer.Grow(-2)), new Color(1, 1, 1, 0.18f));
    }

    static void Button(Canvas c, Color dark, Color light)
    {
        // The height is cut by 12 but the top inset is 4, which leaves 8 pixels below for the
        // darker slab, moved down by 5, and the shadow. On a 96 pixel canvas the face ends at y 88
        // and the slab at 93.
        var body = Shapes.RoundRect(4, 4, c.Width - 8, c.Height - 12, 38);
        c.DropShadow(body, V(0, 5), 4, Palette.Shadow);
        c.Fill(body.Moved(0, 5), dark.Darker(0.55f));
        // The stops at 0.5 and 0.52 nearly touch, giving a sharp change from light to dark instead
        // of a smooth fade. At 96 pixels it falls at about y 46 to 48, inside the 44 to 52 band
        // that stretches.
        c.Fill(body, Paint.Vertical(4, c.Height - 8, new Stop(0, light.Lighter(0.2f)), new Stop(0.5f, light), new Stop(0.52f, dark.Lighter(0.1f)), new Stop(1, dark)));
        c.Fill(body.InnerBorder(2.5f), light.Lighter(0.5f).WithAlpha(0.6f));
        c.Fill(Shapes.RoundRect(16, 10, c.Width - 32, 18, 9), new Color(1, 1, 1, 0.28f), Blend.Atop, softness: 2);
    }

    static void RoundButton(Canvas c)
    {
        // Raised by 3 so that the slab, 5 lower, fits: on 128 pixels the face ends at y 117 and
        // the slab at 122.
        var ctr = c.Centre - V(0, 3);
        var body = Shapes.Circle(ctr, 56);
        c.DropShadow(body, V(0, 5), 4, Palette.Shadow);
        c.Fill(body.Moved(0, 5), Palette.TealDark.Darker(0.5f));
        c.Fill(body, Paint.Vertical(ctr.Y - 56, ctr.Y + 56, new Stop(0, Palette.Cyan.Lighter(0.2f)), new Stop(0.5f, Palette.Cyan), new Stop(0.52f, Palette.Teal), new Stop(1, Palette.TealDark)));
        c.Fill(body.InnerBorder(3), Palette.Cyan.Lighter(0.5f).WithAlpha(0.6f));
        Shine(c, ctr + V(-22, -26), 18, 9, 0.45f);
    }

    static void SliderBg(Canvas c)
    {
        // Height 30 with radius 15 makes fully round ends. SliderFill insets by 3 with radius 13,
        // so at equal size it sits 2 pixels inside this bar, just within the border drawn here.
        var bar = Shapes.RoundRect(1, 1, c.Width - 2, c.Height - 2, 15);
        c.Fill(bar, Paint.Vertical(0, c.Height, Palette.SpaceDeep, Palette.SpaceNavy));
        c.Fill(bar.InnerBorder(2), Palette.IndigoLight);
        // Same sliver method as in Panel, but dark, so the groove looks sunken.
        c.Fill(bar.Subtract(bar.Moved(0, 4)).Intersect(bar.Grow(-2)), new Color(0, 0, 0, 0.45f));
    }

    static void SliderFill(Canvas c)
    {
        var bar = Shapes.RoundRect(3, 3, c.Width - 6, c.Height - 6, 13);
        c.Fill(bar, Paint.Vertical(3, c.Height - 3, new Stop(0, Palette.Cyan.Lighter(0.35f)), new Stop(0.5f, Palette.Cyan), new Stop(1, Palette.Teal)));
        c.Fill(Shapes.RoundRect(9, 6, c.Width - 18, 6, 3), new Color(1, 1, 1, 0.45f), Blend.Atop);
    }

    static void SliderHandle(Canvas c)
    {
        var ctr = c.Centre;
        Light(c, ctr, 32, Palette.Cyan, 0.5f);
        var knob = Shapes.Circle(ctr, 22);
        Glossy(c, knob, Palette.HullLight, outline: 3);
        c.Fill(Shapes.Circle(ctr, 9), Palette.Cyan);
        c.Fill(Shapes.Circle(ctr, 4), Color.White);
    }

    static Shape CloseGlyph(Canvas c)
    {
        var m = c.Centre;
        // Offset per axis, so a diagonal arm is about 1.41 times longer: on 96 pixels k is 16.3
        // and the arm's end lies 23 from the centre.
        float k = c.Width * 0.17f;
        return Shapes.Line(m - V(k, k), m + V(k, k), c.Width * 0.12f).Union(Shapes.Line(m + V(-k, k), m + V(k, -k), c.Width * 0.12f));
    }

    static Shape PlusGlyph(Canvas c)
    {
        var m = c.Centre;
        float k = c.Width * 0.21f;
        return Shapes.Line(m - V(k, 0), m + V(k, 0), c.Width * 0.13f).Union(Shapes.Line(m - V(0, k), m + V(0, k), c.Width * 0.13f));
    }

    static void Disc(Canvas c, Color colour, Shape glyph)
    {
        var m = c.Centre;
        Glossy(c, Shapes.Circle(m, c.Width * 0.4f), colour, outline: 3.5f);
        // Growing by 2.5 and moving down by 2 leaves a dark edge of 0.5 pixels above the glyph and
        // 4.5 below, which reads as depth.
        c.Fill(glyph.Grow(2.5f).Moved(0, 2), colour.Darker(0.6f));
        c.Fill(glyph, Palette.Text);
    }

    static void Lock(Canvas c)
    {
        float w = c.Width;
        // The radius is half the width, so the top is a half circle. The outline is cut off at
        // 0.42 of the width, while the body starts at 0.4 and is drawn later, so it hides the cut
        // ends.
        var shackle = Shapes.RoundRect(w * 0.3f, w * 0.12f, w * 0.4f, w * 0.46f, w * 0.2f).Outline(w * 0.09f)
            .Subtract(Shapes.Rect(0, w * 0.42f, w, w));
        c.DropShadow(shackle, V(0, 3), 3, Palette.Shadow);
        c.Fill(shackle.Grow(2.5f), Palette.Outline);
        c.Fill(shackle, Paint.Vertical(w * 0.1f, w * 0.45f, Palette.HullLight, Palette.Hull));
        var body = Shapes.RoundRect(w * 0.2f, w * 0.4f, w * 0.6f, w * 0.46f, w * 0.09f);
        Glossy(c, body, Palette.Gold, outline: 3);
        var hole = Shapes.Circle(w * 0.5f, w * 0.58f, w * 0.07f).Union(Shapes.Line(V(w * 0.5f, w * 0.6f), V(w * 0.5f, w * 0.72f), w * 0.06f));
        c.Fill(hole, Palette.GoldDark.Darker(0.5f));
    }

    static void Badge(Canvas c)
    {
        var m = c.Centre;
        c.Fill(Shapes.Circle(m, 22), Palette.Text);
        c.Fill(Shapes.Circle(m, 18), Paint.Vertical(m.Y - 18, m.Y + 18, Palette.Red.Lighter(0.2f), Palette.RedDark));
        Shine(c, m + V(-6, -8), 7, 4, 0.5f);
    }

    static void Arrow(Canvas c, bool left)
    {
        // s mirrors the x offsets around the centre. This also reverses the order in which the
        // points run, clockwise for right and anticlockwise for left.
        float w = c.Width, s = left ? -1 : 1;
        var m = c.Centre;
        var chevron = Shapes.Polygon(m + V(-s * w * 0.16f, -w * 0.34f), m + V(s * w * 0.26f, 0), m + V(-s * w * 0.16f, w * 0.34f),
            m + V(-s * w * 0.16f, w * 0.12f), m + V(s * w * 0.0f, 0), m + V(-s * w * 0.16f, -w * 0.12f)).Grow(w * 0.04f);
        Glossy(c, chevron, Palette.Cyan, outline: 3.5f);
    }

    static void Star(Canvas c, bool on)
    {
        var m = c.Centre + V(0, 4);
        // Both states use this one shape, so swapping the sprites leaves the star in place. The
        // off state builds its own 4 pixel rim, the value the on state passes to Glossy.
        var star = Shapes.Star(m, c.Width * 0.42f, c.Width * 0.2f, 5).Grow(c.Width * 0.03f);
        if (on)
        {
            Light(c, m, c.Width * 0.5f, Palette.Gold, 0.45f);
            Glossy(c, star, Palette.Gold, outline: 4);
            c.Fill(Shapes.Star(m, c.Width * 0.24f, c.Width * 0.11f, 5), Palette.Gold.Lighter(0.45f).WithAlpha(0.7f), softness: 3);
            Shine(c, m + V(-c.Width * 0.12f, -c.Width * 0.12f), c.Width * 0.08f, c.Width * 0.04f, 0.7f);
        }
        else
        {
            c.Fill(star.Grow(4), Palette.Outline.WithAlpha(0.9f));
            c.Fill(star, Paint.Vertical(m.Y - 50, m.Y + 50, Palette.IndigoLight, Palette.SpaceNavy));
            c.Fill(star.InnerBorder(3), Palette.IndigoLight.Lighter(0.2f));
        }
    }

    static void Check(Canvas c, bool on)
    {
        var box = Shapes.RoundRect(6, 6, c.Width - 12, c.Height - 12, 10);
        c.Fill(box.Grow(2), Palette.Outline);
        c.Fill(box, Paint.Vertical(6, c.Height - 6, Palette.SpaceNavy, Palette.Indigo));
        c.Fill(box.InnerBorder(3), on ? Palette.Green : Palette.IndigoLight);
        // The box is the same in both states apart from its border colour; the tick goes on top of
        // it.
        if (!on) return;
        float w = c.Width;
        var tick = Shapes.Polyline(w * 0.13f, V(w * 0.26f, w * 0.5f), V(w * 0.44f, w * 0.68f), V(w * 0.76f, w * 0.3f));
        // Grown by 2 and lowered by 2, the dark copy lines up with the tick's top edge and shows 4
        // pixels beneath it.
        c.Fill(tick.Grow(2).Moved(0, 2), Palette.GreenDark.Darker(0.5f));
        c.Fill(tick, Palette.Green.Lighter(0.2f));
    }
}
