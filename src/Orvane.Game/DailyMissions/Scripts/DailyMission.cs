using Newtonsoft.Json;

namespace Orvane.DailyMissions.Scripts;

/// <summary>One authored mission: what to do, how many times, and what it pays.</summary>
public sealed class DailyMission
{
    [JsonRequired] public DailyMissionType dailyMissionType { get; init; }

    /// <summary>Kept with the authored record; today's count lives in the saved progress.</summary>
    public long currentProgress { get; init; }

    [JsonProperty] bool claimed;

    /// <summary>Term of the row's text.</summary>
    [JsonRequired] public string missionName { get; init; } = "";

    public string missionDescription { get; init; } = "";

    /// <summary>Sprite of the row's picture.</summary>
    [JsonRequired] public string ico { get; init; } = "";

    /// <summary>The count that completes the mission.</summary>
    [JsonRequired] public long progressFinishValue { get; init; }

    [JsonRequired] public InventoryItemName reward { get; init; }

    [JsonRequired] public long rewardCount { get; init; }

    public bool IsRewarded() => claimed;

    public void SetRewarded(bool value) => claimed = value;
}
