/*
 * Checks the popup's arithmetic through HouchiPop's static functions, which need no running game,
 * and then the popup itself inside a game from Stage1HouchiTests.Returning. That last test calls
 * SetInfo twice, before and after releasing all stages, and takes its expected mark from the same
 * OnlyDoubledAffords the theory above it pins down.
 */
using System.Numerics;

namespace Pondaro.Tests;

/// <summary>What the away-income popup shows: the time gauge and text, the creature picture's fit, the next fishing
/// stage's cost and the mark that only the doubled amount reaches it.</summary>
public class HouchiPopTests
{
    /// <summary>
    /// In milliseconds, 120 minutes, while the elapsed time passed beside it is in seconds.
    /// </summary>
    private const long Limit = 7_200_000;

    /// <summary>
    /// The gauge is at -402 times the share of time still missing: 4530 of 7200 s leaves 0.3708, so
    /// -149.075. Its 75.5 minutes are cut to 75.
    /// </summary>
    [Theory]
    [InlineData(0L, -402f, "0/120分")]
    [InlineData(3600L, -201f, "60/120分")]
    [InlineData(4530L, -149.075f, "75/120分")]
    [InlineData(7200L, 0f, "120/120分")]
    public void The_gauge_runs_from_minus_402_for_no_time_to_0_at_two_hours_and_the_text_counts_whole_minutes(long seconds, float x, string text)
    {
        Assert.Equal(x, HouchiPop.GaugeX(seconds, Limit), 3);
        Assert.Equal(text, HouchiPop.TimeText(seconds, Limit));
    }

    /// <summary>
    /// The scale is the smallest of 130 / width, 90 / height and 1: for 260 by 360 that is 0.25,
    /// from the height.
    /// </summary>
    [Theory]
    // picture size -> its scale: fitted into 130 by 90, never enlarged
    [InlineData(60f, 40f, 1f)]
    [InlineData(260f, 40f, 0.5f)]
    [InlineData(100f, 180f, 0.5f)]
    [InlineData(260f, 360f, 0.25f)]
    public void The_creature_picture_fits_its_box_without_growing(float w, float h, float k) =>
        Assert.Equal(k, HouchiPop.FitScale(new Vector2(w, h)), 4);

    /// <summary>
    /// The cost must lie above 1000 + 2000 = 3000 and at most 1000 + 2 x 2000 = 5000; 3000 itself
    /// is already reached without doubling.
    /// </summary>
    [Theory]
    // money, amount, next stage's cost -> only the doubled amount makes it affordable
    [InlineData(1000.0, 2000.0, 4000.0, true)]
    [InlineData(1000.0, 2000.0, 5000.0, true)]
    [InlineData(1000.0, 2000.0, 3000.0, false)]
    [InlineData(1000.0, 2000.0, 6000.0, false)]
    public void The_able_mark_shows_when_only_the_doubled_amount_reaches_the_next_stage(double money, double bonus, double cost, bool able) =>
        Assert.Equal(able, HouchiPop.OnlyDoubledAffords(money, bonus, cost));

    [Fact]
    public void The_next_stage_is_the_first_unreleased_one_and_with_every_stage_released_its_cost_is_hidden()
    {
        using var game = Stage1HouchiTests.Returning();
        var pop = game.Stage.houchiPop!;
        var sm = game.Sm;
        sm.money = 1000;
        var pro = Singleton<Pro>.Instance;
        var next = Enumerable.Range(1, Pro.FISHING_STAGE_NUM).First(n => sm.GetFishingStageStat(n) == Pro.FSTAGE_STAT.UNRELEASED);
        var cost = pro.fStageDataList[next]!.releaseCost;

        // Doubled, this amount covers any cost; single, with 1000 in hand, it covers costs up to
        // 4000, so the mark depends on the stage's real cost.
        pop.SetInfo(cost * 0.75, 600);
        Assert.True(pop.RelCostItem!.ActiveSelf);
        Assert.Equal(Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(cost), "#F42867"), pop.CostText!.Text);
        Assert.Equal(HouchiPop.OnlyDoubledAffords(1000, cost * 0.75, cost), pop.AbleItem!.ActiveSelf);
        Assert.InRange(int.Parse(pop.KyakuNumText!.Text), 1, 100);
        Assert.NotNull(pop.FavImg!.Sprite);

        for (var n = 1; n <= Pro.FISHING_STAGE_NUM; n++)
            sm.SetFishingStageStat(n, Pro.FSTAGE_STAT.RELEASED);
        pop.SetInfo(1000, 600);
        Assert.False(pop.RelCostItem.ActiveSelf);
    }
}
