namespace Pondaro.Bench;

/// <summary>Per-frame figures of a run: wall and process CPU milliseconds, the frame thread's CPU milliseconds
/// (null where the system cannot tell), bytes allocated on the frame's thread.</summary>
public readonly record struct FrameFigures(double WallMs, double CpuMs, double? ThreadMs, double Bytes);
