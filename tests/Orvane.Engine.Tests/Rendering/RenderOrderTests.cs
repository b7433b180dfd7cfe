/*
 * Checks the order and the geometry of the draw commands that UiWorld.Build produces from sprites,
 * canvases, masks and text. The helpers give each sprite the name of its object, so a test can
 * compare the drawing order as a list of names, back to front. Tests that use sorting layers
 * define them first, and pixel values rest on a 1080 by 1920 screen with 192 pixels per unit.
 */
using System.Numerics;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tests.UI;
using Orvane.Engine.UI;

namespace Orvane.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class RenderOrderTests : IDisposable
{
    readonly UiWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Listed from back to front: a later name is drawn over an earlier one.
    /// </summary>
    static readonly string[] GameLayers =
        ["Background", "Environment", "Default", "Enemies", "Player", "Bullets", "FX", "UI", "Popups", "Tutorial", "Shutter"];

    SceneObject Sprite(string name, string layer, int order = 0, float z = 0)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(0, 0, z);
        o.AddComponent<SpriteRenderer>(r => { r.Sprite = new Sprite(name, 10, 10); r.SortingLayer = layer; r.SortingOrder = order; });
        return o;
    }

    /// <summary>
    /// The canvas takes the mode, layer and order, while the image inside it only supplies the name
    /// that shows up in the list.
    /// </summary>
    void CanvasWithImage(string name, CanvasMode mode, string layer, int order = 0)
    {
        var c = _w.Canvas(name + "Canvas", mode, order, layer);
        var img = UiWorld.ImageBox(name, c, 0, 0, 10, 10);
        img.GetComponent<Image>()!.Sprite = new Sprite(name, 10, 10);
    }

    /// <summary>
    /// Keeps only quads, so text, strips and clip commands do not appear in the compared order.
    /// </summary>
    IEnumerable<string> DrawnSprites() =>
        _w.Build().Commands.Where(c => c.Kind == DrawKind.Quad).Select(c => c.Sprite!.Name);

    [Fact]
    public void World_renderers_and_camera_canvases_sort_by_layer_order_depth_and_creation_with_overlays_last()
    {
        SortingLayers.Define(GameLayers);
        // The objects are created out of drawing order, so creation order alone cannot give the
        // expected list.
        CanvasWithImage("overlay-top", CanvasMode.ScreenOverlay, "Default", order: 10);
        CanvasWithImage("overlay", CanvasMode.ScreenOverlay, "Default");
        Sprite("bullet", "Bullets");
        Sprite("enemy-late", "Enemies");
        Sprite("enemy-near", "Enemies", z: -1);
        Sprite("enemy-far", "Enemies", z: 2);
        Sprite("enemy-front", "Enemies", order: 3);
        CanvasWithImage("hud", CanvasMode.ScreenCamera, "UI");
        CanvasWithImage("popup", CanvasMode.ScreenCamera, "Popups");
        Sprite("shutter", "Shutter");
        Sprite("stars", "Background");
        Sprite("unknown-layer", "NoSuchLayer");

        // The unknown layer counts as Default and so comes after Background. Among the enemies the
        // order value decides first, then depth with the larger z behind: z 2, 0, -1, and last the
        // one with order 3. Overlays follow everything else, sorted by their own order, even
        // though their layer is Default.
        Assert.Equal(
            ["stars", "unknown-layer", "enemy-far", "enemy-late", "enemy-near", "enemy-front", "bullet", "hud", "popup", "shutter", "overlay", "overlay-top"],
            DrawnSprites());
    }

    [Fact]
    public void A_canvas_draws_in_hierarchy_order_and_a_nested_sorting_canvas_on_its_own()
    {
        SortingLayers.Define(GameLayers);
        var canvas = _w.Canvas("Main", CanvasMode.ScreenCamera, layer: "UI");
        var panel = UiWorld.ImageBox("panel", canvas, 0, 0, 10, 10);
        UiWorld.ImageBox("icon", panel, 0, 0, 10, 10);
        UiWorld.ImageBox("frame", canvas, 0, 0, 10, 10);
        var popup = UiWorld.ImageBox("popup", panel, 0, 0, 10, 10);
        // With its own sorting the popup leaves the UI layer for Popups and takes its child button
        // along.
        popup.AddComponent<Canvas>(c => { c.OverrideSorting = true; c.SortingLayer = "Popups"; });
        UiWorld.ImageBox("popup-button", popup, 0, 0, 10, 10);
        // Moving the panel behind its sibling in the hierarchy takes its children along, so the
        // frame is drawn first and the panel and icon cover it.
        panel.Transform.SetAsLastSibling();
        foreach (var img in canvas.GetComponentsInChildren<Image>()) img.Sprite = new Sprite(img.Object.Name, 1, 1);
        Sprite("fx", "FX");

        Assert.Equal(["fx", "frame", "panel", "icon", "popup", "popup-button"], DrawnSprites());
    }

    [Fact]
    public void The_background_comes_from_the_main_camera()
    {
        var other = new SceneObject("Other");
        other.AddComponent<Camera>(c => c.Background = Color.Hex(0x112233));
        var main = new SceneObject("Main") { Tag = Camera.MainTag };
        main.AddComponent<Camera>(c => c.Background = Color.Hex(0x445566));
        Assert.Equal(Color.Hex(0x445566), _w.Build().Background);
        // With the tagged camera inactive, the remaining camera supplies the background.
        main.SetActive(false);
        Assert.Equal(Color.Hex(0x112233), _w.Build().Background);
    }

    [Fact]
    public void A_sprite_is_sized_by_its_pixels_per_unit_and_projected_by_the_camera()
    {
        var cam = new SceneObject("Camera");
        cam.Transform.Position = new Vector3(1, 0, -10);
        cam.AddComponent<Camera>();
        var ship = new SceneObject("Ship");
        // The ship shares its x with the camera, so it is centred at 540, and its y of 1 puts it
        // 192 px above the middle.
        ship.Transform.Position = new Vector3(1, 1, 0);
        ship.Transform.LocalScale = new Vector3(2, 1, 1);
        ship.AddComponent<SpriteRenderer>(r => { r.Sprite = new Sprite("ship", 100, 50); r.FlipX = true; });

        var quad = _w.Build().Commands.Single(c => c.Kind == DrawKind.Quad);
        // 100 px at 100 ppu = 1 unit, scaled ×2 → 2 units = 384 px wide; 0.5 unit = 96 px tall; centre 192 px above the middle
        Assert.Equal(new Vector2(540 - 192, 960 + 192 - 48), quad.P0);
        Assert.Equal(new Vector2(540 + 192, 960 + 192 + 48), quad.P2);
        // Flipping swaps the left and right texture coordinates, so u runs from 1 to 0 while the
        // corner positions stay as they were.
        Assert.Equal(new Vector4(1, 0, 0, 1), quad.Uv);
    }

    /// <summary>
    /// The projected width is 192 × cos(yaw), which gives 96 at 60 degrees and 0 at 90. An
    /// orthographic view leaves the height alone.
    /// </summary>
    [Theory]
    [InlineData(0f, 192f)]
    [InlineData(60f, 96f)]
    [InlineData(90f, 0f)]
    public void A_sprite_turned_about_its_vertical_axis_foreshortens(float yaw, float width)
    {
        new SceneObject("Camera").AddComponent<Camera>();
        var side = new SceneObject("Side");
        side.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        side.AddComponent<SpriteRenderer>(r => r.Sprite = new Sprite("side", 100, 100));
        var quad = _w.Build().Commands.Single(c => c.Kind == DrawKind.Quad);
        Assert.Equal(width, MathF.Abs(quad.P1.X - quad.P0.X), 2);
        Assert.Equal(192, quad.P3.Y - quad.P0.Y, 2);
    }

    [Fact]
    public void A_mask_wraps_its_children_in_a_clip_of_its_screen_rect()
    {
        var canvas = _w.Canvas();
        var viewport = UiWorld.ImageBox("Viewport", canvas, 0, 0, 200, 300);
        viewport.AddComponent<RectMask>();
        UiWorld.ImageBox("Row", viewport, 0, 0, 200, 100);
        UiWorld.ImageBox("After", canvas, 0, 0, 10, 10);

        var commands = _w.Build().Commands;
        // The viewport's own image comes before the clip begins, only its child is inside, and the
        // clip is closed before the next sibling is drawn.
        Assert.Equal([DrawKind.Quad, DrawKind.PushClip, DrawKind.Quad, DrawKind.PopClip, DrawKind.Quad], commands.Select(c => c.Kind));
        // The rect is centred on the screen: 540 - 100 = 440 and 960 - 150 = 810.
        Assert.Equal(new Rect(440, 810, 200, 300), commands[1].Clip);
    }

    [Fact]
    public void A_world_canvas_goes_through_the_camera()
    {
        new SceneObject("Camera").AddComponent<Camera>();
        var canvas = _w.Canvas("WorldCanvas", CanvasMode.World);
        canvas.Rect!.SizeDelta = new Vector2(200, 100);
        canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        canvas.Transform.Position = new Vector3(2, 0, 0);
        var label = UiWorld.Box("Speech", canvas, 0, 0, 200, 100);
        label.AddComponent<Label>(l => { l.Text = "Hi"; l.FontSize = 50; });

        var text = _w.Build().Commands.Single(c => c.Kind == DrawKind.Text);
        // 50 units × 0.01 scale × 192 px per unit
        Assert.Equal(96, text.FontSize, 2);
        // The canvas centre, two units right of the middle, is at 540 + 384 = 924, and the text
        // starts 48 px to its left.
        Assert.Equal(540 + 384 - 0.5f * 96, text.P0.X, 2);
    }

    [Fact]
    public void Sorting_layers_are_indexed_back_to_front_with_default_always_present()
    {
        SortingLayers.Define("Background", "Enemies", "UI");
        // Default was not in the given list, so it is put at the front.
        Assert.Equal(["Default", "Background", "Enemies", "UI"], SortingLayers.Names);
        Assert.Equal(0, SortingLayers.IndexOf("NoSuchLayer"));
        Assert.Throws<ArgumentException>(() => SortingLayers.Define("UI", "FX", "UI"));
        // The duplicate name made Define throw, and the earlier layers must still be in force.
        Assert.Equal(3, SortingLayers.IndexOf("UI"));
    }
}
