using System.Numerics;

namespace Orvane.Engine.Rendering;

/// <summary>
/// A ribbon behind a moving object: a point is dropped whenever it has moved <see cref="MinVertexDistance"/>, and
/// each point fades out over <see cref="Lifetime"/> scaled seconds. Start width/colour are at the object, end at the
/// tail. Switching <see cref="Emitting"/> off lets the ribbon shrink away; <see cref="Clear"/> removes it at once.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    struct TrailPoint
    {
        public Vector3 Position;
        public double Time;
    }

    readonly List<TrailPoint> _points = [];
    readonly LineStrip _strip = new();
    double _clock;

    public float Lifetime { get; set; } = 0.5f;
    public float MinVertexDistance { get; set; } = 0.1f;
    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    public bool Emitting { get; set; } = true;

    /// <summary>Points currently in the ribbon (the object's own position not counted).</summary>
    public int PointCount => _points.Count;

    public void Clear() => _points.Clear();

    protected override void OnUpdate()
    {
        _clock += Time.DeltaTime;
        var expired = 0;
        while (expired < _points.Count && _clock - _points[expired].Time >= Lifetime - 1e-6) expired++;
        if (expired > 0) _points.RemoveRange(0, expired);
        if (!Emitting) return;
        var p = Transform.Position;
        if (_points.Count == 0 || Vector3.Distance(_points[^1].Position, p) >= MinVertexDistance)
            _points.Add(new TrailPoint { Position = p, Time = _clock });
    }

    internal override void Draw(DrawList list, in Projection projection)
    {
        if (_points.Count == 0 || Lifetime <= 0) return;
        _strip.Clear();
        for (var i = 0; i < _points.Count; i++) AddPoint(_points[i].Position, _clock - _points[i].Time);
        var head = Transform.Position;
        if (Emitting && Vector3.DistanceSquared(head, _points[^1].Position) > 1e-10f) AddPoint(head, 0);
        _strip.Emit(list, projection, SharedMaterial, MaterialColor);
    }

    void AddPoint(Vector3 p, double age)
    {
        var t = Math.Clamp((float)(age / Lifetime), 0f, 1f);
        _strip.Add(new StripPoint
        {
            World = p,
            Width = StartWidth + (EndWidth - StartWidth) * t,
            Color = Color.Lerp(StartColor, EndColor, t),
            U = 1f - t,
        });
    }
}
