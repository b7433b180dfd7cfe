namespace Orvane.Engine.Physics2D;

/// <summary>One fixed step: integrate bodies, then find and deliver trigger contacts.</summary>
internal sealed class PhysicsWorld
{
    public void Step(float fixedDelta) { }
}
