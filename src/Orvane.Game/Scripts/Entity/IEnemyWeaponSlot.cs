namespace Orvane.Entity;

/// <summary>
/// What an enemy needs of the weapon it carries: the damage of its shots and one shot on command. The enemy
/// weapons implement it; an enemy without one does not fire.
/// </summary>
public interface IEnemyWeaponSlot
{
    void SetDamage(long damage);
    void Shoot();
}
