using Newtonsoft.Json;
using Orvane;
using Orvane.Engine;
using Orvane.Engine.Assets;
using Orvane.Entity;

namespace Setups;

/// <summary>
/// The enemy set-up of the voyages (<c>assets/data/planets-enemies.json</c>): how hard each place's formation
/// enemies are, and the formations a round is drawn from.
/// </summary>
[ProcessStatic]
public sealed class PlanetsEnemiesSetup : IValidatedAsset
{
    public const string File = "data/planets-enemies.json";

    static PlanetsEnemiesSetup? _shared;

    /// <summary>The running game's set-up, read from its assets once per process.</summary>
    public static PlanetsEnemiesSetup Shared => _shared ??= AssetLoader.Load<PlanetsEnemiesSetup>(File);

    static void ResetStatics() => _shared = null;

    [JsonRequired] public List<LocationEnemiesData> _locationData { get; init; } = [];
    public float _coefficientPowerByLvl { get; init; } = 1.1f;
    public float _coefficientHPByLvl { get; init; } = 1.1f;
    [JsonRequired] public List<EnemyFormation> _enemyFormations { get; init; } = [];

    /// <summary>One of the formations, each with the same chance.</summary>
    public EnemyFormation GetRandomFormation() => _enemyFormations[Rand.Range(0, _enemyFormations.Count)];

    /// <summary>One of the formations drawn at <paramref name="place"/>, each with the same chance.</summary>
    public EnemyFormation GetRandomFormation(LOCATION place)
    {
        var count = 0;
        foreach (var f in _enemyFormations)
            if (f.IsDrawnAt(place)) count++;
        var pick = Rand.Range(0, count);
        foreach (var f in _enemyFormations)
            if (f.IsDrawnAt(place) && pick-- == 0) return f;
        throw new InvalidOperationException($"No formation is drawn at {place}");
    }

    /// <summary>The first coefficient row of <paramref name="place"/>, or null when the place has none.</summary>
    public LocationEnemiesData? GetLocationData(LOCATION place)
    {
        for (var i = 0; i < _locationData.Count; i++)
            if (_locationData[i]._Location == place) return _locationData[i];
        return null;
    }

    /// <summary>The model a formation entry puts at <paramref name="place"/>: place value × 100 + entry.</summary>
    public static EnemyModel ModelAt(LOCATION place, int entry) => (EnemyModel)((int)place * 100 + entry);

    public void Validate(AssetCheck c)
    {
        c.UniqueKeys(_locationData, d => d._Location, "$._locationData", nameof(LocationEnemiesData._Location));
        foreach (var place in Enum.GetValues<LOCATION>())
            c.Require(GetLocationData(place) is not null, "$._locationData", $"no coefficients for {place}");
        for (var i = 0; i < _locationData.Count; i++)
        {
            var row = _locationData[i];
            var at = AssetCheck.At("$._locationData", i);
            c.Require(IsFactor(row._damageCoefficient), $"{at}._damageCoefficient", $"{row._damageCoefficient} is not a factor above 0");
            c.Require(IsFactor(row._hpCoefficient), $"{at}._hpCoefficient", $"{row._hpCoefficient} is not a factor above 0");
        }

        c.Require(_enemyFormations.Count > 0, "$._enemyFormations", "no formation to draw a round from");
        foreach (var place in Enum.GetValues<LOCATION>())
            c.Require(_enemyFormations.Exists(f => f.IsDrawnAt(place)), "$._enemyFormations", $"no formation is drawn at {place}");
        for (var f = 0; f < _enemyFormations.Count; f++)
        {
            var entries = _enemyFormations[f].formation;
            var at = $"{AssetCheck.At("$._enemyFormations", f)}.formation";
            c.Require(entries.Length == EnemyFormation.Positions, at,
                $"{entries.Length} entries; a formation has one per attack position ({EnemyFormation.Positions})");
            var filled = 0;
            for (var p = 0; p < entries.Length; p++)
            {
                if (entries[p] != 0) filled++;
                c.Require(entries[p] >= 0, AssetCheck.At(at, p), $"{entries[p]} is below 0");
            }
            c.Require(filled > 0, at, "every entry is empty, so the round would have no enemy");
        }
    }

    /// <summary>
    /// Every entry of every formation must name, at every place it is drawn at, an enemy model that has a template; each miss is
    /// added to <paramref name="c"/> with its place.
    /// </summary>
    public void ValidateModels(Func<EnemyModel, bool> hasTemplate, AssetCheck c)
    {
        for (var f = 0; f < _enemyFormations.Count; f++)
        {
            var entries = _enemyFormations[f].formation;
            var at = $"{AssetCheck.At("$._enemyFormations", f)}.formation";
            for (var p = 0; p < entries.Length; p++)
            {
                if (entries[p] == 0) continue;
                foreach (var place in Enum.GetValues<LOCATION>())
                {
                    if (!_enemyFormations[f].IsDrawnAt(place)) continue;
                    var model = ModelAt(place, entries[p]);
                    if (!Enum.IsDefined(model))
                        c.Error(AssetCheck.At(at, p), $"entry {entries[p]} at {place} gives {(int)model}, which is no enemy model");
                    else if (!hasTemplate(model))
                        c.Error(AssetCheck.At(at, p), $"entry {entries[p]} at {place} gives {model}, which has no enemy template");
                }
            }
        }
    }

    /// <summary>Reads and checks the set-up, its models against <paramref name="hasTemplate"/> when given; adds every problem.</summary>
    public static PlanetsEnemiesSetup? Read(string root, Func<EnemyModel, bool>? hasTemplate, List<string> problems)
    {
        try
        {
            var setup = AssetLoader.LoadFrom<PlanetsEnemiesSetup>(root, File, _ => true);
            if (hasTemplate is null) return setup;
            var check = new AssetCheck(AssetLoader.DisplayName(root, File), _ => true);
            setup.ValidateModels(hasTemplate, check);
            problems.AddRange(check.Errors);
            return check.HasErrors ? null : setup;
        }
        catch (AssetException e)
        {
            problems.AddRange(e.Problems);
            return null;
        }
    }

    static bool IsFactor(float f) => float.IsFinite(f) && f > 0;
}
