namespace Pondaro.Tests;

/// <summary>The pace of a held level-up button, frame by frame at 60 frames a second.</summary>
public class HoldRepeatTests
{
    public static TheoryData<string, float, double[]> Paces => new()
    {
        // the intervals, seconds held, when the steps fall (seconds from the press, to the frame)
        { "immediate", 2.05f, [0, 0.5, 1.0, 1.5, 1.6, 1.7, 1.8, 1.9, 2.0] },
        { "delayed", 2.15f, [0.25, 0.75, 1.25, 1.75, 1.85, 1.95, 2.05, 2.15] },
        { "delayed", 0.2f, [] },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void A_held_button_steps_after_each_wait_and_the_last_wait_repeats(string intervals, float seconds, double[] steps)
    {
        var hold = new HoldRepeat(intervals == "immediate" ? HoldRepeat.Immediate : HoldRepeat.Delayed);
        var at = new List<double>();
        const float dt = 1f / 60f;
        // The first frame of the press counts a frame's time, as the button's per-frame step does.
        for (var frame = 1; frame * dt <= seconds + 1e-4; frame++)
        {
            hold.pushTime += dt;
            if (!hold.Due)
                continue;
            at.Add(Math.Round((frame - 1) * dt, 2));
            hold.Stepped();
        }

        Assert.Equal(steps.Length, at.Count);
        for (var i = 0; i < steps.Length; i++)
            Assert.InRange(at[i], steps[i] - 0.02, steps[i] + 0.02);
    }

    [Fact]
    public void Time_held_while_a_step_waits_is_kept_and_a_reset_starts_the_pace_over()
    {
        var hold = new HoldRepeat(HoldRepeat.Delayed) { pushTime = 1.2f };
        Assert.True(hold.Due);
        hold.Stepped();
        // The wait is taken off what was held, not the whole: the next step is due at once.
        Assert.Equal(0.95f, hold.pushTime, 3);
        Assert.True(hold.Due);
        for (var i = 0; i < 6; i++)
            hold.Stepped();
        Assert.True(hold.AtFullSpeed);
        hold.Reset();
        Assert.Equal((0f, 0), (hold.pushTime, hold.curPIIdx));
    }
}
