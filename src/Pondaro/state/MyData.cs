using System.Collections;
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The save record: one field per saved value of the player, moved to and from the save store's table
/// under keys equal to the field names.</summary>
/// <remarks>The record owns its lists: <see cref="ToSO"/> puts the lists themselves into the table, so the two share
/// them until the next save, while <see cref="Load"/> copies every list it takes.</remarks>
public sealed class MyData
{
    /// <summary>Number owned of each creature kind (0 = not owned).</summary>
    public List<int>? charstocks = [];

    /// <summary>Level of each creature kind (refreshed from the player state on every save).</summary>
    public List<int>? charsteps = [];

    /// <summary>A flag per creature kind.</summary>
    public List<int>? newCharFlg = [];

    /// <summary>The player state's stock genres, refreshed on every save.</summary>
    public List<int>? stockGenres = [];

    /// <summary>Clock milliseconds of the last save.</summary>
    public long lastTime;

    /// <summary>Count of developer time skips.</summary>
    public long testHouchiCnt;

    /// <summary>Developer time skips since a fishing stage was last released.</summary>
    public long testHouchiCnt2;

    /// <summary>Milliseconds left of the mini-gacha cool-down.</summary>
    public long gachaCoolTime;

    /// <summary>Main currency.</summary>
    public double money;

    /// <summary>Heart coins.</summary>
    public int smoney;

    /// <summary>Gems.</summary>
    public long gem;

    /// <summary>A level per area.</summary>
    public List<int>? objectLvs = [];

    /// <summary>A level per rank.</summary>
    public List<int>? overLimitLvs = [];

    /// <summary>Away seconds waiting to be paid out.</summary>
    public long houchi_pool_sec;

    /// <summary>Extra away seconds added to that payout.</summary>
    public long houchi_bonus_sec;

    /// <summary>A special-stock flag.</summary>
    public int spStockFlg;

    /// <summary>A level per skill.</summary>
    public List<int>? skillStatus = [];

    /// <summary>Clock milliseconds, in whole seconds, of the last video reward.</summary>
    public long video_lastView;

    /// <summary>Clock milliseconds, in whole seconds, of the last click reward.</summary>
    public long clickreward_lastView;

    /// <summary>A count.</summary>
    public int premiumCnt;

    /// <summary>Same as <see cref="premiumCnt"/>.</summary>
    public int premiumCount
    {
        get => premiumCnt;
        set => premiumCnt = value;
    }

    /// <summary>A count.</summary>
    public int dougaCnt;

    /// <summary>A count.</summary>
    public int ticketmoneyCnt;

    /// <summary>A count.</summary>
    public int gachaFullCnt;

    /// <summary>A flag.</summary>
    public int openningPlayFlg;

    /// <summary>Normal fishing rods left.</summary>
    public int rodCnt;

    /// <summary>Gold fishing rods left.</summary>
    public int spRodCnt;

    /// <summary>Creature kinds newly caught and not yet placed.</summary>
    public List<int>? newGetList = [];

    /// <summary>Level of each tank (-1 = not open).</summary>
    public List<int>? tankLevels = [];

    /// <summary>Clean-time value of each tank.</summary>
    public List<int>? tankCleanTimes = [];

    /// <summary>Clock milliseconds of each tank's last cleaning.</summary>
    public List<long>? tankCleanedTimes = [];

    /// <summary>Tank in which each creature kind is shown (-1 = none).</summary>
    public List<int>? fishSetTankIDs = [];

    /// <summary>Theme of each tank (0 = default).</summary>
    public List<int>? tankThemes = [];

    /// <summary>The big tank's star (entry 0) and its second (entry 1); -1 leaves the place empty.</summary>
    public List<int>? bigTankCharaTypes;

    /// <summary>The big tank's sub-creatures (-1 = none).</summary>
    public List<int>? bigTankSubCharaTypes;

    /// <summary>Milliseconds until the normal rods refill.</summary>
    public long rodCoolTime;

    /// <summary>State of each fishing stage.</summary>
    public List<int>? fishingStageStat;

    /// <summary>Achievement counters, at achievement type + 1.</summary>
    public List<int>? achievementValues = [];

    /// <summary>Achievement reward steps claimed, at type + 1.</summary>
    public List<int>? achievementSteps = [];

    /// <summary>Fishing runs played on each stage.</summary>
    public List<int>? fishingStagePlayCnt;

    /// <summary>Gacha tickets.</summary>
    public long chicket;

    /// <summary>Mini-gacha plays left.</summary>
    public int gachaCnt;

    /// <summary>The big tank's current theme.</summary>
    public int bigTankTheme;

    /// <summary>1 where a big-tank theme is usable.</summary>
    public List<int>? bigTankThemesAvail;

    /// <summary>1 until the aquarium scene's first start.</summary>
    public int firstPlayScene;

    /// <summary>Number owned of each big-tank creature.</summary>
    public List<int>? bCharstocks = [];

    /// <summary>Only so the save file keeps this key for readers that expect it: always written as 0, never loaded.</summary>
    public int isShowAvail;

    /// <summary>State of each souvenir.</summary>
    public List<int>? bonusItemStats = [];

    /// <summary>Fishing level.</summary>
    public int fishingLevel;

    /// <summary>Fishing experience toward the next level.</summary>
    public int fishingExp;

    /// <summary>Day (1 to 7) of the last login bonus taken.</summary>
    public int lastLogBoDay;

    /// <summary>A saved income multiplier of the show.</summary>
    public double lastShowBonus;

    /// <summary>Milliseconds until the present box returns.</summary>
    public long presentBoxCoolTime;

    /// <summary>Milliseconds until the next show.</summary>
    public long showCoolTime;

    /// <summary>Milliseconds until the tour bus can come again.</summary>
    public long busCoolTime;

    /// <summary>Main tutorial progress (0 = new player).</summary>
    public int tutorialFlg;

    /// <summary>Fishing tutorial step.</summary>
    public int fishingTutorialFlg;

    /// <summary>1 once the show tutorial was shown.</summary>
    public int showTutorialFlg;

    /// <summary>1 once the deluxe gacha tutorial was shown.</summary>
    public int dxGachaTutorialFlg;

    /// <summary>1 once the review popup was closed.</summary>
    public int reviewFlg;

    /// <summary>1 where a tank theme is usable.</summary>
    public List<int>? tankThemesAvail;

    /// <summary>Times the rods were refilled early.</summary>
    public int rodRecoverCnt;

    /// <summary>Largest recorded size of each creature kind (-1 = none yet).</summary>
    public List<int>? fishSizeList;

    /// <summary>Smallest recorded size of each creature kind (-1 = none yet).</summary>
    public List<int>? fishMinSizeList;

    /// <summary>Heart coins lying uncollected on the floor.</summary>
    public int smoneyCointCnt;

    /// <summary>Class grade of each rarity rank.</summary>
    public List<int>? rankGradeList;

    /// <summary>Deluxe gacha plays.</summary>
    public int dxGachaPlayCnt;

    /// <summary>1 while a login bonus is due.</summary>
    public int logboFlg;

    /// <summary>Developer progress-log lines (tab-separated columns).</summary>
    /// <remarks>Saved as a list of texts, so a line may not hold a line feed or be the text "null" or "undefined"
    /// (it would come back split, or as no line): the save format's own limit.</remarks>
    public List<string?>? testLogs;

    /// <summary>3 once the completion popup was shown.</summary>
    public int compFlg;

    /// <summary>Chosen background-music set (0 to 2).</summary>
    public int bgmType;

    /// <summary>State of each ornament (above 6 = owned).</summary>
    public List<int>? objesAvail;

    /// <summary>Save generation.</summary>
    public int gameVer;

    /// <summary>Money-unit tutorial flag.</summary>
    public int unitTutFlg;

    /// <summary>Tank-cleaning tutorial flag.</summary>
    public int cleanTutFlg;

    /// <summary>State of each accessory (-1 locked, 0 unlockable, 1 owned).</summary>
    public List<int>? acceStats;

    /// <summary>Accessory in the big tank's first place.</summary>
    public int acce1Type;

    /// <summary>Accessory in the second place.</summary>
    public int acce2Type;

    /// <summary>Accessory in the third place.</summary>
    public int acce3Type;

    /// <summary>Accessory tutorial flag.</summary>
    public int acceTutFlg;

    /// <summary>Away income held for the away-income popup and not yet paid (doubled once its video was watched).</summary>
    public double houchi_pending_money;

    /// <summary>The seconds away behind that income.</summary>
    public long houchi_pending_sec;

    /// <summary>1 once the away-income video doubled the held income.</summary>
    public int houchi_pending_twice;

    /// <summary>The end (clock milliseconds) of a show still running when this was saved; 0 when none ran.</summary>
    public long showEndTime;

    /// <summary>That show's points and its normal and rainbow bubbles burst.</summary>
    public int showPoint;

    public int showNormalNum;

    public int showSpNum;

    /// <summary>The coins that show added, and what its starting bonus alone would have added.</summary>
    public double showEffect;

    public double showEffectBase;

    /// <summary>Puts every field into <paramref name="table"/> under its own name (lists by reference, scalars boxed
    /// as exactly their kind, so the store tags them "PI", "PL" or "PD"); other keys stay. Returns the table.</summary>
    public Dictionary<string, object?> ToSO(Dictionary<string, object?> table)
    {
        table[nameof(charstocks)] = charstocks;
        table[nameof(charsteps)] = charsteps;
        table[nameof(newCharFlg)] = newCharFlg;
        table[nameof(stockGenres)] = stockGenres;
        table[nameof(lastTime)] = lastTime;
        table[nameof(testHouchiCnt)] = testHouchiCnt;
        table[nameof(testHouchiCnt2)] = testHouchiCnt2;
        table[nameof(gachaCoolTime)] = gachaCoolTime;
        table[nameof(money)] = money;
        table[nameof(smoney)] = smoney;
        table[nameof(gem)] = gem;
        table[nameof(objectLvs)] = objectLvs;
        table[nameof(overLimitLvs)] = overLimitLvs;
        table[nameof(houchi_pool_sec)] = houchi_pool_sec;
        table[nameof(houchi_bonus_sec)] = houchi_bonus_sec;
        table[nameof(spStockFlg)] = spStockFlg;
        table[nameof(skillStatus)] = skillStatus;
        table[nameof(video_lastView)] = video_lastView;
        table[nameof(clickreward_lastView)] = clickreward_lastView;
        table[nameof(premiumCnt)] = premiumCnt;
        table[nameof(dougaCnt)] = dougaCnt;
        table[nameof(ticketmoneyCnt)] = ticketmoneyCnt;
        table[nameof(gachaFullCnt)] = gachaFullCnt;
        table[nameof(openningPlayFlg)] = openningPlayFlg;
        table[nameof(rodCnt)] = rodCnt;
        table[nameof(spRodCnt)] = spRodCnt;
        table[nameof(newGetList)] = newGetList;
        table[nameof(tankLevels)] = tankLevels;
        table[nameof(tankCleanTimes)] = tankCleanTimes;
        table[nameof(tankCleanedTimes)] = tankCleanedTimes;
        table[nameof(fishSetTankIDs)] = fishSetTankIDs;
        table[nameof(tankThemes)] = tankThemes;
        table[nameof(bigTankCharaTypes)] = bigTankCharaTypes;
        table[nameof(bigTankSubCharaTypes)] = bigTankSubCharaTypes;
        table[nameof(rodCoolTime)] = rodCoolTime;
        table[nameof(fishingStageStat)] = fishingStageStat;
        table[nameof(achievementValues)] = achievementValues;
        table[nameof(achievementSteps)] = achievementSteps;
        table[nameof(fishingStagePlayCnt)] = fishingStagePlayCnt;
        table[nameof(chicket)] = chicket;
        table[nameof(gachaCnt)] = gachaCnt;
        table[nameof(bigTankTheme)] = bigTankTheme;
        table[nameof(bigTankThemesAvail)] = bigTankThemesAvail;
        table[nameof(firstPlayScene)] = firstPlayScene;
        table[nameof(bCharstocks)] = bCharstocks;
        table[nameof(isShowAvail)] = isShowAvail;
        table[nameof(bonusItemStats)] = bonusItemStats;
        table[nameof(fishingLevel)] = fishingLevel;
        table[nameof(fishingExp)] = fishingExp;
        table[nameof(lastLogBoDay)] = lastLogBoDay;
        table[nameof(lastShowBonus)] = lastShowBonus;
        table[nameof(presentBoxCoolTime)] = presentBoxCoolTime;
        table[nameof(showCoolTime)] = showCoolTime;
        table[nameof(busCoolTime)] = busCoolTime;
        table[nameof(tutorialFlg)] = tutorialFlg;
        table[nameof(fishingTutorialFlg)] = fishingTutorialFlg;
        table[nameof(showTutorialFlg)] = showTutorialFlg;
        table[nameof(dxGachaTutorialFlg)] = dxGachaTutorialFlg;
        table[nameof(reviewFlg)] = reviewFlg;
        table[nameof(tankThemesAvail)] = tankThemesAvail;
        table[nameof(rodRecoverCnt)] = rodRecoverCnt;
        table[nameof(fishSizeList)] = fishSizeList;
        table[nameof(fishMinSizeList)] = fishMinSizeList;
        table[nameof(smoneyCointCnt)] = smoneyCointCnt;
        table[nameof(rankGradeList)] = rankGradeList;
        table[nameof(dxGachaPlayCnt)] = dxGachaPlayCnt;
        table[nameof(logboFlg)] = logboFlg;
        table[nameof(testLogs)] = testLogs;
        table[nameof(compFlg)] = compFlg;
        table[nameof(bgmType)] = bgmType;
        table[nameof(objesAvail)] = objesAvail;
        table[nameof(gameVer)] = gameVer;
        table[nameof(unitTutFlg)] = unitTutFlg;
        table[nameof(cleanTutFlg)] = cleanTutFlg;
        table[nameof(acceStats)] = acceStats;
        table[nameof(acce1Type)] = acce1Type;
        table[nameof(acce2Type)] = acce2Type;
        table[nameof(acce3Type)] = acce3Type;
        table[nameof(acceTutFlg)] = acceTutFlg;
        table[nameof(houchi_pending_money)] = houchi_pending_money;
        table[nameof(houchi_pending_sec)] = houchi_pending_sec;
        table[nameof(houchi_pending_twice)] = houchi_pending_twice;
        table[nameof(showEndTime)] = showEndTime;
        table[nameof(showPoint)] = showPoint;
        table[nameof(showNormalNum)] = showNormalNum;
        table[nameof(showSpNum)] = showSpNum;
        table[nameof(showEffect)] = showEffect;
        table[nameof(showEffectBase)] = showEffectBase;
        return table;
    }

    /// <summary>Copies every field (but <see cref="isShowAvail"/>) whose key holds a value: lists as new lists,
    /// scalars as they are. An absent key leaves its field as it was.</summary>
    /// <remarks>A value of another kind is taken when it converts without loss (an int where a long is expected,
    /// a list of longs that all fit an int); otherwise the field keeps its value and one warning names the key.</remarks>
    public void Load(Dictionary<string, object?> table) => Load(table, null);

    /// <summary>As <see cref="Load(Dictionary{string, object?})"/>; with <paramref name="mismatch"/>, a value of
    /// another kind is told to it (key and why) instead of the log, and no progress lines are written.</summary>
    internal void Load(Dictionary<string, object?> table, Action<string, string>? mismatch)
    {
        _mismatch = mismatch;
        try
        {
            LoadFields(table);
        }
        finally
        {
            _mismatch = null;
        }
    }

    private void LoadFields(Dictionary<string, object?> table)
    {
        Progress(1);
        LoadIntList(table, nameof(charstocks), ref charstocks);
        Progress(2);
        LoadIntList(table, nameof(charsteps), ref charsteps);
        Progress(3);
        LoadIntList(table, nameof(newCharFlg), ref newCharFlg);
        Progress(4);
        LoadIntList(table, nameof(stockGenres), ref stockGenres);
        Progress(5);
        LoadLong(table, nameof(lastTime), ref lastTime);
        Progress(6);
        LoadLong(table, nameof(testHouchiCnt), ref testHouchiCnt);
        LoadLong(table, nameof(testHouchiCnt2), ref testHouchiCnt2);
        Progress(7);
        LoadLong(table, nameof(gachaCoolTime), ref gachaCoolTime);
        Progress(8);
        LoadDouble(table, nameof(money), ref money);
        Progress(9);
        LoadHeartCoins(table);
        Progress(10);
        LoadLong(table, nameof(gem), ref gem);
        Progress(11);
        LoadIntList(table, nameof(objectLvs), ref objectLvs);
        Progress(12);
        LoadIntList(table, nameof(overLimitLvs), ref overLimitLvs);
        Progress(13);
        LoadLong(table, nameof(houchi_pool_sec), ref houchi_pool_sec);
        LoadLong(table, nameof(houchi_bonus_sec), ref houchi_bonus_sec);
        Progress(14);
        LoadInt(table, nameof(spStockFlg), ref spStockFlg);
        Progress(15);
        LoadIntList(table, nameof(skillStatus), ref skillStatus);
        Progress(16);
        LoadLong(table, nameof(video_lastView), ref video_lastView);
        Progress(17);
        LoadLong(table, nameof(clickreward_lastView), ref clickreward_lastView);
        Progress(18);
        LoadInt(table, nameof(premiumCnt), ref premiumCnt);
        Progress(19);
        LoadInt(table, nameof(dougaCnt), ref dougaCnt);
        Progress(20);
        LoadInt(table, nameof(ticketmoneyCnt), ref ticketmoneyCnt);
        Progress(21);
        LoadInt(table, nameof(gachaFullCnt), ref gachaFullCnt);
        Progress(22);
        LoadInt(table, nameof(openningPlayFlg), ref openningPlayFlg);
        Progress(23);
        LoadInt(table, nameof(rodCnt), ref rodCnt);
        LoadInt(table, nameof(spRodCnt), ref spRodCnt);
        LoadIntList(table, nameof(newGetList), ref newGetList);
        LoadIntList(table, nameof(tankLevels), ref tankLevels);
        LoadIntList(table, nameof(tankCleanTimes), ref tankCleanTimes);
        LoadLongList(table, nameof(tankCleanedTimes), ref tankCleanedTimes);
        LoadIntList(table, nameof(fishSetTankIDs), ref fishSetTankIDs);
        LoadIntList(table, nameof(tankThemes), ref tankThemes);
        LoadIntList(table, nameof(bigTankCharaTypes), ref bigTankCharaTypes);
        LoadIntList(table, nameof(bigTankSubCharaTypes), ref bigTankSubCharaTypes);
        LoadLong(table, nameof(rodCoolTime), ref rodCoolTime);
        LoadIntList(table, nameof(fishingStageStat), ref fishingStageStat);
        LoadIntList(table, nameof(achievementValues), ref achievementValues);
        LoadIntList(table, nameof(achievementSteps), ref achievementSteps);
        LoadIntList(table, nameof(fishingStagePlayCnt), ref fishingStagePlayCnt);
        LoadLong(table, nameof(chicket), ref chicket);
        LoadInt(table, nameof(gachaCnt), ref gachaCnt);
        LoadInt(table, nameof(bigTankTheme), ref bigTankTheme);
        LoadIntList(table, nameof(bigTankThemesAvail), ref bigTankThemesAvail);
        LoadInt(table, nameof(firstPlayScene), ref firstPlayScene);
        LoadIntList(table, nameof(bCharstocks), ref bCharstocks);
        LoadIntList(table, nameof(bonusItemStats), ref bonusItemStats);
        LoadInt(table, nameof(fishingLevel), ref fishingLevel);
        LoadInt(table, nameof(fishingExp), ref fishingExp);
        LoadInt(table, nameof(lastLogBoDay), ref lastLogBoDay);
        LoadDouble(table, nameof(lastShowBonus), ref lastShowBonus);
        LoadLong(table, nameof(presentBoxCoolTime), ref presentBoxCoolTime);
        LoadLong(table, nameof(showCoolTime), ref showCoolTime);
        LoadLong(table, nameof(busCoolTime), ref busCoolTime);
        LoadInt(table, nameof(tutorialFlg), ref tutorialFlg);
        LoadInt(table, nameof(fishingTutorialFlg), ref fishingTutorialFlg);
        LoadInt(table, nameof(showTutorialFlg), ref showTutorialFlg);
        LoadInt(table, nameof(dxGachaTutorialFlg), ref dxGachaTutorialFlg);
        LoadInt(table, nameof(reviewFlg), ref reviewFlg);
        LoadIntList(table, nameof(tankThemesAvail), ref tankThemesAvail);
        LoadInt(table, nameof(rodRecoverCnt), ref rodRecoverCnt);
        LoadIntList(table, nameof(fishSizeList), ref fishSizeList);
        LoadIntList(table, nameof(fishMinSizeList), ref fishMinSizeList);
        LoadInt(table, nameof(smoneyCointCnt), ref smoneyCointCnt);
        LoadIntList(table, nameof(rankGradeList), ref rankGradeList);
        LoadInt(table, nameof(dxGachaPlayCnt), ref dxGachaPlayCnt);
        LoadInt(table, nameof(logboFlg), ref logboFlg);
        LoadTextList(table, nameof(testLogs), ref testLogs);
        LoadInt(table, nameof(compFlg), ref compFlg);
        LoadInt(table, nameof(bgmType), ref bgmType);
        LoadIntList(table, nameof(objesAvail), ref objesAvail);
        LoadInt(table, nameof(gameVer), ref gameVer);
        LoadInt(table, nameof(unitTutFlg), ref unitTutFlg);
        LoadInt(table, nameof(cleanTutFlg), ref cleanTutFlg);
        LoadIntList(table, nameof(acceStats), ref acceStats);
        LoadInt(table, nameof(acce1Type), ref acce1Type);
        LoadInt(table, nameof(acce2Type), ref acce2Type);
        LoadInt(table, nameof(acce3Type), ref acce3Type);
        LoadInt(table, nameof(acceTutFlg), ref acceTutFlg);
        LoadDouble(table, nameof(houchi_pending_money), ref houchi_pending_money);
        LoadLong(table, nameof(houchi_pending_sec), ref houchi_pending_sec);
        LoadInt(table, nameof(houchi_pending_twice), ref houchi_pending_twice);
        LoadLong(table, nameof(showEndTime), ref showEndTime);
        LoadInt(table, nameof(showPoint), ref showPoint);
        LoadInt(table, nameof(showNormalNum), ref showNormalNum);
        LoadInt(table, nameof(showSpNum), ref showSpNum);
        LoadDouble(table, nameof(showEffect), ref showEffect);
        LoadDouble(table, nameof(showEffectBase), ref showEffectBase);
    }

    /// <summary>Brings the balances into the ranges the game keeps them in, telling <paramref name="report"/> the key and
    /// what was done for each value it changed.</summary>
    /// <remarks>The setters clamp every write, so no save of the game holds such a value; one from a damaged or edited
    /// file would otherwise stay: a NaN ignores every later sum, a negative balance buys nothing for ever.</remarks>
    internal void BringIntoRange(Action<string, string> report)
    {
        if (!(money >= 0))
        {
            report(nameof(money), $"{SaveRecordCodec.ToText(money)} is not a balance; it reads as 0");
            money = 0;
        }
        else if (money > StatusManager.NUMBER_MAX)
        {
            report(nameof(money), $"{SaveRecordCodec.ToText(money)} is beyond the largest balance; it reads as {SaveRecordCodec.ToText(StatusManager.NUMBER_MAX)}");
            money = StatusManager.NUMBER_MAX;
        }

        // Paid into the coins when the away-income popup closes: anything but a finite amount would be paid as such.
        if (!(houchi_pending_money >= 0) || double.IsInfinity(houchi_pending_money))
        {
            report(nameof(houchi_pending_money), $"{SaveRecordCodec.ToText(houchi_pending_money)} is not an amount; it reads as 0");
            houchi_pending_money = 0;
        }

        if (smoney is < 0 or > StatusManager.SMONEY_MAX)
        {
            var fixedCoins = Math.Clamp(smoney, 0, StatusManager.SMONEY_MAX);
            report(nameof(smoney), $"{smoney.ToString(CultureInfo.InvariantCulture)} is outside 0..{StatusManager.SMONEY_MAX.ToString(CultureInfo.InvariantCulture)}; it reads as {fixedCoins.ToString(CultureInfo.InvariantCulture)}");
            smoney = fixedCoins;
        }
    }

    /// <summary>The key of every field, as <see cref="ToSO"/> writes them.</summary>
    private static readonly Lazy<HashSet<string>> FieldKeys = new(() => new HashSet<string>(new MyData().ToSO(new()).Keys, StringComparer.Ordinal));

    /// <summary>The lists that hold what the player has won, each with the fewest entries any save of the game ever held:
    /// shorter, the rest reads as never won.</summary>
    private static readonly (string Key, int Least)[] ProgressLists =
    [
        (nameof(charstocks), NewSaveDefaults.CharListLength),
        (nameof(charsteps), NewSaveDefaults.CharListLength),
        (nameof(newCharFlg), NewSaveDefaults.CharListLength),
        (nameof(fishSetTankIDs), NewSaveDefaults.CharListLength),
        (nameof(fishSizeList), NewSaveDefaults.CharListLength),
        (nameof(fishMinSizeList), NewSaveDefaults.CharListLength),
        (nameof(fishingStageStat), NewSaveDefaults.ListLength),
        (nameof(fishingStagePlayCnt), NewSaveDefaults.ListLength),
        (nameof(achievementValues), NewSaveDefaults.ListLength),
        (nameof(achievementSteps), NewSaveDefaults.ListLength),
        (nameof(bCharstocks), NewSaveDefaults.ListLength),
        (nameof(objesAvail), NewSaveDefaults.ListLength),
        // Older saves had 50 tanks and 50 souvenirs (the upgrades grow them), and 20 tank themes.
        (nameof(tankLevels), OldestListLength),
        (nameof(tankCleanTimes), OldestListLength),
        (nameof(tankCleanedTimes), OldestListLength),
        (nameof(tankThemes), OldestListLength),
        (nameof(bonusItemStats), OldestListLength),
        (nameof(tankThemesAvail), OldestTankThemesLength),
        (nameof(bigTankThemesAvail), NewSaveDefaults.BigTankThemesLength),
        (nameof(rankGradeList), NewSaveDefaults.RankListLength),
        (nameof(acceStats), NewSaveDefaults.AcceListLength),
        (nameof(bigTankCharaTypes), 2),
        (nameof(bigTankSubCharaTypes), 2),
    ];

    private const int OldestListLength = 51;
    private const int OldestTankThemesLength = 21;

    /// <summary>While a probe loads: where the values of another kind are told instead of the log.</summary>
    private Action<string, string>? _mismatch;

    /// <summary>The records of a decoded save that the player state cannot take as they stand: a field whose record was
    /// skipped or holds another kind, a balance outside its range, a progress list cut short.</summary>
    /// <remarks>The save store's check: a save that names any is kept aside, and a backup without any is preferred.</remarks>
    public static IEnumerable<SaveDamage> FindDamage(Dictionary<string, object?> table, IReadOnlyDictionary<string, string> skipped)
    {
        var found = new List<SaveDamage>();
        foreach (var (key, tag) in skipped)
        {
            if (FieldKeys.Value.Contains(key))
                found.Add(new SaveDamage(key, $"its type \"{tag}\" holds nothing the game reads"));
        }

        var probe = new MyData();
        void Add(string key, string why) => found.Add(new SaveDamage(key, why));
        probe.Load(table, Add);
        probe.BringIntoRange(Add);
        foreach (var (key, least) in ProgressLists)
        {
            if (table.GetValueOrDefault(key) is IList list && list.Count < least)
                found.Add(new SaveDamage(key, $"holds {list.Count.ToString(CultureInfo.InvariantCulture)} entries, fewer than the {least.ToString(CultureInfo.InvariantCulture)} every save has"));
        }

        // The tank lists grow together: one shorter than the levels lost the tanks beyond it.
        if (table.GetValueOrDefault(nameof(tankLevels)) is IList levels)
        {
            foreach (var key in new[] { nameof(tankCleanTimes), nameof(tankCleanedTimes), nameof(tankThemes) })
            {
                if (table.GetValueOrDefault(key) is IList list && list.Count < levels.Count)
                    found.Add(new SaveDamage(key, $"holds {list.Count.ToString(CultureInfo.InvariantCulture)} entries for {levels.Count.ToString(CultureInfo.InvariantCulture)} tanks"));
            }
        }

        return found;
    }

    private void Progress(int step)
    {
        if (_mismatch is null)
            LogWrapper.Trace("load:" + step.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The heart coins take any whole number, kept to the 32-bit range: a balance written beyond it is clamped
    /// to the cap afterwards rather than lost.</summary>
    private void LoadHeartCoins(Dictionary<string, object?> table)
    {
        if (!table.TryGetValue(nameof(smoney), out var v) || v is null)
            return;
        if (LosslessNumber.TryToInt64(v, out var n))
            smoney = (int)Math.Clamp(n, int.MinValue, int.MaxValue);
        else
            KeepWarning(nameof(smoney), v, "a 32-bit integer", smoney);
    }

    private void LoadInt(Dictionary<string, object?> table, string key, ref int field)
    {
        if (table.TryGetValue(key, out var v) && v is not null)
        {
            if (LosslessNumber.TryToInt32(v, out var n))
                field = n;
            else
                KeepWarning(key, v, "a 32-bit integer", field);
        }
    }

    private void LoadLong(Dictionary<string, object?> table, string key, ref long field)
    {
        if (table.TryGetValue(key, out var v) && v is not null)
        {
            if (LosslessNumber.TryToInt64(v, out var n))
                field = n;
            else
                KeepWarning(key, v, "a 64-bit integer", field);
        }
    }

    private void LoadDouble(Dictionary<string, object?> table, string key, ref double field)
    {
        if (table.TryGetValue(key, out var v) && v is not null)
        {
            if (LosslessNumber.TryToDouble(v, out var n))
                field = n;
            else
                KeepWarning(key, v, "a double", field);
        }
    }

    private void LoadIntList(Dictionary<string, object?> table, string key, ref List<int>? field)
    {
        if (!table.TryGetValue(key, out var v) || v is null)
            return;
        if (v is List<int> same)
        {
            field = new List<int>(same);
            return;
        }

        if (v is IList list && ConvertAll(list, out List<int> copy, static (object? e, out int n) =>
            { n = 0; return e is not null && LosslessNumber.TryToInt32(e, out n); }))
            field = copy;
        else
            KeepWarning(key, v, "a list of 32-bit integers", field);
    }

    private void LoadLongList(Dictionary<string, object?> table, string key, ref List<long>? field)
    {
        if (!table.TryGetValue(key, out var v) || v is null)
            return;
        if (v is List<long> same)
        {
            field = new List<long>(same);
            return;
        }

        if (v is IList list && ConvertAll(list, out List<long> copy, static (object? e, out long n) =>
            { n = 0; return e is not null && LosslessNumber.TryToInt64(e, out n); }))
            field = copy;
        else
            KeepWarning(key, v, "a list of 64-bit integers", field);
    }

    private void LoadTextList(Dictionary<string, object?> table, string key, ref List<string?>? field)
    {
        if (!table.TryGetValue(key, out var v) || v is null)
            return;
        if (v is IList list && ConvertAll(list, out List<string?> copy, static (object? e, out string? s) =>
            { s = e as string; return e is null or string; }))
            field = copy;
        else
            KeepWarning(key, v, "a list of texts", field);
    }

    private delegate bool ElementConversion<T>(object? element, out T value);

    private static bool ConvertAll<T>(IList list, out List<T> copy, ElementConversion<T> convert)
    {
        copy = new List<T>(list.Count);
        foreach (var element in list)
        {
            if (!convert(element, out var value))
                return false;
            copy.Add(value);
        }

        return true;
    }

    private void KeepWarning(string key, object found, string expected, object? kept)
    {
        if (_mismatch is not null)
        {
            _mismatch(key, $"a {Describe(found)}, not {expected}");
            return;
        }

        Log.Warn($"Save value \"{key}\" is a {Describe(found)}, not {expected}; it keeps {(kept is IList l ? $"its list of {l.Count}" : kept is null ? "no list" : SaveRecordCodec.ToText(kept))}.");
    }

    private static string Describe(object value) => value.GetType() is { IsGenericType: true } t
        ? $"{t.Name[..t.Name.IndexOf('`')]}<{string.Join(", ", t.GetGenericArguments().Select(a => a.Name))}>"
        : value.GetType().Name;

    private static void NullableToNonNullI(List<int?> nullableList, out List<int> list)
    {
        list = new List<int>(nullableList.Count);
        foreach (var n in nullableList)
            list.Add(n.GetValueOrDefault());
    }
}
