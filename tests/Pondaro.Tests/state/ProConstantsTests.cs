/*
 * Pins the numbers, letters and types that Pro hands out, so that a changed table or threshold
 * shows up as a failing row. The theories pair an input with its expected result, often on both
 * sides of a step and outside the usual range. The plain facts check that lists agree in length
 * and content, and that constants keep their types.
 */
namespace Pondaro.Tests;

public class ProConstantsTests
{
    /// <summary>
    /// A band includes its upper end: 10 is still "f" and 11 is "e", 190 is "xdx" and 191 is "sp".
    /// Zero and -4 fall into the first band, and 1000 stays in the last.
    /// </summary>
    [Theory]
    [InlineData(-4, "f")]
    [InlineData(0, "f")]
    [InlineData(1, "f")]
    [InlineData(10, "f")]
    [InlineData(11, "e")]
    [InlineData(20, "e")]
    [InlineData(61, "s")]
    [InlineData(190, "xdx")]
    [InlineData(191, "sp")]
    [InlineData(200, "sp")]
    [InlineData(1000, "sp")]
    public void Rank_letters_by_creature_kind(int kind, string letters) => Assert.Equal(letters, Pro.GetRankByType(kind));

    [Fact]
    public void Rank_letter_lists_run_in_parallel()
    {
        // TANK_RANK_STRINGS is half as long as the other two, so an index that fits them can lie
        // past its end.
        Assert.Equal(Pro.RANK_NUM, Pro.RANK_STRINGS.Count);
        Assert.Equal(Pro.RANK_STRINGS.Select(s => s.ToUpperInvariant()), Pro.RANK_STRINGS_B);
        Assert.Equal(Pro.RANK_NUM / 2, Pro.TANK_RANK_STRINGS.Count);
    }

    /// <summary>
    /// Types 0 to 4 have targets; the others tried, a negative one included, give -1 and not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 6)]
    [InlineData(2, 2)]
    [InlineData(3, 14)]
    [InlineData(4, 4)]
    [InlineData(5, -1)]
    [InlineData(-1, -1)]
    [InlineData(50, -1)]
    public void Daily_achievement_targets(int type, int target) => Assert.Equal(target, Pro.GetAchievementValue_Daily(type));

    /// <summary>
    /// 99 has no special case visible among its neighbours and ends up with MAIN_MONEY.
    /// </summary>
    [Theory]
    [InlineData(0, Pro.ACHIEVEMENT_REWARD_TYPE.CHICKET)]
    [InlineData(1, Pro.ACHIEVEMENT_REWARD_TYPE.CHICKET)]
    [InlineData(50, Pro.ACHIEVEMENT_REWARD_TYPE.CHICKET)]
    [InlineData(2, Pro.ACHIEVEMENT_REWARD_TYPE.SUB_MONEY)]
    [InlineData(55, Pro.ACHIEVEMENT_REWARD_TYPE.SUB_MONEY)]
    [InlineData(3, Pro.ACHIEVEMENT_REWARD_TYPE.SP_ROD)]
    [InlineData(4, Pro.ACHIEVEMENT_REWARD_TYPE.SP_ROD)]
    [InlineData(53, Pro.ACHIEVEMENT_REWARD_TYPE.SP_ROD)]
    [InlineData(51, Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY)]
    [InlineData(52, Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY)]
    [InlineData(54, Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY)]
    [InlineData(99, Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY)]
    public void Achievement_reward_kinds_ignore_the_daily_flag(int type, Pro.ACHIEVEMENT_REWARD_TYPE reward)
    {
        Assert.Equal((int)reward, Pro.GetAchievementRewardType(true, type));
        Assert.Equal((int)reward, Pro.GetAchievementRewardType(false, type));
    }

    /// <summary>
    /// Numbers outside 0 to 2 get the lowest factor, 2, whether above or below.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 7)]
    [InlineData(2, 4)]
    [InlineData(3, 2)]
    [InlineData(-1, 2)]
    public void Show_effect_factors(int result, int factor) => Assert.Equal(factor, Pro.GetShowEffectCoef(result));

    /// <summary>
    /// The last column is 1 for a big kind. That starts at 201, where the level has already stopped
    /// rising at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(8, 0, 0)]
    [InlineData(10, 0, 0)]
    [InlineData(11, 3, 0)]
    [InlineData(40, 3, 0)]
    [InlineData(41, 5, 0)]
    [InlineData(61, 8, 0)]
    [InlineData(81, 10, 0)]
    [InlineData(200, 10, 0)]
    [InlineData(201, 10, 1)]
    public void Fishing_levels_and_big_kinds_by_number(int kind, int level, int big)
    {
        var pro = new Pro();
        Assert.Equal(level, pro.GetFishingFishLevel(kind));
        Assert.Equal(big == 1, pro.GetIsBig(kind));
    }

    [Fact]
    public void Small_helpers_map_numbers()
    {
        Assert.Equal([7, 8], Pro.GetTankIDsFromLineIdx(3));
        Assert.Equal(new Pondaro.Engine.Color(244 / 255f, 40 / 255f, 103 / 255f, 1f), Pro.TEXT_COLER_RED);
        Assert.Equal(Pro.TEXT_COLER_YELLOW, Pro.GetColor(0xFC, 0xEE, 0x21));
    }

    /// <summary>
    /// IsType wants the exact type, so widening an int constant to long fails here although its
    /// value is unchanged.
    /// </summary>
    [Fact]
    public void Times_keep_their_widths()
    {
        // Callers rely on these widths: the bus cool-down is the one 32-bit time, the mini gacha's a float.
        Assert.IsType<int>(Pro.BUS_COOL_TIME);
        Assert.IsType<long>(Pro.SHOW_COOL_TIME);
        Assert.IsType<long>(Pro.ROD_COOL_TIME_MSEC);
        Assert.IsType<float>(Pro.MINI_COOL_TIME);
        Assert.IsType<double>(Pro.SHOW_PER_DEF);
        Assert.IsType<double>(Pro.SHOW_PER_MAX);
    }
}
