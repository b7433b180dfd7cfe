/*
 * Feeds good and broken versions of the daily missions and daily rewards JSON to DailyContent.Read
 * and looks at the problems it collects. Every test instance has its own scratch folder, made in
 * the constructor and deleted in Dispose; Check writes both files there and returns the problem
 * list. One test instead runs the full asset validation on the real assets folder. No engine is
 * started, so the class needs no shared collection.
 */
using Orvane.DailyMissions.Scripts;
using Orvane.DailyRewards.Scripts;
using Orvane.Engine.Assets;

namespace Orvane.Game.Tests.Main.Daily;

/// <summary>The asset check of the two daily data files, on copies written to a scratch folder.</summary>
public sealed class DailyContentTests : IDisposable
{
    /// <summary>
    /// A valid entry that the broken cases spoil with string replacements. Its exact spelling and
    /// spacing matter: a replacement that finds nothing leaves the file valid, and the case then
    /// fails.
    /// </summary>
    const string GoodMission = "{\"dailyMissionType\":\"DestroyEnemies\",\"missionName\":\"m\",\"ico\":\"icon/mission/DestroyEnemies\",\"progressFinishValue\":5,\"reward\":\"money\",\"rewardCount\":10}";

    readonly string root = Path.Combine(Path.GetTempPath(), "orvane-daily-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Check writes straight to the asset paths, and File.WriteAllText does not create missing
    /// folders.
    /// </summary>
    public DailyContentTests() => Directory.CreateDirectory(Path.Combine(root, "data"));

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Writes the days exactly as given, so a caller can leave one out, repeat one or go past
    /// seven.
    /// </summary>
    static string Week(params int[] days) =>
        "{\"_dailyRewards\":[" + string.Join(",", days.Select(d => $"{{\"day\":{d},\"itemType\":\"money\",\"maxCount\":100}}")) + "]}";

    List<string> Check(string missions, string rewards)
    {
        File.WriteAllText(Path.Combine(root, DailyMissionsSetup.AssetPath), missions);
        File.WriteAllText(Path.Combine(root, DailyRewardsSetup.AssetPath), rewards);
        var problems = new List<string>();
        // The predicate plays the icon lookup: a name counts as present when it begins with
        // "icon/", so "art/mission/..." is reported.
        DailyContent.Read(root, null, name => name.StartsWith("icon/", StringComparison.Ordinal), null, problems);
        return problems;
    }

    [Fact]
    public void The_shipped_daily_files_pass_the_asset_check()
    {
        var problems = GameContent.ValidateAssets(AssetLoader.ResolveRoot("assets"));

        // The validation covers more than the daily files, so only problems that mention "daily-"
        // count here.
        Assert.DoesNotContain(problems, p => p.Contains("daily-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_complete_week_and_distinct_missions_pass()
    {
        Assert.Empty(Check("{\"_dailyMissions\":[" + GoodMission + "]}", Week(1, 2, 3, 4, 5, 6, 7)));
    }

    /// <summary>
    /// Each row holds the missions file, the rewards file and a text that some problem must
    /// contain. Replacing "DestroyEnemies" also changes the icon name, but that still begins with
    /// "icon/" and passes. In the last row the pattern ends in "}]", so only the seventh day gets a
    /// zero count, hence index 6 in the expected path.
    /// </summary>
    public static TheoryData<string, string, string> Broken() => new()
    {
        { "{\"_dailyMissions\":[" + GoodMission + "," + GoodMission + "]}", Week(1, 2, 3, 4, 5, 6, 7), "daily-missions.json" },
        { "{\"_dailyMissions\":[" + GoodMission.Replace("\"progressFinishValue\":5", "\"progressFinishValue\":0") + "]}", Week(1, 2, 3, 4, 5, 6, 7), "progressFinishValue" },
        { "{\"_dailyMissions\":[" + GoodMission.Replace("icon/mission", "art/mission") + "]}", Week(1, 2, 3, 4, 5, 6, 7), "ico" },
        { "{\"_dailyMissions\":[" + GoodMission.Replace("DestroyEnemies\",", "DestroyEverything\",") + "]}", Week(1, 2, 3, 4, 5, 6, 7), "dailyMissionType" },
        { "{\"_dailyMissions\":[]}", Week(1, 2, 3, 4, 5, 6), "day 7 has no prize" },
        { "{\"_dailyMissions\":[]}", Week(1, 2, 3, 4, 5, 6, 7, 8), "day 8 is not a day of the week" },
        { "{\"_dailyMissions\":[]}", Week(1, 1, 2, 3, 4, 5, 6, 7), "daily-rewards.json" },
        { "{\"_dailyMissions\":[]}", Week(1, 2, 3, 4, 5, 6, 7).Replace("\"maxCount\":100}]", "\"maxCount\":0}]"), "$._dailyRewards[6].maxCount" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_file_is_reported_with_its_name_and_place(string missions, string rewards, string expected)
    {
        var problems = Check(missions, rewards);

        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }
}
