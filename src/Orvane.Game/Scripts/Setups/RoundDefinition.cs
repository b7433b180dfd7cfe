namespace Setups;

/// <summary>One round of a voyage: its kind, its enemy slots (none for an asteroid rain) and whether perks follow it.</summary>
public sealed class RoundDefinition
{
    public RoundType roundType;
    public List<EnemyEntity> entities = [];
    public bool offerPerks;
}
