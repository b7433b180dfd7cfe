using Orvane.Engine;
using Orvane.Entity;

namespace Setups;

/// <summary>The enemy templates of the battle, each known by the model its enemy carries.</summary>
public sealed class EnemiesContainerSetup
{
    public List<EnemyTemplateEntry> _enemies = [];

    /// <summary>The first template of <paramref name="model"/>, or null when there is none.</summary>
    public Template? GetEnemyTemplate(EnemyModel model)
    {
        for (var i = 0; i < _enemies.Count; i++)
            if (_enemies[i].Model == model) return _enemies[i].Template;
        return null;
    }

    public bool HasTemplate(EnemyModel model) => GetEnemyTemplate(model) is not null;
}

/// <summary>One enemy template and the model its enemy carries.</summary>
public sealed record EnemyTemplateEntry(EnemyModel Model, Template Template);
