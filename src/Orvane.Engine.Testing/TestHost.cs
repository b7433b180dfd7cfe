using System.Numerics;
using System.Reflection;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Engine.Storage;
using Orvane.Engine.UI;

namespace Orvane.Engine.Testing;

/// <summary>How a <see cref="TestHost"/> builds its engine; every member has a usable default.</summary>
public sealed class TestHostOptions
{
    /// <summary>Where the fake UTC clock starts.</summary>
    public DateTime Utc { get; set; } = FakeUtcClock.DefaultStart;
    public float FrameSeconds { get; set; } = ManualFrames.DefaultFrameSeconds;
    /// <summary>When on, any error logged during the test fails it at dispose.</summary>
    public bool Strict { get; set; } = true;
    public int Seed { get; set; } = 1234;
    /// <summary>The preference store; a fresh in-memory one when not set.</summary>
    public IPreferenceStore? Prefs { get; set; }
    /// <summary>Keep the preferences in their file in the data folder; each restart reads it back from disk.</summary>
    public bool PrefsOnDisk { get; set; }
    /// <summary>The persistent data folder; a temporary folder (deleted at dispose) when not set.</summary>
    public string? DataPath { get; set; }
    /// <summary>Engine options for a first scene; the game's own content when not set.</summary>
    public Func<string, EngineOptions>? Content { get; set; }
    /// <summary>Whether the fake advert network has a video ready.</summary>
    public bool AdsLoaded { get; set; }
    /// <summary>Last word on the platform of each engine the host starts (first start and every restart).</summary>
    public Action<TestPlatform>? Platform { get; set; }
}

public sealed class TestHostException(string message) : Exception(message);

/// <summary>
/// Runs the game headless with fakes: fixed frames, a fake UTC clock, scripted input and rolls, in-memory
/// preferences, a temporary data folder and a captured log. Tests that use it share the ambient engine and
/// must run in the non-parallel "engine" collection.
/// </summary>
public sealed class TestHost : IDisposable
{
    readonly TestHostOptions _options;
    readonly Func<string, EngineOptions> _content;
    readonly bool _ownsDataPath;
    string _firstScene;
    int _errorsSeen;
    bool _disposed;

    TestHost(string firstScene, TestHostOptions options)
    {
        _options = options;
        _firstScene = firstScene;
        _content = options.Content ?? GameContentFactory();
        Utc = new FakeUtcClock(options.Utc);
        Touch = new ScriptedInput();
        Audio = new RecordingAudio();
        Random = new ScriptedRandom(options.Seed);
        _ownsDataPath = options.DataPath is null;
        DataPath = options.DataPath ?? Path.Combine(Path.GetTempPath(), "orvane-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataPath);
        Log = new CapturedLog();
        Prefs = options.Prefs ?? OpenPrefs();
        try { (Engine, Platform, Frames) = Boot(); }
        catch
        {
            DeleteDataPath();
            throw;
        }
    }

    void DeleteDataPath()
    {
        if (!_ownsDataPath) return;
        try { Directory.Delete(DataPath, recursive: true); }
        catch (IOException) { }
    }

    public static TestHost Start(string firstScene, Action<TestHostOptions>? configure = null)
    {
        var options = new TestHostOptions();
        configure?.Invoke(options);
        return new TestHost(firstScene, options);
    }

    /// <summary>Starts an engine on hand-made options (engine tests with their own scenes).</summary>
    public static TestHost Start(EngineOptions engineOptions, Action<TestHostOptions>? configure = null) =>
        Start(engineOptions.FirstScene, o =>
        {
            o.Content = _ => engineOptions;
            configure?.Invoke(o);
        });

    public GameEngine Engine { get; private set; }
    public TestPlatform Platform { get; private set; }
    public ManualFrames Frames { get; private set; }
    public FakeUtcClock Utc { get; }
    public ScriptedInput Touch { get; }
    public RecordingAudio Audio { get; }
    public FakeRewardedVideoSdk Ads => Platform.Ads as FakeRewardedVideoSdk
                                       ?? throw new TestHostException("The advert network is not the fake one");
    public FakeAnalyticsSdk Analytics => Platform.Analytics as FakeAnalyticsSdk
                                         ?? throw new TestHostException("The analytics service is not the fake one");
    public ScriptedRandom Random { get; }
    public IPreferenceStore Prefs { get; private set; }
    public string DataPath { get; }
    public CapturedLog Log { get; }

    IPreferenceStore OpenPrefs() =>
        _options.PrefsOnDisk ? new FilePreferenceStore(DataPath, Log) : new MemoryPreferenceStore();

    (GameEngine, TestPlatform, ManualFrames) Boot()
    {
        ProcessStatics.ResetAll();
        var platform = new TestPlatform
        {
            Input = Touch,
            Audio = Audio,
            Prefs = Prefs,
            PersistentDataPath = DataPath,
            Clock = Utc,
            Random = Random,
            CapturedLog = Log,
        };
        ((FakeRewardedVideoSdk)platform.Ads).Loaded = _options.AdsLoaded;
        _options.Platform?.Invoke(platform);
        var engine = new GameEngine(_content(_firstScene), platform);
        var frames = new ManualFrames(engine, Utc, _options.FrameSeconds);
        engine.Boot();
        return (engine, platform, frames);
    }

    /// <summary>Runs frames of the fixed length.</summary>
    public void Frame(int count = 1) => Frames.Step(count);

    /// <summary>Runs frames for this much real time; scaled time follows the time scale.</summary>
    public void Advance(double seconds) => Frames.Advance(seconds);

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails when it does not within the time.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds, string? what = null)
    {
        var frames = Frames.FramesFor(maxSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return;
            Frames.Step();
        }
        if (condition()) return;
        var errors = string.Join(Environment.NewLine, Log.Errors);
        throw new TestHostException(
            $"{what ?? "The condition"} did not hold within {maxSeconds} s (scene '{Scenes.ActiveName}')" +
            (errors.Length > 0 ? $"; errors logged:{Environment.NewLine}{errors}" : ""));
    }

    /// <summary>
    /// The game is closed and launched again: every object is destroyed, process statics are reset, and a new
    /// engine starts on the same preferences (read back from disk when they live there), data folder, clock and log.
    /// </summary>
    public void Restart(string? firstScene = null)
    {
        Engine.Dispose();
        if (_options.PrefsOnDisk) Prefs = OpenPrefs();
        if (firstScene is not null) _firstScene = firstScene;
        (Engine, Platform, Frames) = Boot();
    }

    /// <summary>The first live, active component of a type in any scene; fails when there is none.</summary>
    public T Find<T>() where T : class =>
        Scenes.FindObjectOfType<T>() ?? throw new TestHostException($"No active {typeof(T).Name} in scene '{Scenes.ActiveName}'");

    /// <summary>An active object by name or slash path ("Panel/BtnClose"); fails when there is none.</summary>
    public SceneObject Object(string path) =>
        SceneObject.Find(path) ?? throw new TestHostException($"No active object '{path}' in scene '{Scenes.ActiveName}'");

    /// <summary>The text shown by the object at <paramref name="path"/> (its first component with a Text).</summary>
    public string Text(string path)
    {
        var o = Object(path);
        foreach (var c in o.Components)
        {
            var p = c.GetType().GetProperty("Text", BindingFlags.Public | BindingFlags.Instance);
            if (p is not null && p.PropertyType == typeof(string) && c.IsAlive) return (string?)p.GetValue(c) ?? "";
        }
        throw new TestHostException($"Object '{path}' shows no text");
    }

    /// <summary>
    /// Presses and releases the finger on the centre of a UI object (by path or unique name), then settles one
    /// frame. Fails when the object is inactive, not interactable, or covered by another object at that point.
    /// </summary>
    public void Click(string path)
    {
        var o = Object(path);
        if (o.GetComponent<Selectable>() is { } selectable && !selectable.IsInteractable())
            throw new TestHostException($"'{path}' is not interactable");
        var rect = o.Rect ?? throw new TestHostException($"'{path}' is not a UI object; use ClickWorld");
        // aim where the player sees it: the layouts settle before every draw, and a headless frame draws nothing
        Engine.Render.Prepare();
        var canvas = o.GetComponentInParent<Canvas>();
        var camera = canvas is not null && canvas.EffectiveMode == CanvasMode.World ? canvas.WorldCamera ?? Camera.Main : null;
        Tap(o, path, rect.ScreenBounds(camera).Center);
    }

    /// <summary>Presses and releases the finger on a world object's collider centre, then settles one frame.</summary>
    public void ClickWorld(string path)
    {
        var o = Object(path);
        var collider = o.GetComponent<Collider2D>() ?? throw new TestHostException($"'{path}' has no collider to press");
        var camera = Camera.Main ?? throw new TestHostException("There is no main camera to aim through");
        var world = o.Transform.TransformPoint(new Vector3(collider.Offset, 0));
        var screen = camera.WorldToScreenPoint(world);
        Tap(o, path, new Vector2(screen.X, screen.Y));
    }

    void Tap(SceneObject target, string path, Vector2 at)
    {
        var hit = PointerSystem.Raycast(Engine, at, out _);
        if (hit is null || (hit != target && !hit.Transform.IsChildOf(target.Transform)))
            throw new TestHostException(
                $"'{path}' cannot be pressed at ({at.X:0}, {at.Y:0}): {(hit is null ? "nothing takes the hit there" : $"'{hit.Name}' lies on top")}");
        Touch.Down(at);
        Frame();
        Touch.Up(at);
        Frame();
    }

    /// <summary>Sets a slider's value as code would (its change event fires), then settles one frame.</summary>
    public void SetSlider(string path, float value)
    {
        var slider = Object(path).GetComponent<Slider>() ?? throw new TestHostException($"'{path}' has no slider");
        slider.Value = value;
        Frame();
    }

    /// <summary>Drags the finger in a straight line over <paramref name="seconds"/> and lifts it, then settles one frame.</summary>
    public void Swipe(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        var frames = Frames.FramesFor(seconds);
        Touch.Down(from);
        Frame();
        for (var i = 1; i <= frames; i++)
        {
            Touch.Move(Vector2.Lerp(from, to, (float)i / frames));
            Frame();
        }
        Touch.Up(to);
        Frame();
    }

    /// <summary>The errors logged since the last call; they no longer fail a strict test.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var errors = Log.Errors.Skip(_errorsSeen).ToList();
        _errorsSeen += errors.Count;
        return errors;
    }

    public void AssertNoErrors()
    {
        var errors = Log.Errors.Skip(_errorsSeen).ToList();
        if (errors.Count > 0)
            throw new TestHostException($"{errors.Count} error(s) logged:{Environment.NewLine}{string.Join(Environment.NewLine, errors)}");
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        try { Engine.Dispose(); }
        finally
        {
            ProcessStatics.ResetAll();
            DeleteDataPath();
        }
        if (_options.Strict) AssertNoErrors();
    }

    /// <summary>The game's content, found by name so the engine's own tests need no game reference.</summary>
    static Func<string, EngineOptions> GameContentFactory() => firstScene =>
    {
        var type = Type.GetType("Orvane.GameContent, Orvane.Game")
                   ?? throw new TestHostException("The game's content (Orvane.GameContent) is not loaded; pass TestHostOptions.Content");
        var create = type.GetMethod("CreateOptions", BindingFlags.Public | BindingFlags.Static, [typeof(string)])
                     ?? throw new TestHostException("Orvane.GameContent has no CreateOptions(string)");
        return (EngineOptions)create.Invoke(null, [firstScene])!;
    };
}
