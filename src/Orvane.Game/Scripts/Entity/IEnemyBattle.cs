using System.Numerics;
using Orvane.Engine.Physics2D;

namespace Orvane.Entity;

/// <summary>
/// The rest of the battle as the spawner, the enemies and the pickups see it: the voyage flow's round count and
/// display, the player's ship and the hit rule of its shots. The voyage controller is it in the battle scene.
/// </summary>
public interface IEnemyBattle
{
    /// <summary>Enemies still to leave the running round.</summary>
    int LeftEnemy { get; }
    void SetEnemiesLeft(int count);
    /// <summary>One enemy has left the round (shot, rammed or crossed the field).</summary>
    void OnEnemyRemoved();
    /// <summary>A formation enemy the voyage flow may pick to fire and to dive.</summary>
    void AddFormationEnemy(Enemy enemy);
    void ShowRoundProgress();
    void InitRoundProgress(float value);
    void SetRoundProgress(float value);
    /// <summary>The two repeating enemy actions of a formation round: the fast one, then the slow one.</summary>
    void StartEnemyTimers();
    /// <summary>A crash pickup reached the ship.</summary>
    void OnDebrisCollected();

    bool IsPlayerShip(Collider2D collider);
    bool IsPlayerShot(Collider2D collider);
    /// <summary>Where a diving enemy heads; false while there is no ship.</summary>
    bool TryGetShipPosition(out Vector3 position);
    /// <summary>An enemy rammed the ship whose collider it touched.</summary>
    void RamShip(Collider2D ship, long damage);
    /// <summary>The damage of one hit of the player's shots, critical roll included.</summary>
    long RollShotDamage();
}
