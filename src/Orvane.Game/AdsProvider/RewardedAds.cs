namespace Orvane;

/// <summary>The one door features use to ask for a rewarded video.</summary>
public static class RewardedAds
{
    /// <summary>Shows a video when one is ready; <paramref name="reward"/> runs only if it is watched to the end.</summary>
    public static void ShowRewarded(Action reward, string placement) => AdsService.ShowRewarded(reward, placement);

    public static bool IsRewardedLoaded() => AdsService.IsRewardedLoaded();
}
