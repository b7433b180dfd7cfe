namespace Orvane.GameCore.Scripts.Setups;

/// <summary>What each place requires before a voyage can start there.</summary>
public sealed class PlacesBlockerSetup
{
    public List<PlaceBlockState> _listPlaces { get; init; } = [];

    public PlaceBlockState? GetBlockState(LOCATION place)
    {
        foreach (var state in _listPlaces)
            if (state.location == place) return state;
        return null;
    }
}
