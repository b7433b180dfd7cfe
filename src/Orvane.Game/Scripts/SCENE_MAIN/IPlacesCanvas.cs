using Orvane.Engine;

namespace Orvane.SCENE_MAIN;

/// <summary>
/// What the planet map and the activity markers need of the main scene's canvas: the place-browsing events and
/// the chosen activity.
/// </summary>
public interface IPlacesCanvas
{
    /// <summary>The component of the scene that offers the events (the main scene's canvas).</summary>
    static IPlacesCanvas? Find() => Scenes.FindObjectOfType<IPlacesCanvas>(includeInactive: true);

    void AddMoveStartedListener(Action listener);
    void RemoveMoveStartedListener(Action listener);
    void AddMoveFinishedListener(Action listener);
    void RemoveMoveFinishedListener(Action listener);
    void AddActivitySelectedListener(Action<PlaceActivityType> listener);
    void RemoveActivitySelectedListener(Action<PlaceActivityType> listener);
    void RaiseMoveStarted();
    void RaiseMoveFinished();
    void SelectActivity(PlaceActivityType type);
}
