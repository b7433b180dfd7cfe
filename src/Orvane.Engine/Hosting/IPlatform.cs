using Orvane.Engine.Audio;
using Orvane.Engine.Input;
using Orvane.Engine.Platform;
using Orvane.Engine.Rendering;
using Orvane.Engine.Storage;

namespace Orvane.Engine;

/// <summary>Everything the engine needs from the machine: the window app and the test host each provide one.</summary>
public interface IPlatform
{
    IInputSource Input { get; }
    IAudioBackend Audio { get; }
    IPreferenceStore Prefs { get; }
    string PersistentDataPath { get; }
    IUtcClock Clock { get; }
    IRandomSource Random { get; }
    IRewardedVideoSdk Ads { get; }
    IAnalyticsSdk Analytics { get; }
    ILogSink Log { get; }
    IAppWindow Window { get; }
    /// <summary>Measures text for UI layout (the window's font, or a fixed advance headless).</summary>
    ITextMeasurer Text { get; }
}

public sealed class EngineOptions
{
    public required string FirstScene { get; init; }
    public required IReadOnlyList<ISceneDefinition> Scenes { get; init; }
    public List<Action> BeforeFirstSceneLoad { get; } = [];
    /// <summary>Registers sprites, clips, templates, layers and tags; runs once per engine before the first scene.</summary>
    public Action? RegisterContent { get; init; }
    public float FixedDeltaTime { get; init; } = 0.02f;
    public float MaxDeltaTime { get; init; } = 0.1f;
    public string AssetsRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
}
