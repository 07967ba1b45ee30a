using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The registry of pointer callbacks: one callback per object and event type, two integer tags per object
/// (a list row's index, say) and the button colours.</summary>
/// <remarks>A registration adds a <see cref="MyClick"/> adapter, an event trigger and a button to the object, so the
/// engine's own input delivers the events and this only turns them into a <see cref="MouseEvent"/> in stage units.
/// Entries stay until removed or cleared, a destroyed object's too; the aquarium's and the fishing scene's root clear
/// the registry when their scene is left.
/// The ray-cast dispatch with bubbling is here for screens that pick objects without buttons; none does yet.</remarks>
public sealed class MyClickManager : Singleton<MyClickManager>
{
    /// <summary>Where the ray-cast walks last looked, in screen pixels.</summary>
    public Vector2 pointer;

    /// <summary>The objects pressed in the ray-cast dispatch.</summary>
    public List<SceneObject> mouseDownObjs = new();

    public bool isDown;

    /// <summary>The collider object last found by <see cref="searchRaycastTarget"/>.</summary>
    public SceneObject? clickedGameObject;

    /// <summary>Never filled.</summary>
    public List<SceneObject> downs = new();

    public Dictionary<SceneObject, Action<MouseEvent>> clickEvents = new();
    public Dictionary<SceneObject, Action<MouseEvent>> downEvents = new();
    public Dictionary<SceneObject, Action<MouseEvent>> upEvents = new();
    public Dictionary<SceneObject, Action<MouseEvent>> moveEvents = new();
    public Dictionary<SceneObject, Action<MouseEvent>> overEvents = new();
    public Dictionary<SceneObject, Action<MouseEvent>> outEvents = new();
    public Dictionary<SceneObject, int> firstKey = new();
    public Dictionary<SceneObject, int> secondKey = new();

    /// <summary>The object that carries a registered button's target graphic (the registered object itself when
    /// the button names none), mapped to the registered object; read by the ray-cast dispatch.</summary>
    public Dictionary<SceneObject, SceneObject> graList = new();

    // One event for every callback: a drag calls back each frame, and must not allocate.
    private readonly MouseEvent _event = new();
    private readonly List<UIRaycastHit> _hits = new();
    private readonly List<SceneObject> _moveLeft = new();
    private readonly List<RaycastHit2D> _colliderHits = new();
    private readonly TouchInfo _polled = new();

    private static readonly MouseEventType[] AllTypes =
    [
        MouseEventType.MOUSE_DOWN, MouseEventType.MOUSE_UP, MouseEventType.MOUSE_MOVE,
        MouseEventType.MOUSE_OVER, MouseEventType.MOUSE_OUT, MouseEventType.CLICK,
    ];

    protected override void OnStart() => CheckDuplicate();

    // ---- Registration ----

    /// <summary>Registers <paramref name="callback"/> for events of <paramref name="type"/> on <paramref name="obj"/>,
    /// replacing the callback the object had for that type. A missing object or callback is refused with a log line.</summary>
    public void addEventListener(MouseEventType type, SceneObject? obj, Action<MouseEvent>? callback)
    {
        if (obj is null || callback is null)
        {
            Log.Error($"MyClickManager: a {type} registration without {(obj is null ? "an object" : "a callback")} is refused ({obj?.Name})");
            return;
        }

        var click = obj.GetComponent<MyClick>();
        if (click is null)
        {
            click = obj.AddComponent<MyClick>();
            click.Setup();
        }

        click.addEventListener(TriggerOf(type));
        TableOf(type)[obj] = callback;
        graList[GraphicObjectOf(obj)] = obj;
    }

    public void addEventListener(SceneObject? obj, Action<MouseEvent>? callback) => addEventListener(MouseEventType.CLICK, obj, callback);

    public void addEventListenerDown(SceneObject? obj, Action<MouseEvent>? callback) => addEventListener(MouseEventType.MOUSE_DOWN, obj, callback);

    public void addEventListenerUp(SceneObject? obj, Action<MouseEvent>? callback) => addEventListener(MouseEventType.MOUSE_UP, obj, callback);

    public void addEventListenerMove(SceneObject? obj, Action<MouseEvent>? callback) => addEventListener(MouseEventType.MOUSE_MOVE, obj, callback);

    public void addEventListenerOver(SceneObject? obj, Action<MouseEvent>? callback) => addEventListener(MouseEventType.MOUSE_OVER, obj, callback);

    public void addEventListenerOut(SceneObject? obj, Action<MouseEvent>? callback) => addEventListener(MouseEventType.MOUSE_OUT, obj, callback);

    /// <summary>Registers the release, then the press.</summary>
    public void addEventListenerDownUp(SceneObject? obj, Action<MouseEvent>? down, Action<MouseEvent>? up)
    {
        addEventListener(MouseEventType.MOUSE_UP, obj, up);
        addEventListener(MouseEventType.MOUSE_DOWN, obj, down);
    }

    /// <summary>Removes the object's registration of one type (the graphic's entry goes even when other types stay);
    /// nothing for an object that was never registered.</summary>
    public void removeEventListener(MouseEventType type, SceneObject? obj)
    {
        if (obj?.GetComponent<MyClick>() is not { } click)
            return;
        click.removeEventListener(TriggerOf(type));
        TableOf(type).Remove(obj);
        graList.Remove(GraphicObjectOf(obj));
    }

    /// <summary>Removes all six types of the object.</summary>
    public void removeEventListener(SceneObject? obj)
    {
        foreach (var type in AllTypes)
            removeEventListener(type, obj);
    }

    public void removeEventListenerDown(SceneObject? obj) => removeEventListener(MouseEventType.MOUSE_DOWN, obj);

    public void removeEventListenerUp(SceneObject? obj) => removeEventListener(MouseEventType.MOUSE_UP, obj);

    public void removeEventListenerMove(SceneObject? obj) => removeEventListener(MouseEventType.MOUSE_MOVE, obj);

    /// <summary>Removes the release, then the press.</summary>
    public void removeEventListenerDownUp(SceneObject? obj)
    {
        removeEventListener(MouseEventType.MOUSE_UP, obj);
        removeEventListener(MouseEventType.MOUSE_DOWN, obj);
    }

    /// <summary>Forgets every registration; the trigger entries stay on the objects, which normally go with their scene.</summary>
    public void removeEventListenerAll()
    {
        mouseDownObjs.Clear();
        graList.Clear();
        foreach (var type in AllTypes)
            TableOf(type).Clear();
    }

    // ---- Tags ----

    public void setKey(SceneObject obj, int key) => firstKey[obj] = key;

    /// <summary>The first tag of the event's target; 0 when it has none.</summary>
    public int getKey(MouseEvent e) => e.target is { } t && firstKey.TryGetValue(t, out var key) ? key : 0;

    public void setKeySUB(SceneObject obj, int key) => secondKey[obj] = key;

    public int getKeySUB(MouseEvent e) => e.target is { } t && secondKey.TryGetValue(t, out var key) ? key : 0;

    // ---- Flags and colours ----

    public void setIsBubbleEvent(SceneObject? obj, bool isBubble) => obj?.GetComponent<MyClick>()?.setIsBubbleEvent(isBubble);

    /// <summary>Switches every event type of the object off or on again; the registrations stay.</summary>
    public void setClickFlg(SceneObject? obj, bool interactable) => obj?.GetComponent<MyClick>()?.setInteractive(interactable);

    /// <summary>The same for any object with a button, registered or not.</summary>
    public void SetMouseEnable(SceneObject? obj, bool isEnable)
    {
        if (obj?.GetComponent<Button>() is { } button)
            button.Interactable = isEnable;
    }

    public void setDownMeido(SceneObject? obj, float brightness) => obj?.GetComponent<MyClick>()?.setDownMeido(brightness);

    public void setDisableMeido(SceneObject? obj, float brightness) => obj?.GetComponent<MyClick>()?.setDisableMeido(brightness);

    /// <summary>Halves the red, green and blue of every text on an active object below <paramref name="obj"/> (its
    /// own included), keeping the alpha.</summary>
    public void SetDark(SceneObject obj)
    {
        foreach (var label in obj.GetComponentsInChildren<Label>())
        {
            var c = label.Color;
            label.Color = new Color(c.R * 0.5f, c.G * 0.5f, c.B * 0.5f, c.A);
        }
    }

    /// <summary>Every such text becomes opaque white, whatever colour it had before.</summary>
    public void SetDefault(SceneObject obj)
    {
        foreach (var label in obj.GetComponentsInChildren<Label>())
            label.Color = Color.White;
    }

    public Color SetMultipleColor(Color colour, float r, float g, float b, float a) =>
        new(colour.R * r, colour.G * g, colour.B * b, colour.A * a);

    public Color SetDirectColor(Color colour, float r, float g, float b, float a) => new(r, g, b, a);

    // ---- Dispatch (called by the adapters) ----

    public void __onDown(SceneObject obj) => Dispatch(downEvents, obj);

    public void __onUp(SceneObject obj) => Dispatch(upEvents, obj);

    public void __onMove(SceneObject obj) => Dispatch(moveEvents, obj);

    public void __onOver(SceneObject obj) => Dispatch(overEvents, obj);

    public void __onOut(SceneObject obj) => Dispatch(outEvents, obj);

    public void __onClick(SceneObject obj) => Dispatch(clickEvents, obj);

    private void Dispatch(Dictionary<SceneObject, Action<MouseEvent>> table, SceneObject obj)
    {
        if (!table.TryGetValue(obj, out var callback))
            return;
        var p = Input.MousePosition;
        var e = _event;
        e.key = 0;
        e.sub = 0;
        e.x = p.X / MainEngine.stageScale;
        e.y = p.Y / MainEngine.stageScale;
        e.target = obj;
        e.currentTarget = obj;
        callback(e);
    }

    // ---- Ray-cast dispatch with bubbling (nothing in the game feeds it) ----

    /// <summary>Presses every registered graphic under the touch, front first, until one that does not bubble.</summary>
    public void AppryDown(TouchInfo touch)
    {
        Cast(touch);
        for (var i = 0; i < _hits.Count; i++)
        {
            var hit = _hits[i].SceneObject;
            if (!graList.TryGetValue(hit, out var registered))
                break;
            if (!registered.IsAlive() || registered.GetComponent<MyClick>() is not { } click)
                continue;
            click.onMouseDown(null);
            mouseDownObjs.Add(hit);
            if (!click.isBubble)
                break;
        }

        isDown = true;
    }

    /// <summary>Clicks and releases the pressed graphics under the touch; the pressed ones elsewhere get an out.</summary>
    public void AppryUp(TouchInfo touch)
    {
        Cast(touch);
        for (var i = 0; i < _hits.Count; i++)
        {
            var hit = _hits[i].SceneObject;
            if (!graList.TryGetValue(hit, out var registered))
                break;
            if (registered.GetComponent<MyClick>() is not { } click || !mouseDownObjs.Contains(hit))
                continue;
            click.onMouseClick(null);
            // The click's callback may have removed the registration.
            if (!graList.ContainsKey(hit))
                break;
            click.onMouseUp(null);
            mouseDownObjs.Remove(hit);
            if (!click.isBubble)
                break;
        }

        foreach (var left in mouseDownObjs)
            if (graList.TryGetValue(left, out var registered))
                registered.GetComponent<MyClick>()?.onMouseOut(null);
        mouseDownObjs.Clear();
        isDown = false;
    }

    /// <summary>Moves over the graphics under the touch (over for new ones, move for pressed ones); pressed graphics
    /// no longer under it get an out.</summary>
    public void AppryMove(TouchInfo touch)
    {
        Cast(touch);
        _moveLeft.Clear();
        _moveLeft.AddRange(mouseDownObjs);
        for (var i = 0; i < _hits.Count; i++)
        {
            var hit = _hits[i].SceneObject;
            if (!graList.TryGetValue(hit, out var registered))
                break;
            if (registered.GetComponent<MyClick>() is not { } click)
                continue;
            _moveLeft.Remove(hit);
            if (mouseDownObjs.Contains(hit))
                click.onMouseMove(null);
            else
                click.onMouseOver(null);
            if (!click.isBubble)
                break;
        }

        foreach (var left in _moveLeft)
            if (graList.TryGetValue(left, out var registered))
                registered.GetComponent<MyClick>()?.onMouseOut(null);
        _moveLeft.Clear();
    }

    /// <summary>The ray-cast walks polled from the mouse button: down when pressed, up when released, move while held.</summary>
    public void applyRaycast()
    {
        _polled.screenPoint = new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
        if (Input.GetMouseButtonDown(0))
            AppryDown(_polled);
        else if (Input.GetMouseButtonUp(0))
            AppryUp(_polled);
        else if (Input.GetMouseButton(0) && isDown)
            AppryMove(_polled);
    }

    /// <summary>On a press, remembers the collider under the pointer and logs its path.</summary>
    public void searchRaycastTarget()
    {
        if (!Input.GetMouseButtonDown(0))
            return;
        var p = Input.MousePosition;
        if (Physics2D.RaycastFromScreen(new Vector2(p.X, p.Y), _colliderHits) == 0)
            return;
        clickedGameObject = _colliderHits[0].SceneObject;
        Log.Info("RaycastのHitターゲットは" + MyUtil.GetHierarchyPath(clickedGameObject.Transform));
    }

    private void Cast(TouchInfo touch)
    {
        pointer = touch.screenPoint;
        _hits.Clear();
        World.Current.FindSystem<UISystem>()?.RaycastAll(pointer, _hits);
    }

    private Dictionary<SceneObject, Action<MouseEvent>> TableOf(MouseEventType type) => type switch
    {
        MouseEventType.MOUSE_DOWN => downEvents,
        MouseEventType.MOUSE_UP => upEvents,
        MouseEventType.MOUSE_MOVE => moveEvents,
        MouseEventType.MOUSE_OVER => overEvents,
        MouseEventType.MOUSE_OUT => outEvents,
        _ => clickEvents,
    };

    private static EventTriggerType TriggerOf(MouseEventType type) => type switch
    {
        MouseEventType.MOUSE_DOWN => EventTriggerType.PointerDown,
        MouseEventType.MOUSE_UP => EventTriggerType.PointerUp,
        MouseEventType.MOUSE_MOVE => EventTriggerType.Drag,
        MouseEventType.MOUSE_OVER => EventTriggerType.PointerEnter,
        MouseEventType.MOUSE_OUT => EventTriggerType.PointerExit,
        _ => EventTriggerType.PointerClick,
    };

    /// <summary>The object of the button's target graphic, or the object itself when the button names none.</summary>
    private static SceneObject GraphicObjectOf(SceneObject obj) => obj.GetComponent<Button>()?.TargetGraphic?.SceneObject ?? obj;
}
