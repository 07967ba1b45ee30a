/*
 * Exercises the MonoGame audio device through the engine's AudioSource components on a headless
 * host, and on its own for an empty clip and for missing hardware. Most playing tests put a device
 * into the world's AudioSystem first, then drive sources and read back their state. Tunes made on
 * demand go through HeldTune, whose recipe blocks on an event, so a test decides when the samples
 * become available. After setting that event a test calls RunUntilMade before it checks copies,
 * states or the number of makings.
 */
using Microsoft.Xna.Framework.Audio;
using Pondaro.Desktop;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

public class MonoGameAudioDeviceTests
{
    /// <summary>
    /// Builds a 440 Hz sine at 22050 frames a second, with a peak of 8000 so it stays well inside
    /// 16 bits. Samples are interleaved, so 0.2 seconds gives 4410 frames: 4410 samples in mono,
    /// 8820 in stereo. Dividing the index by the channel count keeps the pitch the same for both.
    /// </summary>
    private static AudioClip Tone(string name, float seconds, int channels = 1)
    {
        var frames = (int)(22050 * seconds);
        var samples = new short[frames * channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(MathF.Sin(i / (float)channels * 2 * MathF.PI * 440 / 22050) * 8000);
        return new AudioClip(name, samples, 22050, channels);
    }

    [Fact]
    public void The_backend_plays_pauses_and_stops_a_short_clip_on_the_null_driver()
    {
        using var host = new HeadlessHost();
        var device = MonoGameAudioDevice.Create();
        Assert.IsType<MonoGameAudioDevice>(device);
        var audio = host.World.GetSystem<AudioSystem>();
        audio.Device = device;

        var se = new SceneObject("SoundManager").AddComponent<AudioSource>();
        se.Clip = Tone("CoinSE", 0.5f);
        se.Volume = 5f; // the game's loudness factors go above 1
        se.Play();
        Assert.True(se.IsPlaying);
        se.Pause();
        Assert.False(se.IsPlaying);
        Assert.True(se.IsPaused);
        se.Resume();
        Assert.True(se.IsPlaying);
        se.Stop();
        Assert.False(se.IsPlaying);

        var bgm = se.SceneObject.AddComponent<AudioSource>();
        bgm.Clip = Tone("BGM_0", 0.2f, channels: 2);
        bgm.Loop = true;
        bgm.Play();
        audio.PauseAll();
        audio.ResumeAll();
        // The sleep outlasts the 0.2 second clip, so the source can still be playing only because
        // it loops and because ResumeAll undid PauseAll.
        Thread.Sleep(300);
        Assert.True(bgm.IsPlaying);
        host.RunFrames(2);
        Assert.Empty(host.World.HookErrors);
    }

    /// <summary>A tune made on demand whose making waits for <paramref name="made"/>; counts its makings.</summary>
    private sealed class HeldTune(ManualResetEventSlim made, bool fails = false)
    {
        /// <summary>
        /// Raised with Interlocked because the recipe may run on another thread than the test that
        /// reads it.
        /// </summary>
        public int Makings;

        /// <summary>
        /// The declared length of 4410 has to agree with what Tone returns for 0.2 seconds at
        /// 22050. The count goes up before the wait, so a making is counted even while it is held
        /// or when it later throws.
        /// </summary>
        public AudioClip Make(string name) => AudioClip.OnDemand(name, 4410, () =>
        {
            Interlocked.Increment(ref Makings);
            made.Wait();
            return fails ? throw new ArithmeticException("broken recipe") : Tone(name, 0.2f).Samples;
        }, 22050);
    }

    /// <summary>
    /// Alternates a short sleep with a frame until the device reports nothing waiting. The bound of
    /// 10,000 rounds turns a making that never ends into a failed assertion instead of a hung run.
    /// Call it only once the event is set, or the recipe cannot finish.
    /// </summary>
    private static void RunUntilMade(HeadlessHost host, MonoGameAudioDevice device)
    {
        // The making was released already: this waits for a thread that has nothing left to wait for.
        for (var i = 0; i < 10_000 && device.Waiting > 0; i++)
        {
            Thread.Sleep(1);
            host.RunFrames(1);
        }

        Assert.Equal(0, device.Waiting);
    }

    public static TheoryData<string> AskedWhileMade => new() { "playing", "paused", "stopped" };

    [Theory]
    [MemberData(nameof(AskedWhileMade))]
    public void A_tune_made_on_demand_takes_up_what_it_was_told_while_it_was_being_made(string told)
    {
        using var host = new HeadlessHost();
        var audio = host.World.GetSystem<AudioSystem>();
        var device = (MonoGameAudioDevice)MonoGameAudioDevice.Create();
        audio.Device = device;
        using var made = new ManualResetEventSlim();
        var tune = new HeldTune(made);
        var clip = tune.Make("BGM_0");
        var bgm = new SceneObject("SoundManager").AddComponent<AudioSource>();
        bgm.Clip = clip;
        bgm.Loop = true;
        bgm.Play();
        // Counted as playing from the request on, as the game starts its fades then.
        Assert.True(bgm.IsPlaying);
        if (told == "paused")
            bgm.Pause();
        if (told == "stopped")
            bgm.Stop();
        // Frames pass while the recipe is still blocked, so the device cannot hold a copy yet,
        // whatever the source was told.
        host.RunFrames(2);
        Assert.False(device.HasCopy(clip));

        made.Set();
        RunUntilMade(host, device);
        Assert.True(device.HasCopy(clip));
        // The last order given during the making decides: "playing" ends up playing, "paused" ends
        // up paused and not playing, and "stopped" is neither.
        Assert.Equal(told == "playing", bgm.IsPlaying);
        Assert.Equal(told == "paused", bgm.IsPaused);
        // One copy of a tune that sounds: the device's.
        Assert.False(clip.IsReady);
        if (told == "paused")
        {
            bgm.Resume();
            Assert.True(bgm.IsPlaying);
        }

        // Still one making, even after the resume in the paused case: the tune sounds from the
        // copy the device already holds.
        Assert.Equal(1, tune.Makings);
        Assert.Empty(host.World.HookErrors);
    }

    [Fact]
    public void A_tune_is_made_once_for_all_its_players_and_let_go_with_the_last_of_them()
    {
        using var host = new HeadlessHost();
        var audio = host.World.GetSystem<AudioSystem>();
        var device = (MonoGameAudioDevice)MonoGameAudioDevice.Create();
        audio.Device = device;
        using var made = new ManualResetEventSlim();
        var tune = new HeldTune(made);
        var clip = tune.Make("BGM_4");
        var holder = new SceneObject("SoundManager");
        var first = holder.AddComponent<AudioSource>();
        var second = holder.AddComponent<AudioSource>();
        // Both sources ask for the clip before the event is set, so the second request arrives
        // while the first making is unfinished and has to share it.
        first.Clip = clip;
        first.Play();
        second.Clip = clip;
        second.Play();
        made.Set();
        RunUntilMade(host, device);
        Assert.True(first.IsPlaying && second.IsPlaying);
        Assert.Equal(1, tune.Makings);

        // The copy belongs to the clip's users together: clearing one source leaves it for the
        // other, and clearing the last one brings the device's count and size to zero.
        first.Clip = null;
        Assert.True(device.HasCopy(clip));
        second.Clip = null;
        Assert.False(device.HasCopy(clip));
        Assert.Equal((0, 0L), device.Copies);

        // Asked for again, it is made again from its recipe.
        first.Clip = clip;
        first.Play();
        RunUntilMade(host, device);
        Assert.True(first.IsPlaying);
        Assert.Equal(2, tune.Makings);
        // One copy of 4410 mono samples at two bytes each, 8820 bytes in all.
        Assert.Equal((1, 4410L * 2), device.Copies);
    }

    [Fact]
    public void A_tune_whose_making_fails_stays_silent_and_is_logged()
    {
        using var host = new HeadlessHost();
        var audio = host.World.GetSystem<AudioSystem>();
        var device = (MonoGameAudioDevice)MonoGameAudioDevice.Create();
        audio.Device = device;
        // The event starts out set, so the recipe goes straight to its exception. RunUntilMade
        // then also proves that a failed making does not stay counted as waiting.
        using var made = new ManualResetEventSlim(true);
        var clip = new HeldTune(made, fails: true).Make("ShowBGM1");
        var bgm = new SceneObject("SoundManager").AddComponent<AudioSource>();
        bgm.Clip = clip;
        bgm.Play();
        RunUntilMade(host, device);
        Assert.False(bgm.IsPlaying);
        Assert.False(device.HasCopy(clip));
        Assert.Equal(1, host.LogSink.Count("ShowBGM1: making its samples failed"));
        Assert.Empty(host.World.HookErrors);
    }

    /// <summary>
    /// No samples means nothing to sound, yet playing, a volume below zero and stopping must all
    /// get through without an exception.
    /// </summary>
    [Fact]
    public void An_empty_clip_plays_silent()
    {
        using var device = MonoGameAudioDevice.Create();
        using var voice = device.CreateVoice(new AudioClip("nothing", []));
        voice.Play();
        voice.Volume = -3f;
        voice.Stop();
        Assert.False(voice.IsPlaying);
    }

    /// <summary>
    /// The third case wraps the hardware exception the way the runtime does when a type's static
    /// initializer throws, so the cause sits one level down.
    /// </summary>
    public static TheoryData<string, Exception> NoHardware => new()
    {
        { "no sound card", new NoAudioHardwareException("no device") },
        { "no OpenAL library", new DllNotFoundException("openal") },
        { "OpenAL failed to start", new TypeInitializationException("OpenALSoundController", new NoAudioHardwareException("no device")) },
    };

    [Theory]
    [MemberData(nameof(NoHardware))]
    public void Without_sound_hardware_the_game_runs_silent_and_says_so_once(string name, Exception failure)
    {
        using var host = new HeadlessHost();
        // The factory passed to Create throws in place of opening real hardware. Create must
        // answer with the silent device rather than let the exception out, and the case's name is
        // given to the last assertion so a failure tells which one broke.
        var device = MonoGameAudioDevice.Create(() => throw failure);
        Assert.IsType<NullAudioDevice>(device);
        Assert.Equal(1, host.LogSink.Count("no sound hardware, running silent"));
        Assert.False(device.IsAudible, name);
    }
}
