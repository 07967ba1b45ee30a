namespace Pondaro.Engine;

/// <summary>The per-world frame timing state behind <see cref="Time"/>.</summary>
public sealed class FrameClock
{
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double ScaledTime { get; private set; }

    public double RealTime { get; private set; }

    public float TimeScale { get; set; } = 1f;

    public int FrameCount { get; private set; }

    public int TargetFrameRate { get; set; } = -1;

    /// <summary>True when frames are stepped by a clock of their own rather than the wall (headless runs): work that
    /// takes wall time, such as drawing art ahead, is then waited for rather than spread over frames, so that a run
    /// plays frame for frame the same on a fast machine and a busy one.</summary>
    public bool Simulated { get; set; }

    /// <summary>Begins a frame that lasted <paramref name="unscaledSeconds"/> of real time.</summary>
    internal void BeginFrame(float unscaledSeconds)
    {
        if (unscaledSeconds < 0f || float.IsNaN(unscaledSeconds))
            unscaledSeconds = 0f;
        FrameCount++;
        UnscaledDeltaTime = unscaledSeconds;
        DeltaTime = unscaledSeconds * TimeScale;
        RealTime += unscaledSeconds;
        ScaledTime += DeltaTime;
    }
}
