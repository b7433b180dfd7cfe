using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;

namespace Orvane.Entity;

/// <summary>Moves its object by a fixed offset over a fixed time, then removes it.</summary>
public sealed class MoveFall : Script
{
    public Vector3 offsetFinishPosition = new(2, -20, 0);
    public float fallingTime = 8f;

    protected override void OnStart() =>
        Transform.TweenMove(Transform.Position + offsetFinishPosition, fallingTime).OnComplete(() => Destroy(Object));

    protected override void OnDestroy() => Tweens.Kill(Transform);
}
