using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;

namespace UI;

/// <summary>Sweeps an effect's object round to z = 259° over and over, each sweep from where it started.</summary>
public sealed class RotatorVFX : Script
{
    public const float EndAngle = 259f;

    public Transform? _objTransform;
    public float rotateSpeed = 1f;

    protected override void OnStart() => StartRotation();

    public void StartRotation()
    {
        if (_objTransform is null) return;
        _objTransform.TweenRotate(new Vector3(0, 0, EndAngle), rotateSpeed, RotateMode.Beyond360)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDestroy()
    {
        if (_objTransform is not null) Tweens.Kill(_objTransform);
    }
}
