/*
 * Checks FigureMath's arithmetic directly, with no engine host. The inputs are chosen to land on
 * or beside a half, where half-to-even and ordinary rounding give different results.
 */
using Orvane.GameCore.Extensions;

namespace Orvane.Game.Tests.Core;

public sealed class FigureMathTests
{
    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(-2.5f, -2)]
    [InlineData(0.5f, 0)]
    [InlineData(12.4999f, 12)]
    [InlineData(12.5001f, 13)]
    public void Whole_number_figures_round_half_to_even(float value, long expected) =>
        Assert.Equal(expected, FigureMath.RoundHalfEven(value));

    /// <summary>
    /// The three additive parts are summed before multiplying, and rounding comes last: (1 + 2 + 2)
    /// * 2.5 = 12.5 gives 12, while 3.5 * 1 gives 4.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 2f, 2.5f, 12)]
    [InlineData(1f, 2f, 0.5f, 1f, 4)]
    [InlineData(10f, 3.5f, 0f, 1f, 14)]
    [InlineData(0f, 0f, 0f, 1.5f, 0)]
    public void Damage_is_the_multiplier_times_bonus_perk_and_battle_rounded_half_to_even(
        float perk, float bonus, float battle, float multiplier, long expected) =>
        Assert.Equal(expected, FigureMath.Damage(perk, bonus, battle, multiplier));

    [Theory]
    [InlineData(12f, 1f, 0.5f, 14)]
    [InlineData(12f, 0f, 0.5f, 12)]
    public void Maximum_hp_is_bonus_perk_and_battle_rounded_half_to_even(float bonus, float perk, float battle, long expected) =>
        Assert.Equal(expected, FigureMath.MaxHp(bonus, perk, battle));
}
