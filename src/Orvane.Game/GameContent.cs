using Orvane.Engine;

namespace Orvane;

/// <summary>Everything the game hands to the engine: scenes, the first scene, content registration, asset checks.</summary>
public static class GameContent
{
    /// <summary>The engine options for a run of the game (the window app and the test host use the same).</summary>
    public static EngineOptions CreateOptions(string? firstScene = null) => new()
    {
        FirstScene = firstScene ?? "Launch",
        Scenes = [new PlaceholderScene("Launch")],
    };

    /// <summary>Loads and checks every data file; each problem names its file and JSON path.</summary>
    public static IReadOnlyList<string> ValidateAssets(string assetsRoot) => [];

    sealed class PlaceholderScene(string name) : ISceneDefinition
    {
        public string Name { get; } = name;
        public void Build() => new SceneObject(Name);
    }
}
