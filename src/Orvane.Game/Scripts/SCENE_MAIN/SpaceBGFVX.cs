/*
 * Slides three sky layers towards a point picked by index from _skyPoints, and plays either of two
 * particle effects on request. The nearest layer moves the full distance, the far one half and the
 * background a fifth, which gives the depth. A layer or effect that is null is skipped.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tweening;

namespace Orvane.SCENE_MAIN;

/// <summary>
/// The solar system's sky: three layers that slide by different amounts for each place (parallax), and the warp
/// streaks played while browsing forward or back.
/// </summary>
public sealed class SpaceBGFVX : Script
{
    public ParticleSystem? _warpEffectForward;
    public ParticleSystem? _warpEffectBack;
    public Transform? _objSkyBackground;
    public Transform? _objFarSky;
    public Transform? _objNearestSky;
    public Vector2[] _skyPoints = [];
    /// <summary>
    /// Passed to the tweens as their duration, so a larger value slides more slowly.
    /// </summary>
    public float speedVFX = 1f;

    public void MoveToPoint(int index)
    {
        // An index without a point changes nothing, and a slide under way continues.
        if (index < 0 || index >= _skyPoints.Length) return;
        if (_objFarSky is not null) Tweens.Kill(_objFarSky);
        if (_objNearestSky is not null) Tweens.Kill(_objNearestSky);
        var p = _skyPoints[index];
        // The point (10, -20) sends this layer to (2, -4), the nearest to (10, -20) and the far
        // one to (5, -10).
        _objSkyBackground?.TweenLocalMove(new Vector3(p.X / 5, p.Y / 5, 0), speedVFX);
        _objNearestSky?.TweenLocalMove(new Vector3(p.X, p.Y, 0), speedVFX);
        _objFarSky?.TweenLocalMove(new Vector3(p.X * 0.5f, p.Y * 0.5f, 0), speedVFX);
    }

    public void MoveToPoint0() => MoveToPoint(0);
    public void MoveToPoint1() => MoveToPoint(1);
    public void MoveToPoint2() => MoveToPoint(2);
    public void MoveToPoint3() => MoveToPoint(3);
    public void MoveToPoint4() => MoveToPoint(4);
    public void MoveToPoint5() => MoveToPoint(5);
    public void MoveToPoint6() => MoveToPoint(6);
    public void MoveToPoint7() => MoveToPoint(7);

    public void PlayWarpForward() => _warpEffectForward?.Play();

    public void PlayWarpBack() => _warpEffectBack?.Play();
}
