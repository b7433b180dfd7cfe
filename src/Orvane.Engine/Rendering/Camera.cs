using System.Numerics;

namespace Orvane.Engine.Rendering;

/// <summary>
/// An orthographic camera looking down −z at the world plane. <see cref="OrthographicSize"/> is half the logical
/// screen height in world units, so at size 5 one unit is 192 px; the camera's position is the screen centre.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    /// <summary>The projection used when a scene has no camera (size 5 at the origin).</summary>
    internal static readonly Projection DefaultProjection = new(Vector2.Zero, Screen.Height / 2f / 5f);

    public float OrthographicSize { get; set; } = 5f;
    public Color Background { get; set; } = Color.Black;

    /// <summary>The first enabled camera tagged <c>MainCamera</c>, else the first enabled camera.</summary>
    public static Camera? Main => GameEngine.Current?.Render.MainCamera;

    /// <summary>Logical pixels per world unit.</summary>
    public float PixelsPerUnit => Screen.Height / 2f / OrthographicSize;

    public Projection Projection
    {
        get
        {
            var p = Transform.Position;
            return new Projection(new Vector2(p.X, p.Y), PixelsPerUnit);
        }
    }

    /// <summary>World → logical screen pixels (y up); z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var s = Projection.ToScreen(world);
        return new Vector3(s.X, s.Y, world.Z - Transform.Position.Z);
    }

    /// <summary>Logical screen pixels → world; z of the result is the camera's z plus the given distance.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var w = Projection.ToWorld(new Vector2(screen.X, screen.Y));
        return new Vector3(w.X, w.Y, Transform.Position.Z + screen.Z);
    }

    internal override void RunEnable()
    {
        base.RunEnable();
        GameEngine.Current?.Render.Cameras.Add(this);
    }

    internal override void RunDisable()
    {
        GameEngine.Current?.Render.Cameras.Remove(this);
        base.RunDisable();
    }
}
