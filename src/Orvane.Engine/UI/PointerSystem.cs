namespace Orvane.Engine.UI;

/// <summary>Sends pointer down/up/click/drag to the topmost hit UI graphic or world collider, and detects swipes.</summary>
internal sealed class PointerSystem
{
    public void Dispatch() { }
}
