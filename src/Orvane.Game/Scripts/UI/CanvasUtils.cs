using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace UI;

/// <summary>Conversions between world positions and canvas points.</summary>
public static class CanvasUtils
{
    /// <summary>
    /// The local point of the canvas's rect over a world position. A screen-overlay canvas is reached through the
    /// main camera; any other through <paramref name="camera"/>, else the canvas's own world camera.
    /// </summary>
    public static Vector2 WorldToCanvasPoint(Canvas canvas, Vector3 worldPosition, Camera? camera)
    {
        var rect = canvas.Object.Rect;
        if (rect is null) return Vector2.Zero;
        Vector2 local;
        if (canvas.Mode == CanvasMode.ScreenOverlay)
        {
            var screen = ToScreen(Camera.Main, worldPosition);
            rect.ScreenPointToLocalPoint(screen, null, out local);
            return local;
        }
        var cam = camera ?? canvas.WorldCamera;
        rect.ScreenPointToLocalPoint(ToScreen(cam, worldPosition), cam, out local);
        return local;
    }

    static Vector2 ToScreen(Camera? camera, Vector3 world)
    {
        if (camera is null) return new Vector2(world.X, world.Y);
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }
}
