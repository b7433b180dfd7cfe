using Orvane.Engine;

namespace Orvane.Entity.Weapon;

/// <summary>Switches on the one weapon that matches the equipped weapon item; any other item leaves the ship unarmed.</summary>
public sealed class WeaponController : Script
{
    public Weapon? _gun;
    public Weapon? _laser;
    public Weapon? _minigun;

    /// <summary>The weapon switched on for each weapon item, with its figures.</summary>
    static readonly IReadOnlyList<(InventoryItemName item, WeaponKind kind, int damage, float range, float reload, float betweenShoot)> Kinds =
    [
        (InventoryItemName.equipmenWeapon1, WeaponKind.Gun, 10, 10, 0.35f, 0.2f),
        (InventoryItemName.equipmenWeapon2, WeaponKind.Minigun, 6, 10, 0.1f, 0.1f),
        (InventoryItemName.equipmenWeapon3, WeaponKind.Laser, 2, 10, 1.0f, 1.0f),
    ];

    enum WeaponKind { Gun, Minigun, Laser }

    /// <summary>The weapon switched on by the last <see cref="EquipWeapon"/>, or null.</summary>
    public Weapon? Active { get; private set; }

    public void EquipWeapon()
    {
        var item = Context.equipment?.GetEquippedItem(InventoryItemSubType.EquipmentWeapon) ?? InventoryItemName.none;
        foreach (var (kindItem, kind, damage, range, reload, betweenShoot) in Kinds)
        {
            if (kindItem != item) continue;
            var weapon = kind switch { WeaponKind.Gun => _gun, WeaponKind.Minigun => _minigun, _ => _laser };
            if (weapon is null) return;
            weapon.Object.SetActive(true);
            weapon.SetStats(damage, range, reload, betweenShoot);
            weapon.StartShooting();
            Active = weapon;
            return;
        }
    }
}
