using Pondaro.Engine;

namespace Pondaro;

/// <summary>Reads the game's tab-separated data tables from a text source, one <see cref="TableRow"/> per line.</summary>
public sealed class TextLoader
{
    private readonly TableTextSource _source;

    public TextLoader(TableTextSource source) => _source = source;

    /// <summary>A table's rows, its lines cut at each delim. Empty cells count (the tables have blank columns) and
    /// any line end is accepted, so a file saved on another system still reads; a final line end adds no row.</summary>
    /// <exception cref="TableLoadException">The source has no such table.</exception>
    /// <remarks>The shipped tables come from the rows read once for the process; the list is the caller's own.</remarks>
    public List<TableRow> loadCSVData(string fileName, string delim)
    {
        if (EmbeddedTables.IsShipped(_source))
            return [.. EmbeddedTables.Rows(fileName, delim) ?? throw Missing(fileName)];
        return Parse(fileName, _source(fileName) ?? throw Missing(fileName), delim);
    }

    /// <summary>Whether the source has the table; the shipped tables are not read for it.</summary>
    public bool Has(string fileName) => EmbeddedTables.IsShipped(_source) ? EmbeddedTables.Has(fileName) : _source(fileName) is not null;

    /// <summary>A table's text read into rows, with the line that tells it was read.</summary>
    internal static List<TableRow> Parse(string fileName, string text, string delim)
    {
        Log.Info("/CVS/" + fileName + "をロード");
        return Split(fileName, text, delim);
    }

    private static TableLoadException Missing(string fileName) => new(fileName, null, null, "the table is missing");

    /// <summary>Splits a table's text into rows; see <see cref="loadCSVData"/>.</summary>
    public static List<TableRow> Split(string table, string text, string delim)
    {
        ArgumentException.ThrowIfNullOrEmpty(delim);
        var rows = new List<TableRow>();
        // A byte-order mark left in the text would glue itself to the first cell.
        var pos = text.Length > 0 && text[0] == '\uFEFF' ? 1 : 0;
        var line = 0;
        while (pos < text.Length)
        {
            var end = text.IndexOfAny(LineBreaks, pos);
            if (end < 0)
                end = text.Length;
            line++;
            rows.Add(new TableRow(table, line, text[pos..end].Split(delim)));
            pos = end + 1;
            if (end < text.Length && text[end] == '\r' && pos < text.Length && text[pos] == '\n')
                pos++;
        }

        // Blank lines after the last row are an editor's leftover, not rows to build records from.
        while (rows.Count > 0 && IsBlank(rows[^1]))
            rows.RemoveAt(rows.Count - 1);
        return rows;
    }

    private static readonly char[] LineBreaks = ['\r', '\n'];

    private static bool IsBlank(TableRow row)
    {
        foreach (var cell in row.Cells)
            if (!string.IsNullOrWhiteSpace(cell))
                return false;
        return true;
    }
}
