/*
 * Tests the simulated rewarded-video SDK, which runs on engine frames and draws its own overlay,
 * and the fake that a test ends by hand. CallbackLog turns the SDK's events into text, and
 * TestPointer supplies the finger. A typical test boots, initialises and loads, shows a video,
 * runs time forward, taps a button and steps one more frame. That last frame matters: callbacks
 * never arrive inside the call that causes them, only on a later frame.
 */
using System.Numerics;
using Orvane.Engine.Input;
using Orvane.Engine.Platform;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;

namespace Orvane.Engine.Tests.Platform;

/// <summary>A finger the test moves and presses.</summary>
public sealed class TestPointer : IInputSource
{
    public Vector2 Position;
    public bool Down;
    /// <summary>
    /// The state stays as it was last set, so a press lasts over frames until the test releases it.
    /// </summary>
    public PointerState Read() => new(Position, Down);
}

/// <summary>Notes every advert callback as text, in arrival order, with the frame it arrived on.</summary>
public sealed class CallbackLog
{
    /// <summary>
    /// Runs parallel to Frames: the same index is the same callback, so the two are cleared
    /// together.
    /// </summary>
    public readonly List<string> Calls = [];
    public readonly List<long> Frames = [];

    /// <summary>
    /// Hears only what is raised after construction, so it has to exist before Initialize is
    /// called.
    /// </summary>
    public CallbackLog(IRewardedVideoSdk sdk)
    {
        sdk.Initialized += () => Note("initialized");
        sdk.VideoLoaded += p => Note($"loaded:{p}");
        sdk.VideoFailedToLoad += () => Note("failed to load");
        sdk.VideoShown += () => Note("shown");
        sdk.VideoShowFailed += () => Note("show failed");
        sdk.VideoFinished += (amount, currency) => Note($"finished:{amount}:{currency}");
        sdk.VideoClosed += f => Note($"closed:{f}");
        sdk.VideoClicked += () => Note("clicked");
    }

    void Note(string call)
    {
        Calls.Add(call);
        Frames.Add(Time.FrameCount);
    }
}

/// <summary>Shows an advert from inside a frame, as a button handler would.</summary>
public sealed class ShowOnUpdate : Script
{
    public IRewardedVideoSdk? Sdk;
    public List<string>? Seen;
    /// <summary>
    /// Stays -1 until Show has been called, so a 0 proves that it ran and that no callback came
    /// during the call.
    /// </summary>
    public int SeenInsideShow = -1;

    protected override void OnUpdate()
    {
        if (Sdk is null) return;
        var before = Seen!.Count;
        Sdk.Show(ShowStyle.RewardedVideo);
        SeenInsideShow = Seen.Count - before;
        // Clearing the SDK makes this a single show, not one per frame.
        Sdk = null;
    }
}

[Collection("engine")]
public sealed class SimulatedRewardedVideoTests : IDisposable
{
    const float Dt = 0.01f;
    /// <summary>
    /// These points must lie on the overlay's Skip and Close buttons; moving the buttons means
    /// changing them.
    /// </summary>
    static readonly Vector2 SkipAt = new(860, 1340);
    static readonly Vector2 CloseAt = new(540, 575);

    readonly TestPlatform _platform = new();
    readonly TestPointer _pointer = new();
    GameEngine _engine = null!;
    SimulatedRewardedVideoSdk _sdk = null!;
    CallbackLog _log = null!;

    /// <summary>
    /// Puts the SDK and the pointer on the platform before the engine boots, and attaches the log
    /// before any test can call Initialize. The reward set here is the one seen in
    /// "finished:5:coins".
    /// </summary>
    void Boot(bool available = true)
    {
        _sdk = new SimulatedRewardedVideoSdk(available) { RewardAmount = 5, RewardCurrency = "coins" };
        _platform.Ads = _sdk;
        _platform.Input = _pointer;
        _engine = EmptyGame.Boot(_platform);
        _log = new CallbackLog(_sdk);
    }

    /// <summary>
    /// The engine is null if a test failed before Boot created it.
    /// </summary>
    public void Dispose() => _engine?.Dispose();

    void Run(double seconds)
    {
        // Rounded because Dt is a float and the division is not exact: Run(0.99) is 99 frames.
        for (var n = (int)Math.Round(seconds / Dt); n > 0; n--) _engine.Frame(Dt);
    }

    /// <summary>
    /// A press and a release, one frame each, so a tap also moves time on by 0.02 s.
    /// </summary>
    void Tap(Vector2 at)
    {
        _pointer.Position = at;
        _pointer.Down = true;
        _engine.Frame(Dt);
        _pointer.Down = false;
        _engine.Frame(Dt);
    }

    /// <summary>
    /// The scene is empty, so these texts come from the advert's overlay.
    /// </summary>
    List<string> Drawn()
    {
        var list = new DrawList();
        _engine.BuildDrawList(list);
        return list.Texts().ToList();
    }

    void InitializeAndLoad()
    {
        _sdk.Initialize("app-key", AdType.Interstitial | AdType.RewardedVideo);
        Run(1.0);
        Assert.True(_sdk.IsLoaded(AdType.RewardedVideo));
        // The video is loaded after 100 frames, but its callback comes one frame later. It is let
        // through here and cleared, so tests see only their own callbacks.
        _engine.Frame(Dt);
        _log.Calls.Clear();
        _log.Frames.Clear();
    }

    [Fact]
    public void A_video_loads_one_real_second_after_initialisation_even_at_time_scale_zero()
    {
        Boot();
        // Loading must follow real time, so stopping game time may not delay it.
        Time.TimeScale = 0;
        _sdk.Initialize("app-key", AdType.Interstitial | AdType.RewardedVideo);
        Assert.Empty(_log.Calls);

        Run(0.99);
        Assert.False(_sdk.IsLoaded(AdType.RewardedVideo));
        Assert.Equal(["initialized"], _log.Calls);

        // The hundredth frame completes the second; the callback needs one frame more.
        _engine.Frame(Dt);
        Assert.True(_sdk.IsLoaded(AdType.RewardedVideo));
        Assert.False(_sdk.IsLoaded(AdType.Interstitial));
        _engine.Frame(Dt);
        Assert.Equal(["initialized", "loaded:False"], _log.Calls);
    }

    [Fact]
    public void Watching_to_the_end_reports_shown_finished_then_closed_on_a_later_frame()
    {
        Boot();
        InitializeAndLoad();
        var shower = new SceneObject("Button").AddComponent<ShowOnUpdate>(s => { s.Sdk = _sdk; s.Seen = _log.Calls; });
        _engine.Frame(Dt);
        // The script called Show from its update, and no callback ran inside that call.
        Assert.Equal(0, shower.SeenInsideShow);
        Assert.True(_sdk.IsShowing);
        Assert.True(_engine.PointerCaptured);
        // Showing uses up the loaded video.
        Assert.False(_sdk.IsLoaded(AdType.RewardedVideo));

        // With a tenth of a second left the countdown still reads 1 s. The early tap hits where
        // Close will be and does nothing. It adds 0.02 s, so the Run(0.1) below ends at about 3.02
        // s, past the countdown.
        Run(2.9);
        Assert.Contains("Reward in 1 s", Drawn());
        Assert.DoesNotContain("Close", Drawn());
        Tap(CloseAt);
        Assert.True(_sdk.IsShowing);

        Run(0.1);
        Assert.Contains("Close", Drawn());
        Tap(CloseAt);
        Assert.False(_sdk.IsShowing);
        Assert.False(_engine.PointerCaptured);
        var closedOn = Time.FrameCount;
        // Even "shown" is held back until the video is over.
        Assert.Empty(_log.Calls);

        _engine.Frame(Dt);
        Assert.Equal(["shown", "finished:5:coins", "closed:True"], _log.Calls);
        // The three callbacks arrive together, on the frame right after the tap's release.
        Assert.All(_log.Frames, f => Assert.Equal(closedOn + 1, f));
        Assert.Empty(Drawn());
    }

    [Fact]
    public void Skipping_before_the_countdown_ends_reports_closed_alone()
    {
        Boot();
        InitializeAndLoad();
        _sdk.Show(ShowStyle.RewardedVideo);
        Run(1.5);
        Assert.Contains("Skip", Drawn());
        Tap(SkipAt);
        Assert.False(_sdk.IsShowing);

        // Half a second leaves room for a stray "shown" or "finished" to turn up; none may.
        Run(0.5);
        Assert.Equal(["closed:False"], _log.Calls);
    }

    [Fact]
    public void After_a_video_the_next_one_loads_a_second_later()
    {
        Boot();
        InitializeAndLoad();
        _sdk.Show(ShowStyle.RewardedVideo);
        Tap(SkipAt);
        // The second counts from the end of the video: 0.98 s after the tap is too early, and 0.02
        // s more completes it.
        Run(0.98);
        Assert.False(_sdk.IsLoaded(AdType.RewardedVideo));
        Run(0.02);
        Assert.True(_sdk.IsLoaded(AdType.RewardedVideo));
    }

    [Fact]
    public void Tapping_outside_the_buttons_neither_closes_nor_reaches_the_game()
    {
        Boot();
        InitializeAndLoad();
        _sdk.Show(ShowStyle.RewardedVideo);
        // Past the countdown, so Close is active and a stray tap could really close the video.
        Run(3.1);
        Tap(new Vector2(540, 960));
        Tap(new Vector2(20, 20));
        Assert.True(_sdk.IsShowing);
        Assert.True(_engine.PointerCaptured);
        Run(0.1);
        // Only one of the two taps counts as a click on the advert. It is reported while the video
        // is still up, unlike "shown".
        Assert.Equal(["clicked"], _log.Calls);
    }

    [Fact]
    public void The_overlay_darkens_the_whole_logical_screen_over_the_scene()
    {
        Boot();
        InitializeAndLoad();
        _sdk.Show(ShowStyle.RewardedVideo);
        _engine.Frame(Dt);
        var list = new DrawList();
        _engine.BuildDrawList(list);
        // The scene draws nothing, so the first command is the overlay's backdrop.
        var dim = list.Commands[0];
        Assert.Equal(DrawKind.Quad, dim.Kind);
        Assert.Equal(new Vector2(0, 0), dim.P0);
        Assert.Equal(new Vector2(Screen.Width, Screen.Height), dim.P2);
        Assert.True(dim.Color.A > 0.5f);
    }

    [Fact]
    public void Showing_with_nothing_loaded_fails_on_a_later_frame()
    {
        Boot();
        _sdk.Initialize("", AdType.RewardedVideo);
        // Delivers "initialized" but is far short of the second a video takes to load.
        _engine.Frame(Dt);
        _log.Calls.Clear();
        _sdk.Show(ShowStyle.RewardedVideo);
        Assert.Empty(_log.Calls);
        Assert.False(_sdk.IsShowing);
        _engine.Frame(Dt);
        Assert.Equal(["show failed"], _log.Calls);
    }

    [Fact]
    public void An_unavailable_network_never_loads()
    {
        Boot(available: false);
        _sdk.Initialize("app-key", AdType.RewardedVideo);
        // Ten seconds is well beyond the normal loading time, and the failure is reported just
        // once.
        Run(10);
        Assert.False(_sdk.IsLoaded(AdType.RewardedVideo));
        Assert.Equal(["initialized", "failed to load"], _log.Calls);
    }

    [Fact]
    public void The_application_key_is_never_logged_and_network_choices_are_recorded()
    {
        Boot();
        _sdk.DisableNetwork("first");
        _sdk.DisableNetwork(AdType.Banner, "second");
        _sdk.Initialize("very-secret-key", AdType.Interstitial | AdType.RewardedVideo);
        Run(1.1);
        // The overload without an advert type is recorded as "all", the other under the name of
        // its type.
        Assert.Equal(["all:first", "Banner:second"], _sdk.DisabledNetworks);
        Assert.NotEmpty(_platform.CapturedLog.Lines);
        Assert.DoesNotContain(_platform.CapturedLog.Lines, l => l.Message.Contains("very-secret-key"));
    }

    [Fact]
    public void A_failing_handler_is_logged_and_later_callbacks_still_arrive()
    {
        Boot();
        InitializeAndLoad();
        // Added after the log's own handler, which therefore still notes "shown" before this one
        // throws.
        _sdk.VideoShown += () => throw new InvalidOperationException("handler broke");
        _sdk.Show(ShowStyle.RewardedVideo);
        Run(3);
        Tap(CloseAt);
        _engine.Frame(Dt);
        Assert.Equal(["shown", "finished:5:coins", "closed:True"], _log.Calls);
        Assert.Contains(_platform.CapturedLog.Errors, e => e.Contains("handler broke"));
    }
}

[Collection("engine")]
public sealed class FakeRewardedVideoTests : IDisposable
{
    readonly FakeRewardedVideoSdk _sdk = new();
    readonly GameEngine _engine;
    readonly CallbackLog _log;

    public FakeRewardedVideoTests()
    {
        _engine = EmptyGame.Boot(new TestPlatform { Ads = _sdk });
        _log = new CallbackLog(_sdk);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_test_platform_defaults_to_the_fakes()
    {
        var platform = new TestPlatform();
        Assert.IsType<FakeRewardedVideoSdk>(platform.Ads);
        Assert.IsType<FakeAnalyticsSdk>(platform.Analytics);
    }

    [Fact]
    public void Show_records_and_delivers_nothing_until_the_test_ends_the_video()
    {
        // The fake does not load by itself; the test decides when a video is available.
        _sdk.Loaded = true;
        Assert.True(_sdk.IsLoaded(AdType.RewardedVideo));
        _sdk.Show(ShowStyle.RewardedVideo);
        _engine.Frame(0.01f);
        _engine.Frame(0.01f);
        Assert.Equal([ShowStyle.RewardedVideo], _sdk.Shows);
        Assert.True(_sdk.IsShowing);
        Assert.Empty(_log.Calls);
    }

    /// <summary>
    /// Each key picks a branch of the switch in the test below, and "fail" takes the default one.
    /// The reward is the fake's own, since no test here sets another.
    /// </summary>
    public static TheoryData<string, string[]> Endings => new()
    {
        { "finish", ["shown", "finished:1:reward", "closed:True"] },
        { "close", ["closed:False"] },
        { "fail", ["show failed"] },
    };

    [Theory, MemberData(nameof(Endings))]
    public void Endings_arrive_on_the_next_frame_in_order(string ending, string[] expected)
    {
        _sdk.Show(ShowStyle.RewardedVideo);
        switch (ending)
        {
            case "finish": _sdk.FinishVideo(); break;
            case "close": _sdk.CloseVideo(); break;
            default: _sdk.FailShow(); break;
        }
        // The ending call closes the video at once but only queues the callbacks, which the next
        // frame delivers.
        Assert.Empty(_log.Calls);
        Assert.False(_sdk.IsShowing);
        _engine.Frame(0.01f);
        Assert.Equal(expected, _log.Calls);
    }
}
