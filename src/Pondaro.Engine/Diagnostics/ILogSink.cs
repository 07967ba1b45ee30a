namespace Pondaro.Engine;

/// <summary>Somewhere the engine log's lines go (the console, a file, a test's list).</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);
}
