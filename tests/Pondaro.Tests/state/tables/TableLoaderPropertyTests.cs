using System.Globalization;
using CsCheck;

namespace Pondaro.Tests;

public class TableLoaderPropertyTests
{
    private static readonly Gen<string> Cell = Gen.Char["ab1 .-@あ海"].Array[0, 6].Select(c => new string(c));

    [Fact]
    public void Any_line_break_style_bom_and_final_break_give_back_the_rows()
    {
        var rows = Cell.Array[1, 5].Array[1, 8];
        Gen.Select(rows, Gen.OneOf("\n", "\r\n", "\r"), Gen.Bool, Gen.Bool).Sample((table, lineBreak, bom, finalBreak) =>
        {
            // A number first, as every table has, so that no line is blank.
            var lines = table.Select((cells, i) => string.Join('\t', [i.ToString(CultureInfo.InvariantCulture), .. cells])).ToArray();
            var text = (bom ? "\uFEFF" : "") + string.Join(lineBreak, lines) + (finalBreak ? lineBreak : "");

            var read = TextLoader.Split("T", text, "\t");

            Assert.Equal(table.Length, read.Count);
            for (var i = 0; i < table.Length; i++)
            {
                Assert.Equal([i.ToString(CultureInfo.InvariantCulture), .. table[i]], read[i].Cells);
                Assert.Equal(i + 1, read[i].Line);
            }
        });
    }

    [Fact]
    public void A_broken_cell_is_refused_and_reported_exactly_where_it_is()
    {
        // Every cell that holds a number is read as one, so one that no longer does must stop the load there.
        var fixture = new TableFixture();
        // The loader never reads these as numbers: the row counters of three tables and one unused column.
        var unread = new HashSet<(string, int)> { ("FExp", 0), ("TankAbi", 0), ("FishingPer", 0), ("AcceData", 2) };
        var numbers = new List<(string Name, int Row, int Column)>();
        foreach (var name in Pro.TableNames)
        {
            var rows = fixture.Tables[name];
            for (var r = 0; r < rows.Count; r++)
                for (var c = 0; c < rows[r].Length; c++)
                    if (!unread.Contains((name, c)) && double.TryParse(rows[r][c], NumberStyles.Float, CultureInfo.InvariantCulture, out _))
                        numbers.Add((name, r, c));
        }

        var place = Gen.Int[0, numbers.Count - 1].Select(i => numbers[i]);
        // Never a number: a letter, a comma or a blank between digits, or nothing at all.
        var digits = Gen.Char["0123456789"].Array[1, 4].Select(c => new string(c));
        var junk = Gen.Frequency(
            (9, Gen.Select(Gen.OneOf(Gen.Const(""), Gen.Const("-")), digits, Gen.OneOf(Gen.Const("x"), Gen.Const(","), Gen.Const(" ")), digits)
                .Select((sign, a, mid, b) => sign + a + mid + b)),
            (1, Gen.Const("")));

        Gen.Select(place, junk).Sample((at, value) =>
        {
            var broken = new TableFixture().Set(at.Name, at.Row, at.Column, value);
            var e = Assert.Throws<TableLoadException>(() => broken.Load());
            Assert.Equal((at.Name, at.Row + 1, at.Column + 1), (e.Table, e.Line, e.Column));
        }, iter: 300);
    }
}
