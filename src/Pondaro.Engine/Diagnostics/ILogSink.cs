namespace Pondaro.Engine;

/// <summary>Somewhere the engine log's lines go (the console, a file, a test's list).</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);

    /// <summary>A line given as characters (a <see cref="LogLine"/>'s): a sink that can, writes it without a string.</summary>
    void Write(LogLevel level, ReadOnlySpan<char> line) => Write(level, line.ToString());
}
