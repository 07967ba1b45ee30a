namespace Pondaro;

/// <summary>The state of the show and of its sign on the floor.</summary>
public enum SHOW_STATE
{
    /// <summary>Cool-down, no offer yet; the sign is hidden.</summary>
    WAIT_NON_AD = 0,

    /// <summary>Cool-down with the video offer open; the sign shows its waiting face.</summary>
    WAIT = 1,

    /// <summary>A show can start; the sign shows its available face.</summary>
    AVAIL = 2,

    SHOWING = 3,
    END = 4,
    EFFECTIVE = 5,

    /// <summary>No big creature owned; the sign is hidden.</summary>
    DISABLE = 6,
}
