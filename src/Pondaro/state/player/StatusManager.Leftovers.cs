using Pondaro.Engine;

namespace Pondaro;

// Operations of an older design that the game still runs or keeps in its save: the area notice, the gacha ball
// stock, the ad view times and a few plain counters. Every saved value stays readable and writable here.
public sealed partial class StatusManager
{
    private const int AreaCount = 10;
    private const int NoticeSpecialBall = 0x04;
    private const int NoticeAreaLevelUp = 0x10;

    /// <summary>The area level-up notice bit; every save holds level 0 for all areas, so it stays clear.</summary>
    public void checkAreaNotice()
    {
        var levels = Data.objectLvs!;
        var affordable = false;
        var all = true;
        for (var area = 1; area <= AreaCount && area < levels.Count; area++)
        {
            var level = levels[area];
            if (level <= 6)
                all = false;
            if (level is >= 1 and <= 6 && areaLvupCost[area] <= money)
                affordable = true;
        }

        if (affordable)
        {
            if ((noticeFlg & NoticeAreaLevelUp) == 0)
                _statusHenkaFlg = 1;
            noticeFlg |= NoticeAreaLevelUp;
        }
        else
        {
            noticeFlg &= ~NoticeAreaLevelUp;
        }

        allMax = all;
    }

    public int getAreaLv(int areaNo) => Data.objectLvs![areaNo];

    public void setAreaLv(int areaNo, int lv)
    {
        Data.objectLvs![areaNo] = lv;
        _statusHenkaFlg = 1;
        loadedAreaCostFlg = 0;
    }

    public int getOverLimitLv(int rank) => Data.overLimitLvs![rank];

    public void setOverLimitLv(int rank, int lv)
    {
        Data.overLimitLvs![rank] = lv;
        _statusHenkaFlg = 1;
        loadedOvlmCostFlg = 0;
    }

    public int getSkillLv(int skillNo) => Data.skillStatus![skillNo];

    public int getGachaStock() => gacha_stock;

    /// <summary>Takes the first ball of the stock (its genre, 0 when empty) and adds a ball's time to the cool-down.</summary>
    public int useGachaStock()
    {
        Data.gachaCoolTime += Pro.GACHA_COOL_SEC * 1000L;
        henkaFlg = 1;
        if (stock_genres.Count == 0)
            return 0;
        var genre = stock_genres[0];
        stock_genres.RemoveAt(0);
        return genre;
    }

    public void decStockCoolTime(long decms)
    {
        Data.gachaCoolTime = Math.Max(0, Data.gachaCoolTime - decms);
        calcGachaStock();
    }

    public void addGachaStock(int num)
    {
        Data.gachaCoolTime = Math.Max(0, Data.gachaCoolTime - num * Pro.GACHA_COOL_SEC * 1000L);
        henkaFlg = 1;
    }

    /// <summary>Sets the special-ball bit when one of the balls in stock is special, clears it otherwise.</summary>
    public void checkExistSpecialBall()
    {
        var before = noticeFlg;
        var special = false;
        for (var i = 0; i < gacha_stock && i < stock_genres.Count; i++)
            if (stock_genres[i] == 11)
                special = true;
        noticeFlg = special ? noticeFlg | NoticeSpecialBall : noticeFlg & ~NoticeSpecialBall;
        if (noticeFlg != before)
            _statusHenkaFlg = 1;
    }

    public int getSpecialStockFlg() => Data.spStockFlg;

    public void setSpecialStockFlg(int flg) => Data.spStockFlg = flg;

    /// <summary>Stores the video view time, cut to whole seconds.</summary>
    public void setCMLastViewTime(long time) => Data.video_lastView = WholeSeconds(time);

    public void setClickRewardLastViewTime(long time) => Data.clickreward_lastView = WholeSeconds(time);

    public long getCMLastViewTime() => Data.video_lastView;

    public long getClickRewardLastViewTime() => Data.clickreward_lastView;

    public long getCmCoolingSEC() => cm_nokori_coolsec;

    public long getClickRewardCoolingSEC() => clickreward_nokori_coolsec;

    /// <summary>A rewarded video ended: watched to the end (true) or not.</summary>
    public void onCompletedVideoReward(bool b)
    {
        if (!b)
        {
            completeVideoFlg = 2;
            return;
        }

        completeVideoFlg = 1;
        Data.dougaCnt++;
        setCMLastViewTime(MyUtil.GetMsec());
        cm_statusFlg = AD_STATUS_COOLING;
        checkCMCoolSec();
    }

    public int premiumCount
    {
        get => Data.premiumCnt;
        set => Data.premiumCnt = value;
    }

    public int dougaCnt
    {
        get => Data.dougaCnt;
        set => Data.dougaCnt = value;
    }

    public int ticketmoneyCnt
    {
        get => Data.ticketmoneyCnt;
        set
        {
            Data.ticketmoneyCnt = value;
            _statusHenkaFlg = 1;
        }
    }

    public int gachaFullCnt
    {
        get => Data.gachaFullCnt;
        set => Data.gachaFullCnt = value;
    }

    public int openningPlayFlg
    {
        get => Data.openningPlayFlg;
        set => Data.openningPlayFlg = value;
    }

    /// <summary>Whether to suggest a store review: with ads on and an area level total above 4, which the game's
    /// area levels (all 0) never reach.</summary>
    public bool willReviewYudo() => Singleton<AdManager>.Instance.__checkOKFlg && _TOTAL_AREA_LV > 4;

    /// <summary>The length of the fishing-stage list.</summary>
    public int GetLength() => Data.fishingStageStat!.Count;

    /// <summary>The lowest stage still locked, or the list length when every stage is released.</summary>
    public int GetGachaIndexMax()
    {
        var stages = Data.fishingStageStat!;
        var i = 1;
        while (i < stages.Count && stages[i] == (int)Pro.FSTAGE_STAT.RELEASED)
            i++;
        return i;
    }

    // Integer seconds: a clock in milliseconds since year 1 has long lost its seconds in single precision.
    private static long WholeSeconds(long ms) => ms / 1000 * 1000;
}
