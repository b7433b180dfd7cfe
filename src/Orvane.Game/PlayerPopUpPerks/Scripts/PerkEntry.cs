namespace Orvane.PlayerPopUpPerks.Scripts;

/// <summary>A perk the pool can offer, or one that was taken (then its power is the sum of every take).</summary>
public sealed class PerkEntry(BonusType type, bool unique, float power, BonusType prerequisite)
{
    public BonusType type = type;
    public bool unique = unique;
    public float power = power;
    public BonusType prerequisite = prerequisite;
}
