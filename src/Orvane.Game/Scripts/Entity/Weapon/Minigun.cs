namespace Orvane.Entity.Weapon;

/// <summary>The rapid-fire gun: short waits, weaker bullets.</summary>
public sealed class Minigun : BulletWeapon;
