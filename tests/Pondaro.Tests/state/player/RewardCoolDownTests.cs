namespace Pondaro.Tests;

/// <summary>A reward's wait from the time it was last taken.</summary>
public class RewardCoolDownTests
{
    [Theory]
    // seconds since it was taken (negative: the clock was set back), status, seconds left
    [InlineData(0, StatusManager.AD_STATUS_COOLING, 600)]
    [InlineData(599, StatusManager.AD_STATUS_COOLING, 1)]
    [InlineData(600, StatusManager.AD_STATUS_AVAILABLE, 0)]
    [InlineData(4_000, StatusManager.AD_STATUS_AVAILABLE, -3_400)]
    [InlineData(-3_600, StatusManager.AD_STATUS_COOLING, 600)]
    public void The_wait_runs_from_the_last_take_and_a_clock_set_back_never_lengthens_it(long since, int status, long left)
    {
        var cool = new RewardCoolDown(600);
        const long taken = 10_000_000;
        cool.Check(taken + since * 1000, taken);
        Assert.Equal((status, left), (cool.Status, cool.SecondsLeft));
    }
}
