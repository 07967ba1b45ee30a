namespace Pondaro;

/// <summary>Time the player spends away from the heart-coin floor (in another scene, or with the game closed): the
/// floor pays it back as the coins its visitors would have dropped, one an interval, when the player comes back.</summary>
public sealed class FloorAbsence
{
    /// <summary>Seconds away not yet paid back.</summary>
    public long Seconds;

    /// <summary>When (clock ms) the player left the floor; -1 while on it.</summary>
    public long LeftAt = -1;

    public void Leave(long clock) => LeftAt = clock;

    /// <summary>Adds the time since <see cref="Leave"/>; a clock set back adds nothing, a second return nothing more.</summary>
    public void Return(long clock)
    {
        if (LeftAt == -1)
            return;
        Seconds += Math.Max(0, clock - LeftAt) / 1000;
        LeftAt = -1;
    }

    /// <summary>The drops owed, one per whole <paramref name="interval"/> seconds; the time is then paid.</summary>
    public int TakeDrops(float interval)
    {
        var count = (int)(Seconds / interval);
        Seconds = 0;
        return count;
    }
}
