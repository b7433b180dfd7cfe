using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Pooling;
using Orvane.Entity;
using Orvane.Entity.Weapon;
using Orvane.PlayerPopUpPerks.Scripts;

namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>
/// A boss's shield: its own hit points, taken by the player's shots; at 0 it breaks (no more hits) and comes back
/// full after <see cref="_shieldRegenTime"/> seconds.
/// </summary>
public sealed class EnemyShieldController : Script
{
    const string ActivateMethod = nameof(ActivateShield);

    public EnemyShieldView? _enemyShieldView;
    public CircleCollider2D? _circleCollider2D;
    public float _shieldMaxHP;
    public float _shieldRegenTime;
    public Template? _objHit;
    public double shieldHp;

    /// <summary>True while the shield takes hits.</summary>
    public bool IsUp => _circleCollider2D is { Enabled: true };

    public void ActivateShield()
    {
        shieldHp = _shieldMaxHP;
        if (_circleCollider2D is not null) _circleCollider2D.Enabled = true;
        _enemyShieldView?.Show();
    }

    public void BreakShield()
    {
        if (_circleCollider2D is not null) _circleCollider2D.Enabled = false;
        _enemyShieldView?.Hide();
        Invoke(ActivateMethod, _shieldRegenTime);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        // Contacts of one step may still arrive after the break; a broken shield takes none of them.
        if (!IsUp || !other.CompareTag(BattleTags.PlayerBullet)) return;
        TakeHit(HitRule.Roll(), other.Transform.Position);
    }

    /// <summary>One hit of the player's shots at <paramref name="at"/>; a broken shield ignores it.</summary>
    public void TakeHit(ShotHit hit, Vector3 at)
    {
        if (!IsUp) return;
        if (_objHit is not null) Pools.Spawn(_objHit, at, Quaternion.Identity);
        if (hit.Critical) Log.Warning($"Shield takes a critical hit of {hit.Damage} (critical chance {CriticalChance()})");
        shieldHp -= hit.Damage;
        if (shieldHp <= 0) BreakShield();
    }

    static float CriticalChance() =>
        BattleBonusStats.critical_chance + (Context.instance.Alive() ? Context.instance.GetCriticalChance() : 0);

    protected override void OnDestroy()
    {
        BreakShield();
        // A boss shot down while its shield is broken must not raise it again.
        CancelInvoke(ActivateMethod);
    }
}
