namespace Pondaro.Engine;

/// <summary>The pointer events the dispatcher sends; each has its handler interface.</summary>
public enum PointerEventKind
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
    InitializePotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}
