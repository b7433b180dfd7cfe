using System.Numerics;
using Orvane.Engine.Rendering;

namespace Orvane.Engine.UI;

/// <summary>What a pointer handler is told; one instance per press, reused for each call.</summary>
public sealed class PointerEvent
{
    /// <summary>Where the pointer is now, logical pixels, y up.</summary>
    public Vector2 ScreenPosition { get; internal set; }
    /// <summary>Where the press started.</summary>
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Movement since the last event of this press.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>The camera of what was hit: null for a screen canvas, the main camera for the world.</summary>
    public Camera? Camera { get; internal set; }
    /// <summary>The object that received the down (and will receive the up).</summary>
    public SceneObject? PressTarget { get; internal set; }
    /// <summary>The object currently under the pointer.</summary>
    public SceneObject? Hit { get; internal set; }
    public bool Dragging { get; internal set; }
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void Reset() => Used = false;
}

public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }
public interface IDragHandler { void OnDrag(PointerEvent e); }
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }

/// <summary>Lets a graphic or collider reject hits inside its rect (round buttons).</summary>
public interface IHitTestFilter
{
    bool IsHit(Vector2 screenPoint, Camera? camera);
}
