using Orvane.Engine;
using Orvane.GameCore.Extensions;
using Orvane.PlayerPopUpPerks.Scripts;

namespace Orvane.Entity.Weapon;

/// <summary>What one shot of the player deals.</summary>
public readonly record struct ShotHit(long Damage, bool Critical);

/// <summary>
/// How a shot of the player becomes damage: the hub's damage figure, multiplied on a critical roll. Enemies and
/// shields apply it when a collider with the player-bullet tag enters them.
/// </summary>
public static class HitRule
{
    /// <summary>One hit with its critical roll (a uniform draw in [0, 100] at most the chance is critical).</summary>
    public static ShotHit Roll()
    {
        var hub = Context.instance.Alive() ? Context.instance : null;
        var damage = hub?.GetDamage() ?? 0;
        var chance = BattleBonusStats.critical_chance + (hub?.GetCriticalChance() ?? 0);
        if (!IsCritical(Rand.Range(0f, 100f), chance)) return new ShotHit(damage, false);
        var power = (hub?.GetCriticalDamage() ?? 0) + BattleBonusStats.critical_power;
        return new ShotHit(damage * CriticalMultiplier(power), true);
    }

    public static bool IsCritical(float roll, float chance) => roll <= chance;

    /// <summary>
    /// 100 / (critical figure) + 1, rounded half to even: a larger figure gives a smaller multiplier (2 → 51,
    /// 48 → 3, 200 → 2). A figure of 0 or less would divide by nothing or turn the hit into healing, so such a
    /// critical hit deals plain damage.
    /// </summary>
    public static long CriticalMultiplier(float criticalFigure) =>
        criticalFigure > 0 ? FigureMath.RoundHalfEven(100f / criticalFigure + 1f) : 1;
}
