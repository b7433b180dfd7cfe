namespace Orvane;

/// <summary>The window shown in the main scene; the current one is <see cref="Context.CurrentMenu"/>.</summary>
public enum MENU
{
    MAIN = 0,
    HANGAR = 5,
    PLAYER = 10,
    PLACES = 20,
    LOCATION = 21,
    COMMODITIES = 22,
    LABORATORY = 25,
    INVENTORY = 30,
    SHOP = 40,
}
