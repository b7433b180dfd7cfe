/*
 * Checks the countdown in two steps: first the plain sums that split and format remaining ticks,
 * then a live timer on a scene object in a bare engine. The timer's end is saved as a tick count
 * in text under its DBKey, so the time left follows from the clock and survives a restart. Build
 * makes the timer with a label and a Probe, which notes the clock time of each finish. The tests
 * then move the clock and check how often and when the timer finished.
 */
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.Game.Tests.Core;

namespace Orvane.Game.Tests.Services.Energy;

public sealed class CountdownFormatTests
{
    /// <summary>
    /// Hours run on past 24 instead of turning into days, parts of a second are cut off (59.9 gives
    /// 59), and a negative rest shows as zero.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 1, 30, "00:01:30")]
    [InlineData(59.9, 0, 0, 59, "00:00:59")]
    [InlineData(0, 0, 0, 0, "00:00:00")]
    [InlineData(-5, 0, 0, 0, "00:00:00")]
    [InlineData(3600, 1, 0, 0, "01:00:00")]
    [InlineData(26 * 3600 + 5 * 60 + 3, 26, 5, 3, "26:05:03")]
    [InlineData(100 * 3600 + 59, 100, 0, 59, "100:00:59")]
    public void Remaining_time_shows_total_hours_minutes_and_whole_seconds(double seconds, long h, int m, int s, string text)
    {
        var ticks = (long)(seconds * TimeSpan.TicksPerSecond);
        Assert.Equal((h, m, s), CountDownTimer.RemainingParts(ticks));
        Assert.Equal(text, CountDownTimer.FormatRemaining(ticks));
    }
}

[Collection("engine")]
public sealed class CountDownTimerTests
{
    const string Key = "Countdown_test";

    /// <summary>
    /// Keeps a time for each finish rather than a flag, so tests can check both the number of
    /// finishes and their moment.
    /// </summary>
    sealed class Probe
    {
        public readonly List<DateTime> Finished = [];
        public void OnFinished() => Finished.Add(Clock.UtcNow);
    }

    /// <summary>A timer with a label on its own object, listened to from after its first enable (which, with no end
    /// read yet, finishes at once), then resumed from the save unless told not to.</summary>
    static (CountDownTimer Timer, Label Label, Probe Probe) Build(bool resume = true)
    {
        var root = new SceneObject("Timer");
        // Kept inactive while the parts are added, so the first enable comes when the key and the
        // label are already in place.
        root.SetActive(false);
        var label = new SceneObject("Label", root.Transform, rect: true).AddComponent<Label>();
        var timer = root.AddComponent<CountDownTimer>(t =>
        {
            t.DBKey = Key;
            t._text = label;
        });
        root.SetActive(true);
        var probe = new Probe();
        timer.AddFinishedListener(probe.OnFinished);
        if (resume) timer.ResumeFromSave();
        return (timer, label, probe);
    }

    /// <summary>
    /// Writes the end in the form the timer reads back: whole ticks as text.
    /// </summary>
    static void SaveEnd(TestHost host, DateTime end) => host.Prefs.SetString(Key, end.Ticks.ToString());

    [Fact]
    public void A_countdown_whose_end_has_passed_finishes_the_moment_it_starts()
    {
        using var host = BareEngine.Start();
        SaveEnd(host, host.Utc.UtcNow.AddSeconds(-30));

        var (timer, _, probe) = Build();

        Assert.Single(probe.Finished);
        Assert.False(timer.IsCounting);
        Assert.False(timer.IsRunning());
        // The end lies 30 seconds back, yet the remaining time is zero, not negative.
        Assert.Equal(0, timer.GetRemainingTicks());
    }

    /// <summary>
    /// Null stands for no entry at all; "12.5" fails because the end must be a whole number.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("soon")]
    [InlineData("12.5")]
    [InlineData("")]
    public void A_missing_or_unreadable_end_counts_as_none_and_finishes_at_once(string? saved)
    {
        using var host = BareEngine.Start();
        if (saved is not null) host.Prefs.SetString(Key, saved);

        var (_, _, probe) = Build();

        Assert.Single(probe.Finished);
        // Three more seconds show that the finish is raised once and not repeated on later steps.
        host.Advance(3);
        Assert.Single(probe.Finished);
    }

    [Fact]
    public void A_countdown_of_ninety_seconds_ticks_once_a_second_and_finishes_at_its_end()
    {
        using var host = BareEngine.Start();
        var (timer, label, probe) = Build();
        // Resuming with no saved end has already raised one finish, which must not be counted
        // below.
        probe.Finished.Clear();
        var start = host.Utc.UtcNow;

        timer.SetDuration(90);
        timer.StartCountdown();
        // The label is filled as soon as the countdown starts, without waiting for the first step.
        Assert.Equal("00:01:30", label.Text);
        Assert.True(timer.IsCounting);

        // Slightly more than a second, so that the one-second step has surely run.
        host.Advance(1.05);
        Assert.Equal("00:01:29", label.Text);

        host.RunUntil(() => probe.Finished.Count > 0, 95, "The countdown's end");
        Assert.Single(probe.Finished);
        // The end is noticed on a one-second step, so the finish may come up to a second late but
        // not early.
        Assert.InRange(probe.Finished[0], start.AddSeconds(90), start.AddSeconds(91));
        Assert.False(timer.IsCounting);
    }

    [Fact]
    public void A_countdown_across_a_restart_finishes_at_the_saved_instant_not_later()
    {
        using var host = BareEngine.Start();
        var (timer, _, _) = Build();
        var end = host.Utc.UtcNow.AddSeconds(100);
        timer.SetDuration(100);
        timer.StartCountdown();
        host.Advance(30);

        host.Restart();
        // Moves only the clock, without frames, like time spent with the game closed. Of 100
        // seconds, 30 passed before the restart and 20 here, which leaves the 50 on the label.
        host.Utc.Advance(TimeSpan.FromSeconds(20));
        var (resumed, label, after) = Build();

        Assert.True(resumed.IsCounting);
        Assert.Equal("00:00:50", label.Text);
        host.RunUntil(() => after.Finished.Count > 0, 60, "The resumed countdown's end");
        Assert.Single(after.Finished);
        Assert.InRange(after.Finished[0], end, end.AddSeconds(1));
    }

    [Fact]
    public void Finishing_now_raises_finished_on_the_next_step()
    {
        using var host = BareEngine.Start();
        var (timer, _, probe) = Build();
        probe.Finished.Clear();
        timer.SetDuration(3600);
        timer.StartCountdown();

        timer.FinishNow();
        // FinishNow does not call the listeners itself; the next one-second step does, so a caller
        // cannot count on the finish having been handled when it returns.
        Assert.Empty(probe.Finished);
        host.Advance(1.05);

        Assert.Single(probe.Finished);
        Assert.False(timer.IsRunning());
    }

    [Fact]
    public void Enabling_a_finished_timer_again_raises_finished_again()
    {
        using var host = BareEngine.Start();
        var (timer, _, probe) = Build();
        Assert.Single(probe.Finished);

        // Each enable with no time left raises the event, so listeners must cope with hearing it
        // more than once for one countdown.
        timer.Enabled = false;
        timer.Enabled = true;

        Assert.Equal(2, probe.Finished.Count);
    }

    [Fact]
    public void The_end_is_saved_when_the_timer_is_destroyed_but_a_timer_that_never_read_it_keeps_the_saved_one()
    {
        using var host = BareEngine.Start();
        var saved = host.Utc.UtcNow.AddHours(2).Ticks.ToString();
        host.Prefs.SetString(Key, saved);

        // This timer never read its end, so writing on destruction would replace the saved end
        // with nothing useful.
        var (untouched, _, _) = Build(resume: false);
        EngineObject.Destroy(untouched.Object);
        host.Frame();
        Assert.Equal(saved, host.Prefs.GetString(Key));

        var (timer, _, _) = Build();
        timer.SetDuration(60);
        // SetDuration has already saved the new end. The key is then spoiled by hand, so only a
        // write made on destruction can bring that value back.
        var expected = host.Prefs.GetString(Key);
        host.Prefs.SetString(Key, "overwritten");
        EngineObject.Destroy(timer.Object);
        host.Frame();
        Assert.Equal(expected, host.Prefs.GetString(Key));
    }
}
