namespace Orvane.Entity.EnemyWeapons;

/// <summary>A single-barrel gun.</summary>
public sealed class GunEnemyWeapon : SingleShotEnemyWeapon;
