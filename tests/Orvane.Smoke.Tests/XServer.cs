using System.Diagnostics;

namespace Orvane.Smoke.Tests;

/// <summary>
/// A private virtual X display for window tests (Xvfb on a free display number), or the session's own display
/// when there is no Xvfb. Tests that need one skip only when neither exists.
/// </summary>
public sealed class XServer : IDisposable
{
    readonly Process? _xvfb;

    XServer(string display, Process? xvfb)
    {
        Display = display;
        _xvfb = xvfb;
    }

    public string Display { get; }

    public static string? XvfbPath => FindOnPath("Xvfb");

    public static string? SkipReason =>
        XvfbPath is null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "No X server can be started: Xvfb is not installed and DISPLAY is not set"
            : null;

    public static XServer Start()
    {
        if (XvfbPath is not { } xvfb)
            return new XServer(Environment.GetEnvironmentVariable("DISPLAY")!, null);

        var start = new ProcessStartInfo(xvfb)
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        // -displayfd: Xvfb picks a free display number and writes it to stdout once ready
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        var process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var read = process.StandardOutput.ReadLineAsync();
        if (!read.Wait(TimeSpan.FromSeconds(15)) || !int.TryParse(read.Result, out var number))
        {
            process.Kill();
            process.Dispose();
            throw new InvalidOperationException("Xvfb did not report a display within 15 s");
        }
        return new XServer($":{number}", process);
    }

    static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0) continue;
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    public void Dispose()
    {
        if (_xvfb is null) return;
        try
        {
            if (!_xvfb.HasExited) _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
        catch (InvalidOperationException) { }
        _xvfb.Dispose();
    }
}

/// <summary>A fact that needs an X display; skipped, with the reason, only when none can be started.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (XServer.SkipReason is { } reason) Skip = reason;
    }
}
