using System.Numerics;

namespace Orvane.Engine.Rendering;

/// <summary>
/// A line through two or more points with a width and colour running from start to end. The material's main
/// texture runs along it: stretched once over the whole length, or with <see cref="TileTexture"/> repeated once per
/// world unit; the material's texture scale and offset apply on top (a beam scrolls by moving the offset).
/// </summary>
public sealed class LineRenderer : Renderer
{
    readonly List<Vector3> _positions = [Vector3.Zero, Vector3.Zero];
    readonly LineStrip _strip = new();

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    /// <summary>Points are world positions; when false they are in this object's local space.</summary>
    public bool UseWorldSpace { get; set; } = true;
    public bool TileTexture { get; set; }

    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            value = Math.Max(0, value);
            if (value < _positions.Count) _positions.RemoveRange(value, _positions.Count - value);
            while (_positions.Count < value) _positions.Add(Vector3.Zero);
        }
    }

    public void SetPosition(int index, Vector3 p) => _positions[index] = p;
    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        _positions.Clear();
        foreach (var p in points) _positions.Add(p);
    }

    /// <summary>Sets start and end colour together.</summary>
    public Color Color
    {
        get => StartColor;
        set => StartColor = EndColor = value;
    }

    internal override void Draw(DrawList list, in Projection projection)
    {
        var n = _positions.Count;
        if (n < 2) return;
        var m = Transform.LocalToWorld;
        var total = 0f;
        for (var i = 1; i < n; i++) total += Vector3.Distance(_positions[i - 1], _positions[i]);
        _strip.Clear();
        var run = 0f;
        for (var i = 0; i < n; i++)
        {
            if (i > 0) run += Vector3.Distance(_positions[i - 1], _positions[i]);
            var t = total > 0 ? run / total : i / (float)(n - 1);
            var p = UseWorldSpace ? _positions[i] : Vector3.Transform(_positions[i], m);
            _strip.Add(new StripPoint
            {
                World = p,
                Width = StartWidth + (EndWidth - StartWidth) * t,
                Color = Color.Lerp(StartColor, EndColor, t),
                U = TileTexture ? run : t,
            });
        }
        _strip.Emit(list, projection, SharedMaterial, MaterialColor);
    }
}
