using System.Numerics;

namespace Orvane.Engine.UI;

/// <summary>
/// Stores the design resolution. The logical screen is fixed at 1080 × 1920 and letterboxed by the window, so the
/// scale is always 1.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public Vector2 ReferenceResolution { get; set; } = new(Screen.Width, Screen.Height);
    /// <summary>0 = match width, 1 = match height; kept for screens that adjust it.</summary>
    public float MatchWidthOrHeight { get; set; }
    public float ScaleFactor => 1f;
}
