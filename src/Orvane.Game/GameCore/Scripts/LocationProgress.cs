using Orvane.Engine;
using Orvane.Storage_Service.Scripts;

namespace Orvane.GameCore.Scripts;

using Dialog = Orvane.GameTexts.Dialog;

/// <summary>
/// Where the ship is (the current place) and which place the map shows (the selected place). Only the current
/// place is saved: after a restart both are the place the ship was at.
/// </summary>
public sealed class LocationProgress
{
    /// <summary>Energy every hop costs, paid by the place left behind.</summary>
    public const long HopEnergyCost = 15;

    static readonly IReadOnlyList<(LOCATION Place, Dialog Name, LOCATION_STATUS First, LOCATION_STATUS Second)> Table =
    [
        (LOCATION.Place_Mercury, Dialog.PLACE_0_NAME, LOCATION_STATUS.LOCATION_BONUS_STATE_0_N, LOCATION_STATUS.LOCATION_BONUS_STATE_1_P),
        (LOCATION.Place_Venus, Dialog.PLACE_1_NAME, LOCATION_STATUS.LOCATION_BONUS_STATE_2_N, LOCATION_STATUS.LOCATION_BONUS_STATE_3_P),
        (LOCATION.Place_Earth, Dialog.PLACE_2_NAME, LOCATION_STATUS.LOCATION_BONUS_STATE_1_N, LOCATION_STATUS.LOCATION_BONUS_STATE_0_P),
        (LOCATION.Place_Mars, Dialog.PLACE_3_NAME, LOCATION_STATUS.LOCATION_BONUS_STATE_2_N, LOCATION_STATUS.LOCATION_BONUS_STATE_1_P),
        (LOCATION.Place_Upiter, Dialog.PLACE_4_NAME, LOCATION_STATUS.LOCATION_BONUS_STATE_1_N, LOCATION_STATUS.LOCATION_BONUS_STATE_3_P),
        (LOCATION.Place_Saturn, Dialog.PLACE_5_NAME, LOCATION_STATUS.LOCATION_BONUS_STATE_1_N, LOCATION_STATUS.LOCATION_BONUS_STATE_3_P),
        (LOCATION.Place_Uranus, Dialog.PLACE_6_NAME, LOCATION_STATUS.LOCATION_BONUS_STATE_3_N, LOCATION_STATUS.LOCATION_BONUS_STATE_2_P),
        (LOCATION.Place_Neptune, Dialog.PLACE_7_NAME, LOCATION_STATUS.LOCATION_BONUS_STATE_2_N, LOCATION_STATUS.LOCATION_BONUS_STATE_1_P),
    ];

    readonly List<LocationInfo> _places = [];
    StorageService? _storage;
    Action? _currentChanged;
    LOCATION _selected = LOCATION.Place_Earth;
    LOCATION _current = LOCATION.Place_Earth;

    /// <summary>Raised when the selected place changes, so the location canvas can refresh.</summary>
    public event Action? OnSelectionChanged;

    public IReadOnlyList<LocationInfo> Places => _places;

    /// <summary>Builds the place table, then takes the saved current place.</summary>
    public void Init()
    {
        var hub = Context.instance ?? throw new InvalidOperationException("LocationProgress needs a live hub");
        Init(hub.storageService, hub.RaiseChangeLocation);
    }

    internal void Init(StorageService storage, Action? currentChanged)
    {
        _storage = storage;
        _currentChanged = currentChanged;
        _places.Clear();
        foreach (var (place, name, first, second) in Table)
            _places.Add(new LocationInfo
            {
                place = place,
                nameTextId = name,
                hopEnergyCost = HopEnergyCost,
                firstStatus = first,
                secondStatus = second,
            });
        Load();
    }

    /// <summary>A stored place that cannot be read or is not one of the eight keeps the ship at Earth.</summary>
    public void Load()
    {
        if (!Storage.HasKey(DBKeys.PlayerPlace)) return;
        var stored = Storage.Load<LOCATION?>(DBKeys.PlayerPlace);
        if (stored is not { } place || !IsPlace(place))
        {
            Log.Warning($"Travel state: the saved place is not one of the eight places; the ship stays at {_current}");
            return;
        }
        _selected = _current = place;
    }

    static bool IsPlace(LOCATION place) => place >= LOCATION.Place_Mercury && place <= LOCATION.Place_Neptune;

    public void SaveCurrentLocation() => Storage.Save(DBKeys.PlayerPlace, _current);

    public LOCATION GetSelectedLocation() => _selected;
    public LOCATION GetCurrentLocation() => _current;

    /// <summary>Shows the place on the map; stores the current place (not the selected one).</summary>
    public void SelectLocation(LOCATION place)
    {
        _selected = place;
        OnSelectionChanged?.Invoke();
        SaveCurrentLocation();
    }

    /// <summary>The ship arrives: the hub is told, and the arrival is stored at once.</summary>
    public void SetCurrentLocation(LOCATION place)
    {
        _current = place;
        _currentChanged?.Invoke();
        SaveCurrentLocation();
    }

    public void SelectNextLocation()
    {
        if ((int)_selected >= _places.Count - 1) return;
        _selected++;
        OnSelectionChanged?.Invoke();
    }

    public void SelectPreviousLocation()
    {
        if (_selected <= LOCATION.Place_Mercury) return;
        _selected--;
        OnSelectionChanged?.Invoke();
    }

    public long GetHopEnergyCost(int index) => _places[index].hopEnergyCost;

    /// <summary>Energy a trip from the current to the selected place costs: every place left behind pays its hop.</summary>
    public long GetTravelCost()
    {
        long cost = 0;
        var step = _selected > _current ? 1 : -1;
        for (var place = (int)_current; place != (int)_selected; place += step) cost += GetHopEnergyCost(place);
        return cost;
    }

    public string GetSelectedName() => GameTexts.GetText(_places[(int)_selected].nameTextId);
    public string GetSelectedDescription() => GameTexts.GetText(_places[(int)_selected].descriptionTextId);

    /// <summary>
    /// The price of an item at a place: a commodity takes the planet's buy or sell factor on its catalogue price,
    /// everything else costs its catalogue price everywhere.
    /// </summary>
    public long GetPrice(LOCATION place, InventoryItemName item, TradeType tradeType)
    {
        var hub = Context.instance ?? throw new InvalidOperationException("Prices need a live hub");
        return CommodityPrice.Get(hub.planetsShopData, hub.inventoryItemsSetup, place, item, tradeType);
    }

    StorageService Storage => _storage ?? throw new InvalidOperationException("LocationProgress used before Init");
}
