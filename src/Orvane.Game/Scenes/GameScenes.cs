namespace Orvane.SceneDefinitions;

/// <summary>The names of the scenes that <see cref="SCENES"/> does not list.</summary>
public static class GameScenes
{
    public const string Launch = "Launch";
    /// <summary>The first, guided voyage.</summary>
    public const string FirstFlight = "FirstFlight";

    public static string Name(SCENES scene) => scene switch
    {
        SCENES.Menu => nameof(SCENES.Menu),
        SCENES.Main => nameof(SCENES.Main),
        SCENES.Fly => nameof(SCENES.Fly),
        _ => scene.ToString(),
    };
}
