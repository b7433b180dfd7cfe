/*
 * Plays a simulated rewarded advert as a small state machine on real time. Initialize sets a load
 * deadline, OnFrame turns a due deadline into a loaded video, Show swaps loaded for showing, and
 * Close ends the showing and sets the next deadline. Hit testing and drawing share the Watched
 * test, which picks between the Skip and Close buttons. Show fails until Initialize has run and
 * the load has come due.
 */
using System.Numerics;
using Orvane.Engine.Rendering;

namespace Orvane.Engine.Platform;

/// <summary>
/// The desktop's advert network: a rewarded video "loads" one real second after initialisation (never when created
/// unavailable), and <see cref="Show"/> puts a simulated video over the whole screen with a three-second real-time
/// countdown, then a Close button. Closing after the countdown reports shown, finished and closed(true); skipping
/// earlier reports closed(false) alone. The next video loads a second after the last one closed.
/// </summary>
public sealed class SimulatedRewardedVideoSdk(bool available = true) : RewardedVideoSdkBase
{
    public const double LoadSeconds = 1;
    public const double WatchSeconds = 3;

    bool _initialized;
    bool _loaded;
    /// <summary>
    /// NaN means no load is pending.
    /// </summary>
    double _loadAt = double.NaN;
    bool _showing;
    double _shownAt;
    Button _pressed;

    public bool Available { get; } = available;
    public double RewardAmount { get; init; } = 1;
    public string RewardCurrency { get; init; } = "reward";

    public bool IsShowing => _showing;

    public override void Initialize(string appKey, AdType types)
    {
        // Read before RaiseInitialized, so the load delay counts from this call.
        var now = RealNow;
        if (_initialized) { Log.Warning("Rewarded video: initialised again; ignored"); return; }
        _initialized = true;
        // The key itself is a secret and stays out of the log.
        Log.Info($"Rewarded video: initialised for {types} ({(string.IsNullOrEmpty(appKey) ? "no" : "an")} application key{(Available ? "" : "; network unavailable")})");
        RaiseInitialized();
        // Without the RewardedVideo flag the deadline stays NaN, so nothing loads and Show keeps
        // failing.
        if ((types & AdType.RewardedVideo) != 0) _loadAt = now + LoadSeconds;
    }

    public override bool IsLoaded(AdType type) => (type & AdType.RewardedVideo) != 0 && _loaded && !_showing;

    public override void Show(ShowStyle style)
    {
        var now = RealNow;
        if (style != ShowStyle.RewardedVideo || !_loaded || _showing)
        {
            Log.Warning($"Rewarded video: cannot show {style} ({(_showing ? "one is on screen" : "none loaded")})");
            RaiseShowFailed();
            return;
        }
        // One load pays for one showing; the next needs Close to set a deadline and OnFrame to
        // reach it.
        _loaded = false;
        _showing = true;
        _shownAt = now;
        // Forgets any earlier press, so letting go of a pointer already held when the video
        // appeared does not count as a click.
        _pressed = Button.None;
        Log.Info("Rewarded video: showing");
    }

    private protected override void OnAttached()
    {
        // Drops a pending load or a running video without raising events, and Initialize is needed
        // again. _shownAt and _pressed can stay, as Show writes both before they are used.
        _initialized = _loaded = _showing = false;
        _loadAt = double.NaN;
    }

    private protected override bool Captures => _showing;

    double Remaining => Math.Max(0, WatchSeconds - (RealNow - _shownAt));
    /// <summary>
    /// The tolerance absorbs rounding: 2.9999995 s after showing already counts as 3 s.
    /// </summary>
    bool Watched => RealNow - _shownAt + 1e-6 >= WatchSeconds;

    private protected override void OnFrame(float unscaledDelta)
    {
        var now = RealNow;
        if (!double.IsNaN(_loadAt) && now + 1e-6 >= _loadAt)
        {
            // Cleared before the events, so one deadline gives one result; an unavailable network
            // reports its failure once.
            _loadAt = double.NaN;
            if (Available)
            {
                _loaded = true;
                RaiseLoaded(false);
            }
            else RaiseFailedToLoad();
        }
        if (_showing) HandlePointer();
    }

    void HandlePointer()
    {
        var input = Engine.Input;
        var at = input.PointerPosition;
        // Handled before the release, so a tap that starts and ends within one frame still counts.
        if (input.Pressed) _pressed = HitTest(at);
        if (!input.Released) return;
        var released = HitTest(at);
        var pressed = _pressed;
        _pressed = Button.None;
        // A click must start and end on the same button. Skip pressed at 2.9 s and released at 3.1
        // s now hits None, so the video stays open.
        if (released != pressed) return;
        switch (released)
        {
            case Button.Close when Watched: Close(watched: true); break;
            case Button.Skip when !Watched: Close(watched: false); break;
            case Button.Video: RaiseClicked(); break;
        }
    }

    void Close(bool watched)
    {
        // Cleared before the events, so IsShowing already reads false while they are raised.
        _showing = false;
        Log.Info(watched ? "Rewarded video: watched to the end" : "Rewarded video: closed early");
        if (watched)
        {
            RaiseShown();
            RaiseFinished(RewardAmount, RewardCurrency);
        }
        RaiseClosed(watched);
        // Set after RaiseClosed, so a Show made during that event finds nothing loaded and fails.
        if (Available) _loadAt = RealNow + LoadSeconds;
    }

    // ---------- the overlay: logical pixels, y up ----------

    enum Button : byte { None, Video, Skip, Close }

    /// <summary>
    /// The full name is needed because this field hides the engine's Screen type inside the class.
    /// </summary>
    static readonly Rect Screen = new(0, 0, Orvane.Engine.Screen.Width, Orvane.Engine.Screen.Height);
    static readonly Rect Card = new(90, 460, 900, 1000);
    static readonly Rect Video = new(130, 700, 820, 560);
    static readonly Rect SkipButton = new(770, 1290, 180, 100);
    static readonly Rect CloseButton = new(290, 500, 500, 150);
    static readonly Rect Progress = new(130, 664, 820, 24);
    static readonly Rect AdBadge = new(130, 1308, 84, 64);
    /// <summary>
    /// Indexed by whole seconds left. OnDraw clamps the index, so a longer WatchSeconds needs more
    /// entries, or the text would stay at 3 s for too long.
    /// </summary>
    static readonly string[] CountdownTexts = ["Reward in 0 s", "Reward in 1 s", "Reward in 2 s", "Reward in 3 s"];
    const string Title = "Sponsored video";
    const string Brand = "GALAXY HAULERS";
    const string Slogan = "Bigger holds for bold pilots";

    static readonly Color Dim = AdvertOverlayArt.SpaceDeep.WithAlpha(0.72f);

    /// <summary>
    /// Skip and Close are never both active, and neither overlaps Video, so the order of the tests
    /// does not change the result.
    /// </summary>
    Button HitTest(Vector2 p) =>
        !Watched && SkipButton.Contains(p) ? Button.Skip
        : Watched && CloseButton.Contains(p) ? Button.Close
        : Video.Contains(p) ? Button.Video
        : Button.None;

    private protected override void OnDraw(DrawList list)
    {
        if (!_showing) return;
        var measurer = Engine.Platform.Text;
        var elapsed = RealNow - _shownAt;
        var progress = (float)Math.Clamp(elapsed / WatchSeconds, 0, 1);

        list.Quad(null, Screen, Dim);
        list.NineSlice(AdvertOverlayArt.Panel, Card, 1, Color.White);

        // header: the sponsor badge and title on the left, skipping on the right while it is allowed
        list.NineSlice(AdvertOverlayArt.Badge, AdBadge, 1, Color.White);
        Centered(list, measurer, "AD", AdBadge.Center, 34, AdvertOverlayArt.Outline, FontStyle.Bold);
        LeftAligned(list, measurer, Title, new Vector2(AdBadge.X + AdBadge.Width + 24, AdBadge.Center.Y), 50, AdvertOverlayArt.Text, FontStyle.Bold);
        if (!Watched)
        {
            list.NineSlice(AdvertOverlayArt.DarkPanel, SkipButton, 1, Color.White);
            Centered(list, measurer, "Skip", SkipButton.Center, 40, AdvertOverlayArt.TextDim, FontStyle.Bold);
        }

        // Takes the unclamped time, so the picture keeps moving after the countdown while Close
        // waits.
        DrawVideo(list, measurer, (float)elapsed);

        list.NineSlice(AdvertOverlayArt.BarBack, Progress, 1, Color.White);
        // the fill starts at its own rounded ends' width, so it never draws folded
        var fill = Progress.Height + (Progress.Width - Progress.Height) * progress;
        // At half time the fill is 24 + 796 × 0.5 = 422 wide. At zero the formula still gives 24,
        // hence the test.
        if (progress > 0) list.NineSlice(AdvertOverlayArt.BarFill, Progress with { Width = fill }, 1, Color.White);

        if (!Watched)
        {
            // Rounds up, so 2.3 s left reads as 3. The small subtraction keeps 2.0000005 from
            // reading as 3 too.
            var seconds = (int)Math.Ceiling(Remaining - 1e-6);
            Centered(list, measurer, CountdownTexts[Math.Clamp(seconds, 0, CountdownTexts.Length - 1)], new Vector2(Card.Center.X, 575), 46, AdvertOverlayArt.TextDim);
        }
        else
        {
            list.NineSlice(AdvertOverlayArt.GoldButton, CloseButton, 1, Color.White);
            Centered(list, measurer, "Close", CloseButton.Center + new Vector2(0, 4), 64, AdvertOverlayArt.Outline, FontStyle.Bold);
        }
    }

    /// <summary>The stand-in video: a freighter crossing a nebula past a slowly turning planet, with a slogan.</summary>
    static void DrawVideo(DrawList list, ITextMeasurer measurer, float t)
    {
        list.Quad(null, Grow(Video, 4), AdvertOverlayArt.IndigoLight);
        // The freighter's centre starts at x = 70, left of the video's edge at 130, and later
        // passes the right edge; the clip hides what sticks out. The matching PopClip must follow.
        list.PushClip(Video);
        list.Quad(AdvertOverlayArt.Screen, Video, Color.White);
        var planet = new Vector2(Video.X + 650 - t * 12, Video.Y + 235);
        list.Quad(AdvertOverlayArt.Planet, new Rect(planet.X - 150, planet.Y - 150, 300, 300), Color.White);
        var ship = new Vector2(Video.X - 60 + t * 170, Video.Y + 105 + MathF.Sin(t * 2.4f) * 10);
        list.Quad(AdvertOverlayArt.Freighter, new Rect(ship.X - 120, ship.Y - 60, 240, 120), Color.White);
        list.PopClip();
        Centered(list, measurer, Brand, new Vector2(Video.Center.X, Video.Y + 470), 66, AdvertOverlayArt.Gold, FontStyle.Bold);
        Centered(list, measurer, Slogan, new Vector2(Video.Center.X, Video.Y + 400), 38, AdvertOverlayArt.Text);
    }

    static Rect Grow(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    static void Centered(DrawList list, ITextMeasurer measurer, string text, Vector2 centre, float size, Color color, FontStyle style = FontStyle.Normal) =>
        LeftAligned(list, measurer, text, centre with { X = centre.X - measurer.MeasureWidth(text, size) / 2 }, size, color, style);

    /// <summary>One line starting at <paramref name="left"/>.X, centred on its Y.</summary>
    static void LeftAligned(DrawList list, ITextMeasurer measurer, string text, Vector2 left, float size, Color color, FontStyle style = FontStyle.Normal)
    {
        // Centres the line box on Y, then lifts the baseline by the descent: with Y 100, line
        // height 60 and descent 12, the bottom is 70 and the baseline 82.
        var bottom = left.Y - measurer.LineHeight(size) / 2;
        list.Text(text, new Vector2(left.X, bottom + measurer.Descent(size)), size, color, 0, style);
    }
}
