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
public sealed partial class LaunchSceneLoader : Script
{
    public const float FirstWaitSeconds = 2f;
    public const float PollSeconds = 0.5f;

    readonly Wait _poll = Wait.Seconds(PollSeconds);
    StorageService? _storageService;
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
        LoadFlags(_storageService);
        _startedAt = Time.Seconds;
        StartRoutine(WaitForHub());
    }

    IEnumerator WaitForHub()
    {
        yield return Wait.Seconds(FirstWaitSeconds);
        while (!(_context.Alive() && _context.isInitialized)) yield return _poll;
        var completed = false;
        ReadCompletedTutorFly(ref completed);
        Leaving = true;
        Scenes.Load(completed ? GameScenes.Name(SCENES.Main) : GameScenes.FirstFlight);
    }

    /// <summary>Creates the loader's own flag service on <paramref name="storage"/>.</summary>
    partial void LoadFlags(StorageService storage);

    /// <summary>Whether the guided first voyage was completed, from the loader's own flags.</summary>
    partial void ReadCompletedTutorFly(ref bool completed);
}
