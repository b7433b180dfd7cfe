namespace Orvane.Engine.Rendering;

/// <summary>One frame's drawing commands in logical screen pixels, back to front.</summary>
public sealed class DrawList
{
    public void Clear() { }
}

public interface IRenderer
{
    void Render(DrawList frame);
}
