/*
 * Joins a transform and a list of components into one scene node and answers lookups on it. The
 * tree itself lives in the transforms: parent, child and activation queries walk Transform.Parent
 * or Transform.Children and step back to each node's object. Construction registers the node with
 * the engine, so an engine must exist first. Changes that can start or stop components, such as
 * SetActive and AddComponent, are passed to the engine's Lifecycle.
 */
using System.Reflection;
using Orvane.Engine.UI;

namespace Orvane.Engine;

/// <summary>A named node in a scene: a transform, a tag, a layer, an active flag and components.</summary>
public sealed class SceneObject : EngineObject
{
    readonly List<Component> _components = [];
    bool _activeSelf = true;

    public SceneObject(string name, Transform? parent = null, bool rect = false) : base(name)
    {
        Transform = rect ? new RectTransform() : new Transform();
        // Attach must precede SetParent, which reads the transform's Object. The transform goes
        // straight into the list and does not pass through Lifecycle.Added as other components do.
        Transform.Attach(this);
        _components.Add(Transform);
        var engine = GameEngine.Require();
        engine.Objects.Register(this);
        // With keepWorld false the local values stay as they are, so the new object is placed
        // relative to its parent.
        if (parent is not null) Transform.SetParent(parent, keepWorld: false);
    }

    public Transform Transform { get; }
    public RectTransform? Rect => Transform as RectTransform;
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }

    /// <summary>Set on a root kept across scene loads.</summary>
    internal bool Persistent;
    internal bool PendingLifecycle;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            // Starts at this object and climbs to the root; one inactive ancestor is enough to
            // make the result false.
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.Object._activeSelf) return false;
            return true;
        }
    }

    public SceneObject? Parent => Transform.Parent?.Object;

    public void SetActive(bool on)
    {
        if (_activeSelf == on) return;
        var was = ActiveInHierarchy;
        _activeSelf = on;
        // Only a change in the effective state is reported. Under an inactive parent,
        // SetActive(false) just stores the flag, which counts once the parent is active again.
        if (was != ActiveInHierarchy && IsAlive) GameEngine.Current?.Lifecycle.HierarchyActivationChanged(this);
    }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component; <paramref name="configure"/> runs before its create hook.</summary>
    public T AddComponent<T>(Action<T>? configure = null) where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        _components.Add(c);
        // Runs after Attach, so the callback can use Object and Transform, and before the
        // lifecycle learns of the component, so its settings are in place for the hooks.
        configure?.Invoke(c);
        GameEngine.Require().Lifecycle.Added(c);
        return c;
    }

    /// <summary>
    /// Takes the component out of the list only; no disable or destroy hook runs from here.
    /// </summary>
    internal void RemoveComponent(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && c.IsAlive) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class => (component = GetComponent<T>()) is not null;

    /// <summary>
    /// Appends to the caller's list without clearing it, which lets CollectInChildren gather a
    /// whole subtree into one list.
    /// </summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T t && c.IsAlive) into.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        // Depth first: this object, then each child's whole subtree in sibling order, so a deep
        // match under the first child wins over the second child itself.
        foreach (var child in Transform.Children)
        {
            var found = child.Object.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public IReadOnlyList<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        // An inactive object cuts off its whole subtree, because nothing below it can be active in
        // the hierarchy.
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(into);
        foreach (var child in Transform.Children) child.Object.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search begins on this object and, unlike the child searches, ignores active flags.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.Object.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Calls a parameterless method by name on each script here; no receiver is an error.</summary>
    public void SendMessage(string method)
    {
        var received = false;
        // Iterates over a copy because the called method may add or remove components, which would
        // break enumeration of the live list.
        foreach (var c in _components.ToArray())
        {
            if (c is not Script s || !s.IsAlive) continue;
            var m = FindMethod(s.GetType(), method);
            if (m is null) continue;
            // Set before the call, so a method that throws still counts as received. The exception
            // is logged and the remaining scripts still get the message.
            received = true;
            try { m.Invoke(s, null); }
            catch (TargetInvocationException e) { Log.Exception(e.InnerException ?? e, $"{Name}.{method}"); }
        }
        if (!received) Log.Error($"'{Name}': no script has a method '{method}'");
    }

    internal static MethodInfo? FindMethod(Type? t, string name)
    {
        for (; t is not null && t != typeof(object); t = t.BaseType)
        {
            // Each class level is searched separately, most derived first, because a lookup on the
            // derived type would not return private methods declared in its base classes.
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                Type.EmptyTypes);
            if (m is not null) return m;
        }
        return null;
    }

    /// <summary>First active object with this name; a slash path descends from it ("Panel/BtnClose").</summary>
    public static SceneObject? Find(string nameOrPath) => GameEngine.Current?.Objects.Find(nameOrPath);

    public static IReadOnlyList<SceneObject> FindAllWithTag(string tag) =>
        GameEngine.Current?.Objects.FindAllWithTag(tag) ?? [];
}
