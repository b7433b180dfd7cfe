/*
 * Turns changes in a component's liveness, object activity and wanted state into create, enable,
 * disable and start hooks. Refresh makes every such decision except start: it compares the
 * component's flags with what is wanted and runs the hooks that close the gap. Between BeginBuild
 * and EndBuild objects are only queued, and the outermost EndBuild refreshes them. Enabling a
 * script also queues it for RunStartPhase.
 */
namespace Orvane.Engine;

/// <summary>
/// Drives create/enable/disable/start for components. While a template or scene is being built the calls are
/// held back and run, in creation order, when the outermost build returns, so builders can wire references first.
/// </summary>
internal sealed class Lifecycle(GameEngine engine)
{
    readonly List<SceneObject> _pendingObjects = [];
    readonly List<Component> _startQueue = [];
    readonly List<Component> _startBatch = [];
    int _buildDepth;

    public bool Building => _buildDepth > 0;

    public void BeginBuild() => _buildDepth++;

    public void EndBuild()
    {
        // Builds nest: going from depth 2 to 1 returns here, and only 1 to 0 drains the queue.
        // Each BeginBuild needs its EndBuild, even when the builder throws, or hooks stay held
        // back.
        if (--_buildDepth > 0) return;
        while (_pendingObjects.Count > 0)
        {
            // A hook run below may build again, and its own EndBuild drains _pendingObjects;
            // copying and clearing first keeps that nested drain off this batch.
            var batch = _pendingObjects.ToArray();
            _pendingObjects.Clear();
            Array.Sort(batch, static (a, b) => a.Id.CompareTo(b.Id));
            foreach (var o in batch)
            {
                o.PendingLifecycle = false;
                if (!o.IsAlive) continue;
                RefreshComponents(o, deactivating: false);
            }
        }
    }

    public void Added(Component c)
    {
        if (c is Script s) engine.Scripts.Add(s);
        if (Building) { Defer(c.Object); return; }
        Refresh(c, deactivating: false);
    }

    public void HierarchyActivationChanged(SceneObject root)
    {
        if (Building) { DeferTree(root); return; }
        Walk(root, !root.ActiveInHierarchy);
    }

    void Walk(SceneObject o, bool deactivating)
    {
        RefreshComponents(o, deactivating);
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i].Object, deactivating);
    }

    void RefreshComponents(SceneObject o, bool deactivating)
    {
        var list = o.Components;
        for (var i = 0; i < list.Count; i++) Refresh(list[i], deactivating);
    }

    void Defer(SceneObject o)
    {
        if (o.PendingLifecycle) return;
        o.PendingLifecycle = true;
        _pendingObjects.Add(o);
    }

    void DeferTree(SceneObject o)
    {
        Defer(o);
        foreach (var c in o.Transform.Children) DeferTree(c.Object);
    }

    public void Refresh(Component c, bool deactivating)
    {
        if (!c.IsAlive || c is Transform) return;
        if (Building) { Defer(c.Object); return; }
        if (!c.Created)
        {
            // Creation waits until the object is first active in the hierarchy. Created is set
            // before the hook so that a Refresh from inside it can't run create twice.
            if (!c.Object.ActiveInHierarchy) return;
            c.Created = true;
            Guard(c, "create", static x => x.RunCreate());
            if (!c.IsAlive) return;
        }
        // Read after the create hook, so a change that hook makes to the wanted state counts.
        var want = c.WantsEnabled;
        if (want && !c.EnableCalled)
        {
            c.EnableCalled = true;
            Guard(c, "enable", static x => x.RunEnable());
            if (!c.Started && !c.StartQueued && c is Script)
            {
                c.StartQueued = true;
                _startQueue.Add(c);
            }
        }
        else if (!want && c.EnableCalled)
        {
            c.EnableCalled = false;
            Guard(c, "disable", static x => x.RunDisable());
            // Routines stop only when the object is deactivated; disabling just the component
            // leaves them alone.
            if (deactivating && c is Script s) engine.Scheduler.StopRoutines(s);
        }
    }

    /// <summary>First-frame hooks, repeated until none are left (a start may enable new scripts).</summary>
    public void RunStartPhase()
    {
        while (_startQueue.Count > 0)
        {
            _startBatch.AddRange(_startQueue);
            _startQueue.Clear();
            for (var i = 0; i < _startBatch.Count; i++)
            {
                var c = _startBatch[i];
                c.StartQueued = false;
                // A script may have been destroyed or disabled since it was queued. Skipping it
                // leaves Started false, and with StartQueued cleared the next enable queues it
                // again.
                if (!c.IsAlive || c.IsDestroying || c.Object.IsDestroying || c.Started || !c.EnableCalled) continue;
                c.Started = true;
                if ((((Script)c).Hooks & HookMask.Start) != 0) Guard(c, "first frame", static x => x.RunStart());
            }
            _startBatch.Clear();
        }
    }

    /// <summary>Runs one hook, logging an exception with the object's name and going on.</summary>
    public static void Guard(Component c, string hook, Action<Component> call)
    {
        try { call(c); }
        catch (Exception e) { Log.Exception(e, $"{c.GetType().Name} on '{c.Object.Name}' ({hook})"); }
    }
}
