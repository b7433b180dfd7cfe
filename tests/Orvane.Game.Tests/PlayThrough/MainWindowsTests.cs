/*
 * Starts the main scene with the tutorial stored as done, taps its buttons by scene path and
 * checks the menu, popups and money that result. StartMain gives each test its host, and
 * OpenAndClose does the round trip of one popup: OpenPopups finds the newest one, and ActiveChild
 * and PathOf turn its close button into a path the host can tap. Context is static state of the
 * running game, so it may be read only once the host is up. Game time has to be advanced after a
 * tap before its effect is checked.
 */
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Game.Tests.Main.Tutor;
using Orvane.SceneDefinitions;

namespace Orvane.Game.Tests.PlayThrough;

/// <summary>Every window of the main scene's bottom bar and top bar opened by tap, with the popups they offer opened and closed.</summary>
[Collection("engine")]
public sealed class MainWindowsTests
{
    const string Canvas = MainScene.CanvasName;
    /// <summary>
    /// The paths below are built on the canvas name from MainScene, so renaming the canvas there
    /// carries over to them.
    /// </summary>
    const string Navigation = Canvas + "/NavigationPanel";
    const string TopBar = Canvas + "/TopInfoPanel";
    const string Content = Canvas + "/ContentPanel";
    const long LaboratoryLevel = 3;

    /// <summary>
    /// The stored tutorial keeps hints from covering the buttons, and the fixed seed keeps random
    /// choices the same between runs. The two seconds let the scene settle before the first tap.
    /// The caller owns the host and has to dispose it.
    /// </summary>
    static TestHost StartMain()
    {
        var host = TestHost.Start(GameScenes.Name(SCENES.Main), TutorSave.PastTutorial(o => o.Seed = 99));
        host.Advance(2);
        return host;
    }

    /// <summary>The popups open now, newest last, by name.</summary>
    static List<SceneObject> OpenPopups()
    {
        // The service is read again on each call and not kept, because a test may have changed
        // scenes since the last one.
        var service = Context.instance!.PopUpService;
        var open = new List<SceneObject>();
        for (var i = 0; i < service.Transform.ChildCount; i++)
        {
            var child = service.Transform.GetChild(i).Object;
            // A closed popup can remain a child while hidden or while being destroyed. Counting it
            // would spoil the comparison in OpenAndClose and could make it the last entry.
            if (child.ActiveInHierarchy && !child.IsDestroying) open.Add(child);
        }
        return open;
    }

    /// <summary>
    /// Walks from the object up to the root and puts each name in front, so a button C in a panel B
    /// under a root A gives "A/B/C".
    /// </summary>
    static string PathOf(SceneObject o)
    {
        var names = new List<string>();
        for (var t = o.Transform; t is not null; t = t.Parent) names.Insert(0, t.Object.Name);
        return string.Join("/", names);
    }

    /// <summary>The first active object of that name under <paramref name="root"/>.</summary>
    static SceneObject ActiveChild(SceneObject root, string name)
    {
        foreach (var t in root.GetComponentsInChildren<Transform>())
            if (t.Object.Name == name && t.Object.ActiveInHierarchy) return t.Object;
        // Throwing here names the missing child, where returning null would only fail later at the
        // tap.
        throw new TestHostException($"'{root.Name}' shows no '{name}'");
    }

    /// <summary>Taps <paramref name="opener"/>, checks a popup came up, then taps its close button and checks it went.</summary>
    static void OpenAndClose(TestHost host, string opener, string expected) => OpenAndClose(host, () => host.Click(opener), opener, expected);

    /// <summary>
    /// Takes the tap as an action, so objects in the world can be opened too; here the opener text
    /// serves only the failure message.
    /// </summary>
    static void OpenAndClose(TestHost host, Action tap, string opener, string expected)
    {
        // The count is taken before the tap, so a popup that was already open is not mistaken for
        // the new one.
        var before = OpenPopups().Count;
        tap();
        host.Advance(1);
        var open = OpenPopups();
        Assert.True(open.Count > before, $"tapping '{opener}' opened no popup");
        var popup = open[^1];
        // Only the start of the name is compared, so "Settings" also accepts a popup with a longer
        // name.
        Assert.StartsWith(expected, popup.Name);
        host.Click(PathOf(ActiveChild(popup, "BtnClose")));
        host.Advance(1);
        // Closing may destroy the popup or just hide it, and either passes. IsAlive is asked
        // first, so a destroyed object is not asked whether it is active.
        Assert.True(!popup.IsAlive || !popup.ActiveInHierarchy, $"'{popup.Name}' stayed open after its close button");
        host.AssertNoErrors();
    }

    [Fact]
    public void Each_bottom_window_opens_by_tap_and_offers_popups_that_open_and_close_without_an_error()
    {
        using var host = StartMain();
        // Adds 3 * 100 = 300 experience before the laboratory button is tapped further down.
        Context.instance!.GetPlayer().PlayerLevel.AddExperience(LaboratoryLevel * 100);
        host.Advance(1);

        host.Click(Navigation + "/BtnHangar");
        host.Advance(1);
        Assert.Equal(MENU.HANGAR, Context.GetCurrentMenu());
        Assert.True(host.Object(Content + "/WindowHangar").ActiveInHierarchy);
        host.Click(Navigation + "/BtnHangar");
        OpenAndClose(host, Navigation + "/BtnPlayer", "PlayerPopUp");

        host.Click(Navigation + "/BtnMap");
        host.Advance(1);
        Assert.Equal(MENU.PLACES, Context.GetCurrentMenu());
        Assert.True(host.Object(Content + "/WindowPlaces").ActiveInHierarchy);

        OpenAndClose(host, Navigation + "/BtnInventory", "InventoryPopUp");

        host.Click(Navigation + "/BtnLaboratory");
        host.Advance(1);
        Assert.Equal(MENU.LABORATORY, Context.GetCurrentMenu());
        Assert.True(host.Object(Content + "/WindowLaboratory").ActiveInHierarchy);
        OpenAndClose(host, Content + "/WindowLaboratory/BtnCraft", "WorkbenchPopUp");

        // a tap beside the workbench closes it too
        host.Click(Content + "/WindowLaboratory/BtnCraft");
        host.Advance(1);
        var workbench = OpenPopups()[^1];
        Assert.StartsWith("WorkbenchPopUp", workbench.Name);
        // The frame between the two calls keeps the press and the release from falling into the
        // same frame.
        host.Touch.Down(new System.Numerics.Vector2(30, 30));
        host.Frame();
        host.Touch.Up(new System.Numerics.Vector2(30, 30));
        host.Advance(1);
        Assert.False(workbench.IsAlive && workbench.ActiveInHierarchy);
        host.AssertNoErrors();
    }

    [Fact]
    public void The_hangar_slot_the_shop_marker_the_daily_buttons_and_the_settings_gear_open_popups_that_close_again()
    {
        using var host = StartMain();

        OpenAndClose(host, TopBar + "/BtnMenu", "Settings");
        OpenAndClose(host, "LeftPanelBtns/BtnDailyMissions", "DailyMissionsPopUp");
        OpenAndClose(host, "LeftPanelBtns/BtnDailyRewards", "DailyRewards7PopUp");

        const string shop = "PlaceActivity/Activity_shop";
        // The shop marker stands in the world and not on the canvas, so it needs ClickWorld and
        // the overload that takes an action.
        OpenAndClose(host, () => host.ClickWorld(shop), shop, "ShopPopUp");

        host.Click(Navigation + "/BtnHangar");
        host.Advance(1);
        // The enum member is written by name, which gives "EnvironmentHangar/SlotEquipmentWeapon";
        // renaming the member changes the path.
        host.ClickWorld($"EnvironmentHangar/Slot{InventoryItemSubType.EquipmentWeapon}");
        host.Advance(1);
        var detail = OpenPopups()[^1];
        Assert.StartsWith("DetailPopUp", detail.Name);
        host.Click("DetailPopUp/Panel/BtnClose");
        host.Advance(1);
        Assert.False(detail.IsAlive && detail.ActiveInHierarchy);
        host.AssertNoErrors();
    }

    [Fact]
    public void After_a_trip_to_the_menu_scene_and_back_the_main_windows_and_popups_still_open()
    {
        using var host = StartMain();
        OpenAndClose(host, Navigation + "/BtnPlayer", "PlayerPopUp");

        host.Click(TopBar + "/BtnMenu");
        host.Advance(1);
        // The popup's full name is taken from the open list, since the tests know only how it
        // begins.
        host.Click(OpenPopups()[^1].Name + "/Panel/BtnGoToMenu");
        host.RunUntil(() => Scenes.ActiveName == GameScenes.Name(SCENES.Menu), 5, "the menu scene");
        host.Advance(1);
        host.Click(MenuScene.CanvasName + "/BtnMenu");
        host.Advance(1);
        host.Click(MenuScene.CanvasName + "/PanelContent/BtnCloseWindow");
        host.Advance(1);
        host.Click(MenuScene.CanvasName + "/BtnPlay");
        host.RunUntil(() => Scenes.ActiveName == GameScenes.Name(SCENES.Main), 5, "the main scene");
        host.Advance(2);

        OpenAndClose(host, Navigation + "/BtnPlayer", "PlayerPopUp");
        OpenAndClose(host, Navigation + "/BtnInventory", "InventoryPopUp");
        OpenAndClose(host, TopBar + "/BtnMenu", "Settings");
        host.Click(Navigation + "/BtnHangar");
        host.Advance(1);
        Assert.Equal(MENU.HANGAR, Context.GetCurrentMenu());
        Assert.True(host.Object("EnvironmentHangar").ActiveInHierarchy);
    }

    [Fact]
    public void Buying_an_item_in_the_planets_shop_through_the_deal_window_spends_money_and_marks_it_owned()
    {
        using var host = StartMain();
        // A known amount is set first, so the later check needs no price: any cost above zero
        // brings the money below 100,000.
        Context.SetMoney(100_000);
        host.ClickWorld("PlaceActivity/Activity_shop");
        host.Advance(1);
        var shop = OpenPopups()[^1];
        Assert.StartsWith("ShopPopUp", shop.Name);
        var buy = ActiveChild(shop, "BtnBuy");

        host.Click(PathOf(buy));
        host.Advance(1);
        // The buy button alone does not finish the purchase; the deal has to be confirmed in a
        // window of its own.
        host.Click(Orvane.Game.Tests.Main.Trade.TradeFixture.Deal("BtnConfirmDeal"));
        host.Advance(1);

        Assert.True(Context.GetMoney() < 100_000);
        // Ownership is read from the controller above the very button that was tapped, so it
        // concerns the item bought and not another one in the list.
        Assert.False(buy.GetComponentInParent<Orvane.PANEL_MAIN.WINDOW_COMMODITIES.ShopDetailController>()!.IsNotOwned());
        host.AssertNoErrors();
    }
}
