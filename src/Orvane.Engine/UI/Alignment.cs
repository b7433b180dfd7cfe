namespace Orvane.Engine.UI;

/// <summary>Nine ways to place content in a box.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public enum TextOverflow
{
    /// <summary>Breaks lines at the box width; extra lines run past the bottom.</summary>
    Wrap,
    /// <summary>No breaking except at line feeds; text may run past every edge.</summary>
    Overflow,
    /// <summary>Wraps, and lowers the font size (not below the minimum) until the text fits the box.</summary>
    ShrinkToFit,
}

public static class AlignmentExtensions
{
    /// <summary>Horizontal fraction: 0 left, 0.5 centre, 1 right.</summary>
    public static float X(this Alignment a) => (int)a % 3 * 0.5f;

    /// <summary>Vertical fraction: 0 bottom, 0.5 middle, 1 top.</summary>
    public static float Y(this Alignment a) => 1f - (int)a / 3 * 0.5f;
}
