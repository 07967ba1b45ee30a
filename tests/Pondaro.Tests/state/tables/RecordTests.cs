/*
 * Builds records from hand-written table rows and checks how their constructors turn columns into
 * properties: some are scaled, some skipped when empty of meaning, and some have their marks
 * turned into line breaks. Columns are found by position, so each row has to supply the cells its
 * constructor reads, including those the test does not look at.
 */
namespace Pondaro.Tests;

public class RecordTests
{
    /// <summary>
    /// Negative numbers are skipped like zeros, so 4,-1,6 gives 4 and 6, and the kinds that remain
    /// close up in their order.
    /// </summary>
    [Theory]
    [InlineData("3,0,5,0,0,0,0", new[] { 3, 5 })]
    [InlineData("1,2,3,4,5,6,7", new[] { 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData("0,0,0,0,0,0,9", new[] { 9 })]
    [InlineData("0,0,0,0,0,0,0", new int[0])]
    [InlineData("4,-1,6,0,0,0,0", new[] { 4, 6 })]
    public void Stage_fish_columns_skip_the_zeros(string kinds, int[] expected)
    {
        // Five fixed cells come first, so the seven kinds fill cells 5 to 11 and the release cost
        // is cell 4.
        var stage = new FStageData(TableRow.Of("FStageData", ["2", "海", "3", "4", "12.5", .. kinds.Split(',')]));
        Assert.Equal(expected, stage.fishIndexes);
        Assert.Equal(expected.Length, stage.GetFishIndexCount());
        Assert.Equal(12.5, stage.releaseCost);
    }

    [Fact]
    public void Stage_fish_list_is_a_copy()
    {
        var stage = new FStageData(TableRow.Of("FStageData", "1", "海", "1", "1", "0", "3", "4", "0", "0", "0", "0", "0"));
        // Adding to the returned list must not reach the record, or later callers would find a
        // fish that the table does not have.
        stage.GetFishIndexList().Add(99);
        Assert.Equal([3, 4], stage.GetFishIndexList());
    }

    [Fact]
    public void Tank_prices_start_at_level_two()
    {
        var tank = new TankData(TableRow.Of("TankData", "7", "1", "2", "Tank", "40", "50", "60", "70", "80", "90", "100", "110", "120"));
        // The index is the level: 0 and 1 hold 0, the first price column, 40, lands at index 2 and
        // the last, 120, at index 10.
        Assert.Equal([0, 0, 40, 50, 60, 70, 80, 90, 100, 110, 120], tank.costDic);
    }

    [Fact]
    public void Scaled_columns_are_read_times_a_thousand()
    {
        var souvenir = new BonusItemData(TableRow.Of("BonusItemData", "1", "a", "", "0", "5", "3", "x", "1.5"));
        Assert.Equal(1500, souvenir.relCost);

        var row = new string[26];
        // The number columns would refuse an empty cell, so all 26 cells start as "0" and only a
        // few are then changed.
        Array.Fill(row, "0");
        row[3] = "0.2";
        row[4] = "1";
        row[5] = "0.001";
        row[7] = "1";
        var kind = new CharData(TableRow.Of("CharDataMaster", row));
        // Cell 3 holds 0.2, and 0.2 times 1000 is 200.
        Assert.Equal(200, kind.getPerformance(1));
        Assert.Equal(1, kind.getCost(1));
    }

    [Fact]
    public void Explanations_turn_at_marks_into_line_breaks()
    {
        // The mark is turned only in the explanation column; the same mark in a name stays, as the
        // next line shows.
        Assert.Equal("a\nb", new BonusItemData(TableRow.Of("BonusItemData", "1", "x@y", "", "0", "5", "3", "a@b", "1")).expText);
        Assert.Equal("x@y", new BonusItemData(TableRow.Of("BonusItemData", "1", "x@y", "", "0", "5", "3", "a@b", "1")).name1);
        Assert.Equal("大吉\nです", new OmikujiData(TableRow.Of("OmikujiData", "0", "1", "大吉@です")).content);
        // Each mark gives its own break, so two in a row leave an empty line.
        Assert.Equal("a\n\nb", new ObjeData(TableRow.Of("ObjeData", "1", "n", "-1", "0", "1", "a@@b")).expText);
        Assert.Equal("e@x", new CollectionData(TableRow.Of("CollectionData", "1", "0", "1", "1", "2", "e@x", "d@e")).engName);
        Assert.Equal("d\ne", new CollectionData(TableRow.Of("CollectionData", "1", "0", "1", "1", "2", "e@x", "d@e")).description);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("2", false)]
    [InlineData("-1", false)]
    public void An_entry_is_big_only_when_its_flag_is_exactly_one(string flag, bool big) =>
        Assert.Equal(big, new CollectionData(TableRow.Of("CollectionData", "1", flag, "1", "1", "2", "", "")).isBig);

    [Fact]
    public void Array_getters_gather_the_names()
    {
        var acce = new AcceData(TableRow.Of("AcceData", "3", "n1", "n2", "4", "5", "n3", "n4"));
        // The names do not stand together in the row: they are cells 1, 2, 5 and 6, with two
        // numbers between them.
        Assert.Equal(["n1", "n2", "n3", "n4"], acce.GetName());
        var souvenir = new BonusItemData(TableRow.Of("BonusItemData", "1", "t1", "t2", "0", "5", "3", "x", "1"));
        Assert.Equal(["t1", "t2"], souvenir.GetNames());
    }
}
