/*
 * Runs the memory and file preference stores through the same typed get and set checks, then tests
 * the file store alone for what survives a crash, a failed write or an unreadable file. Each Open
 * call builds a new FilePreferenceStore over the same folder and log, so it acts as a restart and
 * sees just what Save has put on disk. xUnit creates a new instance of the class for each case, so
 * folder and log are not shared between cases.
 */
using Orvane.Engine.Storage;
using Orvane.Engine.Testing;

namespace Orvane.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly CapturedLog _log = new();

    public void Dispose() => _folder.Dispose();

    FilePreferenceStore Open() => new(_folder.Path, _log);

    string PrefsPath => _folder.File(FilePreferenceStore.FileName);

    /// <summary>
    /// "file" goes on using the instance that was filled, while "file reopened" reads the values
    /// back from disk, so a type lost in the encoding fails in the latter.
    /// </summary>
    public static TheoryData<string> Stores => ["memory", "file", "file reopened"];

    IPreferenceStore Store(string kind, Action<IPreferenceStore> fill)
    {
        IPreferenceStore store = kind == "memory" ? new MemoryPreferenceStore() : Open();
        fill(store);
        // The save must come before the reopen, because a new store knows nothing of values that
        // were set but not saved.
        store.Save();
        return kind == "file reopened" ? Open() : store;
    }

    [Theory, MemberData(nameof(Stores))]
    public void Reading_a_key_as_another_type_gives_the_default(string kind)
    {
        var store = Store(kind, s =>
        {
            s.SetInt("int", 5);
            s.SetFloat("float", 5f);
            s.SetString("text", "5");
        });

        Assert.Equal(5, store.GetInt("int"));
        Assert.Equal(5f, store.GetFloat("float"));
        Assert.Equal("5", store.GetString("text"));

        // Stores do not convert between types: the int 5 would fit in a float, yet reading it as
        // one gives the fallback of -1.
        Assert.Equal(-1f, store.GetFloat("int", -1f));
        Assert.Equal("none", store.GetString("int", "none"));
        Assert.Equal(-1, store.GetInt("float", -1));
        Assert.Equal("none", store.GetString("float", "none"));
        Assert.Equal(-1, store.GetInt("text", -1));
        Assert.Equal(-1f, store.GetFloat("text", -1f));
        Assert.Equal(7, store.GetInt("absent", 7));
        Assert.True(store.HasKey("text"));
        Assert.False(store.HasKey("absent"));
    }

    [Theory, MemberData(nameof(Stores))]
    public void Setting_a_key_as_another_type_replaces_it(string kind)
    {
        var store = Store(kind, s =>
        {
            s.SetInt("k", 3);
            s.SetString("k", "three");
        });
        Assert.Equal("three", store.GetString("k"));
        // A key holds one value whatever its type, so the string has pushed out the 3 and GetInt
        // gives its default of 0.
        Assert.Equal(0, store.GetInt("k"));
    }

    [Fact]
    public void Values_survive_a_reopen_with_their_types_and_exact_floats()
    {
        var store = Open();
        store.SetFloat("volume", 0.1f);
        store.SetFloat("hundred", 100f);
        // JSON has no number for NaN, so the store's encoding has to carry it some other way and
        // still bring it back as a float.
        store.SetFloat("nan", float.NaN);
        store.SetFloat("max", float.MaxValue);
        store.SetInt("min", int.MinValue);
        store.SetString("name", "Пилот \"Ace\"\n");
        store.SetString("empty", "");
        store.Save();

        var text = File.ReadAllText(PrefsPath);
        // Written as plain 100, the value would read back as an int, and GetFloat would then
        // return its default.
        Assert.Contains("100.0", text);

        var again = Open();
        Assert.Equal(0.1f, again.GetFloat("volume"));
        Assert.Equal(100f, again.GetFloat("hundred"));
        Assert.True(float.IsNaN(again.GetFloat("nan")));
        Assert.Equal(float.MaxValue, again.GetFloat("max"));
        Assert.Equal(int.MinValue, again.GetInt("min"));
        Assert.Equal("Пилот \"Ace\"\n", again.GetString("name"));
        Assert.True(again.HasKey("empty"));
        // An empty log shows that no entry was taken for damaged or unknown on the reopen.
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_a_save()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.Save();
        store.DeleteKey("a");
        store.Save();
        // The checks go through new stores, so they prove what is in the file and not what the
        // first instance remembers.
        Assert.False(Open().HasKey("a"));
        Assert.True(Open().HasKey("b"));

        store.DeleteAll();
        store.Save();
        Assert.False(Open().HasKey("b"));
    }

    [Fact]
    public void Nothing_reaches_the_file_until_save()
    {
        var store = Open();
        store.SetInt("a", 1);
        // Setting a value changes memory alone; the file does not even exist before the first
        // save.
        Assert.False(File.Exists(PrefsPath));
        Assert.False(Open().HasKey("a"));
        store.Save();
        Assert.Equal(1, Open().GetInt("a"));
    }

    [Fact]
    public void A_save_that_died_before_its_rename_leaves_the_previous_file_in_force()
    {
        var store = Open();
        store.SetInt("money", 100);
        store.Save();
        // The crash: a half-written temporary file next to the intact one.
        File.WriteAllText(PrefsPath + ".tmp", "{\"money\": 99");

        var reopened = Open();

        // The intact file wins over the cut-off 99, and opening the store has already deleted the
        // leftover and warned about it.
        Assert.Equal(100, reopened.GetInt("money"));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.Contains(_log.Warnings, w => w.Contains("unfinished"));
        reopened.SetInt("money", 120);
        reopened.Save();
        Assert.Equal(120, Open().GetInt("money"));
    }

    [Fact]
    public void A_failing_write_keeps_the_previous_file_reports_an_error_and_retries_on_the_next_save()
    {
        var store = Open();
        store.SetInt("money", 100);
        store.Save();

        store.SetInt("money", 250);
        // Replaces the step that writes the temporary file: half of the bytes land on disk before
        // the exception, like a disk that fills up midway.
        store.WriteTempFile = static (path, bytes) =>
        {
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("disk full");
        };
        // Save does not let the IOException out. It logs it with the path, removes the partial
        // file and leaves the old one holding 100.
        store.Save();

        Assert.Equal(100, Open().GetInt("money"));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.Contains(_log.Errors, e => e.Contains("disk full") && e.Contains(PrefsPath));

        // Borrows the normal writer from a new store. No value is set after this, so the second
        // save works only if the failed one left the 250 marked as still to be written.
        store.WriteTempFile = new FilePreferenceStore(_folder.Path).WriteTempFile;
        store.Save();
        Assert.Equal(250, Open().GetInt("money"));
    }

    /// <summary>
    /// The rows cover broken syntax, an empty file, a root that is not an object, a cut-off object,
    /// trailing content and NUL characters. Where "money" can be read before the damage, it must
    /// still not be loaded.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"money\": 5")]
    [InlineData("{\"money\": 5} {\"more\": 1}")]
    [InlineData("\0\0\0\0")]
    public void An_unreadable_file_is_kept_aside_reported_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(PrefsPath, content);

        var store = Open();

        Assert.False(store.HasKey("money"));
        Assert.NotNull(store.SetAsidePath);
        Assert.Equal(content, File.ReadAllText(store.SetAsidePath!));
        Assert.StartsWith(PrefsPath + ".corrupt-", store.SetAsidePath);
        var warning = Assert.Single(_log.Warnings);
        Assert.Contains(PrefsPath, warning);
        Assert.Contains(store.SetAsidePath!, warning);

        store.SetInt("money", 1);
        store.Save();
        // Saving after the recovery writes a new preferences file and must leave the one set aside
        // as it was.
        Assert.Equal(content, File.ReadAllText(store.SetAsidePath!));
        Assert.Equal(1, Open().GetInt("money"));
    }

    [Fact]
    public void Entries_of_an_unknown_kind_are_reported_and_the_original_file_is_copied_aside()
    {
        // 99999999999 is above int.MaxValue (2147483647), so it is as unusable as the boolean and
        // the object. One warning names the three in file order, while the good entries around
        // them still load.
        const string content = "{\"money\": 5, \"flag\": true, \"nested\": {\"a\": 1}, \"big\": 99999999999, \"name\": \"x\"}";
        File.WriteAllText(PrefsPath, content);

        var store = Open();

        Assert.Equal(5, store.GetInt("money"));
        Assert.Equal("x", store.GetString("name"));
        Assert.False(store.HasKey("flag"));
        Assert.Equal(content, File.ReadAllText(store.SetAsidePath!));
        var warning = Assert.Single(_log.Warnings);
        Assert.Contains("flag, nested, big", warning);
    }

    [Fact]
    public void The_memory_store_counts_saves()
    {
        var store = new MemoryPreferenceStore();
        store.Save();
        store.Save();
        // Each call counts, even though nothing changed between the two.
        Assert.Equal(2, store.SaveCount);
    }
}
