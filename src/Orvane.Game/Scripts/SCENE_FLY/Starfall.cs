/*
 * Launch flies the object once in a straight line between two randomised heights, then has it
 * destroyed, so an instance serves a single fall.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tweening;

namespace Orvane.SCENE_FLY;

/// <summary>One shooting star: a trail from a random height on one side to a random height on the other.</summary>
public sealed class Starfall : Script
{
    public TrailRenderer? _trailRender;
    public Vector3 _startFallen;
    public Vector3 _finishFallen;
    public float speedFallen = 1f;

    public void Launch()
    {
        if (_trailRender is not null)
        {
            // Emission stays off during the jump to the start, so the trail draws no streak
            // towards it.
            _trailRender.Emitting = false;
            _trailRender.Clear();
        }
        Tweens.Kill(Transform);
        Transform.LocalPosition = new Vector3(_startFallen.X, _startFallen.Y + Rand.Range(2f, 7f), 0);
        if (_trailRender is not null) _trailRender.Emitting = true;
        var end = new Vector3(_finishFallen.X, _finishFallen.Y + Rand.Range(-2f, 2f), 0);
        Transform.TweenLocalMove(end, speedFallen).SetEase(Ease.Linear);
        // speedFallen is a duration: at 1 the move takes 1 s and the object goes at 1.1 s, after
        // the tween has ended.
        Destroy(Object, speedFallen + 0.1f);
    }

    protected override void OnDestroy() => Tweens.Kill(Transform);
}
