using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Pooling;
using Orvane.Engine.Tweening;

namespace Orvane.Entity.EnemyWeapons;

/// <summary>
/// An enemy bullet: falls 10 units straight down in <see cref="_bulletSpeed"/> seconds and hurts the player's ship
/// on contact unless the ship dodges. Bullets come from a pool and go back to it when they land or hit.
/// </summary>
public sealed partial class EnemyBulletController : Script
{
    const float FallDistance = 10f;

    public float _bulletSpeed = 1.3f;
    public long damage;

    Action? _finish;

    /// <summary>A bullet of <paramref name="template"/> from its pool, launched from <paramref name="start"/>.</summary>
    public static EnemyBulletController Fire(Template template, long damage, Vector3 start)
    {
        var bullet = Pools.Spawn<EnemyBulletController>(template, start, Quaternion.Identity);
        bullet.Launch(damage, start);
        return bullet;
    }

    public void Launch(long value, Vector3 start)
    {
        damage = value;
        Tweens.Kill(Transform);
        Transform.Position = start;
        Transform.TweenMoveY(start.Y - FallDistance, _bulletSpeed).SetEase(Ease.Linear).OnComplete(_finish ??= Finish);
    }

    /// <summary>A roll of the uniform [0, 100] draw at or below the dodge figure lets the bullet through.</summary>
    public static bool Dodges(float roll, float dodge) => roll <= dodge;

    void Finish()
    {
        Tweens.Kill(Transform);
        Pools.Despawn(Object);
    }

    protected override void OnTriggerEnter(Collider2D other) => OnContact(other);

    partial void OnContact(Collider2D other);

    protected override void OnDisable() => Tweens.Kill(Transform);

    protected override void OnDestroy() => Tweens.Kill(Transform);
}
