namespace Orvane.Entity;

/// <summary>The tags by which the player's shots recognise what they can hit.</summary>
public static class EnemyTags
{
    /// <summary>Every enemy: formation ships, asteroids and bosses.</summary>
    public const string Enemy = "Enemy";
    /// <summary>Targets that are not enemies themselves but take the player's shots (a boss's shield).</summary>
    public const string SecondTarget = "EnemyShield";
}
