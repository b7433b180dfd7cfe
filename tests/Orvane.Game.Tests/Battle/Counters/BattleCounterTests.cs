/*
 * Checks that the hit point counter of the voyage screen writes each figure it is given to its
 * label. Both tests start the scene through FlyFixture and use the counter wired into the live
 * voyage UI.
 */
using static Orvane.Game.Tests.Battle.Flow.FlyFixture;

namespace Orvane.Game.Tests.Battle.Counters;

[Collection("engine")]
public sealed class BattleCounterTests
{
    /// <summary>
    /// The cases include repeated figures, a change and return, and a drop from four digits to one.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 0 }, "0")]
    [InlineData(new long[] { 150, 150, 150 }, "150")]
    [InlineData(new long[] { 150, 149, 150 }, "150")]
    [InlineData(new long[] { 1200, 7, 7 }, "7")]
    public void The_hp_counter_shows_the_last_figure_set(long[] values, string shown)
    {
        using var host = Start(out _);
        var counter = Voyage._voyagerUIController!.counterHp!;

        foreach (var value in values) counter.SetValue(value);

        Assert.Equal(shown, counter._txtCount!.Text);
    }

    [Fact]
    public void The_same_figure_again_puts_back_a_number_written_over_in_between()
    {
        using var host = Start(out _);
        var counter = Voyage._voyagerUIController!.counterHp!;
        counter.SetValue(42);

        // Blanks the label behind the counter's back. A counter that skipped a figure equal to its
        // last one would leave it blank.
        counter._txtCount!.Text = "";
        counter.SetValue(42);

        Assert.Equal("42", counter._txtCount.Text);
    }
}
