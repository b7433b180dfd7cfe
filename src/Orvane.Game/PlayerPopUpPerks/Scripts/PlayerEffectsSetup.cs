/*
 * Holds what each persistent bonus is worth and how it is shown, looked up by bonus through
 * GetEffect. Validate reports duplicate bonuses, missing sprites or terms, and an absent entry for
 * a bonus listed in Required.
 */
using Orvane.Engine.Assets;

namespace Orvane.PlayerPopUpPerks.Scripts;

/// <summary>The table of persistent bonuses.</summary>
public sealed class PlayerEffectsSetup : IValidatedAsset
{
    public List<PlayerEffectSetup> effects { get; init; } = [];

    /// <summary>
    /// Scans in table order and returns null for a bonus without an entry, so callers must handle
    /// that case.
    /// </summary>
    public PlayerEffectSetup? GetEffect(PlayerBonus bonus)
    {
        foreach (var effect in effects)
            if (effect.playerBonus == bonus) return effect;
        return null;
    }

    /// <summary>The bonuses that feed the ship's figures must be in the table.</summary>
    public static readonly IReadOnlyList<PlayerBonus> Required = [PlayerBonus.Damage, PlayerBonus.HP];

    public void Validate(AssetCheck c)
    {
        c.UniqueKeys(effects, e => e.playerBonus, "$.effects", nameof(PlayerEffectSetup.playerBonus));
        for (var i = 0; i < effects.Count; i++)
        {
            // Builds the path from the row's index, so a failed check points at the exact entry.
            var path = AssetCheck.At("$.effects", i);
            var effect = effects[i];
            c.Require(effect.playerBonus != PlayerBonus.None, $"{path}.playerBonus", "None is not a bonus");
            c.SpriteExists(effect.icon, $"{path}.icon");
            c.TermExists(effect.keyName, $"{path}.keyName");
            c.TermExists(effect.keyDescription, $"{path}.keyDescription");
        }
        foreach (var bonus in Required)
            c.Require(GetEffect(bonus) is not null, "$.effects", $"'{bonus}' has no entry; the ship's figures need it");
    }
}
