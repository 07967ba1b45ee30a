using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The login bonus's opening: the next day of the seven-day cycle paid at once, the bonus no longer due, and
/// the queue waiting for its close.</summary>
public class LogBoPopTests
{
    [Theory]
    // the day paid last -> the day paid now, its kind (0 heart coins, 1 tickets, 2 gold rods)
    [InlineData(7, 1, 1)]
    [InlineData(1, 2, 0)]
    [InlineData(6, 7, 2)]
    // A day outside the cycle starts it again.
    [InlineData(9, 1, 1)]
    public void Opening_pays_the_next_day_of_the_cycle_and_the_bonus_is_no_longer_due(int last, int day, int kind)
    {
        using var game = new AquariumGame();
        game.WithBars();
        var sm = game.Sm;
        sm.LastLogboDay = last;
        sm.LogboFlg = 1;
        var before = (sm.smoney, sm.chicket, sm.GetSpRodCnt());
        var expected = Singleton<Pro>.Instance.GetLogboData(day);

        game.Stage.logboFlg = true;
        game.Host.RunFrames(2);

        var pop = game.Stage.logBoPop!;
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.True(game.Stage.isPopNow);
        Assert.Equal(day, sm.LastLogboDay);
        Assert.Equal(0, sm.LogboFlg);
        Assert.Equal(kind, expected.type);
        var after = (sm.smoney, sm.chicket, sm.GetSpRodCnt());
        Assert.Equal(before.smoney + (kind == 0 ? expected.iValue : 0), after.smoney);
        Assert.Equal(before.chicket + (kind == 1 ? expected.iValue : 0), after.chicket);
        Assert.Equal(before.Item3 + (kind == 2 ? expected.iValue : 0), after.Item3);
        Assert.Equal("第" + day + "天", pop.DayText!.Text);
        Assert.Equal("×" + expected.iValue, pop.TodayItem_CountText!.Text);

        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));
        game.Tap(pop.CloseButton!);
        game.Host.RunSeconds(0.6);
        Assert.False(pop.Pop.ActiveSelf);
        Assert.False(game.Stage.isPopNow);
    }
}
