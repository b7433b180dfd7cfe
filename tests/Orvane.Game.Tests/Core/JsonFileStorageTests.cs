/*
 * Checks the storage that keeps each key as a JSON file in the host's data folder, both directly
 * and as the backing store of StorageService. Each test gets its own host on an empty scene, so no
 * game start-up code writes files of its own. Expected files are located through PathOf and
 * examined with plain file calls, independently of the storage being tested.
 */
using System.Text;
using Orvane.Engine.Testing;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.Core;

[Collection("engine")]
public sealed class JsonFileStorageTests : IDisposable
{
    readonly TestHost _host = BareEngine.Start();
    readonly JsonFileStorage _files = new();

    string PathOf(string key) => Path.Combine(_host.DataPath, key);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Saving_writes_one_file_named_as_the_key_with_the_json_text_and_no_byte_order_mark()
    {
        var done = false;
        _files.Save("PlayerExp", 250L, ok => done = ok);

        Assert.True(done);
        // Raw bytes are needed because reading as text would silently drop a byte order mark; the
        // first byte must be the digit itself.
        var bytes = File.ReadAllBytes(PathOf("PlayerExp"));
        Assert.Equal("250", Encoding.UTF8.GetString(bytes));
        Assert.Equal((byte)'2', bytes[0]);
        // The key must be the folder's only file, so a temporary file left by the save would fail
        // here.
        Assert.Equal(["PlayerExp"], Directory.GetFiles(_host.DataPath).Select(Path.GetFileName));
        Assert.Equal(250L, _files.Load<long>("PlayerExp"));
    }

    [Fact]
    public void Saving_again_replaces_the_file_whole()
    {
        // The longer list goes first, so an overwrite that did not shorten the file would leave a
        // tail after [9].
        _files.Save("Tutor", new List<int> { 1, 2, 3, 4, 5 }, null);
        _files.Save("Tutor", new List<int> { 9 }, null);
        Assert.Equal("[9]", File.ReadAllText(PathOf("Tutor")));
    }

    [Fact]
    public void A_missing_file_loads_as_default_and_is_not_a_key()
    {
        Assert.Equal(0, _files.Load<int>("Version"));
        Assert.False(_files.HasKey("Version"));
    }

    [Fact]
    public void A_corrupt_file_loads_as_default_with_a_warning_naming_the_file()
    {
        File.WriteAllText(PathOf("Equipment"), "{\"d\":");
        Assert.Null(_files.Load<TestRecord>("Equipment"));
        Assert.Contains(_host.Log.Warnings, w => w.Contains(PathOf("Equipment")));
        // The unreadable file stays on disk; loading reports it but does not delete it.
        Assert.True(File.Exists(PathOf("Equipment")));
    }

    [Fact]
    public void Delete_removes_the_file_and_the_save_wipe_removes_every_progress_file()
    {
        var storage = new StorageService(_files);
        storage.Save(DBKeys.Version, 2);
        storage.Save(DBKeys.PlayerInventory, new Dictionary<InventoryItemName, double> { [InventoryItemName.money] = 10 });
        storage.Save(DBKeys.ReputationAll, 3.5f);

        _files.Delete(DBKeys.Version);
        Assert.False(File.Exists(PathOf(DBKeys.Version)));
        // Deleting a key whose file is already gone must pass without an exception.
        _files.Delete(DBKeys.Version);

        storage.DeleteAll();
        Assert.False(storage.HasKey(DBKeys.PlayerInventory));
        // Reputation is not a progress key, so the wipe leaves its file in place.
        Assert.Equal(3.5f, storage.Load<float>(DBKeys.ReputationAll));
    }
}
