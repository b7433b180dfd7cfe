using System.Globalization;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.EndMission.Scripts;

/// <summary>One reward row: the item's picture and "+amount", counted up whenever the amount grows.</summary>
public sealed class EndMissionRewardElement : Script
{
    const float CountSeconds = 1.2f;

    public Image? _imgPrize;
    public Label? _txtCountPrize;

    long shownAmount;
    long targetAmount;
    Tween? countTween;
    long lastShown = long.MinValue;

    public long ShownAmount => shownAmount;
    public long TargetAmount => targetAmount;
    public bool IsCounting => countTween is { IsActive: true };

    public void Setup(Sprite? sprite, long amount)
    {
        _imgPrize?.Sprite = sprite;
        shownAmount = amount;
        targetAmount = amount;
        ShowValue(amount);
        CountUp();
    }

    /// <summary>Counts from the amount shown to its double.</summary>
    public void DoubleReward()
    {
        targetAmount = shownAmount * 2;
        CountUp();
    }

    void CountUp()
    {
        countTween?.Kill();
        var from = shownAmount;
        countTween = Tweens.To(() => from, ShowValue, targetAmount, CountSeconds)
            .SetEase(Ease.OutQuad)
            .SetTarget(this)
            .LinkTo(Object)
            .OnComplete(OnCounted);
    }

    void OnCounted()
    {
        ShowValue(targetAmount);
        shownAmount = targetAmount;
        countTween = null;
    }

    void ShowValue(long value)
    {
        // the counter steps every frame; the text changes only when the number does
        if (value == lastShown || _txtCountPrize is null) return;
        lastShown = value;
        _txtCountPrize.Text = "+" + value.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy() => countTween?.Kill();
}
