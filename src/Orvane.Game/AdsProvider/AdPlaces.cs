namespace Orvane;

/// <summary>Placement names of the rewarded videos; the text is what analytics receives.</summary>
public static class AdPlaces
{
    public const string Hangar = "Hangar";
    public const string CompleteMissionX2Reward = "CompleteMissionX2Reward";
    public const string ResurrectMission = "ResurrectMission";
    public const string SpeedUpCraft = "SpeedUpCraft";
    public const string RefreshStageBonus = "RefreshStageBonus";
}
