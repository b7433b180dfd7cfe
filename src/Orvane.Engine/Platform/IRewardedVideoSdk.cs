namespace Orvane.Engine.Platform;

[Flags]
public enum AdType
{
    None = 0,
    Interstitial = 1,
    Banner = 2,
    RewardedVideo = 4,
}

public enum ShowStyle
{
    RewardedVideo = 32,
}

/// <summary>The rewarded-video network. Callbacks arrive on the game loop in a later frame, never inside Show.</summary>
public interface IRewardedVideoSdk
{
    void Initialize(string appKey, AdType types);
    void DisableNetwork(string network);
    void DisableNetwork(AdType type, string network);
    bool IsLoaded(AdType type);
    void Show(ShowStyle style);

    event Action<bool>? VideoLoaded;
    event Action? VideoFailedToLoad;
    event Action? VideoShown;
    event Action? VideoShowFailed;
    event Action<bool>? VideoClosed;
    event Action<double, string>? VideoFinished;
    event Action? VideoClicked;
    event Action? VideoExpired;
    event Action? Initialized;
}
