using Orvane.PopUpService.Scripts;

namespace Orvane.SCENE_FLY;

/// <summary>What the voyage flow needs of the victory popup: the experience and rewards, then the stars earned.</summary>
public abstract class EndMissionPopUpBase : PopUp
{
    public abstract void Show(long experience, List<RewardEntry> rewards);

    /// <summary>Whether the second and third stars are earned; called right after <see cref="Show"/>.</summary>
    public abstract void SetStars(bool second, bool third);
}
