using System.Reflection;
using System.Text;

namespace Pondaro;

/// <summary>The data tables shipped inside the game's assembly, as resources named "CSV/" + table + ".txt".</summary>
public static class EmbeddedTables
{
    /// <summary>The folder of the tables among the game's resources.</summary>
    public const string Folder = "CSV";

    /// <summary>The text of a table, or null when the game carries no such table.</summary>
    public static string? Read(string tableName)
    {
        using var stream = typeof(EmbeddedTables).Assembly.GetManifestResourceStream(ResourceName(tableName));
        if (stream is null)
            return null;
        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The logical resource name of a table.</summary>
    public static string ResourceName(string tableName) => Folder + "/" + tableName + ".txt";
}
