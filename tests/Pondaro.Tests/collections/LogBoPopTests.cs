using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The login bonus: the next day of the seven-day cycle paid at each opening and stamped on the calendar,
/// the doubling video, the next day's page and the close that lets the queue go on.</summary>
public class LogBoPopTests
{
    /// <summary>Opens the bonus through the aquarium's queue on a save whose last day was <paramref name="last"/>
    /// and waits for its entrance to end.</summary>
    private static LogBoPop Open(AquariumGame game, int last)
    {
        game.WithBars();
        game.Sm.LastLogboDay = last;
        game.Sm.LogboFlg = 1;
        game.Stage.logboFlg = true;
        game.Host.RunFrames(2);
        var pop = game.Stage.logBoPop!;
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 240), "the entrance did not end");
        return pop;
    }

    private static (int, long, int) Wallet(StatusManager sm) => (sm.smoney, sm.chicket, sm.GetSpRodCnt());

    [Theory]
    // the day paid last -> the day paid now, its kind (0 heart coins, 1 tickets, 2 gold rods)
    [InlineData(7, 1, 1)]
    [InlineData(1, 2, 0)]
    [InlineData(3, 4, 0)]
    [InlineData(6, 7, 2)]
    // A stored day outside the cycle counts as its end: the bonus starts again at day 1.
    [InlineData(9, 1, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(-5, 1, 1)]
    public void Opening_pays_the_next_day_of_the_cycle_stamps_it_and_the_bonus_is_no_longer_due(int last, int day, int kind)
    {
        using var game = new AquariumGame();
        var sm = game.Sm;
        var before = Wallet(sm);
        var bonus = sm.GetBonusSmoneyValue();

        var pop = Open(game, last);

        Assert.True(game.Stage.isPopNow);
        Assert.Equal(day, sm.LastLogboDay);
        Assert.Equal(0, sm.LogboFlg);
        var amount = kind switch { 0 => (int)(bonus / 2.5f), 1 => 1, _ => 3 };
        Assert.Equal((before.Item1 + (kind == 0 ? amount : 0), before.Item2 + (kind == 1 ? amount : 0), before.Item3 + (kind == 2 ? amount : 0)), Wallet(sm));
        Assert.Equal("第" + day + "天", pop.DayText!.Text);
        Assert.Equal("×" + amount, pop.TodayItem_CountText!.Text);
        Assert.Equal(LogBoPop.ItemLabels[kind], pop.TodayItem_ItemText!.Text);
        Assert.Equal(day == 7, pop.Today_Gold!.ActiveSelf);
        // The days paid so far and today carry their stamp, today's pressed in by the end of the entrance.
        Assert.Equal(Enumerable.Range(1, 7).Select(d => d <= day), pop.Items.Select(c => c.GetMark!.ActiveSelf));
        var stamp = pop.Items[day - 1].GetMark!;
        Assert.Equal(1f, stamp.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(1f, stamp.Transform.LocalScale.X);
    }

    [Fact]
    public void The_calendar_shows_tickets_and_rods_with_their_count_and_heart_coins_without_one_and_day_7_large()
    {
        using var game = new AquariumGame();
        var pop = Open(game, 7);
        var shown = pop.Items.Select(c => (c.CountItem!.ActiveSelf, c.CountItem_Large!.ActiveSelf)).ToArray();
        Assert.Equal([(true, false), (false, false), (true, false), (false, false), (true, false), (false, false), (true, true)], shown);
        Assert.Equal("×1", pop.Items[0].CountText!.Text);
        Assert.Equal("×3", pop.Items[6].CountText_L!.Text);
        Assert.Equal(0.6f, pop.Items[6].ItemImage!.Transform.LocalScale.X);
    }

    [Theory]
    // the day paid: the next day previewed, its count line, its gold
    [InlineData(1, 2, "×？？？", false)]
    [InlineData(2, 3, "×1", false)]
    [InlineData(6, 7, "×3", true)]
    [InlineData(7, 1, "×1", false)]
    public void Take_leads_on_to_the_next_days_reward_which_closes_and_lets_the_queue_go_on(int day, int next, string count, bool gold)
    {
        using var game = new AquariumGame();
        var pop = Open(game, day - 1 < 1 ? 7 : day - 1);
        var paid = Wallet(game.Sm);

        game.Tap(pop.CloseButton!);
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));

        Assert.False(pop.PopItems!.ActiveSelf);
        Assert.True(pop.PopItems2!.ActiveSelf);
        Assert.Equal("第 " + MyUtil.HanToZenNum(next.ToString()) + "天的奖励", pop.NextdayItem_DayText!.Text);
        Assert.Equal(count, pop.NextdayItem_CountText!.Text);
        Assert.Equal(gold, pop.Nextday_Gold!.ActiveSelf);
        Assert.True(game.Stage.isPopNow);
        // Only a preview: nothing more is paid.
        Assert.Equal(paid, Wallet(game.Sm));

        game.Tap(pop.CloseButton2!);
        game.Host.RunSeconds(0.6);
        Assert.False(pop.Pop!.ActiveSelf);
        Assert.False(game.Stage.isPopNow);
    }

    [Fact]
    public void A_video_watched_to_the_end_pays_the_day_once_more_and_shows_the_doubled_page()
    {
        using var game = new AquariumGame();
        var pop = Open(game, 6);
        var rods = game.Sm.GetSpRodCnt();

        game.Tap(pop.ADButton!);
        Assert.NotNull(World.Current.FindFirst<DesktopVideoAd>());
        game.Host.RunSeconds(DesktopVideoAd.Seconds / 2);
        Assert.Equal(rods, game.Sm.GetSpRodCnt());
        Assert.False(pop.isTwice);
        game.Host.RunSeconds(DesktopVideoAd.Seconds / 2 + 0.3);

        Assert.Equal(rods + 3, game.Sm.GetSpRodCnt());
        Assert.Equal("×6", pop.TodayItem_CountText!.Text);
        Assert.False(pop.DefaultItem!.ActiveSelf);
        Assert.True(pop.TwiceItem!.ActiveSelf && pop.TwiceMark!.ActiveSelf);
        Assert.Equal(LogBoPop.TodayItemY[1], pop.TodayItem!.Transform.LocalPosition.Y);
        Assert.Equal(LogBoPop.CloseButtonAt[1].Y, pop.CloseButton!.Transform.LocalPosition.Y);

        // Once doubled, the video is not asked again.
        pop.OnAdButton(null!);
        Assert.Null(World.Current.FindFirst<DesktopVideoAd>());
    }

    [Fact]
    public void A_video_closed_before_its_end_pays_nothing_and_may_be_watched_again()
    {
        using var game = new AquariumGame();
        var pop = Open(game, 1);
        var coins = game.Sm.smoney;

        game.Tap(pop.ADButton!);
        game.Host.RunSeconds(1);
        World.Current.FindFirst<DesktopVideoAd>()!.OnCloseButton(null!);
        game.Host.RunSeconds(1);

        Assert.Equal(coins, game.Sm.smoney);
        Assert.True(pop.DefaultItem!.ActiveSelf);
        Assert.False(pop.isTwice);
        game.Tap(pop.ADButton!);
        Assert.NotNull(World.Current.FindFirst<DesktopVideoAd>());
    }

    [Fact]
    public void Two_videos_asked_by_quick_taps_double_the_day_once()
    {
        using var game = new AquariumGame();
        var pop = Open(game, 2);
        var tickets = game.Sm.chicket;

        pop.OnAdButton(null!);
        pop.OnAdButton(null!);
        game.Host.RunSeconds(DesktopVideoAd.Seconds + 1);

        Assert.Equal(tickets + 1, game.Sm.chicket);
        Assert.Equal("×2", pop.TodayItem_CountText!.Text);
    }

    [Fact]
    public void After_three_days_away_the_next_opening_pays_only_the_next_day_of_the_cycle()
    {
        using var game = new AquariumGame();
        game.WithBars();
        game.Sm.LogboFlg = 0;
        game.Host.Clock.Advance(TimeSpan.FromDays(3));
        game.Sm._save("test");
        Assert.Equal(1, game.Sm.LogboFlg);

        var pop = Open(game, 2);
        Assert.Equal(3, game.Sm.LastLogboDay);
        Assert.Equal("第3天", pop.DayText!.Text);
    }
}
