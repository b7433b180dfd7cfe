/*
 * Checks that the shipped battle data fits together and that GameContent.ValidateAssets reports
 * data that does not. The first test reads the real asset folder. The others each make an
 * AssetsCopy, break one file in it through Edit and search the text returned by Problems. The copy
 * sits in a temporary folder and is deleted on Dispose, so the shipped files stay as they are,
 * provided each copy is held in a using.
 */
using System.Text.RegularExpressions;
using Orvane.Enemies.Boss01.Scripts;
using Orvane.Entity;
using Setups;

namespace Orvane.Game.Tests.Battle.Bosses;

/// <summary>The shipped data with one file rewritten, in a folder of its own.</summary>
sealed class AssetsCopy : IDisposable
{
    /// <summary>
    /// The fresh GUID gives each copy its own folder, so tests that run at the same time do not
    /// share files.
    /// </summary>
    public readonly string Root = Path.Combine(Path.GetTempPath(), "orvane-assets-" + Guid.NewGuid().ToString("N"));

    public AssetsCopy()
    {
        var source = GameContent.CreateOptions().AssetsRoot;
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(Root, Path.GetRelativePath(source, file));
            // File.Copy does not create folders, so each file's folder is made first; for one that
            // exists the call does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
    }

    public void Edit(string relative, Func<string, string> change)
    {
        var path = Path.Combine(Root, relative);
        var before = File.ReadAllText(path);
        var after = change(before);
        // Stops the test here if the change matched nothing, for example after the data was
        // reworded. Otherwise the file would stay valid and the later check would fail for a
        // misleading reason.
        Assert.NotEqual(before, after);
        File.WriteAllText(path, after);
    }

    public List<string> Problems() => [.. GameContent.ValidateAssets(Root)];

    public void Dispose() => Directory.Delete(Root, recursive: true);
}

public sealed class BossContentTests
{
    [Fact]
    public void The_shipped_formations_put_a_boss_with_its_behaviour_into_play_on_the_planets_where_its_entry_names_one()
    {
        var root = GameContent.CreateOptions().AssetsRoot;
        var formations = Engine.Assets.AssetLoader.LoadFrom<PlanetsEnemiesSetup>(root, PlanetsEnemiesSetup.File, _ => true);
        var bosses = Engine.Assets.AssetLoader.LoadFrom<BossesSetup>(root, BossesSetup.AssetPath, _ => true);
        var met = new HashSet<(LOCATION, EnemyModel)>();
        // Tries each formation at each place, because the same entry number can stand for a
        // different model elsewhere. An entry of 0 is skipped before ModelAt is asked.
        foreach (var place in Enum.GetValues<LOCATION>())
            foreach (var f in formations._enemyFormations)
                if (f.IsDrawnAt(place))
                    foreach (var e in f.formation)
                        if (e != 0 && EnemyModelsSetup.IsBossModel(PlanetsEnemiesSetup.ModelAt(place, e)))
                            met.Add((place, PlanetsEnemiesSetup.ModelAt(place, e)));

        Assert.Contains((LOCATION.Place_Mercury, EnemyModel.boss_01), met);
        Assert.Contains((LOCATION.Place_Venus, EnemyModel.boss_02), met);
        Assert.All(met, m => Assert.NotNull(bosses.Get(m.Item2)));
        Assert.Empty(GameContent.ValidateAssets(root));
    }

    [Fact]
    public void A_boss_entry_drawn_at_every_place_is_reported_at_each_place_where_it_names_no_enemy()
    {
        using var copy = new AssetsCopy();
        // Taking out the places limit lets this formation be drawn everywhere, not just at
        // Mercury.
        copy.Edit("data/planets-enemies.json", s => s.Replace(", \"places\": [\"Place_Mercury\"]", ""));

        var problems = copy.Problems();

        // The seven reports are for other places: at Mercury entry 100 does name an enemy, while
        // at Earth it works out as 300, which does not.
        Assert.Equal(7, problems.Count(p => p.Contains("entry 100 at")));
        Assert.DoesNotContain(problems, p => p.Contains("entry 100 at Place_Mercury"));
        Assert.Contains(problems, p => p.Contains("entry 100 at Place_Earth gives 300, which is no enemy model"));
    }

    [Fact]
    public void A_boss_in_a_formation_without_its_behaviour_is_reported()
    {
        using var copy = new AssetsCopy();
        // The file stays well formed and boss_05 is a name of the same kind, so what breaks is the
        // link from the formation to the behaviour of boss_02.
        copy.Edit("data/boss-behaviour.json", s => Regex.Replace(s, "\"model\": \"boss_02\"", "\"model\": \"boss_05\""));

        var problems = copy.Problems();

        Assert.Contains(problems, p => p.Contains("entry 1 at Place_Venus gives boss_02, which has no boss behaviour"));
    }

    /// <summary>
    /// The first case breaks a name that other data refers to, and the rest put a bad value in
    /// place and expect its JSON path. Moving activateAt to 3.9 is reported on the clip as a whole,
    /// not on that field.
    /// </summary>
    [Theory]
    [InlineData("data/enemy-weapons.json", "\"name\": \"minigun\"", "\"name\": \"chaingun\"", "no weapon 'minigun'")]
    [InlineData("data/enemy-weapons.json", "\"cartridgeClipCount\": 3", "\"cartridgeClipCount\": 0", "$._weapons[2].cartridgeClipCount")]
    [InlineData("data/boss-behaviour.json", "\"chance\": 2,", "\"chance\": -2,", "$._bosses[0].behaviour.stages[0].availableAttacks[0].chance")]
    [InlineData("data/boss-behaviour.json", "\"regenTime\": 6", "\"regenTime\": 0", "$._bosses[0].shield.regenTime")]
    [InlineData("data/boss-behaviour.json", "\"activateAt\": 0.6", "\"activateAt\": 3.9", "$._bosses[0].clips[2]")]
    [InlineData("data/boss-behaviour.json", "\"model\": \"boss_01\"", "\"model\": \"ship_010\"", "$._bosses[0].model")]
    public void Broken_weapon_or_boss_data_is_reported_with_its_file_and_path(string file, string from, string to, string expected)
    {
        using var copy = new AssetsCopy();
        var once = true;
        copy.Edit(file, s =>
        {
            var at = s.IndexOf(from, StringComparison.Ordinal);
            Assert.True(at >= 0 && once, $"'{from}' not in {file}");
            once = false;
            // Replaces the first match only, which ties the change to the index in the expected
            // path; string.Replace would alter every match.
            return s[..at] + to + s[(at + from.Length)..];
        });

        var problems = copy.Problems();

        Assert.Contains(problems, p => p.Contains(file) && p.Contains(expected));
    }
}
