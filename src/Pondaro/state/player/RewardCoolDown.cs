namespace Pondaro;

/// <summary>The wait after a reward before it can be had again, counted from the time it was last taken.</summary>
public sealed class RewardCoolDown
{
    private readonly int _coolSec;

    public RewardCoolDown(int coolSec) => _coolSec = coolSec;

    /// <summary><see cref="StatusManager.AD_STATUS_COOLING"/> or <see cref="StatusManager.AD_STATUS_AVAILABLE"/>.</summary>
    public int Status;

    /// <summary>Seconds still to wait (zero or less once it is available).</summary>
    public long SecondsLeft;

    /// <summary>The state at <paramref name="clock"/> for a reward last taken at <paramref name="lastTaken"/> (both ms).</summary>
    public void Check(long clock, long lastTaken)
    {
        // A clock set back counts as no time passed, never as a longer wait.
        var passed = Math.Max(0, clock - lastTaken) / 1000;
        SecondsLeft = _coolSec - passed;
        Status = passed < _coolSec ? StatusManager.AD_STATUS_COOLING : StatusManager.AD_STATUS_AVAILABLE;
    }
}
