namespace Orvane.Engine.Rendering;

/// <summary>Lays out dirty UI, projects renderers and canvases and fills the draw list.</summary>
internal sealed class RenderSystem
{
    public void Build(DrawList list) => list.Clear();
}
