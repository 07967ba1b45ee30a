/*
 * Covers the scene controller from the request for a change to the settled new scene, along with
 * the start-up gate, the interstitial rule and the return from a pause. Each test opens a
 * SceneFlow, registers the scenes it needs with AddScene, calls toScene and runs frames with
 * Settle until the change is over. Much is judged by log lines, so the log is cleared once the
 * preparation is done. Pro, AdManager, VideoRewards and MainEngine are singletons, and the tests
 * set their fields directly after the flow exists. Several tests finish with another change, to
 * show that a refusal or failure does not block the controller.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class SceneControllerTests
{
    /// <summary>
    /// The first value picks the case in the switch and the second is the line the refusal must log
    /// exactly once.
    /// </summary>
    [Theory]
    [InlineData("two calls in one frame", "★★★★Otherシーン呼び出し中です！！★★★★")]
    [InlineData("a call during the fade-in", "★★★★シーン呼び出し中です！！★★★★")]
    [InlineData("an unknown name", "Scene change refused: no scene named \"Nowhere\" is registered.")]
    public void A_refused_change_only_logs_and_a_later_change_still_runs(string when, string line)
    {
        using var flow = new SceneFlow();
        flow.AddScene("Other");
        var stage = flow.Controller.currentScene;
        switch (when)
        {
            case "two calls in one frame":
                flow.Controller.toScene("Other");
                flow.Controller.toScene("Stage1");
                break;
            case "a call during the fade-in":
                flow.Controller.toScene("Other");
                // Waits for the moment when the new root has started but the cover is still
                // fading, so the load is over while the fade still refuses a change.
                Assert.True(flow.Host.RunUntil(() => flow.Root is { Starts: 1 }));
                Assert.True(flow.Fade.isFading);
                flow.Controller.toScene("Stage1");
                Assert.Equal("Stage1", flow.Controller._nextScene); // written before the fade test refused it
                break;
            default:
                flow.Controller.toScene("Nowhere");
                Assert.False(flow.Controller.isSceneChanging);
                Assert.False(flow.Fade.isFading);
                Assert.Same(stage, flow.Controller.currentScene); // not told to leave
                Assert.Equal("Stage1", flow.Controller._nextScene); // still the boot's
                break;
        }

        Assert.Equal(1, flow.Log.Count(line));
        Assert.True(flow.Settle());
        // In the two refused cases the first change, to Other, still goes through. The unknown
        // name never began a change, so the stage stays.
        var expected = when == "an unknown name" ? "Stage1" : "Other";
        Assert.Equal(expected, World.Current.Scenes.ActiveName);

        // A later change must run normally, which shows that no refusal left a changing or fading
        // flag behind.
        flow.AddScene("Later");
        flow.Controller.toScene("Later");
        Assert.True(flow.Settle());
        Assert.Equal("Later", World.Current.Scenes.ActiveName);
        Assert.Equal(1, flow.Root!.Starts);
        Assert.Empty(flow.Host.World.HookErrors);
    }

    /// <summary>
    /// Worked example for the last row: steps of 0.07 s need 8 frames to pass half a second. The
    /// bar is 30 × percent × 0.5, so 0.55 asks for 8.25 and fails, while 0.50 asks for 7.5 and
    /// passes. Going from 0.8 to 0.5 in steps of 0.05 makes six failed windows.
    /// </summary>
    public static TheoryData<int, float, int, int> GateWindows => new()
    {
        // target frame rate (-1: none, taken as 60), frame step, frames per half-second window, failed windows
        { 60, 1f / 60f, 30, 0 },
        { -1, 1f / 60f, 30, 0 },
        { 60, 0.5f / 23.5f, 24, 0 }, // 60 × 0.8 × 0.5 = 24 frames are enough
        { 60, 0.5f / 22.5f, 23, 1 }, // then 22.5
        { 30, 0.5f / 11.5f, 12, 0 }, // 30 × 0.8 × 0.5 = 12
        { 30, 0.5f / 10.5f, 11, 2 }, // 12 and 11.25 fail, 10.5 passes
        { 30, 0.07f, 8, 6 },
    };

    [Theory]
    [MemberData(nameof(GateWindows))]
    public void The_start_up_gate_lowers_its_bar_each_half_second_until_the_frame_rate_meets_it(
        int target, float step, int framesPerWindow, int failedWindows)
    {
        using var flow = new SceneFlow();
        var gate = flow.Controller;
        var root = flow.Controller.currentScene!;
        Time.TargetFrameRate = target;
        flow.Host.Step = step;
        // Reopens the gate by hand: state 0 means still measuring, and the counters and bar go
        // back to their starting values so that the first window is a full one.
        gate.checkStartUp = 0;
        gate.frameCount = 0;
        gate.countTime = 0f;
        gate.percent = 0.8f;
        flow.Log.Clear();

        // The state leaves 0 when a window meets the bar and reaches 2 once the start-up colour
        // has faded out, so the two waits cover the two phases.
        Assert.True(flow.Host.RunUntil(() => gate.checkStartUp != 0, 2000));
        Assert.Equal(framesPerWindow, gate.lastFrameCnt);
        // The bar drops by 0.05 for each failed window and keeps the value that let the game
        // through; two failures leave 0.7.
        Assert.Equal(0.8f - 0.05f * failedWindows, gate.percent, 4);
        Assert.Equal(1, flow.Log.Count("準備完了、ゲームがスタートします currentScene:" + root));
        Assert.True(flow.Host.RunUntil(() => gate.checkStartUp == 2, 60));
        Assert.Equal(0f, gate.startUpColor.A);
    }

    [Theory]
    [InlineData("the change routine first")]
    [InlineData("the start-up gate first")]
    public void A_new_root_is_started_once_whichever_of_the_gate_and_the_change_reaches_it_first(string first)
    {
        using var flow = new SceneFlow();
        flow.AddScene("Other");
        var gate = flow.Controller;
        gate.checkStartUp = 0;
        gate.percent = 0.8f;
        // For the gate to come first, its window is nearly over and holds 100 frames, far above
        // the highest bar in the table above, 24. From zero it has to measure a whole window,
        // which gives the change time to get there first.
        gate.frameCount = first == "the start-up gate first" ? 100 : 0;
        gate.countTime = first == "the start-up gate first" ? 0.49f : 0f;

        flow.Controller.toScene("Other");
        Assert.True(flow.Settle());
        Assert.True(flow.Host.RunUntil(() => gate.checkStartUp == 2, 120));
        Assert.Equal(1, flow.Root!.Starts);
        // Whichever comes second finds the root already started and logs this line instead of
        // starting it again.
        Assert.Equal(1, flow.Log.Count("CountingRoot._start() already ran; not again."));
        Assert.Equal(1f, flow.Root.AlphaAtStart);
        var lines = flow.Log.Lines.ToList();
        var gatePassed = lines.FindIndex(l => l.StartsWith("準備完了"));
        var changeStarted = lines.IndexOf("CountingRoot._start()!!");
        // The order of the two log lines tells which of them reached the root first, and so proves
        // that the preparation produced the case it names.
        Assert.Equal(first == "the start-up gate first", gatePassed < changeStarted);
    }

    [Fact]
    public void A_scene_without_a_root_brings_the_cover_down_after_the_time_limit_and_later_changes_run()
    {
        using var flow = new SceneFlow();
        flow.AddScene("Empty", withRoot: false);
        // Shortens the wait for a root so that the test need not run through the usual limit.
        flow.Controller.rootTimeLimit = 2f;
        flow.Controller.toScene("Empty");
        // After 60 frames the controller must still be waiting behind the cover; only the limit
        // may give up on the root.
        Assert.False(flow.Host.RunUntil(() => !flow.Fade.isFading, 60)); // held for the limit, not dropped at once
        Assert.True(flow.Settle(600));
        Assert.Contains(flow.Log.Errors, e => e.Contains("Scene Empty has no scene root after 2 s"));
        Assert.False(FadeManager.loading!.ActiveSelf);

        flow.AddScene("Later");
        flow.Controller.toScene("Later");
        Assert.True(flow.Settle());
        Assert.Equal(1, flow.Root!.Starts);
    }

    [Fact]
    public void A_change_whose_load_is_taken_over_ends_without_holding_later_changes()
    {
        using var flow = new SceneFlow();
        flow.AddScene("Other");
        var stage = flow.Controller.currentScene;
        flow.Controller.toScene("Other");
        // Goes past the controller, so its pending load of Other is replaced without its
        // knowledge. Both the change and the load must then report an error, and the change must
        // end by itself.
        World.Current.Scenes.LoadAsync("Stage1"); // a load from outside the scene flow replaces the pending one

        Assert.True(flow.Settle());
        Assert.Contains(flow.Log.Errors, e => e.Contains("Scene change to Other ended without its scene."));
        Assert.Contains(flow.Log.Errors, e => e.Contains("Loading scene \"Other\" failed (replaced by a later load)"));
        flow.Host.RunFrames(3);
        // Asking for the same scene again must work, since the lost change may not leave the
        // controller marked as busy.
        flow.Controller.toScene("Other");
        Assert.True(flow.Settle());
        Assert.Equal("Other", World.Current.Scenes.ActiveName);
        Assert.NotSame(stage, flow.Controller.currentScene);
    }

    /// <summary>
    /// With the flag off the rule is not consulted, so no last scene is recorded. Four plays meet
    /// the rule; three are asked about but turned down, and the counters then stay.
    /// </summary>
    public static TheoryData<bool, int, bool, string, string> InterstitialPlans => new()
    {
        // advertisement flag, fishing plays, rule asked, lastSceneName after, the plan's log line
        { false, 4, false, "", "" },
        { true, 4, true, "Fishing", "インステ再生条件満たしてます" },
        { true, 3, true, "Fishing", "" },
    };

    [Theory]
    [MemberData(nameof(InterstitialPlans))]
    public void Leaving_fishing_plans_an_interstitial_by_rule_and_the_desktop_drops_it_for_a_plain_change(
        bool adsOn, int plays, bool asked, string lastScene, string planLine)
    {
        using var flow = new SceneFlow();
        flow.AddScene("Fishing");
        // The player has to be in Fishing first, because the rule looks at the scene being left.
        flow.Controller.toScene("Fishing");
        Assert.True(flow.Settle());
        var pro = Singleton<Pro>.Instance;
        Singleton<AdManager>.Instance.__checkOKFlg = adsOn;
        Singleton<VideoRewards>.Instance.duration_Inter = 61f;
        // The counters are set after arriving in Fishing and the log is cleared last, so the
        // checks see only the change away from it.
        pro.FishingPlayCount = plays;
        pro.FishingFishCount = 2;
        flow.Log.Clear();

        flow.Controller.toScene("Stage1");
        Assert.Equal(asked, flow.Log.Contains("審査モードではないのでインタースティシャル再生チェック"));
        Assert.False(flow.Controller.playInterAd); // no interstitial is ever ready on the desktop
        Assert.False(flow.Fade.waitInterFinishAd);
        Assert.True(flow.Settle());

        Assert.Equal("Stage1", World.Current.Scenes.ActiveName);
        Assert.Equal(lastScene, Singleton<MainEngine>.Instance.LastSceneName);
        // A plan resets both fishing counters even though no advertisement is shown in the end;
        // without a plan they keep their values.
        var planned = planLine != "";
        Assert.Equal(planned, flow.Log.Contains("インステ再生条件満たしてます"));
        Assert.Equal(planned ? 0 : plays, pro.FishingPlayCount);
        Assert.Equal(planned ? 0 : 2, pro.FishingFishCount);
        Assert.False(flow.Log.Contains("シーンチェンジカウントをリセット"));
    }

    /// <summary>
    /// Each later row changes one condition of the passing first row: 60 s is not enough, so the
    /// time must exceed a minute, and three plays or one catch fall short. The rows with other
    /// scenes show that only the way from Fishing to Stage1 counts.
    /// </summary>
    [Theory]
    [InlineData("Fishing", "Stage1", 61f, 4, 2, true)]
    [InlineData("Fishing", "Stage1", 60f, 4, 2, false)]
    [InlineData("Fishing", "Stage1", 61f, 3, 2, false)]
    [InlineData("Fishing", "Stage1", 61f, 4, 1, false)]
    [InlineData("Stage1", "Fishing", 61f, 4, 2, false)]
    [InlineData("Fishing", "Title", 61f, 4, 2, false)]
    [InlineData("Opening", "Stage1", 61f, 4, 2, false)]
    public void The_interstitial_rule_asks_for_fishing_left_after_a_minute_four_plays_and_two_catches(
        string before, string next, float seconds, int plays, int fish, bool plan)
    {
        using var flow = new SceneFlow();
        var pro = Singleton<Pro>.Instance;
        Singleton<VideoRewards>.Instance.duration_Inter = seconds;
        pro.FishingPlayCount = plays;
        pro.FishingFishCount = fish;

        // Calls the rule directly, without a scene change. It records the scene left whatever it
        // answers, but clears the counters only when it plans.
        Assert.Equal(plan, Singleton<MainEngine>.Instance.callSceneChange(before, next));
        Assert.Equal(before, Singleton<MainEngine>.Instance.LastSceneName);
        Assert.Equal(plan ? 0 : plays, pro.FishingPlayCount);
        Assert.Equal(plan ? 0 : fish, pro.FishingFishCount);
    }

    /// <summary>
    /// The times lie one second on either side of 80. With the flag off, even 81 s ends at the
    /// review-mode line.
    /// </summary>
    [Theory]
    [InlineData(false, 81f, "審査モードです")]
    [InlineData(true, 79f, "")]
    [InlineData(true, 81f, "静止画インステ利用不可")]
    public void An_interstitial_outside_a_change_needs_the_flag_and_80_seconds_and_none_is_ready(bool adsOn, float seconds, string line)
    {
        using var flow = new SceneFlow();
        Singleton<AdManager>.Instance.__checkOKFlg = adsOn;
        Singleton<VideoRewards>.Instance.duration_Inter = seconds;
        flow.Controller.ShowInterNow();
        Assert.True(flow.Log.Contains("ShowInterNow"));
        if (line != "")
            Assert.True(flow.Log.Contains(line));
        // This shorter text also begins the line for no picture being available, so it appears
        // just when both the flag and the time let the check go that far.
        Assert.Equal(seconds > 80f && adsOn, flow.Log.Contains("静止画インステ"));
        Assert.False(flow.Log.Contains("動画インステ在庫あり"));
    }

    /// <summary>
    /// Minutes are cut to whole ones, so 14.9 logs 14 and is not long, while exactly 15 is. An
    /// absence of 20 minutes during a scene change is logged but not treated as long.
    /// </summary>
    [Theory]
    [InlineData(5.0, false, "放置：5分", false)]
    [InlineData(14.9, false, "放置：14分", false)]
    [InlineData(15.0, false, "放置：15分", true)]
    [InlineData(90.0, false, "放置：90分", true)]
    [InlineData(20.0, true, "放置：20分", false)]
    public void A_resume_logs_the_absence_and_a_long_one_is_noted_but_does_not_send_the_player_to_the_title(
        double minutes, bool duringChange, string absence, bool longAbsence)
    {
        using var flow = new SceneFlow();
        flow.AddScene("Other");
        flow.Host.Pause(true);
        Assert.False(flow.Controller.isActive);
        // Moves the clock on while the host is paused, so the absence is measured without running
        // any frames.
        flow.Host.Clock.Advance(TimeSpan.FromMinutes(minutes));
        if (duringChange)
            flow.Controller.toScene("Other");
        flow.Log.Clear();

        // The resume handler is called directly, after the log is cleared, so the lines checked
        // below come from it alone.
        flow.Controller.OnActive(null, EventArgs.Empty);
        Assert.True(flow.Controller.isActive);
        Assert.True(flow.Log.Contains(absence));
        Assert.Equal(longAbsence, flow.Log.Contains("放置時間が15分を超えました"));
        Assert.Equal(longAbsence, flow.Log.Contains("The return to the title after a long absence is skipped"));
        Assert.True(flow.Settle());
        // The player ends where they were, or in the scene already being loaded, even after a long
        // absence.
        Assert.Equal(duringChange ? "Other" : "Stage1", World.Current.Scenes.ActiveName);
    }
}
