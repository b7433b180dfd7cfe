using Newtonsoft.Json;
using Orvane.Engine;
using Orvane.Engine.Assets;

namespace Orvane.Entity;

/// <summary>The world rectangle the steering target is held in.</summary>
public sealed record SteeringArea
{
    [JsonRequired] public float minX { get; init; }
    [JsonRequired] public float maxX { get; init; }
    [JsonRequired] public float minY { get; init; }
    [JsonRequired] public float maxY { get; init; }
}

/// <summary>The look of the bullets and the beam.</summary>
public sealed record ShotLook
{
    /// <summary>Size of a bullet's hit box, in world units.</summary>
    [JsonRequired] public PointData bulletHitBox { get; init; } = new();
    /// <summary>Drawn width of the beam, in world units.</summary>
    [JsonRequired] public float laserWidth { get; init; }
    /// <summary>Width of the beam's damage box, in world units.</summary>
    [JsonRequired] public float laserHitWidth { get; init; }
    /// <summary>How fast the beam's pattern runs up, in texture lengths per second.</summary>
    [JsonRequired] public float laserScroll { get; init; }
}

/// <summary>Figures of the player's side of a battle that the ships share.</summary>
[ProcessStatic]
public sealed class PlayerBattleTuning : IValidatedAsset
{
    public const string AssetPath = "data/player-battle.json";

    static PlayerBattleTuning? _shared;

    [JsonRequired] public SteeringArea steering { get; init; } = new();
    /// <summary>Where a ship appears at the start of a voyage.</summary>
    [JsonRequired] public PointData spawnPoint { get; init; } = new();
    [JsonRequired] public ShotLook shots { get; init; } = new();

    public static PlayerBattleTuning Shared => _shared ??= AssetLoader.Load<PlayerBattleTuning>(AssetPath);

    public static void Use(PlayerBattleTuning tuning) => _shared = tuning;

    static void ResetStatics() => _shared = null;

    /// <summary>Half the battle field's width and height in world units (a 1080 × 1920 screen at 192 px per unit).</summary>
    const float HalfWidth = 2.8125f, HalfHeight = 5f;

    public void Validate(AssetCheck c)
    {
        c.Require(steering.minX < steering.maxX, "$.steering", "minX must be below maxX");
        c.Require(steering.minY < steering.maxY, "$.steering", "minY must be below maxY");
        c.Require(steering.minX >= -HalfWidth && steering.maxX <= HalfWidth && steering.minY >= -HalfHeight && steering.maxY <= HalfHeight,
            "$.steering", "the rectangle must lie on the screen, or the ship could be steered out of sight");
        c.Require(spawnPoint.x >= steering.minX && spawnPoint.x <= steering.maxX && spawnPoint.y >= steering.minY && spawnPoint.y <= steering.maxY,
            "$.spawnPoint", "the ship must appear inside the steering rectangle");
        c.Require(shots.bulletHitBox.x > 0 && shots.bulletHitBox.y > 0, "$.shots.bulletHitBox", "both sides must be above 0");
        c.Require(shots.laserWidth > 0, "$.shots.laserWidth", "must be above 0");
        c.Require(shots.laserHitWidth > 0, "$.shots.laserHitWidth", "must be above 0");
    }
}
