/*
 * Capture records the starting rotation, as a quaternion and as Euler angles, and Apply builds
 * every pose from that record and the eased progress, not from the previous pose. Apply therefore
 * needs Capture to have run first. Both go through Current, which picks the local or world
 * rotation.
 */
using System.Numerics;

namespace Orvane.Engine.Tweening;

/// <summary>Turns a transform (world or local rotation) in one of the <see cref="RotateMode"/> ways.</summary>
internal sealed class RotationTween : Tween
{
    readonly Transform _transform;
    readonly Vector3 _endOrOffset;
    readonly RotateMode _mode;
    readonly bool _local;
    Quaternion _startRotation;
    Vector3 _startEuler, _endEuler, _change;

    public RotationTween(Transform transform, Vector3 end, float duration, RotateMode mode, bool local, Ease ease)
        : base(duration, ease)
    {
        _transform = transform;
        _endOrOffset = end;
        _mode = mode;
        _local = local;
    }

    Quaternion Current
    {
        get => _local ? _transform.LocalRotation : _transform.Rotation;
        set
        {
            if (_local) _transform.LocalRotation = value;
            else _transform.Rotation = value;
        }
    }

    private protected override void Capture()
    {
        _startRotation = Current;
        _startEuler = Transform.ToEuler(_startRotation);
        _endEuler = Relative ? _startEuler + _endOrOffset : _endOrOffset;
        // Shortest wraps each axis for the loop shift only: from 350 to 10 degrees the raw change
        // is -340, stored as 20.
        _change = _mode == RotateMode.Shortest
            ? new Vector3(Wrap180(_endEuler.X - _startEuler.X), Wrap180(_endEuler.Y - _startEuler.Y), Wrap180(_endEuler.Z - _startEuler.Z))
            : _endEuler - _startEuler;
    }

    private protected override void Apply(float eased, int loop)
    {
        var k = Increments(loop);
        switch (_mode)
        {
            case RotateMode.WorldAxisAdd:
                // The right-hand quaternion turns first, so the offset on the left acts about
                // fixed axes; LocalAxisAdd swaps the order. Angles are scaled before conversion,
                // so offsets beyond 360 degrees keep their full turns.
                Current = Transform.FromEuler(_endOrOffset * (k + eased)) * _startRotation;
                return;
            case RotateMode.LocalAxisAdd:
                Current = _startRotation * Transform.FromEuler(_endOrOffset * (k + eased));
                return;
            case RotateMode.Beyond360:
                Current = Transform.FromEuler(Vector3Math.Lerp(_startEuler + _change * k, _endEuler + _change * k, eased));
                return;
            default:
                var from = Transform.FromEuler(_startEuler + _change * k);
                var to = Transform.FromEuler(_endEuler + _change * k);
                // Slerp takes the shorter arc; the exact ends skip it to avoid rounding.
                Current = eased == 0f ? from : eased == 1f ? to : Quaternion.Slerp(from, to, eased);
                return;
        }
    }

    static float Wrap180(float degrees)
    {
        // The remainder keeps its sign, so one correction suffices: 270 becomes -90, while 180 and
        // -180 stay.
        degrees %= 360f;
        if (degrees > 180f) degrees -= 360f;
        else if (degrees < -180f) degrees += 360f;
        return degrees;
    }
}
