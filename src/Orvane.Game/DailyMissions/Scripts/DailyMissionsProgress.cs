using System.Globalization;
using Orvane.Engine;
using Orvane.Engine.Storage;
using Orvane.Storage_Service.Scripts;

namespace Orvane.DailyMissions.Scripts;

/// <summary>
/// Today's count of every mission, in setup order, and the instant of the next daily reset. The counts are saved
/// through the storage service; the reset instant goes straight to the preference store as a tick count.
/// </summary>
public sealed class DailyMissionsProgress(StorageService storage)
{
    /// <summary>UTC ticks of the next reset; 0 when none is stored.</summary>
    long nextResetTicks;
    Dictionary<DailyMissionType, int> missionIndex = [];
    List<DailyMissionProgress> missions = [];

    public void Init(DailyMissionsSetup setup)
    {
        missions = [];
        missionIndex = [];
        foreach (var mission in setup._dailyMissions)
        {
            // one row per kind: a second entry of a kind could never be told apart in the save
            if (!missionIndex.TryAdd(mission.dailyMissionType, missions.Count))
            {
                Log.Warning($"Daily missions: a second '{mission.dailyMissionType}' mission is left out");
                continue;
            }
            missions.Add(new DailyMissionProgress { type = mission.dailyMissionType, target = mission.progressFinishValue });
        }
        LoadResetTime();
        Load();
    }

    public void Load()
    {
        var saved = storage.Load<List<DailyMissionProgress?>>(DBKeys.Missions);
        if (saved is null) return;
        Log.Info($"Daily missions loaded: {Json.Write(saved)}");
        foreach (var record in saved)
        {
            if (record is null || !missionIndex.TryGetValue(record.type, out var i))
            {
                Log.Warning($"Daily missions: a saved record of an unknown mission ({(record is null ? "empty" : record.type.ToString())}) is ignored");
                continue;
            }
            var mission = missions[i];
            mission.progress = record.progress;
            // a claim only counts for the day it was made on: a count below its target is a new day's count
            if (record.progress >= record.target) mission.rewarded = record.rewarded;
        }
    }

    public void Save() => storage.Save(DBKeys.Missions, missions);

    public void LoadResetTime()
    {
        nextResetTicks = 0;
        if (!Prefs.HasKey(DBKeys.TimeToRestartMissions)) return;
        var text = Prefs.GetString(DBKeys.TimeToRestartMissions);
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var ticks)) nextResetTicks = ticks;
        else Log.Warning($"Daily missions: the saved reset time '{text}' is not a tick count; the missions restart now");
    }

    public void SaveResetTime()
    {
        Prefs.SetString(DBKeys.TimeToRestartMissions, nextResetTicks.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    /// <summary>The next reset is the coming UTC midnight.</summary>
    public void ScheduleNextReset()
    {
        nextResetTicks = Clock.UtcNow.Date.AddDays(1).Ticks;
        SaveResetTime();
    }

    /// <summary>The daily reset: every count back to 0, unclaimed, and the next midnight scheduled.</summary>
    public void ResetAll()
    {
        Log.Info("Daily missions: a new day starts");
        foreach (var mission in missions)
        {
            mission.progress = 0;
            if (mission.progress < mission.target) mission.rewarded = false;
        }
        Save();
        ScheduleNextReset();
    }

    /// <summary>Adds to a mission's count, past its target too; false when the setup has no mission of that kind.</summary>
    public bool AddProgress(DailyMissionType type, long amount)
    {
        if (!missionIndex.TryGetValue(type, out var i)) return false;
        missions[i].progress += amount;
        return true;
    }

    public long GetProgress(DailyMissionType type) => missionIndex.TryGetValue(type, out var i) ? missions[i].progress : 0;

    public void SetMission(DailyMissionType type, long progress, long target, bool rewarded)
    {
        if (!missionIndex.TryGetValue(type, out var i)) return;
        var mission = missions[i];
        mission.progress = progress;
        mission.target = target;
        mission.rewarded = rewarded;
    }

    public bool HasRewardAvailable()
    {
        foreach (var mission in missions)
            if (mission.progress >= mission.target && !mission.rewarded) return true;
        return false;
    }

    public IReadOnlyList<DailyMissionProgress> GetMissions() => missions;

    public long GetNextResetTicks() => nextResetTicks;

    /// <summary>Moves the reset instant without saving it.</summary>
    internal void SetNextResetTicks(long ticks) => nextResetTicks = ticks;
}
