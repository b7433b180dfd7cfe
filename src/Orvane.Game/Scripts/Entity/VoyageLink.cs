using Orvane.Engine;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.SCENE_FLY;

namespace Orvane.Entity;

/// <summary>
/// What the ship and the perks ask of the voyage controller: the invulnerability between rounds, the HP counter,
/// the HP perk, the voyage's perk pool and the start of the next round. Each call does nothing while no voyage runs.
/// </summary>
internal static class VoyageLink
{
    static VoyageController? Live => VoyageController.instance.Alive() ? VoyageController.instance : null;

    public static bool Invulnerable => VoyageController.Invulnerable;

    public static void SetHpValue(long value) => Live?.SetHpValue(value);

    public static void IncreaseMaxHp(long amount) => Live?.IncreaseMaxHp(amount);

    public static PerkPool? PerkPool => Live?.PerksEffects;

    public static void StartNextRound() => Live?.SetRoundState(RoundState.Battle);
}
