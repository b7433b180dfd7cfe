/*
 * Tests the popup shown after a lost mission: what opening it does at once, what it reveals over
 * time and what leaving it changes. Opening already moves the player to the target place, saves
 * that and reports the loss, while the experience is paid only by the home button. EndFixture
 * supplies the running game and records broadcasts and reports; Open shows the popup through the
 * popup service and returns the instance that the service holds. Later tests remove the popup in
 * different ways and check that another defeat can still open one.
 */
using System.Numerics;
using Orvane.AnalyticService;
using Orvane.EndMission.Scripts;
using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.LoseMissionPopup;
using Orvane.SceneDefinitions;

namespace Orvane.Game.Tests.Battle.End;

[Collection("engine")]
public sealed class DefeatPopUpTests
{
    /// <summary>Background fade, three stars, the text pulse, the bar and the home button's entrance.</summary>
    const double RevealSeconds = 0.4 + 0.9 + 0.3 + 0.6 + 0.6;

    static LoseMissionPopUp Open(EndFixture end, long experience = 10)
    {
        end.Popups.ShowLoseMissionPopUp(experience);
        return end.Popups.openLosePopUp!.GetComponent<LoseMissionPopUp>()!;
    }

    [Fact]
    public void Opening_it_arrives_at_the_target_place_saved_and_reports_the_loss_there()
    {
        using var end = new EndFixture();
        // The target must be set first, because opening the popup is what makes it the current
        // place.
        end.Hub.VoyageTarget = LOCATION.Place_Mars;
        var arrivals = 0;
        // Subscribed just before opening, so the count covers that one arrival.
        end.Hub.OnChangeLocation += () => arrivals++;

        Open(end);

        Assert.Equal(LOCATION.Place_Mars, Context.GetCurrentPlace());
        Assert.Equal(LOCATION.Place_Mars, Context.GetSelectedPlace());
        Assert.Equal(1, arrivals);
        // Only StopFly so far; StartFly follows when the player goes home.
        Assert.Equal([nameof(MessengerKey.StopFly)], end.Broadcasts);
        Assert.Contains((AnalyticEventType.MissionFail, nameof(LOCATION.Place_Mars)), end.Reports);
        Assert.True(end.Hub.ExtensionService.Get(ExtensionType.OpenedRoadMapLeftPanel));
        AssertStockOf(end, LOCATION.Place_Mars);

        // After a restart the place can only come from the save, which shows that opening the
        // popup stored it.
        end.Host.Restart();
        end.Host.Frame();
        Assert.Equal(LOCATION.Place_Mars, Context.GetCurrentPlace());
    }

    /// <summary>The planet store holds a stock drawn from that place's shop table: its details in table order.</summary>
    internal static void AssertStockOf(EndFixture end, LOCATION place)
    {
        var table = end.Hub.planetsShopData.GetShopList(place)!.Select(r => r.InventoryName).ToList();
        var stock = Context.store.GetStock().Select(p => p._inventoryItemName).ToList();
        Assert.NotEmpty(stock);
        // Other goods may be a selection from the table, so they only need to occur in it. Details
        // are held to more: all of them, in table order.
        Assert.All(stock, item => Assert.Contains(item, table));
        // An item the setup doesn't know yields a null type and drops out on both sides of the
        // comparison.
        var details = table.Where(i => end.Hub.inventoryItemsSetup.GetItem(i)?.inventoryItemType == InventoryItemType.details);
        Assert.Equal(details, stock.Where(i => end.Hub.inventoryItemsSetup.GetItem(i)?.inventoryItemType == InventoryItemType.details));
    }

    [Fact]
    public void The_reveal_shows_three_empty_stars_the_experience_and_then_the_home_button_in_real_time()
    {
        using var end = new EndFixture();
        var popup = Open(end);
        var home = popup._btnHome!.Transform;
        // Checked before any frame runs: the button starts at zero size and the background fully
        // transparent, so the reveal has something to change.
        Assert.Equal(Vector3.Zero, home.LocalScale);
        Assert.Equal(0, popup._bg!.Color.A);

        // a stopped game does not hold the reveal's steps back; only its scaled moves wait
        Time.TimeScale = 0;
        end.Host.Advance(RevealSeconds + 0.2);
        Time.TimeScale = 1;
        // With time running again, the moves that follow game time get 0.7 s to finish.
        end.Host.Advance(0.7);

        foreach (var star in new[] { popup._star1!, popup._star2!, popup._star3! })
        {
            Assert.Equal(1, star._imgBGStar!.Color.A);
            Assert.Equal(0, star._imgActiveStar!.Color.A);
        }
        Assert.Equal("+10 XP", popup._txtExp!.Text);
        Assert.Equal(Color.White, popup._txtExp.Color);
        Assert.Equal(Vector3.One, home.LocalScale);
        // The popup already shows +10 XP, but the player has received nothing yet.
        Assert.Equal(0, end.Hub.GetPlayer().PlayerLevel.Experience);
    }

    [Fact]
    public void Going_home_adds_the_experience_once_restores_time_and_loads_the_main_scene()
    {
        using var end = new EndFixture();
        var popup = Open(end);
        end.Host.Advance(RevealSeconds);
        // Stops time by hand, so the later check proves that going home restores it.
        Time.TimeScale = 0;

        popup._btnHome!.OnClick.Invoke();
        // A second click before the scene changes must neither pay again nor send StartFly twice.
        popup._btnHome.OnClick.Invoke();
        // Gives the scene change and the removal of the popup time to happen.
        end.Host.Frame(2);

        Assert.Equal(10, end.Hub.GetPlayer().PlayerLevel.Experience);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(GameScenes.Name(SCENES.Main), Scenes.ActiveName);
        Assert.False(popup.IsAlive);
        Assert.Null(end.Popups.openLosePopUp);
        Assert.Equal([nameof(MessengerKey.StopFly), nameof(MessengerKey.StartFly)], end.Broadcasts);
    }

    [Fact]
    public void Without_a_voyage_to_return_to_there_is_no_revive_button()
    {
        // Adverts are ready, so a lack of them can't be the reason the button is hidden.
        using var end = new EndFixture(o => o.AdsLoaded = true);

        var popup = Open(end);

        Assert.False(popup.CanResurrect());
        Assert.False(popup._btnContinueAndRestore!.Object.ActiveSelf);
    }

    [Fact]
    public void A_scene_change_takes_the_defeat_popup_away_and_a_later_defeat_opens_a_new_one()
    {
        using var end = new EndFixture();
        var first = Open(end);
        end.Host.Frame();

        Scenes.Load(GameScenes.Name(SCENES.Main));
        end.Host.Frame(2);

        Assert.False(first.IsAlive);
        Assert.Null(end.Popups.openLosePopUp);
        // The figure 25 differs from Open's default of 10, which tells the new popup from a reused
        // one.
        var second = Open(end, 25);
        end.Host.Frame();
        Assert.True(second.IsAlive);
        Assert.Equal(25, second.ShownExperience);
    }

    [Fact]
    public void A_defeat_popup_destroyed_by_other_means_never_blocks_a_later_defeat()
    {
        using var end = new EndFixture();
        var first = Open(end);
        end.Host.Frame();

        // Destroys the object directly, without going through the popup service. A service that
        // still took it for open would refuse the next defeat or hand back the dead popup.
        EngineObject.Destroy(first.Object);
        end.Host.Frame();
        var second = Open(end, 25);
        end.Host.Frame();

        Assert.NotSame(first, second);
        Assert.True(second.IsAlive);
        Assert.Equal(25, second.ShownExperience);
    }
}
