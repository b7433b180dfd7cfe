/*
 * Paints the end-of-voyage popup pictures in code. Create runs one painter per picture through a
 * fresh SpriteBook and returns the finished sprites; Register does the same and passes each one to
 * SpriteRegistry. The constants are the keys the pictures are stored under. Both ribbons share one
 * painter and differ in colour alone.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>Pictures of the end-of-voyage popups: the dimmed backdrop, the sunburst behind the stars, the title
/// ribbons and the advert mark of the doubling button.</summary>
public static class BattleEndSprites
{
    public const string Shade = "ui/end-shade";
    public const string Rays = "ui/end-rays";
    public const string RibbonGold = "ui/end-ribbon-gold";
    public const string RibbonRed = "ui/end-ribbon-red";
    public const string AdMark = "ui/end-ad";

    public static IReadOnlyList<Sprite> Create()
    {
        var book = new SpriteBook();
        book.Add(Shade, 108, 192, ShadeArt);
        book.Add(Rays, 256, 256, RaysArt);
        // The 72-pixel side borders hold the tails, the rounded band ends and the start of the
        // highlight, so stretching the ribbon widens the plain middle alone: 256 - 144 = 112
        // pixels.
        book.Add(RibbonGold, 256, 96, c => Ribbon(c, Palette.Gold, Palette.GoldDark), nineSlice: new Borders(72, 20, 72, 20));
        book.Add(RibbonRed, 256, 96, c => Ribbon(c, Palette.Red, Palette.RedDark), nineSlice: new Borders(72, 20, 72, 20));
        book.Add(AdMark, 96, 96, AdArt);
        return book.Sprites;
    }

    public static void Register()
    {
        foreach (var sprite in Create()) SpriteRegistry.Register(sprite);
    }

    static void ShadeArt(Canvas c)
    {
        c.Fill(Paint.Vertical(0, c.Height,
            new Stop(0, Palette.SpaceDeep.WithAlpha(0.92f)),
            new Stop(0.5f, Palette.SpaceNavy.WithAlpha(0.78f)),
            new Stop(1, Palette.SpaceDeep.WithAlpha(0.94f))));
        // a faint glow where the panel sits keeps the middle from looking flat
        c.Fill(Paint.Radial(c.Centre - V(0, c.Height * 0.12f), c.Width * 0.9f,
            Palette.IndigoLight.WithAlpha(0.35f), Palette.IndigoLight.WithAlpha(0)), Blend.Add);
    }

    static void RaysArt(Canvas c)
    {
        var m = c.Centre;
        const int rays = 16;
        for (var i = 0; i < rays; i++)
        {
            var from = i * MathF.Tau / rays;
            // Each ray fills half of its 22.5 degree step, so light and gap are equally wide at
            // 11.25 degrees. Another ray count keeps that balance.
            c.Fill(Shapes.Sector(m, c.Width * 0.5f, from, from + MathF.Tau / rays * 0.5f),
                Paint.Radial(m, c.Width * 0.5f, Palette.Gold.WithAlpha(0.55f), Palette.Gold.WithAlpha(0)));
        }
        Light(c, m, c.Width * 0.3f, Palette.Gold, 0.8f);
    }

    static void Ribbon(Canvas c, Color light, Color dark)
    {
        float w = c.Width, h = c.Height;
        // The tails run in to x = 40 while the band starts at x = 24. The 16 shared pixels hide
        // the joint, which works because the tails are painted first.
        var tails = Shapes.Polygon(V(0, h * 0.3f), V(40, h * 0.3f), V(40, h * 0.95f), V(0, h * 0.95f), V(16, h * 0.62f))
            .Union(Shapes.Polygon(V(w, h * 0.3f), V(w - 40, h * 0.3f), V(w - 40, h * 0.95f), V(w, h * 0.95f), V(w - 16, h * 0.62f)));
        c.Fill(tails, dark.Darker(0.35f));
        var band = Shapes.RoundRect(24, 6, w - 48, h - 24, 12);
        c.DropShadow(band, V(0, 5), 4, Palette.Shadow);
        // The gradient ends at h - 18, which is the band's lower edge (6 + h - 24). Change the
        // band's top or height and these limits must follow.
        c.Fill(band, Paint.Vertical(6, h - 18, new Stop(0, light.Lighter(0.25f)), new Stop(0.55f, light), new Stop(1, dark)));
        c.Fill(band.InnerBorder(2.5f), light.Lighter(0.55f).WithAlpha(0.7f));
        c.Fill(Shapes.RoundRect(36, 12, w - 72, 14, 7), new Color(1, 1, 1, 0.3f), Blend.Atop, softness: 2);
    }

    static void AdArt(Canvas c)
    {
        // Heights are taken from the width too, so the drawing relies on a square canvas.
        float w = c.Width;
        var screen = Shapes.RoundRect(w * 0.1f, w * 0.2f, w * 0.8f, w * 0.6f, w * 0.1f);
        Glossy(c, screen, Palette.Text, outline: 3);
        var play = Shapes.Polygon(V(w * 0.42f, w * 0.34f), V(w * 0.66f, w * 0.5f), V(w * 0.42f, w * 0.66f));
        c.Fill(play, Palette.Orange);
    }
}
