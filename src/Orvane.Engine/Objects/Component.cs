/*
 * Ties a component to its scene object and holds the state that decides whether it runs. Lookups,
 * tag and transform go through the attached object, so Attach must come first. WantsEnabled says
 * whether the component should run now, while the flags record which lifecycle steps it has had.
 * The Run hooks do nothing here; Script and Collider2D override them to do their work.
 */
namespace Orvane.Engine;

/// <summary>A part of a scene object. Lifecycle flags live here; the engine drives them.</summary>
public abstract class Component : EngineObject
{
    SceneObject? _object;

    protected Component() : base("") { }

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public Transform Transform => Object.Transform;
    public string Tag => Object.Tag;

    internal bool Created;
    internal bool EnableCalled;
    internal bool Started;
    internal bool StartQueued;

    internal void Attach(SceneObject o)
    {
        _object = o;
        // Copied once, so renaming the object later leaves the component's name as it was.
        Name = o.Name;
    }

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();
    public bool TryGetComponent<T>(out T? c) where T : class => (c = Object.GetComponent<T>()) is not null;
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Object.GetComponentInChildren<T>(includeInactive);
    public IReadOnlyList<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => Object.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => Object.GetComponentInParent<T>();
    public bool CompareTag(string tag) => Object.CompareTag(tag);

    /// <summary>True when the engine should treat this component as running (object active, component enabled).</summary>
    internal virtual bool WantsEnabled => Object.ActiveInHierarchy;

    internal virtual void RunCreate() { }
    internal virtual void RunEnable() { }
    internal virtual void RunDisable() { }
    internal virtual void RunDestroy() { }
    internal virtual void RunStart() { }
}

/// <summary>A component that can be switched on and off on its own.</summary>
public abstract class Behaviour : Component
{
    bool _enabled = true;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // Before Created is set only the flag is stored, and WantsEnabled reads it later.
            // After that the lifecycle must be told here, since no hierarchy change would report
            // the switch.
            if (IsAlive && Created) GameEngine.Current?.Lifecycle.Refresh(this, deactivating: false);
        }
    }

    /// <summary>
    /// EnableCalled is required too, so wanting to be enabled is not enough.
    /// </summary>
    public bool IsActiveAndEnabled => IsAlive && _enabled && EnableCalled;

    internal override bool WantsEnabled => _enabled && Object.ActiveInHierarchy;
}
