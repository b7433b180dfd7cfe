using System.Collections;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.Entity.EnemyWeapons;

namespace Orvane.Entity.Weapon;

/// <summary>
/// Fires a burst of <see cref="_cartridgeClipCount"/> bullets per shot, one muzzle after the other, with a pause after
/// each bullet. A shot asked for while a burst runs is dropped.
/// </summary>
public sealed class EnemyMinigun : EnemyWeapon
{
    public Template? _bullet;
    public List<Transform> _gunStartPoint = [];
    public bool _randomShootPlace;
    public int _cartridgeClipCount;
    public float _timeReload = 0.5f;
    public float _timeShootingDelay = 0.5f;
    public int shotCount;
    public Wait? waitReload;
    public Wait? waitShootingDelay;
    public RoutineHandle? burstRoutine;

    /// <summary>True while a burst is being fired.</summary>
    public bool IsBursting => burstRoutine is { IsRunning: true };

    protected override void OnStart()
    {
        waitReload = Wait.Seconds(_timeReload);
        waitShootingDelay = Wait.Seconds(_timeShootingDelay);
    }

    public int GetGunPointIndex() => shotCount % _gunStartPoint.Count;

    public override void Shoot()
    {
        if (burstRoutine is not null) return;
        if (_gunStartPoint.Count == 0)
        {
            Log.Warning($"Minigun on '{Object.Name}' has no muzzle");
            return;
        }
        burstRoutine = StartRoutine(MakeBurstRoutine());
        // A routine that could not start (inactive object) leaves the minigun idle.
        if (!burstRoutine.IsRunning) burstRoutine = null;
    }

    IEnumerator MakeBurstRoutine()
    {
        shotCount = 0;
        while (shotCount < _cartridgeClipCount)
        {
            var muzzle = _gunStartPoint[GetGunPointIndex()].Position;
            Fire(_bullet, muzzle.X, muzzle.Y);
            shotCount++;
            PlaySfx(SfxType.enemyMinigunShoot);
            yield return waitShootingDelay ??= Wait.Seconds(_timeShootingDelay);
        }
        burstRoutine = null;
    }

    protected override void OnDisable()
    {
        // Routines end with the object's deactivation; the next shot may start afresh.
        burstRoutine = null;
    }

    public override void ShootPower() => Shoot();
    public override void StartShooting() => RepeatShooting(_timeReload);
    public override void StopShooting() => CancelShooting();
    public override void StartPowerShooting() => RepeatPowerShooting(_timeReload);
    public override void StopPowerShooting() => CancelPowerShooting();
}
