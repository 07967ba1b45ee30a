/*
 * Checks that older, short or edited saves are brought to the present layout at start-up without
 * losing what the player owns. Each test places a save in the folder, starts the state on a
 * `ManualClock` fixed at `Now`, and reads the result through getters, the record or the file. The
 * fixed clock makes the time away, and so the credited income and cool-downs, exact numbers.
 */
namespace Pondaro.Tests;

public class UpgradeTests
{
    private static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0);

    /// <summary>
    /// A tick is 100 nanoseconds, so 10,000 of them make one of the milliseconds the save counts
    /// in.
    /// </summary>
    private static long Ms(DateTime t) => t.Ticks / 10000;

    /// <summary>
    /// Builds each entry from its index, so a rule such as "1 to 3 are owned" can be written as a
    /// switch.
    /// </summary>
    private static List<int> Ints(int count, Func<int, int> at) => Enumerable.Range(0, count).Select(at).ToList();

    /// <summary>A save of the first version: 51 tanks, 51 souvenirs, 21 tank themes, 16 fishing stages, no
    /// accessories and no version key; closed three hours ago.</summary>
    private static Dictionary<string, object?> OldSave() => new()
    {
        ["ini"] = 1,
        ["money"] = 1_000_000.0,
        ["smoney"] = 50,
        ["gem"] = 4L,
        ["chicket"] = 2L,
        ["lastTime"] = Ms(Now.AddHours(-3)),
        ["tutorialFlg"] = 2,
        ["rodCnt"] = 1,
        ["spRodCnt"] = 2,
        ["rodCoolTime"] = 9_000_000L,
        ["showCoolTime"] = 1_000_000L,
        ["charstocks"] = Ints(301, i => i is >= 1 and <= 3 ? 2 : 0),
        ["charsteps"] = Ints(301, i => i is >= 1 and <= 3 ? 7 : 1),
        ["fishSetTankIDs"] = Ints(301, i => i is >= 1 and <= 3 ? i : -1),
        ["tankLevels"] = Ints(51, i => i switch { 0 => 0, <= 3 => 4, _ => -1 }),
        ["tankCleanTimes"] = Ints(51, i => i is >= 1 and <= 3 ? 360 : 0),
        ["tankCleanedTimes"] = Enumerable.Range(0, 51).Select(i => i is >= 1 and <= 3 ? Ms(Now.AddDays(-1)) : 0L).ToList(),
        ["tankThemes"] = Ints(51, i => i == 2 ? 11 : 0),
        ["bonusItemStats"] = Ints(51, i => i switch { 1 => 1, 2 => 2, _ => -1 }),
        ["tankThemesAvail"] = Ints(21, i => i is 0 or 11 ? 1 : 0),
        ["bigTankThemesAvail"] = Ints(21, i => i == 0 ? 1 : 0),
        ["fishingStageStat"] = Ints(101, i => i switch { >= 1 and <= 16 => 2, _ => 0 }),
        ["rankGradeList"] = Ints(21, _ => 1),
        ["bCharstocks"] = Ints(101, _ => 0),
        ["stockGenres"] = new List<int> { 11, 1, 11 },
    };

    private static TableFixture TablesWithLateThemes()
    {
        // Ordinary-tank theme rows 9 to 12 carry the themes numbered 21 to 24.
        var t = new TableFixture();
        // Rows count from 0 here, so row 8 is the ninth and gets 8 + 13 = 21, and row 11 gets 24.
        // These numbers lie beyond the old save's 21 themes, whose indexes end at 20.
        for (var row = 8; row < 12; row++)
            t.Set("ThemeData", row, 1, (row + 13).ToString());
        return t;
    }

    [Fact]
    public void A_first_version_save_is_upgraded_in_place_and_keeps_what_the_player_owns()
    {
        using var p = new PlayerStateHost(TablesWithLateThemes(), OldSave(), new Engine.ManualClock(Now), start: false);
        var s = p.Start();
        var d = s.myData!;
        Assert.True(s.isAwaken);

        // The old save has no version key, and the upgraded state reports 1, not the 2 a new save
        // gets.
        Assert.Equal(1, s.GameVer);
        Assert.Equal(StatusManager.SmoneyGetUnitFor(3, 1), s.SmoneyGetUnit);
        Assert.Equal(2, s.UnitTutFlg);
        Assert.Equal(0, s.CleanTutFlg);
        Assert.Equal(0, s.AcceTutFlg);
        Assert.Equal(NewSaveDefaults.AcceStats(), d.acceStats);

        Assert.Equal(101, d.tankLevels!.Count);
        // The 51 saved levels keep their places and the 50 added entries are -1, the same value
        // the old save has for tanks not owned.
        Assert.Equal(Ints(101, i => i switch { 0 => 0, <= 3 => 4, _ => -1 }), d.tankLevels);
        Assert.Equal(101, d.tankCleanTimes!.Count);
        Assert.Equal(101, d.tankCleanedTimes!.Count);
        Assert.Equal(Ms(Now.AddDays(-1)), s.GetTankCleanedTime(3));
        Assert.Equal(11, s.GetTankTheme(2));
        Assert.Equal(0, s.GetTankTheme(100));
        Assert.Equal(Pro.FSTAGE_STAT.UNRELEASED, s.GetFishingStageStat(17));
        Assert.Equal(Pro.FSTAGE_STAT.RELEASED, s.GetFishingStageStat(16));

        Assert.Equal(101, d.bonusItemStats!.Count);
        Assert.Equal([1, 2, 0], new[] { s.GetBonusItemStat(1), s.GetBonusItemStat(2), s.GetBonusItemStat(3) }); // 3: its creature is owned
        // Item 4 stays at -1 because creature 4 is not in stock, unlike item 3 above; item 100 is
        // an added entry and starts at -1.
        Assert.Equal(-1, s.GetBonusItemStat(4));
        Assert.Equal(-1, s.GetBonusItemStat(100));

        Assert.Equal(51, d.tankThemesAvail!.Count);
        Assert.Equal(1, s.GetTankThemesAvail(TANK_THEME.SP1));
        // Added themes start at 0 (not owned) and not at -1, which would keep them from being
        // drawn.
        Assert.All(Enumerable.Range(21, 30), i => Assert.Equal(0, d.tankThemesAvail[i]));
        // The getter gives row indexes, not theme numbers: 8 to 11 are the rows set to themes 21
        // to 24 by `TablesWithLateThemes`.
        Assert.Equal([8, 9, 10, 11], s.GetAvailThemeNoList().Where(i => i is >= 8 and < 12));

        Assert.Equal(1_000_000.0, s.money);
        Assert.Equal(50, s.smoney);
        Assert.Equal(7, s.getCharSteps(3));
        // Each growth step saves once under its own reason, so a step that ran twice or not at all
        // shows up in the count.
        foreach (var reason in new[] { "タンク数アップデート", "お土産数アップデート", "テーマ数アップデート" })
            Assert.Equal(1, p.Log.Count("セーブコマンド実行：" + reason));
        // The gacha balls survive the upgrade's own saves, in the state and in the file.
        Assert.Equal([11, 1, 11], s.stock_genres);
        // Order and the repeated 11 matter here, since the list holds single balls and not a set
        // of kinds.
        Assert.Equal(new List<int> { 11, 1, 11 }, p.ReadSave()["stockGenres"]);
    }

    [Fact]
    public void An_upgraded_save_is_credited_its_time_away_from_its_own_last_time()
    {
        using var p = new PlayerStateHost(TablesWithLateThemes(), OldSave(), new Engine.ManualClock(Now), start: false);
        var s = p.Start();
        // The save was closed three hours ago, 10,800 seconds, but only 7,200 are credited: the
        // time away is capped at two hours.
        Assert.Equal(7200, s.houchi_sec);
        Assert.Equal(7200, s.HouchiSecS);
        Assert.Equal(Pro.ROD_MAX_CNT, s.GetRodCnt());
        // The rod cool-down loses the capped time too: 9,000,000 - 7,200,000 leaves 1,800,000 ms,
        // where the full three hours would have left nothing.
        Assert.Equal(9_000_000 - 7_200_000, s.RodCoolTime);
        // The show had 1,000,000 ms left, less than the time credited, so it ends at 0 and does
        // not go negative.
        Assert.Equal(0, s.showCoolTime);
        Assert.Equal(Ms(Now), s.myData!.lastTime);
    }

    [Fact]
    public void Short_or_edited_lists_are_grown_without_a_crash()
    {
        // The lists are shorter than even the old layout, and some, such as `tankCleanTimes`, are
        // missing. `gameVer` is already 2, so growing them cannot depend on an old version number.
        var save = new Dictionary<string, object?>
        {
            ["ini"] = 1,
            ["gameVer"] = 2,
            ["lastTime"] = Ms(Now),
            ["charstocks"] = Ints(10, i => i == 1 ? 1 : 0),
            ["tankLevels"] = Ints(30, i => i == 1 ? 2 : -1),
            ["tankThemes"] = Ints(10, _ => 0),
            ["bonusItemStats"] = Ints(20, _ => -1),
            ["tankThemesAvail"] = Ints(5, i => i == 0 ? 1 : 0),
            ["fishingStageStat"] = Ints(10, i => i == 1 ? 2 : 0),
            ["rankGradeList"] = Ints(3, _ => 1),
        };
        using var p = new PlayerStateHost(save: save, clock: new Engine.ManualClock(Now), start: false);
        var s = p.Start();
        Assert.True(s.isAwaken);
        Assert.Equal(2, s.GetTankLevel(1));
        Assert.Equal(-1, s.GetTankLevel(100));
        Assert.Equal(0, s.GetTankCleanTime(100));
        Assert.Equal(0, s.GetTankTheme(100));
        Assert.Equal(1, s.getCharStock(1));
        Assert.Equal(0, s.getCharStock(200));
        // The saved list had 3 grades; the added ones are 1, the value a new save has, while
        // missing stocks read as 0.
        Assert.Equal(1, s.GetRankGrade(20));
        Assert.Equal(Pro.FSTAGE_STAT.UNRELEASED, s.GetFishingStageStat(17));
        Assert.Equal(0, s.GetTankThemesAvail(TANK_THEME.SP14));
        // Frames and a save follow because an index past a short list could also fail later, in
        // the tick, where it would show up in `HookErrors`.
        p.Host.RunFrames(8);
        s._save("after");
        Assert.Empty(p.Host.World.HookErrors);
        Assert.Equal(101, ((List<int>)p.ReadSave()["tankLevels"]!).Count);
    }

    [Fact]
    public void Tank_themes_marked_unusable_by_an_earlier_upgrade_can_be_drawn_again()
    {
        var save = new Dictionary<string, object?>();
        NewSaveDefaults.Write(save, Ms(Now));
        // Index 0 is owned, 1 to 20 are not, and 21 to 50 carry the -1 to be repaired. The list
        // already has its full 51 entries, so the repair cannot rest on the list being grown.
        save["tankThemesAvail"] = Ints(51, i => i switch { 0 => 1, >= 21 => -1, _ => 0 });
        using var p = new PlayerStateHost(TablesWithLateThemes(), save, new Engine.ManualClock(Now), start: false);
        var s = p.Start();
        Assert.All(Enumerable.Range(21, 30), i => Assert.Equal(0, s.myData!.tankThemesAvail![i]));
        Assert.Equal([8, 9, 10, 11], s.GetAvailThemeNoList().Where(i => i is >= 8 and < 12));
    }
}
