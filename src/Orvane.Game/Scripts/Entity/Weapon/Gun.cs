namespace Orvane.Entity.Weapon;

/// <summary>The basic cannon: one bullet, then a long reload.</summary>
public sealed class Gun : BulletWeapon;
