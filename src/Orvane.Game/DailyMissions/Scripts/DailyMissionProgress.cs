namespace Orvane.DailyMissions.Scripts;

/// <summary>Today's count of one mission, as saved.</summary>
public sealed class DailyMissionProgress
{
    public DailyMissionType type { get; set; }
    public long progress { get; set; }
    public long target { get; set; }
    public bool rewarded { get; set; }
}
