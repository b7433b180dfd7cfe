/*
 * Checks buttons and sliders through their public events, values and tints, with input coming from
 * UiWorld's scripted finger. MakeButton and MakeSlider each build a canvas with one widget centred
 * at (540, 960), so a tap on Centre hits the button. Tests add listeners that count or collect
 * calls, act by code or by pointer, then compare what was collected.
 */
using System.Numerics;
using Orvane.Engine.UI;

namespace Orvane.Engine.Tests.UI;

[Collection("engine")]
public sealed class WidgetTests : IDisposable
{
    readonly UiWorld _w = new();

    public void Dispose() => _w.Dispose();

    static readonly Vector2 Centre = new(540, 960);

    Button MakeButton()
    {
        var canvas = _w.Canvas();
        var o = UiWorld.ImageBox("Btn", canvas, 0, 0, 200, 100);
        return o.AddComponent<Button>();
    }

    [Fact]
    public void Each_added_click_listener_runs_even_when_it_is_the_same_one()
    {
        var button = MakeButton();
        var clicks = 0;
        void OnClick() => clicks++;
        button.OnClick.AddListener(OnClick);
        button.OnClick.AddListener(OnClick);

        _w.Tap(Centre);
        Assert.Equal(2, clicks);

        // A single removal drops both registrations: the next tap leaves the count at 2.
        button.OnClick.RemoveListener(OnClick);
        _w.Tap(Centre);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_run()
    {
        var button = MakeButton();
        var ran = false;
        // Registered first, so the second listener can run only if the exception is caught for
        // each listener separately.
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(() => ran = true);
        _w.Tap(Centre);
        Assert.True(ran);
        Assert.Contains(_w.Errors, e => e.Contains("boom"));
    }

    [Fact]
    public void A_button_that_is_not_interactable_is_dimmed_ignores_clicks_and_still_blocks()
    {
        var button = MakeButton();
        var image = button.GetComponent<Image>()!;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        button.Interactable = false;

        _w.Tap(Centre);
        Assert.Equal(0, clicks);
        Assert.Equal(ColorBlock.Default.Disabled, image.StateTint);
        // The state colour is kept in StateTint, so the image's own Color must survive disabling.
        Assert.Equal(Color.White, image.Color);

        button.Interactable = true;
        // Press and release are split to observe the pressed tint between them; the click arrives
        // only with the release.
        _w.Press(Centre);
        Assert.Equal(ColorBlock.Default.Pressed, image.StateTint);
        _w.Release();
        Assert.Equal(1, clicks);
        Assert.Equal(Color.White, image.StateTint);
    }

    [Fact]
    public void A_canvas_group_can_make_its_buttons_inert()
    {
        var button = MakeButton();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The group sits on the button's parent, the canvas object, so its setting has to reach
        // down to descendants.
        button.Object.Parent!.AddComponent<CanvasGroup>(g => g.Interactable = false);
        _w.Tap(Centre);
        Assert.Equal(0, clicks);
    }

    Slider MakeSlider(List<float> changes)
    {
        var canvas = _w.Canvas();
        var o = UiWorld.ImageBox("Slider", canvas, 0, 0, 400, 40);
        var fill = new SceneObject("Fill", o.Transform, rect: true).Rect!;
        fill.AnchorMin = Vector2.Zero;
        // With no width of its own, the fill is as wide as its right anchor says, and the slider
        // moves that anchor. At value 2 of 10 the anchor is 0.2 and the fill 0.2 × 400 = 80 px.
        fill.AnchorMax = new Vector2(0, 1);
        fill.SizeDelta = Vector2.Zero;
        var slider = o.AddComponent<Slider>(s => { s.MaxValue = 10; s.Fill = fill; });
        // Attached after the range is configured, so setup does not show up in the collected
        // changes.
        slider.OnValueChanged.AddListener(changes.Add);
        return slider;
    }

    [Fact]
    public void Slider_value_changes_from_code_raise_the_event_once_per_change()
    {
        var changes = new List<float>();
        var slider = MakeSlider(changes);

        // The repeated 4 raises nothing, 25 is clamped to 10 before it is reported, and the final
        // 2 is set silently, which leaves two entries.
        slider.Value = 4;
        slider.Value = 4;
        slider.Value = 25;
        slider.SetValueWithoutNotify(2);

        Assert.Equal([4f, 10f], changes);
        Assert.Equal(2, slider.Value);
        Assert.Equal(0.2f, slider.Fill!.AnchorMax.X, 4);
        Assert.Equal(80, slider.Fill.Size.X, 3);
    }

    [Theory]
    [InlineData(8f, 5f, 5f, true)]
    [InlineData(3f, 5f, 3f, false)]
    [InlineData(5f, 5f, 5f, false)]
    public void A_shrinking_maximum_clamps_the_value_and_raises_the_event(float value, float newMax, float expected, bool raised)
    {
        var changes = new List<float>();
        var slider = MakeSlider(changes);
        // Set silently so that an entry in changes can come only from the new maximum. A value
        // equal to that maximum, as in 5 and 5, counts as unchanged.
        slider.SetValueWithoutNotify(value);

        slider.MaxValue = newMax;

        Assert.Equal(expected, slider.Value);
        Assert.Equal(raised ? [expected] : [], changes);
    }

    [Fact]
    public void Whole_numbers_round_values_set_by_code_and_by_the_pointer()
    {
        var changes = new List<float>();
        var slider = MakeSlider(changes);
        slider.WholeNumbers = true;
        slider.Value = 3.4f;
        Assert.Equal(3, slider.Value);

        // 400 px wide from x = 340: press at 72 % of the track
        _w.Press(new Vector2(340 + 288, 960));
        Assert.Equal(7, slider.Value);
        // 50 px beyond the right end still gives the maximum, so a drag keeps control of the
        // slider outside its rect. Releasing adds no further entry.
        _w.MoveTo(new Vector2(340 + 400 + 50, 960));
        _w.Release();
        Assert.Equal(10, slider.Value);
        Assert.Equal([3f, 7f, 10f], changes);
    }
}
