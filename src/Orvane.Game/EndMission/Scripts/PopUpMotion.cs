using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;

namespace Orvane.EndMission.Scripts;

/// <summary>The small moves the end-of-voyage popups share.</summary>
public static class PopUpMotion
{
    /// <summary>Scales out to <paramref name="scale"/> and back once.</summary>
    public static Tween PulseOnce(Transform t, Vector3 scale, float seconds) =>
        t.TweenScale(scale, seconds).SetLoops(2, LoopType.Yoyo);

    /// <summary>Swells to <paramref name="scale"/>, then settles at its normal size.</summary>
    public static Tween PopIn(Transform t, Vector3 scale, float seconds) =>
        Tweens.Sequence()
            .Append(t.TweenScale(scale, seconds))
            .Append(t.TweenScale(Vector3.One, seconds))
            .SetTarget(t)
            .LinkTo(t.Object);

    /// <summary>Sends the two halves of a popup off screen, up and down.</summary>
    public static void SlideAway(Transform top, Transform bottom, float seconds)
    {
        top.TweenMoveY(4000f, seconds);
        bottom.TweenMoveY(-4000f, seconds);
    }
}
