using Orvane.Engine.Platform;

namespace Orvane.Engine.Testing;

/// <summary>
/// An advert network driven by the test: <see cref="Loaded"/> says whether a video is ready (it stays as set),
/// <see cref="Show"/> only records the call, and the test ends the video with <see cref="FinishVideo"/>,
/// <see cref="CloseVideo"/> or <see cref="FailShow"/>. Callbacks arrive on the next frame, as from the real network.
/// </summary>
public sealed class FakeRewardedVideoSdk : RewardedVideoSdkBase
{
    readonly List<ShowStyle> _shows = [];

    public bool Loaded { get; set; }
    public double RewardAmount { get; set; } = 1;
    public string RewardCurrency { get; set; } = "reward";

    public string? AppKey { get; private set; }
    public AdType InitializedTypes { get; private set; }
    public int InitializeCount { get; private set; }
    public IReadOnlyList<ShowStyle> Shows => _shows;
    /// <summary>A video was shown and not yet ended by the test.</summary>
    public bool IsShowing { get; private set; }

    public override void Initialize(string appKey, AdType types)
    {
        AppKey = appKey;
        InitializedTypes = types;
        InitializeCount++;
        RaiseInitialized();
    }

    public override bool IsLoaded(AdType type) => Loaded && (type & AdType.RewardedVideo) != 0;

    public override void Show(ShowStyle style)
    {
        _shows.Add(style);
        IsShowing = true;
    }

    /// <summary>The video was watched to the end: shown, finished, closed(true) on the next frame.</summary>
    public void FinishVideo()
    {
        RaiseShown();
        RaiseFinished(RewardAmount, RewardCurrency);
        RaiseClosed(true);
        IsShowing = false;
    }

    /// <summary>The player closed the video early: closed(false) alone on the next frame.</summary>
    public void CloseVideo()
    {
        RaiseClosed(false);
        IsShowing = false;
    }

    /// <summary>The network could not show the video: show-failed on the next frame.</summary>
    public void FailShow()
    {
        RaiseShowFailed();
        IsShowing = false;
    }

    /// <summary>A video became ready: sets <see cref="Loaded"/> and raises loaded on the next frame.</summary>
    public void LoadVideo()
    {
        Loaded = true;
        RaiseLoaded(false);
    }
}
