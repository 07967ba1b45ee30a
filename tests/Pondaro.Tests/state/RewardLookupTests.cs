/*
 * Checks the lookups that turn a stage, level, day, step or kind into a share list, reward, name
 * or size. Each test loads a TableFixture, whose cells follow simple formulas, so the expected
 * number tells which row and column was read. Many rows go just past the ends of a range, because
 * the lookups differ there: some keep the nearest entry, some give -1, 0, null or a default name.
 * Tests that draw at random set Pro.Random to a fixed seed first.
 */
namespace Pondaro.Tests;

public class RewardLookupTests
{
    // In the fixture, share list k of slot s (1..7) is (10·k + s) / 100.
    private static List<float> Shares(int list) => Enumerable.Range(1, 7).Select(s => (10 * list + s) / 100f).ToList();

    /// <summary>
    /// Stage 1 uses list 6 whatever the level difference. The other stages use list 0 up to a
    /// difference of 0, then 4, 6 and 8 for 1, 2, and 3 or more.
    /// </summary>
    [Theory]
    [InlineData(1, -3, 6)]
    [InlineData(1, 0, 6)]
    [InlineData(1, 5, 6)]
    [InlineData(2, -3, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(2, 1, 4)]
    [InlineData(2, 2, 6)]
    [InlineData(2, 3, 8)]
    [InlineData(30, 10, 8)]
    public void Share_list_by_stage_and_level_difference(int stageNo, int levelDiff, int list)
    {
        var shares = new TableFixture().Load().fPerData;
        Assert.Equal(Shares(list), shares.GetPerList(0, 7, stageNo, levelDiff));
        // The first argument has no influence here: 0 and 99 give the same list.
        Assert.Equal(Shares(list), shares.GetPerList(99, 7, stageNo, levelDiff));
    }

    [Fact]
    public void A_six_kind_stage_folds_the_seventh_share_into_the_sixth_of_a_copy()
    {
        var shares = new TableFixture().Load().fPerData;
        var copy = shares.GetPerList(0, 6, 2, 1);
        var stored = Shares(4);
        Assert.Equal(stored.Take(5), copy.Take(5));
        // List 4 holds 0.41 to 0.47, so the sixth share becomes 0.46 + 0.47 and the seventh 0. The
        // list keeps its seven slots.
        Assert.Equal(stored[5] + stored[6], copy[5]);
        Assert.Equal(0f, copy[6]);
        // The stored list must stay as loaded, or each further call would fold the seventh share
        // in again.
        Assert.Equal(stored, shares.percentList[4]);
    }

    /// <summary>
    /// Neighbouring counts show where the index steps: at stage 1 it goes from 4 to 5 between
    /// counts 10 and 11, at stage 4 from 1 to 2 between 16 and 17. At count 100 it is 9 with seven
    /// kinds and 8 with six.
    /// </summary>
    [Theory]
    [InlineData(10, 7, 1, 4)]
    [InlineData(11, 7, 1, 5)]
    [InlineData(0, 7, 2, 0)]
    [InlineData(6, 7, 3, 1)]
    [InlineData(5, 7, 0, 0)]
    [InlineData(16, 7, 4, 1)]
    [InlineData(17, 7, 4, 2)]
    [InlineData(90, 7, 5, 9)]
    [InlineData(100, 7, 5, 9)]
    [InlineData(100, 6, 5, 8)]
    [InlineData(10, 6, 1, 4)]
    public void Share_list_index_from_play_count(int count, int kinds, int stageNo, int expected) =>
        Assert.Equal(expected, new TableFixture().Load().fPerData.GetPerStage(count, kinds, stageNo));

    [Theory]
    [InlineData("12", "12", new[] { 12 })]
    [InlineData("10", "12", new[] { 10, 11, 12 })]
    [InlineData("12", "10", new[] { 10, 11, 12 })]
    public void Catch_size_is_uniform_over_the_range_both_ends_included(string min, string max, int[] sizes)
    {
        // Columns 3 and 4 hold the two ends of the size range. They may stand in either order, as
        // the third row shows.
        var pro = new TableFixture().Set("CollectionData", 1, 3, min).Set("CollectionData", 1, 4, max).Load();
        pro.Random = new Random(7);
        // 300 draws over at most three sizes make a missing size practically impossible, and
        // comparing the whole set also rules out sizes outside the range.
        var seen = Enumerable.Range(0, 300).Select(_ => pro.GetRandomFishSize(2)).ToHashSet();
        Assert.Equal(sizes, seen.Order());
    }

    [Fact]
    public void Encyclopedia_maps_kinds_to_their_last_row()
    {
        // The second cell tells ordinary (0) from big (1) and the third is the kind. Ordinary kind
        // 5 stands in rows 1 and 3, and the later row wins; big kind 5 is kept apart from it.
        var pro = new TableFixture().SetRows("CollectionData",
            ["1", "0", "5", "1", "2", "a", ""],
            ["2", "1", "5", "1", "2", "b", ""],
            ["3", "0", "5", "1", "2", "c", ""],
            ["4", "0", "7", "1", "2", "d", ""]).Load();
        var book = pro.collectionData;
        Assert.Equal("c", book.getNCharaData(5).engName);
        Assert.Equal("b", book.getBCharalData(5).engName);
        Assert.Equal("d", book.getNCharaData(7).engName);
        // A kind without a row gives the first row, here "a", even when a big creature was asked
        // for.
        Assert.Equal("a", book.getNCharaData(6).engName);
        Assert.Equal("a", book.getBCharalData(1).engName);
        Assert.Equal("b", book.getData(2).engName);
        Assert.Equal((4, 4), (book.GetCount(), book.getLimit()));
    }

    /// <summary>
    /// Steps below 1 count as step 1. Past the last step, 20, there is no target and the answer is
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(-1, 1001)]
    [InlineData(0, 1001)]
    [InlineData(1, 1001)]
    [InlineData(2, 1002)]
    [InlineData(20, 1020)]
    [InlineData(21, -1)]
    public void Achievement_targets_by_step(int step, int expected)
    {
        var pro = new TableFixture().Load();
        Assert.Equal(expected, pro.achievementCountDatas[1]!.GetCount(step));
        // Number 50 is the achievement in slot 1, so both ways must reach the same row.
        Assert.Equal(expected, pro.GetAchievementValue_Total(50, step));
    }

    /// <summary>
    /// Unlike the targets, a step past 20 keeps the last reward, 620.
    /// </summary>
    [Theory]
    [InlineData(0, 601)]
    [InlineData(1, 601)]
    [InlineData(7, 607)]
    [InlineData(20, 620)]
    [InlineData(25, 620)]
    public void Achievement_rewards_by_step(int step, int expected)
    {
        var pro = new TableFixture().Load();
        Assert.Equal(expected, pro.achievementBonusDatas[6]!.GetBonus(step));
        Assert.Equal(expected, pro.GetAchievementBonus_Total(55, step));
    }

    /// <summary>
    /// Days 1, 3 and 5 give type 1, days 2, 4 and 6 give heart coins, and the other days tested,
    /// those outside the week included, give the same as day 7.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3, 1, 1)]
    [InlineData(5, 1, 1)]
    [InlineData(2, 0, 6)]
    [InlineData(4, 0, 6)]
    [InlineData(6, 0, 6)]
    [InlineData(7, 2, 3)]
    [InlineData(0, 2, 3)]
    [InlineData(8, 2, 3)]
    [InlineData(-1, 2, 3)]
    public void Login_bonus_by_day(int day, int type, int amount)
    {
        // 15 heart coins is what one open small tank pays with a unit of 2; the login bonus gives 15 / 2.5.
        var bonus = new TableFixture().Load().GetLogboData(day, 15);
        Assert.Equal((type, amount, 0.0), (bonus.type, bonus.iValue, bonus.dValue));
    }

    /// <summary>
    /// Day 2 pays value / 2.5 without its fraction: 7 gives 2.8 and so 2, 8 gives 3.2 and so 3, 1
    /// gives 0.4 and so 0.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(8, 3)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    public void Login_heart_coins_are_truncated(int value, int expected) =>
        Assert.Equal(expected, new TableFixture().Load().GetLogboData(2, value).iValue);

    [Theory]
    [InlineData(0, "Theme 1")]
    [InlineData(11, "Theme 12")]
    [InlineData(12, "默认")]
    [InlineData(-1, "默认")]
    public void Theme_names_of_the_ordinary_tanks(int theme, string expected) =>
        Assert.Equal(expected, new TableFixture().Load().GetThemeName(theme));

    [Fact]
    public void Theme_names_take_the_first_row_of_their_tank_type()
    {
        // The sixth row now claims tank type 2, which "Theme 3" already has. The first row wins
        // here, whereas the encyclopedia keeps the last.
        var pro = new TableFixture().Set("ThemeData", 5, 1, "2").Load();
        Assert.Equal("Theme 3", pro.GetThemeName(2));
        // Big tanks count from 0 again, and their first name is in the thirteenth row.
        Assert.Equal("Theme 13", pro.GetBigThemeName(0));
        Assert.Equal("默认", pro.GetBigThemeName(12));
    }

    [Fact]
    public void Stage_big_creature_and_souvenir_fields_through_the_registry()
    {
        var pro = new TableFixture().Load();
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], pro.GetGettableFishList(3));
        Assert.Equal(3, pro.GetFStageReqLevel(3));
        Assert.Equal(2, pro.GetFStageExpBonus(3));
        Assert.Equal("大4", pro.GetBFishName(4));
        Assert.Equal("Big 4", pro.GetBFishTextName(4));
        Assert.Equal(5, pro.GetCharaIndexByOmiyageIndex(25));
    }

    /// <summary>
    /// Levels below 1 need 0, and a level past 999 keeps the value of 999.
    /// </summary>
    [Theory]
    [InlineData(-2, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    [InlineData(999, 9990)]
    [InlineData(1000, 9990)]
    public void Fishing_experience_by_level(int level, int expected) =>
        Assert.Equal(expected, new TableFixture().Load().GetFishingNextExp(level));

    [Fact]
    public void Fortunes_are_drawn_from_every_row()
    {
        var pro = new TableFixture().Load();
        pro.Random = new Random(3);
        var seen = Enumerable.Range(0, 100).Select(_ => pro.GetOmikujiData()!.index).ToHashSet();
        Assert.Equal([1, 2, 3], seen.Order());
        // The table may be empty; the draw then gives null.
        Assert.Null(new TableFixture().SetRows("OmikujiData").Load().GetOmikujiData());
    }
}
