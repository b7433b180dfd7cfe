/*
 * Finds a place's equipment requirement by scanning a list, where the first entry for a location
 * wins. Validate demands one entry per location and at least one item in each.
 */
using Orvane.Engine.Assets;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>What each place requires before a voyage can start there.</summary>
public sealed class PlacesBlockerSetup : IValidatedAsset
{
    public List<PlaceBlockState> _listPlaces { get; init; } = [];

    public PlaceBlockState? GetBlockState(LOCATION place)
    {
        foreach (var state in _listPlaces)
            if (state.location == place) return state;
        return null;
    }

    /// <summary>
    /// Item names are not looked up here, since that takes the catalogue;
    /// PlayerStateSetups.CheckBlocker does it once both are read.
    /// </summary>
    public void Validate(AssetCheck c)
    {
        c.UniqueKeys(_listPlaces, p => p.location, "$._listPlaces", nameof(PlaceBlockState.location));
        for (var i = 0; i < _listPlaces.Count; i++)
            c.Require(_listPlaces[i].suitableEquipment.Count > 0, $"{AssetCheck.At("$._listPlaces", i)}.suitableEquipment",
                $"{_listPlaces[i].location} lists no equipment, so no voyage could ever start there");
        foreach (var place in Enum.GetValues<LOCATION>())
            c.Require(GetBlockState(place) is not null, "$._listPlaces", $"{place} has no entry");
    }
}
