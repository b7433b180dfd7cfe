/*
 * Puts together the main scene in dependency order: hub and camera, then the surroundings, then
 * the canvas with its windows and bars. Helper methods each build one region and return its
 * controller with the widget references already filled in. CanvasLocation finally receives those
 * controllers and the surroundings, so it holds the references that tie menus to scenery. The
 * tutorial overlay and the shutter are built after everything else.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.SCENE_MAIN;
using Orvane.TemplateDefinitions.Main.Environments;
using Orvane.TemplateDefinitions.Main.Lab;
using Orvane.TemplateDefinitions.Main.Map;
using Orvane.TemplateDefinitions.Main.Widgets;
using Orvane.UiKit;
using UI;

namespace Orvane.SceneDefinitions;

/// <summary>
/// The main scene: the three surroundings, the menu windows, the top bar and the bottom navigation, under the shutter.
/// </summary>
public sealed class MainScene : ISceneDefinition
{
    public const string CanvasName = "CanvasLocation";
    /// <summary>
    /// Used both for the bar itself and for the top inset of the window area, so changing it moves
    /// the two together. NavBarHeight does the same at the bottom.
    /// </summary>
    const float TopBarHeight = 190;
    const float NavBarHeight = 230;

    /// <summary>The bottom buttons left to right: menu, caption term, icon, level needed.</summary>
    static readonly IReadOnlyList<(string Name, MENU Menu, string Term, int Level)> NavButtons =
    [
        ("BtnHangar", MENU.HANGAR, "navigation/hangar", 1),
        ("BtnPlayer", MENU.PLAYER, "navigation/player", 1),
        ("BtnMap", MENU.PLACES, "navigation/map", 1),
        ("BtnInventory", MENU.INVENTORY, "navigation/inventory", 1),
        ("BtnLaboratory", MENU.LABORATORY, "navigation/laboratory", 3),
    ];

    public string Name => GameScenes.Name(SCENES.Main);

    public void Build()
    {
        HubBuilder.Build();
        SceneCameraBuilder.Build();

        // Built before the canvas, because the place activity, the laboratory window and
        // CanvasLocation all need objects from it.
        var environments = MainEnvironments.Build();
        PlaceActivityBuilder.Build(environments.Location._pointCenterPlace!);

        var canvasObject = Ui.ScreenCanvas(CanvasName, GameLayers.UI);
        var t = canvasObject.Transform;
        var content = BuildContent(t, environments.Laboratory, out var places);
        // The surroundings exist before the places window does, so the window is handed over here,
        // once BuildContent has returned it through its out parameter.
        environments.Location.SetPlacesWindow(places);
        var leftPanel = PlanetMapBuilder.BuildLeftPanel(t);
        // The daily buttons are children of the left panel, so showing or hiding that panel, which
        // CanvasLocation holds, takes them along.
        TemplateDefinitions.Main.Daily.DailyButtonsBuilder.Build(leftPanel.Transform);
        var topBar = BuildTopBar(t);
        var navigation = BuildNavigation(t);
        // Tags the hangar button as the target of the GoToHangar tutorial step; it needs the
        // finished navigation panel for that.
        TutorService.Scripts.TutorUIObject.Mark(navigation._btnHangar.Object, TutorService.Scripts.TutorStepsType.GoToHangar);
        // one alert banner per scene, over the windows
        TemplateDefinitions.Main.Settings.AlarmMessageBuilder.Build(t);

        canvasObject.AddComponent<CanvasLocation>(c =>
        {
            c.contentPanel = content;
            c.navigationPanel = navigation;
            c.topInfoPanel = topBar;
            c._windowPlacesController = places;
            c._environmentLocationController = environments.Location;
            c._leftPanelBtns = leftPanel.Object;
            c._environmentSolarSystem = environments.SolarSystem;
            c._environmentLaboratory = environments.Laboratory;
            c._environmentHangar = environments.HangarObject;
        });

        TemplateDefinitions.Main.Tutor.TutorOverlayBuilder.Build();
        ShutterBuilder.Build();
    }

    /// <summary>The window switcher with one named window per menu; the commodities and laboratory windows wait for their screens.</summary>
    static ContentPanel BuildContent(Transform parent, SceneObject laboratoryScenery, out WindowPlacesController places)
    {
        // The insets run left, bottom, right, top. The windows therefore fill the space between
        // the bars: 230 is kept free below and 190 above.
        var area = Place.Fill(0, NavBarHeight, 0, TopBarHeight);
        var panel = Ui.Node(parent, "ContentPanel", area);
        var p = panel.Transform;
        places = PlanetMapBuilder.Build(p);
        // The window's builder also gets the laboratory surroundings, so the window and its
        // scenery are linked from the start.
        var laboratory = LaboratoryWindowBuilder.Build(p, laboratoryScenery).Object;
        var commodities = TemplateDefinitions.Main.Trade.CommoditiesWindowBuilder.Build(p);
        var hangar = Ui.Node(p, "WindowHangar", Place.Fill());
        HangarEnvironmentBuilder.BuildWindow(hangar.Transform);
        var dialogHangar = Ui.Node(p, "DialogHangar", Place.Fill());
        // Takes the scene object out first, because an out parameter cannot be captured by the
        // lambda below.
        var window = places.Object;
        return panel.AddComponent<ContentPanel>(c =>
        {
            c._windowPlaces = window;
            c._windowLaboratory = laboratory;
            c._windowCommodities = commodities;
            c._windowHangar = hangar;
            c.dialogHangar = dialogHangar;
        });
    }

    /// <summary>
    /// Builds the strip along the top edge and returns its controller, wired to the level badge,
    /// the three currency chips and the menu button.
    /// </summary>
    static TopInfoPanel BuildTopBar(Transform parent)
    {
        // Both anchors lie on the top edge, so the bar spans the full width. Its centre is moved
        // down by half its height: with 190 that is -95, which puts the top of the bar exactly on
        // the edge.
        var bar = Ui.Image(parent, "TopInfoPanel", "shell/bar", Color.White,
            new Place(new(0, 1), new(1, 1), new(0, -TopBarHeight / 2), new(0, TopBarHeight)), ImageType.Sliced);
        var b = bar.Transform;

        var level = Ui.Image(b, "Level", "shell/level", Color.White, Place.From(new(0, 0.5f), 92, -4, 132, 132));
        var levelText = Ui.Label(level.Transform, "Text", "1", 46, Palette.Text, Place.Fill(14, 14, 14, 14), style: FontStyle.Bold);

        var money = Counter(b, "Money", "icon/money", 300, 230, Palette.Gold);
        var hardMoney = Counter(b, "SMoney", "icon/hard_money", 560, 200, Palette.Purple);
        var energy = Counter(b, "Energy", "icon/energy", 800, 190, Palette.Cyan);
        var refill = Ui.Label(energy.Button.Transform, "TimeLeft", "", 28, Palette.TextDim,
            Place.From(new(0.5f, 0), 20, -26, 190, 40));
        // The energy counter lives on the chip's own object and drives two labels: the amount
        // inside the chip and the refill time below it.
        var counter = energy.Button.Object.AddComponent<CounterEnergy>(c =>
        {
            c._txtCounter = energy.Text;
            c._txtLeftTimeToAddingEnergy = refill;
        });

        var menu = Ui.Image(b, "BtnMenu", "ui/button-round", Color.White, Place.From(new(1, 0.5f), -82, -4, 120, 120));
        // Set so that the image takes part in hit testing; it is also the button's target graphic.
        menu.RaycastTarget = true;
        Ui.Image(menu.Transform, "Gear", "shell/gear", Color.White, Place.Fill(22, 22, 22, 22));
        var menuButton = menu.Object.AddComponent<Button>(x => x.TargetGraphic = menu);

        return bar.Object.AddComponent<TopInfoPanel>(p =>
        {
            p._txtMoney = money.Text;
            p._txtSMoney = hardMoney.Text;
            p._txtLvl = levelText;
            p._counterEnergy = counter;
            p._btnMenu = menuButton;
            p._btnMoney = money.Button;
            p._btnSMoney = hardMoney.Button;
            p._btnEnergy = energy.Button;
        });
    }

    /// <summary>A chip with an icon and a number, tappable as a whole.</summary>
    static (Button Button, Label Text) Counter(Transform parent, string name, string icon, float x, float width, Color colour)
    {
        // The object name is built from the short name, so Money becomes BtnMoney. x is measured
        // from the bar's left edge.
        var chip = Ui.Image(parent, "Btn" + name, "shell/chip", Color.White, Place.From(new(0, 0.5f), x, 10, width, 76), ImageType.Sliced);
        chip.RaycastTarget = true;
        Ui.Image(chip.Transform, "Icon", icon, Color.White, Place.From(new(0, 0.5f), 18, 0, 88, 88), preserveAspect: true);
        // The left inset of 66 keeps the number clear of the icon, which overlaps the chip's left
        // end.
        var text = Ui.Label(chip.Transform, "Text", "0", 42, colour, Place.Fill(66, 6, 16, 6), Alignment.Center, FontStyle.Bold);
        return (chip.Object.AddComponent<Button>(b => b.TargetGraphic = chip), text);
    }

    /// <summary>
    /// Builds the bottom strip and one button for each row of NavButtons, then assigns the buttons
    /// to the panel by position.
    /// </summary>
    static NavigationPanel BuildNavigation(Transform parent)
    {
        // Anchored to the bottom edge and raised by half its height, 115 of 230, so the lower side
        // of the bar rests on the edge.
        var bar = Ui.Image(parent, "NavigationPanel", "shell/bar", Color.White,
            new Place(new(0, 0), new(1, 0), new(0, NavBarHeight / 2), new(0, NavBarHeight)), ImageType.Sliced);
        var buttons = new NavigationElement[NavButtons.Count];
        // The divisor has to match the number of rows in NavButtons, or the buttons no longer fill
        // the width evenly. Here each slot is 216 wide.
        const float slot = 1080f / 5;
        for (int i = 0; i < NavButtons.Count; i++)
        {
            var (name, menu, term, level) = NavButtons[i];
            // Gives the slot's centre measured from the middle of the bar. Index 0 gives -540 +
            // 216 * 0.5 = -432, index 2 gives 0 and index 4 gives 432.
            buttons[i] = NavButton(bar.Transform, name, menu, term, level, -540 + slot * (i + 0.5f));
        }
        return bar.Object.AddComponent<NavigationPanel>(p =>
        {
            // These indices rely on the row order of NavButtons. Reordering the table without
            // changing them would put the wrong button in a field.
            p._btnHangar = buttons[0];
            p._btnPlayer = buttons[1];
            p._btnMap = buttons[2];
            p._btnInventory = buttons[3];
            p._btnLaboratory = buttons[4];
        });
    }

    /// <summary>
    /// Builds one navigation button whose background serves as hit area, target graphic and the
    /// image handed to the element.
    /// </summary>
    static NavigationElement NavButton(Transform parent, string name, MENU menu, string term, int level, float x)
    {
        // At 196 wide in a slot of 216, neighbouring buttons keep a gap of 20.
        var background = Ui.Image(parent, name, "shell/nav-button", NavigationElement.normalColor, Place.Centre(x, -6, 196, 188), ImageType.Sliced);
        background.RaycastTarget = true;
        var button = background.Object.AddComponent<Button>(b => b.TargetGraphic = background);
        // An extra node around the icon image gives the element a transform for the icon, separate
        // from the image it also receives.
        var icon = Ui.Node(background.Transform, "Icon", Place.Centre(0, 0, 128, 128));
        // The sprite path uses the enum member's name, so MENU.PLACES loads icon/nav/PLACES.
        // Renaming a member means renaming its sprite too.
        var iconImage = Ui.Image(icon.Transform, "Image", $"icon/nav/{menu}", Color.White, Place.Fill(), preserveAspect: true);
        var caption = Ui.Label(background.Transform, "Text", "", 34, Palette.Text, Place.From(new(0.5f, 0), 0, 34, 188, 46), style: FontStyle.Bold);
        // The label is created empty and bound to a text term, so the wording does not live in
        // this code.
        Ui.Term(caption, term);
        return background.Object.AddComponent<NavigationElement>(e =>
        {
            e._txt = caption;
            e._image = background;
            e._ongIcon = icon.Transform;
            e._btn = button;
            e._menu = menu;
            e._imageIcon = iconImage;
            // The level needed comes from the table: 3 for the laboratory and 1 for the other
            // buttons.
            e._blockLvl = level;
        });
    }
}
