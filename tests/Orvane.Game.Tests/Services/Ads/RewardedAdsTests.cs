/*
 * Tests rewarded videos from request to payout, the buttons that offer them, and the advert
 * service inside the full game. AdsHarness starts a bare engine with AdsService on a fake network,
 * whose methods play the network's callbacks, and notes each reward and analytics report. A
 * typical test marks a video as loaded, requests it, lets the fake finish, close or fail, runs
 * some frames, and then checks payment, reports and time scale. Time scale, key override and
 * analytics listeners are static, so the classes share one xUnit collection.
 */
using Orvane.AnalyticService;
using Orvane.Engine;
using Orvane.Engine.Platform;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.Game.Tests.Core;

namespace Orvane.Game.Tests.Services.Ads;

using Analytics = Orvane.AnalyticService.AnalyticService;

/// <summary>A host with the advert service started on a scripted network; notes rewards and analytics reports.</summary>
sealed class AdsHarness : IDisposable
{
    public readonly TestHost Host;
    public readonly List<string> Paid = [];
    public readonly List<(AnalyticEventType Type, string Place)> Reports = [];
    readonly Action<AnalyticEventType, string> _listener;

    /// <summary>
    /// Without an sdk factory the host keeps its fake network. Key and listener are set before the
    /// component is added, so that they are in place when it starts, and the closing frame lets it
    /// do so.
    /// </summary>
    public AdsHarness(Func<IRewardedVideoSdk>? sdk = null, string? appKey = null)
    {
        Host = BareEngine.Start(o => { if (sdk is not null) o.Platform = p => p.Ads = sdk(); });
        // Assigned even when null, so a key from an earlier harness does not carry over.
        AdsService.AppKeyOverride = appKey;
        _listener = (type, place) => Reports.Add((type, place));
        Analytics.AddListener(_listener);
        new SceneObject("Ads").AddComponent<AdsService>();
        Host.Frame();
    }

    /// <summary>
    /// The cast fails for a harness built on the simulated desktop network; those tests cast to its
    /// own type.
    /// </summary>
    public FakeRewardedVideoSdk Sdk => (FakeRewardedVideoSdk)Host.Platform.Ads;

    /// <summary>
    /// Makes a reward callback that only notes its name, so a test can tell who was paid and how
    /// often.
    /// </summary>
    public Action Reward(string name) => () => Paid.Add(name);

    /// <summary>
    /// The listener is static and has to go, or this harness would keep collecting reports from
    /// later tests.
    /// </summary>
    public void Dispose()
    {
        Analytics.RemoveListener(_listener);
        Host.Dispose();
    }
}

[Collection("engine")]
public sealed class RewardedAdsTests
{
    [Fact]
    public void Start_up_initialises_the_network_for_interstitials_and_rewarded_videos_without_a_built_in_key()
    {
        using var ads = new AdsHarness();

        Assert.Equal(1, ads.Sdk.InitializeCount);
        Assert.Equal(AdType.Interstitial | AdType.RewardedVideo, ads.Sdk.InitializedTypes);
        // Pins the number behind the combined flags as well, since the names alone would still
        // match if the enum values changed.
        Assert.Equal((AdType)5, ads.Sdk.InitializedTypes);
        Assert.Equal("", ads.Sdk.AppKey);
        Assert.Equal([$"all:{AdsService.DisabledNetwork}", $"Banner:{AdsService.DisabledBannerNetwork}"], ads.Sdk.DisabledNetworks);
    }

    [Fact]
    public void The_application_key_is_a_setting_handed_to_the_network_and_never_logged()
    {
        const string key = "k3y-f0r-the-network";
        using var ads = new AdsHarness(appKey: key);
        ads.Sdk.Loaded = true;
        // Runs a whole video so that logging during the show and the payout is covered too, not
        // just start-up.
        RewardedAds.ShowRewarded(ads.Reward("x"), AdPlaces.Hangar);
        ads.Sdk.FinishVideo();
        ads.Host.Frame(3);

        Assert.Equal(key, ads.Sdk.AppKey);
        Assert.DoesNotContain(ads.Host.Log.Lines, l => l.Message.Contains(key, StringComparison.Ordinal));
    }

    [Fact]
    public void A_video_watched_to_the_end_pays_once_and_reports_complete_and_closed_with_the_placement()
    {
        using var ads = new AdsHarness();
        ads.Sdk.Loaded = true;

        RewardedAds.ShowRewarded(ads.Reward("craft"), AdPlaces.SpeedUpCraft);
        // The game is paused within the request itself, before any frame runs.
        Assert.Equal(0, Time.TimeScale);
        Assert.Equal([ShowStyle.RewardedVideo], ads.Sdk.Shows);

        ads.Sdk.FinishVideo();
        // The frames give work that follows the network's callbacks time to run before the
        // asserts.
        ads.Host.Frame(3);

        Assert.Equal(["craft"], ads.Paid);
        // The order matters: completion is reported before closing, both with the placement of the
        // request.
        Assert.Equal([(AnalyticEventType.ShowAdComplete, AdPlaces.SpeedUpCraft), (AnalyticEventType.ShowAdClosed, AdPlaces.SpeedUpCraft)], ads.Reports);
        Assert.Equal(1, Time.TimeScale);
        Assert.False(AdsService.IsShowing);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_but_resumes_and_reports_closed_with_the_placement()
    {
        using var ads = new AdsHarness();
        ads.Sdk.Loaded = true;

        RewardedAds.ShowRewarded(ads.Reward("resurrect"), AdPlaces.ResurrectMission);
        // Closing without finishing is the only difference from the paid case, so payment must
        // hang on completion and not on closing.
        ads.Sdk.CloseVideo();
        ads.Host.Frame(3);

        Assert.Empty(ads.Paid);
        Assert.Equal([(AnalyticEventType.ShowAdClosed, AdPlaces.ResurrectMission)], ads.Reports);
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void Without_a_loaded_video_a_request_does_nothing_and_leaves_the_time_scale()
    {
        using var ads = new AdsHarness();
        ads.Sdk.Loaded = false;
        // A value other than 0 and 1 shows whether the request paused the game or reset it to
        // normal speed.
        Time.TimeScale = 0.5f;

        RewardedAds.ShowRewarded(ads.Reward("double"), AdPlaces.CompleteMissionX2Reward);
        ads.Host.Frame(3);

        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Empty(ads.Sdk.Shows);
        Assert.Empty(ads.Paid);
        Assert.Empty(ads.Reports);
        Assert.False(RewardedAds.IsRewardedLoaded());
    }

    /// <summary>
    /// A second request replaces both the reward and the placement of the first. It arrives when
    /// the time scale is already 0, so that 0 must not be taken as the value to restore, or the
    /// game would stay paused; hence the final check for 1.
    /// </summary>
    [Fact]
    public void Of_two_requests_before_any_callback_only_the_second_can_be_paid()
    {
        using var ads = new AdsHarness();
        ads.Sdk.Loaded = true;

        RewardedAds.ShowRewarded(ads.Reward("first"), AdPlaces.Hangar);
        RewardedAds.ShowRewarded(ads.Reward("second"), AdPlaces.RefreshStageBonus);
        ads.Sdk.FinishVideo();
        ads.Host.Frame(3);

        Assert.Equal(["second"], ads.Paid);
        Assert.Equal(AdPlaces.RefreshStageBonus, ads.Reports[0].Place);
        Assert.Equal(1, Time.TimeScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_or_failing_to_show_restores_the_time_scale_from_before_the_video(bool closes)
    {
        using var ads = new AdsHarness();
        ads.Sdk.Loaded = true;
        // An unusual scale tells restoring the earlier value apart from simply setting 1.
        Time.TimeScale = 0.25f;

        RewardedAds.ShowRewarded(ads.Reward("x"), AdPlaces.Hangar);
        Assert.Equal(0, Time.TimeScale);
        if (closes) ads.Sdk.CloseVideo();
        else ads.Sdk.FailShow();
        ads.Host.Frame(3);

        Assert.Equal(0.25f, Time.TimeScale);
        Assert.Empty(ads.Paid);
    }

    [Fact]
    public void The_desktop_network_marked_unavailable_never_offers_a_video()
    {
        using var ads = new AdsHarness(() => new SimulatedRewardedVideoSdk(available: false));
        // Well over the 1.2 seconds after which the available desktop network has a video ready,
        // so the refusal is not a matter of waiting.
        ads.Host.Advance(3);

        RewardedAds.ShowRewarded(ads.Reward("x"), AdPlaces.Hangar);
        ads.Host.Advance(5);

        Assert.False(RewardedAds.IsRewardedLoaded());
        Assert.False(((SimulatedRewardedVideoSdk)ads.Host.Platform.Ads).IsShowing);
        Assert.Equal(1, Time.TimeScale);
        Assert.Empty(ads.Paid);
    }

    [Fact]
    public void The_desktop_network_shows_its_video_over_the_game_and_the_game_waits()
    {
        using var ads = new AdsHarness(() => new SimulatedRewardedVideoSdk());
        // The simulated network needs a moment to load, so an earlier request would find no video.
        ads.Host.Advance(1.2);
        Assert.True(RewardedAds.IsRewardedLoaded());

        RewardedAds.ShowRewarded(ads.Reward("x"), AdPlaces.Hangar);

        Assert.True(((SimulatedRewardedVideoSdk)ads.Host.Platform.Ads).IsShowing);
        Assert.Equal(0, Time.TimeScale);
    }
}

[Collection("engine")]
public sealed class AdsBtnTests
{
    /// <summary>
    /// Builds a button with one picture for each state. The fields are filled in the AddComponent
    /// callback, which hands them over together with the component's creation.
    /// </summary>
    static (AdsBtn Ads, Button Button, SceneObject Active, SceneObject Inactive) Build()
    {
        var root = new SceneObject("AdvertButton", rect: true);
        var button = root.AddComponent<Button>();
        var active = new SceneObject("Active", root.Transform, rect: true);
        var inactive = new SceneObject("Inactive", root.Transform, rect: true);
        var ads = root.AddComponent<AdsBtn>(b =>
        {
            b._btn = button;
            b._imgActiveAds = active;
            b._imgNotActiveAds = inactive;
        });
        return (ads, button, active, inactive);
    }

    [Fact]
    public void An_advert_button_follows_the_network_within_a_second_of_game_time_but_not_while_paused()
    {
        using var ads = new AdsHarness();
        var (_, button, active, inactive) = Build();
        // The first frame lets the button read the network, which has no video yet.
        ads.Host.Frame();
        Assert.False(button.Interactable);
        Assert.False(active.ActiveSelf);
        Assert.True(inactive.ActiveSelf);

        ads.Sdk.LoadVideo();
        Time.TimeScale = 0;
        // Three seconds pass while paused without a change, so the button's polling runs on scaled
        // game time.
        ads.Host.Advance(3);
        Assert.False(button.Interactable);

        Time.TimeScale = 1;
        // Slightly more than the one-second polling interval, so one check is sure to fall within
        // it.
        ads.Host.Advance(1.05);
        Assert.True(button.Interactable);
        Assert.True(active.ActiveSelf);
        Assert.False(inactive.ActiveSelf);
    }

    [Fact]
    public void A_removed_advert_button_keeps_its_last_state()
    {
        using var ads = new AdsHarness();
        ads.Sdk.Loaded = true;
        var (btn, button, _, _) = Build();
        ads.Host.Frame();
        Assert.True(button.Interactable);

        btn.Remove();
        // Lets the removal take effect before the network changes.
        ads.Host.Frame();
        ads.Sdk.Loaded = false;
        // Two seconds would cover at least one more poll if the component were still running, and
        // that would switch the button off.
        ads.Host.Advance(2);

        Assert.False(btn.IsAlive);
        Assert.True(button.Interactable);
    }
}

[Collection("engine")]
public sealed class AdsOnTheHubTests
{
    [Fact]
    public void The_hub_starts_the_advert_network_once_for_the_whole_game_across_scene_loads()
    {
        // Starts the real main scene instead of the harness, so the advert service is the one the
        // game itself creates.
        using var host = TestHost.Start(Orvane.SceneDefinitions.GameScenes.Name(SCENES.Main));
        host.Frame(2);
        var sdk = (FakeRewardedVideoSdk)host.Platform.Ads;
        Assert.Equal(1, sdk.InitializeCount);

        // The request below is made after the scene change, which shows that the service outlives
        // the first scene and still pays without a second initialisation.
        Scenes.Load(Orvane.SceneDefinitions.GameScenes.Name(SCENES.Fly));
        host.Frame(3);
        sdk.Loaded = true;
        var paid = 0;
        RewardedAds.ShowRewarded(() => paid++, AdPlaces.ResurrectMission);
        sdk.FinishVideo();
        host.Frame(3);

        Assert.Equal(1, sdk.InitializeCount);
        Assert.Equal(1, paid);
        Assert.Equal(1, Time.TimeScale);
    }
}
