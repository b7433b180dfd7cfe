/*
 * Tests the experience bar of the end popups, which plays a gain as a series of fills lasting half
 * a second each. ShowBar sets the player's level and experience, builds the bar with its slider
 * and two labels, and runs the frame on which it takes those figures over. The tests then call
 * AddExperience, stop the clock around the end of a fill or in the middle of one, and compare the
 * slider with the texts. The bar keeps its own level and experience, and the player's stay
 * untouched.
 */
using Orvane.Engine;
using Orvane.Engine.UI;
using UI;

namespace Orvane.Game.Tests.Battle.End;

[Collection("engine")]
public sealed class ExperienceSliderTests
{
    sealed record Bar(ExperienceSlider View, Slider Slider, Label Experience, Label Level);

    /// <summary>A bar on screen after its first frame, with the player at <paramref name="level"/> and <paramref name="experience"/>.</summary>
    static Bar ShowBar(EndFixture end, long level, long experience)
    {
        // Set before the bar exists, because it reads the player on its first frame.
        end.Hub.GetPlayer().PlayerLevel.Set(level, experience);
        var o = new SceneObject("Bar", rect: true);
        var slider = new SceneObject("Slider", o.Transform, rect: true).AddComponent<Slider>();
        var txtExp = new SceneObject("TxtExperience", o.Transform, rect: true).AddComponent<Label>();
        var txtLevel = new SceneObject("TxtLevel", o.Transform, rect: true).AddComponent<Label>();
        var view = o.AddComponent<ExperienceSlider>(e =>
        {
            e._slider = slider;
            e._txtExperience = txtExp;
            e._txtLevel = txtLevel;
        });
        end.Host.Frame();
        return new Bar(view, slider, txtExp, txtLevel);
    }

    [Fact]
    public void The_bar_shows_the_players_level_and_experience_on_its_first_frame()
    {
        using var end = new EndFixture();

        var bar = ShowBar(end, 4, 30);

        Assert.Equal("4", bar.Level.Text);
        Assert.Equal("30 / 100", bar.Experience.Text);
        Assert.Equal(100, bar.Slider.MaxValue);
        Assert.Equal(30, bar.Slider.Value);
    }

    /// <summary>
    /// A level takes 100. So 30 + 250 = 280 means two levels and 80 left over, played as three
    /// fills: to 100, to 100 again and to 80. A gain of zero is still given the time of one fill.
    /// </summary>
    public static TheoryData<long, long, long, long, int> Gains() => new()
    {
        // start experience, gain, level after, experience after, bar fills (0.5 s each)
        { 30, 20, 4, 50, 1 },
        { 30, 0, 4, 30, 1 },
        { 30, 70, 5, 0, 1 },
        { 0, 100, 5, 0, 1 },
        { 30, 250, 6, 80, 3 },
        { 99, 1, 5, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Gains))]
    public void A_gain_fills_the_bar_once_per_level_reached_and_ends_on_the_new_figures(
        long start, long gain, long levelAfter, long experienceAfter, int fills)
    {
        using var end = new EndFixture();
        var bar = ShowBar(end, 4, start);

        bar.View.AddExperience(gain);
        // Stops 0.1 s before the last fill ends and then 0.1 s after it. For three fills that is
        // at 1.4 s and 1.6 s.
        end.Host.Advance(0.5 * fills - 0.1);
        var levelJustBefore = bar.View.Level;
        end.Host.Advance(0.2);

        Assert.Equal(levelAfter, bar.View.Level);
        Assert.Equal(experienceAfter, bar.View.Experience);
        Assert.Equal(levelAfter.ToString(), bar.Level.Text);
        Assert.Equal($"{experienceAfter} / 100", bar.Experience.Text);
        Assert.Equal(experienceAfter, bar.Slider.Value);
        // a gain that ends exactly on a level reaches it only when its last fill completes
        if (levelAfter > 4 && experienceAfter == 0) Assert.Equal(levelAfter - 1, levelJustBefore);
        // the bar only shows: the player's own level is the popups' business
        Assert.Equal(4, end.Hub.GetPlayer().PlayerLevel.Level);
        Assert.Equal(start, end.Hub.GetPlayer().PlayerLevel.Experience);
    }

    [Fact]
    public void A_gain_within_the_level_shows_the_new_total_at_once_while_the_bar_catches_up()
    {
        using var end = new EndFixture();
        var bar = ShowBar(end, 2, 30);

        bar.View.AddExperience(50);
        // Half way through the only fill. The text already gives 30 + 50 = 80, while the slider
        // must be strictly between 30 and 80.
        end.Host.Advance(0.25);

        Assert.Equal("80 / 100", bar.Experience.Text);
        Assert.InRange(bar.Slider.Value, 31, 79);
    }

    [Fact]
    public void A_gain_past_the_level_keeps_the_old_text_until_the_bar_is_full()
    {
        using var end = new EndFixture();
        var bar = ShowBar(end, 2, 30);

        // 30 + 90 = 120 crosses into level 3 with 20 left over, so the new text would be wrong
        // until the first fill has reached 100.
        bar.View.AddExperience(90);
        end.Host.Advance(0.25);
        Assert.Equal("30 / 100", bar.Experience.Text);
        Assert.Equal("2", bar.Level.Text);

        // Now 0.55 s in, just past the first fill. Level and text change together, although the
        // second fill, up to 20, has only begun.
        end.Host.Advance(0.3);
        Assert.Equal("3", bar.Level.Text);
        Assert.Equal("20 / 100", bar.Experience.Text);
    }
}
