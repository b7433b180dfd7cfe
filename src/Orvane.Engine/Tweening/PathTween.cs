using System.Numerics;

namespace Orvane.Engine.Tweening;

/// <summary>
/// Moves a transform along a Catmull-Rom curve through waypoints, starting at its current position, at constant
/// speed along the curve: the ease applies to the distance travelled, looked up in a table of sampled arc lengths.
/// </summary>
internal sealed class PathTween : Tween
{
    readonly Transform _transform;
    readonly Vector3[] _waypoints;
    readonly bool _closed;
    readonly int _resolution;
    Vector3[] _points = [];
    double[] _lengths = [];
    Vector3 _change;

    public PathTween(Transform transform, IReadOnlyList<Vector3> waypoints, float duration, bool closed, int resolution, Ease ease)
        : base(duration, ease)
    {
        _transform = transform;
        _waypoints = [.. waypoints];
        _closed = closed;
        _resolution = Math.Max(1, resolution);
    }

    int SegmentCount => _closed ? _points.Length : _points.Length - 1;

    private protected override void Capture()
    {
        var start = _transform.Position;
        _points = new Vector3[_waypoints.Length + 1];
        _points[0] = start;
        for (var i = 0; i < _waypoints.Length; i++) _points[i + 1] = Relative ? start + _waypoints[i] : _waypoints[i];
        _change = _closed ? Vector3.Zero : _points[^1] - start;

        var samples = Math.Max(0, SegmentCount) * _resolution;
        _lengths = new double[samples + 1];
        var previous = start;
        for (var j = 1; j <= samples; j++)
        {
            var p = PointAt((double)j / _resolution);
            _lengths[j] = _lengths[j - 1] + Vector3.Distance(previous, p);
            previous = p;
        }
    }

    private protected override void Apply(float eased, int loop)
    {
        var shift = _change * Increments(loop);
        _transform.Position = shift + PositionAtDistance(eased);
    }

    Vector3 PositionAtDistance(float eased)
    {
        if (eased <= 0f || _lengths.Length < 2) return eased >= 1f ? End : _points[0];
        if (eased >= 1f) return End;
        var total = _lengths[^1];
        if (total <= 0) return End;
        var distance = eased * total;
        // The last sample not beyond the distance.
        int lo = 0, hi = _lengths.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_lengths[mid] <= distance) lo = mid;
            else hi = mid;
        }
        var span = _lengths[hi] - _lengths[lo];
        var frac = span > 0 ? (distance - _lengths[lo]) / span : 0;
        return PointAt((lo + frac) / _resolution);
    }

    Vector3 End => _closed ? _points[0] : _points[^1];

    /// <summary>The curve at parameter <paramref name="s"/>: the whole part is the segment, the rest the way along it.</summary>
    Vector3 PointAt(double s)
    {
        var segment = Math.Min((int)Math.Floor(s), SegmentCount - 1);
        var u = (float)(s - segment);
        var p0 = Point(segment - 1);
        var p1 = Point(segment);
        var p2 = Point(segment + 1);
        var p3 = Point(segment + 2);
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }

    Vector3 Point(int i)
    {
        var n = _points.Length;
        if (_closed) return _points[((i % n) + n) % n];
        return _points[Math.Clamp(i, 0, n - 1)];
    }
}
