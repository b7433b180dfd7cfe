using Orvane.AnalyticService;
using Orvane.Engine;
using Orvane.Engine.Platform;

namespace Orvane;

using Analytics = Orvane.AnalyticService.AnalyticService;

/// <summary>
/// Talks to the rewarded-video network. One reward is pending at a time (the last request's); it is paid only when
/// the network reports the video watched to the end. The game stands still while a video is on screen, and
/// closing it gives back the time scale the game had before. The state is static so that it outlives scenes.
/// </summary>
[ProcessStatic]
public sealed class AdsService : Script
{
    /// <summary>The environment variable that holds the network's application key on a machine that has one.</summary>
    public const string AppKeyVariable = "ORVANE_ADS_APP_KEY";
    public const string DisabledNetwork = "PulsarMedia";
    public const string DisabledBannerNetwork = "OrbitBanners";

    static Action? _pendingReward;
    static string? _pendingPlace;
    // The placement of the video on screen; the closed report keeps it even after a paid reward cleared the pair.
    static string? _shownPlace;
    static bool _showing;
    static float _scaleBefore = 1f;

    /// <summary>Overrides the key from the environment (tools and tests); null means "read the setting".</summary>
    public static string? AppKeyOverride;

    IRewardedVideoSdk? _sdk;

    internal static string AppKey => AppKeyOverride ?? Environment.GetEnvironmentVariable(AppKeyVariable) ?? "";

    static IRewardedVideoSdk? Sdk => GameEngine.Current?.Platform.Ads;

    public static bool IsRewardedLoaded() => Sdk?.IsLoaded(AdType.RewardedVideo) ?? false;

    /// <summary>True from a shown request until the video is closed or fails to show.</summary>
    public static bool IsShowing => _showing;

    /// <summary>Remembers the reward and placement; when a video is ready, pauses the game and shows it.
    /// Without one nothing else happens: no video, no report, no reward.</summary>
    public static void ShowRewarded(Action reward, string placement)
    {
        _pendingReward = null;
        _pendingPlace = placement;
        _pendingReward = reward;
        if (Sdk is not { } sdk || !sdk.IsLoaded(AdType.RewardedVideo)) return;
        if (!_showing) _scaleBefore = Time.TimeScale;
        _showing = true;
        _shownPlace = placement;
        Time.TimeScale = 0;
        sdk.Show(ShowStyle.RewardedVideo);
    }

    protected override void OnStart()
    {
        _sdk = Sdk;
        if (_sdk is null) return;
        _sdk.Initialized += OnSdkInitialized;
        _sdk.DisableNetwork(DisabledNetwork);
        _sdk.DisableNetwork(AdType.Banner, DisabledBannerNetwork);
        _sdk.Initialize(AppKey, AdType.Interstitial | AdType.RewardedVideo);
        _sdk.VideoLoaded += OnVideoLoaded;
        _sdk.VideoFailedToLoad += OnVideoFailedToLoad;
        _sdk.VideoShown += OnVideoShown;
        _sdk.VideoShowFailed += OnVideoShowFailed;
        _sdk.VideoClosed += OnVideoClosed;
        _sdk.VideoFinished += OnVideoFinished;
        _sdk.VideoClicked += OnVideoClicked;
        _sdk.VideoExpired += OnVideoExpired;
    }

    protected override void OnDestroy()
    {
        if (_sdk is null) return;
        _sdk.Initialized -= OnSdkInitialized;
        _sdk.VideoLoaded -= OnVideoLoaded;
        _sdk.VideoFailedToLoad -= OnVideoFailedToLoad;
        _sdk.VideoShown -= OnVideoShown;
        _sdk.VideoShowFailed -= OnVideoShowFailed;
        _sdk.VideoClosed -= OnVideoClosed;
        _sdk.VideoFinished -= OnVideoFinished;
        _sdk.VideoClicked -= OnVideoClicked;
        _sdk.VideoExpired -= OnVideoExpired;
        _sdk = null;
    }

    static void OnSdkInitialized() { }

    static void OnVideoLoaded(bool precache) => Log.Info($"Rewarded video loaded (precache {precache})");

    static void OnVideoFailedToLoad() => Log.Info("Rewarded video failed to load");

    static void OnVideoShown() => Log.Info("Rewarded video shown");

    static void OnVideoShowFailed()
    {
        Log.Warning("Rewarded video failed to show");
        Resume();
    }

    static void OnVideoClosed(bool finished)
    {
        Log.Info($"Rewarded video closed (finished {finished})");
        Analytics.Send(AnalyticEventType.ShowAdClosed, _shownPlace ?? _pendingPlace ?? "");
        Resume();
    }

    static void OnVideoFinished(double amount, string currency)
    {
        Log.Info($"Rewarded video finished: {amount} {currency}");
        Analytics.Send(AnalyticEventType.ShowAdComplete, _pendingPlace ?? "");
        var reward = _pendingReward;
        _pendingReward = null;
        _pendingPlace = null;
        reward?.Invoke();
    }

    static void OnVideoClicked() => Log.Info("Rewarded video clicked");

    static void OnVideoExpired() => Log.Info("Rewarded video expired");

    /// <summary>The video is gone: the game runs again at the time scale it had before.</summary>
    static void Resume()
    {
        if (!_showing) return;
        _showing = false;
        _shownPlace = null;
        Time.TimeScale = _scaleBefore;
    }

    static void ResetStatics()
    {
        _pendingReward = null;
        _pendingPlace = null;
        _shownPlace = null;
        _showing = false;
        _scaleBefore = 1f;
        AppKeyOverride = null;
    }
}
