namespace Pondaro.Desktop;

/// <summary>Tells a suspended process (a laptop asleep) from a slow frame: while suspended the wall clock runs
/// on but the monotonic clock stands still.</summary>
public sealed class SuspendDetector
{
    private DateTime? _lastWall;
    private TimeSpan _lastMono;

    /// <summary>How much further the wall clock must have moved than the monotonic one.</summary>
    public TimeSpan Threshold { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Takes this frame's readings; true when the process was suspended since the last ones.</summary>
    public bool Update(DateTime wallUtc, TimeSpan monotonic)
    {
        var jumped = false;
        if (_lastWall is { } w)
        {
            var wall = wallUtc - w;
            var mono = monotonic - _lastMono;
            jumped = wall - mono > Threshold;
        }

        _lastWall = wallUtc;
        _lastMono = monotonic;
        return jumped;
    }
}
