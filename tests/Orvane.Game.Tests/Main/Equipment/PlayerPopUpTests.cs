/*
 * Runs the pilot's training window in a headless host: spending free points, locked and trained
 * bonuses, the pulse of a button, and closing. Training draws the bonus at random, so a test
 * queues the grid index in the host's Random before it clicks the upgrade button. Open sets the
 * free points, shows the window and lays it out, after which objects can be clicked by path.
 * Stored bonus levels start at 1 for an untrained bonus, and the buttons show one less.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.Game.Tests.Battle.End;
using Orvane.PopUpService.Scripts;
using UI;

namespace Orvane.Game.Tests.Main.Equipment;

[Collection("engine")]
public sealed class PlayerPopUpTests : IDisposable
{
    const string Window = "PlayerPopUp/Panel";
    const string Upgrade = Window + "/BtnUpgrade";
    /// <summary>Grid index of critical chance, which a new pilot has never trained.</summary>
    const int CritChanceButton = 2;

    /// <summary>A bare scene with the hub, where popups open on their own.</summary>
    readonly EndFixture _game = new();

    public void Dispose() => _game.Dispose();

    static Context Hub => Context.instance!;

    /// <summary>
    /// The points are set before the window is shown, so it opens with the right count.
    /// </summary>
    PlayerPopUp Open(int freePoints)
    {
        Hub.player.SetFreePoints(freePoints);
        var popup = Hub.PopUpService.ShowPopUp(PopUpTypes.PlayerPopUp)!;
        _game.Host.Frame();
        // a headless frame draws nothing, so the grid is placed here as a drawn frame would
        LayoutRebuilder.ForceRebuild(popup.Rect!);
        return popup.GetComponent<PlayerPopUp>()!;
    }

    /// <summary>
    /// Single throws when a bonus has no button or two, so the grid must hold exactly one for the
    /// bonus asked for.
    /// </summary>
    static BonusEffectBtn Button(PlayerPopUp popup, PlayerBonus bonus) => popup._bonusEffectBtns.Single(b => b.GetBonus() == bonus);

    [Fact]
    public void Training_spends_the_free_point_on_the_drawn_bonus_and_greys_the_button_then_refuses()
    {
        var popup = Open(1);
        var critChance = Button(popup, PlayerBonus.CritChance);
        // Level 1 is the untrained state, in which the cover object _closed still exists.
        Assert.Equal(1, Hub.playerEffects.GetLevel(PlayerBonus.CritChance));
        Assert.True(critChance._closed.Alive());
        // Has to be queued before the click, because the click makes the draw.
        _game.Host.Random.EnqueueInt(CritChanceButton);

        _game.Host.Click(Upgrade);

        Assert.Equal(2, Hub.playerEffects.GetLevel(PlayerBonus.CritChance));
        Assert.Equal(0, Hub.player.FreePoints);
        // The stored level is now 2 and the label shows 2 - 1 = 1.
        Assert.Equal("1", critChance._txtLvl!.Text);
        Assert.False(critChance._closed.Alive());
        Assert.Equal("Free points: 0", _game.Host.Text(Window + "/TxtCountPerks"));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), popup._btnUpgrade!.TargetGraphic!.Color);

        // Marks where the sounds stand, so only those of the second, refused click are compared.
        var played = _game.Host.Audio.Played.Count;
        _game.Host.Click(Upgrade);

        Assert.Equal(2, Hub.playerEffects.GetLevel(PlayerBonus.CritChance));
        Assert.Equal(0, Hub.player.FreePoints);
        Assert.Equal(["denied"], _game.Host.Audio.Names.Skip(played));
        Assert.Equal("No free points left", _game.Host.Text(Upgrade + "/HintText/Text"));

        // After the restart both values come from the save: the trained level and the spent point.
        _game.Host.Restart();
        _game.Host.Frame();
        Assert.Equal(2, Context.instance!.playerEffects.GetLevel(PlayerBonus.CritChance));
        Assert.Equal(0, Context.instance.player.FreePoints);
    }

    [Fact]
    public void Training_the_hull_raises_the_ships_hit_points()
    {
        Open(1);
        var before = Hub.GetMaxHp();
        // A draw of 1 lands on the hull bonus. The maximum was read before, so the rise comes from
        // this training.
        _game.Host.Random.EnqueueInt(1);

        _game.Host.Click(Upgrade);

        Assert.True(Hub.GetMaxHp() > before);
    }

    [Fact]
    public void A_locked_bonus_answers_with_a_hint_and_a_trained_one_is_selected_and_described()
    {
        var popup = Open(0);
        // The window is already open, so the level is set both in the stored effects and on the
        // button.
        Hub.playerEffects.SetLevel(PlayerBonus.HP, 3);
        Button(popup, PlayerBonus.HP).SetLevel(3);
        var path = $"{Window}/Bonuses/Bonus_{PlayerBonus.Dodge}/BtnArea/Cell";

        _game.Host.Click(path);

        Assert.Equal("Reach a higher level to unlock this bonus", _game.Host.Text($"{Window}/Bonuses/Bonus_{PlayerBonus.Dodge}/HintText/Text"));
        // A locked bonus gives only the hint; the selection must stay empty.
        Assert.DoesNotContain(popup._bonusEffectBtns, b => b._selector!.ActiveSelf);
        Assert.Equal("0", Button(popup, PlayerBonus.Dodge)._txtLvl!.Text);

        _game.Host.Click($"{Window}/Bonuses/Bonus_{PlayerBonus.HP}/BtnArea/Cell");

        Assert.Equal("Hull strength", _game.Host.Text(Window + "/BonusInfo/TxtBonusName"));
        Assert.Equal("2", Button(popup, PlayerBonus.HP)._txtLvl!.Text);
        // Exactly one button is selected, the one clicked. Its label reads 2 for stored level 3.
        Assert.Equal([PlayerBonus.HP], popup._bonusEffectBtns.Where(b => b._selector!.ActiveSelf).Select(b => b.GetBonus()));
    }

    [Fact]
    public void A_second_pulse_starts_again_from_normal_size()
    {
        var button = Button(Open(0), PlayerBonus.Damage);
        var area = button._btnArea!;

        // After 0.4 seconds the button has visibly grown. The second Blink must put it back to
        // normal size at once, before time moves on, or repeated pulses would start from an
        // enlarged size.
        button.Blink();
        _game.Host.Advance(0.4);
        Assert.True(area.LocalScale.X > 1.05f);
        button.Blink();

        Assert.Equal(Vector3.One, area.LocalScale);
        // The pulse peaks about 0.5 seconds after the restart and is back to normal size within
        // the next 0.6.
        _game.Host.Advance(0.5);
        Assert.Equal(button._maxScaleView.X, area.LocalScale.X, 0.02f);
        _game.Host.Advance(0.6);
        Assert.Equal(Vector3.One, area.LocalScale);
    }

    [Fact]
    public void The_close_button_hides_the_window_and_clears_the_open_flag()
    {
        var popup = Open(0);
        Assert.True(Context.IsPopUpOpen);

        _game.Host.Click(Window + "/BtnClose");

        // The window is switched off here, so the test looks at ActiveSelf.
        Assert.False(popup.Object.ActiveSelf);
        Assert.False(Context.IsPopUpOpen);
    }
}
