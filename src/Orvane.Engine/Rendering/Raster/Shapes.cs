/*
 * Builds shapes described by a signed distance: negative inside the outline, positive outside, in
 * canvas pixels. The factory methods turn friendly parameters into one of the private Shape
 * subclasses, each of which works out its Bounds once at construction and answers Distance for a
 * point. Outlines without a formula of their own, such as stars and sectors, are reduced to a
 * vertex array for PolygonShape, while rings and polylines are composed from simpler shapes
 * through Outline and Union.
 */
using System.Runtime.CompilerServices;
using System.Numerics;

namespace Orvane.Engine.Rendering.Raster;

/// <summary>Primitive shapes in canvas pixels (y grows downwards).</summary>
public static class Shapes
{
    public static Shape Circle(Vector2 centre, float radius) => new CircleShape(centre, radius);
    public static Shape Circle(float x, float y, float radius) => new CircleShape(new(x, y), radius);
    public static Shape Ellipse(Vector2 centre, float rx, float ry) => new EllipseShape(centre, rx, ry);
    /// <summary>
    /// RoundRectShape takes a centre and half sizes, so Rect(10, 20, 40, 10) becomes centre (30,
    /// 25) and half (20, 5).
    /// </summary>
    public static Shape Rect(float x, float y, float w, float h) => new RoundRectShape(new(x + w / 2, y + h / 2), new(w / 2, h / 2), 0);
    /// <summary>
    /// The radius is capped at half the shorter side, since a larger one would shrink the inner box
    /// below zero: 40 by 10 with radius 8 gets radius 5.
    /// </summary>
    public static Shape RoundRect(float x, float y, float w, float h, float radius) =>
        new RoundRectShape(new(x + w / 2, y + h / 2), new(w / 2, h / 2), MathF.Min(radius, MathF.Min(w, h) / 2));
    /// <summary>A segment with round ends; a line of width 2r.</summary>
    public static Shape Capsule(Vector2 a, Vector2 b, float radius) => new CapsuleShape(a, b, radius);
    public static Shape Line(Vector2 a, Vector2 b, float width) => new CapsuleShape(a, b, width / 2);
    public static Shape Ring(Vector2 centre, float radius, float width) => Circle(centre, radius).Outline(width);
    public static Shape Polygon(params Vector2[] points) => new PolygonShape(points);

    /// <summary>A polyline through the points, with round joints and ends.</summary>
    public static Shape Polyline(float width, params Vector2[] points)
    {
        // Needs at least two points; with fewer the indexing throws.
        Shape s = Line(points[0], points[1], width);
        for (int i = 2; i < points.Length; i++) s = s.Union(Line(points[i - 1], points[i], width));
        return s;
    }

    /// <summary>A polygon symmetric about the vertical line x = axis: give the right half, top to bottom.</summary>
    public static Shape Mirrored(float axis, params Vector2[] rightHalf)
    {
        var pts = new Vector2[rightHalf.Length * 2];
        for (int i = 0; i < rightHalf.Length; i++)
        {
            // The right half is stored in order and its mirror image in reverse, so the outline
            // runs down one side and back up the other without crossing itself. With axis 50, (60,
            // 10) is mirrored to (40, 10).
            pts[i] = rightHalf[i];
            var q = rightHalf[rightHalf.Length - 1 - i];
            pts[rightHalf.Length + i] = new(2 * axis - q.X, q.Y);
        }
        return new PolygonShape(pts);
    }

    public static Shape RegularPolygon(Vector2 centre, float radius, int sides, float rotation = 0)
    {
        var pts = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            // The quarter turn back puts the first vertex straight up, as y grows downwards; four
            // sides give up, right, down, left. Fewer than three sides are rejected by
            // PolygonShape.
            float a = rotation + i * MathF.Tau / sides - MathF.PI / 2;
            pts[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return new PolygonShape(pts);
    }

    /// <summary>A star with the first point straight up (before rotation).</summary>
    public static Shape Star(Vector2 centre, float outer, float inner, int points, float rotation = 0)
    {
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            // Outer and inner vertices alternate, so the step is half the angle between tips: five
            // points give ten vertices 36 degrees apart.
            float a = rotation + i * MathF.PI / points - MathF.PI / 2;
            float r = (i & 1) == 0 ? outer : inner;
            pts[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return new PolygonShape(pts);
    }

    /// <summary>A pie slice between two angles (radians, clockwise from +x as y grows down).</summary>
    public static Shape Sector(Vector2 centre, float radius, float from, float to)
    {
        // Steps of roughly 0.1 radian keep the arc smooth, with at least three for narrow slices.
        // A quarter turn (1.5708) gives 15 steps and 17 vertices, counting the centre and both arc
        // ends.
        int n = Math.Max(3, (int)(MathF.Abs(to - from) / 0.1f));
        var pts = new Vector2[n + 2];
        pts[0] = centre;
        for (int i = 0; i <= n; i++)
        {
            float a = from + (to - from) * i / n;
            pts[i + 1] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return new PolygonShape(pts);
    }

    /// <summary>A shape from any distance function; give honest bounds.</summary>
    public static Shape Custom(Func<Vector2, float> distance, Box bounds) => new CustomShape(distance, bounds);

    /// <summary>The whole plane; fills it bounded by the canvas.</summary>
    public static Shape Everything { get; } = new CustomShape(_ => -1e6f, Box.Infinite);

    sealed class CircleShape(Vector2 c, float r) : Shape
    {
        public override Box Bounds { get; } = new(c.X - r, c.Y - r, c.X + r, c.Y + r);
        public override float Distance(Vector2 p) => Vector2.Distance(p, c) - r;
    }

    sealed class EllipseShape(Vector2 c, float rx, float ry) : Shape
    {
        public override Box Bounds { get; } = new(c.X - rx, c.Y - ry, c.X + rx, c.Y + ry);
        /// <summary>
        /// The formula below only approximates the distance away from the outline, so it is not
        /// offered as a bound.
        /// </summary>
        public override bool IsDistanceBound => false;

        // Close to exact near the outline, which is all antialiasing needs.
        public override float Distance(Vector2 p)
        {
            var q = p - c;
            // k0 is 1 on the outline, and k1 scales the result back to pixels. For radii 20 and 10
            // and a point 30 to the right of the centre, k0 = 1.5 and k1 = 0.075, giving 1.5 * 0.5
            // / 0.075 = 10.
            float k0 = MathF.Sqrt(q.X * q.X / (rx * rx) + q.Y * q.Y / (ry * ry));
            float k1 = MathF.Sqrt(q.X * q.X / (rx * rx * rx * rx) + q.Y * q.Y / (ry * ry * ry * ry));
            // Near the centre k1 approaches zero and the division would fail; the nearest outline
            // point there is one smaller radius away.
            if (k1 < 1e-6f) return -MathF.Min(rx, ry);
            return k0 * (k0 - 1) / k1;
        }
    }

    sealed class RoundRectShape(Vector2 c, Vector2 half, float r) : Shape
    {
        public override Box Bounds { get; } = new(c.X - half.X, c.Y - half.Y, c.X + half.X, c.Y + half.Y);

        public override float Distance(Vector2 p)
        {
            // Symmetry folds the point into one quadrant; q is its offset from the corner of the
            // box shrunk by r on each side.
            float qx = MathF.Abs(p.X - c.X) - half.X + r, qy = MathF.Abs(p.Y - c.Y) - half.Y + r;
            float outside = MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0));
            // Only one term is nonzero at a time: the first beyond the shrunk box, the second
            // within it. With half (20, 5) and r = 0, the centre has q = (-20, -5) and gives -5.
            return outside + MathF.Min(MathF.Max(qx, qy), 0) - r;
        }
    }

    sealed class CapsuleShape(Vector2 a, Vector2 b, float r) : Shape
    {
        public override Box Bounds { get; } = new Box(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)).Grow(r);

        public override float Distance(Vector2 p)
        {
            Vector2 pa = p - a, ba = b - a;
            float len2 = ba.LengthSquared();
            // h is the nearest position along the segment, clamped to its ends, which makes the
            // caps round. Coinciding ends use 0, avoiding a division by zero and leaving a circle.
            float h = len2 > 0 ? Math.Clamp(Vector2.Dot(pa, ba) / len2, 0, 1) : 0;
            return (pa - ba * h).Length() - r;
        }
    }

    sealed class PolygonShape : Shape
    {
        readonly Vector2[] _v;

        public PolygonShape(Vector2[] points)
        {
            if (points.Length < 3) throw new ArgumentException("a polygon needs at least three points", nameof(points));
            // The array is kept, not copied, and Bounds is computed only here, so the points must
            // not change afterwards.
            _v = points;
            Bounds = Box.Around(points);
        }

        public override Box Bounds { get; }

        // Exact distance to the edges; the sign comes from the winding (even-odd) test.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Distance(Vector2 p)
        {
            var v = _v;
            // Squared distances are compared throughout, so a single square root at the end is
            // enough.
            float d = (p - v[0]).LengthSquared();
            bool inside = false;
            // j trails i and starts at the last vertex, so the closing edge is covered too.
            for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
            {
                Vector2 e = v[j] - v[i], w = p - v[i];
                float len2 = e.LengthSquared();
                float h = len2 > 0 ? Math.Clamp(Vector2.Dot(w, e) / len2, 0, 1) : 0;
                d = MathF.Min(d, (w - e * h).LengthSquared());
                // Each edge crossed by a ray towards +x flips the sign. The one-sided comparison
                // counts a vertex shared by two edges consistently and skips horizontal edges,
                // which would otherwise divide by zero.
                if ((v[i].Y > p.Y) != (v[j].Y > p.Y) &&
                    p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X)
                    inside = !inside;
            }
            float dist = MathF.Sqrt(d);
            return inside ? -dist : dist;
        }
    }

    sealed class CustomShape(Func<Vector2, float> distance, Box bounds) : Shape
    {
        public override Box Bounds { get; } = bounds;
        public override bool IsDistanceBound => false;
        public override float Distance(Vector2 p) => distance(p);
    }
}
