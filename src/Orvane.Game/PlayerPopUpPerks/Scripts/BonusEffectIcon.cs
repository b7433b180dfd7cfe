using Newtonsoft.Json;
using Orvane.Engine.Rendering;

namespace Orvane.PlayerPopUpPerks.Scripts;

/// <summary>One perk of the card table: its picture, name term, power with its unit, and card background.</summary>
public sealed record BonusEffectIcon
{
    [JsonRequired] public BonusType _BonusEffect { get; init; }
    /// <summary>Sprite name; empty for none.</summary>
    [JsonRequired] public string Icon { get; init; } = "";
    [JsonRequired] public string TranslateKey { get; init; } = "";
    [JsonRequired] public float EffectPower { get; init; }
    [JsonRequired] public string Postfix { get; init; } = "";
    [JsonRequired] public int EffectMaterialLevel { get; init; }

    /// <summary>The entry of a perk with no row in the table: no sprite, power 0.</summary>
    public static readonly BonusEffectIcon Empty = new();

    public Sprite? GetSprite() => Icon.Length > 0 && SpriteRegistry.TryGet(Icon, out var sprite) ? sprite : null;
}
