/*
 * Checks which object receives pointer events, and in what order, when presses, moves and releases
 * are fed into a UI world. Probes on the objects write "name:event" into one shared journal, and
 * each test compares the whole journal, so an extra or misplaced event fails too. Targets are
 * found among overlay, camera and world canvases and 2D colliders; masks, filters and overlays can
 * withhold a hit. Positions are screen pixels with y up, given as offsets from the centre.
 */
using System.Numerics;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.Engine.Tests.UI;

[Collection("engine")]
public sealed class PointerTests : IDisposable
{
    readonly UiWorld _w = new();
    readonly List<string> _journal = [];

    public void Dispose() => _w.Dispose();

    static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// The image makes the box hittable, and the probe logs down, up, click and drag under the
    /// object's name.
    /// </summary>
    SceneObject Probe(string name, SceneObject parent, float x, float y, float w, float h)
    {
        var o = UiWorld.ImageBox(name, parent, x, y, w, h);
        o.AddComponent<PointerProbe>(p => p.Journal = _journal);
        return o;
    }

    [Fact]
    public void The_up_goes_to_the_pressed_object_and_the_click_needs_the_up_over_it()
    {
        var canvas = _w.Canvas();
        Probe("A", canvas, -200, 0, 100, 100);
        Probe("B", canvas, 200, 0, 100, 100);

        _w.Press(Centre + new Vector2(-200, 0));
        _w.Release(Centre + new Vector2(200, 0));
        // B gets nothing, not even an up, since the press began on A.
        Assert.Equal(["A:down", "A:up"], _journal);

        _journal.Clear();
        _w.Tap(Centre + new Vector2(200, 0));
        Assert.Equal(["B:down", "B:up", "B:click"], _journal);
    }

    /// <summary>
    /// The limit itself still counts as a tap: 10 clicks, 10.5 drags. Passing it sends begin-drag
    /// and the first drag in the same move, and on release the up comes before end-drag.
    /// </summary>
    [Theory]
    [InlineData(10f, false)]
    [InlineData(10.5f, true)]
    public void A_drag_past_ten_pixels_goes_to_the_drag_handler_and_cancels_the_click(float distance, bool drags)
    {
        var canvas = _w.Canvas();
        Probe("A", canvas, 0, 0, 300, 300);

        _w.Press(Centre);
        _w.MoveTo(Centre + new Vector2(distance, 0));
        _w.Release();

        string[] expected = drags
            ? ["A:down", "A:begin-drag", "A:drag", "A:up", "A:end-drag"]
            : ["A:down", "A:up", "A:click"];
        Assert.Equal(expected, _journal);
    }

    [Fact]
    public void A_drag_taken_by_a_parent_ends_the_press_of_the_child_without_a_click()
    {
        var canvas = _w.Canvas();
        var list = Probe("List", canvas, 0, 0, 600, 600);
        // TapProbe takes no drags, so the drag goes up to the list, the nearest ancestor that
        // does.
        var cell = UiWorld.ImageBox("Cell", list, 0, 0, 200, 200);
        cell.AddComponent<TapProbe>(p => p.Journal = _journal);

        _w.Press(Centre);
        // The first move is past the threshold: the cell gets its up here rather than on release,
        // and then the list begins to drag. The second move adds one more drag.
        _w.MoveTo(Centre + new Vector2(0, 40));
        _w.MoveTo(Centre + new Vector2(0, 60));
        _w.Release();

        Assert.Equal(["Cell:down", "Cell:up", "List:begin-drag", "List:drag", "List:drag", "List:end-drag"], _journal);
    }

    [Fact]
    public void Without_a_drag_handler_moving_does_not_cancel_the_click()
    {
        var canvas = _w.Canvas();
        var o = UiWorld.ImageBox("Tap", canvas, 0, 0, 300, 300);
        o.AddComponent<TapProbe>(p => p.Journal = _journal);
        _w.Press(Centre);
        // 50 is past the drag threshold but still inside the box, which reaches 150 from its
        // centre.
        _w.MoveTo(Centre + new Vector2(50, 0));
        _w.Release();
        Assert.Equal(["Tap:down", "Tap:up", "Tap:click"], _journal);
    }

    [Fact]
    public void Events_bubble_from_a_plain_graphic_to_the_nearest_ancestor_with_a_handler()
    {
        var canvas = _w.Canvas();
        var outer = Probe("Outer", canvas, 0, 0, 400, 400);
        var inner = Probe("Inner", outer, 0, 0, 200, 200);
        // The icon is the topmost graphic at the centre but has no handler. Its parent Inner takes
        // the events, and they stop there, so Outer logs nothing.
        UiWorld.ImageBox("Icon", inner, 0, 0, 50, 50);

        _w.Tap(Centre);
        Assert.Equal(["Inner:down", "Inner:up", "Inner:click"], _journal);
    }

    [Fact]
    public void The_topmost_graphic_blocks_what_lies_under_it()
    {
        var back = _w.Canvas("Back", order: 0);
        Probe("Under", back, 0, 0, 400, 400);
        var front = _w.Canvas("Popup", order: 5);
        // The fader has no handler, yet it swallows the tap: events go up its own ancestors, not
        // through to the canvas below.
        UiWorld.ImageBox("Fader", front, 0, 0, 2000, 2000);

        _w.Tap(Centre);
        Assert.Empty(_journal);

        front.Transform.GetChild(0).Object.GetComponent<Image>()!.RaycastTarget = false;
        _w.Tap(Centre);
        Assert.Equal(["Under:down", "Under:up", "Under:click"], _journal);
    }

    [Fact]
    public void Hit_queries_report_the_topmost_object_and_where_a_control_is_on_screen()
    {
        var canvas = _w.Canvas();
        var panel = UiWorld.ImageBox("Panel", canvas, 100, 200, 300, 300);
        var icon = UiWorld.ImageBox("Icon", panel, 50, 0, 40, 40);
        // Child offsets add up: 100 + 50 across and 200 + 0 up.
        Assert.Equal(Centre + new Vector2(150, 200), PointerHits.ScreenCenter(icon));
        Assert.Same(icon, PointerHits.At(PointerHits.ScreenCenter(icon)));
        // The panel covers -50 to 250 across and 50 to 350 up from the centre. The offset (0, 200)
        // lies in it but left of the icon, which starts at 130. The centre itself is below the
        // panel, and the bare canvas does not count as a hit.
        Assert.Same(panel, PointerHits.At(Centre + new Vector2(0, 200)));
        Assert.Null(PointerHits.At(Centre));
    }

    [Fact]
    public void Later_siblings_are_on_top_and_a_hidden_one_lets_hits_through()
    {
        var canvas = _w.Canvas();
        Probe("First", canvas, 0, 0, 200, 200);
        var second = Probe("Second", canvas, 0, 0, 200, 200);

        _w.Tap(Centre);
        Assert.Equal(["Second:down", "Second:up", "Second:click"], _journal);

        _journal.Clear();
        second.SetActive(false);
        _w.Tap(Centre);
        Assert.Equal(["First:down", "First:up", "First:click"], _journal);
    }

    [Theory]
    [InlineData("Enemies", "UI", "Panel")]
    [InlineData("Popups", "UI", "Ship")]
    public void World_colliders_and_camera_canvases_share_one_order(string shipLayer, string canvasLayer, string expectedTarget)
    {
        // Later names lie on top. A ship in Enemies is under the UI canvas and loses the tap to
        // the panel; in Popups it is above and wins. The ship's layer is set on its sprite
        // renderer, while the collider gives it a shape to hit.
        SortingLayers.Define("Background", "Default", "Enemies", "UI", "Popups");
        var cam = new SceneObject("Camera") { Tag = Camera.MainTag };
        cam.AddComponent<Camera>();
        var ship = new SceneObject("Ship");
        ship.AddComponent<SpriteRenderer>(r => { r.Sprite = new Sprite("ship", 100, 100); r.SortingLayer = shipLayer; });
        ship.AddComponent<CircleCollider2D>();
        ship.AddComponent<TapProbe>(p => p.Journal = _journal);
        var canvas = _w.Canvas("Hud", CanvasMode.ScreenCamera, layer: canvasLayer);
        var panel = UiWorld.ImageBox("Panel", canvas, 0, 0, 300, 300);
        panel.AddComponent<TapProbe>(p => p.Journal = _journal);

        _w.Tap(Centre);
        Assert.Equal([$"{expectedTarget}:down", $"{expectedTarget}:up", $"{expectedTarget}:click"], _journal);
    }

    [Fact]
    public void A_world_canvas_takes_hits_through_the_camera()
    {
        new SceneObject("Camera").AddComponent<Camera>();
        var canvas = _w.Canvas("Sign", CanvasMode.World);
        canvas.Rect!.SizeDelta = new Vector2(100, 100);
        // 100 units at scale 0.01 make the sign 1 world unit wide. The camera shows 192 pixels per
        // unit, so its centre lies 384 pixels right of the middle and its edge 96 further: 100
        // misses and 80 hits.
        canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        canvas.Transform.Position = new Vector3(2, 0, 0);
        Probe("Plate", canvas, 0, 0, 100, 100);

        _w.Tap(Centre + new Vector2(384 + 100, 0));
        Assert.Empty(_journal);
        _w.Tap(Centre + new Vector2(384 + 80, 0));
        Assert.Equal(["Plate:down", "Plate:up", "Plate:click"], _journal);
    }

    [Fact]
    public void A_world_collider_takes_the_hit_where_no_graphic_is()
    {
        var cam = new SceneObject("Camera");
        cam.AddComponent<Camera>();
        var marker = new SceneObject("Marker");
        marker.Transform.Position = new Vector3(1, 2, 0);
        marker.AddComponent<CircleCollider2D>();
        marker.AddComponent<TapProbe>(p => p.Journal = _journal);
        // An empty canvas is present to show that it does not block the collider behind it. At 192
        // pixels per unit, the marker at (1, 2) appears at (192, 384) from the centre.
        _w.Canvas();

        _w.Tap(Centre + new Vector2(192, 384));
        Assert.Equal(["Marker:down", "Marker:up", "Marker:click"], _journal);
    }

    [Fact]
    public void A_hit_filter_lets_a_round_control_reject_its_corners()
    {
        var canvas = _w.Canvas();
        var round = Probe("Round", canvas, 0, 0, 200, 200);
        round.AddComponent<RoundFilter>();

        // Both points are inside the 200 × 200 square. (95, 95) is about 134 from the centre,
        // beyond the radius of 100, while (50, 50) is about 71 away.
        _w.Tap(Centre + new Vector2(95, 95));
        Assert.Empty(_journal);
        _w.Tap(Centre + new Vector2(50, 50));
        Assert.Equal(["Round:down", "Round:up", "Round:click"], _journal);
    }

    /// <summary>
    /// Accepts points within half the rect's width of the local origin. When the screen point
    /// cannot be converted, the &amp;&amp; makes it a miss without reading the length.
    /// </summary>
    sealed class RoundFilter : Script, IHitTestFilter
    {
        public bool IsHit(Vector2 screenPoint, Camera? camera) =>
            Object.Rect!.ScreenPointToLocalPoint(screenPoint, camera, out var local) && local.Length() <= Object.Rect.Size.X / 2;
    }

    [Fact]
    public void A_mask_stops_hits_outside_its_rect()
    {
        var canvas = _w.Canvas();
        var viewport = UiWorld.Box("Viewport", canvas, 0, 0, 200, 200);
        viewport.AddComponent<RectMask>();
        // The row covers 30 to 130 above the centre, but the viewport ends at 100. So 120 is on
        // the row yet masked, and 50 is inside both.
        Probe("Row", viewport, 0, 80, 200, 100);

        _w.Tap(Centre + new Vector2(0, 120));
        Assert.Empty(_journal);
        _w.Tap(Centre + new Vector2(0, 50));
        Assert.Equal(["Row:down", "Row:up", "Row:click"], _journal);
    }

    [Fact]
    public void While_an_overlay_holds_the_pointer_nothing_is_sent_and_a_press_ends_without_a_click()
    {
        var canvas = _w.Canvas();
        Probe("A", canvas, 0, 0, 200, 200);

        var overlay = new CapturingOverlay();
        _w.Press(Centre);
        // Added between press and release, so A is left with an open press. It still gets its up,
        // which keeps it from staying pressed, but no click, and the tap after that sends nothing
        // at all.
        _w.Engine.Overlays.Add(overlay);
        _w.Release();
        _w.Tap(Centre);
        Assert.Equal(["A:down", "A:up"], _journal);

        overlay.CapturesPointer = false;
        _w.Tap(Centre);
        Assert.Equal(["A:down", "A:up", "A:down", "A:up", "A:click"], _journal);
    }

    /// <summary>
    /// Starts out holding the pointer, and the test switches that off to let events through again.
    /// It does no work per frame and draws nothing.
    /// </summary>
    sealed class CapturingOverlay : Orvane.Engine.Platform.IFrameOverlay
    {
        public bool CapturesPointer { get; set; } = true;
        public void Tick(float unscaledDelta) { }
        public void Draw(DrawList list) { }
    }

    [Fact]
    public void Enter_and_exit_follow_the_pointer_across_nested_objects()
    {
        var canvas = _w.Canvas();
        var outer = UiWorld.ImageBox("Outer", canvas, 0, 0, 400, 400);
        outer.AddComponent<HoverProbe>(p => p.Journal = _journal);
        var inner = UiWorld.ImageBox("Inner", outer, 0, 0, 100, 100);
        inner.AddComponent<HoverProbe>(p => p.Journal = _journal);

        // 150 from the centre is inside Outer, which reaches 200, but outside Inner, which reaches
        // 50. Going on to Inner sends Outer no exit, because the pointer is still within its
        // child, and coming back sends no second enter.
        _w.MoveTo(Centre + new Vector2(150, 0));
        _w.MoveTo(Centre);
        _w.MoveTo(Centre + new Vector2(150, 0));
        _w.MoveTo(Centre + new Vector2(500, 0));
        Assert.Equal(["Outer:enter", "Inner:enter", "Inner:exit", "Outer:exit"], _journal);
    }

    sealed class HoverProbe : Script, IPointerEnterHandler, IPointerExitHandler
    {
        /// <summary>
        /// Replaced by the shared journal in the setup callback, so the entries of both probes land
        /// in one list in the order they happen.
        /// </summary>
        public List<string> Journal = [];
        public void OnPointerEnter(PointerEvent e) => Journal.Add($"{Object.Name}:enter");
        public void OnPointerExit(PointerEvent e) => Journal.Add($"{Object.Name}:exit");
    }
}
