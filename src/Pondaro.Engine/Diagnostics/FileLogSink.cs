namespace Pondaro.Engine;

/// <summary>Appends log lines to a text file, flushed line by line so a crash keeps the tail.</summary>
/// <remarks>A file that stops taking lines (a full disk) is given up with one line on the console: the game goes
/// on without it, and closing it never throws.</remarks>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;
    private readonly object _gate = new();
    private bool _failed;
    private bool _disposed;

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

    public void Write(LogLevel level, string line) => Write(level, line.AsSpan());

    public void Write(LogLevel level, ReadOnlySpan<char> line)
    {
        lock (_gate)
        {
            if (_failed || _disposed)
                return;
            try
            {
                // Written piece by piece: no string is made for the line.
                Span<char> time = stackalloc char[12];
                DateTime.Now.TryFormat(time, out var n, "HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);
                _writer.Write(time[..n]);
                _writer.Write(' ');
                _writer.Write(LevelTag(level));
                _writer.Write(' ');
                _writer.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or NotSupportedException)
            {
                _failed = true;
                System.Console.Error.WriteLine($"The log file {Path} stopped taking lines ({e.Message}); the game goes on without it.");
            }
        }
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
        {
            if (_disposed)
                return;
            _disposed = true;
            try
            {
                _writer.Dispose();
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or NotSupportedException)
            {
                // The lines it still held are lost with the disk space; the stream is closed all the same.
                try
                {
                    _writer.BaseStream.Dispose();
                }
                catch (Exception ignored) when (ignored is IOException or ObjectDisposedException)
                {
                }
            }
        }
    }
}
