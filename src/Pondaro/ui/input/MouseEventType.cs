namespace Pondaro;

/// <summary>The pointer events a callback can be registered for; any other value counts as <see cref="CLICK"/>.</summary>
public enum MouseEventType
{
    MOUSE_DOWN = 1,
    MOUSE_UP = 2,
    MOUSE_MOVE = 3,
    MOUSE_OVER = 4,
    MOUSE_OUT = 5,
    CLICK = 6,
}
