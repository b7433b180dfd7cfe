using Orvane.Engine;
using Orvane.Engine.UI;

namespace UI;

/// <summary>Writes every press and release on its object to the log, to trace where touches land.</summary>
public sealed class TouchLogger : Script, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEvent e) => Log.Info($"Pressed '{Name}' at {e.ScreenPosition}");

    public void OnPointerUp(PointerEvent e) => Log.Info($"Released '{Name}' at {e.ScreenPosition}");
}
