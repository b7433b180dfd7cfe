/*
 * Checks how an orthographic camera maps world points to the screen and back, how the main camera
 * is chosen, and when a renderer gets a material of its own. Each test builds its scene in a fresh
 * UiWorld, which is disposed afterwards.
 */
using System.Numerics;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tests.UI;

namespace Orvane.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class CameraTests : IDisposable
{
    readonly UiWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The screen is 1080 by 1920 and the size is half the view height in units, so size 5 gives
    /// 960 / 5 = 192 pixels per unit. The point (1, 2) lands at 540 + 192 = 732 and 960 + 384 =
    /// 1344, with y pointing up.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0f, 0f, 0f, 540f, 960f)]
    [InlineData(5f, 0f, 0f, 1f, 2f, 732f, 1344f)]
    [InlineData(5.72f, 0f, 0f, 0f, -5.72f, 540f, 0f)]
    [InlineData(5f, 3f, -1f, 3f, 4f, 540f, 1920f)]
    public void World_points_project_to_logical_pixels_and_back(float size, float camX, float camY, float x, float y, float sx, float sy)
    {
        var o = new SceneObject("Camera");
        o.Transform.Position = new Vector3(camX, camY, -10);
        var cam = o.AddComponent<Camera>(c => c.OrthographicSize = size);

        var screen = cam.WorldToScreenPoint(new Vector3(x, y, 0));
        Assert.Equal(sx, screen.X, 2);
        Assert.Equal(sy, screen.Y, 2);
        // Screen z is the distance in front of the camera, and the way back needs it to find the
        // right depth.
        Assert.Equal(10, screen.Z, 4);

        var back = cam.ScreenToWorldPoint(new Vector3(sx, sy, 10));
        Assert.Equal(x, back.X, 3);
        Assert.Equal(y, back.Y, 3);
        Assert.Equal(0, back.Z, 4);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_else_the_first_enabled()
    {
        Assert.Null(Camera.Main);
        var a = new SceneObject("A").AddComponent<Camera>();
        var b = new SceneObject("B") { Tag = Camera.MainTag }.AddComponent<Camera>();
        Assert.Same(b, Camera.Main);
        b.Enabled = false;
        Assert.Same(a, Camera.Main);
    }

    [Fact]
    public void A_renderer_material_is_copied_on_first_use_and_the_shared_one_stays()
    {
        var shared = new Material("shield");
        shared.SetColor("_GlowColor", Color.Hex(0xff0000));
        var r1 = new SceneObject("A").AddComponent<SpriteRenderer>(r => r.SharedMaterial = shared);
        var r2 = new SceneObject("B").AddComponent<SpriteRenderer>(r => r.SharedMaterial = shared);

        var own = r1.Material;
        own.SetColor("_GlowColor", Color.Hex(0x00ff00));
        Assert.Same(own, r1.Material);
        Assert.Equal(Color.Hex(0xff0000), shared.GetColor("_GlowColor"));
        Assert.Same(shared, r2.SharedMaterial);
        // After the first use of Material, SharedMaterial on that renderer also returns its own
        // copy.
        Assert.Equal(Color.Hex(0x00ff00), r1.SharedMaterial!.GetColor("_GlowColor"));
    }
}
