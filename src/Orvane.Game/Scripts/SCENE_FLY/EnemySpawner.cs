/*
 * Fills the battlefield for the voyage flow. PrepareForLocation must come first, since formation
 * enemies need the attack positions and place coefficients it stores. SpawnRound then sets the
 * enemies-left count and either places a formation at once through SpawnEnemyAtPlace or schedules
 * delayed calls to SpawnAsteroidFall. Both routes link the new enemy to the battle and to this
 * spawner before setting it up.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Entity;
using Orvane.PlayerPopUpPerks.Scripts;
using Setups;

namespace Orvane.SCENE_FLY;

/// <summary>
/// Turns a round into enemies: a formation's ships fly in from the top to their attack positions; an asteroid rain
/// releases one asteroid every 0.2 s on a slanted line across the field. Also drops the crash pickup of a
/// destroyed enemy.
/// </summary>
public sealed class EnemySpawner : Script, IRoundSpawner
{
    const int AsteroidCount = 60;
    const float AsteroidsPerSecond = 5f;
    const float AsteroidHpCoefficient = 10f;
    const float AsteroidDamageCoefficient = 22f;
    const float AsteroidZ = 1f;
    const float AsteroidFinishY = -10f;
    const int BaseDropChance = 10;

    public EnemiesContainerSetup? _enemiesContainerSetup;
    public PlanetsEnemiesSetup? _planetsEnemiesSetup;
    public Template? _asteroid;
    public Template? _crashMoney;
    public EnemyPositionsController? _enemyPositionsController;
    public Transform? _enemyPlaceTransform;
    public float asteroidOffsetX;
    public LocationEnemiesData? locationData;

    /// <summary>The voyage flow, the ship and the hit rule as the enemies see them; the live voyage when not set.</summary>
    public IEnemyBattle? battle;

    /// <summary>
    /// Looked up on each use, so an assigned battle takes precedence and the live voyage is found
    /// even if it appears later; null when there is neither.
    /// </summary>
    IEnemyBattle? Battle => battle ?? (VoyageController.instance.Alive() ? VoyageController.instance : null);

    /// <summary>Takes the attack positions and the coefficients of the selected place.</summary>
    public void PrepareForLocation() => PrepareForLocation(Context.GetSelectedPlace());

    public void PrepareForLocation(LOCATION selectedPlace)
    {
        _enemyPositionsController?.CollectAttackPositions();
        locationData = _planetsEnemiesSetup?.GetLocationData(selectedPlace);
        // Without this data SpawnEnemyAtPlace refuses each formation enemy; asteroids still work
        // because their coefficients are constants.
        if (locationData is null) Log.Error($"No enemy coefficients for {selectedPlace}: formation enemies cannot be set up");
    }

    public void SpawnRound(RoundDefinition round)
    {
        var flow = Battle;
        if (flow is null)
        {
            Log.Error("A round cannot be spawned without a voyage");
            return;
        }
        switch (round.roundType)
        {
            case RoundType.classic:
                // Set before the loop, which is bounded by LeftEnemy as well as by the entity
                // list.
                flow.SetEnemiesLeft(round.entities.Count);
                for (var i = 0; i < flow.LeftEnemy && i < round.entities.Count; i++)
                {
                    var entity = round.entities[i];
                    var enemy = SpawnEnemyAtPlace(entity.DestinationPlace, entity.EnemyModel);
                    if (enemy is null) continue;
                    flow.AddFormationEnemy(enemy);
                    if (enemy.IsBoss()) flow.ShowRoundProgress();
                }
                flow.StartEnemyTimers();
                break;
            case RoundType.asteroids:
                // StartAsteroidRain reads this count back to decide how many asteroids to
                // schedule, so it must be set first.
                flow.SetEnemiesLeft(AsteroidCount);
                StartAsteroidRain(1f);
                break;
        }
    }

    /// <summary>
    /// Returns null, after logging, when the index is outside the collected positions, the model
    /// has no template, the place data is missing or the template carries no Enemy. In the last
    /// case the object just created is destroyed again.
    /// </summary>
    public Enemy? SpawnEnemyAtPlace(int positionIndex, EnemyModel model)
    {
        var positions = _enemyPositionsController?.enemyAttackPositions;
        var template = _enemiesContainerSetup?.GetEnemyTemplate(model);
        if (positions is null || positionIndex < 0 || positionIndex >= positions.Count || template is null || locationData is null)
        {
            Log.Error($"Cannot place {model} at attack position {positionIndex}");
            return null;
        }
        var target = positions[positionIndex];
        var o = Instantiate(template, _enemyPlaceTransform);
        // The enemy appears at the shared top point; its own attack position goes to Setup as the
        // target.
        o.Transform.Position = BattlefieldPoints.TopSpawnPoint;
        var enemy = o.GetComponent<Enemy>();
        if (enemy is null)
        {
            Log.Error($"Template '{template.Name}' carries no enemy");
            Destroy(o);
            return null;
        }
        Attach(enemy);
        enemy.Setup(locationData._hpCoefficient, locationData._damageCoefficient, RoundType.simple, target);
        return enemy;
    }

    public void StartAsteroidRain(float offset)
    {
        asteroidOffsetX = offset;
        var count = Battle?.LeftEnemy ?? 0;
        // The whole rain is scheduled up front: i / 5 gives delays of 0, 0.2, 0.4 s and so on, so
        // 60 asteroids end with one at 11.8 s.
        for (var i = 0; i < count; i++) Invoke(nameof(SpawnAsteroidFall), i / AsteroidsPerSecond);
    }

    public void SpawnAsteroidFall()
    {
        if (_asteroid is null) return;
        var o = Instantiate(_asteroid);
        var x = Rand.Range(-BattlefieldPoints.SpawnSpread, BattlefieldPoints.SpawnSpread);
        // The start is shifted left by the offset and the finish right by it. With offset 1 and x
        // 0.5, the asteroid goes from X -0.5 to 1.5, a slant of twice the offset.
        o.Transform.Position = new Vector3(x - asteroidOffsetX, BattlefieldPoints.TopSpawnPoint.Y, AsteroidZ);
        var enemy = o.GetComponent<Enemy>();
        if (enemy is null) return;
        Attach(enemy);
        enemy.Setup(AsteroidHpCoefficient, AsteroidDamageCoefficient, RoundType.asteroids,
            new Vector3(x + asteroidOffsetX, AsteroidFinishY, 0));
    }

    /// <summary>A destroyed enemy may leave a crash pickup behind: 10 % plus the battle's drop bonus.</summary>
    public void TryDropCrashMoney(Vector3 position)
    {
        var roll = Rand.Range(0, 100);
        // The bonus is added in percentage points: with a bonus of 5 the threshold is 15, so a
        // roll of 14 drops a pickup and 15 does not.
        if (roll >= BattleBonusStats.dropChance + BaseDropChance || _crashMoney is null) return;
        var pickup = Instantiate(_crashMoney, position, Quaternion.Identity);
        // The pickup reacts to the ship only once it has a battle, so it is handed over here.
        if (pickup.GetComponent<CrashDebris>() is { } debris) debris.battle = Battle;
    }

    /// <summary>The waypoints of the loop that bosses fly.</summary>
    public IReadOnlyList<Vector3>? GetInfinityPath() => _enemyPositionsController?.GetInfinityPath();

    /// <summary>
    /// Call before Enemy.Setup, so that the battle and spawner are already in place when the enemy
    /// is set up.
    /// </summary>
    void Attach(Enemy enemy)
    {
        enemy.battle = Battle;
        enemy.spawner = this;
    }
}
