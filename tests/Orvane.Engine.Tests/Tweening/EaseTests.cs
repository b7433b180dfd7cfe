/*
 * Pins Eases.Evaluate, which turns progress between 0 and 1 into an eased value: exact ends, known
 * mid values and the swing of the Back eases beyond the range. The optional last argument depends
 * on the ease, being the overshoot for OutBack and the number of ramps for Flash.
 */
using Orvane.Engine.Tweening;

namespace Orvane.Engine.Tests.Tweening;

public sealed class EaseTests
{
    /// <summary>
    /// The values come from the enum itself, so a new Ease member is held to the exact end points
    /// without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_exactly_zero_and_ends_at_exactly_one(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
    }

    /// <summary>
    /// For example, InOutQuad at 0.25 is 2 × 0.25² = 0.125, and at 0.75 it is the mirror image, 1 −
    /// 0.125 = 0.875.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.Flash, 0.3f, 0.3f)]
    public void Mid_values_follow_the_curve(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutBack)]
    public void Back_eases_leave_the_range_before_settling(Ease ease)
    {
        var early = Eases.Evaluate(ease, 0.2f);
        var late = Eases.Evaluate(ease, 0.8f);
        if (ease == Ease.InBack) Assert.True(early < 0, $"InBack dips below 0 early: {early}");
        else Assert.True(late > 1, $"OutBack overshoots 1 late: {late}");
    }

    [Fact]
    public void A_larger_overshoot_swings_further()
    {
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.8f, 3f) > Eases.Evaluate(Ease.OutBack, 0.8f, Eases.DefaultOvershoot));
    }

    /// <summary>
    /// Three ramps take a third of the time each and go up, down, up, so 0.5 is halfway down the
    /// second. In the last row 0.99 × 3 = 2.97, which is 0.97 of the way up the third ramp.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f / 3f, 1f)]
    [InlineData(3f, 0.5f, 0.5f)]
    [InlineData(3f, 2f / 3f, 0f)]
    [InlineData(2f, 0.99f, 0.97f)]   // an even count is raised to three so the ramp still ends on 1
    public void Flash_alternates_direction_per_ramp(float ramps, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(Ease.Flash, t, ramps), 3);
}
