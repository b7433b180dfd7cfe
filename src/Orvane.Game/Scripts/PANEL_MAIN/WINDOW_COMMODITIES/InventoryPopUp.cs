using Orvane.Engine;
using Orvane.Engine.UI;
using UI;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>The cargo hold window; closing it goes back to the menu shown before. The window itself is kept.</summary>
public sealed class InventoryPopUp : Script
{
    public InventoryContentPanel? inventoryContentPanel;
    public InventoryCapacityController? inventoryCapacityController;
    public Button? _btnClose;
    public BGFailder? _bgFailder;

    protected override void OnStart()
    {
        _btnClose?.OnClick.AddListener(BackToPreviousMenu);
        _bgFailder?.SetCloseAction(BackToPreviousMenu);
    }

    void BackToPreviousMenu()
    {
        if (CanvasLocation.instance is { } canvas) canvas.OpenMenu(canvas.cachedMenu);
    }
}
