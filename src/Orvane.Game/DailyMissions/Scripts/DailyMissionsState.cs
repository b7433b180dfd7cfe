namespace Orvane.DailyMissions.Scripts;

/// <summary>Where a mission row stands today.</summary>
public enum DailyMissionsState
{
    /// <summary>Still counting.</summary>
    active = 1,

    /// <summary>Target reached; the reward can be taken.</summary>
    reward = 2,

    /// <summary>Reward taken; stays so until the next daily reset.</summary>
    done = 3,
}
