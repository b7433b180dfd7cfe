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
        var now = RealNow;
        if (_initialized) { Log.Warning("Rewarded video: initialised again; ignored"); return; }
        _initialized = true;
        // The key itself is a secret and stays out of the log.
        Log.Info($"Rewarded video: initialised for {types} ({(string.IsNullOrEmpty(appKey) ? "no" : "an")} application key{(Available ? "" : "; network unavailable")})");
        RaiseInitialized();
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
        _loaded = false;
        _showing = true;
        _shownAt = now;
        _pressed = Button.None;
        Log.Info("Rewarded video: showing");
    }

    private protected override void OnAttached()
    {
        _initialized = _loaded = _showing = false;
        _loadAt = double.NaN;
    }

    private protected override bool Captures => _showing;

    double Remaining => Math.Max(0, WatchSeconds - (RealNow - _shownAt));
    bool Watched => RealNow - _shownAt + 1e-6 >= WatchSeconds;

    private protected override void OnFrame(float unscaledDelta)
    {
        var now = RealNow;
        if (!double.IsNaN(_loadAt) && now + 1e-6 >= _loadAt)
        {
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
        if (input.Pressed) _pressed = HitTest(at);
        if (!input.Released) return;
        var released = HitTest(at);
        var pressed = _pressed;
        _pressed = Button.None;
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
        _showing = false;
        Log.Info(watched ? "Rewarded video: watched to the end" : "Rewarded video: closed early");
        if (watched)
        {
            RaiseShown();
            RaiseFinished(RewardAmount, RewardCurrency);
        }
        RaiseClosed(watched);
        if (Available) _loadAt = RealNow + LoadSeconds;
    }

    // ---------- the overlay: logical pixels, y up ----------

    enum Button : byte { None, Video, Skip, Close }

    static readonly Rect Screen = new(0, 0, Orvane.Engine.Screen.Width, Orvane.Engine.Screen.Height);
    static readonly Rect Card = new(90, 460, 900, 1000);
    static readonly Rect Video = new(130, 700, 820, 560);
    static readonly Rect SkipButton = new(770, 1290, 180, 100);
    static readonly Rect CloseButton = new(290, 500, 500, 150);
    static readonly Rect ProgressBack = new(130, 680, 820, 16);
    static readonly string[] CountdownTexts = ["Reward in 0 s", "Reward in 1 s", "Reward in 2 s", "Reward in 3 s"];

    static readonly Color Dim = new(0, 0, 0, 0.82f);
    static readonly Color CardColor = Color.Hex(0x1B2236);
    static readonly Color CardEdge = Color.Hex(0x3A4A72);
    static readonly Color VideoDark = Color.Hex(0x0E1424);
    static readonly Color VideoLight = Color.Hex(0x2F5FA8);
    static readonly Color Accent = Color.Hex(0xF2B33D);
    static readonly Color Muted = Color.Hex(0x8D98B3);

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
        list.Quad(null, Grow(Card, 4), CardEdge);
        list.Quad(null, Card, CardColor);
        Centered(list, measurer, "Sponsored video", new Vector2(Card.Center.X, 1400), 56, Color.White);

        // A slow colour sweep stands in for the video itself.
        var sweep = (float)(0.5 + 0.5 * Math.Sin(elapsed * 2.1));
        list.Quad(null, Video, Color.Lerp(VideoDark, VideoLight, sweep * 0.6f));
        list.Quad(null, Video with { Width = Video.Width * progress }, Color.Lerp(VideoDark, VideoLight, 0.25f).WithAlpha(0.6f));
        Centered(list, measurer, "Advert", Video.Center, 72, Color.White.WithAlpha(0.85f));

        list.Quad(null, ProgressBack, VideoDark);
        list.Quad(null, ProgressBack with { Width = ProgressBack.Width * progress }, Accent);

        if (!Watched)
        {
            list.Quad(null, SkipButton, CardEdge);
            Centered(list, measurer, "Skip", SkipButton.Center, 40, Muted);
            var seconds = (int)Math.Ceiling(Remaining - 1e-6);
            Centered(list, measurer, CountdownTexts[Math.Clamp(seconds, 0, CountdownTexts.Length - 1)], new Vector2(Card.Center.X, 590), 48, Muted);
        }
        else
        {
            list.Quad(null, Grow(CloseButton, 4), Color.White.WithAlpha(0.35f));
            list.Quad(null, CloseButton, Accent);
            Centered(list, measurer, "Close", CloseButton.Center, 64, VideoDark);
        }
    }

    static Rect Grow(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    static void Centered(DrawList list, ITextMeasurer measurer, string text, Vector2 centre, float size, Color color)
    {
        var width = measurer.MeasureWidth(text, size);
        var bottom = centre.Y - measurer.LineHeight(size) / 2;
        list.Text(text, new Vector2(centre.X - width / 2, bottom + measurer.Descent(size)), size, color);
    }
}
