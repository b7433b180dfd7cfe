/*
 * Names the records that the game saves and loads through a storage backend. JsonFileStorage uses
 * the key as the file name, so a text must be a valid file name and differ from the others: two
 * equal texts would overwrite each other's record. After a change of text, Load would find no file
 * and return the default, while the old file stayed behind unread.
 */
namespace Orvane.Storage_Service.Scripts;

/// <summary>The key of every saved record. The texts are stored on the device, so never change one.</summary>
public struct DBKeys
{
    public const string SessionCount = "SessionCount";
    public const string User = "User";
    public const string Version = "Version";
    public const string DailyRewards = "DailyRewards";
    public const string Extensions = "Extensions";
    public const string PlayerFreePoints = "PlayerFreePoints";
    public const string PlayerEffects = "PlayerEffects";
    public const string PlayerPlace = "PlayerPlace";
    public const string PlayerLVL = "PlayerLVL";
    public const string PlayerExp = "PlayerExp";
    public const string PlayerInventory = "PlayerInventory";
    public const string TimeToRestartMissions = "TimeToRestartMissions";
    public const string Missions = "Missions";
    public const string CraftableItems = "CraftableItems";
    public const string Tutor = "Tutor";
    public const string GameStoreOffers = "GameStoreOffers";
    public const string Equipment = "Equipment";
    public const string EnergyLastAddedTime = "EnergyLastAddedTime";
    public const string ReputationAll = "ReputationAll";
}
