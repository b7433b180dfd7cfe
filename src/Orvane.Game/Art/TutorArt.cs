/*
 * Draws the tutorial's sprites in code and registers them in a SpriteBook under "tutor/" names.
 * AddTo is the entry point: it hands over a name, a pixel size and a painter that receives the
 * canvas. Painters keep no state between calls, and the order of their fills is the layering, so
 * moving a line can hide or expose a part.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>The tutorial's pointing hand, arrow, tap ring and the helper robot.</summary>
static class TutorArt
{
    public static void AddTo(SpriteBook book)
    {
        book.Add("tutor/hand-up", 192, 192, c => Hand(c, pressed: false));
        book.Add("tutor/hand-down", 192, 192, c => Hand(c, pressed: true));
        book.Add("tutor/arrow", 128, 128, Arrow);
        book.Add("tutor/ring", 192, 192, Ring);
        book.Add("tutor/helper", 256, 256, Helper);
    }

    static readonly Color Skin = Color.Hex(0xFFE0C4), Sleeve = Palette.Cyan;

    // The fingertip sits at (84, 46) of 192: the tap point.
    static void Hand(Canvas c, bool pressed)
    {
        float k = c.Width / 192f;
        // The pressed pose drops by 8 design units. P adds this after scaling, so on a 192 pixel
        // canvas the fingertip centre goes from y 46 to y 54.
        var o = pressed ? V(0, 8 * k) : V(0, 0);
        Vector2 P(float x, float y) => V(x, y) * k + o;
        if (pressed)
        {
            // Leaves out the offset o, so the rings don't follow the hand down. They are filled
            // first so that the hand covers them.
            var tip = V(84, 42) * k;
            c.Fill(Shapes.Ring(tip, 24 * k, 5 * k), Palette.Cyan.WithAlpha(0.85f));
            c.Fill(Shapes.Ring(tip, 38 * k, 3 * k), Palette.Cyan.WithAlpha(0.45f));
        }
        var finger = Shapes.Capsule(P(84, 46), P(84, 118), 14 * k);
        var knuckles = Shapes.Circle(P(111, 114), 13 * k).Union(Shapes.Circle(P(134, 119), 12 * k)).Union(Shapes.Circle(P(153, 127), 11 * k));
        // Only the corner goes through P. Width, height and radius take k alone, since the offset
        // belongs to positions.
        var palm = Shapes.RoundRect(P(70, 108).X, P(70, 108).Y, 90 * k, 62 * k, 24 * k).Union(knuckles);
        var thumb = Shapes.Capsule(P(76, 146), P(56, 120), 11 * k);
        // Joining everything before Glossy gives one silhouette, so no outline crosses the joints.
        var hand = palm.SmoothUnion(finger, 6 * k).SmoothUnion(thumb, 6 * k);
        Glossy(c, hand, Skin, outline: 4 * k);
        foreach (var (x, y) in new[] { (122f, 112f), (144f, 119f) })
            c.Fill(Shapes.Line(P(x, y), P(x, y + 12), 2.5f * k), Skin.Darker(0.3f), Blend.Atop);
        c.Fill(Shapes.Line(P(84, 92), P(92, 92), 2.5f * k), Skin.Darker(0.25f), Blend.Atop);
        c.Fill(Shapes.Ellipse(P(79, 58), 4 * k, 8 * k), new Color(1, 1, 1, 0.55f), Blend.Atop, softness: 2);
        // Starts at 164 while the palm ends at 170; drawn later, it covers the palm's lower edge.
        var cuff = Shapes.RoundRect(P(82, 164).X, P(82, 164).Y, 72 * k, 18 * k, 7 * k);
        Glossy(c, cuff, Sleeve, outline: 4 * k, shadow: false);
    }

    static void Arrow(Canvas c)
    {
        float w = c.Width;
        var arrow = Shapes.Polygon(V(w * 0.5f, w * 0.92f), V(w * 0.9f, w * 0.5f), V(w * 0.64f, w * 0.5f), V(w * 0.64f, w * 0.1f),
            V(w * 0.36f, w * 0.1f), V(w * 0.36f, w * 0.5f), V(w * 0.1f, w * 0.5f)).Grow(3);
        Light(c, c.Centre, w * 0.5f, Palette.Gold, 0.4f);
        Glossy(c, arrow, Palette.Gold, outline: 4);
    }

    static void Ring(Canvas c)
    {
        var m = c.Centre;
        c.Glow(Shapes.Ring(m, 70, 8), Palette.Cyan, 10, 1.1f);
        c.Fill(Shapes.Ring(m, 70, 7), Palette.Cyan.Lighter(0.5f));
        c.Fill(Shapes.Ring(m, 50, 3), Palette.Cyan.WithAlpha(0.55f));
    }

    // A friendly round robot with big eyes and an antenna.
    static void Helper(Canvas c)
    {
        // Moved down to leave room for the antenna: on 256 pixels m.Y is 144 and the bulb's top is
        // at 13.
        var m = c.Centre + V(0, 16);
        Light(c, m, 128, Palette.Cyan, 0.3f);
        c.Fill(Shapes.Line(m - V(0, 86), m - V(0, 118), 6), Palette.Hull);
        var bulb = Shapes.Circle(m - V(0, 120), 11);
        c.Glow(bulb, Palette.Gold, 10);
        Glossy(c, bulb, Palette.Gold, outline: 3, shadow: false);
        // Reaches 116 from m against the head's 86, so 30 pixels show on either side as ears.
        Glossy(c, Shapes.Capsule(m + V(-98, 0), m + V(98, 0), 18), Palette.Hull, outline: 4);
        var head = Shapes.RoundRect(m.X - 86, m.Y - 88, 172, 160, 64);
        Glossy(c, head, Palette.HullLight, outline: 5);
        var visor = Shapes.RoundRect(m.X - 66, m.Y - 56, 132, 86, 40);
        c.Fill(visor.Grow(3), Palette.Outline);
        c.Fill(visor, Paint.Vertical(m.Y - 56, m.Y + 30, Palette.SpaceNavy, Palette.Indigo));
        foreach (float ex in new[] { -30f, 30f })
        {
            var eye = Shapes.Ellipse(m + V(ex, -14), 15, 20);
            c.Glow(eye, Palette.Cyan, 8, 1.2f);
            c.Fill(eye, Palette.Cyan.Lighter(0.4f));
            c.Fill(Shapes.Circle(m + V(ex - 4, -22), 5), Color.White);
        }
        // The rectangle starts 6 pixels below the ring's centre and keeps just the lower arc,
        // which makes the smile.
        c.Fill(Shapes.Ring(m + V(0, 4), 20, 5).Intersect(Shapes.Rect(m.X - 30, m.Y + 10, 60, 30)), Palette.Cyan.Lighter(0.3f));
        Shine(c, m + V(-50, -70), 24, 10, 0.5f);
        c.Fill(Shapes.Circle(m + V(-52, 14), 8), Palette.Red.WithAlpha(0.35f), softness: 5);
        c.Fill(Shapes.Circle(m + V(52, 14), 8), Palette.Red.WithAlpha(0.35f), softness: 5);
    }
}
