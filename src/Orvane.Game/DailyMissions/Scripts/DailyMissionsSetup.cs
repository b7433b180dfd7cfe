/*
 * Holds the mission rows of one JSON asset and finds the row for a mission kind. Reading Current
 * loads the asset on first use and keeps it in a static field, so later readers share one
 * instance. Validate checks the rows one by one and also that no kind repeats, which is what makes
 * the first match in GetMission the only one.
 */
using Orvane.Engine;
using Orvane.Engine.Assets;

namespace Orvane.DailyMissions.Scripts;

/// <summary>The day's missions (<c>assets/data/daily-missions.json</c>), at most one per kind, in row order.</summary>
[ProcessStatic]
public sealed class DailyMissionsSetup : IValidatedAsset
{
    public const string AssetPath = "data/daily-missions.json";

    static DailyMissionsSetup? _current;

    public List<DailyMission> _dailyMissions { get; init; } = [];

    /// <summary>The running game's missions, read once per process.</summary>
    public static DailyMissionsSetup Current => _current ??= AssetLoader.Load<DailyMissionsSetup>(AssetPath);

    /// <summary>
    /// Once the field is cleared, the next read of Current loads the asset again.
    /// </summary>
    static void ResetStatics() => _current = null;

    /// <summary>
    /// Gives null for a kind without a row; Validate demands unique kinds, not that every kind is
    /// present.
    /// </summary>
    public DailyMission? GetMission(DailyMissionType type)
    {
        foreach (var mission in _dailyMissions)
            if (mission.dailyMissionType == type) return mission;
        return null;
    }

    public void Validate(AssetCheck c)
    {
        c.UniqueKeys(_dailyMissions, m => m.dailyMissionType, "$._dailyMissions", nameof(DailyMission.dailyMissionType));
        for (var i = 0; i < _dailyMissions.Count; i++)
        {
            var m = _dailyMissions[i];
            var path = AssetCheck.At("$._dailyMissions", i);
            // An enum variable can hold a number that has no named member, so the value is checked
            // against the declared kinds.
            c.Require(Enum.IsDefined(m.dailyMissionType), $"{path}.dailyMissionType", $"'{m.dailyMissionType}' is not a mission kind");
            c.Require(m.progressFinishValue > 0, $"{path}.progressFinishValue", "the target must be at least 1, or the mission is done before it starts");
            c.Require(m.rewardCount > 0, $"{path}.rewardCount", "the reward must be at least 1");
            c.Require(m.reward != InventoryItemName.none, $"{path}.reward", "the reward must be an item");
            c.SpriteExists(m.ico, $"{path}.ico");
            c.TermExists(m.missionName, $"{path}.missionName");
        }
    }
}
