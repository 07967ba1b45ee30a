/*
 * Exercises the player's state: creature stock, souvenirs, tanks, accessories, objects, themes,
 * stages, achievements and the progress log. Each test creates its own PlayerStateHost, in some
 * cases with a fixture that has a cell or two changed, and acts on p.State. Results are read back
 * through getters, events, flags and log lines. Many cases pass an index or amount just outside
 * its range to show that it is ignored or clamped.
 */
namespace Pondaro.Tests;

public class CollectionTests
{
    [Fact]
    public void A_first_catch_flags_the_kind_unlocks_only_its_first_locked_souvenir_and_signals_the_encyclopedia()
    {
        // Souvenir 50 also names kind 5: only the first one (5) is unlocked.
        using var p = new PlayerStateHost(new TableFixture().Set("BonusItemData", 49, 4, "5"));
        var s = p.State;
        var signals = new List<int>();
        Action<int> listener = signals.Add;
        CollectionDetailPop.GetNewFishReward += listener;
        var logLines = s.myData!.testLogs!.Count;

        // 1500 is above the limit, so the stock is clamped. As the first catch of kind 5, it also
        // sets the new flag and moves souvenir 5 from -1 (locked) to 0 (unlocked).
        s.setCharStock(5, 1500);
        Assert.Equal(StatusManager.STOCK_MAX, s.getCharStock(5));
        Assert.Equal(1, s.newbieFlgs[5]);
        Assert.Equal(0, s.GetBonusItemStat(5));
        Assert.Equal(-1, s.GetBonusItemStat(50));
        Assert.Equal(logLines, s.myData.testLogs.Count); // class F was already owned

        // Kind 11 is in the second block of ten, a class not owned until now, so exactly one log
        // line is added.
        s.setCharStock(11, 1);
        Assert.Equal(logLines + 1, s.myData.testLogs.Count);
        Assert.Contains("Eランク初ゲット", s.myData.testLogs[^1]);

        // Clearing the flag and releasing the souvenir first makes a repeated first-catch step
        // visible: it would put the flag back to 1 or the souvenir back to 0.
        s.newbieFlgs[5] = 0;
        s.SetBonusItemStat(5, 1);
        s.setCharStock(5, 3);
        Assert.Equal(0, s.newbieFlgs[5]);
        Assert.Equal(1, s.GetBonusItemStat(5));
        Assert.Equal([-1, -1, -1], signals);
        Assert.Equal(1, s.statusHenkaFlg);
    }

    [Fact]
    public void Kind_2_opens_the_big_tank_once_and_a_released_souvenir_keeps_its_bonus()
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        // The fixture binds souvenir 2 to kind 2. Releasing it before the first catch shows that
        // the unlock touches only locked souvenirs and does not pull 1 back to 0.
        s.SetBonusItemStat(2, 1);
        s.setCharStock(2, 1);
        Assert.True(s.IsBigTankEnable);
        Assert.Equal(1, s.GetBonusItemStat(2));
        s.setCharStock(2, 2);
        Assert.True(s.IsBigTankEnable);
    }

    /// <summary>
    /// Levels -1 and 1 are below 2, so the tank is raised to 2 and counts as opened; levels 2 and 6
    /// stay as they are.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, true)]
    [InlineData(1, 2, true)]
    [InlineData(2, 2, false)]
    [InlineData(6, 6, false)]
    public void A_new_arrival_opens_its_default_tank_but_never_lowers_its_level(int level, int expected, bool opened)
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        s.SetTankLevel(7, level);
        // These odd values act as markers: opening the tank replaces them with 120 and the current
        // time, while an already open tank must keep them.
        s.SetTankCleanTime(7, 360);
        s.SetTankCleanedTime(7, 42);
        var changed = new List<int>();
        s.TankLevelChanged += changed.Add;

        s.AddNewGetList([7]);
        Assert.Equal(expected, s.GetTankLevel(7));
        Assert.Equal(7, s.GetFishSetTank(7));
        Assert.Equal(opened ? 120 : 360, s.GetTankCleanTime(7));
        Assert.Equal(opened ? p.Msec : 42, s.GetTankCleanedTime(7));
        Assert.Equal(opened ? [7] : [], changed);
        Assert.True(s.IsNewGet(7));
        // Reading the list also empties it, so IsNewGet has to be asked before this call, and the
        // second read returns nothing.
        Assert.Equal([7], s.GetNewGetList());
        Assert.Empty(s.GetNewGetList());
        Assert.False(s.IsNewGetExist());
    }

    [Fact]
    public void Sizes_levels_grades_and_the_floor_coins_keep_their_bounds()
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        // The first size sets both bounds, 8 then lowers only the minimum and 15 raises only the
        // maximum.
        s.SetFishSize(4, 12);
        s.SetFishSize(4, 8);
        s.SetFishSize(4, 15);
        Assert.Equal((15, 8), (s.GetFishMaxSize(4), s.GetFishMinSize(4)));

        var specs = new List<int>();
        s.CharaSpecChanged += specs.Add;
        var grades = 0;
        s.GradeChanged += () => grades++;
        // Ranks 21 and 0 lie just outside the valid range, so both calls are dropped without
        // raising an event.
        s.SetRankGrade(21, 5);
        s.SetRankGrade(0, 5);
        Assert.Equal(0, s.GetRankGrade(0));
        Assert.Equal((0, 0), (grades, specs.Count));
        s.setCharSteps(1, 150);
        s.SetRankGrade(3, 4);
        Assert.Equal((100, 4, 1), (s.getCharSteps(1), s.GetRankGrade(3), grades));
        // A level change reports the kind it affects, here 1; a grade change reports -1 instead of
        // a single kind.
        Assert.Equal([1, -1], specs);
        Assert.All(s.updatedFlagForSync, f => Assert.Equal(1, f));

        s.SmoneyCoinCnt = -4;
        Assert.Equal(0, s.SmoneyCoinCnt);
        s.SetTankLevel(3, 2);
        // Ten coins are enough for the cleaner with tank 3 at level 2, and nine are not.
        s.SmoneyCoinCnt = 10;
        Assert.True(s.IsCleanerAvail());
        s.SmoneyCoinCnt = 9;
        Assert.False(s.IsCleanerAvail());
    }

    [Fact]
    public void A_big_creatures_first_get_unlocks_every_souvenir_bound_to_it_once()
    {
        // Rows count from 0, so 39 and 40 are souvenirs 40 and 41. The value 1003 stands for big
        // creature 3, offset by 1000 to keep it apart from ordinary kind 3.
        var tables = new TableFixture().Set("BonusItemData", 39, 4, "1003").Set("BonusItemData", 40, 4, "1003");
        using var p = new PlayerStateHost(tables);
        var s = p.State;
        var unlocked = 0;
        s.BonusItemChanged += () => unlocked++;
        s.setBCharStock(3, 1);
        Assert.Equal((0, 0), (s.GetBonusItemStat(40), s.GetBonusItemStat(41)));
        Assert.Equal(2, unlocked);
        s.SetBonusItemStat(40, 1);
        // The stock is clamped to 999, and since the creature is already owned, souvenir 40 stays
        // released and 41 stays merely unlocked.
        s.setBCharStock(3, 2000);
        Assert.Equal((1, 0), (s.GetBonusItemStat(40), s.GetBonusItemStat(41)));
        Assert.Equal(999, s.getBCharStock(3));
        Assert.Equal(1, s.GetBigTankCharaAvailNum());
    }

    [Fact]
    public void At_most_four_favourites_marking_a_fifth_demotes_the_lowest()
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        foreach (var i in new[] { 3, 7, 9, 12, 20 })
            s.SetBonusItemStat(i, 1);
        foreach (var i in new[] { 3, 7, 9, 12 })
            s.SetBonusItemFav(i, true);
        s.SetBonusItemStat(30, 0);
        s.SetBonusItemFav(30, true);
        Assert.Equal(0, s.GetBonusItemStat(30)); // only a released souvenir can be marked

        // State 2 marks a favourite. With 3, 7, 9 and 12 already marked, adding 20 sends the
        // lowest number, 3, back to 1, so four remain.
        s.SetBonusItemFav(20, true);
        Assert.Equal([1, 2, 2, 2, 2], new[] { 3, 7, 9, 12, 20 }.Select(s.GetBonusItemStat));

        var changed = 0;
        s.BonusItemChanged += () => changed++;
        var lines = s.myData!.testLogs!.Count;
        s.SetBonusItemFav(7, false);
        Assert.Equal(1, s.GetBonusItemStat(7));
        Assert.Equal(2, changed);
        Assert.Equal(lines + 1, s.myData.testLogs.Count);

        changed = 0;
        // 0 and 101 fall outside the souvenir numbers, so neither call raises the event.
        s.SetBonusItemStat(0, 1);
        s.SetBonusItemStat(101, 1);
        Assert.Equal(0, changed);
    }

    [Fact]
    public void Big_tank_slots_accessories_and_objects_answer_outside_their_range()
    {
        // Gives object 5 the index 9, which GetObjeIndex is later asked to find.
        using var p = new PlayerStateHost(new TableFixture().Set("ObjeData", 4, 2, "9"));
        var s = p.State;
        s.SetBigTankCharaType(0, 5);
        s.SetBigTankCharaType(2, 6);
        // Only slots 0 and 1 exist. Slot 1 answers -1 because it is empty, slots 2 and -1 because
        // they are out of range.
        Assert.Equal((5, -1, -1, -1), (s.GetBigTankCharaType(0), s.GetBigTankCharaType(1), s.GetBigTankCharaType(2), s.GetBigTankCharaType(-1)));
        s.SetAcceType(2, 8);
        s.SetAcceType(4, 9);
        Assert.Equal((0, 8, 0, 0), (s.GetAcceType(1), s.GetAcceType(2), s.GetAcceType(3), s.GetAcceType(4)));
        // Cleared first so that the next assertion can only pass if SetAcceStat raises the flag.
        s.IsAcceStatChanged = false;
        s.SetAcceStat(3, 0);
        Assert.True(s.IsAcceStatChanged);
        Assert.True(s.IsNewAcce()); // accessory 4 is locked and asks for no kinds

        // Position 6 does not make an object available but 7 does, and the lookup by index finds
        // only available objects.
        s.SetObjePos(5, 6);
        Assert.False(s.GetObjeAvail(5));
        Assert.Equal(-1, s.GetObjeIndex(9));
        s.SetObjePos(5, 7);
        s.SetObjePos(33, 7);
        Assert.True(s.GetObjeAvail(5));
        Assert.False(s.GetObjeAvail(33));
        Assert.Equal(0, s.GetObjePos(33));
        Assert.Equal(5, s.GetObjeIndex(9));
        Assert.False(s.GetEntranceObjeAvail());
        s.SetObjePos(1, 7);
        Assert.True(s.GetEntranceObjeAvail());
    }

    [Fact]
    public void The_gacha_offers_the_themes_not_yet_given_that_the_unbroken_run_of_stages_reaches()
    {
        // Row 2 (ordinary theme 1) asks for stage 3, row 14 (big theme 1) for stage 2.
        using var p = new PlayerStateHost(new TableFixture().Set("ThemeData", 1, 2, "3").Set("ThemeData", 13, 2, "2"));
        var s = p.State;
        var offered = s.GetAvailThemeNoList();
        Assert.DoesNotContain(0, offered);  // the default themes are usable already
        Assert.DoesNotContain(1, offered);
        Assert.DoesNotContain(13, offered);
        Assert.Contains(2, offered);

        // Releasing stage 3 alone is not enough, because the run ends at locked stage 2. Once
        // stage 2 is released the run reaches 3, which admits theme 1 (needs 3) and theme 13
        // (needs 2) together.
        s.SetFishingStageStat(3, Pro.FSTAGE_STAT.RELEASED);
        Assert.DoesNotContain(1, s.GetAvailThemeNoList()); // stage 2 breaks the run
        s.SetFishingStageStat(2, Pro.FSTAGE_STAT.RELEASED);
        Assert.Contains(1, s.GetAvailThemeNoList());
        Assert.Contains(13, s.GetAvailThemeNoList());
        s.SetTankThemesAvail((TANK_THEME)1, 1);
        Assert.DoesNotContain(1, s.GetAvailThemeNoList());
    }

    [Fact]
    public void Stage_states_rods_and_achievement_events_follow_their_rules()
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        s.SetFishingStageStat(0, Pro.FSTAGE_STAT.RELEASED);
        s.SetFishingStageStat(33, Pro.FSTAGE_STAT.RELEASED);
        Assert.Equal(Pro.FSTAGE_STAT.LOCKED, s.GetFishingStageStat(33));
        Assert.Equal(Pro.FSTAGE_STAT.LOCKED, s.GetFishingStageStat(0));
        Assert.Equal(2, s.GetGachaIndexMax());

        // Sixty units bring both counters to 1. Releasing a stage resets only testHouchiCnt2 and
        // writes a log line; the UNRELEASED state does neither.
        s.testHouchi(60);
        var lines = s.myData!.testLogs!.Count;
        s.SetFishingStageStat(4, Pro.FSTAGE_STAT.UNRELEASED);
        Assert.Equal((1L, lines), (s.testHouchiCnt2, s.myData.testLogs.Count));
        s.SetFishingStageStat(5, Pro.FSTAGE_STAT.RELEASED);
        Assert.Equal((0L, lines + 1), (s.testHouchiCnt2, s.myData.testLogs.Count));
        Assert.Equal(1L, s.testHouchiCnt);
        // The expected rank comes from the last kind in stage 5's list by integer division: kind
        // 10 gives 1, kind 11 gives 2.
        Assert.Equal((Singleton<Pro>.Instance.GetGettableFishList(5)[^1] + 9) / 10, s.GetAvailRank());

        s.SetRodCnt(-1);
        Assert.Equal(-1, s.GetRodCnt());

        var order = new List<string>();
        s.AchValChanged += () => order.Add("value");
        s.AchiRefresh += () => order.Add("refresh");
        s.AddAchievementValue(2, Pro.ACHIEVEMENT_TYPE.SHOW);
        s.SetAchievementStep(false, Pro.ACHIEVEMENT_TYPE.SHOW, 3);
        Assert.Equal(["value", "refresh"], order);
        Assert.Equal(2, s.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.SHOW));
        Assert.Equal(1, s.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.FISH_COUNT));
    }

    [Fact]
    public void The_progress_log_has_one_column_per_rank_and_stage()
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        s.AddTestLog("label");
        var line = s.myData!.testLogs![^1];
        var columns = line!.Split('\t');
        // Four leading columns come before the ranks, so rank 1 is at index 4 and the level column
        // follows the last rank. Adding a column means shifting these offsets.
        Assert.Equal(4 + Pro.RANK_NUM + 2 + Pro.FISHING_STAGE_NUM + 1, columns.Length);
        Assert.Equal(["1", "label", "0回"], columns[..3]);
        Assert.StartsWith("R1 Lv1 1", columns[4]);
        Assert.Equal("1レベル", columns[4 + Pro.RANK_NUM]);
        Assert.Equal(2, s.GetLogStr().Count(c => c == '\n'));
    }
}
