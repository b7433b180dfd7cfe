using Orvane.AudioService.Scripts;
using Orvane.Engine;

namespace Orvane.Entity.EnemyWeapons;

/// <summary>
/// Base of the weapons formation enemies carry. The enemy copies its damage in before each shot; the repeating
/// fire runs by timed calls of <c>Shoot</c> and <c>ShootPower</c>, which the battle itself never starts.
/// </summary>
public abstract class EnemyWeapon : Script, IEnemyWeapon, IEnemyWeaponSlot
{
    const string ShootMethod = nameof(Shoot);
    const string ShootPowerMethod = nameof(ShootPower);

    public long damage;

    public abstract void StopPowerShooting();
    public abstract void StartPowerShooting();
    public abstract void Shoot();
    public abstract void StopShooting();
    public abstract void ShootPower();
    public abstract void StartShooting();

    public long GetDamage() => damage;
    public void SetDamage(long value) => damage = value;

    /// <summary>Shoot every <paramref name="reload"/> seconds, the first after one reload.</summary>
    protected void RepeatShooting(float reload) => InvokeRepeating(ShootMethod, reload, reload);

    /// <summary>Powered shots twice as often, the first after one full reload.</summary>
    protected void RepeatPowerShooting(float reload) => InvokeRepeating(ShootPowerMethod, reload, reload / 2f);

    protected void CancelShooting() => CancelInvoke(ShootMethod);
    protected void CancelPowerShooting() => CancelInvoke(ShootPowerMethod);

    /// <summary>A bullet of <paramref name="bullet"/> launched from <paramref name="x"/>, <paramref name="y"/> with this weapon's damage.</summary>
    protected void Fire(Template? bullet, float x, float y)
    {
        if (bullet is null)
        {
            Log.Warning($"{GetType().Name} on '{Object.Name}' has no bullet");
            return;
        }
        EnemyBulletController.Fire(bullet, damage, new System.Numerics.Vector3(x, y, 0));
    }

    protected static void PlaySfx(SfxType sound)
    {
        if (Context.instance.Alive()) Context.instance.GetAudioService()?.PlaySfx(sound);
    }
}
