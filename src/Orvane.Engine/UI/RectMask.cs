namespace Orvane.Engine.UI;

/// <summary>Clips the drawing and the pointer hits of its children to its rect (list viewports).</summary>
public sealed class RectMask : Behaviour;
