/*
 * Covers how menus open in the main scene, by navigation button or by a direct OpenMenu call, and
 * what follows from it: the current and cached menu, the window and surroundings shown, the lit
 * button and the sound played. It also covers locked buttons, popups that are kept between visits,
 * and the events the canvas passes to its listeners. Menu state changes during the call itself,
 * whereas tests step a frame before they check windows and surroundings after a direct OpenMenu.
 * Listeners on the static Messenger must be removed by the test that added them.
 */
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.MessageService;
using Orvane.SceneDefinitions;
using UI;
using static Orvane.Game.Tests.Main.Shell.ShellFixture;

namespace Orvane.Game.Tests.Main.Shell;

[Collection("engine")]
public sealed class NavigationTests
{
    [Fact]
    public void The_main_scene_opens_on_the_planet_map_with_the_map_button_lit()
    {
        using var host = StartMain();
        Assert.Equal(MENU.PLACES, Context.CurrentMenu);
        Assert.True(host.Object(Canvas + "/ContentPanel/WindowPlaces").ActiveInHierarchy);
        Assert.Null(SceneObject.Find(Canvas + "/ContentPanel/WindowLaboratory"));
        Assert.Equal(["BtnMap"], LitButtons());
        Assert.Equal("Map", host.Text(Navigation + "/BtnMap/Text"));
    }

    [Theory]
    [InlineData("BtnHangar", MENU.HANGAR, "WindowHangar")]
    [InlineData("BtnLaboratory", MENU.LABORATORY, "WindowLaboratory")]
    [InlineData("BtnMap", MENU.PLACES, "WindowPlaces")]
    public void A_navigation_button_opens_its_menu_and_remembers_the_one_before(string button, MENU menu, string window)
    {
        using var host = StartMain();
        // The laboratory button refuses a player below level 3, so the level is raised first to
        // let that row through.
        Context.instance!.GetPlayer().PlayerLevel.AddExperience(1_000_000);
        // Going to the hangar first gives all three rows the same menu to remember. The hangar row
        // then clicks the button of the menu it is already in, and HANGAR is still expected as the
        // one before.
        host.Click(Canvas + "/NavigationPanel/BtnHangar");
        // Drops the sound of the first click, so the whoosh found below belongs to the second one.
        host.Audio.Clear();

        host.Click($"{Navigation}/{button}");

        Assert.Equal(menu, Context.CurrentMenu);
        Assert.Equal(MENU.HANGAR, Location.cachedMenu);
        Assert.Contains(Clip(SfxType.whoosh), host.Audio.Names);
        Assert.Equal([button], LitButtons());
        Assert.True(host.Object($"{Canvas}/ContentPanel/{window}").ActiveInHierarchy);
    }

    [Theory]
    [InlineData(MENU.MAIN, "BtnPlayer")]
    [InlineData(MENU.LOCATION, "BtnMap")]
    public void Opening_a_menu_without_a_window_hides_every_window_and_keeps_the_surroundings(MENU menu, string lit)
    {
        using var host = StartMain();
        // Taken before the menu opens, so the later check is on the same object that was showing
        // at the start.
        var solar = host.Object("EnvironmentSolarSystem");

        Location.OpenMenu(menu);
        host.Frame();

        foreach (var window in new[] { "WindowPlaces", "WindowLaboratory", "WindowCommodities", "WindowHangar", "DialogHangar" })
            Assert.Null(SceneObject.Find($"{Canvas}/ContentPanel/{window}"));
        Assert.True(solar.ActiveInHierarchy);
        Assert.Equal([lit], LitButtons());
    }

    /// <summary>
    /// OpenMenu stores the current menu in cachedMenu even when the menu does not change. From
    /// PLACES, the first call caches PLACES and the second caches HANGAR; going on to INVENTORY
    /// then caches HANGAR again.
    /// </summary>
    [Fact]
    public void Opening_the_same_menu_again_still_remembers_the_current_one_as_the_one_before()
    {
        using var host = StartMain();
        Location.OpenMenu(MENU.HANGAR);
        Location.OpenMenu(MENU.HANGAR);
        Assert.Equal(MENU.HANGAR, Location.cachedMenu);
        Location.OpenMenu(MENU.INVENTORY);
        Assert.Equal(MENU.HANGAR, Location.cachedMenu);
    }

    [Fact]
    public void The_inventory_popup_is_made_once_and_shown_again_on_the_next_visit()
    {
        using var host = StartMain();
        Location.OpenMenu(MENU.INVENTORY);
        host.Frame();
        var first = Location.contentPanel._windowInventory;
        Assert.NotNull(first);
        Location.OpenMenu(MENU.PLACES);
        host.Frame();
        Assert.False(first.ActiveInHierarchy);

        Location.OpenMenu(MENU.INVENTORY);
        host.Frame();

        Assert.Same(first, Location.contentPanel._windowInventory);
        Assert.True(first.ActiveInHierarchy);
        // The field still holding the first popup does not rule out a second copy in the scene, so
        // the siblings with its name are counted too.
        var canvas = first.Transform.Parent!;
        var copies = 0;
        for (var i = 0; i < canvas.ChildCount; i++)
            if (canvas.GetChild(i).Object.Name == first.Name) copies++;
        Assert.Equal(1, copies);
    }

    [Fact]
    public void The_kept_popups_leave_with_the_main_scene()
    {
        using var host = StartMain();
        Location.OpenMenu(MENU.PLAYER);
        Location.OpenMenu(MENU.INVENTORY);
        host.Frame();
        var player = Location.contentPanel._windowPlayer;
        var inventory = Location.contentPanel._windowInventory;
        // The player popup is still alive after the inventory has opened, which shows that leaving
        // a menu keeps its popup. The scene change below is what ends both.
        Assert.True(player.Alive() && inventory.Alive());

        Scenes.Load(GameScenes.Name(SCENES.Menu));
        host.Frame(2);

        // The locals still hold references after the scene has gone, so Alive is asked rather than
        // comparing with null.
        Assert.False(player.Alive());
        Assert.False(inventory.Alive());
    }

    [Fact]
    public void The_shop_window_is_kept_under_the_content_panel()
    {
        using var host = StartMain();
        Location.OpenMenu(MENU.SHOP);
        host.Frame();
        var shop = Location.contentPanel._windowShop;
        Assert.NotNull(shop);
        Assert.Same(Location.contentPanel.Transform, shop.Transform.Parent);
        // None of the buttons LitButtons looks for belongs to the shop; opening it lights the
        // laboratory button.
        Assert.Equal(["BtnLaboratory"], LitButtons());
    }

    [Fact]
    public void Every_visit_to_the_hangar_sets_its_flag_and_tells_the_listeners()
    {
        using var host = StartMain();
        var heard = 0;
        // Held in a variable because the same delegate is needed to remove it. The finally block
        // does so even when an assertion fails, since Messenger is static and would carry the
        // listener into later tests.
        Action listener = () => heard++;
        Messenger.AddListener(MessengerKey.OpenHangar, listener);
        try
        {
            Context.instance!.ExtensionService.Set(ExtensionType.OpenedHangar, false);
            Location.OpenMenu(MENU.HANGAR);
            Assert.True(Context.instance.ExtensionService.Get(ExtensionType.OpenedHangar));
            // Cleared again so that the next check can pass only if the second visit sets the flag
            // too, although the hangar is already the current menu.
            Context.instance.ExtensionService.Set(ExtensionType.OpenedHangar, false);
            Location.OpenMenu(MENU.HANGAR);
            Assert.True(Context.instance.ExtensionService.Get(ExtensionType.OpenedHangar));
            Assert.Equal(2, heard);
            host.Frame();
            Assert.True(host.Object("EnvironmentHangar").ActiveInHierarchy);
            Assert.Null(SceneObject.Find("EnvironmentSolarSystem"));
            Assert.Null(SceneObject.Find(Canvas + "/LeftPanelBtns"));
        }
        finally { Messenger.RemoveListener(MessengerKey.OpenHangar, listener); }
    }

    [Fact]
    public void A_locked_button_refuses_with_the_denied_sound_and_a_hint_naming_the_level()
    {
        using var host = StartMain();
        // Guards the starting condition: if new players began at level 3 or higher, the button
        // would open and the checks below would fail for a misleading reason.
        Assert.True(Context.instance!.GetPlayer().GetLevel() < 3, "a new pilot is below the laboratory's level");
        var icon = host.Object(Navigation + "/BtnLaboratory/Icon/Image").GetComponent<Engine.UI.Image>()!;
        Assert.Equal(NavigationElement.LockedIconColor, icon.Color);
        host.Audio.Clear();

        host.Click(Navigation + "/BtnLaboratory");

        Assert.Equal(MENU.PLACES, Context.CurrentMenu);
        // Compares the whole list, so a refusal that also played the whoosh of a menu change would
        // fail.
        Assert.Equal([Clip(SfxType.accessDenied)], host.Audio.Names);
        var hint = Assert.Single(Scenes.FindObjectsOfType<HintText>());
        Assert.Equal("Unlocks at Lv. 3", hint._textMesh!.Text);
        Assert.Equal(["BtnMap"], LitButtons());
    }

    /// <summary>
    /// The tap goes by the player's level at that moment, while the icon colour keeps what it was
    /// given before the level rose. Code that relies on the grey look to tell whether a button is
    /// locked would be wrong after a level gained in the scene.
    /// </summary>
    [Fact]
    public void A_level_gained_in_the_scene_unlocks_the_tap_but_not_the_grey_look()
    {
        using var host = StartMain();
        Context.instance!.GetPlayer().PlayerLevel.AddExperience(1_000_000);
        Assert.True(Context.instance.GetPlayer().GetLevel() >= 3);

        host.Click(Navigation + "/BtnLaboratory");

        Assert.Equal(MENU.LABORATORY, Context.CurrentMenu);
        var icon = host.Object(Navigation + "/BtnLaboratory/Icon/Image").GetComponent<Engine.UI.Image>()!;
        Assert.Equal(NavigationElement.LockedIconColor, icon.Color);
    }

    [Fact]
    public void The_lit_button_lifts_its_icon_and_the_others_rest()
    {
        using var host = StartMain();
        // Lets the lift finish before measuring. The resting hangar icon serves as the base line,
        // so the expected height of the map icon is that plus iconLift, compared to two decimals.
        host.Advance(0.5);
        var map = host.Object(Navigation + "/BtnMap/Icon").Transform.LocalPosition.Y;
        var hangar = host.Object(Navigation + "/BtnHangar/Icon").Transform.LocalPosition.Y;
        Assert.Equal(hangar + NavigationElement.iconLift, map, 2);

        host.Click(Navigation + "/BtnHangar");
        host.Advance(0.5);

        // After the switch the two heights must have traded places: the hangar icon reaches the
        // old lifted height and the map icon drops to the old resting one.
        Assert.Equal(map, host.Object(Navigation + "/BtnHangar/Icon").Transform.LocalPosition.Y, 2);
        Assert.Equal(hangar, host.Object(Navigation + "/BtnMap/Icon").Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void Unknown_surroundings_are_refused()
    {
        using var host = StartMain();
        // C# lets any integer be cast to an enum, so an undefined value like this one is stopped
        // only by a check at run time.
        Assert.Throws<ArgumentOutOfRangeException>(() => Location.ShowEnvironment((EnvironmentType)7));
    }

    [Fact]
    public void The_place_events_reach_their_listeners_in_order_and_stop_once_removed()
    {
        using var host = StartMain();
        var heard = new List<string>();
        Action started = () => heard.Add("started");
        Action finished = () => heard.Add("finished");
        Action<PlaceActivityType> chosen = a => heard.Add(a.ToString());
        Location.AddMoveStartedListener(started);
        Location.AddMoveFinishedListener(finished);
        Location.AddActivitySelectedListener(chosen);

        Location.RaiseMoveStarted();
        Location.SelectActivity(PlaceActivityType.boss);
        Location.RaiseMoveFinished();
        Location.RemoveMoveStartedListener(started);
        Location.RemoveMoveFinishedListener(finished);
        Location.RemoveActivitySelectedListener(chosen);
        // The second round runs after the removals. Anything it added, such as "patrol", would
        // make the list longer than the three expected entries.
        Location.RaiseMoveStarted();
        Location.SelectActivity(PlaceActivityType.patrol);
        Location.RaiseMoveFinished();

        Assert.Equal(["started", "boss", "finished"], heard);
    }
}
