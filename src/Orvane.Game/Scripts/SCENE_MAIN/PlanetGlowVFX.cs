/*
 * Runs two endless back-and-forth tweens, one on the sprite's colour and one on the transform's
 * scale. OnStart needs a SpriteRenderer on the same object; without one neither tween begins.
 * Since the loops have no end of their own, OnDestroy stops them through the same two targets.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tweening;

namespace Orvane.SCENE_MAIN;

/// <summary>A planet's halo that breathes for ever: its colour and size swing back and forth.</summary>
public sealed class PlanetGlowVFX : Script
{
    public float repeatTime = 2f;
    public Ease easeType = Ease.InOutSine;
    public Color startColor = Color.White;
    public Color endColor = Color.White.WithAlpha(0.5f);
    public Vector3 endScale = new(1.1f, 1.1f, 1f);
    public Vector3 startScale = Vector3.One;
    public float speedScale = 2f;
    SpriteRenderer? _renderer;

    protected override void OnStart()
    {
        _renderer = GetComponent<SpriteRenderer>();
        if (_renderer is null) return;
        Tweens.Kill(_renderer);
        Tweens.Kill(Transform);
        _renderer.Color = startColor;
        // One repeatTime covers one direction, so 2 means 4 seconds there and back.
        _renderer.TweenColor(endColor, repeatTime).SetEase(easeType).SetLoops(-1, LoopType.Yoyo);
        Transform.TweenScale(endScale, speedScale).SetEase(easeType).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDestroy()
    {
        if (_renderer is not null) Tweens.Kill(_renderer);
        Tweens.Kill(Transform);
    }
}
