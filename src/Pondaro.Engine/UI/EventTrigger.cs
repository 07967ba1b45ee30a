namespace Pondaro.Engine;

/// <summary>Runs callbacks for pointer events of its object, one list of entries per event type.</summary>
/// <remarks>An entry added twice runs twice. The trigger takes part only in the event types it has entries for,
/// so that, say, a row with a press entry leaves the drag to the list behind it. Entries may be added or removed
/// from inside a callback; the change counts from the next event.</remarks>
public class EventTrigger : Component, IPointerEventFilter, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IDragHandler, IBeginDragHandler, IEndDragHandler, IScrollHandler
{
    private List<Entry> _entries = new();
    private List<Action<PointerEventData>>? _firing;

    /// <summary>When set, events handled here also go on to the next handling ancestor.</summary>
    public bool PassesEventsOn { get; set; }

    /// <summary>Every entry, in the order added.</summary>
    public IReadOnlyList<Entry> Entries => _entries;

    public void Add(EventTriggerType type, Action<PointerEventData> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _entries.Add(new Entry(type, callback));
    }

    /// <summary>Removes every entry of a type; returns how many went.</summary>
    public int RemoveAll(EventTriggerType type)
    {
        var before = _entries.Count;
        for (var i = _entries.Count - 1; i >= 0; i--)
            if (_entries[i].Type == type)
                _entries.RemoveAt(i);
        return before - _entries.Count;
    }

    public int Count(EventTriggerType type)
    {
        var n = 0;
        for (var i = 0; i < _entries.Count; i++)
            if (_entries[i].Type == type)
                n++;
        return n;
    }

    public bool Handles(PointerEventKind kind) => kind switch
    {
        PointerEventKind.Down => Count(EventTriggerType.PointerDown) > 0,
        PointerEventKind.Up => Count(EventTriggerType.PointerUp) > 0,
        PointerEventKind.Click => Count(EventTriggerType.PointerClick) > 0,
        PointerEventKind.Enter => Count(EventTriggerType.PointerEnter) > 0,
        PointerEventKind.Exit => Count(EventTriggerType.PointerExit) > 0,
        PointerEventKind.BeginDrag => Count(EventTriggerType.BeginDrag) > 0,
        PointerEventKind.Drag => Count(EventTriggerType.Drag) > 0,
        PointerEventKind.EndDrag => Count(EventTriggerType.EndDrag) > 0,
        PointerEventKind.Scroll => Count(EventTriggerType.Scroll) > 0,
        _ => false,
    };

    public void OnPointerDown(PointerEventData eventData) => Run(EventTriggerType.PointerDown, eventData);

    public void OnPointerUp(PointerEventData eventData) => Run(EventTriggerType.PointerUp, eventData);

    public void OnPointerClick(PointerEventData eventData) => Run(EventTriggerType.PointerClick, eventData);

    public void OnPointerEnter(PointerEventData eventData) => Run(EventTriggerType.PointerEnter, eventData);

    public void OnPointerExit(PointerEventData eventData) => Run(EventTriggerType.PointerExit, eventData);

    public void OnDrag(PointerEventData eventData) => Run(EventTriggerType.Drag, eventData);

    public void OnBeginDrag(PointerEventData eventData) => Run(EventTriggerType.BeginDrag, eventData);

    public void OnEndDrag(PointerEventData eventData) => Run(EventTriggerType.EndDrag, eventData);

    public void OnScroll(PointerEventData eventData) => Run(EventTriggerType.Scroll, eventData);

    private void Run(EventTriggerType type, PointerEventData eventData)
    {
        // Callbacks may change the entries: run a snapshot. A nested run (a callback dispatching again) gets its own.
        var firing = _firing ?? new List<Action<PointerEventData>>();
        _firing = null;
        firing.Clear();
        for (var i = 0; i < _entries.Count; i++)
            if (_entries[i].Type == type)
                firing.Add(_entries[i].Callback);
        try
        {
            for (var i = 0; i < firing.Count; i++)
                firing[i](eventData);
        }
        finally
        {
            firing.Clear();
            _firing = firing;
        }
    }

    /// <summary>A copy gets its own lists (the entries' callbacks are shared).</summary>
    protected internal override void OnCloned(Component template)
    {
        _entries = new List<Entry>(((EventTrigger)template)._entries);
        _firing = null;
    }

    /// <summary>One callback for one event type.</summary>
    public readonly record struct Entry(EventTriggerType Type, Action<PointerEventData> Callback);
}
