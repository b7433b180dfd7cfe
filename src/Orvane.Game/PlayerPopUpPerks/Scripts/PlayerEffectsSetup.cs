namespace Orvane.PlayerPopUpPerks.Scripts;

/// <summary>The table of persistent bonuses.</summary>
public sealed class PlayerEffectsSetup
{
    public List<PlayerEffectSetup> effects { get; init; } = [];

    public PlayerEffectSetup? GetEffect(PlayerBonus bonus)
    {
        foreach (var effect in effects)
            if (effect.playerBonus == bonus) return effect;
        return null;
    }
}
