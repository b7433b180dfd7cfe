using Orvane.Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvane.Engine.Raylib;

/// <summary>
/// The left mouse button is the finger. A press that starts on the black bars is ignored until it is released;
/// a drag that leaves the logical screen is held at its edge.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    bool _wasDown;
    bool _pressIgnored;

    public PointerState Read()
    {
        var box = Letterbox.For(GetScreenWidth(), GetScreenHeight());
        var mouse = GetMousePosition();
        var down = IsMouseButtonDown(MouseButton.Left);
        if (down && !_wasDown) _pressIgnored = !box.Contains(mouse);
        if (!down) _pressIgnored = false;
        _wasDown = down;
        return new PointerState(box.ToLogical(mouse), down && !_pressIgnored, IsWindowFocused());
    }
}
