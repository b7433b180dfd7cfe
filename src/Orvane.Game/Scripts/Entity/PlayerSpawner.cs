using Orvane.Engine;

namespace Orvane.Entity;

/// <summary>The battle scene's access to the ship templates.</summary>
public sealed class PlayerSpawner : Script
{
    public PlayerShipsSetup _playerShipsSetup = new();

    public PlayerShipsSetup GetSetup() => _playerShipsSetup;

    public Template? GetShipTemplate(InventoryItemName ship) => _playerShipsSetup.GetShipTemplate(ship);
}
