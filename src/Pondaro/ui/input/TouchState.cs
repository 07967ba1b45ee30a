namespace Pondaro;

/// <summary>What touch 0 does this frame, as <see cref="TouchInput"/> sees it.</summary>
public enum TouchState
{
    None = 0,
    Started = 1,
    Moved = 2,
    Ended = 3,
}
