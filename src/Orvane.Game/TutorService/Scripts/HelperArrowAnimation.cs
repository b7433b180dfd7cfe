using Orvane.Engine;
using Orvane.Engine.Tweening;

namespace Orvane.TutorService.Scripts;

/// <summary>Bobs the hint's arrow up and down for as long as it lives.</summary>
public sealed class HelperArrowAnimation : Script
{
    public float tDuration = 0.5f;
    public float yPos = 30f;

    protected override void OnStart()
    {
        var y = Transform.LocalPosition.Y;
        Transform.TweenLocalMoveY(y + yPos, tDuration).SetEase(Ease.OutCubic).SetLoops(-1, LoopType.Yoyo);
    }
}
