/*
 * Runs the real main scene and checks that the carousel and the hangar are wired to the windows in
 * front of them. Each test starts its own host, drives the scene through its controllers and reads
 * the result from scene objects and the shared Context.
 */
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.SCENE_MAIN;
using Orvane.SceneDefinitions;
using UI;

namespace Orvane.Game.Tests.Main.Hangar;

/// <summary>The environments as the main scene wires them: the carousel behind the planet map, the hangar behind its window.</summary>
[Collection("engine")]
public sealed class MainSceneEnvironmentTests
{
    static TestHost StartMain()
    {
        var host = TestHost.Start(GameScenes.Name(SCENES.Main));
        host.Frame(2);
        return host;
    }

    [Fact]
    public void A_browse_step_hides_the_maps_place_controls_while_the_planets_move_and_shows_the_new_place_after()
    {
        using var host = StartMain();
        var carousel = Scenes.FindObjectOfType<EnvironmentLocationController>()!;
        var window = Scenes.FindObjectOfType<WindowPlacesController>()!;
        Assert.True(carousel.Object.ActiveInHierarchy);
        // Read before the step, because the selection is compared as one more than this value at
        // the end.
        var from = Context.GetSelectedPlace();

        carousel.ShowNextPlace();
        host.Frame();
        Assert.True(carousel.isAnimating);
        Assert.False(window.btnOpenLocation!.Object.ActiveSelf);

        // The extra 0.1 s carries the clock past the end of the step, so the selection has been
        // made when it is read.
        host.Advance(EnvironmentLocationController.StepSeconds + 0.1);
        Assert.False(carousel.isAnimating);
        Assert.Equal(from + 1, Context.GetSelectedPlace());
    }

    [Fact]
    public void Opening_the_hangar_shows_its_environment_alone_with_the_equipped_ship()
    {
        using var host = StartMain();
        CanvasLocation.instance!.OpenMenu(MENU.HANGAR);
        host.Frame(2);

        var hangar = Scenes.FindObjectOfType<EnvironmentHangar>()!;
        Assert.True(hangar.Object.ActiveInHierarchy);
        // The carousel should be inactive by now, so the lookup has to include inactive objects to
        // find it.
        Assert.False(Scenes.FindObjectOfType<EnvironmentLocationController>(includeInactive: true)!.Object.ActiveInHierarchy);
        Assert.NotEqual("", hangar._txtNameShip!.Text);
        var weapon = host.Object($"{Orvane.TemplateDefinitions.Main.Environments.HangarEnvironmentBuilder.ObjectName}/SlotEquipmentWeapon")
            .GetComponent<HangarEquipmentElement>()!;
        Assert.NotNull(weapon._icoItem!.Sprite);
    }
}
