namespace Pondaro.Engine;

/// <summary>What a routine can yield to wait on.</summary>
public static class Wait
{
    /// <summary>Resumes once <paramref name="seconds"/> of scaled time have passed.</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds, false);

    /// <summary>Resumes once <paramref name="seconds"/> of real time have passed, whatever the time scale.</summary>
    public static WaitSeconds RealSeconds(float seconds) => new(seconds, true);

    /// <summary>Resumes at the end of this frame, after drawing.</summary>
    public static readonly WaitEndOfFrame EndOfFrame = new();

    /// <summary>Resumes in the first frame the condition holds (checked once a frame).</summary>
    public static WaitCondition Until(Func<bool> condition) => new(condition, true);

    /// <summary>Resumes in the first frame the condition no longer holds.</summary>
    public static WaitCondition While(Func<bool> condition) => new(condition, false);
}

/// <summary>Waits a span of scaled or real seconds.</summary>
public sealed record WaitSeconds(float Seconds, bool Real);

/// <summary>Waits for the end of the frame.</summary>
public sealed class WaitEndOfFrame
{
    internal WaitEndOfFrame()
    {
    }
}

/// <summary>Waits until a condition holds (or while it holds).</summary>
public sealed class WaitCondition(Func<bool> condition, bool until)
{
    internal bool Satisfied() => condition() == until;
}
