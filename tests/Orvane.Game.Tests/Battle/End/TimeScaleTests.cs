/*
 * Opens the victory and the defeat popup with adverts loaded, starts a video from each and closes
 * it before it has finished. Closing must set the time scale back to 1 without granting what the
 * video was for.
 */
using Orvane.EndMission.Scripts;
using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.LoseMissionPopup;

namespace Orvane.Game.Tests.Battle.End;

/// <summary>A video left early gives the game back its time and changes nothing else.</summary>
[Collection("engine")]
public sealed class TimeScaleTests
{
    [Fact]
    public void A_doubling_video_skipped_early_resumes_the_game_and_doubles_nothing()
    {
        using var end = new EndFixture(o => o.AdsLoaded = true);
        var popup = end.Popups.ShowEndMissionPopUp(100, [new(InventoryItemName.money, 100)], true, true)!
            .GetComponent<EndMissionPopUp>()!;

        popup.AskDoubleReward();
        // Asking for the video stops the game at once, before any frame has passed.
        Assert.Equal(0, Time.TimeScale);
        end.Host.Ads.CloseVideo();
        end.Host.Frame(3);

        Assert.Equal(1, Time.TimeScale);
        Assert.False(popup.IsDoubled);
        // The row must still show the single amount.
        Assert.Equal("+100", popup.RewardRows[0]._txtCountPrize!.Text);
    }

    [Fact]
    public void A_revival_video_skipped_early_resumes_the_game_and_leaves_the_defeat_popup_up()
    {
        using var end = new EndFixture(o => o.AdsLoaded = true);
        end.Popups.ShowLoseMissionPopUp(10);
        var popup = end.Popups.openLosePopUp!.GetComponent<LoseMissionPopUp>()!;

        popup.ResurrectByAdvert();
        end.Host.Ads.CloseVideo();
        end.Host.Frame(3);

        Assert.Equal(1, Time.TimeScale);
        Assert.True(popup.IsAlive);
        // The popup's content is still shown and its timer stays hidden, so the player can go on
        // choosing.
        Assert.True(popup._content!.ActiveSelf);
        Assert.False(popup._timer!.Object.ActiveSelf);
    }
}
