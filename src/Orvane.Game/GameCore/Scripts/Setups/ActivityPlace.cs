using Newtonsoft.Json;

namespace Orvane.GameCore.Scripts.Setups;

/// <summary>The look of one kind of place activity.</summary>
public sealed class ActivityPlace
{
    [JsonRequired] public PlaceActivityType placeActivityType { get; init; }
    /// <summary>Library name of the icon.</summary>
    [JsonRequired] public string sprite { get; init; } = "";
    /// <summary>Localization term of the activity's name.</summary>
    [JsonRequired] public string textName { get; init; } = "";
}
