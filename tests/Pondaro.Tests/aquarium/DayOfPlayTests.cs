using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A whole day on the aquarium floor in steps: a few seconds of play (the cheapest level bought when it is
/// affordable, the heart coins lying collected), then the game put away for a few minutes and taken up again, round the
/// clock. Money, counters and cool-downs stay in range throughout, and the income of the day is neither lost nor made
/// twice.</summary>
public sealed class DayOfPlayTests
{
    /// <summary>Under the five minutes from which the away income waits for its popup: every return pays at once.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromSeconds(290);

    private const float PlaySeconds = 10f;

    [Fact]
    public void A_day_of_short_visits_keeps_money_counters_and_cool_downs_in_range_and_pays_the_days_income()
    {
        using var game = new AquariumGame();
        game.WithBars();
        // As the end of the story leaves it: the floor's heart coins shown.
        game.Stage.SmoneyArea!.SetActive(true);
        // The first visitors have been watched: the floor earns.
        game.Sm.StopMoneyFlg = false;
        var host = game.Host;
        host.Step = 0.25f;
        var sm = game.Sm;
        var d = sm.myData!;
        // Every cool-down just started, the rods used up.
        d.gachaCoolTime = (long)(10 * Pro.MINI_COOL_TIME);
        d.rodCoolTime = Pro.ROD_COOL_TIME_MSEC;
        d.rodCnt = 0;
        d.busCoolTime = Pro.BUS_COOL_TIME;
        d.showCoolTime = Pro.SHOW_COOL_TIME;
        d.presentBoxCoolTime = Pro.PRESENT_INTERVAL;
        var strip = World.Current.FindFirst<UpGradeUI>()!;
        var start = host.Clock.Now;
        var startMoney = sm.money;
        Assert.True(sm.getPERSEC() > 0);
        var spent = 0.0;
        var due = 0.0;
        var collected = 0;
        var days = 0;
        sm.LogboFlg = 0;

        while (host.Clock.Now - start < TimeSpan.FromDays(1))
        {
            for (var t = 0f; t < PlaySeconds; t += host.Step)
            {
                due += sm.getPERSEC() * host.Step;
                host.Frame();
                var before = sm.money;
                strip.LevelUpProc();
                spent += Math.Max(0, before - sm.money);
                if (game.Stage.smoneyM?.smoneyList is { } coins)
                {
                    foreach (var coin in coins)
                    {
                        if (coin.ActiveInHierarchy && coin.GetComponent<SMoney>() is { isTouched: false } c)
                        {
                            c.OnTouch(new MouseEvent());
                            collected++;
                        }
                    }
                }

                AssertInRange(sm);
            }

            due += sm.getPERSEC() * Away.TotalSeconds;
            var date = host.Clock.Now.Date;
            host.World.SendPause(true);
            host.Clock.Advance(Away);
            host.World.SendPause(false);
            if (host.Clock.Now.Date != date)
                days++;
        }

        host.Frame();
        AssertInRange(sm);
        // What came in is the income of each frame and each absence at the rate of its time.
        var earned = sm.money - startMoney + spent;
        Assert.InRange(earned, due * (1 - 1e-4), due * (1 + 1e-4));
        Assert.True(spent > 0, "no level was bought all day");
        Assert.Equal(collected * sm.smoneyGetUnit, sm.smoney);
        // Every cool-down has run out.
        Assert.Equal([0L, 0L, 0L, 0L, 0L], [d.gachaCoolTime, d.rodCoolTime, d.busCoolTime, d.showCoolTime, d.presentBoxCoolTime]);
        // Midnight came once, and armed the login bonus.
        Assert.Equal(1, days);
        Assert.Equal(1, sm.LogboFlg);
        Assert.Equal(0.0, sm.houchi_pending_money);
    }

    private static void AssertInRange(StatusManager sm)
    {
        var d = sm.myData!;
        Assert.True(double.IsFinite(sm.money) && sm.money >= 0, "money " + sm.money);
        Assert.True(sm.smoney >= 0);
        Assert.True(sm.SmoneyCoinCnt >= 0);
        Assert.InRange(d.houchi_pool_sec, 0, sm.LIMIT_HOUCHI_MILLSEC / 1000);
        Assert.InRange(d.gachaCoolTime, 0, (long)(10 * Pro.MINI_COOL_TIME));
        Assert.InRange(d.rodCoolTime, 0, Pro.ROD_COOL_TIME_MSEC);
        Assert.InRange(d.busCoolTime, 0, Pro.BUS_COOL_TIME);
        Assert.InRange(d.showCoolTime, 0, Pro.SHOW_COOL_TIME);
        Assert.InRange(d.presentBoxCoolTime, 0, Pro.PRESENT_INTERVAL);
        Assert.InRange(d.rodCnt, 0, Pro.ROD_MAX_CNT);
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
            Assert.InRange(sm.getCharSteps(kind), 0, CharData.CHARACTOR_MAX_STEP);
    }
}
