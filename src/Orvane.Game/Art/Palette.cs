/*
 * Holds the named colours that the drawing classes share, so a change here recolours every picture
 * that uses the name. The fields depend on no other art class, so static tables built from them,
 * such as ShipArt.BossColours, read finished values. Tier picks a colour by number and falls back
 * to Gold for anything but 1, 2 or 3, so 0 and 7 give gold as well as 4.
 */
using Orvane.Engine;

namespace Orvane.Art;

/// <summary>The game's one palette: deep space blues, cyan accents, warm rewards, red danger, soft white text.</summary>
public static class Palette
{
    public static readonly Color SpaceDeep = Color.Hex(0x050816);
    public static readonly Color SpaceNavy = Color.Hex(0x0B1230);
    public static readonly Color Indigo = Color.Hex(0x1A2260);
    public static readonly Color IndigoLight = Color.Hex(0x2D3A8E);
    public static readonly Color Violet = Color.Hex(0x5A3DB0);
    public static readonly Color Nebula = Color.Hex(0x8A3FB8);

    public static readonly Color Cyan = Color.Hex(0x42E2FF);
    public static readonly Color CyanDark = Color.Hex(0x0F6F96);
    public static readonly Color Teal = Color.Hex(0x1DBFB4);
    public static readonly Color TealDark = Color.Hex(0x0B6B70);

    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color GoldDark = Color.Hex(0xB86A10);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Red = Color.Hex(0xFF4A5C);
    public static readonly Color RedDark = Color.Hex(0x9E1630);
    public static readonly Color Green = Color.Hex(0x4CE38C);
    public static readonly Color GreenDark = Color.Hex(0x16824A);
    public static readonly Color Purple = Color.Hex(0xB46CFF);
    public static readonly Color PurpleDark = Color.Hex(0x5B2A9E);

    public static readonly Color Text = Color.Hex(0xEEF3FF);
    public static readonly Color TextDim = Color.Hex(0x8C97C2);

    /// <summary>
    /// The three hull tones run from light to dark; the player ships use them for body, wings and
    /// rear parts, which keeps the layers apart.
    /// </summary>
    public static readonly Color HullLight = Color.Hex(0xE4ECF8);
    public static readonly Color Hull = Color.Hex(0x9AA8C6);
    public static readonly Color HullDark = Color.Hex(0x3A4466);
    /// <summary>
    /// ShipPainter.Plate fills a slightly larger shape with this before the plate itself, so it
    /// shows as a dark edge.
    /// </summary>
    public static readonly Color Outline = Color.Hex(0x0A0F24);

    public static readonly Color Shadow = new(0.01f, 0.02f, 0.08f, 0.55f);

    /// <summary>Tier colours of equipment, 1 (basic) to 4 (best).</summary>
    public static Color Tier(int tier) => tier switch
    {
        1 => Color.Hex(0x9AAED0),
        2 => Green,
        3 => Color.Hex(0x4AA8FF),
        _ => Gold,
    };
}
