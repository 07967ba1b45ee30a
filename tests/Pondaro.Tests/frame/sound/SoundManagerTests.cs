/*
 * Drives the sound manager without the rest of the game and checks its effect queue, repeat
 * counts, waits for labels, fades, volumes and pauses. A test builds a SoundRig, registers clips
 * with Label, and calls Started to run the first frame and load the labels; Label has to come
 * first, because Started fails if a label is not loaded within 10 frames. Effect requests only
 * enter a queue that later frames work off, so frames must run before the players are read.
 * Results are read from the manager's players and queue, the fake device's voices and the log.
 * Tests that skip Started look at requests made before the first frame or without a loaded label.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class SoundManagerTests
{
    private const string Se = Pro.BUNDLE_NAME_SE_DEF;
    private const string Bgm = Pro.BUNDLE_NAME_BGM_DEF;

    /// <summary>
    /// Gives "SE1" to "SEn" 10 s each, so that no effect ends and frees its player during the few
    /// frames a test runs.
    /// </summary>
    private static (string, float)[] LongEffects(int n) => Enumerable.Range(1, n).Select(i => ("SE" + i, 10f)).ToArray();

    [Theory]
    [InlineData(3, 3)]
    [InlineData(15, 15)]
    [InlineData(16, 15)]
    [InlineData(20, 15)]
    public void Effects_asked_for_in_one_frame_start_one_a_frame_in_order_and_those_finding_every_player_busy_are_lost(int requested, int started)
    {
        using var rig = new SoundRig();
        rig.Label(Se, LongEffects(requested));
        rig.Started();
        for (var i = 1; i <= requested; i++)
            rig.Sound.playSE("SE" + i, 0);
        // With 16 requests, frames 1 to 15 start one effect each; frame 16 finds all 15 players
        // busy and the count stays at 15 for the two spare frames.
        for (var frame = 1; frame <= requested + 2; frame++)
        {
            rig.Host.Frame();
            Assert.Equal(Math.Min(frame, started), rig.PlayingEffects().Count);
        }

        Assert.Equal(Enumerable.Range(1, started).Select(i => "SE" + i), rig.PlayingEffects());
        for (var i = started + 1; i <= requested; i++)
            Assert.Equal(0, rig.Plays("SE" + i));
        // Requests that found no player have left the queue too, so they do not start late when a
        // player becomes free.
        Assert.Empty(rig.Sound.seRequestQueue);
    }

    /// <summary>
    /// A count of 0 or -1 falls back to the default count. For two requests in a frame the last one
    /// decides, not the larger: 2 then 4 plays four times, 4 then 2 plays twice.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 1, 1)]
    [InlineData(new[] { 3 }, 1, 3)]
    [InlineData(new[] { 0 }, 2, 2)]
    [InlineData(new[] { 2, 4 }, 1, 4)]
    [InlineData(new[] { 4, 2 }, 1, 2)]
    [InlineData(new[] { -1 }, 1, 1)]
    public void A_clip_plays_its_count_back_to_back_on_one_player_and_the_later_request_of_a_frame_wins(int[] counts, int defaultCount, int plays)
    {
        using var rig = new SoundRig();
        rig.Label(Se, ("CoinSE", 0.05f));
        rig.Started();
        rig.Sound.setDefaultLoopCountSE("CoinSE", defaultCount);
        foreach (var count in counts)
            rig.Sound.playSE("CoinSE", count);
        // Requests for the same name share one queue entry; a repeat only replaces the count.
        Assert.Single(rig.Sound.seRequestQueue);
        rig.Host.RunSeconds(1);

        Assert.Equal(plays, rig.Plays("CoinSE"));
        // One voice carries all the plays, so the repeats did not spread over several players.
        Assert.Single(rig.Device.Voices, v => v.Clip.Name == "CoinSE");
        Assert.All(rig.Sound.seSources, s => Assert.Null(s.Clip));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_clip_asked_for_before_its_label_loaded_waits_once_per_name_and_then_plays_once_with_its_default_count(
        bool beforeTheFirstFrame, bool music)
    {
        using var rig = new SoundRig();
        rig.Label(Se, ("CoinSE", 0.05f));
        rig.Label(Bgm, ("BGM_1", 30f));
        if (!beforeTheFirstFrame)
            rig.Host.Frame();
        for (var i = 0; i < 5; i++)
        {
            // playBGM answers true for music that has to wait for its label, although nothing
            // plays yet.
            if (music)
                Assert.True(rig.Sound.playBGM("BGM_1"));
            else
                rig.Sound.playSE("CoinSE", 3);
        }

        // These frames pass with the label still missing, so the waiter has to survive them before
        // the load begins.
        rig.Host.RunFrames(3);
        rig.Sound.LoadGameLabels();
        rig.Host.RunSeconds(1);
        if (music)
        {
            // Five requests and one waiter asking again once the clip is there.
            Assert.Equal(6, rig.Log.Count("playBGMBGM_1"));
            Assert.Equal(1, rig.Plays("BGM_1"));
        }
        else
        {
            // The 3 asked for is not kept through the wait: the clip plays by its default count,
            // here 1, and the five requests do not add up.
            Assert.Equal(1, rig.Plays("CoinSE"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_waiting_for_a_label_that_fails_is_dropped_with_a_log_line_and_later_requests_are_refused(bool music)
    {
        using var rig = new SoundRig();
        rig.Host.Frame();
        if (music)
            Assert.True(rig.Sound.playBGM("BGM_1"));
        else
            rig.Sound.playSE("CoinSE", 0);
        if (music)
            rig.Sound.loadBGM("no-such-label");
        else
            rig.Sound.loadSE("no-such-label");
        rig.Host.RunFrames(5);

        Assert.Equal(1, rig.Log.Count("\"" + (music ? "BGM_1" : "CoinSE") + "\" is not played"));
        Assert.False(rig.Sound.isLoaded("no-such-label"));
        // After the failed load a request no longer waits: playBGM answers false at once, and the
        // refusal logs the second "is not played" line.
        if (music)
            Assert.False(rig.Sound.playBGM("BGM_1"));
        else
            rig.Sound.playSE("CoinSE", 0);
        Assert.Equal(2, rig.Log.Count("is not played"));
        // The waiter has ended rather than asking again each frame.
        rig.Host.RunFrames(5);
        // Both lines come from the test's own two playBGM calls; a waiter still asking would raise
        // the count.
        Assert.Equal(music ? 2 : 0, rig.Log.Count("playBGMBGM_1"));
    }

    /// <summary>
    /// Halfway through a fade the volume is half the tune's factor: 0.25 s of 0.5 s in, or 0.5 s of
    /// 1 s out, gives 0.8 * 0.5 = 0.4. A fade of 0 s is over at once in both directions.
    /// </summary>
    [Theory]
    // action, fade seconds, seconds run, expected volume of "BGM_4" (factor 0.8); -1: the player is emptied
    [InlineData("in", 0.5, 0.25, 0.4)]
    [InlineData("in", 0.5, 0.6, 0.8)]
    [InlineData("in", 0, 0.01, 0.8)]
    [InlineData("out", 1, 0.5, 0.4)]
    [InlineData("out", 1, 1.1, -1)]
    [InlineData("out", 0, 0.02, -1)]
    public void Music_fades_linearly_in_from_silence_and_out_to_a_stop(string action, float fade, double seconds, float volume)
    {
        using var rig = new SoundRig();
        rig.Label(Bgm, ("BGM_4", 30f), ("BGM_1", 30f));
        rig.Started(null, Bgm);
        if (action == "in")
        {
            rig.Sound.playFadeBGM("BGM_4", fade);
        }
        else
        {
            rig.Sound.playBGM("BGM_4");
            // The frame gets the music going, so that the stop has something to fade out.
            rig.Host.Frame();
            rig.Sound.stopFadeBGM(fade);
        }

        rig.Host.RunSeconds(seconds);
        var player = rig.Sound.bgmSource!;
        if (volume < 0)
        {
            Assert.Null(player.Clip);
            Assert.False(rig.Sound.IsFadeStopping);
        }
        else
        {
            Assert.Equal(volume, player.Volume, 0.02f);
        }
    }

    [Theory]
    [InlineData("never", false)]
    [InlineData("before its label loaded", true)]
    [InlineData("after its label loaded", true)]
    public void A_tune_is_made_ahead_only_when_prepared_and_then_once(string prepared, bool madeAhead)
    {
        using var rig = new SoundRig();
        var makings = 0;
        // Signals that the making of the tune has begun; the counter goes through Interlocked
        // because a prepared tune is made on another thread.
        using var started = new ManualResetEventSlim();
        var tune = AudioClip.OnDemand("BGM_4", 100, () =>
        {
            Interlocked.Increment(ref makings);
            started.Set();
            return new short[100];
        }, 1000);
        rig.Host.World.GetSystem<AssetSystem>().RegisterLabel(Bgm, () => [tune]);
        rig.Host.Frame();
        // Preparing a tune whose label is not there yet is remembered and carried out once the
        // label has loaded.
        if (prepared == "before its label loaded")
            rig.Sound.PrepareBGM("BGM_4");
        rig.Started(null, Bgm);
        if (prepared == "after its label loaded")
            rig.Sound.PrepareBGM("BGM_4");
        rig.Host.Frame();

        // A wait for the making thread, not a measure of it.
        Assert.Equal(madeAhead, started.Wait(madeAhead ? TimeSpan.FromMinutes(1) : TimeSpan.Zero));
        _ = tune.Samples; // waits for the making under way, or makes it now
        rig.Sound.PrepareBGM("BGM_4");
        Assert.True(rig.Sound.playBGM("BGM_4"));
        rig.Host.Frame();
        // Preparing and playing after the samples exist reuse them, so the count stays at 1 in all
        // three cases, also where the test itself forced the making.
        Assert.Equal(1, makings);
        Assert.Equal(1, rig.Plays("BGM_4"));
    }

    [Fact]
    public void Music_asked_for_again_is_not_restarted_and_gets_no_fade()
    {
        using var rig = new SoundRig();
        rig.Label(Bgm, ("BGM_4", 30f));
        rig.Started(null, Bgm);
        Assert.True(rig.Sound.playBGM("BGM_4"));
        rig.Host.Frame();
        Assert.False(rig.Sound.playBGM("BGM_4"));
        rig.Sound.playFadeBGM("BGM_4", 0.5f);
        // The tune is already on the player, so the fade request leaves it at its volume instead
        // of starting again from silence.
        Assert.False(rig.Sound.IsFadePlaying);
        Assert.False(rig.Sound.playBGM(""));
        Assert.Equal(1, rig.Plays("BGM_4"));
    }

    /// <summary>
    /// 0 and 1 are both accepted. Values outside are refused, not clamped: -0.1 leaves the factor
    /// at 1 instead of bringing it to 0, and NaN is refused as well.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.1f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void SetBGMClip_takes_factors_from_0_to_1_only_and_new_music_resets_it(float factor, float kept)
    {
        using var rig = new SoundRig();
        rig.Label(Bgm, ("BGM_0", 30f), ("BGM_1", 30f));
        rig.Started(null, Bgm);
        rig.Sound.playBGM("BGM_1");
        rig.Sound.SetBGMClip(factor);
        rig.Host.Frame();
        Assert.Equal(kept, rig.Sound.bgmClipVol);
        Assert.Equal(kept, rig.Sound.bgmSource!.Volume, 0.001f);

        rig.Sound.playBGM("BGM_0");
        // The reset happens inside playBGM, with no frame needed in between.
        Assert.Equal(1f, rig.Sound.bgmClipVol);
    }

    [Fact]
    public void Stops_fades_and_factors_asked_for_before_the_first_frame_are_ignored()
    {
        using var rig = new SoundRig();
        rig.Sound.setDefaultVolumeSE("CoinSE", 3f);
        rig.Sound.SetBGMClip(0.5f);
        rig.Sound.stopFadeBGM(1f);
        rig.Sound.stopSEAll();
        // The factor was not stored for later either: the dictionary has no entry for the clip.
        Assert.False(rig.Sound.__normalizeDic.ContainsKey("CoinSE"));
        Assert.Equal(1f, rig.Sound.bgmClipVol);
        Assert.False(rig.Sound.IsFadeStopping);
    }

    /// <summary>
    /// Requests take effect at the next frame. In "cc.f." two pauses count as one and a single
    /// resume ends them; in "fc." the pause wins whatever the order of the calls, and the sound
    /// stays paused.
    /// </summary>
    [Theory]
    // steps: c = chudan, f = fukki, . = a frame; then resumes done and whether the sound is paused at the end
    [InlineData("c.f.", 1, false)]
    [InlineData("cc.f.", 1, false)]
    [InlineData("f.", 0, false)]
    [InlineData("c.f.c.f.", 2, false)]
    [InlineData("fc.", 0, true)]
    [InlineData("c.fc.", 0, true)]
    public void Chudan_and_fukki_pair_up_and_a_resume_asked_in_the_frame_of_a_pause_is_dropped(string steps, int resumes, bool paused)
    {
        using var rig = new SoundRig();
        rig.Label(Bgm, ("BGM_1", 30f));
        rig.Started(null, Bgm);
        rig.Sound.playBGM("BGM_1");
        rig.Host.Frame();
        foreach (var step in steps)
        {
            switch (step)
            {
                case 'c': rig.Sound.chudan(); break;
                case 'f': rig.Sound.fukki(); break;
                default: rig.Host.Frame(); break;
            }
        }

        Assert.Equal(resumes, rig.Log.Count("サウンドのネーム"));
        Assert.Equal(paused, rig.Sound.isPause);
        Assert.Equal(!paused, rig.Sound.bgmSource!.IsPlaying);
        // Music goes on where it stopped: it is never started again.
        Assert.Equal(1, rig.Plays("BGM_1"));
    }

    [Fact]
    public void A_looping_effect_paused_and_resumed_starts_again_with_one_play_less_owed_and_requests_wait_for_the_resume()
    {
        using var rig = new SoundRig();
        rig.Label(Se, ("TextSE", 0.5f), ("CoinSE", 0.5f));
        rig.Started();
        rig.Sound.playSE("TextSE", 10000);
        rig.Host.RunFrames(3);
        rig.Sound.chudan();
        // Asked for during the pause, this effect must stay silent for the five frames below and
        // start only after fukki.
        rig.Sound.playSE("CoinSE", 0);
        rig.Host.RunFrames(5);
        Assert.Empty(rig.PlayingEffects());
        rig.Sound.fukki();
        rig.Host.Frame();

        Assert.Equal(["TextSE", "CoinSE"], rig.PlayingEffects());
        Assert.Equal(2, rig.Plays("TextSE"));
        // The first start used up one of the 10000 plays, and the restart after the pause goes on
        // with the 9999 left instead of the full count.
        Assert.Equal(9999, rig.Sound.countDic["TextSE"]);
        Assert.Empty(rig.Sound.pauseList);
    }

    /// <summary>
    /// The player gets factor times master: 0.7 * 0.5 = 0.35 for "CoinSE" and 2.5 * 0.2 = 0.5 for
    /// "OKSE". "StampSE" reaches 6 on the player and only the device value is cut to 1. A negative
    /// factor ends up as 0.
    /// </summary>
    [Theory]
    // clip, factor set after the preset (null: the preset's), effect master volume, volume handed to the player, what the device gets
    [InlineData("StampSE", null, 1f, 6f, 1f)]
    [InlineData("CoinSE", null, 0.5f, 0.35f, 0.35f)]
    [InlineData("TextSE", null, 0.5f, 0.75f, 0.75f)]
    [InlineData("OKSE", null, 1f, 1f, 1f)]
    [InlineData("OKSE", -2f, 1f, 0f, 0f)]
    [InlineData("OKSE", 2.5f, 0.2f, 0.5f, 0.5f)]
    public void Loudness_factors_multiply_unclamped_and_only_the_device_is_clamped(string clip, float? factor, float master, float volume, float device)
    {
        using var rig = new SoundRig();
        rig.Label(Se, (clip, 10f));
        rig.Started();
        if (factor is { } f)
            rig.Sound.setDefaultVolumeSE(clip, f);
        rig.Sound.volumeSE.vol = master;
        rig.Sound.playSE(clip, 0);
        rig.Host.RunFrames(2);

        var player = rig.Sound.seSources.Single(s => s.Clip?.Name == clip);
        Assert.Equal(volume, player.Volume, 0.001f);
        Assert.Equal(device, player.DeviceVolume, 0.001f);
    }

    [Fact]
    public void StopSE_stops_every_player_of_a_name_and_takes_it_out_of_the_queue_keeping_the_others_in_order()
    {
        using var rig = new SoundRig();
        rig.Label(Se, LongEffects(4));
        rig.Started();
        rig.Sound.playSE("SE1", 0);
        // This frame puts "SE1" on a player, so that stopSE meets the name both playing and queued
        // again behind "SE2".
        rig.Host.Frame();
        foreach (var name in new[] { "SE2", "SE1", "SE3" })
            rig.Sound.playSE(name, 0);
        rig.Sound.stopSE("SE1");

        Assert.Equal(["SE2", "SE3"], rig.Sound.seRequestQueue);
        Assert.Empty(rig.PlayingEffects());
        // Two frames are enough for the two effects left; the third would reveal an "SE1" that was
        // still waiting.
        rig.Host.RunFrames(3);
        Assert.Equal(["SE2", "SE3"], rig.PlayingEffects());
    }
}
