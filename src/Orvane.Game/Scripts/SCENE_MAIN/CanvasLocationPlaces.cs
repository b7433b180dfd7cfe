/*
 * Adapts CanvasLocation to IPlacesCanvas by passing each call unchanged to the wrapped canvas. It
 * keeps no listeners or state of its own, so adapters over one canvas all act on that canvas's
 * events.
 */
using UI;

namespace Orvane.SCENE_MAIN;

/// <summary>The main scene's canvas seen as the place events of the map.</summary>
public sealed class CanvasLocationPlaces(CanvasLocation canvas) : IPlacesCanvas
{
    public void AddMoveStartedListener(Action listener) => canvas.AddMoveStartedListener(listener);
    public void RemoveMoveStartedListener(Action listener) => canvas.RemoveMoveStartedListener(listener);
    public void AddMoveFinishedListener(Action listener) => canvas.AddMoveFinishedListener(listener);
    public void RemoveMoveFinishedListener(Action listener) => canvas.RemoveMoveFinishedListener(listener);
    public void AddActivitySelectedListener(Action<PlaceActivityType> listener) => canvas.AddActivitySelectedListener(listener);
    public void RemoveActivitySelectedListener(Action<PlaceActivityType> listener) => canvas.RemoveActivitySelectedListener(listener);
    /// <summary>
    /// Raising also goes to the canvas itself, so it is not limited to listeners that were added
    /// through this adapter.
    /// </summary>
    public void RaiseMoveStarted() => canvas.RaiseMoveStarted();
    public void RaiseMoveFinished() => canvas.RaiseMoveFinished();
    public void SelectActivity(PlaceActivityType type) => canvas.SelectActivity(type);
}
