using System.Numerics;
using Orvane.Engine.Input;
using Orvane.Engine.Raylib;

namespace Orvane.Smoke.Tests;

/// <summary>The mouse in a resized window becomes the finger on the fixed 1080 × 1920 logical screen.</summary>
public class PointerMappingTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 0.5f)]        // the default window: half size, no bars
    [InlineData(1080, 960, 270, 0, 0.5f)]     // wide: bars left and right
    [InlineData(540, 1200, 0, 120, 0.5f)]     // tall: bars above and below
    [InlineData(2160, 3840, 0, 0, 2f)]
    public void The_logical_screen_is_scaled_uniformly_and_centred(int w, int h, float x, float y, float scale)
    {
        Assert.Equal(new Letterbox(x, y, scale), Letterbox.For(w, h));
    }

    [Theory]
    [InlineData(0, 0, 0, 1920)]               // top-left window corner → top-left of the screen, y up
    [InlineData(270, 480, 540, 960)]
    [InlineData(540, 960, 1080, 0)]
    [InlineData(100, 900, 200, 120)]
    public void Window_pixels_map_to_logical_pixels_with_y_up(float mx, float my, float lx, float ly)
    {
        var state = new PointerMapper().Map(new Vector2(mx, my), down: true, focused: true, 540, 960);

        Assert.Equal(new Vector2(lx, ly), state.Position);
    }

    static PointerState[] Run(int w, int h, params (float X, float Y, bool Down)[] mouse)
    {
        var mapper = new PointerMapper();
        return mouse.Select(m => mapper.Map(new Vector2(m.X, m.Y), m.Down, true, w, h)).ToArray();
    }

    [Fact]
    public void A_press_that_starts_on_a_bar_is_ignored_until_released_even_when_dragged_onto_the_screen()
    {
        // 1080 × 960 window: the screen spans x 270..810
        var states = Run(1080, 960, (100, 400, true), (500, 400, true), (500, 400, false), (500, 400, true));

        Assert.Equal([false, false, false, true], states.Select(s => s.Down));
    }

    [Fact]
    public void A_drag_that_leaves_the_screen_is_held_at_its_edge()
    {
        var states = Run(1080, 960, (500, 400, true), (1000, -50, true), (0, 2000, true));

        Assert.All(states, s => Assert.True(s.Down));
        Assert.Equal(new Vector2(1080, 1920), states[1].Position);
        Assert.Equal(new Vector2(0, 0), states[2].Position);
    }

    [Fact]
    public void Focus_loss_is_passed_on()
    {
        var state = new PointerMapper().Map(new Vector2(10, 10), down: false, focused: false, 540, 960);

        Assert.False(state.Focused);
    }
}
