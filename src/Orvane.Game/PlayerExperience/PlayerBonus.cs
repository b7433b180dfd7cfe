namespace Orvane;

/// <summary>
/// Persistent bonus kinds raised with free points. <c>Сapacity</c> begins with the Cyrillic capital
/// Es (U+0421); saved records and data files spell it so, and it must stay that way.
/// </summary>
public enum PlayerBonus
{
    None = 0,
    Сapacity = 20,
    CritChance = 21,
    CritPower = 22,
    Damage = 30,
    DamageBoss = 31,
    Dodge = 32,
    Energy = 40,
    EnergyRegen = 41,
    Experience = 42,
    HP = 50,
    MaxOfflineTime = 80,
}
