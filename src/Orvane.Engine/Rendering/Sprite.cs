using System.Numerics;

namespace Orvane.Engine.Rendering;

/// <summary>Border widths of a nine-slice sprite in its own pixels.</summary>
public readonly record struct Borders(float Left, float Bottom, float Right, float Top)
{
    public bool IsEmpty => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}

/// <summary>Raw RGBA8 pixels, row 0 at the top, straight (not premultiplied) alpha.</summary>
public sealed class PixelImage(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = new byte[width * height * 4];
}

/// <summary>
/// A named picture. There are no art files: <see cref="Art"/> is a procedural recipe, run
/// once by the window backend when the sprite is first drawn. Headless runs never call it.
/// </summary>
public sealed class Sprite(string name, int width, int height, Func<PixelImage>? art = null)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Func<PixelImage>? Art { get; } = art;
    public float PixelsPerUnit { get; init; } = 100;
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    public Borders NineSlice { get; init; }
    /// <summary>Repeats when its texture coordinates leave 0..1 (scrolling beams and backgrounds).</summary>
    public bool Tiled { get; init; }

    public override string ToString() => Name;
}

/// <summary>Measures text for layout; the window uses the real font, tests a fixed advance.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(string text, float fontSize);
    /// <summary>Distance between baselines of two lines.</summary>
    float LineHeight(float fontSize);
    /// <summary>Height of the baseline above the bottom of a line box.</summary>
    float Descent(float fontSize);
}

/// <summary>Deterministic measurer for headless runs: every character is half the font size wide.</summary>
public sealed class FixedAdvanceMeasurer : ITextMeasurer
{
    public float MeasureWidth(string text, float fontSize) => text.Length * fontSize * 0.5f;
    public float LineHeight(float fontSize) => fontSize * 1.2f;
    public float Descent(float fontSize) => fontSize * 0.25f;
}
