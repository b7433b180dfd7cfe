/*
 * Draws small vector pictures whose points are given as a centre m plus fractions of a size r,
 * with y growing downwards. Methods that return a Shape give plain geometry, which callers can
 * turn, shrink, join or hand to a blueprint; the others paint on a canvas. A painter works from
 * back to front: halo, flame or shadow first, then a body, then details. Many details use
 * Blend.Atop, which colours just the pixels already covered, so strips can be cut wider than the
 * body they decorate. No state is kept between calls, so the order of fills inside a method is
 * what decides the result.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>Small pictures for icons, each drawn around a centre at a size r (about half its width).</summary>
static class Glyphs
{
    public static void Coin(Canvas c, Vector2 m, float r)
    {
        var rim = Shapes.Circle(m, r);
        Glossy(c, rim, Palette.Gold, outline: r * 0.08f);
        // The face has 0.74 of the rim's radius (34 of 46 pixels), which leaves a gold ring around
        // it. Its gradient runs from dark at the top left to light at the bottom right, so the
        // face looks sunk into the rim.
        c.Fill(Shapes.Circle(m, r * 0.74f), Paint.Linear(m - V(r, r), m + V(r, r), Palette.GoldDark.Lighter(0.2f), Palette.Gold.Lighter(0.3f)));
        var star = Shapes.Star(m, r * 0.5f, r * 0.22f, 5);
        // The dark star lies 0.05r lower and must come before the bright one, which then leaves
        // just a thin dark edge showing below it.
        c.Fill(star.Moved(0, r * 0.05f), Palette.GoldDark.Darker(0.3f));
        c.Fill(star, Palette.Gold.Lighter(0.55f));
        Shine(c, m + V(-r * 0.4f, -r * 0.45f), r * 0.3f, r * 0.14f, 0.7f);
    }

    public static void Gem(Canvas c, Vector2 m, float r, Color colour)
    {
        // Five points: a flat top edge, the widest points at -0.2r and the tip at +r. The facets
        // below reuse these same corner values, so a change here has to be repeated in them.
        var outline = Shapes.Polygon(m + V(-r * 0.55f, -r * 0.7f), m + V(r * 0.55f, -r * 0.7f), m + V(r, -r * 0.2f), m + V(0, r), m + V(-r, -r * 0.2f));
        c.DropShadow(outline, V(0, r * 0.08f), r * 0.1f, Palette.Shadow);
        c.Fill(outline.Grow(r * 0.07f), colour.Darker(0.7f));
        // The base colour stays visible in the two small triangles at the upper corners, because
        // none of the four facets covers them.
        c.Fill(outline, colour);
        c.Fill(Shapes.Polygon(m + V(-r * 0.55f, -r * 0.7f), m + V(r * 0.55f, -r * 0.7f), m + V(r * 0.3f, -r * 0.2f), m + V(-r * 0.3f, -r * 0.2f)), colour.Lighter(0.55f));
        c.Fill(Shapes.Polygon(m + V(-r, -r * 0.2f), m + V(-r * 0.3f, -r * 0.2f), m + V(0, r)), colour.Lighter(0.2f));
        c.Fill(Shapes.Polygon(m + V(r, -r * 0.2f), m + V(r * 0.3f, -r * 0.2f), m + V(0, r)), colour.Darker(0.35f));
        // The left, right and middle facets share the tip and meet at x = ±0.3r on the -0.2r line,
        // so they join without gaps. Their different brightness alone makes the stone look cut.
        c.Fill(Shapes.Polygon(m + V(-r * 0.3f, -r * 0.2f), m + V(r * 0.3f, -r * 0.2f), m + V(0, r)), colour.Lighter(0.05f));
        Sparkle(c, m + V(-r * 0.35f, -r * 0.5f), r * 0.35f, Color.White, 0.9f);
    }

    /// <summary>
    /// The points run down the left side from the top and back up the right side. That order keeps
    /// the outline from crossing itself.
    /// </summary>
    public static Shape BoltShape(Vector2 m, float r) => Shapes.Polygon(m + V(r * 0.2f, -r), m + V(-r * 0.6f, r * 0.12f), m + V(-r * 0.05f, r * 0.12f),
        m + V(-r * 0.25f, r), m + V(r * 0.62f, -r * 0.18f), m + V(r * 0.06f, -r * 0.18f));

    public static void Bolt(Canvas c, Vector2 m, float r, Color colour)
    {
        // The halo reaches 1.2r and goes down first, so the bolt covers its bright middle.
        Light(c, m, r * 1.2f, colour, 0.4f);
        Glossy(c, BoltShape(m, r), colour, outline: r * 0.08f);
    }

    public static void Crate(Canvas c, Vector2 m, float r, Color colour)
    {
        var box = Shapes.RoundRect(m.X - r * 0.85f, m.Y - r * 0.75f, r * 1.7f, r * 1.5f, r * 0.12f);
        Glossy(c, box, colour, outline: r * 0.08f);
        // Border and diagonal are joined into one shape, so they are filled once and look like a
        // single frame.
        var frame = box.InnerBorder(r * 0.16f).Union(Shapes.Line(m + V(-r * 0.7f, -r * 0.6f), m + V(r * 0.7f, r * 0.6f), r * 0.16f));
        c.Fill(frame, colour.Darker(0.35f), Blend.Atop);
        // The four sign pairs place a rivet in each corner. At 0.68r they sit on the inner edge of
        // the frame, which is at 0.85r - 0.16r = 0.69r.
        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            c.Fill(Shapes.Circle(m + V(dx * r * 0.68f, dy * r * 0.58f), r * 0.06f), colour.Lighter(0.5f));
    }

    public static void Chip(Canvas c, Vector2 m, float r)
    {
        // Five positions from -0.56r to +0.56r each give a vertical and a horizontal line right
        // across the chip. The body is painted afterwards and reaches 0.72r, so 0.28r of every
        // line sticks out as a pin on both ends.
        for (int i = -2; i <= 2; i++)
        {
            float t = i * r * 0.28f;
            var pins = Shapes.Line(m + V(t, -r), m + V(t, r), r * 0.1f).Union(Shapes.Line(m + V(-r, t), m + V(r, t), r * 0.1f));
            c.Fill(pins.Grow(r * 0.04f), Palette.Outline);
            c.Fill(pins, Palette.Gold);
        }
        var body = Shapes.RoundRect(m.X - r * 0.72f, m.Y - r * 0.72f, r * 1.44f, r * 1.44f, r * 0.12f);
        Glossy(c, body, Palette.GreenDark, outline: r * 0.07f, shadow: false);
        var core = Shapes.RoundRect(m.X - r * 0.36f, m.Y - r * 0.36f, r * 0.72f, r * 0.72f, r * 0.06f);
        // The factor 0.36 is half the side of the core, so the gradient runs exactly from one
        // corner of it to the other.
        c.Fill(core, Paint.Linear(m - V(r, r) * 0.36f, m + V(r, r) * 0.36f, Palette.HullLight, Palette.Hull));
        c.Fill(Shapes.Polyline(r * 0.05f, m + V(-r * 0.6f, -r * 0.5f), m + V(-r * 0.45f, -r * 0.5f), m + V(-r * 0.36f, -r * 0.2f)), Palette.Green.Lighter(0.4f));
    }

    public static void Can(Canvas c, Vector2 m, float r)
    {
        var body = Shapes.RoundRect(m.X - r * 0.6f, m.Y - r * 0.78f, r * 1.2f, r * 1.6f, r * 0.2f);
        Glossy(c, body, Palette.HullLight, outline: r * 0.08f);
        // The label is 2r wide while the can is 1.2r wide; Atop trims it to what is already
        // painted, so it follows the can's sides without repeating its measurements.
        c.Fill(Shapes.Rect(m.X - r, m.Y - r * 0.42f, r * 2, r * 0.84f), Palette.Orange, Blend.Atop);
        c.Fill(Shapes.Circle(m, r * 0.3f), Palette.Green, Blend.Atop);
        c.Fill(Shapes.Ellipse(m + V(r * 0.08f, -r * 0.05f), r * 0.12f, r * 0.2f), Palette.Green.Lighter(0.5f), Blend.Atop);
        // This dark line and the next one mark the seams near the top and bottom. They are
        // translucent black, so the gloss beneath still shows through.
        c.Fill(Shapes.Rect(m.X - r, m.Y - r * 0.6f, r * 2, r * 0.06f), new Color(0, 0, 0, 0.3f), Blend.Atop);
        c.Fill(Shapes.Rect(m.X - r, m.Y + r * 0.55f, r * 2, r * 0.06f), new Color(0, 0, 0, 0.3f), Blend.Atop);
    }

    public static Shape WrenchShape(Vector2 m, float r)
    {
        var a = m + V(-r * 0.55f, r * 0.55f);
        var b = m + V(r * 0.45f, -r * 0.45f);
        // The jaw slot starts upright above b and is turned by 45 degrees around b, so that it
        // opens away from the handle. It is cut from the head alone, before the handle is joined,
        // and so does not shorten the handle.
        var head = Shapes.Circle(b, r * 0.42f).Subtract(Shapes.RoundRect(b.X - r * 0.14f, b.Y - r * 0.6f, r * 0.28f, r * 0.62f, r * 0.05f).Rotated(MathF.PI / 4, b));
        // The hole at the lower end is cut last. Cut any earlier, it would be filled again by the
        // handle, which starts at the same point a.
        return Shapes.Capsule(a, b, r * 0.16f).Union(head).Union(Shapes.Circle(a, r * 0.24f)).Subtract(Shapes.Circle(a, r * 0.09f));
    }

    public static void Wrench(Canvas c, Vector2 m, float r) => Glossy(c, WrenchShape(m, r), Palette.HullLight, outline: r * 0.08f);

    public static void Ammo(Canvas c, Vector2 m, float r)
    {
        for (int i = -1; i <= 1; i++)
        {
            // The middle round sits 0.14r higher than its neighbours (-0.08r against +0.06r).
            var at = m + V(i * r * 0.52f, i == 0 ? -r * 0.08f : r * 0.06f);
            var shell = Shapes.RoundRect(at.X - r * 0.2f, at.Y - r * 0.1f, r * 0.4f, r * 0.9f, r * 0.05f);
            // The rectangle cuts the capsule off at 0.05r above the round's centre line, while the
            // shell begins at 0.1r above it. The overlap of 0.05r prevents a gap, and the tip is
            // painted after the shell so that it lies on top.
            var tip = Shapes.Capsule(at + V(0, -r * 0.45f), at + V(0, 0), r * 0.2f).Intersect(Shapes.Rect(at.X - r, at.Y - r, r * 2, r * 0.95f));
            Glossy(c, shell, Palette.Gold, outline: r * 0.06f, shadow: false);
            Glossy(c, tip, Color.Hex(0xC87A4A), outline: r * 0.06f, shadow: false);
        }
    }

    public static void Barrel(Canvas c, Vector2 m, float r)
    {
        var body = Shapes.RoundRect(m.X - r * 0.66f, m.Y - r * 0.85f, r * 1.32f, r * 1.7f, r * 0.3f);
        Glossy(c, body, Palette.Orange, outline: r * 0.08f);
        // The two hoops are centred at 0.45r above and below the middle; subtracting 0.07r, half
        // their height, turns a centre into a top edge.
        foreach (float y in new[] { -0.45f, 0.45f })
            c.Fill(Shapes.Rect(m.X - r, m.Y + y * r - r * 0.07f, r * 2, r * 0.14f), Palette.GoldDark.Darker(0.3f), Blend.Atop);
        c.Fill(Shapes.Star(m, r * 0.26f, r * 0.1f, 3), Palette.Outline.WithAlpha(0.8f), Blend.Atop);
        // A translucent white strip left of the centre adds a highlight. It comes last, so it also
        // brightens the hoops it crosses.
        c.Fill(Shapes.Rect(m.X - r * 0.42f, m.Y - r, r * 0.14f, r * 2), new Color(1, 1, 1, 0.25f), Blend.Atop);
    }

    public static void Scrap(Canvas c, Vector2 m, float r)
    {
        var pile = Shapes.Polygon(m + V(-r * 0.9f, r * 0.6f), m + V(-r * 0.6f, -r * 0.1f), m + V(-r * 0.2f, -r * 0.3f), m + V(r * 0.1f, -r * 0.75f),
            m + V(r * 0.45f, -r * 0.3f), m + V(r * 0.85f, -r * 0.05f), m + V(r * 0.9f, r * 0.6f));
        Glossy(c, pile, Color.Hex(0x8A7A6A), outline: r * 0.08f);
        c.Fill(Shapes.Line(m + V(-r * 0.5f, r * 0.1f), m + V(r * 0.3f, r * 0.4f), r * 0.12f), Color.Hex(0x5A4A3E), Blend.Atop);
        c.Fill(Shapes.Line(m + V(r * 0.1f, -r * 0.6f), m + V(r * 0.4f, r * 0.2f), r * 0.1f), Color.Hex(0xB8A890), Blend.Atop);
        // The gear's centre lies almost on the upper left edge of the pile, so about half of it
        // stands out above. It is painted last and without Atop, otherwise that half would be
        // trimmed.
        Gear(c, m + V(-r * 0.35f, -r * 0.2f), r * 0.3f, Palette.Hull);
    }

    /// <summary>
    /// Eight star points are grown and then trimmed by a circle of 0.98r, which blunts them into
    /// teeth. The 0.78r disc fills the valleys between them, and the axle hole has to be cut after
    /// that disc is joined or it would be closed again.
    /// </summary>
    public static Shape GearShape(Vector2 m, float r) =>
        Shapes.Star(m, r, r * 0.78f, 8).Grow(r * 0.06f).Intersect(Shapes.Circle(m, r * 0.98f)).Union(Shapes.Circle(m, r * 0.78f)).Subtract(Shapes.Circle(m, r * 0.32f));

    public static void Gear(Canvas c, Vector2 m, float r, Color colour)
    {
        var gear = GearShape(m, r);
        Glossy(c, gear, colour, outline: r * 0.08f);
        // The groove at 0.55r lies on the solid part, between the hole (0.32r) and the foot of the
        // teeth (0.78r).
        c.Fill(Shapes.Ring(m, r * 0.55f, r * 0.08f), colour.Darker(0.3f), Blend.Atop);
    }

    public static void Ore(Canvas c, Vector2 m, float r, Color colour)
    {
        var rock = Shapes.Ellipse(m + V(0, r * 0.55f), r * 0.9f, r * 0.35f);
        // The rock comes first and spans 0.2r to 0.9r below the centre. The crystals' feet at 0.3r
        // to 0.4r therefore stand on it.
        Glossy(c, rock, Color.Hex(0x5A5068), outline: r * 0.07f);
        Crystal(c, m + V(-r * 0.35f, r * 0.3f), r * 0.55f, -0.35f, colour);
        Crystal(c, m + V(r * 0.4f, r * 0.35f), r * 0.45f, 0.4f, colour.Darker(0.1f));
        // The tallest crystal is painted after the two leaning ones, so it stands in front. Its
        // foot at +0.4r and height of 0.9r put its point at -0.5r, close to the sparkle.
        Crystal(c, m + V(0, r * 0.4f), r * 0.9f, 0, colour.Lighter(0.1f));
        Sparkle(c, m + V(-r * 0.1f, -r * 0.45f), r * 0.3f, Color.White);
    }

    /// <summary>
    /// Draws one crystal of height h standing on foot. The tilt is in radians and turns around the
    /// foot, so the base stays in place while the point swings.
    /// </summary>
    static void Crystal(Canvas c, Vector2 foot, float h, float tilt, Color colour)
    {
        float w = h * 0.28f;
        var s = Shapes.Polygon(foot + V(-w, 0), foot + V(-w, -h * 0.7f), foot + V(0, -h), foot + V(w, -h * 0.7f), foot + V(w, 0)).Rotated(tilt, foot);
        c.Fill(s.Grow(h * 0.06f), colour.Darker(0.7f));
        // Two stops share the position 0.5, which makes the colour jump there instead of blending.
        // The left half is evenly bright and the right half darkens towards its edge, so one fill
        // shows two faces.
        c.Fill(s, Paint.Linear(foot + V(-w, 0), foot + V(w, 0), new Stop(0, colour.Lighter(0.45f)), new Stop(0.5f, colour.Lighter(0.45f)), new Stop(0.5f, colour), new Stop(1, colour.Darker(0.2f))));
    }

    /// <summary>A blueprint sheet with a white drawing of what it makes.</summary>
    public static void Blueprint(Canvas c, Vector2 m, float r, Shape drawing)
    {
        BlueprintSheet(c, m, r);
        // The line width follows r, so a sheet of another size keeps the same look. The drawing
        // itself is neither moved nor tilted; the caller must already have placed and sized it for
        // this sheet.
        c.Fill(drawing.Outline(r * 0.07f), new Color(1, 1, 1, 0.95f));
        c.Fill(drawing, new Color(1, 1, 1, 0.12f));
        BlueprintCorner(c, m, r);
    }

    /// <summary>A blueprint whose drawing is the outline of a picture (a ship), traced from its alpha.</summary>
    public static void Blueprint(Canvas c, Vector2 m, float r, Canvas picture)
    {
        BlueprintSheet(c, m, r);
        // The fill covers the whole canvas and reads the picture at the same pixel coordinates. m
        // and r thus place just the sheet, and the picture must be as large as the canvas and
        // already drawn where it should appear.
        c.Fill(Shapes.Rect(0, 0, c.Width, c.Height), Paint.Func(p =>
        {
            int x = (int)p.X, y = (int)p.Y;
            float a = picture.AlphaAt(x, y), edge = 0;
            for (int d = 0; d < 4; d++)
            {
                // Looks two pixels right, left, down and up. Clamping keeps the lookup on the
                // canvas; at the border it can return the pixel itself, which adds no edge.
                int nx = Math.Clamp(x + (d == 0 ? 2 : d == 1 ? -2 : 0), 0, c.Width - 1), ny = Math.Clamp(y + (d == 2 ? 2 : d == 3 ? -2 : 0), 0, c.Height - 1);
                edge = MathF.Max(edge, MathF.Abs(a - picture.AlphaAt(nx, ny)));
            }
            // Inside an opaque area the edge is 0 and the result 0.12, a faint tint. Next to the
            // outline an opaque pixel gets 1.6 + 0.12 and a clear one 1.6, both clamped to 0.95.
            // The line is thus about four pixels wide, two on either side, with the same strengths
            // as in the other overload.
            return new Color(1, 1, 1, Math.Clamp(edge * 1.6f + a * 0.12f, 0, 0.95f));
        }));
        BlueprintCorner(c, m, r);
    }

    /// <summary>
    /// Paints the paper both blueprint versions start from. The tilt of -0.08 radians around m is
    /// repeated in the grid lines here and in BlueprintCorner, so it has to be changed in all of
    /// them together.
    /// </summary>
    static void BlueprintSheet(Canvas c, Vector2 m, float r)
    {
        var sheet = Shapes.RoundRect(m.X - r, m.Y - r * 0.85f, r * 2, r * 1.7f, r * 0.1f).Rotated(-0.08f, m);
        c.DropShadow(sheet, V(0, r * 0.06f), r * 0.08f, Palette.Shadow);
        c.Fill(sheet.Grow(r * 0.05f), Color.Hex(0xDDEBFF));
        c.Fill(sheet, Paint.Linear(m - V(r, r), m + V(r, r), Color.Hex(0x2F6FD6), Color.Hex(0x1A3F96)));
        // Nine lines in each direction, 0.22r apart. They are one pixel thick whatever r is, and
        // longer than the sheet, with Atop trimming the ends.
        for (int i = -4; i <= 4; i++)
        {
            c.Fill(Shapes.Rect(m.X + i * r * 0.22f, m.Y - r * 1.2f, 1, r * 2.4f).Rotated(-0.08f, m), new Color(1, 1, 1, 0.15f), Blend.Atop);
            c.Fill(Shapes.Rect(m.X - r * 1.2f, m.Y + i * r * 0.22f, r * 2.4f, 1).Rotated(-0.08f, m), new Color(1, 1, 1, 0.15f), Blend.Atop);
        }
    }

    /// <summary>
    /// Paints the light triangle at the upper right. Both Blueprint methods call it last, so it
    /// covers any part of the drawing that reaches that far.
    /// </summary>
    static void BlueprintCorner(Canvas c, Vector2 m, float r)
    {
        var corner = m + V(r * 0.93f, -r * 0.92f);
        c.Fill(Shapes.Polygon(corner, corner + V(-r * 0.35f, 0), corner + V(0, r * 0.35f)).Rotated(-0.08f, m), Color.Hex(0x9CC2FF));
    }

    /// <summary>
    /// Lists the right half from nose to tail, and Mirrored adds the left half across x = m.X. The
    /// first and last points lie on that axis, which closes the outline.
    /// </summary>
    public static Shape ShipShape(Vector2 m, float r) =>
        Shapes.Mirrored(m.X, m + V(0, -r * 0.9f), m + V(r * 0.18f, -r * 0.4f), m + V(r * 0.8f, r * 0.4f), m + V(r * 0.8f, r * 0.6f), m + V(r * 0.2f, r * 0.5f), m + V(r * 0.15f, r * 0.8f), m + V(0, r * 0.8f));

    /// <summary>
    /// Lies level with the barrel pointing right. The barrel starts 0.15r inside the body so that
    /// the two join, and the grip leans by 0.25 radians.
    /// </summary>
    public static Shape GunShape(Vector2 m, float r) =>
        Shapes.RoundRect(m.X - r * 0.85f, m.Y - r * 0.35f, r * 1.3f, r * 0.5f, r * 0.1f)
            .Union(Shapes.Rect(m.X + r * 0.3f, m.Y - r * 0.25f, r * 0.6f, r * 0.28f))
            .Union(Shapes.RoundRect(m.X - r * 0.6f, m.Y, r * 0.38f, r * 0.75f, r * 0.1f).Rotated(0.25f, m + V(-r * 0.4f, 0)));

    public static void Gun(Canvas c, Vector2 m, float r, Color accent)
    {
        var gun = GunShape(m, r).Rotated(-0.5f, m);
        Glossy(c, gun, Palette.Hull, outline: r * 0.08f);
        c.Fill(Shapes.Rect(m.X - r * 0.7f, m.Y - r * 0.28f, r * 0.9f, r * 0.12f).Rotated(-0.5f, m), accent, Blend.Atop);
        // The light is placed by hand just beyond the turned muzzle. The muzzle is near (0.9r,
        // -0.11r) before the turn of -0.5 and near (0.74r, -0.53r) after it, so another angle
        // needs another position here.
        Light(c, m + V(r * 0.85f, -r * 0.55f), r * 0.35f, accent, 0.9f);
    }

    public static Shape MissileShape(Vector2 m, float r) =>
        Shapes.Capsule(m + V(0, -r * 0.6f), m + V(0, r * 0.55f), r * 0.22f)
            .Union(Shapes.Polygon(m + V(-r * 0.2f, r * 0.25f), m + V(-r * 0.5f, r * 0.75f), m + V(-r * 0.2f, r * 0.65f)))
            .Union(Shapes.Polygon(m + V(r * 0.2f, r * 0.25f), m + V(r * 0.5f, r * 0.75f), m + V(r * 0.2f, r * 0.65f)));

    public static void Missile(Canvas c, Vector2 m, float r, Color accent)
    {
        // One angle serves flame, hull and nose cap, all turned around m, so the parts stay lined
        // up. The shape points up before the turn.
        var rot = 0.6f;
        var flame = Shapes.Polygon(m + V(-r * 0.15f, r * 0.75f), m + V(r * 0.15f, r * 0.75f), m + V(0, r * 1.15f)).Rotated(rot, m);
        // Glow and flame come before the hull, which then covers the flame's upper edge.
        c.Glow(flame, Palette.Orange, r * 0.15f);
        c.Fill(flame, Palette.Gold.Lighter(0.3f), Blend.Add);
        Glossy(c, MissileShape(m, r).Rotated(rot, m), Palette.HullLight, outline: r * 0.08f);
        // The cap's radius of 0.24r is slightly more than the hull's 0.22r, so the accent colour
        // reaches both sides of the nose; Atop trims the excess.
        c.Fill(Shapes.Capsule(m + V(0, -r * 0.6f), m + V(0, -r * 0.4f), r * 0.24f).Rotated(rot, m), accent, Blend.Atop);
    }

    public static Shape NozzleShape(Vector2 m, float r) =>
        Shapes.Polygon(m + V(-r * 0.3f, -r * 0.7f), m + V(r * 0.3f, -r * 0.7f), m + V(r * 0.7f, r * 0.45f), m + V(-r * 0.7f, r * 0.45f))
            .Union(Shapes.RoundRect(m.X - r * 0.45f, m.Y - r * 0.9f, r * 0.9f, r * 0.3f, r * 0.08f));

    public static void Nozzle(Canvas c, Vector2 m, float r, Color accent)
    {
        var flame = Shapes.Ellipse(m + V(0, r * 0.7f), r * 0.55f, r * 0.35f);
        c.Glow(flame, accent, r * 0.2f, 1.2f);
        Glossy(c, NozzleShape(m, r), Palette.HullDark.Lighter(0.35f), outline: r * 0.08f);
        // The ellipse is centred on the lower edge of the bell at 0.45r, so its lower half hangs
        // out below. It uses a normal fill because Atop would limit it to what is already painted
        // there.
        c.Fill(Shapes.Ellipse(m + V(0, r * 0.45f), r * 0.62f, r * 0.14f), accent.Lighter(0.5f));
        for (int i = 0; i < 3; i++)
            c.Fill(Shapes.Rect(m.X - r, m.Y - r * 0.45f + i * r * 0.28f, r * 2, r * 0.06f), new Color(0, 0, 0, 0.3f), Blend.Atop);
    }

    public static Shape EngineShape(Vector2 m, float r) =>
        Shapes.RoundRect(m.X - r * 0.55f, m.Y - r * 0.8f, r * 1.1f, r * 1.2f, r * 0.25f)
            .Union(Shapes.Polygon(m + V(-r * 0.4f, r * 0.35f), m + V(r * 0.4f, r * 0.35f), m + V(r * 0.55f, r * 0.7f), m + V(-r * 0.55f, r * 0.7f)));

    /// <summary>
    /// The exhaust starts at 0.7r, exactly where EngineShape ends, and fades from white to clear
    /// accent colour at its point, 1.2r. Moving the lower edge of the shape means moving these
    /// values too.
    /// </summary>
    public static void EngineBlock(Canvas c, Vector2 m, float r, Color accent)
    {
        var flame = Shapes.Polygon(m + V(-r * 0.4f, r * 0.7f), m + V(r * 0.4f, r * 0.7f), m + V(0, r * 1.2f));
        c.Glow(flame, accent, r * 0.15f, 1.2f);
        c.Fill(flame, Paint.Vertical(m.Y + r * 0.7f, m.Y + r * 1.2f, Color.White, accent.WithAlpha(0)), Blend.Add);
        Glossy(c, EngineShape(m, r), Palette.Hull, outline: r * 0.08f);
        c.Fill(Shapes.RoundRect(m.X - r * 0.3f, m.Y - r * 0.55f, r * 0.6f, r * 0.7f, r * 0.12f), accent.Darker(0.1f), Blend.Atop);
        c.Fill(Shapes.Line(m + V(-r * 0.15f, -r * 0.35f), m + V(-r * 0.15f, r * 0.0f), r * 0.08f), accent.Lighter(0.6f), Blend.Atop);
    }

    public static void Reactor(Canvas c, Vector2 m, float r, Color accent)
    {
        Light(c, m, r * 1.1f, accent, 0.5f);
        // An ellipse looks the same after half a turn, so three steps of 60 degrees spread the
        // orbits evenly. Edge and ring are painted orbit by orbit, so a later one crosses over an
        // earlier one with its own dark border.
        for (int i = 0; i < 3; i++)
        {
            var orbit = Shapes.Ellipse(m, r * 0.95f, r * 0.32f).Outline(r * 0.1f).Rotated(i * MathF.PI / 3, m);
            c.Fill(orbit.Grow(r * 0.04f), Palette.Outline);
            c.Fill(orbit, Palette.HullLight);
        }
        var core = Shapes.Circle(m, r * 0.3f);
        c.Glow(core, accent, r * 0.2f, 1.3f);
        c.Fill(core, Paint.Radial(m, r * 0.3f, Color.White, accent));
    }

    public static void Drone(Canvas c, Vector2 m, float r, Color accent)
    {
        for (int i = 0; i < 4; i++)
        {
            // The arms point along the diagonals, at 45, 135, 225 and 315 degrees. The body is
            // painted after the loop and hides the place where they meet.
            float a = MathF.PI / 4 + i * MathF.PI / 2;
            var tip = m + V(MathF.Cos(a), MathF.Sin(a)) * r * 0.72f;
            var arm = Shapes.Line(m, tip, r * 0.14f);
            Glossy(c, arm, Palette.HullDark.Lighter(0.3f), outline: r * 0.05f, shadow: false);
            c.Fill(Shapes.Ellipse(tip, r * 0.3f, r * 0.1f).Grow(r * 0.03f), Palette.Outline.WithAlpha(0.8f));
            c.Fill(Shapes.Ellipse(tip, r * 0.3f, r * 0.1f), Palette.Hull.WithAlpha(0.85f));
        }
        var body = Shapes.Circle(m, r * 0.38f);
        Glossy(c, body, Palette.HullLight, outline: r * 0.07f);
        c.Fill(Shapes.Circle(m, r * 0.15f), accent);
        c.Fill(Shapes.Circle(m - V(r * 0.05f, r * 0.05f), r * 0.05f), Color.White);
    }

    public static Shape ShieldShape(Vector2 m, float r)
    {
        var top = Shapes.RoundRect(m.X - r * 0.75f, m.Y - r * 0.85f, r * 1.5f, r * 0.9f, r * 0.18f);
        // Two large circles, set apart sideways, overlap in a lens whose lower half gives the
        // curved sides. At the joint the lens is 0.7r wide to each side, close to the 0.75r of the
        // top block; the rectangle removes its upper part and ends the point at +r.
        var point = Shapes.Circle(m + V(r * 0.9f, -r * 0.05f), r * 1.6f).Intersect(Shapes.Circle(m + V(-r * 0.9f, -r * 0.05f), r * 1.6f))
            .Intersect(Shapes.Rect(m.X - r, m.Y - r * 0.1f, r * 2, r * 1.1f));
        return top.Union(point);
    }

    public static void Shield(Canvas c, Vector2 m, float r, Color colour)
    {
        var s = ShieldShape(m, r);
        Glossy(c, s, colour, outline: r * 0.09f);
        c.Fill(s.InnerBorder(r * 0.12f), colour.Lighter(0.45f), Blend.Atop);
        c.Fill(Shapes.Rect(m.X - r, m.Y - r, r, r * 2.2f), new Color(1, 1, 1, 0.12f), Blend.Atop);
    }

    public static Shape HeartShape(Vector2 m, float r)
    {
        var l = Shapes.Circle(m + V(-r * 0.42f, -r * 0.25f), r * 0.5f);
        var rr = Shapes.Circle(m + V(r * 0.42f, -r * 0.25f), r * 0.5f);
        var tip = Shapes.Polygon(m + V(-r * 0.88f, -r * 0.08f), m + V(r * 0.88f, -r * 0.08f), m + V(0, r * 0.85f));
        // The plain union keeps the notch between the lobes sharp, while the smooth one rounds the
        // joints with the triangle, where corners would otherwise show on the sides.
        return l.Union(rr).SmoothUnion(tip, r * 0.1f);
    }

    public static void Heart(Canvas c, Vector2 m, float r, Color colour)
    {
        Glossy(c, HeartShape(m, r), colour, outline: r * 0.08f);
        Shine(c, m + V(-r * 0.45f, -r * 0.42f), r * 0.2f, r * 0.1f, 0.7f);
    }

    public static Shape CrossShape(Vector2 m, float r) =>
        Shapes.RoundRect(m.X - r * 0.28f, m.Y - r * 0.8f, r * 0.56f, r * 1.6f, r * 0.1f)
            .Union(Shapes.RoundRect(m.X - r * 0.8f, m.Y - r * 0.28f, r * 1.6f, r * 0.56f, r * 0.1f));

    public static Shape ChevronShape(Vector2 m, float r) =>
        Shapes.Polygon(m + V(0, -r * 0.5f), m + V(r * 0.8f, r * 0.25f), m + V(r * 0.8f, r * 0.6f), m + V(0, -r * 0.12f), m + V(-r * 0.8f, r * 0.6f), m + V(-r * 0.8f, r * 0.25f));

    public static void Boost(Canvas c, Vector2 m, float r, Color colour)
    {
        Light(c, m + V(0, r * 0.5f), r * 0.8f, Palette.Orange, 0.5f);
        // Both chevrons are joined before painting, so one Glossy call treats them alike. Shifted
        // by 0.35r each way, they leave a gap of about 0.3r between the upper notch and the lower
        // point.
        Glossy(c, ChevronShape(m + V(0, r * 0.35f), r).Union(ChevronShape(m - V(0, r * 0.35f), r)), colour, outline: r * 0.08f);
    }

    /// <summary>
    /// The four ticks run from 0.35r to 0.95r and so cross the ring at 0.62r. The space between
    /// them and the centre dot (0.12r) stays open.
    /// </summary>
    public static Shape CrosshairShape(Vector2 m, float r) =>
        Shapes.Ring(m, r * 0.62f, r * 0.14f)
            .Union(Shapes.Line(m - V(0, r * 0.95f), m - V(0, r * 0.35f), r * 0.14f)).Union(Shapes.Line(m + V(0, r * 0.95f), m + V(0, r * 0.35f), r * 0.14f))
            .Union(Shapes.Line(m - V(r * 0.95f, 0), m - V(r * 0.35f, 0), r * 0.14f)).Union(Shapes.Line(m + V(r * 0.95f, 0), m + V(r * 0.35f, 0), r * 0.14f))
            .Union(Shapes.Circle(m, r * 0.12f));

    public static Shape BurstShape(Vector2 m, float r) => Shapes.Star(m, r, r * 0.45f, 8, 0.2f);

    public static Shape SwordShape(Vector2 m, float r)
    {
        var blade = Shapes.Polygon(m + V(0, -r), m + V(r * 0.16f, -r * 0.75f), m + V(r * 0.16f, r * 0.35f), m + V(-r * 0.16f, r * 0.35f), m + V(-r * 0.16f, -r * 0.75f));
        var guard = Shapes.RoundRect(m.X - r * 0.5f, m.Y + r * 0.32f, r, r * 0.16f, r * 0.08f);
        var grip = Shapes.Capsule(m + V(0, r * 0.5f), m + V(0, r * 0.85f), r * 0.1f).Union(Shapes.Circle(m + V(0, r * 0.92f), r * 0.12f));
        // The sword is built upright with overlapping parts and turned by 45 degrees as a whole,
        // so the measurements above can be changed without thinking about the angle.
        return blade.Union(guard).Union(grip).Rotated(MathF.PI / 4, m);
    }

    public static Shape SkullShape(Vector2 m, float r)
    {
        var head = Shapes.Circle(m - V(0, r * 0.15f), r * 0.7f).Union(Shapes.RoundRect(m.X - r * 0.4f, m.Y + r * 0.2f, r * 0.8f, r * 0.55f, r * 0.12f));
        var eyes = Shapes.Circle(m + V(-r * 0.27f, -r * 0.1f), r * 0.18f).Union(Shapes.Circle(m + V(r * 0.27f, -r * 0.1f), r * 0.18f));
        var nose = Shapes.Polygon(m + V(0, r * 0.12f), m + V(-r * 0.09f, r * 0.3f), m + V(r * 0.09f, r * 0.3f));
        // The slots run down to 0.8r, past the jaw's end at 0.75r, so they open at the bottom and
        // read as gaps between teeth.
        var teeth = Shapes.Rect(m.X - r * 0.05f, m.Y + r * 0.5f, r * 0.1f, r * 0.3f).Union(Shapes.Rect(m.X - r * 0.25f, m.Y + r * 0.5f, r * 0.08f, r * 0.3f)).Union(Shapes.Rect(m.X + r * 0.17f, m.Y + r * 0.5f, r * 0.08f, r * 0.3f));
        return head.Subtract(eyes).Subtract(nose).Subtract(teeth);
    }

    /// <summary>
    /// The hands are taken out of the inner disc before that disc is taken out of the outer one.
    /// What is not removed remains, so the hands stay solid and joined at the centre, pointing to
    /// twelve and three.
    /// </summary>
    public static Shape ClockShape(Vector2 m, float r) =>
        Shapes.Circle(m, r * 0.85f).Subtract(Shapes.Circle(m, r * 0.66f)
            .Subtract(Shapes.Line(m, m - V(0, r * 0.5f), r * 0.13f)).Subtract(Shapes.Line(m, m + V(r * 0.38f, 0), r * 0.13f)));

    public static Shape MagnetShape(Vector2 m, float r)
    {
        var u = Shapes.Circle(m + V(0, r * 0.1f), r * 0.8f).Subtract(Shapes.Circle(m + V(0, r * 0.1f), r * 0.36f)).Intersect(Shapes.Rect(m.X - r, m.Y - r * 0.1f, r * 2, r * 1.2f));
        // A leg is 0.44r wide, the thickness of the arc (0.8r - 0.36r), and starts at the same
        // 0.36r from the centre line. Changing either radius of the arc means changing the legs as
        // well.
        var legs = Shapes.Rect(m.X - r * 0.8f, m.Y - r * 0.75f, r * 0.44f, r * 0.86f).Union(Shapes.Rect(m.X + r * 0.36f, m.Y - r * 0.75f, r * 0.44f, r * 0.86f));
        return u.Union(legs);
    }

    public static void Magnet(Canvas c, Vector2 m, float r)
    {
        var s = MagnetShape(m, r).Rotated(0.5f, m);
        Glossy(c, s, Palette.Red, outline: r * 0.08f);
        // The light band covers the ends of both legs in one strip. It has to share the magnet's
        // turn of 0.5, or it would cross them at an angle.
        c.Fill(Shapes.Rect(m.X - r, m.Y - r * 0.8f, r * 2, r * 0.3f).Rotated(0.5f, m), Palette.HullLight, Blend.Atop);
    }

    public static Shape HourglassShape(Vector2 m, float r) =>
        Shapes.Polygon(m + V(-r * 0.55f, -r * 0.8f), m + V(r * 0.55f, -r * 0.8f), m + V(r * 0.08f, 0), m + V(r * 0.55f, r * 0.8f), m + V(-r * 0.55f, r * 0.8f), m + V(-r * 0.08f, 0))
            .Union(Shapes.RoundRect(m.X - r * 0.7f, m.Y - r * 0.95f, r * 1.4f, r * 0.2f, r * 0.08f))
            .Union(Shapes.RoundRect(m.X - r * 0.7f, m.Y + r * 0.75f, r * 1.4f, r * 0.2f, r * 0.08f));

    public static Shape ReloadShape(Vector2 m, float r)
    {
        // The turned bar cuts the ring in two opposite places. Both arrowheads use the same turn
        // of 0.4, so they sit at those gaps, and the second is the first one rotated by half a
        // turn.
        var ring = Shapes.Ring(m, r * 0.6f, r * 0.2f).Subtract(Shapes.Rect(m.X - r * 0.1f, m.Y - r, r * 0.2f, r * 2).Rotated(0.4f, m));
        var head1 = Shapes.Polygon(m + V(r * 0.25f, -r * 0.95f), m + V(r * 0.25f, -r * 0.25f), m + V(r * 0.65f, -r * 0.6f)).Rotated(0.4f, m);
        var head2 = Shapes.Polygon(m + V(-r * 0.25f, r * 0.95f), m + V(-r * 0.25f, r * 0.25f), m + V(-r * 0.65f, r * 0.6f)).Rotated(0.4f, m);
        return ring.Union(head1).Union(head2);
    }

    public static Shape BulletShape(Vector2 m, float r) =>
        Shapes.Capsule(m - V(0, r * 0.5f), m + V(0, r * 0.3f), r * 0.2f).Union(Shapes.Rect(m.X - r * 0.2f, m.Y, r * 0.4f, r * 0.6f));

    public static Shape Bullets(Vector2 m, float r, int count)
    {
        Shape s = BulletShape(m, r);
        // Counts other than 2 and 3, including 0, keep the single full-size bullet from the line
        // above. Groups use smaller bullets so that they fit within r.
        if (count == 2) s = BulletShape(m - V(r * 0.28f, 0), r * 0.9f).Union(BulletShape(m + V(r * 0.28f, 0), r * 0.9f));
        // The outer bullets have a scale of 0.8 and sit 0.1r higher, which brings their points
        // almost level with the middle one at 0.9.
        if (count == 3) s = BulletShape(m - V(r * 0.48f, r * 0.1f), r * 0.8f).Union(BulletShape(m, r * 0.9f)).Union(BulletShape(m + V(r * 0.48f, -r * 0.1f), r * 0.8f));
        return s;
    }

    public static void BulletGroup(Canvas c, Vector2 m, float r, int count)
    {
        var shells = Bullets(m, r, count);
        Glossy(c, shells, Palette.Gold, outline: r * 0.08f);
        // One strip down to -0.15r colours the tips of the whole group, and the dark line below
        // covers the border. Both are measured from m and not from each bullet, so the bullets
        // must stay at nearly the same height.
        c.Fill(Shapes.Rect(m.X - r, m.Y - r, r * 2, r * 0.85f), Color.Hex(0xD0804E), Blend.Atop);
        c.Fill(Shapes.Rect(m.X - r, m.Y - r * 0.2f, r * 2, r * 0.06f), new Color(0, 0, 0, 0.3f), Blend.Atop);
    }

    /// <summary>A bullet punching through an armour plate.</summary>
    public static void Piercing(Canvas c, Vector2 m, float r)
    {
        var plate = Shapes.RoundRect(m.X - r * 0.2f, m.Y - r * 0.85f, r * 0.34f, r * 1.7f, r * 0.08f).Rotated(0.25f, m);
        Glossy(c, plate, Palette.Hull, outline: r * 0.07f);
        c.Fill(Shapes.Polyline(r * 0.05f, m + V(-r * 0.05f, -r * 0.5f), m + V(r * 0.08f, -r * 0.2f), m + V(-r * 0.04f, r * 0.1f)), Palette.HullDark, Blend.Atop);
        var trail = Shapes.Polygon(m + V(-r * 0.95f, r * 0.2f), m + V(-r * 0.1f, -r * 0.12f), m + V(-r * 0.1f, r * 0.12f));
        // The trail is clear at its far left end and brightens towards the plate. Added to the
        // plate's colour and painted before the bullet, it looks like light behind the shot.
        c.Fill(trail, Paint.Linear(m - V(r * 0.95f, 0), m, Palette.Cyan.WithAlpha(0), Palette.Cyan.WithAlpha(0.9f)), Blend.Add);
        // BulletShape points up, so a quarter turn around the bullet's own centre makes it fly to
        // the right. Turning around m would also move it away from its place.
        var bullet = BulletShape(m + V(r * 0.35f, 0), r * 0.9f).Rotated(MathF.PI / 2, m + V(r * 0.35f, 0));
        Glossy(c, bullet, Palette.Gold, outline: r * 0.07f);
        // The tip colour is cut with the bullet's own shape instead of Atop, because the plate is
        // painted already and Atop would allow the colour on it too.
        c.Fill(bullet.Intersect(Shapes.Rect(m.X + r * 0.42f, m.Y - r, r, r * 2)), Color.Hex(0xD0804E));
    }

    public static Shape WingShape(Vector2 m, float r) =>
        Shapes.Polygon(m + V(-r * 0.8f, r * 0.6f), m + V(-r * 0.6f, -r * 0.1f), m + V(r * 0.1f, -r * 0.75f), m + V(r * 0.9f, -r * 0.85f),
            m + V(r * 0.5f, -r * 0.45f), m + V(r * 0.75f, -r * 0.4f), m + V(r * 0.3f, -r * 0.05f), m + V(r * 0.5f, r * 0.0f), m + V(0, r * 0.35f));

    /// <summary>
    /// Points at 0.95r plus a growth of 0.04r keep the star just inside r.
    /// </summary>
    public static Shape XpShape(Vector2 m, float r) => Shapes.Star(m, r * 0.95f, r * 0.42f, 5).Grow(r * 0.04f);
}
