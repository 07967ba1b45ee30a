using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// Start-up, the new save, the upgrades of older saves, loading and saving.
public sealed partial class StatusManager
{
    protected override void OnWake()
    {
        Log.Info("StatusManager Awake 開始");
        if (!CheckDuplicate())
            return;
        try
        {
            StartUp();
        }
        catch (Exception e)
        {
            // isAwaken stays false: nothing is saved over the file this run could not read.
            Log.Exception(e, "StatusManager: the start-up failed; the save will not be written this run");
        }
    }

    private void StartUp()
    {
        myData = new MyData();
        GACHA_STOCK_LIMIT = DEF_GACHA_STOCK_LIM;
        main = Singleton<MainEngine>.HasInstance ? Singleton<MainEngine>.Instance : null;
        so = main is not null ? main.so : MainEngine.OpenSaveStore();
        now = MyUtil.GetMsec();
        if (so is null)
        {
            Log.Error("so = null");
            return;
        }

        if (!pro.TablesLoaded)
        {
            Log.Error("StatusManager: the data tables are not loaded; the player state cannot start.");
            return;
        }

        var table = so.data;
        if (!table.TryGetValue("ini", out var ini) || IsZero(ini))
        {
            if (ini is not null && table.Count > 1)
            {
                Log.Warn("The save holds \"ini\" 0 beside " + (table.Count - 1).ToString(CultureInfo.InvariantCulture)
                         + " other key(s): it is taken as a request for a new save, and its values are replaced by a new player's.");
                so.CopyAside("a new save replaces it");
            }
            Log.Info("SO初期化");
            NewSaveDefaults.Write(table, now);
            so.flush();
        }

        UpgradeKeys(table);

        updatedFlagForSync = NewSaveDefaults.Filled(10, 0);
        World.Current.GetSystem<LocalizationTable>().Language = "Chinese";
        load();
        var data = Data;
        if (smoney >= 1 && data.tutorialFlg == 1)
            data.tutorialFlg = 2;

        // Before the upgrades: their saves write the live balls back into the record.
        stock_genres = new List<int>(data.stockGenres ?? []);
        UpgradeTankLists(data);
        UpgradeSouvenirs(data);
        UpgradeTankThemes(data);

        setForwardTime(0);
        myUpdate();
        newbieFlgs = NewSaveDefaults.Filled(Pro.FISH_NUM + 1, 0);
        resetNewbieFlgs();
        applyHouchiTime();
        for (var i = 1; i <= Pro.BONUS_ITEM_NUM; i++)
        {
            var kind = pro.bonusItems[i]!.relFishIndex;
            if (GetBonusItemStat(i) == -1 && kind is >= 1 and <= 999 && getCharStock(kind) > 0)
                SetBonusItemStat(i, 0);
        }

        calcTotalSpec();
        SetIsSmoneyField(false);
        if (data.tutorialFlg == 0)
            StopMoneyFlg = true;
        isAwaken = true;
        Log.Info("StatusManager Awake 終了");
    }

    /// <summary>The keys older saves lack, each set only when missing or 0.</summary>
    private void UpgradeKeys(Dictionary<string, object?> table)
    {
        if (MissingOrZero(table, "gameVer"))
            table["gameVer"] = 1; // before version 2: the heart-coin value keeps the older growth bases
        if (MissingOrZero(table, "unitTutFlg"))
            table["unitTutFlg"] = 2; // the money-unit tutorial counts as done
        if (MissingOrZero(table, "cleanTutFlg"))
            table["cleanTutFlg"] = 0;
        if (!table.ContainsKey("acceStats"))
        {
            table["acceStats"] = NewSaveDefaults.AcceStats();
            table["acce1Type"] = 0;
            table["acce2Type"] = 0;
            table["acce3Type"] = 0;
            so!.flush();
        }

        if (MissingOrZero(table, "acceTutFlg"))
            table["acceTutFlg"] = 0;
    }

    /// <summary>Older saves hold 51 tanks: grow the four tank lists to every tank, the new ones closed.</summary>
    private void UpgradeTankLists(MyData data)
    {
        const int length = Pro.TANK_NUM + 1;
        var levels = data.tankLevels ?? [];
        if (levels.Count >= length)
        {
            PadTankLists(data);
            return;
        }

        // Each list gives what it holds (an old save 0 to 50); a short or edited list is filled, never overrun.
        data.tankLevels = Grown(levels, length, -1);
        data.tankCleanTimes = Grown(data.tankCleanTimes, length, 0);
        data.tankCleanedTimes = Grown(data.tankCleanedTimes, length, 0L);
        data.tankThemes = Grown(data.tankThemes, length, 0);
        SetFishingStageStat(17, Pro.FSTAGE_STAT.UNRELEASED);
        StartUpSave("タンク数アップデート");
    }

    private static void PadTankLists(MyData data)
    {
        const int length = Pro.TANK_NUM + 1;
        data.tankCleanTimes = Grown(data.tankCleanTimes, length, 0);
        data.tankCleanedTimes = Grown(data.tankCleanedTimes, length, 0L);
        data.tankThemes = Grown(data.tankThemes, length, 0);
    }

    private void UpgradeSouvenirs(MyData data)
    {
        var stats = data.bonusItemStats ?? [];
        if (stats.Count >= Pro.BONUS_ITEM_NUM + 1)
            return;
        data.bonusItemStats = Grown(stats, Pro.BONUS_ITEM_NUM + 1, -1);
        StartUpSave("お土産数アップデート");
    }

    private void UpgradeTankThemes(MyData data)
    {
        var avail = data.tankThemesAvail ?? [];
        var repaired = 0;
        for (var i = 0; i < avail.Count; i++)
        {
            // Only the upgrade ever wrote -1, and it keeps a theme from ever being drawn: make it "not yet given".
            if (avail[i] == -1)
            {
                avail[i] = 0;
                repaired++;
            }
        }

        if (repaired > 0)
            Log.Info("Tank themes: " + repaired.ToString(CultureInfo.InvariantCulture) + " entries marked -1 can be drawn again.");
        data.tankThemesAvail = avail;
        if (avail.Count >= NewSaveDefaults.TankThemesLength)
            return;
        // The new themes start as a new save's do (0), so the deluxe gacha can give themes 21 to 24.
        data.tankThemesAvail = Grown(avail, NewSaveDefaults.TankThemesLength, 0);
        StartUpSave("テーマ数アップデート");
    }

    /// <summary>Fills the run-time state from the save store's table.</summary>
    public void load()
    {
        if (myData is null)
        {
            Log.Info("myData recreate");
            myData = new MyData();
        }

        if (so is null)
        {
            Log.Error("so = null");
            return;
        }

        myData.Load(so.data);
        PadFixedLists(myData);
        myData.BringIntoRange(static (key, why) => Log.Warn($"The save's \"{key}\": {why}."));

        if (myData.bgmType is < 0 or > MusicCount - 1)
        {
            // "BGM_" + a number no clip has would leave the floor and the title silent, retrying every frame.
            Log.Warn($"The save's music {myData.bgmType} is outside 0..{MusicCount - 1}; the first is played.");
            myData.bgmType = 0;
        }

        if (myData.showCoolTime is < 0 or > Pro.SHOW_COOL_TIME)
        {
            // The tick counts the stored value down: one beyond a whole cool-down would keep the show away for years.
            var wait = Math.Clamp(myData.showCoolTime, 0, Pro.SHOW_COOL_TIME);
            Log.Warn($"The save's show cool-down {myData.showCoolTime} ms is outside 0..{Pro.SHOW_COOL_TIME}; it is read as {wait}.");
            myData.showCoolTime = wait;
        }

        if (myData.smoneyCointCnt > Pro.SMONEY_FIELD_MAX)
        {
            Log.Warn($"The save counts {myData.smoneyCointCnt} heart coins lying on the floor, more than the {Pro.SMONEY_FIELD_MAX} the floor holds; {Pro.SMONEY_FIELD_MAX} are kept.");
            myData.smoneyCointCnt = Pro.SMONEY_FIELD_MAX;
        }

        var steps = myData.charsteps!;
        for (var kind = 0; kind < steps.Count; kind++)
        {
            // A damaged or hand-edited level beyond the cap would show as such and price nothing sensible.
            if (steps[kind] is >= 0 and <= CharData.CHARACTOR_MAX_STEP)
                continue;
            var fixedStep = Math.Clamp(steps[kind], 0, CharData.CHARACTOR_MAX_STEP);
            Log.Warn($"The save's level {steps[kind]} of kind {kind} is outside 0..{CharData.CHARACTOR_MAX_STEP}; it is read as {fixedStep}.");
            steps[kind] = fixedStep;
        }

        LoadShowRun(myData);
        moneyRp.Value = myData.money;
        smoneyRp.Value = myData.smoney;
        charstepsRp.Clear();
        charstepsRp.AddRange(myData.charsteps!);
        isBigTankEnable = getCharStock(Pro.BIG_TANK_REL_TH) > 0;
        Log.Info("isBigTankEnable" + (isBigTankEnable ? "True" : "False"));
    }

    /// <summary>Gives every fixed-size list at least a new save's length, so that a short or hand-edited save reads
    /// as a new save would for what it lacks. The tank, souvenir and tank-theme lists are the upgrades' to grow.</summary>
    private static void PadFixedLists(MyData d)
    {
        const int chars = NewSaveDefaults.CharListLength, n = NewSaveDefaults.ListLength;
        d.charstocks = Grown(d.charstocks, chars, 0);
        d.charsteps = Grown(d.charsteps, chars, 1);
        d.newCharFlg = Grown(d.newCharFlg, chars, 0);
        d.fishSetTankIDs = Grown(d.fishSetTankIDs, chars, -1);
        d.fishSizeList = Grown(d.fishSizeList, chars, -1);
        d.fishMinSizeList = Grown(d.fishMinSizeList, chars, -1);
        d.bCharstocks = Grown(d.bCharstocks, n, 0);
        d.fishingStageStat = Grown(d.fishingStageStat, n, 0);
        d.fishingStagePlayCnt = Grown(d.fishingStagePlayCnt, n, 0);
        d.achievementValues = Grown(d.achievementValues, n, 0);
        d.achievementSteps = Grown(d.achievementSteps, n, 0);
        d.objesAvail = Grown(d.objesAvail, n, 0);
        d.bigTankCharaTypes = Grown(d.bigTankCharaTypes, 2, -1);
        d.bigTankSubCharaTypes = Grown(d.bigTankSubCharaTypes, 2, -1);
        d.rankGradeList = Grown(d.rankGradeList, NewSaveDefaults.RankListLength, 1);
        d.bigTankThemesAvail = Grown(d.bigTankThemesAvail, NewSaveDefaults.BigTankThemesLength, 0);
        if (d.bigTankThemesAvail[0] == 0)
            d.bigTankThemesAvail[0] = 1;
        d.acceStats = Grown(d.acceStats, NewSaveDefaults.AcceListLength, -1);
        d.objectLvs = Grown(d.objectLvs, 11, 0);
        d.overLimitLvs = Grown(d.overLimitLvs, 11, 0);
        d.skillStatus = Grown(d.skillStatus, 5, 0);
        d.stockGenres ??= [];
        d.newGetList ??= [];
        d.testLogs ??= [NewSaveDefaults.TestLogHeader()];
        TrimTestLogs(d.testLogs);
    }

    /// <summary>Takes a save: stamps the last time (and runs the day change), copies the live values into the
    /// record, puts the record into the store's table and rewrites the file. The reason only goes to the log.</summary>
    /// <remarks>Does nothing while suspended, or before the start-up has finished, so that a start-up that failed
    /// cannot overwrite a good save on pause or quit.</remarks>
    public void _save(string reason)
    {
        if (chudanFlg == 1)
            return;
        if (!isAwaken)
        {
            Log.Info("セーブしません（起動が完了していません）：" + reason);
            return;
        }

        Save(reason, stampTime: true);
    }

    /// <summary>The upgrades' saves during the start-up: the last time stays the save's own, so that the time away
    /// before this run is still credited.</summary>
    private void StartUpSave(string reason) => Save(reason, stampTime: false);

    private void Save(string reason, bool stampTime)
    {
        LogWrapper.Trace("セーブコマンド実行：" + reason);
        if (so is null)
        {
            Log.Error("so = null");
            return;
        }

        var data = Data;
        if (stampTime)
        {
            var last = data.lastTime;
            data.lastTime = MyUtil.GetMsec();
            CheckDayChange(last, data.lastTime);
        }

        data.stockGenres = new List<int>(stock_genres);
        data.money = moneyRp.Value;
        data.smoney = smoneyRp.Value;
        SaveShowRun(data);
        var steps = data.charsteps!;
        for (var i = 0; i < steps.Count && i < charstepsRp.Count; i++)
            steps[i] = charstepsRp[i];
        write();
        LogWrapper.Trace("money", so.data.GetValueOrDefault("money"));
        if (so.flush())
            savedFlg = 1;
    }

    /// <summary>Puts every saved field into the store's table under its own name; other keys stay.</summary>
    public void write() => so!.data = Data.ToSO(so.data);

    /// <summary>Suspends: saves once, then stops the step and saving until <see cref="_active"/>.</summary>
    public void _chudan()
    {
        if (chudanFlg == 1)
            return;
        _save("中断によるセーブを実施します");
        chudanFlg = 1;
    }

    /// <summary>Resumes after <see cref="_chudan"/> and credits the time away; does nothing when not suspended.</summary>
    public void _active()
    {
        if (chudanFlg == 0)
            return;
        LogWrapper.Trace("中断から復帰、放置時間の反映します");
        chudanFlg = 0;
        applyHouchiTime();
    }

    private static bool MissingOrZero(Dictionary<string, object?> table, string key) =>
        !table.TryGetValue(key, out var v) || IsZero(v);

    private static bool IsZero(object? v) => v is not null && LosslessNumber.TryToDouble(v, out var d) && d == 0;

    /// <summary>A list of at least <paramref name="length"/> entries: the old entries (all of them), then fill.</summary>
    private static List<T> Grown<T>(List<T>? list, int length, T fill)
    {
        list ??= new List<T>(length);
        if (list.Count < length)
            list.Resize(length, fill);
        return list;
    }
}
