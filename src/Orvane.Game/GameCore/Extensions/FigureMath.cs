namespace Orvane.GameCore.Extensions;

/// <summary>How whole-number figures (damage, maximum HP, the critical multiplier) come out of float sums.</summary>
public static class FigureMath
{
    /// <summary>Widened to double, then rounded half to even: 12.5 → 12, 13.5 → 14, −2.5 → −2.</summary>
    public static long RoundHalfEven(float value) => (long)Math.Round((double)value, MidpointRounding.ToEven);

    /// <summary>The ship's damage: multiplier × ((bonus + perk) + battle), summed in single precision.</summary>
    public static long Damage(float perk, float bonus, float battle, float multiplier) =>
        RoundHalfEven(multiplier * ((bonus + perk) + battle));

    /// <summary>The ship's maximum HP: (bonus + perk) + battle, summed in single precision.</summary>
    public static long MaxHp(float bonus, float perk, float battle) => RoundHalfEven((bonus + perk) + battle);
}
