namespace Pondaro.Engine;

/// <summary>A clock that moves only when told: headless runs step it by each frame, tests set it.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start) => Now = start;

    public ManualClock() : this(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local))
    {
    }

    public DateTime Now { get; set; }

    public void Advance(TimeSpan span) => Now += span;
}
