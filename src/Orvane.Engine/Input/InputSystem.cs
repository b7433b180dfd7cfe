using System.Numerics;

namespace Orvane.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger on the screen, in logical pixels with y up.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>A finger as the gestures see it: where it went down, where it is, and for how long (real seconds).</summary>
public sealed record Finger(int Index, Vector2 StartScreenPosition, Vector2 ScreenPosition, float Age);

/// <summary>
/// Samples the pointer once per frame into the touch and the "Fire1" button, and spots swipes.
/// The frame the finger lifts still reports the touch (phase Ended); losing focus ends it where it was last seen.
/// </summary>
internal sealed class InputSystem
{
    const double Epsilon = 1e-6;

    bool _wasDown;
    Vector2 _last;
    Vector2 _start;
    double _age;
    Finger? _swipe;

    public bool HasTouch { get; private set; }
    public Touch Touch { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    public float SwipeMaxSeconds = 0.5f;
    public float SwipeMinPixels = 50f;
    public event Action<Finger>? FingerSwipe;

    public void Sample(IInputSource source, float unscaledDelta)
    {
        var s = source.Read();
        bool down = s.Down && s.Focused;
        PointerPosition = s.Position;
        Pressed = down && !_wasDown;
        Released = !down && _wasDown;
        Held = down;
        if (Pressed)
        {
            Touch = new Touch(0, s.Position, Vector2.Zero, TouchPhase.Began);
            _start = s.Position;
            _age = 0;
        }
        else if (down)
        {
            Touch = new Touch(0, s.Position, s.Position - _last, s.Position == _last ? TouchPhase.Stationary : TouchPhase.Moved);
            _age += unscaledDelta;
        }
        else if (Released)
        {
            // Focus loss ends the touch where it was last seen.
            Touch = new Touch(0, s.Focused ? s.Position : _last, s.Focused ? s.Position - _last : Vector2.Zero, TouchPhase.Ended);
            _age += unscaledDelta;
            // Only a real lift can be a swipe; a touch cut short by focus loss is not.
            if (s.Focused && IsSwipe(Touch.Position)) _swipe = new Finger(0, _start, Touch.Position, (float)_age);
        }
        HasTouch = down || Released;
        if (down || Released) _last = s.Focused ? s.Position : _last;
        _wasDown = down;
    }

    bool IsSwipe(Vector2 end) =>
        _age <= SwipeMaxSeconds + Epsilon && Vector2.Distance(_start, end) + Epsilon >= SwipeMinPixels;

    /// <summary>Raises the swipe spotted by this frame's sample; runs in the pointer phase of the frame.</summary>
    public void DispatchGestures()
    {
        if (_swipe is not { } finger) return;
        _swipe = null;
        var handlers = FingerSwipe;
        if (handlers is null) return;
        foreach (var h in handlers.GetInvocationList())
        {
            try { ((Action<Finger>)h)(finger); }
            catch (Exception e) { Log.Exception(e, "Finger swipe handler"); }
        }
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

/// <summary>Finger gestures: a swipe is a lift within <see cref="SwipeMaxSeconds"/> of touching after moving at least <see cref="SwipeMinPixels"/>.</summary>
public static class Gestures
{
    public static event Action<Finger>? FingerSwipe
    {
        add => GameEngine.Require().Input.FingerSwipe += value;
        remove { if (GameEngine.Current is { } e) e.Input.FingerSwipe -= value; }
    }

    /// <summary>Real seconds between touching and lifting, at most (0.5 by default).</summary>
    public static float SwipeMaxSeconds
    {
        get => GameEngine.Require().Input.SwipeMaxSeconds;
        set => GameEngine.Require().Input.SwipeMaxSeconds = value;
    }

    /// <summary>Logical pixels between where the finger went down and where it lifted, at least (50 by default).</summary>
    public static float SwipeMinPixels
    {
        get => GameEngine.Require().Input.SwipeMinPixels;
        set => GameEngine.Require().Input.SwipeMinPixels = value;
    }
}
