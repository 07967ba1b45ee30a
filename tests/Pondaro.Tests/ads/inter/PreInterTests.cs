/*
 * Checks a two-phase intro: a caption bobs up and back, then three line objects take turns being
 * visible until the stop. Build makes the object tree, _start sets it going and the host's frames
 * carry it forward. The curve is also checked alone through CaptionAt, which needs no host.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class PreInterTests
{
    /// <summary>
    /// Hands the root back inactive after one frame, so the tests get it going through _start
    /// alone.
    /// </summary>
    private static PreInter Build(HeadlessHost host)
    {
        var root = new SceneObject("PreInter");
        var pre = root.AddComponent<PreInter>();
        pre.TextImage = new SceneObject("caption", root.Transform);
        pre.TVLines = [new SceneObject("l0", root.Transform), new SceneObject("l1", root.Transform), new SceneObject("l2", root.Transform)];
        root.SetActive(false);
        host.Frame();
        return pre;
    }

    /// <summary>
    /// The caption rises 30 units from 190 in 0.35 s and falls as long: at 0.1 s it is at 190 + 30
    /// * 0.1 / 0.35 = 198.57, and at 0.6 s, 0.1 s before the end, at the same height.
    /// </summary>
    [Theory]
    // seconds after the start, then the caption's height and whether the bob is over
    [InlineData(0.1f, 198.57f, false)]
    [InlineData(0.35f, 220f, false)]
    [InlineData(0.6f, 198.57f, false)]
    [InlineData(0.75f, 190f, true)]
    public void The_caption_bobs_up_thirty_units_and_back_in_seven_tenths_of_a_second(float seconds, float y, bool done)
    {
        using var host = new HeadlessHost { Step = 0.05f };
        var pre = Build(host);
        pre._start();
        host.RunSeconds(seconds);
        Assert.Equal(done, pre.IsCompleted);
        // While the bob runs, heights are compared rounded to whole units. Once over, one frame's
        // move of 30 * 0.05 / 0.35 = 4.29 is allowed above 190.
        var at = pre.TextImage!.Transform.LocalPosition.Y;
        // Once over, the caption stays where the bob's last frame left it, a frame's move above its rest.
        if (done)
            Assert.InRange(at, y, y + 30f * 0.05f / 0.35f + 0.01f);
        else
            Assert.Equal(y, at, 0);
    }

    [Theory]
    [InlineData(0f, 190f)]
    [InlineData(0.35f, 220f)]
    [InlineData(0.7f, 190f)]
    public void The_bob_curve_peaks_half_way(float t, float y) => Assert.Equal(y, PreInter.CaptionAt(t), 3);

    [Fact]
    public void The_lines_cycle_every_tenth_of_a_second_after_the_bob_until_the_stop_and_a_restart_bobs_again()
    {
        using var host = new HeadlessHost { Step = 0.02f };
        var pre = Build(host);
        pre._start();
        Assert.True(pre.TVLines[0].ActiveSelf);
        Assert.False(pre.TVLines[1].ActiveSelf || pre.TVLines[2].ActiveSelf);
        host.RunSeconds(1.0);
        Assert.True(pre.IsCompleted);
        var shown = new HashSet<int>();
        // Twenty frames of 0.02 s make 0.4 s, time for four changes at a tenth each, so all three
        // indices must turn up.
        for (var i = 0; i < 20; i++)
        {
            host.Frame();
            shown.Add(pre.tvLineIndex);
            Assert.Single(pre.TVLines, l => l.ActiveSelf);
        }

        Assert.Equal(3, shown.Count);
        pre._stop();
        // Half a second would bring five more changes if the cycle still ran.
        var index = pre.tvLineIndex;
        host.RunSeconds(0.5);
        Assert.Equal(index, pre.tvLineIndex);
        Assert.Null(pre.Transform.Parent);

        pre._start();
        // Read before any frame, so _start itself must reset the flag, the height and the index.
        Assert.False(pre.IsCompleted);
        Assert.Equal(190f, pre.TextImage!.Transform.LocalPosition.Y);
        Assert.Equal(0, pre.tvLineIndex);
    }
}
