using Setups;

namespace Orvane.SCENE_FLY;

/// <summary>What the voyage flow asks of the enemy spawner: the place's set-up once, then each round's enemies.</summary>
public interface IRoundSpawner
{
    /// <summary>Takes the attack positions and the selected place's coefficients; once per voyage, after the rounds are built.</summary>
    void PrepareForLocation();

    /// <summary>Turns a round into enemies; it sets the enemies-left count and, for a formation, starts the enemy timers.</summary>
    void SpawnRound(RoundDefinition round);
}
