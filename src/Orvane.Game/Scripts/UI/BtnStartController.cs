using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace UI;

/// <summary>The planet map's start button: the chosen activity's icon and name, with a short pulse when it changes.</summary>
public sealed class BtnStartController : Script
{
    public Image _icon = null!;
    public Label _txt = null!;

    static readonly Vector3 PulseScale = new(1.1f, 1.1f, 1.1f);

    public void SetIcon(Sprite? sprite) => _icon.Sprite = sprite;
    public void SetText(string text) => _txt.Text = text;

    public void StopPulse() => Tweens.Kill(Transform);

    public void Pulse()
    {
        StopPulse();
        Tweens.Sequence()
            .Append(Transform.TweenScale(PulseScale, 0.2f).SetEase(Ease.OutBack))
            .Append(Transform.TweenScale(Vector3.One, 0.3f).SetEase(Ease.OutBack))
            .SetTarget(Transform);
    }
}
