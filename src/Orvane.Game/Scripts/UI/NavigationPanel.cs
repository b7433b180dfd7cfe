using Orvane;
using Orvane.Engine;

namespace UI;

/// <summary>The five buttons at the bottom of the main scene; the one of the current menu is lit.</summary>
public sealed class NavigationPanel : Script
{
    public NavigationElement _btnHangar = null!;
    public NavigationElement _btnPlayer = null!;
    public NavigationElement _btnMap = null!;
    public NavigationElement _btnInventory = null!;
    public NavigationElement _btnLaboratory = null!;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        _btnHangar.Deselect();
        _btnPlayer.Deselect();
        _btnMap.Deselect();
        _btnInventory.Deselect();
        _btnLaboratory.Deselect();
        ButtonOf(Context.CurrentMenu)?.Select();
    }

    /// <summary>The button lit for <paramref name="menu"/>, or none.</summary>
    public NavigationElement? ButtonOf(MENU menu) => menu switch
    {
        MENU.MAIN or MENU.PLAYER => _btnPlayer,
        MENU.HANGAR => _btnHangar,
        MENU.PLACES or MENU.LOCATION => _btnMap,
        MENU.COMMODITIES or MENU.LABORATORY or MENU.SHOP => _btnLaboratory,
        MENU.INVENTORY => _btnInventory,
        _ => null,
    };
}
