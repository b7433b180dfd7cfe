using Orvane.Engine.Platform;
using static Raylib_cs.Raylib;

namespace Orvane.Engine.Raylib;

/// <summary>The desktop window's facts: focus from the window system, frame rate applied at once, sleep timeout kept.</summary>
public sealed class RaylibWindow : IAppWindow
{
    int _targetFrameRate;

    public RaylibWindow(int targetFrameRate = 90) => TargetFrameRate = targetFrameRate;

    public bool IsFocused => IsWindowFocused();

    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            _targetFrameRate = value;
            // zero or less means "as fast as possible", as on the phone
            SetTargetFPS(Math.Max(0, value));
        }
    }

    /// <summary>Stored only: a desktop screen does not dim under the game.</summary>
    public int SleepTimeout { get; set; }
}
