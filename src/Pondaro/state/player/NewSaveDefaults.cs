/*
 * Builds the starting state of a save as a flat table of names and boxed values. Write fills the
 * caller's dictionary in one pass, taking fixed-value lists from Filled and then overwriting the
 * few slots a new player starts with. Several entries describe the same starting facts, such as
 * creature 1 being owned, measured and placed in tank 1, so they have to be changed together. Each
 * list is built for its own key, so later changes to one never show in another.
 */
namespace Pondaro;

/// <summary>What a new player's save holds, written into the save store's table under the record's field names.</summary>
public static class NewSaveDefaults
{
    /// <summary>Entries of the lists indexed by ordinary creature kind.</summary>
    public const int CharListLength = 301;

    /// <summary>Entries of the lists indexed by stage, achievement, big creature or object.</summary>
    public const int ListLength = 101;

    /// <summary>
    /// Theme numbers index these lists from 0, so 51 entries cover themes 0 to 50; StatusManager
    /// reads a number past the end as unusable and ignores writes to it.
    /// </summary>
    public const int TankThemesLength = 51;
    public const int BigTankThemesLength = 21;
    /// <summary>
    /// Must exceed Pro.ACCE_NUM, because GetAcceStat indexes the list without a range check.
    /// </summary>
    public const int AcceListLength = 501;
    public const int RankListLength = 21;

    /// <summary>The columns of the developer progress log, one tab-separated header line.</summary>
    public static string TestLogHeader()
    {
        var columns = new List<string>
        {
            "進行度", "目標", "スキップ累計", "1秒売上ALL", "F", "E", "D", "C", "B", "A ", "S", "SS", "DX", "EX", "釣りLv", "釣り累計",
        };
        // Adds 16 numbered stage columns to the 16 fixed ones, giving 32 columns and 31 tabs.
        for (var stage = 1; stage <= 16; stage++)
            columns.Add("釣り場" + stage);
        return string.Join('\t', columns);
    }

    /// <summary>The accessory list of a new save: the first two owned, the others locked.</summary>
    public static List<int> AcceStats()
    {
        var list = Filled(AcceListLength, -1);
        // IsNewAcce scans from 1, and 0 means "nothing worn" in a slot, so the two owned
        // accessories are 1 and 2.
        list[0] = 0;
        list[1] = 1;
        list[2] = 1;
        return list;
    }

    /// <summary>Writes every key of a new save into <paramref name="table"/>; other keys stay. Lists are new.</summary>
    public static void Write(Dictionary<string, object?> table, long now)
    {
        foreach (var key in new[] { "tutorialFlg", "fishingTutorialFlg", "dxGachaTutorialFlg", "showTutorialFlg", "reviewFlg" })
            table[key] = 0;
        table["ini"] = 1;
        // The literal's suffix decides the boxed type: 2000.0 is a double, 2L a long, a plain 0 an
        // int. Unboxing needs the exact type, so dropping a suffix changes what is stored.
        table["money"] = 2000.0;
        table["smoney"] = 0;
        table["gem"] = 2L;
        table["persec"] = 0L;
        table["lastTime"] = now;
        foreach (var key in new[] { "gachaCoolTime", "video_lastView", "houchi_pool_sec", "houchi_bonus_sec", "clickreward_lastView" })
            table[key] = 0L;
        foreach (var key in new[] { "premiumCnt", "spStockFlg", "op" })
            table[key] = 0;
        table["stockGenres"] = new List<int>();
        table["skillStatus"] = Filled(5, 0);
        table["objectLvs"] = Filled(11, 0);
        table["overLimitLvs"] = Filled(11, 0);

        var stocks = Filled(CharListLength, 0);
        // Creature 1 is the only one owned; its tank, sizes and the kind-count achievement below
        // agree with this.
        stocks[1] = 1;
        table["charstocks"] = stocks;
        table["charsteps"] = Filled(CharListLength, 1);
        table["newCharFlg"] = Filled(CharListLength, 0);
        var setTanks = Filled(CharListLength, -1);
        setTanks[1] = 1;
        table["fishSetTankIDs"] = setTanks;
        var sizes = Filled(CharListLength, -1);
        sizes[1] = 12;
        table["fishSizeList"] = sizes;
        var minSizes = Filled(CharListLength, -1);
        minSizes[1] = 12;
        table["fishMinSizeList"] = minSizes;

        table["dougaCnt"] = 0;
        table["ticketmoneyCnt"] = 0;
        table["gachaFullCnt"] = 3;
        table["testHouchiCnt"] = 0L;
        table["testHouchiCnt2"] = 0L;
        table["rodCnt"] = Pro.ROD_MAX_CNT;
        table["spRodCnt"] = 3;
        table["newGetList"] = new List<int>();

        // One extra slot lets tank numbers be used directly as indexes.
        const int tanks = Pro.TANK_NUM + 1;
        var levels = Filled(tanks, -1);
        levels[0] = 0;
        levels[1] = 2;
        table["tankLevels"] = levels;
        var cleanTimes = Filled(tanks, 0);
        cleanTimes[1] = 360;
        table["tankCleanTimes"] = cleanTimes;
        // Filled only makes int lists; this copies a zeroed array to get longs.
        var cleaned = new List<long>(new long[tanks]);
        cleaned[1] = now;
        table["tankCleanedTimes"] = cleaned;
        table["tankThemes"] = Filled(tanks, 0);
        // Two slots, main first; -1 means no creature.
        table["bigTankCharaTypes"] = Filled(2, -1);
        table["bigTankSubCharaTypes"] = Filled(2, -1);

        var stages = Filled(ListLength, (int)Pro.FSTAGE_STAT.LOCKED);
        // Stage 1 is open and stage 2 is next in line; all later ones stay locked.
        stages[1] = (int)Pro.FSTAGE_STAT.RELEASED;
        stages[2] = (int)Pro.FSTAGE_STAT.UNRELEASED;
        table["fishingStageStat"] = stages;
        var achievements = Filled(ListLength, 0);
        // Achievement slots are shifted by one from the enum value.
        achievements[(int)Pro.ACHIEVEMENT_TYPE.FISH_COUNT + 1] = 1; // one kind owned
        table["achievementValues"] = achievements;
        foreach (var key in new[] { "achievementSteps", "fishingStagePlayCnt", "bCharstocks", "objesAvail" })
            table[key] = Filled(ListLength, 0);

        table["chicket"] = 3L;
        table["gachaCnt"] = 3;
        table["bigTankTheme"] = 0;
        var bigThemes = Filled(BigTankThemesLength, 0);
        // Theme 0 is usable from the start, matching the current bigTankTheme of 0.
        bigThemes[0] = 1;
        table["bigTankThemesAvail"] = bigThemes;
        table["firstPlayScene"] = 1;
        var souvenirs = Filled(Pro.BONUS_ITEM_NUM + 1, -1);
        // Souvenir 1 starts unlocked but not released (0); the others are locked (-1).
        souvenirs[1] = 0;
        table["bonusItemStats"] = souvenirs;
        table["fishingLevel"] = 1;
        table["fishingExp"] = 0;
        table["lastLogBoDay"] = 7;
        table["lastShowBonus"] = 1.0;
        foreach (var key in new[] { "presentBoxCoolTime", "rodCoolTime", "showCoolTime", "busCoolTime" })
            table[key] = 0L;
        var themes = Filled(TankThemesLength, 0);
        themes[0] = 1;
        table["tankThemesAvail"] = themes;
        foreach (var key in new[] { "smoneyCointCnt", "dxGachaPlayCnt", "rodRecoverCnt", "logboFlg", "compFlg", "bgmType" })
            table[key] = 0;
        table["rankGradeList"] = Filled(RankListLength, 1);
        // The header is the log's first entry, so it precedes any line added later.
        table["testLogs"] = new List<string?> { TestLogHeader() };
        table["gameVer"] = 2;
        table["unitTutFlg"] = 1;
        table["acceStats"] = AcceStats();
        table["acce1Type"] = 0;
        table["acce2Type"] = 0;
        table["acce3Type"] = 0;
    }

    internal static List<int> Filled(int count, int value)
    {
        // A count of zero gives an empty list; a negative one makes the List constructor throw.
        var list = new List<int>(count);
        for (var i = 0; i < count; i++)
            list.Add(value);
        return list;
    }
}
