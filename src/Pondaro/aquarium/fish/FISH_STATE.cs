namespace Pondaro;

/// <summary>What a creature is doing: frozen, wandering, making its entry, swimming out or in for a type change,
/// hidden between the two, or (a big creature) leaving.</summary>
public enum FISH_STATE
{
    STOP = 0,
    MOVE = 1,
    /// <summary>Never set by the creature base.</summary>
    STAY = 2,
    /// <summary>The new-creature entry in a tank.</summary>
    OUTER_MOVE = 3,
    /// <summary>Swimming out of the tank or back in for a type change.</summary>
    CHANGE_TYPE = 4,
    /// <summary>Hidden after the swim-out, until the container shows the new kind.</summary>
    CHANGE_TYPE_WAIT = 5,
    /// <summary>A big creature leaving the big tank; set by its species.</summary>
    CHANGE_PROV = 6,
}
