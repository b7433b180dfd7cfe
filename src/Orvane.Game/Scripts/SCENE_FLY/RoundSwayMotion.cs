/*
 * Ties an endless sideways tween to the voyage's round events. OnStart stores the rest position
 * and subscribes; a starting round begins the sway, and a stopping round ends it and restores that
 * position. OnDestroy drops both the subscriptions and the tween.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;

namespace Orvane.SCENE_FLY;

/// <summary>Sways its object sideways while a round runs and puts it back when the round stops.</summary>
public sealed class RoundSwayMotion : Script
{
    const float SwayX = 0.5f;
    const float SwaySeconds = 2f;

    public Vector3 startLocalPosition;
    public VoyageController? voyageController;

    protected override void OnStart()
    {
        startLocalPosition = Transform.LocalPosition;
        voyageController = VoyageController.instance;
        if (voyageController is null) return;
        voyageController.OnStartRound += StartSway;
        voyageController.OnStopRound += StopSway;
    }

    public void StartSway() =>
        Transform.TweenMoveX(SwayX, SwaySeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).LinkTo(Object);

    public void StopSway()
    {
        // With -1 loops the tween never ends by itself, and left running it would move the object
        // off the restored position.
        Tweens.Kill(Transform);
        Transform.LocalPosition = startLocalPosition;
    }

    protected override void OnDestroy()
    {
        if (voyageController.Alive())
        {
            voyageController.OnStartRound -= StartSway;
            voyageController.OnStopRound -= StopSway;
        }
        Tweens.Kill(Transform);
    }
}
