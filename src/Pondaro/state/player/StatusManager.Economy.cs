using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The economy: the per-frame tick, the cool-downs, the time away and the day change.
public sealed partial class StatusManager
{
    /// <summary>Mini-gacha cool-down in milliseconds; a negative write stores 0.</summary>
    public long GachaCoolTime
    {
        get => Data.gachaCoolTime;
        set => Data.gachaCoolTime = Math.Max(0, value);
    }

    /// <summary>Present-box cool-down in milliseconds; a negative write stores 0.</summary>
    public long PresentBoxCoolTime
    {
        get => Data.presentBoxCoolTime;
        set => Data.presentBoxCoolTime = Math.Max(0, value);
    }

    /// <summary>Normal-rod cool-down in milliseconds; a negative write stores 0.</summary>
    public long RodCoolTime
    {
        get => Data.rodCoolTime;
        set => Data.rodCoolTime = Math.Max(0, value);
    }

    /// <summary>Bus-tour cool-down in milliseconds; a negative write stores 0.</summary>
    public long BusCoolTime
    {
        get => Data.busCoolTime;
        set => Data.busCoolTime = Math.Max(0, value);
    }

    /// <summary>Show cool-down in milliseconds, stored as given; a save's is read within one whole cool-down.</summary>
    public long showCoolTime
    {
        get => Data.showCoolTime;
        set => Data.showCoolTime = value;
    }

    /// <summary>Seconds away not yet paid as coins; a negative write stores 0.</summary>
    public long houchi_sec
    {
        get => Data.houchi_pool_sec;
        set => Data.houchi_pool_sec = Math.Max(0, value);
    }

    /// <summary>Extra seconds paid with the pool; a negative write stores 0.</summary>
    public long bonus_sec
    {
        get => Data.houchi_bonus_sec;
        set => Data.houchi_bonus_sec = Math.Max(0, value);
    }

    /// <summary>Away income held for the away-income popup until it is paid; a negative write stores 0.</summary>
    /// <remarks>Saved, so that income earned away survives a quit before the popup was closed.</remarks>
    public double houchi_pending_money
    {
        get => Data.houchi_pending_money;
        set => Data.houchi_pending_money = Math.Max(0, value);
    }

    /// <summary>The seconds away behind <see cref="houchi_pending_money"/>; a negative write stores 0.</summary>
    public long houchi_pending_sec
    {
        get => Data.houchi_pending_sec;
        set => Data.houchi_pending_sec = Math.Max(0, value);
    }

    /// <summary>The away-income video has doubled the held income (it doubles once).</summary>
    public bool houchi_pending_twice
    {
        get => Data.houchi_pending_twice == 1;
        set => Data.houchi_pending_twice = value ? 1 : 0;
    }

    protected override void OnUpdate()
    {
        // Until the start-up has finished there is no state to step.
        if (chudanFlg == 1 || !isAwaken)
            return;
        if (_statusHenkaFlg == 1)
        {
            calcTotalSpec();
            reloadFlg = 1;
        }

        var frame = Time.DeltaTime;
        deltaSum += frame;
        if (deltaSum >= 1f || henkaFlg != 0)
        {
            myUpdate();
            var clock = MyUtil.GetMsec();
            var ms = (long)MathF.Ceiling(deltaSum * 1000f);
            setForwardTime(ms);
            before = clock;
            henkaFlg = 0;
            updateFlg = 1;
            var last = Data.lastTime;
            Data.lastTime = clock;
            CheckDayChange(last, clock);
            deltaSum = 0;
        }

        deltaSumSmoneyGet += frame;
        if (deltaSumSmoneyGet >= smoneyGetInterval)
        {
            deltaSumSmoneyGet = 0;
            curSmoneyGetUnit = smoneyGetUnit;
        }

        if (_statusHenkaFlg == 1)
            checkAreaNotice();
        calcGachaStock();
        _statusHenkaFlg = 0;
        skillupdateFlg = 0;
    }

    /// <summary>Counts the cool-downs down and pays the income for <paramref name="ms"/> milliseconds.</summary>
    public void setForwardTime(long ms)
    {
        var d = Data;
        d.gachaCoolTime = CountDown(d.gachaCoolTime, ms);
        d.presentBoxCoolTime = CountDown(d.presentBoxCoolTime, ms);
        d.rodCoolTime = CountDown(d.rodCoolTime, ms);
        d.busCoolTime = CountDown(d.busCoolTime, ms);
        d.showCoolTime = CountDown(d.showCoolTime, ms);
        var income = _PERSEC_MONEY * multiple * ms / 1000.0;
        money += income;
        if (isShowNow)
        {
            var extra = (curShowBonus - 1) * income;
            money += extra;
            showEffect += extra;
            showEffectBase += income * (Pro.SHOW_PER_DEF - 1);
        }
    }

    /// <summary>Refreshes the clock and the two ad cool-down states.</summary>
    public void myUpdate()
    {
        now = MyUtil.GetMsec();
        checkCMCoolSec();
    }

    /// <summary>Credits the time since the last stamp, at most two hours: the coin pool, the heart-coin seconds,
    /// the rods after an hour and the cool-downs. A clock set back counts as no time away.</summary>
    public void applyHouchiTime()
    {
        var d = Data;
        LogWrapper.Trace("放置時間を反映します");
        now = MyUtil.GetMsec();
        LogWrapper.Trace("放置時間", now, d.lastTime, now - d.lastTime);
        var gap = Math.Clamp(now - d.lastTime, 0, LIMIT_HOUCHI_MILLSEC);
        if (gap >= ROD_RECOVER_HOUCHI_MILLSEC && d.rodCnt < Pro.ROD_MAX_CNT)
            d.rodCnt = Pro.ROD_MAX_CNT;
        var sec = gap / 1000;
        d.houchi_pool_sec = Math.Min(Math.Max(0, d.houchi_pool_sec + sec), LIMIT_HOUCHI_MILLSEC / 1000);
        houchi_sec_s += sec;
        CountDownAll(gap);
        Log.Info("しょー" + d.showCoolTime.ToString(CultureInfo.InvariantCulture));
        before = MyUtil.GetMsec();
        var last = d.lastTime;
        d.lastTime = now;
        _statusHenkaFlg = 1;
        LogWrapper.Trace("放置合計放置時間", d.houchi_pool_sec, "加算値", sec + "秒");
        CheckDayChange(last, now);
    }

    /// <summary>The daily reset: a daily achievement whose reward was claimed restarts its count; every daily
    /// step is cleared.</summary>
    public void refreshDailyAchievements()
    {
        for (var type = 0; type <= 5; type++)
        {
            var t = (Pro.ACHIEVEMENT_TYPE)type;
            if (GetAchievementStep(true, t) == 1)
                SetAchievementValue(true, 0, t);
            SetAchievementStep(true, t, 0);
        }

        isDailyRefreshed = true;
    }

    /// <summary>Records leaving (false) or entering (true) the heart-coin floor; entering adds the time spent away
    /// from it to the heart-coin seconds.</summary>
    public void SetIsSmoneyField(bool isSmoneyFieldNow)
    {
        if (isSmoneyFieldNow)
            _floorAbsence.Return(MyUtil.GetMsec());
        else
            _floorAbsence.Leave(MyUtil.GetMsec());
    }

    /// <summary>The heart-coin drops owed for the time away from the floor (one per interval); clears that time.</summary>
    public int GetHouchiSmoneyCnt() => _floorAbsence.TakeDrops(smoneyGetInterval);

    /// <summary>Marks the start (true) or the end (false) of a show.</summary>
    public void SetShow(bool isStart)
    {
        if (isStart)
        {
            isShowNow = true;
            showEffect = 0;
            showEffectBase = 0;
            return;
        }

        isShowNow = false;
        Log.Info("showEffect" + showEffect.ToString(CultureInfo.InvariantCulture) + "," + showEffectBase.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The two ad cool-down states from the last view times.</summary>
    public void checkCMCoolSec()
    {
        var clock = MyUtil.GetMsec();
        _videoCool.Check(clock, Data.video_lastView);
        _clickRewardCool.Check(clock, Data.clickreward_lastView);
    }

    /// <summary>The gacha ball stock from the gacha cool-down; in effect caps that cool-down at ten balls' time.</summary>
    public void calcGachaStock()
    {
        var d = Data;
        const long ballMs = Pro.GACHA_COOL_SEC * 1000L;
        gacha_stock = (int)Math.Min(GACHA_STOCK_LIMIT - d.gachaCoolTime / ballMs, GACHA_STOCK_LIMIT);
        if (gacha_stock < 0)
        {
            gacha_stock = 0;
            d.gachaCoolTime = ballMs * GACHA_STOCK_LIMIT;
        }

        pipe_nokori_ms = d.gachaCoolTime % ballMs;
        var appended = false;
        while (stock_genres.Count < GACHA_STOCK_LIMIT)
        {
            stock_genres.Add(_SPECIAL_BALL_PERCENT * 10 >= pro.Random.Next(1, 1001) ? 11 : 1);
            appended = true;
        }

        if (appended)
            checkExistSpecialBall();
    }

    /// <summary>The developer time skip: credits <paramref name="sec"/> seconds as time away.</summary>
    public void testHouchi(int sec)
    {
        var d = Data;
        now = MyUtil.GetMsec();
        d.lastTime = now;
        d.video_lastView = 0;
        d.clickreward_lastView = 0;
        d.houchi_pool_sec = Math.Max(0, d.houchi_pool_sec + sec);
        houchi_sec_s += sec;
        CountDownAll(sec * 1000L);
        d.testHouchiCnt++;
        d.testHouchiCnt2++;
        applyHouchiTime();
    }

    private void CountDownAll(long ms)
    {
        var d = Data;
        d.gachaCoolTime = Math.Max(0, d.gachaCoolTime - ms);
        d.presentBoxCoolTime = Math.Max(0, d.presentBoxCoolTime - ms);
        d.rodCoolTime = Math.Max(0, d.rodCoolTime - ms);
        d.busCoolTime = Math.Max(0, d.busCoolTime - ms);
        d.showCoolTime = Math.Max(0, d.showCoolTime - ms);
    }

    private static long CountDown(long value, long ms) => value > 0 ? Math.Max(0, value - ms) : value;

    /// <summary>The day change between two stamps of the last time: the whole local date, so that the same day of
    /// the month a month later is a new day too.</summary>
    private void CheckDayChange(long previous, long current)
    {
        if (LocalDate(previous) == LocalDate(current))
            return;
        refreshDailyAchievements();
        if (Data.logboFlg == 0)
            Data.logboFlg = 1;
    }

    private static readonly long MaxMsec = DateTime.MaxValue.Ticks / 10000;

    private static DateTime LocalDate(long msec) => MyUtil.GetDayByMsec(Math.Clamp(msec, 0, MaxMsec)).Date;
}
