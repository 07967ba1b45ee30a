namespace Pondaro;

/// <summary>The outcome a rewarded video reports to its status callback.</summary>
public enum VantrelVideoStatus
{
    NONET = 0,
    NOREADY = 1,
    SUCCESS = 2,
    FAIL = 3,
    CANCEL = 4,
    SHOW = 5,
    CLOSE = 6,
}
