using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;

namespace Utils;

/// <summary>Movement bounds and tuning for following the finger; the component does nothing by itself.</summary>
public sealed class MoveToMouseDown : Script
{
    public float _minX, _maxX, _minY, _maxY;

    public float Speed { get; } = 250f;
    public Vector3 Target { get; } = Vector3.Zero;
    public Rigidbody2D? Body { get; }
    public float Smoothing { get; } = 20f;
    public Vector3 Offset { get; } = Vector3.Zero;
    public bool CanMove { get; } = true;
}
