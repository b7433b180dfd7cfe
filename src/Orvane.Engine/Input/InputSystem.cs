using System.Numerics;

namespace Orvane.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger on the screen, in logical pixels with y up.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>Samples the pointer once per frame into the touch and the "Fire1" button.</summary>
internal sealed class InputSystem
{
    bool _wasDown;
    Vector2 _last;

    public bool HasTouch { get; private set; }
    public Touch Touch { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    public void Sample(IInputSource source, float unscaledDelta)
    {
        var s = source.Read();
        bool down = s.Down && s.Focused;
        PointerPosition = s.Position;
        Pressed = down && !_wasDown;
        Released = !down && _wasDown;
        Held = down;
        if (Pressed)
            Touch = new Touch(0, s.Position, Vector2.Zero, TouchPhase.Began);
        else if (down)
            Touch = new Touch(0, s.Position, s.Position - _last, s.Position == _last ? TouchPhase.Stationary : TouchPhase.Moved);
        else if (Released)
            // Focus loss ends the touch where it was last seen.
            Touch = new Touch(0, s.Focused ? s.Position : _last, s.Focused ? s.Position - _last : Vector2.Zero, TouchPhase.Ended);
        HasTouch = down || Released;
        if (down || Released) _last = s.Focused ? s.Position : _last;
        _wasDown = down;
    }
}

/// <summary>The finger (mouse left button on the desktop) and the primary button.</summary>
public static class Input
{
    static InputSystem S => GameEngine.Require().Input;

    /// <summary>1 while the finger is down and on the frame it lifts (phase Ended), else 0.</summary>
    public static int TouchCount => S.HasTouch ? 1 : 0;

    public static Touch GetTouch(int index) =>
        index == 0 && S.HasTouch ? S.Touch : throw new ArgumentOutOfRangeException(nameof(index), "no such touch");

    public static Vector2 PointerPosition => S.PointerPosition;

    /// <summary>"Fire1" is the primary pointer; other names are not mapped.</summary>
    public static bool GetButton(string name) => name == "Fire1" && S.Held;
    public static bool GetButtonDown(string name) => name == "Fire1" && S.Pressed;
    public static bool GetButtonUp(string name) => name == "Fire1" && S.Released;
}
