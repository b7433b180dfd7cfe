/*
 * Collects named sprite images and paints them into one grid image, each fitted into its cell with
 * its name in a strip below. Add only queues an image; Render does the work, and its order
 * matters: the backdrop goes down first, then Blit blends each sprite over it and TinyFont.Draw
 * writes the label. Set is the bounds-checked pixel write that the backdrop and the font share.
 * NineSlice is separate from the grid and builds a stretched copy of one image, using Map to find
 * the source pixel for each axis.
 */
using Orvane.Engine.Rendering;

namespace Orvane.Tests.Art;

/// <summary>Lays rasterised sprites out in labelled cells on a checker backdrop, so the art can be reviewed.</summary>
sealed class ContactSheet(int columns, int cell)
{
    const int LabelHeight = 14;
    readonly List<(string Name, PixelImage Image)> _items = [];

    public int Count => _items.Count;

    public void Add(string name, PixelImage image) => _items.Add((name, image));

    public PixelImage Render()
    {
        // Rounds up so a part-filled last row still gets its space: 7 items in 3 columns give (7 +
        // 2) / 3 = 3 rows.
        int rows = (_items.Count + columns - 1) / columns;
        int cellH = cell + LabelHeight;
        // With no items rows is 0, and the Math.Max still gives one row of plain backdrop instead
        // of an image of zero height.
        var sheet = new PixelImage(columns * cell, Math.Max(1, rows) * cellH);
        for (int y = 0; y < sheet.Height; y++)
            for (int x = 0; x < sheet.Width; x++)
            {
                bool dark = ((x / 12) + (y / 12)) % 2 == 0;
                byte v = dark ? (byte)22 : (byte)34;
                Set(sheet, x, y, v, v, (byte)(v + 14));
            }
        for (int i = 0; i < _items.Count; i++)
        {
            // The operators run left to right, so this is (i % columns) * cell: with 3 columns,
            // item 4 lands in column 1 of row 1.
            int cx = i % columns * cell, cy = i / columns * cellH;
            Blit(sheet, _items[i].Image, cx + 2, cy + 2, cell - 4, cell - 4);
            TinyFont.Draw(sheet, _items[i].Name, cx + 3, cy + cell + 3, cell - 6);
        }
        return sheet;
    }

    // Fits the image into the box (nearest sample, never enlarged past 2x), alpha-blended over the backdrop.
    static void Blit(PixelImage dst, PixelImage src, int x0, int y0, int w, int h)
    {
        // The smaller ratio wins, so the whole image fits and keeps its proportions. In a 92-pixel
        // box a 256-pixel square shrinks by 0.36, while a 16-pixel one would fit 5.75 times but
        // stops at 2 and is drawn 32 wide.
        float scale = MathF.Min(2, MathF.Min(w / (float)src.Width, h / (float)src.Height));
        int dw = Math.Max(1, (int)(src.Width * scale)), dh = Math.Max(1, (int)(src.Height * scale));
        int ox = x0 + (w - dw) / 2, oy = y0 + (h - dh) / 2;
        for (int y = 0; y < dh; y++)
            for (int x = 0; x < dw; x++)
            {
                // The Math.Min keeps a rounding error in x / scale from reading one column or row
                // past the source.
                int sx = Math.Min(src.Width - 1, (int)(x / scale)), sy = Math.Min(src.Height - 1, (int)(y / scale));
                int si = (sy * src.Width + sx) * 4, di = ((oy + y) * dst.Width + ox + x) * 4;
                float a = src.Rgba[si + 3] / 255f;
                // Only the three colour channels are blended, so the sheet keeps the alpha of 255
                // that the backdrop gave it.
                for (int c = 0; c < 3; c++) dst.Rgba[di + c] = (byte)(src.Rgba[si + c] * a + dst.Rgba[di + c] * (1 - a));
            }
    }

    /// <summary>The image stretched to a size the way a sliced UI image is: corners kept, edges and middle stretched.</summary>
    public static PixelImage NineSlice(PixelImage src, Borders b, int width, int height)
    {
        var dst = new PixelImage(width, height);
        for (int y = 0; y < height; y++)
        {
            int sy = Map(y, height, src.Height, (int)b.Top, (int)b.Bottom);
            for (int x = 0; x < width; x++)
            {
                int sx = Map(x, width, src.Width, (int)b.Left, (int)b.Right);
                Array.Copy(src.Rgba, (sy * src.Width + sx) * 4, dst.Rgba, (y * width + x) * 4, 4);
            }
        }
        return dst;
    }

    /// <summary>
    /// Finds the source position for one target position along an axis. With a source of 30,
    /// borders of 10 and a target of 100, position 5 stays 5, position 95 counts back from the end
    /// to 25, and position 50 falls in the middle part: 10 + 40 * (10 / 80) = 15. The two early
    /// returns leave only positions between the borders, so span is at least 1 at the division.
    /// </summary>
    static int Map(int d, int dstLen, int srcLen, int first, int last)
    {
        if (d < first) return d;
        if (d >= dstLen - last) return srcLen - (dstLen - d);
        int mid = srcLen - first - last, span = dstLen - first - last;
        return first + Math.Min(mid - 1, (int)((d - first) * (mid / (float)span)));
    }

    /// <summary>
    /// Writes an opaque pixel and drops one that falls outside the image, so a label may run over
    /// the edge without an exception.
    /// </summary>
    public static void Set(PixelImage img, int x, int y, byte r, byte g, byte b)
    {
        if (x < 0 || y < 0 || x >= img.Width || y >= img.Height) return;
        int i = (y * img.Width + x) * 4;
        img.Rgba[i] = r; img.Rgba[i + 1] = g; img.Rgba[i + 2] = b; img.Rgba[i + 3] = 255;
    }
}

/// <summary>A 3 × 5 pixel font for sheet labels (case folded).</summary>
static class TinyFont
{
    /// <summary>
    /// Each glyph is 15 digits read as five rows of three, top row first: 'L' is four rows of "100"
    /// and then "111".
    /// </summary>
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "010101111101101", ['B'] = "110101110101110", ['C'] = "011100100100011", ['D'] = "110101101101110",
        ['E'] = "111100110100111", ['F'] = "111100110100100", ['G'] = "011100101101011", ['H'] = "101101111101101",
        ['I'] = "111010010010111", ['J'] = "001001001101010", ['K'] = "101101110101101", ['L'] = "100100100100111",
        ['M'] = "101111111101101", ['N'] = "110101101101101", ['O'] = "010101101101010", ['P'] = "110101110100100",
        ['Q'] = "010101101110011", ['R'] = "110101110101101", ['S'] = "011100010001110", ['T'] = "111010010010010",
        ['U'] = "101101101101111", ['V'] = "101101101101010", ['W'] = "101101111111101", ['X'] = "101101010101101",
        ['Y'] = "101101010010010", ['Z'] = "111001010100111", ['0'] = "111101101101111", ['1'] = "010110010010111",
        ['2'] = "110001010100111", ['3'] = "110001010001110", ['4'] = "101101111001001", ['5'] = "111100110001110",
        ['6'] = "011100111101111", ['7'] = "111001010010010", ['8'] = "111101111101111", ['9'] = "111101111001110",
        ['/'] = "001001010100100", ['-'] = "000000111000000", ['_'] = "000000000000111", ['.'] = "000000000000010",
    };

    public static void Draw(PixelImage img, string text, int x, int y, int maxWidth)
    {
        // A character takes four pixels, three for the glyph and one for the gap. A name that is
        // too long loses its start and keeps its end: a width of 90 holds 22 characters, so a name
        // of 30 drops its first 8.
        int maxChars = maxWidth / 4;
        if (text.Length > maxChars) text = text[^maxChars..];
        foreach (char raw in text)
        {
            // U+0421 is the Cyrillic letter that looks like a Latin C; it has no glyph of its own,
            // so it borrows that one.
            char ch = raw == '\u0421' ? 'C' : char.ToUpperInvariant(raw);
            if (Glyphs.TryGetValue(ch, out var bits))
                for (int i = 0; i < 15; i++)
                    if (bits[i] == '1') ContactSheet.Set(img, x + i % 3, y + i / 3, 220, 230, 255);
            // Advances for a character without a glyph too, which therefore shows as a blank.
            x += 4;
        }
    }
}
