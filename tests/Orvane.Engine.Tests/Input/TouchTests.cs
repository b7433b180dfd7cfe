/*
 * Drives touch input and swipe gestures with a scripted pointer, one engine frame at a time. Each
 * helper sets the pointer state and then runs a 0.01 s frame, because the input facade and the
 * gestures only see the state sampled in that frame. Read condenses what a script would see into
 * one string, while finished swipes are collected in _swipes through the static Gestures event.
 */
using System.Numerics;
using Orvane.Engine.Input;
using Facade = Orvane.Engine.Input.Input;

namespace Orvane.Engine.Tests.Input;

[Collection("engine")]
public sealed class TouchTests : IDisposable
{
    readonly ScriptedPointer _pointer = new();
    readonly HeadlessEngine _host;
    readonly List<Finger> _swipes = [];

    public TouchTests()
    {
        _host = new HeadlessEngine(_pointer);
        Gestures.FingerSwipe += _swipes.Add;
    }

    public void Dispose() => _host.Dispose();

    void Frame() => _host.Frames(1, 0.01f);

    void Press(float x, float y)
    {
        _pointer.Down(x, y);
        Frame();
    }

    /// <summary>
    /// Down records the new position and Up clears only the button, so the frame sees the move and
    /// the lift together.
    /// </summary>
    void LiftAt(float x, float y)
    {
        _pointer.Down(x, y);
        _pointer.Up();
        Frame();
    }

    /// <summary>
    /// The button stays down in the scripted state, so the touch ends through focus alone and the
    /// button still counts as held when focus returns.
    /// </summary>
    void LoseFocusAt(float x, float y)
    {
        _pointer.Down(x, y);
        _pointer.Focus(false);
        Frame();
    }

    /// <summary>What a script would read this frame: "phase x,y dx,dy" and the Fire1 flags, or "none".</summary>
    static string Read()
    {
        // D, H and U stand for pressed this frame, held and released this frame; a dash marks a
        // flag that is not set.
        var buttons = $"{(Facade.GetButtonDown("Fire1") ? "D" : "-")}{(Facade.GetButton("Fire1") ? "H" : "-")}{(Facade.GetButtonUp("Fire1") ? "U" : "-")}";
        // GetTouch(0) throws when there is no touch, so the count has to be checked first.
        if (Facade.TouchCount == 0) return $"none {buttons}";
        var t = Facade.GetTouch(0);
        return $"{t.Phase} {t.Position.X},{t.Position.Y} {t.Delta.X},{t.Delta.Y} {buttons}";
    }

    [Fact]
    public void A_finger_goes_through_began_stationary_moved_and_ended_and_the_lift_frame_still_reports_it()
    {
        var seen = new List<string>();
        void Run(Action act) { act(); Frame(); seen.Add(Read()); }
        Run(() => { });
        Run(() => _pointer.Down(100, 200));
        Run(() => { });
        Run(() => _pointer.Down(110, 190));
        Run(() => _pointer.Down(110, 190));
        // Move and lift share one frame: the touch ends at 130 with a delta of 20 from the last
        // seen 110.
        Run(() => { _pointer.Down(130, 190); _pointer.Up(); });
        Run(() => { });
        Assert.Equal([
            "none ---",
            "Began 100,200 0,0 DH-",
            "Stationary 100,200 0,0 -H-",
            "Moved 110,190 10,-10 -H-",
            "Stationary 110,190 0,0 -H-",
            "Ended 130,190 20,0 --U",
            "none ---",
        ], seen);
        // The pointer position outlives the touch and stays where the finger was lifted.
        Assert.Equal(new Vector2(130, 190), Facade.PointerPosition);
        Assert.Throws<ArgumentOutOfRangeException>(() => Facade.GetTouch(0));
    }

    [Fact]
    public void Losing_focus_ends_the_touch_where_it_was_last_seen_and_a_held_button_begins_anew_on_return()
    {
        Press(300, 400);
        LoseFocusAt(350, 400);
        // The jump to 350 arrived in the same frame as the focus loss and is ignored, so the touch
        // ends at 300 with no delta.
        Assert.Equal("Ended 300,400 0,0 --U", Read());
        Frame();
        Assert.Equal("none ---", Read());
        _pointer.Focus(true);
        Frame();
        Assert.Equal("Began 350,400 0,0 DH-", Read());
    }

    /// <summary>
    /// Distance is the straight-line length: (30, 40) is exactly 50 and counts, while (-29, -40) is
    /// about 49.4 and does not. Both limits are inclusive, so 0.5 s still passes and 0.51 s is too
    /// slow.
    /// </summary>
    [Theory]
    // moved by (dx, dy) logical px over this many real seconds before lifting; swipe expected?
    [InlineData(0f, 49f, 0.2, false)]
    [InlineData(0f, 50f, 0.2, true)]
    [InlineData(30f, 40f, 0.2, true)]
    [InlineData(-29f, -40f, 0.2, false)]
    [InlineData(0f, 300f, 0.5, true)]
    [InlineData(0f, 300f, 0.51, false)]
    [InlineData(0f, 300f, 0.01, true)]
    public void A_swipe_is_a_lift_within_half_a_second_after_moving_at_least_fifty_pixels(float dx, float dy, double seconds, bool swipe)
    {
        Press(540, 1000);
        // The lift frame itself adds the last 0.01 s, which makes the finger's age at the lift
        // equal to the given seconds.
        _host.Advance(seconds - 0.01);
        LiftAt(540 + dx, 1000 + dy);
        if (!swipe)
        {
            Assert.Empty(_swipes);
            return;
        }
        var f = Assert.Single(_swipes);
        Assert.Equal(new Vector2(540, 1000), f.StartScreenPosition);
        Assert.Equal(new Vector2(540 + dx, 1000 + dy), f.ScreenPosition);
        Assert.Equal((float)seconds, f.Age, 4);
    }

    [Fact]
    public void A_touch_cut_short_by_focus_loss_is_no_swipe_and_a_failing_handler_does_not_stop_the_others()
    {
        // At 400 pixels within one frame this would qualify as a swipe, so only the focus loss can
        // be what rules it out.
        Press(540, 1000);
        LoseFocusAt(540, 1400);
        Assert.Empty(_swipes);

        var later = new List<Finger>();
        // The throwing handler is subscribed between the two collectors, so the later one receives
        // the swipe only if each handler's failure is contained.
        Gestures.FingerSwipe += _ => throw new InvalidOperationException("broken listener");
        Gestures.FingerSwipe += later.Add;
        _pointer.Focus(true);
        Press(540, 1000);
        LiftAt(540, 1400);
        Assert.Single(_swipes);
        Assert.Single(later);
        Assert.Contains(_host.Errors, e => e.Contains("broken listener"));
    }

    [Fact]
    public void Swipe_thresholds_can_be_tuned()
    {
        // Now 100 pixels is too short and 121 is enough. Both lifts come 0.81 s after the press,
        // which the default half second would refuse.
        Gestures.SwipeMinPixels = 120;
        Gestures.SwipeMaxSeconds = 1;
        Press(0, 0);
        _host.Advance(0.8);
        LiftAt(0, 100);
        Assert.Empty(_swipes);
        Press(0, 0);
        _host.Advance(0.8);
        LiftAt(0, 121);
        Assert.Single(_swipes);
    }
}
