namespace Setups;

/// <summary>
/// One entry per attack position: 0 leaves it empty, any other entry e puts the place's model
/// (place value × 100 + e) there.
/// </summary>
public sealed class EnemyFormation
{
    public const int Positions = 21;

    public int[] formation = [];
}
