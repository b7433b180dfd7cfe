namespace Orvane.SCENE_MAIN;

/// <summary>What the planet carousel asks of the places window around each browse step.</summary>
public interface IPlaceCarouselWindow
{
    /// <summary>Hides the window's place controls while the planets move.</summary>
    void HidePlaceControls();

    /// <summary>Shows the newly selected place once the planets have arrived.</summary>
    void RefreshPlace();
}
