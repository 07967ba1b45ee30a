/*
 * Feeds PeriodicSave made-up frame lengths and work times, so a minute passes without waiting, and
 * checks when it calls the save and what it returns.
 */
namespace Pondaro.Engine.Tests;

public class PeriodicSaveTests
{
    [Fact]
    public void A_save_falls_due_each_minute_of_frames_and_waits_for_a_short_frame()
    {
        var saves = 0;
        var periodic = new PeriodicSave(() => saves++);
        var quick = TimeSpan.FromMilliseconds(1);
        var slow = TimeSpan.FromMilliseconds(50);
        // 59 * 60 frames of 1/60 s make 59 s, just short of the minute.
        for (var i = 0; i < 59 * 60; i++)
            periodic.AfterFrame(1f / 60f, quick);
        Assert.Equal(0, saves);

        // These 120 frames bring the total to 61 s.
        for (var i = 0; i < 120; i++)
            periodic.AfterFrame(1f / 60f, slow);
        Assert.Equal(0, saves); // due, but every frame was long

        Assert.True(periodic.AfterFrame(1f / 60f, quick));
        Assert.Equal(1, saves);
        // The save started a new count, so the next short frame does not save again.
        Assert.False(periodic.AfterFrame(1f / 60f, quick));
    }

    [Fact]
    public void A_failing_save_is_logged_and_the_frames_go_on()
    {
        var periodic = new PeriodicSave(() => throw new IOException("disk full"));
        var memory = new MemoryLogSink();
        Log.AddSink(memory);
        try
        {
            // One frame of 61 s passes the minute alone; the result is true although the save
            // threw.
            Assert.True(periodic.AfterFrame(61f, TimeSpan.Zero));
            Assert.True(memory.Contains("disk full"));
        }
        finally
        {
            Log.RemoveSink(memory);
        }
    }
}
