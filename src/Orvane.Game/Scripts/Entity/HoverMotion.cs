using System.Numerics;

namespace Orvane.Entity;

/// <summary>A move from a place out to a point and straight back, linear, the same time each way.</summary>
public struct HoverMotion
{
    Vector3 _home, _out;
    float _half, _elapsed;

    public bool Running { get; private set; }

    public void Start(Vector3 home, Vector3 outward, float halfDuration)
    {
        _home = home;
        _out = outward;
        _half = MathF.Max(halfDuration, 1e-4f);
        _elapsed = 0;
        Running = true;
    }

    /// <summary>Stops where it is, without finishing.</summary>
    public void Kill() => Running = false;

    /// <summary>Advances by <paramref name="dt"/> and gives the position; <paramref name="done"/> once back home.</summary>
    public Vector3 Step(float dt, out bool done)
    {
        _elapsed += dt;
        done = _elapsed + 1e-6f >= 2 * _half;
        if (done)
        {
            Running = false;
            return _home;
        }
        return _elapsed < _half
            ? Vector3.Lerp(_home, _out, _elapsed / _half)
            : Vector3.Lerp(_out, _home, (_elapsed - _half) / _half);
    }
}
