namespace Orvane.Entity.EnemyWeapons;

/// <summary>What every enemy weapon offers: single shots and its own repeating fire, plain and powered.</summary>
public interface IEnemyWeapon
{
    void Shoot();
    void ShootPower();
    void StartPowerShooting();
    void StopPowerShooting();
    void StartShooting();
    void StopShooting();
}
