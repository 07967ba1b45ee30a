/*
 * Logs to /dev/full, where each write fails for lack of space, to check that the failure stays
 * inside the file sink, a sink added after it still gets the lines, and a second Dispose is
 * harmless.
 */
namespace Pondaro.Engine.Tests;

public class FileLogSinkTests
{
    [Fact]
    public void A_log_on_a_full_disk_neither_throws_nor_stops_the_others()
    {
        var memory = new MemoryLogSink();
        var full = new FileLogSink("/dev/full");
        Log.AddSink(full);
        Log.AddSink(memory);
        try
        {
            for (var i = 0; i < 3; i++)
                Log.Info("line " + i);
            Assert.Equal(3, memory.Count("line "));
        }
        finally
        {
            Log.RemoveSink(full);
            Log.RemoveSink(memory);
        }

        full.Dispose();
        full.Dispose();
    }
}
