using Orvane;
using Orvane.Engine;

namespace UI;

/// <summary>What the main canvas needs of the planet map window: its object and the five callbacks it hands over at start.</summary>
public interface IPlacesWindow
{
    SceneObject Object { get; }

    /// <summary>Next and previous place, open the selected place's location, fast move, and the arrival callback.</summary>
    void SetCallbacks(Action nextPlace, Action previousPlace, Action openLocation, Action fastMove, Action<LOCATION> arrival);
}

/// <summary>What the main canvas needs of the planet carousel of the solar-system surroundings.</summary>
public interface IPlaceCarousel
{
    void ShowNextPlace();
    void ShowPreviousPlace();
    void FlyOutSelectedPlanet();
}
