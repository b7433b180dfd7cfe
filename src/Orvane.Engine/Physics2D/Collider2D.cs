using System.Numerics;

namespace Orvane.Engine.Physics2D;

/// <summary>
/// A 2D shape in world space (the transform's full matrix, so scale and rotation apply; z is dropped).
/// While enabled and active it takes part in the physics steps; contacts are reported to the scripts on its own object.
/// </summary>
public abstract class Collider2D : Behaviour, IWorldMember
{
    public bool IsTrigger { get; set; } = true;

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Whether a world point lies inside the shape (pointer hits on world objects use this).</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);

    /// <summary>The nearest rigid body on this object or above it; colliders of one body never touch each other.</summary>
    public Rigidbody2D? AttachedRigidbody => Object.GetComponentInParent<Rigidbody2D>();

    /// <summary>Index in the world's list of colliders taking part, -1 when out.</summary>
    internal int WorldIndex = -1;

    int IWorldMember.WorldIndex { get => WorldIndex; set => WorldIndex = value; }

    /// <summary>Bumped each time the collider comes on, so a blink or a respawn ends its old contacts.</summary>
    internal int Epoch;

    internal abstract WorldShape ComputeShape();

    /// <summary>Whether this collider and another overlap now (touching counts).</summary>
    public bool Overlaps(Collider2D other)
    {
        var a = ComputeShape();
        var b = other.ComputeShape();
        return WorldShape.Overlap(a, b);
    }

    internal Vector2 WorldCenter() => Flat(Transform.TransformPoint(new Vector3(Offset, 0)));

    internal static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    internal override void RunEnable()
    {
        Epoch++;
        GameEngine.Current?.Physics.Add(this);
    }

    internal override void RunDisable() => GameEngine.Current?.Physics.Remove(this);
}

/// <summary>A box: <see cref="Size"/> in local units around the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool OverlapPoint(Vector2 worldPoint) => ComputeShape().Contains(worldPoint);

    internal override WorldShape ComputeShape()
    {
        var m = Transform.LocalToWorld;
        var u = Flat(Vector3.TransformNormal(new Vector3(Size.X * 0.5f, 0, 0), m));
        var v = Flat(Vector3.TransformNormal(new Vector3(0, Size.Y * 0.5f, 0), m));
        return WorldShape.Box(WorldCenter(), u, v);
    }
}

/// <summary>A circle of <see cref="Radius"/> local units, scaled by the larger of the x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public override bool OverlapPoint(Vector2 worldPoint) => ComputeShape().Contains(worldPoint);

    internal override WorldShape ComputeShape()
    {
        var m = Transform.LocalToWorld;
        var sx = new Vector2(m.M11, m.M12).Length();
        var sy = new Vector2(m.M21, m.M22).Length();
        return WorldShape.Circle(WorldCenter(), Radius * MathF.Max(sx, sy));
    }
}
