namespace Pondaro;

/// <summary>A data table is missing or malformed: a defect of the shipped data, named by table, line and column.</summary>
/// <remarks>Start-up shows <see cref="Exception.Message"/> to the player and the log instead of a stack trace.</remarks>
public sealed class TableLoadException : Exception
{
    public TableLoadException(string table, int? line, int? column, string problem)
        : base(Describe(table, line, column, problem))
    {
        Table = table;
        Line = line;
        Column = column;
        Problem = problem;
    }

    /// <summary>The table's name, such as "CharDataMaster".</summary>
    public string Table { get; }

    /// <summary>The line of the table file, from 1; null when the fault is not on one line.</summary>
    public int? Line { get; }

    /// <summary>The cell of the line, from 1; null when the fault is not in one cell.</summary>
    public int? Column { get; }

    /// <summary>What was wrong, without the place.</summary>
    public string Problem { get; }

    private static string Describe(string table, int? line, int? column, string problem)
    {
        var place = "Data table \"" + table + "\"";
        if (line is { } l)
            place += ", line " + l.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (column is { } c)
            place += ", column " + c.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return place + ": " + problem;
    }
}
