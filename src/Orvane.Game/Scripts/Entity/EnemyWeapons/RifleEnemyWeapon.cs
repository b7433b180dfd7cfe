namespace Orvane.Entity.EnemyWeapons;

/// <summary>A rifle: fires like the gun.</summary>
public sealed class RifleEnemyWeapon : SingleShotEnemyWeapon;
