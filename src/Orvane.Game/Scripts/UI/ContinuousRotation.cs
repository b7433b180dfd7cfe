using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;

namespace UI;

/// <summary>Spins its object a full turn per <see cref="rotationDuration"/> while enabled; each loop carries on from the last.</summary>
public sealed class ContinuousRotation : Script
{
    public float rotationDuration = 1f;
    public bool rotateClockwise = true;

    protected override void OnEnable()
    {
        var z = Transform.LocalEulerAngles.Z + (rotateClockwise ? 360f : -360f);
        var euler = Transform.LocalEulerAngles with { Z = z };
        Transform.TweenLocalRotate(euler, rotationDuration, RotateMode.Beyond360)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
    }

    protected override void OnDisable() => Tweens.Kill(Transform);
}
