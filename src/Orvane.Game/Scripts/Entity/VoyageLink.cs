namespace Orvane.Entity;

/// <summary>
/// What the ship and the perks ask of the voyage controller: the invulnerability between rounds, the HP counter,
/// the HP perk, the voyage's perk pool and the start of the next round. Each call does nothing while no voyage runs.
/// </summary>
internal static class VoyageLink
{
    public static bool Invulnerable => false;

    public static void SetHpValue(long value) { }

    public static void IncreaseMaxHp(long amount) { }

    public static PlayerPopUpPerks.Scripts.PerkPool? PerkPool => null;

    public static void StartNextRound() { }
}
