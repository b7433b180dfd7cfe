/*
 * Runs one game session: Boot makes the engine current and loads the first scene, a host then
 * calls Frame and BuildDrawList repeatedly, and Dispose tears everything down. Frame turns real
 * elapsed time into clamped real and scaled deltas, which it hands to the subsystems in a fixed
 * order. Destroy merely marks and queues an object; EndOfFrame does the removal through
 * DestroyNow, after scripts, tweens and overlays have run. Dead scripts stay in the script list
 * until Compact, so the index loops over it hold steady during a frame. Script hooks run through
 * Lifecycle.Guard.
 */
using System.Buffers;
using System.Numerics;
using Orvane.Engine.Animation;
using Orvane.Engine.Input;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Platform;
using Orvane.Engine.Pooling;
using Orvane.Engine.Rendering;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.Engine;

/// <summary>
/// The running game: objects, the frame loop and the subsystems. Facades (Time, Scenes, Log, …) reach it through
/// <see cref="Current"/>; nothing else in the engine is static.
/// Frame order: input → first frames → fixed physics steps → UI pointer → per frame → scheduler → animation →
/// tweens → destroy queue and pending scene load.
/// </summary>
public sealed class GameEngine : IDisposable
{
    /// <summary>
    /// Null until Boot and again after Dispose; constructing an engine does not make it current.
    /// </summary>
    public static GameEngine? Current { get; private set; }

    internal static GameEngine Require() =>
        Current ?? throw new InvalidOperationException("No game engine is running");

    readonly List<EngineObject> _destroyQueue = [];
    /// <summary>
    /// Holds the entries being destroyed, so that hooks can add to _destroyQueue without disturbing
    /// the enumeration.
    /// </summary>
    readonly List<EngineObject> _destroyBatch = [];
    /// <summary>
    /// Scaled seconds not yet consumed by physics steps, carried over from frame to frame.
    /// </summary>
    float _physicsAccumulator;
    bool _disposed;

    public GameEngine(EngineOptions options, IPlatform platform)
    {
        Options = options;
        Platform = platform;
        Time = new EngineTime { FixedDeltaTime = options.FixedDeltaTime };
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        SceneManager = new SceneManager(this);
    }

    public EngineOptions Options { get; }
    public IPlatform Platform { get; }

    internal EngineTime Time { get; }
    internal Lifecycle Lifecycle { get; }
    internal ObjectRegistry Objects { get; } = new();
    internal List<Script> Scripts { get; } = [];
    internal Scheduler Scheduler { get; }
    internal SceneManager SceneManager { get; }
    internal Dictionary<string, Template> TemplateRegistry { get; } = new(StringComparer.Ordinal);
    internal Dictionary<string, Orvane.Engine.Rendering.Sprite> Sprites { get; } = new(StringComparer.Ordinal);
    internal InputSystem Input { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal PointerSystem Pointer { get; } = new();
    internal AnimationSystem Animation { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PoolRegistry Pools { get; } = new();
    internal RenderSystem Render { get; } = new();
    /// <summary>Drawn over the scene and ticked after the tweens with real seconds (the simulated advert).</summary>
    internal List<IFrameOverlay> Overlays { get; } = [];

    /// <summary>True while an overlay owns the pointer: the game then receives no pointer events.</summary>
    internal bool PointerCaptured
    {
        get
        {
            foreach (var o in Overlays)
                if (o.CapturesPointer) return true;
            return false;
        }
    }

    /// <summary>
    /// Set when a script dies and cleared by Compact, which spares frames without dead scripts a
    /// scan of the list.
    /// </summary>
    bool _scriptsDirty;

    /// <summary>Makes this the running engine, registers content and builds the first scene.</summary>
    public void Boot()
    {
        if (Current is not null && Current != this) throw new InvalidOperationException("Another engine is running");
        // Must come before the content callback and the hooks, because facades such as Time throw
        // while there is no current engine.
        Current = this;
        Options.RegisterContent?.Invoke();
        foreach (var hook in Options.BeforeFirstSceneLoad)
        {
            // A failing hook is logged and the next one still runs, whereas an exception from
            // RegisterContent above ends Boot.
            try { hook(); }
            catch (Exception e) { Log.Exception(e, "Start-up hook"); }
        }
        SceneManager.LoadNow(Options.FirstScene);
    }

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> real seconds.</summary>
    public void Frame(float unscaledDelta)
    {
        // Bounds a hitch: with a maximum of 0.1, a two-second stall counts as 0.1 s, and a
        // negative delta counts as 0. The time totals advance by the clamped value too, so they
        // can fall behind the wall clock.
        var dtU = Math.Clamp(unscaledDelta, 0f, Options.MaxDeltaTime);
        // A time scale of 0 makes this 0: physics is skipped, while script updates still run and
        // overlays still receive real seconds.
        var dtS = dtU * Time.TimeScale;
        Time.UnscaledDeltaTime = dtU;
        Time.DeltaTime = dtS;
        Time.UnscaledSeconds += dtU;
        Time.Seconds += dtS;
        Time.FrameCount++;

        Input.Sample(Platform.Input, dtU);
        Lifecycle.RunStartPhase();
        RunPhysics(dtS);
        Pointer.Dispatch();
        Input.DispatchGestures();
        RunUpdates();
        Scheduler.Tick();
        Animation.Tick(dtS, dtU);
        Tweens.Tick(dtS, dtU);
        for (var i = 0; i < Overlays.Count; i++) Overlays[i].Tick(dtU);
        EndOfFrame();
    }

    void RunPhysics(float dtS)
    {
        if (dtS <= 0) return;
        var step = Options.FixedDeltaTime;
        _physicsAccumulator += dtS;
        // With a step of 0.02, a delta of 0.05 runs two steps and leaves 0.01; another 0.05 makes
        // 0.06 and runs three. The small tolerance lets a sum that rounding left just under a step
        // still count as one.
        while (_physicsAccumulator + 1e-6f >= step)
        {
            _physicsAccumulator -= step;
            // While this is set, Time.DeltaTime is derived from the fixed step instead of the
            // frame delta. The finally resets it even when a step throws.
            Time.InPhysicsStep = true;
            try
            {
                // Taken once per step, so scripts appended by a hook wait for the next step.
                var count = Scripts.Count;
                for (var i = 0; i < count; i++)
                {
                    var s = Scripts[i];
                    if (s.Started && s.IsActiveAndEnabled && (s.Hooks & HookMask.PhysicsStep) != 0)
                        Lifecycle.Guard(s, "physics step", static x => ((Script)x).RunPhysicsStep());
                }
                Physics.Step(step);
            }
            finally { Time.InPhysicsStep = false; }
        }
    }

    void RunUpdates()
    {
        var count = Scripts.Count;
        for (var i = 0; i < count; i++)
        {
            var s = Scripts[i];
            if (s.Started && s.IsActiveAndEnabled && (s.Hooks & HookMask.Update) != 0)
                Lifecycle.Guard(s, "frame", static x => ((Script)x).RunUpdate());
        }
    }

    void EndOfFrame()
    {
        // Repeats until the queue is empty, because disable and destroy hooks may queue more
        // objects; those go in the same frame. The IsAlive test skips entries already removed
        // along with a parent earlier in the batch.
        while (_destroyQueue.Count > 0)
        {
            _destroyBatch.AddRange(_destroyQueue);
            _destroyQueue.Clear();
            foreach (var o in _destroyBatch) if (o.IsAlive) DestroyNow(o);
            _destroyBatch.Clear();
        }
        SceneManager.ApplyPending();
        Compact();
    }

    void Compact()
    {
        Objects.Compact();
        if (_scriptsDirty)
        {
            Scripts.RemoveAll(static s => !s.IsAlive);
            _scriptsDirty = false;
        }
    }

    /// <summary>Fills the draw list for this frame (the window calls this after <see cref="Frame"/>).</summary>
    public void BuildDrawList(DrawList list)
    {
        Render.Build(list);
        foreach (var o in Overlays) o.Draw(list);
    }

    internal void Destroy(EngineObject o, float delay)
    {
        // A delayed request leaves the object unmarked until the delay runs out, so an immediate
        // Destroy can still overtake it; the callback then finds it dead and does nothing.
        if (delay > 0)
        {
            DestroyLater(o, delay);
            return;
        }
        // Keeps an object from being queued twice. It stays alive, though marked, until the end of
        // the frame.
        if (o.IsDestroying) return;
        o.IsDestroying = true;
        _destroyQueue.Add(o);
    }

    // Apart from Destroy: a lambda there would capture the object on every call, the undelayed ones too.
    void DestroyLater(EngineObject o, float delay) => Scheduler.After(delay, unscaled: false, () => { if (o.IsAlive) Destroy(o, 0); });

    /// <summary>Removes now: disable then destroy on the components, then the current children in turn.</summary>
    internal void DestroyNow(EngineObject o)
    {
        if (!o.IsAlive) return;
        o.IsDestroying = true;
        switch (o)
        {
            case Transform t:
                Log.Error($"A transform cannot be destroyed on its own ('{t.Object.Name}')");
                return;
            case Component c:
                // Hooks run while the component is still attached to its object; detaching
                // follows.
                RemoveComponent(c);
                c.Object.RemoveComponent(c);
                return;
            case SceneObject so:
                // snapshots from a shared pool: enemies and effects are destroyed all battle long
                var componentCount = so.Components.Count;
                // Hooks may change the component list, so the loops walk a copy. A rented array
                // can be longer than requested, hence the bound is componentCount and not its
                // length.
                var components = ArrayPool<Component>.Shared.Rent(componentCount);
                for (var i = 0; i < componentCount; i++) components[i] = so.Components[i];
                // All components are disabled before the first destroy hook runs. Clearing
                // EnableCalled before the call keeps RemoveComponent from disabling the same
                // component again.
                for (var i = 0; i < componentCount; i++)
                {
                    var c = components[i];
                    if (c.EnableCalled) { c.EnableCalled = false; Lifecycle.Guard(c, "disable", static x => x.RunDisable()); }
                }
                for (var i = 0; i < componentCount; i++) RemoveComponent(components[i]);
                // Clearing stops the shared pool from keeping dead components reachable.
                ArrayPool<Component>.Shared.Return(components, clearArray: true);
                var children = so.Transform.Children;
                var childCount = children.Count;
                // Each destroyed child removes itself from this object's Children, so iterating
                // the live list would skip entries.
                var snapshot = ArrayPool<Transform>.Shared.Rent(childCount);
                children.CopyTo(snapshot);
                for (var i = 0; i < childCount; i++) DestroyNow(snapshot[i].Object);
                ArrayPool<Transform>.Shared.Return(snapshot, clearArray: true);
                if (so.Transform.Parent is { } parent) parent.Children.Remove(so.Transform);
                so.IsAlive = false;
                Objects.Removed();
                return;
        }
    }

    void RemoveComponent(Component c)
    {
        // Makes a second removal harmless, for instance when a hook has already destroyed this
        // component.
        if (!c.IsAlive) return;
        c.IsDestroying = true;
        if (c.EnableCalled)
        {
            c.EnableCalled = false;
            Lifecycle.Guard(c, "disable", static x => x.RunDisable());
        }
        // A component that was not created gets no destroy hook. IsAlive turns false after the
        // hooks, so they still see a live component.
        if (c.Created) Lifecycle.Guard(c, "destroy", static x => x.RunDestroy());
        c.IsAlive = false;
        if (c is Script s)
        {
            Scheduler.Forget(s);
            _scriptsDirty = true;
        }
    }

    internal SceneObject Instantiate(Template t, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        // Paired with EndBuild in the finally, so a template that throws does not leave the build
        // open.
        Lifecycle.BeginBuild();
        SceneObject root;
        try
        {
            root = t.Build();
            // Parenting comes first, so that an explicit position or rotation is applied last; a
            // null one leaves what the template and parent give.
            if (parent is not null) root.Transform.SetParent(parent, keepWorld: false);
            if (position is { } p) root.Transform.Position = p;
            if (rotation is { } r) root.Transform.Rotation = r;
        }
        finally { Lifecycle.EndBuild(); }
        return root;
    }

    /// <summary>Quits: every object is destroyed (hooks run), then the preferences are flushed.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // Hooks run during teardown may use the facades, so an engine that was never booted is
        // made current here as well.
        if (Current != this) Current = this;
        try
        {
            // Works on a copy and starts from the roots, since DestroyNow takes the children
            // along. A hook may already have destroyed a later root, hence the IsAlive test.
            foreach (var o in Objects.All.ToArray())
                if (o.IsAlive && o.Parent is null) DestroyNow(o);
            // Comes after the destroy hooks, so preferences they write are saved too.
            Platform.Prefs.Save();
        }
        catch (Exception e) { Log.Exception(e, "Shutting down"); }
        finally { Current = null; }
    }
}
