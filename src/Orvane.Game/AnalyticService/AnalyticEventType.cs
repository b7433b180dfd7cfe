namespace Orvane.AnalyticService;

/// <summary>What a feature reports; the member name is the event name the analytics network sees.</summary>
public enum AnalyticEventType
{
    TutorStart = 1,
    TutorComplete = 2,
    MissionStart = 5,
    MissionFail = 6,
    MissionComplete = 7,
    ShowAdStart = 10,
    ShowAdComplete = 11,
    ShowInterstitial = 12,
    ShowAd5 = 13,
    ShowAd10 = 14,
    ShowAd50 = 15,
    ShowAd100 = 16,
    ShowAdClosed = 17,
    LevelUp = 20,
    DailyRewardClaim = 21,
    DailyMissionComplete = 30,
}
