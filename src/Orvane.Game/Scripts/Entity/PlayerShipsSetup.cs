using Orvane.Engine;

namespace Orvane.Entity;

/// <summary>The ship templates of the battle, one per machine item that can be equipped.</summary>
public sealed class PlayerShipsSetup
{
    public readonly List<(InventoryItemName ship, Template template)> _listShips = [];

    /// <summary>The template of the first ship built for that item, or null.</summary>
    public Template? GetShipTemplate(InventoryItemName ship)
    {
        foreach (var (item, template) in _listShips)
            if (item == ship) return template;
        return null;
    }
}
