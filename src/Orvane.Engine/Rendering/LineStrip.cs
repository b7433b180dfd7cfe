/*
 * Collects line points and widens them into a strip for the DrawList. Callers run Clear, then Add
 * for each point in order, then Emit, as LineRenderer does on each draw; the buffers are kept
 * between runs and only grow.
 */
using System.Numerics;

namespace Orvane.Engine.Rendering;

/// <summary>One point of a line or trail before it is turned into a strip.</summary>
internal struct StripPoint
{
    public Vector3 World;
    public float Width;
    public Color Color;
    /// <summary>Texture u before the material's scale and offset.</summary>
    public float U;
}

/// <summary>Turns a polyline of world points into a triangle strip in screen pixels (two vertices per point).</summary>
internal sealed class LineStrip
{
    StripPoint[] _points = new StripPoint[16];
    StripVertex[] _vertices = new StripVertex[32];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(in StripPoint p)
    {
        if (Count == _points.Length) Array.Resize(ref _points, Count * 2);
        _points[Count++] = p;
    }

    /// <summary>
    /// Don't hold the reference across Add: growing replaces the array, and later writes would go
    /// to the old one.
    /// </summary>
    public ref StripPoint this[int i] => ref _points[i];

    public void Emit(DrawList list, in Projection projection, Material? material, Color tint)
    {
        if (Count < 2) return;
        if (_vertices.Length < Count * 2) Array.Resize(ref _vertices, Count * 4);
        var scale = material?.MainTextureScale ?? Vector2.One;
        var offset = material?.MainTextureOffset ?? Vector2.Zero;
        var v0 = offset.Y;
        var v1 = offset.Y + scale.Y;
        for (var i = 0; i < Count; i++)
        {
            var s = projection.ToScreen(_points[i].World);
            // Inner points take their direction from both neighbours, end points from their only
            // segment.
            var prev = projection.ToScreen(_points[Math.Max(0, i - 1)].World);
            var next = projection.ToScreen(_points[Math.Min(Count - 1, i + 1)].World);
            var dir = next - prev;
            // Normalising a zero vector gives NaN, so coinciding neighbours fall back to pointing
            // right.
            dir = dir.LengthSquared() < 1e-12f ? Vector2.UnitX : Vector2.Normalize(dir);
            // Half the width goes to each side: 0.1 units at 192 px per unit gives 9.6 px.
            var normal = new Vector2(-dir.Y, dir.X) * (_points[i].Width * projection.Scale * 0.5f);
            var u = _points[i].U * scale.X + offset.X;
            var c = _points[i].Color * tint;
            _vertices[i * 2] = new StripVertex(s + normal, new Vector2(u, v0), c);
            _vertices[i * 2 + 1] = new StripVertex(s - normal, new Vector2(u, v1), c);
        }
        list.Strip(material?.MainTexture, _vertices.AsSpan(0, Count * 2));
    }
}
