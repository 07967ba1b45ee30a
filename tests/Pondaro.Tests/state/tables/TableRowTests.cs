/*
 * Checks how a TableRow turns a text cell into a whole number, a real or text with line breaks,
 * and which error it gives when it cannot. Cells are indexed from 0 while the messages count
 * columns from 1, so a failing Int(2) is reported as column 3.
 */
namespace Pondaro.Tests;

public class TableRowTests
{
    private static TableRow Row(params string[] cells) => new("TankData", 4, cells);

    /// <summary>
    /// Blanks around the number and a leading plus sign are accepted.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData(" 12 ", 12)]
    [InlineData("-3", -3)]
    [InlineData("+7", 7)]
    public void Whole_numbers_read_in_the_invariant_form(string cell, int expected) =>
        Assert.Equal(expected, Row("x", "x", cell).Int(2));

    [Theory]
    [InlineData("0.2", 0.2)]
    [InlineData("1.5", 1.5)]
    [InlineData("-0.25", -0.25)]
    [InlineData("3", 3.0)]
    [InlineData("1e3", 1000.0)]
    public void Reals_read_with_a_point(string cell, double expected) =>
        Assert.Equal(expected, Row("x", "x", cell).Real(2));

    /// <summary>
    /// A number too big for an int is refused like any other text instead of wrapping round, and
    /// NaN is refused although double parsing knows it. A cell of blanks counts as empty. A cell
    /// past the end is reported as missing with the cell count, and a row whose one cell is empty
    /// is reported as an empty line.
    /// </summary>
    public static TheoryData<string[], Func<TableRow, object>, string> BadCells => new()
    {
        { ["1", "2", "abc"], r => r.Int(2), "Data table \"TankData\", line 4, column 3: \"abc\" is not a whole number" },
        { ["1", "2", "1.5"], r => r.Int(2), "Data table \"TankData\", line 4, column 3: \"1.5\" is not a whole number" },
        { ["1", "2", "99999999999"], r => r.Int(2), "Data table \"TankData\", line 4, column 3: \"99999999999\" is not a whole number" },
        { ["1", "2", ""], r => r.Int(2), "Data table \"TankData\", line 4, column 3: the cell is empty; a whole number is needed" },
        { ["1", "2", "1,5"], r => r.Real(2), "Data table \"TankData\", line 4, column 3: \"1,5\" is not a number (a point separates the decimals)" },
        { ["1", "2", "NaN"], r => r.Real(2), "Data table \"TankData\", line 4, column 3: \"NaN\" is not a number (a point separates the decimals)" },
        { ["1", "2", " "], r => r.Real(2), "Data table \"TankData\", line 4, column 3: the cell is empty; a number is needed" },
        { ["1", "2"], r => r.Text(5), "Data table \"TankData\", line 4, column 6: the cell is missing (the line has 2 cells)" },
        { [""], r => r.Int(0), "Data table \"TankData\", line 4, column 1: the line is empty" },
    };

    [Theory]
    [MemberData(nameof(BadCells))]
    public void A_bad_cell_names_table_line_column_and_fault(string[] cells, Func<TableRow, object> read, string message)
    {
        var e = Assert.Throws<TableLoadException>(() => read(Row(cells)));
        // The whole message is compared, so a change of wording in TableRow has to be made here
        // too.
        Assert.Equal(message, e.Message);
    }

    /// <summary>
    /// Only the ASCII mark is replaced; the full-width ＠ stays as it is.
    /// </summary>
    [Theory]
    [InlineData("a@b", "a\nb")]
    [InlineData("@@", "\n\n")]
    [InlineData("no mark", "no mark")]
    [InlineData("全角＠は残る", "全角＠は残る")]
    public void The_at_mark_becomes_a_line_break(string cell, string expected) =>
        Assert.Equal(expected, Row(cell).TextWithBreaks(0));
}
