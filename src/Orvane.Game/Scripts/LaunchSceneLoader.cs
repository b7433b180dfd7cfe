using System.Collections;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.SceneDefinitions;
using Orvane.Storage_Service.Scripts;

namespace Orvane;

/// <summary>
/// Leaves the launch scene once the hub is ready: waits 2 s, then looks every 0.5 s; goes to the main scene when
/// the guided first voyage was completed, else to that voyage.
/// </summary>
public sealed class LaunchSceneLoader : Script
{
    public const float FirstWaitSeconds = 2f;
    public const float PollSeconds = 0.5f;

    readonly Wait _poll = Wait.Seconds(PollSeconds);
    StorageService? _storageService;
    ExtensionService.ExtensionService? _extensionService;
    Context? _context;
    double _startedAt = -1;

    /// <summary>True once the loader has asked for the next scene.</summary>
    public bool Leaving { get; private set; }

    /// <summary>Seconds since the loader began waiting (0 before its first frame).</summary>
    public float WaitedSeconds => _startedAt < 0 ? 0 : (float)(Time.Seconds - _startedAt);

    /// <summary>Why the hub never became ready, or null.</summary>
    public string? Problem => _context.Alive() ? _context.InitError : _startedAt < 0 ? null : "The game's hub is missing";

    protected override void OnStart()
    {
        _context = Context.instance;
        // its own storage and flags, read after the hub's version check
        _storageService = new StorageService();
        _extensionService = new ExtensionService.ExtensionService();
        _extensionService.Init(_storageService);
        _startedAt = Time.Seconds;
        StartRoutine(WaitForHub());
    }

    IEnumerator WaitForHub()
    {
        yield return Wait.Seconds(FirstWaitSeconds);
        while (!(_context.Alive() && _context.isInitialized)) yield return _poll;
        Leaving = true;
        Scenes.Load(_extensionService!.Get(ExtensionType.CompletedTutorFly) ? GameScenes.Name(SCENES.Main) : GameScenes.FirstFlight);
    }
}
