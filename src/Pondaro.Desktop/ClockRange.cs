namespace Pondaro.Desktop;

/// <summary>How far the command line and scripts may move the game's clock: it stays a year inside the dates the
/// clock can hold, so the run's own frames and the game's date sums cannot overflow it.</summary>
public static class ClockRange
{
    private static readonly DateTime Earliest = DateTime.MinValue.AddYears(1);
    private static readonly DateTime Latest = DateTime.MaxValue.AddYears(-1);

    public const string Describe = "the years 2 to 9998";

    /// <summary>True when <paramref name="from"/> moved by <paramref name="by"/> stays in range.</summary>
    public static bool Allows(DateTime from, TimeSpan by)
    {
        var ticks = (decimal)from.Ticks + by.Ticks;
        return ticks >= Earliest.Ticks && ticks <= Latest.Ticks;
    }

    /// <summary>True when <paramref name="from"/> moved by <paramref name="seconds"/> (of any size) stays in range.</summary>
    public static bool Allows(DateTime from, double seconds)
    {
        var ticks = from.Ticks + seconds * TimeSpan.TicksPerSecond;
        return ticks >= Earliest.Ticks && ticks <= Latest.Ticks;
    }
}
