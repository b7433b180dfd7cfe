namespace Orvane.SCENE_MAIN;

/// <summary>
/// What the planet map and the activity markers need of the main scene's canvas: the place-browsing events and
/// the chosen activity. The canvas of the main scene provides it; the map finds it in the scene at its first frame.
/// </summary>
public interface IPlacesCanvas
{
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
