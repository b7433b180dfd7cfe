using System.Numerics;
using Orvane.Engine.UI;

namespace Orvane.Engine.Rendering;

/// <summary>
/// World plane → logical screen pixels: <c>screen = (world − Center) × Scale + screen centre</c>, z dropped.
/// Screen canvases use the identity (their world units are pixels); the world goes through the camera.
/// </summary>
public readonly struct Projection(Vector2 center, float scale)
{
    public static readonly Vector2 ScreenCenter = new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>One unit is one logical pixel.</summary>
    public static readonly Projection Identity = new(ScreenCenter, 1f);

    public Vector2 Center { get; } = center;
    public float Scale { get; } = scale;

    public Vector2 ToScreen(Vector3 world) => (new Vector2(world.X, world.Y) - Center) * Scale + ScreenCenter;

    public Vector2 ToWorld(Vector2 screen) => (screen - ScreenCenter) / Scale + Center;

    /// <summary>A point of a transform's local plane on screen.</summary>
    public Vector2 ToScreen(in Matrix4x4 localToWorld, float x, float y) =>
        ToScreen(Vector3.Transform(new Vector3(x, y, 0), localToWorld));

    /// <summary>Inverts the z-dropped mapping of a local plane; false when it is seen edge-on.</summary>
    public bool ToLocal(in Matrix4x4 m, Vector2 screen, out Vector2 local)
    {
        var a = m.M11 * Scale;
        var b = m.M21 * Scale;
        var c = m.M12 * Scale;
        var d = m.M22 * Scale;
        var origin = ToScreen(m.Translation);
        var det = a * d - b * c;
        if (MathF.Abs(det) < 1e-9f)
        {
            local = default;
            return false;
        }
        var p = screen - origin;
        local = new Vector2((d * p.X - b * p.Y) / det, (a * p.Y - c * p.X) / det);
        return true;
    }

    /// <summary>The axis-aligned screen box of a local rectangle.</summary>
    public Rect Bounds(in Matrix4x4 m, Rect r)
    {
        var p0 = ToScreen(m, r.X, r.Y);
        var p1 = ToScreen(m, r.X + r.Width, r.Y);
        var p2 = ToScreen(m, r.X + r.Width, r.Y + r.Height);
        var p3 = ToScreen(m, r.X, r.Y + r.Height);
        var min = Vector2.Min(Vector2.Min(p0, p1), Vector2.Min(p2, p3));
        var max = Vector2.Max(Vector2.Max(p0, p1), Vector2.Max(p2, p3));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The mapping for a UI element: pixels under a screen canvas, else through the camera.</summary>
    internal static Projection For(RectTransform rt, Camera? camera)
    {
        var canvas = rt.Object.GetComponentInParent<Canvas>();
        if (canvas is not null) canvas = canvas.RootCanvas;
        if (canvas is not null && canvas.Mode != CanvasMode.World) return Identity;
        return (camera ?? canvas?.WorldCamera ?? Camera.Main)?.Projection ?? Camera.DefaultProjection;
    }
}
