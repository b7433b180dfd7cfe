/*
 * Starts the main scene and checks that the canvas, the map window and the shared game state agree
 * after a click or a direct call. Tests act through the host or a controller found in the scene,
 * step the host so that timed work can run, then compare Context, the scene objects and the top
 * bar text. Context and Location are static entry points into the running scene, so StartMain has
 * to come before they are read.
 */
using Orvane.Engine;
using Orvane.InventoryService.Scripts;
using Orvane.SCENE_MAIN;
using static Orvane.Game.Tests.Main.Shell.ShellFixture;

namespace Orvane.Game.Tests.Main.Shell;

/// <summary>The main scene's canvas, map window and planet carousel working together as the scene builds them.</summary>
[Collection("engine")]
public sealed class MainSceneWiringTests
{
    const string Map = Canvas + "/ContentPanel/WindowPlaces";

    [Fact]
    public void Browsing_on_the_map_turns_the_carousel_and_reports_the_arrival_through_the_canvas()
    {
        using var host = StartMain();
        host.Advance(2);
        var hub = Context.instance!;
        hub.ExtensionService.Set(ExtensionType.OpenedRoadMapLeftPanel, true);
        var start = Context.GetSelectedPlace();
        var events = new List<string>();
        Location.AddMoveStartedListener(() => events.Add("started"));
        Location.AddMoveFinishedListener(() => events.Add("finished"));

        host.Click(Map + "/BtnPlaceForwards");
        // The click leaves the selection alone. It changes during the advance that follows, so
        // code reading it straight after the tap still gets the old place.
        Assert.Equal(start, Context.GetSelectedPlace());
        host.Advance(1.2);

        Assert.Equal(start + 1, Context.GetSelectedPlace());
        Assert.Equal("started", events[0]);
        Assert.Contains("finished", events);
        // Browsing moves the selection and not the ship: the selected place is now start + 1 while
        // the current place is still start.
        Assert.Equal(start, Context.GetCurrentPlace());
    }

    [Fact]
    public void The_fast_move_button_of_the_map_moves_the_ship_through_the_canvas()
    {
        using var host = StartMain();
        host.Advance(2);
        var window = host.Find<WindowPlacesController>();
        var from = Context.GetCurrentPlace();
        Context.SelectNextPlace();
        window.RefreshPlace();
        var cost = Context.GetTravelCost();
        var inventory = Context.instance!.GetInventoryService();
        // Adding cost + 5 lifts the balance above the price. The energy is read after this, so the
        // expected remainder is that balance minus the cost.
        inventory.Add(InventoryItemName.energy, cost + 5);
        var energy = Context.GetEnergy();

        window.FastMove();

        Assert.Equal(from + 1, Context.GetCurrentPlace());
        Assert.Equal(energy - cost, Context.GetEnergy());
        Assert.Equal((energy - cost).ToString(), host.Text(TopBar + "/BtnEnergy/Text"));
    }

    [Fact]
    public void The_hangar_tab_shows_the_hangar_and_its_window_and_the_map_tab_brings_the_planets_back()
    {
        using var host = StartMain();
        host.Click(Navigation + "/BtnHangar");
        Assert.True(host.Object("EnvironmentHangar").ActiveInHierarchy);
        Assert.True(host.Object(Canvas + "/ContentPanel/WindowHangar").ActiveInHierarchy);
        Assert.Null(SceneObject.Find(Map));

        host.Click(Navigation + "/BtnMap");
        Assert.True(host.Object("EnvironmentSolarSystem").ActiveInHierarchy);
        Assert.True(host.Object(Map).ActiveInHierarchy);
        Assert.Null(SceneObject.Find("EnvironmentHangar"));
    }
}
