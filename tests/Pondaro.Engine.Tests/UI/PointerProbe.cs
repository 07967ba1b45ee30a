/*
 * Records the pointer events that reach a scene object, so that tests can compare their order as
 * plain strings. Handles filters by Kinds, the handlers write through Note, and the drag handlers
 * share a flag that keeps a long drag to one entry.
 */
namespace Pondaro.Engine.Tests;

/// <summary>Handles the pointer events of its kinds (all by default) and journals them as "name:kind".</summary>
internal sealed class PointerProbe : Component, IPointerEventFilter, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Settable, so several probes can write into one list and show the order of events across
    /// objects.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public PointerEventKind[] Kinds { get; set; } =
    [
        PointerEventKind.Down, PointerEventKind.Up, PointerEventKind.Click, PointerEventKind.Enter, PointerEventKind.Exit,
        PointerEventKind.BeginDrag, PointerEventKind.Drag, PointerEventKind.EndDrag, PointerEventKind.Scroll,
    ];

    public bool PassesEventsOn { get; set; }

    /// <summary>Journal drags once per drag, not per frame.</summary>
    private bool _dragLogged;

    /// <summary>
    /// An empty Kinds refuses everything. The handlers do not ask this themselves, so a direct call
    /// to one still writes to the journal.
    /// </summary>
    public bool Handles(PointerEventKind kind) => Array.IndexOf(Kinds, kind) >= 0;

    private void Note(string what) => Journal.Add($"{Name}:{what}");

    public void OnPointerDown(PointerEventData e) => Note("down");

    public void OnPointerUp(PointerEventData e) => Note("up");

    public void OnPointerClick(PointerEventData e) => Note("click");

    public void OnPointerEnter(PointerEventData e) => Note("enter");

    public void OnPointerExit(PointerEventData e) => Note("exit");

    public void OnBeginDrag(PointerEventData e)
    {
        // Cleared here alone, so a further drag is logged only after a new begin.
        _dragLogged = false;
        Note("begin");
    }

    public void OnDrag(PointerEventData e)
    {
        if (_dragLogged)
            return;
        _dragLogged = true;
        Note("drag");
    }

    public void OnEndDrag(PointerEventData e) => Note("end");

    public void OnScroll(PointerEventData e) => Note("scroll");
}
