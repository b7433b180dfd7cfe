using Orvane.Engine;
using Orvane.Entity.EnemyWeapons;
using Orvane.SCENE_FLY;

namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>
/// The first boss's weapons: plain bullet fire (attack 1), double bullet fire (attack 2) and two beams (attack 3).
/// </summary>
public sealed class B01WC : BossWeaponController
{
    public BulletSpawner? _bullet;
    public EnemyBeam? _enemyBeam1;
    public EnemyBeam? _enemyBeam2;

    public override void SetDamage(long damage) => _bullet?.SetDamage(damage);

    public override void Attack1On()
    {
        Log.Info("Boss 01: bullets on");
        _bullet?.StartShooting();
    }

    public override void StopAttack1()
    {
        Log.Info("Boss 01: bullets off");
        _bullet?.StopShooting();
    }

    public override void StartAttack2()
    {
        Log.Info("Boss 01: double bullets on");
        _bullet?.StartPowerShooting();
    }

    public override void StopAttack2()
    {
        Log.Info("Boss 01: double bullets off");
        _bullet?.StopPowerShooting();
    }

    public override void StartAttack3()
    {
        _enemyBeam1?.StartBeam();
        _enemyBeam2?.StartBeam();
    }

    public override void StopAttack3()
    {
        _enemyBeam1?.StopBeam();
        _enemyBeam2?.StopBeam();
    }

    public override void NextAttack() => Log.Info("Boss 01: next attack");
}
