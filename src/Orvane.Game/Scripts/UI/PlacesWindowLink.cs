using Orvane.SCENE_MAIN;

namespace UI;

/// <summary>Lets the planet carousel reach the places window around each of its steps.</summary>
public sealed class PlacesWindowLink(WindowPlacesController window) : IPlaceCarouselWindow
{
    public void HidePlaceControls() => window.HidePlaceControls();
    public void RefreshPlace() => window.RefreshPlace();
}
