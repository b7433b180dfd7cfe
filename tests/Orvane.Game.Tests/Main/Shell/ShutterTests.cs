/*
 * Checks the shutter that covers a scene at its start and closes again before the next one loads.
 * Its state is read from the heights of its two halves, compared with the closed positions and the
 * offset the shutter itself holds. Each scene has its own shutter, so the Shutter property gives a
 * different object once a transfer has loaded the next scene.
 */
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;
using static Orvane.Game.Tests.Main.Shell.ShellFixture;

namespace Orvane.Game.Tests.Main.Shell;

[Collection("engine")]
public sealed class ShutterTests
{
    static TransferController Shutter => TransferController.Instance!;
    static float UpY => Shutter._up.LocalPosition.Y;
    static float BottomY => Shutter._bottom.LocalPosition.Y;

    static bool IsClosed() => Math.Abs(UpY - Shutter.UpClosedY) < 0.5f && Math.Abs(BottomY - Shutter.BottomClosedY) < 0.5f;

    /// <summary>
    /// Opening moves the halves apart by the same offset, the upper one up and the lower one down.
    /// Half a unit of slack absorbs rounding at the end of the slide.
    /// </summary>
    static bool IsOpen() =>
        Math.Abs(UpY - (Shutter.UpClosedY + Shutter._offsetPosition)) < 0.5f &&
        Math.Abs(BottomY - (Shutter.BottomClosedY - Shutter._offsetPosition)) < 0.5f;

    [Theory]
    [InlineData("Main")]
    [InlineData("Menu")]
    [InlineData("Fly")]
    [InlineData(GameScenes.Launch)]
    public void Every_scene_starts_closed_and_opens_a_second_after_its_first_frame(string scene)
    {
        using var host = TestHost.Start(scene);
        host.Frame();
        Assert.True(Shutter.Alive());
        Assert.True(IsClosed());
        Assert.True(Shutter._up.LocalPosition.Y > Shutter._bottom.LocalPosition.Y, "the upper half is above the lower one");

        host.Advance(TransferController.OpenDelay - 0.1);
        Assert.True(IsClosed(), "still closed just before the second is up");

        // Passes the remaining 0.1 of the delay, then the slide, for which _directionSpeed is a
        // duration, and a small margin.
        host.Advance(0.1 + Shutter._directionSpeed + 0.05);
        Assert.True(IsOpen());
    }

    [Fact]
    public void A_transfer_closes_the_shutter_then_loads_the_scene_whose_shutter_opens_a_second_later()
    {
        using var host = StartMain();
        host.Advance(2);
        Assert.True(IsOpen());
        // Kept because the property will return the next scene's shutter after the load.
        var first = Shutter;

        first.TransferTo(SCENES.Menu);
        host.Advance(first._directionSpeed / 2);
        Assert.Equal("Main", Scenes.ActiveName);
        Assert.False(IsOpen() || IsClosed(), "the halves are on their way");

        host.RunUntil(() => Scenes.ActiveName == "Menu", 2, "the next scene");
        Assert.NotSame(first, Shutter);
        Assert.True(IsClosed());
        host.Advance(TransferController.OpenDelay + Shutter._directionSpeed + 0.1);
        Assert.True(IsOpen());
    }

    [Fact]
    public void A_transfer_still_loads_the_scene_while_the_game_is_paused()
    {
        using var host = StartMain();
        host.Advance(2);
        // At scale 0 scaled time stands still, so the transfer has to run on unscaled time to
        // finish. The scale is static and is put back in the finally block.
        Time.TimeScale = 0;
        try
        {
            Shutter.TransferTo(SCENES.Menu);
            host.RunUntil(() => Scenes.ActiveName == "Menu", 2, "the next scene at time scale 0");
        }
        finally { Time.TimeScale = 1; }
    }

    [Fact]
    public void A_transfer_during_the_opening_takes_over_and_still_loads()
    {
        using var host = StartMain();
        // Stops halfway through the opening slide, so the closing has to start from halves that
        // are still moving.
        host.Advance(TransferController.OpenDelay + Shutter._directionSpeed / 2);
        Shutter.TransferTo(SCENES.Menu);
        host.RunUntil(() => Scenes.ActiveName == "Menu", 2, "the next scene");
    }
}
