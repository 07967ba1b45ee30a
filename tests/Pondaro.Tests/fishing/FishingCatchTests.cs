/*
 * Checks the booking of a catch from the inside out. The first tests call FishingScene.ExpBonus
 * and FishingScene.BookCatch directly on a rig that has the field but no scene, so their results
 * do not wait on frames or animation. The last test plays a whole cast through the button handlers
 * and reads the save file back while the experience count-up is still running. The tests that book
 * a catch set the owned kinds first, because what counts as new depends on the stock at that
 * moment.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A landed cast's bookkeeping: the experience rule, the stock, sizes and new kinds, the next stage put on
/// sale, and the save after each cast.</summary>
public class FishingCatchTests
{
    private static readonly MouseEvent E = new();

    /// <summary>
    /// The expected values fit a loss of 22.5 percent of the bonus for each level of lead from five
    /// to seven, with the fraction dropped: a bonus of 20 gives 15.5, 11 and 6.5, hence 15, 11 and
    /// 6. A negative lead leaves the bonus whole.
    /// </summary>
    [Theory]
    [InlineData(20, -3, 20)]
    [InlineData(20, 4, 20)]
    [InlineData(20, 5, 15)]
    [InlineData(20, 6, 11)]
    [InlineData(20, 7, 6)]
    [InlineData(20, 9, 6)]
    [InlineData(100, 4, 100)]
    [InlineData(100, 5, 77)]
    [InlineData(100, 6, 55)]
    [InlineData(100, 7, 32)]
    [InlineData(100, 9, 32)]
    public void The_stage_bonus_shrinks_from_a_lead_of_five_and_stops_shrinking_at_seven(int bonus, int lead, int expected) =>
        Assert.Equal(expected, FishingScene.ExpBonus(bonus, lead));

    /// <summary>Stage 1 lists kinds 1 to 7 with the given bonus; the player owns none of them.</summary>
    private static FishingRig Rig(int bonus = 20) => new(t => t.Set("FStageData", 0, 3, bonus.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// At a lead of 5 the bonus of 20 shrinks to 15, so three caught give 10 + 3 × 15 = 55, and six
    /// give no more than four, 70. An empty catch still earns the ten, and sizes gets an entry for
    /// each creature, also past the fourth.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 25)]
    [InlineData(3, 55)]
    [InlineData(4, 70)]
    [InlineData(6, 70)]
    public void A_cast_yields_ten_and_the_bonus_for_each_of_the_first_four_caught(int caught, int exp)
    {
        using var rig = Rig();
        rig.Own();
        var hits = Enumerable.Range(1, caught).ToList();
        var sizes = new List<int>();
        var (got, _) = FishingScene.BookCatch(rig.State, Singleton<Pro>.Instance, 1, 5, hits, sizes);
        Assert.Equal(exp, got);
        Assert.Equal(caught, sizes.Count);
    }

    [Fact]
    public void A_new_kind_caught_twice_is_new_once_and_both_add_to_the_stock_and_sizes()
    {
        using var rig = Rig();
        // Kind 3 starts with a stock of one, so its catch brings it to 2 without making it new.
        rig.Own(3);
        var sizes = new List<int>();
        var (_, news) = FishingScene.BookCatch(rig.State, Singleton<Pro>.Instance, 1, 0, [2, 3, 2, 4], sizes);
        Assert.Equal([2, 4], news);
        Assert.Equal(2, rig.State.getCharStock(2));
        Assert.Equal(2, rig.State.getCharStock(3));
        Assert.Equal(1, rig.State.getCharStock(4));
        Assert.Equal(4, sizes.Count);
        // Sizes follow the order of the hits, so indexes 0 and 2 are the two catches of kind 2,
        // and the larger one must be the record.
        Assert.Equal(sizes.Where((_, i) => i is 0 or 2).Max(), rig.State.GetFishMaxSize(2));

        // Both kinds are owned by now. With nothing new the list comes back as null, not empty,
        // and a caller may pass null for the sizes.
        var (_, none) = FishingScene.BookCatch(rig.State, Singleton<Pro>.Instance, 1, 0, [2, 3], null);
        Assert.Null(none);
    }

    [Theory]
    [InlineData(1, Pro.FSTAGE_STAT.LOCKED, false, Pro.FSTAGE_STAT.UNRELEASED)]
    [InlineData(1, Pro.FSTAGE_STAT.LOCKED, true, Pro.FSTAGE_STAT.LOCKED)]
    [InlineData(1, Pro.FSTAGE_STAT.RELEASED, false, Pro.FSTAGE_STAT.RELEASED)]
    [InlineData(1, Pro.FSTAGE_STAT.UNRELEASED, false, Pro.FSTAGE_STAT.UNRELEASED)]
    [InlineData(Pro.FISHING_STAGE_NUM, Pro.FSTAGE_STAT.LOCKED, false, Pro.FSTAGE_STAT.LOCKED)]
    public void The_first_catch_of_the_stages_last_listed_kind_puts_a_locked_next_stage_on_sale(int stage, Pro.FSTAGE_STAT next, bool owned,
        Pro.FSTAGE_STAT expected)
    {
        using var rig = Rig();
        rig.Own(owned ? [7] : []);
        // The last stage has no successor to set, yet reading the state one past it must still
        // answer LOCKED.
        if (stage < Pro.FISHING_STAGE_NUM)
            rig.State.SetFishingStageStat(stage + 1, next);
        FishingScene.BookCatch(rig.State, Singleton<Pro>.Instance, stage, 0, [7], null);
        Assert.Equal(expected, rig.State.GetFishingStageStat(stage + 1));
        // Another kind than the last listed one never opens anything.
        rig.State.SetFishingStageStat(Math.Min(stage + 1, Pro.FISHING_STAGE_NUM), next);
        // Clears the stock again, so that kind 6 is a first catch too and only its place in the
        // stage's list differs from the case above.
        rig.Own();
        FishingScene.BookCatch(rig.State, Singleton<Pro>.Instance, stage, 0, [6], null);
        Assert.Equal(stage < Pro.FISHING_STAGE_NUM ? next : Pro.FSTAGE_STAT.LOCKED, rig.State.GetFishingStageStat(stage + 1));
    }

    [Fact]
    public void A_landed_cast_books_its_rod_catch_and_counts_at_once_and_saves_them_with_the_gold_rods_levels_not_counted_in_the_lead()
    {
        // Stage 1 asks level 1; the player is 4 above it, and the gold rod's five more would shrink the bonus.
        using var rig = new FishingRig(t => t.Set("FStageData", 0, 3, "20"), scene: true, before: sm =>
        {
            sm.FishingTutorialFlg = 4;
            sm.FishingLevel = 5;
            sm.FishingExp = 0;
        });
        rig.Enter(1);
        var fs = rig.Scene!;
        rig.Own(1);
        fs.SetRodType(true);
        // With these five levels the lead would be 9 and the bonus 6, giving 16 experience instead
        // of the 30 expected below.
        Assert.Equal(5, fs.addLevel);
        fs.OnMainButtonDown(E);
        rig.Run(1.0);
        fs.OnMainButtonUp(E);
        // With its box off the hook touches nothing by itself, so the catch is exactly the
        // creature passed to SetHit.
        rig.Hook.SceneObject.GetComponent<BoxCollider2D>()!.Enabled = false;
        var kind = rig.Fish(0).fishType;
        rig.Field.SetHit(0, kind);
        Assert.True(rig.Host.RunUntil(() => fs.stat == FISHING_STAT.APPLY_EXP, 1200), "the cast never landed");

        Assert.Equal(10 + 20, rig.State.FishingExp);
        Assert.Equal([kind], fs.hitList);
        Assert.Single(fs.sizeList!);
        Assert.Equal(1, Singleton<Pro>.Instance.FishingFishCount);
        Assert.Contains(rig.Log.Lines, l => l.Contains("セーブコマンド実行：fishing cast", StringComparison.Ordinal));
        // The count-up has only begun, and the file already holds the whole cast: the gold rod it spent, the catch,
        // the stage's play count and the fishing achievements.
        Assert.True(fs.isApplyExpAnimeNow);
        Assert.Equal(0, fs.fishingCnt);
        // Loads the data afresh from the folder, so the checks below see what was written and not
        // the state in memory.
        var saved = new NewDataMoudle(World.Current.DataFolder).data;
        Assert.True(((IEnumerable<int>)saved["charstocks"]!).ToArray()[kind] > 0, "the catch is not in the save");
        Assert.Equal(2, Convert.ToInt32(saved["spRodCnt"]));
        Assert.Equal(1, ((IEnumerable<int>)saved["fishingStagePlayCnt"]!).ToArray()[1]);
        var achievements = ((IEnumerable<int>)saved["achievementValues"]!).ToArray();
        // The values are stored one place after the number of their achievement type.
        Assert.Equal(1, achievements[(int)Pro.ACHIEVEMENT_TYPE.DAILY_FISHING + 1]);
        Assert.Equal(1, achievements[(int)Pro.ACHIEVEMENT_TYPE.FISHING + 1]);
        Assert.DoesNotContain(rig.Log.Lines, l => l.Contains("セーブコマンド実行：" + FishingScene.FinishSaveReason, StringComparison.Ordinal));

        Assert.True(rig.UntilNextCast(), "the cast never ended");
        // The scene's own cast count rises only when the cast ends, while the play count and
        // achievement booked at landing must still be 1, not 2.
        Assert.Equal(1, fs.fishingCnt);
        Assert.Equal(1, rig.State.GetFishingStagePlayCnt(1));
        Assert.Equal(1L, rig.State.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.FISHING));
        Assert.True(fs.BackButton_EndImage!.ActiveSelf);
        Assert.Contains(rig.Log.Lines, l => l.Contains("セーブコマンド実行：" + FishingScene.FinishSaveReason, StringComparison.Ordinal));
    }
}
