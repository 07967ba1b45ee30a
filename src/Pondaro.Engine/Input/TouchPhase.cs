namespace Pondaro.Engine;

/// <summary>Where a touch is in its life this frame: the mouse button going down, moving, held still, lifted.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
