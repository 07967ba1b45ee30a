/*
 * Checks both steps of TextLoader: loadCSVData asks its source for a table by name, and Split cuts
 * the text into rows that carry their table and line number. The text rules are tested on Split
 * directly, and small stub sources stand in for a missing table and for the name asked.
 */
namespace Pondaro.Tests;

public class TextLoaderTests
{
    /// <summary>Rows written as cells joined by "," and rows joined by "/".</summary>
    private static string Show(List<TableRow> rows) => string.Join("/", rows.Select(r => string.Join(",", r.Cells)));

    /// <summary>
    /// Blank lines at the end are dropped, but one between rows stays as a row with a single empty
    /// cell, so "1\n\n2" gives three rows. Blanks inside cells are kept.
    /// </summary>
    [Theory]
    [InlineData("1\ta\n2\tb", "1,a/2,b")]
    [InlineData("1\ta\n2\tb\n", "1,a/2,b")]
    [InlineData("1\ta\r\n2\tb\r\n", "1,a/2,b")]
    [InlineData("1\ta\r2\tb\r", "1,a/2,b")]
    [InlineData("\uFEFF1\ta\n2\tb", "1,a/2,b")]
    [InlineData("1\t\t3", "1,,3")]
    [InlineData("1\ta\t", "1,a,")]
    [InlineData("1\ta\n\n\n", "1,a")]
    [InlineData("1\ta\r\n \t \r\n", "1,a")]
    [InlineData("1\n\n2", "1//2")]
    [InlineData("1\r\n\r\n2", "1//2")]
    [InlineData("1\t あ@い \t3", "1, あ@い ,3")]
    [InlineData("", "")]
    [InlineData("\n", "")]
    public void Split_reads_one_row_per_line(string text, string expected) =>
        Assert.Equal(expected, Show(TextLoader.Split("T", text, "\t")));

    [Fact]
    public void Rows_remember_their_line_in_the_file()
    {
        var rows = TextLoader.Split("T", "a\r\n\r\nb\rc\n", "\t");
        Assert.Equal(new[] { 1, 2, 3, 4 }, rows.Select(r => r.Line));
        Assert.All(rows, r => Assert.Equal("T", r.Table));
    }

    [Fact]
    public void The_delimiter_is_the_whole_string()
    {
        // A single colon is plain text, while four in a row are two delimiters with an empty cell
        // between.
        var rows = TextLoader.Split("T", "a::b:c::::d", "::");
        Assert.Equal("a,b:c,,d", Show(rows));
    }

    [Fact]
    public void A_missing_table_is_named()
    {
        var loader = new TextLoader(_ => null);
        var e = Assert.Throws<TableLoadException>(() => loader.loadCSVData("FExp", "\t"));
        Assert.Equal("Data table \"FExp\": the table is missing", e.Message);
        // Line and column are null because the fault lies with the table as a whole.
        Assert.Equal(("FExp", (int?)null, (int?)null), (e.Table, e.Line, e.Column));
    }

    [Fact]
    public void The_source_is_asked_for_the_table_by_its_name()
    {
        var asked = new List<string>();
        var loader = new TextLoader(name =>
        {
            asked.Add(name);
            return "1";
        });
        loader.loadCSVData("ThemeData", "\t");
        Assert.Equal(["ThemeData"], asked);
    }
}
