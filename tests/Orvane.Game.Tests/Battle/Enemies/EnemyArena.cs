/*
 * Builds a small battle field in which the game's spawner and enemies run against a battle that
 * only records what they report. EnemyArena starts a host whose single scene is made by Build,
 * which wires the spawner to its templates, positions and the RecordingBattle. Tests queue random
 * values through Rolls, spawn through Spawner, place tagged colliders with Toucher and move time
 * with Frame or Seconds, then read the recorder's counters. Build runs inside TestHost.Start, so
 * Spawner and Container are set only once that call has returned. The arena owns the host and must
 * be disposed.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.Entity;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;
using Orvane.TemplateDefinitions.Battle.Bosses;
using Orvane.TemplateDefinitions.Battle.Enemies;
using Setups;

namespace Orvane.Game.Tests.Battle.Enemies;

/// <summary>The round and the ship as enemies see them, recorded: every removal, ram and collected pickup counts.</summary>
sealed class RecordingBattle : IEnemyBattle
{
    /// <summary>
    /// Set by SetEnemiesLeft and lowered by one per removal with no floor at zero, so a removal
    /// counted twice shows up as a wrong number.
    /// </summary>
    public int LeftEnemy { get; private set; }
    public int Removed;
    public int TimersStarted;
    public int ProgressShown;
    public int DebrisCollected;
    public readonly List<Enemy> Formation = [];
    /// <summary>
    /// One entry per ram, holding its damage; no hull is lowered.
    /// </summary>
    public readonly List<long> Rams = [];
    public readonly List<float> ProgressInits = [];
    public readonly List<float> ProgressValues = [];
    /// <summary>
    /// Returned for every shot in place of a random roll, so a test chooses the exact damage by
    /// setting it.
    /// </summary>
    public long ShotDamage = 10;
    /// <summary>
    /// Stays null unless a test sets it, and enemies are then told that there is no ship.
    /// </summary>
    public Transform? Ship;

    public void SetEnemiesLeft(int count) => LeftEnemy = count;

    public void OnEnemyRemoved()
    {
        LeftEnemy--;
        Removed++;
    }

    public void AddFormationEnemy(Enemy enemy) => Formation.Add(enemy);
    public void ShowRoundProgress() => ProgressShown++;
    public void InitRoundProgress(float value) => ProgressInits.Add(value);
    public void SetRoundProgress(float value) => ProgressValues.Add(value);
    public void StartEnemyTimers() => TimersStarted++;
    public void OnDebrisCollected() => DebrisCollected++;
    /// <summary>
    /// The tag alone decides, so a bare Toucher passes for the ship here and for a shot below.
    /// </summary>
    public bool IsPlayerShip(Collider2D collider) => collider.CompareTag(BattleTags.PlayerShip);
    public bool IsPlayerShot(Collider2D collider) => collider.CompareTag(BattleTags.PlayerBullet);

    /// <summary>
    /// When the ship is missing or destroyed the position is the origin, which is also a valid
    /// place, so callers must go by the returned bool.
    /// </summary>
    public bool TryGetShipPosition(out Vector3 position)
    {
        position = Ship.Alive() ? Ship.Position : default;
        return Ship.Alive();
    }

    public void RamShip(Collider2D ship, long damage) => Rams.Add(damage);
    public long RollShotDamage() => ShotDamage;
}

/// <summary>
/// A bare battle field: the enemy container at the origin, 21 attack positions in three rows, a boss loop, the
/// spawner with the real enemy templates and a recording battle. Frames are 0.02 s, one physics step each.
/// </summary>
sealed class EnemyArena : IDisposable
{
    public const string Scene = "Arena";
    /// <summary>
    /// Build enters coefficients for this one location, and the constructor prepares the spawner
    /// for it; the two must agree.
    /// </summary>
    public static readonly LOCATION Place = LOCATION.Place_Earth;
    public const float HpCoefficient = 1.5f;
    public const float DamageCoefficient = 2f;

    public TestHost Host { get; }
    /// <summary>
    /// Property initialisers run before the constructor body, so the recorder already exists when
    /// Build hands it to the spawner.
    /// </summary>
    public RecordingBattle Battle { get; } = new();
    public EnemySpawner Spawner { get; private set; } = null!;
    public Transform Container { get; private set; } = null!;

    public EnemyArena(int seed = 7)
    {
        Host = TestHost.Start(new EngineOptions
        {
            FirstScene = Scene,
            Scenes = [new DelegateScene(Scene, Build)],
            RegisterContent = () =>
            {
                SortingLayers.Define([.. GameLayers.BackToFront]);
                Art.GameSprites.Register();
                EnemyWeaponTemplates.Register();
                BossTemplates.Register();
                EnemyTemplates.Register();
            },
        }, o =>
        {
            // A fixed default seed and a fixed frame length make runs repeatable, including rolls
            // that a test does not queue.
            o.Seed = seed;
            o.FrameSeconds = 0.02f;
        });
        // Has to follow Start, because Build creates the spawner during it.
        Spawner.PrepareForLocation(Place);
    }

    /// <summary>Attack position <paramref name="i"/>: rows of seven from the top, 0.7 apart.</summary>
    public static Vector3 AttackPosition(int i) => new(-2.1f + 0.7f * (i % 7), 3.6f - 0.8f * (i / 7), 0);

    void Build()
    {
        HubBuilder.Build();
        Container = new SceneObject("Enemies").Transform;
        var positions = new SceneObject("AttackPositions").AddComponent<EnemyPositionsController>();
        // Place numbers are indexes into this list, so the points are added in order. Place 10 is
        // column 3 of row 1: x = -2.1 + 0.7 x 3 = 0 and y = 3.6 - 0.8 = 2.8.
        for (var i = 0; i < 21; i++)
        {
            var point = new SceneObject($"Point{i}", positions.Transform).Transform;
            point.Position = AttackPosition(i);
            positions.pointsTransforms.Add(point);
        }
        // A diamond walked from the bottom point to the right, the top and the left.
        foreach (var p in new[] { new Vector3(0, 2, 0), new Vector3(1.5f, 2.5f, 0), new Vector3(0, 3, 0), new Vector3(-1.5f, 2.5f, 0) })
        {
            var point = new SceneObject("Loop", positions.Transform).Transform;
            point.Position = p;
            positions._infinityPath.Add(point);
        }
        var container = EnemyTemplates.Container();
        var coefficients = new PlanetsEnemiesSetup
        {
            _locationData = [new LocationEnemiesData { _Location = Place, _hpCoefficient = HpCoefficient, _damageCoefficient = DamageCoefficient }],
            _enemyFormations = [new EnemyFormation()],
        };
        Spawner = new SceneObject("EnemySpawner").AddComponent<EnemySpawner>(s =>
        {
            s._enemiesContainerSetup = container;
            s._planetsEnemiesSetup = coefficients;
            s._enemyPositionsController = positions;
            s._enemyPlaceTransform = Container;
            s._asteroid = Templates.Load(EnemyTemplates.Asteroid);
            s._crashMoney = Templates.Load(EnemyTemplates.CrashMoney);
            // Sends the enemies' reports to the recorder; a test may put another IEnemyBattle here
            // before it spawns.
            s.battle = Battle;
        });
    }

    /// <summary>
    /// Compares the straight distance between the points, not each coordinate by itself, and
    /// reports both on failure.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, was {actual}");

    public ScriptedRandom Rolls => Host.Random;

    public void Seconds(double s) => Host.Advance(s);
    public void Frame(int n = 1) => Host.Frame(n);

    /// <summary>A round of the given models at the given attack positions.</summary>
    public static RoundDefinition Formation(params (EnemyModel model, int place)[] slots)
    {
        var round = new RoundDefinition { roundType = RoundType.classic };
        foreach (var (model, place) in slots) round.entities.Add(new EnemyEntity { EnemyModel = model, DestinationPlace = place });
        return round;
    }

    /// <summary>One formation ship at its place, hittable (entry and arrival delay over).</summary>
    public Enemy ReadyShip(EnemyModel model = EnemyModel.ship_210, int place = 10)
    {
        // The second that follows outlasts the time in which a new enemy cannot be hit. The
        // assertion makes a longer entry fail here instead of as a missed shot in some test.
        var enemy = Spawner.SpawnEnemyAtPlace(place, model)!;
        Seconds(1.0);
        Assert.True(enemy.hittable);
        return enemy;
    }

    /// <summary>A trigger collider with a tag, placed at <paramref name="at"/> (a bullet or the ship).</summary>
    public SceneObject Toucher(string tag, Vector3 at, string name = "Toucher")
    {
        // The object stays where it is put until something destroys it, so a test that wants the
        // contact to end must move or destroy it.
        var o = new SceneObject(name) { Tag = tag };
        o.Transform.Position = at;
        o.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
        return o;
    }

    /// <summary>The live, active components of a type that are not on their way out.</summary>
    public static List<T> Live<T>() where T : Component
    {
        // Objects already marked for destruction can still be found by the search, so they are
        // filtered out; otherwise a removed enemy could be counted.
        var list = new List<T>();
        foreach (var c in Scenes.FindObjectsOfType<T>())
            if (!c.Object.IsDestroying) list.Add(c);
        return list;
    }

    public void Dispose() => Host.Dispose();
}
