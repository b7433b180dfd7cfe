/*
 * Adds the trade screens' pictures to a sprite book under the names declared here. The bar fill,
 * the cells and the row are nine-slices meant to be resized, and the crate is a plain picture.
 * Cell, frame and empty cell share the same canvas, rounded box and borders, so they line up when
 * laid over one another; change that geometry in all three together.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>Pictures of the trade screens: the cargo bar's tintable fill, the goods cells and the cargo crate.</summary>
static class MainMtradeSprites
{
    public const string BarFill = "trade/bar-fill";
    public const string Cell = "trade/cell";
    public const string CellFrame = "trade/cell-frame";
    public const string CellEmpty = "trade/cell-empty";
    public const string Crate = "trade/crate";
    public const string Row = "trade/row";

    public static void AddTo(SpriteBook book)
    {
        // The borders leave a middle of 32 by 2 pixels. The bar is a full pill, 26 high with
        // radius 13, so there is almost no straight side to stretch.
        book.Add(BarFill, 64, 32, BarFillArt, nineSlice: new Borders(16, 15, 16, 15));
        book.Add(Cell, 96, 96, CellArt, nineSlice: new Borders(30, 30, 30, 30));
        book.Add(CellFrame, 96, 96, CellFrameArt, nineSlice: new Borders(30, 30, 30, 30));
        book.Add(CellEmpty, 96, 96, CellEmptyArt, nineSlice: new Borders(30, 30, 30, 30));
        book.Add(Row, 128, 96, RowArt, nineSlice: new Borders(40, 36, 40, 36));
        book.Add(Crate, 128, 128, CrateArt);
    }

    /// <summary>Near white, so the bar's colours tint it cleanly.</summary>
    static void BarFillArt(Canvas c)
    {
        var bar = Shapes.RoundRect(3, 3, c.Width - 6, c.Height - 6, 13);
        c.Fill(bar, Paint.Vertical(3, c.Height - 3, new Stop(0, Color.White), new Stop(1, new Color(0.78f, 0.8f, 0.86f, 1))));
        // Atop paints only where the bar already has coverage, so the gloss cannot spill past its
        // outline.
        c.Fill(Shapes.RoundRect(9, 6, c.Width - 18, 6, 3), new Color(1, 1, 1, 0.6f), Blend.Atop);
    }

    static void CellArt(Canvas c)
    {
        var box = Shapes.RoundRect(3, 3, c.Width - 6, c.Height - 6, 22);
        c.Fill(box, Paint.Vertical(0, c.Height, Palette.IndigoLight, Palette.SpaceNavy));
        Light(c, V(c.Width / 2f, c.Height * 0.4f), c.Width * 0.45f, Palette.Cyan, 0.25f);
    }

    static void CellFrameArt(Canvas c)
    {
        var box = Shapes.RoundRect(3, 3, c.Width - 6, c.Height - 6, 22);
        c.Fill(box.InnerBorder(3), Palette.Cyan.WithAlpha(0.8f));
        // Taking away a copy moved down by 5 leaves a strip under the top edge, and the shrunken
        // box trims its outer 2 pixels. At the top, y 5 to 8 is lit.
        c.Fill(box.Subtract(box.Moved(0, 5)).Intersect(box.Grow(-2)), new Color(1, 1, 1, 0.2f));
    }

    static void CellEmptyArt(Canvas c)
    {
        var box = Shapes.RoundRect(3, 3, c.Width - 6, c.Height - 6, 22);
        c.Fill(box, Palette.SpaceDeep.WithAlpha(0.55f));
        c.Fill(box.InnerBorder(2), Palette.IndigoLight.WithAlpha(0.7f));
    }

    static void RowArt(Canvas c)
    {
        // Inset 2 plus radius 26 is 28, inside the 40 and 36 pixel borders, so the corners keep
        // their shape.
        var box = Shapes.RoundRect(2, 2, c.Width - 4, c.Height - 4, 26);
        c.Fill(box, Paint.Vertical(0, c.Height, Palette.Indigo, Palette.SpaceNavy));
        c.Fill(box.InnerBorder(2), Palette.IndigoLight);
        c.Fill(box.Subtract(box.Moved(0, 4)).Intersect(box.Grow(-2)), new Color(1, 1, 1, 0.14f));
    }

    static void CrateArt(Canvas c)
    {
        var body = Shapes.RoundRect(18, 30, 92, 78, 10);
        Glossy(c, body, Palette.Orange, outline: 4);
        // The straps repeat the body's left edge, top, width and height, so moving or resizing the
        // crate means changing them as well. They come after the glossy body, which would
        // otherwise hide them.
        c.Fill(Shapes.Rect(18, 52, 92, 8), Palette.GoldDark);
        c.Fill(Shapes.Rect(58, 30, 12, 78), Palette.GoldDark);
        Shine(c, V(44, 42), 16, 6);
    }
}
