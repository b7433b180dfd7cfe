namespace Utils;

/// <summary>
/// The localization terms that code asks for by a fixed name (data files name their own terms). Every term here
/// must have a text in each language; <see cref="TermValidation"/> checks that at start-up and in the asset check.
/// </summary>
public static class GameTerms
{
    public const string NavigationLocked = "ui/nav/locked";
    public const string LevelSuffix = "ui/level/suffix";
    public const string MapBrowseLocked = "map/browse/locked";
    public const string MapNeedsEquipment = "map/needs-equipment";
    public const string HangarSlotEmpty = "hangar/slot/empty";
    public const string Reputation = "reputation/value";
    public const string EnergyFull = "energy/full";
    public const string TradeBuy = "trade/buy";
    public const string TradeSell = "trade/sell";
    public const string EquipmentHeaderWeapon = "equipment/header/weapon";
    public const string EquipmentHeaderEngine = "equipment/header/engine";
    public const string EquipmentHeaderShield = "equipment/header/shield";
    public const string EquipmentHeaderBooster = "equipment/header/booster";
    public const string EquipmentHeaderShip = "equipment/header/ship";
    public const string EquipmentHeaderDrone = "equipment/header/drone";
    public const string EquipmentLevel = "equipment/level";
    public const string EquipmentUpgradeDenied = "equipment/upgrade/denied";
    public const string CraftTimePrefix = "lab/craft-time/prefix";
    public const string CraftTimeSuffix = "lab/craft-time/suffix";
    public const string LabTitle = "lab/title";
    public const string LabCraft = "lab/craft";
    public const string LabCollect = "lab/collect";
    public const string LabSpeedUp = "lab/speed-up";
    public const string LabIdle = "lab/state/idle";
    public const string LabCrafting = "lab/state/crafting";
    public const string LabReady = "lab/state/ready";
    public const string LabWorkbench = "lab/workbench";
    public const string LabMaterials = "lab/materials";
    public const string MissionStatusReward = "missions/status/reward";
    public const string MissionStatusDone = "missions/status/done";
    public const string RewardDay = "rewards/day";
    public const string MissionsTitle = "missions/title";
    public const string MissionsTimer = "missions/timer";
    public const string RewardsTitle = "rewards/title";
    public const string RewardsHint = "rewards/hint";
    public const string BonusPointsLabel = "bonus/points/label";
    public const string BonusUpgradeDenied = "bonus/upgrade/denied";
    public const string BonusLocked = "bonus/locked";
    public const string NextLevelPrefix = "equipment/next-level/prefix";
    public const string NextLevelSuffix = "equipment/next-level/suffix";
    public const string EquipmentEquip = "equipment/equip";
    public const string EquipmentEquipped = "equipment/equipped";
    public const string EquipmentUpgrade = "equipment/upgrade";
    public const string EquipmentUnequip = "equipment/unequip";
    public const string EquipmentOwned = "equipment/owned";
    public const string BonusTitle = "bonus/title";
    public const string BonusUpgrade = "bonus/upgrade";
    public const string BonusHint = "bonus/hint";
    public const string PerkChoiceTitle = "perk/choice/title";
    public const string PerkChoiceHint = "perk/choice/hint";
    public const string PerkChoiceRefresh = "perk/choice/refresh";
    public const string BattleHull = "battle/hud/hull";
    public const string BattleCargo = "battle/hud/cargo";
    public const string BattleRound = "battle/hud/round";
    public const string PauseTitle = "pause/title";
    public const string PauseNote = "pause/note";
    public const string PauseResume = "pause/resume";
    public const string PauseHome = "pause/home";
    public const string SettingsTitle = "settings/title";
    public const string SettingsLanguage = "settings/language";
    public const string SettingsLanguageName = "settings/language-name";
    public const string SettingsSound = "settings/sound";
    public const string SettingsOn = "settings/on";
    public const string SettingsOff = "settings/off";
    public const string SettingsMenu = "settings/menu";

    /// <summary>Place-name terms in map order, Mercury first.</summary>
    public static readonly IReadOnlyList<string> PlaceNames =
    [
        PlaceName("Place_Mercury"), PlaceName("Place_Venus"), PlaceName("Place_Earth"), PlaceName("Place_Mars"),
        PlaceName("Place_Upiter"), PlaceName("Place_Saturn"), PlaceName("Place_Uranus"), PlaceName("Place_Neptune"),
    ];

    /// <summary>An item type's caption: the term is the type's member name itself.</summary>
    public static readonly IReadOnlyList<string> ItemTypeNames = ["none", "commodities", "resources", "details", "packs", "blueprints"];

    /// <summary>The term of a place's name by its member name (<c>Place_Earth</c>).</summary>
    public static string PlaceName(string place) => $"place/{place}/name";

    /// <summary>The term of an in-battle perk's name by its member name.</summary>
    public static string PerkName(string perk) => $"perk/{perk}/name";

    /// <summary>The term of an equipment figure's name by its member name (<c>DAMAGE</c>).</summary>
    public static string PercName(string perc) => $"perc/{perc}/name";

    /// <summary>The term of a daily mission's text by its member name.</summary>
    public static string MissionName(string mission) => $"mission/{mission}/name";

    /// <summary>The term of a tutorial step's hint by its member name.</summary>
    public static string TutorHint(string step) => $"tutor/{step}/hint";
}
