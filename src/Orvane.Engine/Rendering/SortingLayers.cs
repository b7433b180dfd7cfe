namespace Orvane.Engine.Rendering;

/// <summary>
/// Named drawing layers, back to front. Renderers and canvases sort by layer first, then by order.
/// An unknown name sorts with <c>Default</c>.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    /// <summary>Replaces the layer list of the running engine.</summary>
    public static void Define(params string[] namesBackToFront) => GameEngine.Require().Render.DefineLayers(namesBackToFront);

    public static int IndexOf(string name) => GameEngine.Require().Render.LayerIndex(name);

    public static IReadOnlyList<string> Names => GameEngine.Require().Render.LayerNames;
}
