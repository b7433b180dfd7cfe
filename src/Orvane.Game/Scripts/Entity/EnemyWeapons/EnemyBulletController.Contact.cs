/*
 * Settles what a falling bullet's trigger contact does: ignore it, let the ship dodge, or deal
 * damage and return the bullet to its pool.
 */
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.PlayerPopUpPerks.Scripts;

namespace Orvane.Entity.EnemyWeapons;

public sealed partial class EnemyBulletController
{
    partial void OnContact(Collider2D other)
    {
        if (!other.CompareTag(BattleTags.PlayerShip)) return;
        // With dodge at 25, a roll of 25 dodges and 25.1 hits.
        if (Dodges(Rand.Range(0f, 100f), BattleBonusStats.dodge))
        {
            // The bullet flies on; this contact will not come again.
            Log.Info("Enemy bullet dodged");
            return;
        }
        // Without a PlayerController found, no damage lands, yet the bullet is still spent.
        other.GetComponentInParent<PlayerController>()?.TakeDamage(damage);
        Finish();
    }
}
