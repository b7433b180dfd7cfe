using System.Numerics;
using Newtonsoft.Json;
using Orvane.Engine;
using Orvane.Engine.Assets;

namespace Setups;

/// <summary>
/// The battle scene's layout (<c>assets/data/battlefield.json</c>): the formation's attack positions, the loop the
/// bosses fly and the scrolling layers of the starfield.
/// </summary>
[ProcessStatic]
public sealed class BattlefieldSetup : IValidatedAsset
{
    public const string File = "data/battlefield.json";

    static BattlefieldSetup? _shared;

    public static BattlefieldSetup Shared => _shared ??= AssetLoader.Load<BattlefieldSetup>(File);

    static void ResetStatics() => _shared = null;

    /// <summary>World positions, index = an enemy slot's destination; one per formation entry.</summary>
    [JsonRequired] public List<FieldPoint> attackPositions { get; init; } = [];
    /// <summary>Waypoints of the boss loop, in world space.</summary>
    [JsonRequired] public List<FieldPoint> bossPath { get; init; } = [];
    /// <summary>The starfield's layers, back to front.</summary>
    [JsonRequired] public List<BackgroundLayer> background { get; init; } = [];

    public void Validate(AssetCheck c)
    {
        c.Require(attackPositions.Count == EnemyFormation.Positions, "$.attackPositions",
            $"{attackPositions.Count} positions; every formation entry needs one ({EnemyFormation.Positions})");
        c.Require(bossPath.Count > 0, "$.bossPath", "the boss loop needs at least one waypoint");
        c.Require(background.Count > 0, "$.background", "no starfield layer");
        for (var i = 0; i < background.Count; i++)
        {
            var layer = background[i];
            var at = AssetCheck.At("$.background", i);
            c.SpriteExists(layer.sprite, $"{at}.sprite");
            c.Require(layer.refreshTime > 0, $"{at}.refreshTime", $"{layer.refreshTime} s is not a scroll time above 0");
            c.Require(layer.offsetY > 0, $"{at}.offsetY", $"{layer.offsetY} is not a scroll distance above 0");
            c.Require(layer.tileSize > 0, $"{at}.tileSize", $"{layer.tileSize} is not a tile size above 0");
        }
    }
}

/// <summary>One scrolling layer of the starfield: tiles of a picture that move down by a tile and jump back.</summary>
public sealed class BackgroundLayer
{
    [JsonRequired] public string sprite { get; init; } = "";
    /// <summary>The side of one square tile in world units (the picture's repeat).</summary>
    [JsonRequired] public float tileSize { get; init; }
    [JsonRequired] public float offsetY { get; init; }
    [JsonRequired] public float refreshTime { get; init; }
    public float alpha { get; init; } = 1;
}

/// <summary>A point of the battlefield in world units.</summary>
public sealed class FieldPoint
{
    [JsonRequired] public float x { get; init; }
    [JsonRequired] public float y { get; init; }

    public Vector3 ToVector3(float z = 0) => new(x, y, z);
}
