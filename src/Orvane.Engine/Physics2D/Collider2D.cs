namespace Orvane.Engine.Physics2D;

public abstract class Collider2D : Behaviour
{
    public bool IsTrigger { get; set; } = true;
}
