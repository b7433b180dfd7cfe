using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;

namespace UI;

/// <summary>Turns a decoration clockwise about the world z axis, one turn per <see cref="rotationDuration"/>, for ever.</summary>
public sealed class EndlessRotation : Script
{
    public float rotationDuration = 5f;

    protected override void OnStart() => Turn();

    void Turn()
    {
        if (!IsAlive) return;
        Transform.TweenRotate(new Vector3(0, 0, -360), rotationDuration, RotateMode.WorldAxisAdd)
            .SetEase(Ease.Linear).OnComplete(Turn);
    }

    protected override void OnDestroy() => Tweens.Kill(Transform);
}
