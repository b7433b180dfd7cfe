using System.Numerics;

namespace Orvane.SCENE_FLY;

/// <summary>Fixed points of the battlefield.</summary>
public static class BattlefieldPoints
{
    /// <summary>Where formation enemies appear before they fly to their places; also the height asteroids start at.</summary>
    public static readonly Vector3 TopSpawnPoint = new(0, 6.86f, 0);

    /// <summary>Half-width of the band in which asteroids appear.</summary>
    public const float SpawnSpread = 2.5f;
}
