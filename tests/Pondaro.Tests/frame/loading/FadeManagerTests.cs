using Pondaro.Engine;

namespace Pondaro.Tests;

public class FadeManagerTests
{
    /// <summary>
    /// The state right after one frame: time since the change, cover opacity, whether the cover
    /// object is active, and how often the new root has started.
    /// </summary>
    private sealed record Sample(float Seconds, float Alpha, bool CoverShown, int Starts);

    [Fact]
    public void A_change_holds_the_cover_fully_up_until_the_new_root_has_started_then_fades_it_out_over_half_a_second()
    {
        using var flow = new SceneFlow();
        flow.AddScene("Other");
        var samples = new List<Sample>();
        var seconds = 0f;
        flow.Controller.toScene("Other");
        // The cover is up as soon as toScene returns, before any frame has run.
        Assert.Equal(1f, flow.Fade.fadeAlpha);
        Assert.True(FadeManager.loading!.ActiveSelf);
        // The limit of 600 samples ends the loop if the fade never finishes; the checks on the
        // samples then fail instead of the test hanging.
        while (flow.Fade.isFading && samples.Count < 600)
        {
            flow.Host.Frame();
            seconds += flow.Host.Step;
            // There is no root until the new scene is built, which counts as zero starts.
            samples.Add(new Sample(seconds, flow.Fade.fadeAlpha, FadeManager.loading.ActiveSelf, flow.Root?.Starts ?? 0));
        }

        var started = samples.FindIndex(s => s.Starts == 1);
        Assert.True(started >= 0, "the new root never started");
        Assert.Equal(1f, flow.Root!.AlphaAtStart);
        Assert.True(flow.Root.HeldAtStart);
        Assert.True(samples[started].Seconds >= 0.5f, "the cover came down before its half-second hold");
        // The extra one takes in the frame in which the root started: the cover must still be
        // opaque there, and may fade only from the next frame.
        Assert.All(samples.Take(started + 1), s => Assert.Equal(1f, s.Alpha));
        var fading = samples.Skip(started + 1).ToList();
        Assert.InRange(fading.Count, 30, 33); // half a second at 60 frames a second
        for (var i = 1; i < fading.Count; i++)
            Assert.True(fading[i].Alpha <= fading[i - 1].Alpha);
        Assert.Equal(0f, fading[^1].Alpha);
        Assert.False(fading[^1].CoverShown);
        // The last sample is left out because the cover object is switched off in that frame.
        Assert.All(samples.SkipLast(1), s => Assert.True(s.CoverShown));
        // Only the milestones are kept from the log, so other lines may come between them. The
        // root's start has to fall after the load and before the second fade-in line, which marks
        // the cover going down.
        Assert.Equal(["フェードアウト開始", "ロード完了", "フェードイン開始", "CountingRoot._start()!!", "シーンチェンジ終了", "フェードイン開始2"],
            flow.Log.Lines.Where(l => l is "フェードアウト開始" or "ロード完了" or "フェードイン開始" or "フェードイン開始2" or "シーンチェンジ終了"
                || l.EndsWith("._start()!!")).ToList());
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void A_load_not_held_by_the_flow_keeps_the_cover_up_for_its_interval_and_fades_out_over_as_long(float interval)
    {
        using var flow = new SceneFlow();
        flow.AddScene("Other");
        var opaque = 0;
        var fading = 0;
        flow.Fade.LoadScene("Other", interval);
        while (flow.Fade.isFading && opaque + fading < 600)
        {
            flow.Host.Frame();
            // Splits the frames by opacity: fully opaque ones are the hold, including the frames
            // the load itself takes, and the rest are the fade.
            if (flow.Fade.fadeAlpha >= 1f)
                opaque++;
            else
                fading++;
        }

        // An interval of 0.5 s is 30 frames, which allows 30 to 34 opaque frames and 29 to 32
        // fading ones.
        var frames = interval * 60f;
        Assert.InRange(opaque, frames, frames + 4);
        Assert.InRange(fading, frames - 1, frames + 2);
        Assert.True(flow.Fade.isLoadComplete);
        Assert.Equal("Other", World.Current.Scenes.ActiveName);
    }

    [Fact]
    public void A_load_that_fails_brings_the_cover_down_with_an_error_line()
    {
        using var flow = new SceneFlow();
        flow.Fade.LoadScene("Nowhere", 0.5f);
        // An unknown scene must still end the fade, or every later change would be refused as
        // running into one.
        Assert.True(flow.Host.RunUntil(() => !flow.Fade.isFading, 200));
        Assert.False(flow.Fade.isLoadComplete);
        Assert.False(FadeManager.loading!.ActiveSelf);
        Assert.Contains(flow.Log.Errors, e => e.Contains("Loading scene \"Nowhere\" failed (unknown scene); the cover comes down."));
        Assert.Equal("Stage1", World.Current.Scenes.ActiveName);
    }

    [Fact]
    public void The_start_up_trace_event_goes_out_at_the_end_of_the_first_completed_load_only()
    {
        using var game = new TestGame();
        // The scene is already active here but the cover is still up, so the event must not have
        // gone out yet.
        Assert.True(game.Host.RunUntil(() => World.Current.Scenes.ActiveName == "Stage1"));
        Assert.Equal(0, game.Log.Count("trace startapp_loading"));
        Assert.True(game.Host.RunUntil(() => !FadeManager.Instance.isFading));
        Assert.Equal(1, game.Log.Count("trace startapp_loading"));
        Assert.False(ZelvoraTraceManager.IsFirstEnterGame);

        // A second completed load leaves the count at 1, because the first one cleared
        // IsFirstEnterGame.
        Singleton<SceneController>.Instance.toScene("Stage1");
        Assert.True(game.Host.RunUntil(() => !FadeManager.Instance.isFading && !Singleton<SceneController>.Instance.isSceneChanging));
        Assert.Equal(1, game.Log.Count("trace startapp_loading"));

        // Armed again, a failed load does not count as the first completed one.
        ZelvoraTraceManager.IsFirstEnterGame = true;
        FadeManager.Instance.LoadScene("Nowhere", 0.1f);
        Assert.True(game.Host.RunUntil(() => !FadeManager.Instance.isFading));
        Assert.Equal(1, game.Log.Count("trace startapp_loading"));
        Assert.True(ZelvoraTraceManager.IsFirstEnterGame);
    }

    [Fact]
    public void A_room_fade_goes_to_full_and_back_without_the_cover()
    {
        using var flow = new SceneFlow();
        var peak = 0f;
        flow.Fade.LoadRoom(0.5f);
        Assert.True(flow.Fade.isFading);
        // The condition runs on each pass, so it also records the highest alpha and checks that
        // the cover object stays hidden throughout.
        Assert.True(flow.Host.RunUntil(() =>
        {
            peak = Math.Max(peak, flow.Fade.fadeAlpha);
            Assert.False(FadeManager.loading!.ActiveSelf);
            return !flow.Fade.isFading;
        }, 200));
        Assert.Equal(1f, peak);
        Assert.True(flow.Fade.isLoadComplete);
        Assert.Equal(0f, flow.Fade.fadeAlpha, 2);
    }

    /// <summary>Stands in for the art library: every atlas is drawn when the test says so.</summary>
    private sealed class HeldPreparer : ISpritePreparer
    {
        /// <summary>
        /// The task stays open until a test completes it, while Asked keeps the atlas names in the
        /// order they were requested.
        /// </summary>
        public readonly TaskCompletionSource Drawn = new();
        public readonly List<string> Asked = new();

        public Task PrepareAsync(IEnumerable<string> atlasNames, CancellationToken cancel = default)
        {
            Asked.AddRange(atlasNames);
            return Drawn.Task;
        }
    }

    [Fact]
    public void The_next_scene_opens_only_once_its_art_is_drawn_and_the_progress_waits_for_it()
    {
        using var flow = new SceneFlow();
        var art = new HeldPreparer();
        // Registered before toScene so that the change finds this preparer. The factory hands back
        // the same instance, which lets the test read what was asked of it.
        World.Current.GetSystem<AssetSystem>().RegisterResource(ISpritePreparer.ResourcePath, () => art);
        var before = flow.Controller.currentScene;
        flow.Controller.toScene("Stage1");
        flow.Host.RunSeconds(1.5);

        Assert.Equal([SceneArt.For("Stage1")[0]], art.Asked); // one atlas at a time
        Assert.False(flow.Fade.isLoadComplete);
        Assert.Null(flow.Controller.currentScene);
        Assert.True(before.IsAlive()); // the old scene still stands behind the cover
        // The single atlas asked for is unfinished, so no progress has been made.
        Assert.Equal(0f, flow.Fade.downloadProgress);

        // All requests share this one task, so completing it also lets every later atlas through
        // at once.
        art.Drawn.SetResult();
        Assert.True(flow.Settle());
        Assert.Equal(SceneArt.Ahead("Stage1").Select(r => r.Atlas), art.Asked);
        Assert.NotSame(before, flow.Controller.currentScene);
        Assert.Equal(1f, flow.Fade.downloadProgress);
    }

    /// <summary>Draws each atlas on a worker in a fixed stretch of wall time, far longer than a frame lends.</summary>
    private sealed class SlowPreparer : ISpritePreparer
    {
        /// <summary>
        /// The names are ignored: each request takes 60 ms of real time, against a frame of about
        /// 17 ms.
        /// </summary>
        public Task PrepareAsync(IEnumerable<string> atlasNames, CancellationToken cancel = default) =>
            Task.Delay(TimeSpan.FromMilliseconds(60), cancel);
    }

    [Fact]
    public void Frames_that_do_not_follow_the_wall_wait_for_the_art_an_atlas_a_frame()
    {
        using var flow = new SceneFlow();
        // Marks the frames as not following the wall clock. The loop below can run far faster than
        // real time, so a frame has to wait for the drawing itself.
        World.Current.FrameClock.Simulated = true;
        World.Current.GetSystem<AssetSystem>().RegisterResource(ISpritePreparer.ResourcePath, () => new SlowPreparer());
        flow.Host.Step = 1f / 60f;
        flow.Controller.toScene("Stage1");
        var frames = 0;
        while (flow.Controller.currentScene is not StageController && frames < 5000)
        {
            flow.Host.Frame();
            frames++;
        }

        // Half a second of cover fading in, then one frame an atlas, however long the drawing takes on the wall
        // (a frame that lent it only half its length would need several an atlas).
        Assert.InRange(frames, 30, 30 + SceneArt.For("Stage1").Count + 5);
    }

    [Fact]
    public void Art_that_is_not_drawn_within_the_time_limit_is_left_to_be_drawn_on_demand()
    {
        using var flow = new SceneFlow();
        // Nobody completes this preparer's task, so only the time limit, cut to 1 s below, can end
        // the wait.
        World.Current.GetSystem<AssetSystem>().RegisterResource(ISpritePreparer.ResourcePath, () => new HeldPreparer());
        flow.Fade.loadTimeLimit = 1f;
        flow.Controller.toScene("Stage1");
        Assert.True(flow.Settle(300));
        Assert.Contains(flow.Log.Lines, l => l.Contains("The art of scene Stage1 is not drawn after 1 s; the rest is drawn on demand."));
        Assert.Empty(flow.Log.Errors);
        Assert.IsType<StageController>(flow.Controller.currentScene);
    }

    [Fact]
    public void A_missing_cover_is_logged_once_and_changes_still_run()
    {
        using var flow = new SceneFlow();
        // With the cover gone, the change has to run without it and start the new root once.
        FadeManager.loading = null;
        flow.Log.Clear();
        flow.AddScene("Other");
        flow.Controller.toScene("Other");
        Assert.True(flow.Settle());
        Assert.Equal(1, flow.Log.Count("loading is null"));
        Assert.Equal(1, flow.Root!.Starts);
    }
}
