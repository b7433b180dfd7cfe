/*
 * Checks the enemy model data that lies beside the test binaries, first as shipped and then with
 * one thing broken at a time. Parse feeds the text to the asset loader together with the game's
 * real sprite names, so a row naming an unknown sprite fails. The broken cases edit a JSON copy in
 * memory, never the file, and expect an AssetException whose problem starts with the file and the
 * JSON path.
 */
using Newtonsoft.Json.Linq;
using Orvane.Art;
using Orvane.Engine.Assets;
using Orvane.Entity;

namespace Orvane.Game.Tests.Battle.Enemies;

public sealed class EnemyModelsDataTests
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");
    static readonly HashSet<string> Sprites = new(GameSprites.Names, StringComparer.Ordinal);

    static string ShippedText => File.ReadAllText(Path.Combine(Root, EnemyModelsSetup.AssetPath));

    static EnemyModelsSetup Parse(string text) =>
        AssetLoader.Parse<EnemyModelsSetup>(text, "assets/" + EnemyModelsSetup.AssetPath, Sprites.Contains);

    [Fact]
    public void The_shipped_enemy_models_cover_every_model_with_a_known_sprite()
    {
        var setup = Parse(ShippedText);
        // Walking the enum rather than the rows makes a newly added model fail here until it gets
        // a row of its own.
        foreach (var model in Enum.GetValues<EnemyModel>())
            if (model != EnemyModel.none) Assert.True(setup.Has(model), $"{model} has no entry");
        // The flag in the data must agree with what the model itself says, for ships as well as
        // bosses.
        Assert.All(setup._enemies, e => Assert.Equal(EnemyModelsSetup.IsBossModel(e.model), e.isBoss));
    }

    [Fact]
    public void Every_weapon_a_model_carries_is_tuned_in_the_enemy_weapons_data()
    {
        // Ties two data files together: a weapon named in a model row needs an entry in the
        // weapons file, and the names left over are listed on failure.
        var weapons = AssetLoader.LoadFrom<Entity.EnemyWeapons.EnemyWeaponsSetup>(Root, Entity.EnemyWeapons.EnemyWeaponsSetup.AssetPath);
        Assert.Empty(weapons.MissingWeapons(Parse(ShippedText).WeaponNames()));
    }

    [Fact]
    public void Later_places_tint_their_ships_differently_and_stronger_ships_have_more_hp()
    {
        var setup = Parse(ShippedText);
        // Both are formation entry 10, at place values 2 and 3, so only the place differs.
        Assert.NotEqual(setup.Get(EnemyModel.ship_210)!.tint, setup.Get(EnemyModel.ship_310)!.tint);
        Assert.True(setup.Get(EnemyModel.ship_250)!.hp > setup.Get(EnemyModel.ship_210)!.hp);
    }

    /// <summary>
    /// The indexes rely on the order of the shipped rows: row 0 is ship_010, row 44 ship_850 and
    /// row 45 a boss. Reordering or inserting rows in the data file means adjusting these cases.
    /// </summary>
    public static TheoryData<string, Action<JObject>, string> BrokenFiles => new()
    {
        { "a model listed twice", j => j["_enemies"]![1]!["model"] = "ship_010", "$._enemies[1].model: 'ship_010' listed twice" },
        { "an unknown sprite", j => j["_enemies"]![2]!["sprite"] = "ship/enemy/9", "$._enemies[2].sprite: unknown sprite 'ship/enemy/9'" },
        { "a tint that is no colour", j => j["_enemies"]![0]!["tint"] = "red", "$._enemies[0].tint: 'red' is not a colour like #RRGGBB" },
        { "a boss with a ship's weapon", j => j["_enemies"]![45]!["weapon"] = "gun", "$._enemies[45].weapon: a boss fires the weapons of its own rig" },
        { "an enemy without hp", j => j["_enemies"]![3]!["hp"] = 0, "$._enemies[3].hp: an enemy needs at least 1 HP" },
        { "a ship marked as a boss", j => j["_enemies"]![0]!["isBoss"] = true, "$._enemies[0].isBoss: ship_010 is not a boss" },
        { "a missing model", j => ((JArray)j["_enemies"]!).RemoveAt(44), "$._enemies: enemy model 'ship_850' has no entry" },
        { "an asteroid without a look", j => j["_asteroid"]!["sprites"] = new JArray(), "$._asteroid.sprites: an asteroid needs a sprite" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Broken_enemy_data_is_refused_with_the_file_and_path(string what, Action<JObject> breakIt, string expected)
    {
        var json = JObject.Parse(ShippedText);
        breakIt(json);
        var e = Assert.Throws<AssetException>(() => Parse(json.ToString()));
        // One edit may cause more than one problem, so it is enough that one of them starts with
        // the expected text.
        Assert.True(e.Problems.Any(p => p.StartsWith("assets/data/enemies.json " + expected, StringComparison.Ordinal)),
            $"{what}: {string.Join(Environment.NewLine, e.Problems)}");
    }
}
