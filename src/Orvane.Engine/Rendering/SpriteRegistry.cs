/*
 * Keeps no sprites itself: each access goes to the dictionary of the required engine. Registering
 * a name again replaces its sprite, and an unknown name makes Get throw but TryGet return false.
 */
namespace Orvane.Engine.Rendering;

/// <summary>Sprites by library name; registered once per engine by the game's content.</summary>
public static class SpriteRegistry
{
    static Dictionary<string, Sprite> Map => GameEngine.Require().Sprites;

    public static void Register(Sprite sprite) => Map[sprite.Name] = sprite;
    public static bool TryGet(string name, out Sprite sprite) => Map.TryGetValue(name, out sprite!);
    public static bool Contains(string name) => Map.ContainsKey(name);
    public static IEnumerable<string> Names => Map.Keys;

    public static Sprite Get(string name) =>
        Map.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException($"unknown sprite '{name}'");
}
