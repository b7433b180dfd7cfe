/*
 * Checks how energy refills with time, first through the catch-up sums alone and then through
 * EnergyManager with a Wallet as its account. Initialize compares the saved stamp with the clock,
 * credits whole points up to capacity and writes a new stamp. From then on a live tick adds one
 * step per interval of game time while the wallet is below capacity. Start sets up and initializes
 * a manager; SaveStamp must come before it when a test needs time away.
 */
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Game.Tests.Core;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.Services.Energy;

public sealed class EnergyCatchUpMathTests
{
    /// <summary>
    /// Seconds are cut to whole ones before dividing: 59.9 counts as 59, and 59 / 60 gives 0.98333.
    /// The gain itself keeps its fraction, so 150 / 60 gives 2.5, and a negative time gives zero.
    /// </summary>
    [Theory]
    [InlineData(150, 60, 1, 2.5f)]
    [InlineData(59.9, 60, 1, 0.98333335f)]
    [InlineData(600, 60, 5, 50f)]
    [InlineData(0, 60, 1, 0f)]
    [InlineData(-30, 60, 1, 0f)]
    public void Time_away_earns_whole_seconds_over_the_interval_times_the_step(double seconds, float interval, float amount, float gain) =>
        Assert.Equal(gain, EnergyManager.Gain((long)(seconds * TimeSpan.TicksPerSecond), interval, amount));

    /// <summary>
    /// In these cases the credit is the smaller of the gain's whole part and the room left, or zero
    /// when there is no room.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f, 10, 2)]      // fits: the fraction is dropped
    [InlineData(8, 2f, 10, 2)]        // exactly up to capacity
    [InlineData(9, 5f, 10, 1)]        // would pass capacity: only up to it
    [InlineData(3, 0.9f, 10, 0)]      // less than one point
    [InlineData(10, 3f, 10, 0)]       // full already
    [InlineData(250, 0.5f, 10, 0)]    // above capacity: nothing taken away
    public void Start_up_credits_at_most_up_to_capacity_and_never_takes_energy_away(double held, float gain, float capacity, double credited) =>
        Assert.Equal(credited, EnergyManager.CatchUpAmount(held, gain, capacity));
}

[Collection("engine")]
public sealed class EnergyManagerTests
{
    /// <summary>
    /// Has no limit of its own, so keeping to capacity is up to the manager. Adds counts the calls,
    /// which tells no call apart from a call with zero.
    /// </summary>
    sealed class Wallet : EnergyManager.IAccount
    {
        public double Energy { get; set; }
        public long Capacity { get; set; } = 10;
        public int Adds { get; private set; }

        public void AddEnergy(double amount)
        {
            Energy += amount;
            Adds++;
        }
    }

    static EnergyManager Start(Wallet wallet, float interval = 60, float amount = 1)
    {
        // The account, interval and step are set before Initialize, because the catch-up in it
        // already uses them.
        var energy = new SceneObject("Energy").AddComponent<EnergyManager>(e =>
        {
            e.Account = wallet;
            e.interval = interval;
            e.energyIncreaseAmount = amount;
        });
        energy.Initialize();
        return energy;
    }

    static void SaveStamp(TestHost host, DateTime at) => host.Prefs.SetString(DBKeys.EnergyLastAddedTime, at.Ticks.ToString());

    /// <summary>
    /// Throws when the stamp is missing or not a whole number, which fails the test.
    /// </summary>
    static long SavedStamp(TestHost host) => long.Parse(host.Prefs.GetString(DBKeys.EnergyLastAddedTime));

    [Fact]
    public void A_game_closed_for_150_seconds_credits_two_points_and_drops_the_rest_of_the_interval()
    {
        using var host = BareEngine.Start();
        SaveStamp(host, host.Utc.UtcNow.AddSeconds(-150));
        var wallet = new Wallet();

        var energy = Start(wallet);

        // 150 seconds make 2.5 points, of which 2 are credited. The other 30 seconds are not
        // carried over: the stamp moves to now and a full 60 seconds remain until the next point.
        Assert.Equal(2, wallet.Energy);
        Assert.Equal(host.Utc.UtcNow.Ticks, SavedStamp(host));
        Assert.Equal(60, energy.GetSecondsToNextEnergy());
    }

    [Fact]
    public void The_live_tick_adds_a_step_every_interval_of_game_time_and_may_pass_capacity_by_one_step()
    {
        using var host = BareEngine.Start();
        var wallet = new Wallet { Energy = 9 };
        var energy = Start(wallet, amount: 5);

        host.Advance(59.5);
        Assert.Equal(9, wallet.Energy);
        host.Advance(0.6);
        // The tick looks only at whether there is room before it adds: 9 is below 10, so the full
        // step of 5 goes in and gives 14.
        Assert.Equal(14, wallet.Energy);
        Assert.InRange(energy.GetSecondsToNextEnergy(), 59.8f, 60f);

        var stampBefore = SavedStamp(host);
        // At 14 the next interval adds nothing but still moves the stamp. Otherwise time spent
        // with a full tank would be credited later as time away.
        host.Advance(60.1);
        Assert.Equal(14, wallet.Energy);
        Assert.True(SavedStamp(host) > stampBefore, "a full tank still moves the stamp");
    }

    [Fact]
    public void A_paused_game_does_not_tick_and_the_time_to_the_next_point_never_goes_below_zero()
    {
        using var host = BareEngine.Start();
        var wallet = new Wallet();
        var energy = Start(wallet);

        // Stops game time while the host's clock moves on by 120 seconds. No tick comes, and the
        // wait, twice overdue, reads 0 instead of a negative number.
        Time.TimeScale = 0;
        host.Advance(120);

        Assert.Equal(0, wallet.Energy);
        Assert.Equal(0, energy.GetSecondsToNextEnergy());
        // TimeScale is static, so it is set back for the tests that follow.
        Time.TimeScale = 1;
    }

    /// <summary>
    /// The cases with 250 show that energy above the capacity of 10 is not cut down to it.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(10, 3600)]
    [InlineData(250, 1)]
    [InlineData(250, 86400)]
    public void Start_up_at_or_above_capacity_adds_and_removes_nothing(double held, double secondsAway)
    {
        using var host = BareEngine.Start();
        SaveStamp(host, host.Utc.UtcNow.AddSeconds(-secondsAway));
        var wallet = new Wallet { Energy = held };

        Start(wallet);

        Assert.Equal(held, wallet.Energy);
        Assert.Equal(0, wallet.Adds);
    }

    [Fact]
    public void A_catch_up_that_would_pass_capacity_fills_exactly_to_it()
    {
        using var host = BareEngine.Start();
        SaveStamp(host, host.Utc.UtcNow.AddMinutes(-5));
        var wallet = new Wallet { Energy = 9 };

        Start(wallet, amount: 5);

        // Five minutes at 5 points a minute would earn 25, but there is room for only 1.
        Assert.Equal(10, wallet.Energy);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("abc")]
    [InlineData("1.5")]
    [InlineData("")]
    [InlineData("future")]
    public void A_missing_unreadable_or_future_stamp_credits_nothing_and_a_new_stamp_is_written(string? saved)
    {
        using var host = BareEngine.Start();
        // The word "future" is a marker for a stamp five hours ahead, not text that gets saved.
        // The other values are stored as they are, and null stores nothing.
        if (saved == "future") SaveStamp(host, host.Utc.UtcNow.AddHours(5));
        else if (saved is not null) host.Prefs.SetString(DBKeys.EnergyLastAddedTime, saved);
        var wallet = new Wallet();

        Start(wallet);

        Assert.Equal(0, wallet.Energy);
        Assert.Equal(host.Utc.UtcNow.Ticks, SavedStamp(host));
    }

    [Fact]
    public void Energy_keeps_refilling_across_a_restart_from_the_last_saved_stamp()
    {
        using var host = BareEngine.Start();
        var wallet = new Wallet();
        Start(wallet);
        host.Advance(60.1);
        Assert.Equal(1, wallet.Energy);

        host.Restart();
        host.Utc.Advance(TimeSpan.FromMinutes(3));
        // The wallet belongs to the test and keeps its 1 point across the restart. The new manager
        // reads the stamp left by the live tick and adds 3 points for the three minutes away,
        // which makes 4.
        Start(wallet);

        Assert.Equal(4, wallet.Energy);
    }
}
