/*
 * Builds the sprites of the equipment dialog and the pilot window and hands them to the sprite
 * registry. Register calls Create, which fills a new SpriteBook on each call and returns its
 * sprites, so nothing is kept here between calls. The public names serve as the keys the sprites
 * are added under. Cell, selector and row are nine-slice frames whose rounded corners must fit
 * inside their borders; the socket is a plain picture.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>Pictures of the equipment dialog and the pilot window: the item's display socket, the list cell and the selection frame.</summary>
public static class MainMequipSprites
{
    public const string Socket = "ui/equip-socket";
    public const string Cell = "ui/equip-cell";
    public const string Selector = "ui/equip-selector";
    public const string Row = "ui/equip-row";

    public static IReadOnlyList<Sprite> Create()
    {
        var book = new SpriteBook();
        book.Add(Socket, 256, 256, SocketArt);
        // Inset 3 plus radius 22 is 25, within the 30 pixel border, so the curves stay out of the
        // stretched middle.
        book.Add(Cell, 96, 96, CellArt, nineSlice: new Borders(30, 30, 30, 30));
        book.Add(Selector, 96, 96, SelectorArt, nineSlice: new Borders(34, 34, 34, 34));
        book.Add(Row, 96, 48, RowArt, nineSlice: new Borders(24, 20, 24, 20));
        return book.Sprites;
    }

    public static void Register()
    {
        foreach (var sprite in Create()) SpriteRegistry.Register(sprite);
    }

    /// <summary>A round hangar socket: dark well, glowing cyan ring and tick marks round the rim.</summary>
    static void SocketArt(Canvas c)
    {
        var m = c.Centre;
        float r = c.Width * 0.46f;
        // Drawn first: the well then covers it up to r, leaving only the outer 5 percent as a
        // halo.
        Light(c, m, r * 1.05f, Palette.Cyan, 0.35f);
        c.Fill(Shapes.Circle(m, r), Paint.Vertical(m.Y - r, m.Y + r, Palette.IndigoLight, Palette.SpaceDeep));
        c.Fill(Shapes.Ring(m, r - 3, 5), Palette.Cyan);
        c.Fill(Shapes.Ring(m, r * 0.8f, 2), Palette.Cyan.WithAlpha(0.35f));
        for (int i = 0; i < 24; i++)
        {
            var a = i * MathF.Tau / 24;
            var dir = V(MathF.Cos(a), MathF.Sin(a));
            // Ticks run from 0.86 to 0.93 of r, between the two rings. Every sixth one is thicker,
            // which marks the four quarter turns.
            c.Fill(Shapes.Line(m + dir * (r * 0.86f), m + dir * (r * 0.93f), i % 6 == 0 ? 4 : 2), Palette.Cyan.WithAlpha(0.6f));
        }
        Shine(c, m + V(-r * 0.35f, -r * 0.45f), r * 0.3f, r * 0.12f, 0.25f);
    }

    static void CellArt(Canvas c)
    {
        var body = Shapes.RoundRect(3, 3, c.Width - 6, c.Height - 6, 22);
        c.Fill(body, Paint.Vertical(0, c.Height, Palette.IndigoLight.WithAlpha(0.95f), Palette.SpaceNavy.WithAlpha(0.95f)));
        c.Fill(body.InnerBorder(3), Palette.Cyan.WithAlpha(0.55f));
        // Cutting away a copy moved down by 4 leaves a sliver along the top edge, and the shrunken
        // body trims its outer 2 pixels. At the top that keeps y 5 to 7 as a highlight.
        c.Fill(body.Subtract(body.Moved(0, 4)).Intersect(body.Grow(-2)), new Color(1, 1, 1, 0.15f));
    }

    static void SelectorArt(Canvas c)
    {
        var frame = Shapes.RoundRect(6, 6, c.Width - 12, c.Height - 12, 26);
        // The wide, soft, faint outline goes under the crisp one. The inside stays unpainted, so
        // the selected cell shows through.
        c.Fill(frame.Outline(14), Palette.Gold.WithAlpha(0.25f), softness: 6);
        c.Fill(frame.Outline(5), Palette.Gold);
    }

    static void RowArt(Canvas c)
    {
        var body = Shapes.RoundRect(2, 2, c.Width - 4, c.Height - 4, 18);
        c.Fill(body, Palette.SpaceDeep.WithAlpha(0.55f));
        c.Fill(body.InnerBorder(2), Palette.IndigoLight.WithAlpha(0.8f));
    }
}
