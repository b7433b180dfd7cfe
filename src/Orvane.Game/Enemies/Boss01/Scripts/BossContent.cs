using Orvane.Engine.Assets;
using Orvane.Entity;
using Setups;

namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>
/// Checks the bosses against the enemy models and the formations: every boss of the boss data is a boss model,
/// and every formation entry that names a boss, at a place the formation is drawn at, names one with its
/// behaviour. Each file's own problems are reported by its own check.
/// </summary>
public static class BossContent
{
    public static void Read(string root, List<string> problems)
    {
        var bosses = Load<BossesSetup>(root, BossesSetup.AssetPath);
        var enemies = Load<EnemyModelsSetup>(root, EnemyModelsSetup.AssetPath);
        var formations = Load<PlanetsEnemiesSetup>(root, PlanetsEnemiesSetup.File);
        if (bosses is null) return;

        if (enemies is not null)
            for (var i = 0; i < bosses._bosses.Count; i++)
            {
                var model = bosses._bosses[i].model;
                if (enemies.Get(model) is not { isBoss: true })
                    problems.Add($"assets/{BossesSetup.AssetPath} {AssetCheck.At("$._bosses", i)}.model: {model} is no boss of {EnemyModelsSetup.AssetPath}");
            }
        if (formations is null) return;

        for (var f = 0; f < formations._enemyFormations.Count; f++)
        {
            var formation = formations._enemyFormations[f];
            var at = $"{AssetCheck.At("$._enemyFormations", f)}.formation";
            for (var p = 0; p < formation.formation.Length; p++)
            {
                var entry = formation.formation[p];
                if (entry == 0) continue;
                foreach (var place in Enum.GetValues<LOCATION>())
                {
                    if (!formation.IsDrawnAt(place)) continue;
                    var model = PlanetsEnemiesSetup.ModelAt(place, entry);
                    if (EnemyModelsSetup.IsBossModel(model) && bosses.Get(model) is null)
                        problems.Add($"assets/{PlanetsEnemiesSetup.File} {AssetCheck.At(at, p)}: entry {entry} at {place} gives {model}, which has no boss behaviour in {BossesSetup.AssetPath}");
                }
            }
        }
    }

    static T? Load<T>(string root, string file) where T : class
    {
        try { return AssetLoader.LoadFrom<T>(root, file, _ => true); }
        catch (AssetException) { return null; }
    }
}
