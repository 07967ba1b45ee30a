namespace Pondaro.Engine;

/// <summary>Writes log lines to standard output (errors to standard error).</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public LogLevel MinLevel { get; set; } = LogLevel.Info;

    public void Write(LogLevel level, string line) => Write(level, line.AsSpan());

    public void Write(LogLevel level, ReadOnlySpan<char> line)
    {
        if (level < MinLevel)
            return;
        var writer = level >= LogLevel.Error ? Console.Error : Console.Out;
        writer.WriteLine(line);
    }
}
