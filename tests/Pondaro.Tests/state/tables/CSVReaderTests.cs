/*
 * Runs CSVReader.ParseCSV over small texts and compares the rows, flattened to one string by Show,
 * covering quotes, line breaks and blanks.
 */
namespace Pondaro.Tests;

public class CSVReaderTests
{
    private static string Show(List<List<string>> rows) => string.Join("/", rows.Select(r => string.Join("|", r)));

    /// <summary>
    /// Blanks after a line break are swallowed, so "\t b" gives "b", but those at the start of the
    /// text or before a comma stay.
    /// </summary>
    [Theory]
    [InlineData("a,b\nc,d", "a|b/c|d")]
    [InlineData("a,b\r\nc,d\r\n", "a|b/c|d")]
    [InlineData("a,b\rc", "a|b/c")]
    [InlineData("a,", "a|")]
    [InlineData("\"x,y\",z", "x,y|z")]
    [InlineData("\"say \"\"hi\"\"\"", "say \"hi\"")]
    [InlineData("\"two\nlines\",b", "two\nlines|b")]
    [InlineData("a\n  \n\t b", "a/b")]
    [InlineData("a\n   ", "a")]
    [InlineData(" a ,b", " a |b")]
    [InlineData("", "")]
    public void Quoted_comma_separated_text(string src, string expected) => Assert.Equal(expected, Show(CSVReader.ParseCSV(src)));
}
