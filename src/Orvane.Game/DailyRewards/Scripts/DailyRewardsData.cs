using Orvane.Engine;
using Orvane.Storage_Service.Scripts;

namespace Orvane.DailyRewards.Scripts;

/// <summary>How far the player is in the reward calendar and when the next day opens; the hub keeps one.</summary>
public sealed class DailyRewardsData
{
    /// <summary>The wait after a claim before the next day opens.</summary>
    public const long ClaimIntervalTicks = 864000000000;

    readonly StorageService storageService = new();
    DailyRewardsState state = new();

    public void Init() => Load();

    public void Load()
    {
        var saved = storageService.Load<DailyRewardsState>(DBKeys.DailyRewards);
        state = saved ?? new DailyRewardsState();
        if (state.claimedDays < 0)
        {
            // a count below 0 would point before the first day of the calendar
            Log.Warning($"Daily rewards: the saved day count {state.claimedDays} is below 0 and loads as 0");
            state.claimedDays = 0;
        }
    }

    public void Save() => storageService.Save(DBKeys.DailyRewards, state);

    public bool CanClaim() => Clock.UtcNow.Ticks >= state.nextClaimTicks;

    public int GetClaimedDays() => state.claimedDays;

    public long GetNextClaimTime() => state.nextClaimTicks;

    public int GetWeekIndex() => state.claimedDays / DailyRewardsSetup.DaysInWeek;

    public static int ToCycleDay(int n) => (n + 6) % DailyRewardsSetup.DaysInWeek + 1;

    public void Set(long ticks, int day, bool save)
    {
        state.nextClaimTicks = ticks;
        state.claimedDays = day;
        if (save) Save();
    }

    /// <summary>Records a claim of <paramref name="day"/>: the next one opens 24 hours from now.</summary>
    internal void Claimed(int day) => Set(Clock.UtcNow.Ticks + ClaimIntervalTicks, day, save: true);
}
