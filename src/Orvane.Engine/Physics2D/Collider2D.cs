using System.Numerics;

namespace Orvane.Engine.Physics2D;

/// <summary>A 2D trigger shape; contacts are reported to the scripts on its own object.</summary>
public abstract class Collider2D : Behaviour
{
    public bool IsTrigger { get; set; } = true;
    public Vector2 Offset { get; set; }

    /// <summary>Whether a world point lies inside the shape (pointer hits on world objects use this).</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);
}
