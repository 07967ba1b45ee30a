/*
 * Loads the shipped tables into the registry and checks the loaded figures for range, growth and
 * mutual agreement. The first test reaches the registry through its singleton inside a headless
 * host, so it can also search the log for errors. The other tests each build their own registry
 * with Shipped() and query it directly. Ranks and Stages supply the theories with one case per
 * rank and per stage, both numbered from 1.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class ShippedTablesLoadTests
{
    [Fact]
    public void The_registry_loads_every_shipped_table_without_a_fault()
    {
        SingletonResets.ResetAll();
        using var host = new HeadlessHost();
        var pro = Singleton<Pro>.Instance;
        Assert.Null(pro.LoadError);
        Assert.True(pro.TablesLoaded);
        Assert.DoesNotContain(host.LogSink.Entries, e => e.Level >= LogLevel.Error);
        SingletonResets.ResetAll();
    }

    private static Pro Shipped()
    {
        // No TableSource is set here, so the registry reads its default tables; onCompleteLoader
        // must run before any lookup.
        var pro = new Pro();
        pro.onCompleteLoader();
        return pro;
    }

    public static TheoryData<int> Ranks => new(Enumerable.Range(1, Pro.RANK_NUM));

    public static TheoryData<int> Stages => new(Enumerable.Range(1, Pro.FISHING_STAGE_NUM));

    [Theory]
    [MemberData(nameof(Ranks))]
    public void Every_class_earns_a_finite_income_that_grows_with_level_tank_and_grade(int rank)
    {
        var pro = Shipped();
        // Kinds are numbered in blocks of ten per rank, so rank 3 covers kinds 21 to 30.
        for (var kind = 10 * (rank - 1) + 1; kind <= 10 * rank; kind++)
        {
            Assert.Equal(rank, pro.charDatas.getData(kind).getRarelityRank());
            var start = pro.getCharSpeed(kind, 1, 1, 1, 0, 1, 1);
            // Level, tank level and grade are raised together, so this shows only that their
            // combined effect beats the starting income.
            var top = pro.getCharSpeed(kind, CharData.CHARACTOR_MAX_STEP, 1, Pro.TANK_RANK_MAX, 0, 1, RankGradeUpEffectData.RANK_GRADE_MAX);
            Assert.True(start > 0, $"kind {kind} earns {start} at level 1");
            Assert.True(double.IsFinite(top) && top > start, $"kind {kind} earns {top} at the top");
            var price = pro.charDatas.getData(kind).getCost(2);
            Assert.True(double.IsFinite(price) && price > 0, $"kind {kind} level 2 costs {price}");
        }

        var grades = pro.gradeUpCostDatas[rank]!;
        // Stops one below the top grade because each pass also reads grade g + 1.
        for (var g = 1; g < RankGradeUpCostData.RANK_GRADE_MAX; g++)
        {
            Assert.True(grades.GetCost(g) > 0);
            Assert.True(pro.GetGradeAbi(rank, g + 1) >= pro.GetGradeAbi(rank, g));
        }
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_stage_draws_catchable_kinds_with_shares_that_add_up_to_one(int stage)
    {
        var pro = Shipped();
        var kinds = pro.GetGettableFishList(stage);
        Assert.InRange(kinds.Count, 6, FStageData.INDEX_CNT_MAX);
        for (var diff = -2; diff <= Pro.FISHING_LEVEL_DIFF_MAX2; diff++)
        {
            var shares = pro.fPerData.GetPerList(0, kinds.Count, stage, diff);
            // The shares are floats, so the sum is compared to four decimals to absorb rounding.
            Assert.Equal(1.0, shares.Sum(), 4);
            Assert.All(shares, s => Assert.True(s >= 0));
            // The share list can be longer than the stage's kinds; a share above zero in a surplus
            // slot would belong to no kind.
            for (var slot = kinds.Count; slot < shares.Count; slot++)
                Assert.Equal(0f, shares[slot]);
        }

        // Seeding with the stage number makes the size draws below repeatable for each case.
        pro.Random = new Random(stage);
        foreach (var kind in kinds)
        {
            Assert.InRange(kind, 1, Pro.FISH_NUM);
            var entry = pro.collectionData.getNCharaData(kind);
            Assert.Equal(kind, entry.fishIndex);
            Assert.False(entry.isBig);
            Assert.InRange(pro.GetRandomFishSize(kind), entry.minSize, entry.maxSize);
        }
    }

    [Fact]
    public void The_other_lookups_give_sane_figures_on_the_shipped_tables()
    {
        var pro = Shipped();
        // The top level is left out, as it has no next level to price.
        for (var level = 1; level < Pro.FISHING_LEVEL_MAX; level++)
            Assert.True(pro.GetFishingNextExp(level) > 0, $"level {level}");
        for (var tank = 1; tank <= Pro.TANK_NUM; tank++)
        {
            var data = pro.tankDataList[tank]!;
            Assert.InRange(data.GetFishRank(), 1, Pro.RANK_NUM);
            // Level 2 (automatic collection) may be free; every level after it has a price, never below the last.
            for (var level = 3; level <= Pro.TANK_RANK_MAX; level++)
                Assert.True(data.GetCost(level) > 0 && data.GetCost(level) >= data.GetCost(level - 1), $"tank {tank} level {level}");
        }

        for (var level = 2; level <= Pro.TANK_RANK_MAX; level++)
            Assert.True(pro.GetTankAbi(level) >= pro.GetTankAbi(level - 1));
        for (var big = 1; big <= Pro.BFISH_NUM; big++)
        {
            Assert.NotEqual("", pro.GetBFishTextName(big));
            Assert.Equal(big, pro.collectionData.getBCharalData(big).fishIndex);
        }

        // Ordinary and big tanks have separate name lookups, so tankType has to choose which one
        // receives themeNo.
        foreach (var theme in pro.themeDatas)
            Assert.Equal(theme.themeName, theme.tankType == 0 ? pro.GetThemeName(theme.themeNo) : pro.GetBigThemeName(theme.themeNo));
        for (var type = 50; type <= 55; type++)
            Assert.True(pro.GetAchievementValue_Total(type, 1) > 0);
        Assert.NotEmpty(pro.omikujiDatas);
    }
}
