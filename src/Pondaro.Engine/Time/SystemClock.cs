namespace Pondaro.Engine;

/// <summary>The machine's local time, optionally shifted by a fixed offset (the command line's clock option).</summary>
public sealed class SystemClock : IClock
{
    /// <summary>How far the game's clock runs ahead of the machine's (negative: behind).</summary>
    public TimeSpan Offset { get; set; }

    public DateTime Now => DateTime.Now + Offset;
}
