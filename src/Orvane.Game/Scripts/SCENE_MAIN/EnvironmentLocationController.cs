/*
 * Lays eight planets out in slots around the selected place and tweens them by one slot for each
 * browse step. ShowNextPlace and ShowPreviousPlace return at once while isAnimating is set;
 * otherwise they hide the window's controls, activate the planets that take part, and start moves,
 * scales and shadow turns of equal length. One of the scale tweens carries the arrival callback,
 * which shifts the selection in Context, refreshes the window and clears isAnimating. Until then
 * the step's index arithmetic uses the old selection.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.SCENE_MAIN;

/// <summary>
/// The solar system's planet carousel: the selected place in the centre, the next one small and far, the previous
/// one large in front, the rest hidden beyond them. Each browse step of the places window moves the planets one
/// slot in a second and selects the new place when they arrive.
/// </summary>
public sealed class EnvironmentLocationController : Script, UI.IPlaceCarousel
{
    /// <summary>
    /// SlotOf casts a clamped index distance straight to this type, so the values must stay
    /// consecutive and run from nearest to farthest.
    /// </summary>
    public enum PLACE_POSITION
    {
        NEAREST_HIDDEN = 0,
        NEAREST = 1,
        CENTER = 2,
        FAR = 3,
        FAR_HIDDEN = 4,
    }

    public const float StepSeconds = 1f, FlyOutSeconds = 0.5f;
    /// <summary>
    /// Z angles for the planets' shadows. ShadowNearestLate is used just for planet 3, when
    /// stepping back from place 4 or 5, and ShadowFarFirst just for planet 2, when stepping back
    /// from place 1.
    /// </summary>
    public const float ShadowFar = 125f, ShadowCenter = 107f, ShadowNearest = 52f, ShadowNearestLate = 55f, ShadowFarFirst = 89.8f;
    const int PlaceCount = 8, Last = PlaceCount - 1;

    public SpaceBGFVX? _spaceBgfvx;
    public SceneObject? _place0, _place1, _place2, _place3, _place4, _place5, _place6, _place7;
    public SceneObject? _place0_shadow, _place1_shadow, _place2_shadow, _place3_shadow,
        _place4_shadow, _place5_shadow, _place6_shadow, _place7_shadow;
    public Transform? _pointFarPlace, _pointCenterPlace, _pointNearestPlace, _pointNearestHiddenPlace;
    public IPlaceCarouselWindow? _windowPlacesController;
    public Vector3 openLocationTarget = new(-1f, 2.58f, 1f);
    /// <summary>
    /// Zero width and height make the planet vanish, which is needed because FAR_HIDDEN shares its
    /// position with FAR.
    /// </summary>
    public Vector3 scaleFarHidden = new(0, 0, 1);
    public Vector3 scaleFar = new(0.15f, 0.15f, 1);
    public Vector3 scaleCenter = new(0.7f, 0.7f, 1);
    public Vector3 scaleNearest = new(1.1f, 1.1f, 1.1f);
    public Vector3 scaleNearestHidden = new(1.1f, 1.1f, 1.1f);
    /// <summary>
    /// Set when a step starts and cleared by its arrival callback; steps requested in between are
    /// dropped, not queued.
    /// </summary>
    public bool isAnimating;

    /// <summary>
    /// Reused for each step; SetVisibleRange rewrites all eight entries before they are read.
    /// </summary>
    readonly bool[] _mask = new bool[PlaceCount];
    Action? _nextArrived, _previousArrived;

    protected override void OnStart() => LayoutPlaces();

    /// <summary>Links the carousel to the places window whose browse steps it animates.</summary>
    public void SetPlacesWindow(WindowPlacesController window) => _windowPlacesController = new PlacesWindowLink(window);

    /// <summary>Puts every planet in its slot for the current place, which becomes the selected one.</summary>
    public void LayoutPlaces()
    {
        HideAllPlanets();
        Context.SelectPlace(Context.GetCurrentPlace());
        var s = (int)Context.GetSelectedPlace();
        // With place 3 selected, planet 3 gives 2 + 3 - 3 = 2, CENTER; planet 2 is NEAREST and
        // planet 4 FAR. Planet 0 gives -1, clamped to NEAREST_HIDDEN, and planet 7 gives 6,
        // clamped to FAR_HIDDEN. PlacePlanet activates the hidden ones too.
        for (var i = 0; i < PlaceCount; i++) PlacePlanet((LOCATION)i, SlotOf(i, s));
    }

    /// <summary>The slot of planet <paramref name="planet"/> while place <paramref name="selected"/> is selected.</summary>
    public static PLACE_POSITION SlotOf(int planet, int selected) => (PLACE_POSITION)Math.Clamp(2 + planet - selected, 0, 4);

    public void ShowNextPlace()
    {
        if (isAnimating) return;
        isAnimating = true;
        _windowPlacesController?.HidePlaceControls();
        var s = (int)Context.GetSelectedPlace();
        if (s <= Last - 1)
        {
            _spaceBgfvx?.MoveToPoint(s + 1);
            _spaceBgfvx?.PlayWarpForward();
        }
        // From place 3 this activates planets 2 to 5: the one leaving, the two changing slots and
        // the one entering.
        SetVisibleRange(s - 1, s + 2);

        if (Planet(s + 2) is { } entering)
        {
            // The entering planet grows from nothing on the far anchor, so its scale and position
            // are set before the tween starts.
            entering.LocalScale = scaleFarHidden;
            entering.Position = GetSlotPosition(PLACE_POSITION.FAR);
            entering.TweenScale(scaleFar, StepSeconds);
            if (s is 0 or 1) SetShadow(s + 2, ShadowFar);
        }
        if (Planet(s + 1) is { } toCentre)
        {
            toCentre.TweenMove(GetSlotPosition(PLACE_POSITION.CENTER), StepSeconds);
            toCentre.TweenScale(scaleCenter, StepSeconds);
            // Gives the turn below a known starting angle for planets 2 to 6; planets 1 and 7 turn
            // from the angle they already have.
            if (s is >= 1 and <= 5) SetShadow(s + 1, ShadowFar);
            TurnShadow(s + 1, ShadowCenter);
        }
        // Holds the tween whose completion ends the step. The tweens share one duration, so the
        // later assignment may replace the earlier; at place 0 no planet leaves and the one moving
        // to NEAREST supplies it.
        Tween? arrival = null;
        if (Planet(s) is { } toNearest)
        {
            toNearest.TweenMove(GetSlotPosition(PLACE_POSITION.NEAREST), StepSeconds);
            arrival = toNearest.TweenScale(scaleNearest, StepSeconds);
            if (s is >= 1 and <= 6) SetShadow(s, ShadowCenter);
            TurnShadow(s, ShadowNearest);
        }
        if (Planet(s - 1) is { } leaving)
        {
            leaving.TweenMove(GetSlotPosition(PLACE_POSITION.NEAREST_HIDDEN), StepSeconds);
            // The two nearest scales are equal by default, yet this tween still matters because it
            // times the arrival.
            arrival = leaving.TweenScale(scaleNearestHidden, StepSeconds);
        }
        Arrive(arrival, _nextArrived ??= NextArrived);
    }

    public void ShowPreviousPlace()
    {
        if (isAnimating) return;
        isAnimating = true;
        _windowPlacesController?.HidePlaceControls();
        var s = (int)Context.GetSelectedPlace();
        if (s >= 1)
        {
            _spaceBgfvx?.MoveToPoint(s - 1);
            _spaceBgfvx?.PlayWarpBack();
        }
        // From place 3 this activates planets 1 to 4, one slot nearer than the range for a forward
        // step.
        SetVisibleRange(s - 2, s + 1);

        if (Planet(s + 1) is { } toHidden)
        {
            toHidden.TweenMove(GetSlotPosition(PLACE_POSITION.FAR), StepSeconds);
            // Shrinks to nothing at the far anchor, the reverse of how a planet enters on a
            // forward step.
            toHidden.TweenScale(scaleFarHidden, StepSeconds);
            if (s == 1) TurnShadow(s + 1, ShadowFarFirst, RotateMode.Shortest);
            else if (s is >= 2 and <= 6) SetShadow(s + 1, ShadowFar);
        }
        if (Planet(s) is { } toFar)
        {
            toFar.TweenMove(GetSlotPosition(PLACE_POSITION.FAR), StepSeconds);
            toFar.TweenScale(scaleFar, StepSeconds);
            // Planets 1 to 6 turn from the centre angle to the far one; planet 7 takes the far
            // angle at once.
            if (s is >= 1 and <= 6)
            {
                SetShadow(s, ShadowCenter);
                TurnShadow(s, ShadowFar);
            }
            else if (s == Last) SetShadow(s, ShadowFar);
        }
        Tween? arrival = null;
        if (Planet(s - 1) is { } toCentre)
        {
            if (s == 1) toCentre.LocalScale = scaleNearestHidden;
            toCentre.TweenMove(GetSlotPosition(PLACE_POSITION.CENTER), StepSeconds);
            arrival = toCentre.TweenScale(scaleCenter, StepSeconds);
            // Sets the starting angle before the turn to the centre; stepping back from place 4
            // brings in planet 3, which has its own nearest angle.
            SetShadow(s - 1, s == 4 ? ShadowNearestLate : ShadowNearest);
            TurnShadow(s - 1, ShadowCenter);
        }
        if (s >= 2 && Planet(s - 2) is { } toNearest)
        {
            // Starts from the hidden slot's scale, whatever scale the planet had before.
            toNearest.LocalScale = scaleNearestHidden;
            toNearest.TweenMove(GetSlotPosition(PLACE_POSITION.NEAREST), StepSeconds);
            arrival = toNearest.TweenScale(scaleNearest, StepSeconds);
            if (s is 2 or 3 or 4) SetShadow(s - 2, ShadowNearest);
            else if (s == 5) SetShadow(s - 2, ShadowNearestLate);
        }
        Arrive(arrival, _previousArrived ??= PreviousArrived);
    }

    /// <summary>Sends the selected planet up and away as the location opens; only a later step or layout brings it back.</summary>
    public void FlyOutSelectedPlanet()
    {
        if (Planet((int)Context.GetSelectedPlace()) is not { } planet) return;
        // Stops the planet's running tweens first, so that no earlier move pulls against the
        // fly-out.
        Tweens.Kill(planet);
        planet.TweenMove(openLocationTarget, FlyOutSeconds);
    }

    /// <summary>
    /// Planets beyond the end of a short mask are hidden, and mask entries past the eighth are
    /// ignored.
    /// </summary>
    public void SetVisiblePlanets(bool[] mask)
    {
        for (var i = 0; i < PlaceCount; i++) PlanetObject(i)?.SetActive(i < mask.Length && mask[i]);
    }

    public void HideAllPlanets()
    {
        for (var i = 0; i < PlaceCount; i++) PlanetObject(i)?.SetActive(false);
    }

    /// <summary>
    /// Both far slots share one anchor and differ only in scale; an unassigned anchor gives the
    /// origin.
    /// </summary>
    public Vector3 GetSlotPosition(PLACE_POSITION slot) => slot switch
    {
        PLACE_POSITION.NEAREST => Anchor(_pointNearestPlace),
        PLACE_POSITION.CENTER => Anchor(_pointCenterPlace),
        PLACE_POSITION.FAR or PLACE_POSITION.FAR_HIDDEN => Anchor(_pointFarPlace),
        _ => Anchor(_pointNearestHiddenPlace),
    };

    public Vector3 GetSlotScale(PLACE_POSITION slot) => slot switch
    {
        PLACE_POSITION.NEAREST => scaleNearest,
        PLACE_POSITION.CENTER => scaleCenter,
        PLACE_POSITION.FAR => scaleFar,
        PLACE_POSITION.FAR_HIDDEN => scaleFarHidden,
        _ => scaleNearestHidden,
    };

    /// <summary>
    /// Snaps the planet into its slot without a tween and activates it; an unassigned planet is
    /// skipped.
    /// </summary>
    public void PlacePlanet(LOCATION place, PLACE_POSITION slot)
    {
        if (PlanetObject((int)place) is not { } planet) return;
        planet.SetActive(true);
        planet.Transform.Position = GetSlotPosition(slot);
        planet.Transform.LocalScale = GetSlotScale(slot);
    }

    /// <summary>A rect's first world corner with its width and height scaled by the given factors.</summary>
    public static Rect GetWorldRect(RectTransform rect, Vector2 factors)
    {
        // GetWorldCorners fills four corners, though only the first is used.
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var size = rect.Size;
        return new Rect(corners[0].X, corners[0].Y, size.X * factors.X, size.Y * factors.Y);
    }

    protected override void OnDestroy()
    {
        for (var i = 0; i < PlaceCount; i++)
            if (Planet(i) is { } planet) Tweens.Kill(planet);
    }

    void NextArrived()
    {
        // The selection must change before the window refreshes, or it would show the old place.
        // Clearing isAnimating last refuses a step requested during the refresh.
        Context.SelectNextPlace();
        _windowPlacesController?.RefreshPlace();
        isAnimating = false;
    }

    void PreviousArrived()
    {
        Context.SelectPreviousPlace();
        _windowPlacesController?.RefreshPlace();
        isAnimating = false;
    }

    static void Arrive(Tween? arrival, Action arrived)
    {
        // With no planet to wait for, the step finishes immediately, so isAnimating cannot stay
        // set.
        if (arrival is null) arrived();
        else arrival.OnComplete(arrived);
    }

    /// <summary>
    /// Both bounds are inclusive and may lie outside 0 to 7; a range of -1 to 2 simply activates
    /// planets 0 to 2.
    /// </summary>
    void SetVisibleRange(int first, int last)
    {
        for (var i = 0; i < PlaceCount; i++) _mask[i] = i >= first && i <= last;
        SetVisiblePlanets(_mask);
    }

    void SetShadow(int planet, float angle)
    {
        // Replaces only Z and applies it at once, keeping the shadow's X and Y angles.
        if (Shadow(planet) is { } shadow) shadow.LocalEulerAngles = shadow.LocalEulerAngles with { Z = angle };
    }

    void TurnShadow(int planet, float angle, RotateMode mode = RotateMode.Beyond360)
    {
        if (Shadow(planet) is not { } shadow) return;
        // Ends an earlier turn, so that two tweens never drive the same shadow's angle.
        Tweens.Kill(shadow);
        shadow.TweenLocalRotate(shadow.LocalEulerAngles with { Z = angle }, StepSeconds, mode);
    }

    static Vector3 Anchor(Transform? point) => point?.Position ?? Vector3.Zero;

    Transform? Planet(int i) => PlanetObject(i)?.Transform;

    /// <summary>
    /// Returning null outside 0 to 7 lets the steps ask for s - 2 up to s + 2 and skip planets that
    /// do not exist.
    /// </summary>
    SceneObject? PlanetObject(int i) => i switch
    {
        0 => _place0,
        1 => _place1,
        2 => _place2,
        3 => _place3,
        4 => _place4,
        5 => _place5,
        6 => _place6,
        7 => _place7,
        _ => null,
    };

    Transform? Shadow(int i) => (i switch
    {
        0 => _place0_shadow,
        1 => _place1_shadow,
        2 => _place2_shadow,
        3 => _place3_shadow,
        4 => _place4_shadow,
        5 => _place5_shadow,
        6 => _place6_shadow,
        7 => _place7_shadow,
        _ => null,
    })?.Transform;
}

/// <summary>The places window as the carousel sees it.</summary>
sealed class PlacesWindowLink(WindowPlacesController window) : IPlaceCarouselWindow
{
    public void HidePlaceControls()
    {
        // The link can outlive the window, for instance when a step's arrival callback comes after
        // the window is destroyed.
        if (window.Alive()) window.HidePlaceControls();
    }

    public void RefreshPlace()
    {
        if (window.Alive()) window.RefreshPlace();
    }
}
