using System.Diagnostics;
using Orvane.Engine;
using Orvane.Engine.Storage;
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Bench;

/// <summary>
/// The hub's start-up, headless on in-memory preferences: the hub the launch scene builds is held inactive until the
/// engine is up, then switched on under the stopwatch, which runs every start-up step of its Context (and wakes the
/// services beside it). Measured on a fresh save and on one with every record present, written by a short session.
/// </summary>
static class InitBench
{
    const int Runs = 15;
    const string SceneName = "InitBench";

    static string? Failed;
    static readonly SortedSet<string> Warnings = new(StringComparer.Ordinal);

    public static int Run()
    {
        var fresh = new double[Runs];
        for (var i = 0; i < Runs; i++) fresh[i] = TimeInit(new MemoryPreferenceStore());

        var full = PlayedSave(out var unwritten);
        if (unwritten.Count > 0)
            Console.WriteLine($"records no start-up step writes yet, stored empty: {string.Join(", ", unwritten)}");
        var loaded = new double[Runs];
        for (var i = 0; i < Runs; i++) loaded[i] = TimeInit(Copy(full));

        foreach (var warning in Warnings) Console.WriteLine($"warning during start-up: {warning}");
        if (Failed is { } failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
        Console.WriteLine($"runs: {Runs} per save; fresh min_ms={Min(fresh):0.00}, loaded min_ms={Min(loaded):0.00}");
        Console.WriteLine($"init: fresh_ms={Median(fresh):0.00} loaded_ms={Median(loaded):0.00}");
        return 0;
    }

    /// <summary>Milliseconds from switching the hub on until its start-up returned.</summary>
    static double TimeInit(IPreferenceStore prefs)
    {
        ProcessStatics.ResetAll();
        SceneObject? hub = null;
        var game = GameContent.CreateOptions();
        var options = new EngineOptions
        {
            FirstScene = SceneName,
            Scenes = [.. game.Scenes, new DelegateScene(SceneName, () => { hub = HubBuilder.Build(); hub.SetActive(false); })],
            RegisterContent = game.RegisterContent,
            FixedDeltaTime = game.FixedDeltaTime,
            MaxDeltaTime = game.MaxDeltaTime,
            AssetsRoot = game.AssetsRoot,
        };
        options.BeforeFirstSceneLoad.AddRange(game.BeforeFirstSceneLoad);
        var platform = new TestPlatform { Prefs = prefs };
        using var engine = new GameEngine(options, platform);
        engine.Boot();

        var sw = Stopwatch.StartNew();
        hub!.SetActive(true);
        var ms = sw.Elapsed.TotalMilliseconds;

        var context = Context.instance;
        if (context is null || !context.isInitialized)
            Failed ??= $"the hub did not start up: {context?.InitError ?? "no hub"}";
        // one frame, so a start-up that only fails on its first frame is caught too
        engine.Frame(1f / 90);
        foreach (var error in platform.CapturedLog.Errors) Failed ??= $"the start-up logged an error: {error}";
        foreach (var warning in platform.CapturedLog.Warnings) Warnings.Add(warning);
        return ms;
    }

    /// <summary>
    /// A save from a short session that changes every part of the player's state. Records no step writes yet are
    /// stored as empty JSON, so each is present and reads as absent; their names are returned.
    /// </summary>
    static MemoryPreferenceStore PlayedSave(out List<string> unwritten)
    {
        var prefs = new MemoryPreferenceStore();
        ProcessStatics.ResetAll();
        var options = GameContent.CreateOptions();
        using (var engine = new GameEngine(options, new TestPlatform { Prefs = prefs }))
        {
            engine.Boot();
            engine.Frame(1f / 90);
            Play(Context.instance!);
            for (var i = 0; i < 10; i++) engine.Frame(1f / 90);
        }
        ProcessStatics.ResetAll();

        unwritten = [];
        foreach (var field in typeof(DBKeys).GetFields())
        {
            var key = (string)field.GetRawConstantValue()!;
            if (prefs.HasKey(key)) continue;
            prefs.SetString(key, "null");
            unwritten.Add(key);
        }
        prefs.Save();
        return prefs;
    }

    static void Play(Context hub)
    {
        Context.AddMoney(1234);
        hub.GetInventoryService().Add(InventoryItemName.commodityFood, 4);
        Context.equipment.SetDetailLevel(InventoryItemName.equipmenShield1, 2);
        Context.equipment.Equip(InventoryItemSubType.EquipmentShield, InventoryItemName.equipmenShield1, true, true);
        Context.equipment.UpgradeDetail(InventoryItemName.equipmenWeapon2);
        hub.player.PlayerLevel.AddExperience(250);
        hub.playerEffects.LevelUp(PlayerBonus.Damage);
        hub.ExtensionService.Set(ExtensionType.CompletedTutorFly, true);
        hub.reputationService.AddReputation(0.4f);
        Context.SelectPlace(LOCATION.Place_Mars);
        hub.locationProgress.SetCurrentLocation(LOCATION.Place_Mars);
    }

    static MemoryPreferenceStore Copy(MemoryPreferenceStore from)
    {
        var to = new MemoryPreferenceStore();
        foreach (var (key, value) in from.Values)
        {
            switch (value)
            {
                case string s: to.SetString(key, s); break;
                case int n: to.SetInt(key, n); break;
                case float f: to.SetFloat(key, f); break;
            }
        }
        to.Save();
        return to;
    }

    static double Median(double[] times)
    {
        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }

    static double Min(double[] times)
    {
        var min = times[0];
        foreach (var t in times) min = Math.Min(min, t);
        return min;
    }
}
