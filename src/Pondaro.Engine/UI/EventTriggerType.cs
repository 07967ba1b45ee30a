namespace Pondaro.Engine;

/// <summary>The pointer events an event trigger can run callbacks for.</summary>
public enum EventTriggerType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    Drag,
    BeginDrag,
    EndDrag,
    Scroll,
}
