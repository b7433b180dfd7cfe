using Orvane.DailyRewards.Scripts;

namespace Orvane;

public sealed partial class Context
{
    /// <summary>The reward calendar's saved state, loaded at start-up.</summary>
    public DailyRewardsData dailyRewardsData { get; private set; } = null!;

    partial void InitDailyRewards()
    {
        dailyRewardsData = new DailyRewardsData();
        dailyRewardsData.Init();
    }
}
