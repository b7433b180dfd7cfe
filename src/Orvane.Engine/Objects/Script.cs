using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Scheduling;

namespace Orvane.Engine;

/// <summary>
/// Base of every game component and UI widget.
/// Lifecycle: create (first activation in the hierarchy) → enable (each time it becomes active and enabled)
/// → first frame (start phase of the next frame) → per frame / physics step → disable → destroy (at frame end).
/// Objects built inactive get no create until first activated; a disabled script on an active object is created
/// but neither enabled nor started until enabled. Timed calls survive disabling and deactivation and end with the
/// script; routines also stop when the object is deactivated.
/// </summary>
public abstract class Script : Behaviour
{
    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter(Collider2D other) { }
    protected internal virtual void OnTriggerExit(Collider2D other) { }

    internal HookMask Hooks => HookTable.For(GetType());

    internal override void RunCreate() => OnCreate();
    internal override void RunEnable() => OnEnable();
    internal override void RunDisable() => OnDisable();
    internal override void RunDestroy() => OnDestroy();
    internal override void RunStart() => OnStart();
    internal void RunUpdate() => OnUpdate();
    internal void RunPhysicsStep() => OnPhysicsStep();

    // ---- timed calls by method name (scaled time) ----

    public void Invoke(string method, float delay) => GameEngine.Require().Scheduler.Invoke(this, method, delay, -1f);
    public void InvokeRepeating(string method, float first, float period) => GameEngine.Require().Scheduler.Invoke(this, method, first, period);
    public void CancelInvoke(string method) => GameEngine.Current?.Scheduler.Cancel(this, method);
    public void CancelInvoke() => GameEngine.Current?.Scheduler.Cancel(this, null);
    public bool IsInvoking(string method) => GameEngine.Current?.Scheduler.IsInvoking(this, method) ?? false;

    // ---- resumable routines ----

    public RoutineHandle StartRoutine(IEnumerator routine) => GameEngine.Require().Scheduler.StartRoutine(this, routine);
    public void StopRoutine(RoutineHandle? handle) => GameEngine.Current?.Scheduler.StopRoutine(handle);
    public void StopAllRoutines() => GameEngine.Current?.Scheduler.StopRoutines(this);

    /// <summary>Calls a parameterless method by name on every script of this object (animation events).</summary>
    public void SendMessage(string method) => Object.SendMessage(method);
}

[Flags]
internal enum HookMask
{
    None = 0,
    Update = 1,
    PhysicsStep = 2,
    Start = 4,
}

internal static class HookTable
{
    static readonly ConcurrentDictionary<Type, HookMask> Cache = new();

    public static HookMask For(Type t) => Cache.GetOrAdd(t, Compute);

    static HookMask Compute(Type t)
    {
        var mask = HookMask.None;
        if (Overrides(t, "OnUpdate")) mask |= HookMask.Update;
        if (Overrides(t, "OnPhysicsStep")) mask |= HookMask.PhysicsStep;
        if (Overrides(t, "OnStart")) mask |= HookMask.Start;
        return mask;
    }

    static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(Script);
    }
}
