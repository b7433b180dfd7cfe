/*
 * Checks the planet carousel: which slot each of the eight planets takes, how a step moves, scales
 * and shades them, and when the selection changes. Start builds the solar system scene, sets the
 * current place, swaps in a counting window and lays the planets out; the tests then ask for steps
 * and advance the host's clock. Start angles are read straight after the request, end values once
 * just over a second has passed. The sky layers behind the planets are checked the same way.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.SCENE_MAIN;
using Orvane.TemplateDefinitions.Main.Environments;
using static Orvane.SCENE_MAIN.EnvironmentLocationController;

namespace Orvane.Game.Tests.Main.Hangar;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which these need because Context,
/// Camera.Main and the fixture's Built are static.
/// </summary>
[Collection("engine")]
public sealed class PlanetCarouselTests
{
    /// <summary>
    /// Takes the window's place and only counts calls, so a test can tell that a step hid the
    /// controls once and refreshed them once.
    /// </summary>
    sealed class WindowProbe : IPlaceCarouselWindow
    {
        public int Hidden, Refreshed;
        public void HidePlaceControls() => Hidden++;
        public void RefreshPlace() => Refreshed++;
    }

    /// <summary>
    /// The caller owns the returned fixture and has to dispose it.
    /// </summary>
    static (MainEnvironmentFixture Fixture, EnvironmentLocationController Carousel, WindowProbe Window) Start(LOCATION current)
    {
        var f = new MainEnvironmentFixture(showHangar: false);
        f.Hub.locationProgress.SetCurrentLocation(current);
        var carousel = f.Environments.Location;
        var window = new WindowProbe();
        carousel._windowPlacesController = window;
        // Comes after the location is set, so that the planets are placed around that location.
        carousel.LayoutPlaces();
        return (f, carousel, window);
    }

    /// <summary>
    /// An index above 6 falls through to the last planet instead of throwing.
    /// </summary>
    static SceneObject Planet(EnvironmentLocationController c, int i) => i switch
    {
        0 => c._place0!, 1 => c._place1!, 2 => c._place2!, 3 => c._place3!,
        4 => c._place4!, 5 => c._place5!, 6 => c._place6!, _ => c._place7!,
    };

    static float ShadowAngle(EnvironmentLocationController c, int i)
    {
        var shadow = i switch
        {
            0 => c._place0_shadow!, 1 => c._place1_shadow!, 2 => c._place2_shadow!, 3 => c._place3_shadow!,
            4 => c._place4_shadow!, 5 => c._place5_shadow!, 6 => c._place6_shadow!, _ => c._place7_shadow!,
        };
        // The remainder keeps its sign in C#, so -270 stays -270 and needs 360 added to read as
        // 90. The result lies from 0 up to, but not including, 360.
        var z = shadow.Transform.LocalEulerAngles.Z % 360;
        return z < 0 ? z + 360 : z;
    }

    /// <summary>
    /// Joins the indices of the active planets, so "0123" fails on a missing planet as well as on
    /// an extra one.
    /// </summary>
    static string Active(EnvironmentLocationController c) =>
        string.Concat(Enumerable.Range(0, 8).Select(i => Planet(c, i).ActiveSelf ? i.ToString() : ""));

    /// <summary>
    /// The slot is the planet's index minus the selected index plus 2, held between 0 and 4. With 7
    /// selected, planet 6 gives 1, planet 7 gives 2, and planets 0 to 5 all end at 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 2, 3, 4, 4, 4, 4, 4, 4 })]
    [InlineData(2, new[] { 0, 1, 2, 3, 4, 4, 4, 4 })]
    [InlineData(7, new[] { 0, 0, 0, 0, 0, 0, 1, 2 })]
    public void Each_planet_stands_in_its_slot_around_the_selected_place(int selected, int[] slots)
    {
        for (var i = 0; i < 8; i++) Assert.Equal((PLACE_POSITION)slots[i], SlotOf(i, selected));
    }

    [Fact]
    public void At_start_on_Earth_the_planets_sit_on_their_anchors_at_their_slot_scales()
    {
        var (f, c, _) = Start(LOCATION.Place_Earth);
        // A deconstructed tuple cannot be declared with using, so this second name is what gets
        // the fixture disposed at the end of the test.
        using var _f = f;
        Assert.Equal(LOCATION.Place_Earth, Context.GetSelectedPlace());
        (int Planet, Vector3 Anchor, float Scale)[] expected =
        [
            (0, SolarSystemEnvironmentBuilder.NearestHiddenAnchor, 1.1f),
            (1, SolarSystemEnvironmentBuilder.NearestAnchor, 1.1f),
            (2, SolarSystemEnvironmentBuilder.CenterAnchor, 0.7f),
            (3, SolarSystemEnvironmentBuilder.FarAnchor, 0.15f),
            (4, SolarSystemEnvironmentBuilder.FarAnchor, 0f),
            (7, SolarSystemEnvironmentBuilder.FarAnchor, 0f),
        ];
        foreach (var (planet, anchor, scale) in expected)
        {
            var o = Planet(c, planet);
            // Planets 4 and 7 are active too and share the far anchor with planet 3; their zero
            // scale is what keeps them out of sight.
            Assert.True(o.ActiveSelf);
            Assert.Equal(anchor, o.Transform.Position);
            Assert.Equal(scale, o.Transform.LocalScale.X, 4);
        }
    }

    [Fact]
    public void A_step_forward_from_Venus_shows_Mercury_to_Mars_turns_the_shadows_and_selects_Earth_a_second_later()
    {
        var (f, c, window) = Start(LOCATION.Place_Venus);
        using var _f = f;
        c.ShowNextPlace();
        // A planet shows if its slot is visible before or after the step. Planet 3 goes from slot
        // 4 to 3 and planet 0 from 1 to 0, so both count, while planet 4 stays in slot 4.
        Assert.Equal("0123", Active(c));
        Assert.Equal(1, window.Hidden);
        // No frame has run yet, so the request itself must have set these start angles.
        Assert.Equal(125f, ShadowAngle(c, 2), 1);
        Assert.Equal(107f, ShadowAngle(c, 1), 1);

        f.Host.Advance(0.5);
        Assert.Equal(LOCATION.Place_Venus, Context.GetSelectedPlace());
        Assert.True(c.isAnimating);

        // Together with the 0.5 s above this makes 1.1 s, just past the end of the step; the
        // selection may change only then.
        f.Host.Advance(0.6);
        Assert.Equal(LOCATION.Place_Earth, Context.GetSelectedPlace());
        Assert.False(c.isAnimating);
        Assert.Equal(1, window.Refreshed);
        Assert.Equal(107f, ShadowAngle(c, 2), 1);
        Assert.Equal(52f, ShadowAngle(c, 1), 1);
        Assert.Equal(SolarSystemEnvironmentBuilder.CenterAnchor, Planet(c, 2).Transform.Position);
        Assert.Equal(0.7f, Planet(c, 2).Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_step_asked_for_while_one_runs_is_ignored()
    {
        var (f, c, window) = Start(LOCATION.Place_Earth);
        using var _f = f;
        c.ShowNextPlace();
        f.Host.Advance(0.3);
        c.ShowNextPlace();
        c.ShowPreviousPlace();
        f.Host.Advance(1.5);

        Assert.Equal(LOCATION.Place_Mars, Context.GetSelectedPlace());
        // An extra step forward and one back would cancel out in the selected place, so the counts
        // are checked as well.
        Assert.Equal((1, 1), (window.Hidden, window.Refreshed));
    }

    /// <summary>
    /// Mars starts at 55 both from the nearest slot, when leaving Jupiter, and from the hidden slot
    /// before it, when leaving Saturn.
    /// </summary>
    [Theory]
    [InlineData(LOCATION.Place_Upiter, 3, 55f)]
    [InlineData(LOCATION.Place_Saturn, 3, 55f)]
    public void Back_steps_start_Mars_shadow_at_55(LOCATION from, int planet, float start)
    {
        var (f, c, _) = Start(from);
        using var _f = f;
        c.ShowPreviousPlace();
        Assert.Equal(start, ShadowAngle(c, planet), 1);
        f.Host.Advance(1.1);
        // from Jupiter Mars comes to the centre and turns to 107; from Saturn it only moves up to the nearest slot
        Assert.Equal(from == LOCATION.Place_Upiter ? 107f : 55f, ShadowAngle(c, planet), 1);
        Assert.Equal(from - 1, Context.GetSelectedPlace());
    }

    [Fact]
    public void A_step_back_from_Venus_turns_Earths_shadow_to_89_8_the_short_way()
    {
        var (f, c, _) = Start(LOCATION.Place_Venus);
        using var _f = f;
        c.ShowPreviousPlace();
        // Earth goes from slot 3 to the hidden slot 4 but still shows during the move; Mars is in
        // slot 4 before and after, so it is off.
        Assert.Equal("012", Active(c));
        f.Host.Advance(0.5);
        var half = ShadowAngle(c, 2);
        // The short way goes down from 125 to 89.8. The long way would climb through 360 to 449.8
        // and read about 287 at the middle, outside this range.
        Assert.InRange(half, 89.8f, 125f);
        f.Host.Advance(0.6);
        Assert.Equal(89.8f, ShadowAngle(c, 2), 1);
        Assert.Equal(LOCATION.Place_Mercury, Context.GetSelectedPlace());
        Assert.Equal(SolarSystemEnvironmentBuilder.CenterAnchor, Planet(c, 0).Transform.Position);
    }

    [Fact]
    public void Opening_the_location_flies_the_selected_planet_to_its_target()
    {
        var (f, c, _) = Start(LOCATION.Place_Earth);
        using var _f = f;
        c.FlyOutSelectedPlanet();
        f.Host.Advance(0.6);
        Assert.Equal(c.openLocationTarget, Planet(c, 2).Transform.Position);
    }

    [Fact]
    public void The_sky_layers_slide_by_their_depth_and_an_unknown_point_moves_nothing()
    {
        using var f = new MainEnvironmentFixture(showHangar: false);
        var sky = f.Environments.Location._spaceBgfvx!;
        // Only index 3 is away from the origin. From (10, -20) the background moves by a fifth,
        // the far sky by half and the nearest sky by the whole amount.
        sky._skyPoints = [Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, -20)];
        sky.MoveToPoint(3);
        f.Host.Advance(sky.speedVFX + 0.1);
        Assert.Equal(new Vector3(2, -4, 0), sky._objSkyBackground!.LocalPosition);
        Assert.Equal(new Vector3(10, -20, 0), sky._objNearestSky!.LocalPosition);
        Assert.Equal(new Vector3(5, -10, 0), sky._objFarSky!.LocalPosition);

        // 4 and -1 lie just outside the four points at either end, and must neither throw nor move
        // the layers.
        sky.MoveToPoint(4);
        sky.MoveToPoint(-1);
        f.Host.Advance(sky.speedVFX + 0.1);
        Assert.Equal(new Vector3(10, -20, 0), sky._objNearestSky.LocalPosition);
    }

    [Fact]
    public void A_step_plays_the_warp_of_its_direction()
    {
        var (f, c, _) = Start(LOCATION.Place_Earth);
        using var _f = f;
        var sky = c._spaceBgfvx!;
        c.ShowNextPlace();
        f.Host.Frame();
        Assert.True(sky._warpEffectForward!.IsRunning);
        Assert.False(sky._warpEffectBack!.IsRunning);
    }
}
