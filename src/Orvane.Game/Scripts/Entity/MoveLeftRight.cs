using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;

namespace Orvane.Entity;

/// <summary>Comes in to a start point, then swings between a left and a right point without end.</summary>
public sealed class MoveLeftRight : Script
{
    public Vector3 startPlaceMoving;
    public Vector3 rightPlaceMoving;
    public Vector3 leftPlaceMoving;
    public float timeMovingOneSide = 2f;
    public float timetoAppear = 1f;

    Action? _toLeft, _toRight;

    protected override void OnStart() => Transform.TweenMove(startPlaceMoving, timetoAppear).OnComplete(_toLeft ??= MoveLeft);

    void MoveLeft() => Transform.TweenMove(leftPlaceMoving, timeMovingOneSide).OnComplete(_toRight ??= MoveRight);

    void MoveRight() => Transform.TweenMove(rightPlaceMoving, timeMovingOneSide).OnComplete(_toLeft ??= MoveLeft);

    protected override void OnDestroy() => Tweens.Kill(Transform);
}
