namespace Orvane.Entity;

/// <summary>Tags by which battle objects recognise each other in trigger contacts.</summary>
public static class BattleTags
{
    public const string PlayerShip = "PlayerShip";
    public const string PlayerBullet = "PlayerBullet";
    public const string Enemy = "Enemy";
    /// <summary>Targets that are not enemies but stop bullets (a boss's shield).</summary>
    public const string SecondTarget = "EnemyShield";
}

/// <summary>Physics layers of the battle; the laser's ray looks only at <see cref="Enemies"/>.</summary>
public static class BattleLayers
{
    public const string Player = "Player";
    public const string Enemies = "Enemies";
}
