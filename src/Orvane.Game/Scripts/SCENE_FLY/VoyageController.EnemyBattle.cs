/*
 * Gives enemies, pickups and the spawner one interface to the round's enemy list, its timers and
 * the ship, on top of the controller's shared state.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Entity;
using Orvane.Entity.Weapon;

namespace Orvane.SCENE_FLY;

// The round and the ship as the spawner, the enemies and the pickups see them.
public sealed partial class VoyageController : IEnemyBattle
{
    /// <summary>
    /// A static field cannot implement an interface member, so this property forwards to it.
    /// </summary>
    int IEnemyBattle.LeftEnemy => LeftEnemy;

    public void AddFormationEnemy(Enemy enemy) => enemies.Add(enemy);

    public void StartEnemyTimers()
    {
        StartFastEnemyTimer();
        StartSlowEnemyTimer();
    }

    /// <summary>
    /// Adds no cargo: OnCargoChanged only redraws the counter, and only while cargo is below
    /// capacity.
    /// </summary>
    public void OnDebrisCollected() => OnCargoChanged(InventoryItemName.commodityChips, 1);

    public bool IsPlayerShip(Collider2D collider) => collider.Object.CompareTag(BattleTags.PlayerShip);

    public bool IsPlayerShot(Collider2D collider) => collider.Object.CompareTag(BattleTags.PlayerBullet);

    /// <summary>
    /// On false the position is merely the default zero vector, not a place to aim at.
    /// </summary>
    public bool TryGetShipPosition(out Vector3 position)
    {
        if (playerController.Alive() && !playerController.IsDestroying)
        {
            position = playerController.Transform.Position;
            return true;
        }
        position = default;
        return false;
    }

    public void RamShip(Collider2D ship, long damage) => ship.Object.GetComponentInParent<PlayerController>()?.TakeDamage(damage);

    public long RollShotDamage() => HitRule.Roll().Damage;
}
