/*
 * Holds the perk card table that PerkPool takes its powers from and PerksPopUp fills its cards
 * from. Shared loads it on first use and keeps it until Use replaces it or ResetStatics clears it.
 * Lookups scan the rows in order, and Validate checks that the table covers the perks the game can
 * offer.
 */
using Orvane.Engine;
using Orvane.Engine.Assets;

namespace Orvane.PlayerPopUpPerks.Scripts;

/// <summary>The perk card table: icon, name, power and card background of every perk.</summary>
[ProcessStatic]
public sealed class BonusEffectsIconsSetup : IValidatedAsset
{
    public const string AssetPath = "data/bonus-effects-icons.json";

    static BonusEffectsIconsSetup? _shared;

    /// <summary>The game's perk table, read once per process.</summary>
    public static BonusEffectsIconsSetup Shared => _shared ??= AssetLoader.Load<BonusEffectsIconsSetup>(AssetPath);

    /// <summary>Installs a table for the process (tests, tools).</summary>
    public static void Use(BonusEffectsIconsSetup setup) => _shared = setup;

    /// <summary>
    /// After this the next read of Shared loads the asset again.
    /// </summary>
    static void ResetStatics() => _shared = null;

    public List<BonusEffectIcon> _icons { get; init; } = [];

    /// <summary>The first row of that perk, or <see cref="BonusEffectIcon.Empty"/>.</summary>
    public BonusEffectIcon GetIcon(BonusType type)
    {
        foreach (var icon in _icons)
            if (icon._BonusEffect == type) return icon;
        // Callers get this one shared instance, not null; Validate relies on that identity to spot
        // a missing row.
        return BonusEffectIcon.Empty;
    }

    public void Validate(AssetCheck c)
    {
        c.UniqueKeys(_icons, i => i._BonusEffect, "$._icons", nameof(BonusEffectIcon._BonusEffect));
        for (var i = 0; i < _icons.Count; i++)
        {
            var path = AssetCheck.At("$._icons", i);
            var icon = _icons[i];
            c.Require(icon._BonusEffect != BonusType.None, $"{path}._BonusEffect", "None is not a perk");
            c.SpriteExists(icon.Icon, $"{path}.Icon");
            c.TermExists(icon.TranslateKey, $"{path}.TranslateKey");
            c.Require(float.IsFinite(icon.EffectPower) && icon.EffectPower >= 0, $"{path}.EffectPower", "the power must be a number of 0 or more");
            // Only the lower bound matters here, since PerkItem.SetMaterialLevel clamps a level
            // past its list to the last background.
            c.Require(icon.EffectMaterialLevel >= 0, $"{path}.EffectMaterialLevel", "a card background index cannot be negative");
        }
        // Compared by reference because records compare by value, and a real row could equal Empty
        // in content.
        foreach (var type in Enum.GetValues<BonusType>())
            if (type != BonusType.None)
                c.Require(!ReferenceEquals(GetIcon(type), BonusEffectIcon.Empty), "$._icons", $"perk '{type}' has no row");
        // TakePerk passes this power to BattleBonusStats.ApplyBonus: 25 for DamagePercent makes
        // dmgBonus 1.25, while 0 would leave it at 1.
        foreach (var offer in PerkPool.Offers)
            c.Require(GetIcon(offer.type).EffectPower > 0, "$._icons", $"perk '{offer.type}' is offered between rounds, so it needs a power above 0");
    }
}
