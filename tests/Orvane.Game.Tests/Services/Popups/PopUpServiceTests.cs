/*
 * Checks the general rules of the popup service: a PopUpTypes value is turned into a template
 * name, the template is copied under the service or under a given parent, and a missing template
 * is logged. The tests start PopUpFixture with MarkedPopUp templates, so a copy can tell which
 * template made it and in what order things happened to it. The last tests follow a close button
 * through the end of a frame and the canvas camera through a scene load.
 */
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;

namespace Orvane.Game.Tests.Services.Popups;

[Collection("engine")]
public sealed class PopUpServiceTests
{
    public static TheoryData<PopUpTypes> AllTypes() => new(Enum.GetValues<PopUpTypes>());

    [Theory]
    [MemberData(nameof(AllTypes))]
    public void A_popup_comes_from_the_template_named_exactly_like_its_type_and_opens_under_the_service(PopUpTypes type)
    {
        using var host = PopUpFixture.Start(TestPopUps.RegisterAll);

        var popup = PopUpFixture.Service.ShowPopUp(type);

        Assert.NotNull(popup);
        Assert.Equal(type.ToString(), popup.GetComponent<MarkedPopUp>()!.TemplateName);
        Assert.Same(PopUpFixture.Service.Transform, popup.Transform.Parent);
    }

    [Theory]
    [InlineData(PopUpTypes.SettingsPopUp, "SettingsPopUp")]
    [InlineData(PopUpTypes.SettingsPopup, "SettingsPopup")]
    public void The_two_settings_popups_differ_only_in_case_and_each_opens_its_own_template(PopUpTypes type, string expected)
    {
        using var host = PopUpFixture.Start(() =>
        {
            // Both names are registered together, so a lookup that ignored case could not tell
            // them apart.
            TestPopUps.Register("SettingsPopUp");
            TestPopUps.Register("SettingsPopup");
        });

        Assert.Equal(expected, PopUpFixture.Service.ShowPopUp(type)!.GetComponent<MarkedPopUp>()!.TemplateName);
    }

    [Theory]
    [InlineData(PopUpTypes.DebugDialog, "debugdialog")]
    [InlineData(PopUpTypes.SettingsPopUp, "SettingsPopup")]
    [InlineData(PopUpTypes.SettingsPopup, "SettingsPopUp")]
    public void A_type_without_its_own_template_logs_its_name_and_opens_nothing(PopUpTypes type, string otherTemplate)
    {
        // In each case the only template present differs from the type's name in case alone, such
        // as debugdialog for DebugDialog, so a lookup that ignored case would wrongly succeed.
        using var host = PopUpFixture.Start(() => TestPopUps.Register(otherTemplate));
        var service = PopUpFixture.Service;

        Assert.Null(service.ShowPopUp(type));
        // The result is not looked at here; the failure shows in the child count and as the second
        // logged error.
        service.ShowPopUpUnder(type, service.Transform);

        Assert.Equal(0, service.Transform.ChildCount);
        var errors = host.TakeErrors();
        Assert.Equal(2, errors.Count);
        Assert.All(errors, e => Assert.Contains(type.ToString(), e));
    }

    [Fact]
    public void Every_request_makes_a_new_popup()
    {
        using var host = PopUpFixture.Start(TestPopUps.RegisterAll);
        var service = PopUpFixture.Service;

        var first = service.ShowPopUp(PopUpTypes.ShopPopUp);
        var second = service.ShowPopUp(PopUpTypes.ShopPopUp);

        // Unlike the defeat popup, an ordinary type has no guard against a second copy.
        Assert.NotSame(first, second);
        Assert.Equal(2, service.Transform.ChildCount);
    }

    [Fact]
    public void The_caller_opens_the_popup_after_its_creation_and_before_its_first_frame()
    {
        using var host = PopUpFixture.Start(TestPopUps.RegisterAll);

        var popup = PopUpFixture.Service.ShowPopUp(PopUpTypes.DetailPopUp)!.GetComponent<MarkedPopUp>()!;
        // The create event is noted inside ShowPopUp, while the first-frame event waits for
        // host.Frame. A caller can therefore hand data to the popup in between.
        popup.Open();
        host.Frame();

        Assert.Equal(["create", "open", "first frame"], popup.Events);
    }

    [Fact]
    public void A_popup_can_be_opened_under_another_parent()
    {
        using var host = PopUpFixture.Start(TestPopUps.RegisterAll);
        var panel = new SceneObject("Panel", rect: true);

        PopUpFixture.Service.ShowPopUpUnder(PopUpTypes.InventoryPopUp, panel.Transform);

        Assert.Equal(nameof(PopUpTypes.InventoryPopUp), Assert.Single(panel.GetComponentsInChildren<MarkedPopUp>()).TemplateName);
        Assert.Equal(0, PopUpFixture.Service.Transform.ChildCount);
    }

    [Fact]
    public void Open_settings_opens_the_first_settings_popup()
    {
        using var host = PopUpFixture.Start(TestPopUps.RegisterAll);

        PopUpFixture.Service.OpenSettings();

        // The expected type is the one with a capital U; SettingsPopup is a separate type with its
        // own template.
        Assert.Equal(nameof(PopUpTypes.SettingsPopUp), Assert.Single(Popups()).TemplateName);
    }

    [Fact]
    public void The_close_button_removes_the_popup_at_the_end_of_the_frame()
    {
        using var host = PopUpFixture.Start(TestPopUps.RegisterAll);
        var popup = PopUpFixture.Service.ShowPopUp(PopUpTypes.PausePopup)!;
        var button = new SceneObject("BtnClose", popup.Transform, rect: true).AddComponent<Button>();
        // The popup has already been created at this point, so the button is set before the first
        // frame, in time for the popup's start.
        popup.GetComponent<MarkedPopUp>()!._btnClose = button;
        host.Frame();

        button.OnClick.Invoke();
        // The popup survives the click itself, so code that runs later in the same frame can still
        // meet it; the next frame's end removes it.
        Assert.True(popup.IsAlive);
        host.Frame();

        Assert.False(popup.IsAlive);
    }

    [Fact]
    public void The_popup_canvas_follows_the_main_camera_of_each_loaded_scene()
    {
        using var host = PopUpFixture.Start(TestPopUps.RegisterAll);
        host.Frame();
        // Fetched once and used after the load as well, which works because the fixture keeps the
        // canvas object across scenes.
        var canvas = PopUpFixture.Service.GetComponent<Canvas>()!;
        Assert.Equal("SceneCamera", canvas.WorldCamera!.Name);

        Scenes.Load(PopUpFixture.NextScene);
        host.Frame();

        Assert.Equal("NextCamera", canvas.WorldCamera!.Name);
        // A reference to a destroyed camera need not be null, so being alive is checked besides
        // the name.
        Assert.True(canvas.WorldCamera.IsAlive);
    }

    static IReadOnlyList<MarkedPopUp> Popups() => PopUpFixture.Service.GetComponentsInChildren<MarkedPopUp>();
}
