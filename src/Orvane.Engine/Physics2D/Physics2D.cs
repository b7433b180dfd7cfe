using System.Numerics;

namespace Orvane.Engine.Physics2D;

/// <summary>Queries against the colliders that are on now (triggers included).</summary>
public static class Physics2D
{
    /// <summary>The nearest collider along the ray within <paramref name="distance"/>; a ray starting inside one hits it at 0.</summary>
    public static RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask) =>
        GameEngine.Require().Physics.Raycast(origin, direction, distance, mask);

    public static RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity) =>
        Raycast(origin, direction, distance, LayerMask.Everything);

    /// <summary>Every collider containing the point, in creation order.</summary>
    public static IReadOnlyList<Collider2D> OverlapPoint(Vector2 point) => OverlapPoint(point, LayerMask.Everything);

    public static IReadOnlyList<Collider2D> OverlapPoint(Vector2 point, LayerMask mask) =>
        GameEngine.Require().Physics.OverlapPoint(point, mask);
}
