/*
 * Drives a ScrollRect with a scripted finger and checks dragging, gliding, clipping and clicks on
 * the rows inside it. The constructor builds the same list for each test, and the row buttons
 * record their names in _clicks, so a test can tell a scroll from a tap. The viewport covers (340,
 * 760) to (740, 1160), and the content hangs from its top edge, so anchored y runs from 0 at the
 * top to 1000 - 400 = 600 at the end. The normalized position runs the other way, from 1 to 0.
 */
using System.Numerics;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.Engine.Tests.UI;

[Collection("engine")]
public sealed class ScrollRectTests : IDisposable
{
    readonly UiWorld _w = new();
    readonly ScrollRect _scroll;
    readonly RectTransform _content;
    readonly List<string> _clicks = [];

    static readonly Vector2 Centre = new(540, 960);

    /// <summary>A 400 × 400 viewport over a 1000 px tall list of ten 100 px buttons.</summary>
    public ScrollRectTests()
    {
        var canvas = _w.Canvas();
        var view = UiWorld.ImageBox("Viewport", canvas, 0, 0, 400, 400);
        view.AddComponent<RectMask>();
        var content = new SceneObject("Content", view.Transform, rect: true);
        _content = content.Rect!;
        _content.AnchorMin = new Vector2(0, 1);
        _content.AnchorMax = new Vector2(1, 1);
        _content.Pivot = new Vector2(0.5f, 1);
        _content.SizeDelta = new Vector2(0, 1000);
        // Rows are created with zero width, so the group has to stretch them across the content.
        content.AddComponent<VerticalLayoutGroup>(g => { g.ControlWidth = true; g.ExpandWidth = true; });
        for (var i = 0; i < 10; i++)
        {
            var row = UiWorld.ImageBox($"Row{i}", content, 0, 0, 0, 100);
            var name = row.Name;
            row.AddComponent<Button>().OnClick.AddListener(() => _clicks.Add(name));
        }
        _scroll = view.AddComponent<ScrollRect>(s => s.Content = _content);
    }

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Dragging_moves_the_content_within_its_ends_and_does_not_click_a_row()
    {
        Assert.Equal(1, _scroll.VerticalNormalizedPosition, 3);

        _w.Press(Centre);
        // This first move starts the drag, and content travel counts from here: 120 - 20 = 100 px,
        // or 1 - 100/600 in normalized terms.
        _w.MoveTo(Centre + new Vector2(0, 20));
        _w.MoveTo(Centre + new Vector2(0, 120));
        Assert.Equal(100, _content.AnchoredPosition.Y, 3);
        Assert.Equal(500f / 600f, _scroll.VerticalNormalizedPosition, 3);

        // Asks for 880 px of travel, which the end of the list cuts to 600.
        _w.MoveTo(Centre + new Vector2(0, 900));
        _w.Release();
        Assert.Equal(600, _content.AnchoredPosition.Y, 3);
        Assert.Equal(0, _scroll.VerticalNormalizedPosition, 3);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_flick_glides_on_after_release_slows_down_and_stops_at_the_end()
    {
        _w.Press(Centre);
        _w.MoveTo(Centre + new Vector2(0, 20));
        _w.MoveTo(Centre + new Vector2(0, 60));
        _w.MoveTo(Centre + new Vector2(0, 100));
        _w.Release();
        var atRelease = _content.AnchoredPosition.Y;
        _w.Frame();
        var glide = _content.AnchoredPosition.Y - atRelease;
        Assert.True(glide > 0);
        _w.Frame();
        // Total travel after two frames lies between one and two first steps, so the second step
        // neither reverses nor exceeds the first.
        Assert.InRange(_content.AnchoredPosition.Y - atRelease, glide, 2 * glide);

        for (var i = 0; i < 600; i++) _w.Frame();
        Assert.InRange(_content.AnchoredPosition.Y, 0, 600);
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
    }

    [Fact]
    public void A_tap_without_moving_clicks_the_row_under_the_finger_after_scrolling()
    {
        _scroll.VerticalNormalizedPosition = 0;
        // At the end of the list, y = 810 falls in the lowest 100 px band of the viewport, 760 to
        // 860, which holds the last row.
        _w.Tap(Centre + new Vector2(0, -150));
        Assert.Equal(["Row9"], _clicks);
    }

    [Fact]
    public void Rows_outside_the_viewport_are_clipped_and_cannot_be_pressed()
    {
        var commands = _w.Build().Commands;
        var push = commands.Single(c => c.Kind == DrawKind.PushClip);
        Assert.Equal(new Rect(340, 760, 400, 400), push.Clip);
        Assert.Equal(DrawKind.PopClip, commands[^1].Kind);
        // y = 710 lies below the viewport but inside the content, where Row4 would be hit if the
        // mask did not limit input.
        _w.Tap(Centre + new Vector2(0, -250));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_list_shorter_than_the_viewport_stays_at_the_top()
    {
        // The rising index relies on destroyed children keeping their places until the frame runs.
        // With immediate removal only six would be left when i reaches 7.
        for (var i = 3; i < 10; i++) EngineObject.Destroy(_content.GetChild(i).Object);
        _content.SizeDelta = new Vector2(0, 300);
        _w.Frame();
        _w.Press(Centre);
        _w.MoveTo(Centre + new Vector2(0, 50));
        _w.MoveTo(Centre + new Vector2(0, 150));
        _w.Release();
        Assert.Equal(0, _content.AnchoredPosition.Y, 3);
    }
}
