using Orvane.Engine;

namespace Orvane.Entity.Weapon;

/// <summary>
/// A gun of the ship. Its figures come from the weapon selector; every popup that stops the flight stops the fire
/// and the fire resumes with the flight.
/// </summary>
public abstract class Weapon : Script
{
    public Template? _bullet;
    public string weaponName = "";
    public int damage;
    public float range;
    public float reload;
    public float betweenShoot;

    event Action? statsChanged;

    public void AddStatsChangedListener(Action listener) => statsChanged += listener;
    public void RemoveStatsChangedListener(Action listener) => statsChanged -= listener;

    public void SetStats(int damageValue, float rangeValue, float reloadValue, float betweenShootValue)
    {
        damage = damageValue;
        range = rangeValue;
        reload = reloadValue;
        betweenShoot = betweenShootValue;
        statsChanged?.Invoke();
    }

    public abstract void StartShooting();
    public abstract void StopShooting();

    protected override void OnStart()
    {
        Messenger.AddListener(MessengerKey.StopFly, StopShooting);
        Messenger.AddListener(MessengerKey.StartFly, StartShooting);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(MessengerKey.StopFly, StopShooting);
        Messenger.RemoveListener(MessengerKey.StartFly, StartShooting);
    }
}
