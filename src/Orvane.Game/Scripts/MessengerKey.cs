namespace Orvane;

/// <summary>Event-bus keys; a key's text is its member name, so the enum and the text reach the same listeners.</summary>
public enum MessengerKey
{
    StopFly = 0,
    StartFly = 1,
    OpenHangar = 2,
    OpenRoadMap = 3,
    OpenDetailsPanel = 4,
    SetDetail = 5,
    FirstMove = 6,
    StageComplete = 7,
    ChangeTranslate = 8,
    ChangeRound = 9,
    ActivateDetail = 10,
    ChangeFlyMission = 11,
    StartFlyMission = 12,
}
