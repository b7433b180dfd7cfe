using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.EndMission.Scripts;

/// <summary>One of the three stars of an end-of-voyage popup: hidden, then shown earned or not with a pulse.</summary>
public sealed class EndMissionStarElement : Script
{
    static readonly Color UnearnedText = new(0.02f, 0.28f, 0.5f, 1f);
    static readonly Vector3 PulseScale = new(1.4f, 1.4f, 0f);
    const float PulseSeconds = 0.4f;

    public Image? _imgBGStar;
    public Image? _imgActiveStar;
    public Label? _txt;

    public void Hide()
    {
        _txt?.Color = _txt.Color.WithAlpha(0);
        _imgBGStar?.Color = _imgBGStar.Color.WithAlpha(0);
        _imgActiveStar?.Color = _imgActiveStar.Color.WithAlpha(0);
    }

    public void Show(bool earned)
    {
        if (earned)
        {
            _txt?.Color = Color.White;
            _imgActiveStar?.Color = Color.White;
        }
        else
        {
            _txt?.Color = UnearnedText;
            _imgBGStar?.Color = Color.White;
        }
        Pulse();
    }

    public void Pulse()
    {
        if (_imgBGStar is not null) PopUpMotion.PulseOnce(_imgBGStar.Transform, PulseScale, PulseSeconds);
        if (_txt is not null) PopUpMotion.PulseOnce(_txt.Transform, PulseScale, PulseSeconds);
    }

    protected override void OnDestroy()
    {
        if (_imgBGStar is not null) Tweens.Kill(_imgBGStar.Transform);
        if (_txt is not null) Tweens.Kill(_txt.Transform);
    }
}
