using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Orvane.Engine;

/// <summary>Identity, the alive test, destroy and instantiate for everything that lives in a scene.</summary>
public abstract class EngineObject
{
    static int _nextId;

    string _name;

    protected EngineObject(string name)
    {
        _name = name;
        Id = Interlocked.Increment(ref _nextId);
    }

    public string Name { get => _name; set => _name = value; }
    public int Id { get; }

    /// <summary>False once the object has been removed at a frame end.</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>True from the moment destroy was asked until removal.</summary>
    public bool IsDestroying { get; internal set; }

    public static void Destroy(EngineObject? o, float delaySeconds = 0f)
    {
        if (o is null || !o.IsAlive) return;
        GameEngine.Require().Destroy(o, delaySeconds);
    }

    /// <summary>Removes at once, without waiting for the frame end (used by tests and shutdown).</summary>
    public static void DestroyImmediate(EngineObject? o)
    {
        if (o is null || !o.IsAlive) return;
        GameEngine.Require().DestroyNow(o);
    }

    public static SceneObject Instantiate(Template t, Transform? parent = null) =>
        GameEngine.Require().Instantiate(t, parent, null, null);

    public static SceneObject Instantiate(Template t, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        GameEngine.Require().Instantiate(t, parent, position, rotation);

    public static T Instantiate<T>(Template t, Transform? parent = null) where T : Component =>
        Instantiate(t, parent).GetComponent<T>()
        ?? throw new InvalidOperationException($"Template '{t.Name}' has no {typeof(T).Name}");

    public override string ToString() => $"{GetType().Name}({_name})";
}

public static class ObjectExtensions
{
    /// <summary>Null-safe alive test: a destroyed object counts as absent.</summary>
    public static bool Alive([NotNullWhen(true)] this EngineObject? o) => o is not null && o.IsAlive;
}
