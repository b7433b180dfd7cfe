/*
 * Shows how the running game reacts to faulty data files: a duplicate entry is logged and start-up
 * completes, but an unreadable file stops it. Each test damages a copy of the assets and then
 * starts a host on that copy. Strict is off because errors are expected.
 */
using Newtonsoft.Json.Linq;
using Orvane.Engine.Testing;
using Orvane.GameCore.Scripts.Setups;
using Orvane.SceneDefinitions;

namespace Orvane.Game.Tests.PlayerState;

[Collection("engine")]
public sealed class SetupAtStartTests
{
    [Fact]
    public void A_name_listed_twice_is_reported_and_the_start_up_still_completes_with_the_first_entry()
    {
        using var copy = new AssetCopy();
        copy.Edit(PlayerStateSetups.ItemsFile, j =>
        {
            var twin = (JObject)j.SelectToken("$.details[6]")!.DeepClone();   // commodityFood, countable
            // The twin differs in this one flag, so the last assert reveals which of the two
            // entries was used.
            twin["isCountable"] = false;
            ((JArray)j["details"]!).Add(twin);
        });
        using var host = TestHost.Start(copy.GameOptions(GameScenes.Launch), o => o.Strict = false);

        Assert.True(Context.instance!.isInitialized, Context.instance.InitError);
        Assert.Contains(host.TakeErrors(), e => e.Contains(
            "assets/data/items.json $.details[73].inventoryItemName: 'commodityFood' listed twice", StringComparison.Ordinal));
        Assert.True(Context.instance.GetInventoryService().IsCountable(InventoryItemName.commodityFood));
    }

    [Fact]
    public void A_data_file_that_cannot_be_read_stops_the_start_up_with_its_name()
    {
        using var copy = new AssetCopy();
        // The JSON ends inside its array, so parsing fails before any entry can be checked.
        File.WriteAllText(Path.Combine(copy.Root, PlayerStateSetups.EquipmentsFile), "{ \"_equipments\": [ ");
        using var host = TestHost.Start(copy.GameOptions(GameScenes.Launch), o => o.Strict = false);

        Assert.False(Context.instance!.isInitialized);
        Assert.Contains("assets/data/equipments.json", Context.instance.InitError);
    }
}
