/*
 * Samples the looping bubble timelines on a simulated clock, so that a pose at a chosen second can
 * be compared with fixed numbers. The constructor fills the component's array with renderers at
 * known places, then runs the one frame that starts the cycles. From there RunTo moves the host
 * and _time forward together, and time only goes forward within a test. xUnit makes a new instance
 * for each case, so no case sees another's clock.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The 23 bubbles on a headless host, each starting at (10 × its number, -100), sampled at chosen times.</summary>
public sealed class BigTankBubbleTests : IDisposable
{
    private const float Step = 1f / 100f;

    private readonly HeadlessHost _host = new() { Step = Step };
    private readonly BigTankBubble _bubbles;
    private float _time;

    public BigTankBubbleTests()
    {
        var group = new SceneObject("BubbleAnime");
        _bubbles = group.AddComponent<BigTankBubble>();
        for (var i = 0; i < _bubbles.Babbles.Length; i++)
        {
            var b = new SceneObject("Babble" + (i + 1), group.Transform).AddComponent<SpriteRenderer>();
            b.Transform.LocalPosition = Start(i + 1);
            _bubbles.Babbles[i] = b;
        }

        // The first frame starts the cycles, whose timelines take that frame's step already.
        _host.Frame();
        _time = Step;
    }

    private static Vector3 Start(int bubble) => new(10f * bubble, -100f, 0f);

    private SpriteRenderer Bubble(int n) => _bubbles.Babbles[n - 1]!;

    /// <summary>
    /// Stops within half a step of the target, because adding 0.01 over and over as a float drifts:
    /// for 1.0 the loop ends once _time reaches 0.995, not one frame late. A target already passed
    /// runs no frame.
    /// </summary>
    private void RunTo(float seconds)
    {
        while (_time < seconds - Step / 2f)
        {
            _host.Frame();
            _time += Step;
        }
    }

    [Fact]
    public void Every_cycle_lasts_14_25_seconds_but_bubble_4s_which_lasts_14_45()
    {
        Assert.Equal(23, _bubbles.sequences!.Count);
        for (var n = 1; n <= 23; n++)
            Assert.Equal(n == 4 ? 14.45f : 14.25f, _bubbles.sequences[n - 1].Duration(false), 0.001f);
    }

    /// <summary>Bubble 1 waits unseen at its start, rises to its first point while fading in, fades out on the second
    /// leg, and after the pause begins again from its start.</summary>
    [Theory]
    [InlineData(1.0f, 10f, -100f, 0f)]
    [InlineData(2.3f, -123f, -11f, 0.5f)]
    [InlineData(2.8f, -256f, 78f, 1f)]
    [InlineData(5.55f, -248f, 338f, 0f)]
    [InlineData(14.0f, -248f, 338f, 0f)]
    [InlineData(14.25f + 2.3f, -123f, -11f, 0.5f)]
    public void Bubble_1s_cycle_sampled(float time, float x, float y, float alpha)
    {
        // At 2.3 s the bubble is halfway between its start (10, -100) and its first point (-256,
        // 78): x = (10 - 256) / 2 = -123, y = (-100 + 78) / 2 = -11. The last row adds a whole
        // cycle and expects the same pose.
        RunTo(time);
        var b = Bubble(1);
        Assert.Equal(x, b.Transform.LocalPosition.X, 1.5f);
        Assert.Equal(y, b.Transform.LocalPosition.Y, 1.5f);
        Assert.Equal(alpha, b.Color.A, 0.02f);
    }

    [Fact]
    public void Bubble_4_fades_in_standing_still_and_drifts_a_fifth_of_a_second_a_cycle_against_the_others()
    {
        RunTo(1.05f);
        Assert.Equal(Start(4), Bubble(4).Transform.LocalPosition);
        Assert.Equal(0.5f, Bubble(4).Color.A, 0.02f);

        // Its second fade-in begins at 14.45 s, where a 14.25 s cycle would already be 0.2 s into it.
        RunTo(14.45f + 1.05f);
        // At 15.5 s bubble 4 is 1.05 s into its second cycle and bubble 1 is 1.25 s into its own,
        // still waiting at its start. The positions are compared without tolerance, so the
        // slightest movement fails.
        Assert.Equal(Start(4), Bubble(4).Transform.LocalPosition);
        Assert.Equal(0.5f, Bubble(4).Color.A, 0.02f);
        Assert.Equal(Start(1), Bubble(1).Transform.LocalPosition);
    }

    [Theory]
    [InlineData(3, 6.0f, 0.6f)]
    [InlineData(7, 1.8f, 0.8f)]
    [InlineData(12, 1.8f, 0.8f)]
    [InlineData(13, 1.5f, 0.3f)]
    [InlineData(15, 8.0f, 0.81f)]
    [InlineData(20, 7.5f, 0.3f)]
    public void Some_bubbles_never_become_fully_opaque(int bubble, float peakTime, float peak)
    {
        RunTo(peakTime);
        Assert.Equal(peak, Bubble(bubble).Color.A, 0.02f);
    }

    [Fact]
    public void A_hidden_group_runs_on_and_shows_again_mid_cycle()
    {
        RunTo(1f);
        _bubbles.SceneObject.SetActive(false);
        RunTo(2.3f);
        // No frame runs after this, so the values checked below were reached while the group was
        // hidden.
        _bubbles.SceneObject.SetActive(true);

        Assert.Equal(0.5f, Bubble(1).Color.A, 0.02f);
        Assert.Equal(-123f, Bubble(1).Transform.LocalPosition.X, 1.5f);
    }

    [Fact]
    public void Leaving_the_scene_kills_the_timelines()
    {
        // Copied first, since the component drops its own list on leaving and the timelines could
        // not be reached through it afterwards.
        var sequences = _bubbles.sequences!.ToList();
        SceneObject.Destroy(_bubbles.SceneObject);
        _host.Frame();
        Assert.All(sequences, s => Assert.False(s.IsActive));
        Assert.Null(_bubbles.sequences);
    }

    public void Dispose() => _host.Dispose();
}
