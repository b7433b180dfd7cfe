using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tweening;

namespace Orvane.Entity;

/// <summary>
/// The blast of a destroyed enemy: a flash that swells and fades, with sparks. It comes from a pool, so every
/// spawn starts the show afresh.
/// </summary>
public sealed class EnemyExplosion : Script
{
    public SpriteRenderer? _flash;
    public SpriteRenderer? _glow;
    public ParticleSystem? _sparks;
    public float flashDuration = 0.45f;
    public float startScale = 0.35f;
    public float endScale = 1.5f;

    // Cosmetic turn per blast, kept off the game's rolls.
    const float TurnStep = 137.5f;
    float _turn;

    protected override void OnEnable()
    {
        _turn = (_turn + TurnStep) % 360f;
        Play(_flash, startScale, endScale, flashDuration, _turn);
        Play(_glow, startScale * 1.6f, endScale * 1.8f, flashDuration * 1.4f, -_turn);
        if (_sparks is not null)
        {
            _sparks.Clear();
            _sparks.Play();
        }
    }

    static void Play(SpriteRenderer? r, float from, float to, float duration, float turn)
    {
        if (r is null) return;
        var t = r.Transform;
        Tweens.Kill(t);
        Tweens.Kill(r);
        t.LocalScale = new Vector3(from);
        t.LocalEulerAngles = new Vector3(0, 0, turn);
        r.Color = r.Color.WithAlpha(1f);
        t.TweenScale(to, duration).SetEase(Ease.OutCubic);
        r.TweenFade(0f, duration).SetEase(Ease.InQuad);
    }
}
