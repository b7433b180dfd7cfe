/*
 * Checks that the popup service shows one defeat popup at a time and accepts the next request once
 * that popup is gone. The tests start the popup-only scene of PopUpFixture with the recording
 * popup of TestPopUps as template, ask the service for defeat popups, and read the experience
 * values that reached the live copies. Frames matter here, because a closed popup is only removed
 * when the frame ends.
 */
using Orvane.Engine;
using Orvane.PopUpService.Scripts;

namespace Orvane.Game.Tests.Services.Popups;

/// <summary>
/// The tests reach the engine through statics, and xUnit does not run classes of the same
/// collection side by side.
/// </summary>
[Collection("engine")]
public sealed class DefeatPopUpTests
{
    static IReadOnlyList<RecordingLosePopUp> Shown() => PopUpFixture.Service.GetComponentsInChildren<RecordingLosePopUp>();

    [Fact]
    public void A_live_defeat_popup_blocks_a_second_one()
    {
        using var host = PopUpFixture.Start(TestPopUps.RegisterLosePopUp);
        var service = PopUpFixture.Service;

        service.ShowLoseMissionPopUp(10);
        service.ShowLoseMissionPopUp(25);
        host.Frame();
        service.ShowLoseMissionPopUp(40);

        var popup = Assert.Single(Shown());
        Assert.Equal([10L], popup.Shown);
        // The service keeps the root of the copy, while the recording component sits on its View
        // child, hence Parent.
        Assert.Same(popup.Object.Parent, service.openLosePopUp);
    }

    public static TheoryData<string> WaysOut() => ["closed by the service", "closed by itself", "destroyed by other means"];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void After_the_defeat_popup_is_gone_the_next_defeat_opens_a_new_one(string wayOut)
    {
        using var host = PopUpFixture.Start(TestPopUps.RegisterLosePopUp);
        var service = PopUpFixture.Service;
        service.ShowLoseMissionPopUp(10);
        var first = Assert.Single(Shown());
        host.Frame();

        switch (wayOut)
        {
            case "closed by the service": service.CloseLoseMissionPopUp(); break;
            case "closed by itself": first.Close(); break;
            // Neither close method is called here, so a guard that relied on them alone would stay
            // shut.
            default: EngineObject.Destroy(first.Object.Parent); break;
        }
        host.Frame();
        Assert.False(first.IsAlive);

        service.ShowLoseMissionPopUp(20);

        Assert.Equal([20L], Assert.Single(Shown()).Shown);
    }

    [Fact]
    public void A_defeat_popup_on_its_way_out_at_this_frame_end_does_not_block_the_next()
    {
        using var host = PopUpFixture.Start(TestPopUps.RegisterLosePopUp);
        var service = PopUpFixture.Service;
        service.ShowLoseMissionPopUp(10);
        var first = Assert.Single(Shown());

        // No frame runs between the close and the next request, so the first popup has not been
        // removed yet when the second is asked for.
        first.Close();
        service.ShowLoseMissionPopUp(20);
        host.Frame();

        Assert.Equal([20L], Assert.Single(Shown()).Shown);
    }

    [Fact]
    public void A_missing_defeat_template_shows_nothing_and_leaves_the_next_request_free()
    {
        using var host = PopUpFixture.Start(() => { });
        var service = PopUpFixture.Service;

        service.ShowLoseMissionPopUp(10);

        Assert.Null(service.openLosePopUp);
        Assert.Contains(nameof(PopUpTypes.LoseMissionPopup), Assert.Single(host.TakeErrors()));

        TestPopUps.RegisterLosePopUp();
        service.ShowLoseMissionPopUp(30);

        Assert.Equal([30L], Assert.Single(Shown()).Shown);
    }

}
