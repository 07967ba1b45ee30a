/*
 * Duplicates a live object tree in passes whose order matters. CopyTree walks the template
 * depth-first, building inactive copies and filling two shared collections: a map from each
 * original to its copy, and a list of source and copy pairs. Once the map is complete, RemapFields
 * redirects references among the copies, and then OnCloned runs for each pair. The deferred-wake
 * bracket encloses all of this, and its finally block closes it even when copying throws.
 */
using System.Collections;
using System.Reflection;

namespace Pondaro.Engine;

/// <summary>Copies a template hierarchy: objects, transforms and components (field by field).</summary>
/// <remarks>Fields that point at objects or components inside the template are pointed at their copies; arrays and
/// lists are copied so the copy can change them without touching the template. Anything deeper is the component's
/// own business (<see cref="Component.OnCloned"/>).</remarks>
internal sealed class ObjectCloner(World world)
{
    private static readonly Dictionary<(Type, Type), FieldInfo[]> FieldCache = new();
    /// <summary>
    /// MemberwiseClone is protected, so calling it on another component takes reflection. It runs
    /// no constructor, and reference fields start out shared with the source.
    /// </summary>
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public SceneObject Clone(SceneObject template, Transform? parent)
    {
        if (template.IsDestroyed)
            throw new ArgumentException($"Cannot clone destroyed object {template.Name}.", nameof(template));
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Source, Component Copy)>();

        world.BeginDeferredWakes();
        SceneObject root;
        try
        {
            root = CopyTree(template, parent, map, pairs, isRoot: true);
            // Needs the full map: a component on the first object may refer to one on the last,
            // whose copy did not yet exist when the first was copied.
            foreach (var (source, copy) in pairs)
                RemapFields(copy, map);
            foreach (var (source, copy) in pairs)
            {
                try
                {
                    copy.OnCloned(source);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"{copy}: clone");
                    world.ReportHookError(e);
                }
            }
        }
        finally
        {
            world.EndDeferredWakes();
        }

        return root;
    }

    private SceneObject CopyTree(SceneObject source, Transform? parent, Dictionary<object, object> map,
        List<(Component, Component)> pairs, bool isRoot)
    {
        var transformType = source.Transform.GetType();
        SceneObject copy;
        if (transformType == typeof(Transform))
        {
            copy = new SceneObject(source.Name);
        }
        else
        {
            copy = CreateWithTransform(source.Name, transformType);
        }

        copy._activeSelf = false; // wake nothing until the whole tree exists
        if (parent is not null && !isRoot)
            copy.Transform.SetParent(parent, false);
        CopyTransformState(source.Transform, copy.Transform);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        pairs.Add((source.Transform, copy.Transform));

        foreach (var c in source._components)
        {
            if (c is Transform || c._destroyed)
                continue;
            var clone = (Component)MemberwiseCloneMethod.Invoke(c, null)!;
            // The clone carries the source's bookkeeping. With a copied _updateIndex of 5,
            // LiveHooks.Remove on the clone would blank the source's place 5.
            ResetEngineState(clone);
            map[c] = clone;
            pairs.Add((c, clone));
            clone._owner = copy;
            copy._components.Add(clone);
        }

        foreach (var child in source.Transform.Children)
            CopyTree(child.SceneObject, copy.Transform, map, pairs, isRoot: false);

        // The root goes under its parent only now: the parent may lie inside the template, whose children are
        // being walked.
        if (isRoot && parent is not null)
            copy.Transform.SetParent(parent, false);

        // The recursion above has already restored the flag on each child copy, so the root's
        // single refresh runs with the whole tree's own active flags in place.
        copy._activeSelf = source._activeSelf;
        copy._activeInHierarchy = false;
        if (isRoot)
        {
            world.RefreshActive(copy);
        }

        return copy;
    }

    private static SceneObject CreateWithTransform(string name, Type transformType)
    {
        var create = typeof(SceneObject).GetMethod(nameof(SceneObject.Create))!.MakeGenericMethod(transformType);
        return (SceneObject)create.Invoke(null, [name, null])!;
    }

    /// <summary>
    /// Writes into the transform the new object already owns instead of replacing it with a
    /// memberwise clone, so its owner and parent links stay its own.
    /// </summary>
    private static void CopyTransformState(Transform source, Transform copy)
    {
        // Derived transforms (UI rectangles) carry their own fields; copy those first, then the hierarchy-free state.
        foreach (var field in FieldsOf(source.GetType(), stopAt: typeof(Transform)))
            field.SetValue(copy, CopyValue(field.GetValue(source)));
        copy.CopyLocalFrom(source);
    }

    /// <summary>
    /// Puts a clone back to the state of a component not yet attached or woken. The private enabled
    /// flag stays as copied, so a disabled source gives a disabled copy.
    /// </summary>
    private static void ResetEngineState(Component c)
    {
        c._owner = null;
        c._woken = false;
        c._started = false;
        c._enabledCalled = false;
        c._destroyed = false;
        c._destroying = false;
        c._pendingDestroy = false;
        c._pendingStart = false;
        c._updateIndex = -1;
        c._lateUpdateIndex = -1;
        c._overlayIndex = -1;
        // The list is still the source's own; keeping it would let StopAllRoutines on the clone
        // stop the source's routines.
        c._routines = null;
    }

    private static void RemapFields(Component copy, Dictionary<object, object> map)
    {
        var stop = copy is Transform ? typeof(Transform) : typeof(Component);
        foreach (var field in FieldsOf(copy.GetType(), stop))
        {
            var value = field.GetValue(copy);
            var remapped = Remap(value, map);
            if (!ReferenceEquals(value, remapped))
                field.SetValue(copy, remapped);
        }
    }

    /// <summary>
    /// Returns what the copy should hold, recursing through one-dimensional arrays and lists, so a
    /// list of arrays is copied at both levels. Structs, dictionaries and other classes reach the
    /// default case and come back as they are, even when they hold component references.
    /// </summary>
    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Component:
                // An object outside the template is not in the map, so the copy goes on pointing
                // at that same object.
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array when !array.GetType().GetElementType()!.IsValueType || array.Rank != 1:
            {
                var copy = (Array)array.Clone();
                if (array.Rank == 1)
                    for (var i = 0; i < copy.Length; i++)
                        copy.SetValue(Remap(copy.GetValue(i), map), i);
                return copy;
            }
            case Array valueArray:
                return valueArray.Clone();
            case IList list when IsGenericList(list.GetType()):
            {
                var copy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                    copy.Add(Remap(item, map));
                return copy;
            }
            default:
                return value;
        }
    }

    /// <summary>
    /// Shallow: elements still refer to the template's objects until RemapFields visits these
    /// fields.
    /// </summary>
    private static object? CopyValue(object? value) => value switch
    {
        Array a => a.Clone(),
        IList l when IsGenericList(l.GetType()) => Activator.CreateInstance(l.GetType(), l),
        _ => value,
    };

    private static bool IsGenericList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);

    private static FieldInfo[] FieldsOf(Type type, Type stopAt)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue((type, stopAt), out var cached))
                return cached;
            var fields = new List<FieldInfo>();
            // GetFields leaves out a base class's private fields, so each level is read separately
            // with DeclaredOnly. For B deriving from A deriving from Component, stopping at
            // Component, this gives B's fields, then A's.
            for (var t = type; t is not null && t != stopAt && t != typeof(object); t = t.BaseType)
                fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            var result = fields.Where(f => !f.IsLiteral).ToArray();
            FieldCache[(type, stopAt)] = result;
            return result;
        }
    }
}
