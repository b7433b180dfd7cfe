/*
 * Tests the analytics SDK that appends events to a file as JSON lines, and the in-memory fake used
 * by other tests. The constructor places the SDK in a temporary folder, hands it to a test
 * platform with a fixed clock and boots an engine, so its messages land in CapturedLog. The tests
 * then set a user, activate and report events, and compare the file and the log. Events count only
 * after Activate, so the order of those calls is part of what is tested.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Engine.Platform;
using Orvane.Engine.Testing;
using Orvane.Engine.Tests.Storage;

namespace Orvane.Engine.Tests.Platform;

[Collection("engine")]
public sealed class FileAnalyticsTests : IDisposable
{
    /// <summary>
    /// Holds time still, so the stamp in the file can be compared as exact text.
    /// </summary>
    sealed class FixedClock : IUtcClock
    {
        public DateTime UtcNow => new(2031, 3, 1, 22, 0, 0, DateTimeKind.Utc);
    }

    readonly TempFolder _folder = new();
    readonly TestPlatform _platform;
    readonly FileAnalyticsSdk _sdk;
    readonly GameEngine _engine;

    public FileAnalyticsTests()
    {
        _sdk = new FileAnalyticsSdk(_folder.Path);
        _platform = new TestPlatform { Analytics = _sdk, Clock = new FixedClock(), PersistentDataPath = _folder.Path };
        // Booted last, once the SDK, clock and data path are on the platform.
        _engine = EmptyGame.Boot(_platform);
    }

    public void Dispose()
    {
        // The engine goes first, so it has finished with the folder before the folder is disposed.
        _engine.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Date parsing is off because Json.NET would otherwise turn the ISO stamp into a date, and
    /// casting that back to a string need not give the text in the file.
    /// </summary>
    static JObject Line(string line) =>
        JObject.Load(new JsonTextReader(new StringReader(line)) { DateParseHandling = DateParseHandling.None });

    [Fact]
    public void Events_are_written_one_json_line_each_only_after_activation()
    {
        // Set before activation, yet still expected on the events written afterwards.
        _sdk.SetUserProfileId("user-1");
        _sdk.ReportEvent("MissionStart", "early");
        // The early event is dropped rather than queued: no file appears now, and only two lines
        // exist at the end.
        Assert.False(File.Exists(_sdk.FilePath));
        Assert.Contains(_platform.CapturedLog.Warnings, w => w.Contains("MissionStart") && w.Contains("before activation"));

        _sdk.Activate(new AnalyticsConfig("top-secret-api-key") { FirstActivationAsUpdate = true });
        Assert.True(_sdk.IsActivated);
        _sdk.ReportEvent("MissionStart", "Place_Earth");
        // The quotes and the line break must be escaped in the JSON; a raw line break would give
        // three lines instead of two.
        _sdk.ReportEvent("LevelUp", "2 \"quoted\"\nline");

        var lines = File.ReadAllLines(_sdk.FilePath);
        Assert.Equal(2, lines.Length);
        var first = Line(lines[0]);
        Assert.Equal("2031-03-01T22:00:00.0000000Z", (string)first["time"]!);
        Assert.Equal("user-1", (string)first["user"]!);
        Assert.Equal("MissionStart", (string)first["name"]!);
        Assert.Equal("Place_Earth", (string)first["value"]!);
        Assert.Equal("2 \"quoted\"\nline", (string)Line(lines[1])["value"]!);
        Assert.Contains(_platform.CapturedLog.Lines, l => l.Level == LogLevel.Info && l.Message.Contains("Place_Earth"));
    }

    [Fact]
    public void The_api_key_is_never_logged_or_written()
    {
        _sdk.Activate(new AnalyticsConfig("top-secret-api-key"));
        _sdk.ReportEvent("TutorStart", "Intro");
        // Guards the next check, which would pass on an empty log without proving anything.
        Assert.NotEmpty(_platform.CapturedLog.Lines);
        Assert.DoesNotContain(_platform.CapturedLog.Lines, l => l.Message.Contains("top-secret-api-key"));
        Assert.DoesNotContain("top-secret-api-key", File.ReadAllText(_sdk.FilePath));
    }

    [Fact]
    public void An_unwritable_log_file_is_reported_once_and_the_game_goes_on()
    {
        // The folder path runs through "a-file", which the next line creates as a plain file, so
        // no folder can be made beneath it.
        var blocked = new FileAnalyticsSdk(Path.Combine(_folder.File("a-file"), "sub"));
        File.WriteAllText(_folder.File("a-file"), "");
        blocked.Activate(new AnalyticsConfig(""));
        blocked.ReportEvent("A", "1");
        blocked.ReportEvent("B", "2");
        // Two events fail to be written, but only one warning is allowed.
        Assert.Single(_platform.CapturedLog.Warnings, w => w.Contains("cannot write"));
    }

    [Fact]
    public void The_fake_keeps_events_reported_before_activation_apart()
    {
        var fake = new FakeAnalyticsSdk();
        fake.ReportEvent("MissionStart", "early");
        fake.SetUserProfileId("id");
        fake.Activate(new AnalyticsConfig("key") { FirstActivationAsUpdate = true });
        fake.ReportEvent("MissionStart", "Place_Earth");
        Assert.Equal(["MissionStart:Place_Earth"], fake.Events);
        // The early event is kept in its own list, so a test can tell an event sent too soon from
        // one never sent.
        Assert.Equal(["MissionStart:early"], fake.DroppedEvents);
        Assert.True(fake.Config!.FirstActivationAsUpdate);
        Assert.Equal("id", fake.UserProfileId);
    }
}
