/*
 * Runs a pickup's life on two separate tweens, a looping pulse on the icon and a fall on the
 * object itself. Contact with the player's ship stops both, grows the icon, reports the collection
 * to the battle and then shrinks the icon away. A pickup that completes its fall untouched goes
 * without a report. Both routes end in Vanish, which destroys the object.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Tweening;
using Orvane.Entity;

namespace Orvane.SCENE_FLY;

/// <summary>The pickup a destroyed enemy may drop: it pulses while it falls, and the ship collects it once.</summary>
public sealed class CrashDebris : Script
{
    const float CollectDuration = 0.2f;
    static readonly Vector3 CollectGrowth = new(0.15f, 0.15f, 0);

    public Transform? _ico;
    public float fallDuration = 12f;
    public float fallTargetY = -8f;
    public Vector3 pulseDelta = new(0.05f, 0.05f, 0);
    public float pulseDuration = 1f;
    public BoxCollider2D? _collider;
    /// <summary>Where the collection is reported; set by the spawner.</summary>
    public IEnemyBattle? battle;

    protected override void OnStart()
    {
        StartPulse();
        StartFall();
    }

    void StartPulse()
    {
        if (_ico is null) return;
        _ico.TweenScale(_ico.LocalScale + pulseDelta, pulseDuration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    void StartFall() => Transform.TweenMoveY(fallTargetY, fallDuration).SetEase(Ease.InSine).OnComplete(Vanish);

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (battle is null || !battle.IsPlayerShip(other) || _collider is null || !_collider.Enabled) return;
        // The disabled collider doubles as the "already taken" mark: the guard above rejects later
        // contacts, so one pickup is reported once.
        _collider.Enabled = false;
        // Left running, the fall could complete and call Vanish before Collect reports the pickup,
        // and the pulse would compete with the growth for the icon's scale.
        KillTweens();
        PlayCollectGrow();
    }

    void PlayCollectGrow()
    {
        if (_ico is null)
        {
            Collect();
            return;
        }
        _ico.TweenScale(_ico.LocalScale + CollectGrowth, CollectDuration).OnComplete(Collect);
    }

    void Collect()
    {
        battle?.OnDebrisCollected();
        KillTweens();
        if (_ico is null)
        {
            Vanish();
            return;
        }
        _ico.TweenScale(Vector3.Zero, CollectDuration).OnComplete(Vanish);
    }

    void Vanish()
    {
        KillTweens();
        Destroy(Object);
    }

    void KillTweens()
    {
        if (_ico is not null) Tweens.Kill(_ico);
        Tweens.Kill(Transform);
    }

    protected override void OnDestroy() => KillTweens();
}
