/*
 * Supplies the log, services and delegate-built scenes that a headless engine runs on. TestHost
 * creates a new platform at each boot and replaces several defaults with its own objects. It hands
 * the same log to each platform, so errors logged before a restart still count at dispose.
 */
using Orvane.Engine.Audio;
using Orvane.Engine.Input;
using Orvane.Engine.Platform;
using Orvane.Engine.Rendering;
using Orvane.Engine.Storage;

namespace Orvane.Engine.Testing;

/// <summary>Log lines kept in memory; strict hosts fail a test that logged an error.</summary>
public sealed class CapturedLog : ILogSink
{
    readonly List<(LogLevel Level, string Message)> _lines = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;
    /// <summary>
    /// Filtered anew on each enumeration, so later writes show up. TestHost skips errors already
    /// taken by their position here, so write order matters.
    /// </summary>
    public IEnumerable<string> Errors => _lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);
    public IEnumerable<string> Warnings => _lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    public void Write(LogLevel level, string message) => _lines.Add((level, message));
    public void Clear() => _lines.Clear();
}

/// <summary>A platform of fakes for headless runs.</summary>
public sealed class TestPlatform : IPlatform
{
    public IInputSource Input { get; set; } = new NoInput();
    public IAudioBackend Audio { get; set; } = new NullAudio();
    public IPreferenceStore Prefs { get; set; } = new MemoryPreferenceStore();
    public string PersistentDataPath { get; set; } = Path.Combine(Path.GetTempPath(), "orvane-tests");
    public IUtcClock Clock { get; set; } = new SystemUtcClock();
    public IRandomSource Random { get; set; } = new SeededRandom(1234);
    /// <summary>
    /// TestHost casts this default to FakeRewardedVideoSdk before its Platform callback can swap
    /// it; another default type would break booting.
    /// </summary>
    public IRewardedVideoSdk Ads { get; set; } = new FakeRewardedVideoSdk();
    public IAnalyticsSdk Analytics { get; set; } = new FakeAnalyticsSdk();
    public CapturedLog CapturedLog { get; init; } = new();
    public ILogSink Log => CapturedLog;
    public IAppWindow Window { get; set; } = new HeadlessWindow();
    public ITextMeasurer Text { get; set; } = new FixedAdvanceMeasurer();
}

/// <summary>A scene built from a delegate, for tests that wire objects by hand.</summary>
public sealed class DelegateScene(string name, Action build) : ISceneDefinition
{
    public string Name { get; } = name;
    /// <summary>
    /// Runs the delegate on each call, so variables it captures keep their values between builds.
    /// </summary>
    public void Build() => build();
}
