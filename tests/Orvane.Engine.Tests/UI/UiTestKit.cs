/*
 * Gives the UI tests a real GameEngine on a test platform, with a pointer they move by hand.
 * UiWorld boots the engine on an empty scene, builds canvases and boxes, and turns presses, moves
 * and releases into pointer state followed by one frame. The engine sees a pointer change only
 * when a frame reads it, so each gesture helper runs its own frame. The probe scripts record the
 * events that reach them, for tests that check routing and order.
 */
using System.Numerics;
using Orvane.Engine.Input;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;

namespace Orvane.Engine.Tests.UI;

/// <summary>A finger driven by the test: each frame reads the current position and button.</summary>
public sealed class ScriptedPointer : IInputSource
{
    public Vector2 Position;
    public bool Down;

    public PointerState Read() => new(Position, Down);
}

/// <summary>A headless engine with an empty scene, a scripted finger and helpers to build UI.</summary>
public sealed class UiWorld : IDisposable
{
    public readonly GameEngine Engine;
    public readonly TestPlatform Platform = new();
    public readonly ScriptedPointer Pointer = new();
    public readonly DrawList Draw = new();

    public UiWorld()
    {
        // The scripted pointer is put in place before the engine is constructed with this
        // platform.
        Platform.Input = Pointer;
        // FirstScene has to match the name of a scene in the list.
        var options = new EngineOptions { FirstScene = "Empty", Scenes = [new DelegateScene("Empty", () => { })] };
        Engine = new GameEngine(options, Platform);
        Engine.Boot();
    }

    public void Dispose() => Engine.Dispose();

    /// <summary>
    /// A fixed step of 10 ms makes time-based behaviour repeatable: 100 calls are one simulated
    /// second.
    /// </summary>
    public void Frame() => Engine.Frame(0.01f);

    /// <summary>
    /// Returns the shared Draw list, so a result kept from an earlier call is the same object as
    /// the new one.
    /// </summary>
    public DrawList Build()
    {
        Engine.BuildDrawList(Draw);
        return Draw;
    }

    /// <summary>
    /// Created without a parent, so it is the root that boxes are attached to.
    /// </summary>
    public SceneObject Canvas(string name = "Canvas", CanvasMode mode = CanvasMode.ScreenOverlay, int order = 0, string layer = "Default")
    {
        var o = new SceneObject(name, rect: true);
        o.AddComponent<Canvas>(c => { c.Mode = mode; c.SortingOrder = order; c.SortingLayer = layer; });
        return o;
    }

    /// <summary>A rect with a centre anchor at (x, y) from the parent's centre.</summary>
    public static SceneObject Box(string name, SceneObject parent, float x, float y, float w, float h)
    {
        var o = new SceneObject(name, parent.Transform, rect: true);
        o.Rect!.SizeDelta = new Vector2(w, h);
        o.Rect.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    public static SceneObject ImageBox(string name, SceneObject parent, float x, float y, float w, float h)
    {
        var o = Box(name, parent, x, y, w, h);
        o.AddComponent<Image>();
        return o;
    }

    public void Press(Vector2 p)
    {
        Pointer.Position = p;
        Pointer.Down = true;
        Frame();
    }

    /// <summary>
    /// Leaves Down as it was, so this is a drag after Press and a hover otherwise.
    /// </summary>
    public void MoveTo(Vector2 p)
    {
        Pointer.Position = p;
        Frame();
    }

    public void Release(Vector2? p = null)
    {
        // Without a point the finger lifts where it last was.
        if (p is { } q) Pointer.Position = q;
        Pointer.Down = false;
        Frame();
    }

    /// <summary>
    /// Takes two frames, since down and up in a single frame would leave only the final state to
    /// read.
    /// </summary>
    public void Tap(Vector2 p)
    {
        Press(p);
        Release(p);
    }

    /// <summary>
    /// A snapshot; errors logged later need a new read.
    /// </summary>
    public IReadOnlyList<string> Errors => Platform.CapturedLog.Errors.ToList();
}

/// <summary>Writes every pointer event it gets into a shared journal as "name:event".</summary>
public sealed class PointerProbe : Script, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler,
    IEndDragHandler
{
    /// <summary>
    /// Replaceable, so several probes can be given one list and their events appear in arrival
    /// order.
    /// </summary>
    public List<string> Journal = [];

    void Note(string e) => Journal.Add($"{Object.Name}:{e}");

    public void OnPointerDown(PointerEvent e) => Note("down");
    public void OnPointerUp(PointerEvent e) => Note("up");
    public void OnPointerClick(PointerEvent e) => Note("click");
    public void OnBeginDrag(PointerEvent e) => Note("begin-drag");
    public void OnDrag(PointerEvent e) => Note("drag");
    public void OnEndDrag(PointerEvent e) => Note("end-drag");
}

/// <summary>Only down, up and click: no drag handler.</summary>
public sealed class TapProbe : Script, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>
    /// Can be set to the same list as a PointerProbe's journal, as both write the same entry
    /// format.
    /// </summary>
    public List<string> Journal = [];

    void Note(string e) => Journal.Add($"{Object.Name}:{e}");

    public void OnPointerDown(PointerEvent e) => Note("down");
    public void OnPointerUp(PointerEvent e) => Note("up");
    public void OnPointerClick(PointerEvent e) => Note("click");
}
