using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>Time with no frames between a pause and a resume, or asleep before both, is credited as time away.</summary>
public class TimeAwayTests
{
    public static TheoryData<string, double, long, int> Absences => new()
    {
        // how the absence is reported, hours away, seconds credited, rods after it (from 0)
        { "pause, then resume", 2.0, 7200, Pro.ROD_MAX_CNT },
        { "asleep, then pause and resume on waking", 2.0, 7200, Pro.ROD_MAX_CNT },
        { "pause, then resume", 0.5, 1800, 0 },
        { "pause, then resume", 3.0, 7200, Pro.ROD_MAX_CNT },
    };

    [Theory]
    [MemberData(nameof(Absences))]
    public void An_absence_with_no_frames_is_credited_through_the_pause_handling(string how, double hours, long credited, int rods)
    {
        using var game = new TestGame();
        Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == "Stage1", 600));
        var state = Singleton<StatusManager>.Instance;
        state.SetRodCnt(0);
        var pool = state.houchi_sec;

        if (how.StartsWith("pause"))
            game.Host.Pause(true);
        game.Host.Clock.Advance(TimeSpan.FromHours(hours));
        if (!how.StartsWith("pause"))
            game.Host.Pause(true);
        game.Host.Pause(false);

        Assert.Equal(Math.Min(pool + credited, 7200), state.houchi_sec);
        Assert.Equal(rods, state.GetRodCnt());
        // Credited once: the save of the resume stamps the time after the credit.
        game.Host.Pause(true);
        game.Host.Pause(false);
        Assert.Equal(Math.Min(pool + credited, 7200), state.houchi_sec);
        Assert.Empty(game.Host.World.HookErrors);
    }
}
