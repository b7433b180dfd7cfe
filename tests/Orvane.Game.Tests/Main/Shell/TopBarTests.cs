/*
 * Checks that the top bar matches the player's purse, energy and level, and that its buttons open
 * their popups. The values differ in when they refresh: money and energy follow a change at once,
 * hard money waits for RefreshTopPanel, the level waits for a language change, and the countdown
 * needs time to pass. Tests change the inventory or Context first and then read the text through
 * the host. The fast move tests at the end tie the energy price to the arrival.
 */
using Orvane.InventoryService.Scripts;
using UI;
using static Orvane.Game.Tests.Main.Shell.ShellFixture;

namespace Orvane.Game.Tests.Main.Shell;

[Collection("engine")]
public sealed class TopBarTests
{
    const string Money = TopBar + "/BtnMoney/Text";
    const string HardMoney = TopBar + "/BtnSMoney/Text";
    const string Energy = TopBar + "/BtnEnergy/Text";
    const string TimeLeft = TopBar + "/BtnEnergy/TimeLeft";

    static InventoryService.Scripts.InventoryService Inventory => Context.instance!.GetInventoryService();

    [Fact]
    public void The_bar_shows_the_purse_the_energy_and_the_level_at_start()
    {
        using var host = StartMain();
        Assert.Equal(Context.GetMoney().ToString(), host.Text(Money));
        Assert.Equal(Context.GetHardMoney().ToString(), host.Text(HardMoney));
        Assert.Equal(Context.GetEnergy().ToString(), host.Text(Energy));
        Assert.Equal("1 lvl", host.Text(TopBar + "/Level/Text"));
    }

    [Fact]
    public void Money_and_energy_changes_show_at_once()
    {
        using var host = StartMain();
        Context.AddMoney(1234);
        // Removes all but 7, whatever the tank held: from 50 it would take 43.
        Inventory.Remove(InventoryItemName.energy, Context.GetEnergy() - 7);
        Assert.Equal(Context.GetMoney().ToString(), host.Text(Money));
        Assert.Equal("7", host.Text(Energy));

        Context.SpendMoney(Context.GetMoney());
        Assert.Equal("0", host.Text(Money));
    }

    [Fact]
    public void Hard_money_shows_at_the_next_refresh()
    {
        using var host = StartMain();
        var before = host.Text(HardMoney);
        Inventory.Add(InventoryItemName.hard_money, 5);
        // The stock has already grown by 5, but the text stays until the refresh below.
        Assert.Equal(before, host.Text(HardMoney));
        Location.RefreshTopPanel();
        Assert.Equal(Context.GetHardMoney().ToString(), host.Text(HardMoney));
    }

    [Fact]
    public void The_refill_countdown_runs_down_and_reads_full_when_the_tank_is_full()
    {
        using var host = StartMain();
        var energy = Context.instance!.energyService;
        // An empty tank guarantees that a refill is being counted down.
        Inventory.Set(InventoryItemName.energy, 0);
        host.Advance(0.3);
        Assert.Equal(CounterEnergy.TimeText((int)energy.GetSecondsToNextEnergy()), host.Text(TimeLeft));
        var first = host.Text(TimeLeft);
        // More than two seconds pass, so the text, which shows whole seconds, has to differ from
        // the first reading.
        host.Advance(2.1);
        Assert.NotEqual(first, host.Text(TimeLeft));

        Inventory.Set(InventoryItemName.energy, energy.MaxCapacity);
        host.Advance(0.3);
        Assert.Equal("Full", host.Text(TimeLeft));
    }

    /// <summary>
    /// The last column tells whether the common click sound is expected: the settings button plays
    /// it, the two that open the debug dialog do not.
    /// </summary>
    [Theory]
    [InlineData("BtnMenu", "SettingsPopup", true)]
    [InlineData("BtnSMoney", "DebugDialog", false)]
    [InlineData("BtnEnergy", "DebugDialog", false)]
    public void The_bar_buttons_open_their_popups(string button, string popup, bool clicks)
    {
        using var host = StartMain();
        host.Advance(2);
        host.Audio.Clear();

        host.Click($"{TopBar}/{button}");

        Assert.True(host.Object(popup).ActiveInHierarchy);
        Assert.Equal(clicks, host.Audio.Names.Contains(Clip(AudioService.Scripts.SfxType.commonClick)));
    }

    [Fact]
    public void The_level_follows_a_language_change()
    {
        using var host = StartMain();
        Context.instance!.GetPlayer().PlayerLevel.AddExperience(Orvane.PlayerExperience.PlayerLevel.ExperiencePerLevel);
        // The experience is enough for level 2, yet the label keeps its old text until the
        // broadcast makes it read the level again.
        Assert.Equal("1 lvl", host.Text(TopBar + "/Level/Text"));
        Messenger.Broadcast(MessengerKey.ChangeTranslate);
        Assert.Equal("2 lvl", host.Text(TopBar + "/Level/Text"));
    }

    /// <summary>
    /// Minutes are not carried into hours: 754 is 12 * 60 + 34, and 3600 reads as 60:00.
    /// </summary>
    [Theory]
    [InlineData(754, "12:34")]
    [InlineData(59, "00:59")]
    [InlineData(0, "00:00")]
    [InlineData(3600, "60:00")]
    public void The_countdown_reads_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, CounterEnergy.TimeText(seconds));

    /// <summary>
    /// The trip costs 45. With exactly 45 the move is refused and nothing is spent; with 46 the
    /// ship arrives and 1 is left.
    /// </summary>
    [Theory]
    [InlineData(45, false, 45)]
    [InlineData(46, true, 1)]
    public void A_fast_move_needs_strictly_more_energy_than_its_price(int energy, bool arrives, int left)
    {
        using var host = StartMain();
        var travel = Context.instance!.GetLocationProgress();
        // Both ends of the trip are fixed because the price depends on them, and the check below
        // pins it before the energy is set around it.
        travel.SetCurrentLocation(LOCATION.Place_Earth);
        Context.SelectPlace(LOCATION.Place_Saturn);
        Assert.Equal(45, Context.GetTravelCost());
        Inventory.Set(InventoryItemName.energy, energy);

        Location.TryFastMove();

        Assert.Equal(arrives ? LOCATION.Place_Saturn : LOCATION.Place_Earth, Context.GetCurrentPlace());
        Assert.Equal(left, Context.GetEnergy());
        // a refused move leaves the bar as it was; an arrival refreshes it
        if (arrives) Assert.Equal(left.ToString(), host.Text(Energy));
    }
}
