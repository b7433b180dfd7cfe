/*
 * Exercises the test host itself: error checking at dispose, waiting, fake clocks, scripted random
 * rolls, restarts and simulated input. Each test starts its own host, either a bare engine or one
 * with a small scene built in code, drives it with calls that run frames, and then reads the
 * host's fakes or the engine's statics such as Time, Clock and Rand. Those statics are shared by
 * the whole process, so the class belongs to the "engine" collection, whose tests do not run in
 * parallel.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Input;
using Orvane.Engine.Platform;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.UiKit;

namespace Orvane.Game.Tests.Core;

[Collection("engine")]
public sealed class TestHostTests
{
    [Fact]
    public void A_strict_host_fails_at_dispose_with_the_errors_logged_unless_they_were_taken()
    {
        // Not a using declaration, because Dispose is the act under test: it throws while a logged
        // error has not been taken.
        var host = BareEngine.Start();
        Log.Error("the reactor melted");
        var e = Assert.Throws<TestHostException>(host.Dispose);
        Assert.Contains("the reactor melted", e.Message);

        using var taken = BareEngine.Start();
        Log.Error("expected failure");
        // Taking the errors also clears them, so AssertNoErrors passes and the dispose at the end
        // of the test does not throw.
        Assert.Equal(["expected failure"], taken.TakeErrors());
        taken.AssertNoErrors();
    }

    [Fact]
    public void Run_until_fails_with_what_was_awaited_and_the_scene()
    {
        using var host = BareEngine.Start();
        var e = Assert.Throws<TestHostException>(() => host.RunUntil(() => false, 0.05, "The door opening"));
        Assert.Contains("The door opening", e.Message);
        Assert.Contains("'Empty'", e.Message);
        // The 0.05 second budget is spent in exactly five frames, so a change to the host's frame
        // step changes this count.
        Assert.Equal(5, host.Frames.FramesRun);
    }

    [Fact]
    public void The_utc_clock_follows_real_frame_time_and_can_jump_alone()
    {
        using var host = BareEngine.Start();
        // A zero scale holds game time still, which tells the two clocks apart: 1.5 seconds of
        // frames move UTC by 1.5 seconds and Time.Seconds by none.
        Time.TimeScale = 0;
        host.Advance(1.5);
        Assert.Equal(FakeUtcClock.DefaultStart.AddSeconds(1.5), host.Utc.UtcNow, TimeSpan.FromMilliseconds(1));
        Assert.Equal(0, Time.Seconds);

        var game = Time.UnscaledSeconds;
        // Moving the UTC clock directly runs no frame, so even unscaled time stays put. The three
        // hours add to the 1.5 seconds already passed, and Clock.UtcNow reads the same fake.
        host.Utc.Advance(TimeSpan.FromHours(3));
        Assert.Equal(game, Time.UnscaledSeconds);
        Assert.Equal(FakeUtcClock.DefaultStart.AddHours(3).AddSeconds(1.5), Clock.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void Scripted_rolls_come_first_then_the_seeded_source()
    {
        using var host = BareEngine.Start();
        // Queued integers are handed out in the order given, 4 and then 0, and floats are queued
        // by a separate call.
        host.Random.EnqueueInt(4, 0);
        host.Random.EnqueueFloat(0.25f);
        Assert.Equal(4, Rand.Range(0, 5));
        Assert.Equal(0, Rand.Range(0, 5));
        Assert.Equal(0.25f, Rand.Value);
        // The queue is empty here, so the seeded source answers. Only the range is checked, and
        // the upper bound of 20 is exclusive.
        Assert.InRange(Rand.Range(10, 20), 10, 19);
        // Range(0, 5) can give 0 to 4, so a scripted 9 throws instead of being clamped or passed
        // on.
        host.Random.EnqueueInt(9);
        Assert.Throws<InvalidOperationException>(() => Rand.Range(0, 5));
    }

    [Fact]
    public void A_restart_keeps_preferences_folder_and_clock_and_the_temp_folder_goes_at_dispose()
    {
        // Disposed by hand further down, because the last checks look at what is left afterwards.
        var host = BareEngine.Start();
        host.Prefs.SetInt("kept", 7);
        File.WriteAllText(Path.Combine(host.DataPath, "file"), "x");
        host.Advance(1);
        var first = host.Engine;
        var now = host.Utc.UtcNow;

        host.Restart();

        // The engine object is replaced and game time begins again at zero, while the preferences,
        // the data folder and the UTC clock carry over.
        Assert.NotSame(first, host.Engine);
        Assert.Same(host.Engine, GameEngine.Current);
        Assert.Equal(7, host.Prefs.GetInt("kept"));
        Assert.True(File.Exists(Path.Combine(host.DataPath, "file")));
        Assert.Equal(now, host.Utc.UtcNow);
        Assert.Equal(0, Time.Seconds);

        host.Dispose();
        Assert.False(Directory.Exists(host.DataPath));
        Assert.Null(GameEngine.Current);
    }

    /// <summary>
    /// Starts a scene with one button and a cover image. The scene's build delegate runs inside
    /// TestHost.Start and fills the two locals, so extra must be called after it. The cover sits
    /// 400 units off centre and is 200 tall, so it clears the 120 tall button until a test moves
    /// it.
    /// </summary>
    static TestHost StartWithButtons(Action<Button, Image> extra)
    {
        Button button = null!;
        Image cover = null!;
        var scene = new DelegateScene("Buttons", () =>
        {
            var canvas = Ui.ScreenCanvas("Canvas", "Default");
            button = Ui.Button(canvas.Transform, "BtnGo", "ui/button", "Go", 40, Color.White, Place.Centre(0, 0, 300, 120));
            cover = Ui.Image(canvas.Transform, "Cover", null, Color.Black, Place.Centre(0, 400, 1080, 200));
            // Lets the cover catch presses, so that it can block the button once it lies over it.
            cover.RaycastTarget = true;
        });
        var host = TestHost.Start(new EngineOptions { FirstScene = "Buttons", Scenes = [scene] });
        extra(button, cover);
        return host;
    }

    [Fact]
    public void Click_presses_a_visible_button_and_refuses_one_that_is_covered_or_not_interactable()
    {
        var clicks = 0;
        Button button = null!;
        Image cover = null!;
        using var host = StartWithButtons((b, c) => { button = b; cover = c; });
        button.OnClick.AddListener(() => clicks++);
        host.Frame();

        host.Click("Canvas/BtnGo");
        Assert.Equal(1, clicks);

        // At the centre the 1080 by 200 cover hides the whole 300 by 120 button, so the click is
        // refused with the name of what blocks it.
        cover.RectTransform.AnchoredPosition = Vector2.Zero;
        var blocked = Assert.Throws<TestHostException>(() => host.Click("BtnGo"));
        Assert.Contains("'Cover' lies on top", blocked.Message);

        // With the cover gone, Interactable is the one remaining reason for a refusal.
        cover.Object.SetActive(false);
        button.Interactable = false;
        Assert.Throws<TestHostException>(() => host.Click("BtnGo"));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Swipe_drags_the_finger_and_lifts_it_as_one_gesture()
    {
        using var host = BareEngine.Start();
        var swipes = new List<Finger>();
        Gestures.FingerSwipe += swipes.Add;

        host.Swipe(new Vector2(540, 1200), new Vector2(540, 900), 0.2f);

        // Exactly one swipe may arrive for the whole drag, and its finger carries both the start
        // and the end position.
        var swipe = Assert.Single(swipes);
        Assert.Equal(new Vector2(540, 1200), swipe.StartScreenPosition);
        Assert.Equal(new Vector2(540, 900), swipe.ScreenPosition);
    }

    [Fact]
    public void Set_slider_changes_the_value_as_code_does_and_the_change_event_fires()
    {
        var seen = new List<float>();
        var scene = new DelegateScene("Slider", () =>
        {
            var canvas = Ui.ScreenCanvas("Canvas", "Default");
            Ui.Node(canvas.Transform, "Amount", Place.Centre(0, 0, 600, 60)).AddComponent<Slider>(sl =>
            {
                sl.MaxValue = 10;
                sl.WholeNumbers = true;
                // Attached after the range is set, so the list holds just what SetSlider causes: a
                // single 3, with no extra event from the setup.
                sl.OnValueChanged.AddListener(seen.Add);
            });
        });
        using var host = TestHost.Start(new EngineOptions { FirstScene = "Slider", Scenes = [scene] });

        host.SetSlider("Canvas/Amount", 3);

        Assert.Equal([3f], seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fake_advert_network_starts_loaded_as_asked(bool loaded)
    {
        // The options are changed before the engine starts, so the fake network has its loaded
        // state from the beginning.
        using var host = BareEngine.Start(o => o.AdsLoaded = loaded);
        Assert.Equal(loaded, host.Ads.IsLoaded(AdType.RewardedVideo));
        Assert.Empty(host.Analytics.Events);
        Assert.Empty(host.Audio.Played);
    }
}
