namespace Orvane.Percs;

/// <summary>Perk figures that equipment adds to the ship.</summary>
public enum Percs
{
    NONE = 0,
    DAMAGE = 1,
    CRITICAL_CHANCE = 2,
    CRITICAL_DAMAGE = 3,
    MAX_HP = 4,
    REGEN_HP = 5,
    CAPACITY = 6,
    ENERGY = 7,
    ENERGY_REGEN = 8,
    DODGE = 9,
}
