namespace Pondaro.Engine;

/// <summary>Everything one run of the engine holds: objects, scenes, time, routines, systems and storage.</summary>
/// <remarks>
/// A frame (<see cref="RunFrame"/>) goes: time advances; systems' early step (input, physics contacts); the pending
/// scene load; components awaiting their first frame start; components' per-frame step; routines; systems' step
/// (tweens, animation); components' late step; systems' late step; the overlay pass; end-of-frame routines; objects
/// destroyed during the frame go; systems' end of frame.
/// The newest world is <see cref="Current"/>: the game has one per process, tests one per host.
/// </remarks>
public sealed class World
{
    private static World? _current;

    private readonly List<SceneObject> _roots = new();
    private readonly LiveHooks _updating = new(FrameHook.Update);
    private readonly LiveHooks _lateUpdating = new(FrameHook.LateUpdate);
    private readonly LiveHooks _overlaying = new(FrameHook.Overlay);
    private readonly List<Component> _pendingStart = new();
    private readonly List<object> _destroyQueue = new();
    private readonly List<WorldSystem> _systems = new();
    private readonly Dictionary<Type, WorldSystem> _systemsByType = new();
    private readonly List<Exception> _hookErrors = new();
    private List<Component>? _deferredWakes;
    private readonly Stack<List<SceneObject>> _changedLists = new();
    private readonly Stack<List<Component>> _componentLists = new();
    private int _deferDepth;
    private int _stepIndex = -1;
    private long _serial;
    private Prefs? _prefs;

    public World(IClock clock, string dataFolder)
    {
        Clock = clock;
        DataFolder = dataFolder;
        FrameClock = new FrameClock();
        Routines = new RoutineScheduler(this);
        Scenes = new SceneRegistry(this);
        Cloner = new ObjectCloner(this);
        _current = this;
    }

    /// <summary>The running world.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No engine world is running.");

    /// <summary>True when a world has been made in this process.</summary>
    public static bool HasCurrent => _current is not null;

    public IClock Clock { get; set; }

    public FrameClock FrameClock { get; }

    /// <summary>The per-user data folder (saves, settings, preferences, the log).</summary>
    public string DataFolder { get; }

    public SceneRegistry Scenes { get; }

    internal RoutineScheduler Routines { get; }

    internal ObjectCloner Cloner { get; }

    /// <summary>The key-value preferences, stored in the data folder.</summary>
    public Prefs Prefs => _prefs ??= new Prefs(System.IO.Path.Combine(DataFolder, "prefs.json"));

    /// <summary>Exceptions thrown by hooks and routines since the world began (each was logged).</summary>
    public IReadOnlyList<Exception> HookErrors => _hookErrors;

    /// <summary>Objects at the top of the hierarchy, in creation order.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>True while the quit hooks are running or after.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>True once the game asked to end the run; the host ends it after the frame, as closing the window does.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>The system of a type, made and attached on first request.</summary>
    public T GetSystem<T>() where T : WorldSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out var existing))
            return (T)existing;
        var system = new T { World = this };
        _systemsByType[typeof(T)] = system;
        // A loop, not FindIndex with a lambda: the lambda's closure would be allocated on every call, found or not.
        var index = -1;
        for (var i = 0; i < _systems.Count && index < 0; i++)
            if (_systems[i].Order > system.Order)
                index = i;
        if (index < 0)
        {
            _systems.Add(system);
        }
        else
        {
            _systems.Insert(index, system);
            // Made by the step of a system at or after its place: the one stepping moved up a place, and must not
            // be stepped again.
            if (_stepIndex >= 0 && index <= _stepIndex)
                _stepIndex++;
        }
        system.OnAttach();
        return system;
    }

    /// <summary>The system of a type if it has been made.</summary>
    public T? FindSystem<T>() where T : WorldSystem =>
        _systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Runs one frame that lasted <paramref name="unscaledSeconds"/> of real time.</summary>
    public void RunFrame(float unscaledSeconds)
    {
        FrameClock.BeginFrame(unscaledSeconds);
        ForSystems(static s => s.EarlyUpdate());
        Scenes.Tick();
        RunStarts();
        ForLive(_updating, static c => c.OnUpdate());
        Routines.Tick(endOfFrame: false);
        ForSystems(static s => s.Update());
        ForLive(_lateUpdating, static c => c.OnLateUpdate());
        ForSystems(static s => s.LateUpdate());
        ForLive(_overlaying, static c => c.OnOverlay());
        Routines.Tick(endOfFrame: true);
        FlushDestroyed();
        ForSystems(static s => s.EndOfFrame());
        _prefs?.SaveIfDirty();
    }

    /// <summary>Tells every woken component that the application was paused or resumed.</summary>
    public void SendPause(bool paused) => ForAllWoken(c => c.OnApplicationPause(paused));

    /// <summary>Tells every woken component that the application gained or lost the focus.</summary>
    public void SendFocus(bool focused) => ForAllWoken(c => c.OnApplicationFocus(focused));

    /// <summary>Tells every woken component that the application quits, then saves the preferences.</summary>
    public void SendQuit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        ForAllWoken(static c => c.OnApplicationQuit());
        _prefs?.Save();
    }

    /// <summary>Ends the world: systems shut down; objects are dropped without hooks.</summary>
    public void Shutdown()
    {
        foreach (var s in _systems)
            Guard(() => s.Shutdown(), $"Shutting down {s.GetType().Name}");
        if (_current == this)
            _current = null;
    }

    /// <summary>The first component of a type among the loaded objects (depth first from the roots in creation
    /// order), including one whose adding is under way.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }

        return null;
    }

    /// <summary>Every component of a type among the loaded objects.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in _roots)
            list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    internal SceneObject? FindObject(string name)
    {
        foreach (var root in _roots)
        {
            var found = FindIn(root, name);
            if (found is not null)
                return found;
        }

        return null;

        static SceneObject? FindIn(SceneObject obj, string name)
        {
            if (!obj.ActiveInHierarchy)
                return null;
            if (obj.Name == name)
                return obj;
            var children = obj.Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                var found = FindIn(children[i].SceneObject, name);
                if (found is not null)
                    return found;
            }

            return null;
        }
    }

    internal void RegisterObject(SceneObject obj)
    {
        obj._serial = ++_serial;
        _roots.Add(obj);
    }

    internal void ParentChanged(SceneObject obj, bool wasRoot, bool isRoot)
    {
        if (wasRoot && !isRoot)
            _roots.Remove(obj);
        else if (!wasRoot && isRoot)
            _roots.Add(obj);
    }

    internal void ComponentAdded(Component c)
    {
        var owner = c._owner!;
        if (!owner.ActiveInHierarchy)
            return;
        if (_deferredWakes is not null)
        {
            _deferredWakes.Add(c);
            return;
        }

        Wake(c);
    }

    internal void BeginDeferredWakes()
    {
        if (_deferDepth++ == 0)
            _deferredWakes = new List<Component>();
    }

    internal void EndDeferredWakes()
    {
        if (--_deferDepth > 0)
            return;
        var list = _deferredWakes!;
        _deferredWakes = null;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c._woken && !c._destroyed && c._owner is { ActiveInHierarchy: true })
                Wake(c);
        }
    }

    private void Wake(Component c)
    {
        if (c._woken)
            return;
        c._woken = true;
        Call(c, LifecycleHook.Wake);
        RefreshEnabled(c);
    }

    internal void RefreshEnabled(Component c)
    {
        // Transforms have no hooks; keeping them out of the per-frame lists saves three calls an object a frame.
        if (!c._woken || c._destroyed || c is Transform)
            return;
        var want = c.IsActiveAndEnabled;
        if (want && !c._enabledCalled)
        {
            c._enabledCalled = true;
            _updating.Add(c);
            _lateUpdating.Add(c);
            _overlaying.Add(c);
            if (!c._started && !c._pendingStart)
            {
                c._pendingStart = true;
                _pendingStart.Add(c);
            }

            Call(c, LifecycleHook.Enable);
        }
        else if (!want)
        {
            Disable(c);
        }
    }

    internal void RefreshActive(SceneObject obj)
    {
        // Lists are rented, not made: culling switches whole objects on and off while the floor scrolls, and a hook
        // run from here may switch others, so each call takes its own pair.
        var changed = _changedLists.Count > 0 ? _changedLists.Pop() : new List<SceneObject>();
        var components = _componentLists.Count > 0 ? _componentLists.Pop() : new List<Component>();
        try
        {
            CollectActivityChanges(obj, changed);
            for (var i = 0; i < changed.Count; i++)
            {
                var o = changed[i];
                if (o._destroyed)
                    continue;
                // A copy: the hooks may add or remove components.
                components.Clear();
                components.AddRange(o._components);
                if (o._activeInHierarchy)
                {
                    for (var j = 0; j < components.Count; j++)
                    {
                        var c = components[j];
                        if (c._destroyed)
                            continue;
                        if (!c._woken)
                        {
                            if (_deferredWakes is not null)
                                _deferredWakes.Add(c);
                            else
                                Wake(c);
                        }
                        else
                        {
                            RefreshEnabled(c);
                        }
                    }
                }
                else
                {
                    for (var j = 0; j < components.Count; j++)
                    {
                        var c = components[j];
                        c.StopAllRoutines();
                        RefreshEnabled(c);
                    }
                }
            }
        }
        finally
        {
            changed.Clear();
            components.Clear();
            _changedLists.Push(changed);
            _componentLists.Push(components);
        }
    }

    private static void CollectActivityChanges(SceneObject obj, List<SceneObject> changed)
    {
        var now = obj.ComputeActiveInHierarchy();
        if (now != obj._activeInHierarchy)
        {
            obj._activeInHierarchy = now;
            changed.Add(obj);
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            CollectActivityChanges(children[i].SceneObject, changed);
    }

    internal void QueueDestroy(object target) => _destroyQueue.Add(target);

    private void FlushDestroyed()
    {
        // Hooks run by a destruction may destroy more; those go in the same pass.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                case SceneObject o:
                    DestroyNow(o);
                    break;
                case Component c:
                    DestroyComponentNow(c);
                    break;
            }
        }

        _destroyQueue.Clear();
    }

    internal void DestroyNow(SceneObject obj)
    {
        // A destruction hook may destroy its own object or component again: that call must not start over.
        if (obj._destroyed || obj._destroying)
            return;
        var subtree = new List<SceneObject>();
        Collect(obj, subtree);
        foreach (var o in subtree)
        {
            o._pendingDestroy = true;
            o._destroying = true;
        }

        // Index loops: a hook may add components to an object on its way out, or children under it; they go too.
        foreach (var o in subtree)
        {
            for (var i = 0; i < o._components.Count; i++)
            {
                var c = o._components[i];
                if (c._destroying)
                    continue; // its own destruction is under way and runs its hooks
                c.StopAllRoutines();
                Disable(c);
            }
        }

        foreach (var o in subtree)
        {
            for (var i = 0; i < o._components.Count; i++)
            {
                var c = o._components[i];
                if (!c._destroying)
                {
                    // One added by a destroy hook of this pass is still enabled.
                    c.StopAllRoutines();
                    Disable(c);
                    if (c._woken && !c._destroyed)
                        Call(c, LifecycleHook.Destroy);
                }

                c._destroyed = true;
            }

            o._destroyed = true;
            o._activeInHierarchy = false;
        }

        foreach (var o in subtree)
        {
            var children = o.Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
                if (!children[i].SceneObject._destroying)
                    DestroyNow(children[i].SceneObject);
        }

        if (obj.Transform.Parent is null)
            _roots.Remove(obj);
        else
            obj.Transform.DetachForDestroy();
        // A hook may have moved part of the subtree to the top; it went all the same and must not stay a root.
        for (var k = 1; k < subtree.Count; k++)
            if (subtree[k].Transform.Parent is null)
                _roots.Remove(subtree[k]);

        foreach (var o in subtree)
            NotifyDestroyed(o);
    }

    private void Disable(Component c)
    {
        if (!c._enabledCalled)
            return;
        c._enabledCalled = false;
        _updating.Remove(c);
        _lateUpdating.Remove(c);
        _overlaying.Remove(c);

        Call(c, LifecycleHook.Disable);
    }

    internal void DestroyComponentNow(Component c)
    {
        if (c._destroyed || c._destroying || c._owner is { _destroying: true })
            return;
        c._destroying = true;
        c.StopAllRoutines();
        Disable(c);
        if (c._woken)
            Call(c, LifecycleHook.Destroy);
        c._destroyed = true;
        c._owner?._components.Remove(c);
    }

    /// <summary>Destroys every object not kept across scene loads, at once.</summary>
    internal void UnloadSceneObjects()
    {
        foreach (var root in _roots.ToArray())
            if (!root._keepAcrossLoads)
                DestroyNow(root);
    }

    private static void Collect(SceneObject obj, List<SceneObject> list)
    {
        list.Add(obj);
        foreach (var child in obj.Transform.Children)
            Collect(child.SceneObject, list);
    }

    private void RunStarts()
    {
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            c._pendingStart = false;
            // One marked for destruction goes at the end of this frame and never updates: its start would only
            // run set-up that a duplicate manager, say, skipped in its wake.
            if (c._started || c._destroyed || !c.IsActiveAndEnabled || c._pendingDestroy || c._owner!._pendingDestroy)
                continue;
            c._started = true;
            Call(c, LifecycleHook.Start);
        }

        _pendingStart.Clear();
    }

    private void ForLive(LiveHooks live, Action<Component> hook)
    {
        var count = live.Count;
        for (var i = 0; i < count; i++)
        {
            var c = live[i];
            if (c is null || !c._started)
                continue;
            try
            {
                hook(c);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c} failed");
                ReportHookError(e);
            }
        }

        live.Compact();
    }

    private void ForSystems(Action<WorldSystem> step)
    {
        for (_stepIndex = 0; _stepIndex < _systems.Count; _stepIndex++)
        {
            var system = _systems[_stepIndex];
            try
            {
                step(system);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{system.GetType().Name} failed");
                ReportHookError(e);
            }
        }

        _stepIndex = -1;
    }

    private void NotifyDestroyed(SceneObject obj)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            try
            {
                _systems[i].ObjectDestroyed(obj);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{_systems[i].GetType().Name} failed");
                ReportHookError(e);
            }
        }
    }

    private void ForAllWoken(Action<Component> hook)
    {
        foreach (var root in _roots.ToArray())
            Visit(root);

        void Visit(SceneObject o)
        {
            if (o._destroyed)
                return;
            foreach (var c in o._components.ToArray())
                if (c._woken && !c._destroyed && c is not Transform)
                    Guard(() => hook(c), $"{c}: application event");
            foreach (var child in o.Transform.Children.ToArray())
                Visit(child.SceneObject);
        }
    }

    internal void ReportHookError(Exception e)
    {
        // A hook failing every frame must not grow memory without end; the log keeps every one.
        if (_hookErrors.Count < MaxKeptHookErrors)
            _hookErrors.Add(e);
    }

    private const int MaxKeptHookErrors = 1000;

    /// <summary>Runs one lifecycle hook, logging what it throws; no delegate or text is made unless it fails.</summary>
    private void Call(Component c, LifecycleHook hook)
    {
        try
        {
            switch (hook)
            {
                case LifecycleHook.Wake:
                    c.OnWake();
                    break;
                case LifecycleHook.Enable:
                    c.OnEnable();
                    break;
                case LifecycleHook.Start:
                    c.OnStart();
                    break;
                case LifecycleHook.Disable:
                    c.OnDisable();
                    break;
                case LifecycleHook.Destroy:
                    c.OnDestroy();
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{c}: {hook.ToString().ToLowerInvariant()}");
            ReportHookError(e);
        }
    }

    private enum LifecycleHook
    {
        Wake,
        Enable,
        Start,
        Disable,
        Destroy,
    }

    private void Guard(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e, what);
            ReportHookError(e);
        }
    }
}
