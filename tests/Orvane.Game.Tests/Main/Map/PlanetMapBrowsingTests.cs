/*
 * Covers the ways a player moves the selected planet, by arrows, place dots and vertical swipes,
 * and the conditions that refuse them. Each test builds a MapFixture, whose canvas changes the
 * selection one second after the window asks for a step. Tests that should browse first set
 * OpenedRoadMapLeftPanel, directly or through BrowseTo; leaving it off is how the locked state is
 * tested. The ship itself stays at Earth, so only the selected place is expected to move.
 */
using System.Numerics;
using Orvane.AudioService.Scripts;
using Orvane.MessageService;

namespace Orvane.Game.Tests.Main.Map;

/// <summary>
/// Shares the collection with the other engine tests so they take turns; popup state, scenes and
/// the selected place are static.
/// </summary>
[Collection("engine")]
public sealed class PlanetMapBrowsingTests
{
    /// <summary>
    /// Counts the hints present in the loaded scenes, which shows whether a refusal was explained
    /// to the player.
    /// </summary>
    static int Hints() => Engine.Scenes.FindObjectsOfType<HintText>().Count;

    [Theory]
    [InlineData(LOCATION.Place_Earth, true, LOCATION.Place_Mars)]
    [InlineData(LOCATION.Place_Earth, false, LOCATION.Place_Venus)]
    [InlineData(LOCATION.Place_Neptune, true, LOCATION.Place_Neptune)]
    [InlineData(LOCATION.Place_Mercury, false, LOCATION.Place_Mercury)]
    public void Arrows_browse_one_place_and_stop_silently_at_either_end(LOCATION from, bool forward, LOCATION expected)
    {
        using var map = new MapFixture();
        // For Earth this takes no step but still unlocks browsing.
        map.BrowseTo(from);
        // Read after BrowseTo, whose own steps may have played sounds.
        var sounds = map.Host.Audio.Played.Count;

        map.Host.Click(forward ? "ContentPanel/WindowPlaces/BtnPlaceForwards" : "ContentPanel/WindowPlaces/BtnPlaceBackwards");
        map.Host.Advance(1.2);

        Assert.Equal(expected, map.Selected);
        Assert.Equal(LOCATION.Place_Earth, map.Current);
        // At Neptune and Mercury the press must leave no trace: no sound, no hint and no switching
        // state that would block the next press.
        if (expected == from)
        {
            Assert.Equal(sounds, map.Host.Audio.Played.Count);
            Assert.Equal(0, Hints());
            Assert.False(map.Window.IsSwitching);
        }
    }

    [Fact]
    public void Browsing_before_the_left_panel_is_open_is_refused_with_a_sound_and_a_hint_at_the_arrow()
    {
        using var map = new MapFixture();

        map.Host.Click("ContentPanel/WindowPlaces/BtnPlaceForwards");

        Assert.Equal(LOCATION.Place_Earth, map.Selected);
        Assert.Equal(1, map.Played(SfxType.accessDenied));
        var hint = Assert.Single(Engine.Scenes.FindObjectsOfType<HintText>());
        Assert.Equal("Open the star map panel first", hint._textMesh!.Text);
        // The hint must hang under the pressed arrow, not merely exist somewhere in the scene.
        Assert.True(hint.Transform.IsChildOf(map.Host.Object("ContentPanel/WindowPlaces/BtnPlaceForwards").Transform));
        // The refusal happens before the move starts, so the canvas hears nothing.
        Assert.Empty(map.Canvas.Events);
    }

    /// <summary>
    /// A second tap about 1.0 s after the first is lost and the selection ends at Mars; at about
    /// 1.6 s it counts and reaches Upiter.
    /// </summary>
    [Theory]
    [InlineData(1.0, LOCATION.Place_Mars)]
    [InlineData(1.6, LOCATION.Place_Upiter)]
    public void A_second_tap_within_the_cooldown_is_ignored(double gap, LOCATION expected)
    {
        using var map = new MapFixture();
        map.SetFlag(ExtensionType.OpenedRoadMapLeftPanel);

        map.Host.Click("ContentPanel/WindowPlaces/BtnPlaceForwards");
        // Two frames are taken off to allow for the frames around the clicks, keeping the gap
        // between taps close to the stated value.
        map.Host.Advance(gap - 2 * map.Host.Frames.FrameSeconds);
        map.Host.Click("ContentPanel/WindowPlaces/BtnPlaceForwards");
        map.Host.Advance(1.2);

        Assert.Equal(expected, map.Selected);
    }

    [Fact]
    public void A_browse_step_raises_move_started_hides_the_controls_then_refreshes_at_the_new_place()
    {
        using var map = new MapFixture();
        map.SetFlag(ExtensionType.OpenedRoadMapLeftPanel);

        map.Window.ShowNextPlace();
        map.Host.Frame();

        // After one frame only the start is recorded; the selection still reads Earth because the
        // canvas changes it at the end of the step.
        Assert.Equal(["started"], map.Canvas.Events);
        Assert.False(map.Window.btnMoveToLocation!.Object.ActiveSelf);
        Assert.Equal(LOCATION.Place_Earth, map.Selected);

        // Just past the 1 s step, so the new place is selected and the controls are back.
        map.Host.Advance(1.1);

        Assert.Equal(LOCATION.Place_Mars, map.Selected);
        Assert.Equal(LOCATION.Place_Mars, map.Hub.VoyageTarget);
        Assert.True(map.Window.btnMoveToLocation!.Object.ActiveSelf);
        // Dots are numbered by LOCATION value: 3 is Mars, now lit, and 2 is Earth, now dark.
        Assert.Equal(map.Window._spriteActiveBtn, map.Host.Object("ContentPanel/WindowPlaces/PlaceButtons/BtnPlace3").GetComponent<Engine.UI.Image>()!.Sprite);
        Assert.Equal(map.Window._spriteInactiveBtn, map.Host.Object("ContentPanel/WindowPlaces/PlaceButtons/BtnPlace2").GetComponent<Engine.UI.Image>()!.Sprite);
    }

    [Fact]
    public void Tapping_a_place_dot_only_moves_the_highlight()
    {
        using var map = new MapFixture();

        map.Host.Click("ContentPanel/WindowPlaces/PlaceButtons/BtnPlace6");

        Assert.Equal(LOCATION.Place_Earth, map.Selected);
        // Goes through all eight dots, so a highlight left behind on Earth's dot would be caught.
        for (var i = 0; i < 8; i++)
            Assert.Equal(i == 6 ? map.Window._spriteActiveBtn : map.Window._spriteInactiveBtn,
                map.Host.Object($"ContentPanel/WindowPlaces/PlaceButtons/BtnPlace{i}").GetComponent<Engine.UI.Image>()!.Sprite);
    }

    /// <summary>
    /// The limit is exclusive: 120 pixels either way does nothing, while 121 moves one place. A
    /// long swipe of 400 still moves only one.
    /// </summary>
    [Theory]
    [InlineData(-120f, 0)]
    [InlineData(120f, 0)]
    [InlineData(-121f, +1)]
    [InlineData(121f, -1)]
    [InlineData(-400f, +1)]
    [InlineData(400f, -1)]
    public void A_vertical_swipe_browses_only_beyond_120_pixels(float fingerRise, int expectedStep)
    {
        using var map = new MapFixture();
        map.SetFlag(ExtensionType.OpenedRoadMapLeftPanel);
        var from = new Vector2(540, 1100);

        // finger moving down browses forward, up browses back
        map.Host.Swipe(from, from + new Vector2(0, fingerRise), 0.15f);
        map.Host.Advance(1.2);

        Assert.Equal(LOCATION.Place_Earth + expectedStep, map.Selected);
    }

    /// <summary>
    /// The two cases separate the reasons: first a popup with browsing unlocked, then no popup with
    /// browsing locked.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_swipe_is_ignored_silently_while_a_popup_is_open_or_browsing_is_locked(bool popupOpen, bool browsingOpen)
    {
        using var map = new MapFixture();
        if (browsingOpen) map.SetFlag(ExtensionType.OpenedRoadMapLeftPanel);
        Context.IsPopUpOpen = popupOpen;
        try
        {
            // Travels 400 pixels downwards, far over the limit, so only the popup or the lock can
            // stop it.
            map.Host.Swipe(new Vector2(540, 1300), new Vector2(540, 900), 0.15f);
            map.Host.Advance(1.2);

            Assert.Equal(LOCATION.Place_Earth, map.Selected);
            // A locked arrow press answers with a sound and a hint, but a swipe must give neither.
            Assert.Equal(0, map.Played(SfxType.accessDenied));
            Assert.Equal(0, Hints());
        }
        finally { Context.IsPopUpOpen = false; }
    }

    [Fact]
    public void The_window_stops_listening_to_swipes_while_hidden()
    {
        using var map = new MapFixture();
        map.SetFlag(ExtensionType.OpenedRoadMapLeftPanel);
        map.Window.Object.SetActive(false);
        map.Host.Frame();

        // Browsing is unlocked and the swipe is long enough, so being hidden is the only thing
        // left to stop it.
        map.Host.Swipe(new Vector2(540, 1300), new Vector2(540, 900), 0.15f);
        map.Host.Advance(1.2);

        Assert.Equal(LOCATION.Place_Earth, map.Selected);
    }

    [Fact]
    public void Hiding_the_window_during_the_cooldown_does_not_lock_browsing()
    {
        using var map = new MapFixture();
        map.SetFlag(ExtensionType.OpenedRoadMapLeftPanel);
        map.Window.ShowNextPlace();
        map.Host.Frame();
        var window = map.Window;
        window.Object.SetActive(false);
        // The step belongs to the canvas, so it still finishes while the window is hidden and the
        // selection reaches Mars.
        map.Host.Advance(2);
        window.Object.SetActive(true);
        map.Host.Frame();

        window.ShowNextPlace();
        map.Host.Advance(1.2);

        // Upiter is two places from Earth, so both the interrupted step and the one after showing
        // the window must have counted.
        Assert.Equal(LOCATION.Place_Upiter, map.Selected);
    }
}
