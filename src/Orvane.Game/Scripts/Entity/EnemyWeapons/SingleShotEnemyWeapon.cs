using Orvane.AudioService.Scripts;
using Orvane.Engine;

namespace Orvane.Entity.EnemyWeapons;

/// <summary>One bullet from the weapon's own place per shot; guns and rifles differ only in their templates.</summary>
public abstract class SingleShotEnemyWeapon : EnemyWeapon
{
    public Template? _bullet;
    public float _timeReload = 0.5f;

    public override void Shoot()
    {
        PlaySfx(SfxType.enemyNormalShoot);
        var at = Transform.Position;
        Fire(_bullet, at.X, at.Y);
    }

    public override void ShootPower() => Shoot();
    public override void StartShooting() => RepeatShooting(_timeReload);
    public override void StopShooting() => CancelShooting();
    public override void StartPowerShooting() => RepeatPowerShooting(_timeReload);
    public override void StopPowerShooting() => CancelPowerShooting();
}
