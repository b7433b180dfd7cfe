/*
 * Holds the prizes of the seven-day cycle and finds one by its day number. Current loads the asset
 * on first use and shares that instance until ResetStatics clears it. Validate checks each row,
 * then the week as a whole.
 */
using Orvane.Engine;
using Orvane.Engine.Assets;

namespace Orvane.DailyRewards.Scripts;

/// <summary>The week of daily prizes (<c>assets/data/daily-rewards.json</c>): one element for each day 1 to 7.</summary>
[ProcessStatic]
public sealed class DailyRewardsSetup : IValidatedAsset
{
    public const string AssetPath = "data/daily-rewards.json";
    /// <summary>
    /// Also splits the claimed count into weeks: 9 claimed days give week index 9 / 7 = 1 and
    /// position 9 % 7 = 2.
    /// </summary>
    public const int DaysInWeek = 7;

    static DailyRewardsSetup? _current;

    public List<DailyRewardElement> _dailyRewards { get; init; } = [];

    /// <summary>The running game's prizes, read once per process.</summary>
    public static DailyRewardsSetup Current => _current ??= AssetLoader.Load<DailyRewardsSetup>(AssetPath);

    static void ResetStatics() => _current = null;

    public DailyRewardElement? GetElement(int day)
    {
        foreach (var element in _dailyRewards)
            if (element.day == day) return element;
        return null;
    }

    public void Validate(AssetCheck c)
    {
        c.UniqueKeys(_dailyRewards, e => e.day, "$._dailyRewards", nameof(DailyRewardElement.day));
        for (var i = 0; i < _dailyRewards.Count; i++)
        {
            var e = _dailyRewards[i];
            var path = AssetCheck.At("$._dailyRewards", i);
            c.Require(e.day is >= 1 and <= DaysInWeek, $"{path}.day", $"day {e.day} is not a day of the week (1 to {DaysInWeek})");
            c.Require(e.itemType != InventoryItemName.none, $"{path}.itemType", "the prize must be an item");
            // Infinity passes the comparison with 0, so finiteness is tested as well; NaN fails
            // both.
            c.Require(e.maxCount > 0 && double.IsFinite(e.maxCount), $"{path}.maxCount", "the prize amount must be above 0");
        }
        // The loop above sees only rows that exist, so gaps are sought here. Days 1 to 6 plus 8
        // give two reports: 8 is out of range and 7 has no prize.
        for (var day = 1; day <= DaysInWeek; day++)
            c.Require(GetElement(day) is not null, "$._dailyRewards", $"day {day} has no prize");
    }
}
