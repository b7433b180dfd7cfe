/*
 * Satisfies the advert and analytics interfaces without contacting any service. Calls are accepted
 * and dropped, and the one piece of state is the analytics activation flag.
 */
using Orvane.Engine.Platform;

namespace Orvane.App;

/// <summary>Rewarded videos that never load: the desktop has no advert network.</summary>
sealed class NoRewardedVideos : IRewardedVideoSdk
{
    public void Initialize(string appKey, AdType types) { }
    public void DisableNetwork(string network) { }
    public void DisableNetwork(AdType type, string network) { }
    public bool IsLoaded(AdType type) => false;
    public void Show(ShowStyle style) { }

    /// <summary>
    /// The empty accessors discard handlers, so no event here ever fires. Code that waits for a
    /// result after Show would wait forever; it has to ask IsLoaded first.
    /// </summary>
    public event Action<bool>? VideoLoaded { add { } remove { } }
    public event Action? VideoFailedToLoad { add { } remove { } }
    public event Action? VideoShown { add { } remove { } }
    public event Action? VideoShowFailed { add { } remove { } }
    public event Action<bool>? VideoClosed { add { } remove { } }
    public event Action<double, string>? VideoFinished { add { } remove { } }
    public event Action? VideoClicked { add { } remove { } }
    public event Action? VideoExpired { add { } remove { } }
    public event Action? Initialized { add { } remove { } }
}

/// <summary>Analytics that only remembers whether it was switched on.</summary>
sealed class NoAnalytics : IAnalyticsSdk
{
    public void SetUserProfileId(string id) { }
    /// <summary>
    /// The config is ignored. The flag has a private setter and is set only here, so it never
    /// returns to false.
    /// </summary>
    public void Activate(AnalyticsConfig config) => IsActivated = true;
    public bool IsActivated { get; private set; }
    public void ReportEvent(string name, string value) { }
}
