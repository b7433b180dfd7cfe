using System.Numerics;
using Orvane.AudioService.Scripts;
using Orvane.Engine.Localization;
using Orvane.SCENE_MAIN;

namespace Orvane.Game.Tests.Main.Map;

/// <summary>
/// Keeps these tests from running beside others of the collection, since the fixture and
/// Context.IsPopUpOpen use process-wide state.
/// </summary>
[Collection("engine")]
public sealed class PlaceActivityTests
{
    /// <summary>
    /// Fails if the type is missing or appears on two markers, so the lookup also guards against
    /// duplicates.
    /// </summary>
    static PlaceActivityItem Marker(MapFixture map, PlaceActivityType type) =>
        map.Activities._activities.Single(m => m.GetActivityType() == type);

    /// <summary>
    /// Depends on the builder naming each marker object after its enum value.
    /// </summary>
    static string Path(PlaceActivityType type) => $"SolarSystem/CenterPlace/PlaceActivity/Activity_{type}";

    [Fact]
    public void Every_marker_shows_its_activity_icon_and_name_and_the_second_starts_selected()
    {
        using var map = new MapFixture();
        map.Host.Advance(0.6);

        var setup = map.Activities._placeActivitiesSetup;
        foreach (var marker in map.Activities._activities)
        {
            var record = setup.GetPlace(marker.GetActivityType())!;
            Assert.Equal(record.sprite, marker.GetSprite()?.Name);
            Assert.Equal(Localization.GetTranslation(record.textName), marker.GetText());
        }
        // Compared without rounding, unlike the tests that follow a tap, as the starting ring
        // sizes are expected to be exact.
        Assert.Equal(PlaceActivityItem.ringScaleSelected, map.Activities._activities[1]._bottomCircle!.LocalScale);
        Assert.Equal(PlaceActivityItem.ringScaleDeselected, map.Activities._activities[0]._bottomCircle!.LocalScale);
    }

    [Fact]
    public void Browsing_away_hides_the_markers_and_coming_back_pops_them_in_one_by_one_near_home()
    {
        using var map = new MapFixture();
        map.SetFlag(ExtensionType.OpenedRoadMapLeftPanel);
        var markers = map.Activities._activities;

        map.Window.ShowNextPlace();
        map.Host.Advance(0.15);
        Assert.All(markers, m => Assert.Equal(Vector3.Zero, m.Transform.LocalScale));

        // Together with the 0.15 s above this makes 1.65 s, enough for the step to end and the
        // cooldown to pass before browsing back.
        map.Host.Advance(1.5);
        map.Window.ShowPreviousPlace();
        // The step back selects Earth only after 1 s, so at 0.9 s the markers must still be
        // hidden.
        map.Host.Advance(0.9);
        Assert.All(markers, m => Assert.Equal(Vector3.Zero, m.Transform.LocalScale));

        // back at the ship's place: the first pops in at once, the next 0.1 s later
        map.Host.Advance(0.15);
        Assert.NotEqual(Vector3.Zero, markers[0].Transform.LocalScale);
        Assert.Equal(Vector3.Zero, markers[^1].Transform.LocalScale);
        map.Host.Advance(1);
        foreach (var m in markers)
        {
            Assert.Equal(PlaceActivityItem.PulsedScale.X, m.Transform.LocalScale.X, 3);
            // Each marker lands at a random offset from its home, so the test checks the allowed
            // range on X and Y and that Z stays 0.
            var offset = m.Transform.LocalPosition - m.homePosition;
            Assert.InRange(MathF.Abs(offset.X), 0, m._randomDeltaPosition.X);
            Assert.InRange(MathF.Abs(offset.Y), 0, m._randomDeltaPosition.Y);
            Assert.Equal(0, m.Transform.LocalPosition.Z);
        }
    }

    [Fact]
    public void A_fast_move_that_arrives_reveals_the_markers()
    {
        // Raises this item to level 1 before the flight, just as the main scene's Saturn jump
        // first raises the item named by that place's block state.
        using var map = new MapFixture(hub => Context.equipment.SetDetailLevel(InventoryItemName.equipmenWeapon3, 1));
        map.SetEnergy(100);
        map.BrowseTo(LOCATION.Place_Mars);
        // Confirms the markers are hidden at Mars before the flight, so their later size must come
        // from the arrival.
        Assert.Equal(Vector3.Zero, map.Activities._activities[0].Transform.LocalScale);

        map.Window.FastMove();
        map.Host.Advance(1);

        Assert.Equal(LOCATION.Place_Mars, map.Current);
        Assert.All(map.Activities._activities, m => Assert.NotEqual(Vector3.Zero, m.Transform.LocalScale));
    }

    [Fact]
    public void Tapping_the_defence_marker_chooses_it_and_deselects_the_patrol_marker()
    {
        using var map = new MapFixture();
        map.SetFlag(ExtensionType.OpenedRoadMap);
        map.Host.Advance(1);

        map.Host.ClickWorld(Path(PlaceActivityType.defence));
        // Gives the ring and icon animations time to settle; the checks then compare to three
        // decimals.
        map.Host.Advance(0.6);

        // Looks at the last choice only, because the marker selected at the start may have been
        // recorded too.
        Assert.Equal(PlaceActivityType.defence, map.Canvas.Chosen[^1]);
        // The whole list is compared, so a second broadcast or a started mission would fail.
        Assert.Equal([nameof(MessengerKey.ChangeFlyMission)], map.Broadcasts);
        Assert.Equal(1, map.Played(SfxType.selectActivityPlace));
        var patrol = Marker(map, PlaceActivityType.patrol);
        Assert.Equal(PlaceActivityItem.ringScaleDeselected.X, patrol._bottomCircle!.LocalScale.X, 3);
        Assert.Equal(PlaceActivityItem.iconRest.Y, patrol._topPlaceIcon!.LocalPosition.Y, 3);
        Assert.Equal(PlaceActivityItem.ringScaleSelected.X, Marker(map, PlaceActivityType.defence)._bottomCircle!.LocalScale.X, 3);
        Assert.Equal("Defence", map.Host.Text("ContentPanel/WindowPlaces/BtnStart/Txt"));
        Assert.Equal("icon/activity/defence", map.Host.Object("ContentPanel/WindowPlaces/BtnStart/Icon").GetComponent<Engine.UI.Image>()!.Sprite?.Name);
    }

    [Fact]
    public void Tapping_the_shop_marker_opens_the_shop_and_leaves_no_marker_selected()
    {
        using var map = new MapFixture();
        map.Host.Advance(1);
        var shop = Marker(map, PlaceActivityType.shop);
        // Taken after the first second, when the pop-in has settled, so any change comes from the
        // tap.
        var scaleBefore = shop.Transform.LocalScale;
        var popups = map.Hub.PopUpService.Transform.ChildCount;

        map.Host.ClickWorld(Path(PlaceActivityType.shop));
        map.Host.Advance(0.6);

        Assert.Empty(map.Broadcasts);
        Assert.DoesNotContain(PlaceActivityType.shop, map.Canvas.Chosen);
        Assert.Equal(scaleBefore, shop.Transform.LocalScale);
        // The shop is not a mission to choose, yet tapping it still clears the earlier selection,
        // and its own ring stays small as well.
        Assert.All(map.Activities._activities, m =>
            Assert.Equal(PlaceActivityItem.ringScaleDeselected.X, m._bottomCircle!.LocalScale.X, 3));
        // The popup is counted as one more child of the service, whatever was there before.
        Assert.Equal(popups + 1, map.Hub.PopUpService.Transform.ChildCount);
    }

    [Fact]
    public void Marker_presses_are_ignored_while_a_popup_is_open()
    {
        using var map = new MapFixture();
        map.Host.Advance(1);
        // Compared as a count, since choices made during start-up may already be in the list.
        var chosen = map.Canvas.Chosen.Count;
        Context.IsPopUpOpen = true;
        try
        {
            map.Host.ClickWorld(Path(PlaceActivityType.defence));
            map.Host.Advance(0.6);
        }
        finally { Context.IsPopUpOpen = false; }

        Assert.Equal(chosen, map.Canvas.Chosen.Count);
        Assert.Empty(map.Broadcasts);
        Assert.Equal(0, map.Played(SfxType.selectActivityPlace));
        Assert.Equal(PlaceActivityItem.ringScaleDeselected.X, Marker(map, PlaceActivityType.defence)._bottomCircle!.LocalScale.X, 3);
    }

    [Fact]
    public void Tapping_the_selected_marker_again_bounces_it_and_keeps_it_bobbing()
    {
        using var map = new MapFixture();
        map.Host.Advance(1);
        var patrol = Marker(map, PlaceActivityType.patrol);

        map.Host.ClickWorld(Path(PlaceActivityType.patrol));
        map.Host.Advance(0.1);
        // Sampled in the middle of the bounce, when the marker is briefly larger than its resting
        // scale.
        Assert.True(patrol.Transform.LocalScale.X > PlaceActivityItem.PulsedScale.X);
        map.Host.Advance(1.2);

        Assert.Equal(PlaceActivityItem.ringScaleSelected.X, patrol._bottomCircle!.LocalScale.X, 3);
        // The lower limit lies just above the rest height, so an icon that had stopped bobbing
        // would fail.
        Assert.InRange(patrol._topPlaceIcon!.LocalPosition.Y, PlaceActivityItem.iconRest.Y + 0.005f, PlaceActivityItem.IconBobY);

        // the icon runs one bob, not one per tap
        map.Host.ClickWorld(Path(PlaceActivityType.patrol));
        map.Host.Advance(0.7);
        // Kill returns how many tweens it stopped on the icon, so 1 after two taps shows they did
        // not pile up. It also ends the bob, so it has to be the last step.
        Assert.Equal(1, Engine.Tweening.Tweens.Kill(patrol._topPlaceIcon));
    }
}
