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

    public static void Debug(string line) => Write(LogLevel.Debug, line);

    public static void Info(string line) => Write(LogLevel.Info, line);

    /// <summary>An interpolated line written without a string (see <see cref="LogLine"/>), its numbers formatted with
    /// <paramref name="provider"/>.</summary>
    public static void Info(IFormatProvider? provider, [InterpolatedStringHandlerArgument(nameof(provider))] ref LogLine line) =>
        Write(LogLevel.Info, line.Text);

    public static void Warn(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Logs an exception with what was being done when it was thrown.</summary>
    public static void Exception(Exception e, string context) => Write(LogLevel.Error, $"{context}: {e}");

    public static void Write(LogLevel level, ReadOnlySpan<char> line) => Fan(level, null, line);

    public static void Write(LogLevel level, string line) => Fan(level, line, default);

    /// <summary>Gives every sink the line: the string when there is one (a sink keeping lines keeps it as it is),
    /// else the characters.</summary>
    private static void Fan(LogLevel level, string? text, ReadOnlySpan<char> chars)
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
