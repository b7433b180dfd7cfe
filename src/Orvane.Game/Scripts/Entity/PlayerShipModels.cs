using System.Numerics;
using Newtonsoft.Json;
using Orvane.Engine;
using Orvane.Engine.Assets;

namespace Orvane.Entity;

/// <summary>A point of a data file, in world units.</summary>
public sealed record PointData
{
    [JsonRequired] public float x { get; init; }
    [JsonRequired] public float y { get; init; }

    public Vector2 ToVector() => new(x, y);
}

/// <summary>How one ship of the battle looks and handles.</summary>
public sealed record PlayerShipModel
{
    [JsonRequired] public InventoryItemName ship { get; init; }
    [JsonRequired] public string sprite { get; init; } = "";
    /// <summary>Drawn size over the sprite's own size.</summary>
    [JsonRequired] public float scale { get; init; }
    /// <summary>Radius of the hit circle, in world units.</summary>
    [JsonRequired] public float colliderRadius { get; init; }
    /// <summary>Where the guns fire from, from the ship's centre.</summary>
    [JsonRequired] public PointData weaponMount { get; init; } = new();
    /// <summary>Where the exhaust flames burn, from the ship's centre.</summary>
    [JsonRequired] public List<PointData> engines { get; init; } = [];
    /// <summary>Velocity per world unit of distance to the finger.</summary>
    [JsonRequired] public float followSpeed { get; init; }
}

/// <summary>The ships of the battle, one per machine item that can be equipped.</summary>
[ProcessStatic]
public sealed class PlayerShipModels : IValidatedAsset
{
    public const string AssetPath = "data/player-ships.json";

    static PlayerShipModels? _shared;

    public List<PlayerShipModel> ships { get; init; } = [];

    public static PlayerShipModels Shared => _shared ??= AssetLoader.Load<PlayerShipModels>(AssetPath);

    /// <summary>Installs the ships for the process (tests, tools).</summary>
    public static void Use(PlayerShipModels models) => _shared = models;

    static void ResetStatics() => _shared = null;

    public PlayerShipModel? Find(InventoryItemName ship) => ships.Find(s => s.ship == ship);

    public void Validate(AssetCheck c)
    {
        c.UniqueKeys(ships, s => s.ship, "$.ships", nameof(PlayerShipModel.ship));
        for (var i = 0; i < ships.Count; i++)
        {
            var path = AssetCheck.At("$.ships", i);
            var s = ships[i];
            c.Require(s.ship is >= InventoryItemName.equipmentShip1 and <= InventoryItemName.equipmentShip13, $"{path}.ship",
                $"'{s.ship}' is not a ship");
            c.SpriteExists(s.sprite, $"{path}.sprite");
            c.Require(s.scale > 0, $"{path}.scale", "must be above 0");
            c.Require(s.colliderRadius > 0, $"{path}.colliderRadius", "must be above 0");
            c.Require(s.followSpeed > 0, $"{path}.followSpeed", "must be above 0, or the ship cannot follow the finger");
            c.Require(s.engines.Count > 0, $"{path}.engines", "a ship needs at least one engine flame");
        }
    }
}
