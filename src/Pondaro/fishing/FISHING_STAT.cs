namespace Pondaro;

/// <summary>The cast state of the fishing scene (<see cref="FishingScene.stat"/>); the field uses the first five.</summary>
public enum FISHING_STAT
{
    /// <summary>Waiting for the cast button.</summary>
    PRE_START = 0,

    /// <summary>The next press sinks the hook: passed through on the first press, held after a shallow reel-up.</summary>
    SET_POSITION = 1,
    REELING_DOWN = 2,

    /// <summary>The hook has reached the bottom; left at once for <see cref="REELING_UP"/>.</summary>
    SET_REEL = 3,
    REELING_UP = 4,

    /// <summary>Declared; never entered.</summary>
    SHOW_OBJE = 5,
    APPLY_EXP = 6,
    FINISH = 7,
    POST_FINISH = 8,
    TUTORIAL1 = 9,
    TUTORIAL2 = 10,
    TUTORIAL3 = 11,
    TUTORIAL4 = 12,
}
