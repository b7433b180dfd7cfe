using Orvane.Engine;
using Orvane.PopUpService.Scripts;

namespace Orvane.SCENE_FLY;

/// <summary>Opening the victory popup through the popup service.</summary>
public static class VictoryPopUp
{
    /// <summary>
    /// Creates the victory popup, then hands it the experience and rewards and the stars. A template without a
    /// victory component still opens (it only shows itself) and the miss is logged.
    /// </summary>
    public static SceneObject? ShowEndMissionPopUp(this PopUpService.Scripts.PopUpService service, long experience,
        List<RewardEntry> rewards, bool secondStar, bool thirdStar)
    {
        var popup = service.ShowPopUp(PopUpTypes.EndMissionPopUp);
        if (popup is null) return null;
        var view = popup.GetComponentInChildren<EndMissionPopUpBase>(includeInactive: true);
        if (view is null)
        {
            Log.Warning($"Popup '{popup.Name}' has no victory component; rewards {string.Join(", ", rewards)} and {experience} experience are not shown");
            return popup;
        }
        view.Show(experience, rewards);
        view.SetStars(secondStar, thirdStar);
        return popup;
    }
}
