/*
 * Checks the shop table that the game ships, first as it stands and then in copies broken on
 * purpose. The real file must load without problems and give each place its commodities and at
 * least one piece of equipment. For the broken cases a theory changes one value in the JSON,
 * writes the result to a temporary assets folder, and expects PlanetsShopSetup.Read to return null
 * and report the named problem.
 */
using Newtonsoft.Json.Linq;
using Orvane.Engine.Assets;
using Orvane.GameCore.Scripts.Setups;

namespace Orvane.Game.Tests.Services.Store;

public sealed class PlanetsShopAssetTests
{
    static readonly string RealRoot = Path.Combine(AppContext.BaseDirectory, "assets");
    static readonly string RealText = File.ReadAllText(Path.Combine(RealRoot, PlanetsShopSetup.File));
    static readonly AllInventoryItemsSetup Items = PlayerStateSetups.Load(RealRoot, null, null).Items;

    [Fact]
    public void Every_planet_prices_all_six_commodities_and_sells_equipment_it_can_stock()
    {
        var problems = new List<string>();
        var shops = PlanetsShopSetup.Read(RealRoot, Items, problems);

        Assert.Empty(problems);
        foreach (var place in Enum.GetValues<LOCATION>())
        {
            var rows = shops!.GetShopList(place)!;
            Assert.All(CommodityPrice.Commodities, c => Assert.NotNull(rows.Find(r => r.InventoryName == c)));
            Assert.Contains(rows, r => Items.GetItem(r.InventoryName)!.inventoryItemType == InventoryItemType.details);
            // selling where you bought never pays
            Assert.All(rows.Where(r => CommodityPrice.IsCommodity(r.InventoryName)), r => Assert.True(r.SellPrice < r.BuyPrice, $"{place} {r.InventoryName}"));
        }
    }

    /// <summary>
    /// An empty member means that the value replaces the token at the path; otherwise it is set as
    /// that property of the object found there. One edit can cause two problems: naming Earth in
    /// entry 7 lists Earth twice and leaves Neptune without a table, and each problem has its own
    /// case.
    /// </summary>
    public static TheoryData<string, string, object, string> BrokenCopies => new()
    {
        { "$._planetsData[7].Location", "", "Place_Earth", "$._planetsData[7].Location: 'Place_Earth' listed twice" },
        { "$._planetsData[7].Location", "", "Place_Earth", "$._planetsData: no shop table for Place_Neptune" },
        { "$._planetsData[0].shopData[1].InventoryName", "", "commodityTrash", "$._planetsData[0].shopData: Place_Mercury has no row for commodityChips" },
        { "$._planetsData[0].shopData[1].InventoryName", "", "commodityTrash", "$._planetsData[0].shopData[1].InventoryName: 'commodityTrash' listed twice" },
        { "$._planetsData[2].shopData[0]", "BuyPrice", 0.0, "$._planetsData[2].shopData[0].BuyPrice: 0 is not a price factor above 0" },
        { "$._planetsData[2].shopData[0]", "SellPrice", -1.5, "$._planetsData[2].shopData[0].SellPrice: -1.5 is not a price factor above 0" },
        { "$._planetsData[3].shopData[6].InventoryName", "", "blueprintShip10", "$._planetsData[3].shopData[6].InventoryName: blueprintShip10 is of kind blueprints, which a shop never stocks" },
    };

    [Theory]
    [MemberData(nameof(BrokenCopies))]
    public void A_broken_shop_table_is_reported_with_file_and_path(string path, string member, object value, string problem)
    {
        var root = JObject.Parse(RealText);
        var token = root.SelectToken(path)!;
        // Setting a property through the object also works when the row does not hold it yet,
        // where there would be no token to replace.
        if (member.Length == 0) token.Replace(JToken.FromObject(value));
        else ((JObject)token)[member] = JToken.FromObject(value);
        // The random part gives each run a folder of its own. The level above assets is the one
        // deleted at the end.
        var folder = Path.Combine(Path.GetTempPath(), "orvane-shops-" + Guid.NewGuid().ToString("N"), "assets");
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        File.WriteAllText(Path.Combine(folder, PlanetsShopSetup.File), root.ToString());
        try
        {
            var problems = new List<string>();
            Assert.Null(PlanetsShopSetup.Read(folder, Items, problems));
            // Looks for one problem among those reported, because the same edit may raise others.
            Assert.Contains($"assets/data/planets-shop.json {problem}", problems);
        }
        finally { Directory.Delete(Path.GetDirectoryName(folder)!, true); }
    }
}
