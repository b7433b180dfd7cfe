/*
 * Checks how the laboratory's blueprint list is read and validated against the item catalogue. The
 * shipped file has to pass without problems; the other tests write a damaged copy, or none, into a
 * fresh temporary folder and read from there. Read gives its result in two ways, a setup or null
 * and messages added to the caller's list, and the tests look at both. No engine host is started.
 */
using Newtonsoft.Json.Linq;
using Orvane.Engine.Assets;
using Orvane.GameCore.Scripts.Setups;
using Orvane.PANEL_MAIN.WINDOW_LABORATORY;

namespace Orvane.Game.Tests.Main.Lab;

public sealed class BlueprintsContentTests
{
    static readonly string AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");
    /// <summary>
    /// Loaded once and shared by the tests, so none of them may change it.
    /// </summary>
    static readonly AllInventoryItemsSetup Catalogue = AssetLoader.LoadFrom<AllInventoryItemsSetup>(AssetsRoot, "data/items.json", _ => true);

    [Fact]
    public void The_shipped_blueprints_cover_every_blueprint_item_with_a_craft_time_and_a_result_of_its_kind()
    {
        var problems = new List<string>();
        var setup = BlueprintsContent.Read(AssetsRoot, Catalogue, problems);

        Assert.Empty(problems);
        var blueprints = Catalogue.GetItems().Where(i => i.inventoryItemType == InventoryItemType.blueprints).Select(i => i.inventoryItemName);
        // Sorting both sides makes the file's order irrelevant, while a missing, extra or doubled
        // name still makes the sequences differ.
        Assert.Equal(blueprints.Order(), setup!.allBlueprints.Select(b => b.blueprintName).Order());
        Assert.All(setup.allBlueprints, b => Assert.InRange(b.creatingTime, 1, BlueprintsContent.MaxCraftSeconds));
        // The full asset check must not complain about this file either; problems in other files
        // are left to other tests.
        Assert.DoesNotContain(GameContent.ValidateAssets(AssetsRoot), p => p.Contains(BlueprintsContent.File, StringComparison.Ordinal));
    }

    /// <summary>Each case breaks the first blueprint of the shipped file in one way.</summary>
    public static TheoryData<string, string, string> Breakages() => new()
    {
        { "creatingTime", "0", "$.allBlueprints[0].creatingTime" },
        { "creatingTime", "-30", "$.allBlueprints[0].creatingTime" },
        { "createdItemType", "\"commodities\"", "$.allBlueprints[0].createdItemType" },
        { "blueprintName", "\"commodityFood\"", "$.allBlueprints[0].blueprintName" },
        { "blueprintName", "\"blueprintShip11\"", "$.allBlueprints[1].blueprintName" },
        { "createdItemName", "\"none\"", "$.allBlueprints[0].createdItemName" },
        { "price", "{\"_prices\":[{\"priceCurrency\":\"money\",\"priceCount\":0}]}", "$.allBlueprints[0].price._prices[0].priceCount" },
    };

    /// <summary>
    /// The second value is JSON text, which is why strings carry their own quotes. Giving entry 0
    /// the name blueprintShip11 is reported at entry 1, since the name then occurs twice and the
    /// later one is blamed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_blueprint_is_reported_with_the_file_and_its_path(string member, string json, string path)
    {
        var root = BrokenCopy(data => data["allBlueprints"]![0]![member] = JToken.Parse(json));

        var problems = new List<string>();
        var setup = BlueprintsContent.Read(root, Catalogue, problems);

        // One bad entry rejects the whole list; no partial setup comes back.
        Assert.Null(setup);
        Assert.Contains(problems, p => p.Contains(BlueprintsContent.File, StringComparison.Ordinal) && p.Contains(path, StringComparison.Ordinal));
    }

    [Fact]
    public void A_blueprint_item_left_out_of_the_list_is_reported()
    {
        // Index 3 must be the entry of blueprintShip13 in the shipped file, so reordering that
        // file breaks this test.
        var root = BrokenCopy(data => ((JArray)data["allBlueprints"]!).RemoveAt(3));

        var problems = new List<string>();
        BlueprintsContent.Read(root, Catalogue, problems);

        Assert.Contains(problems, p => p.Contains("blueprintShip13 has no entry", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_or_unreadable_file_is_a_problem_not_a_crash()
    {
        var root = Directory.CreateTempSubdirectory("lab-assets").FullName;
        var problems = new List<string>();
        Assert.Null(BlueprintsContent.Read(root, Catalogue, problems));
        Assert.Contains(problems, p => p.Contains("file not found", StringComparison.Ordinal));

        // WriteAllText does not create folders, so this one has to exist first.
        Directory.CreateDirectory(Path.Combine(root, "data"));
        File.WriteAllText(Path.Combine(root, BlueprintsContent.File), "{\"allBlueprints\": [ {\"blueprintName\": ");
        // Emptied so that the last assertion can only be met by a message from the second read.
        problems.Clear();
        Assert.Null(BlueprintsContent.Read(root, Catalogue, problems));
        Assert.NotEmpty(problems);
    }

    /// <summary>
    /// Edits a parsed copy and writes it to a new folder under the same relative path, leaving the
    /// shipped file as it is. The returned root holds no other asset.
    /// </summary>
    static string BrokenCopy(Action<JObject> breakIt)
    {
        var data = JObject.Parse(File.ReadAllText(Path.Combine(AssetsRoot, BlueprintsContent.File)));
        breakIt(data);
        var root = Directory.CreateTempSubdirectory("lab-assets").FullName;
        Directory.CreateDirectory(Path.Combine(root, "data"));
        File.WriteAllText(Path.Combine(root, BlueprintsContent.File), data.ToString());
        return root;
    }
}
