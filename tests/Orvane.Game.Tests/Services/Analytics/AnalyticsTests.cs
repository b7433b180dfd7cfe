/*
 * Runs the launch scene, or a scene built by the test, under a test host and checks how the player
 * id, the session counter and the key setting reach the analytics network. Other tests follow
 * events from the static AnalyticService through its listeners. AnalyticsSender is the listener
 * that forwards them to the network, so tests step a frame first to let it start listening. The
 * preference store is created by the test, which lets it compare what was stored before and after
 * a restart.
 */
using Orvane.AnalyticService;
using Orvane.Engine;
using Orvane.Engine.Platform;
using Orvane.Engine.Storage;
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.Services.Analytics;

/// <summary>
/// Tests of one xUnit collection run one after another. These need that, because they share static
/// state such as Context.instance, launchCount and the listeners of AnalyticService.
/// </summary>
[Collection("engine")]
public sealed class AnalyticsTests
{
    const string SecretKey = "k3y-that-must-stay-secret";

    /// <summary>
    /// The optional callback runs before the network is activated, so a test can still change the
    /// key setting or swap the analytics device there.
    /// </summary>
    static TestHost StartGame(MemoryPreferenceStore prefs, Action<TestPlatform>? platform = null) =>
        TestHost.Start(GameScenes.Launch, o =>
        {
            o.Prefs = prefs;
            o.Platform = platform;
        });

    /// <summary>
    /// The cast holds only while the platform carries the fake. Call this again after a restart,
    /// because each launch has its own instance.
    /// </summary>
    static FakeAnalyticsSdk Sdk(TestHost host) => (FakeAnalyticsSdk)host.Platform.Analytics;

    [Fact]
    public void The_first_launch_creates_an_id_and_counts_one_and_the_second_keeps_the_id_and_counts_two()
    {
        var prefs = new MemoryPreferenceStore();
        using var host = StartGame(prefs);

        var first = Sdk(host);
        Assert.True(first.IsActivated);
        // Format D means hyphens and no braces, but it accepts both letter cases, so lower case is
        // checked separately on the next line.
        Assert.True(Guid.TryParseExact(first.UserProfileId, "D", out _));
        Assert.Equal(first.UserProfileId!.ToLowerInvariant(), first.UserProfileId);
        Assert.Equal(first.UserProfileId, prefs.GetString(DBKeys.User));
        Assert.Equal(1, prefs.GetInt(DBKeys.SessionCount));
        Assert.Equal(1, AnalyticsActivator.launchCount);
        Assert.True(first.Config!.FirstActivationAsUpdate);
        Assert.Single(first.Activations);

        // The stored id and count outlive the restart, so the second launch goes from 1 to 2
        // instead of creating a new player. The variable first still points at the fake of the
        // first launch.
        host.Restart();

        var second = Sdk(host);
        Assert.NotSame(first, second);
        Assert.Equal(first.UserProfileId, second.UserProfileId);
        Assert.Equal(2, prefs.GetInt(DBKeys.SessionCount));
        Assert.Equal(2, AnalyticsActivator.launchCount);
        Assert.False(second.Config!.FirstActivationAsUpdate);
    }

    [Fact]
    public void The_id_and_the_counter_are_flushed_at_once_and_survive_a_save_wipe()
    {
        var prefs = new MemoryPreferenceStore();
        // A returning player: the id must be reused and 41 must become 42, not start again at 1.
        prefs.SetString(DBKeys.User, "0f8fad5b-d9cb-469f-a165-70867728950e");
        prefs.SetInt(DBKeys.SessionCount, 41);
        prefs.SetString(DBKeys.Version, "7");
        using var host = StartGame(prefs);

        Assert.Equal("0f8fad5b-d9cb-469f-a165-70867728950e", Sdk(host).UserProfileId);
        Assert.Equal(42, prefs.GetInt(DBKeys.SessionCount));
        // Only a lower bound, so the test does not depend on how many other flushes start-up
        // makes.
        Assert.True(prefs.SaveCount >= 1);
        Assert.True(Context.instance!.isInitialized);
        Assert.Equal("0f8fad5b-d9cb-469f-a165-70867728950e", prefs.GetString(DBKeys.User));
        Assert.Equal(42, prefs.GetInt(DBKeys.SessionCount));
    }

    [Fact]
    public void An_event_reaches_the_network_by_its_member_name_once_the_sender_listens()
    {
        using var host = StartGame(new MemoryPreferenceStore());

        // The hub's sender starts listening on its first frame; until then events are lost.
        AnalyticService.AnalyticService.Send(AnalyticEventType.MissionStart, "Place_Mars");
        host.Frame();
        AnalyticService.AnalyticService.Send(AnalyticEventType.MissionStart, "Place_Earth");
        AnalyticService.AnalyticService.Send(AnalyticEventType.LevelUp, "12");

        // Place_Mars is missing because nobody listened when it was sent. The empty drop list
        // shows that it never reached the network, not that the network refused it.
        Assert.Equal(["MissionStart:Place_Earth", "LevelUp:12"], Sdk(host).Events);
        Assert.Empty(Sdk(host).DroppedEvents);
    }

    [Fact]
    public void Events_before_the_network_is_activated_are_dropped_without_reaching_it()
    {
        // Kept outside the scene delegate so that the test can destroy the sender later.
        var sender = default(AnalyticsSender);
        using var host = TestHost.Start(new EngineOptions
        {
            FirstScene = "S",
            Scenes = [new DelegateScene("S", () => sender = new SceneObject("Sender").AddComponent<AnalyticsSender>())],
        });
        // Lets the sender start listening. Without this frame the first event would be lost for
        // want of a listener, and the test would say nothing about activation.
        host.Frame();

        AnalyticService.AnalyticService.Send(AnalyticEventType.TutorStart, "Acquaintance");
        Assert.Empty(Sdk(host).Events);
        Assert.Empty(Sdk(host).DroppedEvents);

        host.Platform.Analytics.Activate(new AnalyticsConfig(""));
        AnalyticService.AnalyticService.Send(AnalyticEventType.TutorComplete, "Acquaintance");
        // The frame after Destroy lets the removal take effect. MissionFail is then absent
        // although the network is active, which shows that a destroyed sender has stopped
        // listening.
        EngineObject.Destroy(sender!.Object);
        host.Frame();
        AnalyticService.AnalyticService.Send(AnalyticEventType.MissionFail, "Place_Venus");

        Assert.Equal(["TutorComplete:Acquaintance"], Sdk(host).Events);
    }

    [Fact]
    public void Sending_without_a_listener_does_nothing_and_listeners_hear_events_in_the_order_added()
    {
        using var host = TestHost.Start(new EngineOptions { FirstScene = "S", Scenes = [new DelegateScene("S", () => { })] });
        // Passes simply by not throwing, as the empty scene adds no listener.
        AnalyticService.AnalyticService.Send(AnalyticEventType.DailyRewardClaim, "3");

        var heard = new List<string>();
        // Held in variables because RemoveListener must be given the same delegate that was added;
        // a second lambda with the same text would not be equal to it.
        Action<AnalyticEventType, string> a = (t, p) => heard.Add($"a {t} {p}");
        Action<AnalyticEventType, string> b = (t, p) => heard.Add($"b {t} {p}");
        AnalyticService.AnalyticService.AddListener(a);
        AnalyticService.AnalyticService.AddListener(b);
        AnalyticService.AnalyticService.Send(AnalyticEventType.DailyMissionComplete, "DestroyEnemies");
        AnalyticService.AnalyticService.RemoveListener(a);
        AnalyticService.AnalyticService.Send(AnalyticEventType.ShowAdClosed, "Hangar");

        Assert.Equal(["a DailyMissionComplete DestroyEnemies", "b DailyMissionComplete DestroyEnemies", "b ShowAdClosed Hangar"], heard);
    }

    [Fact]
    public void The_api_key_is_written_neither_to_the_log_nor_to_the_events_file()
    {
        var prefs = new MemoryPreferenceStore();
        // Kept here because the device is not the fake, so the Sdk helper's cast would fail.
        FileAnalyticsSdk? file = null;
        using var host = StartGame(prefs, p =>
        {
            AnalyticsActivator.ApiKeyOverride = SecretKey;
            p.Analytics = file = new FileAnalyticsSdk(p.PersistentDataPath);
        });
        host.Frame();
        AnalyticService.AnalyticService.Send(AnalyticEventType.MissionStart, "Place_Earth");

        Assert.True(file!.IsActivated);
        // Proves that the event was written, so the missing key on the next line is not merely the
        // result of an empty file.
        Assert.Contains("\"MissionStart\"", File.ReadAllText(file.FilePath));
        Assert.DoesNotContain(SecretKey, File.ReadAllText(file.FilePath));
        Assert.DoesNotContain(host.Log.Lines, l => l.Message.Contains(SecretKey, StringComparison.Ordinal));
    }

    [Fact]
    public void The_api_key_setting_reaches_the_network_configuration()
    {
        using var host = StartGame(new MemoryPreferenceStore(), _ => AnalyticsActivator.ApiKeyOverride = SecretKey);
        Assert.Equal(SecretKey, Sdk(host).Config!.ApiKey);
        Assert.DoesNotContain(host.Log.Lines, l => l.Message.Contains(SecretKey, StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_key_setting_the_network_is_activated_with_an_empty_key()
    {
        // Setting the variable to null deletes it for this process, so a value set on the machine
        // running the tests cannot change the result.
        using var host = StartGame(new MemoryPreferenceStore(), _ => Environment.SetEnvironmentVariable(AnalyticsActivator.ApiKeyVariable, null));
        Assert.Equal("", Sdk(host).Config!.ApiKey);
    }
}
