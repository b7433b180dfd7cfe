using Orvane;

namespace Setups;

/// <summary>
/// One entry per attack position: 0 leaves it empty, any other entry e puts the place's model
/// (place value × 100 + e) there.
/// </summary>
public sealed class EnemyFormation
{
    public const int Positions = 21;

    public int[] formation = [];

    /// <summary>The places a round may draw this formation at; empty for every place. A boss entry names its boss
    /// only at some places, so a formation with one is drawn only there.</summary>
    public List<LOCATION> places = [];

    public bool IsDrawnAt(LOCATION place) => places.Count == 0 || places.Contains(place);
}
