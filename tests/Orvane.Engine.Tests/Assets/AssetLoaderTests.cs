/*
 * Exercises AssetLoader against a small nested catalogue type, both from JSON text and from files
 * on disk. A load has two stages: the JSON is read into objects, then the asset's own Validate
 * checks its rules. A read error ends the load with a single problem, while broken rules are
 * gathered and thrown together in one AssetException. The tests compare exact problem texts, paths
 * and line numbers, so changing the wording or the order of checks breaks them.
 */
using Newtonsoft.Json;
using Orvane.Engine.Assets;
using Orvane.Engine.Localization;
using Orvane.Engine.Tests.Storage;

namespace Orvane.Engine.Tests.Assets;

public sealed class AssetLoaderTests
{
    public enum Slot { Engine, Shield }

    public sealed class Detail
    {
        /// <summary>
        /// A record without a key fails while the JSON is being read. The other fields may be left
        /// out and keep their defaults, so a missing slot is Engine and a missing price is 0.
        /// </summary>
        [JsonRequired] public string key = "";
        public Slot slot;
        public string sprite = "";
        public string name = "";
        public int price;
    }

    public sealed class Catalogue : IValidatedAsset
    {
        public List<Detail> details = [];

        /// <summary>
        /// The order of checks here is the order of the reported problems: duplicate keys over the
        /// whole list first, then sprite, name and price record by record.
        /// </summary>
        public void Validate(AssetCheck c)
        {
            c.UniqueKeys(details, static d => d.key, "$.details", "key");
            for (var i = 0; i < details.Count; i++)
            {
                var at = AssetCheck.At("$.details", i);
                c.SpriteExists(details[i].sprite, at + ".sprite");
                c.TermExists(details[i].name, at + ".name");
                c.Require(details[i].price >= 0, at + ".price", $"negative price {details[i].price}");
            }
        }
    }

    /// <summary>
    /// This name hides System.IO.File inside the class, which is why the test that writes to disk
    /// spells out the full type name.
    /// </summary>
    const string File = "assets/data/items.json";
    static readonly HashSet<string> Sprites = ["icon/fuel", "icon/ore"];
    static bool SpriteExists(string name) => Sprites.Contains(name);

    /// <summary>
    /// No term table is passed, so the name rule reports nothing in tests that go through here.
    /// </summary>
    static AssetException Fails(string json) =>
        Assert.Throws<AssetException>(() => AssetLoader.Parse<Catalogue>(json, File, SpriteExists));

    [Fact]
    public void A_valid_file_reads_enums_by_name()
    {
        var c = AssetLoader.Parse<Catalogue>("""{"details":[{"key":"a","slot":"Shield","sprite":"icon/ore","name":"n","price":3}]}""", File, SpriteExists);
        Assert.Equal(Slot.Shield, c.details[0].slot);
    }

    /// <summary>
    /// Columns are the JSON, the expected path, the line counted from 1, and the start of the
    /// message. The empty message in the last row accepts whatever wording the reader gives for 1.5
    /// in an integer field.
    /// </summary>
    [Theory]
    [InlineData("{\"details\":[{\"key\":\"a\"},\n{\"key\":\"b\", \"colour\": 1}]}", "$.details[1].colour", 2, "Could not find member 'colour'")]
    [InlineData("{\"details\":[\n{\"key\":\"a\",\n\"slot\": 1}]}", "$.details[0].slot", 3, "Error converting value 1")]
    [InlineData("{\"details\":[\n{\"key\":\"a\",\n\"slot\": \"Hull\"}]}", "$.details[0].slot", 3, "Error converting value \"Hull\"")]
    [InlineData("{\"details\":[{\"slot\":\"Engine\"}\n]}", "$.details[0]", 1, "Required property 'key' not found")]
    [InlineData("{\"details\":[{\"key\":\"a\",\n\"price\": \"cheap\"}]}", "$.details[0].price", 2, "Could not convert string to integer")]
    [InlineData("{\"details\":[{\"key\":\"a\"}\n", "$.details[0]", 2, "Unexpected end")]
    [InlineData("{\"details\":[]}\n{\"details\":[]}", "$", 2, "Additional text")]
    [InlineData("{\"details\":[{\"key\":\"a\",\n\"price\": 1, \"price\": 2}]}", "$.details[0].price", 2, "Property with the name 'price' already exists")]
    [InlineData("{\"details\":[{\"key\":\"a\",\n\"price\": 1.5}]}", "$.details[0].price", 2, "")]
    public void Read_errors_name_the_file_json_path_and_line(string json, string path, int line, string message)
    {
        var e = Fails(json);
        Assert.Equal(File, e.File);
        Assert.Equal(path, e.JsonPath);
        Assert.Equal(line, e.Line);
        // The records in these rows also lack a sprite, which Validate would report, so a single
        // problem shows that validation did not run after the read error.
        var problem = Assert.Single(e.Problems);
        Assert.StartsWith($"{File} {path} (line {line}): {message}", problem);
        // Newtonsoft.Json ends its messages with its own "Path '...'" suffix, which would repeat
        // the location already given at the front.
        Assert.DoesNotContain("Path '", problem);
    }

    [Fact]
    public void Every_broken_rule_is_reported_together_with_its_path()
    {
        var terms = new TermTable { Languages = ["English", "Russian"], Terms = { ["n"] = ["Name", "Имя"], ["half"] = ["Only English", ""] } };
        var e = Assert.Throws<AssetException>(() => AssetLoader.Parse<Catalogue>("""
            {"details":[
              {"key":"fuel","sprite":"icon/fuel","name":"n"},
              {"key":"ore","sprite":"icon/x","name":"half","price":-2},
              {"key":"fuel","sprite":"","name":"gone"}
            ]}
            """, File, SpriteExists, terms));

        // The duplicate key of record 2 comes before the problems of record 1 because the
        // uniqueness check finishes before the loop starts. Record 0 breaks no rule, and its
        // omitted price of 0 passes as not negative.
        Assert.Equal(
        [
            "assets/data/items.json $.details[2].key: 'fuel' listed twice",
            "assets/data/items.json $.details[1].sprite: unknown sprite 'icon/x'",
            "assets/data/items.json $.details[1].name: localization term 'half' has no Russian text",
            "assets/data/items.json $.details[1].price: negative price -2",
            "assets/data/items.json $.details[2].sprite: no sprite given",
            "assets/data/items.json $.details[2].name: unknown localization term 'gone'",
        ], e.Problems);
        // With several problems, the exception's own path is that of the first one.
        Assert.Equal("$.details[2].key", e.JsonPath);
    }

    [Fact]
    public void A_file_under_a_root_folder_loads_without_an_engine_and_names_itself_from_the_root()
    {
        using var folder = new TempFolder("assets");
        Directory.CreateDirectory(Path.Combine(folder.Path, "data"));
        System.IO.File.WriteAllText(Path.Combine(folder.Path, "data", "items.json"), """{"details":[{"key":"a","sprite":"icon/zz","name":"n"}]}""");

        var e = Assert.Throws<AssetException>(() => AssetLoader.LoadFrom<Catalogue>(folder.Path, "data/items.json", SpriteExists));
        Assert.Equal(["assets/data/items.json $.details[0].sprite: unknown sprite 'icon/zz'"], e.Problems);

        // A missing file surfaces as an AssetException carrying the asset's name, so callers need
        // to handle only one exception type.
        var missing = Assert.Throws<AssetException>(() => AssetLoader.LoadFrom<Catalogue>(folder.Path, "data/none.json"));
        Assert.Equal("assets/data/none.json", missing.File);
        Assert.Contains("file not found", missing.Message);
    }

    /// <summary>
    /// Newtonsoft.Json deserializes both texts to null without throwing, so the loader has to turn
    /// that null into an error itself.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    public void An_empty_file_is_an_error(string json) =>
        Assert.Contains("holds no record", Fails(json).Message);

    /// <summary>
    /// The expected path starts from the application's base directory, so the result does not
    /// depend on the directory the process was started in.
    /// </summary>
    [Fact]
    public void A_relative_root_is_under_the_app_folder() =>
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "assets"), AssetLoader.ResolveRoot("assets"));
}
