namespace Pondaro.Engine;

/// <summary>The engine log: one line per call, fanned out to every registered sink.</summary>
/// <remarks>Safe to call from any thread; sinks are called under a lock.</remarks>
public static class Log
{
    private static readonly object Gate = new();
    private static ILogSink[] _sinks = [new ConsoleLogSink()];

    /// <summary>The console sink every process starts with.</summary>
    public static ConsoleLogSink? Console => _sinks.OfType<ConsoleLogSink>().FirstOrDefault();

    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
            _sinks = [.. _sinks, sink];
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
            _sinks = _sinks.Where(s => !ReferenceEquals(s, sink)).ToArray();
    }

    /// <summary>Hears every message with its stack trace and type, on the thread that logged it, outside the
    /// sinks' lock. Errors are told with the stack of their caller, which is only taken while someone listens.</summary>
    public static event LogMessageHandler? MessageReceivedThreaded;

    public static void Debug(string line) => Write(LogLevel.Debug, line);

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warn(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Logs an exception with what was being done when it was thrown.</summary>
    public static void Exception(Exception e, string context)
    {
        WriteSinks(LogLevel.Error, $"{context}: {e}");
        if (MessageReceivedThreaded is { } listeners)
            Tell(listeners, $"{context}: {e.GetType().Name}: {e.Message}", e.StackTrace ?? "", LogType.Exception);
    }

    public static void Write(LogLevel level, string line)
    {
        WriteSinks(level, line);
        if (MessageReceivedThreaded is not { } listeners)
            return;
        // Skips this frame and the level's helper (Error) above it, so the trace starts at the caller.
        var stack = level >= LogLevel.Error ? new System.Diagnostics.StackTrace(2, true).ToString() : "";
        var type = level switch
        {
            LogLevel.Debug => LogType.Debug,
            LogLevel.Info => LogType.Info,
            LogLevel.Warning => LogType.Warning,
            _ => LogType.Error,
        };
        Tell(listeners, line, stack, type);
    }

    private static void Tell(LogMessageHandler listeners, string message, string stack, LogType type)
    {
        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((LogMessageHandler)listener)(message, stack, type);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // As with a sink: a failing listener must neither fail the code that logged nor silence the others.
            }
        }
    }

    private static void WriteSinks(LogLevel level, string line)
    {
        var sinks = _sinks;
        lock (Gate)
        {
            foreach (var sink in sinks)
            {
                try
                {
                    sink.Write(level, line);
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    // A failing sink (a full disk, a closed console) must not take the game down with its log.
                }
            }
        }
    }
}
