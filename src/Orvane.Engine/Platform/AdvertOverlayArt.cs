/*
 * Paints the simulated advert's panels, buttons, bars and pictures from vector shapes. Each sprite
 * field hands Make a size and a drawing method; Make wraps them in a function that paints a fresh
 * canvas and returns its image. Plate and Glossy are the two shared looks, flat framed surfaces
 * and shiny raised ones, while the screen, planet and freighter are composed by hand. Drawing
 * order matters throughout, since later fills cover, brighten or are masked by what is already on
 * the canvas.
 */
using System.Numerics;
using Orvane.Engine.Rendering;
using Orvane.Engine.Rendering.Raster;

namespace Orvane.Engine.Platform;

/// <summary>
/// The simulated advert's own sprites, drawn once in code so the overlay needs nothing from the game, in the game's
/// look: glossy rounded panels and buttons in deep space blues with cyan edges and warm gold for the reward.
/// </summary>
static class AdvertOverlayArt
{
    // The game's colours, copied: the engine cannot see the game's art.
    public static readonly Color SpaceDeep = Color.Hex(0x050816);
    public static readonly Color SpaceNavy = Color.Hex(0x0B1230);
    public static readonly Color Indigo = Color.Hex(0x1A2260);
    public static readonly Color IndigoLight = Color.Hex(0x2D3A8E);
    public static readonly Color Violet = Color.Hex(0x5A3DB0);
    public static readonly Color Nebula = Color.Hex(0x8A3FB8);
    public static readonly Color Cyan = Color.Hex(0x42E2FF);
    public static readonly Color Teal = Color.Hex(0x1DBFB4);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Text = Color.Hex(0xEEF3FF);
    public static readonly Color TextDim = Color.Hex(0x8C97C2);
    public static readonly Color Outline = Color.Hex(0x0A0F24);
    /// <summary>
    /// Static fields initialise in textual order, so the colours stay above the sprites: a drawing
    /// method that ran during initialisation would otherwise read unset colours.
    /// </summary>
    static readonly Color Shadow = new(0.01f, 0.02f, 0.08f, 0.55f);

    /// <summary>
    /// The borders must hold the whole rounded corner or stretching would distort it: the plate's
    /// inset of 2 plus its radius of 24 is 26, inside the 32 kept, which leaves a 32-pixel middle
    /// to stretch.
    /// </summary>
    public static readonly Sprite Panel = Make("advert/panel", 96, 96, c => PanelArt(c, IndigoLight, SpaceNavy, Cyan.WithAlpha(0.75f), 0.97f), new Borders(32, 32, 32, 32));
    public static readonly Sprite DarkPanel = Make("advert/panel-dark", 96, 96, c => PanelArt(c, SpaceNavy, SpaceDeep, IndigoLight, 0.95f), new Borders(32, 32, 32, 32));
    /// <summary>
    /// Inset 4 plus radius 38 makes 42, so corners of 44 keep the curve whole; only 8 of the 96
    /// pixels of height are left to stretch.
    /// </summary>
    public static readonly Sprite GoldButton = Make("advert/button-gold", 192, 96, c => ButtonArt(c, Orange, Gold), new Borders(44, 44, 44, 44));
    public static readonly Sprite Badge = Make("advert/badge", 64, 48, BadgeArt, new Borders(20, 20, 20, 20));
    public static readonly Sprite BarBack = Make("advert/bar-back", 64, 32, BarBackArt, new Borders(16, 15, 16, 15));
    public static readonly Sprite BarFill = Make("advert/bar-fill", 64, 32, BarFillArt, new Borders(16, 15, 16, 15));
    public static readonly Sprite Screen = Make("advert/screen", 328, 224, ScreenArt);
    public static readonly Sprite Planet = Make("advert/planet", 160, 160, PlanetArt);
    public static readonly Sprite Freighter = Make("advert/freighter", 160, 80, FreighterArt);

    static Sprite Make(string name, int width, int height, Action<Canvas> draw, Borders nineSlice = default) =>
        new(name, width, height, () =>
        {
            var canvas = new Canvas(width, height);
            draw(canvas);
            return canvas.ToImage();
        })
        { NineSlice = nineSlice };

    /// <summary>A rounded plate: a top-lit gradient, an edge line, and a faint second line inside for depth.</summary>
    static Shape Plate(Canvas c, float inset, float radius, Color top, Color bottom, Color edge, float edgeWidth)
    {
        var plate = Shapes.RoundRect(inset, inset, c.Width - 2 * inset, c.Height - 2 * inset, radius);
        // The middle stop is already 60% of the way to the bottom colour, so the plate darkens
        // faster in its upper half. The edge goes on afterwards, or this fill would hide it.
        c.Fill(plate, Paint.Vertical(inset, c.Height - inset, new Stop(0, top), new Stop(0.5f, Color.Lerp(top, bottom, 0.6f)), new Stop(1, bottom)));
        c.Fill(plate.InnerBorder(edgeWidth), edge);
        return plate;
    }

    /// <summary>A soft white band along the upper edge of a shape: the light the game's plates catch from above.</summary>
    static void TopLight(Canvas c, Shape s, float depth, float alpha) =>
        c.Fill(s.Subtract(s.Moved(0, depth)).Intersect(s.Grow(-2)), new Color(1, 1, 1, alpha));

    static void PanelArt(Canvas c, Color top, Color bottom, Color edge, float alpha)
    {
        var plate = Plate(c, 2, 24, top.WithAlpha(alpha), bottom.WithAlpha(alpha), edge, 3);
        // Inset 8 with radius 18 puts the corner centres at 26, the same as the plate's 2 + 24, so
        // the two lines curve in parallel. Change one inset and its radius must follow.
        c.Stroke(Shapes.RoundRect(8, 8, c.Width - 16, c.Height - 16, 18), 1.5f, edge.WithAlpha(edge.A * 0.3f));
        // The strip is what remains of the plate after a copy of it, moved down 5, is cut away;
        // shrinking by 2 keeps the light off the outermost rim.
        TopLight(c, plate, 5, 0.18f);
    }

    static void ButtonArt(Canvas c, Color dark, Color light)
    {
        // The height leaves 8 pixels free below the body: 5 for the darker copy moved down, and 3
        // for the shadow around it.
        var body = Shapes.RoundRect(4, 4, c.Width - 8, c.Height - 12, 38);
        c.DropShadow(body, new Vector2(0, 5), 4, Shadow);
        // Drawn after the shadow and before the face, so only its lowest 5 pixels stay visible and
        // read as the button's thickness.
        c.Fill(body.Moved(0, 5), dark.Darker(0.55f));
        Glossy(c, body, dark, light, 2.5f);
    }

    /// <summary>A two-tone glossy fill with a light rim and a shine strip near the top.</summary>
    static void Glossy(Canvas c, Shape body, Color dark, Color light, float rim)
    {
        var b = body.Bounds;
        // The stops at 0.5 and 0.52 nearly coincide, which gives a sharp break between the light
        // and dark halves instead of a smooth blend.
        c.Fill(body, Paint.Vertical(b.MinY, b.MaxY, new Stop(0, light.Lighter(0.2f)), new Stop(0.5f, light), new Stop(0.52f, dark.Lighter(0.1f)), new Stop(1, dark)));
        c.Fill(body.InnerBorder(rim), light.Lighter(0.5f).WithAlpha(0.6f));
        var h = b.MaxY - b.MinY;
        // The corner radius is half the strip's height, so its ends are round: a body 84 high gets
        // a strip 16.8 high with radius 8.4. Atop confines it to pixels already painted. The 24
        // taken off the width is 12 per side, so the body must be wider than that.
        c.Fill(Shapes.RoundRect(b.MinX + 12, b.MinY + h * 0.08f, b.MaxX - b.MinX - 24, h * 0.2f, h * 0.1f), new Color(1, 1, 1, 0.3f), Blend.Atop, softness: 2);
    }

    static void BadgeArt(Canvas c) => Glossy(c, Shapes.RoundRect(2, 2, c.Width - 4, c.Height - 4, 18), Orange, Gold, 2);

    static void BarBackArt(Canvas c)
    {
        // The darker colour is on top here, the reverse of the panels, so the bar looks sunken
        // rather than raised.
        var bar = Plate(c, 1, 15, SpaceDeep, SpaceNavy, IndigoLight, 2);
        // shaded under its upper edge: a groove the fill runs in
        c.Fill(bar.Subtract(bar.Moved(0, 4)).Intersect(bar.Grow(-2)), new Color(0, 0, 0, 0.45f));
    }

    /// <summary>
    /// An inset of 3 equals the groove's inset of 1 plus its edge of 2, so at equal size the fill
    /// sits just inside the groove's line.
    /// </summary>
    static void BarFillArt(Canvas c) => Glossy(c, Shapes.RoundRect(3, 3, c.Width - 6, c.Height - 6, 13), Orange, Gold, 1.5f);

    /// <summary>The advert's backdrop: a violet nebula over deep space, scattered with stars.</summary>
    static void ScreenArt(Canvas c)
    {
        c.Fill(Paint.Vertical(0, c.Height, new Stop(0, SpaceDeep), new Stop(0.55f, Indigo), new Stop(1, SpaceNavy)));
        // Additive glows need the backdrop beneath them, and they fade to zero alpha so that no
        // rim shows.
        c.Fill(Shapes.Ellipse(new Vector2(c.Width * 0.7f, c.Height * 0.35f), c.Width * 0.5f, c.Height * 0.32f),
            Paint.Radial(new Vector2(c.Width * 0.7f, c.Height * 0.35f), c.Width * 0.5f, Nebula.WithAlpha(0.55f), Violet.WithAlpha(0)), Blend.Add, softness: 30);
        c.Fill(Shapes.Ellipse(new Vector2(c.Width * 0.2f, c.Height * 0.75f), c.Width * 0.35f, c.Height * 0.25f),
            Paint.Radial(new Vector2(c.Width * 0.2f, c.Height * 0.75f), c.Width * 0.35f, Teal.WithAlpha(0.25f), Teal.WithAlpha(0)), Blend.Add, softness: 24);
        // a fixed pseudo-random field, so the art is the same on every machine
        uint seed = 0x9E3779B9;
        // Each star takes four numbers in a fixed order: x, y, radius (0.5 to 1.8) and opacity
        // (0.35 to 0.95). Adding, dropping or reordering a call moves all the stars after it.
        for (var i = 0; i < 70; i++)
        {
            var x = Next(ref seed) * c.Width;
            var y = Next(ref seed) * c.Height;
            var r = 0.5f + Next(ref seed) * 1.3f;
            c.Fill(Shapes.Circle(x, y, r), Color.White.WithAlpha(0.35f + Next(ref seed) * 0.6f), Blend.Add, softness: 1.2f);
        }
    }

    static void PlanetArt(Canvas c)
    {
        var ctr = c.Centre;
        // The halo comes first so the opaque body covers its centre; radius 76 stays 4 pixels
        // clear of the canvas edge before softening.
        c.Fill(Shapes.Circle(ctr, 76), Paint.Radial(ctr, 76, Orange.WithAlpha(0.35f), Orange.WithAlpha(0)), Blend.Add, softness: 10);
        var body = Shapes.Circle(ctr, 54);
        c.Fill(body, Paint.Vertical(ctr.Y - 54, ctr.Y + 54, new Stop(0, Gold.Lighter(0.3f)), new Stop(0.5f, Orange), new Stop(1, Orange.Darker(0.5f))));
        // Bands lie 18 apart, from -36 to 36. Their half-width of 60 exceeds the body's 54, so
        // they run past its edge, where Atop limits them to what is already painted.
        for (var band = -2; band <= 2; band++)
            c.Fill(Shapes.Ellipse(ctr + new Vector2(0, band * 18), 60, 4), Orange.Darker(0.3f).WithAlpha(0.35f), Blend.Atop, softness: 3);
        c.Fill(Shapes.Ellipse(ctr - new Vector2(20, 22), 16, 9), new Color(1, 1, 1, 0.4f), Blend.Atop, softness: 6);
        // Taking a larger circle, shifted right and up, out of the body leaves a crescent of shade
        // at the lower left, about 17 pixels at its thickest.
        c.Fill(Shapes.Circle(ctr, 54).Subtract(Shapes.Circle(ctr + new Vector2(16, -14), 58)), new Color(0, 0, 0, 0.45f), Blend.Atop, softness: 8);
    }

    /// <summary>A stubby cargo hauler facing right, with a cyan engine flame.</summary>
    static void FreighterArt(Canvas c)
    {
        var hull = Shapes.RoundRect(30, 22, 100, 36, 14);
        var nose = Shapes.Polygon(new Vector2(118, 24), new Vector2(152, 40), new Vector2(118, 56));
        var fin = Shapes.Polygon(new Vector2(40, 24), new Vector2(62, 6), new Vector2(76, 24));
        // Painted before the hull, which starts at x = 30 and hides the flame's right end.
        c.Fill(Shapes.Ellipse(new Vector2(22, 40), 22, 9), Paint.Radial(new Vector2(26, 40), 22, Cyan.WithAlpha(0.9f), Cyan.WithAlpha(0)), Blend.Add, softness: 4);
        // One merged silhouette gives a single outline and an unbroken gradient; separate parts
        // would show seams where they meet.
        var body = hull.Union(nose).Union(fin);
        c.Fill(body.Grow(3), Outline);
        // The gradient spans 6 to 58, from the fin's tip to the hull's underside, so it has to
        // follow if either moves.
        c.Fill(body, Paint.Vertical(6, 58, new Stop(0, Color.Hex(0xE4ECF8)), new Stop(0.55f, Color.Hex(0x9AA8C6)), new Stop(1, Color.Hex(0x3A4466))));
        c.Fill(Shapes.RoundRect(56, 30, 44, 12, 6), Gold, Blend.Atop);
        c.Fill(Shapes.Circle(122, 36, 5), Cyan, Blend.Atop);
    }

    /// <summary>
    /// A xorshift step whose low 24 bits, divided by 2^24, give a value from 0 up to but not
    /// including 1; 24 bits fit a float exactly, so nothing rounds up to 1. The state must not
    /// start at zero, because it would stay there.
    /// </summary>
    static float Next(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x1000000;
    }
}
