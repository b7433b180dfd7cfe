/*
 * Scrolls its object by chaining tweens: OnStart moves it down from where it was placed, and each
 * completion calls Restart, which starts the next pass from the origin.
 */
using Orvane.Engine;
using Orvane.Engine.Tweening;

namespace Orvane.SCENE_FLY;

/// <summary>The endless starfield: scrolls down by <see cref="offsetY"/> in <see cref="refreshTime"/>, jumps back, again.</summary>
public sealed class BackgroundController : Script
{
    public float offsetY = 5;
    public float refreshTime = 5;

    Action? _restart;

    protected override void OnStart()
    {
        _restart = Restart;
        Transform.TweenMoveY(Transform.Position.Y - offsetY, refreshTime).SetEase(Ease.Flash).LinkTo(Object).OnComplete(_restart);
    }

    void Restart()
    {
        Transform.Position = System.Numerics.Vector3.Zero;
        // The pass starts at Y 0, so the target is plain -offsetY: with the default 5, from 0 to
        // -5.
        Transform.TweenMoveY(-offsetY, refreshTime).SetEase(Ease.Flash).LinkTo(Object).OnComplete(_restart);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(Transform);
        Tweens.Kill(Object);
    }
}
