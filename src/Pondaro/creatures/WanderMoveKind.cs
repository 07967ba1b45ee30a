namespace Pondaro;

/// <summary>How a wandering big creature swims about between its entry and its exit.</summary>
public enum WanderMoveKind
{
    /// <summary>Across the middle in 5 to 8 s, climbing by up to 5 a move until it settles at the top of its area.</summary>
    DRIFT,

    /// <summary>Across the middle to any height of its area in 20 to 30 s.</summary>
    SLOW,

    /// <summary>From one outside side of the tank to the other at a new height, in 60 to 80 s.</summary>
    CROSSING,
}
