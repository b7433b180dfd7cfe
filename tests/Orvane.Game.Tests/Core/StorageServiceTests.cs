/*
 * Checks how StorageService turns values into JSON text in the preference store, how it reads
 * missing or damaged text, and which keys a save wipe removes. Each test runs on a fresh host with
 * an empty scene, so the records come from the test alone. StorageService and the host share the
 * same store: tests write through one side and inspect the other, which separates the stored form
 * from what loading makes of it.
 */
using Orvane.Engine.Storage;
using Orvane.Engine.Testing;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.Core;

public sealed class TestRecord
{
    public int level;
    public List<int> marks = [];
}

[Collection("engine")]
public sealed class StorageServiceTests : IDisposable
{
    readonly TestHost _host = BareEngine.Start();
    readonly StorageService _storage = new();

    /// <summary>
    /// The cast holds because the host is started without options and then keeps its preferences in
    /// memory; it gives access to SaveCount.
    /// </summary>
    MemoryPreferenceStore Prefs => (MemoryPreferenceStore)_host.Prefs;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Existing saves depend on these exact texts. Whole floats and doubles keep a decimal point,
    /// an enum value is written as its number, but an enum used as a dictionary key is written by
    /// name.
    /// </summary>
    public static TheoryData<object, string> Encodings => new()
    {
        { 2, "2" },
        { 5_000_000_000L, "5000000000" },
        { 100f, "100.0" },
        { 0.4f, "0.4" },
        { 100.0, "100.0" },
        { true, "true" },
        { LOCATION.Place_Earth, "2" },
        { new Dictionary<InventoryItemName, double> { [InventoryItemName.money] = 100, [InventoryItemName.energy] = 5 }, "{\"money\":100.0,\"energy\":5.0}" },
        { new List<int> { 3, 1 }, "[3,1]" },
        { new TestRecord { level = 4, marks = [7] }, "{\"level\":4,\"marks\":[7]}" },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void Values_are_stored_as_default_json_and_load_back_equal(object value, string json)
    {
        _storage.Save("k", value);

        Assert.Equal(json, Prefs.GetString("k"));
        // The type to load is known only at run time, so Load is closed over the value's own type
        // by reflection.
        var loaded = typeof(StorageService).GetMethod(nameof(StorageService.Load))!.MakeGenericMethod(value.GetType())
            .Invoke(_storage, ["k"]);
        // TestRecord has no value equality, so both sides are compared as JSON text.
        Assert.Equal(SaveJsonOf(value), SaveJsonOf(loaded!));
    }

    static string SaveJsonOf(object value) => Newtonsoft.Json.JsonConvert.SerializeObject(value);

    [Fact]
    public void Keys_never_saved_load_as_the_type_default()
    {
        Assert.Equal(0, _storage.Load<int>("absent"));
        Assert.Equal(0L, _storage.Load<long>("absent"));
        Assert.Equal(0f, _storage.Load<float>("absent"));
        // An enum defaults to its zero member, which for LOCATION is Place_Mercury; an absent
        // location therefore cannot be told from a saved one without HasKey.
        Assert.Equal(LOCATION.Place_Mercury, _storage.Load<LOCATION>("absent"));
        Assert.Null(_storage.Load<TestRecord>("absent"));
        Assert.Null(_storage.Load<List<int>>("absent"));
        Assert.Null(_storage.Load<Dictionary<InventoryItemName, double>>("absent"));
        Assert.False(_storage.HasKey("absent"));
    }

    [Fact]
    public void A_saved_zero_is_present_and_loads_as_zero()
    {
        _storage.Save("zero", 0);
        Assert.True(_storage.HasKey("zero"));
        Assert.Equal(0, _storage.Load<int>("zero"));
    }

    /// <summary>
    /// The rows cover text that is not JSON, valid JSON of another type, cut-off text, extra
    /// content after a valid 2, and 99999999999, which is beyond the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("\"abc\"")]
    [InlineData("{")]
    [InlineData("[1,2]")]
    [InlineData("2 3")]
    [InlineData("")]
    [InlineData("99999999999")]
    public void Text_that_is_not_the_requested_type_loads_as_default_with_a_warning_and_stays_stored(string text)
    {
        Prefs.SetString("broken", text);

        Assert.Equal(0, _storage.Load<int>("broken"));

        Assert.Contains(_host.Log.Warnings, w => w.Contains("'broken'"));
        // The bad text is not overwritten with the default, so loading alone loses no data.
        Assert.Equal(text, Prefs.GetString("broken"));
    }

    [Fact]
    public void Enum_keyed_dictionaries_accept_member_names_or_integer_texts()
    {
        // The key text 2 is read as the number of the energy member, so both spellings end up as
        // enum keys in one dictionary.
        Prefs.SetString("inv", "{\"money\":7.5,\"2\":3}");
        var loaded = _storage.Load<Dictionary<InventoryItemName, double>>("inv")!;
        Assert.Equal(7.5, loaded[InventoryItemName.money]);
        Assert.Equal(3, loaded[InventoryItemName.energy]);
    }

    [Fact]
    public void Every_save_is_flushed_at_once_and_seen_by_every_other_storage_object()
    {
        var before = Prefs.SaveCount;
        _storage.Save("shared", 41L);
        // The count must rise by exactly one during Save itself; nothing is left for a later
        // flush.
        Assert.Equal(before + 1, Prefs.SaveCount);
        Assert.Equal(41L, new StorageService().Load<long>("shared"));
    }

    [Fact]
    public void Load_async_hands_the_loaded_value_to_the_callback_and_tolerates_none()
    {
        _storage.Save("n", 12);
        // Starts at -1 so that a callback that never ran is not mistaken for a loaded value. The
        // check follows with no frame in between, so the callback has to run before LoadAsync
        // returns.
        var got = -1;
        _storage.LoadAsync<int>("n", v => got = v);
        _storage.LoadAsync<int>("n", null);
        Assert.Equal(12, got);
    }

    /// <summary>
    /// Four DBKeys constants and two direct keys. With the fifteen wiped keys, the four account for
    /// all 19 constants.
    /// </summary>
    static readonly string[] Survivors =
        [DBKeys.ReputationAll, DBKeys.EnergyLastAddedTime, DBKeys.User, DBKeys.SessionCount, "SfxVolume", "Countdown_lab"];

    [Fact]
    public void The_save_wipe_deletes_exactly_the_fifteen_progress_keys_with_a_flush_each()
    {
        var all = typeof(DBKeys).GetFields().Select(f => (string)f.GetRawConstantValue()!).ToList();
        // A new constant breaks this count on purpose, so that someone decides whether the wipe
        // should include it.
        Assert.Equal(19, all.Count);
        Assert.Equal(19, all.Distinct().Count());
        foreach (var key in all) _storage.Save(key, 1);
        Prefs.SetString("SfxVolume", "1.0");
        Prefs.SetString("Countdown_lab", "638000000000000000");
        // Taken after the set-up saves, so only the flushes made by the wipe are counted.
        var before = Prefs.SaveCount;

        _storage.DeleteAll();

        Assert.Equal(before + 15, Prefs.SaveCount);
        string[] wiped =
        [
            DBKeys.Version, DBKeys.DailyRewards, DBKeys.Extensions, DBKeys.PlayerFreePoints, DBKeys.PlayerEffects,
            DBKeys.PlayerPlace, DBKeys.PlayerLVL, DBKeys.PlayerExp, DBKeys.PlayerInventory, DBKeys.TimeToRestartMissions,
            DBKeys.Missions, DBKeys.CraftableItems, DBKeys.Tutor, DBKeys.GameStoreOffers, DBKeys.Equipment,
        ];
        // The order of ProgressKeys is compared too, not just its members.
        Assert.Equal(wiped, StorageService.ProgressKeys);
        Assert.All(wiped, k => Assert.False(_storage.HasKey(k), k));
        Assert.All(Survivors, k => Assert.True(Prefs.HasKey(k), k));
    }
}
