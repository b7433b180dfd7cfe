using System.Numerics;
using Orvane.Engine;
using Orvane.Entity.EnemyWeapons;

namespace Orvane.SCENE_FLY;

/// <summary>
/// A boss's bullet emitter: enemy bullets on command, one from its own place or a pair from its two side points,
/// singly or by its own repeating fire.
/// </summary>
public sealed class BulletSpawner : Script
{
    const string ShootMethod = nameof(Shoot);
    const string ShootPowerMethod = nameof(ShootPower);

    public Transform? SpawnPoint2;
    public Transform? SpawnPoint3;
    public Template? prefab_bullet;
    public float offsetX;
    public float offsetY;
    public float timeReload = 0.5f;
    public long bulletDamage;

    public void SetDamage(long damage) => bulletDamage = damage;

    public void Shoot() => FireFrom(Transform);

    public void ShootPower()
    {
        FireFrom(SpawnPoint2);
        FireFrom(SpawnPoint3);
    }

    public void StartShooting() => InvokeRepeating(ShootMethod, timeReload, timeReload);
    public void StopShooting() => CancelInvoke(ShootMethod);
    public void StartPowerShooting() => InvokeRepeating(ShootPowerMethod, timeReload, timeReload / 2f);
    public void StopPowerShooting() => CancelInvoke(ShootPowerMethod);

    void FireFrom(Transform? point)
    {
        if (point is null || prefab_bullet is null) return;
        var at = point.Position;
        EnemyBulletController.Fire(prefab_bullet, bulletDamage, new Vector3(at.X + offsetX, at.Y + offsetY, 0));
    }
}
