namespace Orvane.DailyRewards.Scripts;

/// <summary>The saved daily-reward record.</summary>
public sealed class DailyRewardsState
{
    /// <summary>How many days have been claimed; never goes back.</summary>
    public int claimedDays { get; set; }

    /// <summary>UTC ticks from which the next claim is allowed.</summary>
    public long nextClaimTicks { get; set; }
}
