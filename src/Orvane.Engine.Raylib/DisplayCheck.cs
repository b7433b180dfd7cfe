namespace Orvane.Engine.Raylib;

/// <summary>
/// raylib crashes the process when its window system cannot start, so the app looks for a display first
/// and stops with a message instead.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Why no window can open here, or null when one may.</summary>
    public static string? Problem(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        return string.IsNullOrEmpty(environment("DISPLAY"))
            ? "No display to open the window on: DISPLAY is not set (start an X session, or run under xvfb-run)"
            : null;
    }
}
