namespace Orvane;

/// <summary>
/// Everything the player can own. The value encodes the group (hundreds of the equipment give its
/// group, the last digit its tier); member names are also the member names of the saved inventory,
/// so they stay exactly as they are, the missing "t" of <c>equipmen…</c> included.
/// </summary>
public enum InventoryItemName
{
    none = -1,

    money = 0,
    hard_money = 1,
    energy = 2,

    commodityTrash = 11,
    commodityChips = 12,
    commodityFood = 13,
    commodityInstrument = 14,
    commodityWeapons = 15,
    commodityBarrels = 16,

    detailsUpgradesShip = 31,
    detailsUpgradesWeapon = 32,
    detailsUpgradesEngine = 33,
    detailsUpgradesExtraWeapon = 34,
    detailsUpgradesHelper = 35,
    detailsUpgradesShield = 36,
    detailsUpgradesNozzle = 37,

    blueprintResource1 = 50,
    blueprintResource2 = 51,
    blueprintResource3 = 52,
    blueprintResource4 = 53,

    blueprintShip10 = 60,
    blueprintShip11 = 61,
    blueprintShip12 = 62,
    blueprintShip13 = 63,
    blueprintEngineUpgrade = 64,
    blueprintWeaponUpgrade = 65,
    blueprintShieldUpgrade = 66,
    blueprintShipUpgrade = 67,

    equipmentShip1 = 101,
    equipmentShip2 = 102,
    equipmentShip3 = 103,
    equipmentShip4 = 104,
    equipmentShip10 = 110,
    equipmentShip11 = 111,
    equipmentShip12 = 112,
    equipmentShip13 = 113,

    equipmenWeapon1 = 201,
    equipmenWeapon2 = 202,
    equipmenWeapon3 = 203,
    equipmenWeapon4 = 204,

    equipmenSecondaryWeapon1 = 301,
    equipmenSecondaryWeapon2 = 302,
    equipmenSecondaryWeapon3 = 303,
    equipmenSecondaryWeapon4 = 304,

    equipmenNozzle1 = 401,
    equipmenNozzle2 = 402,
    equipmenNozzle3 = 403,
    equipmenNozzle4 = 404,

    equipmenEngine1 = 501,
    equipmenEngine2 = 502,
    equipmenEngine3 = 503,
    equipmenEngine4 = 504,

    equipmenReactor1 = 601,
    equipmenReactor2 = 602,
    equipmenReactor3 = 603,
    equipmenReactor4 = 604,

    equipmenDrone1 = 701,
    equipmenDrone2 = 702,
    equipmenDrone3 = 703,
    equipmenDrone4 = 704,

    equipmenShield1 = 801,
    equipmenShield2 = 802,
    equipmenShield3 = 803,
    equipmenShield4 = 804,

    equipmenRegen1 = 901,
    equipmenRegen2 = 902,
    equipmenRegen3 = 903,
    equipmenRegen4 = 904,

    equipmenBoost1 = 1001,
    equipmenBoost2 = 1002,
    equipmenBoost3 = 1003,
    equipmenBoost4 = 1004,
}
