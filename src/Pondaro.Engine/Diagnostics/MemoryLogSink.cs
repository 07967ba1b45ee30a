/*
 * Collects lines with their levels in one list, which the queries scan afresh on each read.
 */
namespace Pondaro.Engine;

/// <summary>Keeps log lines in memory, for tests and the developer screens.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Line)> _lines = new();

    /// <summary>
    /// The live list, not a copy: Clear empties a held reference too.
    /// </summary>
    public IReadOnlyList<(LogLevel Level, string Line)> Entries => _lines;

    public IEnumerable<string> Lines => _lines.Select(e => e.Line);

    public IEnumerable<string> Errors => _lines.Where(e => e.Level >= LogLevel.Error).Select(e => e.Line);

    /// <summary>
    /// Lines given as characters also land here, as strings, through the interface's default
    /// overload.
    /// </summary>
    public void Write(LogLevel level, string line)
    {
        lock (_lines)
            _lines.Add((level, line));
    }

    public bool Contains(string fragment) => _lines.Any(e => e.Line.Contains(fragment, StringComparison.Ordinal));

    /// <summary>
    /// Counts lines, not occurrences: a line holding the fragment twice adds 1.
    /// </summary>
    public int Count(string fragment) => _lines.Count(e => e.Line.Contains(fragment, StringComparison.Ordinal));

    public void Clear()
    {
        lock (_lines)
            _lines.Clear();
    }
}
