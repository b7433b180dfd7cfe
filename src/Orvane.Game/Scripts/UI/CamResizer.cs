using Orvane.Engine;
using Orvane.Engine.Rendering;

namespace UI;

/// <summary>Picks the camera's size by the screen's shape, so tall phones see as much of the width as the others.</summary>
public sealed class CamResizer : Script
{
    public const float TallSize = 5f, VeryTallSize = 5.72f;

    public float _baseWidth;

    protected override void OnCreate()
    {
        if (GetComponent<Camera>() is { } camera)
            camera.OrthographicSize = SizeFor(Screen.Width, Screen.Height, camera.OrthographicSize);
    }

    /// <summary>The orthographic size for a screen of that many pixels; <paramref name="current"/> when its shape needs no change.</summary>
    public static float SizeFor(float width, float height, float current)
    {
        var r = height / width;
        if (r >= 1.8f) return VeryTallSize;
        if (r >= 1.55f) return TallSize;
        return current;
    }
}
