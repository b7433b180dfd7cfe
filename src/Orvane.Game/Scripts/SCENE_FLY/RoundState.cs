namespace Orvane.SCENE_FLY;

/// <summary>Where a voyage's round flow stands.</summary>
public enum RoundState
{
    /// <summary>No round runs and none is scheduled; the tutorial holds the flow here.</summary>
    Waiting = 0,
    /// <summary>A round runs; its enemies come a moment after entry.</summary>
    Battle = 5,
    /// <summary>The round's enemies are gone; the next round, the perk choice or the end of the voyage follows.</summary>
    RewardBetweenStage = 10,
}
