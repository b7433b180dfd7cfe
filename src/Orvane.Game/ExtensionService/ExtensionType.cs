namespace Orvane;

/// <summary>One-time progress flags that open the game step by step.</summary>
public enum ExtensionType
{
    CompletedTutorFly = 2,
    OpenedRoadMap = 3,
    OpenedHangar = 4,
    OpenedDailyMissions = 5,
    OpenedLaboratory = 6,
    OpenedEventA = 7,
    OpenedRoadMapLeftPanel = 10,
    StartedFirstNormalBattleFly = 11,
    OpenedPlayerUpgrades = 20,
    UsedFirstEquipment = 21,
}
