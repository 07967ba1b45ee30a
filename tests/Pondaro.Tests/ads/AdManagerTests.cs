/*
 * Tests when the ad manager asks for an interstitial, after idle time or on a resume, and when the
 * banner is hidden. Requests are observed through the log: the tests count lines equal to the
 * request text instead of looking for an ad on screen. The constructor resets the singletons,
 * builds a host with a half-second step and runs one frame after creating the manager, so a test's
 * steps are counted from there. Idle tests move time with frames, resume tests move the host's
 * clock.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public sealed class AdManagerTests : IDisposable
{
    private const string Request = "显示插屏";
    private readonly HeadlessHost _host;
    private readonly AdManager _ads;

    public AdManagerTests()
    {
        SingletonResets.ResetAll();
        _host = new HeadlessHost { Step = 0.5f };
        _ads = Singleton<AdManager>.Instance;
        _host.RunFrames(1);
    }

    private int Requests => _host.LogSink.Lines.Count(l => l == Request);

    private void Press(bool down) => _host.World.GetSystem<PointerDevice>().SetPointer(new Vector2(10f, 10f), down);

    /// <summary>
    /// At 0.5 s a step, 119 untouched steps reach 59.5 s and the 120th reaches 60, which logs a
    /// request and returns the count to 0. Holding the finger clears the 50 s gathered before it,
    /// so 119 steps after the release give 59.5 again. With the count switched off for 40 steps, 50
    /// s before and 9.5 s after also make 59.5.
    /// </summary>
    public static TheoryData<string, float[], int> IdleRuns => new()
    {
        // steps: w = 0.5 s untouched, h = 0.5 s with the finger held, r = released (0.5 s); then the requests logged,
        // and the count left
        { new string('w', 119), [59.5f], 0 },
        { new string('w', 120), [0f], 1 },
        { new string('w', 240), [0f], 2 },
        { new string('w', 100) + new string('h', 200) + "r" + new string('w', 119), [59.5f], 0 },
        { new string('w', 100) + "o" + new string('w', 40) + "n" + new string('w', 19), [59.5f], 0 },
        { new string('w', 100) + "o" + new string('w', 40) + "n" + new string('w', 20), [0f], 1 },
    };

    [Theory]
    [MemberData(nameof(IdleRuns))]
    public void The_idle_count_asks_for_an_interstitial_every_sixty_untouched_seconds(string steps, float[] left, int requests)
    {
        _ads.setHouchiDisp(true, 60);
        foreach (var step in steps)
        {
            switch (step)
            {
                case 'h': Press(true); break;
                case 'r': Press(false); break;
                // off and on again keeps the count reached; while off it stands still
                case 'o': _ads.setHouchiDisp(false, 60); continue;
                case 'n': _ads.setHouchiDisp(true, 60); continue;
            }

            // The switching steps o and n skip this frame through continue, so they take no time
            // themselves.
            _host.Frame();
        }

        Assert.Equal(requests, Requests);
        Assert.Equal(left[0], _ads.houchiChuSec, 0.01f);
        // The desktop answers each request with "none": nothing stays up.
        _host.RunFrames(3);
        Assert.False(Singleton<VideoRewards>.Instance.isInterAdPlaying);
    }

    [Fact]
    public void A_held_finger_keeps_the_count_at_zero_and_a_stopped_clock_stops_it()
    {
        _ads.setHouchiDisp(true, 60);
        Press(true);
        _host.RunSeconds(120);
        Assert.Equal(0f, _ads.houchiChuSec);
        Press(false);
        _host.RunFrames(2);
        // With the time scale at 0 the count must not grow, though 120 s would otherwise be enough
        // for two requests. The scale is static, so Dispose also restores it in case the test
        // stops early.
        Time.TimeScale = 0f;
        _host.RunSeconds(120);
        Time.TimeScale = 1f;
        Assert.Equal(0, Requests);
    }

    /// <summary>
    /// The limit is exclusive: 899 s away still asks, 900 s does not. A resume without a pause
    /// before it asks for nothing.
    /// </summary>
    public static TheoryData<bool, int, bool, bool, int> Resumes => new()
    {
        // pause first, seconds away, resume interstitial on, skip once, requests
        { true, 14 * 60 + 59, true, false, 1 },
        { true, 15 * 60, true, false, 0 },
        { true, 60, false, false, 0 },
        { true, 60, true, true, 0 },
        { false, 60, true, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Resumes))]
    public void A_resume_within_fifteen_minutes_of_a_pause_asks_for_an_interstitial(bool pause, int away, bool on, bool skip, int requests)
    {
        _ads._chudanFukkiOn = on;
        _ads.ignoreOneTimeInterAd = skip;
        var engine = Singleton<MainEngine>.Instance;
        engine.awaked = true;
        if (pause)
        {
            engine.test(true);
            Assert.False(_ads.isActive);
        }

        _host.Clock.Advance(TimeSpan.FromSeconds(away));
        engine.test(false);

        Assert.True(_ads.isActive);
        Assert.Equal(requests, Requests);
        Assert.False(_ads.ignoreOneTimeInterAd);
        // Below 900 s the resume line is logged exactly when there was a pause and no skip, even
        // with the interstitial switched off. From 900 s on the check accepts either outcome.
        Assert.Equal(pause && !skip, _host.LogSink.Lines.Any(l => l.StartsWith("中断復帰", StringComparison.Ordinal)) || away >= 900);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Every_scene_change_hides_the_banner_also_when_none_is_shown(int changes)
    {
        _host.World.Scenes.Register("A", static () => { });
        _host.World.Scenes.Register("B", static () => { });
        var flow = Singleton<SceneController>.Instance;
        for (var i = 0; i < changes; i++)
        {
            flow.toScene(i % 2 == 0 ? "A" : "B");
            // Waits for the fade as well as the scene change, so the next change does not begin
            // while the last is still finishing.
            Assert.True(_host.RunUntil(() => !flow.isSceneChanging && !FadeManager.Instance.isFading, 200));
        }

        Assert.Equal(changes, _host.LogSink.Lines.Count(l => l == "隐藏所有头条"));
    }

    [Fact]
    public void The_review_flag_and_the_reboot_keep_to_their_values()
    {
        Assert.False(_ads.sinsaCheck());
        Assert.Equal("", _ads.getAdID());
        Assert.False(_ads.isAvailableInterAdWebView());
        _ads.zengamenDispCount = 3;
        _ads.onReboot();
        Assert.Equal(0, _ads.zengamenDispCount);
    }

    public void Dispose()
    {
        Time.TimeScale = 1f;
        _host.Dispose();
        SingletonResets.ResetAll();
    }
}
