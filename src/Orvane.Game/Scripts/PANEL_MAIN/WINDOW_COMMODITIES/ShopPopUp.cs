using Orvane.Engine;
using Orvane.PopUpService.Scripts;
using UI;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>The planet shop window. While it is shown the planet map ignores swipes and activity taps.</summary>
public sealed class ShopPopUp : PopUp
{
    public ShopContentPanel? shopContentPanel;
    public InventoryCapacityController? inventoryCapacityController;
    public BGFailder? _bgFailder;

    protected override void OnStart()
    {
        base.OnStart();
        _bgFailder?.SetCloseAction(Close);
        Context.IsPopUpOpen = true;
    }

    // the window is kept, hidden, when another menu is picked from the navigation bar; the map must not stay
    // blocked behind a shop nobody sees
    protected override void OnEnable() => Context.IsPopUpOpen = true;

    protected override void OnDisable() => Context.IsPopUpOpen = false;

    public override void Close()
    {
        Context.IsPopUpOpen = false;
        Destroy(Object);
        CanvasLocation.instance?.OpenMenu(MENU.PLACES);
    }
}
