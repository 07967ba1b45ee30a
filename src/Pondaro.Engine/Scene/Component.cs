using System.Collections;

namespace Pondaro.Engine;

/// <summary>
/// Base of everything attached to a <see cref="SceneObject"/>.
/// </summary>
/// <remarks>
/// The lifecycle, in the order the engine calls it:
/// <list type="number">
/// <item><see cref="OnWake"/>: once, inside <see cref="SceneObject.AddComponent{T}()"/> when the object is active in the
/// hierarchy, else when it first becomes active. While a scene is being built, every object of that scene wakes after
/// the whole scene exists and before any of them starts.</item>
/// <item><see cref="OnEnable"/>: right after the wake, and each time the component or its object becomes enabled
/// and active again.</item>
/// <item><see cref="OnStart"/>: once, before the component's first <see cref="OnUpdate"/> (at the start of the next
/// frame it is enabled in); never for one marked for destruction before then.</item>
/// <item>Each frame, while enabled and active: <see cref="OnUpdate"/>, then the routines resume, then the engine's
/// systems (tweens, animation) step, then <see cref="OnLateUpdate"/>, then the overlay pass (<see cref="OnOverlay"/>),
/// then end-of-frame routines; objects destroyed during the frame go last.</item>
/// <item><see cref="OnDisable"/>: when the component or its object stops being enabled and active, and before
/// destruction. Deactivating the object stops its routines; disabling the component alone does not.</item>
/// <item><see cref="OnDestroy"/>: once, when the component or its object is destroyed, if it had woken. Routines cannot
/// be started from these last two hooks during a destruction; components and children added by them go too.</item>
/// </list>
/// <see cref="OnApplicationPause"/>, <see cref="OnApplicationFocus"/> and <see cref="OnApplicationQuit"/> reach every
/// woken component of every live object, active or not, in the order the objects were created.
/// An exception thrown by a hook is logged and the frame goes on. A <see cref="Transform"/> takes part in no hook.
/// </remarks>
public abstract class Component
{
    internal SceneObject? _owner;
    internal bool _woken;
    internal bool _started;
    internal bool _enabledCalled;
    internal bool _destroyed;
    internal bool _destroying;
    internal bool _pendingDestroy;
    internal bool _pendingStart;
    internal int _updateIndex = -1;
    internal int _lateUpdateIndex = -1;
    internal int _overlayIndex = -1;
    internal List<Routine>? _routines;
    private bool _enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The transform of the object this component is attached to.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The object's name.</summary>
    public string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>Whether this component wants its per-frame hooks; the object must be active too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            World.Current.RefreshEnabled(this);
        }
    }

    /// <summary>True when enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && _owner is { ActiveInHierarchy: true } && !_destroyed;

    /// <summary>True once the component, or its object, has been destroyed.</summary>
    public bool IsDestroyed => _destroyed;

    protected internal virtual void OnWake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The application was paused (true) or resumed (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>The application gained (true) or lost (false) the focus.</summary>
    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>The immediate-mode overlay pass, once per frame while enabled and active.</summary>
    protected internal virtual void OnOverlay()
    {
    }

    /// <summary>Called on a fresh copy made by <see cref="SceneObject.Clone"/>, after engine references were remapped;
    /// deep-copy here whatever state must not be shared with the template.</summary>
    protected internal virtual void OnCloned(Component template)
    {
    }

    /// <summary>Starts a routine owned by this component; its first segment runs before this returns.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return World.Current.Routines.Start(this, routine);
    }

    /// <summary>Stops one routine of this component; a finished or foreign one is ignored.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this)
            routine.Stop();
    }

    public void StopAllRoutines()
    {
        if (_routines is null)
            return;
        foreach (var r in _routines.ToArray())
            r.Stop();
        _routines.Clear();
    }

    public T? GetComponent<T>() where T : class => _owner?.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        _owner?.GetComponentInChildren<T>(includeInactive);

    public override string ToString() => _owner is null ? GetType().Name : $"{_owner.Name} ({GetType().Name})";
}
