/*
 * Checks small widgets shared by the main scene's windows: popup backgrounds, rotations, press
 * effects, a round click area and the camera's sizing. Most tests start the environment fixture
 * only to have a running engine, add one widget to a fresh object or canvas, then drive it with
 * touches and clock advances. Values that change over time are compared with ranges where the
 * exact frame matters, and exactly once the motion has ended.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.TemplateDefinitions.Main.Widgets;
using Orvane.UiKit;
using UI;
using Utils;

namespace Orvane.Game.Tests.Main.Hangar;

/// <summary>
/// Keeps these tests from running beside others of the collection, since they share static state
/// such as Time.TimeScale and Camera.Main.
/// </summary>
[Collection("engine")]
public sealed class SharedWidgetTests
{
    /// <summary>
    /// Brings the angle into 0 to 360, so that a turn of -90 reads as 270.
    /// </summary>
    static float Z(Transform t)
    {
        var z = t.LocalEulerAngles.Z % 360;
        return z < 0 ? z + 360 : z;
    }

    /// <summary>
    /// The name is the first part of the paths the tests click, such as WidgetCanvas/Btn, so the
    /// two must change together.
    /// </summary>
    static SceneObject Canvas() => Ui.ScreenCanvas("WidgetCanvas", GameLayers.Popups);

    [Fact]
    public void A_popup_background_fades_in_from_clear_and_closes_the_popup_on_a_tap_outside()
    {
        using var f = new MainEnvironmentFixture();
        var popup = Ui.Node(Canvas().Transform, "Popup", Place.Fill());
        var background = PopupBackgroundBuilder.Build(popup.Transform);
        f.Host.Frame();
        Assert.InRange(background._imgBG!.Color.A, 0f, 0.05f);

        f.Host.Advance(BGFailder.AppearSeconds / 2);
        // The 0.05 margins at both ends show that the fade is truly under way, neither still clear
        // nor already done.
        Assert.InRange(background._imgBG.Color.A, 0.05f, Palette.Shadow.A - 0.05f);
        f.Host.Advance(BGFailder.AppearSeconds / 2 + 0.05);
        Assert.Equal(Palette.Shadow, background._imgBG.Color);

        // no close action yet: the tap does nothing
        f.Host.Click("WidgetCanvas/Popup/BGFailder");
        var closed = 0;
        background.SetCloseAction(() => closed++);
        // The counter must reach exactly 1: the tap made before the action was set is not kept and
        // replayed.
        f.Host.Click("WidgetCanvas/Popup/BGFailder");
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_popup_background_that_does_not_fade_keeps_its_own_colour_and_a_hidden_one_stops_fading()
    {
        using var f = new MainEnvironmentFixture();
        var canvas = Canvas().Transform;
        var still = PopupBackgroundBuilder.Build(Ui.Node(canvas, "Still", Place.Fill()).Transform, fadeIn: false);
        var fading = PopupBackgroundBuilder.Build(Ui.Node(canvas, "Fading", Place.Fill()).Transform);
        f.Host.Advance(0.1);
        Assert.Equal(Palette.Shadow, still._imgBG!.Color);

        // Hidden 0.1 s in, while the fade is still running, so that there is something to stop.
        fading.Object.SetActive(false);
        var stopped = fading._imgBG!.Color;
        f.Host.Advance(0.5);
        Assert.Equal(stopped, fading._imgBG.Color);
        // Without this check the test would also pass if the fade had already finished before the
        // object was hidden.
        Assert.True(stopped.A < Palette.Shadow.A);
    }

    /// <summary>
    /// The cases rest on a period of one second: 0.25 s gives 90, 1.25 s gives 450, which reads as
    /// 90, and 1.5 s gives 540, which reads as 180. The other direction gives -90, read as 270.
    /// </summary>
    [Theory]
    [InlineData(true, 0.25, 90f)]
    [InlineData(true, 1.25, 90f)]
    [InlineData(true, 1.5, 180f)]
    [InlineData(false, 0.25, 270f)]
    public void A_continuous_rotation_keeps_turning_a_full_turn_per_period(bool clockwise, double seconds, float angle)
    {
        using var f = new MainEnvironmentFixture();
        var o = new SceneObject("Spinner");
        o.AddComponent<ContinuousRotation>(r => r.rotateClockwise = clockwise);
        f.Host.Advance(seconds);
        Assert.Equal(angle, Z(o.Transform), 0);
    }

    [Fact]
    public void A_continuous_rotation_stops_where_it_is_when_disabled()
    {
        using var f = new MainEnvironmentFixture();
        var o = new SceneObject("Spinner");
        var r = o.AddComponent<ContinuousRotation>();
        f.Host.Advance(0.25);
        r.Enabled = false;
        var stopped = Z(o.Transform);
        f.Host.Advance(0.5);
        // Compared without tolerance, because a disabled component may not turn even by one frame.
        Assert.Equal(stopped, Z(o.Transform));
    }

    [Fact]
    public void Endless_and_effect_rotations_turn_on_their_own_periods()
    {
        using var f = new MainEnvironmentFixture();
        var endless = new SceneObject("Endless");
        endless.AddComponent<EndlessRotation>(r => r.rotationDuration = 2f);
        var effect = new SceneObject("Effect");
        effect.AddComponent<RotatorVFX>(r =>
        {
            r._objTransform = effect.Transform;
            r.rotateSpeed = 1f;
        });
        // both start on their first frame, one frame after the objects were made
        f.Host.Advance(0.5);
        // A quarter of the 2 s period takes the angle from 360 down to 270. The late start leaves
        // the turn a little short, so the range reaches further above 270 than below it.
        Assert.InRange(Z(endless.Transform), 268f, 275f);
        Assert.InRange(Z(effect.Transform), RotatorVFX.EndAngle / 2 - 6, RotatorVFX.EndAngle / 2 + 1);

        f.Host.Advance(1.75);
        // After 2.25 s in all, the endless one has turned 405 degrees, which reads as 315. The
        // effect has begun its third one-second round and is a quarter of the way to EndAngle.
        Assert.InRange(Z(endless.Transform), 313f, 320f);
        Assert.InRange(Z(effect.Transform), RotatorVFX.EndAngle / 4 - 6, RotatorVFX.EndAngle / 4 + 1);
    }

    [Fact]
    public void The_start_objects_press_pulse_runs_while_the_battle_is_paused()
    {
        using var f = new MainEnvironmentFixture();
        var o = new SceneObject("StartObject");
        o.Transform.Position = new Vector3(0, -4.3f, 0);
        o.AddComponent<CircleCollider2D>(c => c.Radius = 0.3f);
        var button = o.AddComponent<ObjClickBtn>();
        f.Host.Frame();
        // With the scale at zero, scaled time stands still, so the pulse can only move if it runs
        // on unscaled time.
        Time.TimeScale = 0;
        try
        {
            f.Host.Touch.Down(MainEnvironmentFixture.ScreenOf(o));
            f.Host.Advance(button._pressDuration);
            Assert.Equal(ObjClickBtn.PressedFactor, o.Transform.LocalScale.X, 2);
            // The finger is still down here, so the return to full size belongs to the pulse and
            // does not wait for the release.
            f.Host.Advance(button._pressDuration + 0.05);
            Assert.Equal(1f, o.Transform.LocalScale.X, 2);
        }
        finally { Time.TimeScale = 1; }
        f.Host.Touch.Up();
        f.Host.Frame();
        f.Host.TakeErrors();
    }

    /// <summary>
    /// The button may shrink unless it is limited to interactable buttons and is not interactable
    /// itself, which is the third case.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0.91f)]
    [InlineData(true, true, 0.91f)]
    [InlineData(true, false, 1f)]
    public void A_touch_button_shrinks_while_pressed_only_when_it_may_and_always_comes_back(bool onlyInteractable, bool interactable, float pressed)
    {
        using var f = new MainEnvironmentFixture();
        var button = Ui.Button(Canvas().Transform, "Btn", "ui/button", "Go", 40, Color.White, Place.Centre(0, 0, 300, 120));
        button.Interactable = interactable;
        button.Object.AddComponent<ScaleTouchButton>(s => s._touchOnlyInteractible = onlyInteractable);
        f.Host.Frame();
        var centre = button.Object.Rect!.ScreenBounds().Center;

        f.Host.Touch.Down(centre);
        f.Host.Frame();
        Assert.Equal(pressed, button.Transform.LocalScale.X, 3);
        f.Host.Touch.Up(centre);
        f.Host.Frame();
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_clicked_button_with_a_touch_effect_squeezes_and_springs_back()
    {
        using var f = new MainEnvironmentFixture();
        var button = Ui.Button(Canvas().Transform, "Btn", "ui/button", "Go", 40, Color.White, Place.Centre(0, 0, 300, 120));
        button.Object.AddComponent<TouchEffect>();
        f.Host.Frame();
        f.Host.Click("WidgetCanvas/Btn");
        f.Host.Advance(TouchEffect.SqueezeSeconds / 2);
        Assert.InRange(button.Transform.LocalScale.X, 0.8f, 0.95f);
        // One and a half SqueezeSeconds after the click the whole effect, squeeze and return, has
        // to be over.
        f.Host.Advance(TouchEffect.SqueezeSeconds);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// The limit itself is outside: 49 is taken and 50 is not.
    /// </summary>
    [Theory]
    [InlineData(49f, true)]
    [InlineData(50f, false)]
    public void A_round_control_takes_clicks_nearer_its_centre_than_its_radius(float distance, bool taken)
    {
        using var f = new MainEnvironmentFixture();
        var image = Ui.Image(Canvas().Transform, "Round", "ui/white", Color.White, Place.Centre(0, 0, 300, 300));
        image.RaycastTarget = true;
        image.Object.AddComponent<RaycastOverRaycast>();
        // Starts as null, so a click that never reaches the probe fails both cases instead of
        // passing for an unused one.
        bool? used = null;
        // Added after the raycast component, so that the probe sees the event once that component
        // has marked it.
        image.Object.AddComponent<ClickProbe>(p => p.Clicked = e => used = e.Used);
        f.Host.Frame();

        var at = image.Object.Rect!.ScreenBounds().Center + new Vector2(distance, 0);
        f.Host.Touch.Down(at);
        f.Host.Frame();
        f.Host.Touch.Up(at);
        f.Host.Frame();

        Assert.Equal(taken, used);
    }

    /// <summary>
    /// Height over width is about 1.78, 2.22 and 1.33. For the last and widest shape the expected
    /// size equals the one passed in as current.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 5f)]
    [InlineData(1080, 2400, 5.72f)]
    [InlineData(1536, 2048, 4.2f)]
    public void The_camera_size_follows_the_screens_shape(float width, float height, float size)
    {
        Assert.Equal(size, CamResizer.SizeFor(width, height, current: 4.2f));
    }

    [Fact]
    public void The_main_camera_keeps_the_screen_awake_and_gets_the_size_for_the_screen()
    {
        using var f = new MainEnvironmentFixture();
        Assert.Equal(KeepScreenAwake.NeverSleep, Screen.SleepTimeout);
        // Worked out from the host's own screen, so the check does not depend on one fixed
        // resolution.
        Assert.Equal(CamResizer.SizeFor(Screen.Width, Screen.Height, 5f), Camera.Main!.OrthographicSize);
    }

    /// <summary>Notes a click that reached its object, after any other handler there had its say.</summary>
    sealed class ClickProbe : Script, IPointerClickHandler
    {
        public Action<PointerEvent>? Clicked;
        public void OnPointerClick(PointerEvent e) => Clicked?.Invoke(e);
    }
}
