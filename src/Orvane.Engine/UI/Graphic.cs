using System.Numerics;
using Orvane.Engine.Rendering;

namespace Orvane.Engine.UI;

/// <summary>
/// Something drawn inside a canvas, filling its rect transform. The drawn colour is <see cref="Color"/> times the
/// widget state tint (pressed, disabled) times the material colour; canvas groups above multiply the alpha.
/// </summary>
public abstract class Graphic : Behaviour, IHasColor
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointer hits land on this graphic (and block what lies under it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public Material? Material { get; set; }

    /// <summary>Set by a selectable that drives this graphic; kept apart from <see cref="Color"/> so fades still work.</summary>
    internal Color StateTint { get; set; } = Color.White;

    public RectTransform RectTransform =>
        Object.Rect ?? throw new InvalidOperationException($"'{Object.Name}' has a {GetType().Name} but no rect transform");

    internal Color DrawColor(float alpha)
    {
        var c = Color * StateTint;
        if (Material is { } m) c *= m.Color;
        return alpha >= 1f ? c : c with { A = c.A * alpha };
    }

    internal abstract void Draw(DrawList list, in Projection projection, float alpha);

    /// <summary>Whether a screen point falls inside the rect.</summary>
    internal bool Contains(Vector2 screen, in Projection projection)
    {
        if (Object.Rect is not { } rt) return false;
        return projection.ToLocal(rt.LocalToWorld, screen, out var local) && rt.LocalRect.Contains(local);
    }

    /// <summary>Size the content would like (sprite or text), for layout groups and size fitters.</summary>
    internal virtual float PreferredSize(Axis axis) => 0;

    /// <summary>Screen pixels per local unit along the rect's x axis, and its on-screen angle in degrees.</summary>
    internal static (float Scale, float Degrees) ScreenScale(in Matrix4x4 m, in Projection projection)
    {
        var o = projection.ToScreen(m, 0, 0);
        var x = projection.ToScreen(m, 1, 0) - o;
        return (x.Length(), MathF.Atan2(x.Y, x.X) * 180f / MathF.PI);
    }
}
