namespace Orvane.Engine.Rendering;

/// <summary>
/// Something drawn in the world. Renderers and screen-camera/world canvases share one back-to-front order:
/// sorting layer, then sorting order, then z far to near, then creation.
/// </summary>
public abstract class Renderer : Script
{
    Material? _instance;

    public string SortingLayer { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>The material as assigned, possibly shared with other renderers.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>This renderer's own material: the shared one is copied on first use, so changes stay local.</summary>
    public Material Material
    {
        get
        {
            if (_instance is null || _instance != SharedMaterial)
            {
                _instance = SharedMaterial?.Clone() ?? new Material();
                SharedMaterial = _instance;
            }
            return _instance;
        }
        set
        {
            _instance = value;
            SharedMaterial = value;
        }
    }

    /// <summary>Tint of the material (white without one).</summary>
    protected Color MaterialColor => SharedMaterial?.Color ?? Color.White;

    internal abstract void Draw(DrawList list, in Projection projection);

    internal override void RunEnable()
    {
        GameEngine.Current?.Render.Renderers.Add(this);
        base.RunEnable();
    }

    internal override void RunDisable()
    {
        GameEngine.Current?.Render.Renderers.Remove(this);
        base.RunDisable();
    }
}
