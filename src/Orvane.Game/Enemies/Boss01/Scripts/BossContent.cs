using Orvane.Engine.Assets;
using Orvane.Entity;
using Orvane.Entity.EnemyWeapons;
using Setups;

namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>
/// Checks the enemy weapons and the bosses against the enemy models and the formations: every weapon an enemy
/// carries is tuned, every boss is a boss model, and every formation entry names, at every place the formation is
/// drawn at, an enemy that can be built (a boss with its behaviour).
/// </summary>
public static class BossContent
{
    public static void Read(string root, List<string> problems)
    {
        var weapons = Load<EnemyWeaponsSetup>(root, EnemyWeaponsSetup.AssetPath, problems);
        var bosses = Load<BossesSetup>(root, BossesSetup.AssetPath, problems);
        // The enemy models report their own problems; here they are only looked up.
        var enemies = Load<EnemyModelsSetup>(root, EnemyModelsSetup.AssetPath, null);
        if (enemies is null) return;

        if (weapons is not null)
        {
            var named = new List<string>();
            foreach (var e in enemies._enemies)
                if (!e.isBoss) named.Add(e.weapon);
            problems.AddRange(weapons.MissingWeapons(named));
        }
        if (bosses is null) return;

        for (var i = 0; i < bosses._bosses.Count; i++)
        {
            var model = bosses._bosses[i].model;
            if (enemies.Get(model) is not { isBoss: true })
                problems.Add($"assets/{BossesSetup.AssetPath} {AssetCheck.At("$._bosses", i)}.model: {model} is no boss of {EnemyModelsSetup.AssetPath}");
        }
        PlanetsEnemiesSetup.Read(root, model => CanBuild(model, enemies, bosses), problems);
    }

    /// <summary>A model the battle can create: it has its figures, and a boss also its behaviour.</summary>
    public static bool CanBuild(EnemyModel model, EnemyModelsSetup enemies, BossesSetup bosses) =>
        enemies.Get(model) is { } e && (!e.isBoss || bosses.Get(model) is not null);

    static T? Load<T>(string root, string file, List<string>? problems) where T : class
    {
        try { return AssetLoader.LoadFrom<T>(root, file, _ => true); }
        catch (AssetException e)
        {
            problems?.AddRange(e.Problems);
            return null;
        }
    }
}
