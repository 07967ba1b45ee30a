using System.Globalization;
using System.Text;
using Pondaro.Engine;

namespace Pondaro;

// Fishing progress, the gacha counters, achievements, the flags of tutorials and one-time popups, and the
// developer progress log.
public sealed partial class StatusManager
{
    /// <summary>The state of stage 1 to 32; <see cref="Pro.FSTAGE_STAT.LOCKED"/> for any other number.</summary>
    public Pro.FSTAGE_STAT GetFishingStageStat(int stageNo) =>
        stageNo is >= 1 and <= Pro.FISHING_STAGE_NUM ? (Pro.FSTAGE_STAT)Data.fishingStageStat![stageNo] : Pro.FSTAGE_STAT.LOCKED;

    /// <summary>Stores the state of stage 1 to 32; a release restarts the developer skip count and logs progress.</summary>
    public void SetFishingStageStat(int stageNo, Pro.FSTAGE_STAT stat)
    {
        if (stageNo is < 1 or > Pro.FISHING_STAGE_NUM)
            return;
        Data.fishingStageStat![stageNo] = (int)stat;
        if (stat != Pro.FSTAGE_STAT.RELEASED)
            return;
        Data.testHouchiCnt2 = 0;
        AddTestLog("釣り場" + stageNo.ToString(CultureInfo.InvariantCulture) + "解放");
    }

    public int GetFishingStagePlayCnt(int stageNo) => Data.fishingStagePlayCnt![stageNo];

    public void SetFishingStagePlayCnt(int stageNo, int playCnt) => Data.fishingStagePlayCnt![stageNo] = playCnt;

    public int FishingLevel
    {
        get => Data.fishingLevel;
        set => Data.fishingLevel = value;
    }

    /// <summary>Experience toward the next fishing level.</summary>
    public int FishingExp
    {
        get => Data.fishingExp;
        set => Data.fishingExp = value;
    }

    /// <summary>Normal rods left.</summary>
    public int GetRodCnt() => Data.rodCnt;

    public void SetRodCnt(int cnt) => Data.rodCnt = cnt;

    /// <summary>Gold rods left.</summary>
    public int GetSpRodCnt() => Data.spRodCnt;

    public void SetSpRodCnt(int cnt) => Data.spRodCnt = cnt;

    /// <summary>Early rod refills taken.</summary>
    public int RodRecoverCnt
    {
        get => Data.rodRecoverCnt;
        set => Data.rodRecoverCnt = value;
    }

    /// <summary>Mini-gacha plays left.</summary>
    public int gachaCnt
    {
        get => Data.gachaCnt;
        set => Data.gachaCnt = value;
    }

    /// <summary>Deluxe-gacha plays so far.</summary>
    public int DxGachaPlayCnt
    {
        get => Data.dxGachaPlayCnt;
        set => Data.dxGachaPlayCnt = value;
    }

    /// <summary>An achievement's counter; isDaily does not change which.</summary>
    public long GetAchievementValue(bool isDaily, Pro.ACHIEVEMENT_TYPE type) => Data.achievementValues![(int)type + 1];

    public void SetAchievementValue(bool isDaily, int value, Pro.ACHIEVEMENT_TYPE type)
    {
        Data.achievementValues![(int)type + 1] = value;
        AchValChanged?.Invoke();
        AchiRefresh?.Invoke();
    }

    public void AddAchievementValue(int value, Pro.ACHIEVEMENT_TYPE type)
    {
        Data.achievementValues![(int)type + 1] += value;
        AchValChanged?.Invoke();
        AchiRefresh?.Invoke();
    }

    /// <summary>Reward steps claimed (a daily kind: 1 = claimed today).</summary>
    public int GetAchievementStep(bool isDaily, Pro.ACHIEVEMENT_TYPE type) => Data.achievementSteps![(int)type + 1];

    public void SetAchievementStep(bool isDaily, Pro.ACHIEVEMENT_TYPE type, int step) => Data.achievementSteps![(int)type + 1] = step;

    /// <summary>Main tutorial: 0 new player, 1 after the opening, 2 once a tutorial popup finished.</summary>
    public int getTutorialFlg() => Data.tutorialFlg;

    public void setTutorialFlg(int flg) => Data.tutorialFlg = flg;

    /// <summary>Fishing tutorial step; 4 or more means it is over.</summary>
    public int FishingTutorialFlg
    {
        get => Data.fishingTutorialFlg;
        set => Data.fishingTutorialFlg = value;
    }

    public int DXGachaTutorialFlg
    {
        get => Data.dxGachaTutorialFlg;
        set => Data.dxGachaTutorialFlg = value;
    }

    public int ShowTutorialFlg
    {
        get => Data.showTutorialFlg;
        set => Data.showTutorialFlg = value;
    }

    public int AcceTutFlg
    {
        get => Data.acceTutFlg;
        set => Data.acceTutFlg = value;
    }

    /// <summary>Money-unit tutorial: 1 due, 2 done.</summary>
    public int UnitTutFlg
    {
        get => Data.unitTutFlg;
        set => Data.unitTutFlg = value;
    }

    public int CleanTutFlg
    {
        get => Data.cleanTutFlg;
        set => Data.cleanTutFlg = value;
    }

    public int ReviewFlg
    {
        get => Data.reviewFlg;
        set => Data.reviewFlg = value;
    }

    /// <summary>3 once the completion celebration was shown.</summary>
    public int CompFlg
    {
        get => Data.compFlg;
        set => Data.compFlg = value;
    }

    /// <summary>1 in a new save until the aquarium scene's first set-up.</summary>
    public int FirstPlayScene
    {
        get => Data.firstPlayScene;
        set => Data.firstPlayScene = value;
    }

    /// <summary>1 while a login bonus is due.</summary>
    public int LogboFlg
    {
        get => Data.logboFlg;
        set => Data.logboFlg = value;
    }

    /// <summary>The day 1 to 7 of the last login bonus taken.</summary>
    public int LastLogboDay
    {
        get => Data.lastLogBoDay;
        set => Data.lastLogBoDay = value;
    }

    /// <summary>How many background musics there are to choose from.</summary>
    public const int MusicCount = 3;

    /// <summary>The chosen background music, 0 to 2.</summary>
    public int BGMType
    {
        get => Data.bgmType;
        set => Data.bgmType = value;
    }

    /// <summary>2 for a save begun by this version, 1 for one upgraded from before: older saves keep older growth rules.</summary>
    public int GameVer => Data.gameVer;

    /// <summary>Developer time skips taken in all.</summary>
    public long testHouchiCnt => Data.testHouchiCnt;

    /// <summary>Developer time skips since a stage was last released.</summary>
    public long testHouchiCnt2 => Data.testHouchiCnt2;

    /// <summary>A saved income multiplier, 1.0 in every save.</summary>
    public double LastShowBonus
    {
        get => Data.lastShowBonus;
        set => Data.lastShowBonus = value;
    }

    /// <summary>Lines of the developer progress log kept below its header; older ones go.</summary>
    public const int TestLogLines = 100;

    /// <summary>Appends one line to the developer progress log, which keeps its header and its last
    /// <see cref="TestLogLines"/> lines: every save writes the whole log.</summary>
    public void AddTestLog(string type)
    {
        var log = Data.testLogs ??= [NewSaveDefaults.TestLogHeader()];
        log.Add(createTestLogStr(type));
        TrimTestLogs(log);
    }

    private static void TrimTestLogs(List<string?> log)
    {
        if (log.Count > TestLogLines + 1)
            log.RemoveRange(1, log.Count - TestLogLines - 1);
    }

    /// <summary>One tab-separated line of the developer progress log: progress, income, each rank, fishing.</summary>
    public string createTestLogStr(string type)
    {
        calcTotalSpec();
        var d = Data;
        var terms = World.Current.GetSystem<LocalizationTable>();
        var inv = CultureInfo.InvariantCulture;
        var fields = new List<string>
        {
            (d.testLogs?.Count ?? 0).ToString(inv),
            type,
            d.testHouchiCnt.ToString(inv) + "回",
            MyUtil.getMoneyFormatL5(getPERSEC()),
        };
        for (var rank = 1; rank <= Pro.RANK_NUM; rank++)
        {
            var topLevel = 0;
            var owned = 0;
            for (var kind = (rank - 1) * 10 + 1; kind <= rank * 10; kind++)
            {
                var stock = getCharStock(kind);
                if (stock <= 0)
                    continue;
                owned += stock;
                topLevel = Math.Max(topLevel, getCharSteps(kind));
            }

            fields.Add("R" + GetRankGrade(rank).ToString(inv) + " Lv" + topLevel.ToString(inv) + " " + owned.ToString(inv)
                       + terms.Translate(Terms.Unit) + " " + MyUtil.getMoneyFormatL5(RankSpec(rank, 0, log: false)) + terms.Translate(Terms.Seconds));
        }

        fields.Add(d.fishingLevel.ToString(inv) + "レベル");
        var total = 0;
        for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM; stage++)
            total += GetFishingStagePlayCnt(stage);
        fields.Add(total.ToString(inv));
        for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM; stage++)
            fields.Add(GetFishingStagePlayCnt(stage).ToString(inv));
        fields.Add(d.dxGachaPlayCnt.ToString(inv));
        return string.Join('\t', fields);
    }

    /// <summary>Every line of the developer progress log, each followed by a line feed.</summary>
    public string GetLogStr()
    {
        var sb = new StringBuilder();
        foreach (var line in Data.testLogs ?? [])
            sb.Append(line).Append('\n');
        return sb.ToString();
    }
}
