using System.Diagnostics;
using Orvane.Engine;
using Orvane.Engine.Platform;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;
using Orvane.Storage_Service.Scripts;
using Orvane.TutorService.Scripts;
using Setups;

namespace Orvane.Bench;

/// <summary>
/// Cost of a busy battle frame, headless and seeded: a full formation of 21 ships hovering, diving and firing, the
/// 60-asteroid rain falling through it and the ship's minigun firing all the while. Shots deal no damage, so the
/// field stays full for the whole measurement. Allocation is reported for the frames without an asteroid spawn.
/// </summary>
static class BattleBench
{
    const float Dt = 1f / 60;
    const float RainStartsAt = 2.5f;
    const float MeasureFrom = 4f;
    const int MeasuredFrames = 600;
    const float AsteroidPeriod = 0.2f;
    const int Asteroids = 60;

    static readonly int[] FullFormation = [30, 30, 30, 30, 30, 30, 30, 20, 20, 20, 20, 20, 20, 20, 10, 10, 10, 10, 10, 10, 10];

    public static void Run()
    {
        var platform = new TestPlatform { Random = new SeededRandom(42) };
        // a save past the tutorial, so no hint stops the battle being measured
        platform.Prefs.SetString(DBKeys.Tutor, TutorialDone());
        using var engine = new GameEngine(GameContent.CreateOptions(GameScenes.Name(SCENES.Fly)), platform);
        engine.Boot();
        var hub = Context.instance!;
        hub.ExtensionService.Set(ExtensionType.OpenedRoadMap, true);
        Context.equipment.Equip(InventoryItemSubType.EquipmentWeapon, InventoryItemName.equipmenWeapon2, true, false);
        var voyage = VoyageController.instance!;
        voyage._stageController!._planetsEnemiesSetup = new PlanetsEnemiesSetup
        {
            _locationData = PlanetsEnemiesSetup.Shared._locationData,
            _enemyFormations = [new EnemyFormation { formation = FullFormation }],
        };
        var list = new DrawList();
        Step(engine, list);
        BattleBonusStats.dmgBonus = 0;
        hub.RecalculateStats();

        while (Time.Seconds < RainStartsAt) Step(engine, list);
        var spawner = (EnemySpawner)voyage._enemySpawner!;
        voyage.SetEnemiesLeft(Asteroids);
        var rainStart = Time.Seconds;
        spawner.StartAsteroidRain(1);
        // asteroids that cross the field must not end the round under the measurement
        voyage.SetEnemiesLeft(int.MaxValue);
        while (Time.Seconds < MeasureFrom) Step(engine, list);

        var ticks = new long[MeasuredFrames];
        long quietBytes = 0, spawnBytes = 0;
        int quietFrames = 0, spawnFrames = 0;
        var justSpawned = false;
        GC.Collect();
        var gcBefore = GC.CollectionCount(0);
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var rainBefore = RainTick(Time.Seconds - rainStart);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            Step(engine, list);
            ticks[i] = Stopwatch.GetTimestamp() - t0;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            var rainAfter = RainTick(Time.Seconds - rainStart);
            // a spawn is due in the frame that reaches its time (the rain's calls come at 0, 0.2, 0.4 ... s); the new
            // asteroid's first frame, one frame later, belongs to its spawn too
            var spawned = rainAfter != rainBefore && rainBefore < Asteroids;
            var spawnFrame = spawned || justSpawned;
            justSpawned = spawned;
            if (spawnFrame)
            {
                spawnBytes += bytes;
                spawnFrames++;
            }
            else
            {
                quietBytes += bytes;
                quietFrames++;
            }
        }
        var gcs = GC.CollectionCount(0) - gcBefore;

        var enemies = Scenes.FindObjectsOfType<Entity.Enemy>().Count;
        Array.Sort(ticks);
        double Us(long t) => t * 1e6 / Stopwatch.Frequency;
        var mean = 0.0;
        foreach (var t in ticks) mean += Us(t);
        mean /= ticks.Length;
        var p99 = Us(ticks[(int)(ticks.Length * 0.99)]);
        var quiet = quietFrames == 0 ? 0 : quietBytes / (double)quietFrames;
        var spawning = spawnFrames == 0 ? 0 : spawnBytes / (double)spawnFrames;

        Console.WriteLine($"battle scene: {enemies} enemies and asteroids on the field, minigun firing, {list.Commands.Count} draw commands per frame");
        Console.WriteLine($"frames measured: {MeasuredFrames} ({quietFrames} without a spawn, {spawnFrames} with an asteroid spawn or its first frame), gen0 collections: {gcs}");
        Console.WriteLine($"median: {Us(ticks[ticks.Length / 2]):0.0} us; bytes in a spawn frame: {spawning:0}");
        Console.WriteLine($"battle: mean_us={mean:0.0} p99_us={p99:0.0} alloc_bytes_per_frame={quiet:0.#}");
    }

    static string TutorialDone()
    {
        var steps = new List<string>();
        foreach (var step in Enum.GetValues<TutorStepsType>())
            if (step != TutorStepsType.None) steps.Add($"{{\"step\":{(int)step},\"done\":true,\"count\":0}}");
        return $"[{string.Join(',', steps)}]";
    }

    /// <summary>How many of the rain's calls are due after this long; a call falls due on the frame that reaches its time.</summary>
    static int RainTick(double sinceStart) => (int)Math.Floor(sinceStart / AsteroidPeriod + 1e-3);

    static void Step(GameEngine engine, DrawList list)
    {
        engine.Frame(Dt);
        engine.BuildDrawList(list);
    }
}
