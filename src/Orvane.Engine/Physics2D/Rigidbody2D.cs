using System.Numerics;

namespace Orvane.Engine.Physics2D;

public enum BodyType { Dynamic, Kinematic, Static }

/// <summary>
/// Moves its object by <see cref="Velocity"/> (world units per second) on every fixed physics step.
/// There is no gravity and no collision response; static bodies never move.
/// </summary>
public sealed class Rigidbody2D : Component, IWorldMember
{
    public BodyType Type { get; set; } = BodyType.Dynamic;
    public Vector2 Velocity { get; set; }

    /// <summary>World position in the plane (z kept).</summary>
    public Vector2 Position
    {
        get => Collider2D.Flat(Transform.Position);
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    internal int WorldIndex = -1;

    int IWorldMember.WorldIndex { get => WorldIndex; set => WorldIndex = value; }

    internal void Integrate(float dt)
    {
        if (Type == BodyType.Static || Velocity == Vector2.Zero) return;
        Transform.Position += new Vector3(Velocity * dt, 0);
    }

    internal override void RunEnable() => GameEngine.Current?.Physics.Add(this);
    internal override void RunDisable() => GameEngine.Current?.Physics.Remove(this);
}
