using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace Pondaro;

/// <summary>The data tables shipped inside the game's assembly, as resources named "CSV/" + table + ".txt".</summary>
/// <remarks>The shipped tables never change while the game runs: their rows are read and split once per process,
/// however many parts of the game (the art, the constants) load them.</remarks>
public static class EmbeddedTables
{
    /// <summary>The folder of the tables among the game's resources.</summary>
    public const string Folder = "CSV";

    private static readonly ConcurrentDictionary<(string Table, string Delim), Lazy<TableRow[]?>> Split = new();

    /// <summary>The text of a table, or null when the game carries no such table.</summary>
    public static string? Read(string tableName)
    {
        using var stream = typeof(EmbeddedTables).Assembly.GetManifestResourceStream(ResourceName(tableName));
        if (stream is null)
            return null;
        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Whether the game carries the table, found without reading it.</summary>
    public static bool Has(string tableName) =>
        typeof(EmbeddedTables).Assembly.GetManifestResourceInfo(ResourceName(tableName)) is not null;

    /// <summary>The rows of a shipped table cut at <paramref name="delim"/>, read and split on the first call and
    /// the same rows on every later one; null when the game carries no such table.</summary>
    public static IReadOnlyList<TableRow>? Rows(string tableName, string delim) =>
        Split.GetOrAdd((tableName, delim), static key => new Lazy<TableRow[]?>(() =>
            Read(key.Table) is { } text ? [.. TextLoader.Parse(key.Table, text, key.Delim)] : null)).Value;

    /// <summary>Whether a source is the shipped tables themselves (and so may be read once for the process).</summary>
    public static bool IsShipped(TableTextSource source) => source == (TableTextSource)Read;

    /// <summary>The logical resource name of a table.</summary>
    public static string ResourceName(string tableName) => Folder + "/" + tableName + ".txt";
}
