using Orvane.Engine.UI;

namespace Orvane.Engine.Rendering;

/// <summary>One entry of the back-to-front order: a world renderer or a canvas drawn as a whole.</summary>
internal readonly record struct RenderBatch(int Layer, int Order, float Z, int Id, Renderer? Renderer, Canvas? Canvas)
{
    /// <summary>Back to front: layer, order, z far to near (larger z is farther), creation.</summary>
    public static int Compare(RenderBatch a, RenderBatch b)
    {
        if (a.Layer != b.Layer) return a.Layer.CompareTo(b.Layer);
        if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
        if (a.Z != b.Z) return b.Z.CompareTo(a.Z);
        return a.Id.CompareTo(b.Id);
    }

    /// <summary>True when <paramref name="a"/> is drawn over <paramref name="b"/>.</summary>
    public static bool IsAbove(RenderBatch a, RenderBatch b) => Compare(a, b) > 0;
}

/// <summary>
/// Lays out dirty UI and fills the draw list: world renderers and screen-camera/world canvases sorted together,
/// then screen-overlay canvases by their order. Pointer hit testing walks the same order front to back.
/// Nothing here allocates per frame once the lists have grown.
/// </summary>
internal sealed class RenderSystem
{
    static readonly Comparison<RenderBatch> ByDrawOrder = RenderBatch.Compare;

    readonly Dictionary<string, int> _layerIndex = new(StringComparer.Ordinal) { [SortingLayers.Default] = 0 };
    readonly List<string> _layerNames = [SortingLayers.Default];
    readonly List<RenderBatch> _batches = new(256);
    readonly List<RenderBatch> _overlays = new(16);

    internal readonly List<Camera> Cameras = [];
    internal readonly List<Renderer> Renderers = new(256);
    internal readonly List<Canvas> Canvases = [];
    internal readonly List<LayoutController> Layouts = [];
    readonly List<LayoutController> _layoutScratch = [];

    public IReadOnlyList<string> LayerNames => _layerNames;

    /// <summary>World renderers and non-overlay canvases, back to front (valid after <see cref="Prepare"/>).</summary>
    public List<RenderBatch> Batches => _batches;

    /// <summary>Screen-overlay canvases, back to front (valid after <see cref="Prepare"/>).</summary>
    public List<RenderBatch> Overlays => _overlays;

    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            for (var i = 0; i < Cameras.Count; i++)
            {
                var c = Cameras[i];
                if (!c.IsActiveAndEnabled) continue;
                if (c.Object.CompareTag(Camera.MainTag)) return c;
                first ??= c;
            }
            return first;
        }
    }

    public Projection WorldProjection => MainCamera?.Projection ?? Camera.DefaultProjection;

    public void DefineLayers(string[] namesBackToFront)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var n in namesBackToFront)
            if (!seen.Add(n)) throw new ArgumentException($"sorting layer '{n}' listed twice");
        _layerIndex.Clear();
        _layerNames.Clear();
        // Default always exists; left out of the list it is the backmost layer
        if (!seen.Contains(SortingLayers.Default)) _layerNames.Add(SortingLayers.Default);
        _layerNames.AddRange(namesBackToFront);
        for (var i = 0; i < _layerNames.Count; i++) _layerIndex[_layerNames[i]] = i;
    }

    public int LayerIndex(string name) =>
        _layerIndex.TryGetValue(name, out var i) ? i : _layerIndex[SortingLayers.Default];

    public void Build(DrawList list)
    {
        list.Clear();
        Prepare();
        var camera = MainCamera;
        list.Background = camera?.Background ?? Color.Black;
        var world = camera?.Projection ?? Camera.DefaultProjection;
        for (var i = 0; i < _batches.Count; i++)
        {
            var b = _batches[i];
            if (b.Renderer is { } r) Guarded(r, list, world);
            else if (b.Canvas is { } c) CanvasDrawer.Draw(list, c, world);
        }
        for (var i = 0; i < _overlays.Count; i++) CanvasDrawer.Draw(list, _overlays[i].Canvas!, world);
    }

    static void Guarded(Renderer r, DrawList list, in Projection world)
    {
        try { r.Draw(list, world); }
        catch (Exception e) { Log.Exception(e, $"{r.GetType().Name} on '{r.Object.Name}' (draw)"); }
    }

    /// <summary>Runs the layouts and sorts this frame's batches.</summary>
    public void Prepare()
    {
        LayoutRebuilder.RunAll(Layouts, _layoutScratch);
        _batches.Clear();
        _overlays.Clear();
        for (var i = 0; i < Renderers.Count; i++)
        {
            var r = Renderers[i];
            if (!r.IsActiveAndEnabled) continue;
            _batches.Add(KeyOf(r));
        }
        for (var i = 0; i < Canvases.Count; i++)
        {
            var c = Canvases[i];
            if (!c.IsActiveAndEnabled || !c.IsBatchRoot) continue;
            c.DriveScreenRect();
            var b = new RenderBatch(LayerIndex(c.SortingLayer), c.SortingOrder, c.SortZ, c.Id, null, c);
            if (c.EffectiveMode == CanvasMode.ScreenOverlay) _overlays.Add(b);
            else _batches.Add(b);
        }
        _batches.Sort(ByDrawOrder);
        _overlays.Sort(ByDrawOrder);
    }

    public RenderBatch KeyOf(Renderer r) =>
        new(LayerIndex(r.SortingLayer), r.SortingOrder, r.Transform.Position.Z, r.Id, r, null);
}
