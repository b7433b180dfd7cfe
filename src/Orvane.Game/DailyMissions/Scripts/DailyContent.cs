/*
 * Loads both daily setups and gathers their faults in the caller's list, so one run reports on
 * both files. Each load applies the file's own rules first. A setup that loaded is then compared,
 * entry by entry, with the item catalogue, which lies outside either file.
 */
using Orvane.DailyRewards.Scripts;
using Orvane.Engine.Assets;
using Orvane.Engine.Localization;
using Orvane.GameCore.Scripts.Setups;

namespace Orvane.DailyMissions.Scripts;

/// <summary>The asset check of the daily missions and the daily prizes: each file's own rules, then that every reward is a catalogue item.</summary>
public static class DailyContent
{
    public static void Read(string assetsRoot, AllInventoryItemsSetup? items, Func<string, bool> spriteExists, TermTable? terms, List<string> problems)
    {
        DailyMissionsSetup? missions = null;
        DailyRewardsSetup? rewards = null;
        // Only an AssetException becomes report lines; another exception reaches the caller. After
        // a failed load the setup stays null, and the other file is still read.
        try { missions = AssetLoader.LoadFrom<DailyMissionsSetup>(assetsRoot, DailyMissionsSetup.AssetPath, spriteExists, terms); }
        catch (AssetException e) { problems.AddRange(e.Problems); }
        try { rewards = AssetLoader.LoadFrom<DailyRewardsSetup>(assetsRoot, DailyRewardsSetup.AssetPath, spriteExists, terms); }
        catch (AssetException e) { problems.AddRange(e.Problems); }
        // With no catalogue there is nothing to look rewards up in, so the load problems are the
        // whole result.
        if (items is null) return;

        if (missions is not null)
        {
            var c = new AssetCheck(AssetLoader.DisplayName(assetsRoot, DailyMissionsSetup.AssetPath), spriteExists, terms);
            for (var i = 0; i < missions._dailyMissions.Count; i++)
                c.Require(items.GetItem(missions._dailyMissions[i].reward) is not null, $"{AssetCheck.At("$._dailyMissions", i)}.reward",
                    $"'{missions._dailyMissions[i].reward}' is not in the item catalogue");
            problems.AddRange(c.Errors);
        }
        if (rewards is not null)
        {
            // A check of its own, so these errors carry the rewards file's display name and not
            // the missions file's.
            var c = new AssetCheck(AssetLoader.DisplayName(assetsRoot, DailyRewardsSetup.AssetPath), spriteExists, terms);
            for (var i = 0; i < rewards._dailyRewards.Count; i++)
                c.Require(items.GetItem(rewards._dailyRewards[i].itemType) is not null, $"{AssetCheck.At("$._dailyRewards", i)}.itemType",
                    $"'{rewards._dailyRewards[i].itemType}' is not in the item catalogue");
            problems.AddRange(c.Errors);
        }
    }
}
