namespace Pondaro.Engine;

/// <summary>Frame time of the running world: scaled and real deltas, time since start, time scale, frame count.</summary>
public static class Time
{
    private static FrameClock Clock => World.Current.FrameClock;

    /// <summary>Seconds of the last frame, times <see cref="TimeScale"/>.</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>Seconds of the last frame, whatever the time scale.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Scaled seconds since the world started, at the start of this frame.</summary>
    public static float TimeSinceStart => (float)Clock.ScaledTime;

    /// <summary>Real seconds since the world started, at the start of this frame.</summary>
    public static float RealTimeSinceStart => (float)Clock.RealTime;

    /// <summary>Scaled seconds since start, in double precision.</summary>
    public static double ScaledTimeD => Clock.ScaledTime;

    /// <summary>Real seconds since start, in double precision.</summary>
    public static double RealTimeD => Clock.RealTime;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = Math.Max(0f, value);
    }

    /// <summary>Frames begun since the world started (the first frame is 1).</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>The frame rate the host aims at; -1 for none.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    /// <summary>The injectable wall clock of the running world.</summary>
    public static IClock Wall => World.Current.Clock;

    /// <summary>Local date and time from the injectable wall clock.</summary>
    public static DateTime Now => World.Current.Clock.Now;
}
