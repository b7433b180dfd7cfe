using Orvane.Engine;
using Orvane.Entity;

namespace Orvane.PlayerPopUpPerks.Scripts;

/// <summary>
/// The battle figures perks change. They are static so that they outlive scene changes; every voyage start puts
/// them back with <see cref="ResetAll"/>, after which the hub recomputes its damage and maximum HP.
/// </summary>
[ProcessStatic]
public static class BattleBonusStats
{
    public static float dmgBonus = 1;
    public static float shootSpeed;
    public static long hpBonus;
    public static long damage;
    public static float dodge;
    public static float critical_chance;
    public static float critical_power;
    public static float shooting_reload;
    public static float shooting_count;
    public static bool isArmorPiercingBullet;
    public static float dropChance;

    /// <summary>The figures at the start of a voyage (they differ from the process start in dodge and critical power).</summary>
    public static void ResetAll() => Reset(dodgeValue: 1, criticalPower: 2);

    static void Reset(float dodgeValue, float criticalPower)
    {
        dmgBonus = 1;
        shootSpeed = 0;
        hpBonus = 0;
        damage = 0;
        dodge = dodgeValue;
        critical_chance = 0;
        critical_power = criticalPower;
        shooting_reload = 0;
        shooting_count = 0;
        isArmorPiercingBullet = false;
        dropChance = 0;
    }

    /// <summary>Sets the figure of <paramref name="type"/> to the power (not added: a second copy of a perk changes nothing).</summary>
    public static void ApplyBonus(BonusType type, float power)
    {
        switch (type)
        {
            case BonusType.PiercingBullet:
                isArmorPiercingBullet = true;
                break;
            case BonusType.CritPower:
                critical_power = power;
                break;
            case BonusType.Damage or BonusType.DamageLvl2 or BonusType.DamageLvl3:
                damage = (long)power;
                RecalculateHub();
                break;
            case BonusType.DamagePercent or BonusType.DamagePercentLvl2 or BonusType.DamagePercentLvl3:
                dmgBonus = power / 100f + 1f;
                RecalculateHub();
                break;
            case BonusType.Dodge:
                dodge = power;
                break;
            case BonusType.DoubleShoot:
                shooting_count = 2;
                break;
            case BonusType.TripleShoot:
                shooting_count = 3;
                break;
            case BonusType.HighCritChance:
                critical_chance = power;
                break;
            case BonusType.HighDropChance:
                dropChance = power;
                break;
            case BonusType.HPBoost:
                hpBonus = (long)power;
                VoyageLink.IncreaseMaxHp(hpBonus);
                RecalculateHub();
                break;
        }
    }

    static void RecalculateHub()
    {
        if (Context.instance.Alive()) Context.instance.RecalculateStats();
    }

    static void ResetStatics() => Reset(dodgeValue: 0, criticalPower: 0);
}
