using System.Reflection;

namespace Pondaro.Engine;

/// <summary>The enabled components whose type fills in one per-frame hook, in the order they were enabled.</summary>
/// <remarks>A component whose type leaves the hook empty is not listed: a floor of thousands of pictures, colliders
/// and labels cost three empty calls each a frame, and each heart coin lying on it as much again.</remarks>
internal sealed class LiveHooks
{
    private readonly FrameHook _hook;
    private readonly Dictionary<Type, bool> _fills = new();
    private readonly List<Component?> _items = new();
    private bool _holes;

    public LiveHooks(FrameHook hook) => _hook = hook;

    public int Count => _items.Count;

    /// <summary>The component at a place; null where one left during the pass.</summary>
    public Component? this[int index] => _items[index];

    /// <summary>Lists the component at the end, if its type fills in the hook.</summary>
    public void Add(Component c)
    {
        if (!Fills(c.GetType()))
            return;
        Slot(c) = _items.Count;
        _items.Add(c);
    }

    /// <summary>Takes the component off, leaving a hole until <see cref="Compact"/>.</summary>
    public void Remove(Component c)
    {
        ref var index = ref Slot(c);
        if (index < 0)
            return;
        _items[index] = null;
        _holes = true;
        index = -1;
    }

    /// <summary>Closes the holes, keeping the order.</summary>
    public void Compact()
    {
        if (!_holes)
            return;
        var w = 0;
        for (var r = 0; r < _items.Count; r++)
        {
            var c = _items[r];
            if (c is null)
                continue;
            Slot(c) = w;
            _items[w++] = c;
        }

        _items.RemoveRange(w, _items.Count - w);
        _holes = false;
    }

    private ref int Slot(Component c)
    {
        switch (_hook)
        {
            case FrameHook.Update:
                return ref c._updateIndex;
            case FrameHook.LateUpdate:
                return ref c._lateUpdateIndex;
            default:
                return ref c._overlayIndex;
        }
    }

    private bool Fills(Type type)
    {
        if (_fills.TryGetValue(type, out var fills))
            return fills;
        var name = _hook switch
        {
            FrameHook.Update => nameof(Component.OnUpdate),
            FrameHook.LateUpdate => nameof(Component.OnLateUpdate),
            _ => nameof(Component.OnOverlay),
        };
        // The most derived override decides; the base's own empty hook is the only one that does not count.
        try
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            fills = method is null || method.GetBaseDefinition().DeclaringType != typeof(Component) || method.DeclaringType != typeof(Component);
        }
        catch (AmbiguousMatchException)
        {
            fills = true;
        }

        _fills[type] = fills;
        return fills;
    }
}
