namespace Orvane.DailyRewards.Scripts;

/// <summary>How a day of the reward calendar looks.</summary>
public enum DailyState
{
    waiting = 0,
    active = 1,
    done = 2,
}
