/*
 * Tests the daily missions from progress reports to paid rewards: counting, claiming, row order,
 * the reset at UTC midnight, and loading of saved or damaged records. A test usually starts the
 * game at a chosen instant, adds progress through the service or the battle and shop reports,
 * opens the popup and claims by clicking a row. Results are read from the service, the popup and
 * the raw saved JSON, so the saved format is under test as well. A day change is made by moving
 * the fake UTC clock and then running a frame or restarting. The service and the engine are
 * process-wide, hence the "engine" collection.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Orvane.DailyMissions.Scripts;
using Orvane.Engine;
using Orvane.Engine.Storage;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.Entity;
using Orvane.PANEL_MAIN.WINDOW_COMMODITIES;
using Orvane.Storage_Service.Scripts;
using static Orvane.Game.Tests.Main.Daily.DailyFixture;

namespace Orvane.Game.Tests.Main.Daily;

[Collection("engine")]
public sealed class DailyMissionsTests
{
    /// <summary>
    /// The handwritten saves below use the enum's numbers: 43 for this kind and 41 for asteroids.
    /// </summary>
    const DailyMissionType Enemies = DailyMissionType.DestroyEnemies;
    const DailyMissionType Asteroids = DailyMissionType.DestroyAsteroids;
    const DailyMissionType Deals = DailyMissionType.ConfirmDeal;

    /// <summary>
    /// The reset instant is saved as a plain tick count, which the invariant culture reproduces on
    /// every machine.
    /// </summary>
    static string Ticks(DateTime at) => at.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the stored text and not the service's memory, so it proves what was written. Single
    /// also fails when a kind is missing or saved twice.
    /// </summary>
    static JObject SavedRecord(IPreferenceStore prefs, DailyMissionType type) =>
        JArray.Parse(prefs.GetString(DBKeys.Missions)).OfType<JObject>().Single(o => (int)o["type"]! == (int)type);

    /// <summary>
    /// Adds the whole target, so a mission at zero lands exactly on it and becomes claimable.
    /// </summary>
    static void Fill(DailyMissionType type) => Service.AddProgress(type, Setup(type).progressFinishValue);

    /// <summary>
    /// Needs the missions popup to be open. It may also press a row that is unfinished or already
    /// claimed; tests use that to show that nothing is paid.
    /// </summary>
    static void Claim(TestHost host, DailyMissionType type)
    {
        // a claim moves its row; the column settles before the next press is aimed
        LayoutRebuilder.ForceRebuild(host.Object($"{Missions}/Panel/Content").Rect!);
        host.Click(RowPath(type) + "/BtnCollectReward");
    }

    [Fact]
    public void A_first_start_counts_from_zero_saves_every_mission_in_order_and_resets_at_the_next_utc_midnight()
    {
        using var host = Start(At(1, 15, 30));

        var missions = Service.dailyMissionsSetup._dailyMissions;
        // Built from the setup and compared as text, so the order of missions, the order of fields
        // and the lack of spaces must all match.
        var expected = new JArray(missions.Select(m => new JObject
        {
            ["type"] = (int)m.dailyMissionType, ["progress"] = 0, ["target"] = m.progressFinishValue, ["rewarded"] = false,
        }));
        Assert.Equal(expected.ToString(Newtonsoft.Json.Formatting.None), host.Prefs.GetString(DBKeys.Missions));
        // A start at 15:30 on the 1st gives midnight at the start of the 2nd, not 24 hours later.
        Assert.Equal(Ticks(At(2, 0)), host.Prefs.GetString(DBKeys.TimeToRestartMissions));
        Assert.False(Service.GetMissionsProgress().HasRewardAvailable());
    }

    [Fact]
    public void Kills_asteroids_and_confirmed_purchases_each_add_one_to_their_mission_and_are_saved_at_once()
    {
        using var host = Start();

        // These go through the entry points of battle and shop, not the service, so the wiring
        // between them is covered too.
        for (var i = 0; i < 3; i++) BattleMissionProgress.Report(BattleMissionKind.DestroyEnemies);
        BattleMissionProgress.Report(BattleMissionKind.DestroyAsteroids);
        DealReports.ConfirmDeal();
        DealReports.ConfirmDeal();

        Assert.Equal([3L, 1L, 2L], new[] { Progress(Enemies), Progress(Asteroids), Progress(Deals) });
        // No frame runs between the reports and this read, so each report must save by itself.
        Assert.Equal(3, (long)SavedRecord(host.Prefs, Enemies)["progress"]!);
        Assert.Equal(1, (long)SavedRecord(host.Prefs, Asteroids)["progress"]!);
        Assert.Equal(2, (long)SavedRecord(host.Prefs, Deals)["progress"]!);
    }

    [Fact]
    public void A_kind_without_a_mission_today_changes_nothing()
    {
        using var host = Start();
        var before = host.Prefs.GetString(DBKeys.Missions);

        // This kind has no mission in the setup: the saved text must stay identical and the
        // progress must read zero.
        Service.AddProgress(DailyMissionType.UseHyperJumps, 5);

        Assert.Equal(before, host.Prefs.GetString(DBKeys.Missions));
        Assert.Equal(0, Progress(DailyMissionType.UseHyperJumps));
    }

    [Fact]
    public void A_reached_target_pays_its_reward_once_reports_it_and_stays_claimed_after_a_restart()
    {
        using var host = Start();
        var mission = Setup(Enemies);
        var before = Count(mission.reward);
        Fill(Enemies);
        var popup = OpenMissions(host);
        Assert.Equal("Collect", host.Text(RowPath(Enemies) + "/BtnCollectReward/Status/TxtStatus"));

        Claim(host, Enemies);
        // The second press falls on a row that is already claimed, so the balance below may grow
        // by one reward only.
        Claim(host, Enemies);

        Assert.Equal(before + mission.rewardCount, Count(mission.reward));
        Assert.Single(host.Analytics.Events, $"DailyMissionComplete:{Enemies}");
        Assert.Equal(DailyMissionsState.done, popup.Rows.Single(r => r.MissionType == Enemies).GetState());
        Assert.Equal("Done", host.Text(RowPath(Enemies) + "/BtnCollectReward/Status/TxtStatus"));
        Assert.True((bool)SavedRecord(host.Prefs, Enemies)["rewarded"]!);

        Close(host, Missions);
        // Further progress on a claimed mission must not make it claimable again, neither now nor
        // after the restart that follows.
        Service.AddProgress(Enemies, 10);
        host.Restart(MainScene);
        host.Frame(2);
        OpenMissions(host);
        Claim(host, Enemies);

        Assert.Equal(before + mission.rewardCount, Count(mission.reward));
        Assert.False(Service.GetMissionsProgress().HasRewardAvailable());
    }

    [Fact]
    public void A_row_below_its_target_pays_nothing()
    {
        using var host = Start();
        var mission = Setup(Asteroids);
        var before = Count(mission.reward);
        // One short of the target is the highest progress that must not pay.
        Service.AddProgress(Asteroids, mission.progressFinishValue - 1);
        var popup = OpenMissions(host);

        Claim(host, Asteroids);

        Assert.Equal(before, Count(mission.reward));
        Assert.Equal(DailyMissionsState.active, popup.Rows.Single(r => r.MissionType == Asteroids).GetState());
        Assert.False(host.Object(RowPath(Asteroids) + "/BtnCollectReward").Transform.Find("Status")!.Object.ActiveSelf);
    }

    [Fact]
    public void Progress_past_the_target_is_kept_and_shown_while_the_bar_stops_full()
    {
        using var host = Start();
        var target = Setup(Enemies).progressFinishValue;
        // Progress is not capped: with a target of 40 the text would read "45 / 40", while the
        // slider stays at its maximum.
        Service.AddProgress(Enemies, target + 5);

        var popup = OpenMissions(host);

        Assert.Equal(target + 5, Progress(Enemies));
        Assert.Equal($"{target + 5} / {target}", host.Text(RowPath(Enemies) + "/Progress/TxtCountProgress"));
        var slider = popup.Rows.Single(r => r.MissionType == Enemies)._slider!;
        Assert.Equal(slider.MaxValue, slider.Value);
    }

    [Fact]
    public void Claimable_rows_come_first_the_later_one_on_top_and_claimed_rows_go_last_in_their_order()
    {
        using var host = Start();
        Fill(Enemies);
        Fill(Asteroids);

        var popup = OpenMissions(host);
        // Both claimable rows stand above the unfinished Deals row, with Asteroids over Enemies.
        Assert.Equal([Asteroids, Enemies, Deals], RowOrder(popup));

        Claim(host, Enemies);
        Claim(host, Asteroids);
        Close(host, Missions);
        // Opened again so that the order is built from the claimed state. Deals, the only
        // unclaimed mission, now leads, and the two claimed rows follow with Enemies first.
        popup = OpenMissions(host);

        Assert.Equal([Deals, Enemies, Asteroids], RowOrder(popup));
    }

    [Fact]
    public void Midnight_passing_while_playing_starts_a_new_day_and_the_open_popup_shows_it()
    {
        using var host = Start(At(1, 23, 59));
        Fill(Enemies);
        Service.AddProgress(Asteroids, 4);
        var popup = OpenMissions(host);
        // Claimed before midnight, so the reset has a rewarded flag to clear as well as progress.
        Claim(host, Enemies);
        var paid = Count(Setup(Enemies).reward);

        // A frame in the last second of the day must still keep the progress of 4.
        host.Utc.Set(At(1, 23, 59, 59));
        host.Frame();
        Assert.Equal(4, Progress(Asteroids));

        // Midnight itself already belongs to the new day, and one frame is enough for the service
        // to notice it.
        host.Utc.Set(At(2, 0));
        host.Frame();

        Assert.All(Service.GetMissionsProgress().GetMissions(), r => Assert.Equal((0L, false), (r.progress, r.rewarded)));
        Assert.Equal(Ticks(At(3, 0)), host.Prefs.GetString(DBKeys.TimeToRestartMissions));
        // The popup was never closed, so its rows must have been refreshed in place.
        Assert.All(popup.Rows, r => Assert.Equal(DailyMissionsState.active, r.GetState()));
        Assert.Equal($"0 / {Setup(Enemies).progressFinishValue}", host.Text(RowPath(Enemies) + "/Progress/TxtCountProgress"));
        // The row is back at zero, so this press must leave the balance as it was.
        Claim(host, Enemies);
        Assert.Equal(paid, Count(Setup(Enemies).reward));
        // More than a second passes so that the timer text has time to update; the seconds are
        // left out of the check because the clock keeps running.
        host.Advance(1.1);
        Assert.StartsWith("23:59:", host.Text($"{Missions}/Panel/TimerPlate/TxtTimer"));
    }

    /// <summary>
    /// The save is made at 20:00 on the 1st. One minute before midnight keeps the day, midnight
    /// itself starts a new one, and so does a return several days later.
    /// </summary>
    [Theory]
    [InlineData(1, 23, 59, false)]
    [InlineData(2, 0, 0, true)]
    [InlineData(5, 9, 30, true)]
    public void A_restart_keeps_the_day_until_the_next_utc_midnight_and_then_starts_a_new_one(int day, int hour, int minute, bool newDay)
    {
        using var host = Start(At(1, 20));
        Service.AddProgress(Enemies, 5);
        Fill(Deals);
        OpenMissions(host);
        Claim(host, Deals);

        host.Utc.Set(At(day, hour, minute));
        host.Restart(MainScene);
        host.Frame(2);

        Assert.Equal(newDay ? 0 : 5, Progress(Enemies));
        Assert.Equal(!newDay, Record(Deals).rewarded);
        // A new day resets at the midnight after the restart, not one day after the old instant: a
        // return on the 5th gives the 6th. A kept day still ends on the 2nd.
        var nextMidnight = new DateTime(2031, 3, newDay ? day + 1 : 2, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal(Ticks(nextMidnight), host.Prefs.GetString(DBKeys.TimeToRestartMissions));
    }

    [Fact]
    public void The_popup_counts_down_to_midnight_and_marks_itself_open_until_closed()
    {
        // From 18:30:15 to midnight is 05:29:45. The frames run since the start take a little off
        // that, so only the tens of the seconds are compared.
        using var host = Start(At(1, 18, 30, 15));

        OpenMissions(host);

        Assert.True(Context.IsPopUpOpen);
        // a frame has passed since opening
        Assert.StartsWith("05:29:4", host.Text($"{Missions}/Panel/TimerPlate/TxtTimer"));
        Close(host, Missions);
        Assert.False(Context.IsPopUpOpen);
    }

    [Fact]
    public void The_main_scene_button_opens_the_popup_and_its_badge_shows_while_a_reward_waits()
    {
        using var host = Start();
        var button = host.Find<btnDailyMissions>();
        // Each badge check waits a little over a second, so the badge may follow the mission state
        // with a delay.
        host.Advance(1.1);
        Assert.False(button._notificator!._img.ActiveSelf);

        Fill(Asteroids);
        host.Advance(1.1);
        Assert.True(button._notificator._img.ActiveSelf);

        button._button!.OnClick.Invoke();
        host.Frame();
        Claim(host, Asteroids);
        host.Advance(1.1);
        Assert.False(button._notificator._img.ActiveSelf);
    }

    /// <summary>
    /// Type 43 with progress 6 is the record that should survive. It does so beside an unknown type
    /// or an empty entry, but not when the reset instant is unreadable, because then the day starts
    /// over.
    /// </summary>
    public static TheoryData<string, string?, string> CorruptSaves() => new()
    {
        // saved list, saved reset instant (null: tomorrow), what the warning names
        { "{not a list", null, "'Missions'" },
        { "[{\"type\":999,\"progress\":7,\"target\":1,\"rewarded\":true},{\"type\":43,\"progress\":6,\"target\":40,\"rewarded\":false}]", null, "unknown mission (999)" },
        { "[null,{\"type\":43,\"progress\":6,\"target\":40,\"rewarded\":false}]", null, "unknown mission (empty)" },
        { "[{\"type\":43,\"progress\":6,\"target\":40,\"rewarded\":false}]", "soon", "'soon'" },
    };

    [Theory]
    [MemberData(nameof(CorruptSaves))]
    public void A_broken_save_loads_what_it_can_warns_and_breaks_nothing(string missions, string? resetAt, string warning)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(DBKeys.Missions, missions);
        // Tomorrow's midnight makes the save belong to the current day, so a loss of progress
        // comes from the damage and not from the daily reset.
        prefs.SetString(DBKeys.TimeToRestartMissions, resetAt ?? Ticks(At(2, 0)));

        using var host = Start(At(1, 12), o => o.Prefs = prefs);

        Assert.Contains(host.Log.Warnings, w => w.Contains(warning, StringComparison.Ordinal));
        // Progress is kept only when the list holds the Enemies record and the reset instant is
        // readable.
        var kept = missions.Contains("\"type\":43", StringComparison.Ordinal) && resetAt is null;
        Assert.Equal(kept ? 6 : 0, Progress(Enemies));
        Assert.Equal(0, Progress(Asteroids));
        Assert.Equal(Ticks(At(2, 0)), host.Prefs.GetString(DBKeys.TimeToRestartMissions));
        Service.AddProgress(Asteroids, 1);
        // The next save holds three records again: entries that could not be used are dropped and
        // missing missions are filled in.
        Assert.Equal(3, JArray.Parse(host.Prefs.GetString(DBKeys.Missions)).Count);
        Assert.Equal(1, (long)SavedRecord(host.Prefs, Asteroids)["progress"]!);
    }

    [Fact]
    public void A_claim_saved_on_an_earlier_day_under_its_target_loads_unclaimed_and_the_target_comes_from_the_setup()
    {
        var prefs = new MemoryPreferenceStore();
        // The first record is flagged as claimed with a progress of only 2, so the flag must be
        // cleared. The second has 30 of 25 and stays claimed.
        prefs.SetString(DBKeys.Missions, "[{\"type\":43,\"progress\":2,\"target\":40,\"rewarded\":true},{\"type\":41,\"progress\":30,\"target\":25,\"rewarded\":true}]");
        // The reset instant still lies ahead, so no new day begins and the records themselves are
        // judged.
        prefs.SetString(DBKeys.TimeToRestartMissions, Ticks(At(2, 0)));

        using var host = Start(At(1, 12), o => o.Prefs = prefs);

        Assert.Equal((2L, false, Setup(Enemies).progressFinishValue), (Record(Enemies).progress, Record(Enemies).rewarded, Record(Enemies).target));
        Assert.True(Record(Asteroids).rewarded);
    }

    [Fact]
    public void A_save_wipe_removes_both_mission_keys_and_the_next_start_begins_a_new_day()
    {
        using var host = Start(At(1, 12));
        Service.AddProgress(Enemies, 3);

        // The keys are checked before another frame runs, so this covers the wipe alone. The
        // restart then has no saved day to load.
        new StorageService().DeleteAll();
        Assert.False(host.Prefs.HasKey(DBKeys.Missions));
        Assert.False(host.Prefs.HasKey(DBKeys.TimeToRestartMissions));
        host.Restart(MainScene);
        host.Frame(2);

        Assert.Equal(0, Progress(Enemies));
        Assert.Equal(Ticks(At(2, 0)), host.Prefs.GetString(DBKeys.TimeToRestartMissions));
    }

    [Fact]
    public void One_service_lives_for_the_whole_process_across_scene_loads()
    {
        using var host = Start();
        var service = Service;

        // Only the scene is loaded again; the engine keeps running. A count of exactly 1
        // afterwards shows that one service hears the report, not two.
        Scenes.Load(MainScene);
        host.Frame(2);
        BattleMissionProgress.Report(BattleMissionKind.DestroyEnemies);

        Assert.Same(service, DailyMissionsService.Instance);
        Assert.True(service.IsAlive);
        Assert.Equal(1, Progress(Enemies));
    }
}
