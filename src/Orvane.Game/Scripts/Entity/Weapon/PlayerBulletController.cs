using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Pooling;
using Orvane.Engine.Tweening;
using Orvane.PlayerPopUpPerks.Scripts;

namespace Orvane.Entity.Weapon;

/// <summary>
/// A pooled bullet of the ship: flies 10 units up in <see cref="bulletSpeed"/> seconds and goes back to the pool
/// on its first hit, unless the bullets pierce armour. The target applies the damage itself.
/// </summary>
public sealed class PlayerBulletController : Script
{
    /// <summary>How far a bullet flies in <see cref="bulletSpeed"/> seconds.</summary>
    public const float FlightLength = 10f;

    public float bulletSpeed = 2;

    protected override void OnEnable()
    {
        Tweens.Kill(Transform);
        Transform.TweenMoveY(Transform.Position.Y + FlightLength, bulletSpeed).SetEase(Ease.Linear);
    }

    protected override void OnDisable() => Tweens.Kill(Transform);

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!other.CompareTag(BattleTags.Enemy) && !other.CompareTag(BattleTags.SecondTarget)) return;
        if (!BattleBonusStats.isArmorPiercingBullet) Pools.Despawn(Object);
    }
}
