/*
 * Small helpers build JSON text for the set-up, Row for a place and Formation for a list of
 * entries, and Json joins them into a whole document. The tests parse it directly or swap one
 * piece of a good document for a bad one and look for the resulting problem. Checking happens in
 * two stages: parsing judges the shape and the figures, while ValidateModels works out which model
 * each entry gives at each place and needs to be told which models have a template. Two tests read
 * the shipped data instead.
 */
using Orvane.Engine.Assets;
using Orvane.Entity;
using Setups;

namespace Orvane.Game.Tests.Battle.Flow;

/// <summary>The planets' enemy set-up as read from its data file; broken files are refused with file and path.</summary>
public sealed class EnemySetupTests
{
    /// <summary>
    /// Only a label for the error messages when text is parsed directly. Inside this class the name
    /// hides System.IO.File.
    /// </summary>
    const string File = "assets/data/planets-enemies.json";

    /// <summary>
    /// With two dollar signs a single brace is plain JSON and a double one inserts a value.
    /// </summary>
    static string Row(string place, float damage = 1, float hp = 1) =>
        $$"""{ "_Location": "{{place}}", "_damageCoefficient": {{damage}}, "_hpCoefficient": {{hp}} }""";

    /// <summary>
    /// One valid row per place in the order of the enum values, which puts Place_Mars at index 3,
    /// as a broken case below expects.
    /// </summary>
    static readonly string AllPlaces = string.Join(", ", Enum.GetNames<Orvane.LOCATION>().Select(p => Row(p)));

    static string Json(string locations, params string[] formations) =>
        $$"""{ "_locationData": [{{locations}}], "_enemyFormations": [{{string.Join(", ", formations.Select(f => $$"""{ "formation": [{{f}}] }"""))}}] }""";

    static string Formation(params int[] entries) => string.Join(", ", entries);

    /// <summary>
    /// All 21 slots, with 0 for an empty one. The text 50 occurs only in the last slot, index 20,
    /// so the tests can replace it without touching another entry.
    /// </summary>
    static readonly string Good = Formation([10, 0, 0, 0, 0, 0, 0, 20, 0, 0, 0, 0, 0, 0, 30, 0, 0, 0, 0, 0, 50]);

    static PlanetsEnemiesSetup Parse(string json) => AssetLoader.Parse<PlanetsEnemiesSetup>(json, File, _ => true);

    static IReadOnlyList<string> Problems(string json)
    {
        var e = Assert.Throws<AssetException>(() => Parse(json));
        return e.Problems;
    }

    [Fact]
    public void The_game_data_has_coefficients_for_every_place_and_formations_that_resolve_to_enemy_models()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "assets");
        var problems = new List<string>();
        // The models are loaded first because the set-up is checked against them: each entry has
        // to lead to a model that has a row.
        var models = AssetLoader.LoadFrom<EnemyModelsSetup>(root, EnemyModelsSetup.AssetPath, _ => true);

        var setup = PlanetsEnemiesSetup.Read(root, models.Has, problems);

        Assert.Empty(problems);
        Assert.NotNull(setup);
        Assert.True(setup._enemyFormations.Count >= 5);
        foreach (var place in Enum.GetValues<Orvane.LOCATION>()) Assert.NotNull(setup.GetLocationData(place));
    }

    [Fact]
    public void Later_planets_are_harder_than_the_starting_one()
    {
        var setup = AssetLoader.LoadFrom<PlanetsEnemiesSetup>(Path.Combine(AppContext.BaseDirectory, "assets"), PlanetsEnemiesSetup.File, _ => true);
        var earth = setup.GetLocationData(Orvane.LOCATION.Place_Earth)!;
        // The order matters, as each place is compared with the one before it and not just with
        // Earth. Both coefficients must rise strictly at every step.
        var farther = new[] { Orvane.LOCATION.Place_Mars, Orvane.LOCATION.Place_Upiter, Orvane.LOCATION.Place_Saturn, Orvane.LOCATION.Place_Uranus, Orvane.LOCATION.Place_Neptune };
        var last = earth;
        foreach (var place in farther)
        {
            var row = setup.GetLocationData(place)!;
            Assert.True(row._hpCoefficient > last._hpCoefficient && row._damageCoefficient > last._damageCoefficient, $"{place} is not harder");
            last = row;
        }
    }

    /// <summary>
    /// Replacing a row works because Row gives the same text for the same arguments. Swapping
    /// Neptune's row for a second Place_Venus keeps the number of rows but leaves Neptune without
    /// one.
    /// </summary>
    public static TheoryData<string, string, string> BrokenFiles() => new()
    {
        { "an all-empty formation", Json(AllPlaces, Formation(new int[21])), "$._enemyFormations[0].formation: every entry is empty" },
        { "a short formation", Json(AllPlaces, Formation(10, 20)), "$._enemyFormations[0].formation: 2 entries" },
        { "a negative entry", Json(AllPlaces, Good.Replace("50", "-5")), "$._enemyFormations[0].formation[20]: -5 is below 0" },
        { "no formation", Json(AllPlaces), "$._enemyFormations: no formation" },
        { "a place without coefficients", Json(AllPlaces.Replace(Row("Place_Neptune"), Row("Place_Venus")), Good), "no coefficients for Place_Neptune" },
        { "a zero coefficient", Json(AllPlaces.Replace(Row("Place_Mars"), Row("Place_Mars", hp: 0)), Good), "$._locationData[3]._hpCoefficient: 0 is not a factor" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_set_up_is_refused_naming_file_and_path(string what, string json, string expected)
    {
        var problems = Problems(json);

        // The file name and the expected text must be in the same problem, though others may be
        // reported beside it.
        Assert.True(problems.Any(p => p.Contains(File) && p.Contains(expected)), $"{what}: {string.Join(" | ", problems)}");
    }

    [Fact]
    public void An_entry_naming_a_model_without_a_template_is_refused_with_its_place_and_path()
    {
        // The file parses, since 60 is a valid number for an entry. Only the model check refuses
        // it: at Mercury, with place value 0, it gives 0 x 100 + 60 = 60, which is not in the
        // enum.
        var setup = Parse(Json(AllPlaces, Good.Replace("50", "60")));
        var check = new AssetCheck(File, _ => true);

        setup.ValidateModels(m => m != EnemyModel.ship_250, check);

        Assert.Contains(check.Errors, e => e.Contains("$._enemyFormations[0].formation[20]") && e.Contains("entry 60 at Place_Mercury gives 60, which is no enemy model"));
        var ok = Parse(Json(AllPlaces, Good));
        // Errors pile up in the check object, so the second run needs a fresh one to be compared
        // as a whole list.
        var second = new AssetCheck(File, _ => true);
        ok.ValidateModels(m => m != EnemyModel.ship_250, second);
        // Entry 50 gives a different model at each place, and only Earth, 2 x 100 + 50, arrives at
        // the excluded ship_250. Hence exactly one error.
        Assert.Equal(["assets/data/planets-enemies.json $._enemyFormations[0].formation[20]: entry 50 at Place_Earth gives ship_250, which has no enemy template"], second.Errors);
    }

    /// <summary>
    /// Neptune has place value 7, so entry 50 gives 750. Entry 100 at Mercury gives 0 + 100, the
    /// value of boss_01, so bosses follow the same sum as ships.
    /// </summary>
    [Theory]
    [InlineData(Orvane.LOCATION.Place_Earth, 30, EnemyModel.ship_230)]
    [InlineData(Orvane.LOCATION.Place_Mercury, 10, EnemyModel.ship_010)]
    [InlineData(Orvane.LOCATION.Place_Neptune, 50, EnemyModel.ship_750)]
    [InlineData(Orvane.LOCATION.Place_Mercury, 100, EnemyModel.boss_01)]
    public void A_formation_entry_names_the_place_value_times_100_plus_the_entry(Orvane.LOCATION place, int entry, EnemyModel model) =>
        Assert.Equal(model, PlanetsEnemiesSetup.ModelAt(place, entry));
}
