/*
 * Exercises the developer panel inside a whole game built with developerScreens on. The tests
 * press its buttons through their handlers, passing null for the argument, and compare the save
 * manager's and Pro's counters before and after. Because those counters start from whatever the
 * game set up, most checks are differences from a value read first. The casting tests call SetFish
 * and then Cast, or let TestFishing run the whole round.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The developer screens: only where asked for, the two-hour test in both modes, the simulated casts' field
/// and bites, the fishing run's bookkeeping and the progress log's file.</summary>
public class TestUITests
{
    /// <summary>
    /// Finds the panel even while it is hidden. In a game built without developerScreens there is
    /// none, so the result is null despite the exclamation mark.
    /// </summary>
    private static TestUI Panel() => World.Current.FindFirst<TestUI>(includeInactive: true)!;

    [Fact]
    public void The_screens_are_built_only_when_asked_for()
    {
        // The first game is disposed before the second is built, since the lookups go through the
        // static World.Current.
        using (new AquariumGame())
        {
            Assert.Null(World.Current.FindFirst<TestUI>(includeInactive: true));
            Assert.Null(World.Current.FindFirst<Stats>(includeInactive: true));
        }

        using (new AquariumGame(developerScreens: true))
        {
            var panel = Panel();
            Assert.NotNull(panel.Houchi2HButton);
            Assert.NotNull(panel.FishFTemplate!.GetComponent<FishF>());
            Assert.NotNull(World.Current.FindFirst<Stats>());
        }
    }

    [Fact]
    public void In_the_time_only_mode_two_hours_add_the_away_coins_every_third_press_starts_a_day_and_the_fishing_test_does_nothing()
    {
        using var game = new AquariumGame(developerScreens: true);
        game.Quiet();
        var sm = game.Sm;
        var panel = Panel();
        Assert.Equal(1, panel.timeOnlyTest);
        var spots = game.Stage.tc!.posList.Count;
        var unit = sm.smoneyGetUnit;
        sm.houchi_sec_s = 0;

        for (var press = 1; press <= 3; press++)
        {
            // The step is raised and the flag lowered before each press, so that the third press,
            // which starts a day, shows as a change back to 0 and to true.
            sm.SetAchievementStep(true, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW, 1);
            game.Stage.logboFlg = false;
            var smoney = sm.smoney;
            // Whole coin intervals in the simulated stretch, the remainder dropped. The payout is
            // capped at half the spots: with 10 spots and 20 intervals owed, 5 units are paid.
            var owed = (int)(TestUI.TEST_HOUCHI_SEC / sm.smoneyGetInterval);
            panel.OnClickButton(null!);
            Assert.Equal(smoney + unit * Math.Min(spots / 2, owed), sm.smoney);
            Assert.Equal(press, sm.testHouchiCnt);
            Assert.Equal(press == 3, game.Stage.logboFlg);
            Assert.Equal(press == 3 ? 0 : 1, sm.GetAchievementStep(true, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW));
        }

        Assert.Equal("3,3", panel.TestCountText!.Text);
        var plays = Singleton<Pro>.Instance.FishingPlayCount;
        // The panel is still in time-only mode, so this press must leave both fishing counters as
        // they were.
        panel.OnTestFButton(null!);
        Assert.Equal(plays, Singleton<Pro>.Instance.FishingPlayCount);
        Assert.Equal(0, Singleton<Pro>.Instance.TestFishingCnt);
    }

    [Fact]
    public void In_the_full_mode_two_hours_wait_for_a_fishing_test_and_then_pay_the_mini_gacha_and_the_shows()
    {
        using var game = new AquariumGame(developerScreens: true);
        game.Quiet();
        var sm = game.Sm;
        var pro = Singleton<Pro>.Instance;
        var panel = Panel();
        // Zero selects the full mode. No fishing test has been run yet, so the first press is
        // refused and the count stays at 0.
        panel.timeOnlyTest = 0;
        panel.OnClickButton(null!);
        Assert.Equal(0, sm.testHouchiCnt);

        // Stands for one finished fishing test, which lets the next press through. That press uses
        // it up, as the last assertion shows.
        pro.TestFishingCnt = 1;
        var gacha = sm.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.MINI_GACHA);
        var shows = sm.GetAchievementValue(true, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW);
        panel.OnClickButton(null!);
        Assert.Equal(1, sm.testHouchiCnt);
        Assert.Equal(gacha + 3, sm.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.MINI_GACHA));
        Assert.Equal(shows + 1, sm.GetAchievementValue(true, Pro.ACHIEVEMENT_TYPE.DAILY_SHOW));
        Assert.Equal((long)Pro.MINI_COOL_TIME, sm.GachaCoolTime);
        Assert.Equal(8, sm.FishingTutorialFlg);
        Assert.Equal(0, pro.TestFishingCnt);
    }

    [Theory]
    // cast level over the stage's -> creatures on the field, least and most bites
    [InlineData(12, 12, 5, 7)]
    [InlineData(0, 8, 2, 3)]
    [InlineData(-3, 8, 2, 3)]
    public void A_cast_fills_the_field_by_the_level_difference_and_bites_within_its_bounds(int over, int onField, int least, int most)
    {
        using var game = new AquariumGame(developerScreens: true);
        var panel = Panel();
        const int stage = 2;
        var stageLevel = Singleton<Pro>.Instance.fStageDataList[stage]!.reqLevel;
        for (var cast = 0; cast < 6; cast++)
        {
            // Past the visit's first casts nothing is kept off the hook.
            panel.SetFish(stage, stageLevel, stageLevel + over, 5, cast > 0);
            panel.Cast(stageLevel + over, stageLevel);
            Assert.Equal(onField, panel.fishNum);
            Assert.Equal(onField, panel.fishes!.Count(f => f.SceneObject.ActiveSelf));
            Assert.InRange(panel.hitFishTypes!.Count, least, most);
            // Each bite stops exactly one creature, so the stopped ones must match the list of
            // hits.
            Assert.Equal(panel.hitFishTypes.Count, panel.fishes!.Count(f => f.stateF == FishF.FISH_F_STATE.STOP));
            // Emptied by hand so that the next cast's bites are counted on their own against the
            // bounds.
            panel.hitFishTypes.Clear();
        }
    }

    [Fact]
    public void A_fishing_run_casts_five_times_and_keeps_the_books_of_what_it_caught()
    {
        using var game = new AquariumGame(developerScreens: true);
        var sm = game.Sm;
        var pro = Singleton<Pro>.Instance;
        var panel = Panel();
        var species = pro.GetGettableFishList(1);
        // Stock summed over the species stage 1 can give; whatever the run catches must turn up
        // here and nowhere else.
        var stock = species.Sum(sm.getCharStock);
        var (plays, caught) = (pro.FishingPlayCount, pro.FishingFishCount);
        var level = (sm.FishingLevel, sm.FishingExp);

        panel.TestFishing(1);

        Assert.Equal(5, sm.GetFishingStagePlayCnt(1));
        Assert.Equal(plays + 5, pro.FishingPlayCount);
        // Five casts of 2 to 7 bites each, the widest bounds of the cast test above, give 10 to
        // 35.
        Assert.InRange(pro.FishingFishCount - caught, 10, 35);
        Assert.Equal(stock + pro.FishingFishCount - caught, species.Sum(sm.getCharStock));
        // Tuples compare the level first and the experience second, so a level gained counts as
        // progress even if the experience dropped back.
        Assert.True((sm.FishingLevel, sm.FishingExp).CompareTo(level) > 0);
        Assert.Empty(panel.hitFishTypes!);
        Assert.Equal(5, panel.curPlayCnt);
    }

    /// <summary>
    /// With a bonus of 10, an excess of 4 or a negative one keeps all 10, 5 gives 7, and from 7 on
    /// it stays at 3, as the row for 20 shows.
    /// </summary>
    [Theory]
    // stage bonus, player level over the stage's -> bonus per creature
    [InlineData(10, 4, 10)]
    [InlineData(10, 5, 7)]
    [InlineData(10, 7, 3)]
    [InlineData(10, 20, 3)]
    [InlineData(10, -2, 10)]
    public void The_experience_bonus_shrinks_from_five_levels_over_the_stage_to_seven(int bonus, int excess, int expected) =>
        Assert.Equal(expected, TestUI.ExpBonus(bonus, excess));

    [Fact]
    public void The_progress_log_is_written_into_the_data_folder()
    {
        using var game = new AquariumGame(developerScreens: true);
        Panel().OnSMoneyButton(null!);
        var path = Path.Combine(World.Current.DataFolder, TestUI.LOG_FILE);
        Assert.Equal(game.Sm.GetLogStr() + "\n", File.ReadAllText(path));
        // The file must not land beside the data folder, in its parent.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(World.Current.DataFolder)!, TestUI.LOG_FILE)));
    }
}
