/*
 * Checks how the shop and cargo popups react to being closed, and how the shop popup drives
 * Context.IsPopUpOpen, the flag read here as blocking the planet map. Popups are shown by type
 * through the hub's PopUpService, and their close controls are found by template path and invoked
 * directly. Closing destroys the shop popup, while the cargo popup stays alive.
 */
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.TemplateDefinitions.Main.Trade;

namespace Orvane.Game.Tests.Main.Trade;

[Collection("engine")]
public sealed class ShopWindowTests
{
    [Theory]
    [InlineData("Panel/BtnClose")]
    [InlineData("BGFailder")]
    public void The_shop_window_blocks_the_planet_map_while_shown_and_its_close_or_background_removes_it(string closer)
    {
        using var f = new TradeFixture();
        var shop = f.Hub.PopUpService.ShowPopUp(PopUpTypes.ShopPopUp)!;
        f.Host.Frame();
        Assert.True(Context.IsPopUpOpen);

        f.Host.Object($"{TradeTemplates.ShopPopUp}/{closer}").GetComponent<Button>()!.OnClick.Invoke();
        f.Host.Frame();

        Assert.False(Context.IsPopUpOpen);
        Assert.False(shop.IsAlive);
    }

    [Fact]
    public void A_shop_window_hidden_by_another_menu_no_longer_blocks_the_planet_map()
    {
        using var f = new TradeFixture();
        var shop = f.Hub.PopUpService.ShowPopUp(PopUpTypes.ShopPopUp)!;
        f.Host.Frame();

        // No frame runs between the switch and the check, so the flag has to follow the active
        // state at once, in both directions.
        shop.SetActive(false);
        Assert.False(Context.IsPopUpOpen);
        shop.SetActive(true);
        Assert.True(Context.IsPopUpOpen);
    }

    [Fact]
    public void Closing_the_cargo_window_keeps_it_for_the_next_visit()
    {
        using var f = new TradeFixture();
        var hold = f.Hub.PopUpService.ShowPopUp(PopUpTypes.InventoryPopUp)!;
        f.Host.Frame();

        f.Host.Object($"{TradeTemplates.InventoryPopUp}/Panel/BtnClose").GetComponent<Button>()!.OnClick.Invoke();
        f.Host.Frame();

        Assert.True(hold.IsAlive);
    }
}
