using System.Numerics;
using Orvane.Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvane.Engine.Raylib;

/// <summary>The left mouse button is the finger, read from the window each frame.</summary>
public sealed class RaylibInput : IInputSource
{
    readonly PointerMapper _mapper = new();

    public PointerState Read() =>
        _mapper.Map(GetMousePosition(), IsMouseButtonDown(MouseButton.Left), IsWindowFocused(), GetScreenWidth(), GetScreenHeight());
}

/// <summary>
/// Turns the mouse in window pixels into the finger in logical pixels. A press that starts on the black bars is
/// ignored until it is released; a drag that leaves the logical screen is held at its edge.
/// </summary>
public sealed class PointerMapper
{
    bool _wasDown;
    bool _pressIgnored;

    public PointerState Map(Vector2 mouse, bool down, bool focused, int windowWidth, int windowHeight)
    {
        var box = Letterbox.For(windowWidth, windowHeight);
        if (down && !_wasDown) _pressIgnored = !box.Contains(mouse);
        if (!down) _pressIgnored = false;
        _wasDown = down;
        return new PointerState(box.ToLogical(mouse), down && !_pressIgnored, focused);
    }
}
