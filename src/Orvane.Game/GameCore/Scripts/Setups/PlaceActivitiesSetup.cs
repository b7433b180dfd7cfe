namespace Orvane.GameCore.Scripts.Setups;

/// <summary>The look of every kind of place activity.</summary>
public sealed class PlaceActivitiesSetup
{
    public List<ActivityPlace> _places { get; init; } = [];

    public ActivityPlace? GetPlace(PlaceActivityType type)
    {
        foreach (var place in _places)
            if (place.placeActivityType == type) return place;
        return null;
    }
}
