/*
 * Runs the real game from its launch scene and checks the popup templates it registers, not ones
 * made by the tests. One test looks up every PopUpTypes name among the templates, and a theory
 * opens each type outside Finished and expects an unfinished screen with a working close button.
 * The others follow the defeat popup through its home button and the popup canvas through a scene
 * load, both reached through Context.instance.
 */
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.SceneDefinitions;

namespace Orvane.Game.Tests.Services.Popups;

[Collection("engine")]
public sealed class GamePopUpTemplateTests
{
    static TestHost StartGame() => TestHost.Start(GameScenes.Launch);

    [Fact]
    public void The_game_has_a_template_for_every_popup_type_under_its_exact_name()
    {
        using var host = StartGame();

        // ToString gives the exact member name, so SettingsPopup and SettingsPopUp each need a
        // template of their own.
        var missing = Enum.GetValues<PopUpTypes>().Where(t => Templates.Load(t.ToString()) is null).ToList();

        Assert.Empty(missing);
    }

    /// <summary>Popups whose own screen replaced the stand-in.</summary>
    static readonly PopUpTypes[] Finished =
    [
        PopUpTypes.LoseMissionPopup,
        PopUpTypes.EndMissionPopUp,
        PopUpTypes.PerksPopUp,
        PopUpTypes.PausePopup,
        PopUpTypes.TradePopup,
        PopUpTypes.ShopPopUp,
        PopUpTypes.InventoryPopUp,
        PopUpTypes.DetailPopUp,
        PopUpTypes.PlayerPopUp,
        PopUpTypes.DailyMissionsPopUp,
        PopUpTypes.DailyRewards7PopUp,
        PopUpTypes.SettingsPopup,
        PopUpTypes.SettingsPopUp,
        PopUpTypes.DebugDialog,
        PopUpTypes.WorkbenchPopUp,
    ];

    /// <summary>
    /// A type missing from Finished is tested as an unfinished screen, so a popup whose title no
    /// longer says so must be added there or the theory fails.
    /// </summary>
    public static TheoryData<PopUpTypes> AllTypes() => new(Enum.GetValues<PopUpTypes>().Except(Finished));

    [Theory]
    [MemberData(nameof(AllTypes))]
    public void Each_popup_opens_on_the_hub_canvas_titled_as_unfinished_and_its_close_button_closes_it(PopUpTypes type)
    {
        using var host = StartGame();
        var service = Context.instance!.PopUpService;

        var popup = service.ShowPopUp(type)!;
        host.Frame();

        Assert.Same(service.Transform, popup.Transform.Parent);
        Assert.Contains("unfinished", host.Text($"{type}/Panel/TxtTitle"));
        host.Object($"{type}/Panel/BtnClose").GetComponent<Button>()!.OnClick.Invoke();
        host.Frame();
        Assert.False(popup.IsAlive);
    }

    [Fact]
    public void The_defeat_popup_closes_through_the_service_so_the_next_defeat_opens_again()
    {
        using var host = StartGame();
        var service = Context.instance!.PopUpService;

        service.ShowLoseMissionPopUp(10);
        var first = service.openLosePopUp!;
        host.Frame();
        // The button is pressed instead of calling the service, which proves that the button's
        // path also clears openLosePopUp.
        host.Object($"{PopUpTypes.LoseMissionPopup}/Content/BottomPanel/BtnHome").GetComponent<Button>()!.OnClick.Invoke();
        host.Frame();

        Assert.False(first.IsAlive);
        Assert.Null(service.openLosePopUp);
        service.ShowLoseMissionPopUp(10);
        Assert.True(service.openLosePopUp.Alive());
    }

    [Fact]
    public void The_popup_canvas_stays_with_the_hub_across_scene_loads()
    {
        using var host = StartGame();
        var service = Context.instance!.PopUpService;

        Scenes.Load(GameScenes.Name(SCENES.Main));
        host.Frame(2);

        Assert.True(service.IsAlive);
        // Loading another scene must not put a different popup service into Context.instance.
        Assert.Same(service, Context.instance.PopUpService);
        Assert.NotNull(service.ShowPopUp(PopUpTypes.SettingsPopup));
    }
}
