using Orvane.Engine;
using Orvane.Engine.UI;
using UI;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>The planet shop window. While it is shown the planet map ignores swipes and activity taps.</summary>
public sealed class ShopPopUp : Script
{
    public ShopContentPanel? shopContentPanel;
    public InventoryCapacityController? inventoryCapacityController;
    public Button? _btnClose;
    public BGFailder? _bgFailder;

    protected override void OnStart()
    {
        _btnClose?.OnClick.AddListener(Close);
        _bgFailder?.SetCloseAction(Close);
        Context.IsPopUpOpen = true;
    }

    public void Close()
    {
        Context.IsPopUpOpen = false;
        Destroy(Object);
        CanvasLocation.instance?.OpenMenu(MENU.PLACES);
    }
}
