namespace Pondaro.Tests;

public class ProTablesTests
{
    [Fact]
    public void Tables_land_at_their_numbers()
    {
        var pro = new TableFixture().Load();

        Assert.True(pro.TablesLoaded);
        Assert.Equal(TableFixture.CharRows, pro.charDatas.getLimit());
        Assert.Equal("Fish 11", pro.charDatas.getData(11).textName);
        Assert.Equal(Pro.FISHING_LEVEL_MAX, pro.fishingExpTable.Count);
        Assert.Equal([0, 10, 20], pro.fishingExpTable.Take(3));
        // Entry n holds 10 · n with 0 in front, so the level is the index.
        Assert.Equal(9990, pro.fishingExpTable[999]);
        // Slot 0 is left null so that a stage is found at its own number. Themes differ: they
        // start at index 0, where "Theme 1" lies.
        Assert.Null(pro.fStageDataList[0]);
        Assert.Equal(32, pro.fStageDataList[32]!.stageNo);
        Assert.Equal(Pro.TANK_NUM + 1, pro.tankDataList.Count);
        Assert.Equal(100, pro.tankDataList[100]!.tankID);
        Assert.Equal(100, pro.bonusItems[100]!.index);
        Assert.Equal([0.0, 1.0, 2.0], pro.tankAbiList.Take(3));
        Assert.Equal(Pro.TANK_RANK_MAX + 1, pro.tankAbiList.Count);
        Assert.Equal(35, pro.bCharaDatas[35]!.index);
        Assert.Equal(24, pro.themeDatas.Count);
        Assert.Equal("Theme 1", pro.themeDatas[0].themeName);
        Assert.Equal([1, 2, 3], pro.omikujiDatas.Select(o => o.index));
        Assert.Equal(20, pro.gradeAbiList[20]!.rank);
        Assert.Equal(20, pro.gradeUpCostDatas[20]!.rank);
        // The slot is not the achievement's number: slot 1 holds number 50 here, and slot 6 of the
        // bonuses below holds 55.
        Assert.Equal(50, pro.achievementCountDatas[1]!.achievementNo);
        Assert.Equal(55, pro.achievementBonusDatas[6]!.achievementNo);
        Assert.Equal(32, pro.objeDatas[32]!.index);
        Assert.Equal(102, pro.acceDatas[102]!.index);
        Assert.Equal(4, pro.collectionData.GetCount());
    }

    [Fact]
    public void Tables_are_read_in_their_fixed_order()
    {
        var fixture = new TableFixture();
        var asked = new List<string>();
        // Notes each name before the fixture answers. The comparison is ordered, so a swapped,
        // left out or additional request fails it.
        var pro = new Pro { TableSource = name => { asked.Add(name); return fixture.Text(name); } };
        pro.onCompleteLoader();
        Assert.Equal(Pro.TableNames, asked);
    }

    [Fact]
    public void Rows_beyond_a_tables_count_are_ignored()
    {
        var fixture = new TableFixture();
        // Neither added row could be read as data, so a load that goes through shows that reading
        // stops at the table's count.
        fixture.Tables["FStageData"].Add(["not", "a", "stage"]);
        fixture.Tables["ThemeData"].Add([""]);
        var pro = fixture.Load();
        Assert.Equal(Pro.FISHING_STAGE_NUM + 1, pro.fStageDataList.Count);
        Assert.Equal(24, pro.themeDatas.Count);
    }

    [Fact]
    public void Every_fortune_row_is_kept_in_file_order()
    {
        // The indexes are unsorted and there is one row more than the fixture's three, so neither
        // sorting by index nor a fixed count would pass.
        var fixture = new TableFixture().SetRows("OmikujiData", ["7", "1", "a"], ["3", "2", "b"], ["9", "0", "c"], ["1", "1", "d"]);
        Assert.Equal([7, 3, 9, 1], fixture.Load().omikujiDatas.Select(o => o.index));
    }

    public static TheoryData<Action<TableFixture>, string> Faults => new()
    {
        { f => f.Tables.Remove("TankAbi"), "Data table \"TankAbi\": the table is missing" },
        { f => f.Tables["FStageData"].RemoveAt(31), "Data table \"FStageData\", line 32: the table ends after 31 rows; it needs 32" },
        { f => f.Tables["FExp"].RemoveRange(500, 499), "Data table \"FExp\", line 501: the table ends after 500 rows; it needs 999" },
        { f => f.Tables["FishingPer"].RemoveAt(6), "Data table \"FishingPer\", line 7: the table ends after 6 rows; it needs 7" },
        { f => f.Set("TankData", 4, 7, "x"), "Data table \"TankData\", line 5, column 8: \"x\" is not a whole number" },
        { f => f.Set("TankAbi", 2, 1, "2,5"), "Data table \"TankAbi\", line 3, column 2: \"2,5\" is not a number (a point separates the decimals)" },
        { f => f.Set("FishingPer", 3, 13, "7.5"), "Data table \"FishingPer\", line 4, column 14: \"7.5\" is not a whole number" },
        { f => f.Tables["CharDataMaster"][0] = f.Tables["CharDataMaster"][0][..11], "Data table \"CharDataMaster\", line 1, column 26: the cell is missing (the line has 11 cells)" },
        { f => f.Tables["RankGradeUpCostData"].Insert(3, [""]), "Data table \"RankGradeUpCostData\", line 4, column 1: the line is empty" },
        { f => f.Set("CharDataMaster", 14, 7, "21"), "Data table \"CharDataMaster\", line 15, column 8: rarity rank 21 is outside 1..20" },
        { f => f.Set("CharDataMaster", 2, 7, "0"), "Data table \"CharDataMaster\", line 3, column 8: rarity rank 0 is outside 1..20" },
        { f => f.Set("CollectionData", 1, 2, "201"), "Data table \"CollectionData\", line 2, column 3: creature kind 201 is outside 0..200" },
        { f => f.Set("CollectionData", 3, 2, "36"), "Data table \"CollectionData\", line 4, column 3: creature kind 36 is outside 0..35 (a big creature)" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_table_is_reported_by_place(Action<TableFixture> breakIt, string message)
    {
        var fixture = new TableFixture();
        breakIt(fixture);
        var e = Assert.Throws<TableLoadException>(() => fixture.Load());
        // The whole message is compared, so a change of wording in the loader has to be made here
        // too.
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void A_failed_load_changes_no_table()
    {
        var pro = new TableFixture().Load();
        var before = pro.fStageDataList;
        // The fault is in AcceData while the list watched comes from FStageData, which is intact.
        // The list must still be the same object, so tables may not be put in place one by one
        // while later ones can fail.
        pro.TableSource = new TableFixture().Set("AcceData", 101, 3, "?").Source;
        Assert.Throws<TableLoadException>(pro.onCompleteLoader);
        Assert.Same(before, pro.fStageDataList);
    }

    [Fact]
    public void Embedded_tables_are_looked_up_by_name()
    {
        // An unknown name gives null, not an exception.
        Assert.Null(EmbeddedTables.Read("NoSuchTable"));
        Assert.Equal("CSV/FExp.txt", EmbeddedTables.ResourceName("FExp"));
    }
}
