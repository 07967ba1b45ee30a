namespace Pondaro.Engine;

/// <summary>A named object of the scene: a transform, a place in the hierarchy, an active flag and components.</summary>
public sealed class SceneObject
{
    internal readonly List<Component> _components = new(4);
    internal bool _activeSelf = true;
    internal bool _activeInHierarchy;
    internal bool _destroyed;
    internal bool _pendingDestroy;
    internal bool _destroying;
    internal bool _keepAcrossLoads;
    internal long _serial;
    internal World _world;

    /// <summary>Creates an active object at the root of the current world (or under <paramref name="parent"/>).</summary>
    public SceneObject(string name = "Object", Transform? parent = null)
        : this(name, parent, null)
    {
    }

    private SceneObject(string name, Transform? parent, Transform? transform)
    {
        Name = name;
        _world = World.Current;
        Transform = transform ?? new Transform();
        Transform._owner = this;
        _components.Add(Transform);
        Transform._woken = true;
        _world.RegisterObject(this);
        if (parent is not null)
            Transform.SetParent(parent, false);
        _activeInHierarchy = ComputeActiveInHierarchy();
    }

    /// <summary>Creates an object whose transform is of a derived kind (a UI rectangle, say).</summary>
    public static SceneObject Create<TTransform>(string name, Transform? parent = null) where TTransform : Transform, new() =>
        new(name, parent, new TTransform());

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and all its ancestors.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy && !_destroyed;

    /// <summary>True once the object has been destroyed (not merely marked for the end of the frame).</summary>
    public bool IsDestroyed => _destroyed;

    /// <summary>True when marked for destruction at the end of this frame, or destroyed.</summary>
    public bool IsDestroying => _pendingDestroy || _destroyed;

    /// <summary>True when this object survives scene loads.</summary>
    public bool KeepsAcrossLoads => Transform.Root.SceneObject._keepAcrossLoads;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Sets the object's own active flag, running enable or disable hooks down the hierarchy as needed.</summary>
    public void SetActive(bool active)
    {
        if (_destroyed || _activeSelf == active)
            return;
        _activeSelf = active;
        _world.RefreshActive(this);
    }

    internal bool ComputeActiveInHierarchy()
    {
        if (!_activeSelf || _destroyed)
            return false;
        var parent = Transform.Parent;
        return parent is null || parent.SceneObject._activeInHierarchy;
    }

    /// <summary>Marks the object to survive scene loads; only a root can, so the whole hierarchy goes along.</summary>
    public void KeepAcrossLoads()
    {
        if (Transform.Parent is not null)
            Transform.SetParent(null, true);
        _keepAcrossLoads = true;
    }

    /// <summary>Adds a component; it wakes (and is enabled) inside this call when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds an already constructed component; it wakes (and is enabled) inside this call when the object is active.</summary>
    public Component AddComponent(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (_destroyed)
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed object {Name}.");
        if (component._owner is not null)
            throw new InvalidOperationException($"{component.GetType().Name} is already attached to {component._owner.Name}.");
        if (component is Transform)
            throw new InvalidOperationException("An object has exactly one transform.");
        component._owner = this;
        _components.Add(component);
        _world.ComponentAdded(component);
        return component;
    }

    /// <summary>The first component that is (or derives from, or implements) <typeparamref name="T"/>.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c._destroyed)
                return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>Fills <paramref name="results"/> (after clearing it) with this object's components of a type.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var c in _components)
            if (c is T t && !c._destroyed)
                results.Add(t);
    }

    /// <summary>The first component of a type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        // Index loops: a foreach over the read-only list boxes an enumerator on every call.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }

        return null;
    }

    /// <summary>Every component of a type on this object and below it, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        foreach (var c in _components)
            if (c is T t && !c._destroyed)
                list.Add(t);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].SceneObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>The first component of a type on this object or one of its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null)
                return found;
        }

        return null;
    }

    /// <summary>Removes a component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component._destroyed)
            return;
        if (component is Transform t)
        {
            Destroy(t.SceneObject);
            return;
        }

        component._pendingDestroy = true;
        World.Current.QueueDestroy(component);
    }

    /// <summary>Destroys an object and its children at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj is null || obj._destroyed || obj._pendingDestroy)
            return;
        obj._pendingDestroy = true;
        obj._world.QueueDestroy(obj);
    }

    /// <summary>Destroys an object and its children now.</summary>
    public static void DestroyImmediate(SceneObject? obj)
    {
        if (obj is null || obj._destroyed)
            return;
        obj._world.DestroyNow(obj);
    }

    /// <summary>Removes a component now.</summary>
    public static void DestroyImmediate(Component? component)
    {
        if (component is null || component._destroyed)
            return;
        if (component is Transform t)
        {
            DestroyImmediate(t.SceneObject);
            return;
        }

        component.SceneObject._world.DestroyComponentNow(component);
    }

    /// <summary>The first active object with this name, searched from the roots in creation order, depth first.</summary>
    public static SceneObject? Find(string name) => World.Current.FindObject(name);

    /// <summary>Copies a template and its children, components included, under <paramref name="parent"/>.</summary>
    /// <remarks>References between parts of the template are pointed at the copy's parts; the copy's components
    /// wake inside this call when it is active.</remarks>
    public static SceneObject Clone(SceneObject template, Transform? parent = null) =>
        World.Current.Cloner.Clone(template, parent);

    public override string ToString() => Name;
}
