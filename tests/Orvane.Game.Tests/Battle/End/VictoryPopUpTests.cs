/*
 * Tests the popup shown after a won mission. Opening it moves the player to the target place, adds
 * reputation and reports the win; rewards and experience are paid only on collecting, and only
 * once. A finished video doubles the rewards, but not the experience, provided it ends before they
 * are collected. Most tests take inventory counts before opening, drive the buttons and
 * EndFixture's fake adverts, and compare the counts afterwards. Some wait for RevealSeconds first,
 * while others act early on purpose.
 */
using Orvane.AnalyticService;
using Orvane.EndMission.Scripts;
using Orvane.Engine;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;

namespace Orvane.Game.Tests.Battle.End;

[Collection("engine")]
public sealed class VictoryPopUpTests
{
    /// <summary>Long enough for the reveal with three stars and the collect button's entrance.</summary>
    const double RevealSeconds = 0.4 + 0.9 + 0.3 + 0.6 + 0.6 + 0.1;

    /// <summary>What a won voyage hands the popup.</summary>
    static List<RewardEntry> VoyageRewards() =>
    [
        new(InventoryItemName.money, 100),
        new(InventoryItemName.commodityChips, 5),
        new(InventoryItemName.commodityBarrels, 5),
        new(InventoryItemName.hard_money, 5),
    ];

    /// <summary>
    /// In the same order as VoyageRewards, so the same index means the same item in the counts, the
    /// reward rows and the expected amounts.
    /// </summary>
    static readonly InventoryItemName[] Paid =
        [InventoryItemName.money, InventoryItemName.commodityChips, InventoryItemName.commodityBarrels, InventoryItemName.hard_money];

    /// <summary>
    /// The last argument decides whether the third star is earned.
    /// </summary>
    static EndMissionPopUp Open(EndFixture end, long experience = 100, bool third = true)
    {
        var popup = end.Popups.ShowEndMissionPopUp(experience, VoyageRewards(), true, third)!;
        return popup.GetComponent<EndMissionPopUp>()!;
    }

    /// <summary>
    /// Copies the counts into a new array, so one taken earlier stays fixed while the inventory
    /// changes.
    /// </summary>
    static double[] Counts(EndFixture end)
    {
        var inventory = end.Hub.GetInventoryService();
        return [.. Paid.Select(i => inventory.GetCount(i))];
    }

    static string[] RowTexts(EndMissionPopUp popup) => [.. popup.RewardRows.Select(r => r._txtCountPrize!.Text)];

    /// <summary>
    /// Starting from level 1, 100 experience fills the level and the bar shows 2, while 50 leaves
    /// it at 1.
    /// </summary>
    [Theory]
    [InlineData(true, 100L)]
    [InlineData(false, 50L)]
    public void The_stars_show_what_was_earned_and_the_bar_takes_the_experience(bool fullHp, long experience)
    {
        using var end = new EndFixture();
        var popup = Open(end, experience, third: fullHp);

        end.Host.Advance(RevealSeconds);

        Assert.Equal(1, popup._star1!._imgActiveStar!.Color.A);
        Assert.Equal(1, popup._star2!._imgActiveStar!.Color.A);
        Assert.Equal(fullHp ? 1 : 0, popup._star3!._imgActiveStar!.Color.A);
        Assert.Equal($"+{experience} XP", popup._txtExp!.Text);
        Assert.Equal(fullHp ? 2 : 1, popup._experienceSLider!.Level);
    }

    [Fact]
    public void Opening_it_arrives_at_the_target_adds_reputation_and_reports_the_win_before_any_collecting()
    {
        using var end = new EndFixture();
        end.Hub.VoyageTarget = LOCATION.Place_Venus;
        // Read before opening, because the 0.4 is added by opening and not by collecting.
        var reputation = end.Hub.reputationService.GetReputation();

        var popup = Open(end);

        Assert.Equal(LOCATION.Place_Venus, Context.GetCurrentPlace());
        Assert.Equal(LOCATION.Place_Venus, Context.GetSelectedPlace());
        Assert.Equal(reputation + 0.4f, end.Hub.reputationService.GetReputation(), 5);
        Assert.Contains((AnalyticEventType.MissionComplete, nameof(LOCATION.Place_Venus)), end.Reports);
        Assert.Equal([nameof(MessengerKey.StopFly)], end.Broadcasts);
        Assert.True(end.Hub.ExtensionService.Get(ExtensionType.OpenedRoadMapLeftPanel));
        Assert.Equal(["+100", "+5", "+5", "+5"], RowTexts(popup));

        // After a restart both the place and the reputation must come from the save.
        end.Host.Restart();
        end.Host.Frame();
        Assert.Equal(LOCATION.Place_Venus, Context.GetCurrentPlace());
        // Goes through Context.instance, so the figure is the restarted hub's.
        Assert.Equal(reputation + 0.4f, Context.instance!.reputationService.GetReputation(), 5);
    }

    [Fact]
    public void Collecting_pays_the_single_rewards_and_the_experience_once_and_goes_home()
    {
        using var end = new EndFixture();
        var before = Counts(end);
        var popup = Open(end);
        end.Host.Advance(RevealSeconds);
        // Time is stopped by hand to show that collecting starts it again.
        Time.TimeScale = 0;

        popup._btnCollect!.OnClick.Invoke();
        // The second click must not pay twice.
        popup._btnCollect.OnClick.Invoke();
        end.Host.Frame(2);

        Assert.Equal([before[0] + 100, before[1] + 5, before[2] + 5, before[3] + 5], Counts(end));
        // 100 experience is exactly one level, so the player ends on level 2 with nothing left
        // over.
        Assert.Equal(2, end.Hub.GetPlayer().PlayerLevel.Level);
        Assert.Equal(0, end.Hub.GetPlayer().PlayerLevel.Experience);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(GameScenes.Name(SCENES.Main), Scenes.ActiveName);
        Assert.False(popup.IsAlive);
        Assert.Equal([nameof(MessengerKey.StopFly), nameof(MessengerKey.StartFly)], end.Broadcasts);
    }

    [Fact]
    public void A_watched_video_doubles_the_rewards_once_and_not_the_experience()
    {
        using var end = new EndFixture(o => o.AdsLoaded = true);
        var before = Counts(end);
        // 50 experience makes a wrong doubling visible: 100 would lift the player a level and
        // leave 0 instead of 50.
        var popup = Open(end, 50, third: false);
        end.Host.Advance(RevealSeconds);

        popup._btnX2Reward!.OnClick.Invoke();
        // The game stands still for as long as the video plays.
        Assert.Equal(0, Time.TimeScale);
        end.Host.Ads.FinishVideo();
        end.Host.Frame(3);
        Assert.Equal(1, Time.TimeScale);
        Assert.True(popup.IsDoubled);
        Assert.False(popup._btnX2Reward.Interactable);

        // a second video (or a second report of the first) pays nothing more
        popup.AskDoubleReward();
        end.Host.Ads.FinishVideo();
        // Long enough for the rows to finish counting up, so the texts are final.
        end.Host.Advance(1.3);
        Assert.Equal(["+200", "+10", "+10", "+10"], RowTexts(popup));

        popup.Collect();
        end.Host.Frame();
        Assert.Equal([before[0] + 200, before[1] + 10, before[2] + 10, before[3] + 10], Counts(end));
        Assert.Equal(50, end.Hub.GetPlayer().PlayerLevel.Experience);
    }

    [Fact]
    public void Rows_count_up_from_the_amount_to_its_double_while_the_video_pays()
    {
        using var end = new EndFixture(o => o.AdsLoaded = true);
        var popup = Open(end);
        popup.AskDoubleReward();
        end.Host.Ads.FinishVideo();
        end.Host.Frame(3);

        // Part of the way through the count from 100 to 200, so the number must lie strictly
        // between the two.
        end.Host.Advance(0.4);
        var money = popup.RewardRows[0];
        Assert.True(money.IsCounting);
        Assert.InRange(int.Parse(money._txtCountPrize!.Text.TrimStart('+')), 101, 199);

        end.Host.Advance(1.0);
        Assert.Equal("+200", money._txtCountPrize.Text);
        Assert.False(money.IsCounting);
    }

    [Fact]
    public void The_x2_button_goes_away_even_when_the_video_held_its_opening_pulse_back()
    {
        using var end = new EndFixture(o => o.AdsLoaded = true);
        var popup = Open(end);
        // Only one frame passes before the video stops time, so the button's opening pulse is
        // still to come.
        end.Host.Frame();

        popup.AskDoubleReward();
        // A second with the game stopped holds the pulse back. Once the video is over, a late
        // pulse must not bring the button back to size.
        end.Host.Advance(1);
        end.Host.Ads.FinishVideo();
        end.Host.Advance(1);

        Assert.Equal(System.Numerics.Vector3.Zero, popup._btnX2Reward!.Transform.LocalScale);
    }

    [Fact]
    public void A_video_that_finishes_after_collecting_pays_nothing_more()
    {
        using var end = new EndFixture(o => o.AdsLoaded = true);
        var before = Counts(end);
        var popup = Open(end);

        popup.AskDoubleReward();
        // Collects while the video is still open, which pays the single amounts and closes the
        // matter. The late finish must neither add a second share nor leave time stopped.
        popup.Collect();
        end.Host.Ads.FinishVideo();
        end.Host.Frame(3);

        Assert.Equal([before[0] + 100, before[1] + 5, before[2] + 5, before[3] + 5], Counts(end));
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void Without_a_video_ready_the_x2_button_changes_nothing()
    {
        using var end = new EndFixture(o => o.AdsLoaded = false);
        var popup = Open(end);
        end.Host.Advance(RevealSeconds);

        // With no advert to play, asking must not stop time. The rows keep their amounts and the
        // button can't be pressed.
        popup.AskDoubleReward();
        end.Host.Frame(2);

        Assert.False(popup.IsDoubled);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(["+100", "+5", "+5", "+5"], RowTexts(popup));
        Assert.False(popup._btnX2Reward!.Interactable);
    }

    [Fact]
    public void A_scene_change_before_collecting_takes_the_popup_away_unpaid()
    {
        using var end = new EndFixture();
        var before = Counts(end);
        var popup = Open(end);
        end.Host.Frame();

        // Leaves without collecting, so all the counts must equal those taken before.
        Scenes.Load(GameScenes.Name(SCENES.Main));
        end.Host.Frame(2);

        Assert.False(popup.IsAlive);
        Assert.Equal(before, Counts(end));
    }

    [Fact]
    public void Reputation_stops_at_its_cap()
    {
        using var end = new EndFixture();
        // The win adds 0.4, and 99.8 + 0.4 = 100.2 would pass the cap, so exactly 100 must remain.
        end.Hub.reputationService.AddReputation(99.8f);

        Open(end);

        Assert.Equal(100f, end.Hub.reputationService.GetReputation());
    }
}
