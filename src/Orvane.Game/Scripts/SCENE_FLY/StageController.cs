using Orvane.Engine;
using Orvane.Entity;
using Setups;

namespace Orvane.SCENE_FLY;

/// <summary>
/// Decides what a voyage consists of: the guided first flight gets a fixed pair of rounds (a small formation, then
/// the asteroid rain), every later voyage five formation rounds drawn at random for the selected place.
/// </summary>
public sealed class StageController : Script
{
    public const int FormationRounds = 5;
    /// <summary>The cleared round after which perks are offered (0-based); the sixth index never comes.</summary>
    static bool OffersPerksAfter(int index) => index is 1 or 5;

    static ReadOnlySpan<int> FirstFlightPositions => [2, 3, 4, 9, 10, 11];

    public PlanetsEnemiesSetup _planetsEnemiesSetup = null!;
    public List<RoundDefinition> rounds = [];
    public RoundType _enemyTypeOnRound;

    public void BuildRounds()
    {
        rounds = [];
        var flags = Context.instance!.ExtensionService;
        if (!flags.Get(ExtensionType.OpenedRoadMap))
        {
            var first = new RoundDefinition { roundType = RoundType.classic };
            foreach (var p in FirstFlightPositions) first.entities.Add(Slot(EnemyModel.ship_110, p));
            rounds.Add(first);
            rounds.Add(new RoundDefinition { roundType = RoundType.asteroids });
            return;
        }
        if (!flags.Get(ExtensionType.StartedFirstNormalBattleFly)) flags.Set(ExtensionType.StartedFirstNormalBattleFly, true);
        var place = Context.GetSelectedPlace();
        for (var i = 0; i < FormationRounds; i++) rounds.Add(FormationRound(place, i));
    }

    RoundDefinition FormationRound(LOCATION place, int index)
    {
        var round = new RoundDefinition { roundType = RoundType.classic, offerPerks = OffersPerksAfter(index) };
        var entries = _planetsEnemiesSetup.GetRandomFormation(place).formation;
        for (var p = 0; p < entries.Length; p++)
            if (entries[p] != 0) round.entities.Add(Slot(PlanetsEnemiesSetup.ModelAt(place, entries[p]), p));
        return round;
    }

    static EnemyEntity Slot(EnemyModel model, int position) =>
        new() { EnemyModel = model, DestinationPlace = position, tSpeedAppearing = 1, tDelayAppearing = 0 };
}
