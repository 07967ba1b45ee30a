using System.Globalization;

namespace Pondaro;

/// <summary>One line of a data table: its cells and where it came from, with typed readers that name the place of a
/// bad cell.</summary>
/// <remarks>Columns are counted from 0 here, as the table layouts are; faults report them from 1, as an editor
/// shows them.</remarks>
public sealed class TableRow
{
    public TableRow(string table, int line, string[] cells)
    {
        Table = table;
        Line = line;
        Cells = cells;
    }

    /// <summary>The table's name.</summary>
    public string Table { get; }

    /// <summary>The line of the table file, from 1.</summary>
    public int Line { get; }

    /// <summary>The cells of the line, split on the delimiter; empty cells kept.</summary>
    public string[] Cells { get; }

    /// <summary>A row made from cells alone, for building records by hand.</summary>
    public static TableRow Of(string table, params string[] cells) => new(table, 1, cells);

    /// <summary>The cell as it stands.</summary>
    public string Text(int column)
    {
        // Every table has several columns, so a line without a tab is never a record.
        if (Cells.Length == 1 && Cells[0].Length == 0)
            throw Fail(column, "the line is empty");
        if (column < Cells.Length)
            return Cells[column];
        throw Fail(column, "the cell is missing (the line has " + Cells.Length.ToString(CultureInfo.InvariantCulture) + " cells)");
    }

    /// <summary>The cell with every "@" turned into a line break.</summary>
    public string TextWithBreaks(int column) => Text(column).Replace('@', '\n');

    /// <summary>The cell as a 32-bit decimal integer.</summary>
    public int Int(int column)
    {
        var cell = Text(column);
        if (int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            return value;
        throw Fail(column, cell.Trim().Length == 0
            ? "the cell is empty; a whole number is needed"
            : "\"" + cell + "\" is not a whole number");
    }

    /// <summary>The cell as a finite decimal number with a point as the separator.</summary>
    public double Real(int column)
    {
        var cell = Text(column);
        if (double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value))
            return value;
        throw Fail(column, cell.Trim().Length == 0
            ? "the cell is empty; a number is needed"
            : "\"" + cell + "\" is not a number (a point separates the decimals)");
    }

    /// <summary>The fault of one cell of this line.</summary>
    public TableLoadException Fail(int column, string problem) => new(Table, Line, column + 1, problem);
}
