/*
 * Holds the engine's scene objects in one list and answers searches by name, tag and type with a
 * linear scan, so the earliest registered match wins. Removed only sets a flag, and dead objects
 * stay in the list until Compact, which is why the scans test IsAlive.
 */
namespace Orvane.Engine;

/// <summary>Every live scene object in creation order; removals are compacted at the frame end.</summary>
internal sealed class ObjectRegistry
{
    readonly List<SceneObject> _all = [];
    bool _needsCompact;

    public IReadOnlyList<SceneObject> All => _all;

    public void Register(SceneObject o) => _all.Add(o);

    public void Removed() => _needsCompact = true;

    public void Compact()
    {
        if (!_needsCompact) return;
        _all.RemoveAll(static o => !o.IsAlive);
        _needsCompact = false;
    }

    public void OnParentChanged(SceneObject child, SceneObject? parent)
    {
        // a root that joins a tree no longer carries its own keep-alive mark
        if (parent is not null) child.Persistent = false;
    }

    /// <summary>
    /// Counts the live roots ahead of o that share its Persistent value. With roots A, B
    /// (persistent) and C, C gets 1 because B is passed over. An object not in the list gets 0.
    /// </summary>
    public int RootIndex(SceneObject o)
    {
        var i = 0;
        foreach (var x in _all)
        {
            if (x == o) return i;
            if (x.IsAlive && x.Parent is null && x.Persistent == o.Persistent) i++;
        }
        return 0;
    }

    public static bool IsPersistent(SceneObject o) => o.Transform.Root.Object.Persistent;

    /// <summary>
    /// For "Menu/Panel/Button" the head "Menu" may match an object at any depth, and "Panel/Button"
    /// is looked up from its transform. If that fails or is inactive, the scan goes on to the next
    /// "Menu".
    /// </summary>
    public SceneObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/');
        var head = slash < 0 ? nameOrPath : nameOrPath[..slash];
        foreach (var o in _all)
        {
            if (!o.IsAlive || o.Name != head || !o.ActiveInHierarchy) continue;
            if (slash < 0) return o;
            var found = o.Transform.Find(nameOrPath[(slash + 1)..]);
            if (found is not null && found.Object.ActiveInHierarchy) return found.Object;
        }
        return null;
    }

    public IReadOnlyList<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var o in _all)
            if (o.IsAlive && o.Tag == tag && o.ActiveInHierarchy) list.Add(o);
        return list;
    }

    public T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var o in _all)
        {
            if (!o.IsAlive) continue;
            foreach (var c in o.Components)
            {
                if (c is not T t || !c.IsAlive) continue;
                // Only a Behaviour has an enabled flag to check; other components count as soon as
                // their object is active.
                if (includeInactive || (o.ActiveInHierarchy && (c is not Behaviour b || b.Enabled))) return t;
            }
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var o in _all)
        {
            if (!o.IsAlive) continue;
            foreach (var c in o.Components)
                if (c is T t && c.IsAlive && (includeInactive || (o.ActiveInHierarchy && (c is not Behaviour b || b.Enabled))))
                    list.Add(t);
        }
        return list;
    }
}
