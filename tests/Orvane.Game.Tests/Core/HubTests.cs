/*
 * Runs the real game scenes in a test host and checks how the Context hub starts, survives scene
 * changes and treats saved data, and how the launch loader picks the next scene. The hub starts up
 * while the host starts, so preferences must be filled before the host is created and results can
 * be read straight after. Frames and simulated time are then advanced by hand to drive the menus
 * and the loader. Context.instance and Messenger are process-wide, which is why the class belongs
 * to the "engine" collection.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Storage;
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.Core;

[Collection("engine")]
public sealed class HubTests
{
    /// <summary>
    /// Reads the constants of DBKeys by reflection, so a newly added key joins these tests by
    /// itself. Each public field there must be a string constant, or the lookup fails.
    /// </summary>
    static readonly string[] AllKeys = typeof(DBKeys).GetFields().Select(f => (string)f.GetRawConstantValue()!).ToArray();
    /// <summary>
    /// Keys that are stored without a DBKeys constant. Neither belongs to the progress keys, so
    /// both must outlive a wipe.
    /// </summary>
    static readonly string[] DirectKeys = ["SfxVolume", "Countdown_lab"];

    /// <summary>
    /// Records every start rewrites: the launch counter, the energy stamp whose time away is credited to the
    /// inventory, the store stock, drawn anew when the saved one cannot be read, and the daily missions, which start
    /// a new day when their saved reset instant has passed. They can only be checked for presence.
    /// </summary>
    static bool Untouched(string key) =>
        key is not (DBKeys.Version or DBKeys.SessionCount or DBKeys.EnergyLastAddedTime or DBKeys.PlayerInventory
            or DBKeys.GameStoreOffers or DBKeys.TimeToRestartMissions or DBKeys.Missions);

    /// <summary>A save holding every record, with <paramref name="version"/> as the stored version text (or none).</summary>
    static MemoryPreferenceStore FullSave(string? version)
    {
        var prefs = new MemoryPreferenceStore();
        // The text 5 reads as a number, and a record still holding it after start-up was neither
        // deleted nor rewritten.
        foreach (var key in AllKeys.Concat(DirectKeys)) prefs.SetString(key, "5");
        if (version is null) prefs.DeleteKey(DBKeys.Version);
        else prefs.SetString(DBKeys.Version, version);
        return prefs;
    }

    /// <summary>
    /// Null stands for a save with no version record. The quoted abc is valid JSON of the wrong
    /// type and the bare abc is not JSON at all; both must be treated like an old version, not as a
    /// reason to wipe.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("\"abc\"")]
    [InlineData("abc")]
    public void A_save_version_up_to_two_or_unreadable_keeps_every_record_and_stores_two(string? version)
    {
        var prefs = FullSave(version);
        using var host = Start(prefs);

        Assert.True(Context.instance!.isInitialized);
        // Runs after start-up has finished, so it also proves that loading a record does not write
        // it back in another form.
        Assert.All(AllKeys.Concat(DirectKeys).Where(Untouched), k => Assert.Equal("5", prefs.GetString(k)));
        Assert.True(prefs.HasKey(DBKeys.SessionCount));
        Assert.Equal("2", prefs.GetString(DBKeys.Version));
    }

    [Theory]
    [InlineData("3")]
    [InlineData("7")]
    public void A_save_version_above_two_wipes_the_progress_records_and_stores_two(string version)
    {
        var prefs = FullSave(version);
        using var host = Start(prefs);

        // the player's level, experience and free points are written at every start, as on a first start
        string[] rewritten = [DBKeys.PlayerLVL, DBKeys.PlayerExp, DBKeys.PlayerFreePoints];
        // the energy stamp survives the wipe, so the time since it is credited to the new inventory, then restamped;
        // with no stock saved the store draws and saves a first one
        Assert.All(StorageService.ProgressKeys.Where(k => Untouched(k) && !rewritten.Contains(k)), k => Assert.False(prefs.HasKey(k), k));
        // The old value 5 must be gone from all three: level restarts at 1, experience and free
        // points at 0.
        Assert.Equal(["1", "0", "0"], rewritten.Select(k => prefs.GetString(k)));
        string[] survivors = [DBKeys.ReputationAll, DBKeys.EnergyLastAddedTime, DBKeys.User, DBKeys.SessionCount, .. DirectKeys];
        // The filter drops the energy stamp and the launch counter, whose values change at start,
        // leaving reputation, user and the two direct keys to be compared with 5.
        Assert.All(survivors.Where(Untouched), k => Assert.Equal("5", prefs.GetString(k)));
        Assert.True(prefs.HasKey(DBKeys.SessionCount));
        // Reads through a fresh StorageService, so the number comes from the store and must parse
        // as an int.
        Assert.Equal(2, new StorageService().Load<int>(DBKeys.Version));
    }

    /// <summary>
    /// Puts the given store in place before the engine starts, so the hub's first read already sees
    /// the prepared save.
    /// </summary>
    static TestHost Start(IPreferenceStore prefs, string scene = GameScenes.Launch) => TestHost.Start(scene, o => o.Prefs = prefs);

    [Fact]
    public void The_hub_is_ready_before_any_first_frame_and_its_first_frame_opens_the_location_menu()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        var hub = Context.instance!;
        Assert.True(hub.isInitialized);
        Assert.Null(hub.InitError);
        // Start-up leaves the menu at MAIN; the change to LOCATION belongs to the first frame, so
        // this must be read before Frame is called.
        Assert.Equal(MENU.MAIN, Context.CurrentMenu);

        host.Frame();
        Assert.Equal(MENU.LOCATION, Context.GetCurrentMenu());
        Assert.Equal(90, Application.TargetFrameRate);
    }

    [Fact]
    public void Recalculating_the_ship_figures_tells_each_listener_once()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        var hub = Context.instance!;
        var told = 0;
        // The listener is added after start-up, so recalculations made while the hub was starting
        // are not counted.
        hub.OnStatsChanged += () => told++;
        hub.RecalculateStats();
        Assert.Equal(1, told);
    }

    [Fact]
    public void A_hub_in_a_later_scene_removes_only_its_own_object_and_leaves_the_live_hub_untouched()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        host.Frame();
        var hub = Context.instance!;
        var storage = hub.storageService;
        // HANGAR differs from both the start value MAIN and the first-frame value LOCATION, so a
        // second hub that ran its own start-up would be noticed.
        Context.SetCurrentMenu(MENU.HANGAR);
        var heard = 0;
        Messenger.AddListener(MessengerKey.OpenHangar, () => heard++);

        Scenes.Load(GameScenes.Name(SCENES.Menu));
        // One frame carries out the load and a further one removes the duplicate object; the
        // checks for a single hub below would be too early after one frame.
        host.Frame(3);

        Assert.Equal("Menu", Scenes.ActiveName);
        Assert.Same(hub, Context.instance);
        Assert.True(hub.IsAlive);
        Assert.Same(storage, hub.storageService);
        Assert.Single(SceneObject.FindAllWithTag(PersistentObject.KeepAliveTag));
        Assert.Single(Scenes.FindObjectsOfType<Context>());
        Assert.Equal(MENU.HANGAR, Context.CurrentMenu);
        // Shows that the new scene's own canvas was built, so removing the duplicate hub took
        // nothing else with it.
        Assert.Equal("PLAY", host.Text("MenuCanvas/BtnPlay/Text"));
        // A count of 1 shows that the listener list was neither cleared nor doubled by the second
        // hub.
        Messenger.Broadcast(MessengerKey.OpenHangar);
        Assert.Equal(1, heard);
    }

    [Theory]
    [InlineData(GameScenes.FirstFlight)]
    [InlineData("Menu")]
    [InlineData("Main")]
    [InlineData("Fly")]
    public void Every_scene_started_on_its_own_brings_a_hub_that_starts_up(string scene)
    {
        using var host = TestHost.Start(scene);
        host.Frame();
        Assert.Equal(scene, Scenes.ActiveName);
        Assert.True(Context.instance!.isInitialized);
        // the scene draws something of its own besides the hub
        var frame = new DrawList();
        // The list is built from the running engine without a renderer, so the test needs no
        // window.
        GameEngine.Current!.BuildDrawList(frame);
        Assert.NotEmpty(frame.Commands);
    }

    [Fact]
    public void The_loader_loads_nothing_before_two_seconds_then_the_first_flight_on_a_fresh_save()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        var loader = host.Find<LaunchSceneLoader>();

        Assert.Equal("ORVANE", host.Text("LaunchCanvas/Title"));
        host.Advance(1);
        var fill = host.Object("LaunchCanvas/Progress/Fill").GetComponent<Engine.UI.Image>()!;
        // One second of the two-second wait gives a fill near 0.5; the margin allows for time
        // advancing in whole frames.
        Assert.InRange(fill.FillAmount, 0.45f, 0.55f);
        Assert.StartsWith("Loading", host.Text("LaunchCanvas/Status"));
        Assert.Equal("", host.Text("LaunchCanvas/Error"));

        // Brings the total to about 1.99 seconds, just short of the wait, so a loader that leaves
        // early is caught here.
        host.Advance(0.99);
        Assert.Equal(GameScenes.Launch, Scenes.ActiveName);
        Assert.False(loader.Leaving);

        // The load must follow within 0.05 seconds, so the loader is held to a window of roughly
        // 1.99 to 2.04 seconds.
        host.RunUntil(() => Scenes.ActiveName == GameScenes.FirstFlight, 0.05, "The first flight loading");
        Assert.True(Time.Seconds >= LaunchSceneLoader.FirstWaitSeconds);
        Assert.Same(Context.instance, Scenes.FindObjectOfType<Context>());
    }

    [Fact]
    public void The_loader_goes_to_the_main_scene_once_the_first_flight_was_completed()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        // Set after start-up but before the wait ends, so the test passes only if the loader reads
        // the flag late enough to see it.
        Context.instance!.ExtensionService.Set(ExtensionType.CompletedTutorFly, true);
        host.RunUntil(() => Scenes.ActiveName != GameScenes.Launch, 2.1, "Leaving the launch scene");
        Assert.Equal("Main", Scenes.ActiveName);
    }

    [Fact]
    public void The_loader_reads_the_flags_as_they_stand_after_a_save_wipe()
    {
        var prefs = new MemoryPreferenceStore();
        // Version 3 triggers the wipe, which deletes the Extensions record. The completed flag
        // saved below is therefore gone when the loader chooses, and it goes to the first flight
        // instead of Main.
        prefs.SetString(DBKeys.Version, "3");
        prefs.SetString(DBKeys.Extensions, "{\"CompletedTutorFly\":true}");
        using var host = Start(prefs);
        host.RunUntil(() => Scenes.ActiveName != GameScenes.Launch, 2.1, "Leaving the launch scene");
        Assert.Equal(GameScenes.FirstFlight, Scenes.ActiveName);
    }

    /// <summary>A store that cannot be read, as when the device refuses the save file.</summary>
    sealed class UnreadablePrefs : IPreferenceStore
    {
        /// <summary>
        /// Writes succeed and land here, so the failures in the test come from reading alone.
        /// </summary>
        readonly MemoryPreferenceStore _inner = new();
        public bool HasKey(string key) => throw new IOException("save file unreadable");
        public string GetString(string key, string defaultValue = "") => throw new IOException("save file unreadable");
        public int GetInt(string key, int defaultValue = 0) => throw new IOException("save file unreadable");
        public float GetFloat(string key, float defaultValue = 0) => throw new IOException("save file unreadable");
        public void SetString(string key, string value) => _inner.SetString(key, value);
        public void SetInt(string key, int value) => _inner.SetInt(key, value);
        public void SetFloat(string key, float value) => _inner.SetFloat(key, value);
        public void DeleteKey(string key) => _inner.DeleteKey(key);
        public void DeleteAll() => _inner.DeleteAll();
        public void Save() { }
    }

    [Fact]
    public void A_failing_start_up_step_is_logged_by_name_keeps_the_hub_unready_and_holds_the_launch_screen()
    {
        using var host = Start(new UnreadablePrefs());

        // Taking the errors also clears them, which lets the later calls examine only newer ones
        // and lets the closing check pass.
        var errors = host.TakeErrors();
        Assert.Contains(errors, e => e.Contains("'save version'") && e.Contains("save file unreadable"));
        var hub = Context.instance!;
        Assert.False(hub.isInitialized);
        Assert.Contains("save version", hub.InitError);

        // Well past the two-second wait, so staying on the launch scene is due to the failed hub
        // and not to time still running.
        host.Advance(5);
        // the loader's own flags cannot be read either
        Assert.All(host.TakeErrors(), e => Assert.Contains("save file unreadable", e));
        Assert.Equal(GameScenes.Launch, Scenes.ActiveName);
        Assert.Equal(hub.InitError, host.Find<LaunchSceneLoader>().Problem);
        Assert.Equal(hub.InitError, host.Text("LaunchCanvas/Error"));
        Assert.Equal("The game could not start", host.Text("LaunchCanvas/Status"));
        host.AssertNoErrors();
    }

    [Fact]
    public void A_restart_on_the_same_data_keeps_every_saved_record()
    {
        // Preferences must be on disk here, because an in-memory store would not carry the data
        // through the restart.
        using var host = TestHost.Start(GameScenes.Launch, o => o.PrefsOnDisk = true);
        var storage = new StorageService();
        // The value is derived from the key, so it can be computed again after the restart without
        // keeping a list: a key of five letters holds 10.
        foreach (var key in AllKeys.Where(Untouched)) storage.Save(key, key.Length * 2f);
        var files = new JsonFileStorage();
        // Uses the Equipment key in both stores with different content, 4 and 2 here against a
        // float in the preferences, so a mix-up between files and preferences would show.
        files.Save(DBKeys.Equipment, new List<int> { 4, 2 }, null);
        host.Advance(3);

        var before = host.Prefs;
        host.Restart();

        // A different store object proves that the values below were read back from disk and not
        // from the old instance's memory.
        Assert.NotSame(before, host.Prefs);
        Assert.True(Context.instance!.isInitialized);
        storage = new StorageService();
        Assert.All(AllKeys.Where(Untouched), k => Assert.Equal(k.Length * 2f, storage.Load<float>(k)));
        Assert.Equal(2, storage.Load<int>(DBKeys.Version));
        Assert.Equal([4, 2], new JsonFileStorage().Load<List<int>>(DBKeys.Equipment));
    }
}
