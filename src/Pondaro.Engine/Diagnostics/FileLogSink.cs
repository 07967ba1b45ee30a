namespace Pondaro.Engine;

/// <summary>Appends log lines to a text file, flushed line by line so a crash keeps the tail.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;
    private readonly object _gate = new();

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite), new System.Text.UTF8Encoding(false))
        {
            AutoFlush = true,
        };
        Path = path;
    }

    public string Path { get; }

    public void Write(LogLevel level, string line)
    {
        lock (_gate)
            _writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {LevelTag(level)} {line}");
    }

    private static string LevelTag(LogLevel level) => level switch
    {
        LogLevel.Debug => "D",
        LogLevel.Info => "I",
        LogLevel.Warning => "W",
        _ => "E",
    };

    public void Dispose()
    {
        lock (_gate)
            _writer.Dispose();
    }
}
