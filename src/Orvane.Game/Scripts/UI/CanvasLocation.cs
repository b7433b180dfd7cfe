/*
 * Coordinates the main scene's menus, surroundings and planet browsing. OpenMenu records the menu
 * and has ContentPanel show its window; for the hangar, places and laboratory menus that panel
 * calls back into ShowEnvironment through the static instance. Callbacks given to the places
 * window lead to the carousel or to TryFastMove, and a changed selection in the travel state is
 * passed on as the move-finished event. OnCreate must have set the instance before a menu is
 * opened, or the surroundings are not switched.
 */
using Orvane;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.InventoryService.Scripts;
using Orvane.GameCore.Scripts;
using Orvane.SCENE_MAIN;

namespace UI;

/// <summary>
/// The main scene's canvas: switches menus (always through <see cref="OpenMenu"/>, which remembers the menu before),
/// the 3D surroundings behind them, and carries the place-browsing events of the planet map.
/// </summary>
[ProcessStatic]
public sealed class CanvasLocation : Script, IPlacesCanvas
{
    public ContentPanel contentPanel = null!;
    public NavigationPanel navigationPanel = null!;
    public TopInfoPanel topInfoPanel = null!;
    public IPlacesWindow? _windowPlacesController;
    public IPlaceCarousel? _environmentLocationController;
    public SceneObject? _leftPanelBtns;
    public SceneObject? _environmentSolarSystem;
    public SceneObject? _environmentLaboratory;
    public SceneObject? _environmentHangar;
    /// <summary>The menu that was current before the last <see cref="OpenMenu"/>.</summary>
    public MENU cachedMenu;

    /// <summary>
    /// Not cleared in OnDestroy, so it can refer to a destroyed canvas; the Alive test in OnCreate
    /// lets the next canvas take its place.
    /// </summary>
    public static CanvasLocation? instance;

    public event Action? OnPlaceMoveStarted;
    public event Action? OnPlaceMoveFinished;
    public event Action<PlaceActivityType>? OnActivitySelected;

    protected override void OnCreate()
    {
        // While one canvas is alive, a second destroys its own object and returns before touching
        // the instance.
        if (instance.Alive() && instance != this)
        {
            Destroy(Object);
            return;
        }
        instance = this;
    }

    /// <summary>
    /// The travel state subscribed to in OnStart, kept so that OnDestroy unsubscribes from that
    /// same object without needing the hub. It stays null when there was no live hub.
    /// </summary>
    LocationProgress? travel;

    protected override void OnStart()
    {
        // the travel state tells the map through this canvas whenever the selected place changes
        if (Context.instance.Alive())
        {
            travel = Context.instance.GetLocationProgress();
            travel.OnSelectionChanged += RaiseMoveFinished;
        }
        if (_windowPlacesController is not null)
            _windowPlacesController.SetCallbacks(ShowNextPlace, ShowPreviousPlace, OpenSelectedLocation, TryFastMove, IgnoreArrival);
        // Opened after the callbacks and the travel subscription are in place, so the places
        // window appears already wired.
        OpenMenu(MENU.PLACES);
        topInfoPanel.Refresh();
        Context.equipment?.RebuildPercTotals();
    }

    protected override void OnDestroy()
    {
        if (travel is not null) travel.OnSelectionChanged -= RaiseMoveFinished;
        travel = null;
    }

    public void OpenMenu(MENU menu)
    {
        // Must be read before the next line overwrites it: going from PLACES to HANGAR leaves
        // PLACES here. ContentPanel.Show also sets the current menu, so reading it later would
        // lose the old one.
        cachedMenu = Context.CurrentMenu;
        Context.CurrentMenu = menu;
        if (Context.instance.Alive()) Context.instance.GetAudioService().PlaySfx(SfxType.whoosh);
        navigationPanel.Refresh();
        contentPanel.Show(menu);
    }

    public void ShowEnvironment(EnvironmentType type)
    {
        // This compares enum order, so hangar must stay the lowest value and laboratory the
        // highest. It runs before any object is switched, so a bad value changes nothing.
        if (type is < EnvironmentType.hangar or > EnvironmentType.laboratory)
            throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown surroundings");
        var solar = type == EnvironmentType.solarSystem;
        _environmentSolarSystem?.SetActive(solar);
        _environmentLaboratory?.SetActive(type == EnvironmentType.laboratory);
        _environmentHangar?.SetActive(type == EnvironmentType.hangar);
        // The places window and left buttons belong to the solar system view alone. Menus that do
        // not call this method, such as the shop or inventory, keep the surroundings of the menu
        // before.
        _windowPlacesController?.Object.SetActive(solar);
        _leftPanelBtns?.SetActive(solar);
    }

    public void AddMoveStartedListener(Action listener) => OnPlaceMoveStarted += listener;
    public void RemoveMoveStartedListener(Action listener) => OnPlaceMoveStarted -= listener;
    public void AddMoveFinishedListener(Action listener) => OnPlaceMoveFinished += listener;
    public void RemoveMoveFinishedListener(Action listener) => OnPlaceMoveFinished -= listener;
    public void AddActivitySelectedListener(Action<PlaceActivityType> listener) => OnActivitySelected += listener;
    public void RemoveActivitySelectedListener(Action<PlaceActivityType> listener) => OnActivitySelected -= listener;

    public void RaiseMoveStarted() => OnPlaceMoveStarted?.Invoke();
    public void RaiseMoveFinished() => OnPlaceMoveFinished?.Invoke();
    public void SelectActivity(PlaceActivityType type) => OnActivitySelected?.Invoke(type);

    /// <summary>Moves the ship to the selected place for energy, only when the energy is strictly above the price.</summary>
    public void TryFastMove()
    {
        var cost = Context.GetTravelCost();
        var energy = Context.GetEnergy();
        // An equal price is refused too: with a cost of 10, energy 10 stays put, while energy 11
        // moves the ship and leaves 1.
        if (cost >= energy) return;
        var hub = Context.instance!;
        hub.GetLocationProgress().SetCurrentLocation(Context.GetSelectedPlace());
        hub.GetInventoryService().Set(InventoryItemName.energy, energy - cost);
        // Refreshed last, once the reduced energy has been stored.
        topInfoPanel.Refresh();
    }

    public void RefreshTopPanel() => topInfoPanel.Refresh();

    void ShowNextPlace() => _environmentLocationController?.ShowNextPlace();
    void ShowPreviousPlace() => _environmentLocationController?.ShowPreviousPlace();
    void OpenSelectedLocation() => _environmentLocationController?.FlyOutSelectedPlanet();
    /// <summary>
    /// Fills the arrival callback that SetCallbacks takes; this canvas does nothing with the place.
    /// </summary>
    static void IgnoreArrival(LOCATION place) { }

    static void ResetStatics() => instance = null;
}
