using Pondaro.Desktop;

namespace Pondaro.Desktop.Tests;

public class SuspendDetectorTests
{
    [Theory]
    // seconds passed on the wall clock and on the monotonic clock between two frames → reported as suspended
    [InlineData(0.016, 0.016, false)]
    [InlineData(5.0, 5.0, false)] // a long stall of the process itself: both clocks ran
    [InlineData(3600.0, 3600.0, false)]
    [InlineData(9.0, 0.016, false)] // below the threshold
    [InlineData(30.0, 0.016, true)] // asleep for half a minute
    [InlineData(7200.0, 2.0, true)]
    [InlineData(-3600.0, 0.016, false)] // the wall clock was set back
    public void A_suspension_is_wall_time_far_beyond_monotonic_time(double wall, double mono, bool suspended)
    {
        var d = new SuspendDetector();
        var t0 = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        Assert.False(d.Update(t0, TimeSpan.FromSeconds(100)));
        Assert.Equal(suspended, d.Update(t0.AddSeconds(wall), TimeSpan.FromSeconds(100 + mono)));
        Assert.False(d.Update(t0.AddSeconds(wall + 0.016), TimeSpan.FromSeconds(100 + mono + 0.016)));
    }
}
