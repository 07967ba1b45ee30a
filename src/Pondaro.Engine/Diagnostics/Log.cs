using System.Runtime.CompilerServices;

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

    /// <summary>Takes every sink of a kind away (benchmarks leave out the lines a test host keeps); they are given
    /// back with <see cref="AddSink"/>.</summary>
    public static IReadOnlyList<T> RemoveSinks<T>() where T : ILogSink
    {
        var removed = _sinks.OfType<T>().ToArray();
        foreach (var sink in removed)
            RemoveSink(sink);
        return removed;
    }

    /// <summary>Hears every message with its stack trace and type, on the thread that logged it, outside the
    /// sinks' lock. Errors are told with the stack of their caller, which is only taken while someone listens.</summary>
    public static event LogMessageHandler? MessageReceivedThreaded;

    public static void Debug(string line) => Write(LogLevel.Debug, line);

    public static void Info(string line) => Write(LogLevel.Info, line);

    /// <summary>An interpolated line written without a string (see <see cref="LogLine"/>), its numbers formatted with
    /// <paramref name="provider"/>.</summary>
    public static void Info(IFormatProvider? provider, [InterpolatedStringHandlerArgument(nameof(provider))] ref LogLine line) =>
        Write(LogLevel.Info, line.Text);

    public static void Warn(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Logs an exception with what was being done when it was thrown.</summary>
    public static void Exception(Exception e, string context)
    {
        WriteSinks(LogLevel.Error, $"{context}: {e}", default);
        if (MessageReceivedThreaded is { } listeners)
            Tell(listeners, $"{context}: {e.GetType().Name}: {e.Message}", e.StackTrace ?? "", LogType.Exception);
    }

    public static void Write(LogLevel level, ReadOnlySpan<char> line)
    {
        WriteSinks(level, null, line);
        // A string is made only while someone listens (the developers' console).
        if (MessageReceivedThreaded is { } listeners)
            Tell(listeners, line.ToString(), level >= LogLevel.Error ? new System.Diagnostics.StackTrace(2, true).ToString() : "", TypeOf(level));
    }

    public static void Write(LogLevel level, string line)
    {
        WriteSinks(level, line, default);
        if (MessageReceivedThreaded is not { } listeners)
            return;
        // Skips this frame and the level's helper (Error) above it, so the trace starts at the caller.
        var stack = level >= LogLevel.Error ? new System.Diagnostics.StackTrace(2, true).ToString() : "";
        Tell(listeners, line, stack, TypeOf(level));
    }

    private static LogType TypeOf(LogLevel level) => level switch
    {
        LogLevel.Debug => LogType.Debug,
        LogLevel.Info => LogType.Info,
        LogLevel.Warning => LogType.Warning,
        _ => LogType.Error,
    };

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

    /// <summary>Gives every sink the line: the string when there is one (a sink keeping lines keeps it as it is),
    /// else the characters.</summary>
    private static void WriteSinks(LogLevel level, string? text, ReadOnlySpan<char> chars)
    {
        var sinks = _sinks;
        lock (Gate)
        {
            foreach (var sink in sinks)
            {
                try
                {
                    if (text is not null)
                        sink.Write(level, text);
                    else
                        sink.Write(level, chars);
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    // A failing sink (a full disk, a closed console) must not take the game down with its log.
                }
            }
        }
    }
}
