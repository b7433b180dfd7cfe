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

    const double Epsilon = 1e-6;

    float _fromY, _toY;
    double _fallen;
    long _launchFrame;
    bool _falling;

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
        _fromY = start.Y;
        _toY = start.Y - FallDistance;
        _fallen = 0;
        _launchFrame = Time.FrameCount;
        _falling = true;
    }

    // Bullets fly all battle long, so the fall is stepped here instead of building a tween per shot; like a tween,
    // it starts moving on the frame after the launch.
    protected override void OnUpdate()
    {
        if (!_falling || Time.FrameCount == _launchFrame || Time.DeltaTime <= 0) return;
        _fallen += Time.DeltaTime;
        if (_bulletSpeed <= 0 || _fallen + Epsilon >= _bulletSpeed)
        {
            Transform.Position = Transform.Position with { Y = _toY };
            Finish();
            return;
        }
        var t = (float)Math.Clamp(_fallen / _bulletSpeed, 0, 1);
        Transform.Position = Transform.Position with { Y = t == 0f ? _fromY : _fromY + (_toY - _fromY) * t };
    }

    /// <summary>A roll of the uniform [0, 100] draw at or below the dodge figure lets the bullet through.</summary>
    public static bool Dodges(float roll, float dodge) => roll <= dodge;

    void Finish()
    {
        _falling = false;
        Tweens.Kill(Transform);
        Pools.Despawn(Object);
    }

    protected override void OnTriggerEnter(Collider2D other) => OnContact(other);

    partial void OnContact(Collider2D other);

    protected override void OnDisable()
    {
        _falling = false;
        Tweens.Kill(Transform);
    }

    protected override void OnDestroy() => Tweens.Kill(Transform);
}
