/*
 * Checks the laboratory's moving parts: the blinking lamps, the pulse of a collected prize and the
 * robot arm. The blink tests start with the laboratory hidden, because the blink begins on showing
 * it and its chance must be set before that; the others start with it open. Switching to the
 * hangar and back tests what happens when an effect is cut short, as the same objects are shown
 * again later.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.PANEL_MAIN.WINDOW_LABORATORY;
using Orvane.SceneDefinitions;
using static Orvane.Game.Tests.Main.Lab.LabFixture;

namespace Orvane.Game.Tests.Main.Lab;

/// <summary>
/// Keeps these tests from running beside others that use the same static Context and Scenes.
/// </summary>
[Collection("engine")]
public sealed class LaboratoryBlinkAndPrizeTests
{
    /// <summary>Main scene up with the laboratory still hidden and its blink chance set.</summary>
    static (TestHost Host, LaboratoryController Lab) StartHidden(float chance)
    {
        var host = TestHost.Start(GameScenes.Name(SCENES.Main));
        host.Frame(2);
        // The laboratory has not been opened yet, so a lookup of active objects alone would miss
        // it.
        var lab = Scenes.FindObjectOfType<LaboratoryController>(includeInactive: true)!;
        // The tests count on 2 making the blink certain and 0 ruling it out, so that no result
        // depends on luck.
        lab.chanceToActivateDoubleBlink = chance;
        return (host, lab);
    }

    /// <summary>How many times the blink object changed over <paramref name="seconds"/>, frame by frame.</summary>
    static int Toggles(TestHost host, SceneObject o, double seconds)
    {
        var count = 0;
        var was = o.ActiveSelf;
        var frames = host.Frames.FramesFor(seconds);
        for (var i = 0; i < frames; i++)
        {
            host.Frame();
            // Compares states between frames, so two changes within one frame would go unnoticed;
            // the blink's 0.1 s spacing has to stay longer than a frame.
            if (o.ActiveSelf != was) count++;
            was = o.ActiveSelf;
        }
        return count;
    }

    [Fact]
    public void A_double_blink_toggles_four_times_and_leaves_the_object_as_it_was()
    {
        var (host, lab) = StartHidden(chance: 2);
        using var _ = host;
        var lamps = lab._blinkObject!;

        OpenLab(host);
        Assert.True(lab.IsBlinking);
        Assert.False(lamps.ActiveSelf);

        // the first toggle came with the show; three more follow 0.1 s apart
        Assert.Equal(3, Toggles(host, lamps, 0.45));
        // Four toggles are an even number, so the lamps end as they began, switched on.
        Assert.True(lamps.ActiveSelf);
        Assert.False(lab.IsBlinking);
    }

    [Fact]
    public void The_blink_restarts_on_each_show_and_a_blink_cut_short_puts_the_object_back()
    {
        var (host, lab) = StartHidden(chance: 2);
        using var _ = host;
        var lamps = lab._blinkObject!;
        OpenLab(host);
        // A little past 0.2 s three of the four toggles are done and the lamps are off, so hiding
        // the laboratory really has to switch them back on.
        host.Advance(0.22);
        Assert.True(lab.IsBlinking);

        OpenHangar(host);
        Assert.True(lamps.ActiveSelf);
        Assert.False(lab.IsBlinking);

        OpenLab(host);
        Assert.True(lab.IsBlinking);
        Assert.False(lamps.ActiveSelf);
        host.AssertNoErrors();
    }

    [Fact]
    public void With_no_chance_the_object_never_blinks()
    {
        var (host, lab) = StartHidden(chance: 0);
        using var _ = host;
        OpenLab(host);

        Assert.Equal(0, Toggles(host, lab._blinkObject!, 4));
        Assert.True(lab._blinkObject!.ActiveSelf);
    }

    [Fact]
    public void Collecting_swells_the_prize_then_shrinks_it_to_nothing()
    {
        using var host = StartLab();
        var lab = Controller(host);
        lab.StartCrafting(1, InventoryItemName.detailsUpgradesEngine, 1);
        // Long enough for a craft started with 1 to finish, which is when the prize stands at its
        // rest size.
        host.Advance(2.1);
        var prize = lab._laboratoryPrize!;
        var rest = prize._initSize;
        Assert.Equal(rest, prize.Transform.LocalScale);

        lab.CollectCraft();
        host.Advance(0.2);
        // 0.2 s after collecting the prize is still swelling; by 0.8 s it has shrunk to nothing.
        Assert.True(prize.Transform.LocalScale.X > rest.X * 1.2f);
        host.Advance(0.6);

        Assert.Equal(Vector3.Zero, prize.Transform.LocalScale);
        Assert.False(prize.IsPulsing);
    }

    [Fact]
    public void Leaving_the_laboratory_mid_pulse_stops_it_and_the_collected_prize_does_not_linger()
    {
        using var host = StartLab();
        var lab = Controller(host);
        lab.StartCrafting(1, InventoryItemName.detailsUpgradesEngine, 1);
        host.Advance(2.1);
        var prize = lab._laboratoryPrize!;
        lab.CollectCraft();
        // Early enough to leave in the middle of the pulse, with the prize not yet shrunk.
        host.Advance(0.1);
        Assert.True(prize.IsPulsing);

        OpenHangar(host);
        Assert.False(prize.IsPulsing);
        OpenLab(host);

        // The stopped pulse never reached its end, so the scale must be brought to zero some other
        // way or the swollen prize would show again.
        Assert.Equal(Vector3.Zero, prize.Transform.LocalScale);
        Assert.Equal(Idle, Buttons(host));

        // the next finished craft shows its prize at rest size again
        lab.StartCrafting(1, InventoryItemName.detailsUpgradesShield, 1);
        host.Advance(2.1);
        // The prize was left at zero scale, so a new craft has to restore its size before showing
        // it.
        Assert.Equal(prize._initSize, prize.Transform.LocalScale);
    }

    [Fact]
    public void The_arm_freezes_in_its_rest_pose_and_works_again_when_a_craft_starts()
    {
        using var host = StartLab();
        var arm = Arm(host);
        var rest = arm.Transform.LocalPosition;
        host.Advance(1);
        // A whole second without movement shows that the arm is frozen, not merely slow.
        Assert.Equal(rest, arm.Transform.LocalPosition);

        // A craft started with 30 is still running 0.3 s later, so the arm is looked at while it
        // works.
        Controller(host).StartCrafting(30, InventoryItemName.detailsUpgradesShield, 1);
        host.Advance(0.3);

        Assert.True(ArmWorking(host));
        Assert.NotEqual(rest, arm.Transform.LocalPosition);
    }
}
