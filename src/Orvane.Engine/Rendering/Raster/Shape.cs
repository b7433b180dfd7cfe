using System.Numerics;

namespace Orvane.Engine.Rendering.Raster;

/// <summary>Axis-aligned bounds in canvas pixels; fills only visit pixels inside.</summary>
public readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
{
    public static readonly Box Infinite = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);
    public static readonly Box Empty = new(0, 0, 0, 0);

    public bool IsEmpty => MaxX <= MinX || MaxY <= MinY;
    public Box Grow(float r) => new(MinX - r, MinY - r, MaxX + r, MaxY + r);
    public Box Union(Box o) => new(MathF.Min(MinX, o.MinX), MathF.Min(MinY, o.MinY), MathF.Max(MaxX, o.MaxX), MathF.Max(MaxY, o.MaxY));
    public Box Intersect(Box o) => new(MathF.Max(MinX, o.MinX), MathF.Max(MinY, o.MinY), MathF.Min(MaxX, o.MaxX), MathF.Min(MaxY, o.MaxY));

    public static Box Around(ReadOnlySpan<Vector2> points)
    {
        var b = new Box(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        foreach (var p in points)
            b = new Box(MathF.Min(b.MinX, p.X), MathF.Min(b.MinY, p.Y), MathF.Max(b.MaxX, p.X), MathF.Max(b.MaxY, p.Y));
        return b;
    }
}

/// <summary>
/// A region described by its signed distance in pixels (negative inside). Coverage of a pixel is read from the
/// distance at its centre, which antialiases edges without supersampling.
/// </summary>
public abstract class Shape
{
    public abstract float Distance(Vector2 p);
    /// <summary>Where the shape can have coverage; the distance field outside may be anything positive.</summary>
    public abstract Box Bounds { get; }
    /// <summary>
    /// True when the distance never overstates the true distance to the outline, so fills may skip ahead by it.
    /// Noise-displaced and custom shapes are not.
    /// </summary>
    public virtual bool IsDistanceBound => true;

    public Shape Union(Shape other) => new Combined(this, other, CombineOp.Union);
    public Shape Subtract(Shape other) => new Combined(this, other, CombineOp.Subtract);
    public Shape Intersect(Shape other) => new Combined(this, other, CombineOp.Intersect);
    /// <summary>Smooth blend of two shapes, rounding the seam over <paramref name="k"/> pixels.</summary>
    public Shape SmoothUnion(Shape other, float k) => new Combined(this, other, CombineOp.SmoothUnion, k);
    /// <summary>Grows (or with a negative radius shrinks) the shape, rounding its corners.</summary>
    public Shape Grow(float radius) => new Offset(this, radius);
    /// <summary>A line of the given width centred on the outline.</summary>
    public Shape Outline(float width) => new Annular(this, width / 2);
    /// <summary>A band of the given width just inside the outline.</summary>
    public Shape InnerBorder(float width) => new InnerBand(this, width);
    public Shape Moved(float dx, float dy) => new Transformed(this, Matrix3x2.CreateTranslation(dx, dy));
    public Shape Moved(Vector2 d) => Moved(d.X, d.Y);
    public Shape Rotated(float radians, Vector2 pivot) => new Transformed(this, Matrix3x2.CreateRotation(radians, pivot));
    public Shape Scaled(float s, Vector2 pivot) => new Transformed(this, Matrix3x2.CreateScale(s, pivot));
    /// <summary>The mirror image across the vertical line x = <paramref name="axis"/>.</summary>
    public Shape FlippedX(float axis) => new Transformed(this, Matrix3x2.CreateScale(-1, 1, new Vector2(axis, 0)));
    /// <summary>Adds a displacement (in pixels) to the distance, for ragged rocks and clouds.</summary>
    public Shape Displaced(Func<Vector2, float> displacement, float maxDisplacement) =>
        new Warp(this, displacement, maxDisplacement);

    enum CombineOp { Union, Subtract, Intersect, SmoothUnion }

    sealed class Combined(Shape a, Shape b, CombineOp op, float k = 0) : Shape
    {
        public override Box Bounds { get; } = op switch
        {
            CombineOp.Union => a.Bounds.Union(b.Bounds),
            CombineOp.SmoothUnion => a.Bounds.Union(b.Bounds).Grow(k),
            CombineOp.Subtract => a.Bounds,
            _ => a.Bounds.Intersect(b.Bounds),
        };
        public override bool IsDistanceBound { get; } = a.IsDistanceBound && b.IsDistanceBound;

        public override float Distance(Vector2 p)
        {
            float da = a.Distance(p), db = b.Distance(p);
            switch (op)
            {
                case CombineOp.Union: return MathF.Min(da, db);
                case CombineOp.Subtract: return MathF.Max(da, -db);
                case CombineOp.Intersect: return MathF.Max(da, db);
                default:
                    float h = Math.Clamp(0.5f + 0.5f * (db - da) / k, 0, 1);
                    return db + (da - db) * h - k * h * (1 - h);
            }
        }
    }

    sealed class Offset(Shape inner, float r) : Shape
    {
        public override Box Bounds { get; } = inner.Bounds.Grow(MathF.Max(r, 0));
        public override bool IsDistanceBound => inner.IsDistanceBound;
        public override float Distance(Vector2 p) => inner.Distance(p) - r;
    }

    sealed class Annular(Shape inner, float halfWidth) : Shape
    {
        public override Box Bounds { get; } = inner.Bounds.Grow(halfWidth);
        public override bool IsDistanceBound => inner.IsDistanceBound;
        public override float Distance(Vector2 p) => MathF.Abs(inner.Distance(p)) - halfWidth;
    }

    sealed class InnerBand(Shape inner, float width) : Shape
    {
        public override Box Bounds => inner.Bounds;
        public override bool IsDistanceBound => inner.IsDistanceBound;
        public override float Distance(Vector2 p)
        {
            float d = inner.Distance(p);
            return MathF.Max(d, -(d + width));
        }
    }

    sealed class Transformed : Shape
    {
        readonly Shape _inner;
        readonly Matrix3x2 _inverse;
        readonly float _scale;

        public Transformed(Shape inner, Matrix3x2 m)
        {
            _inner = inner;
            Matrix3x2.Invert(m, out _inverse);
            _scale = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
            var b = inner.Bounds;
            if (float.IsInfinity(b.MinX)) { Bounds = b; return; }
            Span<Vector2> corners =
            [
                Vector2.Transform(new(b.MinX, b.MinY), m), Vector2.Transform(new(b.MaxX, b.MinY), m),
                Vector2.Transform(new(b.MinX, b.MaxY), m), Vector2.Transform(new(b.MaxX, b.MaxY), m),
            ];
            Bounds = Box.Around(corners);
        }

        public override Box Bounds { get; }
        public override bool IsDistanceBound => _inner.IsDistanceBound;
        public override float Distance(Vector2 p) => _inner.Distance(Vector2.Transform(p, _inverse)) * _scale;
    }

    sealed class Warp(Shape inner, Func<Vector2, float> displacement, float max) : Shape
    {
        public override Box Bounds { get; } = inner.Bounds.Grow(max);
        public override bool IsDistanceBound => false;
        public override float Distance(Vector2 p) => inner.Distance(p) + displacement(p);
    }
}
