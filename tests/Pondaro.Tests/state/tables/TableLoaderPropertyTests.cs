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
    public void A_broken_cell_is_reported_exactly_where_it_is()
    {
        var fixture = new TableFixture();
        var place = Gen.Int[0, Pro.TableNames.Count - 1].SelectMany(t =>
        {
            var name = Pro.TableNames[t];
            var rows = fixture.Tables[name];
            return Gen.Int[0, rows.Count - 1].SelectMany(r => Gen.Int[0, rows[r].Length - 1].Select(c => (name, r, c)));
        });
        var junk = Gen.Char["0123456789.-+eE ,x"].Array[0, 12].Select(c => new string(c));

        Gen.Select(place, junk).Sample((at, value) =>
        {
            var broken = new TableFixture().Set(at.name, at.r, at.c, value);
            try
            {
                broken.Load();
            }
            catch (TableLoadException e)
            {
                Assert.Equal((at.name, at.r + 1, at.c + 1), (e.Table, e.Line, e.Column));
            }
        }, iter: 300);
    }
}
