using Orvane.Engine;
using Orvane.Entity;
using Orvane.SCENE_FLY;
using Setups;

namespace Orvane.TemplateDefinitions.Battle.Enemies;

/// <summary>
/// The enemy side of the battle scene: the spawner with every enemy template, the container formation ships live
/// in (at the world origin, so their remembered places are world places too) and the shooting stars.
/// </summary>
public static class EnemySpawnerBuilder
{
    public static EnemySpawner Build(EnemyPositionsController positions, PlanetsEnemiesSetup planets, IEnemyBattle? battle)
    {
        var container = new SceneObject("Enemies").Transform;
        var spawner = new SceneObject("EnemySpawner").AddComponent<EnemySpawner>(s =>
        {
            s._enemiesContainerSetup = EnemyTemplates.Container();
            s._planetsEnemiesSetup = planets;
            s._asteroid = Templates.Load(EnemyTemplates.Asteroid);
            s._crashMoney = Templates.Load(EnemyTemplates.CrashMoney);
            s._enemyPositionsController = positions;
            s._enemyPlaceTransform = container;
            s.battle = battle;
        });
        new SceneObject("StarFall").AddComponent<StarFallController>(c => c.objStarfall = Templates.Load(EnemyTemplates.Starfall));
        return spawner;
    }
}
