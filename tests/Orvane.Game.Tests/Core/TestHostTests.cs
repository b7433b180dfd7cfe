using Orvane.Engine;
using Orvane.Engine.Testing;

namespace Orvane.Game.Tests.Core;

[Collection("engine")]
public sealed class TestHostTests
{
    [Fact]
    public void A_strict_host_fails_at_dispose_with_the_errors_logged_unless_they_were_taken()
    {
        var host = BareEngine.Start();
        Log.Error("the reactor melted");
        var e = Assert.Throws<TestHostException>(host.Dispose);
        Assert.Contains("the reactor melted", e.Message);

        using var taken = BareEngine.Start();
        Log.Error("expected failure");
        Assert.Equal(["expected failure"], taken.TakeErrors());
        taken.AssertNoErrors();
    }

    [Fact]
    public void Run_until_fails_with_what_was_awaited_and_the_scene()
    {
        using var host = BareEngine.Start();
        var e = Assert.Throws<TestHostException>(() => host.RunUntil(() => false, 0.05, "The door opening"));
        Assert.Contains("The door opening", e.Message);
        Assert.Contains("'Empty'", e.Message);
        Assert.Equal(5, host.Frames.FramesRun);
    }

    [Fact]
    public void The_utc_clock_follows_real_frame_time_and_can_jump_alone()
    {
        using var host = BareEngine.Start();
        Time.TimeScale = 0;
        host.Advance(1.5);
        Assert.Equal(FakeUtcClock.DefaultStart.AddSeconds(1.5), host.Utc.UtcNow, TimeSpan.FromMilliseconds(1));
        Assert.Equal(0, Time.Seconds);

        var game = Time.UnscaledSeconds;
        host.Utc.Advance(TimeSpan.FromHours(3));
        Assert.Equal(game, Time.UnscaledSeconds);
        Assert.Equal(FakeUtcClock.DefaultStart.AddHours(3).AddSeconds(1.5), Clock.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void Scripted_rolls_come_first_then_the_seeded_source()
    {
        using var host = BareEngine.Start();
        host.Random.EnqueueInt(4, 0);
        host.Random.EnqueueFloat(0.25f);
        Assert.Equal(4, Rand.Range(0, 5));
        Assert.Equal(0, Rand.Range(0, 5));
        Assert.Equal(0.25f, Rand.Value);
        Assert.InRange(Rand.Range(10, 20), 10, 19);
        host.Random.EnqueueInt(9);
        Assert.Throws<InvalidOperationException>(() => Rand.Range(0, 5));
    }

    [Fact]
    public void A_restart_keeps_preferences_folder_and_clock_and_the_temp_folder_goes_at_dispose()
    {
        var host = BareEngine.Start();
        host.Prefs.SetInt("kept", 7);
        File.WriteAllText(Path.Combine(host.DataPath, "file"), "x");
        host.Advance(1);
        var first = host.Engine;
        var now = host.Utc.UtcNow;

        host.Restart();

        Assert.NotSame(first, host.Engine);
        Assert.Same(host.Engine, GameEngine.Current);
        Assert.Equal(7, host.Prefs.GetInt("kept"));
        Assert.True(File.Exists(Path.Combine(host.DataPath, "file")));
        Assert.Equal(now, host.Utc.UtcNow);
        Assert.Equal(0, Time.Seconds);

        host.Dispose();
        Assert.False(Directory.Exists(host.DataPath));
        Assert.Null(GameEngine.Current);
    }
}
