/*
 * Gives the icon and name term for an activity type by scanning a list, so the first entry of a
 * type wins. Validate reports repeated types, missing sprites or terms, and types without an
 * entry.
 */
using Orvane.Engine.Assets;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>The look of every kind of place activity.</summary>
public sealed class PlaceActivitiesSetup : IValidatedAsset
{
    public List<ActivityPlace> _places { get; init; } = [];

    public ActivityPlace? GetPlace(PlaceActivityType type)
    {
        foreach (var place in _places)
            if (place.placeActivityType == type) return place;
        return null;
    }

    public void Validate(AssetCheck c)
    {
        c.UniqueKeys(_places, p => p.placeActivityType, "$._places", nameof(ActivityPlace.placeActivityType));
        for (var i = 0; i < _places.Count; i++)
        {
            var path = AssetCheck.At("$._places", i);
            c.SpriteExists(_places[i].sprite, $"{path}.sprite");
            c.TermExists(_places[i].textName, $"{path}.textName");
        }
        // The loop above sees only entries that exist; this one starts from the enum, so a newly
        // added type without an entry is reported.
        foreach (var type in Enum.GetValues<PlaceActivityType>())
            c.Require(GetPlace(type) is not null, "$._places", $"activity '{type}' has no entry");
    }
}
