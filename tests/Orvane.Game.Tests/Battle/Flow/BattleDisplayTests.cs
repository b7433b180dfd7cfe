/*
 * Starts the flight scene and checks what the player sees around the battle: the scrolling
 * starfield, the round progress bar, the hp counter and the sway of objects. The bar has two
 * modes, counting the enemies left in a round of ships and showing hp once a boss has set its
 * maximum. Tests of the bar wait for the spawn first, since the enemy count is only meaningful
 * after it.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.SCENE_FLY;
using static Orvane.Game.Tests.Battle.Flow.FlyFixture;

namespace Orvane.Game.Tests.Battle.Flow;

[Collection("engine")]
public sealed class BattleDisplayTests
{
    [Fact]
    public void The_starfield_scrolls_down_by_its_offset_and_jumps_back_to_the_origin_every_refresh()
    {
        using var host = Start(out _);
        var layer = host.Find<BackgroundController>();
        var period = layer.refreshTime;

        // Follows one period and most of the next: half the offset at half time, near the origin
        // just after the jump, then over 80 % of the offset again, which shows that the scroll
        // repeats.
        host.Advance(period / 2);
        Assert.InRange(layer.Transform.Position.Y, -layer.offsetY / 2 - 0.1f, -layer.offsetY / 2 + 0.1f);
        host.Advance(period / 2 + 0.05);
        Assert.InRange(layer.Transform.Position.Y, -0.2f, 0f);
        host.Advance(period * 0.9);
        Assert.True(layer.Transform.Position.Y < -layer.offsetY * 0.8f);
    }

    [Fact]
    public void The_round_progress_bar_is_hidden_in_a_round_of_ships_and_follows_the_enemies_left()
    {
        using var host = Start(out _);
        WaitForSpawn(host);
        var bar = Voyage._voyagerUIController!.roundProgressSlider!;
        // Read before the removal, because this count is the bar's maximum and the value must end
        // one below it.
        var left = VoyageController.LeftEnemy;

        Voyage.OnEnemyRemoved();

        Assert.False(bar.IsShown);
        Assert.Equal(left, bar._slider!.MaxValue);
        Assert.Equal(left - 1, bar._slider.Value);
    }

    [Fact]
    public void A_boss_sets_the_bar_to_its_hp_and_ships_leaving_do_not_move_it()
    {
        using var host = Start(out _);
        WaitForSpawn(host);
        var bar = Voyage._voyagerUIController!.roundProgressSlider!;

        Voyage.InitRoundProgress(1200);
        Voyage.ShowRoundProgress();
        // In boss mode a leaving ship must not bring back the enemy count, so the maximum stays at
        // 1200.
        Voyage.OnEnemyRemoved();
        Voyage.SetRoundProgress(900);

        Assert.True(bar.IsShown);
        Assert.Equal(1200, bar._slider!.MaxValue);
        Assert.Equal(900, bar._slider.Value);
    }

    [Fact]
    public void The_hp_counter_shows_the_ship_figure_and_the_hp_perk_grows_both_the_ship_and_the_counter()
    {
        using var host = Start(out _);
        var ship = Voyage.playerController!;
        var counter = Voyage._voyagerUIController!.counterHp!;
        Assert.Equal(ship.maxHp.ToString(), counter._txtCount!.Text);
        // The damage comes first to show that the perk adds to both figures. With a maximum of 100
        // the ship drops to 80, then has 105 of 125: the missing 20 stay missing.
        ship.currentHp -= 20;

        Voyage.IncreaseMaxHp(25);

        Assert.Equal(ship.maxHp, (long)counter._slider!.MaxValue);
        Assert.Equal((ship.maxHp - 20).ToString(), counter._txtCount.Text);
    }

    [Fact]
    public void Stopping_the_sway_in_mid_move_puts_the_object_back_exactly()
    {
        using var host = Start(out _);
        var swaying = new SceneObject("Sway");
        swaying.Transform.LocalPosition = new Vector3(-1.25f, 2, 0);
        var sway = swaying.AddComponent<RoundSwayMotion>();
        host.Frame();

        sway.StartSway();
        host.Advance(0.7);
        Assert.NotEqual(-1.25f, swaying.Transform.Position.X);
        // Stopping in mid-move restores the stored position itself, which is why the comparison
        // needs no tolerance.
        sway.StopSway();

        Assert.Equal(new Vector3(-1.25f, 2, 0), swaying.Transform.LocalPosition);
    }
}
