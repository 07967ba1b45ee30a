/*
 * Pins the numbers behind prices and income: the level curves of a kind, the tables looked up by
 * rank, grade or tank level, and the product that joins them into a speed. Curve tests make a lone
 * CharData through Kind, so their inputs stand in the test itself. The others load a TableFixture,
 * and where a cell must differ, Set comes before Load. Many cases sit just outside a table's ends,
 * where a lookup has to answer with a fixed value instead of failing.
 */
namespace Pondaro.Tests;

public class IncomeLookupTests
{
    /// <summary>
    /// Cells 3 to 7 carry the given values and the rest stay "0". Base cost and base income are in
    /// thousands: "1" gives a first price of 1000, and "0.25" a first income of 250.
    /// </summary>
    private static CharData Kind(string baseCost, string costCoef, string baseIncome = "0.2", string incomeCoef = "1.1")
    {
        var row = new string[26];
        Array.Fill(row, "0");
        (row[3], row[4], row[5], row[6], row[7]) = (baseIncome, incomeCoef, baseCost, costCoef, "1");
        return new CharData(TableRow.Of("CharDataMaster", row));
    }

    /// <summary>
    /// From level 1 the price is 1000 × base × factor^(level − 1), so level 3 costs 1000 × 1.5² =
    /// 2250. Level 0 and below cost nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(1, 1000.0)]
    [InlineData(2, 1500.0)]
    [InlineData(3, 2250.0)]
    [InlineData(-5, 0.0)]
    public void Level_prices_grow_by_the_cost_factor(int step, double expected) =>
        Assert.Equal(expected, Kind("1", "1.5").getCost(step), 9);

    [Fact]
    public void Levels_past_the_top_cost_the_top_price()
    {
        var kind = Kind("1", "1.5");
        Assert.Equal(kind.getCost(100), kind.getCost(101));
        Assert.Equal(kind.getPerformance(100), kind.getPerformance(1000));
        // The price here is about 2.7e20, too large for a fixed number of decimals, so the
        // tolerance is a millionth of the price itself.
        Assert.Equal(1000 * Math.Pow(1.5, 99), kind.getCost(100), 1e-6 * kind.getCost(100));
    }

    /// <summary>
    /// Level 3 has grown twice from the base: 250 × 2 × 2 = 1000.
    /// </summary>
    [Fact]
    public void Level_zero_earns_nothing_and_level_one_earns_the_base()
    {
        var kind = Kind("1", "1.5", baseIncome: "0.25", incomeCoef: "2");
        Assert.Equal(0, kind.getPerformance(0));
        Assert.Equal(250, kind.getPerformance(1));
        Assert.Equal(1000, kind.getPerformance(3));
    }

    /// <summary>
    /// The first price lookup builds the curves and sets the flag. A later income lookup, and even
    /// a direct createDictionary call, must leave the same array in place. It has one entry more
    /// than the top level, because level 0 has an entry too.
    /// </summary>
    [Fact]
    public void Curves_are_built_once_on_first_use()
    {
        var kind = Kind("1", "1.5");
        Assert.Equal(0, kind.createDicFlg);
        kind.getCost(2);
        var curve = kind.costDic;
        kind.getPerformance(2);
        kind.createDictionary();
        Assert.Equal(1, kind.createDicFlg);
        Assert.Same(curve, kind.costDic);
        Assert.Equal(CharData.CHARACTOR_MAX_STEP + 1, curve.Length);
    }

    /// <summary>
    /// Ranks up to 1 are free, and ranks past 10 keep the price of rank 10.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 40)]
    [InlineData(3, 50)]
    [InlineData(10, 120)]
    [InlineData(11, 120)]
    public void Tank_level_prices(int rank, int expected) =>
        Assert.Equal(expected, new TableFixture().Load().tankDataList[1]!.GetCost(rank));

    /// <summary>
    /// The price is 100 × grade, with the grade held to 1..10: −3 pays as grade 1, and 12 as grade
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(-3, 100)]
    [InlineData(0, 100)]
    [InlineData(1, 100)]
    [InlineData(9, 900)]
    [InlineData(10, 1000)]
    [InlineData(12, 1000)]
    public void Grade_up_prices_by_current_grade(int grade, int expected) =>
        Assert.Equal(expected, new TableFixture().Load().gradeUpCostDatas[3]!.GetCost(grade));

    [Theory]
    [InlineData(0, 1.5)]
    [InlineData(1, 1.5)]
    [InlineData(4, 4.5)]
    [InlineData(10, 10.5)]
    [InlineData(11, 10.5)]
    public void Grade_factors_by_grade(int grade, double expected)
    {
        var pro = new TableFixture().Load();
        // The table entry and the Pro lookup by rank must agree, including at grades 0 and 11,
        // which take the factors of grades 1 and 10.
        Assert.Equal(expected, pro.gradeAbiList[2]!.GetEffect(grade));
        Assert.Equal(expected, pro.GetGradeAbi(2, grade));
    }

    /// <summary>
    /// Level 1's cell is set to 7 to tell it from the neutral 1.0 that levels below 1 get. Levels
    /// above 10 take level 10's factor.
    /// </summary>
    [Theory]
    [InlineData(-3, 1.0)]
    [InlineData(0, 1.0)]
    [InlineData(1, 7.0)]
    [InlineData(10, 10.0)]
    [InlineData(11, 10.0)]
    public void Tank_factors_by_level(int level, double expected) =>
        Assert.Equal(expected, new TableFixture().Set("TankAbi", 0, 1, "7").Load().GetTankAbi(level));

    /// <summary>
    /// The text describes the level after the current one, so it is empty from level 10 on. Levels
    /// 0 and 1 share a text.
    /// </summary>
    [Theory]
    [InlineData(0, "自动回收收益")]
    [InlineData(1, "自动回收收益")]
    [InlineData(3, "销售额提升 2 倍")]
    [InlineData(9, "销售额提升 1 倍")]
    [InlineData(10, "")]
    [InlineData(12, "")]
    public void Next_tank_level_text(int tankRank, string expected)
    {
        // Level 3's factor 2.0 against level 4's 5.0 is 2.5, which the text cuts to 2.
        var pro = new TableFixture().Set("TankAbi", 2, 1, "2.0").Set("TankAbi", 3, 1, "5.0").Load();
        Assert.Equal(expected, pro.GetTankNextAbiStr(tankRank));
    }

    /// <summary>
    /// From rank 3 the text gives the factor's excess over 1, so 1.25 reads as 25%. Without a
    /// source there is no text at all.
    /// </summary>
    [Theory]
    [InlineData(false, 3, "")]
    [InlineData(true, 0, "初级状态")]
    [InlineData(true, 1, "初级状态")]
    [InlineData(true, 2, "自动回收收益")]
    [InlineData(true, 3, "销售速度提升 25%")]
    [InlineData(true, 10, "销售速度提升 25%")]
    public void Tank_level_percentage_text(bool hasSource, int tankRank, string expected) =>
        Assert.Equal(expected, Pro.GetTankAbiString(tankRank, hasSource ? _ => 1.25 : null));

    [Fact]
    public void Income_multiplies_level_stock_bonus_tank_and_grade()
    {
        // Kind 12: rank 2, base income 200, income factor 1.1; tank level 3 factor 3.0; rank 2 grade 4 factor 4.5.
        var pro = new TableFixture().Load();
        // Level 5 earns 200 × 1.1⁴ = 292.82, and the whole product is about 34589.36. The
        // comparison below has no tolerance, so a regrouping of the factors could fail it by
        // rounding.
        var expected = pro.charDatas.getData(12).getPerformance(5) * 7 * 1.25 * 3.0 * 4.5;
        Assert.Equal(expected, pro.getCharSpeed(12, 5, 7, 3, 1, 1.25, 4));
        // The fifth argument goes from 1 to 99 and the result must not move.
        Assert.Equal(expected, pro.getCharSpeed(12, 5, 7, 3, 99, 1.25, 4));
        // Tank level −1 counts as factor 1.0, so only the factor 1.5 of grade 1 is left: 200 × 1.5
        // = 300.
        Assert.Equal(200 * 1.0 * 1.5, pro.getCharSpeed(12, 1, 1, -1, 1, 1.0, 1), 9);
    }

    /// <summary>
    /// With a stock of 0 the answer comes before the curve is needed, so the kind's flag stays 0.
    /// </summary>
    [Fact]
    public void No_stock_earns_nothing_and_builds_no_curve()
    {
        var pro = new TableFixture().Load();
        Assert.Equal(0, pro.getCharSpeed(12, 50, 0, 3, 1, 2.0, 4));
        Assert.Equal(0, pro.charDatas.getData(12).createDicFlg);
    }

    [Fact]
    public void Kind_fields_through_the_registry()
    {
        var pro = new TableFixture().Load();
        Assert.Equal("Fish 7", pro.GetCharaTextName(7));
        Assert.Equal(7, pro.GetDefaultFishSetTankID(7));
        Assert.Equal(1, pro.GetFishSizeType(7));
        Assert.Equal(5, pro.GetFishExp(7));
        Assert.Equal(2, pro.charDatas.getData(11).getRarelityRank());
    }
}
