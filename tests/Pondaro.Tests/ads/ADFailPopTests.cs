/*
 * Exercises the ad-failure popup and the test panel's video on a headless host, without booting
 * the game. The constructor resets the singletons before it builds the host, and Dispose takes the
 * host down before resetting them again, so a test does not inherit the last one's state. Popup
 * animations advance as the tests run the host's frames.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public sealed class ADFailPopTests : IDisposable
{
    private readonly HeadlessHost _host;

    public ADFailPopTests()
    {
        SingletonResets.ResetAll();
        _host = new HeadlessHost();
    }

    [Fact]
    public void A_second_opening_while_the_first_animates_is_ignored_and_the_close_runs_the_action_once_after_the_fade()
    {
        // Records whether the popup is still active when its action runs; the expected single
        // false means the action ran once, after the popup was hidden.
        var runs = new List<bool>();
        ADFailPop.ShowWindow(() => runs.Add(ADFailPop.aDFailPop!.SceneObject.ActiveSelf), "广告失败", "请稍后再试");
        var pop = ADFailPop.aDFailPop!;
        Assert.True(ADFailPop.IsAnimating);
        // Were this action kept, it would add true to the list and break the final comparison.
        ADFailPop.ShowWindow(() => runs.Add(true), "other", "texts");
        Assert.Equal(("广告失败", "请稍后再试"), (pop.title!.Text, pop.adText!.Text));
        Assert.True(_host.RunUntil(() => !ADFailPop.IsAnimating, 120));

        ADFailPop.CloseWindow();
        _host.RunSeconds(0.3);
        Assert.Empty(runs);
        Assert.True(_host.RunUntil(() => runs.Count > 0, 120));
        _host.RunSeconds(1);
        Assert.Equal([false], runs);
        Assert.False(pop.SceneObject.ActiveSelf);

        // Opened again: the same popup, the new action.
        ADFailPop.ShowWindow(null, "t", "x");
        Assert.Same(pop, ADFailPop.aDFailPop);
        Assert.True(pop.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_test_panel_s_video_shows_nothing()
    {
        var panel = new SceneObject("RectanglePop").AddComponent<RectanglePop>();
        panel.debugText = new SceneObject("debug").AddComponent<Label>();
        panel._start();
        panel.playVideo();
        _host.RunFrames(5);
        Assert.Equal("", panel.debugText.Text);
        Assert.DoesNotContain(_host.LogSink.Lines, l => l.StartsWith("動画再生完了", StringComparison.Ordinal));
        panel._stop();
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(2000f, panel.Transform.Position.X);
    }

    public void Dispose()
    {
        _host.Dispose();
        SingletonResets.ResetAll();
    }
}
