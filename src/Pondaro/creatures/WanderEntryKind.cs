namespace Pondaro;

/// <summary>How a wandering big creature makes its entry when it replaces another.</summary>
public enum WanderEntryKind
{
    /// <summary>From the middle at height 250 to a point across the middle.</summary>
    CENTRE,

    /// <summary>From the middle at height 300, a little higher.</summary>
    HIGH,

    /// <summary>From the middle at height 300 out to one side (x ±600).</summary>
    HIGH_SIDE,

    /// <summary>From the middle at the height it was made at.</summary>
    KEPT_HEIGHT,

    /// <summary>From the middle at height 300, slowly, to a height anywhere in its area.</summary>
    SLOW,

    /// <summary>As <see cref="SLOW"/>, but out to one side.</summary>
    SLOW_SIDE,

    /// <summary>From right of the middle over to the far left outside the tank, over a minute or more.</summary>
    WHALE,
}
