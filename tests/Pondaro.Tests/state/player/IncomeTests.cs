/*
 * Checks the figures derived from a collection: income per second, heart coin values, upgrade
 * prices and rewards. Collection builds the shared example of three creature kinds with different
 * levels, counts, tanks and classes, and the tests recompute its figures by hand. The state keeps
 * its totals cached: setters raise statusHenkaFlg, and a frame or calcTotalSpec brings the totals
 * up to date. Expected values multiply by the same single-precision factors as the game, because
 * plain 1.05 would differ in the later digits.
 */
namespace Pondaro.Tests;

public class IncomeTests
{
    /// <summary>The fixture with tank level 1 worth 1.5, so that "no tank" (1.0) and "tank level 1" differ.</summary>
    private static PlayerStateHost Collection()
    {
        // Kind 1 comes from the new save, in tank 1 at level 2. Kind 3 is owned twice and sits in
        // no tank, and kind 12 sits alone in tank 4. Each kind thus has its own mix of factors,
        // and one factor left out or applied to the wrong kind changes the sum.
        var p = new PlayerStateHost(new TableFixture().Set("TankAbi", 0, 1, "1.5"));
        var s = p.State;
        s.setCharStock(3, 2);
        s.setCharSteps(3, 3);
        s.setCharStock(12, 1);
        s.setCharSteps(12, 2);
        s.SetFishSetTank(12, 4);
        s.SetTankLevel(4, 3);
        s.SetRankGrade(2, 2);
        s.SetBonusItemStat(1, 1);
        s.SetBonusItemStat(2, 2);
        s.setBCharStock(1, 1);
        s.StopMoneyFlg = false;
        return p;
    }

    // Souvenirs 1 (released) and 2 (favourite) at 5 %, big creature 1 at 10 %; the factors in single precision.
    private static readonly double Bonus = (double)(5 / 100f + 1f) * (5 / 100f + 1f) * (10 / 100f + 1f);

    /// <summary>
    /// Each kind earns 200 × 1.1 per level above the first × count × bonus × tank factor × grade
    /// factor. With a bonus of about 1.21275, that is roughly 727.65 + 880.46 + 2,001.04 =
    /// 3,609.14. The multiple and StopMoneyFlg act on getPERSEC, while getPERSECB keeps the plain
    /// sum.
    /// </summary>
    [Fact]
    public void The_income_of_a_small_collection_is_the_sum_of_level_count_tank_and_grade_times_the_bonuses()
    {
        using var p = Collection();
        var s = p.State;
        var kind1 = 200.0 * 1 * Bonus * 2.0 * 1.5;          // level 1, tank 1 at level 2, class F grade 1
        var kind3 = 200.0 * 1.1 * 1.1 * 2 * Bonus * 1.0 * 1.5; // level 3, two owned, in no tank
        var kind12 = 200.0 * 1.1 * 1 * Bonus * 3.0 * 2.5;   // level 2, tank 4 at level 3, class E grade 2
        Assert.Equal(Bonus, s.NOW_BONUS, 12);
        Assert.Equal(kind1 + kind3 + kind12, s.getPERSEC(), 6);
        Assert.Equal(s.getPERSEC(), s.getPERSECB(), 9);

        s.multiple = 2;
        Assert.Equal(2 * (kind1 + kind3 + kind12), s.getPERSEC(), 6);
        Assert.Equal(kind1 + kind3 + kind12, s.getPERSECB(), 6);

        s.StopMoneyFlg = true;
        Assert.Equal(0, s.getPERSEC());
        Assert.Equal(kind1 + kind3 + kind12, s.getPERSECB(), 6);
    }

    [Fact]
    public void Unlocked_souvenirs_add_nothing_and_a_change_is_recomputed_on_the_next_frame()
    {
        using var p = Collection();
        var s = p.State;
        var before = s.getPERSEC();
        s.SetBonusItemStat(2, 0);
        Assert.Equal(1, s.statusHenkaFlg);
        // Still the old figure, since the setter only raised the flag. The next frame recomputes,
        // and the income drops by exactly one souvenir factor of 1.05.
        Assert.Equal(before, s.getPERSEC());
        p.Host.Frame();
        Assert.Equal(before / (5 / 100f + 1f), s.getPERSEC(), 6);
        Assert.Equal(0, s.statusHenkaFlg);
    }

    [Fact]
    public void Kind_tank_and_rank_figures_show_a_creature_in_no_tank_at_tank_level_1()
    {
        using var p = Collection();
        var s = p.State;
        // Kind 3 earns with factor 1.0 in no tank, but the displayed figure uses 1.5, the factor
        // of tank level 1. The second argument is added to the level: 0 is the present one and 1
        // the next. With -1 the result is one creature at level 1 without bonuses: 200 × 1.5 × 1.5
        // = 450.
        Assert.Equal(200.0 * 1.1 * 1.1 * 2 * Bonus * 1.5 * 1.5, s.GetCharaSpec(3, 0), 6);
        Assert.Equal(200.0 * 1.1 * 1.1 * 1.1 * 2 * Bonus * 1.5 * 1.5, s.GetCharaSpec(3, 1), 6);
        Assert.Equal(200.0 * 1.5 * 1.5, s.GetCharaSpec(3, -1), 6);
        Assert.Equal(s.GetCharaSpec(12, 0), s.GetTankSpeck(4), 9);
        Assert.Equal(0, s.GetTankSpeck(7));
        // The rank figure uses tank level 1 even though kind 12 sits in a level 3 tank, and the 1
        // asks for the next grade: 3.5 in place of the present 2.5.
        Assert.Equal(200.0 * 1.1 * Bonus * 1.5 * 3.5, s.GetRankSpec(2, 1), 6);
        Assert.Equal(3.0, s.GetTankBonus(3));
    }

    [Fact]
    public void The_cheapest_next_level_prefers_the_lower_kind_and_is_none_once_all_are_at_the_top()
    {
        using var p = Collection();
        var s = p.State;
        // These prices grow by half with each level: 1,500 at level 1, 2,250 at level 2 and 3,375
        // at level 3.
        Assert.Equal(1, s.getLowestCostIdx());   // 1,500 against 2,250 and 3,375
        // 200 is above the top and is stored as CHARACTOR_MAX_STEP, which takes kind 1 out of the
        // search and leaves kind 12 as the cheapest.
        s.setCharSteps(1, 200);
        Assert.Equal(CharData.CHARACTOR_MAX_STEP, s.getCharSteps(1));
        Assert.Equal(12, s.getLowestCostIdx());
        s.setCharSteps(3, 2);                     // the same price as kind 12
        Assert.Equal(3, s.getLowestCostIdx());
        s.setCharSteps(3, 100);
        s.setCharSteps(12, 100);
        Assert.Equal(-1, s.getLowestCostIdx());
    }

    /// <summary>
    /// The second argument chooses the bases: 2 the current ones, 1 those of older saves. Both
    /// agree up to 15 tanks and then part, with 89 against 132 at 30 tanks. Even with no tank open
    /// the value is 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(1, 2, 2)]
    [InlineData(10, 8, 8)]
    [InlineData(15, 16, 16)]
    [InlineData(30, 89, 132)]
    [InlineData(50, 415, 890)]
    [InlineData(100, 874, 1143)]
    public void The_heart_coin_value_grows_with_the_open_tanks_and_older_saves_keep_their_bases(int tanks, int current, int older)
    {
        Assert.Equal(current, StatusManager.SmoneyGetUnitFor(tanks, 2));
        Assert.Equal(older, StatusManager.SmoneyGetUnitFor(tanks, 1));

        using var p = new PlayerStateHost();
        var s = p.State;
        // Sets all tanks, so the one the new save already has open doesn't add to the count; -1
        // closes a tank.
        for (var t = 1; t <= Pro.TANK_NUM; t++)
            s.SetTankLevel(t, t <= tanks ? 2 : -1);
        s.calcTotalSpec();
        Assert.Equal(current, s.SmoneyGetUnit);
        // One drop a minute, so the rate per second is the unit divided by 60, in single
        // precision.
        Assert.Equal(current / 60f, s.getPERSEC_S());
    }

    /// <summary>
    /// Tank 1 counts 3 and tank 3 counts 6. With a drop value of 2, both together give (3 + 6) × 2
    /// × 2.5 = 45. The login bonus entry is the same sum without the factor 2.5, so 18.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 15)]
    [InlineData(new[] { 3 }, 30)]
    [InlineData(new[] { 1, 3 }, 45)]
    public void The_present_box_pays_three_or_six_a_tank_times_the_drop_value_and_two_and_a_half(int[] open, int expected)
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        for (var t = 1; t <= Pro.TANK_NUM; t++)
            s.SetTankLevel(t, open.Contains(t) ? 2 : -1);
        s.calcTotalSpec();
        Assert.Equal(expected, s.GetBonusSmoneyValue());
        Assert.Equal((int)(expected / 2.5f), Singleton<Pro>.Instance.GetLogboData(2).iValue);
    }

    [Theory]
    [InlineData(true, Pro.ACHIEVEMENT_TYPE.DAILY_BUS_REWARD, 1, "1")]
    [InlineData(false, Pro.ACHIEVEMENT_TYPE.BUS_REWARD, 1, "3")]
    [InlineData(true, Pro.ACHIEVEMENT_TYPE.DAILY_FISHING, 1, "1")]
    [InlineData(false, Pro.ACHIEVEMENT_TYPE.FISHING, 4, "2")]
    [InlineData(false, Pro.ACHIEVEMENT_TYPE.FISH_COUNT, 2, "coins 1800")]
    [InlineData(true, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW, 5, "hearts 900")]
    [InlineData(false, Pro.ACHIEVEMENT_TYPE.BIG_FISH_COUNT, 2, "hearts 900")]
    [InlineData(false, Pro.ACHIEVEMENT_TYPE.BIG_FISH_COUNT, 3, "hearts 2700")]
    public void Achievement_rewards_pay_by_their_kind(bool daily, Pro.ACHIEVEMENT_TYPE type, int step, string amount)
    {
        using var p = Collection();
        var s = p.State;
        // A bare number is a fixed amount. "coins" and "hearts" give seconds of the matching
        // income, so "coins 1800" means half an hour of getPERSEC.
        var parts = amount.Split(' ');
        var expected = parts.Length == 1 ? double.Parse(parts[0])
            : parts[0] == "coins" ? s.getPERSEC() * double.Parse(parts[1])
            : s.getPERSEC_S() * float.Parse(parts[1]);
        Assert.Equal(expected, s.GetAchievementRewardValue(daily, type, step), 4); // single precision
    }

    [Fact]
    public void The_bus_offers_seventy_percent_of_two_hours_and_the_tank_effect_text_reads_the_state()
    {
        using var p = Collection();
        var s = p.State;
        // 7,200 s are the two hours, and 0.7 is the share offered.
        Assert.Equal(s.getPERSEC() * 7200 * 0.7, s.GetRewardMoneyValue(), 4);
        // The text gives the gain over the normal speed: a factor of 3.0 reads as 200 %.
        Assert.Equal("销售速度提升 200%", Pro.GetTankAbiString(3));
        Assert.Equal("自动回收收益", Pro.GetTankAbiString(2));
    }
}
