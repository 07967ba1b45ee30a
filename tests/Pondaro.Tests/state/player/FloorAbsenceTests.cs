namespace Pondaro.Tests;

/// <summary>The floor's time away, as a plain rule: left, returned, paid back a drop an interval.</summary>
public class FloorAbsenceTests
{
    [Theory]
    // seconds held before, left at (ms), returned at (ms), drops a minute pays, seconds after the return
    [InlineData(0, 1_000, 181_000, 3, 180)]
    [InlineData(30, 1_000, 31_000, 1, 60)]
    [InlineData(0, 90_000, 30_000, 0, 0)] // a clock set back adds nothing
    [InlineData(0, 1_000, 60_999, 0, 59)] // only whole seconds count
    [InlineData(0, -1, 500_000, 0, 0)] // a return without a leave adds nothing
    public void Time_away_is_counted_in_whole_seconds_and_paid_a_drop_an_interval(long before, long leftAt, long returnedAt,
        int drops, long secondsAfterReturn)
    {
        var away = new FloorAbsence { Seconds = before };
        if (leftAt >= 0)
            away.Leave(leftAt);
        away.Return(returnedAt);
        Assert.Equal(secondsAfterReturn, away.Seconds);
        Assert.Equal(-1, away.LeftAt);
        Assert.Equal(drops, away.TakeDrops(60f));
        Assert.Equal(0, away.Seconds);
    }

    [Fact]
    public void A_second_return_adds_nothing_more()
    {
        var away = new FloorAbsence();
        away.Leave(0);
        away.Return(120_000);
        away.Return(600_000);
        Assert.Equal(120, away.Seconds);
    }
}
