namespace Orvane;

/// <summary>What the player can do at a place.</summary>
public enum PlaceActivityType
{
    empty = 0,
    patrol = 1,
    defence = 2,
    shop = 4,
    boss = 5,
}
