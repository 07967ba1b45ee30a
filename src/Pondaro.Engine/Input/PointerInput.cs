using System.Numerics;

namespace Pondaro.Engine;

/// <summary>Reads the pointer device early in each frame, keeps touch 0 and sends pointer events to UI elements and
/// to objects with 2D colliders.</summary>
/// <remarks>
/// The rules, in one place:
/// <list type="bullet">
/// <item>The target is the frontmost thing under the pointer: UI elements first (any ray-cast target blocks what
/// lies behind it), else the frontmost 2D collider through the main camera.</item>
/// <item>An event goes to the nearest object, from the target up through its ancestors, that handles its kind
/// (every handling component on that object). When that object passes events on (<see cref="IPointerEventFilter.PassesEventsOn"/>),
/// the event also goes to the next handling ancestor, and so on.</item>
/// <item>Down goes at the press; up goes at the release, wherever it is, to the up receivers found from the
/// press's target; click goes to the click receivers of the press that the release is still over (the release's target is the receiver or lies
/// under it), and only when no drag began.</item>
/// <item>Drag goes to the drag receivers of the press: they need not be the pressed element, so a press on a
/// row's button still drags its list. It begins once the pointer is <see cref="DragThreshold"/> pixels from the
/// press, and then the click is cancelled.</item>
/// <item>Enter and exit follow the pointer only while it is held, as a finger's would: the target and all its
/// ancestors are "entered"; lifting the pointer exits them all.</item>
/// <item>Wheel steps go, like a press, to the nearest scroll handler under the mouse, held or not.</item>
/// </list>
/// Handlers run inside this system's early step, before the components' per-frame step.
/// </remarks>
public sealed class PointerInput : WorldSystem
{
    private readonly PointerEventData _data = new();
    private readonly List<UIRaycastHit> _uiHits = new();
    private readonly List<RaycastHit2D> _colliderHits = new();
    private readonly List<SceneObject> _entered = new();
    private readonly List<SceneObject> _hoverChain = new();
    private readonly List<Component> _pressReceivers = new();
    private readonly List<Component> _upReceivers = new();
    private readonly List<Component> _clickReceivers = new();
    private readonly List<Component> _dragReceivers = new();
    private readonly List<Component> _scratch = new();
    private Vector2 _lastPosition;
    private bool _held;
    private int _dispatching; // handlers running: the lists they are sent from must not shift under them

    /// <summary>Runs right after the pointer device's step.</summary>
    public override int Order => -900;

    /// <summary>How far, in virtual-screen pixels, a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>0 or 1: the mouse is touch 0 while its button is held and in the frame it is released.</summary>
    public int TouchCount { get; private set; }

    /// <summary>Touch 0 of this frame (meaningful while <see cref="TouchCount"/> is 1).</summary>
    public Touch Touch0 { get; private set; }

    /// <summary>The object of the interactable button pressed last; cleared by a press elsewhere.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>True while a press is held.</summary>
    public bool IsPressed => _held;

    /// <summary>True once the held press began a drag.</summary>
    public bool IsDragging => _data.Dragging;

    /// <summary>The shared event data (for diagnostics and tests; read, do not keep).</summary>
    public PointerEventData EventData => _data;

    protected internal override void EarlyUpdate()
    {
        var device = World.GetSystem<PointerDevice>();
        var pos = device.Position;
        var delta = pos - _lastPosition;
        if (device.Down)
        {
            TouchCount = 1;
            Touch0 = new Touch(0, pos, Vector2.Zero, TouchPhase.Began);
            Press(pos);
        }
        else if (device.Pressed && _held)
        {
            TouchCount = 1;
            Touch0 = new Touch(0, pos, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
            Move(pos, delta);
        }
        else if (device.Up && _held)
        {
            TouchCount = 1;
            Touch0 = new Touch(0, pos, delta, TouchPhase.Ended);
            Release(pos, delta);
        }
        else
        {
            TouchCount = 0;
            Touch0 = default;
        }

        if (device.ScrollDelta != Vector2.Zero)
            Scroll(pos, device.ScrollDelta);
        _lastPosition = pos;
    }

    /// <summary>The frontmost object under a screen point: UI first, then colliders; null over nothing.</summary>
    public SceneObject? TargetAt(Vector2 screenPoint, out bool overUI)
    {
        overUI = false;
        var ui = World.FindSystem<UISystem>();
        if (ui is not null && ui.RaycastAll(screenPoint, _uiHits) > 0)
        {
            overUI = true;
            return _uiHits[0].SceneObject;
        }

        if (World.FindSystem<Physics2DSystem>() is null)
            return null;
        return Physics2D.RaycastFromScreen(screenPoint, _colliderHits) > 0 ? _colliderHits[0].SceneObject : null;
    }

    private SceneObject? Target(Vector2 pos)
    {
        var target = TargetAt(pos, out var overUI);
        _data.CurrentTarget = target;
        _data.OverUI = overUI;
        return target;
    }

    private void Press(Vector2 pos)
    {
        _held = true;
        _data.PointerId = 0;
        _data.Position = pos;
        _data.PressPosition = pos;
        _data.Delta = Vector2.Zero;
        _data.ScrollDelta = Vector2.Zero;
        _data.Dragging = false;
        _data.EligibleForClick = true;
        var target = Target(pos);
        _data.PressTarget = target;
        UpdateHover(target);

        var selectable = target?.GetComponentInParent<Button>();
        Selected = selectable is not null && selectable.IsInteractable() ? selectable.SceneObject : null;

        Collect(target, PointerEventKind.Down, _pressReceivers);
        Collect(target, PointerEventKind.Up, _upReceivers);
        Collect(target, PointerEventKind.Click, _clickReceivers);
        Collect(target, PointerEventKind.Drag, _dragReceivers);
        Send(_pressReceivers, PointerEventKind.Down);
        // A press that may become a drag stops the glide of whatever it would drag.
        for (var i = 0; i < _dragReceivers.Count; i++)
        {
            var obj = _dragReceivers[i].SceneObject;
            if (i > 0 && ReferenceEquals(obj, _dragReceivers[i - 1].SceneObject))
                continue;
            SendToObject(obj, PointerEventKind.InitializePotentialDrag);
        }
    }

    /// <summary>Each held frame: what lies under a still finger can change too (a list gliding under it).</summary>
    private void Move(Vector2 pos, Vector2 delta)
    {
        _data.Position = pos;
        _data.Delta = delta;
        var target = Target(pos);
        UpdateHover(target);
        if (delta == Vector2.Zero)
            return;
        if (!_data.Dragging && _dragReceivers.Count > 0 && Vector2.Distance(pos, _data.PressPosition) >= DragThreshold)
        {
            _data.Dragging = true;
            _data.EligibleForClick = false;
            for (var i = 0; i < _dragReceivers.Count; i++)
            {
                var obj = _dragReceivers[i].SceneObject;
                if (i > 0 && ReferenceEquals(obj, _dragReceivers[i - 1].SceneObject))
                    continue;
                SendToObject(obj, PointerEventKind.BeginDrag);
            }
        }

        if (_data.Dragging)
            Send(_dragReceivers, PointerEventKind.Drag);
    }

    private void Release(Vector2 pos, Vector2 delta)
    {
        _held = false;
        _data.Position = pos;
        _data.Delta = delta;
        var target = Target(pos);
        Send(_upReceivers, PointerEventKind.Up);
        if (_data.EligibleForClick)
        {
            for (var i = 0; i < _clickReceivers.Count; i++)
            {
                var c = _clickReceivers[i];
                // Like up, a click skips a receiver switched off since the press.
                if (target is not null && c.IsActiveAndEnabled && target.Transform.IsChildOf(c.Transform))
                    Invoke(c, PointerEventKind.Click);
            }
        }

        if (_data.Dragging)
        {
            for (var i = 0; i < _dragReceivers.Count; i++)
            {
                var obj = _dragReceivers[i].SceneObject;
                if (i > 0 && ReferenceEquals(obj, _dragReceivers[i - 1].SceneObject))
                    continue;
                SendToObject(obj, PointerEventKind.EndDrag);
            }
        }

        UpdateHover(null);
        _data.Dragging = false;
        _data.PressTarget = null;
        _pressReceivers.Clear();
        _upReceivers.Clear();
        _clickReceivers.Clear();
        _dragReceivers.Clear();
    }

    private void Scroll(Vector2 pos, Vector2 steps)
    {
        var target = TargetAt(pos, out _);
        if (target is null)
            return;
        _data.ScrollDelta = steps;
        Collect(target, PointerEventKind.Scroll, _scratch);
        Send(_scratch, PointerEventKind.Scroll);
        _scratch.Clear();
        _data.ScrollDelta = Vector2.Zero;
    }

    /// <summary>Exits the objects no longer under the pointer (innermost first), then enters the new ones
    /// (target first).</summary>
    private void UpdateHover(SceneObject? target)
    {
        _hoverChain.Clear();
        for (var t = target?.Transform; t is not null; t = t.Parent)
            _hoverChain.Add(t.SceneObject);
        for (var i = 0; i < _entered.Count; i++)
        {
            var o = _entered[i];
            if (!_hoverChain.Contains(o) && !o.IsDestroyed)
                SendToObject(o, PointerEventKind.Exit);
        }

        for (var i = 0; i < _hoverChain.Count; i++)
        {
            var o = _hoverChain[i];
            if (!_entered.Contains(o))
                SendToObject(o, PointerEventKind.Enter);
        }

        _entered.Clear();
        _entered.AddRange(_hoverChain);
    }

    /// <summary>Fills <paramref name="into"/> with the handlers of a kind from the target up, by the passing-on rule.</summary>
    private static void Collect(SceneObject? target, PointerEventKind kind, List<Component> into)
    {
        into.Clear();
        for (var t = target?.Transform; t is not null; t = t.Parent)
        {
            var obj = t.SceneObject;
            var found = false;
            var passOn = false;
            var components = obj._components;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c is IPointerEventFilter { PassesEventsOn: true } && c.IsActiveAndEnabled)
                    passOn = true;
                if (!Handles(c, kind))
                    continue;
                into.Add(c);
                found = true;
            }

            if (found && !passOn)
                return;
        }
    }

    private void Send(List<Component> receivers, PointerEventKind kind)
    {
        for (var i = 0; i < receivers.Count; i++)
        {
            var c = receivers[i];
            // A handler may have switched off a later receiver.
            if (c.IsActiveAndEnabled)
                Invoke(c, kind);
        }
    }

    private void SendToObject(SceneObject obj, PointerEventKind kind)
    {
        var components = obj._components;
        // Handlers may add or remove components: walk by index and stop at the end as it is then.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (Handles(c, kind))
                Invoke(c, kind);
        }
    }

    /// <summary>True when the component is live and takes events of this kind.</summary>
    public static bool Handles(Component c, PointerEventKind kind)
    {
        if (!c.IsActiveAndEnabled)
            return false;
        var implements = kind switch
        {
            PointerEventKind.Down => c is IPointerDownHandler,
            PointerEventKind.Up => c is IPointerUpHandler,
            PointerEventKind.Click => c is IPointerClickHandler,
            PointerEventKind.Enter => c is IPointerEnterHandler,
            PointerEventKind.Exit => c is IPointerExitHandler,
            PointerEventKind.InitializePotentialDrag => c is IInitializePotentialDragHandler,
            PointerEventKind.BeginDrag => c is IBeginDragHandler,
            PointerEventKind.Drag => c is IDragHandler,
            PointerEventKind.EndDrag => c is IEndDragHandler,
            PointerEventKind.Scroll => c is IScrollHandler,
            _ => false,
        };
        return implements && (c is not IPointerEventFilter filter || filter.Handles(kind));
    }

    private void Invoke(Component c, PointerEventKind kind)
    {
        _data.Receiver = c.SceneObject;
        _dispatching++;
        try
        {
            switch (kind)
            {
                case PointerEventKind.Down: ((IPointerDownHandler)c).OnPointerDown(_data); break;
                case PointerEventKind.Up: ((IPointerUpHandler)c).OnPointerUp(_data); break;
                case PointerEventKind.Click: ((IPointerClickHandler)c).OnPointerClick(_data); break;
                case PointerEventKind.Enter: ((IPointerEnterHandler)c).OnPointerEnter(_data); break;
                case PointerEventKind.Exit: ((IPointerExitHandler)c).OnPointerExit(_data); break;
                case PointerEventKind.InitializePotentialDrag: ((IInitializePotentialDragHandler)c).OnInitializePotentialDrag(_data); break;
                case PointerEventKind.BeginDrag: ((IBeginDragHandler)c).OnBeginDrag(_data); break;
                case PointerEventKind.Drag: ((IDragHandler)c).OnDrag(_data); break;
                case PointerEventKind.EndDrag: ((IEndDragHandler)c).OnEndDrag(_data); break;
                case PointerEventKind.Scroll: ((IScrollHandler)c).OnScroll(_data); break;
            }
        }
        catch (Exception e)
        {
            // One faulty handler must not stop the others or the frame.
            Log.Exception(e, $"{c}: pointer {kind}");
            World.ReportHookError(e);
        }
        finally
        {
            _dispatching--;
            _data.Receiver = null;
        }
    }

    protected internal override void ObjectDestroyed(SceneObject obj)
    {
        if (ReferenceEquals(Selected, obj))
            Selected = null;
        // Destroyed at once by a handler: its entries stay until the lists are next rebuilt, as every send skips
        // what is destroyed, and removing them now would make the running loop skip the next receiver.
        if (_dispatching > 0)
            return;
        _entered.Remove(obj);
        RemoveOwnedBy(_pressReceivers, obj);
        RemoveOwnedBy(_upReceivers, obj);
        RemoveOwnedBy(_clickReceivers, obj);
        RemoveOwnedBy(_dragReceivers, obj);
    }

    private static void RemoveOwnedBy(List<Component> list, SceneObject obj)
    {
        for (var i = list.Count - 1; i >= 0; i--)
            if (list[i].IsDestroyed || ReferenceEquals(list[i]._owner, obj))
                list.RemoveAt(i);
    }
}
