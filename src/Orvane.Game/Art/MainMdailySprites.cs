using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>The daily screens' own pictures: the two main-scene buttons and the glow around the day to claim.</summary>
static class MainMdailySprites
{
    public const string MissionsButton = "daily/btn-missions";
    public const string RewardsButton = "daily/btn-rewards";
    public const string DaySelector = "daily/day-selector";
    /// <summary>A white pill, tinted by the state it shows.</summary>
    public const string StatusBadge = "daily/status";

    public static void AddTo(SpriteBook book)
    {
        book.Add(MissionsButton, 128, 128, Clipboard);
        book.Add(RewardsButton, 128, 128, Gift);
        book.Add(DaySelector, 96, 96, Selector, nineSlice: new Borders(36, 36, 36, 36));
        book.Add(StatusBadge, 96, 64, Pill, nineSlice: new Borders(32, 28, 32, 28));
    }

    /// <summary>A clipboard with ticked lines.</summary>
    static void Clipboard(Canvas c)
    {
        Glossy(c, Shapes.RoundRect(26, 20, 76, 94, 12), Palette.IndigoLight, outline: 4);
        c.Fill(Shapes.RoundRect(34, 32, 60, 74, 6), Palette.Text);
        Glossy(c, Shapes.RoundRect(44, 12, 40, 20, 6), Palette.Gold, outline: 3, shadow: false);
        for (var i = 0; i < 3; i++)
        {
            float y = 48 + i * 20;
            c.Fill(Shapes.Polyline(5, V(40, y), V(45, y + 5), V(53, y - 4)), Palette.GreenDark);
            c.Fill(Shapes.Line(V(60, y), V(86, y), 5), Palette.Hull);
        }
    }

    /// <summary>A wrapped present with a bow.</summary>
    static void Gift(Canvas c)
    {
        Glossy(c, Shapes.RoundRect(24, 56, 80, 58, 8), Palette.Violet, outline: 4);
        Glossy(c, Shapes.RoundRect(18, 40, 92, 22, 6), Palette.Nebula, outline: 4);
        c.Fill(Shapes.Rect(56, 40, 16, 74), Palette.Gold);
        c.Fill(Shapes.Ellipse(V(50, 32), 16, 10).Rotated(0.5f, V(50, 32)).Outline(6), Palette.Gold);
        c.Fill(Shapes.Ellipse(V(78, 32), 16, 10).Rotated(-0.5f, V(78, 32)).Outline(6), Palette.Gold);
        c.Fill(Shapes.Circle(V(64, 38), 8), Palette.GoldDark);
        Sparkle(c, V(100, 26), 14, Palette.Text, 0.9f);
    }

    static void Pill(Canvas c) => Glossy(c, Shapes.RoundRect(5, 5, c.Width - 10, c.Height - 14, (c.Height - 14) / 2f), Color.White, outline: 3);

    /// <summary>A bright frame that glows outward, laid over the day that can be claimed.</summary>
    static void Selector(Canvas c)
    {
        var frame = Shapes.RoundRect(10, 10, c.Width - 20, c.Height - 20, 22);
        c.Glow(frame.Outline(4), Palette.Gold, 8, 0.9f);
        c.Fill(frame.Outline(5), Palette.Gold);
        c.Fill(Shapes.RoundRect(14, 14, c.Width - 28, c.Height - 28, 18).Outline(2), Palette.Text.WithAlpha(0.7f));
    }
}
