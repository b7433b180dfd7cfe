/*
 * Drives the laboratory window through a running game host, from the idle craft button to the
 * collected item, including restarts, rewarded videos and unreadable saves. Each test starts its
 * own host with StartLab, and most then start a craft, move the clock with Jump and run frames
 * with Advance so the countdown can notice. The button state is compared as a whole against Idle,
 * Crafting or Ready, beside the arm, the prize sprite and the record read back by SavedRecord.
 * Jump alone shows nothing on an open window, so an Advance of at least one countdown second
 * follows it there.
 */
using Orvane.Engine;
using Orvane.Engine.Storage;
using Orvane.PANEL_MAIN.WINDOW_LABORATORY;
using Orvane.Storage_Service.Scripts;
using UI;
using static Orvane.Game.Tests.Main.Lab.LabFixture;

namespace Orvane.Game.Tests.Main.Lab;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters here because
/// Context.instance, SceneObject.Find and CanvasLocation.instance are shared by the whole process.
/// </summary>
[Collection("engine")]
public sealed class LaboratoryCraftTests
{
    /// <summary>
    /// Must stay the item made by the blueprint that CraftFirstBlueprint picks, because the saved
    /// record, the prize sprite and the inventory count are checked against it.
    /// </summary>
    const InventoryItemName Result = InventoryItemName.equipmentShip10;
    /// <summary>
    /// Must equal the crafting time of that same blueprint, which its card prints as 3600s. The
    /// clock jumps are worked out from it.
    /// </summary>
    const long Seconds = 3600;

    [Fact]
    public void A_fresh_laboratory_offers_the_craft_button_with_the_arm_standing_still()
    {
        using var host = StartLab();

        Assert.Equal(Idle, Buttons(host));
        Assert.True(ArmStill(host));
        Assert.False(PrizeSprite(host).Object.ActiveSelf);
        host.AssertNoErrors();
    }

    [Fact]
    public void The_workbench_lists_every_blueprint_and_its_card_shows_result_materials_and_time()
    {
        using var host = StartLab();
        OpenWorkbench(host);

        var cards = host.Object(Workbench + "/Panel/ItemsContent").Transform;
        // The expected number comes from the shared content, so adding a blueprint does not break
        // the test.
        Assert.Equal(BlueprintsContent.Shared.allBlueprints.Count, cards.ChildCount);
        host.Click(Workbench + "/Panel/ItemsContent/CraftableItem/Cell");
        host.Frame();

        Assert.Equal("Comet", host.Text(Workbench + "/CraftContent/TxtName").Split(' ')[0]);
        Assert.Equal("Equipment", host.Text(Workbench + "/CraftContent/TxtTypeItem"));
        Assert.Equal("Crafting time: 3600s", host.Text(Workbench + "/CraftContent/TxtCraftTime"));
        var prices = host.Object(Workbench + "/CraftContent/ContentForPrices").Transform;
        Assert.Equal(3, prices.ChildCount);
        Assert.Equal("2500", prices.GetChild(2).Object.GetComponent<PANEL_MAIN.WINDOW_COMMODITIES.PriceElement>()!._txt!.Text);
        host.AssertNoErrors();
    }

    [Fact]
    public void A_craft_spends_nothing_runs_its_time_and_then_shows_the_prize_to_collect()
    {
        using var host = StartLab();
        // Counted before the craft and compared after it, so a start that took money, the
        // blueprint or the resource would fail here.
        var before = new[] { Count(InventoryItemName.money), Count(InventoryItemName.blueprintShip10), Count(InventoryItemName.blueprintResource1) };

        CraftFirstBlueprint(host);

        Assert.Null(SceneObject.Find(Workbench));
        Assert.Equal(Crafting, Buttons(host));
        Assert.True(ArmWorking(host));
        Assert.Equal(before, new[] { Count(InventoryItemName.money), Count(InventoryItemName.blueprintShip10), Count(InventoryItemName.blueprintResource1) });
        Assert.Equal((Result, 1L), (SavedRecord()!._item, SavedRecord()!._count));
        // Both labels are accepted because the first second may or may not have passed by the time
        // the text is read.
        Assert.Contains(host.Text(Window + "/BtnSpeedUp/Time/Text"), new[] { "01:00:00", "00:59:59" });

        // Jumping 3597 s and running 1.5 s makes 3598.5 s, still short of 3600, so the craft must
        // be running.
        Jump(host, Seconds - 3);
        host.Advance(1.5);
        Assert.Equal(Crafting, Buttons(host));

        // Another 2 s and 1.1 s bring the total to 3601.6 s, and the 1.1 s of frames leaves room
        // for a countdown tick after the end has passed.
        Jump(host, 2);
        host.Advance(1.1);
        Assert.Equal(Ready, Buttons(host));
        Assert.True(ArmStill(host));
        Assert.True(PrizeSprite(host).Object.ActiveSelf);
        Assert.Same(Context.instance!.GetInventoryService().GetSprite(Result), PrizeSprite(host).Sprite);
        host.AssertNoErrors();
    }

    /// <summary>
    /// The first case stays closed for 3540 s and so has about 60 s left; the second is 5 s past
    /// the end.
    /// </summary>
    [Theory]
    [InlineData(Seconds - 60, false)]
    [InlineData(Seconds + 5, true)]
    public void A_craft_survives_a_restart_and_one_that_ended_while_closed_is_ready_at_once(double closedFor, bool ready)
    {
        using var host = StartLab();
        CraftFirstBlueprint(host);

        host.Restart();
        // The clock moves after the restart but before the laboratory opens, so the window's first
        // look at the saved craft already sees the later time.
        Jump(host, closedFor);
        host.Frame(2);
        OpenLab(host);

        Assert.Equal(ready ? Ready : Crafting, Buttons(host));
        Assert.Equal(!ready, ArmWorking(host));
        Assert.Equal(ready, PrizeSprite(host).Object.ActiveSelf);
        if (!ready) Assert.StartsWith("00:00:", host.Text(Window + "/BtnSpeedUp/Time/Text"));
        host.AssertNoErrors();
    }

    [Fact]
    public void Get_adds_the_item_once_clears_the_saved_craft_and_brings_the_craft_button_back()
    {
        using var host = StartLab();
        CraftFirstBlueprint(host);
        Jump(host, Seconds);
        host.Advance(1.1);
        // Read once the craft is ready but before it is collected, so a prize added too early
        // would already be in this number and the later check for one more would fail.
        var owned = Count(Result);

        host.Click(Window + "/BtnGet");
        // A second collect straight after the click, with no frame asked for in between, must add
        // nothing: the total below is owned + 1, not owned + 2.
        Controller(host).CollectCraft();
        host.Advance(1);

        Assert.Equal(owned + 1, Count(Result));
        Assert.Null(SavedRecord());
        Assert.Null(Controller(host).Record);
        Assert.Equal(Idle, Buttons(host));

        // and nothing comes back after a restart
        host.Restart();
        host.Frame(2);
        OpenLab(host);
        Assert.Equal(Idle, Buttons(host));
        Assert.Equal(owned + 1, Count(Result));
    }

    [Fact]
    public void The_saved_craft_is_a_json_object_of_item_and_count_under_its_key()
    {
        using var host = StartLab();
        // Calls the controller directly, so any item, count and duration can be used without a
        // matching blueprint card.
        Controller(host).StartCrafting(60, InventoryItemName.detailsUpgradesEngine, 2);

        var text = host.Prefs.GetString(DBKeys.CraftableItems);
        var json = Newtonsoft.Json.Linq.JObject.Parse(text);
        // Compares the full list of names in order, so an added, renamed or reordered property
        // breaks the stored format and this test.
        Assert.Equal(["_item", "_count"], json.Properties().Select(p => p.Name));
        Assert.Equal(2, (long)json["_count"]!);
        Assert.Equal((InventoryItemName.detailsUpgradesEngine, 2L), (SavedRecord()!._item, SavedRecord()!._count));
    }

    [Fact]
    public void Starting_a_craft_replaces_one_waiting_to_be_collected()
    {
        using var host = StartLab();
        Controller(host).StartCrafting(1, InventoryItemName.detailsUpgradesShield, 1);
        host.Advance(2.1);
        Assert.Equal(Ready, Buttons(host));

        // The shield craft is ready but was not collected; the new start overwrites its record,
        // and the buttons change within the call, as no frame runs before the checks.
        Controller(host).StartCrafting(60, InventoryItemName.detailsUpgradesWeapon, 1);

        Assert.Equal(Crafting, Buttons(host));
        Assert.Equal(InventoryItemName.detailsUpgradesWeapon, SavedRecord()!._item);
    }

    [Fact]
    public void A_rewarded_video_watched_to_the_end_finishes_the_craft_within_a_second()
    {
        using var host = StartLab(configure: o => o.AdsLoaded = true);
        CraftFirstBlueprint(host);

        host.Click(Window + "/BtnSpeedUp");
        host.Ads.FinishVideo();
        host.Frame(3);
        // The reward does not switch the buttons itself within the test's terms; just over one
        // second is allowed for the next countdown tick to show the end.
        host.Advance(1.05);

        Assert.Equal(Ready, Buttons(host));
        Assert.True(ArmStill(host));
    }

    [Fact]
    public void A_rewarded_video_closed_early_leaves_the_craft_running()
    {
        using var host = StartLab(configure: o => o.AdsLoaded = true);
        CraftFirstBlueprint(host);

        host.Click(Window + "/BtnSpeedUp");
        host.Ads.CloseVideo();
        host.Frame(3);
        // Waits longer than the 1.05 s that a finished video needs, so a reward wrongly given on
        // early close would show by now.
        host.Advance(2);

        Assert.Equal(Crafting, Buttons(host));
        Assert.True(ArmWorking(host));
    }

    [Fact]
    public void Showing_the_laboratory_again_refreshes_it_from_the_clock_at_once()
    {
        using var host = StartLab();
        CraftFirstBlueprint(host);
        OpenHangar(host);
        Assert.Null(SceneObject.Find(Scenery));

        // The clock passes the end of the craft while the laboratory is off screen, so only the
        // reopening can bring the window up to date.
        Jump(host, Seconds + 1);
        CanvasLocation.instance!.OpenMenu(MENU.LABORATORY);

        // the same frame the window comes back, before any countdown tick
        Assert.Equal(Ready, Buttons(host));
        Assert.True(PrizeSprite(host).Object.ActiveSelf);
    }

    /// <summary>
    /// The cases include text that does not parse, a missing item, an unknown item name, a count of
    /// zero and a negative item number.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("")]
    [InlineData("{\"_count\":1}")]
    [InlineData("{\"_item\":\"warpDrive\",\"_count\":1}")]
    [InlineData("{\"_item\":110,\"_count\":0}")]
    [InlineData("{\"_item\":-1,\"_count\":3}")]
    public void A_saved_craft_that_cannot_be_read_loads_as_none_with_a_warning_and_stays_stored(string saved)
    {
        // The store is filled before the host starts, so the bad text is what the laboratory finds
        // on its first load.
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(DBKeys.CraftableItems, saved);
        using var host = StartLab(prefs);

        Assert.Equal(Idle, Buttons(host));
        Assert.Null(Controller(host).Record);
        Assert.Contains(host.Log.Warnings, w => w.Contains(DBKeys.CraftableItems, StringComparison.Ordinal) || w.Contains("Laboratory", StringComparison.Ordinal));
        // Loading must leave the text as it was, neither clearing it nor writing a new record over
        // it.
        Assert.Equal(saved, host.Prefs.GetString(DBKeys.CraftableItems));
        host.AssertNoErrors();
    }
}
