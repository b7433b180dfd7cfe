using Orvane.Engine.Platform;
using Orvane.Engine.Storage;

namespace Orvane.Engine.Raylib;

/// <summary>How the desktop app runs: the window, the services built for it, and the capture options.</summary>
public sealed class AppSettings
{
    public required string DataDir { get; init; }
    public required IPreferenceStore Prefs { get; init; }
    public required IRewardedVideoSdk Ads { get; init; }
    public required IAnalyticsSdk Analytics { get; init; }
    public required ILogSink Log { get; init; }
    public IUtcClock Clock { get; init; } = new SystemUtcClock();
    public IRandomSource Random { get; init; } = new SeededRandom();

    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;
    /// <summary>Opens the window hidden (captures and checks that need no one watching).</summary>
    public bool HiddenWindow { get; init; }
    public bool NoAudio { get; init; }
    /// <summary>A TTF or OTF file to draw text with instead of the one found on the machine.</summary>
    public string? FontPath { get; init; }
    /// <summary>Saves the logical frame here once <see cref="ScreenshotAfter"/> seconds of game time have run, then quits.</summary>
    public string? ScreenshotPath { get; init; }
    public float ScreenshotAfter { get; init; }
    /// <summary>Quits after this many frames (0 = run until the window closes).</summary>
    public int Frames { get; init; }
}
