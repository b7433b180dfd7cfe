/*
 * Answers whether two flat shapes overlap, whether a point lies in one and where a ray first meets
 * it. Shapes are built through Box and Circle, whose shared constructor works out the bounds that
 * Overlap compares first. Point and ray questions about a box go through ToAxes, which maps the
 * parallelogram to the square from -1 to 1. Box pairs use a separating-axis test, and mixed pairs
 * measure the circle's distance to the box's four edges.
 */
using System.Numerics;

namespace Orvane.Engine.Physics2D;

/// <summary>
/// A collider flattened into world space: a circle, or a box as a centre and two half-axes (a parallelogram,
/// since a rotated child of a non-uniformly scaled parent is skewed). Touching counts as overlapping.
/// </summary>
internal readonly struct WorldShape
{
    /// <summary>
    /// Rounding allowance that keeps touching shapes overlapping; it is added to squared distances
    /// for circles but to axis coordinates for boxes, so its world size differs between tests.
    /// </summary>
    const float Slack = 1e-5f;

    public readonly Vector2 Center;
    public readonly Vector2 U, V;
    public readonly float Radius;
    public readonly bool IsCircle;
    public readonly Vector2 Min, Max;

    WorldShape(Vector2 center, Vector2 u, Vector2 v, float radius, bool circle)
    {
        Center = center;
        U = u;
        V = v;
        Radius = radius;
        IsCircle = circle;
        // A box reaches furthest where both half-axes add up: U (3, 0) and V (1, 2) give an extent
        // of (4, 2).
        var extent = circle
            ? new Vector2(radius, radius)
            : new Vector2(MathF.Abs(u.X) + MathF.Abs(v.X), MathF.Abs(u.Y) + MathF.Abs(v.Y));
        Min = center - extent;
        Max = center + extent;
    }

    public static WorldShape Box(Vector2 center, Vector2 halfU, Vector2 halfV) => new(center, halfU, halfV, 0, false);
    public static WorldShape Circle(Vector2 center, float radius) => new(center, default, default, MathF.Abs(radius), true);

    /// <summary>
    /// A quarter of the box's signed area, near zero when a half-axis vanishes or both are
    /// parallel. ToAxes divides by it, so its callers turn such flat boxes away first.
    /// </summary>
    float Det => U.X * V.Y - U.Y * V.X;

    /// <summary>Coordinates of a world vector along the half-axes (±1 at the box's edges).</summary>
    Vector2 ToAxes(Vector2 d, float det) => new((d.X * V.Y - d.Y * V.X) / det, (U.X * d.Y - U.Y * d.X) / det);

    public bool Contains(Vector2 p)
    {
        if (IsCircle) return Vector2.DistanceSquared(p, Center) <= Radius * Radius + Slack;
        var det = Det;
        if (MathF.Abs(det) < 1e-12f) return false;
        var a = ToAxes(p - Center, det);
        return MathF.Abs(a.X) <= 1 + Slack && MathF.Abs(a.Y) <= 1 + Slack;
    }

    public static bool Overlap(in WorldShape a, in WorldShape b)
    {
        if (a.Max.X < b.Min.X || b.Max.X < a.Min.X || a.Max.Y < b.Min.Y || b.Max.Y < a.Min.Y) return false;
        if (a.IsCircle && b.IsCircle)
        {
            var r = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.Center, b.Center) <= r * r + Slack;
        }
        if (a.IsCircle) return CircleBox(a, b);
        if (b.IsCircle) return CircleBox(b, a);
        return !Separates(a.U, a, b) && !Separates(a.V, a, b) && !Separates(b.U, a, b) && !Separates(b.V, a, b);
    }

    /// <summary>Whether the axis perpendicular to an edge direction separates two boxes.</summary>
    static bool Separates(Vector2 edge, in WorldShape a, in WorldShape b)
    {
        var n = new Vector2(-edge.Y, edge.X);
        if (n.LengthSquared() < 1e-12f) return false;
        // The normal is not unit length, so distance and reach both carry its length and the slack
        // must too. Two squares with half-axes of 1, centred 3 apart in x, give 3 against a reach
        // of 2: separated.
        var distance = MathF.Abs(Vector2.Dot(b.Center - a.Center, n));
        var reach = MathF.Abs(Vector2.Dot(a.U, n)) + MathF.Abs(Vector2.Dot(a.V, n)) +
                    MathF.Abs(Vector2.Dot(b.U, n)) + MathF.Abs(Vector2.Dot(b.V, n));
        return distance > reach + Slack * n.Length();
    }

    static bool CircleBox(in WorldShape circle, in WorldShape box)
    {
        // A small circle deep inside the box comes near no edge, so its centre is tested first.
        if (box.Contains(circle.Center)) return true;
        var c = box.Center;
        var p1 = c + box.U + box.V;
        var p2 = c - box.U + box.V;
        var p3 = c - box.U - box.V;
        var p4 = c + box.U - box.V;
        var r2 = circle.Radius * circle.Radius + Slack;
        var o = circle.Center;
        return SegmentDistanceSquared(o, p1, p2) <= r2 || SegmentDistanceSquared(o, p2, p3) <= r2 ||
               SegmentDistanceSquared(o, p3, p4) <= r2 || SegmentDistanceSquared(o, p4, p1) <= r2;
    }

    static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // Clamping keeps the nearest point on the segment, and a zero-length one counts as its
        // start. For p (3, 4) and a segment from (0, 0) to (2, 0), t is 1.5, clamped to 1.
        var t = len2 <= 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    /// <summary>Distance along a unit direction to the first point of the shape, 0 when the origin is inside.</summary>
    public bool Raycast(Vector2 origin, Vector2 dir, float maxDistance, out float distance)
    {
        distance = 0;
        if (IsCircle)
        {
            var f = origin - Center;
            var c = f.LengthSquared() - Radius * Radius;
            if (c <= 0) return true;
            var b = Vector2.Dot(f, dir);
            // With a unit direction the hit solves t² + 2bt + c = 0, and the smaller root is the
            // entry. From (0, 0) along +x to radius 2 at (5, 0): b = -5, c = 21, disc = 4,
            // distance 3.
            var disc = b * b - c;
            if (b > 0 || disc < 0) return false;
            distance = -b - MathF.Sqrt(disc);
            return distance <= maxDistance;
        }

        var det = Det;
        if (MathF.Abs(det) < 1e-12f) return false;
        // The axes map is affine, so the ray's parameter (world distance) carries over unchanged.
        var lo = ToAxes(origin - Center, det);
        var ld = ToAxes(dir, det);
        float tMin = 0, tMax = maxDistance;
        return Slab(lo.X, ld.X, ref tMin, ref tMax) && Slab(lo.Y, ld.Y, ref tMin, ref tMax) && (distance = tMin) >= 0;
    }

    static bool Slab(float start, float step, ref float tMin, ref float tMax)
    {
        if (MathF.Abs(step) < 1e-12f) return MathF.Abs(start) <= 1 + Slack;
        // Narrows the ray's interval to the part between -1 and 1 on one axis: start -3 and step
        // 0.5 enter at 4 and leave at 8. A negative step gives them in reverse, hence the swap.
        var t1 = (-1 - start) / step;
        var t2 = (1 - start) / step;
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > tMin) tMin = t1;
        if (t2 < tMax) tMax = t2;
        return tMin <= tMax;
    }
}
