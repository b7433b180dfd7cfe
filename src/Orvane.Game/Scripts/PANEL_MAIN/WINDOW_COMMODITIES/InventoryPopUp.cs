using Orvane.Engine;
using Orvane.PopUpService.Scripts;
using UI;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>The cargo hold window; closing it goes back to the menu shown before. The window itself is kept.</summary>
public sealed class InventoryPopUp : PopUp
{
    public InventoryContentPanel? inventoryContentPanel;
    public InventoryCapacityController? inventoryCapacityController;
    public BGFailder? _bgFailder;

    protected override void OnStart()
    {
        base.OnStart();
        _bgFailder?.SetCloseAction(Close);
    }

    /// <summary>Goes back to the menu shown before; the window stays, hidden by that menu.</summary>
    public override void Close()
    {
        if (CanvasLocation.instance is { } canvas) canvas.OpenMenu(canvas.cachedMenu);
    }
}
