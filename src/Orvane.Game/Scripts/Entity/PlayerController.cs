using Orvane.Engine;
using Orvane.Entity.Weapon;

namespace Orvane.Entity;

/// <summary>
/// The player's ship in a battle: its hit points, regeneration and cargo figures, the damage it takes and its
/// destruction. Steering lives in <see cref="MoveToTouch"/>, the guns in <see cref="WeaponController"/>.
/// </summary>
public sealed class PlayerController : Script
{
    /// <summary>Damage a ram by an enemy or an asteroid deals.</summary>
    public const long RamDamage = 100;

    /// <summary>Experience the defeat popup shows for a lost voyage.</summary>
    public const long DefeatExperience = 10;

    const string RegenMethod = nameof(RefreshHPRegen);
    const float RegenFirst = 0.5f;
    const float RegenPeriod = 1f;

    public InventoryItemName _ship;
    public WeaponController? _weaponController;
    public long maxHp;
    public long currentHp;
    public long regenPerTick;
    public long cargoCapacity;
    public long cargo;
    public bool regenEnabled = true;

    /// <summary>True from the hit that brings the ship to 0 HP until it is revived.</summary>
    public bool isDestroyed { get; private set; }

    /// <summary>Raised once when a hit destroys the ship (after the defeat popup has been asked for).</summary>
    public event Action? OnShipDestroyed;

    public InventoryItemName GetShip() => _ship;

    public void SetStats(long maxHpValue, long cargoCapacityValue, long cargoValue, long hpPerTick)
    {
        maxHp = maxHpValue;
        currentHp = maxHpValue;
        cargoCapacity = cargoCapacityValue;
        cargo = cargoValue;
        regenPerTick = hpPerTick;
    }

    public long GetMaxHp() => maxHp;
    public long GetCurrentHp() => currentHp;
    public long GetCargoCapacity() => cargoCapacity;
    public long GetCargo() => cargo;
    public void SetCurrentHp(long value) => currentHp = value;
    public void SetMaxHp(long value) => maxHp = value;
    public bool IsFullHp() => currentHp == maxHp;

    /// <summary>The hub's damage figure, which every shot of the ship deals before critical hits.</summary>
    public long GetDamage() => Context.instance.Alive() ? Context.instance.GetDamage() : 0;

    protected override void OnStart()
    {
        Messenger.AddListener(MessengerKey.StopFly, OnStopFly);
        Messenger.AddListener(MessengerKey.StartFly, OnStartFly);
        _weaponController?.EquipWeapon();
        StartRegen();
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(MessengerKey.StopFly, OnStopFly);
        Messenger.RemoveListener(MessengerKey.StartFly, OnStartFly);
    }

    /// <summary>
    /// A hit on the ship. Between rounds it is ignored. Until the player has opened the hangar the ship cannot
    /// die: every hit takes exactly 1 HP and leaves at least 1.
    /// </summary>
    public void TakeDamage(long amount)
    {
        if (VoyageLink.Invulnerable)
        {
            Log.Info($"Ship is invulnerable between rounds; a hit of {amount} is ignored");
            return;
        }
        if (CanDie())
        {
            currentHp -= amount;
            if (currentHp <= 0)
            {
                currentHp = 0;
                Destroyed();
            }
        }
        else
        {
            currentHp = Math.Max(currentHp - 1, 1);
        }
        VoyageLink.SetHpValue(currentHp);
    }

    static bool CanDie() =>
        Context.instance.Alive() && Context.instance.ExtensionService.Get(ExtensionType.OpenedHangar);

    void Destroyed()
    {
        // every further hit on a wrecked ship asks again; the popup service keeps the one popup it opened
        if (Context.instance.Alive()) Context.instance.PopUpService.ShowLoseMissionPopUp(DefeatExperience);
        CancelInvoke(RegenMethod);
        if (isDestroyed) return;
        isDestroyed = true;
        OnShipDestroyed?.Invoke();
    }

    public void StartRegen() => InvokeRepeating(RegenMethod, RegenFirst, RegenPeriod);

    /// <summary>One regeneration tick: only while the flight runs, the ship is damaged and the ship regenerates at all.</summary>
    public void RefreshHPRegen()
    {
        if (!regenEnabled || currentHp >= maxHp || regenPerTick <= 0) return;
        currentHp = Math.Min(maxHp, currentHp + regenPerTick);
        VoyageLink.SetHpValue(currentHp);
    }

    /// <summary>Back to half the maximum HP plus the bonus; the regeneration stays stopped for the rest of the voyage.</summary>
    public void Revive(int bonus)
    {
        currentHp = (long)(maxHp * 0.5f) + bonus;
        isDestroyed = currentHp <= 0;
        VoyageLink.SetHpValue(currentHp);
    }

    /// <summary>Grows the maximum and the current HP alike; the caller redraws the HP counter.</summary>
    public void AddMaxHp(long amount)
    {
        maxHp += amount;
        currentHp += amount;
    }

    public void OnStopFly() => regenEnabled = false;

    public void OnStartFly() => regenEnabled = true;
}
