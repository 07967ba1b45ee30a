/*
 * Checks when parsed table rows are shared and when they are read afresh. A TextLoader built on
 * EmbeddedTables.Read gives the same TableRow objects on each load, in a list that belongs to the
 * caller, while a loader on another source reads and parses each time. A change to a shared row
 * would therefore be seen by every other user of that table.
 */
using Pondaro.Art;

namespace Pondaro.Tests;

public class EmbeddedTablesTests
{
    /// <summary>The four tables both the art and the constants load.</summary>
    public static TheoryData<string> SharedTables => new() { "CharDataMaster", "BCharDataMaster", "ObjeData", "AcceData" };

    [Theory]
    [MemberData(nameof(SharedTables))]
    public void Each_load_of_a_shipped_table_gets_the_rows_read_once(string table)
    {
        var first = new TextLoader(EmbeddedTables.Read).loadCSVData(table, "\t");
        var second = new TextLoader(EmbeddedTables.Read).loadCSVData(table, "\t");
        Assert.NotEmpty(first);
        Assert.Equal(first.Count, second.Count);
        // Compares identity, since rows with equal contents would also come from parsing the text
        // twice.
        for (var i = 0; i < first.Count; i++)
            Assert.Same(first[i], second[i]);
        // Each caller has a list of its own: one that trims its copy leaves the others whole.
        second.RemoveAt(0);
        Assert.Equal(first.Count, new TextLoader(EmbeddedTables.Read).loadCSVData(table, "\t").Count);
    }

    [Fact]
    public void The_constants_and_the_art_share_the_rows()
    {
        var pro = new Pro();
        pro.onCompleteLoader();
        var catalog = CreatureCatalog.Load();
        // Checked before the counts, which say something about the shipped tables only if the
        // catalog was built from them.
        Assert.True(catalog.FromTables);
        Assert.Equal(pro.charDatas.getLimit(), catalog.Ordinary.Count);
        var rows = EmbeddedTables.Rows("AcceData", "\t")!;
        // Uses the source that Pro itself holds, so this fails if Pro's default is not the one
        // whose rows are shared.
        Assert.Same(rows[0], new TextLoader(pro.TableSource).loadCSVData("AcceData", "\t")[0]);
    }

    [Fact]
    public void Another_source_is_read_on_every_load()
    {
        var reads = 0;
        // Returns the same text as EmbeddedTables.Read but is another delegate, so the loader must
        // not answer from the shared rows.
        var loader = new TextLoader(name =>
        {
            reads++;
            return EmbeddedTables.Read(name);
        });
        var a = loader.loadCSVData("FExp", "\t");
        var b = loader.loadCSVData("FExp", "\t");
        Assert.Equal(2, reads);
        Assert.NotSame(a[0], b[0]);
    }

    [Theory]
    [InlineData("FExp", true)]
    [InlineData("NoSuchTable", false)]
    public void A_table_is_found_without_reading_it(string table, bool shipped)
    {
        Assert.Equal(shipped, EmbeddedTables.Has(table));
        Assert.Equal(shipped, new TextLoader(EmbeddedTables.Read).Has(table));
        // For an unknown table Rows returns null, whereas loadCSVData throws.
        Assert.Equal(shipped, EmbeddedTables.Rows(table, "\t") is not null);
        if (!shipped)
            Assert.Throws<TableLoadException>(() => new TextLoader(EmbeddedTables.Read).loadCSVData(table, "\t"));
    }
}
