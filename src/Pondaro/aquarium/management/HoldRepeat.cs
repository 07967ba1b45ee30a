namespace Pondaro;

/// <summary>How fast a held level-up button buys: long waits for the first few steps, then a steady quick rate.</summary>
/// <remarks>Each step takes its wait off <see cref="pushTime"/>, so time held while the money is short is not lost:
/// the step follows on the first frame the price is affordable. A value, so that a row copied from its template
/// keeps a pace of its own.</remarks>
public struct HoldRepeat
{
    /// <summary>Buys on the first frame of the press: the level-up strip and the tank popup's creature page.</summary>
    public static readonly IReadOnlyList<float> Immediate = [0f, 0.5f, 0.5f, 0.5f, 0.1f];

    /// <summary>Waits a quarter second first, so that a short press is a tap: the list rows.</summary>
    public static readonly IReadOnlyList<float> Delayed = [0.25f, 0.5f, 0.5f, 0.5f, 0.1f];

    /// <summary>The index of the full-speed wait, repeated until the release.</summary>
    public const int LastIndex = 4;

    public IReadOnlyList<float> pushIntervals;

    /// <summary>Seconds held, less the waits of the steps already taken.</summary>
    public float pushTime;

    /// <summary>The wait the next step is due after, 0 to <see cref="LastIndex"/>.</summary>
    public int curPIIdx;

    public HoldRepeat(IReadOnlyList<float> intervals)
    {
        pushIntervals = intervals;
        pushTime = 0f;
        curPIIdx = 0;
    }

    /// <summary>The next step's wait has passed.</summary>
    public readonly bool Due => pushTime >= pushIntervals[curPIIdx];

    /// <summary>The step has reached full speed: its wait is the last one.</summary>
    public readonly bool AtFullSpeed => curPIIdx == LastIndex;

    /// <summary>One step was taken: its wait is spent and the pace moves on.</summary>
    public void Stepped()
    {
        pushTime -= pushIntervals[curPIIdx];
        curPIIdx = Math.Min(curPIIdx + 1, LastIndex);
    }

    /// <summary>Back to the pace of a new press.</summary>
    public void Reset()
    {
        pushTime = 0f;
        curPIIdx = 0;
    }
}
