/*
 * Tests the seven-day reward calendar: which day is open, what a claim pays and saves, when the
 * next day opens, and how the popup and main scene button show it. A claim is made by opening the
 * popup and clicking a day, after which the test reads the stored data, the popup's states or the
 * saved JSON. Unlike the missions, the next day opens 24 hours after the claim, and the popup
 * keeps the states it had when opened, so tests reopen it after moving the clock. The claimed
 * count runs on past seven while positions and prizes repeat each week.
 */
using System.Globalization;
using Orvane.DailyRewards.Scripts;
using Orvane.Engine;
using Orvane.Engine.Storage;
using Orvane.Storage_Service.Scripts;
using static Orvane.Game.Tests.Main.Daily.DailyFixture;

namespace Orvane.Game.Tests.Main.Daily;

[Collection("engine")]
public sealed class DailyRewardsTests
{
    /// <summary>
    /// Looked up on each use, so after a restart it gives the data of the running game.
    /// </summary>
    static DailyRewardsData Data => Context.instance!.dailyRewardsData;

    /// <summary>
    /// Position is the place in the week, 1 to 7, not the day number: in the second week day 8 sits
    /// at Day1.
    /// </summary>
    static string Day(int position) => $"{Rewards}/Panel/Days/Day{position}";

    static List<DailyState> States(DailyRewards7PopUp popup) => popup._dailiBtns.Select(b => b.State).ToList();

    static List<string> DayTexts(Engine.Testing.TestHost host) => Enumerable.Range(1, 7).Select(d => host.Text(Day(d) + "/Header/TxtDay")).ToList();

    /// <summary>
    /// Gives the seven expected states. Row(1, waiting) is one done and six waiting, and Row(6,
    /// active) is six done and one active. With done at 7 no next day is added, and Math.Max keeps
    /// the repeat count from becoming -1, which would throw.
    /// </summary>
    static DailyState[] Row(int done, DailyState next) =>
        [.. Enumerable.Repeat(DailyState.done, done), .. done < 7 ? new[] { next } : [], .. Enumerable.Repeat(DailyState.waiting, Math.Max(0, 6 - done))];

    /// <summary>
    /// Counts from 0, whereas Day counts from 1.
    /// </summary>
    static string PrizeText(DailyRewards7PopUp popup, int position) => popup._dailiBtns[position]._view!._txtPrizeCount!.Text;

    static MemoryPreferenceStore Saved(string record)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(DBKeys.DailyRewards, record);
        return prefs;
    }

    [Fact]
    public void A_first_start_shows_days_one_to_seven_with_day_one_open_and_the_button_says_day_one_with_its_badge()
    {
        using var host = Start();

        var popup = OpenRewards(host);
        host.Advance(1.1);

        Assert.Equal(Enumerable.Range(1, 7).Select(d => $"Day {d}"), DayTexts(host));
        Assert.Equal(Row(0, DailyState.active), States(popup));
        var button = host.Find<btnDialyRewards>();
        Assert.Equal("1", button._txt!.Text);
        Assert.True(button._notificator!._img.ActiveSelf);
        Assert.True(Context.IsPopUpOpen);
    }

    [Theory]
    [InlineData("BtnDailyRewards", Rewards)]
    [InlineData("BtnDailyMissions", Missions)]
    public void The_main_scene_daily_buttons_click_and_open_their_popup(string button, string popup)
    {
        using var host = Start();
        // Sounds played during the start are skipped, so the comparison covers the click alone and
        // demands exactly one clip.
        var played = host.Audio.Played.Count;

        // A real press on the main scene, unlike OpenRewards, which asks the popup service
        // directly.
        host.Click(button);

        Assert.True(host.Object(popup).IsAlive);
        Assert.Equal([Main.Shell.ShellFixture.Clip(AudioService.Scripts.SfxType.commonClick)], host.Audio.Names.Skip(played));
    }

    [Fact]
    public void Claiming_the_open_day_pays_its_prize_once_saves_the_day_and_the_next_day_waits()
    {
        using var host = Start(At(1, 23));
        var prize = DailyRewardsSetup.Current.GetElement(1)!;
        var before = Count(prize.itemType);
        var popup = OpenRewards(host);

        host.Click(Day(1));
        var claimedAt = Clock.UtcNow;
        // Neither a second press on the claimed day nor a press on the waiting day may pay, which
        // the single analytics event and the balance confirm.
        host.Click(Day(1));
        host.Click(Day(2));

        Assert.Equal(before + prize.maxCount, Count(prize.itemType));
        Assert.Single(host.Analytics.Events, "DailyRewardClaim:1");
        Assert.Equal(Row(1, DailyState.waiting), States(popup));
        var view = popup._dailiBtns[0]._view!;
        Assert.Equal((false, true), (view._txtPrizeCount!.Object.ActiveSelf, view._objComplete!.ActiveSelf));
        Assert.Equal(1, Data.GetClaimedDays());
        // The time is read after the click, when frames may have moved the clock on. The gap can
        // thus be slightly under a day, but not over it.
        Assert.InRange(Data.GetNextClaimTime() - claimedAt.Ticks, TimeSpan.TicksPerDay - TimeSpan.TicksPerSecond, TimeSpan.TicksPerDay);
        Assert.Equal($"{{\"claimedDays\":1,\"nextClaimTicks\":{Data.GetNextClaimTime().ToString(CultureInfo.InvariantCulture)}}}",
            host.Prefs.GetString(DBKeys.DailyRewards));
        host.Advance(1.1);
        Assert.False(host.Find<btnDialyRewards>()._notificator!._img.ActiveSelf);
    }

    [Fact]
    public void A_claim_at_23_opens_the_next_day_24_hours_later_not_at_midnight()
    {
        using var host = Start(At(1, 23));
        OpenRewards(host);
        host.Click(Day(1));
        Close(host, Rewards);
        var opens = new DateTime(Data.GetNextClaimTime(), DateTimeKind.Utc);
        // Only the date and hour are checked, because a few frames pass between the start at 23:00
        // and the claim.
        Assert.Equal(At(2, 23).Date, opens.Date);
        Assert.Equal(23, opens.Hour);

        // Just after midnight the day still waits, as it does one second before the stored
        // instant; at that instant it is open.
        foreach (var (at, state) in new[] { (At(2, 0, 0, 1), DailyState.waiting), (opens.AddSeconds(-1), DailyState.waiting), (opens, DailyState.active) })
        {
            host.Utc.Set(at);
            var popup = OpenRewards(host);
            Assert.Equal(state, popup._dailiBtns[1].State);
            Close(host, Rewards);
        }
    }

    [Fact]
    public void A_day_that_opens_while_the_popup_is_shown_stays_waiting_until_it_is_opened_again()
    {
        using var host = Start(At(1, 12));
        OpenRewards(host);
        host.Click(Day(1));

        // This is 25 hours after the claim, so the day is due, yet the open popup still treats it
        // as waiting and the click claims nothing.
        host.Utc.Set(At(2, 13));
        host.Advance(1);
        host.Click(Day(2));

        Assert.Equal(1, Data.GetClaimedDays());
    }

    [Fact]
    public void After_the_seventh_claim_the_next_week_shows_days_8_to_14_waiting_and_opens_day_8_a_day_later_with_the_first_prize()
    {
        // Six claimed days and a next claim time of 0, long past, make the seventh day claimable
        // at once.
        using var host = Start(At(1, 12), o => o.Prefs = Saved("{\"claimedDays\":6,\"nextClaimTicks\":0}"));
        var popup = OpenRewards(host);
        Assert.Equal(Row(6, DailyState.active), States(popup));
        var firstPrize = PrizeText(popup, 0);

        host.Click(Day(7));
        Close(host, Rewards);
        popup = OpenRewards(host);

        Assert.Equal(7, Data.GetClaimedDays());
        Assert.Equal(Enumerable.Range(8, 7).Select(d => $"Day {d}"), DayTexts(host));
        // A finished week is not shown as done: the popup moves on to the next seven days, all
        // waiting until the 24 hours are over.
        Assert.All(States(popup), s => Assert.Equal(DailyState.waiting, s));
        Close(host, Rewards);

        // The claim came a few frames after 12:00:00, so one extra second is needed to be past its
        // 24 hours.
        host.Utc.Set(At(2, 12, 0, 1));
        popup = OpenRewards(host);
        Assert.Equal(Row(0, DailyState.active), States(popup));
        Assert.Equal(firstPrize, PrizeText(popup, 0));
        var prize = DailyRewardsSetup.Current.GetElement(1)!;
        var before = Count(prize.itemType);
        host.Click(Day(1));
        // The count goes on to 8 and analytics reports day 8, while the prize is again that of the
        // first day.
        Assert.Equal(8, Data.GetClaimedDays());
        Assert.Equal(before + prize.maxCount, Count(prize.itemType));
        Assert.Contains("DailyRewardClaim:8", host.Analytics.Events);
    }

    [Fact]
    public void The_record_survives_a_restart_and_the_button_shows_the_day_to_claim_next()
    {
        using var host = Start(At(1, 12));
        OpenRewards(host);
        host.Click(Day(1));
        var next = Data.GetNextClaimTime();

        host.Restart(MainScene);
        host.Frame(2);

        Assert.Equal((1, next), (Data.GetClaimedDays(), Data.GetNextClaimTime()));
        // The button shows the claimed count plus one, the day that comes next.
        Assert.Equal("2", host.Find<btnDialyRewards>()._txt!.Text);
    }

    /// <summary>
    /// One text is not JSON at all; the other parses but has a negative count. Both must give a
    /// fresh calendar and a warning that names the cause.
    /// </summary>
    [Theory]
    [InlineData("not a record", "'DailyRewards'")]
    [InlineData("{\"claimedDays\":-4,\"nextClaimTicks\":0}", "-4")]
    public void A_broken_record_loads_as_a_first_start_with_a_warning(string record, string warning)
    {
        using var host = Start(At(1, 12), o => o.Prefs = Saved(record));

        var popup = OpenRewards(host);

        Assert.Contains(host.Log.Warnings, w => w.Contains(warning, StringComparison.Ordinal));
        Assert.Equal(Row(0, DailyState.active), States(popup));
        Assert.Equal("Day 1", host.Text(Day(1) + "/Header/TxtDay"));
    }

    [Fact]
    public void A_save_wipe_removes_the_record_and_the_calendar_starts_again()
    {
        using var host = Start(At(1, 12));
        OpenRewards(host);
        host.Click(Day(1));

        new StorageService().DeleteAll();
        host.Restart(MainScene);
        host.Frame(2);

        // With the record gone both values read zero, and a next claim time of zero leaves the
        // first day open.
        Assert.Equal((0, 0L), (Data.GetClaimedDays(), Data.GetNextClaimTime()));
        Assert.True(Data.CanClaim());
    }

    /// <summary>
    /// Days wrap in sevens: 8 gives 1 and 14 gives 7. Day 0 must give 7, where a plain (day - 1) %
    /// 7 + 1 would give 0 in C#.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    [InlineData(8, 1)]
    [InlineData(14, 7)]
    [InlineData(0, 7)]
    public void A_day_number_maps_to_its_day_of_the_week(int day, int weekDay) => Assert.Equal(weekDay, DailyRewardsData.ToCycleDay(day));

    /// <summary>
    /// The first number counts steps of six hours from 12:00. With 0 the time left until 17:07:09
    /// is 05:07:09; with 1 it is 18:00, past the claim time, and the text says ready.
    /// </summary>
    [Theory]
    [InlineData(0, "05:07:09", false)]
    [InlineData(1, "Ready!", true)]
    public void The_second_opener_counts_down_to_the_next_claim_and_then_says_ready(int afterHours, string text, bool passed)
    {
        var next = At(1, 17, 7, 9).Ticks;
        var now = At(1, 12).AddHours(afterHours * 6).Ticks;
        // Checks the case data itself: the flag must agree with whether the claim time has been
        // reached.
        Assert.Equal(passed, now >= next);
        Assert.Equal(text, DailyRewardsShowPopUpBtn.TimeLeftText(next, now));
    }
}
