using Orvane.Engine.Rendering;

namespace Orvane.Engine.Platform;

/// <summary>
/// The callback side shared by the desktop stand-in and the test fake: callbacks raised during a frame (or between
/// frames) are delivered in the overlay phase of a later frame, in the order raised, never inside the call that
/// caused them.
/// </summary>
public abstract class RewardedVideoSdkBase : IRewardedVideoSdk, IFrameOverlay
{
    enum Kind : byte { Loaded, FailedToLoad, Shown, ShowFailed, Closed, Finished, Clicked, Expired, Initialized }

    readonly record struct Pending(Kind Kind, long Frame, bool Flag, double Amount, string? Currency);

    readonly List<Pending> _pending = [];
    readonly List<Pending> _due = [];
    readonly List<string> _disabledNetworks = [];
    GameEngine? _engine;

    public abstract void Initialize(string appKey, AdType types);

    /// <summary>Networks switched off, as "all:name" or "&lt;ad type&gt;:name"; recorded, nothing else.</summary>
    public IReadOnlyList<string> DisabledNetworks => _disabledNetworks;
    public void DisableNetwork(string network) => _disabledNetworks.Add($"all:{network}");
    public void DisableNetwork(AdType type, string network) => _disabledNetworks.Add($"{type}:{network}");
    public abstract bool IsLoaded(AdType type);
    public abstract void Show(ShowStyle style);

    public event Action<bool>? VideoLoaded;
    public event Action? VideoFailedToLoad;
    public event Action? VideoShown;
    public event Action? VideoShowFailed;
    public event Action<bool>? VideoClosed;
    public event Action<double, string>? VideoFinished;
    public event Action? VideoClicked;
    public event Action? VideoExpired;
    public event Action? Initialized;

    /// <summary>The engine this SDK is attached to, attaching to the running one first.</summary>
    private protected GameEngine Engine
    {
        get
        {
            var current = GameEngine.Require();
            if (_engine != current)
            {
                _engine?.Overlays.Remove(this);
                current.Overlays.Add(this);
                _engine = current;
                _pending.Clear();
                OnAttached();
            }
            return current;
        }
    }

    /// <summary>Real seconds of the engine this SDK is attached to.</summary>
    private protected double RealNow => Engine.Time.UnscaledSeconds;

    /// <summary>A new engine took over (a restart): forget what belonged to the old one.</summary>
    private protected virtual void OnAttached() { }

    private protected virtual void OnFrame(float unscaledDelta) { }
    private protected virtual void OnDraw(DrawList list) { }
    private protected virtual bool Captures => false;

    protected void RaiseLoaded(bool precache) => Enqueue(Kind.Loaded, precache);
    protected void RaiseFailedToLoad() => Enqueue(Kind.FailedToLoad);
    protected void RaiseShown() => Enqueue(Kind.Shown);
    protected void RaiseShowFailed() => Enqueue(Kind.ShowFailed);
    protected void RaiseClosed(bool finished) => Enqueue(Kind.Closed, finished);
    protected void RaiseFinished(double amount, string currency) => Enqueue(Kind.Finished, amount: amount, currency: currency);
    protected void RaiseClicked() => Enqueue(Kind.Clicked);
    protected void RaiseExpired() => Enqueue(Kind.Expired);
    protected void RaiseInitialized() => Enqueue(Kind.Initialized);

    /// <summary>Callbacks raised and not yet delivered.</summary>
    public int PendingCallbacks => _pending.Count;

    void Enqueue(Kind kind, bool flag = false, double amount = 0, string? currency = null) =>
        _pending.Add(new Pending(kind, Engine.Time.FrameCount, flag, amount, currency));

    void IFrameOverlay.Tick(float unscaledDelta)
    {
        try { OnFrame(unscaledDelta); }
        catch (Exception e) { Log.Exception(e, "Advert overlay"); }
        Deliver();
    }

    void IFrameOverlay.Draw(DrawList list) => OnDraw(list);
    bool IFrameOverlay.CapturesPointer => Captures;

    void Deliver()
    {
        if (_pending.Count == 0 || _engine is null) return;
        var frame = _engine.Time.FrameCount;
        for (var i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Frame >= frame) continue;
            _due.Add(_pending[i]);
            _pending.RemoveAt(i--);
        }
        // Handlers may raise more (a closed handler that shows again); those wait for a later frame.
        foreach (var p in _due)
        {
            try { Raise(p); }
            catch (Exception e) { Log.Exception(e, $"Advert callback {p.Kind}"); }
        }
        _due.Clear();
    }

    void Raise(in Pending p)
    {
        switch (p.Kind)
        {
            case Kind.Loaded: VideoLoaded?.Invoke(p.Flag); break;
            case Kind.FailedToLoad: VideoFailedToLoad?.Invoke(); break;
            case Kind.Shown: VideoShown?.Invoke(); break;
            case Kind.ShowFailed: VideoShowFailed?.Invoke(); break;
            case Kind.Closed: VideoClosed?.Invoke(p.Flag); break;
            case Kind.Finished: VideoFinished?.Invoke(p.Amount, p.Currency ?? ""); break;
            case Kind.Clicked: VideoClicked?.Invoke(); break;
            case Kind.Expired: VideoExpired?.Invoke(); break;
            case Kind.Initialized: Initialized?.Invoke(); break;
        }
    }
}
