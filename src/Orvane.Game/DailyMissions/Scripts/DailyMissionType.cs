namespace Orvane.DailyMissions.Scripts;

/// <summary>The kinds of daily mission. The values are saved, so they never change.</summary>
public enum DailyMissionType
{
    BuyThings = 20,
    CollectGarbage = 30,
    ConfirmDeal = 31,
    CollectMoney = 32,
    DealCount = 40,
    DestroyAsteroids = 41,
    DestroyBosses = 42,
    DestroyEnemies = 43,
    FlyToPlanet = 60,
    MissionComplete = 130,
    SellThings = 190,
    UseHyperJumps = 210,
}
