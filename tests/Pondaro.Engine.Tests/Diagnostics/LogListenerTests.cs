/*
 * Hear copies what Log.MessageReceivedThreaded delivers into _heard, and the assertions read that
 * list once the logging is over. The log is shared by the whole process, so each test takes its
 * listeners and sinks off again in a finally block, even when an assertion fails.
 */
namespace Pondaro.Engine.Tests;

/// <summary>The log's listeners: each message with its type and, for errors, where it came from, on the thread
/// that logged it; a failing listener fails nobody.</summary>
public class LogListenerTests
{
    private readonly List<(string Message, string Stack, LogType Type, int Thread)> _heard = new();

    private void Hear(string message, string stack, LogType type)
    {
        // Listeners run on the thread that logs, so two threads could add at the same time, which
        // a List does not allow.
        lock (_heard)
            _heard.Add((message, stack, type, Environment.CurrentManagedThreadId));
    }

    [Fact]
    public void Each_level_is_told_with_its_type_and_errors_with_their_callers_stack()
    {
        Log.MessageReceivedThreaded += Hear;
        try
        {
            Log.Debug("d");
            Log.Info("i");
            Log.Warn("w");
            Log.Error("e");
            try
            {
                // The exception is really thrown because it only gets a stack trace that way, and
                // the last assertion looks for this method in that trace.
                throw new InvalidOperationException("boom");
            }
            catch (InvalidOperationException ex)
            {
                Log.Exception(ex, "Tank");
            }
        }
        finally
        {
            Log.MessageReceivedThreaded -= Hear;
        }

        Assert.Equal([("d", LogType.Debug), ("i", LogType.Info), ("w", LogType.Warning), ("e", LogType.Error), ("Tank: InvalidOperationException: boom", LogType.Exception)],
            _heard.Select(h => (h.Message, h.Type)));
        Assert.All(_heard.Take(3), h => Assert.Equal("", h.Stack));
        // StartsWith asks for the calling method as the very first frame, so frames of the log
        // itself must not come before it.
        Assert.StartsWith("   at Pondaro.Engine.Tests.LogListenerTests." + nameof(Each_level_is_told_with_its_type_and_errors_with_their_callers_stack), _heard[3].Stack);
        Assert.Contains(nameof(Each_level_is_told_with_its_type_and_errors_with_their_callers_stack), _heard[4].Stack);
    }

    [Fact]
    public void A_message_from_another_thread_is_told_on_that_thread_and_a_failing_listener_harms_nobody()
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        LogMessageHandler failing = (_, _, _) => throw new InvalidOperationException("listener");
        // The failing listener goes in ahead of Hear on purpose: a plain call of the event would
        // stop at its exception and Hear would get nothing.
        Log.MessageReceivedThreaded += failing;
        Log.MessageReceivedThreaded += Hear;
        try
        {
            var worker = new Thread(() => Log.Error("from a worker"));
            worker.Start();
            // Waiting for the worker ensures that its message is in the list before the assertions
            // read it without the lock.
            worker.Join();
            Log.Error("from the test");
            Assert.Equal(2, sink.Count("from "));
            Assert.Contains(_heard, h => h.Message == "from the test" && h.Thread == Environment.CurrentManagedThreadId);
            Assert.Contains(_heard, h => h.Message == "from a worker" && h.Thread != Environment.CurrentManagedThreadId);
        }
        finally
        {
            Log.MessageReceivedThreaded -= failing;
            Log.MessageReceivedThreaded -= Hear;
            Log.RemoveSink(sink);
        }
    }
}
