using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.GameCore.Scripts.Setups;
using Orvane.UiKit;

namespace Orvane.SCENE_MAIN;

/// <summary>
/// The activity markers beside the planet where the ship is: they hide while the player browses away and pop back
/// in, one after another, when the map shows the current place again.
/// </summary>
public sealed class PlaceActivity : Script
{
    /// <summary>The markers in their shown order; the second one starts selected.</summary>
    public List<PlaceActivityItem> _activities = [];
    public PlaceActivitiesSetup _placeActivitiesSetup = null!;
    /// <summary>The canvas of the main scene; found in the scene at the first frame when not set.</summary>
    public IPlacesCanvas? canvas;

    readonly Action _hideMarkers;
    readonly Action _onMoveFinished;

    public PlaceActivity()
    {
        _hideMarkers = HideMarkers;
        _onMoveFinished = OnMoveFinished;
    }

    protected override void OnStart()
    {
        canvas ??= IPlacesCanvas.Find();
        canvas?.AddMoveStartedListener(_hideMarkers);
        canvas?.AddMoveFinishedListener(_onMoveFinished);
        foreach (var marker in _activities)
        {
            if (_placeActivitiesSetup.GetPlace(marker.GetActivityType()) is { } record)
            {
                marker.SetSprite(Ui.SpriteOrNull(record.sprite));
                // the setup holds name terms, so the label shows the name rather than the term's key
                marker.SetText(Localization.GetTranslation(record.textName));
            }
            else Log.Warning($"Activity markers: '{marker.GetActivityType()}' has no look in the setup");
            marker.SetOwner(this);
        }
        if (_activities.Count > 1) _activities[1].SetSelected(true, true);
        if (!Context.IsAtSelectedPlace()) HideMarkers();
    }

    protected override void OnDestroy()
    {
        canvas?.RemoveMoveStartedListener(_hideMarkers);
        canvas?.RemoveMoveFinishedListener(_onMoveFinished);
    }

    public void HideMarkers()
    {
        foreach (var marker in _activities) marker.Hide();
    }

    public void OnMoveFinished()
    {
        if (Context.IsAtSelectedPlace()) StartRoutine(new ActivityRevealRoutine(this));
    }

    public void DeselectOthers(PlaceActivityItem item)
    {
        foreach (var marker in _activities)
            if (marker != item && !marker.IsShop) marker.SetSelected(false, false);
    }
}
