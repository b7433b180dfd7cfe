/*
 * Checks how anchors, pivot, size and anchored position turn into screen rectangles, and how they
 * react to resizing, re-parenting and writes from outside. Each test builds a small tree under a
 * screen canvas from its own UiWorld, sets layout properties, then compares pixel values worked
 * out by hand, often through AssertRect. The numbers assume a 1080 × 1920 screen with the origin
 * at the bottom left and y growing upwards, so a centred child of the canvas sits at (540, 960).
 * xUnit makes a new instance for each test case, and Dispose shuts that instance's engine down.
 */
using System.Numerics;
using Orvane.Engine.UI;

namespace Orvane.Engine.Tests.UI;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters because scene objects are
/// created here without naming the engine they belong to.
/// </summary>
[Collection("engine")]
public sealed class RectTransformTests : IDisposable
{
    readonly UiWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Size is the anchor span times the parent size plus sizeDelta, and the pivot lands on the
    /// anchor point plus anchoredPosition. In the fifth row the width is 1080 - 100 = 980, leaving
    /// 50 on each side; in the third the pivot is the top right corner, so x = 1080 - 10 - 200 =
    /// 870.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Layouts => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta → rect in screen pixels (x, y, w, h)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100), new Rect(440, 910, 200, 100) },
        { new(0, 0), new(0, 0), new(0, 0), new(10, 20), new(200, 100), new Rect(10, 20, 200, 100) },
        { new(1, 1), new(1, 1), new(1, 1), new(-10, -20), new(200, 100), new Rect(870, 1800, 200, 100) },
        { new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 250), new Rect(0, 1670, 1080, 250) },
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.Zero, new(-100, -200), new Rect(50, 100, 980, 1720) },
        { new(0.5f, 0), new(0.5f, 0), new(0.5f, 0), new(0, 50), new(300, 80), new Rect(390, 50, 300, 80) },
    };

    [Theory, MemberData(nameof(Layouts))]
    public void Anchors_pivot_and_size_place_the_rect_on_the_screen(Vector2 min, Vector2 max, Vector2 pivot, Vector2 pos, Vector2 size, Rect expected)
    {
        var canvas = _w.Canvas();
        var o = new SceneObject("Box", canvas.Transform, rect: true);
        var rt = o.Rect!;
        rt.AnchorMin = min;
        rt.AnchorMax = max;
        rt.Pivot = pivot;
        rt.SizeDelta = size;
        rt.AnchoredPosition = pos;

        AssertRect(expected, rt.ScreenBounds());
        // Corner 0 supplies the left edge and corner 1 the top edge, so swapping these two would
        // fail even when the bounds are right.
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        Assert.Equal(expected.X, corners[0].X, 3);
        Assert.Equal(expected.Y + expected.Height, corners[1].Y, 3);
    }

    [Fact]
    public void A_resized_parent_stretches_and_re_places_its_children()
    {
        var canvas = _w.Canvas();
        var panel = UiWorld.Box("Panel", canvas, 0, 0, 400, 400);
        var fill = new SceneObject("Fill", panel.Transform, rect: true).Rect!;
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = Vector2.One;
        fill.SizeDelta = new Vector2(-20, -20);
        var corner = new SceneObject("Corner", panel.Transform, rect: true).Rect!;
        corner.AnchorMin = corner.AnchorMax = Vector2.One;
        corner.SizeDelta = new Vector2(10, 10);
        corner.AnchoredPosition = new Vector2(-5, -5);

        // The panel grows about its centre pivot, so it now spans x 240 to 840 while y stays at
        // 760 to 1160.
        panel.Rect!.SetSize(Axis.Horizontal, 600);

        Assert.Equal(new Vector2(580, 380), fill.Size);
        AssertRect(new Rect(240 + 10, 760 + 10, 580, 380), fill.ScreenBounds());
        // The corner child's centre is 5 px in from the panel's top right at (840, 1160), so its
        // 10 px box starts at (830, 1150) and ends flush with the panel.
        AssertRect(new Rect(840 - 10, 1160 - 10, 10, 10), corner.ScreenBounds());
        Assert.Equal(new Vector2(-5, -5), corner.AnchoredPosition);
    }

    [Fact]
    public void A_local_position_written_from_outside_reads_back_as_the_anchored_position()
    {
        var canvas = _w.Canvas();
        var box = UiWorld.Box("Box", canvas, 0, 0, 100, 100);
        // Centred anchors and a centred parent pivot give local and anchored position the same
        // origin, so the values carry over unchanged.
        box.Transform.LocalPosition = new Vector3(30, -40, 0);
        Assert.Equal(new Vector2(30, -40), box.Rect!.AnchoredPosition);

        box.Transform.Position = new Vector3(100, 200, 0);
        Assert.Equal(new Vector2(100 - 540, 200 - 960), box.Rect.AnchoredPosition);
    }

    [Fact]
    public void Re_parenting_keeps_either_the_anchored_position_or_the_world_position()
    {
        var canvas = _w.Canvas();
        var left = UiWorld.Box("Left", canvas, -300, 0, 200, 200);
        var right = UiWorld.Box("Right", canvas, 300, 0, 200, 200);
        var a = UiWorld.Box("A", left, 10, 10, 50, 50);
        var b = UiWorld.Box("B", left, 10, 10, 50, 50);

        // Left is centred at x = 240 and Right at x = 840. Keeping the offset moves A to 840 + 10
        // = 850; keeping the world position leaves B at 250 and rewrites its offset to 250 - 840 =
        // -590.
        a.Transform.SetParent(right.Transform, keepWorld: false);
        b.Transform.SetParent(right.Transform, keepWorld: true);

        Assert.Equal(new Vector2(10, 10), a.Rect!.AnchoredPosition);
        Assert.Equal(new Vector3(850, 970, 0), a.Transform.Position);
        Assert.Equal(new Vector3(250, 970, 0), b.Transform.Position);
        Assert.Equal(new Vector2(-590, 10), b.Rect!.AnchoredPosition);
    }

    [Fact]
    public void Screen_points_map_into_a_rotated_and_scaled_rect()
    {
        var canvas = _w.Canvas();
        var box = UiWorld.Box("Box", canvas, 0, 0, 100, 50);
        box.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        box.Transform.LocalScale = new Vector3(2, 2, 1);

        // The quarter turn points local +x up the screen and the scale doubles it, so 40 px above
        // the centre is 20 local units along x.
        Assert.True(box.Rect!.ScreenPointToLocalPoint(new Vector2(540, 960 + 40), null, out var local));
        Assert.Equal(20, local.X, 3);
        Assert.Equal(0, local.Y, 3);
        // On screen the box is 100 wide and 200 tall. Both probes would give the opposite answer
        // if the rotation were ignored, since the half extents would then be 100 and 50 instead of
        // 50 and 100.
        Assert.True(box.Rect.ContainsScreenPoint(new Vector2(540 + 40, 960 + 90)));
        Assert.False(box.Rect.ContainsScreenPoint(new Vector2(540 + 60, 960)));
    }

    [Fact]
    public void Sibling_order_follows_first_and_last_sibling_moves()
    {
        var canvas = _w.Canvas();
        var a = UiWorld.Box("A", canvas, 0, 0, 1, 1);
        var b = UiWorld.Box("B", canvas, 0, 0, 1, 1);
        var c = UiWorld.Box("C", canvas, 0, 0, 1, 1);
        // The order goes from A B C to C A B, then to C B A once A takes index 2 and B drops to 1.
        c.Transform.SetAsFirstSibling();
        a.Transform.SiblingIndex = 2;
        Assert.Equal(["C", "B", "A"], Enumerable.Range(0, 3).Select(i => canvas.Transform.GetChild(i).Object.Name));
        Assert.Equal(1, b.Transform.SiblingIndex);
    }

    [Fact]
    public void Offsets_set_margins_inside_stretched_anchors()
    {
        var canvas = _w.Canvas();
        var panel = new SceneObject("Panel", canvas.Transform, rect: true).Rect!;
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = Vector2.One;
        // The uneven pivot shows that offsets are measured from the anchors to the edges whatever
        // the pivot is. Setting OffsetMax must also leave the earlier OffsetMin intact, which the
        // read-backs check.
        panel.Pivot = new Vector2(0.3f, 0.8f);
        panel.OffsetMin = new Vector2(20, 250);
        panel.OffsetMax = new Vector2(-40, -100);

        AssertRect(new Rect(20, 250, 1020, 1570), panel.ScreenBounds());
        Assert.Equal(new Vector2(20, 250), panel.OffsetMin);
        Assert.Equal(new Vector2(-40, -100), panel.OffsetMax);
    }

    [Fact]
    public void Children_built_under_a_screen_canvas_see_the_full_screen_while_the_template_builds()
    {
        var width = 0f;
        var template = new Template("Hud", () =>
        {
            var canvas = new SceneObject("Canvas", rect: true);
            canvas.AddComponent<Canvas>(c => c.Mode = CanvasMode.ScreenOverlay);
            var bar = new SceneObject("TopBar", canvas.Transform, rect: true).Rect!;
            bar.AnchorMin = new Vector2(0, 1);
            bar.AnchorMax = Vector2.One;
            bar.SizeDelta = new Vector2(0, 250);
            // Read before the canvas is even returned, so the canvas must take the screen size as
            // soon as its component is added, not on a later frame.
            width = bar.Size.X;
            return canvas;
        });
        EngineObject.Instantiate(template);
        Assert.Equal(1080, width);
    }

    static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
