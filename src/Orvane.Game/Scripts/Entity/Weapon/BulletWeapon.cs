using System.Collections;
using System.Numerics;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Pooling;
using Orvane.Engine.Scheduling;

namespace Orvane.Entity.Weapon;

/// <summary>
/// A weapon that fires pooled bullets in a loop: wait the time between shots, fire, wait the reload. Each start
/// begins the loop from its first wait.
/// </summary>
public abstract class BulletWeapon : Weapon
{
    /// <summary>Seconds a bullet lives before it goes back to the pool.</summary>
    public const float BulletLife = 3f;

    Wait waitBetweenShoot = Wait.Seconds(0.2f);
    Wait waitReload = Wait.Seconds(0.5f);
    RoutineHandle? shootingRoutine;

    protected override void OnCreate() => AddStatsChangedListener(OnStatsChanged);

    void OnStatsChanged()
    {
        StopShooting();
        waitBetweenShoot = Wait.Seconds(betweenShoot);
        waitReload = Wait.Seconds(reload);
    }

    public override void StartShooting() => RestartShooting();

    void RestartShooting()
    {
        StopShooting();
        shootingRoutine = StartRoutine(Shooting());
    }

    public override void StopShooting()
    {
        if (shootingRoutine is not null) StopRoutine(shootingRoutine);
        shootingRoutine = null;
    }

    IEnumerator Shooting()
    {
        while (true)
        {
            yield return waitBetweenShoot;
            Shoot();
            yield return waitReload;
        }
    }

    /// <summary>One bullet from the weapon's muzzle, back in the pool after its life unless it hits first.</summary>
    public void Shoot()
    {
        if (_bullet is null) return;
        var p = Transform.Position;
        var bullet = Pools.Spawn(_bullet, new Vector3(p.X, p.Y, 0), Quaternion.Identity);
        Pools.Despawn(bullet, BulletLife);
        if (Context.instance.Alive()) Context.instance.GetAudioService()?.PlaySfx(SfxType.shootPlayer1);
    }
}
