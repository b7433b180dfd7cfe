using Orvane.Engine.Rendering;

namespace Orvane.PlayerPopUpPerks.Scripts;

/// <summary>One perk of the card table: its picture, name term, power with its unit, and card background.</summary>
public sealed record BonusEffectIcon
{
    public BonusType _BonusEffect { get; init; }
    /// <summary>Sprite name; empty for none.</summary>
    public string Icon { get; init; } = "";
    public string TranslateKey { get; init; } = "";
    public float EffectPower { get; init; }
    public string Postfix { get; init; } = "";
    public int EffectMaterialLevel { get; init; }

    /// <summary>The entry of a perk with no row in the table: no sprite, power 0.</summary>
    public static readonly BonusEffectIcon Empty = new();

    public Sprite? GetSprite() => Icon.Length > 0 && SpriteRegistry.TryGet(Icon, out var sprite) ? sprite : null;
}
