using System.Numerics;

namespace Orvane.Engine.Raylib;

/// <summary>
/// Where the fixed logical screen sits in the window: scaled uniformly, centred, with black bars.
/// Window pixels run y down; logical pixels run y up.
/// </summary>
public readonly record struct Letterbox(float OffsetX, float OffsetY, float Scale)
{
    public const int LogicalWidth = Screen.Width;
    public const int LogicalHeight = Screen.Height;

    public static Letterbox For(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / (float)LogicalWidth, windowHeight / (float)LogicalHeight);
        if (scale <= 0) scale = 1e-3f;
        return new((windowWidth - LogicalWidth * scale) / 2, (windowHeight - LogicalHeight * scale) / 2, scale);
    }

    public float Width => LogicalWidth * Scale;
    public float Height => LogicalHeight * Scale;

    public bool Contains(Vector2 window) =>
        window.X >= OffsetX && window.X < OffsetX + Width && window.Y >= OffsetY && window.Y < OffsetY + Height;

    /// <summary>Window pixel → logical pixel (y up), clamped to the logical screen.</summary>
    public Vector2 ToLogical(Vector2 window)
    {
        var x = (window.X - OffsetX) / Scale;
        var yDown = (window.Y - OffsetY) / Scale;
        return new(Math.Clamp(x, 0, LogicalWidth), Math.Clamp(LogicalHeight - yDown, 0, LogicalHeight));
    }
}
