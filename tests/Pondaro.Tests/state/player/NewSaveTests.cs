/*
 * Checks what the player state holds after start-up from an empty data folder, from a save whose
 * `ini` is 0, from a damaged file and from prepared saves. Each test builds a `PlayerStateHost`,
 * whose singleton access starts the state, then reads the live object, the table behind it or the
 * file through a fresh store. A save must be in the folder before that first access, so tests that
 * prepare more on disk pass `start: false`. `Expected` and `AssertHolds` carry the comparison for
 * a new save.
 */
using System.Collections;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class NewSaveTests
{
    /// <summary>
    /// Fills the list first and then overwrites single entries, so `Ints(301, -1, (1, 12))` is 301
    /// entries with 12 at index 1 and -1 elsewhere. A later pair wins over an earlier one at the
    /// same index, and an index outside the list throws.
    /// </summary>
    private static List<int> Ints(int count, int fill, params (int At, int Value)[] set)
    {
        var list = Enumerable.Repeat(fill, count).ToList();
        foreach (var (at, value) in set)
            list[at] = value;
        return list;
    }

    /// <summary>Every key a new player's save holds, with its kind and value.</summary>
    private static Dictionary<string, object> Expected(long now)
    {
        // The literal's type is part of the expectation, since `AssertHolds` compares runtime
        // types: `0`, `0L` and `2000.0` cannot stand in for one another. `now` appears twice, as
        // `lastTime` and as the cleaned time of index 1.
        var e = new Dictionary<string, object>
        {
            ["ini"] = 1, ["money"] = 2000.0, ["smoney"] = 0, ["gem"] = 2L, ["persec"] = 0L, ["lastTime"] = now,
            ["premiumCnt"] = 0, ["spStockFlg"] = 0, ["op"] = 0,
            ["stockGenres"] = new List<int>(), ["skillStatus"] = Ints(5, 0), ["objectLvs"] = Ints(11, 0), ["overLimitLvs"] = Ints(11, 0),
            ["charstocks"] = Ints(301, 0, (1, 1)), ["charsteps"] = Ints(301, 1), ["newCharFlg"] = Ints(301, 0),
            ["fishSetTankIDs"] = Ints(301, -1, (1, 1)), ["fishSizeList"] = Ints(301, -1, (1, 12)), ["fishMinSizeList"] = Ints(301, -1, (1, 12)),
            ["dougaCnt"] = 0, ["ticketmoneyCnt"] = 0, ["gachaFullCnt"] = 3, ["testHouchiCnt"] = 0L, ["testHouchiCnt2"] = 0L,
            ["rodCnt"] = 5, ["spRodCnt"] = 3, ["newGetList"] = new List<int>(),
            ["tankLevels"] = Ints(101, -1, (0, 0), (1, 2)), ["tankCleanTimes"] = Ints(101, 0, (1, 360)),
            ["tankCleanedTimes"] = Enumerable.Repeat(0L, 101).Select((v, i) => i == 1 ? now : v).ToList(),
            ["tankThemes"] = Ints(101, 0), ["bigTankCharaTypes"] = Ints(2, -1), ["bigTankSubCharaTypes"] = Ints(2, -1),
            ["fishingStageStat"] = Ints(101, 0, (1, 2), (2, 1)), ["achievementValues"] = Ints(101, 0, (55, 1)),
            ["achievementSteps"] = Ints(101, 0), ["fishingStagePlayCnt"] = Ints(101, 0), ["bCharstocks"] = Ints(101, 0), ["objesAvail"] = Ints(101, 0),
            ["chicket"] = 3L, ["gachaCnt"] = 3, ["bigTankTheme"] = 0, ["bigTankThemesAvail"] = Ints(21, 0, (0, 1)), ["firstPlayScene"] = 1,
            ["bonusItemStats"] = Ints(101, -1, (1, 0)), ["fishingLevel"] = 1, ["fishingExp"] = 0, ["lastLogBoDay"] = 7, ["lastShowBonus"] = 1.0,
            ["tankThemesAvail"] = Ints(51, 0, (0, 1)), ["rankGradeList"] = Ints(21, 1), ["gameVer"] = 2, ["unitTutFlg"] = 1,
            ["acceStats"] = Ints(501, -1, (0, 0), (1, 1), (2, 1)), ["acce1Type"] = 0, ["acce2Type"] = 0, ["acce3Type"] = 0,
            ["testLogs"] = new List<string?> { "進行度\t目標\tスキップ累計\t1秒売上ALL\tF\tE\tD\tC\tB\tA \tS\tSS\tDX\tEX\t釣りLv\t釣り累計\t"
                + string.Join('\t', Enumerable.Range(1, 16).Select(i => "釣り場" + i)) },
            // Added by the start-up's upgrade step to every save that lacks them.
            ["cleanTutFlg"] = 0, ["acceTutFlg"] = 0,
        };
        foreach (var k in new[] { "tutorialFlg", "fishingTutorialFlg", "dxGachaTutorialFlg", "showTutorialFlg", "reviewFlg",
                     "smoneyCointCnt", "dxGachaPlayCnt", "rodRecoverCnt", "logboFlg", "compFlg", "bgmType" })
            e[k] = 0;
        // Kept apart from the loop above because these zeros are longs; an int 0 here would fail
        // the type check.
        foreach (var k in new[] { "gachaCoolTime", "video_lastView", "houchi_pool_sec", "houchi_bonus_sec", "clickreward_lastView",
                     "presentBoxCoolTime", "rodCoolTime", "showCoolTime", "busCoolTime" })
            e[k] = 0L;
        return e;
    }

    /// <summary>
    /// Checks in one direction: keys found in the table but not expected pass unnoticed, while a
    /// missing key or a null value fails with the key's name.
    /// </summary>
    private static void AssertHolds(Dictionary<string, object> expected, Dictionary<string, object?> table)
    {
        foreach (var (key, value) in expected)
        {
            Assert.True(table.TryGetValue(key, out var got), $"missing \"{key}\"");
            Assert.NotNull(got);
            Assert.True(value.GetType() == got!.GetType(), $"\"{key}\" is a {got.GetType().Name}, not a {value.GetType().Name}");
            // Lists are compared entry by entry, so order and length count as well as the values.
            if (value is IList list)
                Assert.True(list.Cast<object?>().SequenceEqual(((IList)got).Cast<object?>()), $"\"{key}\" differs");
            else
                Assert.Equal(value, got);
        }
    }

    [Fact]
    public void An_empty_data_folder_gets_every_default_of_a_new_save_in_memory_and_on_disk()
    {
        using var p = new PlayerStateHost();
        // Start-up has already run in the host's constructor. The test runs no frame in between,
        // and expects the times stamped then to equal this reading exactly.
        var started = p.Msec;
        var s = p.State;
        Assert.True(s.isAwaken);
        AssertHolds(Expected(started), s.so!.data);

        // On disk before any save: the defaults' own flush (the upgrade keys reach the file with the next save).
        var onDisk = p.ReadSave();
        var expected = Expected(started);
        // Removing the two keys only drops the check on them; a file that already held them would
        // pass too.
        expected.Remove("cleanTutFlg");
        expected.Remove("acceTutFlg");
        AssertHolds(expected, onDisk);

        // After a real save the whole set is expected in the file, the two upgrade keys included.
        s._save("test");
        AssertHolds(Expected(p.Msec), p.ReadSave());
    }

    [Fact]
    public void A_new_player_starts_with_no_coin_income_in_Chinese_and_one_creature()
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        Assert.Equal("Chinese", World.Current.GetSystem<LocalizationTable>().Language);
        Assert.True(s.stopMoneyFlg);
        // `getPERSEC` gives 0 while `getPERSECB` is above 0, so the missing income goes with
        // `stopMoneyFlg` and not with a creature that earns nothing.
        Assert.Equal(0, s.getPERSEC());
        Assert.True(s.getPERSECB() > 0);
        Assert.Equal(2000.0, s.money);
        Assert.Equal(1, s.getCharStock(1));
        Assert.Equal(1, s.GetFishFindNum());
        Assert.Equal(2, s.GetTankLevel(1));
        Assert.Equal(Enumerable.Repeat(0, 10), s.updatedFlagForSync);
        Assert.Equal(201, s.newbieFlgs.Count);
        Assert.Equal(10, StatusManager.GACHA_STOCK_LIMIT);
        Assert.Equal(0, s.GetBonusItemStat(1)); // its creature is owned: stays unlocked
        Assert.False(s.IsBigTankEnable);
    }

    [Fact]
    public void A_save_whose_ini_is_0_is_replaced_by_a_new_one_with_a_warning()
    {
        // `start: false` only puts off the first access to the singleton; `Start` and `State` both
        // return that same instance.
        using var p = new PlayerStateHost(save: new() { ["ini"] = 0, ["money"] = 123456.0, ["smoney"] = 77 }, start: false);
        var s = p.Start();
        Assert.Equal(2000.0, s.money);
        Assert.Equal(0, s.smoney);
        // The 2 counts `money` and `smoney`, the keys beside `ini`.
        Assert.True(p.Log.Contains("The save holds \"ini\" 0 beside 2 other key(s)"));
        // The values it replaced are kept in a copy of the file as it was.
        var copy = Assert.Single(Directory.GetFiles(p.Host.DataFolder, "newDataFile.json.replaced-*"));
        var kept = new NewDataMoudle(p.Host.DataFolder) { }.data;
        Assert.Equal(2000.0, kept["money"]);
        // A store opens by folder and not by file name, so the copy is put in the live file's
        // place to be read.
        File.Copy(copy, p.SavePath, overwrite: true);
        Assert.Equal(123456.0, p.ReadSave()["money"]);
    }

    [Fact]
    public void A_save_that_cannot_be_copied_aside_is_not_written_this_run_and_the_player_is_told()
    {
        var save = new Dictionary<string, object?>();
        NewSaveDefaults.Write(save, 0);
        save["money"] = 5.0;
        using var p = new PlayerStateHost(save: save, start: false);
        // The intact save, with money 5, becomes the `.bak`, and only then is the main file
        // spoiled. The 5.0 read after start-up can therefore come only from the backup.
        File.Copy(p.SavePath, p.SavePath + ".bak", overwrite: true);
        File.WriteAllText(p.SavePath, "{}");
        var now = DateTime.Now;
        // Folders take the names a copy set aside could get, so creating a file there fails. They
        // cover five seconds of the wall clock, not of the host's clock: at 12:00:00 they run from
        // 11:59:59 to 12:00:03, and start-up has to fall within them.
        for (var sec = -1; sec <= 3; sec++)
            Directory.CreateDirectory(p.SavePath + ".corrupt-" + now.AddSeconds(sec).ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture));

        var s = p.Start();
        Assert.Equal(5.0, s.money);
        s._save("test");
        // The damaged file is the one thing left to recover from, so the save has to leave it byte
        // for byte as it was.
        Assert.Equal("{}", File.ReadAllText(p.SavePath));
        // The frame's strip, as the root manager puts it up, reads the store.
        var banner = SaveFaultBanner.Ensure();
        p.Host.Frame();
        Assert.True(banner.IsFault);
        // The length check keeps an empty banner text from matching an empty command.
        Assert.Contains(Overlay.Commands, c => c.Text == banner.Text && c.Text.Length > 0);
    }

    [Fact]
    public void The_progress_log_keeps_its_header_and_last_hundred_lines_without_debug_lines_per_entry()
    {
        using var p = new PlayerStateHost();
        var s = p.State;
        // Drops what start-up logged, so that the `GetRankGrade` count below covers only the added
        // entries.
        p.Log.Clear();
        for (var i = 1; i <= 150; i++)
            s.AddTestLog("line" + i);
        var log = p.Data.testLogs!;
        // The header plus the last 100 of 150 entries makes 101 lines, and the oldest entry kept
        // is 150 - 100 + 1 = 51.
        Assert.Equal(101, log.Count);
        Assert.Equal(NewSaveDefaults.TestLogHeader(), log[0]);
        // The tabs on both sides match a whole column, so `line5` or `line510` could not pass for
        // `line51`.
        Assert.Contains("\tline51\t", log[1]);
        Assert.Contains("\tline150\t", log[^1]);
        Assert.Equal(0, p.Log.Count("GetRankGrade"));
    }

    [Fact]
    public void A_saved_progress_log_beyond_a_hundred_lines_is_cut_when_it_loads()
    {
        var save = new Dictionary<string, object?>();
        NewSaveDefaults.Write(save, 0);
        save["testLogs"] = new List<string?> { "header" }.Concat(Enumerable.Range(1, 350).Select(i => (string?)("l" + i))).ToList();
        using var p = new PlayerStateHost(save: save);
        var log = p.Data.testLogs!;
        Assert.Equal(101, log.Count);
        // Of 350 entries the last 100 stay, from 350 - 100 + 1 = 251. The saved header is kept as
        // it stands, not replaced by the default one.
        Assert.Equal(["header", "l251"], log.Take(2));
        Assert.Equal("l350", log[^1]);
    }

    /// <summary>
    /// Both conditions are needed: 5 is the lowest total that passes, 4 the highest that does not,
    /// and 5 without ads fails.
    /// </summary>
    [Theory]
    [InlineData(true, 5, true)]
    [InlineData(true, 4, false)]
    [InlineData(false, 5, false)]
    public void A_review_is_suggested_only_with_ads_on_and_an_area_total_above_4(bool adsOn, int areaTotal, bool expected)
    {
        using var p = new PlayerStateHost();
        Singleton<AdManager>.Instance.__checkOKFlg = adsOn;
        p.State._TOTAL_AREA_LV = areaTotal;
        Assert.Equal(expected, p.State.willReviewYudo());
    }

    [Fact]
    public void A_player_with_heart_coins_past_the_opening_counts_a_tutorial_as_done()
    {
        var save = new Dictionary<string, object?>();
        NewSaveDefaults.Write(save, 0);
        // The saved flag is 1, and start-up is expected to raise it to 2 because `smoney` is above
        // 0; income then is no longer stopped.
        save["tutorialFlg"] = 1;
        save["smoney"] = 5;
        save["lastTime"] = new DateTime(2026, 6, 1, 11, 0, 0).Ticks / 10000;
        using var p = new PlayerStateHost(save: save, start: false);
        var s = p.Start();
        Assert.Equal(2, s.getTutorialFlg());
        Assert.False(s.stopMoneyFlg);
    }
}
