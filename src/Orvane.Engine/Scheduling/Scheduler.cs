/*
 * Holds three lists of pending work, which Tick runs in a fixed order: timed calls, then routines,
 * then delayed actions. Entries carry the frame they were queued in and are skipped until a later
 * one. Callbacks may schedule or cancel while Tick is walking the lists, so cancelling a call or
 * routine only marks it dead, and Tick removes the dead at its end. Exceptions from user code are
 * logged, so one failing callback does not stop the others.
 */
using System.Collections;
using System.Reflection;

namespace Orvane.Engine.Scheduling;

/// <summary>
/// Timed calls by method name, resumable routines, main-thread continuations and plain delayed actions.
/// Nothing scheduled in a frame fires in that same frame; a wait of d resumes at the first tick with clock ≥ start + d.
/// </summary>
internal sealed class Scheduler(GameEngine engine)
{
    /// <summary>
    /// Slack for rounding in summed times: ten steps of 0.1 add up to 0.9999999999999999, which
    /// still meets a due time of 1.
    /// </summary>
    const double Epsilon = 1e-6;

    sealed class TimedCall
    {
        public required Script Owner;
        public required string Name;
        public required Action Call;
        public double Due;
        /// <summary>
        /// Negative for a call that fires once.
        /// </summary>
        public float Period;
        public long Frame;
        public bool Dead;
    }

    sealed class Routine
    {
        public required Script Owner;
        /// <summary>
        /// The running body is on top; below it are the bodies waiting for it to finish.
        /// </summary>
        public readonly Stack<IEnumerator> Stack = new();
        public required RoutineHandle Handle;
        public object? Waiting;
        /// <summary>
        /// Measured on the clock the wait chose, scaled or unscaled; read only for a SecondsWait.
        /// </summary>
        public double ResumeAt;
        public long Frame;
        public bool Dead;
    }

    struct DelayedAction
    {
        public double Due;
        public bool Unscaled;
        public long Frame;
        public Action Action;
    }

    readonly List<TimedCall> _calls = [];
    readonly List<Routine> _routines = [];
    readonly List<DelayedAction> _actions = [];
    readonly List<DelayedAction> _dueActions = [];
    /// <summary>
    /// Failed lookups are cached as null too, so each type and name is searched by reflection once.
    /// </summary>
    readonly Dictionary<(Type, string), MethodInfo?> _methods = [];
    bool _callsDirty, _routinesDirty;

    double Now => engine.Time.Seconds;
    double RealNow => engine.Time.UnscaledSeconds;
    long FrameNow => engine.Time.FrameCount;

    // ---------- timed calls ----------

    public void Invoke(Script owner, string method, float delay, float period)
    {
        if (!owner.IsAlive) return;
        var type = owner.GetType();
        if (!_methods.TryGetValue((type, method), out var info))
            _methods[(type, method)] = info = SceneObject.FindMethod(type, method);
        if (info is null || info.ReturnType != typeof(void))
        {
            Log.Error($"{type.Name} on '{owner.Object.Name}': no parameterless method '{method}' to invoke");
            return;
        }
        // A bound delegate spares a reflection call at each firing.
        var call = (Action)Delegate.CreateDelegate(typeof(Action), owner, info);
        // A negative delay counts as zero. A zero period is raised to 1e-4, because the catch-up
        // loop in Tick ends only if Due advances.
        _calls.Add(new TimedCall
        {
            Owner = owner, Name = method, Call = call, Due = Now + Math.Max(0, delay),
            Period = period < 0 ? -1 : Math.Max(period, 1e-4f), Frame = FrameNow,
        });
    }

    public void Cancel(Script owner, string? method)
    {
        foreach (var c in _calls)
            if (c.Owner == owner && (method is null || c.Name == method)) Kill(c);
    }

    public bool IsInvoking(Script owner, string method)
    {
        foreach (var c in _calls)
            if (!c.Dead && c.Owner == owner && c.Name == method) return true;
        return false;
    }

    void Kill(TimedCall c)
    {
        // Removing the entry here would shift the indices under Tick when a callback cancels
        // something.
        c.Dead = true;
        _callsDirty = true;
    }

    // ---------- routines ----------

    public RoutineHandle StartRoutine(Script owner, IEnumerator body)
    {
        var handle = new RoutineHandle();
        if (!owner.IsAlive || !owner.Object.ActiveInHierarchy)
        {
            Log.Error($"Routine not started: '{owner.Object.Name}' is inactive");
            return handle;
        }
        var r = new Routine { Owner = owner, Handle = handle, Frame = FrameNow };
        r.Stack.Push(body);
        // Must precede Step, which runs the body at once up to its first unsatisfied yield and may
        // already end the routine and clear this flag.
        handle.IsRunning = true;
        _routines.Add(r);
        Step(r);
        return handle;
    }

    public void StopRoutine(RoutineHandle? handle)
    {
        if (handle is null) return;
        foreach (var r in _routines)
            if (r.Handle == handle) End(r);
    }

    public void StopRoutines(Script owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) End(r);
    }

    /// <summary>
    /// Clearing IsRunning also releases routines that wait on this handle. A second call does
    /// nothing.
    /// </summary>
    void End(Routine r)
    {
        if (r.Dead) return;
        r.Dead = true;
        r.Handle.IsRunning = false;
        _routinesDirty = true;
    }

    /// <summary>Advances the routine until it yields something that is not yet satisfied.</summary>
    void Step(Routine r)
    {
        while (!r.Dead)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine on '{r.Owner.Object.Name}'");
                End(r);
                return;
            }
            // The body may have stopped its own routine during MoveNext, in which case its yielded
            // value no longer matters.
            if (r.Dead) return;
            if (!moved)
            {
                // A finished nested body hands control back to its parent within the same step,
                // without losing a frame.
                r.Stack.Pop();
                if (r.Stack.Count == 0) { End(r); return; }
                continue;
            }
            var y = top.Current;
            // A yielded enumerator starts immediately rather than on the next frame.
            if (y is IEnumerator nested) { r.Stack.Push(nested); continue; }
            r.Waiting = y;
            r.Frame = FrameNow;
            if (y is Wait.SecondsWait s) r.ResumeAt = (s.Unscaled ? RealNow : Now) + s.SecondsToWait;
            return;
        }
    }

    /// <summary>
    /// A routine never resumes in the frame it yielded. Null or any unrecognised value therefore
    /// means waiting for the next frame.
    /// </summary>
    bool Ready(Routine r)
    {
        if (r.Frame >= FrameNow) return false;
        return r.Waiting switch
        {
            Wait.SecondsWait s => (s.Unscaled ? RealNow : Now) + Epsilon >= r.ResumeAt,
            Wait.UntilWait u => Check(r, u.Predicate),
            RoutineHandle h => !h.IsRunning,
            _ => true,
        };
    }

    bool Check(Routine r, Func<bool> predicate)
    {
        try { return predicate(); }
        catch (Exception e)
        {
            Log.Exception(e, $"Routine wait on '{r.Owner.Object.Name}'");
            // A predicate that throws ends the routine; otherwise it would throw and be logged
            // again on every tick.
            End(r);
            return false;
        }
    }

    // ---------- delayed actions and continuations ----------

    public void After(double seconds, bool unscaled, Action action) =>
        _actions.Add(new DelayedAction
        {
            Due = (unscaled ? RealNow : Now) + seconds, Unscaled = unscaled, Frame = FrameNow, Action = action,
        });

    // ---------- the scheduler phase ----------

    public void Tick()
    {
        var now = Now;
        // The count is taken first, so calls added by callbacks are left for a later tick.
        var count = _calls.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _calls[i];
            if (c.Dead || c.Frame >= FrameNow) continue;
            // Catches up after a long frame: with a period of 0.1 and Due at 0.1, a clock of 0.35
            // fires three times and leaves Due at 0.4.
            while (!c.Dead && now + Epsilon >= c.Due)
            {
                // Updated before the call, so a one-shot no longer counts as invoking inside its
                // own callback, and a repeating one that throws still moves on.
                if (c.Period < 0) Kill(c);
                else c.Due += c.Period;
                if (!c.Owner.IsAlive) { Kill(c); break; }
                try { c.Call(); }
                catch (Exception e) { Log.Exception(e, $"{c.Owner.GetType().Name}.{c.Name} on '{c.Owner.Object.Name}'"); }
            }
        }

        // A routine waiting on another resumes in this same pass if the other ended earlier in the
        // list, otherwise on the next tick.
        count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.Dead) continue;
            if (!r.Owner.IsAlive) { End(r); continue; }
            if (Ready(r)) Step(r);
        }

        if (_actions.Count > 0)
        {
            for (var i = 0; i < _actions.Count; i++)
            {
                var a = _actions[i];
                if (a.Frame < FrameNow && (a.Unscaled ? RealNow : now) + Epsilon >= a.Due)
                {
                    // Due actions are moved out before any runs, because an action may call After
                    // and grow _actions. Stepping i back keeps the entry that slides into the gap
                    // from being skipped.
                    _dueActions.Add(a);
                    _actions.RemoveAt(i--);
                }
            }
            foreach (var a in _dueActions)
            {
                try { a.Action(); }
                catch (Exception e) { Log.Exception(e, "Delayed call"); }
            }
            _dueActions.Clear();
        }

        // Comes last, when no loop above is indexing the lists any more.
        if (_callsDirty) { _calls.RemoveAll(static c => c.Dead); _callsDirty = false; }
        if (_routinesDirty) { _routines.RemoveAll(static r => r.Dead); _routinesDirty = false; }
    }

    /// <summary>Everything owned by a destroyed script ends, including calls scheduled from its destroy hook.</summary>
    public void Forget(Script owner)
    {
        // A null method name matches all of the owner's calls.
        Cancel(owner, null);
        StopRoutines(owner);
    }
}
