/*
 * Tests LocationProgress, which tracks where the ship is and which place is selected, on an
 * in-memory store without the engine. Start loads a new instance from the shared store and counts
 * arrival callbacks in _arrivals, so calling it twice imitates a restart. Only the current place
 * is saved; the selection is set from it on loading.
 */
using Orvane.GameCore.Scripts;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.PlayerState;

public sealed class TravelStateTests
{
    readonly MemoryStorage _store = new();
    int _arrivals;

    LocationProgress Start()
    {
        var travel = new LocationProgress();
        travel.Init(_store.Service(), () => _arrivals++);
        return travel;
    }

    [Fact]
    public void First_start_is_at_earth_looking_at_earth_with_nothing_saved()
    {
        var travel = Start();

        Assert.Equal((LOCATION.Place_Earth, LOCATION.Place_Earth), (travel.GetCurrentLocation(), travel.GetSelectedLocation()));
        Assert.Equal(0, travel.GetTravelCost());
        // Loading alone must not write; the defaults stay unsaved until something is selected or
        // reached.
        Assert.Empty(_store.Texts);
    }

    [Fact]
    public void The_place_table_lists_the_eight_places_in_map_order_at_fifteen_energy_a_hop()
    {
        var travel = Start();

        // The table is indexed by the number of the place, as Places[4] below shows, so its order
        // must match the enum.
        Assert.Equal(Enum.GetValues<LOCATION>(), travel.Places.Select(p => p.place));
        Assert.All(travel.Places, p => Assert.Equal(15, p.hopEnergyCost));
        Assert.Equal(GameTexts.Dialog.PLACE_4_NAME, travel.Places[4].nameTextId);
        Assert.Equal(LOCATION_STATUS.LOCATION_BONUS_STATE_3_N, travel.Places[6].firstStatus);
        Assert.All(travel.Places, p => Assert.Equal(GameTexts.Dialog.EMPTY, p.descriptionTextId));
    }

    /// <summary>
    /// The cost is the distance in map positions times 15, whatever the direction. Earth is
    /// position 2 and Neptune 7, so five hops cost 75; from Mercury at 0 it is seven hops, or 105.
    /// </summary>
    [Theory]
    [InlineData(LOCATION.Place_Earth, LOCATION.Place_Earth, 0)]
    [InlineData(LOCATION.Place_Earth, LOCATION.Place_Mars, 15)]
    [InlineData(LOCATION.Place_Earth, LOCATION.Place_Venus, 15)]
    [InlineData(LOCATION.Place_Earth, LOCATION.Place_Neptune, 75)]
    [InlineData(LOCATION.Place_Mercury, LOCATION.Place_Neptune, 105)]
    [InlineData(LOCATION.Place_Neptune, LOCATION.Place_Mercury, 105)]
    public void Travel_cost_is_paid_by_every_place_left_behind(LOCATION from, LOCATION to, long cost)
    {
        var travel = Start();
        travel.SetCurrentLocation(from);
        travel.SelectLocation(to);

        Assert.Equal(cost, travel.GetTravelCost());
    }

    [Fact]
    public void Stepping_past_either_end_of_the_map_changes_nothing()
    {
        var travel = Start();
        var refreshed = 0;
        travel.OnSelectionChanged += () => refreshed++;

        travel.SelectLocation(LOCATION.Place_Neptune);
        // Neptune is the last place, so this step is ignored and raises no event.
        travel.SelectNextLocation();
        Assert.Equal(LOCATION.Place_Neptune, travel.GetSelectedLocation());
        travel.SelectLocation(LOCATION.Place_Mercury);
        travel.SelectPreviousLocation();
        Assert.Equal(LOCATION.Place_Mercury, travel.GetSelectedLocation());
        travel.SelectNextLocation();
        Assert.Equal(LOCATION.Place_Venus, travel.GetSelectedLocation());
        // The three are the two direct selections and the step to Venus; the two steps past the
        // ends do not count.
        Assert.Equal(3, refreshed);
    }

    [Fact]
    public void Selecting_a_place_saves_the_current_place_so_a_restart_shows_it()
    {
        var travel = Start();
        travel.SelectLocation(LOCATION.Place_Mars);

        // Position 2 is Earth, where the ship still is. The selected Mars, position 3, is not
        // stored, so the restart below looks at Earth again.
        Assert.Equal("2", _store.Texts[DBKeys.PlayerPlace]);
        var again = Start();
        Assert.Equal((LOCATION.Place_Earth, LOCATION.Place_Earth), (again.GetCurrentLocation(), again.GetSelectedLocation()));
    }

    [Fact]
    public void An_arrival_tells_the_hub_and_is_saved_at_once()
    {
        var travel = Start();

        travel.SetCurrentLocation(LOCATION.Place_Mars);

        // Exactly one, so Init itself does not report an arrival.
        Assert.Equal(1, _arrivals);
        Assert.Equal("3", _store.Texts[DBKeys.PlayerPlace]);
        var again = Start();
        // After loading, the selection follows the saved place although only the arrival was
        // recorded.
        Assert.Equal((LOCATION.Place_Mars, LOCATION.Place_Mars), (again.GetCurrentLocation(), again.GetSelectedLocation()));
    }

    /// <summary>
    /// Valid numbers run from 0 to 7. Anything else, be it out of range, fractional, a name, null
    /// or broken JSON, falls back to Earth without throwing.
    /// </summary>
    [Theory]
    [InlineData("0", LOCATION.Place_Mercury)]
    [InlineData("7", LOCATION.Place_Neptune)]
    [InlineData("8", LOCATION.Place_Earth)]
    [InlineData("-1", LOCATION.Place_Earth)]
    [InlineData("\"Mars\"", LOCATION.Place_Earth)]
    [InlineData("3.5", LOCATION.Place_Earth)]
    [InlineData("null", LOCATION.Place_Earth)]
    [InlineData("{", LOCATION.Place_Earth)]
    public void A_stored_place_outside_the_eight_or_unreadable_keeps_earth(string stored, LOCATION place)
    {
        _store.Texts[DBKeys.PlayerPlace] = stored;

        var travel = Start();

        Assert.Equal((place, place), (travel.GetCurrentLocation(), travel.GetSelectedLocation()));
    }
}
