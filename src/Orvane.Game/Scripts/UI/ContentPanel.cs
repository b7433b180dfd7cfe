using Orvane;
using Orvane.Engine;
using PopUpTypes = Orvane.PopUpService.Scripts.PopUpTypes;

namespace UI;

/// <summary>Shows the window of one menu and hides the others; the player, inventory and shop popups are made on first use and kept.</summary>
public sealed class ContentPanel : Script
{
    public SceneObject? dialogHangar;
    public SceneObject _windowPlaces = null!;
    public SceneObject _windowLaboratory = null!;
    public SceneObject? _windowCommodities;
    public SceneObject? _windowPlayer;
    public SceneObject? _windowInventory;
    public SceneObject? _windowShop;
    public SceneObject? _windowHangar;

    // the player and inventory popups live on the hub's popup canvas, which outlasts the scene: they go with it
    protected override void OnDestroy()
    {
        if (_windowPlayer.Alive()) Destroy(_windowPlayer);
        if (_windowInventory.Alive()) Destroy(_windowInventory);
    }

    public void HideAll()
    {
        _windowPlaces.SetActive(false);
        _windowLaboratory.SetActive(false);
        dialogHangar?.SetActive(false);
        _windowCommodities?.SetActive(false);
        _windowInventory?.SetActive(false);
        _windowShop?.SetActive(false);
        _windowPlayer?.SetActive(false);
        _windowHangar?.SetActive(false);
    }

    public void Show(MENU menu)
    {
        HideAll();
        Context.CurrentMenu = menu;
        var canvas = CanvasLocation.instance;
        canvas?.navigationPanel.Refresh();
        switch (menu)
        {
            case MENU.HANGAR:
                canvas?.ShowEnvironment(EnvironmentType.hangar);
                _windowHangar?.SetActive(true);
                Context.instance?.ExtensionService.Set(ExtensionType.OpenedHangar, true);
                Messenger.Broadcast(MessengerKey.OpenHangar);
                break;
            case MENU.PLACES:
                canvas?.ShowEnvironment(EnvironmentType.solarSystem);
                _windowPlaces.SetActive(true);
                Messenger.Broadcast(MessengerKey.OpenRoadMap);
                break;
            case MENU.LABORATORY:
                canvas?.ShowEnvironment(EnvironmentType.laboratory);
                _windowLaboratory.SetActive(true);
                break;
            case MENU.COMMODITIES:
                _windowCommodities?.SetActive(true);
                break;
            case MENU.PLAYER:
                _windowPlayer = ShowPopUp(_windowPlayer, PopUpTypes.PlayerPopUp, reparent: false);
                break;
            case MENU.INVENTORY:
                _windowInventory = ShowPopUp(_windowInventory, PopUpTypes.InventoryPopUp, reparent: false);
                break;
            case MENU.SHOP:
                _windowShop = ShowPopUp(_windowShop, PopUpTypes.ShopPopUp, reparent: true);
                break;
        }
    }

    /// <summary>The kept window, or a new popup when there is none yet; a popup that cannot be made leaves it empty.</summary>
    SceneObject? ShowPopUp(SceneObject? window, PopUpTypes type, bool reparent)
    {
        if (!window.Alive())
        {
            window = Context.instance.Alive() ? Context.instance.PopUpService.ShowPopUp(type) : null;
            if (window is null) return null;
            if (reparent) window.Transform.SetParent(Transform, keepWorld: false);
        }
        window.SetActive(true);
        return window;
    }
}
