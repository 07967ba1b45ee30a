using Pondaro.Engine;

namespace Pondaro;

/// <summary>The adapter <see cref="MyClickManager"/> puts on each registered object: the object's event trigger
/// runs it, and it hands the event on to the registry unless the object's button is not interactable.</summary>
public sealed class MyClick : Component
{
    public MyClickManager? cm;

    /// <summary>Whether the object's events also go on to the handlers behind it (a row's press to its list).</summary>
    public bool isBubble;

    // The trigger entries find their adapter through the object the event is being sent to, so that they hold no
    // adapter of their own: a copy of a registered object runs its own adapter, not the template's.
    private static readonly Action<PointerEventData> Down = e => Of(e)?.onMouseDown(e);
    private static readonly Action<PointerEventData> Up = e => Of(e)?.onMouseUp(e);
    private static readonly Action<PointerEventData> Move = e => Of(e)?.onMouseMove(e);
    private static readonly Action<PointerEventData> Over = e => Of(e)?.onMouseOver(e);
    private static readonly Action<PointerEventData> Out = e => Of(e)?.onMouseOut(e);
    private static readonly Action<PointerEventData> Click = e => Of(e)?.onMouseClick(e);

    /// <summary>Makes sure the object has an event trigger and a button, and keeps the button white except while
    /// pressed (its normal and pressed colours, multiplier and fade stay).</summary>
    public void Setup()
    {
        cm = Singleton<MyClickManager>.Instance;
        if (GetComponent<EventTrigger>() is null)
            AddComponent<EventTrigger>();
        var button = GetComponent<Button>() ?? AddComponent<Button>();
        button.Colors = button.Colors with { Highlighted = Color.White, Selected = Color.White, Disabled = Color.White };
    }

    public void onMouseDown(PointerEventData? eventData)
    {
        if (Allowed())
            Manager().__onDown(SceneObject);
    }

    public void onMouseUp(PointerEventData? eventData)
    {
        if (Allowed())
            Manager().__onUp(SceneObject);
    }

    public void onMouseMove(PointerEventData? eventData)
    {
        if (Allowed())
            Manager().__onMove(SceneObject);
    }

    public void onMouseOver(PointerEventData? eventData)
    {
        if (Allowed())
            Manager().__onOver(SceneObject);
    }

    public void onMouseOut(PointerEventData? eventData)
    {
        if (Allowed())
            Manager().__onOut(SceneObject);
    }

    public void onMouseClick(PointerEventData? eventData)
    {
        if (Allowed())
            Manager().__onClick(SceneObject);
    }

    /// <summary>Gives the object's trigger one entry of <paramref name="triggerType"/> that runs this adapter.</summary>
    /// <remarks>Entries of that type already there go first, so that a second registration of a type replaces the
    /// first instead of running its callback twice per event (and a copy made from a registered template does not
    /// keep calling the template's adapter).</remarks>
    public void addEventListener(EventTriggerType triggerType)
    {
        var trigger = Trigger();
        trigger.RemoveAll(triggerType);
        trigger.Add(triggerType, HandlerOf(triggerType));
    }

    /// <summary>Removes every entry of <paramref name="triggerType"/> from the object's trigger.</summary>
    public void removeEventListener(EventTriggerType triggerType) => GetComponent<EventTrigger>()?.RemoveAll(triggerType);

    public void addListenerDown() => addEventListener(EventTriggerType.PointerDown);

    public void addListenerUp() => addEventListener(EventTriggerType.PointerUp);

    public void addListenerClick() => addEventListener(EventTriggerType.PointerClick);

    public void addListenerMove() => addEventListener(EventTriggerType.Drag);

    public void addListenerOut() => addEventListener(EventTriggerType.PointerExit);

    public void addListenerOver() => addEventListener(EventTriggerType.PointerEnter);

    public void removeListenerDown() => removeEventListener(EventTriggerType.PointerDown);

    public void removeListenerUp() => removeEventListener(EventTriggerType.PointerUp);

    public void removeListenerClick() => removeEventListener(EventTriggerType.PointerClick);

    public void removeListenerMove() => removeEventListener(EventTriggerType.Drag);

    public void removeListenerOut() => removeEventListener(EventTriggerType.PointerExit);

    public void removeListenerOver() => removeEventListener(EventTriggerType.PointerEnter);

    /// <summary>Sets <see cref="isBubble"/>; the trigger passes the object's events on to the handlers behind it
    /// while it is set.</summary>
    public void setIsBubbleEvent(bool bubble)
    {
        isBubble = bubble;
        Trigger().PassesEventsOn = bubble;
    }

    public bool getIsBubbleEvent() => isBubble;

    public void setInteractive(bool interactable)
    {
        if (GetComponent<Button>() is { } button)
            button.Interactable = interactable;
    }

    /// <summary>The pressed colour becomes grey of that brightness.</summary>
    public void setDownMeido(float brightness)
    {
        if (GetComponent<Button>() is { } button)
            button.Colors = button.Colors with { Pressed = new Color(brightness, brightness, brightness, 1f) };
    }

    /// <summary>The disabled colour becomes grey of that brightness.</summary>
    public void setDisableMeido(float brightness)
    {
        if (GetComponent<Button>() is { } button)
            button.Colors = button.Colors with { Disabled = new Color(brightness, brightness, brightness, 1f) };
    }

    private bool Allowed() => GetComponent<Button>() is not { } button || button.IsInteractable();

    private MyClickManager Manager()
    {
        if (!cm.IsAlive())
            cm = Singleton<MyClickManager>.Instance;
        return cm!;
    }

    private EventTrigger Trigger() => GetComponent<EventTrigger>() ?? AddComponent<EventTrigger>();

    private static MyClick? Of(PointerEventData e) => e.Receiver?.GetComponent<MyClick>();

    private static Action<PointerEventData> HandlerOf(EventTriggerType type) => type switch
    {
        EventTriggerType.PointerDown => Down,
        EventTriggerType.PointerUp => Up,
        EventTriggerType.Drag => Move,
        EventTriggerType.PointerEnter => Over,
        EventTriggerType.PointerExit => Out,
        _ => Click,
    };
}
