namespace Orvane;

/// <summary>Equipment slot an item fits; <see cref="None"/> for everything that is not equipment.</summary>
public enum InventoryItemSubType
{
    None = 0,
    EquipmentWeapon = 1,
    EquipmentExtraWeapon = 2,
    EquipmentEngine = 3,
    EquipmentShield = 4,
    /// <summary>Exists in the vocabulary, but the ship has no such slot: it always reads empty.</summary>
    EquipmentRegeneration = 5,
    EquipmentBooster = 6,
    EquipmentMachine = 7,
    EquipmentHelper = 8,
}
