/*
 * Runs the game's own content with one extra scene put first, which holds a hub and a camera. The
 * constructor starts the host, lets one frame pass and only then begins to listen, so what
 * start-up itself broadcasts or reports is not in the lists. Tests reach the popups through Hub
 * and Popups and read the lists afterwards; Dispose ends the analytics listening and shuts the
 * host down.
 */
using Orvane.AnalyticService;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;

namespace Orvane.Game.Tests.Battle.End;

using Analytics = Orvane.AnalyticService.AnalyticService;

/// <summary>
/// The game's content on a bare battle-like scene that carries only the hub, so the end popups can be opened
/// directly; notes what they broadcast and report.
/// </summary>
sealed class EndFixture : IDisposable
{
    public const string Scene = "EndTest";

    public readonly TestHost Host;
    /// <summary>
    /// Names in the order they arrived, so tests can compare the whole sequence.
    /// </summary>
    public readonly List<string> Broadcasts = [];
    public readonly List<(AnalyticEventType Type, string Value)> Reports = [];
    readonly Action _stop, _start;
    /// <summary>
    /// Held in a field because Dispose must hand back the same delegate that was added.
    /// </summary>
    readonly Action<AnalyticEventType, string> _report;

    /// <summary>
    /// The optional callback adjusts the host before it starts, for example to have adverts loaded.
    /// </summary>
    public EndFixture(Action<TestHostOptions>? configure = null)
    {
        var game = GameContent.CreateOptions();
        var options = new EngineOptions
        {
            FirstScene = Scene,
            Scenes = [.. game.Scenes, new DelegateScene(Scene, Build)],
            RegisterContent = game.RegisterContent,
            AssetsRoot = game.AssetsRoot,
        };
        // These options are a new object, so the game's start-up hooks have to be carried over as
        // well.
        options.BeforeFirstSceneLoad.AddRange(game.BeforeFirstSceneLoad);
        Host = TestHost.Start(options, configure);
        Host.Frame();
        _stop = () => Broadcasts.Add(nameof(MessengerKey.StopFly));
        _start = () => Broadcasts.Add(nameof(MessengerKey.StartFly));
        _report = (type, value) => Reports.Add((type, value));
        Messenger.AddListener(MessengerKey.StopFly, _stop);
        Messenger.AddListener(MessengerKey.StartFly, _start);
        Analytics.AddListener(_report);
    }

    static void Build()
    {
        HubBuilder.Build();
        new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
    }

    /// <summary>
    /// Looked up at each use instead of being kept, so it follows whichever hub is current.
    /// </summary>
    public Context Hub => Context.instance!;
    public Orvane.PopUpService.Scripts.PopUpService Popups => Hub.PopUpService;

    public void Dispose()
    {
        Analytics.RemoveListener(_report);
        Host.Dispose();
    }
}
