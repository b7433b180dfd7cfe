/*
 * Loads scenes by name in two steps: RequestLoad records a known name, and ApplyPending later
 * hands it to LoadNow. LoadNow destroys the live roots not marked persistent, runs the new
 * definition's Build inside a lifecycle build, then raises Loaded. The static Scenes class
 * forwards to the current engine's SceneManager and object registry.
 */
namespace Orvane.Engine;

public enum LoadMode { Single }

/// <summary>Builds a scene's objects; lifecycle hooks wait until Build returns.</summary>
public interface ISceneDefinition
{
    string Name { get; }
    void Build();
}

public sealed class Scene(string name)
{
    public string Name { get; } = name;

    /// <summary>
    /// Searches the engine's whole registry, so objects kept across loads are found too.
    /// </summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        GameEngine.Require().Objects.FindObjectOfType<T>(includeInactive);

    public IReadOnlyList<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        GameEngine.Require().Objects.FindObjectsOfType<T>(includeInactive);
}

/// <summary>Scene loading. A load happens at the end of the frame: the old scene is destroyed, then the new one built.</summary>
public static class Scenes
{
    public static Scene Active => GameEngine.Require().SceneManager.Active;
    public static string ActiveName => Active.Name;

    public static void Load(string name) => GameEngine.Require().SceneManager.RequestLoad(name);

    public static event Action<Scene, LoadMode>? Loaded
    {
        add => GameEngine.Require().SceneManager.Loaded += value;
        // Uses Current rather than Require, so unsubscribing when no engine exists does nothing.
        remove { if (GameEngine.Current is { } e) e.SceneManager.Loaded -= value; }
    }

    /// <summary>Moves the object's root into the set that survives scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject o) => o.Transform.Root.Object.Persistent = true;

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        GameEngine.Require().Objects.FindObjectOfType<T>(includeInactive);

    public static IReadOnlyList<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        GameEngine.Require().Objects.FindObjectsOfType<T>(includeInactive);
}

internal sealed class SceneManager(GameEngine engine)
{
    /// <summary>
    /// Names are case-sensitive, and two scenes with the same name make ToDictionary throw.
    /// </summary>
    readonly Dictionary<string, ISceneDefinition> _definitions =
        engine.Options.Scenes.ToDictionary(static s => s.Name, StringComparer.Ordinal);

    string? _pending;

    public Scene Active { get; private set; } = new("");
    public event Action<Scene, LoadMode>? Loaded;

    public bool HasScene(string name) => _definitions.ContainsKey(name);

    public void RequestLoad(string name)
    {
        if (!_definitions.ContainsKey(name))
        {
            Log.Error($"No scene named '{name}'");
            return;
        }
        // One slot: a second request before ApplyPending replaces the first.
        _pending = name;
    }

    /// <summary>Runs at the very end of a frame, after the destroy queue.</summary>
    public void ApplyPending()
    {
        if (_pending is null) return;
        var name = _pending;
        // Cleared before loading, so a request made by a hook or Loaded handler during the load is
        // kept for the next ApplyPending.
        _pending = null;
        LoadNow(name);
    }

    public void LoadNow(string name)
    {
        var objects = engine.Objects.All;
        // Roots are gathered first so that destroying them can't disturb the loop over the live
        // registry.
        var doomed = new List<SceneObject>();
        foreach (var o in objects)
            if (o.IsAlive && o.Parent is null && !o.Persistent) doomed.Add(o);
        foreach (var o in doomed) engine.DestroyNow(o);
        engine.Objects.Compact();

        // Set before Build, so builders and the hooks run by EndBuild already see the new scene as
        // active. If Build throws, the error is logged and EndBuild still runs the hooks of the
        // objects made so far.
        Active = new Scene(name);
        engine.Lifecycle.BeginBuild();
        try { _definitions[name].Build(); }
        catch (Exception e) { Log.Exception(e, $"Building scene '{name}'"); }
        finally { engine.Lifecycle.EndBuild(); }

        try { Loaded?.Invoke(Active, LoadMode.Single); }
        catch (Exception e) { Log.Exception(e, $"Scene '{name}' loaded handler"); }
    }
}
